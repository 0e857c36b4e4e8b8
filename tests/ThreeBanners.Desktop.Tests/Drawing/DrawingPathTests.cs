/*
 * Checks the choice between OpenGL and drawing on the processor, and the reading of the probe's
 * answer. Choose gets the switch, the environment and the probe as arguments, so the tests pass
 * their own and the result doesn't depend on the machine they run on. The switch, a missing device
 * or the environment can settle the matter before the probe runs; otherwise the renderer's name
 * decides.
 */
using System.Collections;
using ThreeBanners.Desktop.Drawing;

namespace ThreeBanners.Desktop.Tests.Drawing;

public class DrawingPathTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData("softpipe", false)]
    [InlineData("Software Rasterizer", false)]
    [InlineData("GDI Generic", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", true)] // LLVM in the name is no software
    public void OnlyAHardwareRendererGetsOpenGl(string renderer, bool openGl)
    {
        // With no switch and an empty environment only the renderer's name is left to decide, and
        // it must appear in the reason.
        var path = DrawingPath.Choose(false, new Hashtable(), () => new ProbeAnswer(renderer, ""));
        Assert.Equal(openGl, path.OpenGl);
        Assert.Contains(renderer, path.Reason);
    }

    /// <summary>
    /// The value counts, not just the name: "0" and a hardware driver still lead to the probe.
    /// </summary>
    [Theory]
    [InlineData("LIBGL_ALWAYS_SOFTWARE", "1", false)]
    [InlineData("LIBGL_ALWAYS_SOFTWARE", "0", true)]
    [InlineData("GALLIUM_DRIVER", "llvmpipe", false)]
    [InlineData("GALLIUM_DRIVER", "radeonsi", true)]
    public void TheEnvironmentCanAskForSoftwareWithoutAProbe(string name, string value, bool probed)
    {
        // Records whether the probe ran. It answers with a hardware renderer, so a refusal of
        // OpenGL can only come from the environment.
        bool asked = false;
        var path = DrawingPath.Choose(false, new Hashtable { [name] = value }, () =>
        {
            asked = true;
            return new ProbeAnswer("NVIDIA GeForce GTX 1060/PCIe/SSE2", "");
        });
        Assert.Equal(probed, asked);
        Assert.Equal(probed, path.OpenGl);
    }

    [Fact]
    public void TheSwitchAMissingDeviceAndAFailedProbeDrawOnTheProcessor()
    {
        // The probe throws if it is called, which shows that the switch is looked at first.
        var never = DrawingPath.Choose(true, new Hashtable(), () => throw new InvalidOperationException("no probe with --cpu-drawing"));
        Assert.False(never.OpenGl);
        Assert.Contains("--cpu-drawing", never.Reason);

        // A null renderer means that the probe found none; its problem becomes the reason.
        var failed = DrawingPath.Choose(false, new Hashtable(), () => new ProbeAnswer(null, "GLX is not supported"));
        Assert.False(failed.OpenGl);
        Assert.Contains("GLX is not supported", failed.Reason);

        var noDevice = DrawingPath.Choose(false, new Hashtable(), () => throw new InvalidOperationException("no probe without a device"), graphicsDevice: false);
        Assert.False(noDevice.OpenGl);
    }

    /// <summary>
    /// Lines without a known prefix are passed over, as the warning in the second row shows. Empty
    /// output gets a problem text of its own, so a silent probe is still explained.
    /// </summary>
    [Theory]
    [InlineData("renderer: llvmpipe (LLVM 15.0.6, 256 bits)\n", "llvmpipe (LLVM 15.0.6, 256 bits)", "")]
    [InlineData("some warning\nproblem: no display\n", null, "no display")]
    [InlineData("", null, "the OpenGL probe gave no answer")]
    public void TheProbesLineIsReadBack(string output, string? renderer, string problem)
    {
        var answer = ProbeAnswer.Parse(output);
        Assert.Equal(renderer, answer.Renderer);
        Assert.Equal(problem, answer.Problem);
        // Writing an answer as a line and parsing it again must give an equal answer.
        if (renderer is not null) Assert.Equal(answer, ProbeAnswer.Parse(answer.Line));
    }
}

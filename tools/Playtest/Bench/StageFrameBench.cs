using System.Diagnostics;
using SkiaSharp;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Playtest.Bench;

/// <summary>
/// A frame of the main screen with the stage battle running, against the bare frame, drawn in turn on
/// the same surface: the processor's picture of the window's size, which is what the window draws on
/// wherever the only OpenGL is a software one.
/// </summary>
public sealed class StageFrameBench : IDisposable
{
    private const int Frames = 60;

    /// <summary>Where these frames are drawn: where the window draws when the only OpenGL is a software one.</summary>
    public const string ProcessorPath = "processor";
    private const float SettleSeconds = 8;

    // The window on a 1920 × 1080 display: as tall as fits below a title bar, in the canvas's shape.
    private const int DisplayHeight = 1080;
    private const int Decoration = 48;

    private readonly ScriptRunner runner = new(TextWriter.Null, seed: 1);
    private readonly BareFrame bare;
    private readonly SKSurface surface;
    private readonly float scale;
    private readonly SKPoint offset;
    private readonly double[] stageTimes = new double[Frames];
    private readonly double[] bareTimes = new double[Frames];

    private StageFrameBench()
    {
        runner.Execute("start 현덕");
        runner.Game.Run(SettleSeconds);
        bare = new BareFrame(runner.Game.Fonts);
        float s = (DisplayHeight - Decoration) / GameHost.CanvasHeight;
        int width = (int)MathF.Floor(GameHost.CanvasWidth * s);
        int height = (int)MathF.Round(width * GameHost.CanvasHeight / GameHost.CanvasWidth);
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException("No picture of the window's size.");
        scale = MathF.Min(width / GameHost.CanvasWidth, height / GameHost.CanvasHeight);
        offset = new SKPoint(MathF.Floor((width - GameHost.CanvasWidth * scale) / 2), MathF.Floor((height - GameHost.CanvasHeight * scale) / 2));
        var host = runner.Game.Host!;
        host.DeviceScale = scale;
        if (host.Ui is { } ui) ui.DeviceScale = scale;
        bare.DeviceScale = scale;
    }

    /// <summary>One run: the median stage frame ÷ the median bare frame, the battle going on between frames.</summary>
    public static BenchRunner.Reading Measure(BenchContext context)
    {
        var bench = context.Shared(() => new StageFrameBench());
        var host = bench.runner.Game.Host!;
        for (int i = 0; i < Frames; i++)
        {
            bench.runner.Game.Frame();
            bench.stageTimes[i] = bench.Time(host.Draw);
            bench.bareTimes[i] = bench.Time(bench.bare.Draw);
        }
        return BenchRunner.Reading.Frame(Median(bench.stageTimes), Median(bench.bareTimes), ProcessorPath);
    }

    private double Time(Action<SKCanvas> draw)
    {
        var canvas = surface.Canvas;
        long start = Stopwatch.GetTimestamp();
        canvas.Clear(new SKColor(0x26, 0x15, 0x0f));
        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(0, 0, GameHost.CanvasWidth, GameHost.CanvasHeight));
        draw(canvas);
        canvas.Restore();
        surface.Flush();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    public void Dispose()
    {
        surface.Dispose();
        bare.Dispose();
        runner.Dispose();
    }
}

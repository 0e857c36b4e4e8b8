using SkiaSharp;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// Every bone of one figure rasterised at one scale step. Steps are a quarter octave apart and round up,
/// so a picture is never drawn more than a fifth larger or smaller than it was made, and a zooming camera
/// makes few rasters.
/// </summary>
internal sealed class FigureRaster : IDisposable
{
    private const int StepsPerOctave = 4;
    private const int MaxStep = 4 * 12; // 4096 px to a figure: beyond any screen

    public FigureRaster(SvgLibrary svg, Figure figure, float pixelsPerDoll)
    {
        var parts = figure.Parts;
        foreach (var bone in figure.Skeleton.DrawOrder)
        {
            if (!parts.Has(bone)) continue;
            Images[(int)bone] = Make(svg, figure, bone, eyesClosed: false, pixelsPerDoll);
            Rects[(int)bone] = parts.Box(bone);
        }
        if (parts.ClosedHead is not null) ClosedHead = Make(svg, figure, Bone.Head, eyesClosed: true, pixelsPerDoll);
    }

    public SKImage?[] Images { get; } = new SKImage?[Bones.Count];

    /// <summary>Where each image goes, in doll units of the bone's rest frame.</summary>
    public SKRect[] Rects { get; } = new SKRect[Bones.Count];

    public SKImage? ClosedHead { get; }

    /// <summary>The step for a drawn size, in device pixels per world unit of the figure.</summary>
    public static int StepFor(float pixelsPerUnit)
    {
        if (!(pixelsPerUnit > 1f)) return 0;
        return Math.Min(MaxStep, (int)MathF.Ceiling(MathF.Log2(pixelsPerUnit) * StepsPerOctave - 1e-3f));
    }

    public static float PixelsPerDoll(int step) => MathF.Pow(2f, step / (float)StepsPerOctave) / Skeleton.DollUnitsPerUnit;

    private static SKImage Make(SvgLibrary svg, Figure figure, Bone bone, bool eyesClosed, float pixelsPerDoll)
    {
        var key = $"figure/{figure.Key}/{bone}{(eyesClosed ? "-shut" : "")}";
        var picture = svg.Picture(key, () => figure.Parts.BoneDocument(bone, eyesClosed));
        var box = figure.Parts.Box(bone);
        return svg.RasterOwned(picture, (int)MathF.Ceiling(box.Width * pixelsPerDoll), (int)MathF.Ceiling(box.Height * pixelsPerDoll));
    }

    /// <summary>When the figure was last drawn at this step, in real seconds of the drawing's clock.</summary>
    public double LastUse { get; set; }

    /// <summary>Set once the figure let this step go; a renderer holding it must ask again.</summary>
    public bool Released { get; private set; }

    public void Dispose()
    {
        if (Released) return;
        Released = true;
        foreach (var image in Images) image?.Dispose();
        ClosedHead?.Dispose();
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// A still picture of a figure at rest: a square head-and-shoulders portrait, or the whole body.
/// Rasterised at the size it is drawn, in steps of 16 px, and kept.
/// </summary>
internal sealed class FigureSprite : ISprite
{
    private const float FaceSide = 84f;
    private const float BodyMargin = 6f;
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SvgLibrary svg;
    private readonly Figure figure;
    private readonly string key;
    private readonly SKRect view;
    private SKPicture? picture;

    public FigureSprite(SvgLibrary svg, Figure figure, bool face)
    {
        this.svg = svg;
        this.figure = figure;
        key = $"figure/{figure.Key}/{(face ? "face" : "body")}";
        view = face ? FaceView(figure) : BodyView(figure);
        Size = new SKSize(view.Width / Skeleton.DollUnitsPerUnit, view.Height / Skeleton.DollUnitsPerUnit);
        Pivot = face ? new SKPoint(0.5f, 0.5f) : new SKPoint(-view.Left / view.Width, -view.Top / view.Height);
    }

    public SKSize Size { get; }

    public SKPoint Pivot { get; }

    /// <summary>The part of the figure shown, in doll units.</summary>
    internal SKRect View => view;

    private static SKRect FaceView(Figure f)
    {
        if (!f.Skeleton.Has(Bone.Head))
        {
            // An engine has no face: its portrait is the whole machine.
            var b = f.Parts.Bounds;
            float side = Math.Max(b.Width, b.Height);
            return SKRect.Create(b.MidX - side / 2, b.MidY - side / 2, side, side);
        }
        var head = f.Skeleton.Rest(Bone.Head).MapPoint(new SKPoint(0, -74));
        float cx = head.X + 3, cy = head.Y - 5;
        return new SKRect(cx - FaceSide / 2, cy - FaceSide / 2, cx + FaceSide / 2, cy + FaceSide / 2);
    }

    private static SKRect BodyView(Figure f)
    {
        var b = f.Parts.Bounds;
        return new SKRect(b.Left - BodyMargin, b.Top - BodyMargin, b.Right + BodyMargin, b.Bottom + BodyMargin);
    }

    public void Draw(SKCanvas canvas, SKRect destination, SKPaint? paint, float pixelsPerUnit)
    {
        var m = canvas.TotalMatrix;
        float scale = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        float width = MathF.Abs(destination.Width) * scale;
        if (!(width >= 1f)) return;
        int w = Math.Min(4096, ((int)MathF.Ceiling(width / 16f) + 0) * 16);
        int h = Math.Max(1, (int)MathF.Round(w * view.Height / view.Width));
        picture ??= svg.Picture(key, () => figure.Parts.RestDocument(view));
        var image = svg.Raster(key, picture, w, h);
        canvas.DrawImage(image, destination, Sampling, paint);
    }
}

using SkiaSharp;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// Draws a posed figure: one image per bone, moved by its matrix, then the live bow string.
/// Allocates nothing; the paints belong to the caller.
/// </summary>
internal sealed class FigurePainter : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    // Every part's raster has a clear margin, so the edges of its rotated square need no smoothing, which
    // on the processor costs more than the part itself.
    private readonly SKPaint image = new();
    private readonly SKPaint ink = Stroke(new SKColor(0x2a, 0x17, 0x12), 2.6f);
    private readonly SKPaint stringLight = Stroke(new SKColor(0xf4, 0xec, 0xd8), 1.1f);
    private readonly SKPaint shaft = Stroke(new SKColor(0xc9, 0x95, 0x5a), 1.6f);
    private readonly SKPaint feather = Stroke(new SKColor(0xf0, 0xe6, 0xd0), 2.2f);
    private readonly SKPaint steel = Stroke(new SKColor(0xdf, 0xe7, 0xee), 2.2f);
    private readonly SKPaint shadow = new() { IsAntialias = true, Color = new SKColor(0x2a, 0x17, 0x12, 0x40) };

    public bool Shadow { get; set; } = true;

    private static SKPaint Stroke(SKColor c, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        Color = c,
    };

    /// <summary>
    /// Draws with the feet at the canvas origin, one world unit of the figure to one canvas unit.
    /// </summary>
    public void Draw(SKCanvas canvas, Figure figure, FigureRaster raster, FigurePose pose, bool flipX)
    {
        var baseMatrix = canvas.TotalMatrix;
        float k = figure.Stature / Skeleton.DollUnitsPerUnit;
        var doll = baseMatrix.PreConcat(SKMatrix.CreateScale(flipX ? -k : k, k));

        if (Shadow) DrawShadow(canvas, figure, pose, doll);

        bool armBehind = pose.Bones[(int)Bone.Order].X > 0.5f;
        if (armBehind)
        {
            DrawBone(canvas, Bone.ArmFront, raster, pose, doll);
            DrawBone(canvas, Bone.Weapon, raster, pose, doll);
        }
        foreach (var bone in figure.Skeleton.DrawOrder)
        {
            if (armBehind && bone is Bone.ArmFront or Bone.Weapon) continue;
            DrawBone(canvas, bone, raster, pose, doll);
        }

        if (figure.Parts.StringTips is { } tips)
        {
            canvas.SetMatrix(doll);
            DrawString(canvas, tips, pose);
        }
        canvas.SetMatrix(baseMatrix);
    }

    /// <summary>
    /// Where <see cref="Draw"/> paints for a pose, in the canvas units it is given (feet at the origin):
    /// every bone as it is turned, the shadow, the string and a nocked arrow, with room for their strokes.
    /// </summary>
    public SKRect Bounds(Figure figure, FigureRaster raster, FigurePose pose, bool flipX)
    {
        var r = SKRect.Empty;
        void Add(SKRect b) => r = r.IsEmpty ? b : SKRect.Union(r, b);
        foreach (var bone in figure.Skeleton.DrawOrder)
        {
            int b = (int)bone;
            if (raster.Images[b] is null || pose.Bones[b].Scale <= 0.01f) continue;
            Add(pose.World[b].MapRect(raster.Rects[b]));
        }
        if (Shadow)
        {
            var pb = figure.Parts.Bounds;
            float half = Math.Clamp(pb.Width * 0.36f, 22f, 62f);
            float x = pose.Bones[(int)Bone.Root].X + (pb.MidX * 0.25f);
            Add(new SKRect(x - half, -5f, x + half, 6f));
        }
        if (figure.Parts.StringTips is { } tips)
        {
            var w = pose.World[(int)Bone.Weapon];
            var a = w.MapPoint(tips.A);
            var b = w.MapPoint(tips.B);
            var hand = pose.World[(int)Bone.ArmBack].MapPoint(Skeleton.BackHand);
            // The nock lies between the string's middle and the hand; the arrow reaches 46 past it, barbs and all.
            float reach = pose.Bones[(int)Bone.String].Y < 0.5f ? 0f : 54f;
            float left = MathF.Min(MathF.Min(a.X, b.X), hand.X) - reach, right = MathF.Max(MathF.Max(a.X, b.X), hand.X) + reach;
            float top = MathF.Min(MathF.Min(a.Y, b.Y), hand.Y) - reach, bottom = MathF.Max(MathF.Max(a.Y, b.Y), hand.Y) + reach;
            Add(new SKRect(left, top, right, bottom));
        }
        if (r.IsEmpty) return r;
        r.Inflate(3f, 3f); // the widest stroke, and the filtering's last pixel
        float k = figure.Stature / Skeleton.DollUnitsPerUnit;
        return flipX ? new SKRect(-r.Right * k, r.Top * k, -r.Left * k, r.Bottom * k) : new SKRect(r.Left * k, r.Top * k, r.Right * k, r.Bottom * k);
    }

    private void DrawBone(SKCanvas canvas, Bone bone, FigureRaster raster, FigurePose pose, SKMatrix doll)
    {
        int b = (int)bone;
        var img = bone == Bone.Head && pose.EyesClosed && raster.ClosedHead is not null ? raster.ClosedHead : raster.Images[b];
        if (img is null || pose.Bones[b].Scale <= 0.01f) return;
        canvas.SetMatrix(doll.PreConcat(pose.World[b]));
        canvas.DrawImage(img, raster.Rects[b], Sampling, image);
    }

    private void DrawShadow(SKCanvas canvas, Figure figure, FigurePose pose, SKMatrix doll)
    {
        var b = figure.Parts.Bounds;
        float half = Math.Clamp(b.Width * 0.36f, 22f, 62f);
        float x = pose.Bones[(int)Bone.Root].X + (b.MidX * 0.25f);
        canvas.SetMatrix(doll);
        canvas.DrawOval(x, 0.5f, half, 5.5f, shadow);
    }

    private void DrawString(SKCanvas canvas, (SKPoint A, SKPoint B) tips, FigurePose pose)
    {
        var w = pose.World[(int)Bone.Weapon];
        var a = w.MapPoint(tips.A);
        var b = w.MapPoint(tips.B);
        var mid = new SKPoint((a.X + b.X) / 2, (a.Y + b.Y) / 2);
        var hand = pose.World[(int)Bone.ArmBack].MapPoint(Skeleton.BackHand);
        float pull = Math.Clamp(pose.Bones[(int)Bone.String].X, 0f, 1f);
        var nock = new SKPoint(mid.X + (hand.X - mid.X) * pull, mid.Y + (hand.Y - mid.Y) * pull);

        canvas.DrawLine(a, nock, ink);
        canvas.DrawLine(nock, b, ink);
        canvas.DrawLine(a, nock, stringLight);
        canvas.DrawLine(nock, b, stringLight);

        if (pose.Bones[(int)Bone.String].Y < 0.5f) return;
        // The arrow points from the nock through the bow, or square to the string when it is slack.
        float dx = mid.X - nock.X, dy = mid.Y - nock.Y;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        if (len < 4f)
        {
            dx = b.Y - a.Y;
            dy = a.X - b.X;
            len = MathF.Sqrt(dx * dx + dy * dy);
            if (len < 1e-3f) return;
        }
        dx /= len;
        dy /= len;
        var tail = new SKPoint(nock.X - dx * 2, nock.Y - dy * 2);
        var tip = new SKPoint(nock.X + dx * 46, nock.Y + dy * 46);
        canvas.DrawLine(tail, tip, ink);
        canvas.DrawLine(tail, tip, shaft);
        var barbA = new SKPoint(tip.X - dx * 6 - dy * 3.5f, tip.Y - dy * 6 + dx * 3.5f);
        var barbB = new SKPoint(tip.X - dx * 6 + dy * 3.5f, tip.Y - dy * 6 - dx * 3.5f);
        canvas.DrawLine(tip, barbA, steel);
        canvas.DrawLine(tip, barbB, steel);
        var fA = new SKPoint(tail.X + dx * 7 - dy * 3, tail.Y + dy * 7 + dx * 3);
        var fB = new SKPoint(tail.X + dx * 7 + dy * 3, tail.Y + dy * 7 - dx * 3);
        canvas.DrawLine(tail, fA, feather);
        canvas.DrawLine(tail, fB, feather);
    }

    public void Dispose()
    {
        image.Dispose();
        ink.Dispose();
        stringLight.Dispose();
        shaft.Dispose();
        feather.Dispose();
        steel.Dispose();
        shadow.Dispose();
    }
}

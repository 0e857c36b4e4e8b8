using SkiaSharp;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// Draws a figure on the field, posed by its owner's <see cref="Engine.Animation.Animator"/> (state and
/// state time, read at every draw; idle when there is none). Feet at the object's position, facing right
/// unless <see cref="FlipX"/>. Allocates nothing per frame once its pictures exist at the drawn scale.
/// </summary>
public sealed class FigureRenderer : Renderer
{
    private const int FlashLevels = 16;

    private readonly FigurePose pose = new();
    private readonly FigurePainter painter = new();
    private readonly SKPaint layer = new() { IsAntialias = true };
    private readonly SKColorFilter?[] flashes = new SKColorFilter?[FlashLevels + 1];
    private readonly FigureLibrary library;
    private Figure figure;
    private MotionClips clips;
    private FigureRaster? raster;
    private int rasterStep = -1;
    private Animator? animator;
    private bool animatorSought;
    private SKColor tint = SKColors.Transparent;
    private double deathStart = double.NaN;
    private float lastDensity = float.NaN;

    // A figure filling a large window is still cheaper drawn bone by bone than kept whole.
    private const long MaxPosePixels = 1024 * 1024;

    public FigureRenderer(FigureLibrary library, Figure figure)
    {
        this.library = library;
        this.figure = figure;
        clips = library.Clips.For(figure.Motion);
    }

    public Figure Figure
    {
        get => figure;
        set
        {
            if (ReferenceEquals(value, figure)) return;
            figure = value;
            clips = library.Clips.For(value.Motion);
            raster = null;
            rasterStep = -1;
        }
    }

    /// <summary>Mirrors the figure, for the side that faces left.</summary>
    public bool FlipX { get; set; }

    /// <summary>
    /// A colour the whole figure is washed towards, with its alpha as the strength: white for a hit flash.
    /// Transparent (the default) draws the figure as it is.
    /// </summary>
    public SKColor Tint
    {
        get => tint;
        set
        {
            if (value.Red != tint.Red || value.Green != tint.Green || value.Blue != tint.Blue)
                for (int i = 0; i < flashes.Length; i++)
                {
                    flashes[i]?.Dispose();
                    flashes[i] = null;
                }
            tint = value;
            int level = FlashLevel;
            if (level > 0) flashes[level] ??= SKColorFilter.CreateBlendMode(tint.WithAlpha((byte)(level * 255 / FlashLevels)), SKBlendMode.SrcATop);
        }
    }

    /// <summary>0 invisible .. 1 opaque, for fading.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>The fallen lie for a moment, then fade before the corpse is removed.</summary>
    public bool FadeWhenDead { get; set; } = true;

    public bool Shadow
    {
        get => painter.Shadow;
        set => painter.Shadow = value;
    }

    /// <summary>The animator that poses the figure; the owner's own when left unset.</summary>
    public Animator? Animator
    {
        get
        {
            if (animator is null && !animatorSought && !IsDestroyed)
            {
                animator = Owner.Get<Animator>();
                animatorSought = animator is not null;
            }
            return animator;
        }
        set
        {
            animator = value;
            animatorSought = value is not null;
        }
    }

    public override float Extent
    {
        get
        {
            float r = Reach;
            return IsDestroyed ? r : r * Math.Max(Math.Abs(Owner.WorldScale.X), Math.Abs(Owner.WorldScale.Y));
        }
    }

    /// <summary>The furthest the resting figure reaches from its feet, world units before the object's scale.</summary>
    private float Reach
    {
        get
        {
            var b = figure.Bounds;
            float x = Math.Max(-b.Left, b.Right), y = Math.Max(-b.Top, b.Bottom);
            return MathF.Sqrt(x * x + y * y);
        }
    }

    private int FlashLevel => (int)MathF.Round(tint.Alpha * FlashLevels / 255f);

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        double now = IsDestroyed ? context.RealTime : World.GameTime;
        float seed = IsDestroyed ? 0f : Owner.Id * 0.6180339f % 1f;
        var (clip, exact) = FigureTiming.Phase(Animator, now, seed);
        float fade = Alpha * DeathFade(clip, now);
        if (fade <= 0.004f) return;
        var (frame, phase) = FigureTiming.Quantise(clip, exact);
        bool eyesClosed = FigureTiming.EyesClosed(clip, phase, now, seed);

        // Sharp at the larger of what the canvas shows and what the device has: a dense display may draw
        // a canvas pixel with several of its own.
        var m = canvas.TotalMatrix;
        float shown = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        float device = context.PixelsPerUnit * (IsDestroyed ? 1f : Math.Abs(Owner.WorldScale.Y));
        int step = FigureRaster.StepFor(Math.Max(shown, device) * figure.Stature);
        if (raster is null || raster.Released || step != rasterStep)
        {
            raster = figure.RasterAt(library.Svg, step, context.RealTime);
            rasterStep = step;
        }
        raster.LastUse = context.RealTime;

        int level = FlashLevel;
        layer.Color = SKColors.White.WithAlpha((byte)(fade * 255));
        layer.ColorFilter = level > 0 ? flashes[level] : null;
        if (DrawPosed(canvas, m, new PoseKey(figure, step, clip, frame, eyesClosed, FlipX, Shadow, m.ScaleY), phase, context.RealTime)) return;

        pose.Sample(clips, clip, phase);
        pose.EyesClosed = eyesClosed;
        pose.Compose(figure.Skeleton);
        bool layered = fade < 0.996f || level > 0;
        if (layered)
        {
            // The pose may leave the rest bounds (a fallen figure lies to one side, a raised weapon reaches
            // high), so the layer covers every way the figure can turn about its feet.
            float reach = Reach * 1.3f;
            canvas.SaveLayer(new SKRect(-reach, -reach, reach, reach), layer);
        }
        painter.Draw(canvas, figure, raster!, pose, FlipX);
        if (layered) canvas.Restore();
    }

    /// <summary>Pose rasters are used where the canvas allows it; off only to compare against.</summary>
    internal bool Posed { get; set; } = true;

    /// <summary>
    /// Copies the whole posed figure from its raster at device pixels; false where the canvas turns or
    /// stretches it, or is zooming (a new raster every frame would cost more than drawing the bones).
    /// </summary>
    private bool DrawPosed(SKCanvas canvas, SKMatrix m, in PoseKey key, float phase, double realTime)
    {
        float density = key.Density;
        bool steady = density == lastDensity;
        lastDensity = density;
        if (!Posed || !steady || m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0
            || !(density > 0) || MathF.Abs(m.ScaleX - density) > 1e-3f) return false;

        var poses = library.Poses;
        var posed = poses.Find(key, realTime);
        if (posed is null)
        {
            if (!poses.Roomy(realTime)) return false;
            pose.Sample(clips, key.Clip, phase);
            pose.EyesClosed = key.EyesClosed;
            pose.Compose(figure.Skeleton);
            var b = painter.Bounds(figure, raster!, pose, key.Flip);
            if (b.IsEmpty) return false;
            int left = (int)MathF.Floor(b.Left * density), top = (int)MathF.Floor(b.Top * density);
            int width = (int)MathF.Ceiling(b.Right * density) - left, height = (int)MathF.Ceiling(b.Bottom * density) - top;
            if (width <= 0 || height <= 0 || (long)width * height > MaxPosePixels) return false;
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            if (surface is null) return false;
            var c = surface.Canvas;
            c.Clear(SKColors.Transparent);
            c.Translate(-left, -top);
            c.Scale(density);
            painter.Draw(c, figure, raster!, pose, key.Flip);
            posed = poses.Add(key, surface.Snapshot(), new SKPointI(left, top), realTime);
        }
        var at = new SKPoint(posed.Offset.X / density, posed.Offset.Y / density);
        return PixelCopy.TryDraw(canvas, posed.Image, at, density, layer);
    }

    private float DeathFade(FigureClip clip, double now)
    {
        if (clip != FigureClip.Die)
        {
            deathStart = double.NaN;
            return 1f;
        }
        var a = Animator;
        if (double.IsNaN(deathStart)) deathStart = now - (a?.StateTime ?? 0f);
        return FadeWhenDead ? FigureTiming.DeathFade((float)(now - deathStart)) : 1f;
    }

    protected override void OnDestroy()
    {
        painter.Dispose();
        layer.ColorFilter = null;
        layer.Dispose();
        foreach (var f in flashes) f?.Dispose();
    }
}

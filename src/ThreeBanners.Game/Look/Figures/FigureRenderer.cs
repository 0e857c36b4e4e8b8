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
        var (clip, phase) = FigureTiming.Phase(Animator, now, seed);
        float fade = Alpha * DeathFade(clip, now);
        if (fade <= 0.004f) return;

        pose.Sample(clips, clip, phase);
        pose.EyesClosed = FigureTiming.EyesClosed(clip, phase, now, seed);
        pose.Compose(figure.Skeleton);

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
        bool layered = fade < 0.996f || level > 0;
        if (layered)
        {
            layer.Color = SKColors.White.WithAlpha((byte)(fade * 255));
            layer.ColorFilter = level > 0 ? flashes[level] : null;
            // The pose may leave the rest bounds (a fallen figure lies to one side, a raised weapon reaches
            // high), so the layer covers every way the figure can turn about its feet.
            float reach = Reach * 1.3f;
            canvas.SaveLayer(new SKRect(-reach, -reach, reach, reach), layer);
        }
        painter.Draw(canvas, figure, raster, pose, FlipX);
        if (layered) canvas.Restore();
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

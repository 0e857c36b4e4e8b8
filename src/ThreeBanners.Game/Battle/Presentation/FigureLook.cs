using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>What the rules set on a unit, passed on to its figure and its hp bar.</summary>
public sealed class FigureLook(FigureRenderer figure, HpBarRenderer? bar) : IUnitLook
{
    private static readonly SKColor HitRed = new(0xff, 0x30, 0x20, 150);

    public FigureRenderer Renderer => figure;

    public int SortingOrder
    {
        get => figure.SortingOrder;
        set
        {
            figure.SortingOrder = value;
            if (bar is not null) bar.SortingOrder = value + 1;
        }
    }

    public bool FlipX
    {
        get => figure.FlipX;
        set => figure.FlipX = value;
    }

    public UnitTint Tint
    {
        get;
        set
        {
            field = value;
            figure.Tint = value == UnitTint.Red ? HitRed : SKColors.Transparent;
        }
    }

    public HpBarColour BarColour
    {
        get;
        set
        {
            field = value;
            if (bar is not null) bar.Colour = value;
        }
    }

    public bool BarOnlyWhenHurt
    {
        get => bar?.OnlyWhenHurt ?? false;
        set
        {
            if (bar is not null) bar.OnlyWhenHurt = value;
        }
    }
}

/// <summary>
/// A unit's hp bar, drawn on the "Hp" child that the unit scales and shifts by the share left: the
/// full bar behind it stays where it is, so the drawing undoes the child's own scale for the back.
/// </summary>
public sealed class HpBarRenderer : Renderer
{
    private const float Width = UnitBase.HpBarWidth, Height = 0.07f;
    private static readonly SKPaint Back = new() { Color = new SKColor(0x1a, 0x10, 0x0a, 200), IsAntialias = true };
    private static readonly SKPaint Own = new() { Color = new SKColor(0x5c, 0xc8, 0x4a), IsAntialias = true };
    // Another player's units, in a full orange.
    private static readonly SKPaint Foe = new() { Color = new SKColor(0xff, 0x6a, 0x00), IsAntialias = true };
    private static readonly SKPaint Enemy = new() { Color = new SKColor(0xd8, 0x3a, 0x2c), IsAntialias = true };
    private static readonly SKPaint General = new() { Color = new SKColor(0xd0, 0x3c, 0xc8), IsAntialias = true };

    public HpBarColour Colour { get; set; }

    public bool OnlyWhenHurt { get; set; }

    public override float Extent => 1f;

    public override void Draw(SKCanvas canvas, in DrawContext context)
    {
        var unit = Owner.Parent?.Parent;
        if (unit?.Get<UnitBase>() is not { } u || u.isDead) return;
        float share = Math.Clamp(Owner.LocalScale.X, 0f, 1f);
        if (share <= 0 || OnlyWhenHurt && share >= 0.999f) return;
        // Canvas y runs down: the bar sits above the feet at the child's height.
        var fill = Colour switch
        {
            HpBarColour.General => General,
            HpBarColour.Opponent => Foe,
            _ => u is EnemyBase ? Enemy : Own,
        };
        canvas.DrawRect(-Width / 2, -Height / 2, Width, Height, Back);
        canvas.DrawRect(-Width / 2, -Height / 2, Width, Height, fill);
    }
}

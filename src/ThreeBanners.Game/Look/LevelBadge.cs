using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>A level number on a round enamel badge.</summary>
public class LevelBadge : Control
{
    private readonly Brush face = new(), rim = new(SKPaintStyle.Stroke, 2.5f), shade = new();

    public LevelBadge(string name) : base(name)
    {
        Number = Add(new Label(name + ".Number") { Font = FontRole.SansBold, FontSize = 20, Color = ThemeColors.Cream, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, Padding = 1 });
        HitTestVisible = false;
    }

    public Label Number { get; }

    public string Text
    {
        get => Number.Text;
        set => Number.Text = value;
    }

    public SKColor Top { get; set; } = new(0x2f, 0x7a, 0x6a);

    public SKColor Bottom { get; set; } = new(0x14, 0x3e, 0x36);

    protected override void OnResized() => Number.Bounds = SKRect.Create(0, 0, Width, Height);

    protected override void DrawSelf(SKCanvas canvas)
    {
        float rad = Math.Min(Width, Height) / 2 - 1.5f, cx = Width / 2, cy = Height / 2;
        canvas.DrawCircle(cx, cy + 2, rad, shade.Blurred(2).Solid(new SKColor(0, 0, 0, 110)));
        canvas.DrawCircle(cx, cy, rad, face.Vertical(SKRect.Create(0, 0, Width, Height), Top, Bottom));
        canvas.DrawCircle(cx, cy, rad, rim.Solid(ThemeColors.Ink));
    }
}

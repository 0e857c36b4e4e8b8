/*
 * Draws the strip with both players' names, a VS seal between them and a clock below it. DrawSelf
 * paints the frames and the labels carry the texts, so the fixed coordinates of the two must be
 * changed together. The owning layer writes the names and the clock text, and the pointer passes
 * through the strip.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>The two players over the field: the player's name on jade, the opponent's on red, a VS seal and the clock.</summary>
public sealed class ArenaNameBar : Control
{
    private readonly BoxPainter box = new();
    private readonly Brush seal = new(), rim = new(SKPaintStyle.Stroke, 3);
    private static readonly BoxStyle Own = Styles.Lacquer with { Top = new SKColor(0x2f, 0x7a, 0x58), Bottom = ThemeColors.JadeDark, Border = ThemeColors.Gold, Radius = 14 };
    /// <summary>
    /// Copies Own and changes two colours. Static fields are set in the order they are written, so
    /// Own must stay above this line.
    /// </summary>
    private static readonly BoxStyle Foe = Own with { Top = new SKColor(0xb4, 0x3a, 0x2a), Bottom = ThemeColors.RedDark };

    public ArenaNameBar(string name) : base(name)
    {
        Bounds = SKRect.Create(0, 176, 720, 96);
        HitTestVisible = false;
        PlayerName = Add(NameLabel(name + ".Player", SKRect.Create(26, 10, 244, 44), TextAlign.Left));
        EnemyName = Add(NameLabel(name + ".Enemy", SKRect.Create(450, 10, 244, 44), TextAlign.Right));
        Vs = Add(new Label(name + ".Vs", "VS") { Bounds = SKRect.Create(320, 2, 80, 60), Font = FontRole.Serif, FontSize = 30, Color = ThemeColors.GoldLight, OutlineWidth = 3, OutlineColor = ThemeColors.Ink });
        Clock = Add(new Label(name + ".Clock") { Bounds = SKRect.Create(300, 60, 120, 34), Font = FontRole.SansBold, FontSize = 24, Color = ThemeColors.Cream, OutlineWidth = 3, OutlineColor = ThemeColors.Ink });
    }

    /// <summary>
    /// Both names share this style: one line, with a font size from 24 down to 18, so a long name
    /// does not grow into a second row.
    /// </summary>
    private static Label NameLabel(string name, SKRect bounds, TextAlign align) => new(name)
    {
        Bounds = bounds,
        Font = FontRole.SansBold,
        FontSize = 24,
        MinFontSize = 18,
        MaxLines = 1,
        Align = align,
        Color = ThemeColors.Cream,
        OutlineWidth = 3,
        OutlineColor = ThemeColors.Ink,
        ClipChildren = true,
    };

    public Label PlayerName { get; }

    public Label EnemyName { get; }

    public Label Vs { get; }

    public Label Clock { get; }

    protected override void DrawSelf(SKCanvas canvas)
    {
        // Each frame reaches past its label: this one spans 12 to 302 around a name at 26 to 270.
        box.Draw(canvas, SKRect.Create(12, 8, 290, 48), Own);
        box.Draw(canvas, SKRect.Create(418, 8, 290, 48), Foe);
        // The seal spans 324 to 396, inside the gap between the frames from 302 to 418, and has
        // the same centre as the VS label, 360 by 32.
        canvas.DrawCircle(360, 32, 36, seal.Solid(ThemeColors.LacquerBottom));
        canvas.DrawCircle(360, 32, 36, rim.Solid(ThemeColors.Gold));
        // An empty clock text, as in a mode without a clock, leaves out the well too, so no empty
        // frame shows.
        if (Clock.Text.Length > 0)
            box.Draw(canvas, SKRect.Create(304, 62, 112, 30), Styles.Well with { Radius = 15 });
    }
}

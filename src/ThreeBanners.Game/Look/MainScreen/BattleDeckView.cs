/*
 * Stacks the five rows of the battle deck at fixed heights inside the deck band and paints the
 * ground behind them. The constructor creates the rows and exposes them, so callers set their
 * contents directly.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>Everything between the field and the tab bar: enemies, gauges, heroes, buffs and the chat line.</summary>
public class BattleDeckView : Control
{
    private static readonly BoxStyle Ground = BoxStyle.Gradient(new SKColor(0x33, 0x1e, 0x16), new SKColor(0x22, 0x13, 0x0e));
    private readonly BoxPainter ground = new();
    private readonly Brush edge = new(SKPaintStyle.Stroke, 3), shade = new();

    public BattleDeckView(string name) : base(name)
    {
        // The band is 446 high, and each number below is a row's top within it. The gauges, for
        // instance, start at 120 and are 64 high, ending at 184, just above the heroes at 192.
        Bounds = MainLayout.Deck;
        Enemies = Add(new EnemyRowView("EnemyRow", 10));
        Gauges = Add(new GaugesView("Gauges", 120));
        Heroes = Add(new HeroRowView("HeroRow", 192));
        Buffs = Add(new BuffRowView("BuffRow", 350));
        Chat = Add(new ChatLineView(406));
    }

    public EnemyRowView Enemies { get; }

    public GaugesView Gauges { get; }

    public HeroRowView Heroes { get; }

    public BuffRowView Buffs { get; }

    public ChatLineView Chat { get; }

    protected override bool BlocksPointer => true;

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = SKRect.Create(0, 0, Width, Height);
        ground.Draw(canvas, r, Ground);
        // The field casts a soft shadow onto the deck.
        canvas.DrawRect(SKRect.Create(0, 0, Width, 10), shade.Vertical(SKRect.Create(0, 0, Width, 10), new SKColor(0, 0, 0, 110), new SKColor(0, 0, 0, 0)));
        // Centred at 1.5, the 3-wide stroke fills exactly the top three pixels, over the shadow.
        canvas.DrawLine(0, 1.5f, Width, 1.5f, edge.Solid(ThemeColors.GoldDark));
    }
}

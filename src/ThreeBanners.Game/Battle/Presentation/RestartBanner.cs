/*
 * Shows the stage board's restart count-down as a dark band centred on the battle field. The
 * constructor lays out a fixed heading and an empty count label, hidden at first. Each call of
 * Follow then takes visibility and text from the board, so the banner keeps no timer of its own.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Battle;

/// <summary>The count-down after a stage move, across the middle of the field, so the quiet field is explained.</summary>
public sealed class RestartBanner : Control
{
    private const float H = 132;
    private readonly Brush band = new(), fadeIn = new(), fadeOut = new();
    private readonly Brush rule = new(SKPaintStyle.Stroke, 2);
    private readonly StageBoard board;

    public RestartBanner(StageBoard board) : base("RestartBanner")
    {
        this.board = board;
        HitTestVisible = false;
        Visible = false;
        var f = MainLayout.Field;
        // Set before the labels are made, because their boxes span Width.
        Bounds = SKRect.Create(0, f.Top + (f.Height - H) / 2, MainLayout.Width, H);
        Heading = Add(new Label("RestartHeading", "시나리오 이동") { Font = FontRole.Serif, FontSize = 30, Color = ThemeColors.GoldLight, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, Bounds = SKRect.Create(0, 14, Width, 46) });
        Count = Add(new Label("RestartCount") { Font = FontRole.SansBold, FontSize = 34, Color = ThemeColors.Cream, OutlineWidth = 3, OutlineColor = ThemeColors.Ink, Bounds = SKRect.Create(0, 62, Width, 56) });
    }

    public Label Heading { get; }

    public Label Count { get; }

    public void Follow()
    {
        Visible = board.RestartShown;
        // While hidden, the label keeps its last text; it is refreshed in the same call that shows
        // the banner again.
        if (Visible) Count.Text = board.RestartTxt;
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        // Dark in the middle, fading to nothing at both sides, with a gold rule above and below.
        var r = SKRect.Create(0, 0, Width, Height);
        var ink = new SKColor(0x12, 0x08, 0x05);
        // The side quarters run between alpha 0 and 200, and the middle half is solid at 200, so
        // the three pieces meet without a visible step.
        canvas.DrawRect(SKRect.Create(0, 0, Width / 4, Height), fadeIn.Horizontal(SKRect.Create(0, 0, Width / 4, Height), ink.WithAlpha(0), ink.WithAlpha(200)));
        canvas.DrawRect(SKRect.Create(Width / 4, 0, Width / 2, Height), band.Solid(ink.WithAlpha(200)));
        canvas.DrawRect(SKRect.Create(Width * 0.75f, 0, Width / 4, Height), fadeOut.Horizontal(SKRect.Create(Width * 0.75f, 0, Width / 4, Height), ink.WithAlpha(200), ink.WithAlpha(0)));
        var gold = ThemeColors.Gold.WithAlpha(200);
        // A stroke 2 wide centred at y 2 covers 1 to 3, so it stays inside the band.
        canvas.DrawLine(Width * 0.18f, 2, Width * 0.82f, 2, rule.Solid(gold));
        canvas.DrawLine(Width * 0.18f, r.Bottom - 2, Width * 0.82f, r.Bottom - 2, rule.Solid(gold));
    }
}

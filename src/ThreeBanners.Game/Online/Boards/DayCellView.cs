/*
 * Draws one calendar day in three states: open, next to be paid, and taken. DrawSelf paints the
 * box, with a gold border for the next day, and DrawChildren puts the labels and the picture on
 * it. For a taken day DrawChildren draws the children itself, in a fixed order, so that the seal
 * lies over the faded content. DateView sets Stamped and IsNext; the rest is fixed by the reward
 * given at construction.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

/// <summary>One calendar day: its number, what it pays, and a red seal once it is taken.</summary>
public sealed class DayCellView : Control
{
    private static readonly BoxStyle Open = Styles.PaperInset;
    private static readonly BoxStyle Next = Styles.PaperInset with { Border = ThemeColors.Gold, BorderWidth = 3, Inner = ThemeColors.GoldLight };
    /// <summary>
    /// Shared by all cells; alpha 110 of 255 leaves the content of a taken day at about 43 percent.
    /// </summary>
    private static readonly SKPaint Faded = new() { Color = SKColors.White.WithAlpha(110) };
    private readonly BoxPainter box = new();
    private readonly Brush seal = new(), sealRim = new(SKPaintStyle.Stroke, 3);

    public DayCellView(AttendanceReward reward, RosterArt art) : base("DateDay" + reward.Day)
    {
        Reward = reward;
        DayLabel = Add(new Label(Name + ".Day", reward.Day + "일") { Font = FontRole.SansBold, FontSize = 18, Color = ThemeColors.RedDark });
        Picture = Add(new ImageBox(Name + ".Picture") { Sprite = art.Icons.Currency(Icon(reward.Kind)) });
        Amount = Add(new Label(Name + ".Amount", AmountText(reward)) { Font = FontRole.SansBold, FontSize = 18, Color = ThemeColors.Ink });
        SealText = Add(new Label(Name + ".Seal", "출석") { Font = FontRole.Serif, FontSize = 22, Color = ThemeColors.Cream, Visible = false });
        HitTestVisible = false;
    }

    public AttendanceReward Reward { get; }

    public Label DayLabel { get; }

    public ImageBox Picture { get; }

    public Label Amount { get; }

    public Label SealText { get; }

    /// <summary>
    /// The seal label's visibility is the only store of this state, so hiding or showing that label
    /// elsewhere would also change how the cell is drawn.
    /// </summary>
    public bool Stamped
    {
        get => SealText.Visible;
        set => SealText.Visible = value;
    }

    /// <summary>The day paid at the next attendance.</summary>
    public bool IsNext { get; set; }

    /// <summary>
    /// BoardsLayer uses this for its reward pop-up too. Treasure has no case of its own and falls
    /// to the last one.
    /// </summary>
    public static CurrencyIcon Icon(AttendanceKind kind) => kind switch
    {
        AttendanceKind.Gold => CurrencyIcon.Gold,
        AttendanceKind.Food => CurrencyIcon.Food,
        AttendanceKind.Special => CurrencyIcon.Premium,
        AttendanceKind.Contri => CurrencyIcon.Merit,
        AttendanceKind.Hero => CurrencyIcon.HeroPiece,
        _ => CurrencyIcon.TreasurePiece,
    };

    /// <summary>
    /// Which hero or treasure it will be is drawn only at payment, so those days show just a
    /// general word; amounts read like 10,000.
    /// </summary>
    public static string AmountText(AttendanceReward reward) => reward.Kind switch
    {
        AttendanceKind.Hero => "장수",
        AttendanceKind.Treasure => "보물",
        _ => reward.Amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
    };

    protected override void OnResized()
    {
        DayLabel.Bounds = SKRect.Create(0, 2, Width, 26);
        // The picture is the largest square that leaves 12 at each side and room for both labels:
        // a cell of 88 by 122 gives min(64, 62) = 62, from 28 down to 90, with the amount starting
        // at 92.
        float s = Math.Min(Width - 24, Height - 60);
        Picture.Bounds = SKRect.Create((Width - s) / 2, 28, s, s);
        Amount.Bounds = SKRect.Create(0, Height - 30, Width, 28);
        SealText.Bounds = SKRect.Create(0, 0, Width, Height);
    }

    protected override void DrawSelf(SKCanvas canvas) =>
        box.Draw(canvas, SKRect.Create(0, 0, Width, Height), IsNext ? Next : Open);

    protected override void DrawChildren(SKCanvas canvas)
    {
        if (!Stamped)
        {
            base.DrawChildren(canvas);
            return;
        }
        // A taken day fades under its seal; the layer only as large as the cell, not the window.
        canvas.SaveLayer(SKRect.Create(0, 0, Width, Height), Faded);
        DayLabel.Draw(canvas);
        Picture.Draw(canvas);
        Amount.Draw(canvas);
        // Only here is the layer blended in with the faded paint; the seal follows after it and so
        // keeps its own strength.
        canvas.Restore();
        float r = Math.Min(Width, Height) * 0.36f;
        canvas.Save();
        // Tilts the seal counter-clockwise about the cell's centre; the restore below keeps the
        // tilt from whatever is drawn next.
        canvas.RotateDegrees(-14, Width / 2, Height / 2);
        canvas.DrawCircle(Width / 2, Height / 2, r, seal.Solid(ThemeColors.Red.WithAlpha(215)));
        // The rim stays inside the disc: with r at 31.7 its stroke of 3 runs from about 26.2 to
        // 29.2.
        canvas.DrawCircle(Width / 2, Height / 2, r - 4, sealRim.Solid(ThemeColors.Cream.WithAlpha(200)));
        SealText.Draw(canvas);
        canvas.Restore();
    }
}

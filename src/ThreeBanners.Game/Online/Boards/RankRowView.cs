/*
 * Draws one entry of a ranking list as a striped row with a place, a name and a score. Show stores
 * the place and fills the labels, OnResized lays them out, and DrawSelf reads the stored place to
 * pick the stripe and the medal. One row can be given another player by a further Show, which
 * overwrites all of these together.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Online;

/// <summary>One listed player: the place on a medal for the first three, the name, the score.</summary>
public sealed class RankRowView : Control
{
    public const float RowHeight = 58;

    private static readonly SKColor[] Medals = [ThemeColors.Gold, new(0xc4, 0xc8, 0xcc), new(0xc9, 0x83, 0x4c)];
    private static readonly BoxStyle Even = Styles.PaperInset;
    private static readonly BoxStyle Odd = Styles.PaperInset with { Top = new SKColor(0xee, 0xde, 0xb8), Bottom = new SKColor(0xe8, 0xd6, 0xac) };
    private readonly BoxPainter box = new();
    private readonly Brush medal = new(), rim = new(SKPaintStyle.Stroke, 2);
    /// <summary>
    /// Stays 0 until the first Show, which DrawSelf paints as a plain row without a medal.
    /// </summary>
    private int place;

    public RankRowView(string name) : base(name)
    {
        PlaceLabel = Add(new Label(name + ".Place") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Ink });
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 22, MinFontSize = 18, Color = ThemeColors.Ink, Align = TextAlign.Left, Padding = 4 });
        ScoreLabel = Add(new Label(name + ".Score") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.RedDark, Align = TextAlign.Right, Padding = 14 });
        HitTestVisible = false;
    }

    public Label PlaceLabel { get; }

    public Label NameLabel { get; }

    public Label ScoreLabel { get; }

    public void Show(int rowPlace, string rowName, string score)
    {
        place = rowPlace;
        PlaceLabel.Text = rowPlace.ToString(System.Globalization.CultureInfo.InvariantCulture);
        NameLabel.Text = rowName;
        ScoreLabel.Text = score;
    }

    protected override void OnResized()
    {
        PlaceLabel.Bounds = SKRect.Create(8, 0, 64, Height);
        // The name takes what the fixed columns leave: 84 on the left and 200 for the score, so a
        // row 800 wide gives it 516.
        NameLabel.Bounds = SKRect.Create(84, 0, Width - 84 - 200, Height);
        ScoreLabel.Bounds = SKRect.Create(Width - 200, 0, 200, Height);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        box.Draw(canvas, SKRect.Create(0, 0, Width, Height), place % 2 == 0 ? Odd : Even);
        // Places count from 1 and Medals from 0, so this range check also keeps the index below
        // valid.
        if (place is < 1 or > 3) return;
        // The centre 40 is the middle of the place label, which starts at 8 and is 64 wide.
        float cx = 40, cy = Height / 2;
        canvas.DrawCircle(cx, cy, 21, medal.Solid(Medals[place - 1]));
        canvas.DrawCircle(cx, cy, 21, rim.Solid(ThemeColors.Ink.WithAlpha(150)));
    }
}

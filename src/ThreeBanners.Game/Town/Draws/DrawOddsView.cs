/*
 * Builds the whole odds window once, in its constructor. The rows come from DrawOdds.Shares, which
 * derives them from the same table the roll uses, so a changed bound shows up here without an
 * edit. The key ends or sits inside the control names and keeps the two draw screens' windows
 * apart.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The odds of one roll by grade, and why the results shown come out otherwise: ten never repeat.</summary>
public sealed class DrawOddsView : ModalPanel
{
    private const float W = 620, H = 700, RowH = 52;

    public DrawOddsView(string key) : base("DrawOdds" + key)
    {
        // A tap outside closes the panel without going through DrawCenter; the screen view listens
        // to Closed to bring the core's state back in line.
        CloseOnBackdrop = true;
        // Centred on the 720-wide screen: (720 - 620) / 2 leaves 50 on each side.
        Body.Bounds = SKRect.Create((720 - W) / 2, 280, W, H);
        Window = Body.Add(new WindowFrame("DrawOddsWindow" + key, "확률 정보", SKRect.Create(0, 0, W, H)));
        Window.CloseButton.Name = "ButtonCloseOdds" + key;
        var c = Window.Content;
        c.Add(new Label("DrawOddsHead" + key, "뽑기 한 번의 등급별 확률")
        {
            Font = FontRole.SansBold,
            FontSize = 24,
            Color = ThemeColors.Ink,
            Bounds = SKRect.Create(0, 14, c.Width, 40),
        });
        float y = 64;
        // Rows run from grade 7 down to 0. Each share is its bound less the one before, so grade 6
        // shows 0.1 - 0.01 = 0.09%.
        foreach (var (grade, share) in DrawOdds.Shares())
        {
            var row = c.Add(new Panel("DrawOddsRow" + key + grade, Styles.PaperInset with { Radius = 10 }) { Bounds = SKRect.Create(10, y, c.Width - 20, RowH - 6) });
            // Tiers end at gold, so higher grades share that badge colour and differ only by
            // letter.
            var badge = row.Add(new GradeBadge("DrawOddsBadge" + key + grade) { Bounds = SKRect.Create(12, 9, 40, 28), Tier = (GradeTier)Math.Min(grade, (int)GradeTier.Gold) });
            badge.Text = MergeGrades.Letter(grade);
            row.Add(new Label("DrawOddsLetter" + key + grade, MergeGrades.Letter(grade) + " 등급")
            {
                Font = FontRole.SansBold,
                FontSize = 22,
                Color = ThemeColors.Ink,
                Align = TextAlign.Left,
                Bounds = SKRect.Create(84, 0, 200, RowH - 6),
            });
            row.Add(new Label("DrawOddsShare" + key + grade, share)
            {
                Font = FontRole.SansBold,
                FontSize = 22,
                Color = ThemeColors.RedDark,
                Align = TextAlign.Right,
                Padding = 14,
                Bounds = SKRect.Create(row.Width - 200, 0, 200, RowH - 6),
            });
            y += RowH;
        }
        // The percentages above are for a single roll, before any re-roll, and this note says so.
        // After eight rows y is 64 + 8 * 52 = 480, so it starts at 488 and fills the window to 4
        // above its bottom; another row would shrink it.
        c.Add(new Label("DrawOddsNote" + key,
            "한 번에 열 개의 결과를 함께 정하며, 열 개는 서로 절대 겹치지 않습니다. 겹치면 열 개를 모두 새로 정합니다. "
            + "그래서 실제로 받는 결과는 N 등급이 더 적고 S 등급이 더 많습니다. 1회 뽑기는 그 열 개 가운데 첫 번째를 받습니다. L 등급은 나오지 않습니다.")
        {
            Font = FontRole.Sans,
            FontSize = 20,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.35f,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
            Padding = 10,
            Bounds = SKRect.Create(4, y + 8, c.Width - 8, c.Height - y - 12),
        });
    }

    public WindowFrame Window { get; }
}

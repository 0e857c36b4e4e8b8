/*
 * Shows the shop's odds as a table with one column for each row of ContriOdds.Grades, so the
 * highest grade stands at the left. The constructor creates the labels once from the static odds
 * and prices and appends badge, chance and price to three lists in step. OnResized relies on that
 * shared index to stack the three in one column.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The odds of each grade and its price, one column a grade under the grade's letter, and the shop's terms.</summary>
public sealed class ContriOddsView : Control
{
    private readonly List<GradeBadge> badges = new();
    private readonly List<Label> chances = new();
    private readonly List<Label> prices = new();

    public ContriOddsView(string name, IReadOnlyList<Grade> grades) : base(name)
    {
        HitTestVisible = false;
        Box = Add(new Panel(name + ".Box", Styles.PaperInset));
        Title = Add(new Label(name + ".Title", "한 칸마다 등급이 정해질 확률과 가격") { Font = FontRole.SansBold, FontSize = 20, Color = new SKColor(0x6b, 0x3a, 0x1c) });
        for (int i = 0; i < ContriOdds.Grades.Count; i++)
        {
            // Row and grade number run in opposite directions: row 0 holds grade 7. Chance takes
            // the row, while Price and the letter list take the grade.
            int grade = ContriOdds.Grades[i].Grade;
            // Grades numbered above GradeTier.Gold share the Gold tier and differ only by their
            // letter.
            var badge = Add(new GradeBadge(name + ".Grade" + i) { Tier = (GradeTier)Math.Min(grade, (int)GradeTier.Gold) });
            badge.Letter.FontSize = 17;
            badge.Letter.MinFontSize = 16;
            badge.Letter.Text = grades[grade].Letter;
            badges.Add(badge);
            chances.Add(Add(new Label(name + ".Chance" + i, Percent(ContriOdds.Chance(i))) { Font = FontRole.SansBold, FontSize = 19, MinFontSize = 16, Color = ThemeColors.Ink }));
            prices.Add(Add(new Label(name + ".Price" + i, NumberText.Format(ContriOdds.Price(grade))) { Font = FontRole.Sans, FontSize = 17, MinFontSize = 16, Color = new SKColor(0x6b, 0x3a, 0x1c) }));
        }
        Terms = Add(new Label(name + ".Terms",
            "새로 고침은 하루 한 번 무료이고, 그 뒤로는 인수 30개가 듭니다.\n이미 있는 장수나 보물은 조각 1개로 들어옵니다.")
        { Font = FontRole.Sans, FontSize = 18, Color = ThemeColors.Ink, Wrap = true, LineSpacing = 1.4f, Padding = 10 });
    }

    public Panel Box { get; }
    public Label Title { get; }
    public Label Terms { get; }

    /// <summary>
    /// Smaller chances get more decimals so that they do not round to zero: row 1 is 0.1 - 0.01 and
    /// prints 0.09%, row 2 prints 0.9% and row 4 prints 7.5%.
    /// </summary>
    private static string Percent(float p) => p.ToString(p < 0.1f ? "0.00" : p < 1f ? "0.0#" : "0.#", CultureInfo.InvariantCulture) + "%";

    protected override void OnResized()
    {
        Box.Bounds = SKRect.Create(0, 0, Width, Height);
        Title.Bounds = SKRect.Create(0, 10, Width, 30);
        // Leaves 8 free at both sides: a width of 656 gives eight columns of 80, with badges 68
        // wide.
        float colW = (Width - 16) / badges.Count;
        for (int i = 0; i < badges.Count; i++)
        {
            float x = 8 + i * colW;
            badges[i].Bounds = SKRect.Create(x + 6, 50, colW - 12, 30);
            chances[i].Bounds = SKRect.Create(x, 84, colW, 28);
            prices[i].Bounds = SKRect.Create(x, 112, colW, 26);
        }
        Terms.Bounds = SKRect.Create(8, 146, Width - 16, Height - 152);
    }
}

/*
 * Shows one hero's skill and combat stats in a fixed set of labels. The constructor builds the
 * controls once, Show only replaces their texts and OnResized only places them, so a new hero
 * builds no controls and a resize needs no hero data. Both walk the cells array, where a cell's
 * index is also its index in the hero's stats.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The combat panel's skill box and its eight stats in two columns, each with its bonus in jade.</summary>
public sealed class HeroStatsView : Control
{
    /// <summary>
    /// These sizes drive both OnResized and ContentHeight, which comes to 92 + 10 + 4 × 46 − 6 =
    /// 280. ContentHeight counts its four rows by a literal, so it matches the layout only while
    /// HeroBonus.RowCount is 7 or 8.
    /// </summary>
    private const float SkillHeight = 92, RowHeight = 40, RowGap = 6;
    private static readonly BoxStyle Cell = new()
    {
        Top = new SKColor(0xfb, 0xf4, 0xe2),
        Bottom = new SKColor(0xf3, 0xe8, 0xcc),
        Radius = 8,
        Border = new SKColor(0xd8, 0xc2, 0x92),
        BorderWidth = 1,
    };

    private readonly (Panel Box, Label Name, Label Value, Label Bonus)[] cells = new (Panel, Label, Label, Label)[HeroBonus.RowCount];

    public HeroStatsView(string name) : base(name)
    {
        HitTestVisible = false;
        SkillBox = Add(new Panel(name + ".Skill", Styles.PaperInset) { HitTestVisible = false });
        SkillName = SkillBox.Add(new Label(name + ".SkillName") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.RedDark, Align = TextAlign.Left, Padding = 16 });
        SkillCost = SkillBox.Add(new Label(name + ".SkillCost") { Font = FontRole.Sans, FontSize = 18, MinFontSize = 16, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Right, Padding = 16 });
        SkillText = SkillBox.Add(new Label(name + ".SkillText") { Font = FontRole.Sans, FontSize = 20, Color = ThemeColors.Ink, Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top, Wrap = true, MaxLines = 2, Padding = 16 });
        for (int i = 0; i < cells.Length; i++)
        {
            var box = Add(new Panel(name + ".Cell" + i, Cell) { HitTestVisible = false });
            var label = box.Add(new Label(name + ".CellName" + i) { Font = FontRole.Sans, FontSize = 19, MinFontSize = 16, Color = ThemeColors.Ink, Align = TextAlign.Left, Padding = 12 });
            var value = box.Add(new Label(name + ".CellValue" + i) { Font = FontRole.Sans, FontSize = 21, MinFontSize = 16, Color = ThemeColors.Ink, Align = TextAlign.Right });
            var bonus = box.Add(new Label(name + ".CellBonus" + i) { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.JadeDark, Align = TextAlign.Right, Padding = 10 });
            cells[i] = (box, label, value, bonus);
        }
    }

    public Panel SkillBox { get; }

    public Label SkillName { get; }

    public Label SkillCost { get; }

    public Label SkillText { get; }

    /// <summary>
    /// Overwrites each label, so nothing of the hero shown before remains. info.Stats needs an
    /// entry for each cell, since the loop runs to the cell count and not to the length of the
    /// stats.
    /// </summary>
    public void Show(HeroBattleInfo info)
    {
        SkillName.Text = info.SkillName.Length > 0 ? "전법 · " + info.SkillName : "전법";
        SkillCost.Text = "전법 수치 " + RosterTexts.Number(info.SkillPoint);
        SkillText.Text = info.SkillText;
        for (int i = 0; i < cells.Length; i++)
        {
            var (_, label, value, bonus) = cells[i];
            var row = info.Stats[i];
            label.Text = row.Label;
            value.Text = row.Value;
            // A stat without a bonus gets an empty text, which clears the last hero's.
            bonus.Text = row.Bonus ?? "";
        }
    }

    protected override void OnResized()
    {
        SkillBox.Bounds = SKRect.Create(0, 0, Width, SkillHeight);
        SkillName.Bounds = SKRect.Create(0, 6, Width * 0.65f, 30);
        SkillCost.Bounds = SKRect.Create(Width * 0.5f, 6, Width * 0.5f, 30);
        SkillText.Bounds = SKRect.Create(0, 38, Width, SkillHeight - 42);
        float colW = (Width - 12) / 2, top = SkillHeight + 10;
        for (int i = 0; i < cells.Length; i++)
        {
            var (box, label, value, bonus) = cells[i];
            // Cells fill row by row: index 5 gives row 2, column 1, so its top is 102 + 2 × 46 =
            // 194.
            int row = i / 2, col = i % 2;
            box.Bounds = SKRect.Create(col * (colW + 12), top + row * (RowHeight + RowGap), colW, RowHeight);
            label.Bounds = SKRect.Create(0, 0, 124, RowHeight);
            // At Width 612 a column is 300 wide: the value spans 118 to 214 and the bonus 208 to
            // 300. The bonus is right-aligned, so only a long one reaches the shared 6 units.
            value.Bounds = SKRect.Create(118, 0, colW - 118 - 86, RowHeight);
            bonus.Bounds = SKRect.Create(colW - 92, 0, 92, RowHeight);
        }
    }

    /// <summary>The height the skill box and the four rows take.</summary>
    public static float ContentHeight => SkillHeight + 10 + 4 * (RowHeight + RowGap) - RowGap;
}

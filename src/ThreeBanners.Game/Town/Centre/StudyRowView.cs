/*
 * Builds the row of one fixed study and passes its button's clicks to the manager under the
 * study's number. Picture, name and effect are set once in the constructor; Show changes only the
 * level text, its colour and whether the button can be pressed. OnResized measures the picture
 * from the left edge and the button from the right, and fits the texts between them.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>One study's row: its picture, name and effect, its level and the button that studies one level.</summary>
public sealed class StudyRowView : Control
{
    public StudyRowView(StudyRow row, MainCenterManager manager, RosterArt art) : base("StudyRow" + row.Num)
    {
        Row = row;
        Box = Add(new Panel(Name + ".Box", Styles.PaperInset with { Top = new SKColor(0xfb, 0xf4, 0xe2), Bottom = new SKColor(0xf1, 0xe4, 0xc4) }) { HitTestVisible = false });
        // Icons are counted from 0, so study 1 takes icon 0.
        Icon = Add(new ImageBox(Name + ".Icon") { Sprite = art.Icons.Study(row.Num - 1), HitTestVisible = false });
        Title = Add(new Label(Name + ".Title", row.Name) { Font = FontRole.SansBold, FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Left });
        Effect = Add(new Label(Name + ".Effect", row.Effect) { Font = FontRole.Sans, FontSize = 16, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left, MinFontSize = 16 });
        LevelLabel = Add(new Label(Name + ".Level") { Font = FontRole.SansBold, FontSize = 19, Color = ThemeColors.JadeDark, Align = TextAlign.Right, Padding = 4 });
        StudyButton = Add(ThemeButton.Create(Button.HandlerName("ButtonUpgradeStudyCategory", row.Num), "강화", ButtonTone.Jade, SKRect.Create(0, 0, 96, 52), 21));
        StudyButton.Click += _ => manager.ButtonUpgradeStudyCategory(row.Num);
        Glow = Add(new Burst(Name + ".Glow", row.Num));
    }

    public StudyRow Row { get; }
    public Panel Box { get; }
    public ImageBox Icon { get; }
    public Label Title { get; }
    public Label Effect { get; }
    public Label LevelLabel { get; }
    public Button StudyButton { get; }
    public Burst Glow { get; }

    public void Show(StudyRowState state)
    {
        LevelLabel.Text = state.LevelText;
        // The colour is picked from the wording StudyRows.LevelText produces: "최대 / Lv.70" is red,
        // "미연구" a muted brown and "Lv.5/ 70" jade. Changing the top-level wording there means
        // changing this prefix too.
        LevelLabel.Color = state.LevelText.StartsWith("최대", StringComparison.Ordinal) ? ThemeColors.RedDark
            : state.LevelText == StudyRows.NotStudied ? new SKColor(0x8a, 0x7a, 0x62) : ThemeColors.JadeDark;
        StudyButton.Enabled = state.CanStudy;
    }

    protected override void OnResized()
    {
        // The picture is a square with a margin of 8: a row 100 high gives a side of 84.
        float h = Height, icon = h - 16;
        Box.Bounds = SKRect.Create(0, 0, Width, h);
        Icon.Bounds = SKRect.Create(8, 8, icon, icon);
        float x = icon + 20, button = 100, levelW = 138;
        Title.Bounds = SKRect.Create(x, 6, Width - x - button - levelW - 16, h / 2);
        LevelLabel.Bounds = SKRect.Create(Width - button - levelW - 18, 6, levelW, h / 2);
        // The lower half has no level label, so the effect text may run on beneath it and stops 10
        // short of the button.
        Effect.Bounds = SKRect.Create(x, h / 2 - 2, Width - x - button - 20, h / 2 - 4);
        StudyButton.Bounds = SKRect.Create(Width - button - 10, (h - 52) / 2, button, 52);
        // Taken from the button's new bounds, so it must follow the line above; the glow reaches 6
        // past each side.
        Glow.Bounds = SKRect.Inflate(StudyButton.Bounds, 6, 6);
    }
}

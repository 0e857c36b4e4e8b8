using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Town;

/// <summary>The skill of a battle slot's hero, shown while the slot is held down.</summary>
public sealed class SkillInfoView : Panel
{
    public SkillInfoView(HeroInfoManager manager) : base("SkillInfo", Styles.Notice)
    {
        HitTestVisible = false;
        Visible = false;
        // Just above the held card, over the deck: clear of the stage's result in the field.
        Bounds = SKRect.Create(60, MainLayout.Deck.Top + 184 - 150, 600, 150);
        SkillName = Add(new Label("SkillInfoName") { Font = FontRole.SansBold, FontSize = 24, Color = ThemeColors.GoldLight, Align = TextAlign.Left, Padding = 22, Bounds = SKRect.Create(0, 10, 600, 36) });
        SkillText = Add(new Label("SkillInfoText") { Font = FontRole.Sans, FontSize = 21, Color = ThemeColors.Cream, Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top, Wrap = true, MaxLines = 3, Padding = 22, Bounds = SKRect.Create(0, 52, 600, 90) });
        manager.SkillInfoChanged += () =>
        {
            Visible = manager.IsSkillInfoShown;
            SkillName.Text = manager.SkillInfo.Name;
            SkillText.Text = manager.SkillInfo.Text;
            if (Visible) BringToFront();
        };
    }

    public Label SkillName { get; }

    public Label SkillText { get; }
}

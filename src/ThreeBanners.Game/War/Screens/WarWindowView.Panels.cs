/*
 * Builds the window's two city panels, the upgrade list and the cycle reward notice, and copies
 * the war board into them. BuildPanels runs once from the constructor and wires the buttons to the
 * war manager; SyncPanels then runs in each frame in which the window is shown. A click changes
 * nothing here directly: the manager is called, and the panels follow what the board says at the
 * next sync. The null! properties are usable only after BuildPanels.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.War;

// The city panels, the upgrade window and the cycle reward's notice.
public sealed partial class WarWindowView
{
    public CityPanelView AttackPanel { get; private set; } = null!;

    public CityPanelView DefencePanel { get; private set; } = null!;

    public ModalPanel Upgrades { get; private set; } = null!;

    /// <summary>
    /// This array and the next two share the upgrade number as index; BuildPanels fills them.
    /// </summary>
    public Label[] UpgradeLevels { get; } = new Label[WarRules.UpgradeCount];

    public Label[] UpgradePrices { get; } = new Label[WarRules.UpgradeCount];

    public Button[] UpgradeButtons { get; } = new Button[WarRules.UpgradeCount];

    public ModalPanel RewardNotice { get; private set; } = null!;

    public FaceSlot RewardFace { get; private set; } = null!;

    public Label RewardName { get; private set; } = null!;

    private void BuildPanels()
    {
        AttackPanel = Window.Add(new CityPanelView("WarInfo", WarTexts.Holders, WarTexts.AttackStart, "ButtonStartWar"));
        AttackPanel.Start.Click += _ => war.ButtonStartWar();
        AttackPanel.Window.CloseClicked += _ => war.ButtonCloseWarInfo();
        DefencePanel = Window.Add(new CityPanelView("WarDefenseInfo", WarTexts.Required, WarTexts.DefenceStart, "ButtonStartDefenseWar"));
        DefencePanel.Start.Click += _ => war.ButtonStartDefenseWar();
        DefencePanel.Window.CloseClicked += _ => war.ButtonCloseDefenseWarInfo();

        Upgrades = Window.Add(new ModalPanel("WarUpgrade"));
        Upgrades.Body.Bounds = SKRect.Create(40, 250, 640, 760);
        var w = Upgrades.Body.Add(new WindowFrame("WarUpgrade.Window", WarTexts.Upgrade, SKRect.Create(0, 0, 640, 760)));
        w.CloseButton.Name = "ButtonCloseUpgrade";
        w.CloseClicked += _ => war.ButtonCloseUpgrade();
        var c = w.Content;
        for (int d = 0; d < WarRules.UpgradeCount; d++)
        {
            // The click handler needs its own copy: a for loop has one d for all its passes, so a
            // handler capturing d would send UpgradeCount from each button.
            int index = d;
            // Rows are 72 high and step by 80, leaving a gap of 8: row 2 runs from 172 to 244 and
            // row 3 starts at 252.
            float y = 12 + d * 80;
            c.Add(new Panel("WarUpgrade.Row" + d, Styles.PaperInset) { Bounds = SKRect.Create(8, y, c.Width - 16, 72) });
            c.Add(new Label("WarUpgrade.Name" + d, WarTexts.UpgradeNames[d]) { Bounds = SKRect.Create(20, y + 4, 250, 36), FontSize = 22, Font = FontRole.SansBold, Color = ThemeColors.Ink, Align = TextAlign.Left });
            UpgradeLevels[d] = c.Add(new Label("WarUpgrade.Lv" + d) { Bounds = SKRect.Create(20, y + 38, 120, 30), FontSize = 19, Color = ThemeColors.JadeDark, Align = TextAlign.Left });
            UpgradePrices[d] = c.Add(new Label("WarUpgrade.Price" + d) { Bounds = SKRect.Create(150, y + 38, 250, 30), FontSize = 19, Color = ThemeColors.GoldDark, Align = TextAlign.Left });
            UpgradeButtons[d] = c.Add(ThemeButton.Create(Button.HandlerName("ButtonUpgradeDefense", d), "강화", ButtonTone.Red, SKRect.Create(c.Width - 150, y + 10, 130, 52), 22));
            UpgradeButtons[d].Click += _ => war.ButtonUpgradeDefense(index);
        }
        Upgrades.Visible = false;

        // Added to the view itself rather than to Window, so it can stay up while the window is
        // hidden.
        RewardNotice = Add(new ModalPanel("WarRewardNotice"));
        RewardNotice.Body.Bounds = SKRect.Create(130, 420, 460, 400);
        var r = RewardNotice.Body.Add(new WindowFrame("WarRewardNotice.Window", WarTexts.Reward, SKRect.Create(0, 0, 460, 400)));
        // With the close button hidden and no handler attached, the notice goes only when the
        // board clears RewardNoticeShown.
        r.CloseButton.Visible = false;
        var rc = r.Content;
        rc.Add(new Label("WarRewardNotice.Caption", WarTexts.RewardCaption) { Bounds = SKRect.Create(0, 8, rc.Width, 40), FontSize = 21, Color = ThemeColors.Ink, Wrap = true });
        RewardFace = rc.Add(new FaceSlot("WarRewardNotice.Face") { Bounds = SKRect.Create(rc.Width / 2 - 80, 56, 160, 160) });
        RewardName = rc.Add(new Label("WarRewardNotice.Name") { Bounds = SKRect.Create(0, 224, rc.Width, 44), FontSize = 28, Font = FontRole.Serif, Color = ThemeColors.RedDark });
        RewardNotice.Visible = false;
    }

    /// <summary>
    /// The hero whose face RewardFace holds; -2 matches no hero index, so the first reward fetches
    /// its sprite.
    /// </summary>
    private int rewardShown = -2;

    private void SyncPanels(WarMapBoard b)
    {
        AttackPanel.Show(b.AttackPanel, sprites, grades: false);
        DefencePanel.Show(b.DefencePanel, sprites, grades: true);
        Upgrades.Visible = b.UpgradeShown;
        for (int d = 0; d < WarRules.UpgradeCount; d++)
        {
            // A text that is null on the board becomes empty; the price line then keeps just its
            // prefix.
            UpgradeLevels[d].Text = b.UpgradeLvTxt[d] ?? "";
            UpgradePrices[d].Text = "금화 " + (b.UpgradePriceTxt[d] ?? "");
        }
        RewardNotice.Visible = b.RewardNoticeShown;
        // The sprite is fetched when the hero differs from the last one shown, not on every frame;
        // a negative RewardHero leaves the picture as it is.
        if (b.RewardNoticeShown && rewardShown != b.RewardHero && b.RewardHero >= 0)
        {
            rewardShown = b.RewardHero;
            RewardFace.Picture.Sprite = sprites.GetHeroFaceSprite(b.RewardHero);
        }
        RewardName.Text = b.RewardName;
    }
}

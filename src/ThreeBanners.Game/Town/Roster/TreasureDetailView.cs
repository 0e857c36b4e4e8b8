/*
 * Builds its controls once and refills them from the manager's current Detail whenever DetailDrawn
 * is raised. The upgrade bar, the equip button, the unequip button and the not-owned label share
 * the strip at the bottom, and Refresh shows the one that matches the detail's Panel. Clicks go
 * back to the manager, or to its Equip for wearing and taking off, with the index read from Detail
 * at the moment of the click. The view keeps no copy of the treasure it shows.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The treasure detail: picture, kind, stars, level, description and stat rows, who wears it, and by mode
/// level-up and class-up or equip and unequip.
/// </summary>
public sealed class TreasureDetailView : ModalPanel
{
    private const float Picture = 220, StatRow = 46;
    private readonly WeaponInfoManager manager;
    private readonly RosterArt art;
    /// <summary>
    /// A fixed set of three rows, made in the constructor; Refresh only fills or hides them, so a
    /// treasure with a fourth stat would need a longer array and room for its box.
    /// </summary>
    private readonly (Panel Box, Label Name, Label Value)[] stats = new (Panel, Label, Label)[3];

    public TreasureDetailView(WeaponInfoManager manager, RosterArt art, HelpPanel help) : base("TreasureDetail", 720, RosterLayout.AreaHeight)
    {
        this.manager = manager;
        this.art = art;
        Backdrop = new SKColor(0x12, 0x08, 0x05, 120);
        Y = RosterLayout.AreaTop;
        var r = RosterLayout.Treasure;
        // The layout rectangles are measured from the top of the screen, but this panel itself
        // starts at AreaTop, so that is taken off: 230 - 112 puts the body at 118.
        Body.Bounds = SKRect.Create(r.Left, r.Top - RosterLayout.AreaTop, r.Width, r.Height);
        Frame = Body.Add(new WindowFrame("WeaponInfoWindow", "보물 정보", SKRect.Create(0, 0, r.Width, r.Height)));
        Frame.CloseButton.Name = "ButtonCloseWeaponInfo";
        Frame.CloseClicked += _ => manager.ButtonCloseWeaponInfo();
        help.Text = HelpTexts.WeaponInfo;
        help.PlaceOn(Frame);
        var c = Frame.Content;
        // Texts start 18 to the right of the picture, at 238, and take the remaining width.
        float w = c.Width, x = Picture + 18, right = w - x;
        Tile = c.Add(new GradeTile("TreasureTile", art) { Inset = 0.12f, Bounds = SKRect.Create(0, 0, Picture, Picture) });
        NameLabel = c.Add(new Label("TreasureName") { Font = FontRole.Serif, FontSize = 34, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(x, 0, right, 48) });
        KindLabel = c.Add(new Label("TreasureKind") { Font = FontRole.SansBold, FontSize = 21, Color = new SKColor(0x8e, 0x4a, 0x1c), Align = TextAlign.Left, Bounds = SKRect.Create(x, 52, right, 30) });
        Stars = c.Add(new StarRow("TreasureStars") { Bounds = SKRect.Create(x, 88, 180, 30) });
        LevelLabel = c.Add(new Label("TreasureLevel") { Font = FontRole.Sans, FontSize = 27, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(x, 124, right, 36) });
        Wearer = c.Add(new Label("TreasureWearer") { Font = FontRole.Sans, FontSize = 20, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left, Wrap = true, MaxLines = 2, Bounds = SKRect.Create(x, 164, right, 56) });
        var descBox = c.Add(new Panel("TreasureDescriptionBox", Styles.PaperInset) { HitTestVisible = false, Bounds = SKRect.Create(0, Picture + 14, w, 150) });
        Description = descBox.Add(new Label("TreasureDescription") { Font = FontRole.Sans, FontSize = 20, Color = ThemeColors.Ink, Wrap = true, LineSpacing = 1.35f, Padding = 18, Align = TextAlign.Left, Bounds = SKRect.Create(0, 0, w, 150) });
        // The description box ends at 220 + 14 + 150 = 384, so the rows start 14 below it, at 398,
        // and follow every 52.
        float statTop = Picture + 178;
        for (int i = 0; i < stats.Length; i++)
        {
            var box = c.Add(new Panel("TreasureStat" + i, Styles.PaperInset with { Top = new SKColor(0xfb, 0xf4, 0xe2), Bottom = new SKColor(0xf3, 0xe8, 0xcc) })
            { HitTestVisible = false, Bounds = SKRect.Create(0, statTop + i * (StatRow + 6), w, StatRow) });
            var name = box.Add(new Label("TreasureStatName" + i) { Font = FontRole.Sans, FontSize = 21, Color = ThemeColors.Ink, Align = TextAlign.Left, Padding = 18, Bounds = SKRect.Create(0, 0, w * 0.6f, StatRow) });
            var value = box.Add(new Label("TreasureStatValue" + i) { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.JadeDark, Align = TextAlign.Right, Padding = 18, Bounds = SKRect.Create(w * 0.4f, 0, w * 0.6f, StatRow) });
            stats[i] = (box, name, value);
        }
        float bottom = c.Height - 64;
        var buttons = SKRect.Create(0, bottom, w, 64);
        // Both handlers go through Act, which supplies the treasure on show, so the bar needs no
        // index of its own.
        Upgrade = c.Add(new UpgradeBarView("TreasureUpgrade", "ButtonWeaponLevelUp", "ButtonWeaponClassUp",
            () => Act(manager.ButtonWeaponLevelUp), () => Act(manager.ButtonWeaponClassUp))
        { Bounds = buttons });
        // Equip and unequip use the same centred rectangle, which works because Refresh never
        // shows both.
        var one = SKRect.Create((w - 320) / 2, bottom, 320, 64);
        EquipButton = c.Add(ThemeButton.Create("ButtonEquipWeapon", "장착", ButtonTone.Red, one, 24));
        EquipButton.Click += _ => Act(manager.Equip.ButtonEquipWeapon);
        UnequipButton = c.Add(ThemeButton.Create("ButtonUnequipWeapon", "해제", ButtonTone.Lacquer, one, 24));
        // Unequipping is addressed by hero, not by treasure, so Act does not fit here. The pattern
        // also drops the click when there is no detail or when Wearer is -1.
        UnequipButton.Click += _ =>
        {
            if (manager.Detail is { Wearer: >= 0 } d) manager.Equip.ButtonUnequipWeapon(d.Wearer);
        };
        NotOwned = c.Add(new Label("TreasureNotOwned", "아직 제작하지 않은 보물입니다.") { Font = FontRole.Sans, FontSize = 22, Color = new SKColor(0x6b, 0x3a, 0x1c), Bounds = buttons });
        manager.DetailDrawn += Refresh;
        // The flash has its own event, apart from DetailDrawn, so a plain redraw through Refresh
        // does not set it off.
        manager.Core.EffectShown += Upgrade.Flash;
    }

    public WindowFrame Frame { get; }

    public GradeTile Tile { get; }

    public Label NameLabel { get; }

    public Label KindLabel { get; }

    public StarRow Stars { get; }

    public Label LevelLabel { get; }

    public Label Wearer { get; }

    public Label Description { get; }

    public UpgradeBarView Upgrade { get; }

    public Button EquipButton { get; }

    public Button UnequipButton { get; }

    public Label NotOwned { get; }

    public void Refresh()
    {
        // With no detail the controls keep their last content; hiding the panel is left to whoever
        // calls Follow.
        if (manager.Detail is not { } d) return;
        var game = manager.Game;
        Tile.Show(d.Grade, art.Icons.Treasure(d.Treasure));
        Tile.Dimmed = !d.Owned;
        NameLabel.Text = d.Name;
        KindLabel.Text = d.KindText + " · " + game.Weapons.GetGrade(d.Treasure).Letter + " 등급";
        Stars.Count = d.Stars;
        LevelLabel.Text = d.LevelText;
        // Wearer is a hero index and 0 is a valid one, so the test is for negative, not for zero.
        Wearer.Text = d.Wearer >= 0 ? "장착: " + game.HeroTexts.GetHeroInfoName(d.Wearer) : "장착한 장수 없음";
        Description.Text = d.Description;
        for (int i = 0; i < stats.Length; i++)
        {
            var (box, name, value) = stats[i];
            // Rows beyond the given stats are hidden: with two stats, rows 0 and 1 are filled and
            // row 2 disappears. The check also keeps the index below within d.Stats.
            box.Visible = i < d.Stats.Count;
            if (!box.Visible) continue;
            name.Text = d.Stats[i].Label;
            value.Text = d.Stats[i].Value;
        }
        Upgrade.Visible = d.Panel == TreasureDetailPanel.Manage;
        // Without an upgrade state the bar keeps its old figures, so a detail whose Panel is
        // Manage has to carry one.
        if (d.Upgrade is { } up) Upgrade.Show(up);
        EquipButton.Visible = d.Panel == TreasureDetailPanel.Equip;
        UnequipButton.Visible = d.Panel == TreasureDetailPanel.Unequip;
        NotOwned.Visible = d.Panel == TreasureDetailPanel.NotOwned;
    }

    /// <summary>
    /// Runs an action on the treasure shown at the moment of the click, and does nothing when no
    /// detail is set.
    /// </summary>
    private void Act(Action<int> action)
    {
        if (manager.Detail is { } d) action(d.Treasure);
    }
}

/*
 * Shows one hero from the state in HeroInfoManager, in one of two layouts: the combat panel, or
 * the leader's panel with the biography. The constructor creates the controls of both; DetailDrawn
 * then runs Refresh, which fills them, switches their visibility and ends in Arrange, which sets
 * the bounds for the current layout. Place sets the window's size, with or without a picker above
 * it, and arranges again. Button clicks go to the manager, except the biography button, which
 * toggles a box in this view.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The hero detail: portrait and header, then by context the combat panel (skill, stats, treasure slots,
/// level-up and class-up) under a formation's picker, or the leader's panel with the biography.
/// </summary>
public sealed class HeroDetailView : ModalPanel
{
    private const float PortraitW = 236, PortraitH = 264, Gap = 12;
    private readonly HeroInfoManager manager;
    private readonly HelpPanel help;
    /// <summary>
    /// The layout of the last Refresh. Arrange reads it, so it must be updated before Arrange runs.
    /// </summary>
    private bool battleLayout = true;
    /// <summary>
    /// The hero of the last Refresh, which the leader buttons act on. It starts at -1, so the first
    /// hero counts as new.
    /// </summary>
    private int shownHero = -1;

    public HeroDetailView(HeroInfoManager manager, RosterArt art, HelpPanel help) : base("HeroDetail", 720, RosterLayout.AreaHeight)
    {
        this.manager = manager;
        this.help = help;
        Backdrop = new SKColor(0x12, 0x08, 0x05, 120);
        Y = RosterLayout.AreaTop;
        Frame = Body.Add(new WindowFrame("HeroInfoWindow", "장수 정보", SKRect.Create(0, 0, 696, 900)));
        Frame.CloseButton.Name = "ButtonCloseHeroInfo";
        Frame.CloseClicked += _ => manager.ButtonCloseHeroInfo();
        help.PlaceOn(Frame);
        var c = Frame.Content;
        Portrait = c.Add(new HeroPortraitView("HeroPortrait", art));
        Biography = c.Add(ThemeButton.Create("ButtonHeroBiography", "열전", ButtonTone.Gold, SKRect.Create(0, 0, 82, 44), 20));
        Biography.Click += _ => ToggleBiography();
        Header = c.Add(new HeroHeaderView("HeroHeader"));
        Stats = c.Add(new HeroStatsView("HeroStats"));
        Slots = c.Add(new TreasureSlotsView("HeroTreasureSlots", manager.Equip, art));
        // The handlers read curHeroIndex when clicked, not when created, so one bar serves
        // whichever hero is current.
        Upgrade = c.Add(new UpgradeBarView("HeroUpgrade", "ButtonHeroLevelUp", "ButtonHeroClassUp",
            () => manager.ButtonHeroLevelUp(manager.curHeroIndex), () => manager.ButtonHeroClassUp(manager.curHeroIndex)));
        NotOwned = c.Add(new Panel("HeroNotOwned", Styles.PaperInset) { HitTestVisible = false });
        NotOwnedText = NotOwned.Add(new Label("HeroNotOwnedText", "아직 등용하지 않은 장수입니다.\n장수 등용에서 만날 수 있습니다.") { Font = FontRole.Sans, FontSize = 21, Color = ThemeColors.Ink, Wrap = true, Padding = 16 });
        Leader = c.Add(new HeroLeaderView("HeroLeader", () => manager.ButtonEquipCenterLeader(shownHero), () => manager.ButtonUnequipLeader(shownHero)));
        // Over the stats it takes the pointer, so the slots beneath are not tapped through it.
        BiographyBox = c.Add(new Panel("HeroBiographyBox", Styles.PaperInset with { Top = new SKColor(0xf3, 0xe6, 0xc4), Bottom = new SKColor(0xe9, 0xd8, 0xae) }) { Visible = false });
        BiographyText = BiographyBox.Add(new Label("HeroBiographyText") { Font = FontRole.Sans, FontSize = 20, Color = ThemeColors.Ink, Wrap = true, LineSpacing = 1.4f, Padding = 18, Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top });

        manager.DetailDrawn += Refresh;
        manager.Core.EffectShown += Upgrade.Flash;
    }

    public WindowFrame Frame { get; }

    public HeroPortraitView Portrait { get; }

    public Button Biography { get; }

    public HeroHeaderView Header { get; }

    public HeroStatsView Stats { get; }

    public TreasureSlotsView Slots { get; }

    public UpgradeBarView Upgrade { get; }

    public Panel NotOwned { get; }

    public Label NotOwnedText { get; }

    public HeroLeaderView Leader { get; }

    public Panel BiographyBox { get; }

    public Label BiographyText { get; }

    /// <summary>Opens under the formation's picker when there is one, else over the whole area.</summary>
    public void Place(bool underPicker)
    {
        var r = underPicker ? RosterLayout.BelowPicker : RosterLayout.Full;
        // The panel itself starts at AreaTop, so the body's top is the screen position less that
        // offset; without it the window would sit too low by AreaTop.
        Body.Bounds = SKRect.Create(r.Left, r.Top - RosterLayout.AreaTop, r.Width, r.Height);
        Frame.Bounds = SKRect.Create(0, 0, r.Width, r.Height);
        // Arranges directly because Refresh stops early when there is no header, and the content
        // must still fit the new size.
        Arrange();
    }

    public void Refresh()
    {
        // Without a header there is no hero to draw, and the controls stay as they were.
        if (manager.Header is not { } h) return;
        bool newHero = h.Hero != shownHero;
        shownHero = h.Hero;
        // Compared before battleLayout is overwritten on the next line; in the other order a
        // change of layout would go unnoticed.
        bool newLayout = battleLayout != (manager.Panel == HeroDetailPanel.Battle);
        battleLayout = manager.Panel == HeroDetailPanel.Battle;
        help.Text = HelpTexts.HeroInfo;
        Portrait.Show(h.Hero, h.Grade, h.Nation, HeroCatalogTexts.TroopIcon(manager.Game.Heroes.heroSpecialities[h.Hero]));
        Header.Show(h);
        if (newHero) Header.Snap();
        BiographyText.Text = h.Biography;
        // The leader's panel shows the biography in the stats' place; the battle panel opens on its stats.
        if (newHero || newLayout) BiographyBox.Visible = !battleLayout;

        // The combat info must belong to the hero in the header. If it is missing or for another
        // hero, stats, slots, upgrade bar and the not-owned note all stay hidden.
        bool battle = battleLayout && manager.Battle is { } info && info.Hero == h.Hero;
        Stats.Visible = battle;
        // A hero not recruited has nothing to wear treasures on yet.
        Slots.Visible = battle && h.Owned;
        // Upgrade is null for a hero not owned, so with combat info present exactly one of the bar
        // and the not-owned note shows.
        Upgrade.Visible = battle && manager.Battle!.Upgrade is not null;
        NotOwned.Visible = battle && manager.Battle!.Upgrade is null;
        Biography.Visible = battleLayout;
        if (battle)
        {
            Stats.Show(manager.Battle!);
            if (manager.Battle!.Upgrade is { } up) Upgrade.Show(up);
        }
        Leader.Visible = !battleLayout;
        // The effects are filled in only when the manager has leader info; the panel is visible by
        // layout alone.
        if (manager.Panel == HeroDetailPanel.Appoint && manager.Leader is { } leader) Leader.ShowAppoint(leader, h.NationText);
        else if (manager.Panel == HeroDetailPanel.Dismiss) Leader.ShowDismiss();
        Arrange();
    }

    /// <summary>
    /// The player's choice survives redraws of the same hero, because Refresh resets the box only
    /// for a new hero or a new layout.
    /// </summary>
    private void ToggleBiography() => BiographyBox.Visible = !BiographyBox.Visible;

    private void Arrange()
    {
        var c = Frame.Content;
        float w = c.Width;
        // The leader layout has no stats to fit in and gives the portrait 24 more, 288 instead of
        // 264. The biography button follows the height, ending 8 above the portrait's lower edge.
        float portraitH = battleLayout ? PortraitH : PortraitH + 24;
        Portrait.Bounds = SKRect.Create(0, 0, PortraitW, portraitH);
        Biography.Bounds = SKRect.Create(8, portraitH - 52, 82, 44);
        Header.Bounds = SKRect.Create(PortraitW + 16, 0, w - PortraitW - 16, portraitH);
        float y = portraitH + Gap;
        if (battleLayout)
        {
            Stats.Bounds = SKRect.Create(0, y, w, HeroStatsView.ContentHeight);
            // Keeps the 64 high button bar 4 above the bottom of the content.
            float buttons = c.Height - 68;
            float slotsH = TreasureSlotsView.Tile + 18;
            // Centres the slots in the space left between stats and buttons. If that space were
            // 150 and the slots 110 high, 20 would remain above and below.
            float slotsY = y + HeroStatsView.ContentHeight + (buttons - y - HeroStatsView.ContentHeight - slotsH) / 2;
            Slots.Bounds = SKRect.Create(0, slotsY, w, slotsH);
            // Covers stats and slots together but ends at the slots' lower edge, so the upgrade
            // bar stays uncovered while the biography is open.
            BiographyBox.Bounds = SKRect.Create(0, y, w, slotsY + slotsH - y);
            Upgrade.Bounds = SKRect.Create(0, buttons, w, 64);
            // Takes the place of both the slots and the button bar, neither of which shows for a
            // hero not owned.
            NotOwned.Bounds = SKRect.Create(0, slotsY, w, buttons + 64 - slotsY);
        }
        else
        {
            const float biographyH = 250;
            BiographyBox.Bounds = SKRect.Create(0, y, w, biographyH);
            y += biographyH + Gap;
            // The leader panel gets whatever height the portrait and biography leave.
            Leader.Bounds = SKRect.Create(0, y, w, c.Height - y);
        }
        // Both labels take their size from their panels, so these lines must follow the branches
        // that set the panels' bounds.
        NotOwnedText.Bounds = SKRect.Create(0, 0, NotOwned.Width, NotOwned.Height);
        BiographyText.Bounds = SKRect.Create(0, 14, BiographyBox.Width, BiographyBox.Height - 24);
    }
}

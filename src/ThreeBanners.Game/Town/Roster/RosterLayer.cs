using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// Every roster screen over the main screen's middle: the hero roster with the formation pickers, the
/// hero detail, the treasure list and detail, their help, the skill pop-up and the hint. It follows the
/// managers: what they open shows, the newest on top, and the picker stays above the detail it serves.
/// </summary>
public sealed class RosterLayer : Control
{
    private readonly HeroInfoManager heroes;
    private readonly WeaponInfoManager treasures;
    private readonly NoticeLayer notice;
    private readonly Dictionary<FormationMode, FormationPickerView> pickers = new();

    public RosterLayer(RosterManagers managers, RosterArt art, NoticeLayer notice) : base("RosterLayer")
    {
        heroes = managers.Heroes;
        treasures = managers.Treasures;
        this.notice = notice;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        HeroListHelp = new HelpPanel("HeroList", HelpTexts.HeroListTitle);
        HeroInfoHelp = new HelpPanel("HeroInfo", HelpTexts.HeroInfoTitle);
        WeaponListHelp = new HelpPanel("WeaponList", HelpTexts.WeaponListTitle);
        WeaponInfoHelp = new HelpPanel("WeaponInfo", HelpTexts.WeaponInfoTitle);

        // The tab screens cover the battle while they are open.
        Backdrop = Add(new Panel("RosterBackdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight),
            Visible = false,
        });
        HeroRoster = Add(new HeroRosterView(heroes, art, HeroListHelp) { Visible = false });
        foreach (var mode in FormationModes.All)
            pickers[mode] = Add(new FormationPickerView(mode, heroes.Equip, art) { Visible = false });
        HeroDetail = Add(new HeroDetailView(heroes, art, HeroInfoHelp));
        TreasureRoster = Add(new TreasureRosterView(treasures, art, WeaponListHelp));
        TreasureDetail = Add(new TreasureDetailView(treasures, art, WeaponInfoHelp));
        SkillInfo = Add(new SkillInfoView(heroes));
        Hint = Add(new HintView(heroes));
        foreach (var help in new[] { HeroListHelp, HeroInfoHelp, WeaponListHelp, WeaponInfoHelp }) Add(help);
        if (notice.Parent is null) Add(notice);

        heroes.ScreensChanged += Sync;
        treasures.ScreensChanged += Sync;
        heroes.DetailDrawn += SyncChoosing;
        Sync();
    }

    public Panel Backdrop { get; }

    public HeroRosterView HeroRoster { get; }

    public HeroDetailView HeroDetail { get; }

    public TreasureRosterView TreasureRoster { get; }

    public TreasureDetailView TreasureDetail { get; }

    public SkillInfoView SkillInfo { get; }

    public HintView Hint { get; }

    public HelpPanel HeroListHelp { get; }

    public HelpPanel HeroInfoHelp { get; }

    public HelpPanel WeaponListHelp { get; }

    public HelpPanel WeaponInfoHelp { get; }

    public FormationPickerView Picker(FormationMode mode) => pickers[mode];

    private FormationPickerView? ShownPicker =>
        heroes.IsListShown && heroes.PickerShown is FormationMode m ? pickers[m] : null;

    private void Sync()
    {
        var picker = ShownPicker;
        bool listWasHidden = !HeroRoster.Visible;
        HeroRoster.Visible = heroes.IsListShown;
        HeroRoster.Place(picker is null ? RosterLayout.Full : RosterLayout.BelowPicker);
        if (HeroRoster.Visible && listWasHidden) HeroRoster.BringToFront();
        foreach (var p in pickers.Values) p.Visible = p == picker;
        Backdrop.Visible = heroes.IsListShown || treasures.IsListShown;

        if (HeroDetail.Follow(heroes.IsDetailShown)) HeroDetail.Place(underPicker: picker is not null);
        TreasureRoster.Follow(treasures.IsListShown);
        TreasureDetail.Follow(treasures.IsDetailShown);
        // The picker serves the detail opened under it, so it stays on top of it.
        if (picker is not null && HeroDetail.IsOpen && !TreasureRoster.IsOpen && !TreasureDetail.IsOpen) picker.BringToFront();
        SyncChoosing();
        notice.BringToFront();
    }

    private void SyncChoosing()
    {
        foreach (var p in pickers.Values) p.Choosing = heroes.canEquip && heroes.IsDetailShown;
    }
}

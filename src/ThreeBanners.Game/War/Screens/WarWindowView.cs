/*
 * Lays out the war window and keeps it in step with the war manager's board. The constructor
 * builds the controls once, with the maps, bar, city panels and help under Window and the notices
 * directly under the view, so that notices can show while Window is hidden. Clicks and map
 * selections go out to the manager's methods; state comes back when Update reads the board each
 * frame and, if the window is shown, Sync copies the side in use. The view keeps no war state of
 * its own, so a new display value belongs on the board and in Sync.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Look.WarMap;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.War;

/// <summary>
/// The war window over the main screen's middle: the map of the mode shown, its cycle and count, the mode
/// switch, the cycle reward, the upgrades and the help, with the city panels and notices over it.
/// </summary>
public sealed partial class WarWindowView : Control
{
    public const float Top = 112, Bottom = 1166;
    /// <summary>
    /// The bar starts where the map ends and takes the rest down to Bottom. That leaves 1054 (1166
    /// - 112) for map and bar together, and the bar's lowest buttons reach 136 down (80 + 56), so a
    /// taller map can push them past Bottom.
    /// </summary>
    private const float BarTop = Top + WarMapLayout.Height;

    private readonly WarManager war;
    private readonly SpriteManager sprites;

    public WarWindowView(WarManager war, SpriteManager sprites, SvgLibrary svg) : base("WarWindow")
    {
        this.war = war;
        this.sprites = sprites;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        Window = Add(new Control("WarWindow.Content") { Bounds = Bounds });
        Backdrop = Window.Add(new Panel("WarBackdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, Top, MainLayout.Width, Bottom - Top),
        });
        // Both maps lie on the same spot; Sync shows the one whose side is up.
        AttackMap = Window.Add(new WarMapView(WarMapMode.Attack, svg, sprites.Icons) { Y = Top });
        DefenceMap = Window.Add(new WarMapView(WarMapMode.Defence, svg, sprites.Icons) { Y = Top });
        AttackMap.CitySelected += war.ButtonSelectWar;
        DefenceMap.CitySelected += war.ButtonSelectDefenseWar;
        var bar = Window.Add(new Panel("WarBar", Styles.Lacquer) { Bounds = SKRect.Create(0, BarTop, MainLayout.Width, Bottom - BarTop) });
        CycleLabel = bar.Add(new Label("WarCycle") { Bounds = SKRect.Create(16, 10, 150, 40), Font = FontRole.Serif, FontSize = 26, Color = ThemeColors.GoldLight, Align = TextAlign.Left });
        StateLabel = bar.Add(new Label("WarState") { Bounds = SKRect.Create(166, 10, 120, 40), FontSize = 24, Color = ThemeColors.Cream });
        BuffLabel = bar.Add(new Label("WarBuff") { Bounds = SKRect.Create(16, 52, 270, 34), FontSize = 18, Color = ThemeColors.Dust, Align = TextAlign.Left });
        // The caption given here is only a start value; Sync replaces it with the board's
        // SelectTxt.
        ModeButton = bar.Add(ThemeButton.Create("ButtonSelectWarMode", WarMapBoard.ToDefenceText, ButtonTone.Jade, SKRect.Create(300, 12, 130, 56), 22));
        RewardButton = bar.Add(ThemeButton.Create("ButtonGetReward", WarTexts.Reward, ButtonTone.Gold, SKRect.Create(440, 12, 140, 56), 22));
        UpgradeButton = bar.Add(ThemeButton.Create("ButtonOpenUpgrade", WarTexts.Upgrade, ButtonTone.Lacquer, SKRect.Create(300, 80, 130, 56), 20));
        CloseButton = bar.Add(ThemeButton.Create("ButtonCloseWar", WarTexts.Close, ButtonTone.Lacquer, SKRect.Create(590, 12, 114, 56), 22));
        Help = new HelpPanel("War", WarTexts.HelpTitle) { Text = WarTexts.Help };
        var helpButton = bar.Add(Help.OpenButton);
        helpButton.Bounds = SKRect.Create(440, 82, 52, 52);
        helpButton.Click += _ => war.ButtonOpenHelp();
        ModeButton.Click += _ => war.ButtonSelectWarMode();
        // One button serves both modes, so the mode is read at the moment of the click, not when
        // the handler is attached.
        RewardButton.Click += _ => (war.currentWarMode == (int)WarMode.Defence ? (Action)war.ButtonGetDefenseReward : war.ButtonGetReward)();
        UpgradeButton.Click += _ => war.ButtonOpenUpgrade();
        CloseButton.Click += _ => war.ButtonCloseWar();
        // Must come after Window is created, since the city panels and the upgrade list are added
        // to it.
        BuildPanels();
        Window.Add(Help);
        Help.Closed += _ => war.ButtonCloseHelp();
        // The notice's text sits on its own plate and goes with it, never bare over the field.
        NoticePlate = Add(new Panel("WarNoticePlate", Styles.Notice)
        {
            Bounds = SKRect.Create(90, 560, 540, 80),
            HitTestVisible = false,
            Visible = false,
        });
        NoticeLabel = NoticePlate.Add(new Label("WarNotice")
        {
            Bounds = SKRect.Create(0, 0, 540, 80),
            FontSize = 24,
            Color = ThemeColors.Cream,
            OutlineWidth = 3,
        });
        // Under the lord's level it lies on the stage strip: a plate of its own, so it is not read into the title.
        ArrowPlate = Add(new Panel("WarNoticeArrowPlate", Styles.Notice with { Radius = 12, ShadowBlur = 4, ShadowOffset = new SKPoint(0, 2) })
        {
            Bounds = SKRect.Create(96, 116, 170, 42),
            HitTestVisible = false,
            Visible = false,
        });
        Arrow = ArrowPlate.Add(new Label("WarNoticeArrow", "▲ 주군 레벨") { Bounds = SKRect.Create(0, 0, 170, 42), FontSize = 21, Color = ThemeColors.GoldLight, OutlineWidth = 3 });
    }

    /// <summary>Everything but the notices, which also show with the window shut.</summary>
    public Control Window { get; }

    public Panel Backdrop { get; }

    public WarMapView AttackMap { get; }

    public WarMapView DefenceMap { get; }

    public Label CycleLabel { get; }

    public Label StateLabel { get; }

    /// <summary>
    /// Filled only while the attack map is shown; blank otherwise.
    /// </summary>
    public Label BuffLabel { get; }

    public Button ModeButton { get; }

    public Button RewardButton { get; }

    public Button UpgradeButton { get; }

    public Button CloseButton { get; }

    public HelpPanel Help { get; }

    public Panel NoticePlate { get; }

    public Label NoticeLabel { get; }

    public Panel ArrowPlate { get; }

    public Label Arrow { get; }

    public WarMapBoard Board => war.Board;

    /// <summary>Something of the window is up: the window itself or one of its notices.</summary>
    public bool Shown => Board.WindowShown || Board.NoticeShown || Board.RewardNoticeShown;

    /// <summary>
    /// Copies the board first and calls base.Update last, so the base step already works with this
    /// frame's texts and visibility.
    /// </summary>
    public override void Update(float realDt)
    {
        var b = Board;
        // The notice of a refused opening shows even with the window shut.
        NoticePlate.Visible = b.NoticeShown;
        NoticeLabel.Text = b.NoticeTxt;
        ArrowPlate.Visible = b.ArrowShown;
        Window.Visible = b.WindowShown;
        // A hidden window is not synced, so its controls keep old values until it opens; they are
        // refreshed in the same call that makes it visible.
        if (b.WindowShown) Sync(b);
        // Repeats what SyncPanels sets, because that is skipped while the window is hidden and the
        // notice must still appear and go.
        RewardNotice.Visible = b.RewardNoticeShown;
        base.Update(realDt);
    }

    private void Sync(WarMapBoard b)
    {
        AttackMap.Visible = b.Attack.Shown;
        DefenceMap.Visible = b.Defence.Shown;
        // Defence wins if both sides are flagged as shown, and attack is the fallback when neither
        // is; the flag any, further down, then blanks the texts.
        var side = b.Defence.Shown ? b.Defence : b.Attack;
        var map = b.Defence.Shown ? DefenceMap : AttackMap;
        for (int j = 0; j < WarCities.Count; j++)
        {
            // The board's list counts from 0 but cities from 1, so index 0 is city 1.
            var city = side.Cities[j];
            map.SetFlag(j + 1, city.Flag);
            map.SetCleared(j + 1, city.Flag is not null);
            // A flag marks a city as cleared, and a cleared city is not drawn as locked even when
            // it is not interactable. Without a flag, the city is locked if it is not interactable
            // and plain if it is.
            map.SetLocked(j + 1, !city.Interactable && city.Flag is null);
            // City has to return an entry for each number from 1 to WarCities.Count; a null would
            // throw here.
            map.SetLevelText(j + 1, "★" + WarCities.City(j + 1)!.Stars.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        bool any = b.Attack.Shown || b.Defence.Shown;
        CycleLabel.Text = any ? side.InfoTxt : "";
        StateLabel.Text = any ? side.StateTxt : "";
        BuffLabel.Text = b.Attack.Shown ? "시장·농장 수입 " + side.BuffTxt : "";
        ModeButton.Caption = b.SelectTxt;
        RewardButton.Enabled = any && side.RewardInteractable;
        UpgradeButton.Visible = b.Defence.Shown;
        SyncPanels(b);
    }
}

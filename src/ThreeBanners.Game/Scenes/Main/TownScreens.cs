/*
 * Builds the town's managers, puts their views over the main frame and starts them once the
 * session runs. Attach is the way in: the private constructor makes the managers, TownLayers
 * builds views from them, and Connect, in the other half of the class, wires tabs, buttons and
 * events. A ticker object created in the world then polls the session each frame and calls Start
 * when its state is Running. The managers share one TownSounds, and those that save share the
 * session's DbManager.
 */
using ThreeBanners.Database.Client;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The town's screens in the running game: the tab screens, the draws and piece panels off the rosters,
/// the missions, the merit shop, the settings, the help, the tutorial and the exit guard.
/// </summary>
public sealed partial class TownScreens
{
    public const int CentreTab = 1, HeroTab = 2, TreasureTab = 3, ShopTab = 7;
    /// <summary>
    /// The hero tab opens its list with this value, and Connect compares curInfoIndex with it so
    /// that the recruit and piece buttons show on that list only.
    /// </summary>
    public const int HeroListFromTab = 35;
    public const int TreasureListFromTab = 2;

    /// <summary>
    /// Order matters here: Sounds comes first because the managers take it, Shop before Packages,
    /// Reach before Exit, and Centre and Settings before the components that tick them.
    /// </summary>
    private TownScreens(MainServices services)
    {
        Services = services;
        var host = services.Host;
        var game = services.Game;
        var db = services.Db;
        var settings = host.Platform.Settings;
        var notice = services.Notice;
        // The draws, merges, merit shop and packages all receive this same instance, so a value
        // taken by one shifts what the next gets; the help text is given DecorationRandom instead.
        var random = host.World.Random;
        var equip = services.Battle.Stage.Equip;
        Sounds = new TownSounds(services.SoundMgr);

        Missions = new MissionManager(game.Data, db, Sounds);
        Recruit = new RecruitCenterManager(game, db, random, settings, Sounds, notice);
        Produce = new WeaponCenterManager(game, db, random, settings, Sounds, notice);
        HeroPieces = new PieceMergeManager(new HeroPieceSide(game, db), game.Data, random, settings, Sounds, notice);
        TreasurePieces = new PieceMergeManager(new WeaponPieceSide(game, db), game.Data, random, settings, Sounds, notice);
        Centre = new MainCenterManager(game, equip, services.Rosters.Heroes, db, Sounds, settings, notice, guard: db,
            figure: new SpawnedLeaderFigure(services.Battle.Stage.HeroGen));
        Contri = new ContriManager(game, db, Sounds, settings, notice, random);
        Shop = new ShopManager(game.Data, Sounds);
        Packages = new PackageRewardManager(game, db, Sounds, Shop, new StageBuffRefresh(services.Battle), random);
        var options = services.Options;
        var addresses = new SettingAddresses { SupportMail = options.SupportMail, StorePage = options.StorePage, CommunityPage = options.CommunityPage };
        Settings = new SettingManager(game, db, Sounds, host.Platform, new DatabaseCouponChecks(db.Client), addresses);
        Ui = new UIManager(Sounds);
        Help = new HelpManager(Sounds, new HelpMessageText(host.World.DecorationRandom));
        Tutorial = new TutorialManager(game.Data, db, Sounds, settings);
        // With any client but a RemoteDatabaseClient, Reach ignores problem reports, stays online
        // and sends no probes.
        Reach = new DatabaseReach(db.Client, embedded: db.Client is not RemoteDatabaseClient);
        Exit = new ExitManager(Reach, new WorldSpeed(host.World), Sounds, host.Platform.RequestQuit);
        var ticker = host.World.Create(nameof(TownScreens));
        ticker.Add(new CentreBars(Centre));
        ticker.Add(new SettingTicker(Settings));
        ticker.Add(new TownTicker(this));
    }

    public MainServices Services { get; }
    public TownSounds Sounds { get; }
    public MissionManager Missions { get; }
    public RecruitCenterManager Recruit { get; }
    public WeaponCenterManager Produce { get; }
    public PieceMergeManager HeroPieces { get; }
    public PieceMergeManager TreasurePieces { get; }
    public MainCenterManager Centre { get; }
    public ContriManager Contri { get; }
    public ShopManager Shop { get; }
    public PackageRewardManager Packages { get; }
    public SettingManager Settings { get; }
    public UIManager Ui { get; }
    public HelpManager Help { get; }
    public TutorialManager Tutorial { get; }
    public DatabaseReach Reach { get; }
    public ExitManager Exit { get; }
    /// <summary>
    /// Null until Attach sets it, since TownLayers reads the managers of an already constructed
    /// town.
    /// </summary>
    public TownLayers Layers { get; private set; } = null!;

    /// <summary>True once the record is in and the start has been handed to the screens.</summary>
    public bool Started { get; private set; }

    /// <summary>Builds the town's managers and views over the main frame and connects what opens them.</summary>
    public static TownScreens Attach(MainServices services)
    {
        var town = new TownScreens(services);
        town.Layers = new TownLayers(town);
        // Comes last because its roster handlers use Layers.
        town.Connect();
        return town;
    }

    /// <summary>The record is in and the game runs: the screens read the loaded state.</summary>
    public void Start()
    {
        if (Started) return;
        // Set before the work, so a step that throws is not run again by the next frame's poll.
        Started = true;
        Centre.SetMarketGold();
        Centre.SetFarmFood();
        Centre.SetMainCenterHero();
        Contri.SetContriList();
        for (int row = 0; row < Data.DataManager.MissionCount; row++) Missions.SetMission(row);
        Tutorial.ShowTutorial(false);
    }

    /// <summary>Runs once a frame on real time.</summary>
    private sealed class TownTicker(TownScreens town) : Component, IFrameUpdate
    {
        public void FrameUpdate(float dt)
        {
            // Uses unscaled time rather than dt, so the probe interval ignores game speed: after a
            // timeout sets 3 seconds, frames of 0.5 send the read on the sixth.
            town.Reach.Tick(World.UnscaledDeltaTime);
            if (!town.Started && town.Services.Session.State == SessionState.Running) town.Start();
        }
    }
}

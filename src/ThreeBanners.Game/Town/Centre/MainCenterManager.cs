using System.Globalization;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The town centre: the market and farm that pay on their bars, their upgrades, the premium batches, the
/// gold and food exchange, the leader and the study centre. Views follow its events and read its state.
/// </summary>
public sealed partial class MainCenterManager
{
    public const string TutorialKey = "GameTutorial";
    public const string GoldCountKey = "GoldCount";

    /// <summary>The context the hero roster opens in for choosing the leader.</summary>
    public const int LeaderListContext = 1;

    private readonly GameData game;
    private readonly BattleEquipManager equip;
    private readonly HeroInfoManager heroList;
    private readonly ICentreSaves saves;
    private readonly ICentreSounds sounds;
    private readonly IStoredSettings settings;
    private readonly NoticeLayer notice;
    private readonly IAccountGuard guard;
    private readonly ILeaderFigure figure;

    public MainCenterManager(GameData game, BattleEquipManager equip, HeroInfoManager heroList, ICentreSaves saves,
        ICentreSounds sounds, IStoredSettings settings, NoticeLayer notice, IAccountGuard? guard = null, ILeaderFigure? figure = null)
    {
        this.game = game;
        this.equip = equip;
        this.heroList = heroList;
        this.saves = saves;
        this.sounds = sounds;
        this.settings = settings;
        this.notice = notice;
        this.guard = guard ?? NoAccountGuard.Instance;
        this.figure = figure ?? NoLeaderFigure.Instance;
        game.Town.MarketLevelChanged += _ => SetMarketSprite();
        game.Town.FarmLevelChanged += _ => SetFarmSprite();
        game.Town.MainCenterHeroChanged += _ => SetMainCenterHero();
        LeaderNation = game.Town.GetLeaderNation();
        game.Town.LeaderNationShown += ShowLeaderNation;
        SetMarketSprite();
        SetFarmSprite();
    }

    public GameData Game => game;

    public CentreBuilding Market { get; } = new(CentreKind.Market);

    public CentreBuilding Farm { get; } = new(CentreKind.Farm);

    public int upgradeGold => Market.UpgradeCost;
    public int upgradeFoodGold => Farm.UpgradeCost;
    public int marketGold => Market.Payout;
    public int farmFood => Farm.Payout;
    public int marketSpecial => Market.BatchPrice;
    public int farmSpecial => Farm.BatchPrice;

    public bool IsShown { get; private set; }

    public CentrePopup Popup { get; private set; }

    /// <summary>"점령 효과" and the conquest bonus of both buildings.</summary>
    /// <summary>Follows the conquest cycle at once, so a cycle's reward shows without a restart.</summary>
    public string WarBuffText => WarBuffTextOf(game.Data.GetWarAllLevel());

    /// <summary>The batch just received, in plain digits.</summary>
    public string RewardText { get; private set; } = "";

    /// <summary>The batch just received.</summary>
    public long RewardAmount { get; private set; }

    /// <summary>The window was drawn again: every text and button follows.</summary>
    public event Action? Drawn;

    /// <summary>The window or one of its pop-ups opened or closed.</summary>
    public event Action? ScreensChanged;

    /// <summary>The level-up burst: 0 the market button, 1..12 a study button, 13 the farm button.</summary>
    public event Action<int>? EffectShown;

    /// <summary>A bar filled and paid this amount; the bar shows it rising.</summary>
    public event Action<CentreKind, int>? Paid;

    /// <summary>The tutorial's current goal is met.</summary>
    public event Action? TutorialGoalMet;

    public const int MarketEffect = 0;
    public const int FarmEffect = 13;

    public void ButtonCloseMainCenter()
    {
        sounds.ButtonCloseSoundOn();
        IsShown = false;
        Popup = CentrePopup.None;
        ScreensChanged?.Invoke();
    }

    public void SetMarketSprite() => Market.Picture = Look.Icons.IconLibrary.BuildingStage(game.Town.GetMarketLv());

    public void SetFarmSprite() => Farm.Picture = Look.Icons.IconLibrary.BuildingStage(game.Town.GetFarmLv());

    public void ShowNotice(int num)
    {
        sounds.NoticeSoundOn();
        notice.Show(CentreNotices.Texts.TryGetValue(num, out var text) ? text : notice.Text, CentreNotices.Seconds);
    }

    public void ShowEffect(int num) => EffectShown?.Invoke(num);

    private void SetPopup(CentrePopup popup)
    {
        Popup = popup;
        ScreensChanged?.Invoke();
    }

    private void TutorialAt(int step)
    {
        if (settings.GetInt(TutorialKey) == step) TutorialGoalMet?.Invoke();
    }

    private static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);
}

using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The romance mode's menu: the chapter list, a chapter's info with its three scenarios, required heroes,
/// reward preview and costs, and the start checks. A start that passes takes its costs and hands the
/// scenario to the romance battle, to be fought or cleared at once.
/// </summary>
public sealed partial class YanManager
{
    public const string ObjectName = "YanManager";
    public const string ScenarioOnOffKey = "YanScenarioOnOff";
    public const int OpenLevel = 10;
    public const int FreePlays = 4;
    public const int PricePerPlay = 100;
    public const string ScenarioOn = "시나리오 켜짐";
    public const string ScenarioOff = "시나리오 꺼짐";

    /// <summary>Food a start costs and the preview's maxima, by scenario 1..3.</summary>
    public static readonly ulong[] FoodCost = [10_000, 50_000, 100_000];

    public static readonly int[] PreviewMaximum = [30, 40, 50];

    private readonly GameData game;
    private readonly RomanceBook book;
    private readonly IRomanceSaves saves;
    private readonly IRomanceSounds sounds;
    private readonly IStoredSettings settings;
    private readonly BattleManager battleMgr;
    private readonly NoticeLayer notice;

    public YanManager(GameData game, RomanceBook book, IRomanceSaves saves, IRomanceSounds sounds, IStoredSettings settings,
        BattleManager battleMgr, NoticeLayer notice)
    {
        this.game = game;
        this.book = book;
        this.saves = saves;
        this.sounds = sounds;
        this.settings = settings;
        this.battleMgr = battleMgr;
        this.notice = notice;
    }

    /// <summary>The battle the menu starts; it sets itself here when it is made.</summary>
    public YanBattleManager? yanBattleMgr { get; internal set; }

    public YanMenuBoard Board { get; } = new();

    public RomanceBook Book => book;

    public GameData Game => game;

    public int currentSelectStage { get; private set; }

    public int currentSelectScenario { get; private set; }

    public int rewardSpecial { get; private set; }

    public int rewardContri { get; private set; }

    public ulong yanFood { get; private set; }

    public int yanSpecialVal { get; private set; }

    /// <summary>The selected scenario's required heroes in slot order: the battle's team.</summary>
    public List<int> equipEssentialList { get; } = [];

    /// <summary>Play the scenario's dialogue when its battle starts.</summary>
    public bool isScenarioOnOff { get; set; } = true;

    public DataManager Data => game.Data;

    /// <summary>The premium cost of a chapter's next start at today's count; 0 while free plays are left.</summary>
    public static int PlayPrice(int count) => count < FreePlays ? 0 : (count - FreePlays + 1) * PricePerPlay;

    /// <summary>The tab: the chapter list, from lord level 10.</summary>
    public void ButtonOpenYan()
    {
        sounds.ButtonClickSoundOn();
        if (Data.GetUserLv() < OpenLevel)
        {
            ShowNotice(RomanceNotice.LordLevel);
            return;
        }
        Board.ListShown = true;
    }

    public void ButtonCloseYan()
    {
        sounds.ButtonCloseSoundOn();
        Board.ListShown = false;
    }

    /// <summary>Hides both panels without a sound, as another tab does.</summary>
    public void HidePanels() => Board.ListShown = Board.InfoShown = false;

    public void ButtonYanInfo(int chapter)
    {
        sounds.ButtonClickSoundOn();
        ApplyScenario(chapter);
        SetScenarioOnOnff();
        Board.InfoShown = true;
    }

    public void ButtonSelectYanInfo(int scenario)
    {
        currentSelectScenario = scenario;
        ApplyScenario(currentSelectStage);
    }

    public void ButtonCloseYanInfo()
    {
        sounds.ButtonCloseSoundOn();
        Board.InfoShown = false;
        currentSelectScenario = 0;
    }

    public void SetScenarioOnOnff()
    {
        int v = settings.GetInt(ScenarioOnOffKey, 1);
        if (v == 0) SetSwitch(false);
        else if (v == 1) SetSwitch(true);
    }

    public void ButtonScenarioOnOff()
    {
        sounds.ButtonClickSoundOn();
        SetSwitch(!isScenarioOnOff);
        settings.SetInt(ScenarioOnOffKey, isScenarioOnOff ? 1 : 0);
    }

    private void SetSwitch(bool on)
    {
        isScenarioOnOff = on;
        Board.ScenarioOnOffTxt = on ? ScenarioOn : ScenarioOff;
    }

    private void ShowNotice(RomanceNotice n, string? more = null)
    {
        sounds.NoticeSoundOn();
        notice.Show(more is null ? RomanceNotices.Text(n) : RomanceNotices.Text(n) + "\n" + more, more is null ? RomanceNotices.Seconds : RomanceNotices.LongSeconds);
    }
}

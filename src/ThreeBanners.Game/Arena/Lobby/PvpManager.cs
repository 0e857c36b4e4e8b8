using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Arena;

/// <summary>What the arena lobby is built from.</summary>
public sealed class ArenaServices
{
    public required GameData Game { get; init; }

    public required BattleEquipManager Equip { get; init; }

    public required IArenaStore Store { get; init; }

    public required GameRandom Random { get; init; }

    public required IStoredSettings Settings { get; init; }

    public IArenaSounds Sounds { get; init; } = NoArenaSounds.Instance;

    public IArenaBattles Battles { get; init; } = new NoArenaBattles();

    /// <summary>The stage battle is settling its result.</summary>
    public Func<bool> StageSettling { get; init; } = () => false;

    public Action ClosePickers { get; init; } = () => { };

    /// <summary>Shows a notice text for a number of seconds.</summary>
    public Action<string, float> Notice { get; init; } = (_, _) => { };
}

/// <summary>
/// The arena screen's rules: registration, drawing opponents of the player's class, the re-match timers,
/// the start of a battle and the raid tab, and the results that come back. Views follow <see cref="Changed"/>.
/// </summary>
public sealed partial class PvpManager : IArenaLobby
{
    public const string ObjectName = "PvpManager";
    public const string PvpTimerKey = "PvpResetTimer";
    public const string CombatTimerKey = "CombatResetTimer";

    private readonly ArenaServices s;
    private readonly ArenaUpload upload;
    private IArenaBattles battles;

    public PvpManager(ArenaServices services)
    {
        s = services;
        upload = new ArenaUpload(s.Game, s.Equip, s.Store);
        battles = s.Battles;
        Army = new LobbySide(ArenaMode.Army);
        Combat = new LobbySide(ArenaMode.Combat);
        LoadTimers();
        s.Equip.PvpTeamChanged += () => SetPvpMyInfo(0);
        s.Equip.CombatHeroChanged += () => SetCombatMyInfo(0);
    }

    public LobbySide Army { get; }

    public LobbySide Combat { get; }

    public LobbySide Side(ArenaMode mode) => mode == ArenaMode.Army ? Army : Combat;

    public DataManager Data => s.Game.Data;

    public GameData Game => s.Game;

    public BattleEquipManager Equip => s.Equip;

    /// <summary>The drawn army-battle opponent, a fresh record at every shown draw.</summary>
    public PvpUserInfo? matchUserInfo { get; private set; }

    public CombatUserInfo? matchCombatUserInfo { get; private set; }

    /// <summary>The arena panel is up.</summary>
    public bool PanelShown { get; private set; }

    /// <summary>The arena's open button may be pressed (false while the season check runs).</summary>
    public bool OpenUsable { get; private set; } = true;

    public bool LoadingTextShown { get; private set; }

    public ArenaTab Tab { get; private set; } = ArenaTab.Army;

    /// <summary>The paid-draw panel's mode, null while it is closed.</summary>
    public ArenaMode? PaidDrawOffer { get; private set; }

    public int nextSpecial { get; private set; }

    /// <summary>The forced-start panel's mode, null while it is closed.</summary>
    public ArenaMode? ForceOffer { get; private set; }

    /// <summary>The raid waiting for a forced start, null while its panel is closed.</summary>
    public int? RaidForceOffer { get; private set; }

    public bool RankInfoShown { get; private set; }

    public bool ClassInfoShown { get; private set; }

    public bool RaidRankInfoShown { get; private set; }

    /// <summary>The points of the battle started last, which its result panel shows.</summary>
    public ArenaPoints Stake { get; private set; }

    public int winPoint => Stake.Win;

    public int lossPoint => Stake.Loss;

    public int contriPoint => Stake.Contri;

    public event Action? Changed;

    /// <summary>A notice was shown, by number.</summary>
    public event Action<int>? Noticed;

    public static string? ClassTitle(int c) => ArenaClasses.Title(c);

    public void ShowNotice(int n)
    {
        if (ArenaNotices.Text(n) is { } text) s.Notice(text, ArenaNotices.Seconds);
        Noticed?.Invoke(n);
    }

    private void Notify(int n)
    {
        s.Sounds.NoticeSoundOn();
        ShowNotice(n);
    }

    private void Redraw() => Changed?.Invoke();

    /// <summary>The arena's battles join after the lobby, since they read the lobby's opponents.</summary>
    public void AttachBattles(IArenaBattles arenaBattles) => battles = arenaBattles;

    /// <summary>Shows the arena again, as it was, without a new season check.</summary>
    public void ShowPanel()
    {
        Away = false;
        PanelShown = true;
        Redraw();
    }

    public void ButtonClosePvp()
    {
        s.Sounds.ButtonCloseSoundOn();
        PanelShown = false;
        Redraw();
    }

    /// <summary>Another screen was chosen: the arena steps aside without a sound, and a check still running opens nothing.</summary>
    public void Hide()
    {
        Away = true;
        PanelShown = false;
        Redraw();
    }

    /// <summary>The player has gone to another screen since the arena was last opened.</summary>
    public bool Away { get; private set; }

    public void ButtonPvpInfo() => SelectTab(ArenaTab.Army);

    public void ButtonCombatInfo() => SelectTab(ArenaTab.Combat);

    private void SelectTab(ArenaTab tab)
    {
        s.Sounds.ButtonClickSoundOn();
        Tab = tab;
        Redraw();
    }

    public void ButtonRankInfo() => Toggle(() => RankInfoShown = true, true);

    public void ButtonCombatRankInfo() => ButtonRankInfo();

    public void ButtonCloseRankInfo() => Toggle(() => RankInfoShown = false, false);

    public void ButtonOpenClassInfo() => Toggle(() => ClassInfoShown = true, true);

    public void ButtonCloseClassInfo() => Toggle(() => ClassInfoShown = false, false);

    public void ButtonRaidRankInfo() => Toggle(() => RaidRankInfoShown = true, true);

    public void ButtonCloseRankRaidInfo() => Toggle(() => RaidRankInfoShown = false, false);

    private void Toggle(Action set, bool open)
    {
        if (open) s.Sounds.ButtonClickSoundOn();
        else s.Sounds.ButtonCloseSoundOn();
        set();
        Redraw();
    }
}

public enum ArenaTab
{
    Army,
    Combat,
    Raid,
}

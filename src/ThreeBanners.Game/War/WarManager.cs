/*
 * Runs the war window by writing its state into Board rather than drawing. Opening loads the
 * stored mode into currentWarMode, rebuilds that mode's map and shows it; the mode switch acts on
 * the loaded value, does the same for the other map and stores the choice. Both maps go through
 * DrawMap, which compares each city's clear level with the mode's cycle. The defence redraw also
 * refreshes the upgrade labels and the prices that purchases charge.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.War;

/// <summary>The two modes of the war window.</summary>
public enum WarMode
{
    /// <summary>
    /// These numbers are what is stored under ModeKey, so changing them would change how saved
    /// settings are read.
    /// </summary>
    Attack = 1,
    Defence = 2,
}

/// <summary>
/// The war window: the attack and defence maps, the city panels, starting a battle, the defence upgrades
/// and each mode's cycle reward. A mode's cycle moves on once all 32 cities are taken in it.
/// </summary>
public sealed partial class WarManager : Component
{
    public const string ObjectName = "WarManager";
    public const string ModeKey = "WarMode";
    public const float NoticeSeconds = 1f;
    public const float RewardNoticeSeconds = 2.5f;
    public const int AttackMissionRow = 5, DefenceMissionRow = 9;

    private readonly GameData game;
    private readonly BattleEquipManager equip;
    private readonly BattleManager stage;
    private readonly WarSetBattleManager setUp;
    private readonly IWarSounds sounds;
    private readonly IWarSaves saves;
    private readonly IStoredSettings settings;

    public WarManager(GameData game, BattleEquipManager equip, BattleManager stage, WarSetBattleManager setUp,
        IWarSounds sounds, IWarSaves saves, IStoredSettings settings)
    {
        this.game = game;
        this.equip = equip;
        this.stage = stage;
        this.setUp = setUp;
        this.sounds = sounds;
        this.saves = saves;
        this.settings = settings;
    }

    public WarMapBoard Board { get; } = new();

    /// <summary>
    /// Holds a WarMode number. It is 0 until ButtonOpenWar loads it, and with 0 the mode switch
    /// only plays its click.
    /// </summary>
    public int currentWarMode;
    public int warNum;
    public int warClass;
    public int warFood;
    public readonly List<int> equipEssentialList = [];
    public readonly ulong[] warDefenseUpgradeGold = new ulong[WarRules.UpgradeCount];
    public int myWarAllLevel, myWarDefenseAllLevel;

    private DataManager Data => game.Data;

    private GameRandom Random => World.Random;

    public void ButtonOpenWar()
    {
        sounds.ButtonClickSoundOn();
        // Returning here leaves WindowShown as it was; the tab handler in WarScreens reads that
        // flag to decide whether to release the tab.
        if (Data.GetUserLv() < WarRules.OpenLordLevel)
        {
            ShowNotice(3);
            return;
        }
        // A player with no stored mode starts on the attack map.
        currentWarMode = settings.GetInt(ModeKey, (int)WarMode.Attack);
        if (currentWarMode == (int)WarMode.Defence)
        {
            SetWarDefenseInfo();
            Board.Defence.Shown = true;
        }
        else if (currentWarMode == (int)WarMode.Attack)
        {
            SetWarInfo();
            Board.Attack.Shown = true;
        }
        Board.WindowShown = true;
    }

    public void ButtonCloseWar()
    {
        sounds.ButtonCloseSoundOn();
        Board.WindowShown = false;
    }

    /// <summary>The window closes without a sound, as when another tab is chosen.</summary>
    public void HideWar()
    {
        Board.WindowShown = false;
        // The panels and dialogs have flags of their own, which would otherwise still be set the
        // next time the window opens.
        Board.AttackPanel.Shown = Board.DefencePanel.Shown = false;
        Board.UpgradeShown = Board.HelpShown = false;
    }

    public void ButtonSelectWarMode()
    {
        sounds.ButtonClickSoundOn();
        if (currentWarMode == (int)WarMode.Defence)
        {
            currentWarMode = (int)WarMode.Attack;
            Board.SelectTxt = WarMapBoard.ToDefenceText;
            Board.Defence.Shown = false;
            SetWarInfo();
            Board.Attack.Shown = true;
            settings.SetInt(ModeKey, currentWarMode);
        }
        else if (currentWarMode == (int)WarMode.Attack)
        {
            currentWarMode = (int)WarMode.Defence;
            Board.SelectTxt = WarMapBoard.ToAttackText;
            Board.Attack.Shown = false;
            SetWarDefenseInfo();
            Board.Defence.Shown = true;
            settings.SetInt(ModeKey, currentWarMode);
        }
    }

    public void SetWarInfo() => DrawMap(Board.Attack, Data.GetWarAllLevel(), Data.GetWarClearLevel, "공성 ");

    public void SetWarDefenseInfo()
    {
        DrawMap(Board.Defence, Data.GetWarDefenseAllLevel(), Data.GetWarDefenseClearLevel, "수성 ");
        for (int d = 0; d < WarRules.UpgradeCount; d++)
        {
            int level = game.Town.GetDefenseLv(d);
            Board.UpgradeLvTxt[d] = "Lv." + Num(level);
            // The label below is made from this cached value, so the price shown is the price
            // charged.
            warDefenseUpgradeGold[d] = WarRules.UpgradePrice(d, level);
            Board.UpgradePriceTxt[d] = Data.ChangeNumber(warDefenseUpgradeGold[d]);
        }
    }

    /// <summary>
    /// Redraws one map from the cycle c and a lookup of each city's clear level. A level of c - 1
    /// means the city is still to be taken in this cycle, and c means it is taken. In cycle 3, a
    /// city at level 2 can be pressed, while one at level 3 is locked, flagged and counted.
    /// </summary>
    private void DrawMap(WarMapSide side, int c, Func<int, int> clearLevel, string cyclePrefix)
    {
        int conquered = 0;
        int flag = WarRules.ConqueredFlag(game.Town.GetFlagColor());
        for (int j = 0; j < WarCities.Count; j++)
        {
            var city = side.Cities[j];
            // The flag is cleared before the level is judged, so a city taken in the last cycle
            // loses its flag once the cycle moves on.
            city.Flag = null;
            int level = clearLevel(j);
            if (level == c - 1) city.Interactable = true;
            else if (level == c)
            {
                city.Interactable = false;
                city.Flag = flag;
                conquered++;
            }
        }
        side.InfoTxt = cyclePrefix + Num(c) + "차";
        side.StateTxt = Num(conquered) + " / " + Num(WarCities.Count);
        // Cycle 1 shows +0% and cycle 3 shows +40%.
        side.BuffTxt = "+" + Num(WarRules.CycleBonus(c)) + "%";
        // The reward opens only when the count reaches every city on the map.
        side.RewardInteractable = conquered == WarCities.Count;
    }

    /// <summary>Every one of the 32 stored levels equals the cycle.</summary>
    private static bool AllConquered(int c, Func<int, int> clearLevel)
    {
        // Asks the stored levels rather than the board, so the answer does not depend on when the
        // map was last drawn.
        for (int j = 0; j < WarCities.Count; j++)
            if (clearLevel(j) != c) return false;
        return true;
    }

    /// <summary>
    /// The invariant culture keeps numbers looking the same whatever language the system runs in.
    /// </summary>
    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds group separators, so 10000 becomes 10,000.
    /// </summary>
    private static string N0(int n) => n.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);

    private SequenceHandle Run(IEnumerator<Wait> routine) => World.StartSequence(Owner, routine);
}

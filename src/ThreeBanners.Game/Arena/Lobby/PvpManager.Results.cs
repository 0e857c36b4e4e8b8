/*
 * Books the outcome of a finished battle into the player's data and the store, then brings the
 * arena panel back. SetResult serves both lobby modes: it works out the new class and score from
 * side.Points, pays, moves the board entry, queues the panels and draws a new opponent.
 * SetRaidResult adds a raid's damage to the running total instead. AddSpecial and AddContri change
 * the balance first and save the value read back.
 */
using K = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Arena;

// A battle's result: score, class change, rewards and boards, all stored before any panel shows them.
public sealed partial class PvpManager
{
    public const int ArmyWinMission = 4;
    public const int CombatWinMission = 8;

    public ArenaPanels Panels { get; } = new();

    public void SetPvpResult(int isWin) => SetResult(Army, isWin == 1);

    public void SetCombatResult(int isWin) => SetResult(Combat, isWin == 1);

    private void SetResult(LobbySide side, bool win)
    {
        var mode = side.Mode;
        int before = ScoreOf(mode);
        int oldClass = ClassOf(mode);
        var (newClass, score, change) = ArenaClasses.After(oldClass, before, win, side.Points);
        if (change != ClassChange.None)
        {
            SetClass(mode, newClass);
            s.Store.SaveChild(K.Class(mode), K.Text(newClass));
        }
        SetScore(mode, score);
        int reward = 0;
        // Only a class above the highest so far pays: with a highest class of 3, falling to 2 and
        // climbing back to 3 gives nothing, while reaching 4 does.
        if (change == ClassChange.Up && newClass > HighestClassOf(mode))
        {
            SetHighestClass(mode, newClass);
            s.Store.SaveChild(K.HighestClass(mode), K.Text(newClass));
            reward = ArenaRewards.ForHighestClass(newClass);
        }
        // The class reward is paid in both currencies: a win worth 20 contri with a reward of 100
        // adds 120 contri and 100 special.
        int contri = (win ? side.Points.Contri : 0) + reward;
        if (reward > 0) AddSpecial(reward);
        if (contri > 0) AddContri(contri);
        // The new class's entry goes in and the old one out together, so the player is on one board.
        if (ArenaClasses.IsClass(newClass)) s.Store.WriteBoard(mode, newClass, score);
        if (change != ClassChange.None && ArenaClasses.IsClass(oldClass)) s.Store.RemoveBoard(mode, oldClass);
        s.Store.SaveTeam(mode, K.Score(mode), K.Text(score));
        if (win)
        {
            int row = mode == ArenaMode.Army ? ArmyWinMission : CombatWinMission;
            Data.SetMissionCurrentData(row, Data.GetMissionCurrentData(row) + 1);
        }

        if (change != ClassChange.None)
            Panels.Enqueue(new ArenaPanel(change == ClassChange.Up ? ArenaPanelKind.ClassUp : ArenaPanelKind.ClassDown,
                ArenaClasses.Title(newClass) ?? "", 0, ArenaPanels.ClassSeconds));
        if (reward > 0)
            Panels.Enqueue(new ArenaPanel(ArenaPanelKind.ClassReward, "", reward, ArenaPanels.RewardSeconds), s.Sounds.GetRewardSoundOn);
        // This free draw must come after SetClass, because StartDraw reads the player's class
        // again to choose the board.
        StartDraw(side, 0);
        ShowPanel();
    }

    /// <summary>A raid's damage: the season total, merit points by this raid, the raid board.</summary>
    public void SetRaidResult(long score)
    {
        // A negative score counts as 0 here, so the total never falls through a raid.
        long total = Data.GetRaidScore() + Math.Max(0, score);
        Data.SetRaidScore(total);
        AddContri(ArenaRewards.ForRaid(score));
        s.Store.WriteRaidBoard(total);
        s.Store.SaveChild(K.RaidScore, K.Text(total));
        Tab = ArenaTab.Raid;
        ShowPanel();
    }

    private void AddSpecial(int amount)
    {
        Data.SetSpecial(Data.GetSpecial() + amount);
        s.Store.SaveChild(K.Special, K.Text(Data.GetSpecial()));
    }

    private void AddContri(int amount)
    {
        Data.SetContri(Data.GetContri() + amount);
        s.Store.SaveChild(K.Contri, K.Text(Data.GetContri()));
    }
}

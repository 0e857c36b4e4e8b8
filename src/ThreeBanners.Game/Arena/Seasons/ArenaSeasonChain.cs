/*
 * Settles the player's arena season through a chain of callbacks. Check compares the stored season
 * with the server's and either joins, opens, or has ReadLists collect the rewards for Turn. Turn
 * stores the payouts, classes, raid reset and season, then queues the panels with Daily behind
 * them. Daily gives the attendance and opens the arena. The due flag saved with the season links
 * the two: after a quit before Daily, the next Check finds it set and goes straight there.
 */
using K = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The check before the arena opens. A newer server season pays the rank rewards of the three lists and
/// turns the arena's season, all stored in one go with the new season and a mark that the day's attendance
/// is owed; the panels only show it afterwards. A quit anywhere loses nothing and pays nothing twice.
/// </summary>
public sealed class ArenaSeasonChain(PvpManager pvp, IArenaStore store, ISeasonStore seasons) : IArenaSeasonCheck
{
    public const int TopClassTurnScore = 1500;
    public const int RaidTries = 5;

    public void Check(Action open, Action failed) => seasons.ReadSeasons((mine, server, due) =>
    {
        if (server is not int s)
        {
            failed();
            return;
        }
        // A player without a stored season joins the current one, as a new game does.
        if (mine is not int m)
        {
            // False means no attendance is owed, so joining brings neither rank rewards nor a
            // Daily call.
            seasons.SaveSeason(s, false);
            pvp.Data.SetMyPvpSeason(s);
            open();
            return;
        }
        pvp.Data.SetMyPvpSeason(m);
        // A stored season ahead of the server's also counts as settled, so the season is not
        // turned backwards.
        if (m >= s)
        {
            if (due) Daily(m, open);
            else open();
            return;
        }
        ReadLists(rewards => Turn(s, rewards, open), failed);
    }, failed);

    /// <summary>
    /// Reads the lists one after another and calls done after the third, so a failed read ends the
    /// chain before Turn has written anything.
    /// </summary>
    private void ReadLists(Action<SeasonReward[]> done, Action failed)
    {
        var rewards = new SeasonReward[3];
        string name = pvp.Data.GetUserName();
        seasons.ReadRankList(RankList.Army, a =>
        {
            rewards[0] = SeasonReward.Find(RankList.Army, name, a);
            seasons.ReadRankList(RankList.Combat, c =>
            {
                rewards[1] = SeasonReward.Find(RankList.Combat, name, c);
                seasons.ReadRankList(RankList.Raid, r =>
                {
                    rewards[2] = SeasonReward.Find(RankList.Raid, name, r);
                    done(rewards);
                }, failed);
            }, failed);
        }, failed);
    }

    private void Turn(int season, SeasonReward[] rewards, Action open)
    {
        var d = pvp.Data;
        // The sum goes to both values: amounts of 100, 0 and 50 add 150 to Special and 150 to
        // Contri.
        int total = rewards.Sum(r => r.Amount);
        if (total > 0)
        {
            d.SetSpecial(d.GetSpecial() + total);
            store.SaveChild(K.Special, K.Text(d.GetSpecial()));
            d.SetContri(d.GetContri() + total);
            store.SaveChild(K.Contri, K.Text(d.GetContri()));
        }
        TurnClass(ArenaMode.Army);
        TurnClass(ArenaMode.Combat);
        d.SetRaidScore(0);
        for (int r = 0; r < Data.DataManager.RaidGeneralCount; r++) d.SetRaidNumber(r, RaidTries);
        store.SaveChild(K.RaidNumber, RecordText.Join(Enumerable.Repeat(RaidTries, Data.DataManager.RaidGeneralCount)));
        store.SaveChild(K.RaidScore, "0");
        store.WriteRaidBoard(0);
        // True marks the attendance as owed until Daily has run.
        seasons.SaveSeason(season, true);
        d.SetMyPvpSeason(season);

        pvp.Panels.Enqueue(new ArenaPanel(ArenaPanelKind.SeasonNotice, "", 0, ArenaPanels.SeasonNoticeSeconds));
        foreach (var r in rewards)
            if (r.Amount > 0) pvp.Panels.Enqueue(new ArenaPanel(ArenaPanelKind.RankReward, r.Line, r.Amount, ArenaPanels.RankRewardSeconds));
        pvp.Panels.Then(() => Daily(season, open));
    }

    /// <summary>
    /// Carries one mode into the new season. The top class drops by one and restarts at 1500; other
    /// classes keep class and score, and a player without a class is skipped.
    /// </summary>
    private void TurnClass(ArenaMode mode)
    {
        int c = pvp.ClassOf(mode);
        if (!ArenaClasses.IsClass(c)) return;
        // Must come before c changes, since the old entry stands under the old class.
        store.RemoveBoard(mode, c);
        int score = pvp.ScoreOf(mode);
        if (c == ArenaClasses.Top)
        {
            c = ArenaClasses.Top - 1;
            score = TopClassTurnScore;
            if (mode == ArenaMode.Army)
            {
                pvp.Data.SetPvpClass(c);
                pvp.Data.SetPvpScore(score);
            }
            else
            {
                pvp.Data.SetCombatClass(c);
                pvp.Data.SetCombatScore(score);
            }
            store.SaveChild(K.Class(mode), K.Text(c));
            store.SaveTeam(mode, K.Score(mode), K.Text(score));
        }
        store.WriteBoard(mode, c, score);
    }

    private void Daily(int season, Action open)
    {
        // The flag is cleared after this call, so a quit before it leaves the attendance owed.
        seasons.FirstConnect();
        seasons.SaveSeason(season, false);
        open();
    }
}

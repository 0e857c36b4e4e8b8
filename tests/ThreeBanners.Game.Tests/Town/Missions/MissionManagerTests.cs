/*
 * Checks how MissionManager shows mission rows and pays their claims. A press on a row does not
 * pay at once: it hands a callback to LoadRewardMission, and the reward, the new level and the
 * saves follow when that callback runs. The recording saves queue these callbacks, so a test can
 * change the data between press and answer, or drop the answer. Fixture.At puts a row in a known
 * state and Fixture.Claim presses and answers in one go.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Missions;

public class MissionManagerTests
{
    /// <summary>Saves are logged; re-reads wait until the test answers them, with the stored levels it chooses.</summary>
    private sealed class RecordingMissionSaves(DataManager data) : IMissionSaves
    {
        public List<string> Log { get; } = [];

        /// <summary>
        /// First in, first out: Answer runs the re-reads in the order the rows were pressed.
        /// </summary>
        public Queue<Action> Reads { get; } = new();

        public void SetMissionDataInfo() => Log.Add("progress " + Join(data.GetMissionCurrentData));

        public void SetMissionInfo() => Log.Add("levels " + Join(data.GetMissionLevel));

        public void SaveSpecial(string val) => Log.Add("special " + val);

        public void SetPlayerInfo() => Log.Add("player");

        public void SaveMissionPvpNumber(string val) => Log.Add("pvp " + val);

        public void SaveMissionYanNumber(string val) => Log.Add("yan " + val);

        public void SaveMissionScenarioNumber(string val) => Log.Add("scenario " + val);

        public void SaveMissionCombatNumber(string val) => Log.Add("combat " + val);

        public void LoadRewardMission(Action checkReward) => Reads.Enqueue(checkReward);

        /// <summary>The stored record holds what memory holds: the re-read confirms.</summary>
        public void Answer() => Reads.Dequeue()();

        /// <summary>
        /// Reads memory at the moment of the save call, so a log line also proves that the data was
        /// changed before it was saved.
        /// </summary>
        private static string Join(Func<int, int> get) => string.Join(",", Enumerable.Range(0, DataManager.MissionCount).Select(get));
    }

    private sealed class Fixture
    {
        public Fixture()
        {
            // Levels are set before the manager is built over the data, and progress after it, so
            // every row starts at level 0 with nothing done; the log is then emptied of whatever
            // this caused.
            for (int m = 0; m < DataManager.MissionCount; m++) Data.SetMissionLevel(m, 0);
            Saves = new RecordingMissionSaves(Data);
            Missions = new MissionManager(Data, Saves, NoTownSounds.Instance);
            for (int m = 0; m < DataManager.MissionCount; m++) Data.SetMissionCurrentData(m, 0);
            Saves.Log.Clear();
        }

        public DataManager Data { get; } = new();

        public RecordingMissionSaves Saves { get; }

        public MissionManager Missions { get; }

        public void At(int row, int level, int progress)
        {
            Data.SetMissionLevel(row, level);
            Data.SetMissionCurrentData(row, progress);
            // Entries from the arrangement go, so that exact comparisons of the log cover the
            // claim alone.
            Saves.Log.Clear();
        }

        /// <summary>
        /// Needs an accepted press: if the row refuses it and no other read is waiting, the queue
        /// is empty and Dequeue throws.
        /// </summary>
        public void Claim(int row)
        {
            Missions.ButtonGetReward(row);
            Saves.Answer();
        }
    }

    /// <summary>
    /// The cases sit on the edges of the levels: row 0 shows the same goal of 1000 and the same
    /// reward at levels 99 and 100, and row 4 at level 10 has turned to a daily goal.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "적장 10명 격파 (0/10)", 5000)]
    [InlineData(0, 99, "적장 1000명 격파 (0/1000)", 500000)]
    [InlineData(0, 100, "적장 1000명 격파 (0/1000)", 500000)]
    [InlineData(3, 0, "100장 돌파", 50)]
    [InlineData(3, 10, "100장(어려움) 돌파", 50)]
    [InlineData(3, 29, "1000장(지옥) 돌파", 50)]
    [InlineData(7, 39, "시나리오 승리 (0/595)", 80)]
    [InlineData(4, 10, "결투장 승리 (일일 0/20)", 100)]
    [InlineData(6, 9, "연의 승리 (0/19)", 100)]
    [InlineData(9, 4, "수성 5차 완료 (0/5)", 100)]
    public void A_row_shows_the_goal_and_reward_of_its_level(int row, int level, string text, int reward)
    {
        var f = new Fixture();
        f.At(row, level, 0);
        Assert.Equal((text, reward), (f.Missions.Row(row).GoalText, f.Missions.Row(row).Reward));
    }

    [Fact]
    public void A_claim_pays_raises_the_level_and_keeps_the_surplus_progress()
    {
        var f = new Fixture();
        f.Data.SetSpecial(100);
        // Level 1 of this row asks for 20, so a progress of 25 leaves 5 after the claim, and the
        // reward of 6 lifts 100 to 106.
        f.At(1, 1, 25);
        Assert.True(f.Missions.Row(1).CanClaim);
        Assert.True(f.Missions.noticeMark);

        f.Claim(1);

        Assert.Equal((106, 2, 5), (f.Data.GetSpecial(), f.Data.GetMissionLevel(1), f.Data.GetMissionCurrentData(1)));
        // The list is compared whole, so it fixes the order too: currency first, then progress,
        // then levels.
        Assert.Equal(["special 106", "progress 0,5,0,0,0,0,0,0,0,0", "levels 0,2,0,0,0,0,0,0,0,0"], f.Saves.Log);
        Assert.False(f.Missions.Row(1).CanClaim);
        Assert.False(f.Missions.noticeMark);
    }

    [Fact]
    public void A_claim_stops_the_premium_currency_at_the_largest_amount()
    {
        var f = new Fixture();
        // The reward of 6 would pass int.MaxValue by 4; the sum must stop there and not wrap to a
        // negative amount.
        f.Data.SetSpecial(int.MaxValue - 2);
        f.At(1, 1, 25);
        f.Claim(1);
        Assert.Equal(int.MaxValue, f.Data.GetSpecial());
    }

    [Fact]
    public void Row_0_pays_gold_and_the_cycle_rows_keep_their_progress()
    {
        var f = new Fixture();
        f.At(0, 0, 12);
        f.Claim(0);
        Assert.Equal((5000UL, 2), (f.Data.GetGold(), f.Data.GetMissionCurrentData(0)));
        Assert.Contains("player", f.Saves.Log);

        // Unlike row 0, where 12 less the goal of 10 leaves 2, this row keeps its 3 when the level
        // goes from 2 to 3, and the 3 counts towards the next goal of 4.
        f.At(5, 2, 3);
        f.Claim(5);
        Assert.Equal((3, 3), (f.Data.GetMissionLevel(5), f.Data.GetMissionCurrentData(5)));
        Assert.Equal("공성 4차 완료 (3/4)", f.Missions.Row(5).GoalText);
    }

    [Fact]
    public void The_claim_that_brings_a_row_to_its_cap_counts_as_that_days_claim()
    {
        var f = new Fixture();
        // Level 9 takes all 19 and moves the row to level 10, its daily stage. The same claim sets
        // the day's count to 1, so a progress of 25 against a goal of 20 still cannot be claimed
        // below.
        f.At(4, 9, 19);
        f.Claim(4);
        Assert.Equal((1, "결투장 승리 (일일 0/20)"), (f.Data.GetMissionPvpMaxNum(), f.Missions.Row(4).GoalText));
        Assert.Contains("pvp 1", f.Saves.Log);
        f.Data.SetMissionCurrentData(4, 25);
        Assert.False(f.Missions.Row(4).CanClaim);

        // The daily text is null until the row reaches level 40. The claim that gets it there
        // already uses one of the three daily claims, hence 1/3.
        f.At(7, 39, 600);
        Assert.Null(f.Missions.sceneDailyTxt);
        f.Claim(7);
        Assert.Equal((40, 1, "일일 (1/3회)"), (f.Data.GetMissionLevel(7), f.Data.GetMissionScenarioMaxNum(), f.Missions.sceneDailyTxt));
        Assert.Contains("scenario 1", f.Saves.Log);

        // The claim at level 29 is the last for this row: no progress, however large, opens it
        // again.
        f.At(3, 29, 3000);
        f.Claim(3);
        f.Data.SetMissionCurrentData(3, 9999);
        Assert.False(f.Missions.Row(3).CanClaim);
    }

    [Fact]
    public void A_stored_level_that_differs_pays_nothing_and_shows_the_stored_goal()
    {
        var f = new Fixture();
        f.At(2, 0, 10);
        f.Missions.ButtonGetReward(2);
        // Changing the level between press and answer plays the part of a re-read that brings back
        // another level than the one pressed.
        f.Data.SetMissionLevel(2, 1); // claimed on another device
        f.Saves.Answer();
        Assert.Equal(0, f.Data.GetSpecial());
        // Progress stays at 10, which met the goal of level 0 but falls one short of the 11 asked
        // at level 1.
        Assert.Equal("보물 11개 제작 (10/11)", f.Missions.Row(2).GoalText);
        Assert.False(f.Missions.Row(2).CanClaim);
    }

    [Fact]
    public void Each_claim_pays_its_own_row_once_even_when_progress_arrives_before_the_re_read()
    {
        var f = new Fixture();
        f.At(1, 0, 10);
        f.At(2, 0, 10);
        f.Missions.ButtonGetReward(1);
        Assert.True(f.Missions.Row(1).Pending);
        // Ignored, because the row is still pending from the press before.
        f.Missions.ButtonGetReward(1);
        f.Missions.ButtonGetReward(2);
        // Progress redraws row 1 while its claim is on its way, and the row is pressed again.
        f.Data.SetMissionCurrentData(1, 30);
        f.Missions.ButtonGetReward(1);
        // Two reads belong to row 1 and one to row 2: new progress opened row 1 again, so its
        // later press was accepted as well.
        Assert.Equal(3, f.Saves.Reads.Count);

        while (f.Saves.Reads.Count > 0) f.Saves.Answer();

        // The first answer pays row 1 and raises it to level 1, so the last one, pressed at level
        // 0, must pay nothing. Of the progress of 30 the single payment takes 10, and the 20 left
        // meet the goal of level 1, which makes the row claimable again.
        Assert.Equal((1, 1), (f.Data.GetMissionLevel(1), f.Data.GetMissionLevel(2)));
        Assert.Equal(5 + 5, f.Data.GetSpecial());
        Assert.Equal((20, 0), (f.Data.GetMissionCurrentData(1), f.Data.GetMissionCurrentData(2)));
        Assert.True(f.Missions.Row(1).CanClaim);
    }

    [Fact]
    public void A_failed_re_read_leaves_the_row_closed_until_its_next_progress()
    {
        var f = new Fixture();
        f.At(1, 0, 10);
        f.Missions.ButtonGetReward(1);
        f.Saves.Reads.Clear(); // the read never completes
        Assert.False(f.Missions.Row(1).CanClaim);
        Assert.Equal(0, f.Data.GetSpecial());
        // New progress is what reopens the row; without it the lost read would keep a finished
        // goal closed.
        f.Data.SetMissionCurrentData(1, 11);
        Assert.True(f.Missions.Row(1).CanClaim);
    }
}

/*
 * Checks the attendance calendar on its own, with no database and a clock that answers on demand.
 * Run wires a DateManager to fresh game data, a recorder of save calls and the held clock, and
 * collects the rewards shown and the shop openings. Tests either call FirstConnect, which advances
 * the calendar, or call GetReward with a day to look at one reward alone. They then compare the
 * game data with the list of saves, so both the change and its storing are covered.
 */
using ThreeBanners.Engine.Core;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Tests.Online.Boards;

public class DateManagerTests
{
    /// <summary>
    /// Stores nothing and only writes down each call in order, as "SaveSysDay=2" or, for a save
    /// without a value, just its name. Tests can thus check that a save was made, or that it was
    /// not.
    /// </summary>
    private sealed class Saves : IAttendanceSaves
    {
        public List<string> Calls { get; } = new();

        private void Note(string what, string? val = null) => Calls.Add(val is null ? what : what + "=" + val);

        public void SaveSysTime(string val) => Note(nameof(SaveSysTime), val);
        public void SaveSysDay(string val) => Note(nameof(SaveSysDay), val);
        public void SaveSpecial(string val) => Note(nameof(SaveSpecial), val);
        public void SaveContri(string val) => Note(nameof(SaveContri), val);
        public void SetPlayerInfo() => Note(nameof(SetPlayerInfo));
        public void SetHeroLevelInfo() => Note(nameof(SetHeroLevelInfo));
        public void SetHeroPieceInfo() => Note(nameof(SetHeroPieceInfo));
        public void SetWeaponLevelInfo() => Note(nameof(SetWeaponLevelInfo));
        public void SetWeaponPieceInfo() => Note(nameof(SetWeaponPieceInfo));
        public void SaveAdsNum(string val) => Note(nameof(SaveAdsNum), val);
        public void SaveContriFreeNum(string val) => Note(nameof(SaveContriFreeNum), val);
        public void SaveMissionPvpNumber(string val) => Note(nameof(SaveMissionPvpNumber), val);
        public void SaveMissionCombatNumber(string val) => Note(nameof(SaveMissionCombatNumber), val);
        public void SaveMissionYanNumber(string val) => Note(nameof(SaveMissionYanNumber), val);
        public void SaveMissionScenarioNumber(string val) => Note(nameof(SaveMissionScenarioNumber), val);
        public void SetMissionInfo() => Note(nameof(SetMissionInfo));
        public void SetMissionDataInfo() => Note(nameof(SetMissionDataInfo));
        public void SetYanNumberInfo() => Note(nameof(SetYanNumberInfo));
        public void SavePvpNumberInfo(string val) => Note(nameof(SavePvpNumberInfo), val);
        public void SaveCombatNumberInfo(string val) => Note(nameof(SaveCombatNumberInfo), val);
        public void SetMonthPackage() => Note(nameof(SetMonthPackage));
    }

    /// <summary>Answers later, as a real clock does: only when told to.</summary>
    private sealed class HeldClock : INetworkClock
    {
        private readonly List<Action<DateTimeOffset>> asked = new();

        public void Ask(Action<DateTimeOffset> done) => asked.Add(done);

        /// <summary>
        /// Gives the same time to each waiting question and then forgets them. A callback must not
        /// ask again from inside the loop, because changing the list there would make the foreach
        /// throw.
        /// </summary>
        public void Answer(DateTimeOffset time)
        {
            foreach (var a in asked) a(time);
            asked.Clear();
        }
    }

    private sealed class Run
    {
        /// <summary>
        /// The recorder, clock and list are property initialisers, which run before this body, so
        /// they are ready to be handed to the DateManager. The fixed seed makes the random draws
        /// repeatable.
        /// </summary>
        public Run(ulong seed = 7)
        {
            Game = new GameData(new WeaponEquipGrid());
            Game.Heroes.SetHeroBaseInfo();
            Game.Weapons.SetWeaponBaseInfo();
            // Missions and month packages start at 0, so that a test sets only the ones it is
            // about.
            for (int i = 0; i < DataManager.MissionCount; i++)
            {
                Game.Data.SetMissionLevel(i, 0);
                Game.Data.SetMissionCurrentData(i, 0);
            }
            for (int i = 0; i < DataManager.MonthPackageCount; i++) Game.Data.SetMonthPackage(i, 0);
            Dates = new DateManager(Game, Saves, Clock, TimeZoneInfo.Utc, new GameRandom(seed), NoBoardSounds.Instance);
            Dates.ShopOpening += () => ShopOpened++;
            Dates.RewardShown += r => Shown.Add(r.Day);
        }

        public GameData Game { get; }
        public Saves Saves { get; } = new();
        public HeldClock Clock { get; } = new();
        public DateManager Dates { get; }
        public int ShopOpened { get; private set; }
        public List<int> Shown { get; } = new();
    }

    [Fact]
    public void A_new_account_takes_day_one_once_with_its_resets_and_keeps_the_time_when_it_comes()
    {
        var run = new Run();
        var d = run.Game.Data;
        d.SetGold(500);

        run.Dates.FirstConnect(true);
        // The second call must change nothing: one reward shown, one stamp, one save of the player
        // info.
        run.Dates.FirstConnect(true);

        Assert.Equal(100_500UL, d.GetGold());
        Assert.Equal(2, d.GetSysDay());
        Assert.Equal(1, run.Dates.Stamps);
        Assert.True(run.Dates.IsShown);
        Assert.Equal([1], run.Shown);
        Assert.Equal((15, 15), (d.GetPvpNumber(), d.GetCombatNumber()));
        Assert.Contains("SaveSysDay=2", run.Saves.Calls);
        Assert.Single(run.Saves.Calls, c => c == nameof(IAttendanceSaves.SetPlayerInfo));
        // The clock has not answered yet, so the reward is paid without waiting for the time, and
        // no time is saved.
        Assert.DoesNotContain(run.Saves.Calls, c => c.StartsWith("SaveSysTime", StringComparison.Ordinal));

        // Even an unreachable clock gives an answer, which is kept and saved as the 1900 date.
        run.Clock.Answer(NetworkTime.Unreachable);
        Assert.Equal("1900-01-01 00:00:00", d.GetSysTime());
        Assert.Contains("SaveSysTime=1900-01-01 00:00:00", run.Saves.Calls);
    }

    [Theory]
    [InlineData(28, 1)]
    [InlineData(5, 6)]
    [InlineData(0, 1)]
    public void The_calendar_steps_one_day_and_wraps_after_the_last(int day, int next)
    {
        var run = new Run();
        run.Game.Data.SetSysDay(day);
        run.Dates.FirstConnect(false);

        Assert.Equal(next, run.Game.Data.GetSysDay());
        Assert.Equal(day == 0 ? 0 : 1, run.Shown.Count);
        run.Dates.ButtonOpenDate();
        // Stamps count the days already taken in this round, one less than the coming day: 5 when
        // day 6 is next, 0 after the wrap to 1.
        Assert.Equal(next - 1, run.Dates.Stamps);
    }

    [Fact]
    public void A_hero_day_gives_a_new_hero_at_level_one_with_a_piece_and_an_owned_one_two_pieces()
    {
        var run = new Run();
        var heroes = run.Game.Heroes;
        run.Dates.GetReward(4);
        int first = run.Dates.heroNum;
        // The hero is drawn at random, so only the band is fixed, and the drawn number is read
        // back from heroNum.
        Assert.InRange(first, 21, 39);
        Assert.Equal((1, 1), (heroes.heroLevel[first], heroes.heroPiece[first]));
        Assert.Contains(nameof(IAttendanceSaves.SetHeroLevelInfo), run.Saves.Calls);

        // Raises the whole band, so that whichever hero is drawn next is already owned.
        for (int h = 21; h <= 39; h++) heroes.SetHeroLevel(h, 7, true);
        // A copy is needed, because the reward changes the live pieces.
        var before = heroes.heroPiece.ToArray();
        // Emptied so that the checks below see only the saves of the second reward. An owned hero
        // keeps level 7, so the level info must not be saved again.
        run.Saves.Calls.Clear();
        run.Dates.GetReward(4);
        int second = run.Dates.heroNum;
        Assert.Equal(7, heroes.heroLevel[second]);
        Assert.Equal(before[second] + 2, heroes.heroPiece[second]);
        Assert.DoesNotContain(nameof(IAttendanceSaves.SetHeroLevelInfo), run.Saves.Calls);
        Assert.Contains(nameof(IAttendanceSaves.SetHeroPieceInfo), run.Saves.Calls);
    }

    [Fact]
    public void A_treasure_day_draws_from_its_band()
    {
        var run = new Run();
        run.Dates.GetReward(25);
        Assert.InRange(run.Dates.selectWeaponNum, 47, 52);
        Assert.Equal(1, run.Game.Weapons.weaponLevel[run.Dates.selectWeaponNum]);
        // A treasure day's text is the name of the treasure drawn, so it can only be asked for
        // after the reward.
        Assert.Equal(run.Game.WeaponTexts.GetWeaponName(run.Dates.selectWeaponNum), run.Dates.RewardText(run.Dates.Table.Day(25)!));
    }

    /// <summary>
    /// Row 7 restarts from level 40 and row 4 from level 10, each tried just below and at its
    /// limit. Row 5 does not restart even at level 100.
    /// </summary>
    [Theory]
    [InlineData(7, 39, false)]
    [InlineData(7, 40, true)]
    [InlineData(4, 9, false)]
    [InlineData(4, 10, true)]
    [InlineData(5, 100, false)]
    public void Daily_missions_restart_only_from_their_level(int row, int level, bool restarts)
    {
        var run = new Run();
        run.Game.Data.SetMissionLevel(row, level);
        // Any progress other than 0 would do; it tells a restarted mission from one left alone.
        run.Game.Data.SetMissionCurrentData(row, 33);
        run.Dates.GetReward(2);
        Assert.Equal(restarts ? 0 : 33, run.Game.Data.GetMissionCurrentData(row));
        // The mission data is saved in both cases, whether or not this row restarted.
        Assert.Contains(nameof(IAttendanceSaves.SetMissionDataInfo), run.Saves.Calls);
    }

    [Fact]
    public void A_running_month_package_loses_a_day_and_opens_the_shop_and_none_running_leaves_it_shut()
    {
        var run = new Run();
        // With all packages at 0, the reward must neither open the shop nor save the packages.
        run.Dates.GetReward(3);
        Assert.Equal(0, run.ShopOpened);
        Assert.DoesNotContain(nameof(IAttendanceSaves.SetMonthPackage), run.Saves.Calls);

        // One package is on its last day and one has 30 left. They go to 0 and 29, while package 0
        // stays at 0 and does not fall below it.
        run.Game.Data.SetMonthPackage(1, 1);
        run.Game.Data.SetMonthPackage(2, 30);
        run.Dates.GetReward(3);
        Assert.Equal((0, 0, 29), (run.Game.Data.GetMonthPackage(0), run.Game.Data.GetMonthPackage(1), run.Game.Data.GetMonthPackage(2)));
        // Two packages were running, yet the shop opens once for the reward and not once for each
        // package.
        Assert.Equal(1, run.ShopOpened);
        Assert.Contains(nameof(IAttendanceSaves.SetMonthPackage), run.Saves.Calls);
    }

    [Fact]
    public void The_calendar_pays_what_its_table_lists()
    {
        var run = new Run();
        var d = run.Game.Data;
        // Taken before the rewards, so that the checks measure what was added and do not depend on
        // the starting amounts.
        int special = d.GetSpecial(), contri = d.GetContri();
        ulong food = d.GetFood();
        run.Dates.GetReward(23);
        run.Dates.GetReward(24);
        run.Dates.GetReward(22);
        Assert.Equal(special + 1000, d.GetSpecial());
        Assert.Equal(contri + 2000, d.GetContri());
        Assert.Equal(food + 1_000_000, d.GetFood());
        // An amount is shown with commas between the thousands, matching the food just paid for
        // day 22.
        Assert.Equal("1,000,000", run.Dates.RewardText(run.Dates.Table.Day(22)!));
    }
}

/*
 * Checks that the plain getters and setters of DataManager each reach their own storage, and that
 * indexed ones reject an index outside their array. Plain integers are driven from a table of
 * setter and getter pairs, so a new accessor is covered by adding a pair. Indexed values are
 * written at one entry and read back there and at some neighbours.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class DataManagerAccessorTests
{
    // Set all, then read all: a setter wired to another field shows as a wrong value.
    private static readonly (Action<DataManager, int> Set, Func<DataManager, int> Get)[] IntValues =
    [
        ((d, v) => d.SetUserSkillPoint(v), d => d.GetUserSkillPoint()),
        ((d, v) => d.SetUserIndex(v), d => d.GetUserIndex()),
        ((d, v) => d.SetPvpUser(v), d => d.GetPvpUser()),
        ((d, v) => d.SetPvpScore(v), d => d.GetPvpScore()),
        ((d, v) => d.SetCombatUser(v), d => d.GetCombatUser()),
        ((d, v) => d.SetCombatScore(v), d => d.GetCombatScore()),
        ((d, v) => d.SetRaidUser(v), d => d.GetRaidUser()),
        ((d, v) => d.SetMyPvpSeason(v), d => d.GetMyPvpSeason()),
        ((d, v) => d.SetPvpClass(v), d => d.GetPvpClass()),
        ((d, v) => d.SetPvpHighestClass(v), d => d.GetPvpHighestClass()),
        ((d, v) => d.SetCombatClass(v), d => d.GetCombatClass()),
        ((d, v) => d.SetCombatHighestClass(v), d => d.GetCombatHighestClass()),
        ((d, v) => d.SetWarAllLevel(v), d => d.GetWarAllLevel()),
        ((d, v) => d.SetWarDefenseAllLevel(v), d => d.GetWarDefenseAllLevel()),
        ((d, v) => d.SetCouponNumber(v), d => d.GetCouponNumber()),
        ((d, v) => d.SetResetEvent(v), d => d.GetResetEvent()),
        ((d, v) => d.SetRandomVal(v), d => d.GetRandomVal()),
        ((d, v) => d.SetSysDay(v), d => d.GetSysDay()),
        ((d, v) => d.SetAdsNum(v), d => d.GetAdsNum()),
        ((d, v) => d.SetMissionPvpMaxNum(v), d => d.GetMissionPvpMaxNum()),
        ((d, v) => d.SetMissionCombatMaxNum(v), d => d.GetMissionCombatMaxNum()),
        ((d, v) => d.SetMissionYanMaxNum(v), d => d.GetMissionYanMaxNum()),
        ((d, v) => d.SetMissionScenarioMaxNum(v), d => d.GetMissionScenarioMaxNum()),
        ((d, v) => d.SetContriFree(v), d => d.GetContriFree()),
        ((d, v) => d.SetPvpNumber(v), d => d.GetPvpNumber()),
        ((d, v) => d.SetCombatNumber(v), d => d.GetCombatNumber()),
    ];

    /// <summary>
    /// All values are written before the first is read, since a setter that overwrote another's
    /// field would go unnoticed if each pair were checked on its own.
    /// </summary>
    [Fact]
    public void Every_plain_value_keeps_its_own_setting()
    {
        var data = new DataManager();
        var time = new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        var exit = new DateTime(2024, 5, 7, 0, 0, 0, DateTimeKind.Local);
        // The 26 pairs get 101 to 126. Distinct numbers expose two accessors sharing a field, and
        // none equals a default of 0 or -1.
        for (int i = 0; i < IntValues.Length; i++) IntValues[i].Set(data, 101 + i);
        // The smallest long would not survive being narrowed to an int anywhere on the way.
        data.SetRaidScore(long.MinValue);
        data.SetSysTime("2024-05-06 07:08:09");
        data.SetCurrentTime(time);
        data.SetExitTime(exit);

        Assert.Equal(Enumerable.Range(101, IntValues.Length), IntValues.Select(v => v.Get(data)));
        Assert.Equal(long.MinValue, data.GetRaidScore());
        Assert.Equal("2024-05-06 07:08:09", data.GetSysTime());
        // DateTime equality ignores Kind, so Kind is compared separately. One time is UTC and the
        // other local, to show that neither is converted.
        Assert.Equal((time, DateTimeKind.Utc), (data.GetCurrentTime(), data.GetCurrentTime().Kind));
        Assert.Equal((exit, DateTimeKind.Local), (data.GetExitTime(), data.GetExitTime().Kind));
    }

    [Fact]
    public void Every_indexed_value_keeps_its_own_entry()
    {
        var data = new DataManager();
        // The two war arrays get different values at the same index, so a mix-up between them
        // would show.
        data.SetWarClearLevel(3, 7);
        data.SetWarDefenseClearLevel(3, 8);
        data.SetYanNumber(15, 2);
        data.SetYanClearNumber(15, 1);
        data.SetRaidNumber(1, 4);
        data.SetNormalPackage(4, 1);
        data.SetSelectPackage(5, 2);
        data.SetMonthPackage(2, 3);

        // The -1 entries are neighbours that were never written, which shows that a write touches
        // its own index only.
        Assert.Equal((7, 8, -1, -1), (data.GetWarClearLevel(3), data.GetWarDefenseClearLevel(3),
            data.GetWarClearLevel(2), data.GetWarDefenseClearLevel(4)));
        Assert.Equal((2, 1, -1), (data.GetYanNumber(15), data.GetYanClearNumber(15), data.GetYanNumber(14)));
        Assert.Equal((4, -1), (data.GetRaidNumber(1), data.GetRaidNumber(0)));
        // Packages start at 0 where the other indexed values start at -1, so the untouched select
        // package 4 reads 0.
        Assert.Equal((1, 2, 3, 0), (data.GetNormalPackage(4), data.GetSelectPackage(5),
            data.GetMonthPackage(2), data.GetSelectPackage(4)));
    }

    /// <summary>
    /// Each row pairs a label with a call whose index is just past the end or -1. Index 15 works
    /// for a romance chapter and 16 must throw, so that array has 16 entries. The last two rows
    /// show that reads are bounded as writes are.
    /// </summary>
    public static TheoryData<string, Action<DataManager>> OutOfRange => new()
    {
        { "war city 34", d => d.SetWarClearLevel(34, 1) },
        { "defence city -1", d => d.SetWarDefenseClearLevel(-1, 1) },
        { "romance chapter 16", d => d.SetYanNumber(16, 1) },
        { "romance clear 16", d => d.SetYanClearNumber(16, 1) },
        { "raid general 3", d => d.SetRaidNumber(3, 1) },
        { "mission level 10", d => d.SetMissionLevel(10, 1) },
        { "mission data -1", d => d.SetMissionCurrentData(-1, 1) },
        { "normal package 5", d => d.SetNormalPackage(5, 1) },
        { "select package 6", d => d.SetSelectPackage(6, 1) },
        { "month package 3", d => d.SetMonthPackage(3, 1) },
        { "read mission 10", d => d.GetMissionLevel(10) },
        { "read raid 3", d => d.GetRaidNumber(3) },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void An_index_outside_its_array_throws(string what, Action<DataManager> act)
    {
        var data = new DataManager();
        // The exception is recorded rather than asserted directly, so that a failure can name the
        // case by its label and say what was thrown, or "nothing".
        var thrown = Record.Exception(() => act(data));
        Assert.True(thrown is IndexOutOfRangeException, $"{what}: {thrown?.GetType().Name ?? "nothing"} thrown");
    }
}

/*
 * Checks how OpponentParser turns a stored team, a dictionary of text children, into a typed
 * record, and which texts make it return null. Army builds one valid team and lets a test spoil a
 * single child before parsing. The first test shows that the unspoiled team parses, so a refusal
 * elsewhere comes from the spoiled child.
 */
using ThreeBanners.Game.Arena;

namespace ThreeBanners.Game.Tests.Arena;

public class OpponentParserTests
{
    /// <summary>
    /// Builds a new store on each call, so a change made for one case cannot leak into the next.
    /// </summary>
    private static Dictionary<string, string?> Army(Action<Dictionary<string, string?>>? change = null)
    {
        var store = new FakeArenaStore();
        store.AddArmy(1, 20, 150, 3, 8, 40);
        var team = store.Teams[(ArenaMode.Army, 20)];
        change?.Invoke(team);
        return team;
    }

    [Fact]
    public void A_whole_team_reads_into_a_fresh_record()
    {
        var team = OpponentParser.Parse(ArenaMode.Army, 20, Army())!;
        var info = team.ToPvp();
        // Three heroes are padded to six slots with -1, and the empty slot 3 reads as zero stats.
        Assert.Equal([3, 8, 40, -1, -1, -1], info.equipHeroArr);
        Assert.Equal(150, info.pvpPoint);
        Assert.Equal((30, 0.9f), (info.skillPoint, info.skillSpeed));
        Assert.Equal(500f, info.heroHp[2]);
        Assert.Equal(150f, info.heroCriDmg[0]);
        Assert.Equal(0f, info.heroHp[3]);
        Assert.NotSame(team.Heroes, info.equipHeroArr);
    }

    [Fact]
    public void Battle_data_reads_nine_parts_and_leaves_missing_ones_at_zero()
    {
        // Eight parts leave the ninth at 0, and a tenth part is ignored, so index 8 still reads
        // 150. Exponent notation must be accepted too.
        var eight = OpponentParser.Parse(ArenaMode.Army, 20, Army(t => t["17_heroBattleData_0"] = "500,40,30,20,10,1.5,1,5"))!;
        Assert.Equal(0f, eight.Stats[0][8]);
        var ten = OpponentParser.Parse(ArenaMode.Army, 20, Army(t => t["17_heroBattleData_0"] = "1.234568E+07,40,30,20,10,1.5,1,5,150,99"))!;
        Assert.Equal(12345680f, ten.Stats[0][0]);
        Assert.Equal(150f, ten.Stats[0][8]);
    }

    public static TheoryData<string, string> BadRecords => new()
    {
        { "12_heroEquipInfo", "3,3,-1,-1,-1,-1" },
        { "12_heroEquipInfo", "3,86,-1,-1,-1,-1" },
        { "12_heroEquipInfo", "3,8,40" },
        { "12_heroEquipInfo", "3,x,40,-1,-1,-1" },
        { "13_heroEquipLevel", "10,-4,10,0,0,0" },
        { "17_heroBattleData_1", "NaN,40,30,20,10,1.5,1,5,150" },
        { "17_heroBattleData_1", "500,-40,30,20,10,1.5,1,5,150" },
        { "17_heroBattleData_1", "Infinity,40,30,20,10,1.5,1,5,150" },
        { "17_heroBattleData_1", "0,40,30,20,10,1.5,1,5,150" },
        { "17_heroBattleData_5", "" },
        { "16_skillSpeed", "-1" },
        { "11_pvpScore", "lots" },
    };

    [Theory]
    [MemberData(nameof(BadRecords))]
    public void A_record_that_does_not_hold_a_sane_team_is_refused(string key, string text) =>
        Assert.Null(OpponentParser.Parse(ArenaMode.Army, 20, Army(t => t[key] = text)));

    [Fact]
    public void A_missing_child_refuses_the_record() =>
        Assert.Null(OpponentParser.Parse(ArenaMode.Army, 20, Army(t => t.Remove("17_heroBattleData_5"))));

    [Fact]
    public void Names_come_through_as_plain_clipped_text()
    {
        // The line break and the control character are dropped without a space in their place, and
        // a null name becomes empty text.
        Assert.Equal("관우운장", OpponentParser.PlainName("관우\n운장\u0007"));
        Assert.Equal(OpponentParser.NameLetters, OpponentParser.PlainName(new string('가', 40)).Length);
        Assert.Equal("", OpponentParser.PlainName(null));
    }

    [Fact]
    public void A_single_combat_record_holds_one_hero()
    {
        var store = new FakeArenaStore();
        store.AddCombat(1, 30, 80, 12);
        var info = OpponentParser.Parse(ArenaMode.Combat, 30, store.Teams[(ArenaMode.Combat, 30)])!.ToCombat();
        Assert.Equal((12, 10, 2, 6), (info.equipHeroIndex, info.heroLevel, info.heroClassLevel, info.skillPoint));
        Assert.Equal(500f, info.heroHp);
    }
}

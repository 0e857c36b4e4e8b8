/*
 * Tests TownCentre, which holds the town's leader, flag, study levels, defence upgrades, market
 * and farm, and announces changes through events. The constructor wires the main events to a list
 * of strings, so a test can check which events fired and in what order. Some setters reach
 * further: the hero health study recalculates the hero table, and the archer count rebuilds the
 * archers. An extra argument on those two setters turns that effect off while a game is being
 * loaded.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class TownCentreTests
{
    private readonly HeroTableFixture tables = new();
    private readonly ArcherData archers = new();
    private readonly TownCentre town;
    /// <summary>
    /// Starts empty for each test case, because xUnit builds a new instance of the class; the hero
    /// tables are likewise fresh and may be changed.
    /// </summary>
    private readonly List<string> seen = [];

    public TownCentreTests()
    {
        town = new TownCentre(HeroTableFixture.HeroCatalog, tables.Heroes, archers);
        town.FlagColorChanged += f => seen.Add($"flag {f}");
        // Formatted with the invariant culture so that 0.5 reads the same on a machine that writes
        // a decimal comma.
        town.LeaderNationShown += n => seen.Add(FormattableString.Invariant($"nation {n.Name} {n.Red} {n.Green} {n.Blue}"));
        town.MainCenterHeroChanged += h => seen.Add($"leader {h}");
        town.StudyLevelChanged += (k, lv) => seen.Add($"{k} {lv}");
        town.ArchersReset += () => seen.Add("reset archers");
        town.ArcherCreated += p => seen.Add($"archer {p}");
    }

    [Theory]
    [InlineData(-1, 0, "촉 0 1 0")]
    [InlineData(80, 1, "오 1 0 0")]
    [InlineData(85, 3, "군 0.5 0.5 0.5")]
    [InlineData(76, 0, "촉 0 1 0")]
    [InlineData(81, 2, "위 0 0 1")]
    public void LeaderSetsTheFlagOfItsNation(int hero, int flag, string nation)
    {
        Assert.Equal(0, town.GetMainCenterHeroEquip());
        town.SetMainCenterEquipHero(hero);
        Assert.Equal((hero, flag), (town.GetMainCenterHeroEquip(), town.GetFlagColor()));
        // The order is part of the check: leader, then flag, then nation. A hero of -1, meaning no
        // leader, still shows flag 0 and its nation.
        Assert.Equal([$"leader {hero}", $"flag {flag}", $"nation {nation}"], seen);
    }

    [Fact]
    public void AnUnknownFlagHidesThemAllThenFails()
    {
        // The value is stored and the flag event raised before the nation lookup throws, so 4
        // remains as the colour and no nation event follows.
        Assert.Throws<ArgumentOutOfRangeException>(() => town.SetFlagColor(4));
        Assert.Equal(4, town.GetFlagColor());
        Assert.Equal(["flag 4"], seen);
    }

    [Fact]
    public void ArcherCountRebuildsTheArchersUnlessStarting()
    {
        // With 0 as second argument the old archers are cleared before numbers 0 to 2 are created;
        // with 1 only the level is stored and announced.
        town.SetArcherNumLv(3, 0);
        Assert.Equal(["ArcherNum 3", "reset archers", "archer 0", "archer 1", "archer 2"], seen);
        seen.Clear();
        town.SetArcherNumLv(5, 1);
        Assert.Equal(["ArcherNum 5"], seen);
        Assert.Equal(5, town.GetStudyArcherNumLv());
    }

    /// <summary>
    /// The rows fit a speed of 0.5 + 0.2 per level and a maximum of 5 + 5 per level: level 4 gives
    /// 1.3 and 25.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 5)]
    [InlineData(4, 1.3f, 25)]
    [InlineData(10, 2.5f, 55)]
    public void SkillGaugeFollowsItsStudyLevels(int level, float speed, int maxPoint)
    {
        town.SetStudySkillSpeedLv(level);
        town.SetStudySkillPointLv(level);
        Assert.Equal((speed, maxPoint), (town.GetSkillSpeed(), town.GetSkillMaxPoint()));
        // The gauges are emptied only after the new maximum is in.
        Assert.Equal($"SkillPoint {level}", seen[^1]);
    }

    [Fact]
    public void HeroHpStudyReachesTheHeroTableUnlessLoading()
    {
        // With 1 the level is stored but health stays at 572. With 0 the hero table is
        // recalculated, and ten levels add 10 percent: 572 * 1.1 = 629.2.
        town.SetStudyHeroHpLv(10, 1);
        Assert.Equal(572f, tables.Heroes.heroHp[0]);
        town.SetStudyHeroHpLv(10, 0);
        Assert.Equal(629.2000122070312f, tables.Heroes.heroHp[0]);
        Assert.Equal(10, town.GetStudyHeroHpLv());
    }

    [Fact]
    public void EveryStudySetterStoresItsOwnLevel()
    {
        // The two setters with a second argument get 1, which leaves out the hero recalculation
        // and the archer rebuild.
        var setters = new (Action<int> Set, StudyLevel Kind)[]
        {
            (town.SetCastleHpLv, StudyLevel.CastleHp), (town.SetCastleDefLv, StudyLevel.CastleDef),
            (l => town.SetStudyHeroHpLv(l, 1), StudyLevel.HeroHp), (town.SetStudyHeroRevivalTimeLv, StudyLevel.HeroRevivalTime),
            (l => town.SetArcherNumLv(l, 1), StudyLevel.ArcherNum), (town.SetArcherAtkLv, StudyLevel.ArcherAtk),
            (town.SetArcherCriChanceLv, StudyLevel.ArcherCriChance), (town.SetArcherCriDmgLv, StudyLevel.ArcherCriDmg),
            (town.SetStudySkillSpeedLv, StudyLevel.SkillSpeed), (town.SetStudySkillPointLv, StudyLevel.SkillPoint),
            (town.SetStudyGoldLv, StudyLevel.Gold), (town.SetStudyExpLv, StudyLevel.Exp),
        };
        // Each kind gets a different level, 1 to 12, so a setter or getter that used another
        // kind's slot would show up as a wrong number.
        for (int i = 0; i < setters.Length; i++) setters[i].Set(i + 1);
        Assert.Equal(Enumerable.Range(1, 12), setters.Select(s => town.GetStudyLevel(s.Kind)));
        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12],
            new[]
            {
                town.GetStudyCastleHpLv(), town.GetCastleDefLv(), town.GetStudyHeroHpLv(), town.GetStudyHeroRevivalTimeLv(),
                town.GetStudyArcherNumLv(), town.GetStudyArcherAtkLv(), town.GetStudyArcherCriChanceLv(),
                town.GetStudyArcherCriDmgLv(), town.GetStudySkillSpeedLv(), town.GetStudySkillPointLv(),
                town.GetStudyGoldLv(), town.GetStudyExpLv(),
            });
    }

    /// <summary>
    /// Only the upper end is capped: 101 becomes 100, while -3 is stored as given.
    /// </summary>
    [Theory]
    [InlineData(101, 100)]
    [InlineData(100, 100)]
    [InlineData(99, 99)]
    [InlineData(-3, -3)]
    public void DefenseUpgradesStopAtOneHundred(int given, int stored)
    {
        town.SetDefenseLv((int)DefenseUpgrade.RevivalTime, given);
        Assert.Equal(stored, town.GetDefenseLv((int)DefenseUpgrade.RevivalTime));
    }

    /// <summary>
    /// Valid indexes run from 0 to 7, and reading outside them fails just as writing does.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void DefenseUpgradeOutsideTheEightFails(int index)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => town.SetDefenseLv(index, 5));
        Assert.Throws<ArgumentOutOfRangeException>(() => town.GetDefenseLv(index));
    }

    [Fact]
    public void MarketAndFarmShowTheirLevel()
    {
        var shown = new List<string>();
        // The events carry the bare level; LevelText adds the "Lv." prefix for display.
        town.MarketLevelChanged += l => shown.Add("market " + TownCentre.LevelText(l));
        town.FarmLevelChanged += l => shown.Add("farm " + TownCentre.LevelText(l));
        town.SetMarketLv(12);
        town.SetFarmLv(3);
        Assert.Equal((12, 3), (town.GetMarketLv(), town.GetFarmLv()));
        Assert.Equal(["market Lv.12", "farm Lv.3"], shown);
    }
}

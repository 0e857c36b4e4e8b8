/*
 * Plays every city to its end in one continuing war, as attacker and as defender, with the weakest
 * and the strongest roster. Each round starts the battle, runs until battleEndLock is set,
 * confirms the result and then checks that the stage battle is running again with its six enemies.
 * All cities share one fixture, so anything a battle leaves behind shows up in the next round or
 * in the final hero check.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;
using ThreeBanners.Game.War;

namespace ThreeBanners.Game.Tests.War;

public class WarRunTests
{
    public static TheoryData<bool, int, int> Rosters => new()
    {
        { true, 1, 1 },
        { true, 200, 6 },
        { false, 1, 1 },
        { false, 200, 6 },
    };

    /// <summary>Every city, attacked or defended, ends by itself and hands the field back to the stage.</summary>
    [Theory]
    [MemberData(nameof(Rosters))]
    public void Every_city_ends_without_a_withdrawal_and_the_stage_battle_comes_back(bool attack, int level, int classLevel)
    {
        var f = new WarFixture(seed: 3, g => WarFixture.Roster(g, level, classLevel));
        f.Formation(0, 4, 5, 9, 63, 70);
        // The clone is needed because heroLevel is a live array; comparing it with itself would
        // prove nothing.
        int[] levels = (int[])f.Game.Heroes.heroLevel.Clone();
        float hp = f.Game.Heroes.heroHp[70];
        for (int city = 1; city <= DataManager.WarCityCount; city++)
        {
            if (attack) f.StartAttack(city);
            else f.StartDefence(city);
            var battle = attack ? (WarBattleCore)f.War.Attack : f.War.Defence;
            Assert.True(battle.isBattleStart, $"city {city} did not start");
            // The limit is in game seconds and turns a battle that never ends into a failure that
            // names the city.
            Assert.True(f.RunUntil(() => battle.battleEndLock, 900f), $"city {city} did not end");
            // Either a win notice waits for its confirmation or the field has already gone back by
            // itself.
            Assert.True(f.RunUntil(() => !f.War.BattleOnField || battle.Board.WinNoticeShown, 5f));
            battle.ButtonConfirmWin();
            Assert.False(f.War.BattleOnField);
            Assert.True(f.Stage.Battle.isBattleStart, $"city {city}: the stage battle did not start again");
            Assert.Equal(6, f.Stage.World.FindWithTag(UnitTags.Enemy).Count);
            Assert.Equal(0, f.Stage.World.FindWithTag(UnitTags.WarHero).Count + f.Stage.World.FindWithTag(UnitTags.WarEnemy).Count);
        }
        Assert.Equal(levels, f.Game.Heroes.heroLevel);
        Assert.Equal(hp, f.Game.Heroes.heroHp[70]);
    }
}

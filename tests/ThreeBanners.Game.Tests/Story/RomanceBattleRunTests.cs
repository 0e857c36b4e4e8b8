/*
 * Plays romance battles to their end with the real units fighting, rather than reporting deaths by
 * hand. One test runs each scenario with a strong and a weak side and checks that the stage battle
 * resumes with its own enemies, whichever side wins. The other sets up a hero standing beyond the
 * whole wave and requires the battle to end in a win.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Story;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Story;

public class RomanceBattleRunTests
{
    // Past the last wave's level; a lone hero may still fall to eighteen enemies.
    private const int StrongLevel = 500;

    public static TheoryData<int, bool> EveryScenario()
    {
        var data = new TheoryData<int, bool>();
        for (int g = 1; g <= RomanceBook.Scenarios; g++)
        {
            data.Add(g, true);
            data.Add(g, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryScenario))]
    public void Every_scenario_ends_and_hands_the_field_back_to_the_stage(int scenario, bool strong)
    {
        // Gives each case a seed of its own: scenario 5 runs on 10 when weak and 11 when strong.
        var f = new RomanceFixture(seed: (ulong)(scenario * 2 + (strong ? 1 : 0)));
        if (strong) f.Heroes(StrongLevel, ClassPieces.MaxClass);
        else f.Heroes(1, 1);
        // Three scenarios make a chapter, both counted from 1: scenario 5 gives 4 / 3 + 1 = 2 and
        // 4 % 3 + 1 = 2, so chapter 2, part 2.
        int chapter = (scenario - 1) / 3 + 1, part = (scenario - 1) % 3 + 1;
        f.Select(chapter, part);

        Assert.True(f.Menu.ButtonStartYan((int)RomanceStart.Fight));
        Assert.True(f.Battle.isBattleStart);
        Assert.False(f.StageBattle.isBattleStart);
        Assert.True(f.RunUntil(() => f.Battle.BattlesEnded == 1, 900f), $"scenario {scenario} did not end");

        f.Run(YanBattleManager.ResultSeconds + 0.1f);
        // A win waits on its notice until it is closed, while a loss returns to the stage once the
        // result time is over.
        if (f.Battle.isWin) f.Battle.ButtonCloseWin();
        Assert.True(f.StageBattle.isBattleStart);
        Assert.Equal(0, f.World.FindWithTag(UnitTags.YanHero).Count);
        Assert.Equal(0, f.World.FindWithTag(UnitTags.YanEnemy).Count);
        var kinds = f.Game.StageLineUp.enemyEquipArr;
        int stageNum = f.Data.GetStageNum();
        // The stage's six slots must hold its own line-up again, at the level of the current stage
        // number.
        for (int slot = 0; slot < 6; slot++)
        {
            var enemy = f.StageBattle.battleEnemies[slot]?.Get<EnemyBase>();
            Assert.NotNull(enemy);
            Assert.Equal(kinds[slot], enemy.UnitIndex);
            Assert.Equal(StageEnemyData.LevelFor(stageNum), enemy.level);
        }
    }

    [Fact]
    public void A_hero_that_gets_past_every_enemy_turns_to_fight_instead_of_walking_away()
    {
        var f = new RomanceFixture(seed: 3);
        f.Heroes(StrongLevel, ClassPieces.MaxClass);
        f.Select(3, 1);
        f.Menu.ButtonStartYan((int)RomanceStart.Fight);
        var hero = f.Battle.battleHeroes[0]!;
        // Past the whole wave and out of its sight: both sides would walk apart for ever.
        hero.Position = new System.Numerics.Vector2(24f, hero.Position.Y);

        Assert.True(f.RunUntil(() => f.Battle.BattlesEnded == 1, 300f));
        Assert.True(f.Battle.isWin);
    }
}

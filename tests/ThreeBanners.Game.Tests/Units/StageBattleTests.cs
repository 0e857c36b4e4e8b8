/*
 * Plays a stage battle from set-up to the fall of a castle, under three seeds, to catch failures
 * that need several systems at once. Castles are set up first, then six heroes, six enemies and an
 * archer for each side are placed and the world is stepped second by second. The outcome is read
 * from the Stage recorder's log, so either side may win.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

/// <summary>Whole battles of every part together: units, skills, archers, projectiles, castles.</summary>
public class StageBattleTests
{
    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    public void A_stage_battle_with_skills_and_archers_runs_until_a_castle_falls_and_is_reported_once(ulong seed)
    {
        var f = new UnitField(seed, heroLevel: 40, enemyLevel: 5);
        f.Game.Data.SetStageNum(1);
        var castles = new StageCastles(f.Field);
        castles.SetCastleInfo();
        var gen = new HeroGenManager(f.Field);
        var heroes = new List<HeroBase>();
        int[] lineUp = [0, 1, 3, 9, 63, 70];
        for (int slot = 0; slot < 6; slot++)
        {
            var h = gen.GenerateHero(lineUp[slot], slot)!;
            h.SetHeroStatement(lineUp[slot], slot, 1, false);
            h.StartMove();
            heroes.Add(h);
        }
        var enemies = new List<EnemyBase>();
        for (int slot = 0; slot < 6; slot++)
        {
            // Slots 0 to 5 get kinds 1, 4, 7, 10, 13 and 16.
            var e = EnemyGen.Spawn(f.Field, slot * 3 + 1, slot, BattleMode.Stage, FieldLayout.SlotPlace(slot, 15.9f, 16.4f), UnitTags.Enemy)!;
            e.StartMove();
            enemies.Add(e);
        }
        var wall = new ArcherGenerateManager(f.Field, castles.SmallWall, castles.BigWall);
        wall.CreateArcher(0)!.SetArcherStatement(1);
        var foeArcher = f.World.Instantiate(UnitTemplates.EnemyArcher, Vector2.Zero, castles.EnemyWall[0]).Get<EnemyArcherBase>()!;
        foeArcher.SetArcherStatement();

        // The cap of 240 seconds ends a stalemate, which then fails the count below with 0 instead
        // of 1.
        for (int second = 0; second < 240 && !f.Stage.Log.Any(l => l.StartsWith("castle fallen", StringComparison.Ordinal)); second++)
        {
            // The remainder staggers the skills: position 2 asks at seconds 2, 9 and 16, while an
            // enemy there asks at 2, 11 and 20.
            foreach (var h in heroes.Where(h => h.Exists() && second % 7 == h.heroPos)) h.UseSkill(h.heroIndex);
            foreach (var e in enemies.Where(e => e.Exists() && second % 9 == e.positionIndex)) e.UseSkill(e.enemyIndex);
            f.Run(1f);
        }

        Assert.Equal(1, f.Stage.Log.Count(l => l.StartsWith("castle fallen", StringComparison.Ordinal)));
        Assert.All(heroes.Concat<UnitBase>(enemies).Where(u => u.Exists() && u.isDead), u => Assert.Equal(UnitStatus.Idle, u.status));
    }
}

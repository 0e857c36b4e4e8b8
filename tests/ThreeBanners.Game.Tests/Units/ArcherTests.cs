/*
 * Checks the archers' drawing order, strength, targeting and places on the castle wall. The
 * UnitField supplies a World for the units and a Game with the upgrade levels. An archer is made
 * from a template name, gets its values from a statement call and then acts while f.Run passes
 * time. Upgrade levels must be set before the statement call, which works from them. status and
 * attackLock carry the archer's search and shooting state between frames.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class ArcherTests
{
    /// <summary>
    /// In these rows even places count up from 23000 by 10 per place and odd places count down: 2
    /// gives 23020 and 9 gives 22910.
    /// </summary>
    [Theory]
    [InlineData(0, 23000)]
    [InlineData(1, 22990)]
    [InlineData(2, 23020)]
    [InlineData(9, 22910)]
    public void Even_places_stand_in_front(int pos, int order) => Assert.Equal(order, WallArcher.SortingFor(pos));

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(12, 1)]
    public void The_picture_changes_at_attack_level_five(int level, int picture) =>
        Assert.Equal(picture, ArcherGenerateManager.PictureNumber(level));

    /// <summary>
    /// The cycle is 20 in both rows, so the differences come from the city number. Critical damage
    /// is twice the attack in each, and the range is 5.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 2000, 3f, 25, 4000)]
    [InlineData(32, 20, 7000, 3.75f, 100, 14000)]
    public void City_archers_grow_with_the_city_and_the_cycle(int city, int cycle, float atk, float speed, float crit, float criDmg)
    {
        var f = new UnitField();
        var a = f.World.Instantiate("EnemyArcher_1_B", Vector2.Zero).Get<EnemyArcherBase>()!;
        a.SetWarArcherStatement(city, cycle);
        Assert.Equal((atk, speed, crit, criDmg, 5f), (a.atk, a.atkSpeed, a.criticalChance, a.criticalDmg, a.attackDis));
    }

    [Theory]
    [InlineData(0, 0, 100f, 150f)]
    [InlineData(10, 2, 350f, 625f)]
    public void War_defence_archers_follow_the_defence_upgrades(int d2, int d6, float atk, float criDmg)
    {
        // With both upgrades at 0 the attack is 100 and the critical damage 150; ten and two
        // levels raise them to 350 and 625.
        var f = new UnitField();
        f.Game.Town.SetDefenseLv((int)DefenseUpgrade.Archer1, d2);
        f.Game.Town.SetDefenseLv((int)DefenseUpgrade.Archer5, d6);
        var a = f.World.Instantiate("Archer_1_B", Vector2.Zero).Get<ArcherBase>()!;
        // The argument 2 gives the war defence values; the stage tests pass 1.
        a.SetArcherStatement(2);
        Assert.Equal((atk, 1f, 2f, 0f, criDmg), (a.atk, a.atkSpeed, a.attackDis, a.criticalChance, a.criticalDmg));
    }

    [Fact]
    public void A_stage_archers_critical_never_hits_softer_than_its_ordinary_arrow()
    {
        var f = new UnitField();
        f.Game.Archers.SetArcherAtkLevel(10);
        f.Game.Archers.SetArcherCriticalDamageLevel(10);
        var a = f.World.Instantiate("Archer_1_B", Vector2.Zero).Get<ArcherBase>()!;
        a.SetArcherStatement(1);
        Assert.Equal(570f, a.atk);
        // The upgrade alone gives 123.75, far below the attack of 570, so the statement lifts the
        // critical damage to the attack value.
        Assert.Equal(570f, a.criticalDmg);
        Assert.Equal(123.75f, f.Game.Archers.archerCriticalDamage);
    }

    [Fact]
    public void An_archer_takes_the_last_unit_in_range_and_keeps_shooting_it_out_of_range()
    {
        var f = new UnitField();
        var a = f.World.Instantiate(UnitTemplates.EnemyArcher, new Vector2(16, 0)).Get<EnemyArcherBase>()!;
        a.SetArcherStatement();
        // Both heroes stand within range, and the archer must hold the one made second.
        f.Hero(Troops.SwordHero, 1, 15f);
        var last = f.Hero(Troops.ArcherHero, 1, 15.5f, slot: 1);
        f.Run(0.02f);
        Assert.Equal(2, a.status);
        // Now 11 units away, beyond where a new search should look. The arrow must still aim at
        // it, because a target once taken is kept.
        last.Owner.Position = new Vector2(5, 0);
        f.Run(0.6f);
        var arrow = a.Owner.Children.Single().Get<MoveArrow>()!;
        Assert.Same(last.Owner, arrow.target);
        Assert.True(arrow.look.FlipX);
    }

    [Fact]
    public void An_engagement_that_loses_its_target_ends_and_the_next_starts_in_the_archers_own_search()
    {
        var f = new UnitField();
        var a = f.World.Instantiate("EnemyArcher_1_R", new Vector2(19, 0)).Get<EnemyArcherBase>()!;
        a.SetWarArcherStatement(1, 1);
        var first = f.Hero(Troops.SwordHero, 4, 17f);
        f.Run(0.1f);
        // The target vanishes before the shot is done. The archer has to give up the lock and
        // return to its search, or it could not engage the hero placed next.
        first.Owner.Destroy();
        f.Run(0.6f);
        Assert.Equal((EnemyArcherBase.WarSearch, false), (a.status, a.attackLock));
        f.Hero(Troops.SwordHero, 4, 17f, slot: 1);
        f.Run(0.62f);
        Assert.Equal(2, a.status);
        Assert.NotEmpty(a.Owner.Children);
    }

    [Fact]
    public void A_new_battle_starts_its_archers_with_the_lock_released()
    {
        var f = new UnitField();
        var a = f.World.Instantiate("Archer_0_G", new Vector2(7, 0)).Get<ArcherBase>()!;
        a.SetArcherStatement(1);
        // Sets the state of a battle cut off in the middle of a shot. The second statement call
        // must clear it, or no arrow would appear within 0.7 seconds.
        a.status = 2;
        a.attackLock = true;
        a.SetArcherStatement(1);
        f.Enemy(Troops.SwordKind, 1, 8f);
        f.Run(0.7f);
        Assert.Contains(a.Owner.Children, c => c.Get<MoveArrow>() is not null);
    }

    [Fact]
    public void The_wall_takes_one_archer_per_place_on_the_castle_the_study_has_built()
    {
        var f = new UnitField();
        var castles = new StageCastles(f.Field);
        var wall = new ArcherGenerateManager(f.Field, castles.SmallWall, castles.BigWall);
        f.Game.Town.SetCastleHpLv(30);
        // Defence levels 19 and 20 lie on either side of the change of castle, with the other
        // level kept at 30: the first archer goes to the small wall, the next to the big one.
        f.Game.Town.SetCastleDefLv(19);
        var small = wall.CreateArcher(3)!;
        Assert.Same(castles.SmallWall[3], small.Owner.Parent);
        // Place 3 is odd, so 23000 - 30 = 22970. The same place number also picks the wall slot
        // the archer is attached to.
        Assert.Equal(22970, small.look.SortingOrder);
        f.Game.Town.SetCastleDefLv(20);
        Assert.Same(castles.BigWall[4], wall.CreateArcher(4)!.Owner.Parent);
        // One archer stands on each wall at this point. Both must be gone from the tag search at
        // once, with no frame run in between.
        wall.ResetArcher();
        Assert.Equal(0, f.World.FindWithTag(UnitTags.Archer).Count);
    }
}

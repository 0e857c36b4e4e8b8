/*
 * Checks how units find a foe or a castle and how they walk towards it. Tests place units at
 * chosen distances, set their reach and speed by hand, then either call SearchTarget once or start
 * the walk and run the field's clock. The outcome is read from targetEnemy, targetCastle,
 * searchLock and the position.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class SearchTests
{
    /// <summary>
    /// At speed 1 for one second the hero ends at +1 or -1, so the sign alone gives the direction
    /// of its side.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, -1)]
    [InlineData(5, -1)]
    [InlineData(6, 1)]
    [InlineData(8, -1)]
    [InlineData(11, 1)]
    public void Sides_walk_towards_their_foes(int side, int direction)
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        if (side == 11) f.Enemy(96, 4, 40f);
        var h = f.Hero(Troops.SwordHero, side, 0f);
        h.moveSpeed = 1;
        h.StartMove();
        f.Run(1f);
        Assert.Equal(direction * 1f, h.Owner.Position.X, 2);
    }

    [Fact]
    public void The_nearest_scan_keeps_the_earlier_of_two_foes_at_the_same_distance()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 2, 0f);
        // Both foes stand at (1, 1) and (1, -1), the same distance from the hero at the origin.
        // The one created first has to win, so a later foe may replace the choice only when it is
        // strictly nearer.
        var first = f.Hero(Troops.SwordHero + 1, 3, 1f, 1f, tag: UnitTags.PvpEnemy);
        f.Hero(Troops.SwordHero + 2, 3, 1f, -1f, tag: UnitTags.PvpEnemy);
        h.detectDis = 100;
        h.status = UnitStatus.Walk;
        h.SearchTarget(0.02f);
        Assert.Same(first.Owner, h.targetEnemy);
        Assert.True(h.searchLock);
    }

    [Fact]
    public void Only_the_last_random_pick_decides_though_an_earlier_hit_stays_as_the_target()
    {
        bool chased = false, missedAfterHit = false;
        // The picks are random, so seeds are tried until both outcomes have been seen, and the
        // loop ends early once they have.
        for (ulong seed = 1; seed < 200 && !(chased && missedAfterHit); seed++)
        {
            var f = new UnitField(seed);
            new StageCastles(f.Field).SetCastleInfo();
            var h = f.Hero(Troops.SwordHero, 1, 9f);
            var near = f.Enemy(Troops.SwordKind, 1, 10f);
            f.Enemy(Troops.ArcherKind, 1, 15f, slot: 1);
            f.Enemy(Troops.CavalryKind, 1, 15.5f, slot: 2);
            // Only the first enemy, at distance 1, is within 4; the others are 6 and 6.5 away. A
            // pick of the near one sets targetEnemy, but searchLock follows the last pick, so a
            // far pick after it leaves a target without a lock.
            h.detectDis = 4;
            h.attackDis = 0.4f;
            h.status = UnitStatus.Walk;
            h.SearchTarget(0.02f);
            if (h.searchLock) chased = true;
            else if (h.targetEnemy == near.Owner) missedAfterHit = true;
        }
        Assert.True(chased && missedAfterHit);
    }

    [Fact]
    public void City_defenders_detect_with_four_whatever_their_table()
    {
        var f = new UnitField();
        f.Game.Data.SetWarAllLevel(2);
        // Read before the spawn, because the defender gets level 30 for itself and must not write
        // that into the player's stored hero levels.
        int levelBefore = f.Game.Heroes.heroLevel[Troops.ArcherHero];
        var d = f.Hero(Troops.ArcherHero, 5, 10f);
        Assert.Equal(4f, d.detectDis);
        Assert.Equal(levelBefore, f.Game.Heroes.heroLevel[Troops.ArcherHero]);
        Assert.Equal(30, d.level);
    }

    [Fact]
    public void Heroes_aim_at_their_lanes_castle_part_and_stop_at_a_standing_wall()
    {
        var f = new UnitField();
        f.Game.Data.SetStageNum(1);
        var castles = new StageCastles(f.Field);
        castles.SetCastleInfo();
        f.Enemy(Troops.SwordKind, 1, 30f);
        // The hero starts 0.1 off its lane and has to be drawn onto it while it walks. The only
        // enemy stands at 30, far outside a reach of 1, so the hero goes for the castle part.
        var h = f.Hero(Troops.SwordHero, 1, 16.6f, FieldLayout.LaneY(1) + 0.1f, slot: 4);
        h.attackDis = 0f;
        h.detectDis = 1;
        h.moveSpeed = 1;
        h.StartMove();
        f.Run(1f);
        Assert.Same(castles.Enemy.tCastles[1], h.targetCastle);
        Assert.Equal(FieldLayout.EnemyCastleProxyX, h.Owner.Position.X, 3);
        Assert.Equal(FieldLayout.LaneY(1), h.Owner.Position.Y, 3);
    }

    [Fact]
    public void Outside_the_war_an_enemy_stands_after_an_attack_until_it_finds_someone_while_war_attackers_walk_on()
    {
        var f = new UnitField();
        f.Game.Data.SetWarDefenseAllLevel(1);
        var stage = f.Enemy(Troops.SwordKind, 1, 12f);
        var war = f.Enemy(Troops.SwordKind, 3, 12f, 1f, slot: 1);
        // This hero is 12 away, which gives the enemies a foe on the field but none close to them.
        // Both enemies then go through the same StartMove and EndAttack, so their modes alone
        // explain why one stands at 12 and the other walks on.
        f.Hero(Troops.SwordHero, 1, 0f);
        foreach (var e in new[] { stage, war })
        {
            e.moveSpeed = 1;
            e.StartMove();
            e.EndAttack();
        }
        f.Run(1f);
        Assert.Equal(12f, stage.Owner.Position.X, 3);
        Assert.True(war.Owner.Position.X < 11.5f);
    }

    [Fact]
    public void A_unit_with_no_foe_at_all_chases_the_castle()
    {
        var f = new UnitField();
        f.Game.Data.SetStageNum(1);
        var castles = new StageCastles(f.Field);
        castles.SetCastleInfo();
        // No hero is placed at all, so the search has nobody to pick and must fall back to the
        // castle part of the unit's lane, here part 2 for slot 5.
        var e = f.Enemy(Troops.SwordKind, 1, 10f, FieldLayout.LaneY(2), slot: 5);
        e.moveSpeed = 1;
        e.skillLock = true;
        e.StartMove();
        f.Run(0.5f);
        Assert.Same(castles.Player.tCastles[2], e.targetCastle);
        Assert.True(e.searchLock);
        Assert.True(e.Owner.Position.X < 10f);
        Assert.Equal(FieldLayout.LaneY(2), e.Owner.Position.Y, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7)]
    public void Searching_and_stepping_allocate_nothing(int side)
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        new StageCastles(f.Field).SetCastleInfo();
        var rules = SideTable.ForSide(side)!;
        var h = f.Hero(Troops.SwordHero, side, 9f);
        for (int i = 0; i < 6; i++)
        {
            // The foes are enemies or heroes of the opposing side, as the side's rules ask: 3 for
            // side 2, 4 for side 5 and 8 for side 7. They stand at least 5 away from the hero.
            if (rules.FoesAreEnemies) f.Enemy(i, 1, 14f + i, slot: i);
            else f.Hero(i + 1, side == 2 ? 3 : side == 5 ? 4 : 8, 14f + i, slot: i, tag: rules.FoeTag);
        }
        h.StartMove();
        // One step is run before measuring, so that one-time costs of the first call don't count
        // as allocation by the search.
        h.FixedStep(0.02f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            // The status is put back to Walk before each step, or a unit that found its target
            // could leave the search and the loop would measure nothing. The counter covers this
            // thread only, so work on other threads does not disturb it.
            h.status = UnitStatus.Walk;
            h.FixedStep(0.02f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}

/*
 * Checks what HeroGenManager produces for the castle leader, for matched arena opponents and for
 * ordinary heroes: place, tag, name, look and status. Each test builds its own UnitField and a
 * manager over its Battlefield, so no state passes between tests. Castle levels and the arena are
 * set before the Generate call that depends on them.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class SpawnerTests
{
    [Theory]
    [InlineData(20, 29, true)]
    [InlineData(20, 30, false)]
    public void The_leader_stands_on_the_castle_the_study_has_built(int hpLevel, int defLevel, bool small)
    {
        // The rows differ only in defLevel, so they pin the boundary: with hp level 20, 29 still
        // gives the 1_5 place and 30 gives 6_10.
        var f = new UnitField();
        var gen = new HeroGenManager(f.Field);
        f.Game.Town.SetCastleHpLv(hpLevel);
        f.Game.Town.SetCastleDefLv(defLevel);
        var leader = gen.GenerateLeader(5)!;
        Assert.Equal(small ? gen.Places.heroLeaderTransform_1_5 : gen.Places.heroLeaderTransform_6_10, leader.Owner.Position);
        Assert.Equal((UnitTags.Leader, HeroGenManager.LeaderSortingOrder, UnitStatus.Idle), (leader.Owner.Tag, leader.look.SortingOrder, leader.status));
        Assert.False(leader.Owner.FindChild(UnitBase.HpBarName)!.ActiveSelf);
        gen.RemoveLeader();
        Assert.True(leader.IsDestroyed);
    }

    [Fact]
    public void Army_opponents_are_ready_at_once_and_the_single_combat_opponent_waits_for_its_battle()
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        var gen = new HeroGenManager(f.Field);
        var army = gen.GeneratePvpMatchUser(7, 2)!;
        var single = gen.GenerateCombatMatchUser(8, 0)!;
        // Both opponents draw on Plain, yet only the army one already holds its 1000 hit points.
        Assert.Equal((3, 1000f, true, HpBarColour.Opponent), (army.battleNum, army.hp, army.look.FlipX, army.look.BarColour));
        Assert.Equal((UnitTags.PvpEnemy, "PvpEnemy_7"), (army.Owner.Tag, army.Owner.Name));
        Assert.Equal((0, 0f, true), (single.battleNum, single.hp, single.look.FlipX));
    }

    [Fact]
    public void Heroes_are_removed_by_name_whatever_slot_is_given()
    {
        var f = new UnitField();
        var gen = new HeroGenManager(f.Field);
        var h = gen.GenerateHero(12, 4)!;
        Assert.Equal(gen.Places.heroBattleTransform[4], h.Owner.Position);
        Assert.Equal((UnitTags.Hero, "Hero_12"), (h.Owner.Tag, h.Owner.Name));
        // The hero stands in slot 4, so the 0 given here must not stop the removal.
        gen.RemoveHero(12, 0);
        Assert.True(h.IsDestroyed);
        // Hero 40 was never generated; the call has to return without throwing.
        gen.RemoveHero(40, 1);
    }
}

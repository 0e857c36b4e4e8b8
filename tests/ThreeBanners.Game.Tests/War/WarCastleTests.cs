/*
 * Checks how the castles of both sides get their strength and how they take damage, fall and heal.
 * Strength is checked as hp and def pairs, while damage goes to a castle on a WarFixture field and
 * is read back from curHp, winLock, the section tags and the look. A fall reaches the attack
 * battle only after time has run, so that test moves the fixture's clock forward.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.War;

public class WarCastleTests
{
    [Theory]
    [InlineData(3, 2, 200_000f, 200f)]
    [InlineData(4, 1, 150_000f, 150f)]
    [InlineData(11, 1, 250_000f, 250f)]
    [InlineData(20, 1, 500_000f, 500f)]
    public void A_city_castle_grows_with_its_bracket_and_the_cycle(int city, int cycle, float hp, float def) =>
        Assert.Equal((hp, def), EnemyWarCastle.StrengthFor(city, cycle));

    [Fact]
    public void The_players_castle_comes_from_the_first_two_upgrades()
    {
        var f = new WarFixture();
        f.War.Field.HeroCastle.SetCastleInfo();
        Assert.Equal((100_000f, 100f), (f.War.Field.HeroCastle.maxHp, f.War.Field.HeroCastle.def));
        Assert.Equal((1_080_000f, 5_000f), HeroWarCastle.StrengthFor(99, 50));
    }

    /// <summary>
    /// With def 100 the 2000 hit takes off 1000. From 2500 it leaves 1500, more than the hit, so
    /// the castle stands. From 1500 it leaves 500 and the castle falls; 800 is already below the
    /// hit, so it falls with curHp unchanged.
    /// </summary>
    [Theory]
    [InlineData(2500f, 1500f, false)]
    [InlineData(1500f, 500f, true)]
    [InlineData(800f, 800f, true)]
    public void A_castle_falls_on_the_hit_that_leaves_it_less_than_that_hit(float left, float after, bool falls)
    {
        var f = new WarFixture();
        var castle = f.War.Field.EnemyCastle;
        castle.SetCastleInfo(1);
        castle.def = 100;
        castle.curHp = left;
        castle.Hurt(2000f, 2);
        Assert.Equal(after, castle.curHp);
        Assert.Equal(falls, castle.winLock);
        Assert.Equal(falls ? 0 : WarCastle.Sections, f.Stage.World.FindWithTag(UnitTags.WarEnemyCastle).Count);
    }

    [Fact]
    public void A_fall_is_told_once_and_only_after_its_delay()
    {
        var f = new WarFixture();
        f.Formation(0);
        f.StartAttack(1);
        var castle = f.War.Field.EnemyCastle;
        castle.curHp = 10;
        castle.Hurt(1_000_000f, 0);
        // These later blows land after the fall and must not bring the result forward: it is still
        // untold at 0.7 seconds and told by 0.9.
        castle.Hurt(1_000_000f, 1);
        castle.SkillHurt(3);
        Assert.False(f.War.Attack.battleEndLock);
        f.Run(0.7f);
        Assert.False(f.War.Attack.battleEndLock);
        f.Run(0.2f);
        Assert.True(f.War.Attack.battleEndLock);
        Assert.True(f.War.Attack.isWin);
    }

    [Fact]
    public void A_heal_stops_at_full_and_leaves_a_fallen_castle_shown_fallen()
    {
        var f = new WarFixture();
        var castle = f.War.Field.HeroCastle;
        var look = (PlainLook)castle.look;
        castle.SetCastleInfo();
        // A tenth short of full, one heal must land on maxHp exactly.
        castle.curHp = 0.9f * castle.maxHp;
        castle.RecoverHp();
        Assert.Equal(castle.maxHp, castle.curHp);

        castle.curHp = 100;
        castle.Hurt(1_000_000f, 0);
        Assert.Equal(WarCastle.FallenText, look.HpText);
        castle.RecoverHp();
        Assert.Equal(WarCastle.FallenText, look.HpText);
        Assert.Equal(0f, look.SliderValue);
    }
}

/*
 * Checks projectiles from launch to arrival: reach, critical roll, facing, speed, and when they
 * vanish. Field supplies a shooter at the origin and Shot creates a projectile of a given name for
 * it. A test then has to aim and load it with SetArrow, SetRock or SetMagic before it runs the
 * clock, since the flight and the hit happen in the steps that follow.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class ProjectileTests
{
    private static (UnitField F, GameObject Shooter) Field()
    {
        var f = new UnitField();
        var shooter = f.World.Create("Shooter", new Vector2(0, 0));
        return (f, shooter);
    }

    /// <summary>
    /// The cast ties the name to its class: a name that creates another kind of projectile throws
    /// here, before the test gets to its own checks.
    /// </summary>
    private static T Shot<T>(UnitField f, GameObject shooter, string name) where T : Projectile =>
        (T)Projectiles.Create(f.Field, name, shooter)!;

    [Fact]
    public void A_target_within_a_tenth_is_reached_on_the_first_step()
    {
        var (f, s) = Field();
        // The target stands 0.05 away, inside the reach of a tenth, so one step of 0.02 is enough.
        // Its huge hit points let it survive, and the loss can still be seen.
        var e = f.Enemy(Troops.SwordKind, 1, 0.05f);
        e.hp = e.maxHp = 1e6f;
        var arrow = Shot<MoveArrow>(f, s, ProjectileNames.Arrow);
        arrow.SetArrow(e.Owner, 10, 20, 0, ProjectileType.AtEnemyUnit);
        f.Run(0.02f);
        Assert.True(arrow.IsDestroyed);
        Assert.True(e.hp < 1e6f);
    }

    /// <summary>
    /// A chance of 0 must never be critical and 101 must be every time, which takes the luck out of
    /// the test. The two amounts, 10 and 1000, are far enough apart for the loss to tell which one
    /// was used.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(101f, true)]
    public void The_critical_roll_comes_at_arrival(float chance, bool critical)
    {
        var (f, s) = Field();
        var h = f.Hero(Troops.SwordHero, 1, 0.05f);
        h.hp = h.maxHp = 1e6f;
        h.def = 0;
        Shot<MoveArrow>(f, s, ProjectileNames.Arrow).SetArrow(h.Owner, 10, 1000, chance, ProjectileType.AtHeroUnit);
        f.Run(0.02f);
        // An arrow hits as an archer: three quarters against a swordsman.
        Assert.InRange(1e6f - h.hp, critical ? 675 : 6.75f, critical ? 825 : 8.25f);
    }

    [Fact]
    public void A_critical_rock_hits_harder_but_always_as_fire()
    {
        var (f, s) = Field();
        var h = f.Hero(Troops.SwordHero, 1, 0.05f);
        h.hp = h.maxHp = 1e6f;
        var rock = Shot<MoveRock>(f, s, ProjectileNames.Rock);
        rock.SetRock(h.Owner, 10, 1000, 101, ProjectileType.AtHeroUnit);
        f.Run(0.02f);
        Assert.Contains(f.Effects.All, e => e.Request.Name.StartsWith("Effect_Hit_Fire_", StringComparison.Ordinal));
        // The plain amount is 10, so a loss above 100 proves that the critical 1000 was used,
        // although the effect shown is the fire one. Unlike the arrow, the rock outlives its hit
        // and is gone only after the further 0.22 seconds.
        Assert.True(1e6f - h.hp > 100);
        Assert.False(rock.IsDestroyed);
        f.Run(0.22f);
        Assert.True(rock.IsDestroyed);
    }

    [Fact]
    public void Arrows_towards_the_players_side_are_mirrored_and_magic_balls_never()
    {
        var (f, s) = Field();
        var target = f.World.Create("T", new Vector2(3, 0));
        var arrow = Shot<MoveArrow>(f, s, ProjectileNames.Arrow);
        // Both shots get the same target and type, so the difference in FlipX comes from the kind
        // of projectile alone.
        arrow.SetArrow(target, 1, 1, 0, ProjectileType.AtHeroUnit);
        var ball = Shot<MoveMagic>(f, s, ProjectileNames.YellowBall);
        ball.SetMagic(target, 1, 1, 0, ProjectileType.AtHeroUnit);
        Assert.Equal((true, false), (arrow.look.FlipX, ball.look.FlipX));
    }

    [Fact]
    public void A_projectile_goes_with_its_shooter_and_without_a_target()
    {
        var (f, s) = Field();
        var e = f.Enemy(Troops.SwordKind, 1, 3f);
        var a = Shot<MoveArrow>(f, s, ProjectileNames.Arrow);
        a.SetArrow(e.Owner, 10, 10, 0, ProjectileType.AtEnemyUnit);
        // This arrow has a shooter of its own that stays alive, so it is the loss of the target
        // that removes it. The first arrow loses both its shooter and its target.
        var b = Shot<MoveArrow>(f, f.World.Create("Other"), ProjectileNames.Arrow);
        b.SetArrow(e.Owner, 10, 10, 0, ProjectileType.AtEnemyUnit);
        s.Destroy();
        e.Owner.Destroy();
        f.Run(0.02f);
        Assert.True(a.IsDestroyed && b.IsDestroyed);
    }

    [Fact]
    public void War_castle_hits_land_on_a_random_section()
    {
        var (f, s) = Field();
        var part = RecordingCastlePart.Place(f.World, UnitTags.WarEnemyCastle, new Vector2(0.05f, 0));
        // Thirty arrows at one castle part are enough to show the spread: more than two different
        // sections must turn up, and no hit may be lost.
        for (int i = 0; i < 30; i++) Shot<MoveArrow>(f, s, ProjectileNames.Arrow).SetArrow(part.Owner, 5, 5, 0, ProjectileType.AtEnemyWarCastle);
        f.Run(0.1f);
        Assert.Equal(30, part.Hits.Count);
        Assert.True(part.Hits.Select(h => h.Section).Distinct().Count() > 2);
    }

    [Theory]
    [InlineData(1f, 0.9f)]
    [InlineData(1.5f, 1.35f)]
    public void Projectiles_fly_in_game_time(float scale, float covered)
    {
        var (f, s) = Field();
        f.World.TimeScale = scale;
        var a = Shot<MoveArrow>(f, s, ProjectileNames.Arrow);
        a.SetArrow(f.World.Create("Far", new Vector2(10, 0)), 1, 1, 0, ProjectileType.AtEnemyUnit);
        // Ten frames of 0.02 are 0.2 seconds. At scale 1 the arrow covers 0.9, so it flies at 4.5
        // a second; at 1.5 the same frames count as 0.3 seconds and give 1.35. The target at 10 is
        // too far to be reached.
        for (int i = 0; i < 10; i++) f.World.RunFrame(0.02f);
        Assert.Equal(covered, a.Owner.Position.X, 3);
    }
}

/*
 * Covers the two stage castles: their growth formulas, how they take hits, and how a fall is shown
 * and reported. StageCastles holds an Enemy and a Player castle, and SetCastleInfo must prepare
 * them before a battle and again after a fall. A fatal hit sets winLock, untags the parts and
 * shuts the modes through the stage's EndLock at once, while the stage hears of the fall only
 * after StageCastle.ReportDelay. Tests set curHp, maxHp and def by hand to reach a threshold, then
 * read the stage log and the PlainLook that records what would be drawn.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class CastleTests
{
    /// <summary>
    /// Defence is 2.5 per stage in these rows, so 101 gives 252.5, except that stage 620 has 1000
    /// where the rule would give 1550. Stages 1000 and 1001 lie on either side of a step: the look
    /// returns from 9 to 0 while the hit points keep rising.
    /// </summary>
    [Theory]
    [InlineData(1, 500, 2.5f, 0)]
    [InlineData(100, 3470, 250f, 2)]
    [InlineData(101, 5750, 252.5f, 2)]
    [InlineData(620, 1000 + 300 * 619, 1000f, 9)]
    [InlineData(1000, 1000 + 1000 * 999, 2500f, 9)]
    [InlineData(1001, 1000 + 1250 * 1000, 2502.5f, 0)]
    [InlineData(3000, 1000 + 16000 * 2999, 7500f, 9)]
    public void The_enemy_castle_grows_with_the_stage(int stage, int hp, float def, int look)
    {
        Assert.Equal(hp, EnemyCastle.MaxHpFor(stage));
        Assert.Equal(def, EnemyCastle.DefenceFor(stage));
        Assert.Equal(look, EnemyCastle.LookFor(stage));
    }

    [Theory]
    [InlineData(0, 0, 1000, 1, 0)]
    [InlineData(4, 4, 3000, 41, 0)]
    [InlineData(5, 5, 5000, 50, 1)]
    [InlineData(70, 50, 850000, 4050, 9)]
    [InlineData(60, 70, 600000, 7600, 9)]
    public void The_player_castle_follows_the_study(int hpLevel, int defLevel, int hp, int def, int look)
    {
        Assert.Equal(hp, PlayerCastle.MaxHpFor(hpLevel));
        Assert.Equal(def, PlayerCastle.DefenceFor(defLevel));
        Assert.Equal(look, PlayerCastle.LookFor(hpLevel, defLevel));
        // Level 70 still has a value above, and a level past it yields null instead of an
        // exception.
        Assert.Null(PlayerCastle.MaxHpFor(71));
    }

    /// <summary>
    /// The stage number is set before the castles are prepared because the enemy castle's strength
    /// depends on it. Stage 1 gives it 500 hit points.
    /// </summary>
    private static (UnitField F, StageCastles C) Castles(int stage = 1)
    {
        var f = new UnitField();
        f.Game.Data.SetStageNum(stage);
        var c = new StageCastles(f.Field);
        c.SetCastleInfo();
        return (f, c);
    }

    [Fact]
    public void Defence_reduces_a_hit_and_a_hit_of_nothing_takes_one()
    {
        var (_, c) = Castles();
        c.Enemy.def = 100;
        c.Enemy.maxHp = c.Enemy.curHp = 1000;
        // Defence 100 halves the hit of 100, so 950 remain. A hit of 0 still takes 1.
        c.Enemy.Hurt(100);
        Assert.Equal(950, c.Enemy.curHp);
        c.Enemy.Hurt(0);
        Assert.Equal(949, c.Enemy.curHp);
    }

    [Fact]
    public void Below_a_tenth_the_enemy_castle_shuts_the_modes_until_a_hit_above_it_opens_them()
    {
        var (f, c) = Castles();
        c.Enemy.def = 0;
        c.Enemy.maxHp = 1000;
        c.Enemy.curHp = 150;
        // The hit leaves 99, under a tenth of 1000, and the modes shut. Recovery adds half of the
        // maximum but does not look at the lock, so it takes the next hit, at 598, to open them.
        c.Enemy.Hurt(51);
        Assert.Equal(99, c.Enemy.curHp);
        Assert.True(f.Stage.EndLock);
        c.Enemy.RecoverHp();
        Assert.Equal(599, c.Enemy.curHp);
        Assert.True(f.Stage.EndLock);
        c.Enemy.Hurt(1);
        Assert.False(f.Stage.EndLock);
    }

    [Fact]
    public void A_castle_falls_to_a_hit_larger_than_what_is_left_after_it_and_the_win_is_reported_once()
    {
        var (f, c) = Castles();
        c.Enemy.def = 0;
        c.Enemy.curHp = 100;
        // The hit of 60 leaves 40, less than the hit itself, so the castle falls with hit points
        // left. The second hit must not cause another report or another sound.
        c.Enemy.Hurt(60);
        Assert.Equal(40, c.Enemy.curHp);
        Assert.True(c.Enemy.winLock);
        Assert.All(c.Enemy.tCastles, p => Assert.Equal(UnitTags.Untagged, p.Tag));
        Assert.Equal(EnemyCastle.FallenText, ((PlainLook)c.Enemy.look).HpText);
        c.Enemy.Hurt(60);
        f.Run(1f);
        Assert.Equal(1, f.Stage.Count("castle fallen Enemy"));
        Assert.Equal(1, f.Sounds.Played.Count(s => s == "castle break"));
    }

    [Fact]
    public void A_fallen_castle_shows_its_ruin_and_fall_text_until_it_is_prepared_again()
    {
        var (_, c) = Castles();
        var enemy = (PlainLook)c.Enemy.look;
        var player = (PlainLook)c.Player.look;
        c.Enemy.curHp = 1;
        c.Enemy.Hurt(1000);
        c.Player.curHp = 10;
        // A hit of 5 on 10 is not larger than what it leaves, so the player's castle still stands.
        c.Player.Hurt(5);
        Assert.Equal((true, false), (enemy.Fallen, player.Fallen));
        c.Player.curHp = 1;
        c.Player.Hurt(1000);
        Assert.True(player.Fallen);
        // A heal before the fall is reported changes the hit points, not the fall text.
        c.Enemy.RecoverHp();
        c.Player.RecoverHp();
        Assert.Equal(c.Player.maxHp, c.Player.curHp);
        Assert.Equal((EnemyCastle.FallenText, PlayerCastle.FallenText), (enemy.HpText, player.HpText));
        c.SetCastleInfo();
        Assert.Equal((false, false), (enemy.Fallen, player.Fallen));
    }

    [Fact]
    public void A_skill_hit_below_a_tenth_fells_the_castle_without_lowering_its_hit_points()
    {
        var (_, c) = Castles();
        // 40 is below a tenth of the 500 that stage 1 gives. The skill hit fells the castle
        // through winLock and leaves curHp untouched.
        c.Enemy.curHp = 40;
        c.Enemy.SkillHurt();
        Assert.Equal((40f, true), (c.Enemy.curHp, c.Enemy.winLock));
        Assert.False(((PlainLook)c.Enemy.look).HpTextRed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_castle_falling_shuts_the_modes_until_the_fall_is_reported(bool enemy)
    {
        var (f, c) = Castles();
        StageCastle castle = enemy ? c.Enemy : c.Player;
        castle.curHp = 1;
        castle.Hurt(1000);
        Assert.True(f.Stage.EndLock);
        // Half the delay passes with an empty log. The next run goes beyond the full delay, and
        // the log must then hold this one entry.
        f.Run(StageCastle.ReportDelay / 2);
        Assert.True(f.Stage.EndLock);
        Assert.Empty(f.Stage.Log);
        f.Run(StageCastle.ReportDelay);
        Assert.Equal(["castle fallen " + (enemy ? "Enemy" : "Hero")], f.Stage.Log);
    }

    [Fact]
    public void When_both_castles_fall_only_the_first_is_reported_and_no_hit_opens_the_modes_again()
    {
        var (f, c) = Castles();
        c.Player.curHp = 1;
        c.Player.Hurt(1000);
        // The lock is set again by hand. A hit leaving the enemy castle far above a tenth would
        // normally open the modes, but not once the other castle has fallen.
        f.Stage.EndLock = true;
        c.Enemy.def = 0;
        c.Enemy.maxHp = c.Enemy.curHp = 1000;
        c.Enemy.Hurt(10);
        Assert.True(f.Stage.EndLock);
        c.Enemy.curHp = 1;
        c.Enemy.Hurt(1000);
        f.Run(1f);
        Assert.Equal(["castle fallen Hero"], f.Stage.Log);
    }

    [Fact]
    public void No_fall_is_reported_after_the_battle_stopped_or_the_fallen_castle_stood_again()
    {
        var (f, c) = Castles();
        c.Enemy.curHp = 1;
        c.Enemy.Hurt(1000);
        // 0.4 seconds is short of the report, so StopBattle has to cancel one that is still
        // waiting.
        f.Run(0.4f);
        c.StopBattle();
        c.Player.curHp = 1;
        f.Run(1f);
        Assert.Empty(f.Stage.Log);

        c.SetCastleInfo();
        c.Player.curHp = 1;
        c.Player.Hurt(1000);
        // Preparing the fallen castle alone is enough to drop its waiting report and clear
        // winLock.
        c.Player.SetCastleInfo();
        f.Run(1f);
        Assert.Empty(f.Stage.Log);
        Assert.False(c.Player.winLock);
    }

    [Fact]
    public void A_fallen_castle_only_blinks_and_its_attackers_look_again()
    {
        var (f, c) = Castles();
        var e = f.Enemy(Troops.SwordKind, 1, 8f);
        e.targetCastle = c.Player.tCastles[0];
        e.status = UnitStatus.Attack;
        c.Player.curHp = 1;
        c.Player.Hurt(1000);
        // The fall itself sends the attacker back to Walk, with no time run. Later hits tint the
        // ruin red without adding to its hit count or changing the fall text.
        Assert.Equal(UnitStatus.Walk, e.status);
        int hits = ((PlainLook)c.Player.look).Hits;
        c.Player.Hurt(1000);
        Assert.Equal(hits, ((PlainLook)c.Player.look).Hits);
        Assert.Equal(UnitTint.Red, ((PlainLook)c.Player.look).Tint);
        Assert.Equal(PlayerCastle.FallenText, ((PlainLook)c.Player.look).HpText);
    }

    [Fact]
    public void The_player_castle_flies_the_leaders_nation_and_takes_the_flag_down_for_a_colour_without_one()
    {
        var (f, c) = Castles();
        var look = (PlainLook)c.Player.look;
        // Nothing is called on the castle here: its look follows the town's leader and flag
        // colour.
        f.Game.Town.SetMainCenterEquipHero(80);
        Assert.Equal(1, look.FlagColor);
        f.Game.Town.SetMainCenterEquipHero(HeroData.NoLeader);
        Assert.Equal(0, look.FlagColor);
        // The call throws for a colour without a flag, yet the old flag is already gone from the
        // look by then.
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Game.Town.SetFlagColor(4));
        Assert.Null(look.FlagColor);
        Assert.Null(((PlainLook)c.Enemy.look).FlagColor);
    }
}

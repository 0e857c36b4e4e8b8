/*
 * Covers single combat's own rules: half-rate gauges, cool-downs under a boost, the blocked
 * opponent, the delayed result and the automatic skill. Running starts a fight against the given
 * record and plays the count-down; Lasting does the same with both heroes given enormous health,
 * for tests that must watch for many seconds. Health is written before the start.
 */
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>Where single combat differs from the army battle.</summary>
public class CombatBattleTests
{
    /// <summary>Both heroes far too hardy to fall while a test watches the gauges and cool-downs.</summary>
    private static ArenaBattleFixture Lasting(CombatUserInfo opponent)
    {
        opponent.heroHp = 1e12f;
        return Running(opponent, hardy: true);
    }

    private static ArenaBattleFixture Running(CombatUserInfo opponent, bool hardy = false)
    {
        var f = new ArenaBattleFixture();
        if (hardy) f.Game.Heroes.heroHp[NewPlayerState.Heroes[0]] = 1e12f;
        f.PlaceArenaLineUps();
        Assert.True(f.StartCombat(opponent));
        f.RunCountDown();
        Assert.True(f.Combat.isBattleStart);
        return f;
    }

    [Fact]
    public void GaugesFillAtHalfTheStoredRatesUpToTheStoredFifth()
    {
        var opponent = HouseOpponents.Combat(1, 4);
        opponent.SetSkillInfo(7, 1.5f);
        var f = Running(opponent);
        // The battle halves the record's rate, 1.5 to 0.75, but takes its maximum of 7 as it
        // stands; the division by five is done when HouseOpponents builds the record.
        Assert.Equal(0.75f, f.Combat.EnemyGauge.Speed);
        Assert.Equal(f.Game.Town.GetSkillSpeed() * 0.5f, f.Combat.HeroGauge.Speed);
        Assert.Equal(7, f.Combat.EnemyGauge.Max);
        Assert.Equal(CombatNations.Of(4), f.Combat.EnemyFlag);
    }

    [Fact]
    public void ABoostOnlyRescalesTheFillAndTheCoolDownKeepsItsLength()
    {
        var f = Lasting(HouseOpponents.Combat(1, 4));
        var slots = f.Combat.HeroSlots;
        slots.StartCooldown(0, 10f);
        f.Combat.StartHeroSkillCoolTime(0.2f);
        // A boost of 0.2 scales the stored maximum from 10 to 8, while the running cool-down still
        // needs its ten seconds.
        Assert.Equal(8f, slots.maxCooltime[0], 4);
        f.Run(1.9f);
        Assert.Equal(0f, f.Combat.Board.Heroes[0].MaskFill);
        f.Run(7f);
        Assert.True(slots.isSkill[0]);
        // After 8.9 s about 1.1 s remain, and 1 - 1.1 / 8 is roughly 0.86. At 1.9 s the remaining
        // 8.1 exceeded the maximum, hence the fill of 0.
        Assert.InRange(f.Combat.Board.Heroes[0].MaskFill, 0.8f, 0.9f);
        f.Run(1.2f);
        Assert.False(slots.isSkill[0]);
        f.Combat.EndHeroSkillCoolTime(0.2f);
        // Ending the boost multiplies by 1.2 and does not divide by 0.8, so the maximum becomes
        // 9.6, not the former 10.
        Assert.Equal(8f * 1.2f, slots.maxCooltime[0], 4);
    }

    [Fact]
    public void ABlockedAffordableOpponentShowsItsBlockTextEvenWhileCooling()
    {
        var opponent = HouseOpponents.Combat(1, 4);
        // At half of 400 the gauge of 100 is full after half a second, within the 0.6 s run below.
        opponent.SetSkillInfo(100, 400f);
        var f = Lasting(opponent);
        f.Combat.EnemySlots.StartCooldown(0, 50f);
        f.Combat.SetSkillBlock(BattleCamp.Enemy, true);
        f.Run(0.6f);
        Assert.True(f.Combat.Board.EnemyBlockShown);
        // A full gauge shows that the blocked skill cost nothing.
        Assert.Equal(100, f.Combat.EnemyGauge.Value);
    }

    [Fact]
    public void TheResultShowsAfterThreeQuartersOfASecondAndOnlyOneResultIsHandedOver()
    {
        var f = Running(HouseOpponents.Combat(1, 4));
        f.Combat.DeadEnemy();
        // The hero's death comes after the win is settled and must not turn it.
        f.Combat.DeadHero();
        Assert.True(f.Combat.isWin);
        f.Run(0.7f);
        Assert.False(f.Combat.Board.ResultShown);
        f.Run(0.1f);
        Assert.True(f.Combat.Board.ResultShown);
        Assert.Equal("승 리", f.Combat.Board.ResultTxt);
        f.Run(2.1f);
        Assert.Equal([1], f.Lobby.CombatResults);
        Assert.False(f.Combat.IsBusy);
    }

    [Fact]
    public void AutoSkillFiresOnTheFirstAffordableFrame()
    {
        var f = Lasting(HouseOpponents.Combat(1, 4));
        f.Stage.Stage.Buffs.isBuff[BuffManager.AutoSkill] = true;
        int cost = f.Game.Heroes.heroSkillPoint[f.Equip.combatHeroEquipIndex];
        Assert.True(f.RunUntil(() => f.Combat.HeroSlots.isSkill[0], 60), "the automatic skill never fired");
        Assert.True(f.Combat.HeroGauge.Value < cost);
    }
}

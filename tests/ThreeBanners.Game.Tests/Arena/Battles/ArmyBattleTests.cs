/*
 * Tests the army battle from set-up to result by driving its manager directly. Running places the
 * line-ups, starts the battle and plays the count-down, so tests using it begin in the fight;
 * tests about set-up or the count-down call StartArmy themselves. Many shorten the wait by writing
 * pvpTimer or by calling DeadEnemy and BattleLose, then step the world with Run and read the
 * Board. Results reach the lobby's list a while after the battle is decided.
 */
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>The army battle's set-up, period change, presses and its one end.</summary>
public class ArmyBattleTests
{
    private static ArenaBattleFixture Running(params int[] opponent) => Running(HouseOpponents.Army(1, opponent));

    private static ArenaBattleFixture Running(PvpUserInfo opponent)
    {
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();
        Assert.True(f.StartArmy(opponent));
        f.RunCountDown();
        Assert.True(f.Army.isBattleStart);
        return f;
    }

    [Fact]
    public void SetUpClearsBlocksAndStunsLeftFromTheLastBattle()
    {
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();
        // The flags are raised before StartArmy to stand for a previous battle's leftovers, which
        // the set-up has to clear on both sides.
        f.Army.SetSkillBlock(BattleCamp.Hero, true);
        f.Army.SetStunFlag(BattleCamp.Hero, 1, true);
        f.Army.SetSkillBlock(BattleCamp.Enemy, true);
        f.Army.SetStunFlag(BattleCamp.Enemy, 0, true);
        f.StartArmy(HouseOpponents.Army(1, 1));
        Assert.False(f.Army.isHeroSkillBlock);
        Assert.False(f.Army.isEnemySkillBlock);
        Assert.DoesNotContain(true, f.Army.HeroSlots.isStun);
        Assert.DoesNotContain(true, f.Army.EnemySlots.isStun);
        Assert.Equal("3:00", f.Army.Board.TimeTxt);
        Assert.Equal("집사 관군", f.Army.Board.EnemyName);
    }

    [Fact]
    public void SixAgainstSixStandOnTwelveSpotsWithALaneEachPerSide()
    {
        var f = new ArenaBattleFixture();
        // Heroes rise with their slots in both teams, 0 to 5 here and 6 to 11 opposite, so sorting
        // the units by heroIndex below yields slot order.
        int[] heroes = [0, 1, 2, 3, 4, 5];
        for (int i = 0; i < heroes.Length; i++) f.Equip.AddPvpHeroEquip(heroes[i], i, true);
        Assert.True(f.StartArmy(HouseOpponents.Army(1, 6, 7, 8, 9, 10, 11)));

        foreach (var tag in new[] { UnitTags.PvpHero, UnitTags.PvpEnemy })
        {
            var units = new List<GameObject>();
            foreach (var u in f.Stage.World.FindWithTag(tag)) units.Add(u);
            Assert.Equal(6, units.Count);
            Assert.Equal(6, units.Select(u => u.Position.Y).Distinct().Count());
            // The back row stands between the front row's lanes, and behind it.
            var bySlot = units.OrderBy(u => u.Get<HeroBase>()!.heroIndex).ToArray();
            for (int i = 0; i < 3; i++)
            {
                // Slot i + 3 belongs behind slot i, between 0.1 and 0.2 lower. The X check after
                // it names no direction because the loop covers both sides.
                Assert.InRange(bySlot[i + 3].Position.Y, bySlot[i].Position.Y - 0.2f, bySlot[i].Position.Y - 0.1f);
                Assert.NotEqual(bySlot[i].Position.X, bySlot[i + 3].Position.X);
            }
        }
    }

    [Fact]
    public void AHandOverTheFieldRefusesTakesTheOpponentsUnitsOffAgain()
    {
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();
        var start = new ArenaBattleStart(f.Stage.Stage, f.Battles);
        Assert.True(start.StartCombat(HouseOpponents.Combat(1, 4)));

        // Single combat holds the field, so the army start fails; no opponent unit may stay behind
        // from the attempt.
        Assert.False(start.StartArmy(HouseOpponents.Army(1, 1, 2)));
        Assert.Equal(0, f.Stage.World.FindWithTag(UnitTags.PvpEnemy).Count);
        Assert.False(start.StartCombat(HouseOpponents.Combat(1, 5)));
        Assert.Equal(1, f.Stage.World.FindWithTag(UnitTags.CombatEnemy).Count);
        // The unit's name carries the hero index, so finding hero 4 shows that the refused start
        // with hero 5 left the first opponent alone.
        Assert.NotNull(f.Stage.World.Find("CombatEnemy_4"));
    }

    [Fact]
    public void OpponentUnitsFightWithTheirRecordsStatsInTheirOwnSlots()
    {
        var opponent = HouseOpponents.Army(7, 1, 2);
        // Index 1 is a slot of the record, not a hero: it holds hero 2, whose unit is looked up
        // below as PvpEnemy_2.
        opponent.heroHp[1] = 4321f;
        opponent.heroAtk[1] = 77f;
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();
        f.StartArmy(opponent);
        var unit = f.Stage.World.Find("PvpEnemy_2")!.Get<HeroBase>()!;
        Assert.Equal((4321f, 4321f, 77f, 7), (unit.hp, unit.maxHp, unit.atk, unit.level));
        Assert.Equal(1, unit.slot);
        // Specialities are expected from the game's hero table, while the other stats come from
        // the record.
        Assert.Equal(TroopClasses.FoldHero(f.Game.Heroes.heroSpecialities[2]), unit.specialities);
    }

    [Fact]
    public void CountDownStandsStillWhilePausedAndCountsThreeQuartersAtSpeedOneAndAHalf()
    {
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();
        f.StartArmy(HouseOpponents.Army(1, 1));
        // Five seconds at time scale 0 are longer than the whole count-down, yet neither it nor
        // the gauge may move.
        f.Stage.World.TimeScale = 0;
        f.Run(5);
        Assert.False(f.Army.isBattleStart);
        Assert.Equal(0, f.Army.HeroGauge.Value);
        f.Stage.World.TimeScale = 1.5f;
        // Three seconds at 0.75 of the 1.5-times frame time take about 2.67 s of real frames.
        f.Run(2.6f);
        // After 2.6 s the count has reached 2.6 × 1.5 × 0.75 = 2.925, just short of three; the
        // next 0.1 s brings it to about 3.04.
        Assert.False(f.Army.isBattleStart);
        f.Run(0.1f);
        Assert.True(f.Army.isBattleStart);
    }

    [Fact]
    public void PeriodChangeDoublesAttackOnceShowsItsNoticeAndRestartsTheClock()
    {
        var f = Running(1, 2, 3);
        var hero = f.Army.pvpHeroes[0]!.Get<HeroBase>()!;
        float atk = hero.atk, def = hero.def;
        // Leaves so little time that the next frames end the period without playing three minutes.
        f.Army.pvpTimer = 0.001f;
        f.Run(0.1f);
        Assert.Equal(2 * atk, hero.atk);
        // Defence halves along with the doubled attack.
        Assert.Equal(0.5f * def, hero.def);
        Assert.Equal("0:00", f.Army.Board.TimeTxt);
        Assert.True(f.Army.Board.PeriodNoticeShown);
        f.Run(2.5f);
        // The attack is compared again while the notice is up: a change applied on more than one
        // frame would have gone past double.
        Assert.Equal(2 * atk, hero.atk);
        f.Run(0.5f);
        Assert.False(f.Army.Board.PeriodNoticeShown);
        // About 3.1 s have passed since the period ended. A clock restarted at once would stand
        // near 177, so this range shows that it restarts as the notice goes.
        Assert.InRange(f.Army.pvpTimer, 179f, 180f);
    }

    [Fact]
    public void TheClockCountsDownInWholeSecondsFromTheStart()
    {
        var f = Running(1, 2, 3);
        f.Run(0.1f);
        Assert.Equal("2:59", f.Army.Board.TimeTxt);
        // 150.01 less 0.02 is 149.99, which rounds down to 2:29.
        f.Army.pvpTimer = 150.01f;
        f.Run(0.02f);
        Assert.Equal("2:29", f.Army.Board.TimeTxt);
    }

    [Fact]
    public void PressWhileBlockedShowsTheBlockTextAndSpendsNothing()
    {
        var f = Running(1);
        f.Army.SetSkillBlock(BattleCamp.Hero, true);
        float before = f.Army.HeroGauge.Value;
        f.Army.ButtonHeroSkill(f.Equip.pvpHeroEquipArr[0], 0);
        Assert.True(f.Army.Board.BlockShown);
        Assert.False(f.Army.HeroSlots.isSkill[0]);
        Assert.Equal(before, f.Army.HeroGauge.Value);
        // The block text takes itself down after about a second.
        f.Run(1.05f);
        Assert.False(f.Army.Board.BlockShown);
    }

    [Fact]
    public void GiveUpLosesOnceAndLaterDeathsChangeNothing()
    {
        var f = Running(1, 2);
        f.Army.BattleLose();
        // The loss is already decided, so this win and the two deaths after it must change neither
        // the outcome nor the number of results.
        f.Army.BattleWin();
        f.Army.DeadEnemy(0);
        f.Army.DeadEnemy(1);
        Assert.False(f.Army.isWin);
        Assert.True(f.Army.Board.LossPanelShown);
        Assert.Equal("-3", f.Army.Board.LossTxt);
        Assert.Equal("패 배", f.Army.Board.ResultTxt);
        Assert.True(f.Sounds.sfxBlock);
        f.Run(2.1f);
        // The result is handed over after the panel has stood for about two seconds, and 0 means a
        // loss.
        Assert.Equal([0], f.Lobby.PvpResults);
    }

    [Fact]
    public void TheLastOpponentDeathWinsWithTheLobbysPoints()
    {
        var f = Running(1, 2);
        f.Army.DeadEnemy(0);
        Assert.True(f.Army.isBattleStart);
        f.Army.DeadEnemy(1);
        Assert.True(f.Army.isWin);
        Assert.Equal("+9", f.Army.Board.WinTxt);
        Assert.Equal("5", f.Army.Board.ContriTxt);
    }

    [Fact]
    public void AStunnedOpponentStillSpendsItsGaugeAndCoolsDown()
    {
        var opponent = HouseOpponents.Army(1, 1);
        // A large gauge filling at 20 makes the skill affordable soon after the start.
        opponent.SetSkillInfo(100, 20f);
        var f = Running(opponent);
        // The stun has to be set after the start, because the set-up clears stun flags.
        f.Army.SetStunFlag(BattleCamp.Enemy, 0, true);
        int cost = f.Game.Heroes.heroSkillPoint[1];
        Assert.True(f.RunUntil(() => f.Army.EnemySlots.isSkill[0], 10), "the opponent never used its skill");
        // The run stops on the frame the cool-down flag rises, so a gauge below the cost shows
        // that the points were taken.
        Assert.True(f.Army.EnemyGauge.Value < cost);
        Assert.True(f.Army.isBattleStart);
    }
}

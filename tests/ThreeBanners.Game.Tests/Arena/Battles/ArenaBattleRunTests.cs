/*
 * Plays whole arena battles on a fresh ArenaBattleFixture and checks what each leaves behind. Army
 * and combat tests place the line-ups, start against a HouseOpponents record, run the count-down
 * and step the world until Battles is no longer busy; raids equip their heroes themselves and open
 * through SetRaidUiInfo. RunUntil returns false when its limit passes first, which fails the test
 * with the given message. The closing checks want a single result in the lobby's list and the
 * stage battle running again.
 */
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>Whole battles: a new player's team against a house opponent, to the end and back to the stage.</summary>
public class ArenaBattleRunTests
{
    [Fact]
    public void ArmyBattleAgainstAHouseOpponentEndsOnceAndGivesTheFieldBack()
    {
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();
        // The spread copies the levels, so the comparison at the end still notices a change
        // written into the same array.
        int[] levels = [.. f.Game.Heroes.heroLevel];
        Assert.True(f.StartArmy(HouseOpponents.Army(1, 1, 2, 3)));
        // The stage battle already stands still during the count-down, before the army battle
        // itself has begun.
        Assert.False(f.Stage.Battle.isBattleStart);

        f.RunCountDown();
        Assert.True(f.Army.isBattleStart);
        Assert.Equal(3, f.Army.heroCount);
        Assert.Equal(3, f.Army.enemyCount);

        Assert.True(f.RunUntil(() => !f.Battles.IsBusy, 600), "the army battle never ended");
        Assert.Single(f.Lobby.PvpResults);
        // Either outcome passes, since the fight is not steered; the lobby only has to receive 1
        // for a win and 0 for a loss.
        Assert.Equal(f.Army.isWin ? 1 : 0, f.Lobby.PvpResults[0]);
        Assert.False(f.Sounds.sfxBlock);
        Assert.False(f.Army.Board.BattleUiShown);
        Assert.Equal(0, f.Stage.World.FindWithTag(UnitTags.PvpEnemy).Count);
        // The line-up stands again, the stage battle runs with its own enemies and the heroes kept their levels.
        Assert.Equal(3, f.Stage.World.FindWithTag(UnitTags.PvpHero).Count);
        Assert.True(f.Stage.Battle.isBattleStart);
        Assert.Equal(levels, f.Game.Heroes.heroLevel);
        for (int s = 0; s < 6; s++)
            Assert.NotNull(f.Stage.World.Find(EnemyGen.ObjectName(f.Game.StageLineUp.enemyEquipArr[s], s)));
    }

    [Fact]
    public void SingleCombatAgainstAHouseOpponentEndsOnceAndGivesTheFieldBack()
    {
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();
        Assert.True(f.StartCombat(HouseOpponents.Combat(1, 4)));
        f.RunCountDown();
        Assert.True(f.Combat.isBattleStart);
        Assert.True(f.Camera().combatMoveStart);

        Assert.True(f.RunUntil(() => !f.Battles.IsBusy, 600), "single combat never ended");
        Assert.Single(f.Lobby.CombatResults);
        Assert.False(f.Camera().combatMoveStart);
        Assert.Equal(1, f.Stage.World.FindWithTag(UnitTags.CombatHero).Count);
        Assert.Equal(0, f.Stage.World.FindWithTag(UnitTags.CombatEnemy).Count);
        Assert.True(f.Stage.Battle.isBattleStart);
    }

    [Fact]
    public void RaidRunsItsMinuteAndReportsTheDamageDealt()
    {
        var f = new ArenaBattleFixture();
        // Heroes that outlast the general's blows, so the clock ends the raid.
        foreach (int h in NewPlayerState.Heroes) f.Game.Heroes.heroHp[h] = 1e12f;
        for (int i = 0; i < 3; i++) f.Equip.AddRaidHeroEquip(NewPlayerState.Heroes[i], i, false);
        // A stored score of 1,000 lets the last checks tell the total (1,000 plus this raid) from
        // the raid's own score.
        f.Game.Data.SetRaidScore(1_000);
        Assert.True(f.Battles.RaidSet.SetRaidUiInfo(0));
        Assert.True(f.Raid.isRaid);
        Assert.Equal("1:00", f.Raid.Board.TimeTxt);
        Assert.Equal("여포 토벌전", f.Raid.Board.Title);

        // The limit of 70 leaves some room beyond the one-minute clock.
        Assert.True(f.RunUntil(() => f.Raid.Board.ResultShown, 70), "the clock never ended the raid");
        Assert.Equal("0:00", f.Raid.Board.TimeTxt);
        Assert.True(f.Raid.currentRaidScore > 0, "no damage reached the general");
        Assert.Equal(RaidTables.Merit(f.Raid.currentRaidScore).ToString(System.Globalization.CultureInfo.InvariantCulture), f.Raid.Board.ContriTxt);

        // The result panel comes up first and the raid closes a little later, so the end is
        // awaited in two steps.
        Assert.True(f.RunUntil(() => !f.Raid.isRaid, 3), "the raid never closed");
        long score = Assert.Single(f.Lobby.RaidResults);
        Assert.Equal(f.Raid.currentRaidScore, score);
        Assert.Equal(1_000 + score, f.Raid.totalRaidScore);
        Assert.Equal(0, f.Stage.World.FindWithTag(UnitTags.RaidHero).Count);
        Assert.Equal(0, f.Stage.World.FindWithTag(UnitTags.RaidEnemy).Count);
        Assert.True(f.Stage.Battle.isBattleStart);
    }

    [Fact]
    public void RaidOfANewPlayerEndsAtTheLastDeathAndStillReports()
    {
        var f = new ArenaBattleFixture();
        for (int i = 0; i < 3; i++) f.Equip.AddRaidHeroEquip(NewPlayerState.Heroes[i], i, false);
        Assert.True(f.Battles.RaidSet.SetRaidUiInfo(2));
        Assert.True(f.RunUntil(() => !f.Raid.isRaid, 30), "the raid never closed");
        // Time left on the clock proves that the deaths ended this raid, not the timer.
        Assert.True(f.Raid.raidTimer > 0, "the heroes should fall before the clock runs out");
        // Assert.Single returns the one element, so this checks both the number of reports and the
        // score.
        Assert.Equal(f.Raid.currentRaidScore, Assert.Single(f.Lobby.RaidResults));
        Assert.Equal(RaidTables.Merit(f.Raid.currentRaidScore), f.Raid.raidContri);
    }

    [Fact]
    public void OnlyOneArenaBattleHoldsTheField()
    {
        var f = new ArenaBattleFixture();
        f.PlaceArenaLineUps();
        Assert.True(f.StartArmy(HouseOpponents.Army(1, 1)));
        // While the army battle holds the field each way in must refuse, a second army set-up
        // included.
        Assert.False(f.Army.SetStartSkillSlider());
        Assert.False(f.Combat.SetStartSkillSlider());
        Assert.False(f.Battles.RaidSet.SetRaidUiInfo(1));
        Assert.False(f.Raid.isRaid);
    }
}

internal static class ArenaFixtureCamera
{
    /// <summary>
    /// Lets the tests read combatMoveStart, which is true during single combat and false once it
    /// has closed.
    /// </summary>
    public static CameraControl Camera(this ArenaBattleFixture f) => f.Stage.Stage.Camera;
}

/*
 * Tests the raid's set-up, its end by the clock and the general's skill. SetUp fills the raid
 * slots in order and opens the raid by its index, which must happen before RunCountDown. The end
 * is forced by setting raidTimer to 0; the result then stays up for about two seconds before the
 * score goes to the lobby's list and isRaid falls.
 */
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>The raid's set-up, its one end and the score that keeps counting through the result.</summary>
public class RaidBattleTests
{
    private static ArenaBattleFixture SetUp(int raid, params int[] slots)
    {
        var f = new ArenaBattleFixture();
        for (int i = 0; i < slots.Length; i++) f.Equip.AddRaidHeroEquip(slots[i], i, false);
        Assert.True(f.Battles.RaidSet.SetRaidUiInfo(raid));
        return f;
    }

    [Fact]
    public void SetUpPlacesTheFilledSlotsAndTheGeneral()
    {
        // The first slot is given -1 and stays empty, so two units stand on the field and board
        // slots 1 and 2 are filled.
        var f = SetUp(1, -1, 4, 5);
        var board = f.Raid.Board;
        Assert.False(board.Slots[0].Filled);
        Assert.True(board.Slots[1].Filled);
        Assert.Equal(f.Game.HeroTexts.GetHeroName(4), board.Slots[1].Name);
        Assert.Equal("관우 운장", board.GeneralName);
        Assert.Equal("군신 포위망", board.Title);
        Assert.Equal(2, f.Stage.World.FindWithTag(UnitTags.RaidHero).Count);
        // The general's name carries the raid index, 1 here.
        Assert.NotNull(f.Stage.World.Find("RaidEnemy_1"));
        Assert.Equal("20", board.EnemySkillTxt);
        Assert.False(f.Stage.Battle.isBattleStart);
    }

    [Fact]
    public void SixHeroesStandOnALaneEachAndTheGeneralFacesTheirMiddle()
    {
        var f = SetUp(0, 0, 1, 2, 3, 4, 5);
        var units = new List<Engine.Scene.GameObject>();
        // Heroes 0 to 5 fill slots 0 to 5, so ordering by heroIndex gives slot order.
        foreach (var u in f.Stage.World.FindWithTag(UnitTags.RaidHero)) units.Add(u);
        var bySlot = units.OrderBy(u => u.Get<HeroBase>()!.heroIndex).ToArray();
        Assert.Equal(6, bySlot.Length);
        Assert.Equal(6, bySlot.Select(u => u.Position.Y).Distinct().Count());
        // The back row stands between the front row's lanes, and behind it.
        for (int i = 0; i < 3; i++)
        {
            Assert.InRange(bySlot[i + 3].Position.Y, bySlot[i].Position.Y - 0.2f, bySlot[i].Position.Y - 0.1f);
            Assert.True(bySlot[i + 3].Position.X < bySlot[i].Position.X);
        }
        float top = bySlot.Max(u => u.Position.Y), bottom = bySlot.Min(u => u.Position.Y);
        // The middle is halfway between the highest and lowest hero, not the mean of all six,
        // compared to three decimals.
        Assert.Equal((top + bottom) / 2, f.Stage.World.Find("RaidEnemy_0")!.Position.Y, 3);
    }

    [Fact]
    public void HitsDuringTheResultRaiseTheReportedScoreButNotTheEndPanel()
    {
        var f = SetUp(0, 0, 4, 5);
        f.RunCountDown();
        f.Raid.AddRaidScore(999);
        f.Raid.raidTimer = 0;
        f.Run(0.05f);
        Assert.True(f.Raid.Board.ResultShown);
        Assert.Equal("종 료", f.Raid.Board.ResultTxt);
        // The score is read after the end and before the extra hit, giving the value the panel and
        // the merit must keep.
        long atEnd = f.Raid.currentRaidScore;
        f.Raid.AddRaidScore(10);
        // A death during the result only marks its slot.
        f.Raid.DeadHero(0);
        Assert.True(f.Raid.Board.Slots[0].Skill.DeadShown);
        Assert.Equal(ArenaTexts.N0(atEnd), f.Raid.Board.EndTxt);
        Assert.Equal(RaidTables.Merit(atEnd), f.Raid.raidContri);
        f.Run(2.1f);
        // The lobby gets the score as it stands at closing, so the ten points added during the
        // result count here.
        Assert.Equal([atEnd + 10], f.Lobby.RaidResults);
        Assert.False(f.Raid.isRaid);
    }

    [Fact]
    public void ASecondRaidIsRefusedWhileOneIsSetUp()
    {
        var f = SetUp(0, 0);
        Assert.False(f.Battles.RaidSet.SetRaidUiInfo(1));
        // Still one general: the refused set-up has placed no second one.
        Assert.Equal(1, f.Stage.World.FindWithTag(UnitTags.RaidEnemy).Count);
    }

    [Fact]
    public void TheGeneralSpendsTwentyPointsAndCoolsDown()
    {
        var f = SetUp(0, 0);
        foreach (int h in NewPlayerState.Heroes) f.Game.Heroes.heroHp[h] = 1e12f;
        f.RunCountDown();
        Assert.True(f.RunUntil(() => f.Raid.EnemySlots.isSkill[0], 6), "the general never used its skill");
        // The general's gauge stops at GeneralGaugeMax, so a value below it on the frame the skill
        // starts shows that points were spent.
        Assert.True(f.Raid.EnemyGauge.Value < RaidBattleManager.GeneralGaugeMax);
        // The general's cool-down length is read from the enemy table, entry 96 for raid 0.
        Assert.Equal(f.Game.Enemies.enemySkillCooltime[96], f.Raid.EnemySlots.maxCooltime[0]);
    }
}

/*
 * Checks how a battle stage is dressed and how its selection panel behaves, by driving a
 * StageFixture and reading back the world, the plates, the castles and the panel. Each test builds
 * its own fixture, so no battle state passes between them. Tests that look at units, flags or
 * castles call StartGame first, while the panel tests work without a battle.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Battle.Stage;

public class StageSetupTests
{
    [Fact]
    public void Six_enemies_are_named_by_slot_every_time_and_plates_follow_them()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        for (int stage = 1; stage <= 3; stage++)
        {
            // The loop variable is only a repeat counter. Each pass stops the battle and then
            // reads the line-up afresh, so the names and plates are checked against the kinds it
            // holds now.
            f.Battle.BattleStop(0);
            var kinds = f.Game.StageLineUp.enemyEquipArr;
            for (int slot = 0; slot < 6; slot++)
            {
                Assert.NotNull(f.World.Find(EnemyGen.ObjectName(kinds[slot], slot)));
                Assert.Equal(kinds[slot], f.Stage.Stage.eGenerateMgr.Plates[slot].Kind);
            }
            // An exact count catches enemies left over from an earlier pass, which the lookups by
            // name would miss.
            Assert.Equal(6, f.World.FindWithTag(UnitTags.Enemy).Count);
        }
        Assert.Equal(f.Game.StageLineUp.archerNum, f.World.FindWithTag(UnitTags.EnemyArcher).Count);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(620, 3)]
    [InlineData(560, 5)]
    [InlineData(1560, 5)]
    [InlineData(2999, 5)]
    public void The_enemy_castle_flies_the_flag_of_the_stages_faction(int stage, int flag)
    {
        var f = new StageFixture(player: g => g.Data.SetStageNum(stage));
        f.Stage.StartGame();
        Assert.Equal(flag, f.Stage.Stage.Flag);
        Assert.Equal(flag, ((PlainLook)f.Stage.Castles.Enemy.look).FlagPicture);
        // Dressing the field for another stage changes the flag with the faction.
        f.Data.SetStageNum(185);
        // Stage 185 belongs to flag 0, which no row above starts from, so a flag left unchanged
        // would fail here.
        f.Stage.Stage.SetStageEnemyInfo();
        Assert.Equal(0, ((PlainLook)f.Stage.Castles.Enemy.look).FlagPicture);
    }

    [Fact]
    public void A_castle_study_upgrade_in_mid_battle_gives_the_castle_its_new_hit_points_and_defence_refilled()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        var castle = f.Stage.Castles.Player;
        // The castle is damaged first, so a current value of 5000 proves a refill and not just a
        // higher maximum.
        castle.curHp = 10;
        f.Game.Town.SetCastleHpLv(5);
        Assert.Equal((5000f, 5000f, 1f), (castle.maxHp, castle.curHp, castle.def));
        f.Game.Town.SetCastleDefLv(5);
        Assert.Equal(50f, castle.def);
        Assert.Equal("5000/5000", ((PlainLook)castle.look).HpText);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(3000, 30)]
    public void Stage_buttons_open_by_the_cleared_hundreds(int highest, int usable)
    {
        var f = new StageFixture(player: g => g.Data.SetHighestStageNum(highest));
        f.Stage.Stage.ButtonOpenSelectStage();
        // The expected count is the highest cleared stage divided by 100 in whole numbers: 99
        // gives 0, 100 gives 1 and 3000 gives 30.
        Assert.Equal(usable, f.Stage.Stage.StageButtonUsable.Count(u => u));
        f.Stage.Stage.ButtonMoveStage(usable + 1);
        Assert.False(f.Stage.Stage.MoveNoticeShown);
    }

    [Fact]
    public void The_panel_opens_on_the_tab_last_looked_at()
    {
        var f = new StageFixture();
        var s = f.Stage.Stage;
        s.ButtonOpenSelectStage();
        Assert.False(s.LeftShown);
        // The left arrow was hidden, so the panel began on the first tab. Three steps right reach
        // Hell, where the right arrow goes, and closing must not lose that place.
        s.ButtonStageRight();
        s.ButtonStageRight();
        s.ButtonStageRight();
        s.ButtonCloseSelectStage();
        s.ButtonOpenSelectStage();
        Assert.Equal(StageTab.Hell, s.curIndex);
        Assert.False(s.RightShown);
        Assert.Equal("어려움", s.LeftTxt);
    }
}

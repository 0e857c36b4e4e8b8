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
            f.Battle.BattleStop(0);
            var kinds = f.Game.StageLineUp.enemyEquipArr;
            for (int slot = 0; slot < 6; slot++)
            {
                Assert.NotNull(f.World.Find(EnemyGen.ObjectName(kinds[slot], slot)));
                Assert.Equal(kinds[slot], f.Stage.Stage.eGenerateMgr.Plates[slot].Kind);
            }
            Assert.Equal(6, f.World.FindWithTag(UnitTags.Enemy).Count);
        }
        Assert.Equal(f.Game.StageLineUp.archerNum, f.World.FindWithTag(UnitTags.EnemyArcher).Count);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(3000, 30)]
    public void Stage_buttons_open_by_the_cleared_hundreds(int highest, int usable)
    {
        var f = new StageFixture(player: g => g.Data.SetHighestStageNum(highest));
        f.Stage.Stage.ButtonOpenSelectStage();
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

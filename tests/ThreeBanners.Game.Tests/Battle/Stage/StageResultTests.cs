/*
 * Checks what a finished battle pays and where it leads next: experience, merit, gold, boss
 * rewards, the prompts and the following stage. The theories fix the pure sums of StageRewards,
 * and the other tests end a battle by a direct call and read the player's data, the board and the
 * saves. Boss rewards depend on a re-read that may answer late or not at all, which the tests
 * steer through the Recheck double. The following stage comes either from a confirm button or from
 * the count-down running out.
 */
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Tests.Battle.Stage;

public class StageResultTests
{
    [Theory]
    [InlineData(1000, 0, 1004)]
    [InlineData(1001, 0, 1000)]
    [InlineData(100, 5, 109)]
    public void Experience_of_a_victory(int stage, int studyLv, int gain) => Assert.Equal(gain, StageRewards.ExpGain(stage, studyLv));

    [Theory]
    [InlineData(1500, 3, 8)]
    [InlineData(1000, 3, 0)]
    [InlineData(1001, 0, 1)]
    [InlineData(3000, 0, 20)]
    public void Merit_points_of_a_victory(int stage, int cycle, int merit) => Assert.Equal(merit, StageRewards.Merit(stage, cycle));

    [Theory]
    [InlineData(1, 0, 4, 6)]
    [InlineData(999, 0, 403, 605)]
    [InlineData(1000, 0, 604, 906)]
    [InlineData(100, 10, 88, 132)]
    public void A_coin_pays_within_its_stage_range(int stage, int goldLv, int low, int high) =>
        Assert.Equal((low, high), StageRewards.CoinRange(stage, goldLv));

    /// <summary>
    /// Starts a battle at the given stage and wins it at once. The stage is set after the player
    /// callback and so overrides any stage set there, and hold is set before the victory because
    /// the re-read is asked for during it.
    /// </summary>
    private static StageFixture Won(int stage, Action<ThreeBanners.Game.Data.GameData>? player = null, bool hold = false)
    {
        var f = new StageFixture(player: g =>
        {
            player?.Invoke(g);
            g.Data.SetStageNum(stage);
        });
        f.Recheck.Hold = hold;
        f.Stage.StartGame();
        f.Battle.BattleWin();
        return f;
    }

    [Fact]
    public void A_gain_covering_two_levels_raises_one_and_keeps_the_rest()
    {
        var f = new StageFixture(player: g => g.Data.SetStageNum(1000));
        f.Stage.StartGame();
        // Read before the victory, since the need belongs to level 1 and the level changes.
        int need = f.Data.GetUserMaxExp();
        Assert.True(need > 0 && need < 1004);
        f.Battle.BattleWin();
        Assert.Equal(2, f.Data.GetUserLv());
        // Stage 1000 pays 1004 experience. Only one level is taken from it, and the rest stays as
        // experience even if it would cover the next level.
        Assert.Equal(1004 - need, f.Data.GetUserExp());
        Assert.Equal(2, f.Data.GetUserSkillPoint());
        Assert.True(f.Battle.Board.LvTutoShown);
        Assert.Equal(1, f.Settings.GetInt(BattleManager.LvTutoKey));
    }

    [Fact]
    public void The_tip_shows_at_the_first_four_level_ups_only()
    {
        var f = new StageFixture(player: g => g.Data.SetStageNum(1000));
        // Four is the limit already reached, so this level-up shows no tip and leaves the counter
        // alone.
        f.Settings.SetInt(BattleManager.LvTutoKey, 4);
        f.Stage.StartGame();
        f.Battle.BattleWin();
        Assert.False(f.Battle.Board.LvTutoShown);
        Assert.Equal(4, f.Settings.GetInt(BattleManager.LvTutoKey));
    }

    [Fact]
    public void A_victory_pays_the_coin_gold_again_and_a_defeat_pays_nothing()
    {
        var f = new StageFixture();
        f.Stage.StartGame();
        for (int i = 0; i < 3; i++) f.Battle.EarnGold();
        ulong afterCoins = f.Data.GetGold();
        int coins = f.Battle.stageGold;
        Assert.InRange(coins, 24, 30);
        // The player starts with 500 gold and each coin pays as it is collected, before the battle
        // is decided.
        Assert.Equal(500UL + (ulong)coins, afterCoins);
        f.Battle.BattleLose();
        Assert.Equal(afterCoins, f.Data.GetGold());

        var w = new StageFixture();
        w.Stage.StartGame();
        for (int i = 0; i < 3; i++) w.Battle.EarnGold();
        ulong before = w.Data.GetGold();
        w.Battle.BattleWin();
        // The win pays the stage's coins a second time: with 27 gold from coins, 527 becomes 554.
        Assert.Equal(before + (ulong)w.Battle.stageGold, w.Data.GetGold());
    }

    [Fact]
    public void One_gold_notice_per_three_coins_with_their_sum()
    {
        var f = new StageFixture();
        var notices = new List<string>();
        f.Battle.GoldNoticed += notices.Add;
        f.Stage.StartGame();
        for (int i = 0; i < 5; i++) f.Battle.EarnGold();
        Assert.Single(notices);
        Assert.EndsWith(BattleManager.GoldNoticeSuffix, notices[0]);
        // The third coin sends the notice and starts the count again, so five coins leave 2
        // waiting.
        Assert.Equal(2, f.Battle.goldCount);
    }

    [Fact]
    public void The_boss_reward_is_decided_for_the_won_stage_however_late_the_re_read_comes()
    {
        var f = Won(10, g => g.Data.SetHighestStageNum(1), hold: true);
        int special = f.Data.GetSpecial();
        // Time runs past the result and the count-down, so the player already stands at stage 11
        // when the re-read of stage 10 is answered.
        f.Run(BattleManager.ResultSeconds + BattleManager.CountDownSeconds + 0.5f);
        Assert.Equal(11, f.Data.GetStageNum());
        Assert.Single(f.Recheck.Waiting);
        f.Recheck.Waiting[0]();
        // The record must become 10, the stage that was won, and not the current 11.
        Assert.Equal(10, f.Data.GetHighestStageNum());
        Assert.Equal(special + f.Game.Stage.GetBossSpecial(), f.Data.GetSpecial());
        Assert.Contains("highest 10", f.Saves.Log);
        Assert.Equal(1, f.Data.GetMissionCurrentData(BattleManager.BossMission));
    }

    [Fact]
    public void A_failed_re_read_pays_nothing_and_a_cleared_boss_pays_once()
    {
        var failed = Won(20, g => g.Data.SetHighestStageNum(10), hold: true);
        // Dropping the callback uncalled plays a re-read that failed, after which the highest
        // stage must stay at 10.
        failed.Recheck.Waiting.Clear();
        failed.Run(6f);
        Assert.Equal(10, failed.Data.GetHighestStageNum());

        var again = Won(20, g => g.Data.SetHighestStageNum(20));
        Assert.False(again.Battle.Board.SpecialShown);
        Assert.DoesNotContain(again.Saves.Log, l => l.StartsWith("special", StringComparison.Ordinal));
        // The boss mission still counts a victory over a boss whose reward was already taken.
        Assert.Equal(1, again.Data.GetMissionCurrentData(BattleManager.BossMission));
    }

    [Fact]
    public void A_boss_reward_shown_once_is_not_shown_again_by_a_later_victory_whose_re_read_fails()
    {
        var f = Won(20, g => g.Data.SetHighestStageNum(10));
        Assert.True(f.Battle.Board.SpecialShown);
        // The first victory was answered at once and showed the reward. The next one is held and
        // then dropped, so its own start of settling has to take the old display away.
        f.Recheck.Hold = true;
        f.Battle.ButtonConfirmWin(2);
        f.Battle.BattleWin();
        f.Recheck.Waiting.Clear();
        Assert.False(f.Battle.Board.SpecialShown);
    }

    [Fact]
    public void The_review_prompt_shows_once_for_a_fiftieth_stage()
    {
        var f = Won(49);
        // Confirming moves the player from 49 to 50, the stage that brings up the prompt and is
        // stored under its key.
        f.Battle.ButtonConfirmWin(3);
        Assert.Equal(50, f.Data.GetStageNum());
        Assert.True(f.Battle.Board.ReviewShown);
        Assert.Equal(50, f.Settings.GetInt(BattleManager.ReviewStageKey));
        // Lowered by hand, so that a second prompt would be noticed.
        f.Battle.Board.ReviewShown = false;
        f.Battle.BattleWin();
        f.Battle.ButtonConfirmWin(2);
        Assert.False(f.Battle.Board.ReviewShown);
    }

    [Fact]
    public void Stage_three_thousand_repeats_and_a_defeat_at_stage_one_starts_stage_one_again()
    {
        var last = Won(3000);
        // There is no stage after 3000, so the confirmed win stays there and shows a notice.
        last.Battle.ButtonConfirmWin(1);
        Assert.Equal(3000, last.Data.GetStageNum());
        Assert.Equal(BattleManager.LastStageNotice, last.Battle.Board.NoticeTxt);

        var f = new StageFixture();
        f.Stage.StartGame();
        f.Battle.BattleLose();
        // Covers the whole result time and count-down plus half a second, so the second battle is
        // already running.
        f.Run(BattleManager.ResultSeconds + BattleManager.CountDownSeconds + 0.5f);
        Assert.Equal(1, f.Data.GetStageNum());
        Assert.True(f.Battle.isBattleStart);
        Assert.Equal(2, f.Battle.BattlesStarted);
    }

    [Fact]
    public void The_repeat_switch_is_stored_and_makes_the_next_battle_the_same_stage()
    {
        var f = Won(5);
        // Pressed after the victory but before the next start, the switch still takes effect: the
        // text changes at once and the count-down leads to stage 5 again and not to 6.
        f.Battle.ButtonAutoLoop();
        Assert.Equal(1, f.Settings.GetInt(BattleManager.AutoLoopKey));
        Assert.Equal("전투 반복", f.Battle.Board.NextStageTxt);
        f.Run(BattleManager.ResultSeconds + BattleManager.CountDownSeconds + 0.5f);
        Assert.Equal(5, f.Data.GetStageNum());
        Assert.True(f.Battle.isBattleStart);
    }
}

/*
 * Runs the stage's buff buttons against a StageFixture and checks the game speed, the button
 * states, the stored settings and the advert reward. A test usually calls SetBuff to start the
 * buffs, presses buttons, lets time pass with Run and then reads the result. Values written to the
 * settings before SetBuff play the part of an earlier session.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Tests.Battle.Stage;

namespace ThreeBanners.Game.Tests.Battle;

public class BuffManagerTests
{
    [Fact]
    public void A_first_start_has_every_switch_off_gold_doubled_and_the_premium_button_cooling()
    {
        var f = new StageFixture();
        var b = f.Stage.Buffs;
        b.SetBuff();
        Assert.Equal(1f, f.World.TimeScale);
        Assert.False(b.isBuff[BuffManager.Speed] || b.isBuff[BuffManager.AutoSkill]);
        Assert.True(b.isBuff[BuffManager.DoubleGold]);
        Assert.False(b.Buttons[BuffManager.Premium].Interactable);
        // 9.9 seconds and then 0.2 more bracket a cool-down of ten seconds counted from SetBuff.
        f.Run(9.9f);
        Assert.False(b.Buttons[BuffManager.Premium].Interactable);
        f.Run(0.2f);
        Assert.True(b.Buttons[BuffManager.Premium].Interactable);
    }

    [Fact]
    public void The_premium_button_stays_locked_while_the_game_waits_for_its_start()
    {
        var f = new StageFixture();
        // Three seconds pass before SetBuff, and the lock flag must still be off after them.
        f.Run(3f);
        Assert.False(f.Stage.Buffs.isBuffLock[BuffManager.Premium]);
        f.Stage.Buffs.SetBuff();
        f.Run(5f);
        Assert.False(f.Stage.Buffs.Buttons[BuffManager.Premium].Interactable);
    }

    [Fact]
    public void The_speed_switch_is_stored_and_sets_the_game_speed()
    {
        var f = new StageFixture();
        f.Stage.Buffs.SetBuff();
        f.Stage.Buffs.ButtonBuff(BuffManager.Speed);
        Assert.Equal(1.5f, f.World.TimeScale);
        Assert.Equal(1, f.Settings.GetInt(BuffManager.SaveKey(0)));
        // A second fixture gets the value by hand before SetBuff, so restoring the switch is
        // checked apart from storing it.
        var again = new StageFixture();
        again.Settings.SetInt(BuffManager.SaveKey(0), 1);
        again.Stage.Buffs.SetBuff();
        Assert.Equal(1.5f, again.World.TimeScale);
        Assert.Equal(BuffManager.Applied, again.Stage.Buffs.Buttons[0].StatusTxt);
    }

    [Fact]
    public void A_paid_advert_pays_ten_to_twenty_and_locks_the_button_for_three_minutes()
    {
        var f = new StageFixture();
        var b = f.Stage.Buffs;
        b.SetBuff();
        // Outlasts the ten-second opening cool-down, so that the button can be pressed.
        f.Run(10.1f);
        b.ButtonBuff(BuffManager.Premium);
        b.ButtonStartBuff();
        Assert.Equal(1, f.Ads.Shown);
        // Read after the advert is shown but before GetBuff, so the difference below is the payout
        // alone.
        int special = f.Data.GetSpecial();
        b.GetBuff();
        f.Run(0.1f);
        Assert.InRange(f.Data.GetSpecial() - special, 10, 20);
        Assert.True(b.RewardShown);
        Assert.Equal("3분", b.Buttons[3].StatusTxt);
        Assert.Equal(180f, f.Settings.GetFloat(BuffManager.TimerKey(3)));
        // With the 0.1 already run this makes 179.6 of the 180 seconds; the next 0.6 passes the
        // end, which must also bring the stored timer back to 0.
        f.Run(179.5f);
        Assert.False(b.Buttons[3].Interactable);
        f.Run(0.6f);
        Assert.True(b.Buttons[3].Interactable);
        Assert.Equal(0f, f.Settings.GetFloat(BuffManager.TimerKey(3)));
    }

    /// <summary>
    /// A stored 500 is cut to the full lock-out of 180, while 100 lies below it and is kept.
    /// </summary>
    [Theory]
    [InlineData(500f, 180f)]
    [InlineData(100f, 100f)]
    public void A_stored_lock_out_carries_over_a_restart(float stored, float expected)
    {
        var f = new StageFixture();
        f.Settings.SetFloat(BuffManager.TimerKey(3), stored);
        f.Stage.Buffs.SetBuff();
        Assert.True(f.Stage.Buffs.isBuff[3]);
        Assert.Equal(expected, f.Stage.Buffs.buffTime[3]);
        // At time scale 0 a one-second frame must not shorten the lock-out, so OnPause stores the
        // same number that was loaded.
        f.World.TimeScale = 0;
        f.World.RunFrame(1f);
        Assert.Equal(expected, f.Stage.Buffs.buffTime[3]);
        f.Stage.Buffs.OnPause();
        Assert.Equal(expected, f.Settings.GetFloat(BuffManager.TimerKey(3)));
    }
}

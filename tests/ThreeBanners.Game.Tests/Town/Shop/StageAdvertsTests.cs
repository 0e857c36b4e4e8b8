/*
 * Follows the premium buff from its button through the video to the payout, with the stage, buff
 * and advert objects joined together. BuffManager asks for a video, and when the practice network
 * reports it watched, the payout comes back to BuffManager, which pays currency, starts the buff
 * and stores its timer. Run advances the world and with it the buff cooldown, while the test
 * advances the video through Network.Tick.
 */
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shop;

public class StageAdvertsTests
{
    private sealed record Rig(World World, StageField Stage, StageAdverts Adverts, MemorySettings Settings)
    {
        public BuffManager Buffs => Stage.Buffs;

        public int Special => Stage.Game.Data.GetSpecial();

        public void Run(float seconds)
        {
            // Each frame lasts exactly one fixed step, so the world advances step by step and a
            // part step at the end is run as a whole one.
            for (float t = 0; t < seconds; t += World.FixedStepSeconds) World.RunFrame(World.FixedStepSeconds);
        }
    }

    // The buffs and the advert manager made the way the main screen makes them.
    private static Rig Make()
    {
        var world = new World(3);
        var grid = new WeaponEquipGrid();
        var game = new GameData(grid);
        NewPlayerState.Apply(game);
        var settings = new MemorySettings();
        // The two objects need each other: the stage takes the advert manager when it is built,
        // and the payout goes to the Buffs that the stage makes. So the adverts come first and
        // PayTo joins them afterwards.
        var adverts = new StageAdverts();
        var stage = new StageField(world, game, grid, new StageBattleServices { Settings = settings }, new StageFieldParts { Ads = adverts.Manager });
        adverts.PayTo(stage.Buffs);
        stage.Buffs.SetBuff();
        return new Rig(world, stage, adverts, settings);
    }

    [Fact]
    public void The_premium_buff_pays_only_for_a_practice_video_watched_to_its_end()
    {
        var r = Make();
        // The extra 0.1 seconds keep the check clear of the exact end of the cooldown.
        r.Run(BuffManager.CoolSeconds + 0.1f);
        Assert.True(r.Buffs.Buttons[BuffManager.Premium].Interactable);

        r.Buffs.ButtonBuff(BuffManager.Premium);
        r.Buffs.ButtonStartBuff();
        Assert.True(r.Adverts.Network.IsShowing);
        r.Adverts.Network.Tick(4.9f);
        r.Adverts.Network.ButtonCloseAd();
        // Another second of world time shows that no late payment arrives for the video closed at
        // 4.9 seconds.
        r.Run(1f);
        Assert.Equal((0, false), (r.Special, r.Buffs.isBuff[BuffManager.Premium]));

        // The premium buff is still the chosen one, so a second try needs no new ButtonBuff, and
        // closing the first video has loaded another.
        r.Buffs.ButtonStartBuff();
        Assert.True(r.Adverts.Network.IsShowing);
        r.Adverts.Network.Tick(PracticeAdNetwork.WatchSeconds);
        Assert.False(r.Adverts.Network.IsShowing);
        // The reward is drawn from a range. The balance was 0 before, so the balance now is the
        // reward itself.
        Assert.InRange(r.Special, BuffManager.RewardMin, BuffManager.RewardMax);
        Assert.True(r.Buffs.isBuff[BuffManager.Premium]);
        // No world time has passed since the payout, so the stored timer still holds the full
        // lock.
        Assert.Equal(BuffManager.LockSeconds, r.Settings.GetFloat(BuffManager.TimerKey(BuffManager.Premium), 0f));
        Assert.True(r.Adverts.Network.IsLoaded);
    }
}

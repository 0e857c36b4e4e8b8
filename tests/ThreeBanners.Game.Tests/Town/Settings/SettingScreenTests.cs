/*
 * Tests the settings as drawn screens, with taps and typed input sent through the mounted view
 * tree. SettingGallery supplies the screens and a showcase that joins the manager to its layer,
 * and the shared RosterArtFixture mounts and taps them. The window is opened with ButtonSetting
 * before mounting, and effects are read from both the layer and the manager.
 */
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Settings;

public class SettingScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named() =>
        GalleryScreenCheck.DrawsWell(art, SettingGallery.Screens(art.Art).Select(s => (s.Name, s.Root)));

    [Fact]
    public void The_coupon_button_is_disabled_while_the_reward_shows_and_tapping_ok_brings_it_back()
    {
        var showcase = new SettingGallery.SettingShowcase(art.Art);
        showcase.Settings.ButtonSetting();
        var root = art.Mount(showcase.Root);
        showcase.Type("SPRING24");

        RosterArtFixture.Tap(root, "ButtonCheckCoupon");
        // The reward is open straight after the tap, with no update in between.
        Assert.True(showcase.Layer.Reward.IsOpen);
        Assert.False(showcase.Layer.Window.CouponButton.Enabled);
        RosterArtFixture.Tap(root, "ButtonCloseCouponReward");

        Assert.False(showcase.Layer.Reward.IsOpen);
        Assert.True(showcase.Layer.Window.CouponButton.Enabled);
    }

    [Fact]
    public void A_syllable_still_being_composed_counts_when_the_button_is_pressed()
    {
        var showcase = new SettingGallery.SettingShowcase(art.Art);
        showcase.Settings.ButtonSetting();
        var root = art.Mount(showcase.Root);
        RosterArtFixture.Tap(root, "CouponInput");
        // "SPRING2" is committed text, while the "4" is still held by the input method. If the
        // press took only the committed part, the code would be "SPRING2" and no reward would
        // open.
        root.Handle(InputEvent.Typed("SPRING2"));
        root.Handle(InputEvent.Composing("4"));

        RosterArtFixture.Tap(root, "ButtonCheckCoupon");

        Assert.Equal("SPRING24", showcase.Settings.CouponInput);
        Assert.True(showcase.Layer.Reward.IsOpen);
    }
}

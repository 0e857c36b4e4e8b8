/*
 * Draws the shop's screens and plays them through taps and frame updates. The art fixture is
 * shared by the tests of this class; it mounts a root and taps a control by its name. Taps go
 * through the same controls a player uses, and time is advanced by calling root.Update in steps of
 * a thirtieth of a second.
 */
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Shop;

public class ShopScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named() =>
        GalleryScreenCheck.DrawsWell(art, ShopGallery.Screens(art.Art).Select(s => (s.Name, s.Root)));

    [Fact]
    public void Tapping_through_a_select_package_grants_and_the_result_closes_itself()
    {
        var s = new ShopGallery.ShopShowcase(art.Art);
        s.OpenPage(5);
        var root = art.Mount(s.Root);

        // Control names join a method name and its argument with a colon, here package 3 and then
        // item 35. Each tap needs the panel that the tap before it opened, so the order matters.
        RosterArtFixture.Tap(root, "ButtonSelectPackage:3");
        RosterArtFixture.Tap(root, "ButtonSelectBuyItem:35");
        Assert.True(s.Layer.Notice.IsOpen);
        RosterArtFixture.Tap(root, "ShowRewardSelectPackage");
        Assert.True(s.Layer.Result.IsOpen);
        Assert.Equal(1, s.Game.Data.GetSelectPackage(3));

        // 100 updates make about 3.3 seconds, just past the three that a result stays open. Only
        // the result closes; the selection list stays for another pick.
        for (int i = 0; i < 100; i++) root.Update(1f / 30);
        Assert.False(s.Layer.Result.IsOpen);
        Assert.True(s.Layer.Select.IsOpen);
        Assert.StartsWith("받은 횟수 1 / 10", s.Shop.selectPackageButtons[3].Label);
    }

    [Fact]
    public void The_practice_video_pays_only_when_left_to_run_out()
    {
        var s = new ShopGallery.ShopShowcase(art.Art);
        int paid = 0;
        s.Advert.Rewarded += () => paid++;
        // The network is driven directly here, so the test loads each video itself before showing
        // it.
        s.Advert.Load();
        s.Advert.Show();
        var root = art.Mount(s.Root);
        Assert.True(s.AdView.IsOpen);
        for (int i = 0; i < 120; i++) root.Update(1f / 30);
        Assert.Equal((1, false), (paid, s.AdView.IsOpen));

        s.Advert.Load();
        s.Advert.Show();
        // About a third of a second, so the video is closed well before its end and the count
        // stays at the 1 from the first video.
        for (int i = 0; i < 10; i++) root.Update(1f / 30);
        RosterArtFixture.Tap(root, "ButtonCloseAd");
        Assert.Equal((1, false), (paid, s.Advert.IsShowing));
    }
}

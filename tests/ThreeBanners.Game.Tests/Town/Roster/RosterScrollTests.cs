using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Roster;

public class RosterScrollTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dragging_the_whole_roster_up_and_down_allocates_nothing_once_every_card_was_seen(bool heroes)
    {
        var showcase = new RosterGallery.RosterShowcase(art.Art);
        if (heroes) showcase.Heroes.ShowHeroList((int)FormationMode.Stage);
        else showcase.Treasures.ButtonWeaponList(2);
        var root = art.Mount(showcase.Root);
        // Small pixels keep the test quick; the drawing calls are the same.
        using var surface = SKSurface.Create(new SKImageInfo(72, 128));
        surface.Canvas.Scale(0.1f);
        var list = heroes ? showcase.Layer.HeroRoster.Grid.List : showcase.Layer.TreasureRoster.Grid.List;
        var at = list.CanvasBounds;
        float x = at.MidX, top = at.Top + 60, bottom = at.Bottom - 60;
        int frames = 0, allocating = 0;
        long allocated = 0L;

        void Frame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            root.Update(1f / 60);
            root.Draw(surface.Canvas);
            long made = GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
            allocated += made;
            if (made > 0) allocating++;
        }

        // One finger drags the list in short moves, a frame each, then lets it glide.
        void Sweep(float from, float to)
        {
            root.Handle(InputEvent.Down(x, from));
            for (int i = 1; i <= 40; i++)
            {
                root.Handle(InputEvent.Move(x, from + (to - from) * i / 40));
                Frame();
            }
            root.Handle(InputEvent.Up(x, to));
            for (int i = 0; i < 30; i++) Frame();
        }

        void ThereAndBack()
        {
            for (int pass = 0; pass < 20 && list.ScrollOffset < list.MaxScroll - 0.5f; pass++) Sweep(bottom, top);
            Assert.Equal(list.MaxScroll, list.ScrollOffset, 1);
            for (int pass = 0; pass < 20 && list.ScrollOffset > 0.5f; pass++) Sweep(top, bottom);
            Assert.Equal(0, list.ScrollOffset, 1);
        }

        int fullCollections = GC.CollectionCount(2);
        ThereAndBack();
        // A full collection (other tests run beside this one) lets the runtime's and Skia's shared buffers
        // go, and the next frame that uses them fills them again. A pass with a full collection since the
        // one before is measured again; an allocation of the roster's own comes back in every pass.
        for (int pass = 1; ; pass++)
        {
            (frames, allocating, allocated) = (0, 0, 0);
            ThereAndBack();
            int now = GC.CollectionCount(2);
            bool disturbed = now != fullCollections;
            fullCollections = now;
            if (allocating == 0 || !disturbed || pass == 4) break;
        }

        // Every card is refilled many times on the way; a refill lays out no text and finds no picture again.
        Assert.True(frames > 300, $"{frames} frames");
        Assert.Equal((0, 0L), (allocating, allocated));
    }
}

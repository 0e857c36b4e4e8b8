using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Roster;

public class RosterScrollTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Dragging_the_whole_roster_up_and_down_makes_next_to_no_garbage_once_every_card_was_seen()
    {
        var showcase = new RosterGallery.RosterShowcase(art.Art);
        showcase.Heroes.ShowHeroList((int)FormationMode.Stage);
        var root = art.Mount(showcase.Root);
        // Small pixels keep the test quick; the drawing calls are the same.
        using var surface = SKSurface.Create(new SKImageInfo(72, 128));
        surface.Canvas.Scale(0.1f);
        var list = showcase.Layer.HeroRoster.Grid.List;
        var at = list.CanvasBounds;
        float x = at.MidX, top = at.Top + 60, bottom = at.Bottom - 60;
        int frames = 0, allocating = 0;
        long allocated = 0;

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

        ThereAndBack();
        (frames, allocating, allocated) = (0, 0, 0);
        ThereAndBack();

        // Every card is refilled many times on the way; a refill lays out no text and finds no picture again.
        Assert.True(frames > 500, $"{frames} frames");
        Assert.True(allocating * 20 <= frames, $"{allocating} of {frames} frames made garbage");
        Assert.True(allocated < 64 * 1024, $"{allocated} bytes");
    }
}

/*
 * Shows texts through a FloatingTextService and checks where it puts them. Texts that would
 * overlap are stacked upward in rows, a spot with no free row turns further texts away, and a cap
 * limits how many live at once. Advance moves time on, which makes texts rise and frees their
 * spots.
 */
using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Engine.Tests.Drawing;

public class FloatingTextTests
{
    private static FloatingTextService Service()
    {
        var s = new FloatingTextService();
        s.Register("hit", new FloatingTextStyle(26, SKColors.White, SKColors.Black));
        return s;
    }

    [Fact]
    public void Numbers_landing_together_take_rows_of_their_own_and_a_later_one_the_free_spot()
    {
        var s = Service();
        // No time passes between the three, so they compete for the same place.
        for (int i = 0; i < 3; i++) s.Show("12", new Vector2(5, 1), "hit");
        var ys = s.LivePositions.Select(p => p.Y).ToArray();
        Assert.Equal(3, ys.Distinct().Count());
        // Taken in the order shown, each sits at least 0.12 units above the one before it.
        Assert.All(ys.Zip(ys.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.12f));

        // Once the first ones have risen away, the spot is free again.
        s.Advance(0.4f);
        s.Show("12", new Vector2(5, 1), "hit");
        // Height 1 is the height asked for, so the new number was not pushed up a row.
        Assert.Equal(1f, s.LivePositions.Last().Y);
        // Far apart, nothing moves.
        s.Show("7", new Vector2(9, 1), "hit");
        Assert.Equal(new Vector2(9, 1), s.LivePositions.Last());
    }

    [Theory]
    [InlineData("1,585", 36f, 0.35f)] // two large criticals side by side
    [InlineData("물리 방어력 감소", 20f, 0.6f)] // two words a short way apart
    public void Wide_or_tall_texts_near_each_other_take_rows_as_tall_as_they_are(string text, float size, float apart)
    {
        var s = new FloatingTextService();
        // The size decides the row height here. Dividing it by PixelsPerUnit turns it into the
        // world units that positions use.
        s.Register("big", new FloatingTextStyle(size, SKColors.White, SKColors.Black));
        s.Show(text, new Vector2(5, 1), "big");
        s.Show(text, new Vector2(5 + apart, 1), "big");
        var ys = s.LivePositions.Select(p => p.Y).ToArray();
        Assert.True(ys[1] - ys[0] >= size / s.PixelsPerUnit, $"rows {ys[0]} and {ys[1]} are closer than the text is tall");
    }

    [Fact]
    public void A_number_shown_a_moment_after_another_does_not_catch_it_up_as_both_rise()
    {
        var s = new FloatingTextService();
        // The life is long enough for both to last the whole test: 0.25 s and twelve steps of 0.05
        // s come to 0.85 s, under 1.05.
        s.Register("crit", new FloatingTextStyle(36, SKColors.White, SKColors.Black, Life: 1.05f, Rise: 0.62f));
        s.Show("1,726", new Vector2(5, 1), "crit");
        s.Advance(0.25f);
        s.Show("1,585", new Vector2(5.1f, 1), "crit");
        Assert.Equal(2, s.LiveCount);
        for (int step = 0; step < 12; step++)
        {
            var now = s.LiveNow.ToArray();
            // The gap is measured at every step, because two texts placed well apart could still
            // close up if the older one rose more slowly later on.
            Assert.True(MathF.Abs(now[1].Y - now[0].Y) >= 36 / s.PixelsPerUnit, $"at step {step} the two are {now[1].Y - now[0].Y} apart");
            s.Advance(0.05f);
        }
    }

    [Fact]
    public void A_spot_whose_rows_are_all_taken_shows_no_more_numbers_until_they_rise()
    {
        var s = Service();
        for (int i = 0; i < 10; i++) s.Show("9", new Vector2(2, 1), "hit");
        // The spot holds four rows, so the other six calls add nothing.
        Assert.Equal(4, s.LiveCount);
        s.Advance(0.65f);
        s.Show("9", new Vector2(2, 1), "hit");
        // The four are still alive after 0.65 s but have risen far enough to leave room, so the
        // new one makes five.
        Assert.Equal(5, s.LiveCount);
    }

    [Fact]
    public void A_crowded_fight_keeps_the_newest_numbers_and_no_more_than_the_cap()
    {
        var s = Service();
        // Half a unit between neighbours keeps them from crowding each other, so only the cap
        // limits the count.
        for (int i = 0; i < 100; i++) s.Show(i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(i * 0.5f, 1), "hit");
        Assert.Equal(FloatingTextService.MaxLive, s.LiveCount);
        Assert.Equal(new Vector2(99 * 0.5f, 1), s.LivePositions.Last());
        // The oldest are dropped first, so the first survivor is number 100 - MaxLive and the last
        // is number 99, at x 49.5.
        Assert.Equal(new Vector2((100 - FloatingTextService.MaxLive) * 0.5f, 1), s.LivePositions.First());
    }
}

/*
 * Checks which part of an ImageBox is painted for a fill method, amount and starting end, by
 * looking at one pixel in the middle of each quarter.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class ImageFillTests
{
    // Which quarters of a 100 × 100 box are inked: top-left, top-right, bottom-left, bottom-right.
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, false, "1010")]
    [InlineData(FillMethod.Horizontal, 0.5f, true, "0101")]
    [InlineData(FillMethod.Vertical, 0.5f, false, "0011")]
    [InlineData(FillMethod.Radial, 0.25f, false, "0100")]
    [InlineData(FillMethod.Radial, 0.75f, true, "1011")]
    [InlineData(FillMethod.Radial, 0f, false, "0000")]
    [InlineData(FillMethod.None, 0f, false, "1111")]
    public void Fill_amount_shows_the_right_part_of_a_box_or_a_picture(FillMethod method, float amount, bool fromEnd, string quarters)
    {
        // Runs once with the box's plain colour and once with a drawer, since the fill must cut
        // both alike.
        foreach (bool picture in new[] { false, true })
        {
            var image = new ImageBox("Mask") { Bounds = SKRect.Create(0, 0, 100, 100), Color = SKColors.Black, FillMethod = method, FillAmount = amount, FillFromEnd = fromEnd };
            if (picture) image.Drawer = (c, r) => c.DrawRect(r, new SKPaint { Color = SKColors.Black });
            using var bitmap = new SKBitmap(100, 100);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                image.Draw(canvas);
            }

            // The points follow the order of the digits. A radial fill runs clockwise from the
            // top, so a quarter of it inks the top right, "0100". From the other end three
            // quarters run anticlockwise and leave just that quarter empty, "1011".
            string seen = string.Concat(new[] { (25, 25), (75, 25), (25, 75), (75, 75) }.Select(p => bitmap.GetPixel(p.Item1, p.Item2).Alpha > 128 ? '1' : '0'));

            Assert.Equal(quarters, seen);
        }
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Tests.Ui;

public class OpacityTests
{
    // A dimmed card is drawn through a layer of its own reach: what it holds, inside it or hanging over its
    // edge, is dimmed alike, and nothing else on the screen is touched.
    [Theory]
    [InlineData(30, 30)] // inside the card
    [InlineData(75, 30)] // a badge over its right edge
    [InlineData(30, 5)] // and over its top
    public void A_dimmed_control_dims_all_it_draws_and_nothing_else(int x, int y)
    {
        var card = new Control("Card") { Bounds = SKRect.Create(20, 20, 40, 40), Opacity = 0.5f };
        card.Add(new ImageBox("Inside") { Bounds = SKRect.Create(0, 0, 40, 40), Color = SKColors.Black });
        card.Add(new ImageBox("Over") { Bounds = SKRect.Create(45, 0, 20, 20), Color = SKColors.Black });
        card.Add(new ImageBox("Above") { Bounds = SKRect.Create(0, -20, 20, 10), Color = SKColors.Black });
        using var bitmap = new SKBitmap(120, 120);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            card.Draw(canvas);
        }

        Assert.InRange(bitmap.GetPixel(x, y).Red, 120, 135);
        Assert.Equal(SKColors.White, bitmap.GetPixel(110, 110));
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Tests.Ui;

namespace ThreeBanners.Engine.Tests.Drawing;

public class BandPainterTests
{
    private const int Width = 161, Height = 203;

    // Shapes, text, a filtered image, a blur and a faded layer, all lying across the edges of three or four bands.
    private static void Scene(SKCanvas canvas, SKImage image)
    {
        canvas.Clear(new SKColor(0x26, 0x15, 0x0f));
        canvas.Save();
        canvas.Translate(3.3f, 1.7f);
        canvas.Scale(0.93f);
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0x3a, 0x7a, 0x4a) };
        canvas.DrawCircle(80, 67, 40.4f, fill);
        canvas.Save();
        canvas.RotateDegrees(17);
        fill.Color = new SKColor(0xf0, 0xc8, 0xa0, 0xc0);
        canvas.DrawRoundRect(30, 40, 90, 70, 9, 9, fill);
        canvas.Restore();
        using var blur = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(0x90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
        canvas.DrawOval(100, 150, 40, 12, blur);
        canvas.DrawImage(image, SKRect.Create(10.5f, 90.25f, 70.3f, 70.3f), new SKSamplingOptions(SKFilterMode.Linear));
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(0x80) };
        canvas.SaveLayer(SKRect.Create(60, 40, 90, 120), layer);
        using var font = new SKFont(UiFixture.Fonts.Sans, 31);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
        canvas.DrawText("유비 관우 장비", 4, 102, SKTextAlign.Left, font, ink);
        canvas.Restore();
        canvas.Restore();
        // Drawn at whole device pixels, as the game's kept rasters are.
        canvas.ResetMatrix();
        canvas.DrawImage(image, 90, 66, SKSamplingOptions.Default);
    }

    private static SKImage Image()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 40, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(40, 40), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp) };
        surface.Canvas.DrawCircle(20, 20, 19.5f, paint);
        return surface.Snapshot();
    }

    private static byte[] Paint(int bands, SKImage image)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var painter = new BandPainter(bands);
        // Twice over the same pixels: the second frame must not keep anything of the first's state.
        for (int frame = 0; frame < 2; frame++)
        {
            Scene(painter.Begin(bitmap.GetPixels(), bitmap.RowBytes, Width, Height), image);
            painter.Paint();
        }
        return bitmap.Bytes;
    }

    // Skia smooths a shape cut by a band's edge a little differently from one drawn whole, so its edge
    // pixels may move by a few levels; a seam, a lost or shifted row, would spoil whole rows.
    private static void AssertNoSeams(byte[] whole, byte[] banded)
    {
        Assert.Equal(whole.Length, banded.Length);
        int row = Width * 4, changed = 0;
        for (int y = 0; y < Height; y++)
        {
            int inRow = 0;
            for (int i = y * row; i < (y + 1) * row; i += 4)
            {
                int most = 0;
                for (int c = 0; c < 4; c++) most = Math.Max(most, Math.Abs(whole[i + c] - banded[i + c]));
                Assert.True(most <= 32, $"pixel {i / 4 % Width},{y} is off by {most}");
                if (most > 0) inRow++;
            }
            Assert.True(inRow <= Width / 10, $"row {y} differs in {inRow} pixels");
            changed += inRow;
        }
        Assert.True(changed <= Width * Height / 100, $"{changed} pixels differ");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Bands_give_the_pixels_of_drawing_whole(int bands)
    {
        using var image = Image();
        var whole = Paint(1, image);
        Assert.Contains(whole, b => b != whole[0]);
        AssertNoSeams(whole, Paint(bands, image));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(16, 4)]
    public void One_core_draws_straight_and_more_take_up_to_four_bands(int processors, int bands) =>
        Assert.Equal(bands, BandPainter.BandsFor(processors));

    [Fact]
    public void A_frame_that_never_painted_leaves_the_next_one_whole()
    {
        using var image = Image();
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var painter = new BandPainter(3);
        // Drawing threw half way, with a save left open.
        var broken = painter.Begin(bitmap.GetPixels(), bitmap.RowBytes, Width, Height);
        broken.Save();
        broken.Translate(50, 50);
        Scene(painter.Begin(bitmap.GetPixels(), bitmap.RowBytes, Width, Height), image);
        painter.Paint();
        AssertNoSeams(Paint(1, image), bitmap.Bytes);
    }
}

using SkiaSharp;
using ThreeBanners.Desktop.Window;

namespace ThreeBanners.Desktop.Tests.Window;

public class LetterboxTests
{
    [Theory]
    [InlineData(720, 1280, 1.0, 0, 0)] // the canvas's own size
    [InlineData(1440, 2560, 2.0, 0, 0)] // a dense display
    [InlineData(1000, 1280, 1.0, 140, 0)] // too wide: bars left and right
    [InlineData(720, 1600, 1.0, 0, 160)] // too tall: bars above and below
    [InlineData(541, 960, 0.75, 0, 0)] // an odd width: the spare pixel goes to the right
    public void TheCanvasFillsTheLargestCentredAreaOfItsShape(float width, float height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.OffsetX);
        Assert.Equal(offsetY, box.OffsetY);
        Assert.True(box.CanvasArea.Right <= width + 0.01f && box.CanvasArea.Bottom <= height + 0.01f);
    }

    [Fact]
    public void PointerPositionsMapOntoTheCanvasAndBack()
    {
        var box = Letterbox.Fit(1000, 1280);

        Assert.Equal(new SKPoint(0, 0), box.ToCanvas(140, 0));
        Assert.Equal(new SKPoint(360, 640), box.ToCanvas(500, 640));
        var field = SKRect.Create(40, 184, 460, 64);
        var onWindow = box.FromCanvas(field);
        Assert.Equal(new SKPoint(field.Left, field.Top), box.ToCanvas(onWindow.Left, onWindow.Top));
        Assert.Equal(new SKPoint(field.Right, field.Bottom), box.ToCanvas(onWindow.Right, onWindow.Bottom));
        // A press in the border lies outside the canvas, where no control is.
        Assert.True(box.ToCanvas(10, 640).X < 0);
    }

    [Fact]
    public void AWindowWithNoAreaYieldsAUsableBox()
    {
        var box = Letterbox.Fit(0, 0);

        Assert.Equal(1f, box.Scale);
        Assert.False(float.IsNaN(box.ToCanvas(5, 5).X));
    }
}

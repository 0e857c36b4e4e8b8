/*
 * Paints a still landscape from back to front, placed by the camera's viewport: sky, sun, clouds,
 * two ranges of hills, then ground. The order matters, since each layer hides the lower part of
 * what lies behind it.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>
/// A plain sky and ground behind the field until the battle's own backdrop replaces it: a world layer,
/// so it is swapped in the world renderer without touching the frame.
/// </summary>
public sealed class PlaceholderFieldLayer : IWorldLayer
{
    private readonly Brush sky = new(), ground = new(), sun = new(), cloud = new(), hills = new(), far = new();
    /// <summary>
    /// Hill outlines are in pixels from the viewport's top left corner and span 720 across. They
    /// are moved but not scaled, so a viewport of another size would need new paths.
    /// </summary>
    private readonly SKPath nearHills = SKPath.ParseSvgPathData("M0 270C80 220 130 230 190 260C260 200 320 220 380 265C470 230 520 210 590 255C640 230 680 230 720 245V320H0Z")!;
    private readonly SKPath farHills = SKPath.ParseSvgPathData("M0 250C40 160 70 120 110 180C140 130 170 80 215 175C260 210 290 130 330 120C370 120 380 210 430 200C470 140 500 150 530 210C590 160 620 110 660 180L720 160V310H0Z")!;

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        var v = camera.Viewport;
        // For a viewport 550 high the horizon lies 291.5 below its top. The hills reach down to
        // 310 and 320, so the ground, drawn last, covers their flat bottoms.
        float horizon = v.Top + v.Height * 0.53f;
        var skyRect = new SKRect(v.Left, v.Top, v.Right, horizon + 20);
        canvas.DrawRect(skyRect, sky.Vertical(skyRect, new SKColor(0x6f, 0xb3, 0xdc), new SKColor(0xfb, 0xe7, 0xbd)));
        canvas.DrawCircle(v.Left + v.Width * 0.78f, v.Top + 100, 44, sun.Solid(new SKColor(0xff, 0xf6, 0xd6)));
        DrawCloud(canvas, v.Left + 140, v.Top + 65, 1f);
        DrawCloud(canvas, v.Left + 430, v.Top + 36, 0.7f);
        DrawCloud(canvas, v.Left + 660, v.Top + 150, 0.8f);
        canvas.Save();
        canvas.Translate(v.Left, v.Top);
        canvas.DrawPath(farHills, far.Solid(new SKColor(0x9f, 0xbf, 0xc4)));
        canvas.DrawPath(nearHills, hills.Solid(new SKColor(0x6f, 0x9f, 0x8c)));
        canvas.Restore();
        var groundRect = new SKRect(v.Left, horizon, v.Right, v.Bottom);
        canvas.DrawRect(groundRect, ground.Vertical(groundRect, new SKColor(0x9d, 0xb8, 0x5c), new SKColor(0x7f, 0x93, 0x4a)));
    }

    /// <summary>
    /// Takes the centre of the widest oval; s scales both the radii and the offsets of the two
    /// upper puffs, so the shape holds at any size.
    /// </summary>
    private void DrawCloud(SKCanvas canvas, float x, float y, float s)
    {
        var paint = cloud.Solid(new SKColor(255, 255, 255, 215));
        canvas.DrawOval(x, y, 60 * s, 14 * s, paint);
        canvas.DrawOval(x - 14 * s, y - 12 * s, 28 * s, 16 * s, paint);
        canvas.DrawOval(x + 20 * s, y - 9 * s, 22 * s, 12 * s, paint);
    }
}

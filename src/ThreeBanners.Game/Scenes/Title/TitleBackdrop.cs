/*
 * Draws the title's background in two parts: a still painting, rendered to an image for the
 * current DeviceScale, and cloth that moves with the frame's real time. Draw renders the painting
 * again when the scale has changed, then lays the pennants and the banners over it. The vignette
 * belongs to the painting, so it does not darken the moving cloth. Dispose releases the painting,
 * the banners and the pennant's paint and path, but not the typeface, which stays with the caller.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// Everything behind the hero: the painted land, made once at the screen's scale and kept as a picture,
/// with the banners and pennants that wave over it every frame. It draws in canvas pixels.
/// </summary>
internal sealed class TitleBackdrop : IWorldLayer, IDisposable
{
    private readonly SKTypeface face;
    private readonly TitleBanner[] banners;
    private readonly SKPaint pennant = new() { IsAntialias = true };
    private readonly SKPath pennantShape;
    private SKImage? painting;
    private float paintedScale;

    public TitleBackdrop(SKTypeface face)
    {
        this.face = face;
        // The cloth hangs 10 units below the pole's top, at the height of the crossbar in Poles,
        // so the two offsets must change together. The phase, 0 for the first banner and 1.9 for
        // the second, keeps them from waving in step.
        banners = TitleLayout.Banners
            .Select((b, i) => new TitleBanner(b.Top + new SKPoint(4, 10), TitleLayout.BannerSize, b.Nation, i * 1.9f))
            .ToArray();
        // The shape is measured from the foot of its mast: attached at x = 0 between -26 and -14,
        // with the tip at x = 22.
        using var b = new SKPathBuilder();
        b.MoveTo(0, -26);
        b.QuadTo(10, -25, 22, -20);
        b.QuadTo(10, -16, 0, -14);
        b.Close();
        pennantShape = b.Detach();
    }

    public float DeviceScale { get; set; } = 1f;

    public void Draw(SKCanvas canvas, Camera camera, in DrawContext context)
    {
        // An exact comparison is enough, since paintedScale is a plain copy of the scale last
        // painted.
        if (painting is null || paintedScale != DeviceScale)
        {
            painting?.Dispose();
            painting = Paint(DeviceScale);
            paintedScale = DeviceScale;
        }
        canvas.DrawImage(painting, SKRect.Create(0, 0, TitleLayout.Width, TitleLayout.Height), new SKSamplingOptions(SKFilterMode.Linear));
        Pennants(canvas, context.RealTime);
        foreach (var b in banners) b.Draw(canvas, face, DeviceScale, context.RealTime);
    }

    private static SKImage Paint(float scale)
    {
        // Rounded up so that a part pixel at the edge is still covered: 100.5 becomes 101. After
        // the canvas is scaled, the painters below work in layout units.
        int w = (int)MathF.Ceiling(TitleLayout.Width * scale), h = (int)MathF.Ceiling(TitleLayout.Height * scale);
        // Opaque: the sky covers every pixel, and an opaque picture copies to the screen at a fraction of the cost.
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        var c = surface.Canvas;
        c.Scale(scale);
        // Back to front, each step covering the last. The poles come before the ground so that the
        // ground can close over their feet.
        TitleSky.Paint(c);
        TitleRanges.PaintFar(c);
        TitleFortress.Paint(c);
        TitleRanges.PaintHills(c);
        Poles(c);
        TitleGround.Paint(c);
        Vignette(c);
        return surface.Snapshot();
    }

    /// <summary>Lacquered poles with a gold spearhead, a crossbar for the cloth and a red plume.</summary>
    private static void Poles(SKCanvas c)
    {
        using var wood = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = ThemeColors.Ink };
        using var sheen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0xb0, 0x6a, 0x40) };
        using var gold = new SKPaint { IsAntialias = true, Color = ThemeColors.Gold };
        using var plume = new SKPaint { IsAntialias = true, Color = ThemeColors.Red };
        foreach (var (foot, top, _) in TitleLayout.Banners)
        {
            c.DrawLine(foot, top, wood);
            // A thin lighter line, 1.5 units to the left, makes the flat pole look round.
            c.DrawLine(foot.X - 1.5f, foot.Y, top.X - 1.5f, top.Y, sheen);
            c.DrawLine(top.X - 4, top.Y + 10, top.X + TitleLayout.BannerSize.Width * 0.96f, top.Y + 10, wood);
            using var b = new SKPathBuilder();
            b.MoveTo(top.X, top.Y - 34);
            b.LineTo(top.X + 7, top.Y - 10);
            b.LineTo(top.X, top.Y - 2);
            b.LineTo(top.X - 7, top.Y - 10);
            b.Close();
            using var tip = b.Detach();
            c.DrawPath(tip, gold);
            c.DrawOval(new SKRect(top.X - 9, top.Y - 2, top.X + 9, top.Y + 22), plume);
            c.DrawRect(top.X - 6, top.Y - 2, 12, 5, gold);
        }
    }

    private static void Vignette(SKCanvas c)
    {
        using var p = new SKPaint();
        // Clear out to 0.62 of the radius, about 533 units from the centre, then darker up to
        // alpha 170 at 860.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(360, 620), 860,
            [SKColors.Transparent, SKColors.Transparent, new SKColor(0x12, 0x08, 0x05, 170)], [0f, 0.62f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, TitleLayout.Width, TitleLayout.Height, p);
    }

    /// <summary>Small pennants flicking along the fortress wall.</summary>
    private void Pennants(SKCanvas canvas, double time)
    {
        float t = (float)time;
        for (int i = 0; i < TitleFortress.Pennants.Length; i++)
        {
            var at = TitleFortress.Pennants[i];
            // Between -1 and 1; the step of 1.3 per pennant makes the flick travel along the wall.
            float flick = MathF.Sin(t * 6.5f + i * 1.3f);
            canvas.Save();
            canvas.Translate(at.X, at.Y);
            // A vertical skew moves points by their distance from x = 0, so the edge on the mast
            // stays put while the tip swings about 4 units up and down.
            canvas.Skew(0, flick * 0.18f);
            canvas.Scale(1 + 0.1f * flick, 1);
            pennant.Color = NationLook.Color(i % 3 == 0 ? 1 : i % 3 == 1 ? 0 : 2);
            canvas.DrawPath(pennantShape, pennant);
            canvas.Restore();
            // The mast is drawn after the restore, so it stands straight and covers the cloth's
            // edge. The colour is set again for the next pennant.
            pennant.Color = new SKColor(0x2b, 0x17, 0x28);
            canvas.DrawRect(at.X - 1, at.Y - 28, 2, 28, pennant);
        }
    }

    public void Dispose()
    {
        foreach (var b in banners) b.Dispose();
        painting?.Dispose();
        pennant.Dispose();
        pennantShape.Dispose();
    }
}

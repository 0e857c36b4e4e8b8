/*
 * Paints the near ground in one pass, from far to near: the filled rise with its lit crest, small
 * tufts across its slope, then rocks and tall blades over the bottom corners. Positions and sizes
 * of the grass come from Scatter, keyed by loop index plus a fixed offset, so repeated calls give
 * the same picture.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Scenes;

/// <summary>The ground the hero rides on, and the rocks and grass close to the eye.</summary>
internal static class TitleGround
{
    /// <summary>The rise where the hero stands, lit along its crest and falling to lacquer dark below.</summary>
    public static void Paint(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-10, TitleLayout.Height);
        // Two waves of different length shape the crest, which stays between y 880 and 952. The
        // samples end at x 726 and the sides lie beyond the 720 canvas, which keeps the rim
        // stroked along them out of sight.
        for (float x = -10; x <= TitleLayout.Width + 10; x += 8)
            b.LineTo(x, 916 + 22 * MathF.Sin(x / 150f + 0.6f) - 14 * MathF.Cos(x / 63f));
        b.LineTo(TitleLayout.Width + 10, TitleLayout.Height);
        b.Close();
        using var path = b.Detach();
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 890), new SKPoint(0, TitleLayout.Height),
            [new SKColor(0xb4, 0x70, 0x44), new SKColor(0x7a, 0x46, 0x2c), new SKColor(0x43, 0x26, 0x1f), new SKColor(0x26, 0x15, 0x0f)],
            [0f, 0.22f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0xff, 0xbe, 0x78, 150) };
        c.DrawPath(path, rim);
        Grass(c);
        Foreground(c);
    }

    /// <summary>Dark rocks and tall grass in the lower corners, close to the eye, framing the scene.</summary>
    private static void Foreground(SKCanvas c)
    {
        using var dark = new SKPaint { IsAntialias = true, Color = new SKColor(0x1a, 0x0d, 0x09) };
        using var blade = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, Color = dark.Color };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0x8a, 0x52, 0x30, 160) };
        foreach (var (x, y, w, h) in new[] { (-30f, 1200f, 170f, 120f), (600f, 1216f, 160f, 100f) })
        {
            // The oval is 1.6 times h tall and runs past the canvas bottom, leaving just its upper
            // part in view: the first spans y 1200 to 1392.
            var rock = new SKRect(x, y, x + w, y + h * 1.6f);
            c.DrawOval(rock, dark);
            c.DrawArc(SKRect.Inflate(rock, -3, -3), 200, 70, false, rim);
        }
        using var b = new SKPathBuilder();
        for (int i = 0; i < 26; i++)
        {
            bool left = i % 2 == 0;
            // Even indices go left and odd ones right, 13 each. The key offsets are 40 apart, so
            // with 26 blades no key is used twice; more than 40 would repeat fractions between
            // properties.
            float x = left ? Scatter.Between(i + 1300, -10, 190) : Scatter.Between(i + 1300, 540, 730);
            float h = Scatter.Between(i + 1340, 60, 130), bend = Scatter.Between(i + 1380, -40, 40);
            blade.StrokeWidth = Scatter.Between(i + 1420, 3, 6);
            b.Reset();
            // Rooted 4 pixels below the canvas, which hides the round cap even at the widest
            // stroke of 6.
            b.MoveTo(x, TitleLayout.Height + 4);
            b.QuadTo(x + bend * 0.2f, TitleLayout.Height - h * 0.6f, x + bend, TitleLayout.Height - h);
            using var stem = b.Snapshot();
            c.DrawPath(stem, blade);
        }
    }

    private static void Grass(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = 2.2f };
        for (int i = 0; i < 70; i++)
        {
            float x = Scatter.At(i + 900) * TitleLayout.Width;
            float y = 930 + Scatter.At(i + 990) * 150;
            // Runs from 0 at the far edge to just under 1 near the eye, making nearer tufts taller
            // and more opaque. At y 1005 it is 0.5, giving alpha 170 and a height of 15.
            float depth = (y - 930) / 150;
            p.Color = new SKColor(0x5a, 0x36, 0x20, (byte)(120 + 100 * depth));
            float h = 8 + 14 * depth;
            for (int blade = -1; blade <= 1; blade++)
                c.DrawLine(x, y, x + blade * h * 0.45f + 2, y - h * (blade == 0 ? 1 : 0.7f), p);
        }
    }
}

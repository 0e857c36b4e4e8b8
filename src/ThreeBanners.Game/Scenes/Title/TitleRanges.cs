using SkiaSharp;

namespace ThreeBanners.Game.Scenes;

/// <summary>The land beyond the hero: far peaks in the dawn haze, and the wooded hills below them.</summary>
internal static class TitleRanges
{
    /// <summary>A peak of a range: its centre, height above the range's base and half width.</summary>
    private readonly record struct Peak(float X, float Height, float Width);

    private static readonly Peak[] Far =
    [
        new(-20, 170, 70), new(70, 230, 48), new(130, 150, 60), new(215, 205, 44), new(300, 120, 70),
        new(390, 175, 46), new(470, 90, 60), new(690, 200, 52), new(760, 150, 60),
    ];

    private static readonly Peak[] Near =
    [
        new(10, 110, 90), new(150, 140, 60), new(250, 90, 80), new(360, 120, 55), new(450, 70, 90), new(700, 100, 90),
    ];

    private static readonly Peak[] Hills =
    [
        new(0, 70, 160), new(200, 50, 150), new(420, 40, 140), new(640, 74, 170),
    ];

    public static void PaintFar(SKCanvas c)
    {
        Range(c, Far, 770, new SKColor(0xa0, 0x62, 0x7a), new SKColor(0xf0, 0xb0, 0x84), 1);
        Mist(c, 700, 90, new SKColor(0xfb, 0xcf, 0x98, 150));
        Range(c, Near, 800, new SKColor(0x6e, 0x3c, 0x5a), new SKColor(0xc9, 0x7a, 0x72), 2);
        Mist(c, 760, 70, new SKColor(0xf6, 0xb8, 0x8a, 120));
    }

    public static void PaintHills(SKCanvas c)
    {
        Range(c, Hills, 900, new SKColor(0x4a, 0x28, 0x3a), new SKColor(0x6c, 0x3a, 0x40), 3);
        Pines(c);
    }

    /// <summary>The outline of a range: the highest of its peaks at every step, with a little grain.</summary>
    private static float Ridge(IReadOnlyList<Peak> peaks, float x, float baseY, int seed)
    {
        float top = 0;
        foreach (var p in peaks)
        {
            float d = (x - p.X) / p.Width;
            // Karst: steep flanks under a rounded crown.
            top = Math.Max(top, p.Height / (1 + d * d * d * d));
        }
        float grain = MathF.Sin(x * 0.09f + seed) * 2.5f + MathF.Sin(x * 0.23f + seed * 2) * 1.2f;
        return baseY - top - grain;
    }

    private static void Range(SKCanvas c, IReadOnlyList<Peak> peaks, float baseY, SKColor top, SKColor bottom, int seed)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(-10, TitleLayout.Height);
        for (float x = -10; x <= TitleLayout.Width + 10; x += 4) b.LineTo(x, Ridge(peaks, x, baseY, seed));
        b.LineTo(TitleLayout.Width + 10, TitleLayout.Height);
        b.Close();
        using var path = b.Detach();
        float high = baseY - peaks.Max(p => p.Height);
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, high), new SKPoint(0, baseY), [top, bottom], SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        // The sun's side of each crown catches the light.
        using var lit = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0xff, 0xc8, 0x90, 90) };
        using var crest = new SKPathBuilder();
        foreach (var peak in peaks)
        {
            float x0 = peak.X, x1 = peak.X + peak.Width * 0.9f;
            crest.MoveTo(x0, Ridge(peaks, x0, baseY, seed) + 1);
            for (float x = x0; x <= x1; x += 4) crest.LineTo(x, Ridge(peaks, x, baseY, seed) + 1);
        }
        using var crests = crest.Detach();
        c.DrawPath(crests, lit);
    }

    private static void Mist(SKCanvas c, float y, float height, SKColor colour)
    {
        using var p = new SKPaint();
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y), new SKPoint(0, y + height),
            [colour.WithAlpha(0), colour, colour.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, y, TitleLayout.Width, height, p);
    }

    /// <summary>A grove of pines on the left hill: leaning trunks under flat crowns, as a brush paints them.</summary>
    private static void Pines(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0x36, 0x1c, 0x2b) };
        using var trunk = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, Color = p.Color };
        for (int i = 0; i < 6; i++)
        {
            float x = 14 + i * 38 + Scatter.Between(i + 700, -10, 10);
            float ground = Ridge(Hills, x, 900, 3) + 8;
            float h = Scatter.Between(i + 720, 56, 96), lean = Scatter.Between(i + 740, -14, 14);
            trunk.StrokeWidth = 3.5f;
            c.DrawLine(x, ground, x + lean, ground - h, trunk);
            for (int t = 0; t < 3; t++)
            {
                float ty = ground - h + t * h * 0.26f, tx = x + lean * (1 - t * 0.26f) + (t % 2 == 0 ? 4 : -5);
                float w = 16 + t * 7 + Scatter.Between(i * 5 + t, -3, 6);
                // A crown is a few overlapping puffs on a flat underside.
                for (int puff = -1; puff <= 1; puff++)
                    c.DrawCircle(tx + puff * w * 0.55f, ty - 3 - (puff == 0 ? 3 : 0), w * 0.42f, p);
                c.DrawRect(tx - w, ty - 3, w * 2, 5, p);
            }
        }
    }
}

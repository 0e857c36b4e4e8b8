/*
 * Paints the dawn sky onto a canvas from fixed coordinates and scatter values keyed by loop index.
 * Paint runs the other methods, and its order is the layering: gradient, stars, screen-blended
 * glow and rays, then the sun disc over the point where the rays meet, and the clouds last. Glow,
 * rays and disc share the Sun point and move together, while the cloud banks keep positions of
 * their own.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Scenes;

/// <summary>The dawn: night's last violet over a red sky, the sun breaking at the horizon, clouds lit from below.</summary>
internal static class TitleSky
{
    public static readonly SKPoint Sun = new(636, 646);
    public const float SunRadius = 96;

    private static readonly SKColor[] Colours =
    [
        new(0x1f, 0x17, 0x33), new(0x47, 0x2a, 0x4c), new(0x93, 0x43, 0x50), new(0xd8, 0x6d, 0x4c),
        new(0xf1, 0xa8, 0x5e), new(0xfb, 0xdc, 0x98),
    ];

    /// <summary>
    /// Each stop places the colour at the same index, so the two arrays must stay equal in length
    /// and the stops must rise from 0 to 1.
    /// </summary>
    private static readonly float[] Stops = [0f, 0.22f, 0.45f, 0.66f, 0.84f, 1f];

    public static void Paint(SKCanvas c)
    {
        using (var sky = new SKPaint())
        {
            // The gradient ends at the horizon, and Clamp carries the last colour into any rows
            // below it.
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, TitleLayout.Horizon), Colours, Stops, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, TitleLayout.Width, TitleLayout.Height, sky);
        }
        Stars(c);
        Glow(c);
        Rays(c);
        using (var disc = new SKPaint { IsAntialias = true })
        {
            disc.Shader = SKShader.CreateRadialGradient(Sun, SunRadius, [new SKColor(0xff, 0xfb, 0xe8), new SKColor(0xff, 0xe6, 0xa8), new SKColor(0xff, 0xc9, 0x78)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(Sun, SunRadius, disc);
        }
        Clouds(c);
    }

    private static void Stars(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 46; i++)
        {
            // Using the same key twice squares the height, which crowds the stars towards the top:
            // a scatter value of 0.5 gives y = 82.5 instead of 165, and a fade of 0.75.
            float x = Scatter.At(i * 3) * TitleLayout.Width, y = Scatter.At(i * 3 + 1) * Scatter.At(i * 3 + 1) * 330;
            float fade = 1 - y / 330;
            p.Color = new SKColor(0xff, 0xf2, 0xd8, (byte)(40 + 150 * fade * Scatter.At(i * 3 + 2)));
            c.DrawCircle(x, y, 0.8f + 1.3f * Scatter.At(i + 500), p);
        }
    }

    private static void Glow(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        p.Shader = SKShader.CreateRadialGradient(Sun, 560, [new SKColor(0xff, 0xc8, 0x78, 200), new SKColor(0xf4, 0x8a, 0x5a, 90), SKColors.Transparent], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, TitleLayout.Width, TitleLayout.Height, p);
    }

    /// <summary>Soft shafts of light fanning up from the sun.</summary>
    private static void Rays(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        using var b = new SKPathBuilder();
        for (int i = 0; i < 11; i++)
        {
            // Canvas y grows downwards, so negative angles point up: i = 0 lies 14.4 degrees above
            // the right horizon, i = 5 is vertical and i = 10 mirrors the first, before the
            // jitter. Rays are about 0.26 radians apart, while jitter and half width together take
            // at most 0.11 from each side, so gaps remain.
            float a = -MathF.PI * (0.08f + 0.84f * i / 10f) + Scatter.Between(i + 40, -0.05f, 0.05f);
            float w = Scatter.Between(i + 60, 0.025f, 0.06f);
            b.MoveTo(Sun);
            b.LineTo(Sun.X + MathF.Cos(a - w) * 900, Sun.Y + MathF.Sin(a - w) * 900);
            b.LineTo(Sun.X + MathF.Cos(a + w) * 900, Sun.Y + MathF.Sin(a + w) * 900);
            b.Close();
        }
        using var rays = b.Detach();
        // The light is gone at radius 700, short of the wedges' 900, so their cut ends don't show.
        p.Shader = SKShader.CreateRadialGradient(Sun, 700, [new SKColor(0xff, 0xe0, 0xa0, 70), SKColors.Transparent], [0.1f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(rays, p);
    }

    /// <summary>Long banks of cloud in layers, their undersides lit by the sun.</summary>
    private static void Clouds(SKCanvas c)
    {
        (float Y, float X, float W, float H, byte Alpha)[] banks =
        [
            (436, -40, 330, 26, 150), (470, 430, 340, 30, 170), (560, 120, 420, 34, 190),
            (618, -60, 300, 28, 210), (640, 520, 280, 24, 200), (388, 300, 200, 18, 110),
        ];
        using var fill = new SKPaint { IsAntialias = true };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < banks.Length; i++)
        {
            var (y, x, w, h, alpha) = banks[i];
            using var bank = Bank(x, y, w, h, i);
            var box = bank.Bounds;
            // The bounds include the puffs, so the gradient runs from the highest puff to the
            // underside.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                [new SKColor(0xb8, 0x5e, 0x6a, alpha), new SKColor(0xff, 0xc4, 0x8c, alpha)], SKShaderTileMode.Clamp);
            c.DrawPath(bank, fill);
            rim.Color = new SKColor(0xff, 0xe6, 0xb4, (byte)(alpha * 0.8f));
            c.DrawLine(box.Left + h, box.Bottom - 1, box.Right - h, box.Bottom - 1, rim);
        }
    }

    /// <summary>A bank of puffs on a flat base.</summary>
    private static SKPath Bank(float x, float y, float w, float h, int seed)
    {
        using var b = new SKPathBuilder();
        b.AddRoundRect(new SKRoundRect(SKRect.Create(x, y, w, h), h / 2));
        // Wider banks get more puffs: 330 wide gives 3 + 3 = 6.
        int puffs = 3 + (int)(w / 90);
        for (int i = 0; i < puffs; i++)
        {
            float u = (i + 0.5f) / puffs;
            float r = h * Scatter.Between(seed * 31 + i, 0.55f, 1.05f);
            b.AddCircle(x + h / 2 + u * (w - h), y + h * 0.55f - r * 0.5f, r);
        }
        using var raw = b.Detach();
        // The overlapping shapes merge into one outline. If that yields null, a copy is returned,
        // because raw is disposed on leaving; the caller disposes the result.
        return raw.Simplify() ?? new SKPath(raw);
    }
}

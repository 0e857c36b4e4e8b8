/*
 * Draws a still silhouette from plain shapes at fixed canvas positions, back to front: the rise,
 * then the wall, then the gate tower from its base up, then the watchtower. Paint owns the shared
 * paints, hands them to the helpers and disposes them on return. The helpers keep no state, so
 * what overlaps what is decided by the order of the calls. Hall and Roof take their measures as
 * arguments, which lets the two storeys and the watchtower reuse them at different sizes.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Scenes;

/// <summary>The fortress on the far ridge, dark against the rising sun, its lanterns still lit.</summary>
internal static class TitleFortress
{
    public const float WallTop = 744;
    public const float WallBottom = 786;
    public const float WallLeft = 356;
    /// <summary>
    /// The outer gate pennants are typed as 574 and 706, which is GateX minus and plus 66, so they
    /// do not follow if this value changes.
    /// </summary>
    public const float GateX = 640;
    public const float TowerX = 408;

    private static readonly SKColor Body = new(0x3c, 0x22, 0x36);
    private static readonly SKColor Shade = new(0x2b, 0x17, 0x28);
    private static readonly SKColor Rim = new(0xff, 0xb8, 0x78, 170);
    private static readonly SKColor Lamp = new(0xff, 0xcf, 0x6b);

    /// <summary>Where the pennants stand on the wall, for the banners to wave.</summary>
    public static readonly SKPoint[] Pennants =
        [new(372, WallTop - 6), new(468, WallTop - 6), new(574, 676), new(706, 676), new(520, WallTop - 6)];

    public static void Paint(SKCanvas c)
    {
        using var body = new SKPaint { IsAntialias = true, Color = Body };
        using var shade = new SKPaint { IsAntialias = true, Color = Shade };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Rim };
        using var lamp = new SKPaint { IsAntialias = true, Color = Lamp };
        using var halo = new SKPaint { IsAntialias = true, Color = Lamp.WithAlpha(70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };

        Ridge(c);
        Wall(c, body, shade, rim);
        // The gate tower: a stone base with its arch, a hall of two storeys under sweeping roofs.
        c.DrawRect(GateX - 50, 690, 100, WallBottom - 690, body);
        c.DrawLine(GateX - 50, 690, GateX - 50, WallBottom, rim);
        using (var arch = new SKPathBuilder())
        {
            arch.MoveTo(GateX - 17, WallBottom);
            arch.LineTo(GateX - 17, 748);
            // The oval is centred on y 748 with radius 17, so the half turn from 180 degrees
            // starts where the left jamb ends, passes over the top at 731 and meets the right
            // jamb.
            arch.ArcTo(new SKRect(GateX - 17, 731, GateX + 17, 765), 180, 180, false);
            arch.LineTo(GateX + 17, WallBottom);
            arch.Close();
            using var gate = arch.Detach();
            c.DrawPath(gate, shade);
        }
        // Storeys overlap so that no gap shows: this hall's top is at 666 and its roof reaches
        // down to 670, while the upper hall's foot at 652 covers the roof's ridge at 648. Each
        // roof must therefore follow its own hall, and the upper hall must follow the lower roof.
        Hall(c, GateX, 690, 44, 24, body, shade, lamp, halo);
        Roof(c, GateX, 668, 70, 20, 10, body, rim);
        Hall(c, GateX, 652, 32, 16, body, shade, lamp, halo);
        Roof(c, GateX, 638, 54, 22, 10, body, rim);

        // A watchtower at the wall's western end.
        c.DrawRect(TowerX - 22, 712, 44, WallBottom - 712, body);
        Roof(c, TowerX, 712, 36, 16, 7, body, rim);
        c.DrawRect(TowerX - 4, 726, 8, 10, lamp);
    }

    /// <summary>The rise the fortress stands on, fading into the haze at its foot.</summary>
    private static void Ridge(SKCanvas c)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(300, 840);
        // The crest lies 4 to 6 pixels above the wall's foot, so the wall, painted later, overlaps
        // it and leaves no gap.
        b.CubicTo(330, 800, 350, 784, WallLeft + 10, WallBottom - 4);
        b.LineTo(TitleLayout.Width + 10, WallBottom - 6);
        b.LineTo(TitleLayout.Width + 10, 840);
        b.Close();
        using var ridge = b.Detach();
        using var p = new SKPaint { IsAntialias = true };
        // Solid down to y 780, then fading to zero alpha at 840, where the shape ends, so its
        // lower edge does not show.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, WallBottom - 6), new SKPoint(0, 840),
            [new SKColor(0x5a, 0x30, 0x48), new SKColor(0x8a, 0x4e, 0x5c, 0)], SKShaderTileMode.Clamp);
        c.DrawPath(ridge, p);
    }

    private static void Wall(SKCanvas c, SKPaint body, SKPaint shade, SKPaint rim)
    {
        float right = TitleLayout.Width + 10;
        c.DrawRect(WallLeft, WallTop, right - WallLeft, WallBottom - WallTop, body);
        // Battlements 12 wide with gaps of 10. From 356 the last one starts at 708 and ends at
        // 720, the canvas edge. The rim loop below has to keep the same start and step to stay on
        // top of them.
        for (float x = WallLeft; x < right; x += 22) c.DrawRect(x, WallTop - 9, 12, 9, body);
        c.DrawRect(WallLeft, WallBottom - 10, right - WallLeft, 10, shade);
        c.DrawLine(WallLeft, WallTop - 9, WallLeft, WallBottom, rim);
        for (float x = WallLeft; x < right; x += 22) c.DrawLine(x, WallTop - 9, x + 12, WallTop - 9, rim);
    }

    private static void Hall(SKCanvas c, float cx, float bottom, float half, float height, SKPaint body, SKPaint shade, SKPaint lamp, SKPaint halo)
    {
        c.DrawRect(cx - half, bottom - height, half * 2, height, body);
        // Lit windows between the posts.
        for (int i = -1; i <= 1; i++)
        {
            // Centres sit at 0.6 of the half width: for a half of 44 they are 26.4 either side of
            // cx. With a bottom of 690 and a height of 24 the window runs from about 672.7 to
            // 684.7, just under the eaves at 670.
            var window = SKRect.Create(cx + i * half * 0.6f - 6, bottom - height * 0.72f, 12, height * 0.5f);
            c.DrawRect(SKRect.Inflate(window, 4, 4), halo);
            c.DrawRect(window, lamp);
        }
        c.DrawRect(cx - half, bottom - 3, half * 2, 3, shade);
    }

    /// <summary>A roof whose eaves sweep up at both ends.</summary>
    private static void Roof(SKCanvas c, float cx, float eave, float half, float height, float curl, SKPaint body, SKPaint rim)
    {
        using var b = new SKPathBuilder();
        // The outline starts at the left tip, raised by curl, and runs clockwise on screen. For
        // the lower gate roof the tips are at y 658, the eave is flat at 670 across 49 either side
        // of cx, and the ridge is at 648.
        b.MoveTo(cx - half, eave - curl);
        b.QuadTo(cx - half * 0.88f, eave + 2, cx - half * 0.7f, eave + 2);
        b.LineTo(cx + half * 0.7f, eave + 2);
        b.QuadTo(cx + half * 0.88f, eave + 2, cx + half, eave - curl);
        b.QuadTo(cx + half * 0.6f, eave - height * 0.3f, cx + half * 0.36f, eave - height);
        b.LineTo(cx - half * 0.36f, eave - height);
        b.QuadTo(cx - half * 0.6f, eave - height * 0.3f, cx - half, eave - curl);
        b.Close();
        using var roof = b.Detach();
        c.DrawPath(roof, body);
        c.DrawLine(cx - half * 0.36f, eave - height, cx + half * 0.36f, eave - height, rim);
        // Repeats the left slope of the outline as an open curve so that it alone is stroked and
        // the right slope stays dark, as if lit from the left. Change both curves together.
        using var edge = new SKPathBuilder();
        edge.MoveTo(cx - half, eave - curl);
        edge.QuadTo(cx - half * 0.6f, eave - height * 0.3f, cx - half * 0.36f, eave - height);
        using var left = edge.Detach();
        c.DrawPath(left, rim);
        // Ridge horns.
        c.DrawCircle(cx - half * 0.36f, eave - height - 3, 3, body);
        c.DrawCircle(cx + half * 0.36f, eave - height - 3, 3, body);
    }
}

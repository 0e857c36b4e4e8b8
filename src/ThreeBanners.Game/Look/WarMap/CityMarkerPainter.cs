using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// Paints the cities' markers for one map: the marker art rasterised at the size it is drawn, the planted
/// flag, the glow of the selected city, a padlock on a locked one and the name tags. One per view, shared by
/// its 32 buttons, so a frame allocates nothing.
/// </summary>
internal sealed class CityMarkerPainter : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly SvgLibrary svg;
    private readonly IconLibrary icons;
    private readonly Brush glow = new(), ring = new(SKPaintStyle.Stroke, 3), lockBody = new(), lockLine = new(SKPaintStyle.Stroke, 1.6f);
    private readonly SKPaint grey = new() { IsAntialias = true, ColorFilter = SKColorFilter.CreateColorMatrix(Greyscale) };
    private readonly SKPaint plain = new() { IsAntialias = true };
    private readonly Dictionary<(char, bool), (string Key, SKPicture Picture)> markers = new();
    private readonly ISprite?[] flags = new ISprite?[IconLibrary.FlagCount];

    private static readonly float[] Greyscale =
    [
        0.27f, 0.5f, 0.1f, 0, 0.04f,
        0.25f, 0.47f, 0.1f, 0, 0.03f,
        0.23f, 0.44f, 0.09f, 0, 0.02f,
        0, 0, 0, 1, 0,
    ];

    private static readonly BoxStyle Tag = new()
    {
        Top = new SKColor(0xfb, 0xf2, 0xda),
        Bottom = new SKColor(0xea, 0xd6, 0xa8),
        Radius = 6,
        Border = ThemeColors.Ink,
        BorderWidth = 1.5f,
        Shadow = new SKColor(0x2a, 0x17, 0x12, 90),
        ShadowBlur = 2,
        ShadowOffset = new SKPoint(0, 1.5f),
    };

    private static readonly BoxStyle SelectedTag = Tag with
    {
        Top = ThemeColors.Red,
        Bottom = ThemeColors.RedDark,
        Border = ThemeColors.Gold,
        BorderWidth = 2,
    };

    private static readonly BoxStyle ClearedTag = Tag with { Border = ThemeColors.GoldDark, BorderWidth = 2 };

    private static readonly BoxStyle LockedTag = Tag with
    {
        Top = new SKColor(0xd9, 0xd1, 0xc1),
        Bottom = new SKColor(0xbd, 0xb4, 0xa3),
        Border = new SKColor(0x6e, 0x64, 0x58),
    };

    private static readonly BoxStyle Pill = new()
    {
        Top = ThemeColors.LacquerTop,
        Bottom = ThemeColors.LacquerBottom,
        Pill = true,
        Border = ThemeColors.Gold,
        BorderWidth = 1.5f,
    };

    public CityMarkerPainter(WarMapMode mode, SvgLibrary svg, IconLibrary icons)
    {
        Mode = mode;
        this.svg = svg;
        this.icons = icons;
    }

    public WarMapMode Mode { get; }

    /// <summary>Where the plate sits in the footprint, and its radius.</summary>
    public static readonly SKPoint PlateCentre = new(22, 22);

    public const float PlateRadius = 17;

    /// <summary>The level pill across the plate's foot.</summary>
    public static SKRect PillRect(float width) => SKRect.Create(22 - width / 2, 30, width, 20);

    public void Marker(SKCanvas canvas, char banner, bool cleared, bool locked, float scale)
    {
        if (!markers.TryGetValue((banner, cleared), out var art)) art = Paint(banner, cleared);
        var area = SKRect.Create(0, 0, WarMapLayout.MarkerWidth, WarMapLayout.MarkerHeight);
        var image = svg.Raster(art.Key, art.Picture, (int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));
        canvas.DrawImage(image, area, Sampling, locked ? grey : plain);
    }

    // Apart from the drawing, whose captured arguments would otherwise cost an allocation every frame.
    private (string Key, SKPicture Picture) Paint(char banner, bool cleared)
    {
        var key = MarkerArt.Key(Mode, banner, cleared);
        var art = (key, svg.Picture(key, () => MarkerArt.Svg(Mode, banner, cleared)));
        markers[(banner, cleared)] = art;
        return art;
    }

    /// <summary>The flag planted on the plate, its cloth flying up to the right over the gate.</summary>
    public void Flag(SKCanvas canvas, int picture, bool locked, float scale)
    {
        const float size = 30;
        // Kept here: the library builds its key anew at every look-up.
        var sprite = flags[picture] ??= icons.Flag(picture);
        float left = 13 - sprite.Pivot.X * size, top = 32 - size;
        sprite.Draw(canvas, SKRect.Create(left, top, size, size), locked ? grey : plain, scale);
    }

    /// <summary>A soft gold glow and a ring that breathes, behind the selected marker.</summary>
    public void Selection(SKCanvas canvas, double time)
    {
        float pulse = 0.5f + 0.5f * MathF.Sin((float)(time * 4));
        canvas.DrawCircle(PlateCentre, PlateRadius + 9, glow.Blurred(7).Solid(ThemeColors.GoldLight.WithAlpha((byte)(150 + 70 * pulse))));
        canvas.DrawCircle(PlateCentre, PlateRadius + 3 + 3 * pulse, ring.Solid(ThemeColors.Gold.WithAlpha((byte)(255 - 120 * pulse))));
    }

    public void Padlock(SKCanvas canvas)
    {
        var body = SKRect.Create(15, 21, 14, 11);
        lockLine.Paint.StrokeWidth = 2.4f;
        canvas.DrawArc(SKRect.Create(17.5f, 14, 9, 12), 180, 180, false, lockLine.Solid(ThemeColors.Ink));
        canvas.DrawRoundRect(body, 2.5f, 2.5f, lockBody.Solid(new SKColor(0x8a, 0x82, 0x76)));
        lockLine.Paint.StrokeWidth = 1.6f;
        canvas.DrawRoundRect(body, 2.5f, 2.5f, lockLine.Solid(ThemeColors.Ink));
        canvas.DrawCircle(22, 26, 1.6f, lockBody.Solid(ThemeColors.Ink));
    }

    /// <summary>The tag under a city's name; each button brings its own box painter, whose gradients fit its own tag.</summary>
    public static void NameTag(BoxPainter boxes, SKCanvas canvas, SKRect area, bool selected, bool cleared, bool locked) =>
        boxes.Draw(canvas, area, selected ? SelectedTag : locked ? LockedTag : cleared ? ClearedTag : Tag);

    public static void LevelPill(BoxPainter boxes, SKCanvas canvas, SKRect area) => boxes.Draw(canvas, area, Pill);

    public void Dispose()
    {
        glow.Dispose();
        ring.Dispose();
        lockBody.Dispose();
        lockLine.Dispose();
        grey.Dispose();
        plain.Dispose();
    }
}

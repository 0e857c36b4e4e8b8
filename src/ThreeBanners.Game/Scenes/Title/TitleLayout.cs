using SkiaSharp;

namespace ThreeBanners.Game.Scenes;

/// <summary>Where the title's parts stand on the 720 × 1280 canvas, and the scale of its world.</summary>
public static class TitleLayout
{
    public const float Width = 720;
    public const float Height = 1280;

    /// <summary>Canvas pixels per world unit; the world's origin is the canvas centre.</summary>
    public const float PixelsPerUnit = 200;

    /// <summary>관우 in his finest armour, mounted, with the glaive.</summary>
    public const int HeroIndex = 73;

    public const float HeroScale = 1.75f;

    public static readonly SKPoint HeroFeet = new(242, 1012);

    /// <summary>Where the glaive lands at the height of the thrust, in the hero's own units from the feet.</summary>
    public static readonly System.Numerics.Vector2 BladeTip = new(1.06f, 0.45f);

    public const float Horizon = 760;

    public static readonly SKRect Logo = SKRect.Create(24, 74, 672, 238);
    public static readonly SKRect Subtitle = SKRect.Create(110, 318, 500, 44);
    public static readonly SKRect StartButton = SKRect.Create(180, 1070, 360, 96);
    public static readonly SKRect Loading = SKRect.Create(100, 1066, 520, 104);

    /// <summary>The three war banners: pole foot, pole top and nation (촉 0, 오 1, 위 2).</summary>
    public static readonly (SKPoint Foot, SKPoint Top, int Nation)[] Banners =
    [
        (new SKPoint(40, 960), new SKPoint(40, 404), 2),
        (new SKPoint(262, 960), new SKPoint(262, 386), 0),
        (new SKPoint(548, 960), new SKPoint(548, 410), 1),
    ];

    public static readonly SKSize BannerSize = new(132, 170);
}

/// <summary>Fixed scatter for painted details: the same every run, and no random source is touched.</summary>
internal static class Scatter
{
    public static float At(int n)
    {
        uint x = (uint)n * 2654435761u;
        x ^= x >> 15;
        x *= 2246822519u;
        x ^= x >> 13;
        x *= 3266489917u;
        x ^= x >> 16;
        return (x & 0xffffff) / 16777216f;
    }

    public static float Between(int n, float min, float max) => min + (max - min) * At(n);
}

using SkiaSharp;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>The main screen's bands on the 720 × 1280 canvas.</summary>
public static class MainLayout
{
    public const float Width = 720, Height = 1280;

    public static readonly SKRect Header = new(0, 0, Width, 112);
    public static readonly SKRect StageStrip = new(0, 112, Width, 170);

    /// <summary>Where the battle's world is drawn, through the field camera.</summary>
    public static readonly SKRect Field = new(0, 170, Width, 720);

    public static readonly SKRect Deck = new(0, 720, Width, 1166);
    public static readonly SKRect TabBar = new(0, 1166, Width, Height);

    /// <summary>Canvas pixels per world unit on the field: it shows 3.6 units across.</summary>
    public const float FieldPixelsPerUnit = 200;
}

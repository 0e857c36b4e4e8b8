/*
 * Defines the shared box styles as static instances, so a change to one shows in every box that
 * uses it. They fall into light paper boxes and dark ones.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>The boxes the screens are built of.</summary>
public static class Styles
{
    /// <summary>
    /// The raised sheet: a gold border, a fainter line inside it and a shadow falling downwards.
    /// </summary>
    public static readonly BoxStyle Paper = new()
    {
        Top = ThemeColors.PaperTop,
        Bottom = ThemeColors.PaperBottom,
        Radius = 18,
        Border = ThemeColors.Gold,
        BorderWidth = 4,
        Inner = new SKColor(0xb8, 0x93, 0x55, 150),
        InnerWidth = 1.5f,
        Shadow = new SKColor(0, 0, 0, 140),
        ShadowBlur = 8,
        ShadowOffset = new SKPoint(0, 5),
    };

    /// <summary>A sunken box on paper, for text blocks and stat rows.</summary>
    public static readonly BoxStyle PaperInset = new()
    {
        Top = new SKColor(0xe6, 0xd3, 0xa8),
        Bottom = new SKColor(0xdf, 0xca, 0x9b),
        Radius = 10,
        Border = new SKColor(0xc9, 0xad, 0x78),
        BorderWidth = 1,
    };

    /// <summary>
    /// Sets only the shadow's colour, so its blur and offset are whatever BoxStyle starts with.
    /// </summary>
    public static readonly BoxStyle Lacquer = new()
    {
        Top = ThemeColors.LacquerTop,
        Bottom = ThemeColors.LacquerBottom,
        Radius = 12,
        Border = new SKColor(0x8b, 0x62, 0x2c),
        BorderWidth = 2,
        Inner = new SKColor(0xff, 0xe0, 0x8a, 40),
        Shadow = ThemeColors.Shadow,
    };

    /// <summary>
    /// Darker at the top than at the bottom, the reverse of Plate, which makes it look hollow; it
    /// has no shadow for the same effect.
    /// </summary>
    public static readonly BoxStyle Well = new()
    {
        Top = new SKColor(0x12, 0x09, 0x06),
        Bottom = new SKColor(0x22, 0x13, 0x0e),
        Radius = 12,
        Border = ThemeColors.WellRim,
        BorderWidth = 1.5f,
    };

    /// <summary>
    /// Lighter at the top, so it looks raised, but without a shadow. Its inner line has alpha 28 of
    /// 255, about 11 percent.
    /// </summary>
    public static readonly BoxStyle Plate = new()
    {
        Top = new SKColor(0x44, 0x27, 0x1e),
        Bottom = new SKColor(0x33, 0x1c, 0x15),
        Radius = 10,
        Border = new SKColor(0x1a, 0x0d, 0x09),
        BorderWidth = 1.5f,
        Inner = new SKColor(0xff, 0xe0, 0x8a, 28),
    };

    /// <summary>
    /// Stands out most among the dark boxes: a gold border and a shadow wider and lower than
    /// Paper's, blur 10 against 8 and offset 6 against 5.
    /// </summary>
    public static readonly BoxStyle Notice = new()
    {
        Top = new SKColor(0x3d, 0x22, 0x1a),
        Bottom = new SKColor(0x22, 0x12, 0x0d),
        Radius = 16,
        Border = ThemeColors.Gold,
        BorderWidth = 2.5f,
        Inner = new SKColor(0xff, 0xe0, 0x8a, 50),
        Shadow = new SKColor(0, 0, 0, 150),
        ShadowBlur = 10,
        ShadowOffset = new SKPoint(0, 6),
    };
}

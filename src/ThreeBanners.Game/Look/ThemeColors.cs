/*
 * Holds the shared palette that the painted controls read, so changing a value here recolours
 * several of them at once. The map drawings built as SVG text spell some of the same colours as
 * hex strings and do not follow a change made here.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look;

/// <summary>Lacquer, paper and gold: the game's colours.</summary>
public static class ThemeColors
{
    public static readonly SKColor Ink = new(0x2a, 0x17, 0x12);
    public static readonly SKColor LacquerTop = new(0x43, 0x26, 0x1f);
    public static readonly SKColor LacquerBottom = new(0x26, 0x15, 0x0f);
    public static readonly SKColor PaperTop = new(0xf8, 0xed, 0xd2);
    public static readonly SKColor PaperBottom = new(0xe8, 0xd4, 0xa6);
    /// <summary>
    /// The compass rose on the map repeats this value as "#e9b949".
    /// </summary>
    public static readonly SKColor Gold = new(0xe9, 0xb9, 0x49);
    public static readonly SKColor GoldLight = new(0xff, 0xe0, 0x8a);
    public static readonly SKColor GoldDark = new(0xc0, 0x84, 0x22);
    public static readonly SKColor Red = new(0xd2, 0x4a, 0x36);
    /// <summary>
    /// Serves as the lower end of the red gradient on buttons, bars, the selected tab and a
    /// selected city's tag, so it has to stay darker than their top colours.
    /// </summary>
    public static readonly SKColor RedDark = new(0x8e, 0x23, 0x19);
    public static readonly SKColor Jade = new(0x52, 0xbd, 0x8f);
    public static readonly SKColor JadeDark = new(0x1f, 0x75, 0x52);
    public static readonly SKColor Sky = new(0x4f, 0x9c, 0xd8);
    public static readonly SKColor SkyDark = new(0x25, 0x5f, 0xa8);

    /// <summary>Text on lacquer.</summary>
    public static readonly SKColor Cream = new(0xff, 0xf6, 0xdf);

    /// <summary>Muted text on lacquer.</summary>
    public static readonly SKColor Dust = new(0xc9, 0xb4, 0x93);

    /// <summary>The dark trough of bars and chips.</summary>
    public static readonly SKColor Well = new(0x16, 0x0c, 0x09);

    public static readonly SKColor WellRim = new(0x5b, 0x3a, 0x22);

    /// <summary>The ground under the battle cards.</summary>
    public static readonly SKColor Ground = new(0x2b, 0x19, 0x13);

    public static readonly SKColor Plate = new(0x3b, 0x21, 0x1a);

    public static readonly SKColor EnemyLabel = new(0xff, 0x9d, 0x7a);
    public static readonly SKColor OwnLabel = new(0x8f, 0xe0, 0xb9);

    /// <summary>
    /// Shadow and Highlight are the two translucent entries: alpha 120 lets a little over half of
    /// the ground through, alpha 70 nearly three quarters.
    /// </summary>
    public static readonly SKColor Shadow = new(0x0c, 0x05, 0x03, 120);
    public static readonly SKColor Highlight = new(0xff, 0xff, 0xff, 70);

    /// <summary>
    /// Forwards to the engine's own blend, so that shades mixed here and in FlatButtonLook come
    /// from one formula.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => Engine.Ui.FlatButtonLook.Mix(a, b, t);
}

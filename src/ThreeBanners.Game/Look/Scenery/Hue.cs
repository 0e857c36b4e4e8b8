/*
 * Shades colours held as "#rrggbb" text. Mix parses both ends, blends them channel by channel and
 * writes text again, and Lighter and Darker are Mix towards white and black; Parse throws on text
 * that does not fit.
 */
using System.Globalization;
using SkiaSharp;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Colour arithmetic on "#rrggbb" text, for shading scenery from a few palette entries.</summary>
internal static class Hue
{
    public static SKColor Parse(string hex)
    {
        if (hex.Length != 7 || hex[0] != '#' || !uint.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw new FormatException($"'{hex}' is not a colour of the form #rrggbb.");
        return new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public static string Hex(SKColor c) => $"#{c.Red:x2}{c.Green:x2}{c.Blue:x2}";

    /// <summary>From a to b by t (0..1).</summary>
    public static string Mix(string a, string b, double t)
    {
        var x = Parse(a);
        var y = Parse(b);
        // A share outside 0..1 gives the nearer end colour.
        t = Math.Clamp(t, 0, 1);
        return Hex(new SKColor(Lerp(x.Red, y.Red, t), Lerp(x.Green, y.Green, t), Lerp(x.Blue, y.Blue, t)));
    }

    public static string Lighter(string c, double t) => Mix(c, "#ffffff", t);

    public static string Darker(string c, double t) => Mix(c, "#000000", t);

    /// <summary>
    /// Rounds to the nearest step: black to white at 0.5 is 127.5, which becomes 128, so "#808080".
    /// </summary>
    private static byte Lerp(byte a, byte b, double t) => (byte)Math.Round(a + (b - a) * t);
}

using SkiaSharp;

namespace ThreeBanners.Game.Look;

/// <summary>The six grade colours, lowest first. A grade is always shown with its letter too.</summary>
public enum GradeTier : byte
{
    Grey,
    Green,
    Blue,
    Violet,
    Orange,
    Gold,
}

public static class GradeLook
{
    private static readonly SKColor[] Colors =
    [
        new(0x9a, 0x98, 0x94),
        new(0x4c, 0xb0, 0x5a),
        new(0x3f, 0x86, 0xdb),
        new(0x9a, 0x5c, 0xd6),
        new(0xf0, 0x8a, 0x2c),
        new(0xf2, 0xc2, 0x3a),
    ];

    public static SKColor Color(GradeTier tier) => Colors[(int)tier % Colors.Length];

    /// <summary>A deeper shade of the grade, for the lower half of a gradient.</summary>
    public static SKColor Deep(GradeTier tier) => ThemeColors.Mix(Color(tier), SKColors.Black, 0.35f);
}

using SkiaSharp;

namespace ThreeBanners.Game.Look;

/// <summary>The nations' colours, by nation index: 0 촉 green, 1 오 red, 2 위 blue, 3 군 grey.</summary>
public static class NationLook
{
    private static readonly SKColor[] Colors =
    [
        new(0x3f, 0x9d, 0x58),
        new(0xc8, 0x40, 0x2f),
        new(0x3a, 0x6f, 0xc4),
        new(0x8a, 0x85, 0x80),
    ];

    private static readonly string[] Names = ["촉", "오", "위", "군"];

    public static SKColor Color(int nation) => (uint)nation < Colors.Length ? Colors[nation] : Colors[3];

    public static string Name(int nation) => (uint)nation < Names.Length ? Names[nation] : Names[3];
}

using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// How the field's floating numbers look: the seven hit styles the units name, and three more for heals,
/// gold and words. Each is filled bright over a dark outline, so it reads over sky, grass and castle alike.
/// </summary>
public static class FloatingStyles
{
    public const string Default = "default";
    public const string Critical = "critical";
    public const string BreakDef = "breakDef";
    public const string Skill = "skill";
    public const string Fire = "fire";
    public const string DefaultWar = "default_war";
    public const string CriticalWar = "critical_war";
    public const string Heal = "heal";
    public const string Gold = "gold";
    public const string Status = "status";

    private static readonly SKColor Ink = new(0x2a, 0x17, 0x12);

    /// <summary>Every style by name; the first is what an unknown name falls back to.</summary>
    public static IReadOnlyList<(string Name, FloatingTextStyle Style)> All { get; } =
    [
        (Default, new FloatingTextStyle(26, new SKColor(0xff, 0xfb, 0xf0), Ink, Life: 0.85f, Rise: 0.5f, Pop: 1.3f)),
        (Critical, new FloatingTextStyle(36, new SKColor(0xff, 0xd8, 0x3a), new SKColor(0x8e, 0x23, 0x19), Life: 1.05f, Rise: 0.62f, Pop: 1.7f)),
        (BreakDef, new FloatingTextStyle(32, new SKColor(0x9c, 0xd8, 0xff), new SKColor(0x12, 0x2a, 0x5a), Life: 1.0f, Rise: 0.58f, Pop: 1.55f)),
        (Skill, new FloatingTextStyle(34, new SKColor(0xff, 0x9e, 0xe0), new SKColor(0x4a, 0x12, 0x4a), Life: 1.0f, Rise: 0.6f, Pop: 1.6f)),
        (Fire, new FloatingTextStyle(28, new SKColor(0xff, 0x9a, 0x3d), new SKColor(0x5a, 0x14, 0x05), Life: 0.9f, Rise: 0.52f, Pop: 1.35f)),
        (DefaultWar, new FloatingTextStyle(19, new SKColor(0xff, 0xfb, 0xf0), Ink, Life: 0.7f, Rise: 0.35f, Pop: 1.2f)),
        (CriticalWar, new FloatingTextStyle(24, new SKColor(0xff, 0xd8, 0x3a), new SKColor(0x8e, 0x23, 0x19), Life: 0.85f, Rise: 0.42f, Pop: 1.45f)),
        (Heal, new FloatingTextStyle(26, new SKColor(0x8c, 0xff, 0xb0), new SKColor(0x0c, 0x3a, 0x22), Life: 1.0f, Rise: 0.5f, Pop: 1.3f)),
        (Gold, new FloatingTextStyle(24, new SKColor(0xff, 0xe0, 0x7a), new SKColor(0x5a, 0x34, 0x08), Life: 1.1f, Rise: 0.55f, Pop: 1.25f)),
        (Status, new FloatingTextStyle(20, new SKColor(0xff, 0xf6, 0xdf), Ink, Life: 1.4f, Rise: 0.4f, Pop: 1.1f)),
    ];

    /// <summary>Registers every style on the service, "default" first.</summary>
    public static void RegisterAll(FloatingTextService service)
    {
        foreach (var (name, style) in All) service.Register(name, style);
    }
}

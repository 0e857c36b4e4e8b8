namespace ThreeBanners.Game.Units;

/// <summary>The styles of the floating damage numbers; the drawing registers how each looks.</summary>
public static class HitTextStyles
{
    public const string Default = "default";
    public const string Critical = "critical";
    public const string BreakDef = "breakDef";
    public const string Skill = "skill";
    public const string Fire = "fire";
    public const string DefaultWar = "default_war";
    public const string CriticalWar = "critical_war";
}

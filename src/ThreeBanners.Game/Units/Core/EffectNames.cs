/*
 * Holds the string keys a caller puts in an EffectRequest to choose the effect shown, as WarCastle
 * does with CriticalHit for a struck box and CastleBreak for its fall.
 */
namespace ThreeBanners.Game.Units;

/// <summary>The names of the field's effects, as the effect drawing knows them.</summary>
public static class EffectNames
{
    /// <summary>
    /// A set of variants, so a caller must pick one element; readonly fixes the reference, not the
    /// elements.
    /// </summary>
    public static readonly string[] Hit = ["Effect_Hit_1", "Effect_Hit_2", "Effect_Hit_3"];
    public static readonly string[] FireHit = ["Effect_Hit_Fire_1", "Effect_Hit_Fire_2", "Effect_Hit_Fire_3"];
    public const string CriticalHit = "Effect_Hit_Cri";
    public const string ShieldHit = "Effect_Hit_Shield";
    public const string DefDown = "Effect_Def_Down";
    public const string SuperText = "Effect_SuperText";
    public const string Shield = "Effect_Shield";
    public const string Immunity = "Effect_Emun";
    public const string Heal = "Effect_Heal_1";
    public const string Stun = "Effect_Stun";
    public const string SkillText = "Effect_SkillText";
    public const string StatusText = "Effect_SkillResultText";
    public const string CastleBreak = "rockfall_break";
}

/*
 * Holds the rules SkillBook checks each row against, so that SkillInterpreter can pick a call from
 * the effect without handling impossible pairs of effect and receiver.
 */
namespace ThreeBanners.Game.Units;

/// <summary>Which effects may reach which receivers, and which of them last a while.</summary>
public static class SkillGrammar
{
    /// <summary>
    /// An effect not named here falls to the last case and may reach only the caster or allies.
    /// </summary>
    public static bool Allows(SkillWho who, SkillEffect effect) => effect switch
    {
        SkillEffect.Hit or SkillEffect.Stun or SkillEffect.DefDown or SkillEffect.AtkSpeedDown =>
            who is SkillWho.Target or SkillWho.Foes,
        SkillEffect.MagicDefDown or SkillEffect.AtkDown or SkillEffect.MagicAtkDown or SkillEffect.MoveSpeedDown
            or SkillEffect.BreakShield or SkillEffect.StripBuffs => who == SkillWho.Foes,
        SkillEffect.CastleHit or SkillEffect.CastleHeal => who == SkillWho.Castle,
        SkillEffect.LiftOwnBlock => who == SkillWho.Side,
        SkillEffect.CoolDown or SkillEffect.BlockSkills => who == SkillWho.Caster,
        _ => who is SkillWho.Caster or SkillWho.Allies,
    };

    /// <summary>
    /// Lists the instant effects; an effect added to the enum counts as timed until it is named
    /// here.
    /// </summary>
    public static bool NeedsTime(SkillEffect effect) => effect switch
    {
        SkillEffect.Hit or SkillEffect.BreakShield or SkillEffect.StripBuffs or SkillEffect.CastleHit
            or SkillEffect.CastleHeal or SkillEffect.LiftOwnBlock or SkillEffect.Heal or SkillEffect.Cure => false,
        _ => true,
    };
}

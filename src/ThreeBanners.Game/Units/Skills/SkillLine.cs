namespace ThreeBanners.Game.Units;

/// <summary>Who a line of a skill reaches.</summary>
public enum SkillWho
{
    /// <summary>The caster's target, or the first foe found, which becomes its target.</summary>
    Target,
    Foes,
    Caster,

    /// <summary>Every unit with the caster's own tag, the caster included.</summary>
    Allies,
    Castle,

    /// <summary>The caster's battle itself.</summary>
    Side,
}

public enum SkillEffect
{
    Hit,
    Stun,
    DefDown,
    MagicDefDown,
    AtkDown,
    MagicAtkDown,
    AtkSpeedDown,
    MoveSpeedDown,
    BreakShield,
    StripBuffs,
    CastleHit,
    CastleHeal,
    LiftOwnBlock,
    AtkUp,
    MagicAtkUp,

    /// <summary>Magic attack up on a strategist, attack up on any other unit.</summary>
    AtkUpByClass,
    DefUp,
    MagicDefUp,
    AtkSpeedUp,
    MoveSpeedUp,
    CriPerUp,
    CriDmgUp,
    Heal,
    Shield,
    Immunity,
    CastleAtkUp,
    PierceShield,
    BreakDef,
    Bangduk,
    LifeSteal,
    Cure,
    CoolDown,
    BlockSkills,
}

/// <summary>What an amount is a multiple of, read once as the skill starts.</summary>
public enum AmountBase
{
    None,
    Atk,
    MagicAtk,
    Fixed,
}

/// <summary>
/// One line of a skill: who it reaches and what it does with which amounts. Lines of one step that
/// reach allies are all given to each ally before the next ally is treated.
/// </summary>
public sealed record SkillLine(
    int Step,
    SkillWho Who,
    int? ClassIs,
    int? ClassIsNot,
    SkillEffect Effect,
    AmountBase Base,
    float Amount,
    AttackKind AtkKind,
    HitKind HitKind,
    bool Timed,
    float ExtraTime,
    BattleMode? OnlyInMode)
{
    public bool Fits(int troopClass) =>
        (ClassIs is not { } c || troopClass == c) && (ClassIsNot is not { } n || troopClass != n);
}

/// <summary>Lines with one step number: one receiver group.</summary>
public sealed record SkillStep(SkillWho Who, SkillLine[] Lines);

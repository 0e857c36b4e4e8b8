namespace ThreeBanners.Game.Look.Effects;

/// <summary>Every effect the field shows by itself (projectiles and loot have renderers of their own).</summary>
public enum EffectKind
{
    // Hit sparks.
    HitSword,
    HitArrow,
    HitMagic,
    HitCritical,
    HitCriticalWar,
    HitShield,
    HitFire1,
    HitFire2,
    HitFire3,
    HitDefenceBreak,
    HitShieldPierce,
    HitAffinity,

    // The skill auras, by their colour.
    AuraGreen,
    AuraDark,
    AuraPink,
    AuraBlue,
    AuraGreenAttack,
    AuraRedAttack,
    AuraBlueAttack,

    // Stat buffs in warm colours, debuffs in cold ones.
    BuffAttack,
    BuffDefence,
    BuffSpeed,
    BuffCritical,
    DebuffAttack,
    DebuffDefence,
    DebuffSpeed,

    // Markers and states.
    Shield,
    Immunity,
    Heal,
    Stun,
    Confusion,
    Revival,

    // Castles.
    CastleHit,
    Rubble,

    // Skills and texts.
    SkillBurst,
    EnemySkillBurst,
    SkillName,
    EnemySkillName,
    StatusText,
    StatusTextBad,
    SuperStrike,
}

/// <summary>The names the field's rules give their effects, and the kind drawn for each.</summary>
public static class EffectCatalog
{
    private static readonly Dictionary<string, EffectKind> Kinds = new(StringComparer.Ordinal)
    {
        ["Effect_Hit_1"] = EffectKind.HitSword,
        ["Effect_Hit_2"] = EffectKind.HitArrow,
        ["Effect_Hit_3"] = EffectKind.HitMagic,
        ["Effect_Hit_Cri"] = EffectKind.HitCritical,
        ["Effect_Hit_Cri_War"] = EffectKind.HitCriticalWar,
        ["Effect_Hit_Shield"] = EffectKind.HitShield,
        ["Effect_Hit_Fire_1"] = EffectKind.HitFire1,
        ["Effect_Hit_Fire_2"] = EffectKind.HitFire2,
        ["Effect_Hit_Fire_3"] = EffectKind.HitFire3,
        ["Effect_Def_Down"] = EffectKind.DebuffDefence,
        ["Effect_Aura_Green"] = EffectKind.AuraGreen,
        ["Effect_Aura_Dark"] = EffectKind.AuraDark,
        ["Effect_Aura_Pink"] = EffectKind.AuraPink,
        ["Effect_Aura_Blue"] = EffectKind.AuraBlue,
        ["Effect_Aura_Green_Attack"] = EffectKind.AuraGreenAttack,
        ["Effect_Aura_Red_Attack"] = EffectKind.AuraRedAttack,
        ["Effect_Aura_Blue_Attack"] = EffectKind.AuraBlueAttack,
        ["Effect_Shield"] = EffectKind.Shield,
        ["Effect_Emun"] = EffectKind.Immunity,
        ["Effect_Heal_1"] = EffectKind.Heal,
        ["Effect_Stun"] = EffectKind.Stun,
        ["Effect_SkillText"] = EffectKind.SkillName,
        ["Effect_SkillResultText"] = EffectKind.StatusText,
        ["Effect_SuperText"] = EffectKind.SuperStrike,
        ["rockfall_break"] = EffectKind.Rubble,
    };

    public static IReadOnlyCollection<string> All => Kinds.Keys;

    /// <summary>The kind drawn for a name, or false for a name the field does not know.</summary>
    public static bool TryKind(string name, out EffectKind kind) => Kinds.TryGetValue(name, out kind);
}

using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Units;

/// <summary>
/// What differs between hero units and enemy units whatever their battle. Each value is a real
/// difference of the two unit classes; keep them.
/// </summary>
public sealed class TwinRules
{
    public static readonly TwinRules Hero = new()
    {
        IsHero = true,
        BreakDefFactor = 10f,
        HurtEffectCap = 15,
        CriticalEffectCap = 15,
        SkillLockStays = false,
        BreakLowersMagicDef = true,
        ShieldPassesByKind = true,
        DebuffReturnsOwnAmount = true,
        DefenceFloor = 1f,
        AttackFloor = float.NegativeInfinity,
        CanBeImmune = true,
        StunSetsFlag = true,
        HealShowsVisual = true,
        ShieldReplacesRunning = true,
        StripFloorsOnlyWhenRemoved = true,
        AllHitsTurnStrategistAtk = false,
        PercentDrawIncludesHundred = true,
    };

    public static readonly TwinRules Enemy = new()
    {
        IsHero = false,
        BreakDefFactor = 20f,
        HurtEffectCap = 10,
        CriticalEffectCap = 20,
        SkillLockStays = true,
        BreakLowersMagicDef = false,
        ShieldPassesByKind = false,
        DebuffReturnsOwnAmount = false,
        DefenceFloor = 10f,
        AttackFloor = 10f,
        CanBeImmune = false,
        StunSetsFlag = false,
        HealShowsVisual = false,
        ShieldReplacesRunning = false,
        StripFloorsOnlyWhenRemoved = false,
        AllHitsTurnStrategistAtk = true,
        PercentDrawIncludesHundred = false,
    };

    public bool IsHero { get; private init; }

    /// <summary>Defence-break strikes multiply the basic melee hit by this.</summary>
    public float BreakDefFactor { get; private init; }

    public int HurtEffectCap { get; private init; }

    public int CriticalEffectCap { get; private init; }

    /// <summary>After an attack the unit stands until it finds something, instead of for one step.</summary>
    public bool SkillLockStays { get; private init; }

    /// <summary>A defence-break hit lowers the magic defence too.</summary>
    public bool BreakLowersMagicDef { get; private init; }

    /// <summary>Piercing hits pass the shield and hits of kind 9 and above are ignored while shielded;
    /// otherwise the shield takes every kind.</summary>
    public bool ShieldPassesByKind { get; private init; }

    /// <summary>Each debuff gives back what it took; otherwise expiries take the oldest amount of a list.</summary>
    public bool DebuffReturnsOwnAmount { get; private init; }

    public float DefenceFloor { get; private init; }

    public float AttackFloor { get; private init; }

    public bool CanBeImmune { get; private init; }

    /// <summary>A stun also sets the slot's skill-refusal flag, not only its label.</summary>
    public bool StunSetsFlag { get; private init; }

    public bool HealShowsVisual { get; private init; }

    /// <summary>A new shield ends the running one first.</summary>
    public bool ShieldReplacesRunning { get; private init; }

    /// <summary>The buff strip floors a speed only when it removed one of its entries.</summary>
    public bool StripFloorsOnlyWhenRemoved { get; private init; }

    /// <summary>A strategist's attack skills on every foe also copy its magic attack into its attack.</summary>
    public bool AllHitsTurnStrategistAtk { get; private init; }

    /// <summary>Stun and instant-kill draws reach 100 itself.</summary>
    public bool PercentDrawIncludesHundred { get; private init; }

    public float SpeedBuffAmount(float origin, float sEffect) =>
        IsHero ? origin * (sEffect * 0.5f) : origin * sEffect * 0.75f;

    public float DrawPercent(GameRandom random) =>
        PercentDrawIncludesHundred ? random.Range(0f, 100f) : random.NextFloat() * 100f;
}

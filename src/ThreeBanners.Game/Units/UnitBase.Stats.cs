namespace ThreeBanners.Game.Units;

// The stats, their set-up values and their effect lists by kind, so each effect is written once.
public abstract partial class UnitBase
{
    public ref float Stat(StatKind kind)
    {
        switch (kind)
        {
            case StatKind.Atk: return ref atk;
            case StatKind.MagicAtk: return ref magicAtk;
            case StatKind.Def: return ref def;
            case StatKind.MagicDef: return ref magicDef;
            case StatKind.MoveSpeed: return ref moveSpeed;
            case StatKind.AtkSpeed: return ref atkSpeed;
            case StatKind.CriChance: return ref criticalChance;
            default: return ref criticalDmg;
        }
    }

    public float Origin(StatKind kind) => kind switch
    {
        StatKind.Atk => originAtk,
        StatKind.MagicAtk => originMagicAtk,
        StatKind.Def => originDef,
        StatKind.MagicDef => originMagicDef,
        StatKind.MoveSpeed => originMoveSpeed,
        StatKind.AtkSpeed => originAtkSpeed,
        StatKind.CriChance => originCriChance,
        _ => originCriAtk,
    };

    /// <summary>The running buffs of a stat; critical damage keeps the magic buffs' share apart.</summary>
    public List<float> BuffList(StatKind kind, bool magicCritical = false) => kind switch
    {
        StatKind.Atk => skillAtkList,
        StatKind.MagicAtk => skillMagicAtkList,
        StatKind.Def => skillDefList,
        StatKind.MagicDef => skillMagicDefList,
        StatKind.MoveSpeed => skillMoveSpeedList,
        StatKind.AtkSpeed => skillAtkSpeedList,
        StatKind.CriChance => skillCriChanceList,
        _ => magicCritical ? skillCriMagicAtkList : skillCriAtkList,
    };

    /// <summary>The running debuffs of a stat, oldest first (enemy units only use them).</summary>
    public List<float> DownList(StatKind kind, bool magicCritical = false) => kind switch
    {
        StatKind.Atk => skillAtkDownList,
        StatKind.MagicAtk => skillMagicAtkDownList,
        StatKind.Def => skillDefListDown,
        StatKind.MagicDef => skillMagicDefDownList,
        StatKind.MoveSpeed => skillMoveSpeedDownList,
        StatKind.AtkSpeed => skillAtkSpeedDownList,
        _ => magicCritical ? skillCriMagicAtkDownList : skillCriAtkDownList,
    };

    /// <summary>Takes the oldest entry of a list off its stat; false when the list was empty.</summary>
    private bool RemoveOldest(List<float> list, StatKind kind, float sign = -1f)
    {
        if (list.Count == 0) return false;
        Stat(kind) += sign * list[0];
        list.RemoveAt(0);
        return true;
    }

    /// <summary>A speed at 0.2 or less after an effect ends jumps to 1.</summary>
    private void FloorSpeed(StatKind kind)
    {
        ref float s = ref Stat(kind);
        if (s <= 0.2f) s = 1f;
    }

    /// <summary>Every set-up value becomes the base that buffs scale.</summary>
    protected void TakeOrigins()
    {
        originAtk = atk;
        originMagicAtk = magicAtk;
        originDef = def;
        originMagicDef = magicDef;
        originMoveSpeed = moveSpeed;
        originAtkSpeed = atkSpeed;
        originCriChance = criticalChance;
        originCriAtk = criticalDmg;
    }
}

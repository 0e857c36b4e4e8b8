namespace ThreeBanners.Game.Units;

public enum SearchRule
{
    None,

    /// <summary>The castle first, then the random last pick (stage, war attack and war enemies).</summary>
    CastleThenLastPick,

    /// <summary>As above, but a unit with no foe at all walks to the castle only while left of it.</summary>
    WarCastleThenLastPick,

    /// <summary>Random picks as many as there are foes; only the last one decides.</summary>
    LastPick,

    /// <summary>Random picks that keep the nearest found.</summary>
    RandomNearest,

    /// <summary>Every foe in list order; the nearest (strictly) wins.</summary>
    NearestScan,

    /// <summary>The one object with the foe tag.</summary>
    SingleOpponent,
}

/// <summary>Which of a castle's hit proxies a unit aims at.</summary>
public enum CastleAim
{
    None,

    /// <summary>Slot mod 3; a slot above 5 keeps the castle it had.</summary>
    Lane,
    Slot,
}

/// <summary>Whether a side has something: never, always, or only for its main heroes.</summary>
public enum Presence
{
    None,
    Always,
    MainOnly,
}

public enum TextRule
{
    Always,

    /// <summary>Not for the war attack's sub heroes.</summary>
    NotForSubHero,
    Never,
}

public enum StatsSetup
{
    OwnHero,
    ArmyOpponent,
    WarDefender,
    Combat,
    CombatOpponent,
    EnemyTable,
    EnemyWar,
}

/// <summary>How the archers of the other side drop their target when a unit dies.</summary>
public enum ArcherRetarget
{
    None,
    Stage,
    War,
}

/// <summary>Whether a move-speed buff makes the unit look again as it starts.</summary>
public enum MoveBuffRetarget
{
    Never,
    UnlessAttackingWarCastle,
    Always,
}

/// <summary>
/// Everything that varies by a hero's battle side or an enemy's battle mode: one row per side and mode,
/// in <see cref="SideTable"/>.
/// </summary>
public sealed class SideRules
{
    public required int Number { get; init; }

    public required TwinRules Twin { get; init; }

    public bool IsHero => Twin.IsHero;

    public required BattleKind Battle { get; init; }

    public required BattleCamp Camp { get; init; }

    /// <summary>+1 walks right, −1 left.</summary>
    public required float Walk { get; init; }

    /// <summary>The tag of the unit's own side; empty where it has none.</summary>
    public required string AllyTag { get; init; }

    public required string FoeTag { get; init; }

    /// <summary>The foes are enemy units rather than hero units.</summary>
    public required bool FoesAreEnemies { get; init; }

    public string? CastleTag { get; init; }

    public CastleAim Aim { get; init; }

    public required SearchRule Search { get; init; }

    public ProjectileType ShotAtUnit { get; init; }

    public ProjectileType ShotAtCastle { get; init; }

    /// <summary>Melee castle hits land on a random section 0..5 rather than the unit's slot.</summary>
    public bool CastleSectionRandom { get; init; }

    public bool StunsReach { get; init; } = true;

    public bool StripReaches { get; init; } = true;

    public bool OneKillReaches { get; init; } = true;

    /// <summary>The castle a skill hits, and the share of the amount it takes.</summary>
    public string? SkillCastleTag { get; init; }

    public float SkillCastleShare { get; init; } = 1f;

    /// <summary>The castle a skill heals.</summary>
    public string? HealCastleTag { get; init; }

    public Presence HpHud { get; init; }

    public Presence StunReport { get; init; }

    /// <summary>Whose stun label and flag a death closes.</summary>
    public Presence DeathStunCleanup { get; init; }

    /// <summary>The battle whose labels a stun shows; a hero's own battle, an enemy's by mode.</summary>
    public BattleKind? StunLabelBattle { get; init; }

    public bool StunnedNotice { get; init; }

    public bool LiftsOwnBlock { get; init; }

    /// <summary>The battle and camp whose skills a skill block refuses.</summary>
    public BattleKind? BlockBattle { get; init; }

    public BattleCamp BlockCamp { get; init; }

    /// <summary>The battle and camp whose cool-downs a cool-down boost speeds up.</summary>
    public BattleKind? CoolDownBattle { get; init; }

    public BattleCamp CoolDownCamp { get; init; }

    public bool ReportsDeath { get; init; } = true;

    public TextRule StatusTexts { get; init; }

    public bool SmallShieldMarker { get; init; }

    public bool SmallImmunityMarker { get; init; }

    /// <summary>Shields hold this share of the full hit points times the effect.</summary>
    public float ShieldShare { get; init; } = 1f;

    /// <summary>Hit effects show only while the stored setting allows them.</summary>
    public bool EffectsNeedSetting { get; init; }

    public bool WarNumberStyles { get; init; }

    public bool BlinkOnHit { get; init; }

    public float SkillPopupX { get; init; }

    /// <summary>An enemy stands after each attack in this mode.</summary>
    public bool StandsAfterAttack { get; init; } = true;

    public bool Stunnable { get; init; } = true;

    public required StatsSetup Setup { get; init; }

    /// <summary>The hero may strike twice (treasure 60); the single-combat super strike.</summary>
    public bool MayStrikeTwice { get; init; }

    public bool SuperStrike { get; init; }

    /// <summary>Set-up marks every unit of the side a main hero.</summary>
    public bool AlwaysMain { get; init; }

    public string? FoeArcherTag { get; init; }

    public ArcherRetarget FoeArcherCall { get; init; }

    public MoveBuffRetarget MoveBuffRetarget { get; init; }

    public bool ScoresRaid { get; init; }

    public BattleCamp OtherCamp => Camp == BattleCamp.Hero ? BattleCamp.Enemy : BattleCamp.Hero;
}

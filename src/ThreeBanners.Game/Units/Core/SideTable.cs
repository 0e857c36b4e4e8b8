/*
 * Maps a battle number to the fixed rule row of the units fighting under it, with one array for
 * heroes and another for enemies. ForSide and ForMode check the range and then index by number
 * minus one, so a row's position decides what is found and its Number has to agree with that
 * position. The rows are built once, when the type is initialized, and shared by all callers;
 * their properties are init-only and cannot be reassigned later. A row names only what departs
 * from the defaults in SideRules, so a missing property means the default there.
 */
namespace ThreeBanners.Game.Units;

/// <summary>The rules of every hero battle side (1..11) and every enemy battle mode (1..4).</summary>
public static class SideTable
{
    /// <summary>
    /// Must stay above the Heroes array. Static field initializers run in textual order, so if this
    /// stood below, the rows would copy the field's default value into Twin before it was set; the
    /// required modifier would not catch that, as it only demands that the property is assigned,
    /// whatever the value. SideRules.IsHero reads through Twin, so code asking a row for its kind
    /// of unit depends on this order.
    /// </summary>
    private static readonly TwinRules H = TwinRules.Hero;
    /// <summary>
    /// Must stay above the Enemies array for the same initialization order. Twin tells which kind
    /// of unit a row describes, while Camp tells which side it fights on, and the two can differ:
    /// hero sides 3, 5, 8 and 10 stand in BattleCamp.Enemy yet take the hero twin rules, because
    /// their units are heroes playing the opponent. A new row therefore picks its twin by the array
    /// it sits in, not by its camp.
    /// </summary>
    private static readonly TwinRules E = TwinRules.Enemy;

    /// <summary>
    /// Sides 2 and 3, 4 and 5, 7 and 8, and 9 and 10 face each other in one battle, with AllyTag
    /// and FoeTag swapped, so a tag changed in one row must change in its mate. Walk follows Camp,
    /// +1 for Hero and −1 for Enemy; CoolDownCamp equals Camp, and BlockCamp, where a row sets it,
    /// is the other camp. FoesAreEnemies is true just for sides 1, 6, 9 and 11, whose battles have
    /// a row in Enemies. ShieldShare is 1 unless set: with 1000 full hit points and an effect of 2,
    /// a shield holds 2000, but 100 at the 0.05 of sides 7 and 8.
    /// </summary>
    private static readonly SideRules[] Heroes =
    [
        new()
        {
            // The stage hero meets enemy mode 1, so its tags, camps and castles mirror that row.
            // With CastleAim.Lane the slot is taken mod 3: slot 4 aims at proxy 1 and slot 5 at
            // proxy 2, while slot 6 keeps the castle it had. SkillCastleShare of 0.25 means a
            // skill worth 400 takes 100 from the enemy castle. The reach flags for stuns, strips
            // and one-kills are left out and so stay true, unlike side 4, which turns all three
            // off.
            Number = 1, Twin = H, Battle = BattleKind.Stage, Camp = BattleCamp.Hero, Walk = 1,
            AllyTag = UnitTags.Hero, FoeTag = UnitTags.Enemy, FoesAreEnemies = true,
            CastleTag = UnitTags.EnemyCastle, Aim = CastleAim.Lane, Search = SearchRule.CastleThenLastPick,
            ShotAtUnit = ProjectileType.AtEnemyUnit, ShotAtCastle = ProjectileType.AtEnemyCastle,
            SkillCastleTag = UnitTags.EnemyCastle, SkillCastleShare = 0.25f, HealCastleTag = UnitTags.HeroCastle,
            HpHud = Presence.Always, StunReport = Presence.Always, DeathStunCleanup = Presence.Always,
            StunLabelBattle = BattleKind.Stage, StunnedNotice = true, LiftsOwnBlock = true,
            BlockBattle = BattleKind.Stage, BlockCamp = BattleCamp.Enemy,
            CoolDownBattle = BattleKind.Stage, CoolDownCamp = BattleCamp.Hero,
            SkillPopupX = -0.5f, Setup = StatsSetup.OwnHero, MayStrikeTwice = true,
            FoeArcherTag = UnitTags.EnemyArcher, FoeArcherCall = ArcherRetarget.Stage,
        },
        new()
        {
            Number = 2, Twin = H, Battle = BattleKind.Army, Camp = BattleCamp.Hero, Walk = 1,
            AllyTag = UnitTags.PvpHero, FoeTag = UnitTags.PvpEnemy, FoesAreEnemies = false,
            Search = SearchRule.NearestScan, ShotAtUnit = ProjectileType.AtOpponentHero,
            HpHud = Presence.Always, StunReport = Presence.Always, DeathStunCleanup = Presence.Always,
            StunLabelBattle = BattleKind.Army, StunnedNotice = true, LiftsOwnBlock = true,
            BlockBattle = BattleKind.Army, BlockCamp = BattleCamp.Enemy,
            CoolDownBattle = BattleKind.Army, CoolDownCamp = BattleCamp.Hero,
            SkillPopupX = -0.5f, Setup = StatsSetup.OwnHero, MayStrikeTwice = true,
        },
        new()
        {
            Number = 3, Twin = H, Battle = BattleKind.Army, Camp = BattleCamp.Enemy, Walk = -1,
            AllyTag = UnitTags.PvpEnemy, FoeTag = UnitTags.PvpHero, FoesAreEnemies = false,
            Search = SearchRule.NearestScan, ShotAtUnit = ProjectileType.AtOwnHero,
            StunReport = Presence.Always, DeathStunCleanup = Presence.Always,
            StunLabelBattle = BattleKind.Army, StunnedNotice = true, LiftsOwnBlock = true,
            BlockBattle = BattleKind.Army, BlockCamp = BattleCamp.Hero,
            CoolDownBattle = BattleKind.Army, CoolDownCamp = BattleCamp.Enemy,
            SkillPopupX = 0.5f, Setup = StatsSetup.ArmyOpponent,
        },
        new()
        {
            Number = 4, Twin = H, Battle = BattleKind.WarAttack, Camp = BattleCamp.Hero, Walk = 1,
            AllyTag = UnitTags.WarHero, FoeTag = UnitTags.WarEnemy, FoesAreEnemies = false,
            CastleTag = UnitTags.WarEnemyCastle, Aim = CastleAim.Slot, Search = SearchRule.WarCastleThenLastPick,
            ShotAtUnit = ProjectileType.AtHeroUnit, ShotAtCastle = ProjectileType.AtEnemyWarCastle,
            StunsReach = false, StripReaches = false, OneKillReaches = false,
            SkillCastleTag = UnitTags.WarEnemyCastle, SkillCastleShare = 0.25f,
            HpHud = Presence.MainOnly, StunReport = Presence.MainOnly, DeathStunCleanup = Presence.MainOnly,
            StunLabelBattle = BattleKind.WarAttack, StunnedNotice = true, LiftsOwnBlock = true,
            BlockBattle = BattleKind.WarAttack, BlockCamp = BattleCamp.Enemy,
            CoolDownBattle = BattleKind.WarAttack, CoolDownCamp = BattleCamp.Hero,
            StatusTexts = TextRule.NotForSubHero, SmallShieldMarker = true, SmallImmunityMarker = true,
            EffectsNeedSetting = true, WarNumberStyles = true,
            SkillPopupX = -0.5f, Setup = StatsSetup.OwnHero, MayStrikeTwice = true,
            FoeArcherTag = UnitTags.WarEnemyArcher, FoeArcherCall = ArcherRetarget.War,
            MoveBuffRetarget = MoveBuffRetarget.UnlessAttackingWarCastle,
        },
        new()
        {
            Number = 5, Twin = H, Battle = BattleKind.WarAttack, Camp = BattleCamp.Enemy, Walk = -1,
            AllyTag = UnitTags.WarEnemy, FoeTag = UnitTags.WarHero, FoesAreEnemies = false,
            Search = SearchRule.RandomNearest, ShotAtUnit = ProjectileType.AtHeroUnit,
            LiftsOwnBlock = true,
            BlockBattle = BattleKind.WarAttack, BlockCamp = BattleCamp.Hero,
            CoolDownBattle = BattleKind.WarAttack, CoolDownCamp = BattleCamp.Enemy,
            EffectsNeedSetting = true, BlinkOnHit = true,
            SkillPopupX = 0.5f, Setup = StatsSetup.WarDefender,
        },
        new()
        {
            Number = 6, Twin = H, Battle = BattleKind.Romance, Camp = BattleCamp.Hero, Walk = 1,
            AllyTag = UnitTags.YanHero, FoeTag = UnitTags.YanEnemy, FoesAreEnemies = true,
            Search = SearchRule.NearestScan, ShotAtUnit = ProjectileType.AtEnemyUnitFar,
            HpHud = Presence.Always, StunReport = Presence.Always, DeathStunCleanup = Presence.Always,
            StunLabelBattle = BattleKind.Romance,
            BlockBattle = BattleKind.Romance, BlockCamp = BattleCamp.Enemy,
            CoolDownBattle = BattleKind.Romance, CoolDownCamp = BattleCamp.Hero,
            SkillPopupX = -0.5f, Setup = StatsSetup.OwnHero, MayStrikeTwice = true,
        },
        new()
        {
            Number = 7, Twin = H, Battle = BattleKind.Combat, Camp = BattleCamp.Hero, Walk = 1,
            AllyTag = UnitTags.CombatHero, FoeTag = UnitTags.CombatEnemy, FoesAreEnemies = false,
            Search = SearchRule.SingleOpponent, ShotAtUnit = ProjectileType.AtOpponentHero,
            HpHud = Presence.Always, StunReport = Presence.Always, DeathStunCleanup = Presence.Always,
            StunLabelBattle = BattleKind.Combat, StunnedNotice = true, LiftsOwnBlock = true,
            BlockBattle = BattleKind.Combat, BlockCamp = BattleCamp.Enemy,
            CoolDownBattle = BattleKind.Combat, CoolDownCamp = BattleCamp.Hero,
            ShieldShare = 0.05f, SkillPopupX = -0.5f, Setup = StatsSetup.Combat,
            MayStrikeTwice = true, SuperStrike = true,
        },
        new()
        {
            Number = 8, Twin = H, Battle = BattleKind.Combat, Camp = BattleCamp.Enemy, Walk = -1,
            AllyTag = UnitTags.CombatEnemy, FoeTag = UnitTags.CombatHero, FoesAreEnemies = false,
            Search = SearchRule.SingleOpponent, ShotAtUnit = ProjectileType.AtOwnHero,
            HpHud = Presence.Always, StunReport = Presence.Always, DeathStunCleanup = Presence.Always,
            StunLabelBattle = BattleKind.Combat, StunnedNotice = true, LiftsOwnBlock = true,
            BlockBattle = BattleKind.Combat, BlockCamp = BattleCamp.Hero,
            CoolDownBattle = BattleKind.Combat, CoolDownCamp = BattleCamp.Enemy,
            ShieldShare = 0.05f, SkillPopupX = 0.5f, Setup = StatsSetup.CombatOpponent, SuperStrike = true,
        },
        new()
        {
            Number = 9, Twin = H, Battle = BattleKind.WarDefence, Camp = BattleCamp.Hero, Walk = 1,
            AllyTag = UnitTags.WarHero, FoeTag = UnitTags.WarEnemy, FoesAreEnemies = true,
            Search = SearchRule.LastPick, ShotAtUnit = ProjectileType.AtEnemyUnitFar,
            StunsReach = false, OneKillReaches = false, HealCastleTag = UnitTags.WarHeroCastle,
            HpHud = Presence.Always, StunReport = Presence.MainOnly,
            StunLabelBattle = BattleKind.WarDefence, StunnedNotice = true, LiftsOwnBlock = true,
            BlockBattle = BattleKind.WarDefence, BlockCamp = BattleCamp.Enemy,
            CoolDownBattle = BattleKind.WarDefence, CoolDownCamp = BattleCamp.Hero,
            SmallShieldMarker = true, EffectsNeedSetting = true,
            SkillPopupX = -0.5f, Setup = StatsSetup.OwnHero, MayStrikeTwice = true, AlwaysMain = true,
        },
        new()
        {
            // No battle creates this side; it keeps the shape the others give it.
            Number = 10, Twin = H, Battle = BattleKind.WarDefence, Camp = BattleCamp.Enemy, Walk = -1,
            AllyTag = UnitTags.WarEnemy, FoeTag = UnitTags.WarHero, FoesAreEnemies = false,
            Search = SearchRule.None,
            ShotAtUnit = ProjectileType.AtHeroUnit, ShotAtCastle = ProjectileType.AtPlayerWarCastle,
            LiftsOwnBlock = true,
            BlockBattle = BattleKind.WarDefence, BlockCamp = BattleCamp.Hero,
            CoolDownBattle = BattleKind.WarDefence, CoolDownCamp = BattleCamp.Enemy,
            SkillPopupX = 0.5f, Setup = StatsSetup.OwnHero,
            FoeArcherTag = UnitTags.WarHeroArcher, FoeArcherCall = ArcherRetarget.Stage,
        },
        new()
        {
            Number = 11, Twin = H, Battle = BattleKind.Raid, Camp = BattleCamp.Hero, Walk = 1,
            AllyTag = UnitTags.RaidHero, FoeTag = UnitTags.RaidEnemy, FoesAreEnemies = true,
            Search = SearchRule.SingleOpponent, ShotAtUnit = ProjectileType.AtEnemyUnit,
            HpHud = Presence.Always, StunReport = Presence.Always,
            StunLabelBattle = BattleKind.Raid, StunnedNotice = true,
            CoolDownBattle = BattleKind.Raid, CoolDownCamp = BattleCamp.Hero,
            SkillPopupX = -0.5f, Setup = StatsSetup.OwnHero, MayStrikeTwice = true, AlwaysMain = true,
        },
    ];

    // An enemy's block and cool-down boost reach the battle it fights in: the stage battle stands
    // stopped while another mode runs, so aimed there they would change nothing.
    private static readonly SideRules[] Enemies =
    [
        new()
        {
            // Mirrors hero side 1 with own and foe tags, hit castle and healed castle exchanged,
            // but the two rows are not symmetric. SkillCastleShare is left at 1, so a skill worth
            // 400 takes the full 400 from the hero castle, where the hero's would take 100. HpHud
            // stays None, and StunnedNotice and MayStrikeTwice stay false, because the row omits
            // them. StandsAfterAttack keeps its default of true, which mode 3 switches off.
            // MoveBuffRetarget is Always here, while hero side 1 leaves it at Never.
            Number = 1, Twin = E, Battle = BattleKind.Stage, Camp = BattleCamp.Enemy, Walk = -1,
            AllyTag = UnitTags.Enemy, FoeTag = UnitTags.Hero, FoesAreEnemies = false,
            CastleTag = UnitTags.HeroCastle, Aim = CastleAim.Lane, Search = SearchRule.CastleThenLastPick,
            ShotAtUnit = ProjectileType.AtHeroUnit, ShotAtCastle = ProjectileType.AtPlayerCastle,
            SkillCastleTag = UnitTags.HeroCastle, HealCastleTag = UnitTags.EnemyCastle,
            StunReport = Presence.Always, DeathStunCleanup = Presence.Always, StunLabelBattle = BattleKind.Stage,
            LiftsOwnBlock = true, BlockBattle = BattleKind.Stage, BlockCamp = BattleCamp.Hero,
            CoolDownBattle = BattleKind.Stage, CoolDownCamp = BattleCamp.Enemy,
            SkillPopupX = 0.5f, Setup = StatsSetup.EnemyTable,
            FoeArcherTag = UnitTags.Archer, FoeArcherCall = ArcherRetarget.Stage,
            MoveBuffRetarget = MoveBuffRetarget.Always,
        },
        new()
        {
            Number = 2, Twin = E, Battle = BattleKind.Romance, Camp = BattleCamp.Enemy, Walk = -1,
            AllyTag = UnitTags.YanEnemy, FoeTag = UnitTags.YanHero, FoesAreEnemies = false,
            Search = SearchRule.LastPick, ShotAtUnit = ProjectileType.AtRomanceHero,
            SkillCastleTag = UnitTags.HeroCastle, HealCastleTag = UnitTags.EnemyCastle,
            StunReport = Presence.Always, DeathStunCleanup = Presence.Always, StunLabelBattle = BattleKind.Romance,
            LiftsOwnBlock = true, BlockBattle = BattleKind.Romance, BlockCamp = BattleCamp.Hero,
            CoolDownBattle = BattleKind.Romance, CoolDownCamp = BattleCamp.Enemy,
            SkillPopupX = 0.5f, Setup = StatsSetup.EnemyTable, MoveBuffRetarget = MoveBuffRetarget.Always,
        },
        new()
        {
            // War attackers open the stage battle's stun labels: that battle owns the enemy slots' labels.
            Number = 3, Twin = E, Battle = BattleKind.WarDefence, Camp = BattleCamp.Enemy, Walk = -1,
            AllyTag = UnitTags.WarEnemy, FoeTag = UnitTags.WarHero, FoesAreEnemies = false,
            CastleTag = UnitTags.WarHeroCastle, Aim = CastleAim.Slot, Search = SearchRule.CastleThenLastPick,
            ShotAtUnit = ProjectileType.AtHeroUnit, ShotAtCastle = ProjectileType.AtPlayerWarCastle,
            CastleSectionRandom = true,
            SkillCastleTag = UnitTags.HeroCastle, HealCastleTag = UnitTags.EnemyCastle,
            StunReport = Presence.Always, DeathStunCleanup = Presence.Always, StunLabelBattle = BattleKind.Stage,
            BlockBattle = BattleKind.WarDefence, BlockCamp = BattleCamp.Hero,
            CoolDownBattle = BattleKind.WarDefence, CoolDownCamp = BattleCamp.Enemy,
            StatusTexts = TextRule.Never, SmallShieldMarker = true, StandsAfterAttack = false,
            SkillPopupX = 0.5f, Setup = StatsSetup.EnemyWar,
            FoeArcherTag = UnitTags.WarHeroArcher, FoeArcherCall = ArcherRetarget.Stage,
            MoveBuffRetarget = MoveBuffRetarget.Always,
        },
        new()
        {
            Number = 4, Twin = E, Battle = BattleKind.Raid, Camp = BattleCamp.Enemy, Walk = -1,
            AllyTag = "", FoeTag = UnitTags.RaidHero, FoesAreEnemies = false,
            Search = SearchRule.LastPick, StripReaches = false,
            SkillCastleTag = UnitTags.HeroCastle, HealCastleTag = UnitTags.EnemyCastle,
            BlockBattle = BattleKind.Raid, BlockCamp = BattleCamp.Hero,
            CoolDownBattle = BattleKind.Raid, CoolDownCamp = BattleCamp.Enemy,
            ReportsDeath = false, StatusTexts = TextRule.Never, Stunnable = false,
            SkillPopupX = 0.5f, Setup = StatsSetup.EnemyTable, MoveBuffRetarget = MoveBuffRetarget.Always,
            ScoresRaid = true,
        },
    ];

    /// <summary>A hero side's rules, or null for a number outside 1..11.</summary>
    public static SideRules? ForSide(int battleNum) =>
        battleNum >= 1 && battleNum <= Heroes.Length ? Heroes[battleNum - 1] : null;

    /// <summary>An enemy mode's rules, or null for a number outside 1..4.</summary>
    public static SideRules? ForMode(int battleNum) =>
        battleNum >= 1 && battleNum <= Enemies.Length ? Enemies[battleNum - 1] : null;

    /// <summary>
    /// Hands out the array itself behind a read-only interface, without a copy, in side order. The
    /// index starts at zero, so HeroSides[4] is side 5; an index out of range throws, where ForSide
    /// would return null for a bad number. A walk over the list also meets side 10, whose Search is
    /// None, and the raid side 11, whose BlockBattle is null, so code that visits all rows has to
    /// accept both.
    /// </summary>
    public static IReadOnlyList<SideRules> HeroSides => Heroes;

    /// <summary>
    /// Indexed from zero like HeroSides, but its numbers are a separate series: mode 3 is war
    /// defence while hero side 3 is the army battle, so a number identifies a row only together
    /// with its list. Don't take StunLabelBattle to equal Battle: mode 3 fights in WarDefence and
    /// opens the labels of Stage, and mode 4 leaves it null and is not Stunnable. Mode 4 is also
    /// the one row here that sets no ShotAtUnit, which leaves that property at its enum default.
    /// </summary>
    public static IReadOnlyList<SideRules> EnemyModes => Enemies;
}

/*
 * Supplies the player's values to StageCastle, which runs the hits, the fall and the report. Study
 * levels are read when SetCastleInfo prepares the castle, so a level gained during a battle
 * changes neither hit points nor defence until the next preparation.
 */
using System.Numerics;

namespace ThreeBanners.Game.Units;

/// <summary>The player's castle: its hit points and defence come from the study; its fall loses.</summary>
public sealed class PlayerCastle : StageCastle
{
    public const string FallenText = "파괴";

    public PlayerCastle(Battlefield field, StageOutcome outcome, ICastleLook look)
        : base(field, outcome, look)
    {
    }

    protected override string PartTag => UnitTags.HeroCastle;

    protected override BattleCamp Camp => BattleCamp.Hero;

    protected override string AttackersTag => UnitTags.Enemy;

    protected override string FallText => FallenText;

    protected override Vector2 BreakOffset => new(-0.5f, 0);

    private int HpLevel => Field.Game.Town.GetStudyCastleHpLv();

    private int DefLevel => Field.Game.Town.GetCastleDefLv();

    /// <summary>Hit points by castle-hp study level; past level 70 they stay as they were.</summary>
    public static int? MaxHpFor(int a) => a switch
    {
        < 0 or > 70 => null,
        <= 4 => 500 * a + 1000,
        <= 8 => 2000 * a - 5000,
        <= 12 => 3500 * a - 16500,
        <= 16 => 5000 * a - 35000,
        <= 30 => 7500 * a - 75000,
        <= 40 => 10000 * a - 150000,
        <= 50 => 15000 * a - 350000,
        <= 60 => 20000 * a - 600000,
        _ => 25000 * a - 900000,
    };

    /// <summary>
    /// Null outside levels 0 to 70. The brackets keep defence rising across their borders: level 4
    /// gives 41, level 5 gives 50.
    /// </summary>
    public static int? DefenceFor(int b) => b switch
    {
        < 0 or > 70 => null,
        <= 4 => 10 * b + 1,
        <= 8 => 25 * b - 75,
        <= 12 => 50 * b - 300,
        <= 50 => 100 * b - 950,
        <= 60 => 150 * b - 3450,
        _ => 200 * b - 6400,
    };

    /// <summary>
    /// The cap of 99 keeps the look between 0 and 9 for levels from zero up: 30 and 25 give look 5,
    /// 70 and 70 give 9.
    /// </summary>
    public static int LookFor(int a, int b) => Math.Min(a + b, 99) / 10;

    protected override void SetHpAndDefence()
    {
        // A null from either table leaves that field at its previous value.
        if (MaxHpFor(HpLevel) is { } hp) maxHp = hp;
        if (DefenceFor(DefLevel) is { } d) def = d;
    }

    protected override int LookIndex() => LookFor(HpLevel, DefLevel);

    protected override float RecoveredHp() => maxHp;
}

namespace ThreeBanners.Game.Units;

/// <summary>The city's castle in a war attack: it grows with the attack cycle, and its fall wins.</summary>
public sealed class EnemyWarCastle : WarCastle
{
    private int city;

    public EnemyWarCastle(Battlefield field, ICastleLook look)
        : base(field, look)
    {
    }

    protected override string PartTag => UnitTags.WarEnemyCastle;

    protected override string AttackersTag => UnitTags.WarHero;

    protected override BattleKind Battle => BattleKind.WarAttack;

    protected override BattleCamp Camp => BattleCamp.Enemy;

    public void SetCastleInfo(int wNum)
    {
        city = wNum;
        SetCastleInfo();
    }

    /// <summary>Defence and hit points per cycle of a city's bracket.</summary>
    public static (int A, int B) Factors(int wNum) => wNum switch
    {
        <= 3 => (100, 100_000),
        <= 5 => (150, 150_000),
        <= 7 => (200, 200_000),
        <= 11 => (250, 250_000),
        <= 19 => (300, 300_000),
        _ => (500, 500_000),
    };

    public static (float Hp, float Def) StrengthFor(int wNum, int cycle)
    {
        var (a, b) = Factors(wNum);
        return (cycle * b, cycle * a);
    }

    protected override (float Hp, float Def) Strength() => StrengthFor(city, Field.Game.Data.GetWarAllLevel());

    protected override float RecoveredHp() => maxHp;
}

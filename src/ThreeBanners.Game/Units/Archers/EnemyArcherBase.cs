/*
 * Gives the enemy's wall archers their values and targets, while WallArcher runs the searching and
 * shooting. One of the two statement methods must run first: it takes the animator, sets the stats
 * and moves the archer out of idle. The atWar flag it sets decides which search an archer returns
 * to when an engagement ends.
 */
namespace ThreeBanners.Game.Units;

/// <summary>The enemy's wall archers: on the enemy castle in the stage battle and on the war's city walls.</summary>
public sealed class EnemyArcherBase : WallArcher
{
    public const int WarSearch = 3;

    private bool atWar;

    public EnemyArcherBase(Battlefield field, IUnitLook look)
        : base(field, look)
    {
    }

    protected override int SearchStatus => atWar ? WarSearch : 1;

    protected override ProjectileType ArrowType => ProjectileType.AtHeroUnit;

    protected override string? TargetTag(int searchStatus) =>
        searchStatus == WarSearch ? UnitTags.WarHero : UnitTags.Hero;

    public void SetArcherStatement()
    {
        atWar = false;
        TakeAnimator();
        var a = Field.Game.EnemyArchers;
        atk = a.archerAtk;
        atkSpeed = a.archerAtkSpeed;
        attackDis = a.archerAttackDistance;
        criticalChance = a.archerCriticalChance;
        criticalDmg = a.archerCriticalDamage;
        attackLock = false;
        status = 1;
    }

    /// <summary>
    /// Sets atWar as well as the status, because EndAttack goes back to SearchStatus; with the flag
    /// unset, the archer would look for stage heroes after its first target.
    /// </summary>
    public void SetWarArcherStatement(int wNum, int wLv)
    {
        atWar = true;
        TakeAnimator();
        SetWarArcherStats(wNum, wLv);
        attackLock = false;
        status = WarSearch;
    }

    /// <summary>
    /// City 4 at level 10 gives attack 1500, speed 2.2, critical chance 60 and critical damage
    /// 3000. From city 20 on, level 11 would give a chance of 110, which is cut to 100.
    /// </summary>
    public void SetWarArcherStats(int wNum, int wLv)
    {
        var (f, s, c) = CityArchers(wNum, wLv);
        attackDis = 5f;
        atk = f * wLv;
        atkSpeed = wLv * 0.1f + s;
        criticalChance = c;
        criticalDmg = 2f * atk;
        if (criticalChance > 100f) criticalChance = 100f;
    }

    /// <summary>The attack factor, base speed and critical chance of a city's archers.</summary>
    public static (int F, float S, float C) CityArchers(int wNum, int L) => wNum switch
    {
        <= 3 => (100, 1f, L + 5),
        <= 5 => (150, 1.2f, 6 * L),
        <= 7 => (200, 1.3f, 7 * L),
        <= 11 => (250, 1.4f, 8 * L),
        <= 19 => (300, 1.5f, 9 * L),
        _ => (350, 1.75f, 10 * L),
    };

    /// <summary>
    /// The base version would set status 1, which searches the stage's heroes instead of the war's.
    /// </summary>
    public override void WarRetargetting()
    {
        status = WarSearch;
        attackLock = false;
    }
}

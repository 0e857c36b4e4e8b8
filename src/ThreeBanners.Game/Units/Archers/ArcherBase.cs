using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>The player's wall archers: on the castle in the stage battle (1) and in the war defence (2).</summary>
public sealed class ArcherBase : WallArcher
{
    public ArcherBase(Battlefield field, IUnitLook look)
        : base(field, look)
    {
    }

    public int battleNum;

    protected override ProjectileType ArrowType => ProjectileType.AtEnemyUnit;

    protected override string? TargetTag(int searchStatus) => battleNum switch
    {
        1 => UnitTags.Enemy,
        2 => UnitTags.WarEnemy,
        _ => null,
    };

    public void SetArcherStatement(int bNum)
    {
        battleNum = bNum;
        TakeAnimator();
        SetArcherStats();
        attackLock = false;
        status = 1;
    }

    public void SetArcherStats()
    {
        if (battleNum == 1)
        {
            var a = Field.Game.Archers;
            atk = a.archerAtk;
            atkSpeed = a.archerAtkSpeed;
            attackDis = a.archerAttackDistance;
            criticalChance = a.archerCriticalChance;
            criticalDmg = a.archerCriticalDamage;
        }
        else if (battleNum == 2)
        {
            var town = Field.Game.Town;
            atk = 25 * town.GetDefenseLv((int)DefenseUpgrade.Archer1) + 100;
            atkSpeed = 1f + 0.025f * town.GetDefenseLv((int)DefenseUpgrade.Archer2);
            attackDis = 2f + 0.025f * town.GetDefenseLv((int)DefenseUpgrade.Archer3);
            criticalChance = town.GetDefenseLv((int)DefenseUpgrade.Archer4);
            criticalDmg = 1.5f * atk + 50 * town.GetDefenseLv((int)DefenseUpgrade.Archer5);
        }
        // The study grows the attack much faster than the critical damage; a critical never hits softer.
        criticalDmg = Math.Max(criticalDmg, atk);
    }
}

/*
 * Turns each hero's base stats, level, class, troop type, grade band and treasure percentages into
 * the combat stats held in these arrays. ComputeHero works in locals, stores the results, calls
 * ApplyLeaderBonus and then scales the stored values by the grade multiplier. Treasure percentages
 * and town-centre points are read as they stand, so they must be current before a run.
 */
namespace ThreeBanners.Game.Data;

public sealed partial class HeroData
{
    // Town-centre leader's points added to every hero's totals.
    public readonly float[] heroTotalLeaderShip = new float[Count];
    public readonly float[] heroTotalForce = new float[Count];
    public readonly float[] heroTotalMental = new float[Count];
    public readonly float[] heroTotalAgility = new float[Count];

    // Derived combat stats.
    public readonly float[] heroHp = new float[Count];
    public readonly float[] heroAtk = new float[Count];
    public readonly float[] heroMagicAtk = new float[Count];
    public readonly float[] heroDef = new float[Count];
    public readonly float[] heroMagicDef = new float[Count];
    public readonly float[] heroMoveSpeed = new float[Count];
    public readonly float[] heroAtkSpeed = new float[Count];
    public readonly float[] heroCriticalChance = new float[Count];
    public readonly float[] heroCriticalDamage = new float[Count];
    public readonly float[] heroAttackDistance = new float[Count];
    public readonly float[] heroDetectDistance = new float[Count];

    /// <summary>The hero-HP study level, used as a percentage.</summary>
    public float heroStudyPlusHp { get; private set; }

    /// <summary>Recomputes the derived stats of every hero.</summary>
    public void SetHeroFinalStatData()
    {
        for (int i = 0; i < Count; i++) ComputeHero(i);
    }

    private void ComputeHero(int i)
    {
        int c = heroClassLevel[i];
        float level = heroLevel[i];
        int t = heroSpecialities[i];
        var band = catalog.Bands[catalog.Heroes[i].GradeBand];
        var troop = catalog.TroopType(t);

        // Class 1 ignores the band's rate; class 3 at a ClassRate of 1.5 weighs 4.5.
        float w = c == 1 ? 1f : c * band.ClassRate;
        // A null troop gives 0, which drops the level term and leaves the base-stat part.
        float z = w * (troop?.HpMultiplier ?? 0f);
        float v = w * (troop?.MagicMultiplier ?? 0f);
        float y = w * (troop?.SpeedMultiplier ?? 0f);
        float x = w * (troop?.AttackMultiplier ?? 0f);
        // Assigned afresh on each run, because the treasure step below multiplies it in place and
        // would otherwise compound.
        heroMoveSpeed[i] = troop?.MoveSpeed ?? 0f;
        heroAttackDistance[i] = troop?.AttackDistance ?? 0f;
        heroDetectDistance[i] = troop?.DetectDistance ?? 0f;

        float tl = heroTotalLeaderShip[i] = heroOriginLeaderShip[i] + heroMainCenterLeaderPoint;
        float tf = heroTotalForce[i] = heroOriginForce[i] + heroMainCenterForcePoint;
        float tm = heroTotalMental[i] = heroOriginMental[i] + heroMainCenterMentalPoint;
        float ta = heroTotalAgility[i] = heroOriginAgility[i] + heroMainCenterAgilityPoint;

        // Totals of 100 and 50 with z = 2 at level 10 give 600 + 200 + 200 = 1000; a weaponHp of
        // 20 then makes 1200.
        float hp = tl * 6f + tf * 4f + z * level * 10f;
        hp += hp * weaponHp[i] * 0.01f;
        float def = tl * 0.3f + z * level * 0.5f;
        def += def * weaponDef[i] * 0.01f;
        float magicDef = tm * 0.3f + v * level * 0.5f;
        magicDef += magicDef * weaponMagicDef[i] * 0.01f;
        // Treasure crit-chance values are already a tenth of the others.
        float criChance = ta * 0.1f + y * level * 0.01f;
        criChance += criChance * weaponCriChance[i] * 0.1f;
        float atkSpeed = ta * 0.001f + 1f + y * level * 0.0001f;
        atkSpeed += atkSpeed * weaponAtkSpeed[i] * 0.01f;
        heroMoveSpeed[i] += heroMoveSpeed[i] * weaponMoveSpeed[i] * 0.01f;

        float atk = 0f, magicAtk = 0f, criDmg = 0f;
        // At most one of the two attacks is filled; critical damage starts from that attack with
        // its treasure bonus already in.
        if (HeroTroops.IsStrategist(t))
        {
            magicAtk = tm * 0.75f + v * level;
            magicAtk += magicAtk * weaponMagicAtk[i] * 0.01f;
            criDmg = magicAtk * 1.5f;
        }
        else if (troop is not null)
        {
            atk = tf * 0.75f + x * level;
            atk += atk * weaponAtk[i] * 0.01f;
            criDmg = atk * 1.5f;
        }
        criDmg += criDmg * weaponCriDmg[i] * 0.01f;

        heroHp[i] = hp;
        heroDef[i] = def;
        heroMagicDef[i] = magicDef;
        heroCriticalChance[i] = criChance;
        heroAtkSpeed[i] = atkSpeed;
        heroAtk[i] = atk;
        heroMagicAtk[i] = magicAtk;
        heroCriticalDamage[i] = criDmg;

        // Comes after the stores and before the grade steps, which read the arrays again, so a
        // change made to them here is scaled too.
        ApplyLeaderBonus(i, t);

        float g = band.GradeMultiplier;
        heroHp[i] *= g;
        heroAtk[i] *= g;
        heroMagicAtk[i] *= g;
        // Study builds on the graded HP: 1200 at a multiplier of 1.5 is 1800, and a study of 10
        // makes it 1980.
        heroHp[i] += heroHp[i] * heroStudyPlusHp * 0.01f;
        heroDef[i] *= g;
        heroMagicDef[i] *= g;
        // A chance of 12 at a multiplier of 2 ends as 6. Attack speed and move speed take no grade
        // multiplier.
        heroCriticalChance[i] = heroCriticalChance[i] * g * 0.25f;
        heroCriticalDamage[i] *= g;
    }
}

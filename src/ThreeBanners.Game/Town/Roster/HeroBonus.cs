using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The percentage bonuses the combat panel shows beside a hero's stats: what its treasures give, and what
/// the town-centre leader gives the heroes of its nation. The hero table folds the same into the stats.
/// </summary>
public static class HeroBonus
{
    public enum Row
    {
        Hp,
        Attack,
        Defence,
        StrategyDefence,
        CriticalChance,
        CriticalDamage,
        AttackSpeed,
        MoveSpeed,
    }

    public const int RowCount = 8;

    /// <param name="leader">The town-centre leader, or a negative number for none.</param>
    public static float[] Of(HeroData heroes, int leader, int h)
    {
        int t = heroes.heroSpecialities[h];
        bool strategist = HeroTroops.IsStrategist(t);
        float hp = heroes.weaponHp[h], def = heroes.weaponDef[h], magicDef = heroes.weaponMagicDef[h];
        float criChance = heroes.weaponCriChance[h], criDmg = heroes.weaponCriDmg[h];
        float atkSpeed = heroes.weaponAtkSpeed[h], moveSpeed = heroes.weaponMoveSpeed[h];
        float a = strategist ? 0f : heroes.weaponAtk[h];
        float s = strategist ? heroes.weaponMagicAtk[h] : 0f;

        if (leader >= 0 && heroes.Catalog.NationOf(h).Number + 1 == heroes.leaderCountry)
        {
            switch (heroes.leaderSpecNum)
            {
                case 1: a += heroes.leaderAtk; def += heroes.leaderDef; break;
                case 2 when t <= 4: hp += heroes.leaderHp; def += heroes.leaderDef; break;
                case 3: criChance += heroes.leaderCriChance; break;
                case 4: criDmg += heroes.leaderCriDmg; break;
                case 5 when t is 5 or 6: a += heroes.leaderAtk; break;
                case 6: atkSpeed += heroes.leaderAtkSpeed; moveSpeed += heroes.leaderMoveSpeed; break;
                case 7 when strategist: s += heroes.leaderMagicAtk; criChance += heroes.leaderCriChance; break;
                case 8 when strategist: s += heroes.leaderMagicAtk; def += heroes.leaderDef; magicDef += heroes.leaderMagicDef; break;
                case 9:
                    if (strategist) s += heroes.leaderMagicAtk;
                    else a += heroes.leaderAtk;
                    def += heroes.leaderDef;
                    magicDef += heroes.leaderMagicDef;
                    break;
                case 10: magicDef += heroes.leaderMagicDef; criChance += heroes.leaderCriChance; break;
                case 11 when t is 11 or 12: a += heroes.leaderAtk; break;
                case 12 when t is 11 or 12: a += heroes.leaderAtk; def += heroes.leaderDef; break;
            }
        }

        // The attack row is the strategy attack's for a hero without physical attack.
        float attack = heroes.heroMagicAtk[h] == 0f ? a : heroes.heroAtk[h] == 0f ? s : 0f;
        return [hp, attack, def, magicDef, criChance, criDmg, atkSpeed, moveSpeed];
    }
}

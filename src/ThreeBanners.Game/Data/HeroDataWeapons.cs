/*
 * Sums the stat bonuses of the treasures a hero wears into one percentage per stat, which
 * ComputeHero then applies. AddHeroWeaponDataAll clears the hero's entries, walks its slots, lets
 * BonusArray pick the array for each stat, and ends with a recompute of the derived stats.
 */
namespace ThreeBanners.Game.Data;

public sealed partial class HeroData
{
    // Percentage bonuses from the treasures a hero wears.
    public readonly float[] weaponHp = new float[Count];
    public readonly float[] weaponAtk = new float[Count];
    public readonly float[] weaponMagicAtk = new float[Count];
    public readonly float[] weaponDef = new float[Count];
    public readonly float[] weaponMagicDef = new float[Count];
    public readonly float[] weaponMoveSpeed = new float[Count];
    public readonly float[] weaponAtkSpeed = new float[Count];
    public readonly float[] weaponCriChance = new float[Count];
    public readonly float[] weaponCriDmg = new float[Count];

    /// <summary>Rebuilds one hero's treasure bonus from what it wears now, then recomputes the table.</summary>
    public void AddHeroWeaponDataAll(int hIndex)
    {
        // Cleared first because the loop adds with +=; without this, a second call would count the
        // same treasures twice.
        weaponHp[hIndex] = weaponAtk[hIndex] = weaponMagicAtk[hIndex] = 0f;
        weaponDef[hIndex] = weaponMagicDef[hIndex] = weaponMoveSpeed[hIndex] = 0f;
        weaponAtkSpeed[hIndex] = weaponCriChance[hIndex] = weaponCriDmg[hIndex] = 0f;

        for (int col = 0; col < IHeroWeaponSlots.Columns; col++)
        {
            int w = weaponSlots.GetWeapon(hIndex, col);
            // Skips an empty slot, which is -1, and any index past the treasure table.
            if (w < 0 || w >= WeaponData.Count) continue;
            // Equal categories add up before they are applied: two bonuses of 10 give 20%, not
            // 21%.
            for (int s = 0; s < WeaponData.StatCount(w); s++)
                if (BonusArray(weapons.GetStatCategory(w, s)) is float[] bonus)
                    bonus[hIndex] += weapons.GetStatValue(w, s);
        }
        SetHeroFinalStatData();
    }

    /// <summary>
    /// Returns the live array, so the caller's += writes straight into the field; null makes it
    /// skip the stat.
    /// </summary>
    private float[]? BonusArray(StatCategory category) => category switch
    {
        StatCategory.PhysicalAttack => weaponAtk,
        StatCategory.StrategyAttack => weaponMagicAtk,
        StatCategory.PhysicalDefence => weaponDef,
        StatCategory.StrategyDefence => weaponMagicDef,
        StatCategory.MaxHp => weaponHp,
        StatCategory.AttackSpeed => weaponAtkSpeed,
        StatCategory.MoveSpeed => weaponMoveSpeed,
        StatCategory.CriticalChance => weaponCriChance,
        StatCategory.CriticalDamage => weaponCriDmg,
        _ => null,
    };
}

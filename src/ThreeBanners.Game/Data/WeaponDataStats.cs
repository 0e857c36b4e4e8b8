/*
 * Fills WeaponData's stat arrays from the catalog and turns base points into final values.
 * Recompute runs SetWeaponSpecialities, SetWeaponStatPoint and SetWeaponFinalStatData in that
 * order, because the last reads the categories and points the first two wrote. GetStatValue,
 * GetStatCategory and SetStatValue map a treasure and stat number to the array of its tier, so
 * treasure 40 is row 0 of the S arrays.
 */
namespace ThreeBanners.Game.Data;

public sealed partial class WeaponData
{
    private const float CriticalChanceScale = 0.1f;

    /// <summary>Stat s (0-based) of a treasure, as the arrays hold it now.</summary>
    public float GetStatValue(int wIndex, int s) => wIndex switch
    {
        < FirstTwoStat => weaponStat_N[wIndex],
        < FirstThreeStat => weaponStat_R[wIndex - FirstTwoStat, s],
        _ => weaponStat_S[wIndex - FirstThreeStat, s],
    };

    /// <summary>
    /// For treasures 0..14 s is ignored, as they carry a single stat.
    /// </summary>
    public StatCategory GetStatCategory(int wIndex, int s) => (StatCategory)(wIndex switch
    {
        < FirstTwoStat => weaponStatCategory_N[wIndex],
        < FirstThreeStat => weaponStatCategory_R[wIndex - FirstTwoStat, s],
        _ => weaponStatCategory_S[wIndex - FirstThreeStat, s],
    });

    public void SetWeaponSpecialities()
    {
        for (int w = 0; w < Count; w++)
        {
            var row = catalog.Weapons[w];
            weaponSpecialities[w] = (int)row.Slot;
            for (int s = 0; s < row.Categories.Count; s++)
            {
                int c = (int)row.Categories[s];
                if (w < FirstTwoStat) weaponStatCategory_N[w] = c;
                else if (w < FirstThreeStat) weaponStatCategory_R[w - FirstTwoStat, s] = c;
                else weaponStatCategory_S[w - FirstThreeStat, s] = c;
            }
        }
    }

    /// <summary>
    /// Overwrites final values with base points, so until SetWeaponFinalStatData runs the arrays
    /// hold unscaled numbers.
    /// </summary>
    public void SetWeaponStatPoint()
    {
        for (int w = 0; w < Count; w++)
        {
            var row = catalog.Weapons[w];
            for (int s = 0; s < row.BasePoints.Count; s++) SetStatValue(w, s, row.BasePoints[s]);
        }
    }

    /// <summary>Turns the stat arrays into final values in place; run only right after SetWeaponStatPoint.</summary>
    public void SetWeaponFinalStatData()
    {
        for (int w = 0; w < Count; w++)
        {
            float f = catalog.Bands[catalog.Weapons[w].GradeBand].LevelFactor;
            float c = weaponClassLevel[w];
            float level = weaponLevel[w];
            for (int s = 0; s < StatCount(w); s++)
            {
                // Class multiplies the base point while level adds a flat amount: base 2, class 3,
                // factor 0.5 and level 4 give 2 × 3 + 0.5 × 4 = 8.
                float value = GetStatValue(w, s) * c + f * level;
                // The scale covers the whole sum, level part included, so that 8 becomes 0.8 for
                // critical chance.
                if (GetStatCategory(w, s) == StatCategory.CriticalChance) value *= CriticalChanceScale;
                SetStatValue(w, s, value);
            }
        }
    }

    private void SetStatValue(int w, int s, float value)
    {
        if (w < FirstTwoStat) weaponStat_N[w] = value;
        else if (w < FirstThreeStat) weaponStat_R[w - FirstTwoStat, s] = value;
        else weaponStat_S[w - FirstThreeStat, s] = value;
    }
}

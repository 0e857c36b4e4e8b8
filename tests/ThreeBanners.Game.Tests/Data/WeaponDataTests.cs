/*
 * Checks the treasure stat tables built from the shared weapon catalogue: final values,
 * categories, pieces needed, grade and slot. There are two ways in. A bulk load passes true to the
 * level and class setters and then calls SetWeaponFinalStatData once, while play passes false and
 * expects values to be current after each call. Loaded performs the bulk sequence for most tests,
 * which then change single treasures and read the result.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class WeaponDataTests
{
    /// <summary>
    /// Base info goes in before the final step, which needs both the bases and the class levels.
    /// The true flag marks the class levels as part of a bulk load, so the closing
    /// SetWeaponFinalStatData call belongs to the sequence.
    /// </summary>
    private static WeaponData Loaded(int classLevel = 1)
    {
        var w = new WeaponData(HeroTableFixture.WeaponCatalog);
        w.SetWeaponBaseInfo();
        for (int i = 0; i < WeaponData.Count; i++) w.SetWeaponClassLevel(i, classLevel, true);
        w.SetWeaponFinalStatData();
        return w;
    }

    [Theory]
    [InlineData(40, 2, 10, new[] { 55f, 3.5f, 35f })] // crit chance: (10 × 2 + 15) × 0.1
    [InlineData(1, 1, 0, new[] { 1f })] // crit chance at a tenth
    [InlineData(15, 3, 0, new[] { 30f, 45f })] // level 0: base × class
    [InlineData(0, 1, 8, new[] { 11f })]
    [InlineData(64, 4, 30, new[] { 120f, 120f, 140f })]
    public void FinalValuesGrowWithClassAndLevel(int treasure, int classLevel, int level, float[] expected)
    {
        // The level is stored with the bulk flag, so the class call that follows with false has to
        // recompute from both. Treasure 15 at class 3 and level 0 gives 30 and 45, three times
        // bases of 10 and 15.
        var w = Loaded();
        w.SetWeaponLevel(treasure, level, true);
        w.SetWeaponClassLevel(treasure, classLevel, false);
        Assert.Equal(expected, Enumerable.Range(0, WeaponData.StatCount(treasure)).Select(s => w.GetStatValue(treasure, s)));
    }

    [Fact]
    public void RepeatedRecomputesDoNotCompound()
    {
        // Treasure 50 sits in row 10 of the S table, whose first row is treasure 40. Setting the
        // same level and class again must start from the base 25, not from the last result: 25 × 3
        // + 1.75 × 20 = 110 each time.
        var w = Loaded(classLevel: 3);
        w.SetWeaponLevel(50, 20, false);
        float once = w.weaponStat_S[10, 0];
        w.SetWeaponLevel(50, 20, false);
        w.SetWeaponClassLevel(50, 3, false);
        Assert.Equal(once, w.weaponStat_S[10, 0]);
        Assert.Equal(25f * 3 + 1.75f * 20, once);
    }

    [Fact]
    public void BulkLoadGivesTheSameValuesAsPlay()
    {
        // Levels are loaded before the base info here, unlike in Loaded, so stored levels must
        // survive SetWeaponBaseInfo. Classes cycle through 1 to 6, which brings in the top class
        // as well.
        var loaded = new WeaponData(HeroTableFixture.WeaponCatalog);
        for (int i = 0; i < WeaponData.Count; i++) loaded.SetWeaponLevel(i, i + 1, true);
        loaded.SetWeaponBaseInfo();
        for (int i = 0; i < WeaponData.Count; i++) loaded.SetWeaponClassLevel(i, 1 + i % 6, true);
        loaded.SetWeaponFinalStatData();

        var played = Loaded();
        for (int i = 0; i < WeaponData.Count; i++)
        {
            played.SetWeaponLevel(i, i + 1, false);
            played.SetWeaponClassLevel(i, 1 + i % 6, false);
        }
        for (int i = 0; i < WeaponData.Count; i++)
            for (int s = 0; s < WeaponData.StatCount(i); s++)
                Assert.Equal(played.GetStatValue(i, s), loaded.GetStatValue(i, s));
        Assert.Equal(played.weaponMaxPiece, loaded.weaponMaxPiece);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 6)]
    [InlineData(5, 10)]
    [InlineData(6, 10)] // loaded at the top class: still 10, as when raised there in play
    public void PiecesNeededFollowTheClass(int classLevel, int pieces)
    {
        // Only the class is set, so the piece count may not depend on base info or the final step.
        // It is twice the class up to a limit of 10: class 3 needs 6, and class 6 stays at 10
        // instead of 12.
        var w = new WeaponData(HeroTableFixture.WeaponCatalog);
        w.SetWeaponClassLevel(30, classLevel, true);
        Assert.Equal(pieces, w.weaponMaxPiece[30]);
    }

    [Theory]
    [InlineData(0, "N", 0, "N", WeaponSlot.Weapon)]
    [InlineData(14, "N", 2, "R", WeaponSlot.Special)]
    [InlineData(15, "R", 3, "R+", WeaponSlot.Weapon)]
    [InlineData(40, "S", 6, "SS+", WeaponSlot.Weapon)]
    [InlineData(52, "S", 7, "SSS+", WeaponSlot.Special)]
    [InlineData(63, "S", 8, "L", WeaponSlot.Armour)]
    public void TierGradeAndSlotByIndex(int treasure, string tier, int grade, string letter, WeaponSlot slot)
    {
        var w = Loaded();
        Assert.Equal(tier, WeaponData.TierOf(treasure));
        Assert.Equal(new Grade(grade, letter), w.GetGrade(treasure));
        Assert.Equal(slot, w.GetSlot(treasure));
    }

    [Fact]
    public void CategoriesAreWrittenPerTier()
    {
        // Rows count from the start of each tier, so R row 0 is treasure 15 and S row 23 is
        // treasure 63.
        var w = Loaded();
        Assert.Equal(8, w.weaponStatCategory_N[1]);
        Assert.Equal((2, 4), (w.weaponStatCategory_R[0, 0], w.weaponStatCategory_R[0, 1]));
        Assert.Equal((3, 1, 9), (w.weaponStatCategory_S[23, 0], w.weaponStatCategory_S[23, 1], w.weaponStatCategory_S[23, 2]));
        Assert.Equal(StatCategory.CriticalDamage, w.GetStatCategory(64, 2));
    }
}

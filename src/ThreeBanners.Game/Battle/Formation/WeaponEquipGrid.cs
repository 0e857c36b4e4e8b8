using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The treasure each hero wears in each of its three treasure slots. It exists before the hero table,
/// which reads it, so the game's tables and the formations can be made in either order.
/// Every cell starts empty: a hero wears nothing until the record says so.
/// </summary>
public sealed class WeaponEquipGrid : IHeroWeaponSlots
{
    public const int Slots = IHeroWeaponSlots.Columns;

    public readonly int[,] weaponEquipArr = NewGrid();

    public int GetWeapon(int hIndex, int column) => weaponEquipArr[hIndex, column];

    /// <summary>The hero wearing a treasure and its slot, scanning heroes 0..85 and slots 0..2; (-1, -1) for none.</summary>
    public (int Hero, int Slot) WearerOf(int wIndex)
    {
        if (wIndex < 0) return (-1, -1);
        for (int h = 0; h < HeroData.Count; h++)
            for (int c = 0; c < Slots; c++)
                if (weaponEquipArr[h, c] == wIndex) return (h, c);
        return (-1, -1);
    }

    public bool WearsAny(int hIndex)
    {
        for (int c = 0; c < Slots; c++)
            if (weaponEquipArr[hIndex, c] >= 0) return true;
        return false;
    }

    private static int[,] NewGrid()
    {
        var grid = new int[HeroData.Count, Slots];
        for (int h = 0; h < HeroData.Count; h++)
            for (int c = 0; c < Slots; c++) grid[h, c] = IHeroWeaponSlots.Empty;
        return grid;
    }
}

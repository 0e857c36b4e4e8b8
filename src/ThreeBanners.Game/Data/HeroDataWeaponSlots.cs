namespace ThreeBanners.Game.Data;

/// <summary>The treasures each hero wears, one column per slot; the line-up side fills it.</summary>
public interface IHeroWeaponSlots
{
    public const int Columns = 3;
    public const int Empty = -1;

    /// <summary>The treasure index in a hero's column 0..2, or <see cref="Empty"/>.</summary>
    int GetWeapon(int hIndex, int column);
}

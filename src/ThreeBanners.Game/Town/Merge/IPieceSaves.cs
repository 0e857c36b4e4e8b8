namespace ThreeBanners.Game.Town;

/// <summary>
/// The savers of the player record that the piece panels and the draws call; each writes one whole child
/// from the values in memory and returns at once. The record's gateway implements it.
/// </summary>
public interface IPieceSaves
{
    /// <summary>The premium currency as its decimal text.</summary>
    void SaveSpecial(string val);

    void SetHeroPieceInfo();

    void SetHeroLevelInfo();

    void SetWeaponPieceInfo();

    void SetWeaponLevelInfo();
}

/// <summary>Saves nothing: for screens shown without a record, such as the gallery.</summary>
public sealed class NoPieceSaves : IPieceSaves
{
    public static readonly NoPieceSaves Instance = new();

    public void SaveSpecial(string val) { }

    public void SetHeroPieceInfo() { }

    public void SetHeroLevelInfo() { }

    public void SetWeaponPieceInfo() { }

    public void SetWeaponLevelInfo() { }
}

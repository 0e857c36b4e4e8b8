namespace ThreeBanners.Game.Town;

/// <summary>
/// The savers of the player record that the shop calls; each writes one whole child from the values in
/// memory, or the text given, and returns at once. The record's gateway implements it.
/// </summary>
public interface IShopSaves
{
    /// <summary>The premium currency as its decimal text.</summary>
    void SaveSpecial(string val);

    void SetNormalPackage();

    void SetSelectPackage();

    void SetMonthPackage();

    void SavePvpNumberInfo(string val);

    void SaveCombatNumberInfo(string val);

    void SetRaidNumberInfo();

    void SetYanNumberInfo();

    void SetHeroLevelInfo();

    void SetHeroPieceInfo();

    void SetWeaponLevelInfo();

    void SetWeaponPieceInfo();
}

/// <summary>Saves nothing: for screens shown without a record, such as the gallery.</summary>
public sealed class NoShopSaves : IShopSaves
{
    public static readonly NoShopSaves Instance = new();

    public void SaveSpecial(string val) { }

    public void SetNormalPackage() { }

    public void SetSelectPackage() { }

    public void SetMonthPackage() { }

    public void SavePvpNumberInfo(string val) { }

    public void SaveCombatNumberInfo(string val) { }

    public void SetRaidNumberInfo() { }

    public void SetYanNumberInfo() { }

    public void SetHeroLevelInfo() { }

    public void SetHeroPieceInfo() { }

    public void SetWeaponLevelInfo() { }

    public void SetWeaponPieceInfo() { }
}

namespace ThreeBanners.Game.Data;

/// <summary>Treasure texts by index; an index without an entry gives the empty text.</summary>
public sealed class WeaponInfo
{
    private const string LorePath = "Texts/treasure_lore.tsv";

    private readonly WeaponDataCatalog catalog;
    private readonly string[] lore;

    public WeaponInfo(WeaponDataCatalog catalog)
    {
        this.catalog = catalog;
        lore = HeroInfo.ReadIndexedTexts(ContentTable.Load(LorePath), WeaponData.Count);
    }

    public string GetWeaponName(int wNum) =>
        wNum >= 0 && wNum < WeaponData.Count ? catalog.Weapons[wNum].Name : "";

    /// <summary>The lore text; some hold a line break.</summary>
    public string GetWeaponInfo(int wNum) => wNum >= 0 && wNum < lore.Length ? lore[wNum] : "";

    /// <summary>The name of stat category 1..9.</summary>
    public string GetWeaponStatInfo(int wIndex) =>
        wIndex > 0 && wIndex < catalog.StatNames.Count ? catalog.StatNames[wIndex] : "";
}

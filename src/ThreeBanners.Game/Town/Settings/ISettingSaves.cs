namespace ThreeBanners.Game.Town;

/// <summary>
/// The savers the settings screen calls; each writes one whole child as text and returns at once. The
/// record's gateway implements it.
/// </summary>
public interface ISettingSaves
{
    /// <summary>The last published coupon this account redeemed.</summary>
    void SaveCouponInfo(string val);

    /// <summary>The partner coupon's state: "2" once redeemed.</summary>
    void SaveCouponYinfo(string val);

    /// <summary>The premium currency as its decimal text.</summary>
    void SaveSpecial(string val);

    /// <summary>The merit points as their decimal text.</summary>
    void SaveContri(string val);

    void SetHeroLevelInfo();

    void SetHeroPieceInfo();
}

/// <summary>Saves nothing: for screens shown without a record, such as the gallery.</summary>
public sealed class NoSettingSaves : ISettingSaves
{
    public static readonly NoSettingSaves Instance = new();

    public void SaveCouponInfo(string val) { }

    public void SaveCouponYinfo(string val) { }

    public void SaveSpecial(string val) { }

    public void SaveContri(string val) { }

    public void SetHeroLevelInfo() { }

    public void SetHeroPieceInfo() { }
}

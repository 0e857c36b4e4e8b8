namespace ThreeBanners.Game.Town;

/// <summary>
/// The savers of the player record that the merit shop calls; each writes one whole child from the values
/// in memory, or the text given, and returns at once. The record's gateway implements it.
/// </summary>
public interface IMeritSaves
{
    /// <summary>The merit points as their decimal text.</summary>
    void SaveContri(string val);

    /// <summary>"1" once today's free roll is used.</summary>
    void SaveContriFreeNum(string val);

    /// <summary>The premium currency as its decimal text.</summary>
    void SaveSpecial(string val);

    void SetPlayerInfo();

    void SetHeroLevelInfo();

    void SetHeroPieceInfo();

    void SetWeaponLevelInfo();

    void SetWeaponPieceInfo();
}

/// <summary>Saves nothing: for screens shown without a record, such as the gallery.</summary>
public sealed class NoMeritSaves : IMeritSaves
{
    public static readonly NoMeritSaves Instance = new();

    public void SaveContri(string val) { }

    public void SaveContriFreeNum(string val) { }

    public void SaveSpecial(string val) { }

    public void SetPlayerInfo() { }

    public void SetHeroLevelInfo() { }

    public void SetHeroPieceInfo() { }

    public void SetWeaponLevelInfo() { }

    public void SetWeaponPieceInfo() { }
}

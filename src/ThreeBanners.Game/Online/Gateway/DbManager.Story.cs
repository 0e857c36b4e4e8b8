namespace ThreeBanners.Game.Online;

/// <summary>What the romance mode's menu and battle save of the player record.</summary>
public interface IRomanceSaves
{
    void SetPlayerInfo();

    void SaveSpecial(string val);

    void SaveContri(string val);

    void SetHeroLevelInfo();

    void SetHeroPieceInfo();

    void SetWeaponLevelInfo();

    void SetWeaponPieceInfo();

    /// <summary>Today's 16 chapter counts.</summary>
    void SetYanNumberInfo();

    /// <summary>The 16 chapters' cleared flags.</summary>
    void SetYanClearNumberInfo();
}

/// <summary>The romance mode saves through the same gateway as everything else.</summary>
public sealed partial class DbManager : IRomanceSaves
{
}

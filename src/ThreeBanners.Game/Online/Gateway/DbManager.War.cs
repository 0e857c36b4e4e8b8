namespace ThreeBanners.Game.Online;

/// <summary>What the conquest war saves and re-reads of the player record.</summary>
public interface IWarSaves
{
    void SetPlayerInfo();

    void SetHeroLevelInfo();

    void SetHeroPieceInfo();

    void SaveSpecial(string val);

    void SaveContri(string val);

    void SaveWarAllLevel(string val);

    void SaveWarDefenseAllLevel(string val);

    void SetWarClearLevelInfo();

    void SetWarDefenseClearLevelInfo();

    void SetWarDefenseInfo();

    /// <summary>Re-reads the attack clear levels, then calls <paramref name="checkReward"/>; a failed read calls <paramref name="failed"/>.</summary>
    void LoadRewardWar(Action checkReward, Action? failed = null);

    void LoadRewardDefenseWar(Action checkReward, Action? failed = null);

    /// <summary>Re-reads the attack clear levels and cycle before a won attack pays.</summary>
    void LoadCheckWar(Action checkReward, Action? failed = null);

    void LoadCheckDefenseWar(Action checkReward, Action? failed = null);
}

/// <summary>The war saves through the same gateway as everything else.</summary>
public sealed partial class DbManager : IWarSaves
{
}

/// <summary>Saves nothing and answers every re-read at once, for a game that is not stored.</summary>
public sealed class NoWarSaves : IWarSaves
{
    public static readonly NoWarSaves Instance = new();

    public void SetPlayerInfo() { }

    public void SetHeroLevelInfo() { }

    public void SetHeroPieceInfo() { }

    public void SaveSpecial(string val) { }

    public void SaveContri(string val) { }

    public void SaveWarAllLevel(string val) { }

    public void SaveWarDefenseAllLevel(string val) { }

    public void SetWarClearLevelInfo() { }

    public void SetWarDefenseClearLevelInfo() { }

    public void SetWarDefenseInfo() { }

    public void LoadRewardWar(Action checkReward, Action? failed = null) => checkReward();

    public void LoadRewardDefenseWar(Action checkReward, Action? failed = null) => checkReward();

    public void LoadCheckWar(Action checkReward, Action? failed = null) => checkReward();

    public void LoadCheckDefenseWar(Action checkReward, Action? failed = null) => checkReward();
}

namespace ThreeBanners.Game.Data;

/// <summary>
/// Where the leaderboard code hands over a top player's place: it shows or removes the arena titles.
/// </summary>
public sealed class ClassManager(DataManager dataMgr)
{
    /// <summary>The army-battle title of place <paramref name="pRank"/>.</summary>
    public void SetClass(int pRank) => dataMgr.SetRankUserName(pRank);

    /// <summary>The single-combat title of place <paramref name="pRank"/>.</summary>
    public void SetCombatClass(int pRank) => dataMgr.SetCombatRankUserName(pRank);

    public void RemoveClass() => dataMgr.CloseRankUserName();

    public void RemoveCombatClass() => dataMgr.CloseCombatRankUserName();
}

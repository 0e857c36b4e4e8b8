namespace ThreeBanners.Game.Data;

// The arena titles beside the nickname.
public sealed partial class DataManager
{
    private string titleName = "";
    private string combatTitleName = "";

    /// <summary>
    /// Shows the army-battle title of a leaderboard place. A place without a title still shows the
    /// title line, empty.
    /// </summary>
    public void SetRankUserName(int rank)
    {
        titleName = arenaTitles.Army(rank);
        Counters.Show(MainCounter.Title, titleName);
    }

    public void CloseRankUserName()
    {
        titleName = "";
        Counters.Hide(MainCounter.Title);
    }

    public void SetCombatRankUserName(int rank)
    {
        combatTitleName = arenaTitles.Combat(rank);
        Counters.Show(MainCounter.CombatTitle, combatTitleName);
    }

    public void CloseCombatRankUserName()
    {
        combatTitleName = "";
        Counters.Hide(MainCounter.CombatTitle);
    }

    /// <summary>Empty text when the player has no army-battle title.</summary>
    public string GetTitleName() => titleName;

    /// <summary>Empty text when the player has no single-combat title.</summary>
    public string GetCombatTitleName() => combatTitleName;
}

namespace ThreeBanners.Game.Online;

/// <summary>
/// What the game start calls in the play scene's managers. The scene implements what it has; every
/// member does nothing by default, so a scene without a screen leaves it out.
/// </summary>
public interface IPlayStart
{
    /// <summary>Before the record arrives: the skill gauges and the hero and treasure pickers.</summary>
    void BeforeRecord() { }

    /// <summary>The stage number is in: the stage's enemies are prepared.</summary>
    void StagePrepared() { }

    /// <summary>Every child is applied: rosters and views read the loaded state.</summary>
    void RecordLoaded() { }

    void PlaceCamera() { }

    /// <summary>The market and farm start producing.</summary>
    void StartTownCentre() { }

    void StartListeners() { }

    /// <summary>A mission row is recomputed from the state.</summary>
    void SetMission(int row) { }

    void SetContriList() { }

    void SetBuff() { }

    /// <summary>The first attendance of a new account.</summary>
    void FirstConnect(int isFirst) { }

    void StartStageBattle() { }

    void ShowTutorial(int step) { }

    /// <summary>The player's entry of the stage leaderboard.</summary>
    void AddStageScore() { }

    /// <summary>The account number is in: the arena scores may be read.</summary>
    void AccountNumberLoaded(int userIndex) { }

    void RaidScoreLoaded() { }

    /// <summary>The buff and re-match timers go to the stored settings.</summary>
    void StoreTimers() { }

    /// <summary>Loads the play scene again from the start.</summary>
    void ReloadScene() { }

    void Quit() { }
}

/// <summary>A start with no screens: for tests and headless runs.</summary>
public sealed class NoPlayStart : IPlayStart
{
    public static readonly NoPlayStart Instance = new();
}

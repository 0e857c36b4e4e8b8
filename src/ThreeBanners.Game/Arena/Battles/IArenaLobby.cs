namespace ThreeBanners.Game.Arena;

/// <summary>
/// What the arena battles read from the lobby and hand back to it. The lobby owns the drawn opponents and
/// the points at stake; the battles only read them and report each result once, when its panel closes.
/// </summary>
public interface IArenaLobby
{
    /// <summary>The drawn army-battle opponent, replaced at each completed preview.</summary>
    PvpUserInfo? matchUserInfo { get; }

    /// <summary>The drawn single-combat opponent.</summary>
    CombatUserInfo? matchCombatUserInfo { get; }

    /// <summary>Score won by a win, fixed when the battle was requested.</summary>
    int winPoint { get; }

    /// <summary>Score lost by a loss.</summary>
    int lossPoint { get; }

    /// <summary>Merit points paid for a win.</summary>
    int contriPoint { get; }

    /// <param name="isWin">1 for a win, 0 for a loss.</param>
    void SetPvpResult(int isWin);

    /// <param name="isWin">1 for a win, 0 for a loss.</param>
    void SetCombatResult(int isWin);

    /// <param name="score">This raid's damage.</param>
    void SetRaidResult(long score);
}

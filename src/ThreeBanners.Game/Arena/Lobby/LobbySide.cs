namespace ThreeBanners.Game.Arena;

/// <summary>One mode's half of the lobby: the drawn opponent, the re-match timer and what its buttons allow.</summary>
public sealed class LobbySide(ArenaMode mode)
{
    public const float ResetSeconds = 180f;

    public ArenaMode Mode { get; } = mode;

    /// <summary>The opponent on show; null until the first draw completes.</summary>
    public OpponentTeam? Shown { get; internal set; }

    public int MatchIndex { get; internal set; } = -1;

    public float ResetTimer { get; internal set; }

    public bool TimerRunning { get; internal set; }

    /// <summary>The next draw costs nothing.</summary>
    public bool IsFree { get; internal set; } = true;

    /// <summary>Shown until the mode's first draw.</summary>
    public bool CoverShown { get; internal set; } = true;

    /// <summary>A draw or a battle start is waiting on a read; nothing else of this mode may begin.</summary>
    public bool Loading { get; internal set; }

    /// <summary>The loading is a battle's start, not a draw.</summary>
    public bool StartLoading { get; internal set; }

    public bool StartUsable { get; internal set; }

    public bool NextUsable { get; internal set; } = true;

    public ArenaPoints Points { get; internal set; }

    // Accounts of the board read still to be tried in this draw, each once.
    internal List<int> Candidates { get; } = new();

    // The price of a paid draw, taken only once an opponent is shown.
    internal int PendingPrice { get; set; }

    // What the battle start in flight has taken: a play, or premium currency for a forced start.
    internal int StartPaidSpecial { get; set; }

    internal bool StartUsedPlay { get; set; }
}

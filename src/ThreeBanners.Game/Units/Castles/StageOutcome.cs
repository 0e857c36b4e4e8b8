using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

/// <summary>
/// The end of one stage battle, shared by its two castles: the first castle to fall reports, later
/// falls stay silent, and a reset takes back a report still waiting.
/// </summary>
public sealed class StageOutcome
{
    private SequenceHandle? pending;
    private StageCastle? pendingCastle;

    /// <summary>A castle has fallen in this battle.</summary>
    public bool HasFallen { get; private set; }

    /// <summary>Claims the battle's one report for a falling castle; false when another came first.</summary>
    internal bool Claim(StageCastle castle)
    {
        if (HasFallen) return false;
        HasFallen = true;
        pendingCastle = castle;
        return true;
    }

    internal void Pending(SequenceHandle report) => pending = report;

    internal void Reported()
    {
        pending = null;
        pendingCastle = null;
    }

    /// <summary>A castle stands again: its own waiting report is taken back and the battle is open.</summary>
    internal void Reset(StageCastle castle)
    {
        if (pendingCastle is not null && pendingCastle != castle) return;
        CancelPending();
        HasFallen = false;
    }

    /// <summary>The battle stops or starts over: no waiting report may arrive any more.</summary>
    public void CancelPending()
    {
        pending?.Cancel();
        pending = null;
        pendingCastle = null;
        HasFallen = false;
    }
}

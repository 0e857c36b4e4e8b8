namespace ThreeBanners.Game.Battle;

/// <summary>A battle ends once: the first end claims it, later ones are ignored until the next start.</summary>
public sealed class EndOnce
{
    public bool Ended { get; private set; }

    public void Open() => Ended = false;

    /// <summary>True for the first claim of a battle, false after.</summary>
    public bool Claim()
    {
        if (Ended) return false;
        Ended = true;
        return true;
    }
}

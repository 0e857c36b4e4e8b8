namespace ThreeBanners.Game.Units;

/// <summary>
/// The markers of one kind a unit wears (shields, immunities, stuns), oldest first, so that "the
/// unit's marker" means the oldest one still shown.
/// </summary>
public sealed class EffectMarkers
{
    private readonly List<IEffectHandle> shown = [];

    public int Count => shown.Count;

    public void Add(IEffectHandle marker) => shown.Add(marker);

    /// <summary>Stops the oldest marker still shown.</summary>
    public void StopFirst()
    {
        if (shown.Count == 0) return;
        var first = shown[0];
        shown.RemoveAt(0);
        first.Stop();
    }

    /// <summary>Stops this marker if it is still shown.</summary>
    public void Stop(IEffectHandle marker)
    {
        if (shown.Remove(marker)) marker.Stop();
    }
}

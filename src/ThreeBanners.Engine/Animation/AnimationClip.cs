namespace ThreeBanners.Engine.Animation;

/// <summary>A named point in a clip at which the animator calls back.</summary>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>
/// The timing of a clip: what the rules see of an animation. How it looks is the drawing's business,
/// which reads the animator's state and time.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop, params ClipEvent[] events)
    {
        if (length <= 0) throw new ArgumentOutOfRangeException(nameof(length), "A clip needs a positive length.");
        Name = name;
        Length = length;
        Loop = loop;
        Events = events.OrderBy(e => e.Time).ToArray();
        foreach (var e in Events)
            if (e.Time < 0 || e.Time > length)
                throw new ArgumentOutOfRangeException(nameof(events), $"Event '{e.Name}' lies outside clip '{name}'.");
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<ClipEvent> Events { get; }
}

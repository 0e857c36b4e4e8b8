namespace ThreeBanners.Game.Look.Effects;

/// <summary>
/// An effect once spawned. Its player is reused once the effect ends, so the handle remembers which run
/// it names: a stale handle reads as finished and stopping it does nothing.
/// </summary>
public readonly struct EffectHandle
{
    private readonly EffectPlayer? player;
    private readonly int generation;

    internal EffectHandle(EffectPlayer player)
    {
        this.player = player;
        generation = player.Generation;
    }

    public static EffectHandle None => default;

    public bool IsPlaying => player is not null && player.Generation == generation && player.Playing;

    /// <summary>Fades the effect out; harmless on a finished or stale handle.</summary>
    public void Stop()
    {
        if (IsPlaying) player!.Stop();
    }

    /// <summary>Ends the effect at once, without its fade.</summary>
    public void End()
    {
        if (IsPlaying) player!.Finish();
    }
}

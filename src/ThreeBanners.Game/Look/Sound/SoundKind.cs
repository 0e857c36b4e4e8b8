namespace ThreeBanners.Game.Look.Sound;

/// <summary>Clips of one kind are brought to one loudness, so that none stands out from its fellows.</summary>
internal enum SoundKind
{
    /// <summary>Clicks and panel sounds, played at twice their level.</summary>
    Interface,

    /// <summary>Chimes for gains, rewards and draws.</summary>
    Reward,

    /// <summary>Blows in battle, many at once.</summary>
    Hit,

    /// <summary>Castles and the great moments of a battle.</summary>
    Event,

    /// <summary>Skill shouts, played at three times their level.</summary>
    Voice,
}

internal static class SoundKindLevels
{
    /// <summary>The gated RMS a clip of this kind is brought to.</summary>
    public static float TargetRms(SoundKind kind) => kind switch
    {
        SoundKind.Interface => 0.07f,
        SoundKind.Reward => 0.1f,
        SoundKind.Hit => 0.13f,
        SoundKind.Event => 0.14f,
        SoundKind.Voice => 0.065f,
        _ => 0.1f,
    };
}

namespace ThreeBanners.Game.Look.Sound;

/// <summary>How a held note is shaped by the player's hand.</summary>
internal enum Ornament
{
    None,

    /// <summary>A deep, widening vibrato: the pressed string or the shaken breath.</summary>
    Vibrato,

    /// <summary>The note slides up into its pitch from a step below.</summary>
    Scoop,

    /// <summary>The pitch sinks by a semitone at the note's end.</summary>
    Fall,
}

internal static class OrnamentShape
{
    /// <summary>The pitch factor at time t of a note held for <paramref name="hold"/> seconds.</summary>
    public static float Pitch(Ornament ornament, float t, float hold, float vibratoHz, float baseDepth)
    {
        float depth = baseDepth * Envelope.Rise(t - 0.12f, 0.35f);
        if (ornament == Ornament.Vibrato) depth = 0.012f * Envelope.Rise(t - 0.1f, Math.Max(0.2f, hold * 0.6f));
        float p = 1f + depth * MathF.Sin(2f * MathF.PI * vibratoHz * t);
        if (ornament == Ornament.Scoop) p *= MathF.Pow(2f, -(1f - Envelope.Rise(t, 0.09f)) * 2f / 12f);
        if (ornament == Ornament.Fall && t > hold * 0.65f) p *= MathF.Pow(2f, -Envelope.Rise(t - hold * 0.65f, hold * 0.35f) / 12f);
        return p;
    }
}

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Smooth shapes over time, in seconds.</summary>
internal static class Envelope
{
    /// <summary>A rise from 0 to 1 over <paramref name="seconds"/> with no corner at either end.</summary>
    public static float Rise(float t, float seconds)
    {
        if (t <= 0) return 0;
        if (t >= seconds) return 1;
        float s = MathF.Sin(t / seconds * (MathF.PI / 2f));
        return s * s;
    }

    /// <summary>An attack, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static float Strike(float t, float attack, float decay) =>
        t < attack ? Rise(t, attack) : MathF.Exp(-(t - attack) / decay);

    /// <summary>Held at 1 until <paramref name="hold"/>, then an exponential release.</summary>
    public static float Release(float t, float hold, float release) =>
        t <= hold ? 1f : MathF.Exp(-(t - hold) / release);

    /// <summary>Seconds until a fall with this time constant drops below -80 dB of its start.</summary>
    public static float Tail(float decay) => decay * 9.2f;
}

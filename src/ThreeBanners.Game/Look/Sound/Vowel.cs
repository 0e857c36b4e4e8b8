namespace ThreeBanners.Game.Look.Sound;

/// <summary>The first four formants of a vowel as a man shouts it; a woman's lie about a sixth higher.</summary>
internal readonly record struct Vowel(float F1, float F2, float F3, float F4)
{
    public static readonly Vowel A = new(820, 1250, 2500, 3500);
    public static readonly Vowel I = new(310, 2250, 3000, 3700);
    public static readonly Vowel E = new(520, 1850, 2550, 3600);
    public static readonly Vowel Eu = new(360, 1400, 2400, 3400);
    public static readonly Vowel O = new(500, 880, 2500, 3400);

    /// <summary>The mouth shut on a final p: everything sinks.</summary>
    public static readonly Vowel Closed = new(260, 800, 2200, 3300);

    /// <summary>A tongue tap: the third formant dips.</summary>
    public static readonly Vowel Tap = new(380, 1500, 1900, 3300);

    public Vowel Scaled(float k) => new(F1 * k, F2 * k, F3 * k, F4 * k);

    public static Vowel Lerp(Vowel a, Vowel b, float t) =>
        new(a.F1 + (b.F1 - a.F1) * t, a.F2 + (b.F2 - a.F2) * t, a.F3 + (b.F3 - a.F3) * t, a.F4 + (b.F4 - a.F4) * t);
}

/// <summary>One point of a shout's path: the mouth, the voice, the breath and the pitch at a moment.</summary>
/// <param name="Voice">Loudness of the voiced tone.</param>
/// <param name="Breath">Loudness of the breath through the same mouth.</param>
internal readonly record struct VoiceKey(float Time, Vowel Mouth, float Voice, float Breath, float PitchHz);

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// A key written in numbered notation: 1 to 7 are the major scale's steps over the root, though the
/// tunes keep to the five of the pentatonic scale (1 2 3 5 6).
/// </summary>
internal readonly record struct Key(float RootHz)
{
    private static readonly int[] Steps = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static Key FromMidi(int midiRoot) => new(440f * MathF.Pow(2f, (midiRoot - 69) / 12f));

    /// <summary>Semitones above the root of a step (1..7) in an octave (0 the root's own).</summary>
    public static int Semitones(int degree, int octave) => Steps[Math.Clamp(degree, 1, 7) - 1] + 12 * octave;

    public float Hz(int semitones) => RootHz * MathF.Pow(2f, semitones / 12f);

    public float Hz(int degree, int octave) => Hz(Semitones(degree, octave));

    /// <summary>The pentatonic note <paramref name="steps"/> scale steps above a note of the scale.</summary>
    public static int StepsAbove(int semitones, int steps)
    {
        int octave = (int)Math.Floor(semitones / 12.0);
        int within = semitones - octave * 12;
        int index = Array.IndexOf(Pentatonic, within);
        if (index < 0) index = NearestBelow(within);
        int k = index + steps;
        int wrap = (int)Math.Floor(k / 5.0);
        return Pentatonic[k - wrap * 5] + 12 * (octave + wrap);
    }

    private static int NearestBelow(int within)
    {
        int best = 0;
        for (int i = 0; i < Pentatonic.Length; i++)
            if (Pentatonic[i] <= within) best = i;
        return best;
    }
}

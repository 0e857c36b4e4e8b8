/*
 * Composes a twelve-bar piece by handing a ScoreBuilder tunes, accompanying figures and drum
 * patterns, each placed by a bar number counted from 0. The sections must join without gaps: bar
 * 0, bars 1 to 4, 5 to 8, 9 to 10, and 11. Patterns and tunes are written with twelve tokens to a
 * bar, and the finished Score is later rendered as a loop, so bar 11 leads back into bar 0.
 */
namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Main-screen music: night at the moon pavilion, in a swaying twelve-eight. The zither leads with pressed,
/// shaking notes and the flute answers; then the flute leads, and the zither muses alone before the turn.
/// </summary>
internal static class MoonPavilion
{
    /// <summary>
    /// The name is hashed into the seed here and again at rendering, so renaming the piece changes
    /// its random details.
    /// </summary>
    public const string Name = "main_moon_pavilion";
    private const string Sway = "G . . d . . K . d D . .";

    public static Score Compose(ulong seed)
    {
        var s = new ScoreBuilder(58, 3, 12, Key.FromMidi(55), Noise.SeedFor(seed, Name));

        s.Section("opening", 0, 1);
        s.Drums(0, "j . . . . . K . . . . .", 0.5f);
        s.Tune(Instrument.Flute, 0, "5 - - - - - - - 6 - 5 -", 0.45f, 0.3f, octave: 1);
        s.Figure(Instrument.Zither, 0, "5", "R . F O . F R . F O . T", 0.5f, -0.35f, octave: -1);

        s.Section("zither's tune", 1, 4);
        s.Tune(Instrument.Zither, 1,
            "5 - - 6 - 1' 2' - - 1' - 6 | 5 - 6 5 - 3 2 - - 3 - - | 5 - - 6 - 5 3 - 2 1 - 2 | 5~ - - - - - 3 5 - - - -",
            0.85f, -0.15f);
        // Nine rests delay the flute until the zither holds its 3 at the end of bar 2.
        s.Tune(Instrument.Flute, 2, "0 0 0 0 0 0 0 0 0 5 6 1'", 0.45f, 0.3f);
        s.Tune(Instrument.Flute, 4, "0 0 0 5 - - 2' - 1' 6 - 5", 0.55f, 0.3f);
        s.Figure(Instrument.LowZither, 1, "5, 1 5, 5,", "L . . . . . R . . F . .", 0.62f, 0f);

        s.Section("flute's tune", 5, 4);
        s.Tune(Instrument.Flute, 5,
            "3' - - 2' - 1' 6 - - 5 - 6 | 1' - - 6 - 5 3 - - 5 - - | 6 - 1' 2' - 3' 5' - - 3' - 2' | 1'~ - - - - - 6 - 5 6 - -",
            0.7f, 0.25f);
        s.Figure(Instrument.Zither, 5, "1 5, 2 5,", "R . F O . F R . F O . T", 0.45f, -0.35f);
        s.Figure(Instrument.LowZither, 5, "1 5, 2 5,", "L . . . . . R . . . . .", 0.62f, 0f);

        s.Section("bridge", 9, 2);
        // The doubled backslash is a single one in the tune, the mark that lets the held 5 sink.
        s.Tune(Instrument.Zither, 9, "2' - - 1' - 6 5 - - 3 - 5 | 6~ - - 5 - 6 5\\ - - - - -", 0.85f, -0.1f);
        s.Figure(Instrument.LowZither, 9, "2 5,", "L . . . . . L . . . . .", 0.45f, 0f);
        s.Tune(Instrument.Flute, 10, "5 - - - - - 3' - - 2' - -", 0.4f, 0.35f);

        s.Section("turn", 11, 1);
        s.Tune(Instrument.Zither, 11, "1' - - 6 - 5 6~ - - - - -", 0.8f, -0.15f);
        // The flute doubles the zither note for note here, so edit both lines together.
        s.Tune(Instrument.Flute, 11, "1' - - 6 - 5 6~ - - - - -", 0.55f, 0.25f);
        s.Figure(Instrument.LowZither, 11, "6,", "L . . . . . R . . . . .", 0.62f, 0f);

        // Together with the opening's own pattern, these three calls give each bar one base
        // pattern; the loop below adds a stroke where the three middle sections begin.
        s.Drums(1, 8, Sway, 0.32f, 0.1f);
        s.Drums(9, 2, "k . . . . . . . . . . .", 0.4f, 0.1f);
        s.Drums(11, Sway, 0.32f, 0.1f);
        foreach (int bar in new[] { 1, 5, 9 }) s.Drums(bar, "j . . . . . . . . . . .", 0.45f);
        return s.Build(Name, 12);
    }
}

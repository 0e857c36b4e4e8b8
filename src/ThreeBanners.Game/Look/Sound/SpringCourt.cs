/*
 * Composes a fifteen-bar piece by laying parts into a ScoreBuilder by bar number, one section
 * after another, and returns the built Score. The sections must join without gaps: they start at
 * bars 0, 1, 5, 9 and 13 and last 1, 4, 4, 4 and 2 bars, which adds up to the 15 given to Build.
 * Within each section the zither and low zither figures share one string of degrees, so a change
 * of harmony has to be made in both.
 */
namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Main-screen music: a spring morning in the palace garden. The flute sings over the silk zither's
/// figures and a soft hourglass drum; the zither takes the tune in the middle, and a flute alone leads back.
/// </summary>
internal static class SpringCourt
{
    public const string Name = "main_spring_court";

    public static Score Compose(ulong seed)
    {
        // Name goes into the seed along with the caller's number, so renaming the piece can change
        // its noise as well as its label.
        var s = new ScoreBuilder(72, 2, 8, Key.FromMidi(62), Noise.SeedFor(seed, Name));

        s.Section("opening", 0, 1);
        s.Drums(0, "P j . . . . . .", 0.55f);
        s.Figure(Instrument.Zither, 0, "1", "R . F O T . O F", 0.6f, -0.3f);
        s.Figure(Instrument.LowZither, 0, "1", "L . . . R . . .", 0.65f, 0f);

        s.Section("tune", 1, 4);
        s.Tune(Instrument.Flute, 1, "3 - 5 6 1' - - 6 | 5 - 6 5 3 - 2 - | 1 - 2 3 5 - 3 5 | 6~ - - - 5 - - -", 0.7f, 0.25f, octave: 1);
        s.Figure(Instrument.Zither, 1, "1 5, 6, 5,", "R . F O T . O F", 0.55f, -0.3f);
        s.Figure(Instrument.LowZither, 1, "1 5, 6, 5,", "L . . . R . . .", 0.65f, 0f);

        s.Section("tune again", 5, 4);
        s.Tune(Instrument.Flute, 5, "3 - 5 6 1' - 2' 1' | 6 - 5 6 1' - 6 5 | 3 - 5 3 2 - 1 2 | 1~ - - - - - - -", 0.75f, 0.25f, octave: 1);
        s.Figure(Instrument.Zither, 5, "1 6, 5, 1", "R . F O T . O F", 0.55f, -0.3f);
        s.Figure(Instrument.LowZither, 5, "1 6, 5, 1", "L . . . R . . .", 0.65f, 0f);
        // A lead-in laid over the section's last bar, 5 + 4 - 1 = 8: four rests while the flute
        // holds its note, then four rising notes into the zither's tune at bar 9.
        s.Tune(Instrument.Zither, 8, "0 0 0 0 5 6 1' 2'", 0.5f, -0.3f);

        s.Section("zither's turn", 9, 4);
        s.Tune(Instrument.Zither, 9, "6 1' 2' - 1' 6 5 - | 6 - 1' 6 5 3 5 - | 2' 3' 2' 1' 6 - 1' 2' | 3'~ - - - 2' - 1' -", 0.8f, -0.2f);
        s.Tune(Instrument.Flute, 9, "3 - - - 5 - - - | 6 - - - 5 - 3 - | 2 - - - 3 - 5 - | 6~ - - - 5 - - -", 0.5f, 0.3f);
        s.Figure(Instrument.Zither, 9, "6, 1 2 5,", "R . F . O . F .", 0.4f, 0.35f);
        s.Figure(Instrument.LowZither, 9, "6, 1 2 5,", "L . . . R . . .", 0.65f, 0f);

        s.Section("bridge", 13, 2);
        s.Tune(Instrument.Flute, 13, "1' - - - - - 6 5 | 3~ - - - 2 - - -", 0.7f, 0.2f, octave: 1);
        s.Figure(Instrument.Zither, 13, "6, 5,", "R . . F . . O .", 0.45f, -0.3f);
        s.Figure(Instrument.LowZither, 13, "6, 5,", "L . . . . . . .", 0.45f, 0f);

        // Twelve bars from bar 1 end with bar 12, just where the sparser bridge pattern takes over
        // at 13.
        s.Drums(1, 12, "K . . d k . d .", 0.32f, 0.1f);
        s.Drums(13, 2, "k . . . . . d .", 0.4f, 0.1f);
        foreach (int bar in new[] { 1, 5, 9, 13 }) s.Drums(bar, "b . . . . . . .", 0.5f);
        foreach (int bar in new[] { 5, 9, 13 }) s.Drums(bar, "j . . . . . . .", 0.5f);
        return s.Build(Name, 15);
    }
}

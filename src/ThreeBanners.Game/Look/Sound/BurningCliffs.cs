/*
 * Writes a twenty-bar piece into a ScoreBuilder, section by section, and returns the built Score.
 * Each section's start plus its length gives the next start (0, 2, 8, 14, 18), and the last ends
 * at the 20 passed to Build. Tunes, figures and drums name their bars separately, so moving or
 * stretching a section means changing the calls inside it as well. Beat adds the shared drum parts
 * to the three sections that use the full kit.
 */
namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Battle music: fire on the river cliffs, in a fast twelve-eight. The fiddle cries the tune over a
/// galloping drum; the flute takes it up high with the fiddle an octave under; the bridge pounds, and the
/// tune returns for a last cry.
/// </summary>
internal static class BurningCliffs
{
    public const string Name = "battle_burning_cliffs";
    /// <summary>
    /// Twelve steps fill one bar, as in the other patterns here, and a dot keeps an empty step's
    /// place.
    /// </summary>
    private const string Gallop = "L . R L . F L . R O . F";
    private const string Drum = "B . . b . . B . b b . .";
    private const string Hourglass = "G . d K . d G . d K . d";
    private const string SmallGong = "C . c c . c C . c c . c";

    /// <summary>
    /// Exactly one bar long, so it can open both the tune at bar 2 and its return at bar 18, with
    /// further bars joined on after a bar sign.
    /// </summary>
    private const string Cry = "6 - - 6 - 1' 6 - 5 3 - -";

    public static Score Compose(ulong seed)
    {
        var s = new ScoreBuilder(100, 3, 12, Key.FromMidi(58), Noise.SeedFor(seed, Name));

        s.Section("gathering", 0, 2);
        s.Figure(Instrument.LowZither, 0, "6, 6,", Gallop, 0.6f, 0f);
        s.Drums(0, "J . . . . . . . . . . .", 0.9f);
        s.Drums(0, 2, Drum, 0.65f);
        s.Drums(1, SmallGong, 0.4f, 0.35f);
        s.Tune(Instrument.Fiddle, 1, "0 0 0 0 0 0 3/ - - 5 - -", 0.6f, -0.15f);

        s.Section("cry", 2, 6);
        s.Tune(Instrument.Fiddle, 2,
            Cry + " | 5 - 6 5 - 3 2 - 3 5 - - | 6 - - 1' - 2' 3' - 2' 1' - 6 | 5 - - 3 - 5 6~ - - - - - | " +
            "1' - 6 5 - 3 2 - 3 5 - 3 | 2 - - 1 - 2 6,~ - - - - -", 0.85f, -0.15f);
        // Six bass notes for six bars; the other figures also list one note for each bar of their
        // section.
        s.Figure(Instrument.LowZither, 2, "6, 5, 6, 3, 1 6,", Gallop, 0.6f, 0f);
        Beat(s, 2, 6);

        s.Section("flames", 8, 6);
        // Shared by flute and fiddle, so an edit here keeps the two in step.
        const string flames = "3' - - 2' - 1' 2' - - 6 - - | 1' - 2' 1' - 6 5 - - 6 - - | 3' - - 5' - 3' 2' - 1' 2' - 3' | " +
            "6'~ - - - - - 5' - 3' 2' - - | 1' - 2' 3' - 2' 1' - 6 5 - 6 | 6~ - - - - - 0 0 0 6 1' 2'";
        s.Tune(Instrument.Flute, 8, flames, 0.7f, 0.3f);
        s.Tune(Instrument.Fiddle, 8, flames, 0.7f, -0.2f, octave: -1);
        s.Figure(Instrument.LowZither, 8, "1 5, 1 6, 1 6,", Gallop, 0.65f, 0f);
        s.Figure(Instrument.Zither, 8, "1 5, 1 6, 1 6,", "R . F O . F R . F O . T", 0.35f, 0.4f, octave: 1);
        Beat(s, 8, 6);

        s.Section("bridge", 14, 4);
        s.Tune(Instrument.Fiddle, 14, "3' - - - - - 2' - - - - - | 1' - - - - - 6 - - - - - | 5 - - 6 - - 1' - - 2' - - | 3'~ - - - - - - - - - - -",
            0.85f, -0.15f);
        s.Figure(Instrument.LowZither, 14, "1 6, 5, 3,", "L . . L . . L . . L L L", 0.65f, 0f);
        s.Drums(14, 3, "B . B b . B B . B B . b", 0.7f);
        // The pattern before this stops after bar 16, leaving bar 17 for a fill with no empty
        // steps that leads into the last cry.
        s.Drums(17, "B b B B b B B b B B B B", 0.7f);
        s.Drums(14, 4, "C . . C . . C . . C . c", 0.4f, 0.35f);
        s.Drums(14, "J . . . . . . . . . . .", 0.8f);
        s.Drums(16, "J . . . . . . . . . . .", 0.7f);

        s.Section("last cry", 18, 2);
        s.Tune(Instrument.Fiddle, 18, Cry + " | 6~ - - - - - - - - - - -", 0.85f, -0.15f);
        s.Tune(Instrument.Flute, 18, Cry + " | 6~ - - - - - - - - - - -", 0.55f, 0.3f, octave: 1);
        s.Figure(Instrument.LowZither, 18, "6, 6,", Gallop, 0.6f, 0f);
        Beat(s, 18, 2);
        return s.Build(Name, 20);
    }

    // The running kit, with the big gong on every other bar.
    private static void Beat(ScoreBuilder s, int bar, int bars)
    {
        s.Drums(bar, bars, Drum, 0.6f);
        s.Drums(bar, bars, Hourglass, 0.55f, 0.1f);
        s.Drums(bar, bars, SmallGong, 0.35f, 0.35f);
        // Six bars from bar 2 put the gong on bars 2, 4 and 6; two bars from 18 give a single
        // stroke.
        for (int b = bar; b < bar + bars; b += 2) s.Drums(b, "J . . . . . . . . . . .", 0.75f, -0.05f);
    }
}

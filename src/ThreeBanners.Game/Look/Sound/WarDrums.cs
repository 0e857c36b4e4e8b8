namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Battle music: the army on the march. Barrel drums drive the eighths, the small gong rattles the
/// off-beats and the big gong opens each phrase; the fiddle sings a bold tune, doubled by the flute in
/// the second half, and the drums trade blows in the bridge.
/// </summary>
internal static class WarDrums
{
    public const string Name = "battle_war_drums";
    private const string Drive = "L L R L L F R F";

    private const string TuneOpening = "6, - 1 2 3 - 2 1 | 6, - - 5, 6, - - - | 3 - 5 3 2 - 1 2 | 3 - - - 2 - 1 -";
    private const string TuneClose = "6 - 5 3 5 - 6 5 | 3 - 2 1 2 - 3 - | 1 2 3 5 3 2 1 6, | 6,~ - - - - - - -";
    private const string Answer = "6 - - 1' 6 - 5 - | 3 - 5 6 5 - 3 - | 2 - 3 5 3 2 1 2 | 3 - - - 6, - - - | " +
        "6 - - 1' 2' - 1' 6 | 5 - 6 5 3 - 5 - | 6 - 5 3 2 3 1 2 | 6, - - - 3 - 6 -";

    public static Score Compose(ulong seed)
    {
        var s = new ScoreBuilder(132, 2, 8, Key.FromMidi(60), Noise.SeedFor(seed, Name));

        s.Section("drums", 0, 2);
        s.Drums(0, "J . . . . . . .", 0.9f);
        s.Drums(0, "B . . B . . B .", 0.7f);
        s.Drums(1, "B . B . B b B b", 0.7f);
        s.Drums(0, 2, "c . c . C . c .", 0.45f, 0.35f);
        s.Figure(Instrument.LowZither, 1, "6,", Drive, 0.6f, 0f);

        s.Section("march", 2, 8);
        s.Tune(Instrument.Fiddle, 2, TuneOpening + " | " + TuneClose, 0.8f, -0.15f);
        s.Figure(Instrument.LowZither, 2, "6, 6, 1 3, | 6, 1 5, 6,", Drive, 0.6f, 0f);
        s.Figure(Instrument.Zither, 6, "6, 1 5, 6,", "R . . F . . O .", 0.45f, 0.35f, octave: 1);
        Beat(s, 2, 8, "B . b . B . b b", "G . d . K d . d", ". c . c . c . c");

        s.Section("charge", 10, 8);
        s.Tune(Instrument.Fiddle, 10, Answer, 0.85f, -0.15f);
        s.Tune(Instrument.Flute, 10, Answer, 0.6f, 0.3f, octave: 1);
        s.Figure(Instrument.LowZither, 10, "6, 1 2, 3, | 6, 5, 2, 6,", Drive, 0.65f, 0f);
        s.Figure(Instrument.Zither, 10, "6, 1 2, 3, | 6, 5, 2, 6,", "R . F O . F O .", 0.4f, 0.35f, octave: 1);
        Beat(s, 10, 8, "B . b B . b B b", "G . d d K . d .", "c c C c c c C c");

        s.Section("bridge", 18, 4);
        s.Tune(Instrument.Fiddle, 18, "3 - 0 0 3 - 0 0 | 5 - 0 0 5 - 0 0 | 6 - 0 0 1' - 0 0 | 2' - - - 3' - - -", 0.85f, -0.15f);
        s.Tune(Instrument.Flute, 21, "2' - - - 3' - - -", 0.55f, 0.3f);
        s.Figure(Instrument.LowZither, 18, "6, 6, 6, 5,", "L . . . L . . .", 0.65f, 0f);
        s.Drums(18, 3, "B . . . . . . .", 0.75f);
        s.Drums(18, 3, ". . . . C . c .", 0.55f, 0.35f);
        s.Drums(18, 3, ". . K . . . d d", 0.6f, 0.1f);
        s.Drums(21, "B b B b B B B B", 0.65f);
        s.Drums(18, "J . . . . . . .", 0.8f);

        s.Section("march again", 22, 6);
        s.Tune(Instrument.Fiddle, 22, TuneOpening + " | 6 - 5 3 5 - 6 5 | 6,~ - - - - - - -", 0.85f, -0.15f);
        s.Tune(Instrument.Flute, 26, "6 - 5 3 5 - 6 5 | 6,~ - - - - - - -", 0.5f, 0.3f, octave: 1);
        s.Figure(Instrument.LowZither, 22, "6, 6, 1 3, 6, 6,", Drive, 0.6f, 0f);
        Beat(s, 22, 6, "B . b . B . b b", "G . d . K d . d", ". c . c . c . c");
        return s.Build(Name, 28);
    }

    // The drum kit of a stretch, with the big gong on the first of every four bars.
    private static void Beat(ScoreBuilder s, int bar, int bars, string drum, string hourglass, string gong)
    {
        s.Drums(bar, bars, drum, 0.6f);
        s.Drums(bar, bars, hourglass, 0.6f, 0.1f);
        s.Drums(bar, bars, gong, 0.4f, 0.35f);
        for (int b = bar; b < bar + bars; b += 4) s.Drums(b, "J . . . . . . .", 0.8f, -0.05f);
    }
}

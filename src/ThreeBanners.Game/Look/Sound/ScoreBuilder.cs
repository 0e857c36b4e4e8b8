using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Lays out a piece bar by bar: tunes in numbered notation, accompaniment figures over a bass line, and
/// drum patterns. Every placement is nudged a few milliseconds by a seeded hand, so no two bars are stiff
/// copies, yet the piece is the same on every run.
/// </summary>
internal sealed class ScoreBuilder
{
    private readonly List<Note> notes = new();
    private readonly List<ScoreSection> sections = new();
    private readonly GameRandom hand;

    public ScoreBuilder(float beatsPerMinute, int unitsPerBeat, int unitsPerBar, Key key, ulong seed)
    {
        UnitSeconds = 60.0 / beatsPerMinute / unitsPerBeat;
        UnitsPerBar = unitsPerBar;
        Key = key;
        hand = new GameRandom(seed);
    }

    public double UnitSeconds { get; }

    public int UnitsPerBar { get; }

    public Key Key { get; }

    /// <summary>Where the music starts inside the loop; a little room so the first beat is whole.</summary>
    public double Lead { get; init; } = 0.06;

    public double BarStart(int bar) => Lead + bar * UnitsPerBar * UnitSeconds;

    public void Section(string name, int bar, int bars) =>
        sections.Add(new ScoreSection(name, BarStart(bar), bars * UnitsPerBar * UnitSeconds));

    /// <summary>A tune from the start of <paramref name="bar"/>.</summary>
    /// <param name="octave">Octaves to shift the written tune by.</param>
    public void Tune(Instrument instrument, int bar, string tune, float velocity, float pan, int octave = 0, float legato = 0.92f)
    {
        foreach (var w in Notation.Read(tune))
        {
            float v = velocity * (w.Accent ? 1.2f : 1f);
            Place(instrument, bar, w.Unit, Key.Hz(w.Semitones + 12 * octave), (float)(w.Units * UnitSeconds * legato), v, pan, w.Ornament);
        }
    }

    /// <summary>
    /// An accompaniment figure over one root a bar (roots in numbered notation). Letters per unit: L the
    /// root an octave down, R the root, F its fifth (or fourth, to stay in the scale), O the octave, S and
    /// T the scale steps above the root and the fifth, H the step above the octave; . rests.
    /// </summary>
    public void Figure(Instrument instrument, int bar, string roots, string figure, float velocity, float pan, int octave = 0)
    {
        var bass = Notation.Read(roots);
        string pattern = figure.Replace(" ", "").Replace("|", "");
        foreach (var root in bass)
        {
            for (int b = 0; b < root.Units; b++)
            {
                for (int u = 0; u < pattern.Length && u < UnitsPerBar; u++)
                {
                    if (pattern[u] == '.') continue;
                    int semis = Voicing(root.Semitones, pattern[u]) + 12 * octave;
                    int rest = 1;
                    while (u + rest < pattern.Length && pattern[u + rest] == '.') rest++;
                    float accent = u == 0 ? 1.1f : u * 2 == UnitsPerBar ? 1f : 0.85f;
                    Place(instrument, bar + root.Unit + b, u, Key.Hz(semis), (float)(rest * UnitSeconds), velocity * accent, pan, Ornament.None);
                }
            }
        }
    }

    private static int Voicing(int root, char letter)
    {
        int fifth = InScale(root + 7) ? root + 7 : root + 5;
        return letter switch
        {
            'L' => root - 12,
            'R' => root,
            'F' => fifth,
            'O' => root + 12,
            'S' => Key.StepsAbove(root, 1),
            'T' => Key.StepsAbove(fifth, 1),
            'H' => Key.StepsAbove(root + 12, 1),
            _ => throw new FormatException($"'{letter}' is not a figure letter."),
        };
    }

    private static bool InScale(int semitones) => Key.StepsAbove(semitones, 0) == semitones;

    /// <summary>
    /// A drum line for one bar, one letter per unit: B/b barrel drum, K/k low head, D/d high head, G/g both
    /// heads, J/j big gong, C open and c stopped small gong, P clapper; capitals strong; . rests.
    /// </summary>
    public void Drums(int bar, string pattern, float velocity, float pan = 0f)
    {
        string p = pattern.Replace(" ", "").Replace("|", "");
        for (int u = 0; u < p.Length; u++)
        {
            char c = p[u];
            if (c == '.') continue;
            float strong = char.IsUpper(c) ? 1f : 0.55f;
            var instrument = char.ToUpperInvariant(c) switch
            {
                'B' => Instrument.Buk,
                'K' => Instrument.Kung,
                'D' => Instrument.Deok,
                'G' => Instrument.Deong,
                'J' => Instrument.Jing,
                'C' => c == 'C' ? Instrument.SmallGong : Instrument.SmallGongDamped,
                'P' => Instrument.Bak,
                _ => throw new FormatException($"'{c}' is not a drum letter."),
            };
            if (c == 'c') strong = 0.8f;
            Place(instrument, bar + u / UnitsPerBar, u % UnitsPerBar, 0f, 0f, velocity * strong, pan, Ornament.None);
        }
    }

    /// <summary>The same drum bar over a run of bars.</summary>
    public void Drums(int bar, int bars, string pattern, float velocity, float pan = 0f)
    {
        for (int i = 0; i < bars; i++) Drums(bar + i, pattern, velocity, pan);
    }

    private void Place(Instrument instrument, int bar, int unit, float hz, float hold, float velocity, float pan, Ornament ornament)
    {
        double t = BarStart(bar) + unit * UnitSeconds + (hand.NextFloat() - 0.5f) * 0.008;
        float v = velocity * (0.94f + 0.12f * hand.NextFloat());
        notes.Add(new Note(Math.Max(0, t), instrument, hz, hold, v, pan, ornament));
    }

    public Score Build(string name, int bars) =>
        new(name, bars * UnitsPerBar * UnitSeconds, Key, notes.OrderBy(n => n.Time).ToList(), sections.ToList());
}

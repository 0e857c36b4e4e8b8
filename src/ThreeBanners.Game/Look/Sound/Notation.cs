namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Reads tunes in numbered notation, one token per time unit: 1 to 7 a note (' an octave up, , an octave
/// down), - holds the note before, 0 rests, | is only for the eye. After a note, ~ shakes it, / scoops up
/// into it, \ lets it fall, and &gt; accents it.
/// </summary>
internal static class Notation
{
    /// <summary>One written note: where it starts and how many units it lasts.</summary>
    public readonly record struct Written(int Unit, int Units, int Semitones, Ornament Ornament, bool Accent);

    public static List<Written> Read(string tune)
    {
        var notes = new List<Written>();
        int unit = 0;
        Written? open = null;
        foreach (var token in tune.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            if (token == "-")
            {
                if (open is { } held) open = held with { Units = held.Units + 1 };
                unit++;
                continue;
            }
            if (open is { } done) notes.Add(done);
            open = token == "0" ? null : Parse(token, unit);
            unit++;
        }
        if (open is { } last) notes.Add(last);
        return notes;
    }

    /// <summary>The units a tune spans.</summary>
    public static int Length(string tune) =>
        tune.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries).Count(t => t != "|");

    private static Written Parse(string token, int unit)
    {
        char d = token[0];
        if (d < '1' || d > '7') throw new FormatException($"'{token}' is not a note: a note starts with 1 to 7.");
        int octave = 0;
        var ornament = Ornament.None;
        bool accent = false;
        foreach (char c in token.AsSpan(1))
        {
            switch (c)
            {
                case '\'': octave++; break;
                case ',': octave--; break;
                case '~': ornament = Ornament.Vibrato; break;
                case '/': ornament = Ornament.Scoop; break;
                case '\\': ornament = Ornament.Fall; break;
                case '>': accent = true; break;
                default: throw new FormatException($"'{token}': '{c}' is not a mark a note may carry.");
            }
        }
        return new Written(unit, 1, Key.Semitones(d - '0', octave), ornament, accent);
    }
}

using System.Globalization;

namespace ThreeBanners.Game.Arena;

/// <summary>The text forms of a stored team: integers plain, floats with at most seven significant digits.</summary>
public static class RecordText
{
    public const int StatCount = 9;
    public const string EmptyStats = "0,0,0,0,0,0,0,0,0";

    public static string Float(float v) => v.ToString("G7", CultureInfo.InvariantCulture);

    public static string Join(IEnumerable<int> values) => string.Join(",", values.Select(ArenaKeys.Text));

    public static string JoinStats(ReadOnlySpan<float> stats)
    {
        var parts = new string[stats.Length];
        for (int i = 0; i < stats.Length; i++) parts[i] = Float(stats[i]);
        return string.Join(",", parts);
    }

    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>Exactly <paramref name="count"/> integers joined by ","; anything else is refused.</summary>
    public static int[]? Ints(string? text, int count)
    {
        if (text is null) return null;
        var parts = text.Split(',');
        if (parts.Length != count) return null;
        var values = new int[count];
        for (int i = 0; i < count; i++)
            if (!TryInt(parts[i], out values[i])) return null;
        return values;
    }

    /// <summary>
    /// The nine stats of one hero, read as the writers make them: missing parts stay 0 and parts past the
    /// ninth are not read. A part that is no number refuses the whole text.
    /// </summary>
    public static float[]? Stats(string? text)
    {
        if (text is null) return null;
        var parts = text.Split(',');
        var values = new float[StatCount];
        for (int i = 0; i < Math.Min(parts.Length, StatCount); i++)
            if (!TryFloat(parts[i], out values[i])) return null;
        return values;
    }
}

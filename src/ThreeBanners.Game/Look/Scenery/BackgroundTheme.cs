/*
 * Loads the palettes that colour the backgrounds and rejects a faulty table while reading it. Load
 * without arguments reads the standard table through the general overload, which turns each row
 * into one BackgroundTheme. Colours stay strings, checked here, so a bad one is reported with its
 * table, line and column instead of failing later in drawing. The list position equals the theme's
 * Index.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>What drifts across a background's view.</summary>
public enum Weather
{
    None,
    Petals,
    Snow,
    Fireflies,
    Dust,
    Mist,
    Fluff,
    Leaves,
    Embers,
}

/// <summary>One background's palette: the sky, the far and middle distance, the ground, an accent colour.</summary>
public sealed record BackgroundTheme(
    int Index,
    string Key,
    string Name,
    IReadOnlyList<string> Sky,
    string FarLight,
    string FarDark,
    string MidLight,
    string MidDark,
    string GroundBack,
    string GroundMiddle,
    string GroundFront,
    string Accent,
    Weather Weather,
    string CloudTop,
    string CloudShade,
    int CloudCount,
    string Light)
{
    public const int Count = 8;

    /// <summary>Reads Content/Scenery/backgrounds.tsv: eight rows, index 0..7 in order.</summary>
    public static IReadOnlyList<BackgroundTheme> Load() => Load("Scenery/backgrounds.tsv", Count);

    /// <summary>Reads a table of palettes numbered 0, 1, 2 … that must hold the given number of rows.</summary>
    public static IReadOnlyList<BackgroundTheme> Load(string path, int count)
    {
        var t = ContentTable.Load(path);
        var list = new List<BackgroundTheme>();
        for (int i = 0; i < t.Count; i++)
        {
            string Where(string column) => $"{t.Name}:{t.LineNumbers[i]}: column '{column}'";
            // Splits a comma-separated cell and checks both the number of colours and each one's
            // form; equal bounds demand an exact count.
            string[] Colours(string column, int min, int max)
            {
                var parts = t.Text(i, column).Split(',');
                if (parts.Length < min || parts.Length > max)
                    throw new ContentException($"{Where(column)} needs {min} to {max} colours, not {parts.Length}.");
                foreach (var p in parts)
                    try { Hue.Parse(p); }
                    catch (FormatException e) { throw new ContentException($"{Where(column)}: {e.Message}"); }
                return parts;
            }
            if (!Enum.TryParse<Weather>(t.Text(i, "weather"), ignoreCase: true, out var weather))
                throw new ContentException($"{Where("weather")} names no weather '{t.Text(i, "weather")}'.");
            var far = Colours("far", 2, 2);
            var mid = Colours("mid", 2, 2);
            var ground = Colours("ground", 3, 3);
            var clouds = Colours("clouds", 2, 2);
            // The sky alone may vary in length, from two to six colours.
            list.Add(new BackgroundTheme(t.Int(i, "index"), t.Text(i, "key"), t.Text(i, "name"), Colours("sky", 2, 6),
                far[0], far[1], mid[0], mid[1], ground[0], ground[1], ground[2], Colours("accent", 1, 1)[0], weather,
                clouds[0], clouds[1], t.Int(i, "cloudCount"), Colours("light", 1, 1)[0]));
            // Keeps list position and index the same, so a gap, duplicate or swapped row stops the
            // load at the row where it appears.
            if (list[^1].Index != i) throw new ContentException($"{Where("index")}: backgrounds must be numbered 0, 1, 2 … in order.");
        }
        if (list.Count != count) throw new ContentException($"{t.Name}: {list.Count} palettes, where {count} are needed.");
        return list;
    }
}

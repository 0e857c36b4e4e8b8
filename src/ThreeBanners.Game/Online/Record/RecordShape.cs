using System.Globalization;

namespace ThreeBanners.Game.Online;

/// <summary>How a child's text is laid out: one number, a list of an exact length, a list of at most its array's length, or free text.</summary>
public enum ShapeKind
{
    Number,
    Fixed,
    PerIndex,
    Text,
}

/// <summary>The form of one child and the range every element must lie in.</summary>
public sealed record RecordShape(ShapeKind Kind, int Length, long Min, long Max)
{
    /// <summary>Elements held as unsigned 64-bit numbers (gold, food); they keep their bits in the parsed array.</summary>
    public IReadOnlySet<int> Unsigned { get; init; } = new HashSet<int>();

    public static RecordShape Number(long min = int.MinValue, long max = int.MaxValue) => new(ShapeKind.Number, 1, min, max);

    public static RecordShape Fixed(int length, long min = int.MinValue, long max = int.MaxValue) => new(ShapeKind.Fixed, length, min, max);

    public static RecordShape PerIndex(int length, long min = int.MinValue, long max = int.MaxValue) => new(ShapeKind.PerIndex, length, min, max);

    public static readonly RecordShape Text = new(ShapeKind.Text, 1, 0, 0);

    /// <summary>Parses the whole text or says why not; nothing is applied from a text that fails.</summary>
    public bool TryParse(string text, out long[] values, out string error)
    {
        values = [];
        error = "";
        if (Kind == ShapeKind.Text) return true;
        var parts = text.Split(',');
        if (Kind == ShapeKind.Number && parts.Length != 1) return Fail(out error, "one number was expected");
        if (Kind == ShapeKind.Fixed && parts.Length != Length) return Fail(out error, $"{Length} elements were expected, not {parts.Length}");
        if (Kind == ShapeKind.PerIndex && parts.Length > Length) return Fail(out error, $"at most {Length} elements were expected, not {parts.Length}");
        var parsed = new long[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (Unsigned.Contains(i))
            {
                if (!ulong.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out var u))
                    return Fail(out error, $"element {i} \"{parts[i]}\" is not an amount");
                parsed[i] = unchecked((long)u);
                continue;
            }
            // A leading "-" and decimal digits only: no spaces, signs or separators of any culture.
            if (!long.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out parsed[i]) || parts[i].StartsWith('+'))
                return Fail(out error, $"element {i} \"{parts[i]}\" is not a number");
            if (parsed[i] < Min || parsed[i] > Max)
                return Fail(out error, $"element {i} ({parsed[i]}) lies outside {Min}..{Max}");
        }
        values = parsed;
        return true;
    }

    private static bool Fail(out string error, string why)
    {
        error = why;
        return false;
    }
}

/*
 * Forms the text that the record stores, with the invariant culture so that the device's language
 * cannot change it.
 */
using System.Globalization;

namespace ThreeBanners.Game.Online;

/// <summary>The stored text of numbers and lists: decimal, "-" for negatives, joined by "," with nothing else.</summary>
public static class ListText
{
    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(ulong value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The cast selects the long overload; without it the lambda would bind to this method again
    /// and recurse without end.
    /// </summary>
    public static string Join(int count, Func<int, int> element) => Join(count, (Func<int, long>)(i => element(i)));

    public static string Join(int count, Func<int, long> element)
    {
        var parts = new string[count];
        for (int i = 0; i < count; i++) parts[i] = Of(element(i));
        return string.Join(',', parts);
    }

    public static string Join(IReadOnlyList<int> values) => Join(values.Count, i => values[i]);

    /// <summary>
    /// Repeat(3, 0) gives "0,0,0".
    /// </summary>
    public static string Repeat(int count, long value) => Join(count, _ => value);
}

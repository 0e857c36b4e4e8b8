namespace ThreeBanners.Database.Tree;

/// <summary>
/// The order of child keys: keys that are plain whole numbers come first, by value, then every other key
/// by code point. The store's index sorts by <see cref="SortKey"/>, whose byte order is the same.
/// </summary>
public sealed class KeyOrder : IComparer<string>
{
    private const int MaxNumericDigits = 18;

    public static KeyOrder Instance { get; } = new();

    public int Compare(string? x, string? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return -1;
        if (y is null) return 1;
        bool nx = IsNumeric(x), ny = IsNumeric(y);
        if (nx && ny) return x.Length != y.Length ? x.Length.CompareTo(y.Length) : string.CompareOrdinal(x, y);
        if (nx) return -1;
        if (ny) return 1;
        return CompareCodePoints(x, y);
    }

    public static bool IsNumeric(string key)
    {
        if (key.Length == 0 || key.Length > MaxNumericDigits) return false;
        if (key[0] == '0' && key.Length > 1) return false;
        foreach (char c in key)
            if (c is < '0' or > '9') return false;
        return true;
    }

    /// <summary>Text whose UTF-8 byte order is this order (numbers: a marker, their length, their digits).</summary>
    public static string SortKey(string key) =>
        IsNumeric(key) ? string.Concat("\u0001", ((char)('@' + key.Length)).ToString(), key) : key;

    /// <summary>Ordinal order of UTF-16 differs from code-point (and so UTF-8) order only around surrogates.</summary>
    public static int CompareCodePoints(string x, string y)
    {
        int n = Math.Min(x.Length, y.Length);
        for (int i = 0; i < n; i++)
        {
            char a = x[i], b = y[i];
            if (a == b) continue;
            if (a >= 0xD800 && b >= 0xD800) return Fix(a).CompareTo(Fix(b));
            return a.CompareTo(b);
        }
        return x.Length.CompareTo(y.Length);
    }

    // Surrogates stand for code points above U+FFFF, so they sort after U+E000..U+FFFF.
    private static int Fix(char c) => c >= 0xE000 ? c - 0x800 : c + 0x2000;
}

/*
 * Converts leaves between JSON and the columns they are stored in, keeping whole numbers exact up
 * to the unsigned 64-bit maximum. TryFrom checks a JSON value and sorts it into a rank, handing
 * numbers to TryNumber; FromColumns restores a leaf from a row, and ToJson turns it back into
 * JSON. ChildOrder compares through the same form, so a change here affects ordering as well as
 * storage.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ThreeBanners.Database.Tree;

/// <summary>Kinds of leaf in the order values sort in: false, true, numbers, text. Objects have no leaf.</summary>
public enum LeafRank
{
    /// <summary>
    /// These numbers are read back from the rank column and compared as integers, so changing one
    /// alters what stored rows mean. ChildOrder uses 0, below them all, for a missing value.
    /// </summary>
    False = 1,
    True = 2,
    Number = 3,
    Text = 4,
}

/// <summary>
/// One stored leaf: its rank, the sortable value (integer, real or text) and, for whole numbers beyond the
/// signed 64-bit range, their exact digits.
/// </summary>
public readonly record struct LeafValue(LeafRank Rank, object Sortable, string? Exact)
{
    /// <summary>
    /// On false, leaf is left at default and error says why; JSON null, objects and arrays end
    /// there as "not a leaf".
    /// </summary>
    public static bool TryFrom(JsonValue value, out LeafValue leaf, out string error)
    {
        error = "";
        leaf = default;
        switch (value.GetValueKind())
        {
            case JsonValueKind.String:
                var text = value.GetValue<string>();
                // Half a surrogate pair has no UTF-8 form, so it could not be stored and read back
                // unchanged.
                if (!IsWellFormed(text))
                {
                    error = "text holds half a surrogate pair";
                    return false;
                }
                leaf = new LeafValue(LeafRank.Text, text, null);
                return true;
            case JsonValueKind.True:
                leaf = new LeafValue(LeafRank.True, 1L, null);
                return true;
            case JsonValueKind.False:
                leaf = new LeafValue(LeafRank.False, 0L, null);
                return true;
            case JsonValueKind.Number:
                return TryNumber(value, out leaf, out error);
            default:
                error = "not a leaf";
                return false;
        }
    }

    private static bool TryNumber(JsonValue value, out LeafValue leaf, out string error)
    {
        leaf = default;
        error = "";
        string literal;
        try
        {
            // Writing NaN or an infinity as JSON throws ArgumentException, which becomes an
            // ordinary refusal here.
            literal = value.ToJsonString();
        }
        catch (ArgumentException)
        {
            error = "a number that JSON cannot hold";
            return false;
        }
        bool whole = literal.AsSpan().IndexOfAny('.', 'e', 'E') < 0;
        // The first form that fits wins. "5" stays a long; "9223372036854775808", one past the
        // long maximum, becomes a rounded double plus its exact digits; "1e3" and whole numbers
        // too large even for ulong become plain doubles; "1e999" is not finite and is refused.
        if (whole && long.TryParse(literal, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long l))
            leaf = new LeafValue(LeafRank.Number, l, null);
        else if (whole && ulong.TryParse(literal, NumberStyles.None, CultureInfo.InvariantCulture, out ulong u))
            leaf = new LeafValue(LeafRank.Number, (double)u, u.ToString(CultureInfo.InvariantCulture));
        else if (double.TryParse(literal, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d))
            leaf = new LeafValue(LeafRank.Number, d, null);
        else
        {
            error = "a number out of range";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Exact is tried before Sortable, which for such numbers holds only the rounded double.
    /// </summary>
    public JsonValue ToJson() => Rank switch
    {
        LeafRank.False => JsonValue.Create(false),
        LeafRank.True => JsonValue.Create(true),
        LeafRank.Text => JsonValue.Create((string)Sortable),
        _ when Exact is not null => JsonValue.Create(ulong.Parse(Exact, CultureInfo.InvariantCulture)),
        _ when Sortable is long l => JsonValue.Create(l),
        _ => JsonValue.Create(Convert.ToDouble(Sortable, CultureInfo.InvariantCulture)),
    };

    /// <summary>Reads the stored columns back; SQLite hands integers as long and reals as double.</summary>
    public static LeafValue FromColumns(long rank, object sortable, string? exact) =>
        new((LeafRank)rank, sortable, exact);

    public static bool IsWellFormed(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!char.IsSurrogate(c)) continue;
            // A high surrogate directly followed by a low one counts as one character and both are
            // passed over; any other surrogate fails the text. Empty text passes.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else return false;
        }
        return true;
    }
}

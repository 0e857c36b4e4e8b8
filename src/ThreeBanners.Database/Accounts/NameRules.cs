using System.Globalization;
using System.Text;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Accounts;

/// <summary>
/// What a player's name may be: the game's own rule, 1 to 12 letters, not only spaces, in composed form,
/// without brackets (the chat starts a line at "[") and without characters that show as nothing, checked
/// again here since a client's word is not proof. Two names are the same when they agree once invisible
/// characters are dropped and both are composed, so nobody can take a copy of another's name.
/// </summary>
public static class NameRules
{
    public const int MaxLength = 12;

    public static bool TryValidate(string? name, out string error)
    {
        error = "";
        if (string.IsNullOrEmpty(name)) error = "an empty name";
        else if (string.IsNullOrWhiteSpace(name)) error = "a name of only spaces";
        else if (!LeafValue.IsWellFormed(name)) error = "a name with half a surrogate pair";
        else if (new StringInfo(name).LengthInTextElements > MaxLength) error = $"a name longer than {MaxLength} letters";
        else if (TextRules.FirstOf(name, TextRules.IsInvisible) is { } hidden) error = $"a name with an invisible or control character ({TextRules.Describe(hidden)})";
        else if (name.AsSpan().IndexOfAny('[', ']') >= 0) error = "a name with a bracket";
        else if (!name.IsNormalized(NormalizationForm.FormC)) error = "a name not in composed form";
        return error.Length == 0;
    }

    /// <summary>The form names are told apart by; a valid name is its own key.</summary>
    public static string Key(string name) => TextRules.Fold(name);
}

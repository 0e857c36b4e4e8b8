using System.Globalization;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Accounts;

/// <summary>
/// What a player's name may be: the game's own rule, 1 to 12 letters, not only spaces, no control
/// characters, checked again here since a client's word is not proof. Names are compared exactly.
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
        else if (name.Any(char.IsControl)) error = "a name with a control character";
        return error.Length == 0;
    }
}

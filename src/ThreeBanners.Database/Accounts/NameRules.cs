using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Accounts;

/// <summary>What a player's name may be. Names are compared exactly: case and spaces count.</summary>
public static class NameRules
{
    public const int MaxLength = 40;

    public static bool TryValidate(string? name, out string error)
    {
        error = "";
        if (string.IsNullOrEmpty(name)) error = "an empty name";
        else if (name.Length > MaxLength) error = $"a name longer than {MaxLength} characters";
        else if (!LeafValue.IsWellFormed(name)) error = "a name with half a surrogate pair";
        else if (name.Any(char.IsControl)) error = "a name with a control character";
        return error.Length == 0;
    }
}

using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Chat;

/// <summary>
/// The shared chat text: lines "[name] : text" one after another. Before a line is added, a stored text
/// of 300 characters or more keeps only its last 300, never starting inside a surrogate pair. Readers
/// start a line at every "[", so a message text may hold none, nor control or format characters: a
/// text could otherwise show as a line under another player's name.
/// </summary>
public static class ChatBoard
{
    public static TreePath MessagePath { get; } = TreePath.Parse("Chat/Message");

    /// <summary>Length (UTF-16 units) the old text is cut to before a line is added.</summary>
    public const int KeptLength = 300;

    /// <summary>Longest message text one line may carry: the game's input stops at the same length.</summary>
    public const int MaxMessageLength = 100;

    public static string FormatLine(string senderName, string text) => string.Concat("[", senderName, "] : ", text);

    public static string Cut(string stored)
    {
        if (stored.Length < KeptLength) return stored;
        int start = stored.Length - KeptLength;
        if (char.IsLowSurrogate(stored[start])) start++;
        return stored[start..];
    }

    public static string Append(string stored, string senderName, string text) => Cut(stored) + FormatLine(senderName, text);

    public static bool TryValidate(string? text, out string error)
    {
        error = "";
        if (string.IsNullOrEmpty(text)) error = "an empty message";
        else if (text.Length > MaxMessageLength) error = $"a message longer than {MaxMessageLength} characters";
        else if (!LeafValue.IsWellFormed(text)) error = "a message with half a surrogate pair";
        else if (text.Contains('[', StringComparison.Ordinal)) error = "a message with \"[\", which starts a line";
        else if (TextRules.FirstOf(text, TextRules.IsControlOrFormat) is { } c) error = $"a message with a control or format character ({TextRules.Describe(c)})";
        return error.Length == 0;
    }
}

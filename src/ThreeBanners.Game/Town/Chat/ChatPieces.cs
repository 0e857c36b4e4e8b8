namespace ThreeBanners.Game.Town;

/// <summary>
/// The stored chat text as the panel shows it. Every "[" starts a line, so each "[name] : text" is one;
/// the text before the first "[" is a line of its own. The panel keeps the last fifteen.
/// </summary>
public static class ChatPieces
{
    public const int Shown = 15;

    /// <summary>The lines to show, oldest first, and the newest message when there is one.</summary>
    public static (IReadOnlyList<string> Lines, string? Newest) Split(string stored)
    {
        var pieces = stored.Split('[');
        int n = pieces.Length;
        var lines = new List<string>(Math.Min(n, Shown));
        for (int i = Math.Max(n - Shown, 0); i < n; i++)
            lines.Add(i == 0 ? pieces[0] : "[" + pieces[i]);
        return (lines, n > 1 ? "[" + pieces[n - 1] : null);
    }

    /// <summary>The line as the store writes it: "[name] : text".</summary>
    public static string Line(string name, string text) => string.Concat("[", name, "] : ", text);
}

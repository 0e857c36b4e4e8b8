using System.Text;

namespace ThreeBanners.Database.Tree;

/// <summary>
/// A validated path into the tree: keys joined by "/", the root being the empty path. One leading or
/// trailing "/" is tolerated; an empty key inside the path is not.
/// </summary>
public sealed class TreePath : IEquatable<TreePath>
{
    public const int MaxDepth = 32;
    public const int MaxKeyBytes = 768;

    private readonly string[] segments;

    private TreePath(string[] segments)
    {
        this.segments = segments;
        Text = string.Join('/', segments);
    }

    public static TreePath Root { get; } = new([]);

    /// <summary>"a/b/c"; the root is "".</summary>
    public string Text { get; }

    public int Depth => segments.Length;

    public IReadOnlyList<string> Segments => segments;

    /// <summary>The last key; "" for the root.</summary>
    public string Key => segments.Length == 0 ? "" : segments[^1];

    public TreePath Parent => segments.Length == 0 ? this : new TreePath(segments[..^1]);

    public bool IsRoot => segments.Length == 0;

    /// <summary>The path of the first <paramref name="depth"/> keys (itself when it is no deeper).</summary>
    public TreePath Ancestor(int depth) => depth >= segments.Length ? this : new TreePath(segments[..depth]);

    public static TreePath Parse(string text) =>
        TryParse(text, out var path, out var error) ? path : throw new InvalidPathException(text, error);

    public static bool TryParse(string? text, out TreePath path, out string error)
    {
        path = Root;
        if (text is null)
        {
            error = "no path";
            return false;
        }
        var trimmed = text;
        if (trimmed.StartsWith('/')) trimmed = trimmed[1..];
        if (trimmed.Length > 1 && trimmed.EndsWith('/')) trimmed = trimmed[..^1];
        if (trimmed.Length == 0)
        {
            error = "";
            return true;
        }
        var parts = trimmed.Split('/');
        if (parts.Length > MaxDepth)
        {
            error = $"deeper than {MaxDepth} keys";
            return false;
        }
        foreach (var part in parts)
            if (!IsValidKey(part, out error)) return false;
        path = new TreePath(parts);
        error = "";
        return true;
    }

    /// <summary>Keys are non-empty, well-formed text without control characters or any of . $ # [ ] /.</summary>
    public static bool IsValidKey(string key, out string error)
    {
        if (key.Length == 0)
        {
            error = "empty key";
            return false;
        }
        for (int i = 0; i < key.Length; i++)
        {
            char c = key[i];
            if (c < 0x20 || c == 0x7F || c is '.' or '$' or '#' or '[' or ']' or '/')
            {
                error = $"key \"{Printable(key)}\" holds a character that keys may not hold";
                return false;
            }
            if (char.IsHighSurrogate(c) && i + 1 < key.Length && char.IsLowSurrogate(key[i + 1])) i++;
            else if (char.IsSurrogate(c))
            {
                error = "key holds half a surrogate pair";
                return false;
            }
        }
        if (Encoding.UTF8.GetByteCount(key) > MaxKeyBytes)
        {
            error = $"key longer than {MaxKeyBytes} bytes";
            return false;
        }
        error = "";
        return true;
    }

    private static string Printable(string key)
    {
        var b = new StringBuilder();
        foreach (char c in key.Length > 40 ? key[..40] : key) b.Append(c < 0x20 || c == 0x7F ? '?' : c);
        return b.ToString();
    }

    public TreePath Child(string key)
    {
        if (!IsValidKey(key, out var error)) throw new InvalidPathException(key, error);
        return Append(new TreePath([key]));
    }

    /// <summary>This path followed by a relative one.</summary>
    public TreePath Append(TreePath relative)
    {
        if (relative.IsRoot) return this;
        if (Depth + relative.Depth > MaxDepth) throw new InvalidPathException(Text + "/" + relative.Text, $"deeper than {MaxDepth} keys");
        return new TreePath([.. segments, .. relative.segments]);
    }

    public bool IsAncestorOrSelfOf(TreePath other)
    {
        if (other.Depth < Depth) return false;
        for (int i = 0; i < segments.Length; i++)
            if (!string.Equals(segments[i], other.segments[i], StringComparison.Ordinal)) return false;
        return true;
    }

    /// <summary>True when one path lies on the other's branch: a write to one changes what the other reads.</summary>
    public bool Overlaps(TreePath other) => IsAncestorOrSelfOf(other) || other.IsAncestorOrSelfOf(this);

    /// <summary>The keys of a descendant below this path.</summary>
    public ReadOnlySpan<string> RelativeKeys(TreePath descendant) => descendant.segments.AsSpan(Depth);

    public bool Equals(TreePath? other) => other is not null && string.Equals(Text, other.Text, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as TreePath);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Text);

    public override string ToString() => Text.Length == 0 ? "/" : Text;
}

public sealed class InvalidPathException(string path, string reason)
    : ArgumentException($"Path \"{path}\" is refused: {reason}.")
{
    public string Reason { get; } = reason;
}

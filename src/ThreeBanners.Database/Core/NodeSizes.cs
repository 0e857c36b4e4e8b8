using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>
/// The writer's bounds on what a player's node holds, so that a frame well within its node's limit is
/// let through without weighing the node again. A bound is never below what the node holds: a frame adds
/// at most what it writes, any other write to the node forgets its bound, and so does a rolled-back
/// transaction. Only the writer's thread uses it.
/// </summary>
internal sealed class NodeSizes
{
    private const int MaxRemembered = 100_000;

    private readonly Dictionary<string, long> bounds;
    private readonly Dictionary<string, long>.AlternateLookup<ReadOnlySpan<char>> bySpan;

    public NodeSizes()
    {
        bounds = new(StringComparer.Ordinal);
        bySpan = bounds.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    /// <summary>No less than the bytes at and below the node; null when not known.</summary>
    public long? Bound(TreePath node) => bounds.TryGetValue(node.Text, out long b) ? b : null;

    public void Remember(TreePath node, long bound)
    {
        if (bounds.Count >= MaxRemembered) bounds.Clear();
        bounds[node.Text] = bound;
    }

    /// <summary>A write at the path: the node of two segments that holds it is no longer known.</summary>
    public void Written(TreePath path)
    {
        if (bounds.Count == 0) return;
        if (path.Depth < 2)
        {
            bounds.Clear();
            return;
        }
        var text = path.Text.AsSpan();
        int first = text.IndexOf('/');
        int second = text[(first + 1)..].IndexOf('/');
        bySpan.Remove(second < 0 ? text : text[..(first + 1 + second)]);
    }

    public void Clear() => bounds.Clear();
}

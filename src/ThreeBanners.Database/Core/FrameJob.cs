using System.Text.Json.Nodes;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>A frame whose every write has passed the path, value and access checks, and the digest of what it carries.</summary>
internal sealed record CheckedFrame(long Seq, IReadOnlyList<(TreePath Path, JsonNode? Value)> Writes, byte[] Digest);

/// <summary>How much a player's own nodes may hold.</summary>
internal sealed record StorageQuotas(long AccountBytes, long ArenaRecordBytes)
{
    /// <summary>The node a write counts against, and its limit; null for the shared boards and lists.</summary>
    public (TreePath Node, long Limit)? For(TreePath path)
    {
        var s = path.Segments;
        if (s.Count < 2) return null;
        if (s[0] == "users") return (path.Ancestor(2), AccountBytes);
        if (s[0] is "PvpUsers" or "CombatUsers") return (path.Ancestor(2), ArenaRecordBytes);
        return null;
    }

    /// <summary>No less than what a value adds to its node as the store counts it: each leaf's path and value text.</summary>
    public static long BytesOf(TreePath path, JsonNode value)
    {
        var leaves = new List<(string Path, LeafValue Leaf)>();
        TreeShape.Flatten(path.Text, value, long.MaxValue, leaves);
        long bytes = 0;
        foreach (var (leafPath, leaf) in leaves)
            bytes += leafPath.Length + leaf.Sortable switch
            {
                string text => text.Length,
                long n => n.ToString(System.Globalization.CultureInfo.InvariantCulture).Length,
                // Reals are stored with up to 17 digits, a sign, a point and an exponent.
                _ => 24,
            };
        return bytes;
    }
}

/// <summary>
/// A client's frames, each stored whole, in order, and once however often it is sent. A number at or
/// below the client's mark is a frame sent again when it carries what was stored under that number;
/// anything else under a used number is refused, never answered as stored. A frame that would take a
/// player's node past its size limit is refused whole.
/// </summary>
internal sealed class FrameJob(string account, string client, IReadOnlyList<CheckedFrame> frames, IReadOnlyList<FrameReply> refused, StorageQuotas quotas)
    : WriteJob<CommitReply>
{
    private readonly List<FrameReply> outcomes = [];

    public override void Apply(WriteContext context)
    {
        outcomes.Clear();
        if (frames.Count > 0) context.Marks.Request(account, client, frames.Min(f => f.Seq));
        foreach (var frame in frames)
        {
            switch (context.Marks.Check(account, client, frame.Seq, frame.Digest))
            {
                case MarkCheck.New:
                    if (Store(context, frame) is { } tooLarge)
                    {
                        // Not marked as stored: sent again, it is weighed again.
                        outcomes.Add(new FrameReply(frame.Seq, ReplyStatus.TooLarge, tooLarge));
                        break;
                    }
                    context.Marks.Advance(account, client, frame.Seq, frame.Digest);
                    outcomes.Add(new FrameReply(frame.Seq, ReplyStatus.Ok, null));
                    break;
                case MarkCheck.Resent:
                    outcomes.Add(new FrameReply(frame.Seq, ReplyStatus.AlreadyStored, "stored before; this copy was not stored again"));
                    break;
                default:
                    outcomes.Add(new FrameReply(frame.Seq, ReplyStatus.Invalid,
                        $"frame {frame.Seq} was already used for other writes; this client's frames must rise"));
                    break;
            }
        }
    }

    /// <summary>Stores the frame's writes; the reason when they would pass a size limit, and then nothing is stored.</summary>
    private string? Store(WriteContext context, CheckedFrame frame)
    {
        if (SurelyWithinQuota(context, frame) is { } after)
        {
            foreach (var (path, value) in frame.Writes) context.Set(path, value);
            foreach (var (node, bound) in after) context.Sizes.Remember(node, bound);
            return null;
        }
        int changed = context.Changed.Count;
        context.Writer.Savepoint();
        foreach (var (path, value) in frame.Writes) context.Set(path, value);
        if (OverQuota(context, frame) is { } reason)
        {
            context.Writer.RollbackToSavepoint();
            context.Changed.RemoveRange(changed, context.Changed.Count - changed);
            return reason;
        }
        context.Writer.ReleaseSavepoint();
        return null;
    }

    /// <summary>
    /// What each node holds plus all the frame adds to it stays within its limit, so it need not be weighed
    /// after: then each node's bound once the frame is stored. Null when a node may pass its limit.
    /// </summary>
    private List<(TreePath Node, long Bound)>? SurelyWithinQuota(WriteContext context, CheckedFrame frame)
    {
        Dictionary<string, (TreePath Node, long Limit, long Added)>? nodes = null;
        foreach (var (path, value) in frame.Writes)
        {
            if (value is null || quotas.For(path) is not { } quota) continue;
            nodes ??= new(StringComparer.Ordinal);
            var added = nodes.TryGetValue(quota.Node.Text, out var n) ? n.Added : 0;
            nodes[quota.Node.Text] = (quota.Node, quota.Limit, added + StorageQuotas.BytesOf(path, value));
        }
        var after = new List<(TreePath, long)>(nodes?.Count ?? 0);
        if (nodes is null) return after;
        foreach (var (node, limit, added) in nodes.Values)
        {
            // A bound is cheap but may lie high: the node is weighed before a frame is refused on it.
            long held = context.Sizes.Bound(node) is { } bound && bound + added <= limit ? bound : context.Writer.SizeOf(node);
            if (held + added > limit) return null;
            after.Add((node, held + added));
        }
        return after;
    }

    private string? OverQuota(WriteContext context, CheckedFrame frame)
    {
        HashSet<string>? weighed = null;
        foreach (var (path, value) in frame.Writes)
        {
            if (value is null || quotas.For(path) is not { } quota) continue;
            weighed ??= new HashSet<string>(StringComparer.Ordinal);
            if (!weighed.Add(quota.Node.Text)) continue;
            long size = context.Writer.SizeOf(quota.Node);
            if (size > quota.Limit) return $"{quota.Node} would hold {size} bytes, more than its {quota.Limit}";
        }
        return null;
    }

    protected override CommitReply Outcome(long version) =>
        new(ReplyStatus.Ok, [.. outcomes.Concat(refused).OrderBy(r => r.Seq)], version, null);

    protected override CommitReply Failure(ReplyStatus status, string reason) =>
        new(status, [.. frames.Select(f => new FrameReply(f.Seq, status, reason)).Concat(refused).OrderBy(r => r.Seq)], 0, reason);
}

/// <summary>Operators' writes: no frame numbers, no rules.</summary>
internal sealed class OperatorWriteJob(IReadOnlyList<(TreePath Path, JsonNode? Value)> writes) : WriteJob<long>
{
    public override void Apply(WriteContext context)
    {
        foreach (var (path, value) in writes) context.Set(path, value);
    }

    protected override long Outcome(long version) => version;

    protected override long Failure(ReplyStatus status, string reason) => throw new StoreFailureException(reason);
}

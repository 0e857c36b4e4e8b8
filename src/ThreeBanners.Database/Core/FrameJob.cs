using System.Text.Json.Nodes;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>A frame whose every write has passed the path, value and access checks, and the digest of what it carries.</summary>
internal sealed record CheckedFrame(long Seq, IReadOnlyList<(TreePath Path, JsonNode? Value)> Writes, byte[] Digest);

/// <summary>
/// A client's frames, each stored whole, in order, and once however often it is sent. A number at or
/// below the client's mark is a frame sent again when it carries what was stored under that number;
/// anything else under a used number is refused, never answered as stored.
/// </summary>
internal sealed class FrameJob(string account, string client, IReadOnlyList<CheckedFrame> frames, IReadOnlyList<FrameReply> refused)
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
                    foreach (var (path, value) in frame.Writes) context.Set(path, value);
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

using System.Text.Json.Nodes;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>A frame whose every write has passed the path, value and access checks.</summary>
internal sealed record CheckedFrame(long Seq, IReadOnlyList<(TreePath Path, JsonNode? Value)> Writes);

/// <summary>A client's frames, each stored whole, in order, and once however often it is sent.</summary>
internal sealed class FrameJob(string account, string client, IReadOnlyList<CheckedFrame> frames, IReadOnlyList<FrameReply> refused)
    : WriteJob<CommitReply>
{
    public override void Apply(WriteContext context)
    {
        foreach (var frame in frames)
        {
            if (frame.Seq <= context.Marks.Last(account, client)) continue;
            foreach (var (path, value) in frame.Writes) context.Set(path, value);
            context.Marks.Advance(account, client, frame.Seq);
        }
    }

    protected override CommitReply Outcome(long version)
    {
        var replies = frames.Select(f => new FrameReply(f.Seq, ReplyStatus.Ok, null)).Concat(refused).OrderBy(r => r.Seq).ToList();
        return new CommitReply(ReplyStatus.Ok, replies, version, null);
    }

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

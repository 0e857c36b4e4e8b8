using System.Text.Json.Nodes;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>
/// Work for the writer. Jobs that arrive together share one transaction; each one learns its outcome only
/// after that transaction is on disk and its listeners have been told.
/// </summary>
internal abstract class WriteJob
{
    /// <summary>Runs in a transaction of its own.</summary>
    public virtual bool Exclusive => false;

    public abstract void Apply(WriteContext context);

    public abstract void Complete(long version);

    public abstract void Fail(ReplyStatus status, string reason);
}

internal abstract class WriteJob<T> : WriteJob
{
    private readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task<T> Task => done.Task;

    protected abstract T Outcome(long version);

    protected abstract T Failure(ReplyStatus status, string reason);

    public override void Complete(long version) => done.TrySetResult(Outcome(version));

    public override void Fail(ReplyStatus status, string reason)
    {
        try
        {
            done.TrySetResult(Failure(status, reason));
        }
        catch (Exception e)
        {
            done.TrySetException(e);
        }
    }
}

/// <summary>What a job may touch while the writer's transaction is open.</summary>
internal sealed class WriteContext(StoreWriter writer, AccountTable accounts, WriteMarks marks, MetaTable meta, NodeSizes sizes, long nowMs)
{
    public StoreWriter Writer { get; } = writer;

    public AccountTable Accounts { get; } = accounts;

    public WriteMarks Marks { get; } = marks;

    public MetaTable Meta { get; } = meta;

    public NodeSizes Sizes { get; } = sizes;

    public long NowMs { get; } = nowMs;

    /// <summary>Paths written in this transaction, for the listeners.</summary>
    public List<TreePath> Changed { get; } = [];

    /// <summary>Runs once the transaction is on disk, on the writer's thread.</summary>
    public List<Action> AfterCommit { get; } = [];

    public void Set(TreePath path, JsonNode? value)
    {
        Writer.Set(path, value, NowMs);
        Sizes.Written(path);
        Changed.Add(path);
    }

    public JsonNode? Read(TreePath path) => Writer.Read(path);
}

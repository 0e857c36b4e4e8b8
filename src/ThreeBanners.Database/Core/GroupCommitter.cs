/*
 * Stores queued jobs on one background thread, many to a transaction. TryEnqueue may be called
 * from any thread; Run gathers a group and Store applies it, commits, and only then completes the
 * jobs and publishes the changes. The writer, marks and sizes are shared by all groups, so
 * whatever a rollback undoes must be forgotten in them too. Dispose closes the queue and waits for
 * the thread to empty it.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>
/// The writer thread. It takes every job waiting and stores them in one transaction with one sync, so
/// a thousand players cost about one disk flush; a failed commit acknowledges none of them.
/// </summary>
internal sealed class GroupCommitter : IDisposable
{
    private const int MaxGroup = 4096;

    private readonly BlockingCollection<WriteJob> queue = [];
    private readonly StoreWriter writer;
    private readonly WalCheckpointer checkpointer;
    private readonly AccountTable accounts;
    private readonly WriteMarks marks;
    private readonly MetaTable meta;
    private readonly NodeSizes sizes = new();
    private readonly Publisher publisher;
    private readonly TimeProvider time;
    private readonly Action<string> problem;
    private readonly Thread thread;
    /// <summary>
    /// An exclusive job already taken from the queue while another group was being filled; it opens
    /// the next group.
    /// </summary>
    private WriteJob? carried;

    public GroupCommitter(TreeStore store, Publisher publisher, TimeProvider time, Action<string> problem)
    {
        writer = store.OpenWriter();
        checkpointer = store.OpenCheckpointer(writer, problem);
        accounts = new AccountTable(writer);
        marks = new WriteMarks(writer);
        meta = new MetaTable(writer);
        this.publisher = publisher;
        this.time = time;
        this.problem = problem;
        // Started last, because Run uses the fields set above.
        thread = new Thread(Run) { IsBackground = true, Name = "database writer" };
        thread.Start();
    }

    public bool TryEnqueue(WriteJob job)
    {
        try
        {
            queue.Add(job);
            // Adding throws once the queue is completed or disposed, and both arrive as
            // InvalidOperationException.
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private void Run()
    {
        while (true)
        {
            var group = new List<WriteJob>();
            if (carried is not null)
            {
                group.Add(carried);
                carried = null;
            }
            else if (queue.TryTake(out var first, Timeout.Infinite))
            {
                group.Add(first);
            }
            else
            {
                // An endless wait returns false only when the queue is closed and empty.
                return;
            }
            // Does not wait for more jobs. Queued A, B, exclusive X, C become the groups [A, B],
            // [X], [C].
            while (!group[0].Exclusive && group.Count < MaxGroup && queue.TryTake(out var next))
            {
                if (next.Exclusive)
                {
                    carried = next;
                    break;
                }
                group.Add(next);
            }
            Store(group);
        }
    }

    private void Store(List<WriteJob> group)
    {
        var context = new WriteContext(writer, accounts, marks, meta, sizes, time.GetUtcNow().ToUnixTimeMilliseconds());
        long version;
        try
        {
            writer.Begin();
            foreach (var job in group) job.Apply(context);
            // Inside the transaction, so a write and the mark that it was stored stand or fall
            // together.
            marks.Store(context.NowMs);
            version = writer.NextVersion();
            writer.Commit();
        }
        catch (Exception e) when (e is SqliteException or StoreFailureException)
        {
            Abandon();
            var failure = e as StoreFailureException ?? StoreFailureException.From((SqliteException)e, writer.File);
            problem(failure.Message);
            foreach (var job in group) job.Fail(ReplyStatus.StoreFailure, failure.Message);
            return;
        }
        catch (Exception e)
        {
            Abandon();
            // One faulty job must not take the others down: store each on its own.
            if (group.Count > 1)
            {
                // With A, B, C where B throws, all are rolled back, then A and C are stored and B
                // alone fails. Apply can thus run twice on a job and must reset what it gathered.
                foreach (var job in group) Store([job]);
            }
            else
            {
                problem($"A write was refused: {e.Message}");
                group[0].Fail(ReplyStatus.Invalid, e.Message);
            }
            return;
        }
        checkpointer.Committed();
        marks.Committed();
        // Runs before the jobs complete, so a caller who has its answer finds these effects done.
        foreach (var after in context.AfterCommit) after();
        foreach (var job in group) job.Complete(version);
        publisher.Publish(version, context.Changed);
    }

    private void Abandon()
    {
        writer.Rollback();
        marks.RolledBack();
        // What was weighed inside the transaction may be undone with it.
        sizes.Clear();
    }

    /// <summary>Stores what is queued, then stops.</summary>
    public void Dispose()
    {
        // Lets Run finish the remaining jobs and return; the writer and queue are disposed after
        // the wait because the thread uses them.
        queue.CompleteAdding();
        if (!thread.Join(TimeSpan.FromSeconds(30))) problem("The writer did not finish in time.");
        checkpointer.Dispose();
        writer.Dispose();
        queue.Dispose();
    }
}

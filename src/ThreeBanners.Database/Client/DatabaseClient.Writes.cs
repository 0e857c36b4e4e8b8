/*
 * Takes writes in, groups them into frames and settles each frame once its outcome is known. A
 * write is checked first, then joins the open frame and shows in the local view at once; EndFrame,
 * Commit or FlushAsync seals the frame for the pump. Settle removes the frame, refreshes the
 * listeners and queues the writers' callbacks. The lists and the sequence number change only under
 * the gate.
 */
using System.Text;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Client;

public abstract partial class DatabaseClient
{
    private readonly List<PendingWrite> openFrame = [];
    /// <summary>
    /// Sealed frames not settled yet, oldest first, including those in flight.
    /// </summary>
    private readonly List<PendingFrame> frames = [];
    private readonly SemaphoreSlim framesReady = new(0);
    /// <summary>
    /// Sent with the client id, the number stays the same when a frame is sent again.
    /// </summary>
    private long nextSeq;

    public int PendingFrames
    {
        get
        {
            lock (gate) return frames.Count + (openFrame.Count > 0 ? 1 : 0);
        }
    }

    public void Set(string path, JsonNode? value, Action<WriteResult>? done = null)
    {
        if (!TryMake(path, value, done, out var write)) return;
        lock (gate)
        {
            openFrame.Add(write);
            // After the write is added, because the refreshed view is built from the open frame.
            Refresh(write.Path);
        }
        Flush();
    }

    public void Update(string path, IReadOnlyDictionary<string, JsonNode?> children, Action<WriteResult>? done = null)
    {
        if (children.Count == 0)
        {
            if (done is not null) Post(() => done(WriteResult.Stored));
            return;
        }
        var made = new List<PendingWrite>(children.Count);
        int remaining = children.Count;
        Action<WriteResult>? each = done is null ? null : r =>
        {
            // One answer for the update: all its writes share a frame, so they share an outcome.
            if (Interlocked.Decrement(ref remaining) == 0) done(r);
        };
        foreach (var (key, value) in children)
        {
            // A bad child is reported once through done and ends the update before any of its
            // writes joins the frame.
            if (!TryMake(WriteBatch.Join(path, key), value, done, out var write)) return;
            made.Add(write with { Done = each });
        }
        lock (gate)
        {
            openFrame.AddRange(made);
            foreach (var w in made) Refresh(w.Path);
        }
        Flush();
    }

    public void Remove(string path, Action<WriteResult>? done = null) => Set(path, null, done);

    public void EndFrame()
    {
        lock (gate) Seal();
        Flush();
    }

    /// <summary>
    /// Stores the batch as a frame of its own: earlier writes are sealed first, so they keep their
    /// place before it. An invalid write refuses the whole batch.
    /// </summary>
    public void Commit(WriteBatch batch, Action<WriteResult>? done = null)
    {
        var made = new List<PendingWrite>(batch.Count);
        foreach (var (path, value) in batch.Writes)
        {
            if (!TryMake(path, value, done, out var write)) return;
            made.Add(write with { Done = null });
        }
        if (made.Count == 0)
        {
            if (done is not null) Post(() => done(WriteResult.Stored));
            return;
        }
        // Only the last write carries the callback, so it is called once for the batch.
        made[^1] = made[^1] with { Done = done };
        lock (gate)
        {
            Seal();
            openFrame.AddRange(made);
            Seal();
            foreach (var w in made) Refresh(w.Path);
        }
        Flush();
    }

    /// <summary>Checks a write here, so that a bad one fails at once and never reaches the frame.</summary>
    private bool TryMake(string path, JsonNode? value, Action<WriteResult>? done, out PendingWrite write)
    {
        write = null!;
        string? json = null;
        if (!TreePath.TryParse(path, out var p, out var error) || !ValueRules.TryValidate(p, value, out error))
        {
            Fail(done, $"{path}: {error}");
            return false;
        }
        try
        {
            json = JsonText.WriteOrNull(value);
        }
        catch (ArgumentException e)
        {
            Fail(done, $"{path}: {e.Message}");
            return false;
        }
        // The limit counts UTF-8 bytes of the JSON text, not characters.
        if (json is not null && Encoding.UTF8.GetByteCount(json) > ValueRules.MaxValueBytes)
        {
            Fail(done, $"{path}: the value is larger than {ValueRules.MaxValueBytes} bytes");
            return false;
        }
        // The text is made from the value as given, the tree beside it by Normalize with the
        // server time as this client now reckons it.
        write = new PendingWrite(p, json, JsonTree.Normalize(value, ServerTimeMs), done);
        return true;
    }

    private void Fail(Action<WriteResult>? done, string error)
    {
        var result = new WriteResult(ReplyStatus.Invalid, error);
        Report(ReplyStatus.Invalid, "A write was refused: " + error);
        if (done is not null) Post(() => done(result));
    }

    /// <summary>Closes the open frame (under the gate). A frame too large to store is refused whole here.</summary>
    private void Seal()
    {
        if (openFrame.Count == 0) return;
        var frame = new PendingFrame(++nextSeq, [.. openFrame]);
        openFrame.Clear();
        if (frame.Bytes > ValueRules.MaxFrameBytes)
        {
            // This frame never joined the list or the unanswered count, so it is settled here
            // without the pump.
            Settle(frame, new FrameReply(frame.Seq, ReplyStatus.Invalid, $"a frame larger than {ValueRules.MaxFrameBytes} bytes"), 0);
            return;
        }
        frames.Add(frame);
        // SendAsync takes this off again through Answered once the frame's commit is settled.
        unanswered++;
        framesReady.Release();
    }

    /// <summary>A frame is stored or refused: its local copy goes, and its writers hear of it (under the gate).</summary>
    private void Settle(PendingFrame frame, FrameReply reply, long version)
    {
        // Goes first, so that the refresh below no longer shows a refused write.
        frames.Remove(frame);
        // A frame stored before, from a send whose answer was lost, is as stored as one stored now.
        bool stored = reply.Status is ReplyStatus.Ok or ReplyStatus.AlreadyStored;
        var result = stored ? WriteResult.Stored : new WriteResult(reply.Status, reply.Reason);
        if (stored)
        {
            // Set before the frame is kept, since AwaitedByListener compares it with each key's
            // version.
            frame.StoredIn = version;
            KeepForReads(frame);
            KeepForListeners(frame);
        }
        else
        {
            Report(reply.Status, $"A frame of writes was refused ({reply.Reason}).");
        }
        // For a refused frame the listeners' values fall back. For a stored one the kept copy
        // usually gives the same text, and Deliver then stays silent.
        foreach (var w in frame.Writes) Refresh(w.Path);
        foreach (var w in frame.Writes)
            if (w.Done is { } done) Post(() => done(result));
    }
}

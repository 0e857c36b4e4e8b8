/*
 * Answers single reads and keeps listeners up to date, both with this client's own unsettled
 * writes laid over what the database sent. Each listened key has one subscription shared by its
 * listeners; values come in through OnValue, and local writes call Refresh to show their effect at
 * once. A stored frame is kept for a while when a read or a listener may still hold an older
 * version. The state here is guarded by the gate, and callbacks queued under it leave with the
 * Flush that follows.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Client;

public abstract partial class DatabaseClient
{
    private readonly Dictionary<string, ListenedKey> listened = new(StringComparer.Ordinal);

    // Frames stored while reads were out: a read from before their commit still needs them laid over it.
    private readonly List<PendingFrame> storedDuringReads = [];
    /// <summary>
    /// Counts reads from before their request until their answer is shaped; at zero the frames kept
    /// for them can go.
    /// </summary>
    private int readsOut;

    // Stored frames whose new value has not reached a listener yet: the store acknowledges before it
    // tells listeners, so until then the listener shows them laid over what it has.
    private readonly List<PendingFrame> storedBeforeValues = [];
    /// <summary>
    /// At the cap the oldest frame is dropped, so the 65th pushes out the first.
    /// </summary>
    private const int MaxStoredBeforeValues = 64;

    public void Get(string path, Action<ReadResult> done)
    {
        if (!TreePath.TryParse(path, out var p, out var error))
        {
            Post(() => done(new ReadResult(ReplyStatus.Invalid, new DataSnapshot(path, null), error)));
            return;
        }
        Track(ReadAsync(new LocalTarget(p, null, ListenTarget.KeyOf(p)), done), "a read of", p.Text);
    }

    public void Get(ChildQuery query, Action<ReadResult> done) => Track(ReadAsync(new LocalTarget(query.Path, query, query.Key), done), "a read of", query.Key);

    private async Task ReadAsync(LocalTarget target, Action<ReadResult> done)
    {
        // This runs before the first await, so the read is counted by the time Get returns and no
        // frame settled after that is missed.
        lock (gate) readsOut++;
        ReadReply reply;
        try
        {
            reply = await Request(ct => transport.ReadAsync(target.ToRequest(), ct)).ConfigureAwait(false);
        }
        catch (RequestFailedException e)
        {
            reply = new ReadReply(e.Status, null, 0, e.Message);
        }
        ReadResult result;
        lock (gate)
        {
            readsOut--;
            if (reply.Status == ReplyStatus.Ok)
            {
                // Oldest to newest: stored frames the reply lacks, sealed frames, then the open
                // one. With a reply of version 7, a frame stored in 8 is laid over it, while one
                // stored in 7 is already in it.
                var writes = storedDuringReads.Where(f => f.StoredIn > reply.Version).Concat(frames).SelectMany(f => f.Writes).Concat(openFrame);
                // The query is applied last, so that it sees the pending writes as well.
                var value = LocalView.Shape(LocalView.Overlay(Parse(reply.Json), target.Path, writes), target.Query);
                result = new ReadResult(ReplyStatus.Ok, new DataSnapshot(target.Path.Key, value), null);
            }
            else
            {
                result = new ReadResult(reply.Status, new DataSnapshot(target.Path.Key, null), reply.Reason);
            }
            if (readsOut == 0) storedDuringReads.Clear();
        }
        Post(() => done(result));
    }

    private void KeepForReads(PendingFrame frame)
    {
        if (readsOut > 0) storedDuringReads.Add(frame);
    }

    private static JsonNode? Parse(string? json) => json is null ? null : JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { MaxDepth = 64 });

    public IDisposable Listen(string path, Action<ReadResult> onValue)
    {
        var p = TreePath.Parse(path);
        return Listen(new LocalTarget(p, null, ListenTarget.KeyOf(p)), onValue);
    }

    public IDisposable Listen(ChildQuery query, Action<ReadResult> onValue) =>
        Listen(new LocalTarget(query.Path, query, query.Key), onValue);

    /// <summary>
    /// The first listener of a key subscribes; later ones join it and get the value already held,
    /// if there is one.
    /// </summary>
    private IDisposable Listen(LocalTarget target, Action<ReadResult> onValue)
    {
        var listener = new Listener(onValue);
        bool subscribe;
        lock (gate)
        {
            subscribe = !listened.TryGetValue(target.Key, out var key);
            if (subscribe)
            {
                // Entered before the subscription is sent, because OnValue drops values for keys
                // it does not find here.
                listened[target.Key] = key = new ListenedKey(target);
                newListens++;
            }
            key!.Listeners.Add(listener);
            if (key.HasStored) Deliver(key, Local(key), [listener]);
        }
        Flush();
        if (subscribe) Track(SubscribeAsync(target), "a listen to", target.Key);
        return new Unlisten(this, target.Key, listener);
    }

    /// <summary>
    /// Success needs no step here, as values arrive through OnValue. A failure, also when listening
    /// again after a lost connection, removes the key and tells all its listeners, who must listen
    /// anew to hear more.
    /// </summary>
    private async Task SubscribeAsync(LocalTarget target)
    {
        SubscribeReply reply;
        try
        {
            reply = await Request(ct => transport.SubscribeAsync(target.ToRequest(), ct)).ConfigureAwait(false);
        }
        catch (RequestFailedException e)
        {
            reply = new SubscribeReply(e.Status, target.Key, e.Message);
        }
        if (reply.Status == ReplyStatus.Ok) return;
        lock (gate)
        {
            if (!listened.Remove(target.Key, out var key)) return;
            SignalFirstValues();
            var result = new ReadResult(reply.Status, new DataSnapshot(target.Path.Key, null), reply.Reason);
            foreach (var l in key.Listeners) Post(() => l.Callback(result));
        }
        Flush();
    }

    private sealed class Unlisten(DatabaseClient client, string key, Listener listener) : IDisposable
    {
        public void Dispose() => client.StopListening(key, listener);
    }

    /// <summary>
    /// Only the last listener to leave ends the subscription. A second Dispose finds its listener
    /// gone and does nothing.
    /// </summary>
    private void StopListening(string keyText, Listener listener)
    {
        lock (gate)
        {
            listener.Closed = true;
            if (!listened.TryGetValue(keyText, out var key) || !key.Listeners.Remove(listener) || key.Listeners.Count > 0) return;
            listened.Remove(keyText);
            SignalFirstValues();
        }
        _ = transport.UnsubscribeAsync(keyText).ContinueWith(_ => { }, TaskScheduler.Default);
    }

    /// <summary>A value the database sent: listeners hear it with this client's pending writes laid over it.</summary>
    private void OnValue(string keyText, string? json, long version)
    {
        lock (gate)
        {
            if (!listened.TryGetValue(keyText, out var key)) return;
            key.Stored = Parse(json);
            key.HasStored = true;
            key.Version = version;
            SignalFirstValues();
            // Comes after the new version is set, since that decides what is still awaited. At
            // version 12 a frame stored in 12 goes, unless another key it touches is still at 11.
            storedBeforeValues.RemoveAll(f => !AwaitedByListener(f));
            Deliver(key, Local(key), key.Listeners);
        }
        Flush();
    }

    /// <summary>After a lost connection: listen again, which sends every listener a fresh value.</summary>
    private void OnReconnected()
    {
        List<LocalTarget> targets;
        // Copied under the gate, because a failed subscription removes its key from the
        // dictionary.
        lock (gate) targets = [.. listened.Values.Select(k => k.Target)];
        foreach (var target in targets) Track(SubscribeAsync(target), "a listen again to", target.Key);
        // Wakes the pump; a release with nothing to send only costs it an empty look.
        framesReady.Release();
    }

    /// <summary>Tells the listeners of everything a write touches (under the gate).</summary>
    private void Refresh(TreePath written)
    {
        // A key without a first value is passed over, as there is nothing yet to lay the write on.
        foreach (var key in listened.Values)
            if (key.HasStored && key.Target.Path.Overlaps(written)) Deliver(key, Local(key), key.Listeners);
    }

    /// <summary>Keeps a just-stored frame for the listeners that have not had its value yet (under the gate).</summary>
    private void KeepForListeners(PendingFrame frame)
    {
        if (!AwaitedByListener(frame)) return;
        if (storedBeforeValues.Count >= MaxStoredBeforeValues) storedBeforeValues.RemoveAt(0);
        storedBeforeValues.Add(frame);
    }

    /// <summary>
    /// True while some listened key that the frame touches has a version older than the one the
    /// frame was stored in.
    /// </summary>
    private bool AwaitedByListener(PendingFrame frame) =>
        listened.Values.Any(k => k.Version < frame.StoredIn && frame.Touches(k.Target.Path));

    private JsonNode? Local(ListenedKey key)
    {
        // Kept frames are filtered by this key's own version, since keys receive their values at
        // different times.
        var writes = storedBeforeValues.Where(f => f.StoredIn > key.Version).Concat(frames).SelectMany(f => f.Writes).Concat(openFrame);
        return LocalView.Shape(LocalView.Overlay(key.Stored, key.Target.Path, writes), key.Target.Query);
    }

    /// <summary>Sends a value to those listeners that have not seen it yet.</summary>
    private void Deliver(ListenedKey key, JsonNode? value, IEnumerable<Listener> to)
    {
        var json = JsonText.WriteOrNull(value);
        var snapshot = new DataSnapshot(key.Target.Path.Key, value);
        var result = new ReadResult(ReplyStatus.Ok, snapshot, null);
        foreach (var l in to)
        {
            // The JSON can be null, so LastJson alone could not tell a listener that has heard
            // nothing from one told there is no value.
            if (l.Delivered && l.LastJson == json) continue;
            l.Delivered = true;
            l.LastJson = json;
            Post(() =>
            {
                // Checked when the callback runs, so one already queued stays silent after its
                // listener is disposed.
                if (!l.Closed) l.Callback(result);
            });
        }
    }
}

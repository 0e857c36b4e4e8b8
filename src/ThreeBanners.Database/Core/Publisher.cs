/*
 * Turns commits and subscription requests into deliveries to listeners. Publish, Subscribe,
 * Unsubscribe and Drop only queue an item; one thread takes the items in order, finds the touched
 * subscriptions in the index, reads their values again and sends what changed. The index, bySink
 * and the subscriptions' state are touched by that thread alone, so they need no lock. Dispose
 * closes the queue and gives the thread a limited time to finish before the reader is released.
 */
using System.Collections.Concurrent;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>
/// Tells listeners what a commit changed, after its writers have heard that it is stored: a listener that
/// reads slowly delays only other values, never an acknowledgement. Runs on a thread of its own, in
/// commit order, and owns the subscriptions.
/// </summary>
internal sealed class Publisher : IDisposable
{
    private readonly BlockingCollection<object> work = [];
    private readonly SubscriptionIndex index = new();
    /// <summary>
    /// The reverse of Subscription.Sinks, so that Remove finds a listener's subscriptions without
    /// searching the index.
    /// </summary>
    private readonly Dictionary<ISubscriber, HashSet<Subscription>> bySink = new(ReferenceEqualityComparer.Instance);
    private readonly StoreReader reader;
    private readonly Action<string> problem;
    private readonly long maxAnswerBytes;
    private readonly Thread thread;

    public Publisher(TreeStore store, long maxAnswerBytes, Action<string> problem)
    {
        reader = store.OpenReader();
        this.maxAnswerBytes = maxAnswerBytes;
        this.problem = problem;
        thread = new Thread(Run) { IsBackground = true, Name = "database publisher" };
        thread.Start();
    }

    private sealed record Committed(long Version, List<TreePath> Changed);

    private sealed record Subscribing(ListenTarget Target, ISubscriber Sink);

    /// <summary>
    /// A null Key stands for everything the sink listens to.
    /// </summary>
    private sealed record Unsubscribing(string? Key, ISubscriber Sink);

    public void Publish(long version, List<TreePath> changed) => Post(new Committed(version, changed));

    public void Subscribe(ListenTarget target, ISubscriber sink) => Post(new Subscribing(target, sink));

    public void Unsubscribe(string key, ISubscriber sink) => Post(new Unsubscribing(key, sink));

    /// <summary>Forgets everything a listener listened to (a closed connection).</summary>
    public void Drop(ISubscriber sink) => Post(new Unsubscribing(null, sink));

    private void Post(object item)
    {
        try
        {
            work.Add(item);
        }
        catch (InvalidOperationException)
        {
            // Closing: nobody listens any more.
        }
    }

    private void Run()
    {
        foreach (var item in work.GetConsumingEnumerable())
        {
            switch (item)
            {
                case Committed c:
                    // The version of the commit is not used here: listeners get the value and
                    // version that the new read returns.
                    foreach (var s in index.Touched(c.Changed)) Refresh(s, null);
                    break;
                case Subscribing s:
                    var sub = index.GetOrAdd(s.Target);
                    // Add is false when the sink already listens to this target; it is then sent
                    // the value again but not registered twice.
                    if (sub.Sinks.Add(s.Sink))
                    {
                        if (!bySink.TryGetValue(s.Sink, out var mine)) bySink[s.Sink] = mine = [];
                        mine.Add(sub);
                    }
                    // The sink is already in Sinks, so a changed value reaches it with the others,
                    // and the newcomer branch serves only an unchanged one.
                    Refresh(sub, s.Sink);
                    break;
                case Unsubscribing u:
                    Remove(u);
                    break;
            }
        }
    }

    /// <summary>Reads the value again; sends it to all when it changed, and to a newcomer in any case.</summary>
    private void Refresh(Subscription sub, ISubscriber? newcomer)
    {
        VersionedValue read;
        try
        {
            read = sub.Target.Query is { } q ? reader.Query(q, maxAnswerBytes) : reader.Read(sub.Target.Path, maxAnswerBytes);
        }
        catch (AnswerTooLargeException e)
        {
            // Its listeners keep the last value they had.
            problem($"{sub.Target.Key}: {e.Message}");
            return;
        }
        catch (StoreFailureException e)
        {
            problem(e.Message);
            return;
        }
        var json = JsonText.WriteOrNull(read.Value);
        // LastJson is null both before the first read and for an absent value; Read tells the two
        // apart, so the first successful read counts as a change.
        bool changed = !sub.Read || json != sub.LastJson;
        sub.Read = true;
        sub.LastJson = json;
        if (changed)
        {
            // A sink that subscribes or unsubscribes inside Deliver only queues an item, so Sinks
            // cannot change during this loop.
            foreach (var sink in sub.Sinks) Send(sink, sub.Target.Key, json, read.Version);
        }
        else if (newcomer is not null)
        {
            Send(newcomer, sub.Target.Key, json, read.Version);
        }
    }

    private void Send(ISubscriber sink, string key, string? json, long version)
    {
        try
        {
            sink.Deliver(key, json, version);
        }
        catch (Exception e)
        {
            // Caught for each sink, so that one failing listener neither keeps the value from the
            // rest nor ends the thread.
            problem($"A listener failed: {e.Message}");
        }
    }

    private void Remove(Unsubscribing u)
    {
        if (!bySink.TryGetValue(u.Sink, out var mine)) return;
        // ToList takes a copy because the loop removes from the set it was selected from.
        foreach (var sub in mine.Where(s => u.Key is null || s.Target.Key == u.Key).ToList())
        {
            sub.Sinks.Remove(u.Sink);
            mine.Remove(sub);
            // The last value goes with the subscription, so a later listener to the same key
            // starts from a fresh read.
            if (sub.Sinks.Count == 0) index.Remove(sub);
        }
        if (mine.Count == 0) bySink.Remove(u.Sink);
    }

    public void Dispose()
    {
        // Items already queued are still handled; a later Post gets the exception it swallows, and
        // its item is dropped.
        work.CompleteAdding();
        thread.Join(TimeSpan.FromSeconds(10));
        reader.Dispose();
        work.Dispose();
    }
}

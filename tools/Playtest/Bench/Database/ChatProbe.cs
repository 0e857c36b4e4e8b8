using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Database.Bench;

/// <summary>
/// Every player listens to the chat; a few send numbered lines. A line has arrived when the last of the
/// listeners has seen it; a line some listener never saw has not arrived at all, and a line the server
/// refused never arrives either.
/// </summary>
internal sealed partial class ChatProbe : IDisposable
{
    private const int MaxLines = 20_000;

    private readonly int listeners;
    private readonly long[] sentAt = new long[MaxLines];
    private readonly int[] seenBy = new int[MaxLines];
    private readonly List<double> arrivals = [];
    private readonly List<double> answered = [];
    private readonly ConcurrentDictionary<ReplyStatus, int> answers = new();
    private readonly List<IDisposable> listening = [];
    private int sent;
    private int taken;

    public ChatProbe(IEnumerable<IDatabaseClient> clients)
    {
        foreach (var c in clients)
        {
            // Senders' lines are stored in no particular order among each other, so a listener keeps
            // every line it has seen rather than the highest number.
            var seen = new BitArray(MaxLines);
            listening.Add(c.Listen("Chat/Message", r =>
            {
                if (r.Snapshot.Text is not { } text) return;
                // Only the lines in the text count: one the stored text had already dropped never reached this player.
                // Without match objects: 2,000 listeners read 25 texts a second, and the bench's own garbage
                // would otherwise stand in the players' way.
                foreach (var m in LineNumber().EnumerateMatches(text))
                {
                    int line = int.Parse(text.AsSpan(m.Index + 1, m.Length - 2), CultureInfo.InvariantCulture);
                    if (line <= 0 || line >= MaxLines || seen[line]) continue;
                    seen[line] = true;
                    Seen(line);
                }
            }));
            listeners++;
        }
    }

    [GeneratedRegex("#(\\d+)#")]
    private static partial Regex LineNumber();

    private void Seen(int line)
    {
        if (Volatile.Read(ref sentAt[line]) == 0) return;
        if (Interlocked.Increment(ref seenBy[line]) == listeners)
            lock (arrivals) arrivals.Add(Stopwatch.GetElapsedTime(sentAt[line]).TotalMilliseconds);
    }

    /// <summary>Waits until every listener has its first value.</summary>
    public Task ReadyAsync() => Task.Delay(TimeSpan.FromSeconds(2));

    public void Send(IDatabaseClient sender)
    {
        int line = Interlocked.Increment(ref sent);
        if (line >= MaxLines) return;
        long at = Stopwatch.GetTimestamp();
        Volatile.Write(ref sentAt[line], at);
        sender.AppendChat($"#{line}#", r =>
        {
            answers.AddOrUpdate(r.Status, 1, (_, n) => n + 1);
            lock (answered) answered.Add(Stopwatch.GetElapsedTime(at).TotalMilliseconds);
        });
    }

    /// <summary>The lines sent since the last call: arrival times in ms of those that reached everyone, and how many did not.</summary>
    public (List<double> Arrivals, int Sent, int Lost) Take()
    {
        int upTo = Math.Min(Volatile.Read(ref sent), MaxLines - 1);
        int lost = 0;
        for (int line = taken + 1; line <= upTo; line++)
            if (Volatile.Read(ref seenBy[line]) < listeners) lost++;
        int count = upTo - taken;
        taken = upTo;
        lock (arrivals)
        {
            var list = arrivals.ToList();
            arrivals.Clear();
            return (list, count, lost);
        }
    }

    /// <summary>How the senders' lines were answered, and the median and 99th percentile from a call to its answer.</summary>
    public string Answers()
    {
        var counts = string.Join(", ", answers.OrderBy(a => a.Key).Select(a => string.Create(CultureInfo.InvariantCulture, $"{a.Key} {a.Value}")));
        lock (answered)
            return string.Create(CultureInfo.InvariantCulture, $"{counts}; answered in {Percentile.Of(answered, 0.5):0} ms (median), {Percentile.Of(answered, 0.99):0} ms (p99)");
    }

    public void Dispose()
    {
        foreach (var l in listening) l.Dispose();
    }
}

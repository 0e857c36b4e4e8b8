using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using ThreeBanners.Database.Client;

namespace ThreeBanners.Database.Bench;

/// <summary>
/// Every player listens to the chat; a few send numbered lines. A line has arrived when the last of the
/// listeners has seen it; a line some listener never saw has not arrived at all.
/// </summary>
internal sealed partial class ChatProbe : IDisposable
{
    private const int MaxLines = 100_000;

    private readonly int listeners;
    private readonly long[] sentAt = new long[MaxLines];
    private readonly int[] seenBy = new int[MaxLines];
    private readonly List<double> arrivals = [];
    private readonly List<IDisposable> listening = [];
    private int sent;
    private int taken;

    public ChatProbe(IEnumerable<IDatabaseClient> clients)
    {
        foreach (var c in clients)
        {
            int latest = -1;
            listening.Add(c.Listen("Chat/Message", r =>
            {
                if (r.Snapshot.Text is not { } text) return;
                // Only the lines in the text count: one the stored text had already dropped never reached this player.
                int newest = latest;
                foreach (Match m in LineNumber().Matches(text))
                {
                    int line = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                    if (line <= latest) continue;
                    Seen(line);
                    newest = Math.Max(newest, line);
                }
                latest = newest;
            }));
            listeners++;
        }
    }

    [GeneratedRegex("#(\\d+)#")]
    private static partial Regex LineNumber();

    private void Seen(int line)
    {
        if (line < 0 || line >= MaxLines || Volatile.Read(ref sentAt[line]) == 0) return;
        if (Interlocked.Increment(ref seenBy[line]) == listeners)
            lock (arrivals) arrivals.Add(Stopwatch.GetElapsedTime(sentAt[line]).TotalMilliseconds);
    }

    /// <summary>Waits until every listener has its first value.</summary>
    public Task ReadyAsync() => Task.Delay(TimeSpan.FromSeconds(2));

    public void Send(IDatabaseClient sender)
    {
        int line = Interlocked.Increment(ref sent);
        if (line >= MaxLines) return;
        Volatile.Write(ref sentAt[line], Stopwatch.GetTimestamp());
        sender.AppendChat($"#{line}#", _ => { });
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

    public void Dispose()
    {
        foreach (var l in listening) l.Dispose();
    }
}

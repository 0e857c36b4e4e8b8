using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using ThreeBanners.Database.Client;

namespace ThreeBanners.Database.Bench;

/// <summary>
/// Every player listens to the chat; a few send numbered lines. A line has arrived when the last of the
/// listeners has seen it.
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

    public ChatProbe(IEnumerable<IDatabaseClient> clients)
    {
        foreach (var c in clients)
        {
            int latest = -1;
            listening.Add(c.Listen("Chat/Message", r =>
            {
                if (r.Snapshot.Text is not { } text) return;
                int newest = -1;
                foreach (Match m in LineNumber().Matches(text)) newest = Math.Max(newest, int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
                for (int line = latest + 1; line <= newest; line++) Seen(line);
                latest = Math.Max(latest, newest);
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

    /// <summary>Arrival times, in ms, of the lines that reached everyone since the last call.</summary>
    public List<double> TakeArrivals()
    {
        lock (arrivals)
        {
            var taken = arrivals.ToList();
            arrivals.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        foreach (var l in listening) l.Dispose();
    }
}

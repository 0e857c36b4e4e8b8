using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Engine.Animation;

/// <summary>Handle of a running sequence; cancelling a finished one is harmless.</summary>
public sealed class SequenceHandle
{
    internal IEnumerator<Wait>? Routine;
    internal GameObject? Owner;
    internal long Serial;
    internal double Due;
    internal long NotBeforeFrame;
    internal WaitKind Kind;
    internal Func<bool>? Condition;

    public bool IsRunning => Routine is not null;

    public void Cancel()
    {
        var r = Routine;
        Routine = null;
        Condition = null;
        r?.Dispose();
    }
}

/// <summary>
/// Timed sequences. A sequence runs at once up to its first wait; a wait of 0 resumes in the next frame;
/// equal due times resume in start order. A sequence belongs to an object and stops with it.
/// </summary>
public sealed class Sequencer
{
    private readonly List<SequenceHandle> running = new();
    private readonly List<SequenceHandle> due = new();
    private long serial;
    private readonly Comparison<SequenceHandle> byDue = (a, b) =>
    {
        int c = a.Due.CompareTo(b.Due);
        return c != 0 ? c : a.Serial.CompareTo(b.Serial);
    };

    public int Count => running.Count;

    internal double GameTime;
    internal double RealTime;
    internal long Frame;

    public SequenceHandle Start(GameObject owner, IEnumerator<Wait> routine)
    {
        var h = new SequenceHandle { Routine = routine, Owner = owner, Serial = ++serial };
        if (owner.IsDestroyed)
        {
            h.Cancel();
            return h;
        }
        Advance(h);
        if (h.Routine is not null) running.Add(h);
        return h;
    }

    /// <summary>Resumes every sequence whose wait is over, in due order; called once a frame.</summary>
    internal void RunDue()
    {
        due.Clear();
        foreach (var h in running)
        {
            if (h.Routine is null) continue;
            if (h.Owner is { IsDestroyed: true })
            {
                h.Cancel();
                continue;
            }
            if (IsDue(h)) due.Add(h);
        }
        if (due.Count > 1) due.Sort(byDue);
        foreach (var h in due)
        {
            if (h.Routine is null || h.Owner is { IsDestroyed: true }) continue;
            Advance(h);
        }
        running.RemoveAll(static h => h.Routine is null);
    }

    /// <summary>Stops every sequence of an object; used when it is destroyed.</summary>
    internal void CancelOwnedBy(GameObject owner)
    {
        foreach (var h in running)
            if (h.Owner == owner) h.Cancel();
    }

    private bool IsDue(SequenceHandle h)
    {
        if (Frame < h.NotBeforeFrame) return false;
        return h.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.GameSeconds => GameTime >= h.Due,
            WaitKind.RealSeconds => RealTime >= h.Due,
            WaitKind.Until => h.Condition?.Invoke() ?? true,
            _ => true,
        };
    }

    private void Advance(SequenceHandle h)
    {
        var r = h.Routine!;
        bool more;
        try
        {
            more = r.MoveNext();
        }
        catch
        {
            h.Cancel();
            throw;
        }
        if (!more || h.Routine is null)
        {
            h.Cancel();
            return;
        }
        var w = r.Current;
        h.Kind = w.Kind;
        h.Condition = w.Condition;
        h.NotBeforeFrame = Frame + 1;
        h.Due = w.Kind switch
        {
            WaitKind.GameSeconds => GameTime + Math.Max(0, w.Seconds),
            WaitKind.RealSeconds => RealTime + Math.Max(0, w.Seconds),
            _ => GameTime,
        };
    }
}

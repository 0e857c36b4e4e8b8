using System.Diagnostics;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>
/// Clicks through the game in the real window, one control a step, as a player's clicks arrive. A step
/// is a control's name; "NAME@SECONDS" waits that long for it (a battle to end), "*NAME" clicks it for as
/// long as it keeps showing (a dialogue), and "type TEXT" types into the field in focus. A pop-up that
/// comes on some days only (the attendance) is closed by one of the dismissing controls whenever it stands
/// in the way. A step whose control does not show in time ends the tour as failed: a figure from a tour
/// that passed screens over would mean something else.
/// </summary>
internal sealed class ClickTour(IReadOnlyList<string> steps, IReadOnlyList<string>? dismiss = null, Func<TimeSpan>? clock = null)
{
    private const string TypePrefix = "type ";

    /// <summary>How long a control may take to show, and the pause after a click for its screen to open.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.6);

    private readonly Func<TimeSpan> now = clock ?? StartClock();
    private TimeSpan stepStarted;
    private int step;
    private int repeats;
    private (float X, float Y)? pressedAt;
    private bool dismissing;

    public bool Done => step >= steps.Count && pressedAt is null;

    /// <summary>The step the tour stopped at, with the time it waited; set once the tour has failed.</summary>
    public string? Failure { get; private set; }

    /// <summary>One frame of the tour; false once it is done or has failed.</summary>
    public bool Tick(GameHost host)
    {
        if (Failure is not null || Done) return false;
        var now = this.now();
        if (pressedAt is { } p)
        {
            // The release comes a frame after the press, as a player's does.
            host.QueueInput(InputEvent.Up(p.X, p.Y));
            pressedAt = null;
            stepStarted = now;
            if (dismissing) dismissing = false;
            else if (Kind(steps[step]) == '*') repeats++;
            else Next();
            return true;
        }
        if (now - stepStarted < Settle) return true;
        var (kind, name, patience) = Parse(steps[step]);
        if (kind == 't')
        {
            host.QueueInput(InputEvent.Typed(name));
            stepStarted = now;
            Next();
            return true;
        }
        if (host.Ui is { } ui)
        {
            if (Reachable(ui, name) is { } at)
            {
                Press(host, at);
                return true;
            }
            foreach (var popUp in dismiss ?? [])
            {
                if (Reachable(ui, popUp) is not { } closer) continue;
                Press(host, closer);
                dismissing = true;
                return true;
            }
        }
        if (now - stepStarted <= patience) return true;
        if (kind == '*' && repeats > 0)
        {
            stepStarted = now;
            Next();
            return true;
        }
        Failure = $"step {step + 1} of {steps.Count}, '{steps[step]}': nothing of that name could be clicked within {patience.TotalSeconds:0} s" +
            (host.Ui is { } root ? "; what could be clicked: " + string.Join(", ", Clickable(root)) : "");
        return false;
    }

    private static Func<TimeSpan> StartClock()
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed;
    }

    private void Next()
    {
        step++;
        repeats = 0;
    }

    private static char Kind(string s) => s.StartsWith(TypePrefix, StringComparison.Ordinal) ? 't' : s[0] == '*' ? s[0] : ' ';

    private (char Kind, string Name, TimeSpan Patience) Parse(string s)
    {
        char kind = Kind(s);
        if (kind == 't') return (kind, s[TypePrefix.Length..], TimeSpan.Zero);
        var name = kind == ' ' ? s : s[1..];
        var patience = kind == '*' && repeats > 0 ? Settle * 3 : Patience;
        int at = name.IndexOf('@', StringComparison.Ordinal);
        if (at > 0)
        {
            patience = TimeSpan.FromSeconds(double.Parse(name[(at + 1)..], System.Globalization.CultureInfo.InvariantCulture));
            name = name[..at];
        }
        return (kind, name, patience);
    }

    private void Press(GameHost host, (float X, float Y) at)
    {
        host.QueueInput(InputEvent.Down(at.X, at.Y));
        pressedAt = at;
    }

    /// <summary>The middle of the topmost visible control of that name, if a click there reaches it.</summary>
    private static (float X, float Y)? Reachable(UiRoot ui, string name)
    {
        if (Find(ui, name) is not { } control) return null;
        var r = control.CanvasBounds;
        return ui.HitTestCanvas(new SkiaSharp.SKPoint(r.MidX, r.MidY)) is { } hit && Within(hit, control) ? (r.MidX, r.MidY) : null;
    }

    /// <summary>The named buttons a click would reach, to say what stood in the tour's way.</summary>
    private static IEnumerable<string> Clickable(UiRoot ui)
    {
        var names = new List<string>();
        void Visit(Control c)
        {
            if (!c.Visible || c.Opacity <= 0) return;
            var r = c.CanvasBounds;
            if (c is Button && c.IsEnabledInTree && ui.HitTestCanvas(new SkiaSharp.SKPoint(r.MidX, r.MidY)) is { } hit && Within(hit, c)) names.Add(c.Name);
            foreach (var child in c.Children) Visit(child);
        }
        Visit(ui);
        return names;
    }

    /// <summary>The topmost visible control of that name.</summary>
    private static Control? Find(Control root, string name)
    {
        Control? found = null;
        Walk(root, name, ref found);
        return found;
    }

    private static void Walk(Control c, string name, ref Control? found)
    {
        if (!c.Visible || c.Opacity <= 0) return;
        if (c.Name == name && c.IsEnabledInTree) found = c;
        foreach (var child in c.Children) Walk(child, name, ref found);
    }

    private static bool Within(Control hit, Control target)
    {
        for (var c = hit; c is not null; c = c.Parent)
            if (c == target) return true;
        return false;
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Playtest.Soak;

/// <summary>A control the player may tap, with the target a script names it by.</summary>
public sealed record TapChoice(Control Control, string Target);

/// <summary>
/// What the seeded player sees: the visible, enabled, uncovered controls, each with a target that a play
/// script resolves to that same control, so the script of a run taps what the run tapped.
/// </summary>
public static class SoakScreen
{
    public static List<TapChoice> Choices(UiRoot root)
    {
        var list = new List<TapChoice>();
        foreach (var c in ScreenReader.Tappables(root))
        {
            var r = c.CanvasBounds;
            var hit = root.HitTestCanvas(new SKPoint(r.MidX, r.MidY));
            if (hit is null || !ScreenReader.IsSelfOrDescendant(hit, c)) continue;
            if (TargetOf(root, c) is { } target) list.Add(new TapChoice(c, target));
        }
        return list;
    }

    /// <summary>
    /// The screen as a set of control names, without their arguments and whatever their enabled state,
    /// so a skill button filling up is not a new screen but a pop-up over it is.
    /// </summary>
    public static string Signature(UiRoot root)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        ScreenReader.Walk(root, c =>
        {
            if (!c.IsTappable || c.Name.Length == 0 || !ScreenReader.IsOnScreen(c)) return;
            var r = c.CanvasBounds;
            var hit = root.HitTestCanvas(new SKPoint(r.MidX, r.MidY));
            if (hit is null || !ScreenReader.IsSelfOrDescendant(hit, c)) return;
            int colon = c.Name.IndexOf(':');
            names.Add(colon < 0 ? c.Name : c.Name[..colon]);
        });
        return string.Join(' ', names);
    }

    private static string? TargetOf(UiRoot root, Control c)
    {
        if (Usable(c.Name) && Resolves(root, c.Name, c)) return c.Name;
        if (c.VisibleText is { } text && Usable(text) && Resolves(root, text, c)) return text;
        return null;
    }

    private static bool Usable(string? s) =>
        s is { Length: > 0 } && s.Trim() == s && !s.Contains('\n', StringComparison.Ordinal);

    private static bool Resolves(UiRoot root, string target, Control c)
    {
        var candidates = ScreenReader.Candidates(root, target);
        return candidates.Count > 0 && ScreenReader.TapTarget(candidates[^1]) == c;
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Playtest.Script;

/// <summary>Reads the screen as a player sees it: the texts that are visible and the controls that can be tapped.</summary>
public static class ScreenReader
{
    public static List<string> VisibleTexts(UiRoot root)
    {
        var texts = new List<string>();
        Walk(root, c =>
        {
            if (c.VisibleText is { Length: > 0 } t && IsOnScreen(c)) texts.Add(t);
        });
        return texts;
    }

    public static List<Control> Tappables(UiRoot root)
    {
        var list = new List<Control>();
        Walk(root, c =>
        {
            if (c.IsTappable && c.IsEnabledInTree && IsOnScreen(c)) list.Add(c);
        });
        return list;
    }

    /// <summary>Visible controls with that name, else with that caption, in drawing order (topmost last).</summary>
    public static List<Control> Candidates(UiRoot root, string target)
    {
        var byName = new List<Control>();
        var byCaption = new List<Control>();
        Walk(root, c =>
        {
            if (c.Name == target) byName.Add(c);
            else if (c.VisibleText == target) byCaption.Add(c);
        });
        return byName.Count > 0 ? byName : byCaption;
    }

    /// <summary>Where a tap lands: the control itself or a tappable ancestor of a caption.</summary>
    public static Control TapTarget(Control c)
    {
        for (var p = c; p is not null; p = p.Parent)
            if (p.IsTappable) return p;
        return c;
    }

    public static bool IsOnScreen(Control c)
    {
        var r = c.CanvasBounds;
        if (r.Width <= 0 || r.Height <= 0) return false;
        // Inside every clipping ancestor.
        for (var p = c.Parent; p is not null; p = p.Parent)
            if (p.ClipChildren && !p.CanvasBounds.IntersectsWith(r)) return false;
        return r.IntersectsWith(SKRect.Create(0, 0, 720, 1280));
    }

    public static void Walk(Control c, Action<Control> visit)
    {
        if (!c.Visible) return;
        visit(c);
        foreach (var child in c.Children) Walk(child, visit);
    }

    public static bool IsSelfOrDescendant(Control hit, Control target)
    {
        for (var p = hit; p is not null; p = p.Parent)
            if (p == target) return true;
        return false;
    }
}

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// One background's painter: it paints each depth plane as an SVG strip from the theme's palette, laid out
/// from the strip's own name so that the same field always looks the same.
/// </summary>
internal abstract class Landscape
{
    protected Landscape(BackgroundTheme theme) => Theme = theme;

    public BackgroundTheme Theme { get; }

    /// <summary>The ground of the trodden way.</summary>
    protected virtual PathSurface Surface => PathSurface.Earth;

    /// <summary>Where the sun or moon hangs, as a share of the view's width, and its size in pixels.</summary>
    protected virtual (double Across, double High, double Radius, string Colour) Sun => (0.78, 0.2, 44, "#fff6d6");

    public string Paint(StripPlan plan, double widthUnits, string key)
    {
        var s = new Strip(plan, widthUnits, key);
        switch (plan.Kind)
        {
            case StripKind.Sky: Sky(s); break;
            case StripKind.Far: Far(s); break;
            case StripKind.Mid: Mid(s); break;
            case StripKind.Near: Near(s); break;
            case StripKind.Front: Front(s); break;
        }
        return s.Doc.ToString();
    }

    /// <summary>
    /// Fires that burn on a plane, in document pixels with a size: painted as their braziers and torches, and
    /// flickered live over them. Laid out from the strip's name alone, so both agree.
    /// </summary>
    public virtual IReadOnlyList<(double X, double Y, double Scale)> Fires(StripKind plane, double widthUnits, string key) => [];

    /// <summary>The sun with its halo, and thin high cloud.</summary>
    protected virtual void Sky(Strip s)
    {
        var d = s.Doc;
        var (across, high, radius, colour) = Sun;
        double x = s.W * across * 0.9, y = ScenerySizes.Px(high) + radius;
        d.Circle(x, y, radius * 3.2, d.Glow(colour, 0.55), opacity: 0.9);
        d.Circle(x, y, radius, colour);
        d.Circle(x - radius * 0.2, y - radius * 0.2, radius * 0.75, Hue.Lighter(colour, 0.5), opacity: 0.5);
        var r = s.Random;
        foreach (var cx in r.Spread(0, s.W, 160, 360))
        {
            double cy = r.Next(30, 150), w = r.Next(80, 180);
            d.Ellipse(cx, cy, w, r.Next(2, 5), "#ffffff", opacity: r.Next(0.25, 0.5));
        }
    }

    protected abstract void Far(Strip s);

    protected abstract void Mid(Strip s);

    protected virtual void Near(Strip s)
    {
        Ground.Base(s, Theme, Surface);
        NearDetail(s);
    }

    /// <summary>The theme's own things on the ground: flowers, stones, puddles, posts.</summary>
    protected virtual void NearDetail(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        string blade = Hue.Darker(Theme.GroundBack, 0.25), bladeLight = Hue.Lighter(Theme.GroundBack, 0.2);
        Ground.Scatter(s, 14, (x, y, k) => Ground.Tuft(d, r, x, y, k, r.Chance(0.5) ? blade : bladeLight));
        Ground.Scatter(s, 3, (x, y, k) => Ground.Stone(d, r, x, y, k, Hue.Mix(Theme.GroundMiddle, "#8a8070", 0.5)));
    }

    /// <summary>Grass at the very bottom edge, passing in front of the field.</summary>
    protected virtual void Front(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double foot = s.H - 4;
        string c = Hue.Darker(Theme.GroundFront, 0.2), c2 = Hue.Darker(Theme.GroundFront, 0.38);
        foreach (var x in r.Spread(0, s.W, 60, 220))
        {
            double y = foot - r.Next(0, 20);
            for (int i = 0; i < 3; i++) Ground.Tuft(d, r, x + i * 7, y, 2.2, i % 2 == 0 ? c : c2);
        }
    }

    /// <summary>Mist along the foot of a plane, so distance reads as distance.</summary>
    protected static void Haze(Strip s, double y, double depth, string colour, double opacity)
    {
        var d = s.Doc;
        d.Rect(0, y - depth, s.W, depth * 2, d.Band(y - depth, y + depth, (0, colour, 0), (0.5, colour, opacity), (1, colour, 0)));
    }
}

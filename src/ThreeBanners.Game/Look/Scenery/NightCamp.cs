/*
 * Paints the night camp's strips: a moonlit sky, dark ridges, a tented middle distance and
 * torchlit ground. The base class's Paint calls one method per plane, and Near lays the ground
 * before NearDetail adds to it. Fires alone decides where flames burn: Mid and NearDetail call it
 * to paint the logs and torches, and live flames laid out from the same list land on them. Within
 * a method later shapes cover earlier ones, so the order runs from far to near.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>An army's camp at night: moon and stars, tents with lit doors, a palisade, watch fires.</summary>
internal sealed class NightCamp(BackgroundTheme theme) : Landscape(theme)
{
    protected override (double Across, double High, double Radius, string Colour) Sun => (0.75, 0.14, 30, "#f6f0d6");

    protected override void Sky(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // One star for every 6 pixels of width, so a wider strip is no emptier.
        for (int i = 0; i < s.W / 6; i++)
        {
            double x = r.Next(0, s.W), y = r.Next(0, s.H * 0.7), size = r.Next(0.5, 1.8);
            d.Circle(x, y, size, r.Chance(0.2) ? "#ffe9b8" : "#ffffff", opacity: r.Next(0.3, 0.95));
        }
        var (across, high, radius, colour) = Sun;
        // The centre falls at 0.75 * 0.9 = 67.5% of the strip's width; adding the radius makes the
        // height measure to the moon's top edge.
        double mx = s.W * across * 0.9, my = ScenerySizes.Px(high) + radius;
        d.Circle(mx, my, radius * 4, d.Glow("#c9d6ff", 0.35), opacity: 0.9);
        d.Circle(mx, my, radius, colour);
        // The three spots are placed and sized as shares of the radius, so they stay on the disc
        // if the moon's size changes.
        d.Circle(mx + radius * 0.3, my - radius * 0.1, radius * 0.22, "#ddd4b4", opacity: 0.7);
        d.Circle(mx - radius * 0.35, my + radius * 0.3, radius * 0.15, "#ddd4b4", opacity: 0.6);
        d.Circle(mx - radius * 0.1, my - radius * 0.45, radius * 0.12, "#ddd4b4", opacity: 0.5);
    }

    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var back = Ridges.Line(r, s.W, s.Horizon - 30, 150, 400, 0.4);
        d.Path(Ridges.Area(back, s.H), Theme.FarLight);
        d.Line(Ridges.Crest(back), "#5d6d99", 2, 0.7);
        // Drawn second and filled downwards, so the nearer ridge hides the foot of the one behind.
        var front = Ridges.Line(r, s.W, s.Horizon - 4, 70, 260, 0.4);
        d.Path(Ridges.Area(front, s.H), Theme.FarDark);
        d.Line(Ridges.Crest(front), "#46557e", 1.6, 0.7);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var ground = Ridges.Line(r, s.W, s.Horizon - 6, 12, 260, 0.3);
        d.Path(Ridges.Area(ground, s.H), Theme.MidDark);
        // Rows of tents, their doors lit from within, a fire's glow between them.
        foreach (var x in r.Spread(0, s.W, 50, 110))
        {
            // The foot is taken from the ground line at this x, then up to 8 pixels lower, so no
            // tent floats above a dip.
            double y = Ridges.At(ground, x) + r.Next(0, 8), k = r.Next(0.5, 0.75);
            Buildings.Tent(d, x, y, k, "#5b5a57", "#3a3936", r.Chance(0.6) ? "#ffc56a" : null);
        }
        // Camp fires between the tents: logs and a glow here, the flames live.
        foreach (var (x, y, k) in Fires(StripKind.Mid, s.W / ScenerySizes.DocumentPixelsPerUnit, s.Key))
        {
            d.Circle(x, y - 16, 44 * k, d.Glow("#ff9a3d", 0.5));
            // Two crossed logs. The starts scale with k but the run stays 18 pixels: at k = 0.7
            // one goes from x - 6.3 to x + 11.7 and the other mirrors it, crossing at x.
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x - 9 * k)} {SvgDoc.F(y + 4)}l18 -6M{SvgDoc.F(x + 9 * k)} {SvgDoc.F(y + 4)}l-18 -6"), "#3b2418", 3 * k);
        }
        // Painted after the tents and fires, so the stakes stand in front of them.
        Buildings.Palisade(d, r, 0, s.W, s.Horizon + 8, 0.7, "#3b3226");
        foreach (var x in r.Spread(150, s.W, 300, 600))
        {
            Buildings.Watchtower(d, x, s.Horizon + 6, 0.9, "#4a3c2c", "#2e2620");
            // The lamp's glow sits 72 pixels above the tower's foot; move both together.
            d.Circle(x, s.Horizon - 66, 14, d.Glow("#ffb347", 0.8));
        }
        foreach (var x in r.Spread(60, s.W, 180, 360))
            Buildings.Banner(d, x, s.Horizon + 4, 0.75, r.Chance(0.5) ? "#8e2319" : "#3c4d78", r.Next(-3, 3));
    }

    /// <summary>
    /// Pixels from a torch's foot up to its flame. Fires subtracts it and NearDetail adds it back
    /// to find the foot, so both must use this one value.
    /// </summary>
    private const double TorchHeight = 48;

    public override IReadOnlyList<(double X, double Y, double Scale)> Fires(StripKind plane, double widthUnits, string key)
    {
        // A random stream of its own, seeded from the key: shapes added to the painting do not
        // shift the fires, and calls with the same plane, width and key agree.
        var r = new ArtRandom(key + "/fires");
        double w = ScenerySizes.Px(widthUnits), horizon = StripPlan.Of(plane).Horizon;
        // ToList fixes the heights, since a lazy Select would draw new ones each time it was read.
        // Near's torches keep 200 pixels from either end of the strip.
        return plane switch
        {
            StripKind.Mid => r.Spread(60, w, 180, 420).Select(x => (x, horizon + r.Next(-2, 4) - 4, 0.7)).ToList(),
            StripKind.Near => r.Spread(200, w - 200, 260, 460).Select(x => (x, horizon + r.Next(6, 14) - TorchHeight, 1.0)).ToList(),
            _ => [],
        };
    }

    protected override void NearDetail(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // Pools of firelight on the ground, torches at the back.
        foreach (var (x, fy, k) in Fires(StripKind.Near, s.W / ScenerySizes.DocumentPixelsPerUnit, s.Key))
        {
            // A torch on a pole: its light pools on the ground below; the flame burns on the pole's cup.
            double y = fy + TorchHeight;
            d.Ellipse(x, y + 40, 160, 60, d.Glow("#ff9a3d", 0.3));
            // The pole ends at fy + 6, inside the cup that spans fy to fy + 8, so no gap shows
            // between them.
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}V{SvgDoc.F(fy + 6)}"), "#3b2a1e", 3.2);
            d.Path(new PathText().M(x - 6, fy).L(x + 6, fy).L(x + 3, fy + 8).L(x - 3, fy + 8).Z().ToString(), "#2a1d16");
        }
        string blade = Hue.Darker(Theme.GroundBack, 0.3), bladeLight = Hue.Lighter(Theme.GroundBack, 0.15);
        Ground.Scatter(s, 12, (x, y, k) => Ground.Tuft(d, r, x, y, k, r.Chance(0.5) ? blade : bladeLight));
        Ground.Scatter(s, 3, (x, y, k) => Ground.Stone(d, r, x, y, k, "#4e5260"));
        // Moonlight catches a few stones and blades.
        Ground.Scatter(s, 6, (x, y, k) => d.Ellipse(x, y, 6 * k, 1.2 * k, "#b9c6ee", opacity: 0.25));
    }
}

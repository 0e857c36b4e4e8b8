/*
 * Paints a camp at dusk in four planes and also says where its fires burn. Fires is called from
 * two sides: Mid and NearDetail use it to paint the braziers into the strips, and SceneryLibrary
 * uses it to lay live flames over them. Both must get the same places, so Fires depends on nothing
 * but the plane, the width and the key. It returns the rim of each basket, while Brazier wants the
 * foot, and BasketHeight converts between the two.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The raid's field: a warlord's camp at dusk under a red moon, black banners, braziers, scorched ground.</summary>
internal sealed class RaidCamp(BackgroundTheme theme) : Landscape(theme)
{
    protected override PathSurface Surface => PathSurface.Mud;

    protected override (double Across, double High, double Radius, string Colour) Sun => (0.3, 0.3, 58, "#ffb08a");

    /// <summary>
    /// The base sky is not called, so the sun has to be drawn here from the Sun values.
    /// </summary>
    protected override void Sky(Strip s)
    {
        var d = s.Doc;
        var (across, high, radius, colour) = Sun;
        // The radius is added to the height, so High measures down to the disc's top edge and not
        // to its centre.
        double x = s.W * across, y = ScenerySizes.Px(high) + radius;
        // The glow reaches 3.4 radii, about 197 pixels for a radius of 58, and goes down first so
        // that the disc stays crisp on top of it.
        d.Circle(x, y, radius * 3.4, d.Glow("#ff7a4a", 0.45));
        d.Circle(x, y, radius, d.Vertical("#ffd0a8", colour, "#e0664a"));
        d.Ellipse(x + radius * 0.25, y - radius * 0.1, radius * 0.3, radius * 0.22, "#e08a6a", opacity: 0.5);
        d.Ellipse(x - radius * 0.3, y + radius * 0.35, radius * 0.2, radius * 0.14, "#e08a6a", opacity: 0.5);
        var r = s.Random;
        // Drawn after the sun, so the dark bars of cloud can cross its face.
        foreach (var cx in r.Spread(0, s.W, 120, 260))
            d.Ellipse(cx, r.Next(40, 140), r.Next(80, 160), r.Next(3, 7), "#3a1a26", opacity: r.Next(0.3, 0.6));
    }

    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // A jag of 0.9 gives the shortest wave a weight of 0.36 where the default gives 0.1, and
        // the unsmoothed area below keeps the corners sharp.
        var back = Ridges.Line(r, s.W, s.Horizon - 30, 170, 200, 0.9);
        d.Path(Ridges.Area(back, s.H, smooth: false), Theme.FarLight);
        d.Line(Ridges.Crest(back), "#a6483c", 1.5, 0.6);
        var front = Ridges.Line(r, s.W, s.Horizon - 2, 80, 150, 0.9);
        d.Path(Ridges.Area(front, s.H, smooth: false), Theme.FarDark);
        Haze(s, s.Horizon - 10, 26, "#c0583c", 0.35);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double foot = s.Horizon + 6;
        var ground = Ridges.Line(r, s.W, foot - 8, 10, 200, 0.3);
        d.Path(Ridges.Area(ground, s.H), Theme.MidDark);
        // The broken wall of an old fort behind the camp.
        for (double x = -10; x < s.W; x += r.Next(60, 140))
        {
            double w = r.Next(40, 110), h = r.Next(30, 80);
            // The top edge is ragged: for h = 50 it stands 50 high at the left, dips to 36, rises
            // to 54 and falls to 30 at the right.
            d.Path(new PathText().M(x, foot).L(x, foot - h).L(x + w * 0.3, foot - h - r.Next(-6, 8)).L(x + w * 0.45, foot - h + 14).L(x + w * 0.7, foot - h - 4).L(x + w, foot - h * 0.6).L(x + w, foot).Z().ToString(), Theme.MidLight);
        }
        // Tents in the warlord's colours, and the banners and braziers before them.
        foreach (var x in r.Spread(0, s.W, 80, 180))
            Buildings.Tent(d, x, Ridges.At(ground, x) + 8, r.Next(0.6, 0.8), "#5a2026", "#2a1014", r.Chance(0.5) ? "#ff9a3d" : null);
        foreach (var x in r.Spread(40, s.W, 90, 200))
        {
            double y = foot + 4;
            Buildings.Banner(d, x, y, 1.1, "#1c1418", r.Next(-4, 4));
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x + 1)} {SvgDoc.F(y - 60)}h{SvgDoc.F(20)}"), "#a8321f", 2);
        }
        // Fires gives the rim, so the basket's height is added back to reach the foot: at scale 1
        // the rim is at horizon - 26 and the foot at horizon + 8.
        foreach (var (x, y, k) in Fires(StripKind.Mid, s.W / ScenerySizes.DocumentPixelsPerUnit, s.Key)) Brazier(d, x, y + BasketHeight * k, k);
        // Chevaux-de-frise: crossed stakes against horsemen.
        for (double x = 0; x < s.W; x += 26)
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(foot + 8)}l16 -22M{SvgDoc.F(x + 16)} {SvgDoc.F(foot + 8)}l-16 -22"), "#2a1d16", 2.6);
        // The stakes rise 22 from foot + 8 and cross halfway, at foot - 3, so this rail runs
        // through the crossings. Move one and the other must follow.
        d.Line(SvgDoc.Inv($"M0 {SvgDoc.F(foot - 3)}H{SvgDoc.F(s.W)}"), "#2a1d16", 3);
    }

    public override IReadOnlyList<(double X, double Y, double Scale)> Fires(StripKind plane, double widthUnits, string key)
    {
        // A generator of its own, seeded from the key, gives the same fires on every call with the
        // same arguments and leaves the strip's random sequence untouched.
        var r = new ArtRandom(key + "/fires");
        double w = ScenerySizes.Px(widthUnits);
        double horizon = StripPlan.Of(plane).Horizon;
        // Other planes have no fires, and for an empty list SceneryLibrary adds no flame layer.
        return plane switch
        {
            StripKind.Mid => r.Spread(120, w, 240, 420).Select(x => (x, horizon + 8 - BasketHeight, 1.0)).ToList(),
            StripKind.Near => r.Spread(200, w - 200, 260, 400).Select(x => (x, horizon + 12 - BasketHeight * 1.3, 1.3)).ToList(),
            _ => [],
        };
    }

    // From a brazier's foot to the rim of its basket, where the flames stand.
    private const double BasketHeight = 34;

    /// <summary>An iron fire basket on three legs; its flames are drawn live over it.</summary>
    public static void Brazier(SvgDoc d, double x, double y, double s)
    {
        d.Circle(x, y - 40 * s, 46 * s, d.Glow("#ff8a3d", 0.55));
        // The legs end at 26 above the foot, just inside the basket, whose bottom is at 24, so the
        // basket painted next hides the join.
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x - 12 * s)} {SvgDoc.F(y)}L{SvgDoc.F(x)} {SvgDoc.F(y - 26 * s)}L{SvgDoc.F(x + 12 * s)} {SvgDoc.F(y)}M{SvgDoc.F(x)} {SvgDoc.F(y)}V{SvgDoc.F(y - 26 * s)}"), "#2a1d16", 2.4 * s);
        // The rim's 34 must stay equal to BasketHeight, or the live flames would part from the
        // basket.
        d.Path(new PathText().M(x - 14 * s, y - 34 * s).L(x + 14 * s, y - 34 * s).L(x + 9 * s, y - 24 * s).L(x - 9 * s, y - 24 * s).Z().ToString(), "#3a2a22");
    }

    protected override void NearDetail(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        // Cracks that still glow, ash, and the spears of those who came before.
        Ground.Scatter(s, 3, (x, y, k) =>
        {
            var p = new PathText().M(x, y);
            double cx = x, cy = y;
            // The arguments move cx and cy as they are read, so each piece starts where the last
            // ended. The step in x is positive, so a crack runs on to the right and never doubles
            // back.
            for (int i = 0; i < 4; i++) p.L(cx += r.Next(4, 12) * k, cy += r.Next(-3, 3) * k);
            d.Line(p.ToString(), "#ff7a2e", 1.6 * k, 0.55);
        });
        // Only the ash turns avoidLanes off, so its patches may fall on the lanes.
        Ground.Scatter(s, 4, (x, y, k) => d.Ellipse(x, y, r.Next(14, 30) * k, 3 * k, "#2a2220", opacity: 0.4), avoidLanes: false);
        Ground.Scatter(s, 3, (x, y, k) => Ground.Stone(d, r, x, y, k, "#4a3e3a"));
        Ground.Scatter(s, 6, (x, y, k) => Ground.Tuft(d, r, x, y, k, "#4a4030"));
        foreach (var x in r.Spread(120, s.W - 60, 80, 200))
        {
            double y = s.Horizon + r.Next(10, 40), lean = r.Next(-10, 10);
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}l{SvgDoc.F(lean)} -44"), "#4a3424", 2.2);
            // The head sits on the shaft's end and leans a little further: with a lean of 10 the
            // shaft ends at x + 10 and the tip is at x + 11.
            d.Path(new PathText().M(x + lean - 2.5, y - 44).L(x + lean * 1.1, y - 54).L(x + lean + 2.5, y - 44).Z().ToString(), "#8a949c");
        }
        // Drawn last, so the braziers stand in front of the spears and cracks.
        foreach (var (x, y, k) in Fires(StripKind.Near, s.W / ScenerySizes.DocumentPixelsPerUnit, s.Key)) Brazier(d, x, y + BasketHeight * k, k);
    }
}

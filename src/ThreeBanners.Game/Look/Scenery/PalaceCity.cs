/*
 * Paints the road before a walled city. Far sets hazy halls and pagodas on a slab, raised enough
 * to clear the wall that Mid draws; Mid adds gate towers, banners, lanterns and trees to that
 * wall, and NearDetail furnishes the paved ground that the base class's Near has already laid. The
 * sky, the sun and the front grass are the base class's own. Positions are measured from a few
 * shared heights (ground, top, foot), so moving one carries its dependents along.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Before the capital: halls and pagodas beyond a long crenellated wall, a paved road below it.</summary>
internal sealed class PalaceCity(BackgroundTheme theme) : Landscape(theme)
{
    /// <summary>
    /// Makes Ground.Base lay flagstones in place of ruts.
    /// </summary>
    protected override PathSurface Surface => PathSurface.Paving;

    protected override void Far(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        var hills = Ridges.Line(r, s.W, s.Y(0.45), 80, 380, 0.3);
        d.Path(Ridges.Area(hills, s.H), Hue.Lighter(Theme.FarLight, 0.35));
        // The city's roofs rising in haze: halls on terraces, with pagodas among them.
        string wall = Hue.Lighter(Theme.FarLight, 0.15), roof = Theme.FarDark;
        // Raised so the roofs show over the wall of the middle distance.
        double ground = s.Y(0.34);
        // A slab across the whole width, so the buildings share one base and no hills show between
        // their feet.
        d.Rect(0, ground - 14, s.W, s.H, wall);
        // Starts left of the strip, so a building can be cut by the edge instead of leaving a gap
        // there.
        foreach (var x in r.Spread(-30, s.W, 50, 110))
        {
            double k = r.Next(0.5, 0.85);
            if (r.Chance(0.18)) Buildings.Pagoda(d, x, ground - 10, k * 0.9, r.Int(5, 8), wall, roof);
            else
            {
                double hw = r.Next(30, 55) * k, h = r.Next(16, 30) * k;
                // The body takes 0.8 of hw on each side while the roof is given all of it, so the
                // eaves overhang; the roof is also set 3 pixels down to cover the joint.
                d.Rect(x - hw * 0.8, ground - 14 - h, hw * 1.6, h, Hue.Darker(wall, 0.06));
                Buildings.Roof(d, x, ground - 14 - h + 3, hw, 14 * k, roof);
            }
        }
        Haze(s, ground - 10, 26, "#f4efe2", 0.5);
    }

    protected override void Mid(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        double foot = s.Horizon + 6, top = s.Horizon - 70;
        string stone = Theme.MidLight;
        // Runs 10 pixels past both ends, so the wall's own ends never show.
        Buildings.Wall(d, -10, s.W + 10, top, foot, stone, 9);
        foreach (var x in r.Spread(140, s.W - 60, 380, 640))
        {
            // Set 2 pixels below the wall's top, which closes the seam; the banners beside it rise
            // from 8 above.
            Buildings.GateTower(d, x, top + 2, 1.05, Hue.Darker(stone, 0.05), "#4d6670", "#a8321f");
            Buildings.Banner(d, x - 60, top - 8, 0.8, Theme.Accent, r.Next(-3, 3));
            Buildings.Banner(d, x + 44, top - 8, 0.8, Theme.Accent, r.Next(-3, 3));
        }
        // Lanterns hang along the wall between the towers.
        foreach (var x in r.Spread(30, s.W, 70, 150))
        {
            // The cord ends at top + 14, behind the lantern's cap, which spans top + 12 to top +
            // 14.
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(top + 6)}v8"), "#3b2418", 1.2);
            d.Ellipse(x, top + 19, 5, 6.5, "#d24a36");
            d.Rect(x - 3, top + 12, 6, 2, "#e9b949");
        }
        // Trees before the wall.
        foreach (var x in r.Spread(20, s.W, 90, 200))
        {
            // Feet at or just below the wall's foot, and painted after it, so the trees stand in
            // front.
            if (r.Chance(0.5)) Trees.Round(d, r, x, foot + r.Next(0, 8), r.Next(0.6, 0.8), "#7aa35e", "#4c7444");
            else Trees.Willow(d, r, x, foot + r.Next(0, 8), r.Next(0.6, 0.8), "#93b96b", "#5a8447");
        }
    }

    protected override void NearDetail(Strip s)
    {
        var d = s.Doc;
        var r = s.Random;
        string blade = Hue.Darker(Theme.GroundBack, 0.3);
        Ground.Scatter(s, 6, (x, y, k) => Ground.Tuft(d, r, x, y, k, blade));
        // Stone lanterns along the back of the road.
        foreach (var x in r.Spread(240, s.W - 240, 260, 420))
        {
            double y = s.Horizon + r.Next(6, 12);
            d.Rect(x - 4, y - 30, 8, 30, "#a09a8a");
            d.Rect(x - 11, y - 40, 22, 10, "#b9b2a0");
            // Painted over the box with a margin of 5 at the sides and 2 above and below, which
            // leaves a stone frame round the light.
            d.Rect(x - 6, y - 38, 12, 6, "#ffd98a", opacity: 0.85);
            Buildings.Roof(d, x, y - 40, 15, 9, "#8c8676");
            d.Rect(x - 10, y - 4, 20, 4, "#8c8676");
        }
        foreach (var x in r.Spread(180, s.W - 180, 200, 360))
            Trees.Shrub(d, r, x, s.Horizon + r.Next(4, 14), r.Next(0.9, 1.2), "#7aa35e", "#4c7444");
        // Ginkgo leaves on the paving.
        for (int i = 0; i < s.W / 14; i++)
        {
            // Nearness sizes the leaves: about 0.45 at the horizon and 0.45 + 0.75 * 0.75 = 1.01
            // at the middle lane, so they more than double on the way.
            double x = r.Next(0, s.W), y = r.Next(s.Horizon + 8, s.H - 4), k = Ground.Nearness(s, y);
            d.Ellipse(x, y, 2.6 * k, 1.5 * k, i % 2 == 0 ? "#e9b949" : "#d99a2b", opacity: 0.9);
        }
    }
}

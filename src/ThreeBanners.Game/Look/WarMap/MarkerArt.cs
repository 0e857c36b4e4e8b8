/*
 * Builds a city marker as SVG text, painted from back to front: ground shadow, rim, band in the
 * banner's colours, paper centre, then the gate. Svg picks a round or eight-sided frame by mode,
 * and both frames share the radii 34, 28 and 22, so the gate fits either. Key names the picture by
 * the same three inputs that Svg draws from.
 */
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// A city's marker, drawn at twice the 44 × 50 footprint: a walled gate on paper inside a band of the holder's
/// colour. The attack map's is a round lacquer medallion studded with gold; the defence map's a crenellated
/// stone bastion. A conquered city's rim turns gold.
/// </summary>
internal static class MarkerArt
{
    /// <summary>
    /// The centre sits above the middle of the height, leaving room below for the shadow, which
    /// reaches down to y 93.
    /// </summary>
    public const double Width = 88, Height = 100, CentreX = 44, CentreY = 44;

    /// <summary>
    /// Any input that changes the drawing must also be in this key, or two different markers would
    /// share one name. Modes other than Attack count as defence, as they do in Svg.
    /// </summary>
    public static string Key(WarMapMode mode, char banner, bool cleared) =>
        $"warmap/marker/{(mode == WarMapMode.Attack ? "attack" : "defence")}/{banner}/{(cleared ? "cleared" : "open")}";

    public static string Svg(WarMapMode mode, char banner, bool cleared)
    {
        var svg = new SvgDoc(Width, Height) { PaintOpacity = true };
        var (light, deep) = BannerLook.Colours(banner);
        // Cleared is tested first, so a conquered city gets the gold rim in either mode.
        var rim = cleared
            ? svg.Linear(0, 0, 0.3, 1, "#ffe08a", "#b9791f")
            : mode == WarMapMode.Attack ? svg.Linear(0, 0, 0.3, 1, "#6a3d2e", "#2a150e") : svg.Linear(0, 0, 0.3, 1, "#c3c0b4", "#6c6a62");
        svg.Ellipse(CentreX, 86, 30, 7, "#1a0d08", opacity: 0.3);
        if (mode == WarMapMode.Attack)
        {
            svg.Circle(CentreX, CentreY, 34, rim, SvgDoc.Ink, 3);
            svg.Circle(CentreX, CentreY, 31, "none", "#ffffff", 1.2, 0.3);
            for (int i = 0; i < 8; i++)
            {
                // Angles run clockwise from the top, and the half step leaves the top free: the
                // first stud is at 22.5 degrees, about (55.9, 15.4). Radius 31 is midway across
                // the rim, between 28 and 34.
                double a = (i + 0.5) * Math.PI / 4;
                svg.Circle(CentreX + Math.Sin(a) * 31, CentreY - Math.Cos(a) * 31, 2.2, cleared ? "#fff3c4" : "#e9b949", SvgDoc.Ink, 0.9);
            }
            svg.Circle(CentreX, CentreY, 28, svg.Linear(0, 0, 0.2, 1, light, deep), SvgDoc.Ink, 2);
            svg.Circle(CentreX, CentreY, 22, svg.Linear(0, 0, 0, 1, "#fbf2da", "#e3cd9b"), SvgDoc.Ink, 1.8);
        }
        else
        {
            // Drawn before the octagon, which then hides the merlons' inner ends.
            Merlons(svg, rim);
            svg.Path(Octagon(34), rim, SvgDoc.Ink, 3);
            svg.Path(Octagon(31), "none", "#ffffff", 1.2, 0.35);
            svg.Path(Octagon(28), svg.Linear(0, 0, 0.2, 1, light, deep), SvgDoc.Ink, 2);
            svg.Path(Octagon(22), svg.Linear(0, 0, 0, 1, "#fbf2da", "#e3cd9b"), SvgDoc.Ink, 1.8);
        }
        // Comes last because the wall's lower corners lie about 25.5 from the centre, past the
        // paper's 22 and over the coloured band.
        Gate(svg);
        return svg.ToString();
    }

    /// <summary>
    /// Coordinates are fixed around x 44, so changing CentreX or CentreY would move the frame but
    /// leave the gate behind.
    /// </summary>
    private static void Gate(SvgDoc svg)
    {
        // Wall with merlons at both ends, an arched gate, and the gate tower over it.
        svg.Path("M27 63V49H30V45H34V49H38V47H50V49H54V45H58V49H61V63Z", svg.Linear(0, 0, 0, 1, "#e2d2ac", "#a8916a"), SvgDoc.Ink, 1.6);
        svg.Path("M39 63V57A5 5 0 0 1 49 57V63Z", "#3a2418", SvgDoc.Ink, 1.2);
        svg.Line("M28 55H37M51 55H60", "#7d6745", 0.9, 0.8);
        svg.Rect(35, 38, 18, 9, svg.Linear(0, 0, 0, 1, "#d8523a", "#8e2319"), SvgDoc.Ink, 1.4);
        svg.Rect(38.5, 40.5, 3, 4, "#3a2418");
        svg.Rect(46.5, 40.5, 3, 4, "#3a2418");
        svg.Path("M27 40Q35 38 44 28Q53 38 61 40Q57 41.5 53 40.5H35Q31 41.5 27 40Z", svg.Linear(0, 0, 0, 1, "#5a3a2c", "#2e1a12"), SvgDoc.Ink, 1.4);
        svg.Line("M33 37.5Q39 35 44 29.5", "#ffffff", 0.9, 0.35);
        svg.Circle(44, 27.5, 1.8, "#e9b949", SvgDoc.Ink, 0.8);
    }

    private static void Merlons(SvgDoc svg, string rim)
    {
        for (int i = 0; i < 8; i++)
        {
            // Whole steps of 45 degrees put each merlon on the middle of a flat side. That side of
            // Octagon(34) lies about 31.4 out, so a block spanning 30.5 to 39.5 tucks in by 0.9
            // and leaves no gap.
            double a = i * Math.PI / 4;
            svg.Group(g => g.Rect(-5, -39.5, 10, 9, rim, SvgDoc.Ink, 2, r: 1),
                transform: SvgDoc.Inv($"translate({SvgDoc.F(CentreX)} {SvgDoc.F(CentreY)}) rotate({SvgDoc.F(a * 180 / Math.PI)})"));
        }
    }

    /// <summary>
    /// The radius is measured to the corners, not the sides.
    /// </summary>
    private static string Octagon(double r)
    {
        var d = new System.Text.StringBuilder();
        for (int i = 0; i < 8; i++)
        {
            // The half step turns the shape so a flat side, not a corner, faces up, which Merlons
            // depends on.
            double a = (i + 0.5) * Math.PI / 4;
            d.Append(i == 0 ? 'M' : 'L').Append(SvgDoc.F(CentreX + Math.Sin(a) * r)).Append(' ').Append(SvgDoc.F(CentreY - Math.Cos(a) * r));
        }
        return d.Append('Z').ToString();
    }
}

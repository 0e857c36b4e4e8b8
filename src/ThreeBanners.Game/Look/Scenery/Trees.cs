/*
 * Paints the scenery's plants into an SvgDoc as plain shapes, in document pixels with y growing
 * downwards, so a height is subtracted from the foot. Later shapes cover earlier ones, so most
 * plants go from ground shadow or trunk to dark mass to lit parts. Some grow their foliage or
 * twigs on the tips that Trunk returns; the rest build their own outline. No state is kept here:
 * variation comes from the ArtRandom passed in, so adding, removing or reordering a draw changes
 * what is drawn after it from the same generator.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Trees of the scenery, each standing on its foot (x, y) at a scale (1 is a tree of the middle distance,
/// about 90 document pixels tall). Light falls from the upper right, as from the sky's sun.
/// </summary>
internal static class Trees
{
    private static string Inv(FormattableString s) => SvgDoc.Inv(s);

    private static string F(double v) => SvgDoc.F(v);

    /// <summary>A trunk that forks into branches; returns the branch tips, where foliage goes.</summary>
    public static List<(double X, double Y)> Trunk(SvgDoc d, ArtRandom r, double x, double y, double s, double height, string bark, int branches = 3)
    {
        // Half the width at the foot; the top narrows to 0.4 of it. At scale 1 the trunk is 9 wide
        // below and 3.6 above.
        double w = 4.5 * s, h = height * s;
        // The top shifts sideways by up to 12% of the height, so a trunk 50 tall leans at most 6
        // either way.
        double lean = r.Next(-0.12, 0.12) * h;
        var tips = new List<(double, double)>();
        var p = new PathText().M(x - w, y).Q(x - w * 0.6, y - h * 0.5, x + lean - w * 0.4, y - h)
            .L(x + lean + w * 0.4, y - h).Q(x + w * 0.7, y - h * 0.5, x + w, y).Z();
        d.Path(p.ToString(), bark);
        // The shaded strip repeats the right edge of the outline above point for point, so the two
        // end flush. Change both together.
        d.Path(new PathText().M(x + w * 0.2, y).Q(x + w * 0.5, y - h * 0.5, x + lean + w * 0.3, y - h)
            .L(x + lean + w * 0.4, y - h).Q(x + w * 0.7, y - h * 0.5, x + w, y).Z().ToString(), Hue.Darker(bark, 0.3));
        // The trunk's own top counts as a tip, so the list holds one more entry than there are
        // branches: 3 branches give 4 tips.
        tips.Add((x + lean, y - h));
        for (int i = 0; i < branches; i++)
        {
            // Branches leave between 45% and 85% of the way up, and the lean is applied in the
            // same proportion to keep their roots on the trunk.
            double at = r.Next(0.45, 0.85);
            double bx = x + lean * at, by = y - h * at;
            // Even branches go left and odd ones right, so two or more never all grow on one side.
            double dir = i % 2 == 0 ? -1 : 1;
            double len = h * r.Next(0.35, 0.6);
            double tx = bx + dir * len * r.Next(0.6, 0.95), ty = by - len * r.Next(0.5, 0.9);
            // The stroke would be 3.15 wide at scale 1; the floor of 1.2 takes over below a scale
            // of about 0.38, so small trees keep visible branches.
            d.Line(new PathText().M(bx, by).Q(bx + dir * len * 0.3, by - len * 0.2, tx, ty).ToString(), bark, Math.Max(1.2, w * 0.7));
            tips.Add((tx, ty));
        }
        return tips;
    }

    /// <summary>A peach tree in bloom: clumps of blossom in three pinks over a dark forked trunk.</summary>
    public static void Peach(SvgDoc d, ArtRandom r, double x, double y, double s)
    {
        d.Ellipse(x, y + 1, 26 * s, 5 * s, "#3b4a22", opacity: 0.25);
        var tips = Trunk(d, r, x, y, s, 44, "#5c3a28", 3);
        string dark = "#e07f9b", mid = "#f4a6ba", light = "#ffd0dc";
        // Clumps are collected before any is painted because each shade is a pass over them all.
        // Painting clump by clump would let one clump's dark disc cover its neighbour's highlight.
        // Four tips with three clumps each give 12.
        var clumps = new List<(double X, double Y, double R)>();
        foreach (var (tx, ty) in tips)
            for (int k = 0; k < 3; k++)
                clumps.Add((tx + r.Next(-14, 14) * s, ty + r.Next(-10, 6) * s, r.Next(11, 17) * s));
        // The dark disc sits 3 lower than the clump, so a rim of it shows beneath the smaller
        // middle tone.
        foreach (var c in clumps) d.Circle(c.X, c.Y + 3 * s, c.R, dark);
        foreach (var c in clumps) d.Circle(c.X - c.R * 0.15, c.Y - c.R * 0.1, c.R * 0.82, mid);
        foreach (var c in clumps)
        {
            // Highlights move right and up, towards the light.
            d.Circle(c.X + c.R * 0.25, c.Y - c.R * 0.35, c.R * 0.42, light);
            for (int k = 0; k < 3; k++) d.Circle(c.X + r.Next(-c.R, c.R) * 0.7, c.Y + r.Next(-c.R, c.R) * 0.6, 1.3 * s, "#fff3f6");
        }
        // Fallen petals at its foot.
        for (int k = 0; k < 7; k++) d.Ellipse(x + r.Next(-30, 30) * s, y + r.Next(-2, 5) * s, 1.8 * s, 1.1 * s, k % 2 == 0 ? mid : light);
    }

    /// <summary>A broad tree of round leaf masses.</summary>
    public static void Round(SvgDoc d, ArtRandom r, double x, double y, double s, string leaf, string leafDark, string bark = "#5a3b26")
    {
        d.Ellipse(x, y + 1, 24 * s, 5 * s, "#1f2a12", opacity: 0.22);
        var tips = Trunk(d, r, x, y, s, 40, bark, 2);
        // Three tips with three masses each give nine, painted in whole passes from dark to light
        // so the masses merge into one crown.
        var blobs = new List<(double X, double Y, double R)>();
        foreach (var (tx, ty) in tips)
            for (int k = 0; k < 3; k++) blobs.Add((tx + r.Next(-12, 12) * s, ty + r.Next(-12, 4) * s, r.Next(12, 18) * s));
        foreach (var b in blobs) d.Circle(b.X, b.Y + 2 * s, b.R, leafDark);
        foreach (var b in blobs) d.Circle(b.X + b.R * 0.18, b.Y - b.R * 0.12, b.R * 0.78, leaf);
        foreach (var b in blobs) d.Circle(b.X + b.R * 0.35, b.Y - b.R * 0.38, b.R * 0.3, Hue.Lighter(leaf, 0.25), opacity: 0.8);
    }

    /// <summary>A pine of stacked tiers; snow lies on the tiers' tops when asked.</summary>
    public static void Pine(SvgDoc d, ArtRandom r, double x, double y, double s, string needle, string needleDark, bool snow = false)
    {
        // Height and half-width are drawn before the tiers, so all four tiers keep the proportions
        // of one tree.
        double h = r.Next(80, 110) * s, w = r.Next(20, 28) * s;
        // The trunk reaches a quarter of the height while the lowest tier starts at 0.15, so the
        // foliage painted next hides its upper end.
        d.Rect(x - 2.5 * s, y - h * 0.25, 5 * s, h * 0.25, "#4a3222");
        int tiers = 4;
        for (int i = 0; i < tiers; i++)
        {
            // Tiers run from the lowest up, each overlapping the one below. Tier 0 spans 0.15 to
            // 0.475 of the height and tier 1 starts at 0.32; the last tier ends at the full height
            // plus 6 * s.
            double t0 = i / (double)tiers;
            double top = y - h * (0.3 + 0.7 * (i + 1) / tiers) - 6 * s;
            double bottom = y - h * (0.15 + 0.68 * t0);
            // The half-width shrinks from w at the lowest tier to 0.535 * w at the top one, where
            // t0 is 0.75.
            double half = w * (1 - t0 * 0.62);
            var tier = new PathText().M(x, top).Q(x + half * 0.4, top + (bottom - top) * 0.5, x + half, bottom)
                .Q(x, bottom - 5 * s, x - half, bottom).Q(x - half * 0.4, top + (bottom - top) * 0.5, x, top).Z();
            d.Path(tier.ToString(), needleDark);
            // The lit face shares the tier's right edge and turns back near the middle, which
            // leaves the left side dark.
            var lit = new PathText().M(x, top).Q(x + half * 0.4, top + (bottom - top) * 0.5, x + half, bottom)
                .Q(x + half * 0.4, bottom - 4 * s, x + half * 0.1, bottom - 2 * s).Z();
            d.Path(lit.ToString(), needle);
            // Snow goes on after both greens and stops short of the tier's lower edge, so a fringe
            // of needles stays visible.
            if (snow)
                d.Path(new PathText().M(x, top).Q(x + half * 0.5, top + (bottom - top) * 0.45, x + half * 0.85, bottom - 3 * s)
                    .Q(x + half * 0.2, bottom - 9 * s, x - half * 0.7, bottom - 4 * s).Q(x - half * 0.3, top + (bottom - top) * 0.4, x, top).Z().ToString(), "#f4f8fb");
        }
    }

    /// <summary>A willow: a short trunk and long hanging strands.</summary>
    public static void Willow(SvgDoc d, ArtRandom r, double x, double y, double s, string leaf, string leafDark)
    {
        d.Ellipse(x, y + 1, 26 * s, 5 * s, "#1f2a12", opacity: 0.22);
        var tips = Trunk(d, r, x, y, s, 46, "#4e3524", 3);
        // A dark mass at each tip goes down first, so the gaps between the strands read as
        // foliage.
        foreach (var (tx, ty) in tips) d.Circle(tx, ty, 14 * s, leafDark, opacity: 0.9);
        foreach (var (tx, ty) in tips)
            for (int k = 0; k < 9; k++)
            {
                double sx = tx + r.Next(-18, 18) * s, sy = ty + r.Next(-8, 4) * s;
                double len = r.Next(25, 50) * s;
                // Strands cycle through light, plain and dark, three of each at every tip.
                string c = k % 3 == 0 ? Hue.Lighter(leaf, 0.2) : k % 3 == 1 ? leaf : leafDark;
                // The end lies len below the start, so every strand hangs whatever its sideways
                // drift.
                d.Line(new PathText().M(sx, sy).Q(sx + 5 * s, sy + len * 0.5, sx + r.Next(-3, 8) * s, sy + len).ToString(), c, 2.6 * s);
            }
    }

    /// <summary>A clump of bamboo: jointed canes and narrow leaves.</summary>
    public static void Bamboo(SvgDoc d, ArtRandom r, double x, double y, double s, string cane, string leaf)
    {
        int canes = r.Int(4, 7);
        for (int i = 0; i < canes; i++)
        {
            double cx = x + r.Next(-14, 14) * s, h = r.Next(70, 115) * s, bend = r.Next(-10, 10) * s;
            d.Line(new PathText().M(cx, y).Q(cx + bend * 0.3, y - h * 0.5, cx + bend, y - h).ToString(), i % 2 == 0 ? cane : Hue.Darker(cane, 0.2), 3.4 * s);
            // Joints fall at 0.2, 0.38, 0.56, 0.74 and 0.92 of the cane; the last three also carry
            // a leaf.
            for (double j = 0.2; j < 1; j += 0.18)
            {
                // The cane's control point is at half height, so the curve is exactly h * j high
                // at parameter j. The squared offset approximates the bend: none at the foot, all
                // of it at the tip.
                double jx = cx + bend * j * j, jy = y - h * j;
                // The ring is 4.4 * s wide on a cane of 3.4 * s, so it stands out a little on both
                // sides.
                d.Line(Inv($"M{F(jx - 2.2 * s)} {F(jy)}H{F(jx + 2.2 * s)}"), Hue.Darker(cane, 0.4), 1.2 * s);
                if (j > 0.5)
                {
                    double dir = r.Chance(0.5) ? 1 : -1;
                    d.Path(new PathText().M(jx, jy).Q(jx + dir * 10 * s, jy - 6 * s, jx + dir * 20 * s, jy + 2 * s)
                        .Q(jx + dir * 9 * s, jy + 1 * s, jx, jy).Z().ToString(), r.Chance(0.5) ? leaf : Hue.Darker(leaf, 0.2));
                }
            }
        }
    }

    /// <summary>A tall narrow poplar of the northern and western roads.</summary>
    public static void Poplar(SvgDoc d, ArtRandom r, double x, double y, double s, string leaf, string leafDark)
    {
        double h = r.Next(85, 120) * s, w = r.Next(11, 15) * s;
        // The trunk runs up to 0.2 of the height and the crown begins at 0.12, so no gap shows
        // between them.
        d.Rect(x - 2 * s, y - h * 0.2, 4 * s, h * 0.2, "#5a4030");
        d.Path(new PathText().M(x, y - h).C(x + w * 1.3, y - h * 0.7, x + w, y - h * 0.15, x, y - h * 0.12)
            .C(x - w, y - h * 0.15, x - w * 1.3, y - h * 0.7, x, y - h).Z().ToString(), leafDark);
        // The lit part follows the crown's right edge and returns inside it, leaving the left side
        // in the dark colour.
        d.Path(new PathText().M(x, y - h).C(x + w * 1.3, y - h * 0.7, x + w, y - h * 0.15, x + 1, y - h * 0.13)
            .C(x + w * 0.3, y - h * 0.4, x + w * 0.4, y - h * 0.75, x, y - h).Z().ToString(), leaf);
    }

    /// <summary>A leafless tree, black against a night or a dusty sky.</summary>
    public static void Bare(SvgDoc d, ArtRandom r, double x, double y, double s, string bark)
    {
        // Four branches and the trunk's top give five tips, each with two twigs that rise by at
        // least 6 * s.
        var tips = Trunk(d, r, x, y, s, 50, bark, 4);
        foreach (var (tx, ty) in tips)
            for (int k = 0; k < 2; k++)
                d.Line(new PathText().M(tx, ty).L(tx + r.Next(-12, 12) * s, ty - r.Next(6, 14) * s).ToString(), bark, 1.4 * s);
    }

    /// <summary>A low bush of a few round masses.</summary>
    public static void Shrub(SvgDoc d, ArtRandom r, double x, double y, double s, string leaf, string leafDark)
    {
        int n = r.Int(3, 5);
        for (int i = 0; i < n; i++)
        {
            // Masses stand 8 * s apart around the foot: with n = 4 the offsets before jitter are
            // -16, -8, 0 and 8, times s.
            double bx = x + (i - n / 2.0) * 8 * s + r.Next(-3, 3) * s, rr = r.Next(8, 12) * s;
            d.Circle(bx, y - rr * 0.6, rr, leafDark);
        }
        // A second pass keeps every light mass above all the dark ones. It makes its own draws, so
        // a highlight follows its column but not the dark mass's exact place or size.
        for (int i = 0; i < n; i++)
        {
            double bx = x + (i - n / 2.0) * 8 * s + 2 * s, rr = r.Next(5, 8) * s;
            d.Circle(bx, y - rr * 1.1, rr, leaf);
        }
    }

    /// <summary>Big leaves of the southern marsh, fanned from one root.</summary>
    public static void Broadleaf(SvgDoc d, ArtRandom r, double x, double y, double s, string leaf, string leafDark)
    {
        for (int i = 0; i < 6; i++)
        {
            // Straight up is -π/2. The six leaves fan 1.05 radians, about 60 degrees, to either
            // side, with up to 0.1 of jitter.
            double a = -Math.PI / 2 + (i - 2.5) * 0.42 + r.Next(-0.1, 0.1);
            double len = r.Next(38, 60) * s;
            double tx = x + Math.Cos(a) * len, ty = y + Math.Sin(a) * len;
            // A vector square to the leaf, 9 * s long, pushes the two control points apart. A
            // quadratic curve reaches half that offset, so the leaf is 9 * s across at its middle.
            double nx = -Math.Sin(a) * 9 * s, ny = Math.Cos(a) * 9 * s;
            string c = i % 2 == 0 ? leaf : leafDark;
            d.Path(new PathText().M(x, y).Q((x + tx) / 2 + nx, (y + ty) / 2 + ny, tx, ty).Q((x + tx) / 2 - nx, (y + ty) / 2 - ny, x, y).Z().ToString(), c);
            d.Line(new PathText().M(x, y).L(tx, ty).ToString(), Hue.Darker(leafDark, 0.25), 0.9 * s);
        }
    }
}

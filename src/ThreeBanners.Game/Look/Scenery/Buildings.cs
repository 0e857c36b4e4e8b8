/*
 * Draws scenery buildings and props as layered vector shapes in an SvgDoc. Each method takes a
 * foot or base line and works upward by subtracting from y, since y grows downward, and later
 * shapes cover earlier ones. Roof is the shared piece: tiled houses, pagodas and gate towers call
 * it with an eave line slightly below their wall tops, so no gap shows. Nothing is kept between
 * calls; only House and Palisade draw random numbers, from the source the caller passes in.
 * Shading is consistent within a building, usually by laying a darker or lighter panel over its
 * right side.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>Buildings of the middle distance, each standing on its foot (x, y) at a scale.</summary>
internal static class Buildings
{
    /// <summary>A curved roof with lifted eaves, its eave line at y, ridge above.</summary>
    public static void Roof(SvgDoc d, double x, double y, double halfWidth, double height, string tile, string? ridge = null)
    {
        // The outline starts at the left eave tip and runs clockwise. The tips reach 1.08 half
        // widths out and sit 0.18 of the height above y, while the middle of the eave dips 0.1
        // below it, so the drawn roof is wider and slightly lower than its parameters say.
        double hw = halfWidth, h = height;
        var p = new PathText().M(x - hw * 1.08, y - h * 0.18)
            .Q(x - hw * 0.75, y - h * 0.05, x - hw * 0.55, y - h * 0.55)
            .L(x - hw * 0.42, y - h).L(x + hw * 0.42, y - h).L(x + hw * 0.55, y - h * 0.55)
            .Q(x + hw * 0.75, y - h * 0.05, x + hw * 1.08, y - h * 0.18)
            .Q(x + hw * 0.7, y + h * 0.12, x, y + h * 0.1).Q(x - hw * 0.7, y + h * 0.12, x - hw * 1.08, y - h * 0.18).Z();
        d.Path(p.ToString(), tile);
        // The lit slope and the tile rows.
        d.Path(new PathText().M(x + hw * 0.42, y - h).L(x + hw * 0.55, y - h * 0.55).Q(x + hw * 0.75, y - h * 0.05, x + hw * 1.08, y - h * 0.18)
            .Q(x + hw * 0.6, y + h * 0.02, x + hw * 0.2, y + h * 0.02).L(x + hw * 0.15, y - h).Z().ToString(), Hue.Lighter(tile, 0.18), opacity: 0.7);
        // Nine tile lines, k from -0.8 to 0.8; the limit of 0.81 keeps the last one despite
        // rounding in the repeated sum. Halving k at the top makes the lines fan out from the
        // ridge.
        for (double k = -0.8; k <= 0.81; k += 0.2)
            d.Line(new PathText().M(x + hw * k * 0.5, y - h * 0.97).L(x + hw * k, y + h * 0.02).ToString(), Hue.Darker(tile, 0.25), Math.Max(0.8, hw * 0.03), 0.6);
        // The minimum width keeps the ridge visible on small roofs: a height of 9 would give 1.44
        // and is raised to 1.5.
        d.Line(new PathText().M(x - hw * 0.45, y - h).L(x + hw * 0.45, y - h).ToString(), ridge ?? Hue.Darker(tile, 0.35), Math.Max(1.5, h * 0.16));
    }

    /// <summary>A cottage: plastered walls in a timber frame under a thatched or tiled roof.</summary>
    public static void House(SvgDoc d, ArtRandom r, double x, double y, double s, string wall, string roof, bool thatched)
    {
        // Takes two random numbers per house, width before height; the other parts are fractions
        // of these or multiples of s.
        double w = r.Next(34, 48) * s, h = r.Next(18, 24) * s;
        d.Ellipse(x, y + 1, w * 0.7, 3 * s, "#000000", opacity: 0.15);
        d.Rect(x - w / 2, y - h, w, h, wall);
        // Shades the wall from 0.1 of the width right of centre to the right edge, as if it were a
        // second face turned from the light.
        d.Rect(x + w * 0.1, y - h, w * 0.4, h, Hue.Darker(wall, 0.12));
        string timber = "#5c3a28";
        // One path holds three strokes: both corner posts and a beam at half height. The door and
        // window follow, so they cover the beam.
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x - w / 2)} {SvgDoc.F(y - h)}V{SvgDoc.F(y)}M{SvgDoc.F(x + w / 2)} {SvgDoc.F(y - h)}V{SvgDoc.F(y)}M{SvgDoc.F(x - w / 2)} {SvgDoc.F(y - h * 0.5)}H{SvgDoc.F(x + w / 2)}"), timber, 1.6 * s);
        d.Rect(x - w * 0.12, y - h * 0.7, w * 0.2, h * 0.7, "#3b2418");
        d.Rect(x + w * 0.22, y - h * 0.8, w * 0.16, h * 0.25, "#3b2418");
        if (thatched)
        {
            // The thatch overhangs to 0.68 of the width on each side, where the wall ends at 0.5,
            // and its eaves hang 2 * s below the wall top.
            var t = new PathText().M(x - w * 0.68, y - h + 2 * s).Q(x - w * 0.5, y - h - 16 * s, x, y - h - 20 * s)
                .Q(x + w * 0.5, y - h - 16 * s, x + w * 0.68, y - h + 2 * s).Q(x, y - h - 3 * s, x - w * 0.68, y - h + 2 * s).Z();
            d.Path(t.ToString(), roof);
            d.Path(new PathText().M(x, y - h - 20 * s).Q(x + w * 0.5, y - h - 16 * s, x + w * 0.68, y - h + 2 * s).Q(x + w * 0.3, y - h - 2 * s, x + 2 * s, y - h - 3 * s).Z().ToString(), Hue.Lighter(roof, 0.18));
            for (int i = 0; i < 6; i++)
            {
                // Six straw marks, spaced 0.2 of the width, run from one wall edge to the other.
                double tx = x - w * 0.5 + i * w * 0.2;
                d.Line(new PathText().M(tx, y - h - 12 * s).L(tx + 2 * s, y - h - 2 * s).ToString(), Hue.Darker(roof, 0.25), 1.1 * s, 0.6);
            }
        }
        else Roof(d, x, y - h + 2 * s, w * 0.58, 15 * s, roof);
    }

    /// <summary>A pagoda of several storeys.</summary>
    public static void Pagoda(SvgDoc d, double x, double y, double s, int storeys, string wall, string roof)
    {
        // Half width of the ground storey before the factors below; the plinth is the widest wall
        // part at 1.1 of it.
        double storey = 17 * s, hw = 15 * s;
        d.Rect(x - hw * 1.1, y - 5 * s, hw * 2.2, 5 * s, Hue.Darker(wall, 0.2));
        double top = y - 5 * s;
        for (int i = 0; i < storeys; i++)
        {
            // Each storey is 12% of the base size narrower than the one under it: 1, 0.88, 0.76.
            // The factor stays above zero for up to nine storeys, where it reaches 0.04.
            double k = 1 - i * 0.12;
            d.Rect(x - hw * 0.7 * k, top - storey, hw * 1.4 * k, storey, wall);
            d.Rect(x + hw * 0.1 * k, top - storey, hw * 0.6 * k, storey, Hue.Darker(wall, 0.14));
            Roof(d, x, top - storey + 3 * s, hw * 1.15 * k, 9 * s, roof);
            // Climbs 21 * s per storey. The roof's ridge lies 23 * s up, so the next storey, drawn
            // later, covers its middle and leaves no gap.
            top -= storey + 4 * s;
        }
        // After the loop top lies 2 * s below the last ridge, so the spire begins inside the roof
        // and rises 10 * s above it.
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(top + 6 * s)}V{SvgDoc.F(top - 12 * s)}"), "#c9a14a", 2 * s);
        for (int i = 0; i < 3; i++) d.Circle(x, top + 2 * s - i * 4 * s, 2.2 * s, "#d8b35a");
    }

    /// <summary>A length of city wall with crenellations, from x0 to x1, its top at y.</summary>
    public static void Wall(SvgDoc d, double x0, double x1, double top, double foot, string stone, double merlon)
    {
        // The stone fills the whole height; a light band over the top 12% and a dark one over the
        // bottom 18% then give it form.
        d.Rect(x0, top, x1 - x0, foot - top, stone);
        d.Rect(x0, top, x1 - x0, (foot - top) * 0.12, Hue.Lighter(stone, 0.15));
        d.Rect(x0, foot - (foot - top) * 0.18, x1 - x0, (foot - top) * 0.18, Hue.Darker(stone, 0.15));
        // Merlons are as wide as merlon with gaps of 0.8 of it: for 7, one every 12.6 units. One
        // is placed only if more than half of it fits before x1. The step depends on merlon, which
        // must be positive for the loop to end.
        for (double x = x0; x < x1 - merlon * 0.5; x += merlon * 1.8)
            d.Rect(x, top - merlon * 0.9, merlon, merlon * 0.9, Hue.Lighter(stone, 0.08));
        // Courses of stone.
        for (double y = top + (foot - top) * 0.3; y < foot - 2; y += (foot - top) * 0.22)
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x0)} {SvgDoc.F(y)}H{SvgDoc.F(x1)}"), Hue.Darker(stone, 0.12), 1, 0.5);
    }

    /// <summary>A gate tower: a hall with red pillars on a walled base with an arched gate.</summary>
    public static void GateTower(SvgDoc d, double x, double y, double s, string stone, string roof, string pillar)
    {
        // The base is 80 * s wide and 38 * s high, and the hall adds another 20 * s above it.
        double hw = 40 * s, baseH = 38 * s;
        d.Rect(x - hw, y - baseH, hw * 2, baseH, stone);
        d.Rect(x + hw * 0.2, y - baseH, hw * 0.8, baseH, Hue.Darker(stone, 0.1));
        // The arch springs at 18 * s and its control point is at 30 * s, so the curve peaks
        // halfway, at 24 * s, well inside the base.
        d.Path(new PathText().M(x - 10 * s, y).L(x - 10 * s, y - 18 * s).Q(x, y - 30 * s, x + 10 * s, y - 18 * s).L(x + 10 * s, y).Z().ToString(), "#2e1d16");
        double hallTop = y - baseH - 20 * s;
        d.Rect(x - hw * 0.78, hallTop, hw * 1.56, 20 * s, "#7a2a1e");
        for (int i = 0; i < 5; i++)
        {
            // Five pillars stand at -28, -14, 0, 14 and 28 * s, within the hall's half width of
            // 31.2 * s.
            double px = x - hw * 0.7 + i * hw * 0.35;
            d.Rect(px - 1.8 * s, hallTop, 3.6 * s, 20 * s, pillar);
        }
        // The sill is drawn after the pillars so that it covers their feet.
        d.Rect(x - hw * 0.85, y - baseH - 3 * s, hw * 1.7, 3 * s, "#4a2e24");
        Roof(d, x, hallTop + 3 * s, hw * 1.05, 16 * s, roof);
    }

    /// <summary>A soldier's tent: canvas over a ridge pole, with its door flap.</summary>
    public static void Tent(SvgDoc d, double x, double y, double s, string canvas, string trim, string? glow = null)
    {
        double hw = 26 * s, h = 30 * s;
        d.Ellipse(x, y + 1, hw * 1.1, 3.5 * s, "#000000", opacity: 0.25);
        // The two curves meet exactly at the peak, because it is an end point and not a control
        // point; the shaded side and the trim repeat the same points to stay flush with this edge.
        d.Path(new PathText().M(x - hw, y).Q(x - hw * 0.55, y - h * 0.55, x, y - h).Q(x + hw * 0.55, y - h * 0.55, x + hw, y).Z().ToString(), canvas);
        d.Path(new PathText().M(x, y - h).Q(x + hw * 0.55, y - h * 0.55, x + hw, y).L(x + hw * 0.3, y).Z().ToString(), Hue.Darker(canvas, 0.2));
        // Without a glow colour the doorway is a dark opening; with one it looks lit from inside.
        d.Path(new PathText().M(x - 7 * s, y).L(x, y - h * 0.62).L(x + 7 * s, y).Z().ToString(), glow ?? Hue.Darker(canvas, 0.45));
        d.Line(new PathText().M(x - hw, y).Q(x - hw * 0.55, y - h * 0.55, x, y - h).Q(x + hw * 0.55, y - h * 0.55, x + hw, y).ToString(), trim, 1.6 * s);
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y - h)}V{SvgDoc.F(y - h - 9 * s)}"), "#4a3222", 1.6 * s);
    }

    /// <summary>A pennant on a pole, in a colour, its foot at (x, y).</summary>
    public static void Banner(SvgDoc d, double x, double y, double s, string cloth, double wave = 0)
    {
        // The pole is 56 * s high, and the cloth hangs only to its right, from 1 to 18 * s out.
        double h = 56 * s;
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y)}V{SvgDoc.F(y - h)}"), "#4a3222", 2 * s);
        // The wave moves the top and bottom hems in opposite directions: a positive value pinches
        // the cloth in the middle, a negative one makes it bulge, and zero leaves only the slight
        // curve of the fixed points.
        d.Path(new PathText().M(x + 1 * s, y - h + 2 * s).Q(x + 10 * s, y - h + wave * s, x + 18 * s, y - h + 4 * s)
            .L(x + 17 * s, y - h + 30 * s).Q(x + 10 * s, y - h + 27 * s - wave * s, x + 1 * s, y - h + 30 * s).Z().ToString(), cloth);
        d.Path(new PathText().M(x + 1 * s, y - h + 2 * s).L(x + 18 * s, y - h + 4 * s).L(x + 18 * s, y - h + 8 * s).L(x + 1 * s, y - h + 6 * s).Z().ToString(), Hue.Lighter(cloth, 0.3), opacity: 0.8);
    }

    /// <summary>A timber watchtower on four legs.</summary>
    public static void Watchtower(SvgDoc d, double x, double y, double s, string wood, string roof)
    {
        double hw = 12 * s, h = 70 * s;
        string leg = Hue.Darker(wood, 0.15);
        // The legs lean inward from hw at the foot to 0.7 of it under the platform.
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x - hw)} {SvgDoc.F(y)}L{SvgDoc.F(x - hw * 0.7)} {SvgDoc.F(y - h)}M{SvgDoc.F(x + hw)} {SvgDoc.F(y)}L{SvgDoc.F(x + hw * 0.7)} {SvgDoc.F(y - h)}"), leg, 3 * s);
        // The crossed braces rise from 0.1 to 0.55 of the height and end at 0.75 of hw, just
        // inside the leg, which is at about 0.84 there.
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x - hw)} {SvgDoc.F(y - h * 0.1)}L{SvgDoc.F(x + hw * 0.75)} {SvgDoc.F(y - h * 0.55)}M{SvgDoc.F(x + hw)} {SvgDoc.F(y - h * 0.1)}L{SvgDoc.F(x - hw * 0.75)} {SvgDoc.F(y - h * 0.55)}"), leg, 1.6 * s);
        d.Rect(x - hw * 1.1, y - h - 10 * s, hw * 2.2, 10 * s, wood);
        d.Rect(x - hw * 1.1, y - h - 10 * s, hw * 2.2, 2.4 * s, Hue.Lighter(wood, 0.2));
        d.Path(new PathText().M(x - hw * 1.5, y - h - 10 * s).L(x, y - h - 26 * s).L(x + hw * 1.5, y - h - 10 * s).Z().ToString(), roof);
    }

    /// <summary>A fence of sharpened stakes from x0 to x1 standing on y.</summary>
    public static void Palisade(SvgDoc d, ArtRandom r, double x0, double x1, double y, double s, string wood)
    {
        // Stakes are 5 * s wide at a pitch of 5.5 * s, which leaves a thin gap between them. Each
        // takes two random numbers, one for height and one for shade.
        for (double x = x0; x < x1; x += 5.5 * s)
        {
            double h = r.Next(22, 28) * s;
            string c = r.Chance(0.5) ? wood : Hue.Darker(wood, 0.15);
            d.Path(new PathText().M(x, y).L(x, y - h).L(x + 2.5 * s, y - h - 5 * s).L(x + 5 * s, y - h).L(x + 5 * s, y).Z().ToString(), c);
        }
        // The rails lie at 8 and 18 * s, below the shortest shaft of 22 * s, so they cross every
        // stake; they come last to run in front.
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x0)} {SvgDoc.F(y - 8 * s)}H{SvgDoc.F(x1)}M{SvgDoc.F(x0)} {SvgDoc.F(y - 18 * s)}H{SvgDoc.F(x1)}"), Hue.Darker(wood, 0.35), 2 * s);
    }

    /// <summary>A river boat with a matting sail.</summary>
    public static void Boat(SvgDoc d, double x, double y, double s, string hull, string sail, bool sailUp = true)
    {
        // The hull reaches 2 * s below y, and its right end is higher and longer than its left.
        d.Path(new PathText().M(x - 30 * s, y - 8 * s).Q(x - 24 * s, y + 2 * s, x - 10 * s, y + 2 * s).L(x + 16 * s, y + 2 * s)
            .Q(x + 28 * s, y, x + 34 * s, y - 10 * s).L(x - 30 * s, y - 8 * s).Z().ToString(), hull);
        d.Path(new PathText().M(x - 30 * s, y - 8 * s).L(x + 34 * s, y - 10 * s).L(x + 32 * s, y - 6 * s).L(x - 28 * s, y - 5 * s).Z().ToString(), Hue.Lighter(hull, 0.2));
        d.Rect(x - 12 * s, y - 16 * s, 20 * s, 8 * s, Hue.Darker(hull, 0.1));
        // Leaves out the mast together with the sail.
        if (!sailUp) return;
        d.Line(SvgDoc.Inv($"M{SvgDoc.F(x)} {SvgDoc.F(y - 8 * s)}V{SvgDoc.F(y - 56 * s)}"), "#3b2a1e", 1.8 * s);
        d.Path(new PathText().M(x + 1 * s, y - 54 * s).Q(x + 16 * s, y - 44 * s, x + 18 * s, y - 20 * s).L(x + 1 * s, y - 18 * s).Z().ToString(), sail);
        for (int i = 1; i < 5; i++)
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(x + 1 * s)} {SvgDoc.F(y - 54 * s + i * 8 * s)}l{SvgDoc.F(14 * s + i * 0.5 * s)} {SvgDoc.F(2 * s)}"), Hue.Darker(sail, 0.25), 1 * s);
    }
}

/*
 * Builds the SVG text of a castle from back to front, because later shapes cover earlier ones:
 * ground shadow, hall, wall, plaque, gate, then banner and grass if it stands, or the ruin if it
 * has fallen. Body creates one CastleCanvas and passes it through the steps, which take measures
 * from its geometry and colours from its style. They also share its random source, so adding,
 * removing or moving a random draw changes the values later steps receive. Measures are world
 * units with y up, which the canvas turns into pixels.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Paints a castle look as SVG, whole or fallen: the wall with its gate and banner, the hall on the walk
/// (behind the archers), and apart from them the parapet that stands in front of the archers.
/// </summary>
internal static class CastleArt
{
    public static string Body(CastleStyle style, bool broken, string key)
    {
        var c = new CastleCanvas(style, CastleGeometry.Of(style.Size), key);
        var g = c.G;
        var d = c.Doc;
        d.Ellipse(c.X(-0.5), c.Y(0) + 4, CastleCanvas.L(0.9), CastleCanvas.L(0.05), "#000000", opacity: 0.22);
        // The hall goes in before the wall, so the wall hides whatever reaches below the walk,
        // such as the lookout posts that start 0.1 under it.
        CastleHall.Draw(c, broken);
        Wall(c);
        if (style.Wall != WallKind.Palisade) Plaque(c);
        Gate(c, broken);
        if (!broken) Banner(c);
        if (broken) CastleRuin.Draw(c);
        else Skirt(c);
        return d.ToString();
    }

    private static void Wall(CastleCanvas c)
    {
        var g = c.G;
        var s = c.Style;
        var d = c.Doc;
        double h = g.WallHeight;
        // The face narrows as it rises. On a small castle its edge runs from -0.05 at the foot to
        // -0.05 - 0.07 = -0.12 at the top, and the end face below adds a strip 0.05 wide beside
        // it, ending at x = 0 on the ground.
        var face = c.Poly((-g.Depth, 0), (-g.Depth, h), (c.FaceEdge(h), h), (c.FaceEdge(0), 0));
        d.Path(face, d.Band(c.Y(h), c.Y(0), (0, Hue.Lighter(s.WallColour, 0.08), 1), (0.7, s.WallColour, 1), (1, Hue.Darker(s.WallColour, 0.12), 1)));
        switch (s.Wall)
        {
            case WallKind.Stone: Courses(c, 0.13, 0.2, Hue.Darker(s.WallShade, 0.15)); break;
            case WallKind.Brick:
                Courses(c, 0.06, 0.11, Hue.Darker(s.WallShade, 0.05));
                // The plinth is painted over the lowest courses. Its right side is the face's edge
                // at the plinth's top, the narrowest point of that strip, so the rectangle does
                // not stick out past the leaning wall.
                c.Rect(-g.Depth, 0, c.FaceEdge(0.16), 0.16, s.WallShade);
                break;
            case WallKind.Earth: Layers(c); break;
            case WallKind.Palisade: Logs(c); break;
        }
        // The end face towards the field, in shadow.
        d.Path(c.Poly((c.FaceEdge(h), h), (c.FaceEdge(h) + 0.05, h), (0, 0), (c.FaceEdge(0), 0)), s.WallShade);
        // A palisade has pointed trunks instead of a straight top, so it gets neither the coping
        // nor the corner line.
        if (s.Wall != WallKind.Palisade)
        {
            c.Rect(-g.Depth, h - 0.03, c.FaceEdge(h) + 0.05, h, Hue.Lighter(s.WallColour, 0.2));
            c.Line(c.FaceEdge(h), h, c.FaceEdge(0), 0, Hue.Darker(s.WallShade, 0.3), 1.5, 0.6);
        }
    }

    // Courses of dressed stone or brick, each course's joints offset from the last.
    private static void Courses(CastleCanvas c, double course, double block, string joint)
    {
        var g = c.G;
        var d = c.Doc;
        int row = 0;
        // Rows start one course above the ground. Stone on a small castle gives y = 0.13 to 0.91,
        // seven rows, as 1.04 is past the limit of 1.03.
        for (double y = course; y < g.WallHeight - 0.02; y += course, row++)
        {
            double edge = c.FaceEdge(y);
            d.Line(SvgDoc.Inv($"M{SvgDoc.F(c.X(-g.Depth))} {SvgDoc.F(c.Y(y))}H{SvgDoc.F(c.X(edge))}"), joint, 1.3, 0.7);
            // Even rows start at the wall's far end and odd rows half a block in: for stone on a
            // small castle, -1.45 and -1.35.
            for (double x = -g.Depth + (row % 2 == 0 ? 0 : block / 2); x < edge - 0.01; x += block)
                c.Line(x, y, x, y + course, joint, 1.1, 0.6);
            // A few stones a shade lighter or darker.
            for (int i = 0; i < 3; i++)
            {
                double x = -g.Depth + c.Random.Next(0, g.Depth - 0.1);
                // The tint is cut at the leaning edge. Should x already lie beyond it, Rect sorts
                // the two corners, so the width stays positive.
                c.Rect(x, y, Math.Min(x + block * 0.9, edge), y + course * 0.9, c.Random.Chance(0.5) ? "#ffffff" : "#000000", 0.06);
            }
        }
    }

    // Rammed earth: wavering layers with streaks where rain ran down.
    private static void Layers(CastleCanvas c)
    {
        var g = c.G;
        var d = c.Doc;
        var r = c.Random;
        // The random shift moves the curve's control point, not its ends. A quadratic curve
        // follows half of that shift at most, so a layer wavers by up to 0.005, far less than the
        // 0.09 between layers.
        for (double y = 0.1; y < g.WallHeight; y += 0.09)
            d.Line(new PathText().M(c.X(-g.Depth), c.Y(y)).Q(c.X(-0.7), c.Y(y + r.Next(-0.01, 0.01)), c.X(c.FaceEdge(y)), c.Y(y)).ToString(), c.Style.WallShade, 1.6, 0.55);
        for (int i = 0; i < 10; i++)
        {
            // Streaks begin at 0.3 or higher and run down by 0.3 at most, so they do not pass the
            // foot of the wall.
            double x = r.Next(-g.Depth, -0.1), y = r.Next(0.3, g.WallHeight);
            c.Line(x, y, x + r.Next(-0.01, 0.01), y - r.Next(0.1, 0.3), c.Style.WallShade, 1.2, 0.4);
        }
    }

    // A palisade: a row of sharpened trunks bound by two rails.
    private static void Logs(CastleCanvas c)
    {
        var g = c.G;
        var s = c.Style;
        var d = c.Doc;
        var r = c.Random;
        // Trunks are 0.053 wide on a step of 0.055, which leaves a thin gap where the wall face
        // painted earlier shows through.
        for (double x = -g.Depth; x < -0.05; x += 0.055)
        {
            double top = g.WallHeight + r.Next(-0.02, 0.02);
            string wood = r.Chance(0.5) ? s.WallColour : Hue.Mix(s.WallColour, s.WallShade, 0.4);
            d.Path(c.Poly((x, 0), (x, top), (x + 0.027, top + 0.07), (x + 0.053, top), (x + 0.053, 0)), wood);
            c.Rect(x + 0.036, 0, x + 0.053, top, s.WallShade, 0.6);
            c.Line(x + 0.015, top - 0.05, x + 0.015, 0.1, Hue.Lighter(wood, 0.2), 1.2, 0.5);
        }
        // The rails cross the full row of trunks. The lower one also crosses the gateway, where
        // the gate, painted later, covers it.
        foreach (double y in new[] { 0.25, g.WallHeight - 0.2 })
        {
            c.Rect(-g.Depth, y - 0.025, -0.04, y + 0.025, Hue.Darker(s.WallShade, 0.2));
            c.Rect(-g.Depth, y + 0.012, -0.04, y + 0.025, Hue.Lighter(s.WallColour, 0.2), 0.6);
        }
    }

    // A dark board over the gate with gilt edges and two brushed marks of a name.
    private static void Plaque(CastleCanvas c)
    {
        var g = c.G;
        // y is the middle of the board. A small castle gives 0.42 + 0.14 = 0.56, so the board
        // spans 0.51 to 0.61, clear of the arch.
        double y = g.GateHeight + 0.14, w = g.GateWidth * 0.6;
        // This larger board is painted first and shows as a border 0.012 wide around the dark one.
        // It is gilt with Trim and brown without.
        c.Rect(g.GateX - w / 2, y - 0.05, g.GateX + w / 2, y + 0.05, c.Style.Trim ? "#e9b949" : "#5c3a28");
        c.Rect(g.GateX - w / 2 + 0.012, y - 0.038, g.GateX + w / 2 - 0.012, y + 0.038, "#2a1712");
        for (int i = -1; i <= 1; i += 2)
        {
            double x = g.GateX + i * w * 0.2;
            c.Line(x - 0.015, y + 0.02, x + 0.015, y + 0.02, "#e9b949", 2.2);
            c.Line(x, y + 0.03, x, y - 0.025, "#e9b949", 2.2);
            c.Line(x - 0.016, y - 0.01, x + 0.012, y - 0.025, "#e9b949", 1.8);
        }
    }

    private static void Gate(CastleCanvas c, bool broken)
    {
        var g = c.G;
        var s = c.Style;
        var d = c.Doc;
        double x0 = g.GateX - g.GateWidth / 2, x1 = g.GateX + g.GateWidth / 2, h = g.GateHeight;
        // The height where the straight sides end and the curve begins: 0.42 - 0.125 = 0.295 on a
        // small castle. The curve's control point lies above the gate, but the arch itself peaks
        // midway between the two heights, at about 0.376.
        double spring = h - g.GateWidth / 2;
        var arch = new PathText().M(c.X(x0), c.Y(0)).L(c.X(x0), c.Y(spring)).Q(c.X(g.GateX), c.Y(h + g.GateWidth * 0.15), c.X(x1), c.Y(spring)).L(c.X(x1), c.Y(0)).Z();
        if (s.Wall != WallKind.Palisade)
        {
            // The voussoirs around the arch.
            var rim = new PathText().M(c.X(x0 - 0.03), c.Y(0)).L(c.X(x0 - 0.03), c.Y(spring)).Q(c.X(g.GateX), c.Y(h + g.GateWidth * 0.28), c.X(x1 + 0.03), c.Y(spring)).L(c.X(x1 + 0.03), c.Y(0)).Z();
            d.Path(rim.ToString(), Hue.Darker(s.WallShade, 0.1));
        }
        d.Path(arch.ToString(), "#1e1210");
        // A fallen castle keeps just the dark opening; a standing one has the same outline filled
        // again with the doors.
        if (broken) return;
        // Two doors, studded, with a bar across.
        d.Path(arch.ToString(), s.Gate);
        c.Line(g.GateX, 0, g.GateX, h - 0.02, "#2a1712", 2.2);
        // Studs stay below the spring line, where the doorway has its full width. A small castle
        // gets rows at 0.07, 0.15 and 0.23, with two studs on each door per row.
        for (double y = 0.07; y < spring; y += 0.08)
            for (int k = 0; k < 4; k++)
            {
                double x = x0 + g.GateWidth * (0.13 + k * 0.25);
                d.Circle(c.X(x), c.Y(y), 2.2, s.Trim ? "#f2cf6a" : "#e9b949");
            }
        c.Rect(x0, 0.2, x1, 0.235, Hue.Darker(s.Gate, 0.35));
        c.Rect(x0 + 0.01, 0.045, x1 - 0.01, 0.055, "#ffffff", 0.12);
    }

    // A long cloth of the castle's colour hung down the wall beside the gate.
    private static void Banner(CastleCanvas c)
    {
        var g = c.G;
        var s = c.Style;
        var d = c.Doc;
        double x = g.GateX - g.GateWidth / 2 - 0.16, top = g.WallHeight - 0.05, bottom = g.WallHeight * 0.35, w = 0.09;
        c.Rect(x - w / 2 - 0.01, top, x + w / 2 + 0.01, top - 0.02, "#5c3a28");
        // The middle of the lower edge is 0.04 above its corners, which cuts a swallowtail. The
        // shaded strip below rises by 0.01 on its inner side to stay within that slope.
        d.Path(c.Poly((x - w / 2, top), (x + w / 2, top), (x + w / 2, bottom), (x, bottom + 0.04), (x - w / 2, bottom)), s.Cloth);
        d.Path(c.Poly((x + w / 2 - 0.02, top), (x + w / 2, top), (x + w / 2, bottom), (x + w / 2 - 0.02, bottom + 0.01)), Hue.Darker(s.Cloth, 0.25), opacity: 0.7);
        d.Circle(c.X(x), c.Y(top - 0.14), CastleCanvas.L(0.028), "none", "#fff6df", 2);
        c.Line(x, top - 0.2, x, bottom + 0.08, "#fff6df", 1.4, 0.6);
    }

    // Grass and stones where the wall meets the ground.
    private static void Skirt(CastleCanvas c)
    {
        var d = c.Doc;
        var r = c.Random;
        // The random step is drawn after the plant or stone of the same round, so the order of
        // draws here is part of the picture.
        for (double x = -c.G.Depth; x < 0.05; x += r.Next(0.04, 0.09))
        {
            if (r.Chance(0.3)) Ground.Stone(d, r, c.X(x), c.Y(0) + 2, 1.2, Hue.Mix(c.Style.WallShade, "#8a8070", 0.4));
            else Ground.Tuft(d, r, c.X(x), c.Y(0) + 3, 1.4, "#6f8f45");
        }
    }
}

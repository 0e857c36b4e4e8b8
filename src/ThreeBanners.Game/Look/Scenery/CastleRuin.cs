namespace ThreeBanners.Game.Look.Scenery;

/// <summary>What a fallen castle shows: a breach torn in the wall's end, cracks, scorching, the gate smashed, rubble.</summary>
internal static class CastleRuin
{
    public static void Draw(CastleCanvas c)
    {
        var g = c.G;
        var s = c.Style;
        var d = c.Doc;
        var r = c.Random;
        double h = g.WallHeight;
        string inside = Hue.Darker(s.WallShade, 0.5), edge = Hue.Lighter(s.WallColour, 0.12);

        // The breach: the front end's top torn away down to well below the walk.
        var breach = new List<(double, double)> { (-0.42, h + 0.01) };
        int teeth = 9;
        for (int i = 1; i < teeth; i++)
        {
            double t = i / (double)teeth;
            double x = -0.42 + t * 0.42, depth = Math.Sin(t * Math.PI) * h * 0.3 + r.Next(-0.04, 0.04);
            breach.Add((Math.Min(x, c.FaceEdge(h - depth) + 0.05), h - depth));
        }
        breach.Add((c.FaceEdge(h) + 0.06, h + 0.01));
        d.Path(c.Poly(breach.ToArray()), inside);
        // The wall's core showing in the breach: broken courses in shadow.
        for (int i = 0; i < 14; i++)
        {
            double x = r.Next(-0.38, -0.06), y = h - r.Next(0.04, h * 0.26);
            c.Rect(x, y, x + r.Next(0.03, 0.07), y + r.Next(0.02, 0.04), Hue.Darker(s.WallColour, r.Next(0.3, 0.5)));
        }
        // Broken stone along the breach's lip.
        for (int i = 1; i < breach.Count - 1; i++)
        {
            var (x, y) = breach[i];
            c.Rect(x - 0.02, y - 0.02, x + 0.02, y + 0.008, edge);
        }

        // Cracks running down from the breach and the walk.
        for (int k = 0; k < 6; k++)
        {
            double x = r.Next(-g.Depth + 0.1, -0.08), y = h - r.Next(0, 0.2);
            if (x > -0.42) y = h * 0.6;
            var p = new PathText().M(c.X(x), c.Y(y));
            for (int i = 0; i < 5; i++) p.L(c.X(x += r.Next(-0.04, 0.04)), c.Y(y -= r.Next(0.05, 0.12)));
            d.Line(p.ToString(), "#2a1712", r.Next(1.5, 3), 0.8);
        }

        // Soot above the gate and the breach; fire still burning in the gateway.
        foreach (var (x, y, rad) in new[] { (g.GateX, g.GateHeight + 0.1, 0.22), (-0.2, h * 0.75, 0.25), (g.HallLeft + 0.2, h + 0.05, 0.3) })
            d.Circle(c.X(x), c.Y(y), CastleCanvas.L(rad), d.Glow("#1a100c", 0.7));
        double gx0 = g.GateX - g.GateWidth / 2;
        d.Circle(c.X(g.GateX), c.Y(0.1), CastleCanvas.L(0.16), d.Glow("#ff8a3d", 0.8));
        // One door hangs by a hinge, the other lies in the gateway.
        d.Group(SvgDoc.Inv($"rotate(-14 {SvgDoc.F(c.X(gx0))} {SvgDoc.F(c.Y(g.GateHeight * 0.7))})"),
            x => x.Rect(c.X(gx0), c.Y(g.GateHeight * 0.72), CastleCanvas.L(g.GateWidth * 0.46), CastleCanvas.L(g.GateHeight * 0.7), Hue.Darker(s.Gate, 0.3)));
        d.Path(c.Poly((g.GateX - 0.02, 0), (g.GateX + g.GateWidth * 0.55, 0), (g.GateX + g.GateWidth * 0.5, 0.05), (g.GateX - 0.03, 0.03)), Hue.Darker(s.Gate, 0.4));

        // Rubble heaped at the foot of the breach and spilling onto the field.
        for (int i = 0; i < 26; i++)
        {
            double x = r.Next(-0.55, 0.16), y = r.Next(-0.05, 0.12) * (1 - Math.Abs(x + 0.15) * 1.3);
            string stone = r.Pick([s.WallColour, s.WallShade, Hue.Darker(s.WallShade, 0.2), s.RoofColour]);
            Ground.Stone(d, r, c.X(x), c.Y(Math.Max(-0.04, y)), r.Next(1.4, 3.2), stone);
        }
        // Fallen roof tiles and a broken beam.
        for (int i = 0; i < 8; i++)
        {
            double x = r.Next(-0.6, 0.1);
            c.Rect(x, -0.02, x + 0.03, -0.005, Hue.Darker(s.RoofColour, 0.2));
        }
        c.Line(-0.5, -0.01, -0.18, 0.08, "#4a3222", 5);
    }
}

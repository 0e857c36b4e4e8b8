/*
 * Paints what stands on the wall walk, from the walk upwards. Draw chooses between a plank lookout
 * for a palisade and a hall, and stacks the hall's storeys and roofs by carrying the height y from
 * one to the next. Storey and Roof each have a branch for the fallen state that paints the wreck
 * and returns early. Later parts overlap earlier ones, so the order of calls decides what is
 * hidden.
 */
namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The hall on a castle's walk: one storey or two, red columns and lattices, curved roofs.</summary>
internal static class CastleHall
{
    public static void Draw(CastleCanvas c, bool broken)
    {
        var g = c.G;
        var s = c.Style;
        // The palisade is tested first, so such a castle gets the lookout even if its size has two
        // storeys.
        if (s.Wall == WallKind.Palisade)
        {
            Platform(c, broken);
            return;
        }
        double y = g.WallHeight, left = g.HallLeft, right = g.HallRight;
        Storey(c, left, right, y, g.HallHeight, broken);
        y += g.HallHeight;
        if (g.TwoStoreys)
        {
            // This roof is 0.7 roof heights tall, but the upper storey starts at 0.35, so the
            // storey seems to rise out of it. On a big castle that is 0.119 against 0.0595.
            Roof(c, left - 0.07, right + 0.07, y, g.RoofHeight * 0.7, broken, lower: true);
            // CastleGeometry.FlagSocket repeats this inset and the roof overhangs of 0.08 here and
            // 0.06 on the single roof to find the ridge's end. Change them together or the flag
            // leaves the roof.
            double inset = (right - left) * 0.12;
            Balcony(c, left + inset, right - inset, y + g.RoofHeight * 0.35);
            Storey(c, left + inset, right - inset, y + g.RoofHeight * 0.35, g.UpperHeight, broken);
            Roof(c, left + inset - 0.08, right - inset + 0.08, y + g.RoofHeight * 0.35 + g.UpperHeight, g.RoofHeight * 1.1, broken, lower: false);
        }
        else if (s.Roof == RoofKind.Double)
        {
            Roof(c, left - 0.07, right + 0.07, y, g.RoofHeight * 0.5, broken, lower: true);
            // The upper eave sits at 0.4 roof heights, under the lower roof's top at 0.5, so no
            // gap shows between the two.
            Roof(c, left, right, y + g.RoofHeight * 0.4, g.RoofHeight * 0.8, broken, lower: false);
        }
        else Roof(c, left - 0.06, right + 0.06, y, g.RoofHeight, broken, lower: false);
    }

    private static void Storey(CastleCanvas c, double left, double right, double y, double h, bool broken)
    {
        var s = c.Style;
        var d = c.Doc;
        var r = c.Random;
        string wall = Hue.Mix(s.Pillar, "#7a2a1e", 0.3), panel = Hue.Darker(s.Pillar, 0.35);
        if (broken)
        {
            // Charred walls with jagged tops; a column still stands here and there.
            var p = new PathText().M(c.X(left), c.Y(y));
            int teeth = 7;
            // Seven teeth need eight points, the first on the left side and the last on the right,
            // so the charred wall keeps its full width.
            for (int i = 0; i <= teeth; i++)
                p.L(c.X(left + (right - left) * i / teeth), c.Y(y + h * r.Next(0.25, 0.85)));
            p.L(c.X(right), c.Y(y)).Z();
            d.Path(p.ToString(), Hue.Darker(wall, 0.45));
            for (int i = 0; i < 3; i++)
            {
                double x = left + (right - left) * (0.15 + i * 0.35);
                // Stumps stand at 15, 50 and 85 percent of the width and reach 0.6 to 1.1 of the
                // storey's height, so some may rise above the jagged wall.
                c.Rect(x - 0.012, y, x + 0.012, y + h * r.Next(0.6, 1.1), Hue.Darker(s.Pillar, 0.5));
            }
            return;
        }
        c.Rect(left, y, right, y + h, wall);
        // Bays are about 0.13 wide, rounded to a whole number and never fewer than three. A small
        // hall is 0.56 wide: 0.56 / 0.13 = 4.3 gives four bays of 0.14.
        int bays = Math.Max(3, (int)Math.Round((right - left) / 0.13));
        double bay = (right - left) / bays;
        for (int i = 0; i < bays; i++)
        {
            double x = left + i * bay;
            // Lattice panels: the light of the hall seen through them.
            c.Rect(x + bay * 0.18, y + h * 0.2, x + bay * 0.82, y + h * 0.85, panel);
            // The steps fall at 0.28, 0.44, 0.60 and 0.76 of the bay, which makes four upright
            // bars.
            for (double lx = x + bay * 0.28; lx < x + bay * 0.8; lx += bay * 0.16)
                c.Line(lx, y + h * 0.22, lx, y + h * 0.83, "#e9c77a", 1, 0.55);
            c.Line(x + bay * 0.2, y + h * 0.52, x + bay * 0.8, y + h * 0.52, "#e9c77a", 1, 0.55);
        }
        // One column more than there are bays, so both ends of the hall are closed.
        for (int i = 0; i <= bays; i++)
        {
            double x = left + i * bay;
            c.Rect(x - 0.013, y, x + 0.013, y + h, s.Pillar);
            c.Rect(x - 0.013, y, x - 0.004, y + h, Hue.Lighter(s.Pillar, 0.2), 0.7);
        }
        c.Rect(left - 0.01, y + h - 0.025, right + 0.01, y + h, Hue.Darker(s.Pillar, 0.25));
        if (s.Trim)
            for (int i = 0; i <= bays; i++) c.Rect(left + i * bay - 0.016, y + h - 0.02, left + i * bay + 0.016, y + h - 0.01, "#e9b949");
    }

    private static void Balcony(CastleCanvas c, double left, double right, double y)
    {
        c.Rect(left - 0.03, y - 0.01, right + 0.03, y + 0.015, "#5c3a28");
        for (double x = left - 0.02; x <= right + 0.02; x += 0.035) c.Line(x, y, x, y + 0.05, "#6a4430", 1.4);
        c.Line(left - 0.03, y + 0.05, right + 0.03, y + 0.05, "#6a4430", 2);
    }

    private static void Roof(CastleCanvas c, double left, double right, double eave, double h, bool broken, bool lower)
    {
        var s = c.Style;
        var d = c.Doc;
        // Half the span, reduced by 1.08, is the half width given to Buildings.Roof. For a small
        // hall the span of 0.68 gives 0.34 / 1.08 = 0.315. FlagSocket repeats the 1.08, and the
        // 0.45 that places the ridge's ends below.
        double mid = (left + right) / 2, half = (right - left) / 2 / 1.08;
        if (broken)
        {
            // The roof has fallen in: its halves tilt into the hall, with rafters bare between them.
            var r = c.Random;
            string tile = Hue.Darker(s.RoofColour, 0.35);
            // Each half turns about its own outer eave. In SVG a positive angle is clockwise, so
            // the left half takes a positive one and the right half a negative one, and both sink
            // towards the middle.
            d.Group(SvgDoc.Inv($"rotate({SvgDoc.F(r.Next(7, 13))} {SvgDoc.F(c.X(left))} {SvgDoc.F(c.Y(eave))})"),
                x => Buildings.Roof(x, c.X(mid - half * 0.45), c.Y(eave - h * 0.3), CastleCanvas.L(half * 0.55), CastleCanvas.L(h * 0.9), tile));
            d.Group(SvgDoc.Inv($"rotate({SvgDoc.F(-r.Next(10, 18))} {SvgDoc.F(c.X(right))} {SvgDoc.F(c.Y(eave))})"),
                x => Buildings.Roof(x, c.X(mid + half * 0.5), c.Y(eave - h * 0.45), CastleCanvas.L(half * 0.5), CastleCanvas.L(h * 0.8), tile));
            for (int i = 0; i < 5; i++)
            {
                // Five rafters spread evenly from 0.3 of the half width left of the middle to 0.3
                // right of it.
                double x = mid - half * 0.3 + i * half * 0.15;
                c.Line(x, eave, x + r.Next(-0.05, 0.05), eave + h * r.Next(0.6, 1.2), "#2a1712", 2.4);
            }
            return;
        }
        // Thatch is for the top roof; a lower roof of a thatched hall goes on to the tiled
        // drawing. The return at the end also means thatch gets no gilt beasts or lanterns.
        if (s.Roof == RoofKind.Thatch && !lower)
        {
            // Both upper curves end at the middle, so the thatch really peaks at 1.2 times h, and
            // the ridge line at 1.12 lies just inside it.
            var p = new PathText().M(c.X(left), c.Y(eave)).Q(c.X(left + half * 0.3), c.Y(eave + h * 1.1), c.X(mid), c.Y(eave + h * 1.2))
                .Q(c.X(right - half * 0.3), c.Y(eave + h * 1.1), c.X(right), c.Y(eave)).Q(c.X(mid), c.Y(eave + h * 0.15), c.X(left), c.Y(eave)).Z();
            d.Path(p.ToString(), s.RoofColour);
            for (int i = 0; i < 9; i++)
            {
                double x = left + (right - left) * (0.08 + i * 0.105);
                c.Line(x, eave + h * 0.9, x + 0.01, eave + 0.01, Hue.Darker(s.RoofColour, 0.25), 1.4, 0.6);
            }
            c.Line(mid - half * 0.4, eave + h * 1.12, mid + half * 0.4, eave + h * 1.12, Hue.Darker(s.RoofColour, 0.35), 4);
            return;
        }
        string ridge = s.Trim ? "#e9b949" : Hue.Darker(s.RoofColour, 0.35);
        Buildings.Roof(d, c.X(mid), c.Y(eave), CastleCanvas.L(half), CastleCanvas.L(h), s.RoofColour, ridge);
        if (!s.Trim) return;
        // Gilt ridge beasts at both ends of the ridge, and lanterns under the eaves.
        foreach (int side in new[] { -1, 1 })
        {
            // side mirrors the shape: -1 puts the beast on the left end of the ridge and 1 on the
            // right.
            double x = mid + side * half * 0.45, y = eave + h;
            d.Path(new PathText().M(c.X(x), c.Y(y)).Q(c.X(x + side * 0.03), c.Y(y + 0.05), c.X(x - side * 0.005), c.Y(y + 0.06))
                .Q(c.X(x + side * 0.012), c.Y(y + 0.03), c.X(x - side * 0.01), c.Y(y)).Z().ToString(), "#e9b949", SvgDoc.Ink, 1);
            // Lower roofs have beasts but no lanterns.
            if (lower) continue;
            double lx = mid + side * half * 0.85, ly = eave - 0.02;
            c.Line(lx, ly, lx, ly - 0.03, "#2a1712", 1.2);
            d.Ellipse(c.X(lx), c.Y(ly - 0.055), CastleCanvas.L(0.02), CastleCanvas.L(0.027), "#d24a36");
            c.Rect(lx - 0.012, ly - 0.03, lx + 0.012, ly - 0.025, "#e9b949");
        }
    }

    // The palisade's lookout: a plank platform on posts under a thatch.
    private static void Platform(CastleCanvas c, bool broken)
    {
        var g = c.G;
        var s = c.Style;
        double y = g.WallHeight, left = g.HallLeft, right = g.HallRight, h = g.HallHeight + 0.04;
        // Posts start 0.1 below the walk, where the wall painted later hides their feet.
        foreach (double x in new[] { left + 0.02, (left + right) / 2, right - 0.02 })
            c.Rect(x - 0.014, y - 0.1, x + 0.014, y + h * (broken ? 0.6 : 1), Hue.Darker(s.WallShade, 0.2));
        if (!broken)
        {
            c.Line(left, y + h * 0.45, right, y + h * 0.45, s.WallShade, 2.4);
            // The roof's kind comes from the style, so the lookout is thatched only when the style
            // says so.
            Roof(c, left - 0.08, right + 0.08, y + h, g.RoofHeight, broken: false, lower: false);
        }
        else Roof(c, left - 0.08, right + 0.08, y + h * 0.5, g.RoofHeight, broken: true, lower: false);
    }
}

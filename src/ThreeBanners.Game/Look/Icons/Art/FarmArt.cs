/*
 * Draws the farm at three stages, one public method for each, onto a canvas the caller owns. Each
 * scene is painted from back to front: fields, then buildings, then sacks, tools and other details
 * that overlap them. The pictures are wider than they are tall, with shapes reaching x = 158. Hut
 * is shared by the first two stages.
 */
using static ThreeBanners.Game.Look.Icons.Art.BuildingParts;
using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>The farm's three stages.</summary>
internal static class FarmArt
{
    /// <summary>A newly broken plot of sprouts beside a small thatched hut.</summary>
    public static void Plot(SvgCanvas c)
    {
        Field(c, 62, 72, 86, 30, "#8a5a32", "#6ad04a", false);
        Hut(c, 14, 50, 44);
        c.Line("M130 70L142 34", P.Ink, 5);
        c.Line("M130 70L142 34", P.Wood, 2.6);
        c.Path("M138 36L152 40L148 52L136 48Z", P.Iron, P.Ink, 2.2);
    }

    /// <summary>Ripe paddies, a thatched granary and a scarecrow.</summary>
    public static void Paddies(SvgCanvas c)
    {
        Field(c, 70, 60, 84, 20, "#7a9a3a", "#f2c94c", true);
        Field(c, 60, 80, 96, 22, "#7a9a3a", "#f2c94c", true);
        Hut(c, 10, 40, 56);
        Sack(c, 36, 104, 0.9);
        Sack(c, 52, 106, 0.8);
        // Scarecrow.
        c.Line("M112 78L112 44M100 54L124 54", P.Ink, 5);
        c.Line("M112 78L112 44M100 54L124 54", P.Wood, 2.6);
        c.Path("M104 56L120 56L118 70L106 70Z", P.Blue, P.Ink, 2.2);
        c.Circle(112, 40, 7, "#f4e0b0", P.Ink, 2.2);
        // The hat comes last so that its brim at y = 38 cuts across the head, whose top is at y =
        // 33.
        c.Path("M100 38L124 38L112 28Z", "#c9a050", P.Ink, 2.2);
    }

    /// <summary>A tiled granary stacked with sacks, golden fields and a turning water wheel.</summary>
    public static void Estate(SvgCanvas c)
    {
        Field(c, 88, 56, 70, 18, "#7a9a3a", "#ffd84a", true);
        Field(c, 80, 74, 78, 24, "#7a9a3a", "#ffd84a", true);
        c.Rect(14, 44, 62, 50, 2, c.Linear("#e8d4a6", "#b89a6a"), P.Ink, 3.4);
        // The pillars stand 6 units in from each end of the wall (14 to 76), and pillars, door and
        // wall all end at y = 94. Move them together.
        c.Rect(20, 48, 7, 46, 2, P.RedDeep, P.Ink, 2);
        c.Rect(63, 48, 7, 46, 2, P.RedDeep, P.Ink, 2);
        c.Rect(34, 60, 22, 34, 2, "#4a2a1a", P.Ink, 3);
        Roof(c, 14, 26, 62, 18, "#a0603a", "#5a2a12", true);
        for (int k = 0; k < 3; k++) Sack(c, 30 + k * 14, 104, 0.85);
        // The upper sacks sit at the midpoints of the lower ones (30, 44, 58), 12 units higher,
        // and are drawn later so that they rest on top.
        Sack(c, 37, 92, 0.85);
        Sack(c, 51, 92, 0.85);
        // Water wheel in its stream.
        c.Path("M104 102Q120 96 158 100L158 112Q120 110 100 114Z", c.Linear("#8cc4ff", "#2d6bb8"), P.Ink, 2.4);
        c.Circle(96, 82, 20, "none", P.Ink, 7);
        c.Circle(96, 82, 20, "none", P.Wood, 3.6);
        for (int k = 0; k < 8; k++)
        {
            // Eight spokes 45 degrees apart, each 24 long on a rim of radius 20, so 4 units stick
            // out as paddles. For k = 2 the spoke ends at (96, 106). The hub is drawn afterwards
            // to cover the crossing.
            double a = k * Math.PI / 4;
            c.Line(Inv($"M96 82L{F(96 + Math.Cos(a) * 24)} {F(82 + Math.Sin(a) * 24)}"), P.Ink, 4.4);
            c.Line(Inv($"M96 82L{F(96 + Math.Cos(a) * 24)} {F(82 + Math.Sin(a) * 24)}"), P.WoodDeep, 2);
        }
        c.Circle(96, 82, 5, P.Gold, P.Ink, 2);
        TreasureFinish.Sparkle(c, 140, 46, 6);
    }

    /// <summary>A thatched hut with a door, standing on its left corner at (x, y).</summary>
    private static void Hut(SvgCanvas c, double x, double y, double w)
    {
        // Here y is neither floor nor peak: the floor is at y + 52 and the roof's peak at y - 6.
        // Plot's hut (14, 50, 44) has walls from x 18 to 54 and its floor at 102.
        c.Rect(x + 4, y + 18, w - 8, 34, 2, c.Linear("#d8b07a", "#9a6a3a"), P.Ink, 3);
        c.Rect(x + w / 2 - 7, y + 30, 14, 22, 2, "#4a2a1a", P.Ink, 2.4);
        c.Path(Inv($"M{F(x - 6)} {F(y + 22)}L{F(x + w / 2)} {F(y - 6)}L{F(x + w + 6)} {F(y + 22)}Z"), c.Linear("#e8c878", "#a07a34"), P.Ink, 3);
        // Gives five straw lines, at k = 0.2, 0.37, 0.54, 0.71 and 0.88, fanning out from the
        // peak.
        for (double k = 0.2; k < 0.9; k += 0.17)
            c.Line(Inv($"M{F(x + w / 2)} {F(y - 2)}L{F(x - 2 + (w + 4) * k)} {F(y + 20)}"), "#a07a34", 1.4);
    }
}

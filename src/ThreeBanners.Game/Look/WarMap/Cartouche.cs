/*
 * Writes two ornaments of the war map into an SVG document, with lettering turned into paths by
 * GlyphPaths. Scroll and Compass each paint from back to front, since later SVG shapes cover
 * earlier ones. Both take their place from the constants at the top, which also describe the space
 * they occupy, so moving an ornament means checking the boxes against the cities and the view's
 * mode name again.
 */
using SkiaSharp;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// The title piece in the north-west, a handscroll with lacquer rollers and a seal; and the compass rose in
/// the south-eastern sea. Their boxes are kept clear of every city.
/// </summary>
internal static class Cartouche
{
    public const string Title = "삼국 천하도";

    /// <summary>The scroll, rollers included.</summary>
    public static readonly SKRect Box = new(16, 16, 232, 132);

    /// <summary>Where the view puts the mode's name, on the scroll below the title.</summary>
    public static readonly SKRect ModeTag = new(70, 90, 178, 118);

    public static readonly SKPoint CompassCentre = new(562, 848);

    /// <summary>
    /// The rings and points scale with this, but the points' widths, the letter's size and the
    /// extra 20 units CompassBox keeps above for that letter are fixed.
    /// </summary>
    public const float CompassRadius = 36;

    /// <summary>The rose with its letter, for keeping names off it.</summary>
    public static SKRect CompassBox => new(CompassCentre.X - CompassRadius - 4, CompassCentre.Y - CompassRadius - 24,
        CompassCentre.X + CompassRadius + 4, CompassCentre.Y + CompassRadius + 4);

    public static void Scroll(SvgDoc svg, GlyphPaths glyphs)
    {
        var b = Box;
        // The sheet is inset from Box to leave room for the rollers: x 26 to 222 and y 22 to 126.
        // Its middle, 124, is also the middle of ModeTag.
        double left = b.Left + 10, right = b.Right - 10, top = b.Top + 6, bottom = b.Bottom - 6;
        svg.Rect(left + 3, top + 5, right - left, bottom - top, "#3a2212", opacity: 0.25, r: 3);
        svg.Rect(left, top, right - left, bottom - top, svg.Linear(0, 0, 0, 1, "#fbf1d8", "#ecd9ad"), MapPalette.Ink, 1.8, r: 2);
        svg.Rect(left + 6, top + 6, right - left - 12, bottom - top - 12, "none", "#8e2319", 1.2, 0.8);
        svg.Rect(left + 9, top + 9, right - left - 18, bottom - top - 18, "none", "#b9791f", 0.8, 0.8);
        // The left edge of each roller, 18 and 218. With their wider caps they span 16.5 to 31.5
        // and 216.5 to 231.5, and the caps stand 3 units above and below Box.
        foreach (var x in new[] { (double)b.Left + 2, (double)b.Right - 14 })
        {
            svg.Rect(x, b.Top, 12, b.Height, svg.Linear(0, 0, 1, 0, "#b8412f", "#6e1f16"), MapPalette.Ink, 1.6, r: 5);
            svg.Rect(x - 1.5, b.Top - 3, 15, 8, svg.Linear(0, 0, 0, 1, "#ffe08a", "#b9791f"), MapPalette.Ink, 1.2, r: 2);
            svg.Rect(x - 1.5, b.Bottom - 5, 15, 8, svg.Linear(0, 0, 0, 1, "#ffe08a", "#b9791f"), MapPalette.Ink, 1.2, r: 2);
        }
        double cx = (left + right) / 2;
        // The title and the rule under it, which ends at y 77, must stay above ModeTag, which
        // starts at 90.
        svg.Path(glyphs.Centred(Title, true, 25, cx, top + 33, right - left - 40), MapPalette.Ink);
        svg.Line(SvgDoc.Inv($"M{SvgDoc.F(cx - 62)} {SvgDoc.F(top + 55)}Q{SvgDoc.F(cx)} {SvgDoc.F(top + 50)} {SvgDoc.F(cx + 62)} {SvgDoc.F(top + 55)}"), "#8e2319", 1.4, 0.8);
        // The owner's seal, stamped askew in the corner.
        svg.Group(g =>
        {
            // Drawn around the origin so that the group's rotation turns the seal about its own
            // centre, then moved to (198, 104). Tilted, it reaches left to about 187, clear of
            // ModeTag's right edge at 178.
            g.Rect(-10, -10, 20, 20, "#c23a2a", opacity: 0.85, r: 2);
            g.Path(glyphs.Centred("天下", true, 13, 0, 0, 14), "#fbe9d0", opacity: 0.9);
        }, transform: SvgDoc.Inv($"translate({SvgDoc.F(right - 24)} {SvgDoc.F(bottom - 22)}) rotate(-8)"));
    }

    public static void Compass(SvgDoc svg, GlyphPaths glyphs)
    {
        double cx = CompassCentre.X, cy = CompassCentre.Y, r = CompassRadius;
        svg.Circle(cx, cy, r, "#f4e6c3", MapPalette.Ink, 1.4, 0.85);
        svg.Circle(cx, cy, r - 5, "none", "#b9791f", 1, 0.9);
        svg.Circle(cx, cy, r * 0.42, "none", MapPalette.Ink, 0.8, 0.6);
        for (int i = 0; i < 8; i++)
        {
            // Angles run clockwise from north in steps of 45 degrees. Even steps are the long main
            // points, 33 units; odd ones are the short diagonals, about 22.
            double a = i * Math.PI / 4, len = i % 2 == 0 ? r - 3 : r * 0.62, half = i % 2 == 0 ? 6.5 : 4.5;
            // Sine goes to x and minus cosine to y because y grows downwards. For i = 2 the tip is
            // (595, 848), due east.
            double tx = cx + Math.Sin(a) * len, ty = cy - Math.Cos(a) * len;
            // The base corners lie a quarter turn to either side of the tip. Each half of the
            // point is a triangle from the centre, light on the anticlockwise side and deep on the
            // other, which makes it look folded.
            double lx = cx + Math.Sin(a - Math.PI / 2) * half, ly = cy - Math.Cos(a - Math.PI / 2) * half;
            double rx = cx + Math.Sin(a + Math.PI / 2) * half, ry = cy - Math.Cos(a + Math.PI / 2) * half;
            string light = i == 0 ? "#d24a36" : i % 2 == 0 ? "#e9b949" : "#f1dfae";
            string deep = i == 0 ? "#8e2319" : i % 2 == 0 ? "#a8701a" : "#b89a62";
            svg.Path(SvgDoc.Inv($"M{SvgDoc.F(cx)} {SvgDoc.F(cy)}L{SvgDoc.F(lx)} {SvgDoc.F(ly)}L{SvgDoc.F(tx)} {SvgDoc.F(ty)}Z"), light, MapPalette.Ink, 0.9);
            svg.Path(SvgDoc.Inv($"M{SvgDoc.F(cx)} {SvgDoc.F(cy)}L{SvgDoc.F(rx)} {SvgDoc.F(ry)}L{SvgDoc.F(tx)} {SvgDoc.F(ty)}Z"), deep, MapPalette.Ink, 0.9);
        }
        svg.Circle(cx, cy, 3, "#e9b949", MapPalette.Ink, 1);
        // The paint order puts the paper-coloured stroke beneath the fill, so the halo sets the
        // letter off without eating into its strokes.
        svg.Path(glyphs.Centred("북", true, 15, cx, cy - r - 11), "#8e2319", "#f4e6c3", 3, extra: " paint-order=\"stroke\"");
    }
}

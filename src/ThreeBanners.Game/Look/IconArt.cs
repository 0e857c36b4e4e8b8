/*
 * Paints pictograms from SVG path strings, rectangles of any size being mapped onto one fixed
 * grid. Tab picks one of the public drawing methods by number, and the caller runs it later with a
 * canvas and an area. Each drawing method calls Begin, paints its parts from back to front through
 * Shape, Line and Disc, then restores the canvas to the count Begin returned. These helpers share
 * one fill paint and one ink paint, so an instance must not draw on two threads at once.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// Simple icons drawn in code, each on a 100 × 100 grid scaled to its box, until the painted ones arrive.
/// One instance keeps its paths and paints for every icon it draws.
/// </summary>
public sealed partial class IconArt
{
    /// <summary>
    /// Keyed by the path text itself, so equal strings in different icons share one parsed path;
    /// treat these as read-only.
    /// </summary>
    private readonly Dictionary<string, SKPath> paths = new(StringComparer.Ordinal);
    private readonly SKPaint fill = new() { IsAntialias = true };
    /// <summary>
    /// Shape and Disc use this paint as they find it, so whoever changes its colour or width must
    /// put both back.
    /// </summary>
    private readonly SKPaint ink = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round, Color = ThemeColors.Ink };

    /// <summary>The icon of a main tab, 0 전투 to 7 상점.</summary>
    public DrawInto Tab(int tab) => tab switch
    {
        0 => Swords,
        1 => House,
        2 => Helmet,
        3 => Chest,
        4 => Target,
        5 => Flag,
        6 => Book,
        _ => Coin,
    };

    private SKPath P(string data)
    {
        if (!paths.TryGetValue(data, out var p))
        {
            // The parser returns null for text it can't read; throwing here keeps a null out of
            // the cache and names the bad string.
            p = SKPath.ParseSvgPathData(data) ?? throw new InvalidOperationException("Bad icon path: " + data);
            paths[data] = p;
        }
        return p;
    }

    /// <summary>
    /// Maps grid point (0, 0) to the area's top left and (100, 100) to its bottom right. Stroke
    /// widths scale too: in a 50 × 50 box the 3.5 outline comes out 1.75 wide. An area that isn't
    /// square stretches the icon.
    /// </summary>
    private int Begin(SKCanvas canvas, SKRect area)
    {
        int save = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / 100f, area.Height / 100f);
        return save;
    }

    /// <summary>
    /// Fills before stroking, because the stroke is centred on the edge and the fill would
    /// otherwise hide its inner half.
    /// </summary>
    private void Shape(SKCanvas canvas, string data, SKColor color, bool outline = true)
    {
        var p = P(data);
        fill.Color = color;
        canvas.DrawPath(p, fill);
        if (outline) canvas.DrawPath(p, ink);
    }

    private void Line(SKCanvas canvas, string data, SKColor color, float width)
    {
        ink.Color = color;
        ink.StrokeWidth = width;
        canvas.DrawPath(P(data), ink);
        // Without this reset the next outlined Shape or Disc would take on this line's colour and
        // width.
        ink.Color = ThemeColors.Ink;
        ink.StrokeWidth = 3.5f;
    }

    private void Disc(SKCanvas canvas, float x, float y, float r, SKColor color, bool outline = true)
    {
        fill.Color = color;
        canvas.DrawCircle(x, y, r, fill);
        if (outline) canvas.DrawCircle(x, y, r, ink);
    }

    public void Swords(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        for (int i = 0; i < 2; i++)
        {
            canvas.Save();
            // Turns about the grid's centre, leaning one sword left and the other right. The save
            // and restore inside the loop keep the turns apart: added together, -42 and 42 would
            // leave the second sword upright.
            canvas.RotateDegrees(i == 0 ? -42 : 42, 50, 50);
            Shape(canvas, "M50 6L55 15L55 62L45 62L45 15Z", new SKColor(0xdf, 0xe7, 0xee));
            Line(canvas, "M50 16V58", new SKColor(0x9f, 0xb0, 0xbf), 2);
            Shape(canvas, "M36 62H64L61 69H39Z", ThemeColors.Gold);
            Shape(canvas, "M46 69H54V85H46Z", new SKColor(0x7a, 0x3b, 0x22));
            Disc(canvas, 50, 89, 5, ThemeColors.Gold);
            canvas.Restore();
        }
        canvas.RestoreToCount(save);
    }

    public void House(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        Shape(canvas, "M16 84H84V92H16Z", new SKColor(0x8d, 0x86, 0x7c));
        Shape(canvas, "M24 50H76V84H24Z", ThemeColors.PaperTop);
        Shape(canvas, "M42 62H58V84H42Z", ThemeColors.Red);
        Shape(canvas, "M26 50H33V84H26ZM67 50H74V84H67Z", ThemeColors.RedDark);
        // The roof follows the walls so that its eaves cover their top edge at y 50.
        Shape(canvas, "M4 48Q30 40 38 18H62Q70 40 96 48L88 54Q50 46 12 54Z", new SKColor(0x2f, 0x5d, 0x6b));
        Shape(canvas, "M34 18H66L62 10H38Z", new SKColor(0x24, 0x48, 0x53));
        canvas.RestoreToCount(save);
    }

    public void Helmet(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        // The plume goes first, so the bowl hides its root.
        Shape(canvas, "M52 26Q34 4 66 2Q82 4 84 18Q72 10 62 26Z", ThemeColors.Red);
        Shape(canvas, "M18 70Q16 28 50 24Q84 28 82 70Z", new SKColor(0xcf, 0xd8, 0xe0));
        Line(canvas, "M50 26V68", new SKColor(0x8f, 0x9c, 0xa8), 3);
        Shape(canvas, "M12 68H88L82 80H18Z", ThemeColors.Gold);
        Shape(canvas, "M22 80H40L36 96H26Z", new SKColor(0xb0, 0xbc, 0xc6));
        canvas.RestoreToCount(save);
    }

    public void Chest(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        Shape(canvas, "M12 46H88V86Q88 90 84 90H16Q12 90 12 86Z", new SKColor(0xb8, 0x41, 0x2c));
        Shape(canvas, "M12 46Q12 20 50 20Q88 20 88 46Z", new SKColor(0xd8, 0x56, 0x3c));
        // Two subpaths in one string, mirrored about x 50, run over lid and body alike, so both
        // must be painted already.
        Shape(canvas, "M27 21H35V90H27ZM65 21H73V90H65Z", ThemeColors.Gold);
        Shape(canvas, "M42 40H58V60H42Z", ThemeColors.GoldLight);
        Disc(canvas, 50, 49, 3, ThemeColors.Ink, false);
        canvas.RestoreToCount(save);
    }

    public void Target(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        // Rings go from largest to smallest, as each full disc covers the middle of the one
        // before.
        Disc(canvas, 46, 54, 40, ThemeColors.Red);
        Disc(canvas, 46, 54, 30, ThemeColors.PaperTop);
        Disc(canvas, 46, 54, 20, ThemeColors.Red);
        Disc(canvas, 46, 54, 9, ThemeColors.PaperTop);
        // The same line twice, 5 wide in ink and then 2.5 wide in brown, leaves an ink rim of 1.25
        // on either side.
        Line(canvas, "M46 54L88 12", ThemeColors.Ink, 5);
        Line(canvas, "M46 54L88 12", new SKColor(0x9a, 0x6a, 0x3a), 2.5f);
        Shape(canvas, "M80 10L92 4L90 18L96 22L84 24Z", ThemeColors.PaperTop);
        canvas.RestoreToCount(save);
    }

    public void Flag(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        Shape(canvas, "M25 16Q52 4 86 16Q72 32 88 48Q56 38 25 50Z", new SKColor(0x3a, 0x6f, 0xc4));
        Line(canvas, "M34 22Q52 16 70 22", new SKColor(255, 255, 255, 110), 3);
        // The pole spans x 18 to 26 and the cloth starts at 25, so painting the pole later hides
        // the cloth's edge.
        Shape(canvas, "M18 12H26V94H18Z", new SKColor(0x8a, 0x5a, 0x32));
        Disc(canvas, 22, 10, 6, ThemeColors.Gold);
        canvas.RestoreToCount(save);
    }

    public void Book(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        Shape(canvas, "M16 10H84V90H16Z", new SKColor(0xa8, 0x2e, 0x22));
        Shape(canvas, "M16 10H28V90H16Z", new SKColor(0x6e, 0x1c, 0x14));
        Shape(canvas, "M40 20H72V80H40Z", ThemeColors.PaperTop);
        Line(canvas, "M48 28V72M56 28V72M64 28V72", new SKColor(0x7a, 0x5a, 0x3a), 2.5f);
        Line(canvas, "M20 24H24M20 50H24M20 76H24", ThemeColors.Gold, 3);
        canvas.RestoreToCount(save);
    }

    public void Coin(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        Disc(canvas, 50, 50, 42, new SKColor(0xd6, 0x95, 0x2c));
        // Raised 3 units and 4 smaller in radius than the disc below, so the darker rim is 1 unit
        // thick at the top and 7 at the bottom, which reads as thickness.
        Disc(canvas, 50, 47, 38, ThemeColors.Gold, false);
        Line(canvas, "M50 17A30 30 0 0 1 80 47", new SKColor(0xff, 0xf0, 0xb0), 3);
        fill.Color = new SKColor(0xb0, 0x74, 0x1c);
        canvas.DrawCircle(50, 50, 29, ink);
        Shape(canvas, "M40 40H60V60H40Z", ThemeColors.Ink);
        canvas.RestoreToCount(save);
    }
}

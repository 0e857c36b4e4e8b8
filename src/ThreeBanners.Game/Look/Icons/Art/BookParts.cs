using static ThreeBanners.Game.Look.Icons.SvgCanvas;
using P = ThreeBanners.Game.Look.Icons.Art.Palette;

namespace ThreeBanners.Game.Look.Icons.Art;

/// <summary>Thread-bound books and rolled scrolls, shared by the treasure books.</summary>
internal static class BookParts
{
    /// <summary>A closed, thread-bound book seen from the front, its page block showing at right and bottom.</summary>
    public static void Book(SvgCanvas c, double x, double y, double w, double h, string cover, string thread)
    {
        c.Path(Inv($"M{F(x + 4)} {F(y + h)}L{F(x + w + 6)} {F(y + h)}L{F(x + w + 6)} {F(y + 6)}L{F(x + w)} {F(y)}L{F(x + w)} {F(y + h - 6)}L{F(x)} {F(y + h - 6)}Z"), P.PaperShade);
        c.Line(Inv($"M{F(x + 6)} {F(y + h - 2)}L{F(x + w + 3)} {F(y + h - 2)}L{F(x + w + 3)} {F(y + 6)}"), "#c9b27e", 1.2);
        c.Rect(x, y, w, h - 6, 3, c.Linear(cover, PolearmParts.Shade(cover)));
        c.Line(Inv($"M{F(x + 10)} {F(y + 2)}L{F(x + 10)} {F(y + h - 8)}"), PolearmParts.Shade(cover), 1.6);
        for (int i = 0; i < 4; i++)
        {
            double sy = y + 8 + i * (h - 22) / 3;
            c.Line(Inv($"M{F(x)} {F(sy)}L{F(x + 10)} {F(sy)}"), thread, 2.2);
            c.Circle(x + 6, sy, 1.3, P.Ink, null);
        }
    }

    /// <summary>The paper title slip near a book's spine.</summary>
    public static void TitleSlip(SvgCanvas c, double x, double y, double w, double h, string paper = P.Paper, bool lines = true)
    {
        c.Rect(x, y, w, h, 1.5, paper, P.Ink, 2);
        if (!lines) return;
        for (double ly = y + 5; ly < y + h - 4; ly += 6)
            c.Line(Inv($"M{F(x + w / 2)} {F(ly)}l0 3"), P.Ink, 2);
    }

    /// <summary>A rolled scroll lying from (x1, y1) to (x2, y2) along its length.</summary>
    public static void Rolled(SvgCanvas c, double x1, double y1, double x2, double y2, double r, string silk, string caps)
    {
        c.Line(Inv($"M{F(x1)} {F(y1)}L{F(x2)} {F(y2)}"), P.Ink, r * 2 + 4);
        c.Line(Inv($"M{F(x1)} {F(y1)}L{F(x2)} {F(y2)}"), silk, r * 2);
        double dx = x2 - x1, dy = y2 - y1, len = Math.Sqrt(dx * dx + dy * dy), nx = -dy / len * r * 0.45, ny = dx / len * r * 0.45;
        c.Line(Inv($"M{F(x1 + nx)} {F(y1 + ny)}L{F(x2 + nx)} {F(y2 + ny)}"), "#ffffff", 2, " opacity=\".45\"");
        c.Circle(x1, y1, r * 0.85, caps, P.Ink, 3);
        c.Circle(x2, y2, r * 0.85, caps, P.Ink, 3);
        c.Circle(x2, y2, r * 0.35, PolearmParts.Shade(caps), null);
    }
}

/*
 * Paints the title's signboard and its seal straight onto the canvas it is given, keeping nothing
 * between calls. Paint goes from back to front: cords, lacquer box, inner line, corner scrolls.
 * Seal is a call of its own and has to follow Paint to lie over the board. Paint lends its two
 * brushes to Cords and Corners, which change them, so each step sets width and colour before it
 * draws.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

/// <summary>The signboard under the game's name: lacquer in a gold frame, hung by two cords, and its red seal.</summary>
internal static class LogoBoard
{
    public static void Paint(SKCanvas c, SKRect rect)
    {
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var fill = new SKPaint { IsAntialias = true };
        // The cords end 4 units below the board's top edge, so they are drawn first and the board
        // goes over their ends.
        Cords(c, rect, stroke, fill);
        using var board = new BoxPainter();
        board.Draw(c, rect, Styles.Lacquer with
        {
            Radius = 20,
            Border = ThemeColors.Gold,
            BorderWidth = 4,
            Inner = ThemeColors.GoldLight.WithAlpha(120),
            InnerWidth = 1.5f,
            Shadow = new SKColor(0x0c, 0x05, 0x03, 150),
            ShadowBlur = 10,
            ShadowOffset = new SKPoint(0, 6),
        });
        var inner = SKRect.Inflate(rect, -11, -11);
        stroke.StrokeWidth = 1.5f;
        stroke.Color = ThemeColors.Gold.WithAlpha(150);
        c.DrawRoundRect(inner, 12, 12, stroke);
        Corners(c, inner, stroke);
    }

    /// <summary>The seal, stamped a little askew over the board's corner, its two syllables one above the other.</summary>
    public static void Seal(SKCanvas c, SKTypeface face, string text, SKPoint centre)
    {
        const float side = 54;
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xb8, 0x2e, 0x22) };
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = ThemeColors.Cream.WithAlpha(220) };
        c.Save();
        // Moving the origin to the centre before turning makes the seal tilt about its own middle.
        c.Translate(centre.X, centre.Y);
        c.RotateDegrees(-6);
        var r = new SKRect(-side / 2, -side / 2, side / 2, side / 2);
        c.DrawRoundRect(r, 6, 6, fill);
        c.DrawRoundRect(SKRect.Inflate(r, -4, -4), 3, 3, stroke);
        using var font = new SKFont(face, 20) { Embolden = true };
        font.GetFontMetrics(out var m);
        fill.Color = ThemeColors.Cream;
        for (int i = 0; i < text.Length; i++)
        {
            // The two rows are centred at -13.5 and 13.5, and half of ascent plus descent turns a
            // centre into a baseline. The 1 and -3 draw the rows closer together. A third
            // character would sit at 40.5, outside the seal's edge at 27, so the text should have
            // two at most.
            float y = -side / 4 + i * side / 2 - (m.Ascent + m.Descent) / 2 + (i == 0 ? 1 : -3);
            c.DrawText(text[i].ToString(), 0, y, SKTextAlign.Center, font, fill);
        }
        c.Restore();
    }

    private static void Cords(SKCanvas c, SKRect rect, SKPaint stroke, SKPaint fill)
    {
        stroke.StrokeWidth = 3;
        stroke.Color = ThemeColors.GoldDark;
        foreach (float x in new[] { rect.Left + 90, rect.Right - 90 })
        {
            // The upper end is fixed at -6 in canvas units, not measured from the board, so a
            // lower board gets longer cords.
            c.DrawLine(x, -6, x, rect.Top + 4, stroke);
            fill.Color = ThemeColors.Gold;
            c.DrawCircle(x, rect.Top + 2, 6, fill);
            fill.Color = ThemeColors.Red;
            c.DrawCircle(x, rect.Top + 2, 3, fill);
        }
    }

    /// <summary>Cloud scrolls in the corners of the inner frame.</summary>
    private static void Corners(SKCanvas c, SKRect r, SKPaint stroke)
    {
        stroke.StrokeWidth = 2.5f;
        stroke.Color = ThemeColors.Gold;
        // The signs mirror one scroll, drawn for the top left, into each corner so that it points
        // inwards. At the top right, x is flipped and the line from 26 to 44 runs left from the
        // edge.
        foreach (var (x, y, sx, sy) in new[] { (r.Left, r.Top, 1f, 1f), (r.Right, r.Top, -1f, 1f), (r.Left, r.Bottom, 1f, -1f), (r.Right, r.Bottom, -1f, -1f) })
        {
            c.Save();
            c.Translate(x, y);
            c.Scale(sx, sy);
            // The outer arc goes from its left side over the top and ends at (16, 26), where the
            // vertical line takes over; the horizontal one leaves from its right side at (26, 16).
            c.DrawArc(new SKRect(6, 6, 26, 26), 180, 270, false, stroke);
            c.DrawArc(new SKRect(12, 12, 20, 20), 90, 270, false, stroke);
            c.DrawLine(26, 16, 44, 16, stroke);
            c.DrawLine(16, 26, 16, 44, stroke);
            c.Restore();
        }
    }
}

/*
 * Adds five drawings that depend on the path cache, paints and helpers in the other half of the
 * class. They keep the same frame: Begin, parts from back to front, then a restore to the returned
 * count. Face also needs a colour, so unlike the rest it can't be handed out directly as a drawing
 * method of canvas and area.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look;

/// <summary>Currency and panel icons.</summary>
public sealed partial class IconArt
{
    public void Sack(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        Shape(canvas, "M30 32Q50 40 70 32L74 38Q94 70 78 88Q50 96 22 88Q6 70 26 38Z", new SKColor(0xd8, 0xb4, 0x7a));
        Shape(canvas, "M36 32L38 12L50 22L62 12L64 32Q50 38 36 32Z", new SKColor(0xe8, 0xcc, 0x94));
        // The cord runs from x 28 to 72; its round caps add 2.5 at each end and so reach the
        // sack's sides at 26 and 74.
        Line(canvas, "M28 38Q50 46 72 38", new SKColor(0x8a, 0x5a, 0x32), 5);
        Line(canvas, "M40 62Q50 56 60 62M44 72Q50 68 56 72", new SKColor(0xa8, 0x84, 0x4c), 3);
        canvas.RestoreToCount(save);
    }

    public void Ingot(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        Shape(canvas, "M6 52Q18 34 32 44Q50 18 68 44Q82 34 94 52Q84 84 50 86Q16 84 6 52Z", new SKColor(0x3f, 0xa8, 0x7a));
        // The lighter oval ends at x 32 and 68, in line with the two notches of the body.
        Shape(canvas, "M32 46Q50 30 68 46Q50 58 32 46Z", new SKColor(0x8f, 0xe0, 0xb9));
        Line(canvas, "M22 60Q50 74 78 60", new SKColor(0x1f, 0x75, 0x52), 3);
        canvas.RestoreToCount(save);
    }

    public void Medal(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        // Both ribbons end at y 40 while the disc begins at 32, so the disc must come later to
        // cover their ends.
        Shape(canvas, "M28 4H46L56 40H38Z", ThemeColors.Red);
        Shape(canvas, "M72 4H54L44 40H62Z", new SKColor(0xa8, 0x2e, 0x22));
        Disc(canvas, 50, 62, 30, new SKColor(0xcf, 0xd8, 0xe0));
        Disc(canvas, 50, 62, 21, new SKColor(0xe8, 0xee, 0xf2));
        Shape(canvas, "M50 47L54 57L65 58L57 65L60 76L50 70L40 76L43 65L35 58L46 57Z", ThemeColors.Gold);
        canvas.RestoreToCount(save);
    }

    /// <summary>The close mark of a window.</summary>
    public void Cross(SKCanvas canvas, SKRect area)
    {
        int save = Begin(canvas, area);
        // Round caps add 5.5 beyond the end points, so the mark fills 22.5 to 77.5 of the grid.
        Line(canvas, "M28 28L72 72M72 28L28 72", ThemeColors.Cream, 11);
        canvas.RestoreToCount(save);
    }

    /// <summary>A stand-in face for empty portrait slots until the figures are drawn.</summary>
    public void Face(SKCanvas canvas, SKRect area, SKColor hat)
    {
        int save = Begin(canvas, area);
        Shape(canvas, "M22 100Q24 76 50 74Q76 76 78 100Z", ThemeColors.Mix(hat, SKColors.Black, 0.25f));
        Disc(canvas, 50, 54, 28, new SKColor(0xff, 0xd9, 0xb0));
        Shape(canvas, "M22 50Q20 20 50 20Q80 20 78 50Q64 36 50 38Q36 36 22 50Z", new SKColor(0x2d, 0x24, 0x30));
        Shape(canvas, "M30 26Q50 6 70 26Q60 22 50 24Q40 22 30 26Z", hat);
        Disc(canvas, 40, 56, 3.5f, ThemeColors.Ink, false);
        Disc(canvas, 60, 56, 3.5f, ThemeColors.Ink, false);
        // Ovals have no helper, so the shared fill is set directly. It needs no reset, because
        // Shape and Disc set its colour before filling.
        fill.Color = new SKColor(0xf5, 0x9a, 0x8b, 160);
        canvas.DrawOval(33, 66, 5, 3, fill);
        canvas.DrawOval(67, 66, 5, 3, fill);
        Line(canvas, "M44 70Q50 74 56 70", ThemeColors.Ink, 2.5f);
        canvas.RestoreToCount(save);
    }
}

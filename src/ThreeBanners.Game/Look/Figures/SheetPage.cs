/*
 * Draws a grid of captioned pictures onto one in-memory surface and writes it out as a PNG. The
 * constructor fixes the page size from the expected cell count and paints the background and
 * title, so whatever callers draw lands on top. Callers then draw through the shared canvas, using
 * the cell index to place pictures, outlines and captions alike, and save before disposing.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>One contact sheet: a paper page of equal cells, each with a figure or picture and a caption.</summary>
internal sealed class SheetPage : IDisposable
{
    private const float Caption = 18f;
    private readonly SKSurface surface;
    private readonly SKFont font;
    private readonly SKFont titleFont;
    private readonly SKPaint text = new() { IsAntialias = true, Color = new SKColor(0x2a, 0x17, 0x12) };
    private readonly SKPaint faint = new() { IsAntialias = true, Color = new SKColor(0x2a, 0x17, 0x12, 0x30), Style = SKPaintStyle.Stroke };

    public SheetPage(Fonts fonts, string title, int columns, int count, float cellWidth, float cellHeight)
    {
        Columns = columns;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        // Rounds up, so 13 cells in 5 columns give (13 + 4) / 5 = 3 rows; a count of zero still
        // gets one row.
        int rows = Math.Max(1, (count + columns - 1) / columns);
        Width = (int)(columns * cellWidth + 40);
        // The 90 is the 70 that Cell leaves above the first row for the title, plus 20 below the
        // last.
        Height = (int)(rows * cellHeight + 90);
        surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        font = new SKFont(fonts.SansBold, Caption);
        titleFont = new SKFont(fonts.Serif, 30);
        using var paper = new SKPaint();
        paper.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            [new SKColor(0xf8, 0xed, 0xd2), new SKColor(0xe8, 0xd4, 0xa6)], SKShaderTileMode.Clamp);
        Canvas.DrawRect(0, 0, Width, Height, paper);
        Canvas.DrawText(title, 20, 44, SKTextAlign.Left, titleFont, text);
    }

    public SKCanvas Canvas => surface.Canvas;

    public int Columns { get; }

    public float CellWidth { get; }

    public float CellHeight { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The cell's rectangle above its caption.</summary>
    public SKRect Cell(int index)
    {
        // Cells fill row by row from index 0: with 5 columns, index 7 is column 2, row 1.
        float x = 20 + index % Columns * CellWidth, y = 70 + index / Columns * CellHeight;
        return new SKRect(x, y, x + CellWidth, y + CellHeight - Caption - 8);
    }

    public void Label(int index, string caption)
    {
        var r = Cell(index);
        // Width is measured once at size 18 and scaled in proportion, so the shared font stays
        // unchanged; shrinking stops at 12 even if the caption is still wider.
        float size = Caption;
        while (size > 12 && font.MeasureText(caption) * size / Caption > CellWidth - 4) size -= 1;
        using var f = new SKFont(font.Typeface, size);
        Canvas.DrawText(caption, r.MidX, r.Bottom + Caption, SKTextAlign.Center, f, text);
    }

    public void Frame(int index) => Canvas.DrawRect(Cell(index), faint);

    public void Save(string path)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces any file already at the path.
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose()
    {
        surface.Dispose();
        font.Dispose();
        titleFont.Dispose();
        text.Dispose();
        faint.Dispose();
    }
}

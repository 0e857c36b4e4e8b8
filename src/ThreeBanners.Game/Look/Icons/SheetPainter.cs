/*
 * Turns one sheet into a PNG at a given picture size. Write measures the widest picture, derives
 * one cell size for the whole grid, paints each cell's layers from bottom to top and then its
 * caption through DrawCaption, and finally encodes the surface to the file.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Icons;

/// <summary>Lays a sheet's cells out in a grid, each picture over its caption, and saves it as PNG.</summary>
internal static class SheetPainter
{
    public static void Write(string file, IconSheets.Sheet sheet, int size, Fonts fonts)
    {
        // The first layer sets a cell's shape, so a sheet needs at least one cell and each cell at
        // least one layer; an empty sheet throws here.
        float aspect = sheet.Cells.Max(c => c.Layers[0].Sprite.Size.Width / c.Layers[0].Sprite.Size.Height);
        int pictureW = (int)(size * aspect), captionH = size < 100 ? 24 : 30;
        // Small pictures get a minimum width for their captions: a square 64 gives a 116 by 104
        // cell, a square 160 gives 200 by 206.
        int cellW = Math.Max(pictureW + 16, size < 100 ? 116 : pictureW + 40), cellH = size + captionH + 16;
        // Rows round up: 65 cells in 11 columns make 75 / 11 = 6 rows.
        int cols = Math.Min(sheet.Columns, sheet.Cells.Count), rows = (sheet.Cells.Count + cols - 1) / cols;
        var info = new SKImageInfo(cols * cellW + 16, rows * cellH + 16, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(sheet.Background);
        bool dark = sheet.Background.Red < 128;
        using var font = new SKFont(fonts.Sans, size < 100 ? 16 : 20);
        using var ink = new SKPaint { IsAntialias = true, Color = dark ? SKColor.Parse("#f8edd2") : SKColor.Parse("#2a1712") };
        for (int i = 0; i < sheet.Cells.Count; i++)
        {
            var cell = sheet.Cells[i];
            float x = 8 + i % cols * cellW, y = 8 + i / cols * cellH;
            float w = cell.Layers[0].Sprite.Size.Width / cell.Layers[0].Sprite.Size.Height * size;
            var box = SKRect.Create(x + (cellW - w) / 2, y + 6, w, size);
            foreach (var layer in cell.Layers)
            {
                var r = box;
                // Negative inflation shrinks the copy about its centre, leaving box intact for the
                // next layer.
                r.Inflate(-box.Width * layer.Inset, -box.Height * layer.Inset);
                layer.Sprite.Draw(canvas, r, null, 1f);
            }
            DrawCaption(canvas, cell.Caption, font, ink, x + cellW / 2f, y + size + 6 + captionH - 4, cellW - 6);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    // A caption too wide for its cell shrinks rather than running into the next one.
    private static void DrawCaption(SKCanvas canvas, string text, SKFont font, SKPaint paint, float cx, float baseline, float maxWidth)
    {
        float width = font.MeasureText(text);
        float scale = width > maxWidth ? maxWidth / width : 1;
        canvas.Save();
        // Moving to the caption's centre before scaling makes it shrink about that point; a 220
        // wide text in 110 is drawn at half size and stays centred.
        canvas.Translate(cx, baseline);
        canvas.Scale(scale, scale);
        canvas.DrawText(text, -width / 2, 0, SKTextAlign.Left, font, paint);
        canvas.Restore();
    }
}

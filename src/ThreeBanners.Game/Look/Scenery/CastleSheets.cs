/*
 * Lays out a contact sheet with one column per look and two rows, and hands it to ScenerySheets to
 * be saved. Write builds a throwaway world and puts a real CastleRenderer in it for each cell, so
 * the sheet goes through the same drawing code as the field. Each cell gets its own camera, and
 * three passes share it in a fixed order: Backdrop paints sky and ground, the world renderer draws
 * the castle, and Marks lays the anchors on top.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Sheets of castles as the field shows them, whole above and fallen below, with the archer places
/// (numbered), the flag socket, the leader's spot and the view's edge marked.
/// </summary>
internal static class CastleSheets
{
    /// <summary>
    /// Ppu is sheet pixels per world unit, so a cell is 200 by 440 pixels. Caption is the pixel
    /// strip under each cell for its text.
    /// </summary>
    private const float Ppu = 160, CellUnitsWide = 1.25f, CellUnitsHigh = 2.75f, Caption = 30;

    public static string Write(string path, string title, IReadOnlyList<CastleLook> looks, SceneryLibrary scenery, Fonts fonts, ISprite? flag)
    {
        int cellW = (int)(CellUnitsWide * Ppu), cellH = (int)(CellUnitsHigh * Ppu);
        // The 60 holds the title and the 20s are margins: ten looks give a sheet 2020 wide and 60
        // + 2 * 470 + 20 = 1020 high.
        int w = looks.Count * cellW + 20, h = 60 + 2 * (cellH + (int)Caption) + 20;
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2b, 0x19, 0x13));
        using var titleFont = new SKFont(fonts.Serif, 28);
        using var font = new SKFont(fonts.SansBold, 16);
        using var cream = new SKPaint { IsAntialias = true, Color = new SKColor(0xf8, 0xed, 0xd2) };
        canvas.DrawText(title, 10, 40, SKTextAlign.Left, titleFont, cream);
        var world = new World(1);
        var renderer = new WorldRenderer();
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < looks.Count; i++)
            {
                var look = looks[i];
                var cell = SKRect.Create(10 + i * cellW, 60 + row * (cellH + Caption), cellW, cellH);
                // Castles stand 10 units apart both ways while a camera sees only 1.25 by 2.75
                // units, so neighbours in the shared world stay out of each other's cells.
                var obj = world.Create("Castle", new Vector2(i * 10, row * 10));
                var castle = CastleRenderer.Attach(obj, scenery, look.Side, look.FacesLeft, look.Index);
                castle.Broken = row == 1;
                // The flag is set on both rows, but CastleRenderer draws it only while the castle
                // isn't broken, so the lower row shows none.
                castle.Flag = flag;
                // The value and the text are set separately and must agree: 850 of 1000 is the
                // same share as the 85,000 of 100,000 written out.
                castle.ShowHp(row == 0 ? 850 : 0, 1000, row == 0 ? "8만5000/10만" : "파 괴", row == 1);
                // The castle's face stands a little in from the cell's edge on the side it faces.
                float face = look.FacesLeft ? 0.3f : CellUnitsWide - 0.3f;
                // The view's left edge falls at the castle's x minus face. A castle facing left
                // has its face 0.3 in from the left, one facing right 0.95 in, which is 0.3 from
                // the right. Centring 1.15 above the foot shows from 0.225 below it to 2.525
                // above.
                var camera = new Camera(cell, Ppu) { Position = new Vector2(i * 10 - face + CellUnitsWide / 2, row * 10 + 1.15f) };
                Backdrop(canvas, cell, camera, row * 10);
                renderer.Draw(canvas, world, camera);
                Marks(canvas, camera, obj.Position, look, font);
                canvas.DrawText($"{look.Index} {look.Name}{(row == 1 ? " (파괴)" : "")}", cell.MidX, cell.Bottom + 21, SKTextAlign.Center, font, cream);
            }
        // The surface is disposed when this method returns, so it has to be saved here.
        ScenerySheets.Save(surface, path);
        return path;
    }

    private static void Backdrop(SKCanvas canvas, SKRect cell, Camera camera, float footY)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, cell.Top), new SKPoint(0, cell.Bottom),
            [new SKColor(0x8f, 0xc0, 0xdc), new SKColor(0xe8, 0xe6, 0xd2)], SKShaderTileMode.Clamp)
        };
        canvas.DrawRect(cell, sky);
        using var ground = new SKPaint { Color = new SKColor(0x9d, 0xb8, 0x5c) };
        // The ground's upper edge lies 0.35 units above the castle's foot, so the wall stands on
        // the grass and not on the horizon.
        float y = camera.WorldToCanvas(new Vector2(0, footY + 0.35f)).Y;
        canvas.DrawRect(new SKRect(cell.Left, y, cell.Right, cell.Bottom), ground);
    }

    /// <summary>
    /// CastleLook has already turned its anchors for the facing, so adding the castle's origin is
    /// enough; turning them again would mirror them wrongly.
    /// </summary>
    private static void Marks(SKCanvas canvas, Camera camera, Vector2 origin, CastleLook look, SKFont font)
    {
        using var dot = new SKPaint { IsAntialias = true, Color = new SKColor(0x20, 0x60, 0xff) };
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = SKColors.White };
        using var label = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var small = new SKFont(font.Typeface, 11);
        for (int i = 0; i < look.ArcherPlaces.Count; i++)
        {
            var p = camera.WorldToCanvas(origin + look.ArcherPlaces[i]);
            // Blue marks the even places at the parapet, purple the odd ones a step back.
            dot.Color = i % 2 == 0 ? new SKColor(0x20, 0x60, 0xff) : new SKColor(0x80, 0x40, 0xc0);
            canvas.DrawCircle(p, 6, dot);
            canvas.DrawCircle(p, 6, ring);
            canvas.DrawText(i.ToString(CultureInfo.InvariantCulture), p.X, p.Y + 4, SKTextAlign.Center, small, label);
        }
        void Mark(Vector2 at, SKColor colour)
        {
            var p = camera.WorldToCanvas(origin + at);
            dot.Color = colour;
            canvas.DrawRect(SKRect.Create(p.X - 5, p.Y - 5, 10, 10), dot);
            canvas.DrawRect(SKRect.Create(p.X - 5, p.Y - 5, 10, 10), ring);
        }
        Mark(look.FlagSocket, new SKColor(0xe0, 0x30, 0x30));
        Mark(look.LeaderSpot, new SKColor(0x20, 0xa0, 0x40));
        Mark(Vector2.Zero, new SKColor(0xff, 0xb0, 0x00));
        // Where the view stops: the castle never shows beyond 0.59 units behind its face.
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.5f,
            Color = new SKColor(0xff, 0xff, 0xff, 0x90),
            PathEffect = SKPathEffect.CreateDash([6, 5], 0)
        };
        // This offset is a plain constant, not an anchor from the look, so it is turned here:
        // behind the face is to the right for a castle facing left.
        float x = camera.WorldToCanvas(origin + new Vector2(look.FacesLeft ? 0.59f : -0.59f, 0)).X;
        canvas.DrawLine(x, camera.Viewport.Top, x, camera.Viewport.Bottom, edge);
    }
}

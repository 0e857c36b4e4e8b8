/*
 * Makes a waving banner in two stages: BannerCloth paints the flat cloth into an image, and
 * TitleBanner draws that image through a mesh it bends each frame. The constructor fills the
 * triangle indices once, as they depend only on the grid; Draw refills the points and shades from
 * the time it is given. A new device scale makes Draw paint the cloth again. TitleBanner owns the
 * image, the shader and the paint, and Dispose releases them.
 */
using SkiaSharp;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// A nation's war banner on its pole, waving in the dawn wind: the cloth is painted once, then drawn
/// through a rippling mesh every frame. The arrays are kept, so waving allocates nothing of ours.
/// </summary>
internal sealed class TitleBanner : IDisposable
{
    private const int Columns = 16, Rows = 4;
    private const float Amplitude = 9f;

    private readonly SKPoint top;
    private readonly SKSize size;
    private readonly int nation;
    private readonly float phase;
    /// <summary>
    /// Cells need one more point than their number each way: 17 by 5, so 85 points here, in texture
    /// and in shades. The three arrays share one index, row by row.
    /// </summary>
    private readonly SKPoint[] positions = new SKPoint[(Columns + 1) * (Rows + 1)];
    private readonly SKPoint[] texture = new SKPoint[(Columns + 1) * (Rows + 1)];
    private readonly SKColor[] shades = new SKColor[(Columns + 1) * (Rows + 1)];
    private readonly ushort[] triangles = new ushort[Columns * Rows * 6];
    private readonly SKPaint cloth = new() { IsAntialias = true };
    private SKImage? image;
    private float imageScale;

    public TitleBanner(SKPoint top, SKSize size, int nation, float phase)
    {
        this.top = top;
        this.size = size;
        this.nation = nation;
        this.phase = phase;
        int k = 0;
        for (int r = 0; r < Rows; r++)
            for (int col = 0; col < Columns; col++)
            {
                int i = r * (Columns + 1) + col;
                ushort a = (ushort)i, b = (ushort)(i + 1), c = (ushort)(i + Columns + 1), d = (ushort)(i + Columns + 2);
                // Two triangles per cell, with a and b on the upper row and c and d below. The
                // first cell gives 0, 1, 17 and 1, 18, 17.
                triangles[k++] = a; triangles[k++] = b; triangles[k++] = c;
                triangles[k++] = b; triangles[k++] = d; triangles[k++] = c;
            }
    }

    public void Draw(SKCanvas canvas, SKTypeface face, float deviceScale, double time)
    {
        if (image is null || imageScale != deviceScale)
        {
            // The shader is made from the image, so both are replaced together.
            image?.Dispose();
            cloth.Shader?.Dispose();
            image = BannerCloth.Paint(size, nation, face, deviceScale);
            imageScale = deviceScale;
            cloth.Shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        }
        float t = (float)time;
        for (int r = 0; r <= Rows; r++)
            for (int col = 0; col <= Columns; col++)
            {
                int i = r * (Columns + 1) + col;
                // u runs from 0 at the pole to 1 at the free edge, v from 0 at the top to 1 at the
                // foot.
                float u = col / (float)Columns, v = r / (float)Rows;
                // The wave runs out from the pole and grows towards the free edge; the bottom lags the top.
                float angle = u * 5.2f - t * 4.6f + phase - v * 0.7f;
                // The factor u pins the cloth to the pole and lets the free edge swing the full 9
                // units.
                float wave = MathF.Sin(angle) * Amplitude * u;
                float slope = MathF.Cos(angle) * u;
                // The free edge is pulled in by 5% of the width, as rippling cloth looks shorter,
                // and sways up to 3 units sideways.
                float x = top.X + u * size.Width * (1 - 0.05f * u) - MathF.Sin(angle * 0.5f) * 3 * u;
                // The last term lets the lower free corner sag by 6 units.
                float y = top.Y + v * size.Height + wave + u * v * 6;
                positions[i] = new SKPoint(x, y);
                // Texture points for an image shader are in image pixels, not in shares of 0 to 1.
                texture[i] = new SKPoint(u * image.Width, v * image.Height);
                // Shades by the slope of the wave, from 188 to 256; the clamp is needed at the
                // top, as 256 does not fit a byte.
                byte light = (byte)Math.Clamp(222 + 34 * slope, 150, 255);
                shades[i] = new SKColor(light, light, light);
            }
        // Modulate multiplies the cloth by the grey: 255 leaves it as it is, 188 darkens it to
        // about 74%.
        canvas.DrawVertices(SKVertexMode.Triangles, positions, texture, shades, SKBlendMode.Modulate, triangles, cloth);
    }

    public void Dispose()
    {
        cloth.Shader?.Dispose();
        cloth.Dispose();
        image?.Dispose();
    }
}

/// <summary>The flat cloth of a banner: the nation's colour, a flame border on the free edges, its name on a white disc.</summary>
internal static class BannerCloth
{
    /// <summary>
    /// The caller owns the returned image. Its background is transparent, so the gaps between the
    /// teeth let the scenery through.
    /// </summary>
    public static SKImage Paint(SKSize size, int nation, SKTypeface face, float scale)
    {
        int w = (int)MathF.Ceiling(size.Width * scale), h = (int)MathF.Ceiling(size.Height * scale);
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        c.Scale(scale);
        var colour = NationLook.Color(nation);
        var dark = ThemeColors.Mix(colour, ThemeColors.Ink, 0.45f);
        float tooth = 14, hem = 10;
        using var p = new SKPaint { IsAntialias = true };
        // The flame teeth along the fly and the foot.
        using (var b = new SKPathBuilder())
        {
            b.MoveTo(0, 0);
            b.LineTo(size.Width - tooth, 0);
            // As many whole teeth of about 20 units as fit, then stretched to fill the edge: 176
            // units give 8 teeth of 22. An edge under 20 gives none, and the loop with its
            // division is skipped.
            int down = (int)((size.Height - tooth) / 20);
            for (int i = 0; i < down; i++)
            {
                float y = i * (size.Height - tooth) / down;
                b.LineTo(size.Width, y + 10);
                b.LineTo(size.Width - tooth, y + (size.Height - tooth) / down);
            }
            int across = (int)((size.Width - tooth) / 20);
            // Runs from right to left, carrying the outline on from the corner where the fly
            // ended.
            for (int i = across; i > 0; i--)
            {
                float x = i * (size.Width - tooth) / across;
                b.LineTo(x - 10, size.Height);
                b.LineTo(x - (size.Width - tooth) / across, size.Height - tooth);
            }
            b.LineTo(0, size.Height - tooth);
            b.Close();
            using var flames = b.Detach();
            p.Color = dark;
            c.DrawPath(flames, p);
        }
        // Stops short of the right and lower edges by the depth of a tooth, so the darker flames
        // stay in view.
        var field = new SKRect(hem * 0.5f, 0, size.Width - tooth, size.Height - tooth);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, field.Bottom),
            [ThemeColors.Mix(colour, SKColors.White, 0.12f), colour], SKShaderTileMode.Clamp);
        c.DrawRect(field, p);
        // While a shader is set, it and not the paint's colour fills the shape, so it has to go
        // before the plain fills below.
        p.Shader = null;
        using var trim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ThemeColors.Gold };
        c.DrawRect(SKRect.Inflate(field, -7, -7), trim);
        // The sleeve that takes the pole.
        p.Color = dark;
        c.DrawRect(0, 0, hem, size.Height - tooth, p);

        var centre = new SKPoint(field.MidX + 2, field.MidY);
        float radius = Math.Min(field.Width, field.Height) * 0.32f;
        p.Color = ThemeColors.PaperTop;
        c.DrawCircle(centre, radius, p);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = dark };
        c.DrawCircle(centre, radius - 4, ring);
        using var font = new SKFont(face, radius * 1.3f) { Embolden = true, Subpixel = true };
        var name = NationLook.Name(nation);
        font.GetFontMetrics(out var m);
        p.Color = ThemeColors.Ink;
        // Ascent is negative, so this puts the baseline below the centre and the name in the
        // middle of the disc: -40 and 10 would give 15 units down.
        c.DrawText(name, centre.X, centre.Y - (m.Ascent + m.Descent) / 2, SKTextAlign.Center, font, p);
        return surface.Snapshot();
    }
}

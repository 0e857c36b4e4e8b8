using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Window;

/// <summary>The window's icon, drawn here: a red banner with gold trim on a lacquer tile.</summary>
internal static unsafe class WindowIcon
{
    public const int Size = 128;

    private static readonly SKColor Lacquer = new(0x26, 0x15, 0x0f);
    private static readonly SKColor Red = new(0xc2, 0x2f, 0x24);
    private static readonly SKColor DeepRed = new(0x8e, 0x1c, 0x16);
    private static readonly SKColor Gold = new(0xe8, 0xb8, 0x4a);

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = Render(Size);
        var format = BitConverter.IsLittleEndian ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
        if (surface == null) return;
        SDL_SetWindowIcon(window, surface); // SDL keeps its own copy
        SDL_DestroySurface(surface);
    }

    /// <summary>The icon at a size, in RGBA byte order, unpremultiplied as window systems expect.</summary>
    public static SKBitmap Render(int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / 128f);
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };

        fill.Color = Lacquer;
        canvas.DrawRoundRect(SKRect.Create(4, 4, 120, 120), 24, 24, fill);

        // The pole, with a gold finial.
        fill.Color = Gold;
        canvas.DrawRoundRect(SKRect.Create(30, 22, 7, 88), 3, 3, fill);
        canvas.DrawCircle(33.5f, 20, 7, fill);

        // The cloth: swallow-tailed, lifting in the wind.
        using var outline = new SKPathBuilder();
        outline.MoveTo(37, 30);
        outline.CubicTo(62, 22, 80, 38, 104, 30);
        outline.LineTo(92, 52);
        outline.LineTo(104, 74);
        outline.CubicTo(80, 82, 62, 66, 37, 74);
        outline.Close();
        using var cloth = outline.Detach();
        using var shade = SKShader.CreateLinearGradient(new SKPoint(37, 30), new SKPoint(104, 74), [Red, DeepRed], SKShaderTileMode.Clamp);
        fill.Shader = shade;
        canvas.DrawPath(cloth, fill);
        fill.Shader = null;

        using var trim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Gold, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(cloth, trim);

        // A gold sun on the cloth.
        fill.Color = Gold;
        canvas.DrawCircle(64, 52, 10, fill);
        fill.Color = DeepRed;
        canvas.DrawCircle(64, 52, 5, fill);
        canvas.Flush();
        return bitmap;
    }
}

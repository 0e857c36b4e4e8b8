using SkiaSharp;
using Svg.Skia;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look;

/// <summary>
/// The game's SVG art, read from Content/ on first use and rasterised at the size it is drawn,
/// so it stays sharp at any window scale and costs nothing until a screen needs it.
/// </summary>
public sealed class SvgLibrary : IDisposable
{
    private readonly Dictionary<string, SKPicture> pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, int, int), SKImage> rasters = new();

    /// <summary>The vector picture of Content/&lt;path&gt; (an SVG document).</summary>
    public SKPicture Picture(string path)
    {
        if (pictures.TryGetValue(path, out var p)) return p;
        p = FromText(ContentTable.ReadText(path), path);
        pictures[path] = p;
        return p;
    }

    /// <summary>Parses SVG text given in code (generated art) into a picture, cached by key.</summary>
    public SKPicture Picture(string key, Func<string> svgText)
    {
        if (pictures.TryGetValue(key, out var p)) return p;
        p = FromText(svgText(), key);
        pictures[key] = p;
        return p;
    }

    private static SKPicture FromText(string text, string name)
    {
        using var svg = new SKSvg();
        var pic = svg.FromSvg(text) ?? throw new ContentException($"{name} is not a drawable SVG document.");
        // The SKSvg owns its picture; keep a copy that outlives it.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(pic.CullRect);
        canvas.DrawPicture(pic);
        return recorder.EndRecording();
    }

    /// <summary>The picture rasterised to a pixel size, made once per size.</summary>
    public SKImage Raster(string key, SKPicture picture, int pixelWidth, int pixelHeight)
    {
        pixelWidth = Math.Max(1, pixelWidth);
        pixelHeight = Math.Max(1, pixelHeight);
        var k = (key, pixelWidth, pixelHeight);
        if (rasters.TryGetValue(k, out var img)) return img;
        var info = new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        var cull = picture.CullRect;
        c.Scale(pixelWidth / cull.Width, pixelHeight / cull.Height);
        c.Translate(-cull.Left, -cull.Top);
        c.DrawPicture(picture);
        img = surface.Snapshot();
        rasters[k] = img;
        return img;
    }

    public int RasterCount => rasters.Count;

    public void Dispose()
    {
        foreach (var p in pictures.Values) p.Dispose();
        foreach (var r in rasters.Values) r.Dispose();
        pictures.Clear();
        rasters.Clear();
    }
}

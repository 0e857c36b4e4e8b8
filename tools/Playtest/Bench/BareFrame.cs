using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Playtest.Bench;

/// <summary>
/// The yardstick frame: a background, 200 rotated sprites, 30 panels and 60 labels, drawn with the
/// engine's own controls and fonts. A screen is judged by how many of these it costs.
/// </summary>
public sealed class BareFrame : IDisposable
{
    private const int Sprites = 200;
    private const int Panels = 30;
    private const int Labels = 60;
    private const int SpriteSize = 72;

    private static readonly string[] Words = ["제 1 장", "황건적의 난", "유비", "관우", "장비", "금화 500", "전법", "출석", "순위", "공적"];

    private readonly SKImage background;
    private readonly SKImage sprite;
    private readonly SKPaint spritePaint = new() { IsAntialias = true };
    private readonly UiRoot ui = new();
    private readonly (float X, float Y, float Turn)[] places = new (float, float, float)[Sprites];
    private float angle;

    public BareFrame(Fonts fonts)
    {
        background = Picture(720, 1280, (c, w, h) =>
        {
            using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [new SKColor(0x8c, 0xc8, 0xe8), new SKColor(0xd9, 0xc2, 0x8a)], SKShaderTileMode.Clamp) };
            c.DrawRect(0, 0, w, h, sky);
        });
        sprite = Picture(SpriteSize, SpriteSize, (c, w, h) =>
        {
            using var body = new SKPaint { IsAntialias = true, Color = new SKColor(0x3a, 0x7a, 0x4a) };
            using var face = new SKPaint { IsAntialias = true, Color = new SKColor(0xf0, 0xc8, 0xa0) };
            c.DrawRoundRect(w * 0.25f, h * 0.4f, w * 0.5f, h * 0.55f, 8, 8, body);
            c.DrawCircle(w * 0.5f, h * 0.28f, w * 0.2f, face);
        });
        // A fixed scatter, the same in every run.
        for (int i = 0; i < Sprites; i++) places[i] = (i * 37 % 700 + 10, i * 53 % 1260 + 10, i * 0.7f);
        ui.Connect(fonts, null);
        var style = new BoxStyle
        {
            Top = new SKColor(0xf6, 0xec, 0xd2),
            Bottom = new SKColor(0xe4, 0xd2, 0xaa),
            Border = new SKColor(0x8a, 0x5a, 0x32),
            BorderWidth = 2,
            Radius = 10,
            Inner = new SKColor(0xff, 0xff, 0xff, 0x80),
        };
        for (int i = 0; i < Panels; i++)
            ui.Add(new Panel("Panel" + i, style) { Bounds = SKRect.Create(i % 5 * 144 + 4, i / 5 * 210 + 10, 136, 96) });
        for (int i = 0; i < Labels; i++)
        {
            ui.Add(new Label("Label" + i, Words[i % Words.Length])
            {
                Bounds = SKRect.Create(i % 6 * 120, i / 6 * 128 + 60, 120, 40),
                FontSize = 22,
                OutlineWidth = i % 2 == 0 ? 3 : 0,
            });
        }
    }

    public float DeviceScale
    {
        set => ui.DeviceScale = value;
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(background, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        angle += 2;
        foreach (var (x, y, turn) in places)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(angle + turn * 57);
            canvas.DrawImage(sprite, -SpriteSize / 2f, -SpriteSize / 2f, new SKSamplingOptions(SKFilterMode.Linear), spritePaint);
            canvas.Restore();
        }
        ui.Draw(canvas);
    }

    private static SKImage Picture(int width, int height, Action<SKCanvas, float, float> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas, width, height);
        return surface.Snapshot().ToRasterImage();
    }

    public void Dispose()
    {
        background.Dispose();
        sprite.Dispose();
        spritePaint.Dispose();
    }
}

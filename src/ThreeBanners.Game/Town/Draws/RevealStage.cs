/*
 * Paints a backdrop in three layers: a vertical gradient, a round glow above the middle, and
 * sixteen translucent wedges turning about the glow's centre. Update adds up the time that
 * DrawSelf turns into the wedges' angle, and one paint serves all three layers, with its shader
 * replaced in between.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The dark stage of a reveal: lacquer fading to black, a warm light in the middle and slow gold rays.</summary>
public sealed class RevealStage : Control
{
    private readonly SKPaint paint = new() { IsAntialias = true };
    private float age;

    public RevealStage(string name) : base(name) => HitTestVisible = false;

    public override void Update(float realDt)
    {
        age += realDt;
        base.Update(realDt);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = SKRect.Create(0, 0, Width, Height);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height),
            [new SKColor(0x3a, 0x1c, 0x14), new SKColor(0x12, 0x08, 0x05)], SKShaderTileMode.Clamp);
        canvas.DrawRect(r, paint);
        var centre = new SKPoint(r.MidX, r.Height * 0.42f);
        paint.Shader = SKShader.CreateRadialGradient(centre, r.Width * 0.8f,
            [new SKColor(0xe9, 0xb9, 0x49, 90), SKColors.Transparent], SKShaderTileMode.Clamp);
        canvas.DrawRect(r, paint);
        // A shader takes precedence over the paint's colour, so it has to go before the rays can
        // be drawn in plain gold.
        paint.Shader = null;
        paint.Color = ThemeColors.Gold.WithAlpha(22);
        using var b = new SKPathBuilder();
        const int Rays = 16;
        float spin = age * 0.08f;
        for (int k = 0; k < Rays; k++)
        {
            // Rays start 22.5 degrees apart and spread 5.625 degrees to each side of their axis,
            // so ray and gap are equally wide.
            float a = spin + k * MathF.Tau / Rays, w = MathF.PI / Rays * 0.5f, reach = r.Height;
            b.MoveTo(centre.X, centre.Y);
            b.LineTo(centre.X + MathF.Cos(a - w) * reach, centre.Y + MathF.Sin(a - w) * reach);
            b.LineTo(centre.X + MathF.Cos(a + w) * reach, centre.Y + MathF.Sin(a + w) * reach);
            b.Close();
        }
        using var path = b.Detach();
        canvas.DrawPath(path, paint);
    }
}

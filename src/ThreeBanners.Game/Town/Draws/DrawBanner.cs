/*
 * Paints a framed showpiece and lays out its pictures and motto. The constructor makes one image
 * per index in shown and adds the motto; OnResized then places them by the control's size, and
 * DrawSelf paints the frame, the glow, the rays and a dark strip for the motto. The order of shown
 * matters, because places are handed out by position: left, right, then middle. The strip in
 * DrawSelf and the motto's bounds in OnResized are both measured from the bottom edge and have to
 * move together.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>The banner of a draw screen: three of the finest to be won in a golden glow, under the screen's motto.</summary>
public sealed class DrawBanner : Control
{
    private readonly BoxPainter box = new();
    private readonly SKPaint glow = new() { IsAntialias = true };
    private readonly SKPaint stripe = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
    private static readonly BoxStyle Frame = new()
    {
        Top = new SKColor(0x5a, 0x2a, 0x1c),
        Bottom = ThemeColors.LacquerBottom,
        Radius = 14,
        Border = ThemeColors.Gold,
        BorderWidth = 3,
        Inner = new SKColor(0xe9, 0xb9, 0x49, 70),
        Shadow = new SKColor(0, 0, 0, 110),
        ShadowBlur = 5,
    };

    public DrawBanner(string name, RosterArt art, bool heroes, int[] shown, string motto) : base(name)
    {
        HitTestVisible = false;
        ClipChildren = true;
        for (int k = 0; k < shown.Length; k++)
        {
            // The same index means a hero's body picture or a treasure's icon depending on heroes,
            // so shown must come from the matching side.
            var sprite = heroes ? art.Body(shown[k]) : art.Icons.Treasure(shown[k]);
            Pictures.Add(Add(new ImageBox(name + ".Picture" + k) { Sprite = sprite }));
        }
        Heroes = heroes;
        Motto = Add(new Label(name + ".Motto", motto)
        {
            Font = FontRole.Serif,
            FontSize = 27,
            MinFontSize = 18,
            Color = ThemeColors.GoldLight,
            OutlineWidth = 3.5f,
            OutlineColor = new SKColor(0x2a, 0x0c, 0x06),
            ShadowColor = new SKColor(0, 0, 0, 120),
        });
    }

    public List<ImageBox> Pictures { get; } = [];

    public bool Heroes { get; }

    public Label Motto { get; }

    protected override void OnResized()
    {
        float w = Width, h = Height;
        // The middle picture stands in front and tallest.
        var places = Heroes
            ? new[] { SKRect.Create(w * 0.02f, h * 0.16f, w * 0.36f, h * 0.7f), SKRect.Create(w * 0.62f, h * 0.16f, w * 0.36f, h * 0.7f), SKRect.Create(w * 0.25f, h * 0.04f, w * 0.5f, h * 0.8f) }
            : new[] { SKRect.Create(w * 0.06f, h * 0.3f, w * 0.26f, w * 0.26f), SKRect.Create(w * 0.68f, h * 0.3f, w * 0.26f, w * 0.26f), SKRect.Create(w * 0.3f, h * 0.14f, w * 0.4f, w * 0.4f) };
        // The loop stops at the shorter list: with fewer than three pictures the later places stay
        // empty, and a fourth picture would get no bounds.
        for (int k = 0; k < Pictures.Count && k < places.Length; k++) Pictures[k].Bounds = places[k];
        if (Pictures.Count == 3)
        {
            // Draw order: sides first, middle over them.
            Pictures[2].BringToFront();
        }
        // Raised after the middle picture, which would otherwise end up over the motto.
        Motto.BringToFront();
        Motto.Bounds = SKRect.Create(10, h - 64, w - 20, 52);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = SKRect.Create(0, 0, Width, Height);
        box.Draw(canvas, r, Frame);
        // The gradient and the rays share one centre, at 46% of the height; change it in both
        // places.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.Height * 0.46f), r.Width * 0.55f,
            [new SKColor(0xff, 0xd8, 0x7a, 170), new SKColor(0xe9, 0xb9, 0x49, 40), SKColors.Transparent], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        canvas.DrawRect(SKRect.Inflate(r, -4, -4), glow);
        // The same paint fills the strip below, which would come out as the gradient if the shader
        // stayed set.
        glow.Shader = null;
        stripe.Color = new SKColor(0xff, 0xe0, 0x8a, 38);
        for (int k = 0; k < 18; k++)
        {
            // Eighteen rays split the circle into steps of 20 degrees.
            float a = k * MathF.Tau / 18;
            canvas.DrawLine(r.MidX, r.Height * 0.46f, r.MidX + MathF.Cos(a) * r.Width, r.Height * 0.46f + MathF.Sin(a) * r.Width, stripe);
        }
        glow.Color = new SKColor(0, 0, 0, 90);
        // Runs from 76 to 4 above the bottom edge, so it encloses the motto, which runs from 64 to
        // 12 above it.
        canvas.DrawRect(SKRect.Create(4, r.Height - 76, r.Width - 8, 72), glow);
    }
}

/*
 * Paints buttons in four tones and sets up ready-made ones. ThemeButton.Create gives a Button a
 * fresh ThemeButtonLook, whose constructor turns the tone into a table of box styles, one row per
 * button state; Draw then picks the row by state. The caption is split between both classes: the
 * look supplies its colour by state, while Create fixes outline and shadow on the label once.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>Red for the main action; jade, gold and lacquer for the others.</summary>
public enum ButtonTone : byte
{
    Red,
    Jade,
    Gold,
    /// <summary>
    /// Falls to the default arm of the colour switch in ThemeButtonLook, so a new tone without an
    /// arm of its own comes out in lacquer colours.
    /// </summary>
    Lacquer,
}

/// <summary>A glossy lacquered button: gradient face, ink rim, a light line inside and a soft shadow.</summary>
public sealed class ThemeButtonLook : ButtonLook
{
    private readonly BoxPainter painter = new();
    private readonly Brush glow = new();
    private readonly BoxStyle[] styles;
    private readonly ButtonTone tone;

    public ThemeButtonLook(ButtonTone tone, float radius = 12)
    {
        this.tone = tone;
        var (top, bottom, rim) = tone switch
        {
            ButtonTone.Red => (new SKColor(0xe2, 0x5b, 0x44), ThemeColors.RedDark, ThemeColors.Ink),
            ButtonTone.Jade => (new SKColor(0x5f, 0xca, 0x9b), ThemeColors.JadeDark, ThemeColors.Ink),
            ButtonTone.Gold => (ThemeColors.GoldLight, new SKColor(0xd6, 0x95, 0x2c), new SKColor(0x7a, 0x4e, 0x16)),
            _ => (ThemeColors.LacquerTop, ThemeColors.LacquerBottom, new SKColor(0xb8, 0x8a, 0x3c)),
        };
        var normal = new BoxStyle
        {
            Top = top,
            Bottom = bottom,
            Radius = radius,
            Border = rim,
            BorderWidth = tone == ButtonTone.Lacquer ? 2 : 2.5f,
            Inner = tone == ButtonTone.Gold ? new SKColor(0xff, 0xf6, 0xd0, 150) : ThemeColors.Highlight,
            InnerWidth = 1.5f,
            Shadow = ThemeColors.Shadow,
            ShadowBlur = 4,
            ShadowOffset = new SKPoint(0, 3),
        };
        // Draw indexes this by the number of the ButtonState, so the rows must keep that enum's
        // order and count. Each row copies normal and names just what differs; radius and shadow
        // blur therefore stay the same in all five.
        styles =
        [
            normal,
            normal with { Top = ThemeColors.Mix(top, SKColors.White, 0.14f), Bottom = ThemeColors.Mix(bottom, SKColors.White, 0.1f) },
            normal with { Top = ThemeColors.Mix(top, SKColors.Black, 0.16f), Bottom = ThemeColors.Mix(bottom, SKColors.Black, 0.12f), ShadowOffset = new SKPoint(0, 1) },
            normal with { Border = ThemeColors.GoldLight, BorderWidth = 3.5f, Inner = new SKColor(0xff, 0xf0, 0xb0, 150) },
            normal with { Top = new SKColor(0x9c, 0x95, 0x8c), Bottom = new SKColor(0x6c, 0x66, 0x5f), Border = new SKColor(0x4a, 0x44, 0x3e), Inner = new SKColor(255, 255, 255, 40) },
        ];
    }

    public ButtonTone Tone => tone;

    public override void Draw(SKCanvas canvas, SKRect area, ButtonState state)
    {
        // The glow is painted before the box, so that the face covers its middle and just a
        // blurred gold edge shows around the button.
        if (state == ButtonState.Selected)
        {
            var g = SKRect.Inflate(area, 3, 3);
            canvas.DrawRoundRect(g, 14, 14, glow.Blurred(5).Solid(ThemeColors.Gold.WithAlpha(150)));
        }
        painter.Draw(canvas, area, styles[(int)state]);
    }

    /// <summary>
    /// Disabled is tested first, so a disabled gold button gets the pale grey caption and not ink.
    /// </summary>
    public override SKColor CaptionColor(ButtonState state) => state switch
    {
        ButtonState.Disabled => new SKColor(0xe4, 0xdf, 0xd6),
        _ when tone == ButtonTone.Gold => ThemeColors.Ink,
        _ when tone == ButtonTone.Lacquer => ThemeColors.Cream,
        _ => ThemeColors.Cream,
    };
}

/// <summary>Makes the game's buttons in its look, at least 44 px high.</summary>
public static class ThemeButton
{
    public const float MinHeight = 44;

    public static Button Create(string name, string caption, ButtonTone tone, SKRect bounds, float fontSize = 22)
    {
        var b = new Button(name, caption, new ThemeButtonLook(tone));
        b.CaptionLabel.FontSize = fontSize;
        b.CaptionLabel.Font = FontRole.SansBold;
        // Gold carries an ink caption, which needs no ink outline or shadow; the cream captions of
        // the other tones get both.
        bool dark = tone != ButtonTone.Gold;
        b.CaptionLabel.OutlineWidth = dark ? 3 : 0;
        b.CaptionLabel.OutlineColor = tone == ButtonTone.Lacquer ? new SKColor(0x12, 0x08, 0x05) : ThemeColors.Ink;
        b.CaptionLabel.ShadowColor = dark ? new SKColor(0, 0, 0, 90) : SKColors.Transparent;
        // A low button grows downwards from its top edge: top 100 and height 30 become 100 to 144,
        // which can reach into whatever is laid out below.
        b.Bounds = bounds.Height < MinHeight ? SKRect.Create(bounds.Left, bounds.Top, bounds.Width, MinHeight) : bounds;
        return b;
    }
}

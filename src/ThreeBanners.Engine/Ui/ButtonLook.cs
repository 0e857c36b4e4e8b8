using SkiaSharp;

namespace ThreeBanners.Engine.Ui;

public enum ButtonState : byte
{
    Normal,
    Hover,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>What a button looks like in each state; the game's theme supplies its own.</summary>
public abstract class ButtonLook
{
    public abstract void Draw(SKCanvas canvas, SKRect area, ButtonState state);

    public virtual SKColor CaptionColor(ButtonState state) => state == ButtonState.Disabled ? new SKColor(0xc8, 0xc0, 0xb4) : SKColors.White;

    /// <summary>How far the face sinks while pressed.</summary>
    public virtual float PressDepth => 2;
}

/// <summary>A plain rounded look in one colour, lighter on hover and darker when pressed.</summary>
public sealed class FlatButtonLook : ButtonLook
{
    private readonly BoxPainter painter = new();
    private readonly BoxStyle[] styles;

    public FlatButtonLook(SKColor color, float radius = 10)
    {
        BoxStyle Of(SKColor c) => new() { Top = c, Bottom = c, Radius = radius, Border = new SKColor(0, 0, 0, 90), BorderWidth = 1.5f };
        styles =
        [
            Of(color),
            Of(Mix(color, SKColors.White, 0.15f)),
            Of(Mix(color, SKColors.Black, 0.2f)),
            Of(color) with { Border = SKColors.White, BorderWidth = 3 },
            Of(new SKColor(0x7a, 0x74, 0x6c)),
        ];
    }

    public override void Draw(SKCanvas canvas, SKRect area, ButtonState state) => painter.Draw(canvas, area, styles[(int)state]);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}

using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>The latest chat message on one line; tapping it opens the chat.</summary>
public class ChatLineView : Button
{
    private readonly BoxPainter pill = new();
    private static readonly BoxStyle Pill = new()
    {
        Top = new SKColor(0x12, 0x09, 0x06),
        Bottom = new SKColor(0x1e, 0x10, 0x0c),
        Radius = 17,
        Border = new SKColor(0x4a, 0x2e, 0x1e),
        BorderWidth = 1.5f,
    };

    public ChatLineView(float top) : base("ButtonOpenChat", "", new NoLook())
    {
        Bounds = SKRect.Create(12, top, 696, 34);
        CaptionLabel.Font = FontRole.Sans;
        CaptionLabel.FontSize = 19;
        CaptionLabel.Align = TextAlign.Left;
        CaptionLabel.Padding = 16;
        CaptionLabel.Color = new SKColor(0xe8, 0xdc, 0xc4);
    }

    /// <summary>The message as shown, such as "[운장] : 안녕하세요".</summary>
    public string Line
    {
        get => Caption;
        set => Caption = value;
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        pill.Draw(canvas, SKRect.Create(0, 0, Width, Height), Pill);
        CaptionLabel.Color = State == ButtonState.Hover ? ThemeColors.Cream : new SKColor(0xe8, 0xdc, 0xc4);
    }

    private sealed class NoLook : ButtonLook
    {
        public override void Draw(SKCanvas canvas, SKRect area, ButtonState state) { }

        public override float PressDepth => 0;
    }
}

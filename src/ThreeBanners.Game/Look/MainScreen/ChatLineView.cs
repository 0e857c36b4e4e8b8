using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look.MainScreen;

/// <summary>
/// The latest chat message on one line; tapping it opens the chat. The line is plain text at one size,
/// cut short at the edge, so a long name never pushes it out of its pill.
/// </summary>
public class ChatLineView : Button
{
    public const string Placeholder = "대화에 참여하려면 누르세요";

    private static readonly SKColor LineColor = new(0xe8, 0xdc, 0xc4);
    private static readonly SKColor PlaceholderColor = new(0x9c, 0x8a, 0x70);
    private readonly BoxPainter pill = new();
    private readonly Brush bubble = new(), bubbleRim = new(SKPaintStyle.Stroke, 1.5f);
    private static readonly BoxStyle Pill = new()
    {
        Top = new SKColor(0x12, 0x09, 0x06),
        Bottom = new SKColor(0x1e, 0x10, 0x0c),
        Radius = 17,
        Border = new SKColor(0x4a, 0x2e, 0x1e),
        BorderWidth = 1.5f,
    };

    public ChatLineView(float top) : base("ButtonOpenChat", Placeholder, new NoLook())
    {
        Bounds = SKRect.Create(12, top, 696, 34);
        CaptionLabel.Font = FontRole.Sans;
        CaptionLabel.FontSize = 19;
        CaptionLabel.MinFontSize = 19;
        CaptionLabel.Align = TextAlign.Left;
        CaptionLabel.Padding = 16;
        CaptionLabel.Color = LineColor;
    }

    /// <summary>The message as shown, such as "[운장] : 안녕하세요"; empty until there is one.</summary>
    public string Line
    {
        get => Caption == Placeholder ? "" : Caption;
        set => Caption = string.IsNullOrEmpty(value) ? Placeholder : value;
    }

    public override void Arrange() => CaptionLabel.Bounds = SKRect.Create(28, 0, Width - 28, Height);

    protected override void DrawSelf(SKCanvas canvas)
    {
        pill.Draw(canvas, SKRect.Create(0, 0, Width, Height), Pill);
        // A small speech bubble before the line.
        var b = SKRect.Create(14, Height / 2 - 8, 20, 14);
        canvas.DrawRoundRect(b, 5, 5, bubble.Solid(ThemeColors.Gold.WithAlpha(200)));
        canvas.DrawRoundRect(b, 5, 5, bubbleRim.Solid(ThemeColors.Ink));
        bool empty = Caption == Placeholder;
        CaptionLabel.Color = State == ButtonState.Hover ? ThemeColors.Cream : empty ? PlaceholderColor : LineColor;
    }

    private sealed class NoLook : ButtonLook
    {
        public override void Draw(SKCanvas canvas, SKRect area, ButtonState state) { }

        public override float PressDepth => 0;
    }
}

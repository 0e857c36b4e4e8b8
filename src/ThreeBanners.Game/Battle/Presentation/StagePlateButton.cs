using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// One stage button of the selection: the boss who guards the hundredth stage, its number and chapter.
/// A locked one sits dark under a padlock and says what opens it; the one in play is marked.
/// </summary>
public sealed class StagePlateButton : Button
{
    private readonly IconArt icons = new();
    private readonly Brush veil = new(), ribbon = new();
    private readonly PadlockPainter padlock = new();

    public StagePlateButton(int num) : base(Button.HandlerName("ButtonMoveStage", num), "", new PlateLook())
    {
        Number = num;
        Face = Add(new FaceSlot(Name + ".Face") { Backdrop = new SKColor(0x7a, 0x30, 0x24), RimColor = ThemeColors.GoldDark, RimWidth = 3, CornerRadius = 10 });
        StageLabel = Add(new Label(Name + ".Stage") { Font = FontRole.Serif, FontSize = 27, Color = ThemeColors.Ink, Align = TextAlign.Left, MinFontSize = 18 });
        ChapterLabel = Add(new Label(Name + ".Chapter") { Font = FontRole.Sans, FontSize = 19, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left, MinFontSize = 16 });
        CaptionLabel.Visible = false;
    }

    /// <summary>1..30: the button moves to stage 100 × number.</summary>
    public int Number { get; }

    public FaceSlot Face { get; }

    public Label StageLabel { get; }

    public Label ChapterLabel { get; }

    /// <summary>The stage being fought lies in this button's hundred.</summary>
    public bool IsCurrent { get; set; }

    public override string? VisibleText => StageLabel.Text.Length == 0 ? null : StageLabel.Text;

    /// <summary>A locked button says under its number what opens it, in place of the chapter.</summary>
    public void Show(string stage, string chapter, ISprite? boss, bool usable)
    {
        Enabled = usable;
        StageLabel.Text = stage;
        ChapterLabel.Text = chapter;
        Face.Picture.Sprite = boss;
        Face.Picture.Drawer = null;
    }

    public override void Arrange()
    {
        // The base constructor lays out before the labels exist.
        if (Face is null) return;
        float s = Height - 28;
        Face.Bounds = SKRect.Create(14, 14, s, s);
        float x = 14 + s + 14, w = Width - x - 10;
        StageLabel.Bounds = SKRect.Create(x, Height * 0.16f, w, Height * 0.36f);
        ChapterLabel.Bounds = SKRect.Create(x, Height * 0.52f, w, Height * 0.3f);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        base.DrawSelf(canvas);
        bool locked = State == ButtonState.Disabled;
        StageLabel.Color = locked ? new SKColor(0x8a, 0x7a, 0x62) : ThemeColors.Ink;
        ChapterLabel.Color = locked ? new SKColor(0x8a, 0x7a, 0x62) : new SKColor(0x6b, 0x3a, 0x1c);
        Face.Opacity = locked ? 0.45f : 1f;
    }

    protected override void DrawOverlay(SKCanvas canvas)
    {
        if (State == ButtonState.Disabled) DrawLock(canvas);
        else if (IsCurrent) DrawCurrent(canvas);
    }

    private void DrawLock(SKCanvas canvas)
    {
        canvas.DrawRoundRect(SKRect.Create(0, 0, Width, Height), 14, 14, veil.Solid(new SKColor(0x2a, 0x17, 0x12, 70)));
        var f = Face.Bounds;
        padlock.Draw(canvas, SKRect.Create(f.MidX - f.Width * 0.23f, f.MidY - f.Height * 0.3f, f.Width * 0.46f, f.Height * 0.56f));
    }

    private void DrawCurrent(SKCanvas canvas)
    {
        // A red corner ribbon marks the hundred in play.
        using var b = new SKPathBuilder();
        b.MoveTo(Width - 58, 0);
        b.LineTo(Width - 14, 0);
        b.ArcTo(new SKPoint(Width, 0), new SKPoint(Width, 14), 14);
        b.LineTo(Width, 58);
        b.Close();
        using var path = b.Detach();
        canvas.DrawPath(path, ribbon.Solid(ThemeColors.Red));
        icons.Swords(canvas, SKRect.Create(Width - 34, 6, 26, 26));
    }

    /// <summary>A paper plate: raised when usable, sunk and grey when locked, gold-rimmed on hover and press.</summary>
    private sealed class PlateLook : ButtonLook
    {
        private readonly BoxPainter painter = new();

        private static readonly BoxStyle Normal = new()
        {
            Top = new SKColor(0xfb, 0xf2, 0xdc),
            Bottom = new SKColor(0xea, 0xd6, 0xa8),
            Radius = 14,
            Border = new SKColor(0xb8, 0x8a, 0x44),
            BorderWidth = 2,
            Inner = new SKColor(0xff, 0xff, 0xff, 120),
            Shadow = new SKColor(0x5a, 0x36, 0x14, 80),
            ShadowBlur = 4,
            ShadowOffset = new SKPoint(0, 3),
        };

        private static readonly BoxStyle[] Styles =
        [
            Normal,
            Normal with { Border = ThemeColors.Gold, BorderWidth = 3, Top = new SKColor(0xff, 0xf8, 0xe6) },
            Normal with { Border = ThemeColors.GoldDark, BorderWidth = 3, Top = new SKColor(0xe8, 0xd4, 0xa6), Bottom = new SKColor(0xdc, 0xc4, 0x90), Shadow = SKColors.Transparent },
            Normal with { Border = ThemeColors.Red, BorderWidth = 3 },
            Normal with { Top = new SKColor(0xd9, 0xcc, 0xb0), Bottom = new SKColor(0xc9, 0xb9, 0x98), Border = new SKColor(0xa8, 0x98, 0x7c), Shadow = SKColors.Transparent, Inner = SKColors.Transparent },
        ];

        public override void Draw(SKCanvas canvas, SKRect area, ButtonState state) => painter.Draw(canvas, area, Styles[(int)state]);

        public override float PressDepth => 2;
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// A picture on the card of its grade, with the grade's letter kept in view on top; empty, a paper well
/// with a plus. Hero faces, treasures and slots all use it.
/// </summary>
public class GradeTile : Control
{
    private readonly RosterArt art;
    private readonly BoxPainter well = new();
    private readonly SKPaint plus = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    private static readonly BoxStyle EmptyStyle = Styles.PaperInset with { Radius = 12, BorderWidth = 2, Border = new SKColor(0xb9, 0x9a, 0x66) };

    public GradeTile(string name, RosterArt art) : base(name)
    {
        this.art = art;
        HitTestVisible = false;
        Frame = Add(new ImageBox(name + ".Frame"));
        Picture = Add(new ImageBox(name + ".Picture"));
        Badge = Add(new ImageBox(name + ".Badge"));
        IsEmpty = true;
    }

    public ImageBox Frame { get; }

    public ImageBox Picture { get; }

    public ImageBox Badge { get; }

    public bool IsEmpty { get; private set; }

    /// <summary>Share of the side the picture leaves free on each edge.</summary>
    public float Inset { get; set; } = 0.1f;

    /// <summary>Dims the picture, for what the player does not own.</summary>
    public bool Dimmed { get; set; }

    public void Show(int grade, ISprite? picture)
    {
        IsEmpty = false;
        Frame.Sprite = art.GradeFrame(grade);
        Badge.Sprite = art.GradeBadge(grade);
        Picture.Sprite = picture;
        Frame.Visible = Picture.Visible = Badge.Visible = true;
    }

    public void ShowEmpty()
    {
        IsEmpty = true;
        Frame.Visible = Picture.Visible = Badge.Visible = false;
    }

    protected override void OnResized() => Arrange();

    public void Arrange()
    {
        var all = SKRect.Create(0, 0, Width, Height);
        Frame.Bounds = all;
        Badge.Bounds = all;
        float inset = Width * Inset;
        Picture.Bounds = SKRect.Inflate(all, -inset, -inset);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        Picture.Color = Dimmed ? new SKColor(0x70, 0x68, 0x60) : SKColors.White;
        if (!IsEmpty) return;
        var r = SKRect.Create(0, 0, Width, Height);
        well.Draw(canvas, r, EmptyStyle);
        float s = Math.Min(Width, Height) * 0.16f;
        plus.StrokeWidth = Math.Max(2, s * 0.28f);
        plus.Color = new SKColor(0xa8, 0x8a, 0x58);
        canvas.DrawLine(Width / 2 - s, Height / 2, Width / 2 + s, Height / 2, plus);
        canvas.DrawLine(Width / 2, Height / 2 - s, Width / 2, Height / 2 + s, plus);
    }
}

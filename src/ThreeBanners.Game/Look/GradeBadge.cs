using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>A grade's letter on a tag of the grade's colour, so the grade never rests on colour alone.</summary>
public class GradeBadge : Control
{
    private readonly BoxPainter painter = new();
    private BoxStyle style = BoxStyle.Flat(SKColors.Transparent);
    private GradeTier tier = (GradeTier)255;

    public GradeBadge(string name) : base(name)
    {
        Letter = Add(new Label(name + ".Letter") { Font = FontRole.SansBold, FontSize = 20, Color = ThemeColors.Cream, OutlineWidth = 3, OutlineColor = ThemeColors.Ink });
        HitTestVisible = false;
        Tier = GradeTier.Grey;
    }

    public Label Letter { get; }

    /// <summary>Setting it widens or narrows the tag to the letters, keeping its right edge when <see cref="AnchorRight"/>.</summary>
    public string Text
    {
        get => Letter.Text;
        set
        {
            Letter.Text = value;
            Fit();
        }
    }

    /// <summary>The widest the tag may grow; past it the letters shrink, so a long grade keeps clear of its neighbours.</summary>
    public float MaxWidth
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = float.PositiveInfinity;

    private void Fit()
    {
        int letters = new System.Globalization.StringInfo(Letter.Text).LengthInTextElements;
        float w = Math.Max(0, Math.Min(MaxWidth, Math.Max(Height * 1.25f, 14 + 10.5f * letters)));
        float right = Bounds.Right;
        Width = w;
        if (AnchorRight) X = right - w;
    }

    public bool AnchorRight { get; set; }

    public GradeTier Tier
    {
        get => tier;
        set
        {
            if (tier == value) return;
            tier = value;
            style = new BoxStyle
            {
                Top = ThemeColors.Mix(GradeLook.Color(value), SKColors.White, 0.2f),
                Bottom = GradeLook.Deep(value),
                Radius = 7,
                Border = ThemeColors.Ink,
                BorderWidth = 2,
                Inner = new SKColor(255, 255, 255, 80),
            };
        }
    }

    protected override void OnResized() => Letter.Bounds = SKRect.Create(0, 0, Width, Height);

    protected override void DrawSelf(SKCanvas canvas) => painter.Draw(canvas, SKRect.Create(0, 0, Width, Height), style);
}

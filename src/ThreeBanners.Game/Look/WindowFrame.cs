using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// The game's window: a paper panel in a gold rim, its title on a red plaque across the top edge, and a
/// close button at the top right. Put the window's own controls in <see cref="Content"/>.
/// </summary>
public class WindowFrame : Control
{
    private const float PlaqueHeight = 58, PlaqueOverhang = 24;
    private readonly BoxPainter paper = new(), plaque = new();
    private readonly Brush rule = new(SKPaintStyle.Stroke, 1.5f);
    private static readonly BoxStyle PlaqueStyle = new()
    {
        Top = new SKColor(0xd8, 0x4f, 0x3a),
        Bottom = ThemeColors.RedDark,
        Radius = 10,
        Border = ThemeColors.Gold,
        BorderWidth = 3,
        Inner = new SKColor(0xff, 0xd8, 0xa0, 90),
        Shadow = new SKColor(0, 0, 0, 110),
        ShadowBlur = 4,
        ShadowOffset = new SKPoint(0, 3),
    };

    public WindowFrame(string name, string title, SKRect bounds) : base(name)
    {
        TitleLabel = Add(new Label(name + ".Title", title)
        {
            Font = FontRole.Serif,
            FontSize = 30,
            Color = ThemeColors.Cream,
            OutlineWidth = 3,
            OutlineColor = new SKColor(0x5a, 0x12, 0x0c),
            ShadowColor = new SKColor(0, 0, 0, 80),
        });
        Content = Add(new Control(name + ".Content"));
        var icons = new IconArt();
        CloseButton = Add(ThemeButton.Create("ButtonClose", "", ButtonTone.Lacquer, SKRect.Create(0, 0, 50, 50)));
        CloseButton.Icon.Drawer = icons.Cross;
        CloseButton.IconSize = 26;
        CloseButton.Click += _ => CloseClicked?.Invoke(this);
        BackButton = CloseButton;
        Bounds = bounds;
    }

    public Label TitleLabel { get; }

    public string Title
    {
        get => TitleLabel.Text;
        set => TitleLabel.Text = value;
    }

    /// <summary>The area inside the rim, below the plaque; children are placed from its top-left.</summary>
    public Control Content { get; }

    public Button CloseButton { get; }

    /// <summary>How far short of the content's right edge a row at its top must stop, clear of the close button.</summary>
    public const float CloseInset = 48;

    /// <summary>How far from the content's left edge a row at its top must start, clear of a "?" in the corner.</summary>
    public const float HelpInset = 48;

    /// <summary>How far down the content the close button reaches.</summary>
    public const float CloseDepth = PlaqueOverhang + 16 + 50 - (PlaqueHeight + 14);

    public event Action<WindowFrame>? CloseClicked;

    private SKRect PaperRect => SKRect.Create(0, PlaqueOverhang, Width, Height - PlaqueOverhang);

    private SKRect PlaqueRect
    {
        get
        {
            float w = Math.Clamp(Width * 0.46f, 220, Width - 140);
            return SKRect.Create((Width - w) / 2, 0, w, PlaqueHeight);
        }
    }

    protected override bool BlocksPointer => true;

    protected override void OnResized()
    {
        var p = PlaqueRect;
        TitleLabel.Bounds = SKRect.Inflate(p, -14, -4);
        CloseButton.Bounds = SKRect.Create(Width - 66, PlaqueOverhang + 16, 50, 50);
        Content.Bounds = SKRect.Create(24, PlaqueHeight + 14, Width - 48, Height - PlaqueHeight - 38);
        CloseButton.Arrange();
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        var r = PaperRect;
        paper.Draw(canvas, r, Styles.Paper);
        var inner = SKRect.Inflate(r, -11, -11);
        canvas.DrawRoundRect(inner, 10, 10, rule.Solid(new SKColor(0xc2, 0x9a, 0x58, 170)));
        plaque.Draw(canvas, PlaqueRect, PlaqueStyle);
    }
}

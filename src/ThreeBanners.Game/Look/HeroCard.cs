using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Look;

/// <summary>
/// A hero's card: the face on the nation's colour, the level on a round badge, the grade's letter, the
/// name and a bar. It is a button; a dark clock hand over the face shows a cool-down, a glow a ready skill.
/// </summary>
public class HeroCard : Button
{
    private readonly Brush glow = new();

    public HeroCard(string name) : base(name, "", new CardLook())
    {
        CaptionLabel.Visible = false;
        Face = Add(new FaceSlot(name + ".Face"));
        Cooldown = Add(new ImageBox(name + ".Cooldown") { Color = new SKColor(0x10, 0x08, 0x05, 170), FillMethod = FillMethod.Radial, FillAmount = 0 });
        Grade = Add(new GradeBadge(name + ".Grade") { AnchorRight = true });
        LevelBadge = Add(new LevelBadge(name + ".Level"));
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 20, Color = ThemeColors.Ink });
        Bar = Add(new ValueBar(name + ".Bar", BarTone.Jade));
        Bar.ValueLabel.Visible = false;
        Nation = 3;
    }

    public FaceSlot Face { get; }

    /// <summary>Its fill amount is the share of the cool-down still to run, 0..1.</summary>
    public ImageBox Cooldown { get; }

    public GradeBadge Grade { get; }

    public LevelBadge LevelBadge { get; }

    public Label NameLabel { get; }

    public ValueBar Bar { get; }

    public string HeroName
    {
        get => NameLabel.Text;
        set => NameLabel.Text = value;
    }

    public string Level
    {
        get => LevelBadge.Text;
        set => LevelBadge.Text = value;
    }

    /// <summary>0 촉, 1 오, 2 위, 3 군: the colour behind the face.</summary>
    public int Nation
    {
        get;
        set
        {
            field = value;
            Face.Backdrop = ThemeColors.Mix(NationLook.Color(value), SKColors.Black, 0.15f);
        }
    }

    /// <summary>The skill can be fired: the card glows.</summary>
    public bool Ready { get; set; }

    /// <summary>No hero in this slot.</summary>
    public bool IsEmpty
    {
        get;
        set
        {
            field = value;
            Face.Visible = Grade.Visible = LevelBadge.Visible = Bar.Visible = Cooldown.Visible = !value;
            if (value) NameLabel.Text = "";
        }
    }

    public override bool IsTappable => base.IsTappable && !IsEmpty;

    protected override void OnResized()
    {
        base.OnResized();
        float f = Width - 14;
        Face.Bounds = SKRect.Create(7, 6, f, Math.Min(f, Height - 54));
        Cooldown.Bounds = Face.Bounds;
        Cooldown.CornerRadius = Face.CornerRadius;
        LevelBadge.Bounds = SKRect.Create(1, 1, 38, 38);
        // On a narrow card a long grade (SSS+) would run over the level's badge: it shrinks instead.
        float gw = Grade.Width > 0 ? Grade.Width : 30;
        Grade.Bounds = SKRect.Create(Width - 8 - gw, 9, gw, 24);
        Grade.MaxWidth = Width - 8 - LevelBadge.Bounds.Right - 1;
        NameLabel.Bounds = SKRect.Create(4, Face.Bounds.Bottom + 1, Width - 8, 28);
        Bar.Bounds = SKRect.Create(10, Height - 18, Width - 20, 11);
    }

    protected override void DrawSelf(SKCanvas canvas)
    {
        if (Ready && !IsEmpty)
            canvas.DrawRoundRect(SKRect.Create(-3, -3, Width + 6, Height + 6), 14, 14, glow.Blurred(6).Solid(ThemeColors.GoldLight.WithAlpha(210)));
        base.DrawSelf(canvas);
    }

    private sealed class CardLook : ButtonLook
    {
        private readonly BoxPainter painter = new();
        private static readonly BoxStyle Card = Styles.Paper with { Radius = 11, BorderWidth = 3, ShadowBlur = 4, ShadowOffset = new SKPoint(0, 3) };
        private static readonly BoxStyle[] States =
        [
            Card,
            Card with { Border = ThemeColors.GoldLight },
            Card with { Top = new SKColor(0xe8, 0xda, 0xb8), Bottom = new SKColor(0xd8, 0xc2, 0x92) },
            Card with { Border = ThemeColors.Red, BorderWidth = 4 },
            Card with { Top = new SKColor(0xb8, 0xb0, 0xa2), Bottom = new SKColor(0x98, 0x90, 0x82), Border = new SKColor(0x70, 0x68, 0x60) },
        ];

        public override void Draw(SKCanvas canvas, SKRect area, ButtonState state) => painter.Draw(canvas, area, States[(int)state]);

        public override float PressDepth => 1;
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Town;

/// <summary>
/// A card of a roster: the picture on its grade's frame, name, level and stars, a mark ribbon and a shade
/// for what is not owned. The sides add a nation tag, a troop icon or the wearer's face.
/// </summary>
public class RosterCard : Button
{
    private static readonly BoxStyle Ribbon = new()
    {
        Top = new SKColor(0xd8, 0x4f, 0x3a),
        Bottom = ThemeColors.RedDark,
        Radius = 6,
        Border = ThemeColors.Ink,
        BorderWidth = 1.5f,
    };

    public RosterCard(string name, RosterArt art) : base(name, "", new CardLook())
    {
        CaptionLabel.Visible = false;
        Tile = Add(new GradeTile(name + ".Tile", art));
        Corner = Add(new ImageBox(name + ".Corner") { Visible = false });
        Veil = Add(new ImageBox(name + ".Veil") { Color = new SKColor(0x14, 0x0a, 0x06, 130), CornerRadius = 10, Visible = false });
        NationTag = Add(new Panel(name + ".Nation") { HitTestVisible = false, Visible = false });
        NationLabel = NationTag.Add(new Label(name + ".NationText") { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.Cream, OutlineWidth = 2.5f, OutlineColor = ThemeColors.Ink });
        Mark = Add(new Panel(name + ".Mark", Ribbon) { HitTestVisible = false, Visible = false });
        MarkLabel = Mark.Add(new Label(name + ".MarkText") { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = ThemeColors.Cream, OutlineWidth = 2.5f, OutlineColor = ThemeColors.Ink });
        NotOwnedLabel = Add(new Label(name + ".NotOwned") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Cream, OutlineWidth = 3.5f, OutlineColor = ThemeColors.Ink, Visible = false });
        NameLabel = Add(new Label(name + ".Name") { Font = FontRole.SansBold, FontSize = 20, Color = ThemeColors.Ink });
        LevelLabel = Add(new Label(name + ".Level") { Font = FontRole.SansBold, FontSize = 17, MinFontSize = 16, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left });
        Stars = Add(new StarRow(name + ".Stars") { Align = TextAlign.Right });
    }

    /// <summary>The hero or treasure the card shows now; pooled cards change it as the grid scrolls.</summary>
    public int Item { get; set; } = -1;

    public GradeTile Tile { get; }

    /// <summary>A small picture in the picture's lower right corner (the troop class).</summary>
    public ImageBox Corner { get; }

    /// <summary>Darkens the picture of what is not owned, under the word on it.</summary>
    public ImageBox Veil { get; }

    public Panel NationTag { get; }

    public Label NationLabel { get; }

    public Panel Mark { get; }

    public Label MarkLabel { get; }

    public Label NotOwnedLabel { get; }

    public Label NameLabel { get; }

    public Label LevelLabel { get; }

    public StarRow Stars { get; }

    /// <summary>The nation's letter on a tag of its colour, or none.</summary>
    public void SetNation(string? letter, SKColor color)
    {
        NationTag.Visible = letter is not null;
        NationLabel.Text = letter ?? "";
        NationTag.Style = new BoxStyle { Top = ThemeColors.Mix(color, SKColors.White, 0.12f), Bottom = ThemeColors.Mix(color, SKColors.Black, 0.25f), Radius = 7, Border = ThemeColors.Ink, BorderWidth = 1.5f };
    }

    public void SetMark(string? text)
    {
        Mark.Visible = text is not null;
        MarkLabel.Text = text ?? "";
    }

    /// <summary>Not owned: the picture is shaded, the word shown, level and stars hidden.</summary>
    public void SetOwned(bool owned, string notOwnedText)
    {
        Tile.Dimmed = !owned;
        NotOwnedLabel.Visible = Veil.Visible = !owned;
        NotOwnedLabel.Text = notOwnedText;
        LevelLabel.Visible = Stars.Visible = owned;
    }

    protected override void OnResized()
    {
        base.OnResized();
        float side = Width - 12;
        Tile.Bounds = SKRect.Create(6, 6, side, side);
        Veil.Bounds = SKRect.Inflate(Tile.Bounds, -4, -4);
        Corner.Bounds = SKRect.Create(Tile.Bounds.Right - 40, Tile.Bounds.Bottom - 40, 36, 36);
        NationTag.Bounds = SKRect.Create(Tile.Bounds.Right - 38, Tile.Bounds.Top + 6, 32, 26);
        NationLabel.Bounds = SKRect.Create(0, 0, 32, 26);
        Mark.Bounds = SKRect.Create(Tile.Bounds.Left + 4, Tile.Bounds.Bottom - 30, 52, 26);
        MarkLabel.Bounds = SKRect.Create(0, 0, 52, 26);
        NotOwnedLabel.Bounds = SKRect.Create(Tile.Bounds.Left, Tile.Bounds.MidY - 18, side, 36);
        NameLabel.Bounds = SKRect.Create(4, Tile.Bounds.Bottom + 3, Width - 8, 26);
        LevelLabel.Bounds = SKRect.Create(8, Height - 28, Width * 0.5f, 24);
        Stars.Bounds = SKRect.Create(Width * 0.46f, Height - 25, Width * 0.54f - 8, 16);
    }

    private sealed class CardLook : ButtonLook
    {
        private readonly BoxPainter painter = new();
        private static readonly BoxStyle Card = Styles.Paper with { Radius = 12, BorderWidth = 2.5f, Border = new SKColor(0xc9, 0x9c, 0x4a), ShadowBlur = 4, ShadowOffset = new SKPoint(0, 3) };
        private static readonly BoxStyle[] States =
        [
            Card,
            Card with { Border = ThemeColors.GoldLight },
            Card with { Top = new SKColor(0xe8, 0xda, 0xb8), Bottom = new SKColor(0xd8, 0xc2, 0x92) },
            Card with { Border = ThemeColors.Red, BorderWidth = 4 },
            Card with { Top = new SKColor(0xb8, 0xb0, 0xa2), Bottom = new SKColor(0x98, 0x90, 0x82) },
        ];

        public override void Draw(SKCanvas canvas, SKRect area, ButtonState state) => painter.Draw(canvas, area, States[(int)state]);

        public override float PressDepth => 1;
    }
}

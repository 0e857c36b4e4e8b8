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
        Mark = Add(new Panel(name + ".Mark", Ribbon) { HitTestVisible = false, Visible = false });
        NotOwnedLabel = Add(new Label(name + ".NotOwned") { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Cream, OutlineWidth = 3.5f, OutlineColor = ThemeColors.Ink, Visible = false });
        Stars = Add(new StarRow(name + ".Stars") { Align = TextAlign.Right });
        texts = new RosterCardTexts(name);
        Attach(texts);
    }

    private RosterCardTexts texts;

    /// <summary>The hero or treasure the card shows now; pooled cards change it as the grid scrolls.</summary>
    public int Item { get; set; } = -1;

    public GradeTile Tile { get; }

    /// <summary>A small picture in the picture's lower right corner (the troop class).</summary>
    public ImageBox Corner { get; }

    /// <summary>Darkens the picture of what is not owned, under the word on it.</summary>
    public ImageBox Veil { get; }

    public Panel NationTag => texts.NationTag;

    public Label NationLabel => texts.Nation;

    public Panel Mark { get; }

    public Label MarkLabel => texts.Mark;

    public Label NotOwnedLabel { get; }

    public Label NameLabel => texts.Name;

    public Label LevelLabel => texts.Level;

    public RosterCardTexts Texts => texts;

    /// <summary>Shows an item's own laid-out texts, taking them from the card that showed them before.</summary>
    public void Use(RosterCardTexts itemTexts)
    {
        if (ReferenceEquals(texts, itemTexts)) return;
        if (itemTexts.Owner is { } other && other != this) other.Release(itemTexts);
        Detach(texts);
        texts = itemTexts;
        Attach(itemTexts);
    }

    // A card that lost its item's texts to another card shows none until it is bound again.
    private void Release(RosterCardTexts taken)
    {
        Detach(taken);
        if (ReferenceEquals(texts, taken)) texts = Spare ??= new RosterCardTexts(Name + ".Spare");
        Attach(texts);
    }

    private RosterCardTexts? Spare { get; set; }

    private void Attach(RosterCardTexts t)
    {
        t.Owner = this;
        Add(t.NationTag);
        Mark.Add(t.Mark);
        Add(t.Name);
        Add(t.Level);
        PlaceTexts();
    }

    private void Detach(RosterCardTexts t)
    {
        if (t.Owner == this) t.Owner = null;
        if (t.NationTag.Parent == this) Remove(t.NationTag);
        if (t.Mark.Parent == Mark) Mark.Remove(t.Mark);
        if (t.Name.Parent == this) Remove(t.Name);
        if (t.Level.Parent == this) Remove(t.Level);
    }

    public StarRow Stars { get; }

    /// <summary>The nation's letter on a tag of its colour, or none.</summary>
    public void SetNation(string? letter, SKColor color) => SetNation(letter, NationStyle(color));

    /// <summary>The same with the tag's colours made before, as the scrolling grid keeps them.</summary>
    public void SetNation(string? letter, BoxStyle style)
    {
        NationTag.Visible = letter is not null;
        NationLabel.Text = letter ?? "";
        NationTag.Style = style;
    }

    public static BoxStyle NationStyle(SKColor color) =>
        new() { Top = ThemeColors.Mix(color, SKColors.White, 0.12f), Bottom = ThemeColors.Mix(color, SKColors.Black, 0.25f), Radius = 7, Border = ThemeColors.Ink, BorderWidth = 1.5f };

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
        Mark.Bounds = SKRect.Create(Tile.Bounds.Left + 4, Tile.Bounds.Bottom - 30, 52, 26);
        NotOwnedLabel.Bounds = SKRect.Create(Tile.Bounds.Left, Tile.Bounds.MidY - 18, side, 36);
        Stars.Bounds = SKRect.Create(Width * 0.46f, Height - 25, Width * 0.54f - 8, 16);
        PlaceTexts();
    }

    private void PlaceTexts()
    {
        if (texts is null) return;
        float side = Width - 12;
        NationTag.Bounds = SKRect.Create(6 + side - 38, 6 + 6, 32, 26);
        NationLabel.Bounds = SKRect.Create(0, 0, 32, 26);
        MarkLabel.Bounds = SKRect.Create(0, 0, 52, 26);
        NameLabel.Bounds = SKRect.Create(4, 6 + side + 3, Width - 8, 26);
        LevelLabel.Bounds = SKRect.Create(8, Height - 28, Width * 0.5f, 24);
    }

    private sealed class CardLook : ButtonLook
    {
        // The shadow is drawn in soft steps rather than blurred: a blur at the fractional places of a
        // scrolling grid makes new paint every frame.
        private static readonly BoxStyle Card = Styles.Paper with { Radius = 12, BorderWidth = 2.5f, Border = new SKColor(0xc9, 0x9c, 0x4a), Shadow = SKColors.Transparent, ShadowBlur = 0 };
        private static readonly BoxStyle[] States =
        [
            Card,
            Card with { Border = ThemeColors.GoldLight },
            Card with { Top = new SKColor(0xe8, 0xda, 0xb8), Bottom = new SKColor(0xd8, 0xc2, 0x92) },
            Card with { Border = ThemeColors.Red, BorderWidth = 4 },
            Card with { Top = new SKColor(0xb8, 0xb0, 0xa2), Bottom = new SKColor(0x98, 0x90, 0x82) },
        ];

        private static readonly SKColor ShadowStep = new(0, 0, 0, 34);

        // A painter per state keeps each state's gradient, so hovering and pressing while the grid
        // scrolls under the pointer makes no new paint.
        private readonly BoxPainter[] painters = [new(), new(), new(), new(), new()];
        private readonly SKPaint shadow = new() { IsAntialias = true, Color = ShadowStep };

        public override void Draw(SKCanvas canvas, SKRect area, ButtonState state)
        {
            // A card at a fractional place is a hair taller or shorter; whole sizes keep its gradient.
            area = SKRect.Create(area.Left, area.Top, MathF.Round(area.Width), MathF.Round(area.Height));
            for (int k = 0; k < 3; k++)
            {
                var s = SKRect.Inflate(area, 2 - k, 2 - k);
                s.Offset(0, 1 + k);
                canvas.DrawRoundRect(s, 14 - k, 14 - k, shadow);
            }
            painters[(int)state].Draw(canvas, area, States[(int)state]);
        }

        public override float PressDepth => 1;
    }
}

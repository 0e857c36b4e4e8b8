/*
 * Shows one ContriOffer and turns a press on it into the right call to the manager. Show stores
 * the offer and fills the card, swapping the price tag for the taken mark as needed; Press later
 * reads that stored offer, so what is bought is what was last shown. OnResized derives the whole
 * layout from the width alone.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>One offer: the hero's face or the treasure on its grade card, its name, and its price tag or taken mark.</summary>
public sealed class ContriCardView : Control
{
    private static readonly BoxStyle TagStyle = Styles.Lacquer with { Radius = 10 };
    private static readonly BoxStyle TakenStyle = Styles.PaperInset with { Top = new SKColor(0xd9, 0xc9, 0xa4), Bottom = new SKColor(0xc9, 0xb6, 0x8c) };
    private readonly ContriManager manager;
    private readonly RosterArt art;
    /// <summary>
    /// Null while the slot has nothing to offer; the control is then hidden and Press does nothing.
    /// </summary>
    private ContriOffer? offer;

    public ContriCardView(string name, ContriManager manager, RosterArt art) : base(name)
    {
        this.manager = manager;
        this.art = art;
        Card = Add(new RosterCard(name + ".Card", art));
        Card.LevelLabel.Visible = Card.Stars.Visible = false;
        Card.Click += _ => Press();
        // The tag and the taken mark take no hits, which leaves the card as the one place that
        // answers a press.
        Tag = Add(new Panel(name + ".Tag", TagStyle) { HitTestVisible = false });
        TagIcon = Tag.Add(new ImageBox(name + ".TagIcon") { Sprite = art.Icons.Currency(CurrencyIcon.Merit) });
        TagText = Tag.Add(new Label(name + ".TagText") { Font = FontRole.SansBold, FontSize = 20, Color = ThemeColors.GoldLight, Align = TextAlign.Left, Padding = 2 });
        Taken = Add(new Panel(name + ".Taken", TakenStyle) { HitTestVisible = false, Visible = false });
        TakenText = Taken.Add(new Label(name + ".TakenText", "획득 완료") { Font = FontRole.SansBold, FontSize = 19, Color = new SKColor(0x6b, 0x3a, 0x1c) });
    }

    public RosterCard Card { get; }
    public Panel Tag { get; }
    public ImageBox TagIcon { get; }
    public Label TagText { get; }
    public Panel Taken { get; }
    public Label TakenText { get; }

    public void Show(ContriOffer? o)
    {
        offer = o;
        Visible = o is not null;
        if (o is null) return;
        // The button name belongs to the offer, not to this control, so it is set again with each
        // offer.
        Card.Name = o.ButtonName;
        bool hero = o.Kind == ContriKind.Hero;
        Card.Tile.Show(o.Grade, hero ? art.Face(o.Index) : art.Icons.Treasure(o.Index));
        Card.NameLabel.Text = o.Name;
        // Only heroes have a troop class. For a treasure the corner is hidden, and any sprite from
        // an earlier hero stays unseen.
        Card.Corner.Visible = hero;
        if (hero) Card.Corner.Sprite = art.Icons.TroopClass(o.TroopIcon);
        Card.SetMark(o.Taken ? "획득" : null);
        Card.Tile.Dimmed = o.Taken;
        TagText.Text = o.PriceText;
        Tag.Visible = !o.Taken;
        Taken.Visible = o.Taken;
    }

    private void Press()
    {
        if (offer is not { } o) return;
        // A taken offer gets a notice and never reaches the confirmation, where it could be paid
        // for again.
        if (o.Taken) manager.ButtonCompleteContri();
        else if (o.Kind == ContriKind.Hero) manager.ButtonBuyNoticeHero(o.Index, o.Price, o.Slot);
        else manager.ButtonBuyNoticeWeapon(o.Index, o.Price, o.Slot);
    }

    protected override void OnResized()
    {
        // The height follows from the width. At 150 wide the card is 180 high and the tag runs
        // from 188 to 228, so the control needs its width plus 78 in height to show everything.
        float cardH = Width + 30;
        Card.Bounds = SKRect.Create(0, 0, Width, cardH);
        var tag = SKRect.Create(4, cardH + 8, Width - 8, 40);
        Tag.Bounds = tag;
        // The price tag and the taken mark share one place, as Show makes just one of them
        // visible.
        Taken.Bounds = tag;
        TagIcon.Bounds = SKRect.Create(8, 5, 30, 30);
        TagText.Bounds = SKRect.Create(42, 0, tag.Width - 46, 40);
        TakenText.Bounds = SKRect.Create(0, 0, tag.Width, 40);
    }
}

/*
 * Lays out the lower part of an arena battle screen for a given number of slots and reports clicks
 * through two events. It knows nothing of the battle: the owning layer fills the cards, plates,
 * gauges and status line and decides what a click does. Plates, cards and stun labels are built in
 * one loop, so the same index means the same slot in all three lists.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The battle cards of an arena battle in place of the stage's deck: the opponent's plates, the two
/// gauges, the player's skill cards and the give-up button. Army battle lays out six a side, single
/// combat one large card a side.
/// </summary>
public sealed class ArenaDeckView : Control
{
    private static readonly BoxStyle Ground = BoxStyle.Gradient(new SKColor(0x33, 0x1e, 0x16), new SKColor(0x22, 0x13, 0x0e));
    private readonly BoxPainter ground = new();
    private readonly Brush edge = new(SKPaintStyle.Stroke, 3);
    private readonly List<HeroCard> cards = [];
    private readonly List<Label> cardStuns = [];
    private readonly List<OpponentPlate> plates = [];

    public ArenaDeckView(string name, int slots) : base(name)
    {
        Bounds = MainLayout.Deck;
        // One slot selects the large layout; any other number uses the row, whose measures fit
        // six.
        bool single = slots == 1;
        for (int i = 0; i < slots; i++)
        {
            // In the row each plate is 111 wide with a gap of 6, hence the step of 117: slot 5
            // starts at 12 + 585 = 597 and ends at 708.
            var plate = Add(new OpponentPlate(name + ".Opponent" + i)
            {
                Bounds = single ? SKRect.Create(446, 14, 230, 250) : SKRect.Create(12 + i * 117, 10, 111, 118),
            });
            plates.Add(plate);
            var card = Add(new HeroCard(Button.HandlerName("ButtonHeroSkill", i))
            {
                Bounds = single ? SKRect.Create(44, 14, 230, 250) : SKRect.Create(12 + i * 117, 208, 111, 148),
            });
            // The handler needs its own copy: a for loop has a single i, which would equal slots
            // by the time a card is clicked.
            int slot = i;
            card.Click += _ => CardClicked?.Invoke(slot);
            cards.Add(card);
            // A child of the card, so its bounds count from the card's corner: 0.32 of a height of
            // 250 puts it 80 down.
            cardStuns.Add(card.Add(new Label(card.Name + ".Stun", ArenaTexts.StunLabel)
            {
                Bounds = SKRect.Create(0, card.Height * 0.32f, card.Width, 30),
                Font = FontRole.SansBold,
                FontSize = single ? 26 : 20,
                Color = ThemeColors.GoldLight,
                OutlineWidth = 3,
                OutlineColor = ThemeColors.Ink,
                HitTestVisible = false,
                Visible = false,
            }));
        }
        if (single)
            Vs = Add(new Label(name + ".Vs", "VS") { Bounds = SKRect.Create(290, 100, 140, 80), Font = FontRole.Serif, FontSize = 54, Color = ThemeColors.GoldLight, OutlineWidth = 5, OutlineColor = ThemeColors.Ink });
        // In the row the gauges sit between the plates, which end at 128, and the cards, which
        // start at 208; in the large layout they go below both, which end at 264.
        Gauges = Add(new GaugesView(name + ".Gauges", single ? 282 : 136));
        GiveUp = Add(ThemeButton.Create("ButtonGiveUp", ArenaTexts.GiveUp, ButtonTone.Lacquer, SKRect.Create(530, 372, 178, 60), 24));
        GiveUp.Click += _ => GiveUpClicked?.Invoke();
        Status = Add(new Label(name + ".Status")
        {
            Bounds = SKRect.Create(20, 372, 490, 60),
            Font = FontRole.Sans,
            FontSize = 20,
            Color = ThemeColors.Dust,
            Align = TextAlign.Left,
        });
    }

    public IReadOnlyList<HeroCard> Cards => cards;

    public IReadOnlyList<Label> CardStuns => cardStuns;

    public IReadOnlyList<OpponentPlate> Plates => plates;

    public GaugesView Gauges { get; }

    /// <summary>
    /// Null unless the deck was built for one slot.
    /// </summary>
    public Label? Vs { get; }

    public Button GiveUp { get; }

    /// <summary>A line under the cards: what the player may do now.</summary>
    public Label Status { get; }

    /// <summary>
    /// Carries the slot number from 0, not the hero's index.
    /// </summary>
    public event Action<int>? CardClicked;

    public event Action? GiveUpClicked;

    protected override bool BlocksPointer => true;

    protected override void DrawSelf(SKCanvas canvas)
    {
        ground.Draw(canvas, SKRect.Create(0, 0, Width, Height), Ground);
        // A stroke 3 wide centred on 1.5 covers 0 to 3, so the whole line lies inside the deck's
        // top edge.
        canvas.DrawLine(0, 1.5f, Width, 1.5f, edge.Solid(ThemeColors.GoldDark));
        // Parts the cards, which end at 356 in the row, from the status line and give-up button at
        // 372.
        canvas.DrawLine(12, 362, Width - 12, 362, edge.Solid(ThemeColors.GoldDark.WithAlpha(90)));
    }
}

/*
 * Presents one town building, market or farm, and sends its button clicks to MainCenterManager.
 * Show copies the texts, picture and upgrade state, Follow moves the bar, and ShowPaid launches
 * the rising amount; callers invoke the three separately. The controls are created with
 * placeholder sizes, and OnResized gives them their real places, so the card must be given a size
 * before it is usable.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>
/// The market's or the farm's card: name and level, the building, its bar with the payout, the upgrade with
/// its cost, the premium batch and the exchange. Written once for both.
/// </summary>
public sealed class BuildingCardView : Control
{
    private readonly RosterArt art;
    private readonly CentreKind kind;
    /// <summary>
    /// The bar's seconds at the previous Follow, kept only to notice when the bar has dropped.
    /// </summary>
    private float lastBar;

    public BuildingCardView(CentreKind kind, MainCenterManager manager, RosterArt art) : base(kind == CentreKind.Market ? "MarketCard" : "FarmCard")
    {
        this.kind = kind;
        this.art = art;
        bool market = kind == CentreKind.Market;
        Box = Add(new Panel(Name + ".Box", Styles.PaperInset) { HitTestVisible = false });
        Title = Add(new Label(Name + ".Title", market ? "시장" : "농장") { Font = FontRole.Serif, FontSize = 28, Color = ThemeColors.RedDark, Align = TextAlign.Left, Padding = 16 });
        LevelLabel = Add(new Label(Name + ".Level") { Font = FontRole.SansBold, FontSize = 19, Color = ThemeColors.Ink, Align = TextAlign.Right, Padding = 14 });
        Picture = Add(new ImageBox(Name + ".Picture") { HitTestVisible = false });
        Yield = Add(new ImageBox(Name + ".YieldIcon") { Sprite = art.Icons.Currency(market ? CurrencyIcon.Gold : CurrencyIcon.Food), HitTestVisible = false });
        Bar = Add(new ValueBar(Name + ".Bar", market ? BarTone.Gold : BarTone.Jade));
        Rising = Add(new RisingNumbers(Name + ".Rising", SKRect.Empty) { FontSize = 26 });
        // The size here is provisional, as for the two buttons below; OnResized replaces it.
        Upgrade = Add(ThemeButton.Create(market ? "ButtonUpgradeMarket" : "ButtonUpgradeFarm", "", ButtonTone.Red, SKRect.Create(0, 0, 100, 56), 21));
        Upgrade.Icon.Sprite = art.Icons.Currency(CurrencyIcon.Gold);
        Upgrade.IconPlacement = IconPlacement.Left;
        Upgrade.IconSize = 30;
        Upgrade.Click += _ => (market ? (Action)manager.ButtonUpgradeMarket : manager.ButtonUpgradeFarm)();
        Batch = Add(ThemeButton.Create(market ? "ButtonMarketSpecial" : "ButtonFarmSpecial", "", ButtonTone.Gold, SKRect.Create(0, 0, 100, 50), 19));
        Batch.Icon.Sprite = art.Icons.Currency(CurrencyIcon.Premium);
        Batch.IconPlacement = IconPlacement.Left;
        Batch.IconSize = 28;
        Batch.Click += _ => (market ? (Action)manager.ButtonMarketSpecial : manager.ButtonFarmSpecial)();
        Exchange = Add(ThemeButton.Create(market ? "ButtonOpenChangeGold" : "ButtonOpenChangeFood", market ? "금화 교환" : "군량 교환", ButtonTone.Lacquer, SKRect.Create(0, 0, 100, 50), 19));
        Exchange.Click += _ => (market ? (Action)manager.ButtonOpenChangeGold : manager.ButtonOpenChangeFood)();
        // The two kinds use different seeds, so the market's and farm's sparkles do not share one.
        Glow = Add(new Burst(Name + ".Glow", market ? 4 : 9));
    }

    public Panel Box { get; }
    public Label Title { get; }
    public Label LevelLabel { get; }
    public ImageBox Picture { get; }
    public ImageBox Yield { get; }
    public ValueBar Bar { get; }
    public RisingNumbers Rising { get; }
    public Button Upgrade { get; }
    public Button Batch { get; }
    public Button Exchange { get; }
    public Burst Glow { get; }

    /// <summary>
    /// Leaves the bar's fill alone, which belongs to Follow. It needs calling again after a change
    /// of level, payout or price, because the card does not watch the building.
    /// </summary>
    public void Show(CentreBuilding b)
    {
        LevelLabel.Text = b.LevelText;
        Picture.Sprite = kind == CentreKind.Market ? art.Icons.Market(b.Picture) : art.Icons.Farm(b.Picture);
        Bar.Text = b.PayoutText;
        Upgrade.Caption = (kind == CentreKind.Market ? "시장 강화 " : "농장 강화 ") + b.CostText;
        Upgrade.Enabled = b.CanUpgrade;
        Batch.Caption = "일괄 " + b.PriceText;
    }

    /// <summary>The bar follows the building every frame; a payout snaps it back and shows the amount rising.</summary>
    public void Follow(CentreBuilding b)
    {
        // Turns seconds into a share of a full bar: half of BarSeconds gives 0.5.
        Bar.Value = b.Bar / CentreRates.BarSeconds;
        // Seconds only fall when the bar has started over, for example from 9.8 to 0.1. Snapping,
        // after the new value is set, makes the bar jump there instead of sliding backwards. An
        // unchanged bar does not snap.
        if (b.Bar < lastBar) Bar.Snap();
        lastBar = b.Bar;
    }

    /// <summary>
    /// The number starts 6 above the middle of the bar. The bar's coordinates can be used as they
    /// are because OnResized lays Rising over the whole card from 0, 0.
    /// </summary>
    public void ShowPaid(int amount) =>
        Rising.Show("+" + amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
            new SKPoint(Bar.Bounds.MidX, Bar.Bounds.Top - 6), kind == CentreKind.Market ? ThemeColors.GoldLight : ThemeColors.OwnLabel);

    protected override void OnResized()
    {
        float w = Width, pad = 14;
        Box.Bounds = SKRect.Create(0, 0, w, Height);
        Title.Bounds = SKRect.Create(0, 6, w * 0.45f, 42);
        // Overlaps the title's box between 35% and 45% of the width. The title is aligned left and
        // the level right, so long level texts gain room.
        LevelLabel.Bounds = SKRect.Create(w * 0.35f, 6, w * 0.65f, 42);
        // The picture keeps a 4 to 3 shape: 130 high gives about 173 wide. It is centred and does
        // not grow with the card.
        float picH = 130, picW = picH * 4 / 3;
        Picture.Bounds = SKRect.Create((w - picW) / 2, 50, picW, picH);
        // Everything below hangs from this value, 48 + 130 + 8 = 186. The upgrade button then
        // spans 228 to 286 and the last row 296 to 346, so a card lower than 346 would not contain
        // its buttons.
        float barTop = 48 + picH + 8;
        Yield.Bounds = SKRect.Create(pad, barTop - 4, 36, 36);
        // Starts 42 further in to clear the 36-wide yield icon with a gap of 6, and is shortened
        // by the same 42 to keep the right margin.
        Bar.Bounds = SKRect.Create(pad + 42, barTop + 2, w - pad * 2 - 42, 26);
        Rising.Bounds = SKRect.Create(0, 0, w, Height);
        Upgrade.Bounds = SKRect.Create(pad, barTop + 42, w - pad * 2, 58);
        // Two equal buttons with 10 between them: a card 340 wide gives (340 - 28 - 10) / 2 = 151
        // each.
        float half = (w - pad * 2 - 10) / 2, row = barTop + 110;
        Batch.Bounds = SKRect.Create(pad, row, half, 50);
        Exchange.Bounds = SKRect.Create(pad + half + 10, row, half, 50);
        // Has to follow the line that places Upgrade, since it copies those bounds with a margin
        // of 6.
        Glow.Bounds = SKRect.Inflate(Upgrade.Bounds, 6, 6);
        // The buttons' contents are arranged again once their final sizes are known; they were
        // created at placeholder sizes.
        foreach (var b in new[] { Upgrade, Batch, Exchange }) b.Arrange();
    }
}

/*
 * Asks for confirmation before a batch of gold or food is bought with premium currency. The kind
 * given to the constructor fixes the names, icon and handlers for the view's lifetime, and Refresh
 * reads the matching building from the manager. Refresh has to be called when the payout or price
 * changes, since nothing here does so. Buying and cancelling are both left to the manager, so the
 * view never closes itself.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The question before a premium batch: what five hundred bars bring, and for how much. A shortage leaves it open.</summary>
public sealed class BatchConfirmView : ModalPanel
{
    private const float W = 580, H = 430;
    private readonly MainCenterManager manager;
    private readonly CentreKind kind;

    public BatchConfirmView(MainCenterManager manager, RosterArt art, CentreKind kind) : base(kind == CentreKind.Market ? "MarketSpecial" : "FarmSpecial")
    {
        this.manager = manager;
        this.kind = kind;
        bool market = kind == CentreKind.Market;
        // Centres the panel on a 720 by 1280 screen: left is (720 - 580) / 2 = 70 and top is 640 -
        // 215 = 425.
        Body.Bounds = SKRect.Create((720 - W) / 2, 1280 / 2 - H / 2, W, H);
        Frame = Body.Add(new WindowFrame(Name + ".Window", market ? "금화 일괄 구매" : "군량 일괄 구매", SKRect.Create(0, 0, W, H)));
        Frame.CloseButton.Name = market ? "ButtonCloseGoldSpecial" : "ButtonCloseFoodSpecial";
        Frame.CloseClicked += _ => Cancel();
        var c = Frame.Content;
        Box = c.Add(new Panel(Name + ".Box", Styles.PaperInset) { HitTestVisible = false, Bounds = SKRect.Create(0, 8, c.Width, 150) });
        Goods = Box.Add(new ImageBox(Name + ".Goods") { Sprite = art.Icons.Currency(market ? CurrencyIcon.Gold : CurrencyIcon.Food), Bounds = SKRect.Create(24, 27, 96, 96) });
        Amount = Box.Add(new Label(Name + ".Amount") { Font = FontRole.SansBold, FontSize = 34, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(136, 22, c.Width - 150, 56) });
        Detail = Box.Add(new Label(Name + ".Detail") { Font = FontRole.Sans, FontSize = 19, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left, Bounds = SKRect.Create(136, 80, c.Width - 150, 44) });
        Price = c.Add(new Label(Name + ".Price") { Font = FontRole.SansBold, FontSize = 24, Color = ThemeColors.RedDark, Bounds = SKRect.Create(0, 170, c.Width, 44) });
        // Ends 20 left of the centre, and Buy starts 20 right of it, leaving a gap of 40 between
        // two buttons of equal size.
        Cancelling = c.Add(ThemeButton.Create(market ? "ButtonCancelGoldSpecial" : "ButtonCancelFoodSpecial", "취소", ButtonTone.Lacquer, SKRect.Create(c.Width / 2 - 230, c.Height - 74, 210, 62), 24));
        Cancelling.Click += _ => Cancel();
        Buy = c.Add(ThemeButton.Create(market ? "ButtonBuyGoldSpecial" : "ButtonBuyFoodSpecial", "구매", ButtonTone.Red, SKRect.Create(c.Width / 2 + 20, c.Height - 74, 210, 62), 24));
        Buy.Icon.Sprite = art.Icons.Currency(CurrencyIcon.Premium);
        Buy.IconPlacement = IconPlacement.Left;
        Buy.IconSize = 30;
        Buy.Click += _ => (market ? (Action)manager.ButtonBuyGoldSpecial : manager.ButtonBuyFoodSpecial)();
        // Comes last, after the icon's sprite, side and size are set, so the layout takes them
        // into account.
        Buy.Arrange();
    }

    public WindowFrame Frame { get; }
    public Panel Box { get; }
    public ImageBox Goods { get; }
    public Label Amount { get; }
    public Label Detail { get; }
    public Label Price { get; }
    public Button Buy { get; }
    public Button Cancelling { get; }

    public void Refresh()
    {
        var b = kind == CentreKind.Market ? manager.Market : manager.Farm;
        string goods = kind == CentreKind.Market ? "금화" : "군량";
        // The floor of 0 has to come before the cast: a negative amount turned into ulong would
        // wrap, -1 becoming 18,446,744,073,709,551,615.
        Amount.Text = goods + " " + manager.Game.Data.ChangeNumber((ulong)Math.Max(0, CentreRates.BatchAmount(b.Payout)));
        // The 10 seconds and the 500 are plain text here, so they do not follow a change in
        // CentreRates and must be edited along with it.
        Detail.Text = "10초 수확 " + b.Payout.ToString("N0", CultureInfo.InvariantCulture) + " × 500회분";
        Price.Text = "인수 " + b.PriceText + "개로 구매하시겠습니까?";
        Buy.Caption = b.PriceText;
    }

    /// <summary>
    /// Shared by the frame's close button and the cancel button, so both leave by the same manager
    /// method. The cast gives the two methods one delegate type, so the chosen one can be called at
    /// once.
    /// </summary>
    private void Cancel() => (kind == CentreKind.Market ? (Action)manager.ButtonCancelGoldSpecial : manager.ButtonCancelFoodSpecial)();
}

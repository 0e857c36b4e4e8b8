/*
 * Lays out four fixed trade sizes, each a row with the amount paid, the amount received and a buy
 * button. The constructor's toGold flag picks the direction, and with it the titles, icons,
 * control names and manager methods. The amounts come from CentreRates.TryExchange and are written
 * once, whereas the holdings line is rewritten by Refresh whenever the manager raises Drawn. A
 * click hands the manager only the size number, so the trade itself is the manager's work.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>
/// One exchange window: food for ten times the gold, or gold for a tenth as much food, in four sizes. It
/// stays open after a trade, so its holdings line follows every trade.
/// </summary>
public sealed class ExchangeView : ModalPanel
{
    private const float W = 600, H = 600, RowH = 92;
    private readonly MainCenterManager manager;

    public ExchangeView(MainCenterManager manager, RosterArt art, bool toGold) : base(toGold ? "ChangeGold" : "ChangeFood")
    {
        this.manager = manager;
        // Centres the window on the 720 by 1280 screen: left edge 60, top edge 340.
        Body.Bounds = SKRect.Create((720 - W) / 2, 1280 / 2 - H / 2, W, H);
        Frame = Body.Add(new WindowFrame(Name + ".Window", toGold ? "금화 교환" : "군량 교환", SKRect.Create(0, 0, W, H)));
        Frame.CloseButton.Name = toGold ? "ButtonCloseChangeGold" : "ButtonCloseChangeFood";
        Frame.CloseClicked += _ => (toGold ? (Action)manager.ButtonCloseChangeGold : manager.ButtonCloseChangeFood)();
        var c = Frame.Content;
        Holding = c.Add(new Label(Name + ".Holding") { Font = FontRole.SansBold, FontSize = 20, Color = new SKColor(0x6b, 0x3a, 0x1c), Bounds = SKRect.Create(0, 4, c.Width, 40) });
        var pay = art.Icons.Currency(toGold ? CurrencyIcon.Food : CurrencyIcon.Gold);
        var get = art.Icons.Currency(toGold ? CurrencyIcon.Gold : CurrencyIcon.Food);
        for (int n = 1; n <= 4; n++)
        {
            // The result can be ignored because n stays within the accepted 1 to 4. Size 1 gives
            // small 10,000 and large 100,000; size 4 gives 10,000,000 and 100,000,000. Food is
            // always the small side, so size 1 pays 10,000 food for 100,000 gold, or the reverse.
            CentreRates.TryExchange(n, out ulong small, out ulong large);
            (ulong paid, ulong got) = toGold ? (small, large) : (large, small);
            // Rows step by 102, their height plus a gap of 10, so they start at 54, 156, 258 and
            // 360 and the last ends at 452.
            float y = 54 + (n - 1) * (RowH + 10);
            var row = c.Add(new Panel(Name + ".Row" + n, Styles.PaperInset) { HitTestVisible = false, Bounds = SKRect.Create(0, y, c.Width, RowH) });
            row.Add(new ImageBox(Name + ".Pay" + n) { Sprite = pay, Bounds = SKRect.Create(14, 22, 48, 48) });
            row.Add(new Label(Name + ".PayText" + n, manager.Game.Data.ChangeNumber(paid)) { Font = FontRole.SansBold, FontSize = 23, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(68, 0, 120, RowH) });
            row.Add(new Label(Name + ".Arrow" + n, "→") { Font = FontRole.SansBold, FontSize = 28, Color = ThemeColors.GoldDark, Bounds = SKRect.Create(186, 0, 40, RowH) });
            row.Add(new ImageBox(Name + ".Get" + n) { Sprite = get, Bounds = SKRect.Create(230, 22, 48, 48) });
            row.Add(new Label(Name + ".GetText" + n, manager.Game.Data.ChangeNumber(got)) { Font = FontRole.SansBold, FontSize = 23, Color = ThemeColors.JadeDark, Align = TextAlign.Left, Bounds = SKRect.Create(284, 0, 130, RowH) });
            // A copy for each pass: the lambda would otherwise capture the loop variable shared by
            // all passes, and each button would send 5, its value after the loop.
            int size = n;
            // Added to the content rather than to the row, whose HitTestVisible is off; its y is
            // therefore offset by the row's own, 17 down to centre 58 in 92.
            var buy = c.Add(ThemeButton.Create(Button.HandlerName(toGold ? "ButtonBuyGold" : "ButtonBuyFood", n), "교환", ButtonTone.Red, SKRect.Create(c.Width - 128, y + (RowH - 58) / 2, 116, 58), 22));
            buy.Click += _ => (toGold ? (Action<int>)manager.ButtonBuyGold : manager.ButtonBuyFood)(size);
        }
        Note = c.Add(new Label(Name + ".Note", toGold ? "군량 1을 금화 10으로 바꿉니다." : "금화 10을 군량 1로 바꿉니다.")
        { Font = FontRole.Sans, FontSize = 18, Color = new SKColor(0x6b, 0x3a, 0x1c), Bounds = SKRect.Create(0, c.Height - 40, c.Width, 36) });
        // EarnGold raises Drawn as well, so market income reaches the holdings line while the
        // window is open.
        manager.Drawn += Refresh;
        Refresh();
    }

    public WindowFrame Frame { get; }
    public Label Holding { get; }
    public Label Note { get; }

    public void Refresh()
    {
        var d = manager.Game.Data;
        // Both currencies appear in either direction, so the player sees what is paid and what is
        // gained.
        Holding.Text = "보유 군량 " + d.ChangeNumber(d.GetFood()) + "   ·   보유 금화 " + d.ChangeNumber(d.GetGold());
    }
}

/*
 * Builds the shop window once, with five tabs and a column of package rows for each page, and then
 * only redraws it. Tabs call ShopManager, whose Drawn event brings control back to Refresh; take
 * buttons call PackageRewardManager with the package number. Refresh shows the current page and
 * copies the manager's boards into the rows. ShopLayer decides when the window is open and
 * refreshes it on reward events as well.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The shop window: five page tabs over the packages of the page shown.</summary>
public sealed class ShopView : ModalPanel
{
    /// <summary>
    /// PageTop comes to 98: the tabs end at 82 and 16 units stay free below them.
    /// </summary>
    private const float TabTop = 26, TabH = 56, RowGap = 12, PageTop = TabTop + TabH + 16;
    private readonly ShopManager shop;
    private readonly Control[] pages = new Control[ShopManager.PageCount];
    private readonly Button[] tabs = new Button[ShopManager.PageCount];

    public ShopView(ShopManager shop, PackageRewardManager rewards, RosterArt art, HelpPanel help) : base("Shop", 720, RosterLayout.AreaHeight)
    {
        this.shop = shop;
        Backdrop = new SKColor(0x12, 0x08, 0x05, 120);
        Y = RosterLayout.AreaTop;
        var r = RosterLayout.Full;
        // The view itself already starts at AreaTop, so that offset is taken off the body's top to
        // avoid counting it twice.
        Body.Bounds = SKRect.Create(r.Left, r.Top - RosterLayout.AreaTop, r.Width, r.Height);
        Frame = Body.Add(new WindowFrame("ShopWindow", ShopTexts.Title, SKRect.Create(0, 0, r.Width, r.Height)));
        Frame.CloseButton.Name = "ButtonCloseShop";
        Frame.CloseClicked += _ => shop.ButtonCloseShop();
        help.Text = ShopTexts.HelpText;
        help.PlaceOn(Frame);
        var c = Frame.Content;
        // Five tabs share the width left after four gaps of 8.
        float tabW = (c.Width - 4 * 8) / ShopManager.PageCount;
        for (int p = 0; p < ShopManager.PageCount; p++)
        {
            // A copy for the click handler: the loop variable is shared by all its turns, so a
            // handler using p would see its final value, 5, whichever tab was pressed.
            int page = p + 1;
            tabs[p] = c.Add(ThemeButton.Create(Button.HandlerName("ButtonPackage", page), ShopTexts.PageNames[p], ButtonTone.Lacquer, SKRect.Create(p * (tabW + 8), TabTop, tabW, TabH), 21));
            tabs[p].Click += _ => shop.ButtonPackage(page);
            pages[p] = c.Add(new Control("ShopPage" + page) { Bounds = SKRect.Create(0, PageTop, c.Width, c.Height - PageTop) });
        }
        var premium = art.Icons.Currency(CurrencyIcon.Premium);
        // The page numbers used from here on must keep the order of ShopTexts.PageNames, as tabs
        // and pages are matched by position.
        Normal = Rows(pages[0], ShopPackages.NormalCount, "ShowRewardNormalNotice", n => (ShopTexts.NormalNames[n], ShopTexts.NormalLines[n], premium), rewards.ShowRewardNormalNotice);
        // Ranges exclude their end, so To - 1 is the last hero the package can hold: 53 for the
        // range 40 to 54.
        Hero = Rows(pages[1], ShopPackages.HeroCount, "ShowRewardHeroPackage", n => (ShopTexts.HeroNames[n], ShopTexts.HeroLines[n], art.Face(ShopPackages.HeroPackageHeroes[n].To - 1)), rewards.ShowRewardHeroPackage);
        Special = Rows(pages[2], ShopPackages.SpecialCount, "ShowRewardSpeicalNotice", n => (ShopTexts.SpecialNames[n], "인수 " + ShopPackages.SpecialSpecial[n].ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "개", premium), rewards.ShowRewardSpeicalNotice);
        Month = Rows(pages[3], ShopPackages.MonthCount, "ShowRewardMonthNotice", n => (ShopTexts.MonthNames[n], ShopTexts.MonthLines[n], art.Icons.Currency(n == 2 ? CurrencyIcon.Premium : CurrencyIcon.PlayTicket)), rewards.ShowRewardMonthNotice);
        Select = Rows(pages[4], ShopPackages.SelectCount, "ButtonSelectPackage", n => (ShopTexts.SelectNames[n], ShopTexts.SelectLine, SelectPicture(art, n)), rewards.ButtonSelectPackage);
        // Subscribed while ShopLayer is still building its windows, so on Drawn this runs before
        // the layer's own Sync.
        shop.Drawn += Refresh;
    }

    public WindowFrame Frame { get; }
    public IReadOnlyList<PackageRowView> Normal { get; }
    public IReadOnlyList<PackageRowView> Hero { get; }
    public IReadOnlyList<PackageRowView> Special { get; }
    public IReadOnlyList<PackageRowView> Month { get; }
    public IReadOnlyList<PackageRowView> Select { get; }

    public void Refresh()
    {
        for (int p = 0; p < ShopManager.PageCount; p++)
        {
            pages[p].Visible = shop.Page == p + 1;
            tabs[p].Look = new ThemeButtonLook(shop.Page == p + 1 ? ButtonTone.Red : ButtonTone.Lacquer);
        }
        // Normal, month and select rows have boards to copy. Hero and special rows are left out
        // and keep the take label and open button they were built with.
        for (int n = 0; n < Normal.Count; n++) Normal[n].Show(shop.normalPackageButtons[n]);
        for (int n = 0; n < Month.Count; n++) Month[n].Show(shop.monthPackageButtons[n]);
        // Select labels are too long for the button, so the count goes to the contents line.
        for (int n = 0; n < Select.Count; n++) Select[n].Show(shop.selectPackageButtons[n], countInContents: true);
    }

    private static ISprite? SelectPicture(RosterArt art, int n)
    {
        // Shows the last item of the range: package 0 gives hero 53, and package 5 gives treasure
        // 52.
        int top = ShopPackages.SelectItems[n].To - 1;
        return ShopPackages.SelectIsTreasure(n) ? art.Icons.Treasure(top) : art.Face(top);
    }

    private static PackageRowView[] Rows(Control page, int count, string handler, Func<int, (string Title, string Line, ISprite? Picture)> text, Action<int> take)
    {
        // Pages with few packages keep the row height of the fullest page, so they read alike.
        float rowH = Math.Min(150, (page.Height - RowGap * (ShopPackages.SelectCount - 1)) / ShopPackages.SelectCount);
        var rows = new PackageRowView[count];
        for (int n = 0; n < count; n++)
        {
            // Copied for each row so that the click passes this row's package number; n itself
            // would have reached count by then.
            int num = n;
            var (title, line, picture) = text(n);
            rows[n] = page.Add(new PackageRowView("ShopPackage." + handler + n, Button.HandlerName(handler, n), title, line, picture, SKRect.Create(0, n * (rowH + RowGap), page.Width, rowH)));
            rows[n].Take.Click += _ => take(num);
        }
        return rows;
    }
}

/*
 * Lays out three fixed conversion rows, each with its cost, its condition and an exchange button.
 * The costs and the level come from ContriManager's constants, so they match what it charges. The
 * buttons only pass a row number to ButtonBuyContri, which does the checking and paying, and the
 * close button only tells the manager, whose IsContriGetShown ContriLayer then follows.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The conversion window: surplus experience, gold or food for 100 merit points each.</summary>
public sealed class ContriGetView : ModalPanel
{
    private const float W = 600, H = 520, RowH = 100;

    public ContriGetView(ContriManager manager, RosterArt art) : base("ContriGet")
    {
        // Centres the window on the 720 by 1280 screen: left (720 - 600) / 2 = 60, top 640 - 260 =
        // 380.
        Body.Bounds = SKRect.Create((720 - W) / 2, 1280 / 2 - H / 2, W, H);
        Frame = Body.Add(new WindowFrame("ContriGetWindow", "공적 획득", SKRect.Create(0, 0, W, H)));
        Frame.CloseButton.Name = "ButtonCloseContriGet";
        Frame.CloseClicked += _ => manager.ButtonCloseContriGet();
        var c = Frame.Content;
        var d = manager.Game.Data;
        (CurrencyIcon Icon, string Cost, string Need)[] rows =
        [
            (CurrencyIcon.Experience, "경험치 " + d.ChangeNumber(ContriManager.ExpCost), "Lv." + ContriManager.ExpLevel + " 이상"),
            (CurrencyIcon.Gold, "금화 " + d.ChangeNumber(ContriManager.GoldCost), "남는 금화"),
            (CurrencyIcon.Food, "군량 " + d.ChangeNumber(ContriManager.FoodCost), "남는 군량"),
        ];
        // The order of the rows is part of the contract: row 0, 1 and 2 become numbers 1, 2 and 3,
        // which ButtonBuyContri takes as experience, gold and food. Moving a row without its case
        // there would charge the wrong thing.
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows are 100 high with 12 between them, so they start at 10, 122 and 234.
            float y = 10 + i * (RowH + 12);
            var row = c.Add(new Panel("ContriGetRow" + i, Styles.PaperInset) { HitTestVisible = false, Bounds = SKRect.Create(0, y, c.Width, RowH) });
            row.Add(new ImageBox("ContriGetCost" + i) { Sprite = art.Icons.Currency(rows[i].Icon), Bounds = SKRect.Create(14, 22, 56, 56) });
            row.Add(new Label("ContriGetCostText" + i, rows[i].Cost) { Font = FontRole.SansBold, FontSize = 22, Color = ThemeColors.Ink, Align = TextAlign.Left, Bounds = SKRect.Create(80, 14, 200, 40) });
            row.Add(new Label("ContriGetNeed" + i, rows[i].Need) { Font = FontRole.Sans, FontSize = 17, Color = new SKColor(0x6b, 0x3a, 0x1c), Align = TextAlign.Left, Bounds = SKRect.Create(80, 54, 200, 30) });
            row.Add(new Label("ContriGetArrow" + i, "→") { Font = FontRole.SansBold, FontSize = 28, Color = ThemeColors.GoldDark, Bounds = SKRect.Create(270, 0, 40, RowH) });
            row.Add(new ImageBox("ContriGetMerit" + i) { Sprite = art.Icons.Currency(CurrencyIcon.Merit), Bounds = SKRect.Create(308, 26, 48, 48) });
            // Written out here and in the note below, so both must change together with
            // ContriManager.ConvertedContri.
            row.Add(new Label("ContriGetMeritText" + i, "100") { Font = FontRole.SansBold, FontSize = 23, Color = ThemeColors.JadeDark, Align = TextAlign.Left, Bounds = SKRect.Create(360, 0, 70, RowH) });
            // Declared inside the loop so that each handler keeps its own number.
            int num = i + 1;
            // Added to the window's content and not to the row, because the row is set to take no
            // hits. It sits (100 - 58) / 2 = 21 below the row's top.
            var buy = c.Add(ThemeButton.Create(Button.HandlerName("ButtonBuyContri", num), "교환", ButtonTone.Red, SKRect.Create(c.Width - 128, y + (RowH - 58) / 2, 116, 58), 22));
            buy.Click += _ => manager.ButtonBuyContri(num);
        }
        c.Add(new Label("ContriGetNote", "한 번에 공적 점수 100점을 얻습니다.") { Font = FontRole.Sans, FontSize = 18, Color = new SKColor(0x6b, 0x3a, 0x1c), Bounds = SKRect.Create(0, c.Height - 40, c.Width, 36) });
    }

    public WindowFrame Frame { get; }
}

/*
 * Builds the merit-shop window once and then mirrors ContriManager's state. The constructor lays
 * out all children from the content width, top to bottom: the points and buttons, the hero cards,
 * the treasure cards and the odds. Clicks go straight to the manager's handlers, and nothing is
 * changed here in answer to them. The manager raises Drawn or ScreensChanged instead, and both
 * lead to Refresh, which reads the points, the roll mode and the eight offers again.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>The merit-shop window: merit points, the roll and conversion buttons, four heroes, four treasures and the odds.</summary>
public sealed class ContriView : ModalPanel
{
    private const float Top = 24, Gap = 16;
    private readonly ContriManager manager;
    private readonly ContriCardView[] heroes = new ContriCardView[ContriManager.SlotCount];
    private readonly ContriCardView[] weapons = new ContriCardView[ContriManager.SlotCount];

    public ContriView(ContriManager manager, RosterArt art, HelpPanel help) : base("Contri", 720, RosterLayout.AreaHeight)
    {
        this.manager = manager;
        Backdrop = new SKColor(0x12, 0x08, 0x05, 120);
        Y = RosterLayout.AreaTop;
        var r = RosterLayout.Full;
        // Y already moves the panel down by AreaTop, so the same amount is taken off r.Top;
        // otherwise the offset would count twice.
        Body.Bounds = SKRect.Create(r.Left, r.Top - RosterLayout.AreaTop, r.Width, r.Height);
        Frame = Body.Add(new WindowFrame("ContriWindow", "공적 상점", SKRect.Create(0, 0, r.Width, r.Height)));
        Frame.CloseButton.Name = "ButtonCloseContri";
        Frame.CloseClicked += _ => manager.ButtonCloseContri();
        help.Text = ContriHelpTexts.Text;
        help.PlaceOn(Frame);
        var c = Frame.Content;
        float w = c.Width;

        Points = c.Add(new Panel("ContriPoints", Styles.Well with { Pill = true }) { HitTestVisible = false, Bounds = SKRect.Create(0, Top, 236, 56) });
        Points.Add(new ImageBox("ContriPoints.Icon") { Sprite = art.Icons.Currency(CurrencyIcon.Merit), Bounds = SKRect.Create(6, 4, 48, 48) });
        PointsText = Points.Add(new Label("ContriPoints.Text") { Font = FontRole.SansBold, FontSize = 24, Color = ThemeColors.Cream, Align = TextAlign.Right, Padding = 16, Bounds = SKRect.Create(54, 0, 182, 56) });
        Convert = c.Add(ThemeButton.Create("ButtonOpenContriGet", "공적 획득", ButtonTone.Lacquer, SKRect.Create(248, Top, 170, 56), 21));
        Convert.Click += _ => manager.ButtonOpenContriGet();
        // Two buttons lie on the same spot and call the same handler, so they share a name.
        // Refresh shows exactly one of them, by IsFreeRoll.
        Roll = c.Add(ThemeButton.Create("ButtonGetRandomContri", "", ButtonTone.Jade, SKRect.Create(w - 218, Top, 218, 56), 21));
        Roll.Click += _ => manager.ButtonGetRandomContri();
        // The 30 in this caption is plain text that matches ContriManager.RollPrice; the two have
        // to change together, as does the sentence in ContriOddsView's terms.
        PaidRoll = c.Add(ThemeButton.Create("ButtonGetRandomContri", "새로 고침 30", ButtonTone.Red, Roll.Bounds, 21));
        PaidRoll.Icon.Sprite = art.Icons.Currency(CurrencyIcon.Premium);
        PaidRoll.IconPlacement = IconPlacement.Left;
        PaidRoll.IconSize = 30;
        PaidRoll.Click += _ => manager.ButtonGetRandomContri();
        PaidRoll.Arrange();
        Roll.Caption = "무료 새로 고침";
        // Reaches 6 beyond the button on each side, and fits the paid button too because that one
        // takes Roll.Bounds.
        RollGlow = c.Add(new Burst("ContriRoll.Glow", 11) { Bounds = SKRect.Inflate(Roll.Bounds, 6, 6) });

        // Four cards and three gaps fill the width. With w = 640 a card is (640 - 48) / 4 = 148
        // wide and 148 + 78 = 226 high, so the heroes span 140 to 366, the treasure title 380 to
        // 420 and the treasures 420 to 646.
        float cardW = (w - Gap * 3) / 4, cardH = cardW + 30 + 48;
        float heroTop = Top + 76;
        HeroTitle = c.Add(Section("ContriHeroTitle", "장수", heroTop));
        WeaponTitle = c.Add(Section("ContriWeaponTitle", "보물", heroTop + 40 + cardH + 14));
        for (int i = 0; i < ContriManager.SlotCount; i++)
        {
            heroes[i] = c.Add(new ContriCardView("ContriHero" + i, manager, art) { Bounds = SKRect.Create(i * (cardW + Gap), heroTop + 40, cardW, cardH) });
            // Hangs from the bottom of WeaponTitle, so the title has to be created before this
            // loop runs.
            weapons[i] = c.Add(new ContriCardView("ContriWeapon" + i, manager, art) { Bounds = SKRect.Create(i * (cardW + Gap), WeaponTitle.Bounds.Bottom, cardW, cardH) });
        }
        float offersBottom = WeaponTitle.Bounds.Bottom + cardH;
        // Spans both titles and both card rows, from heroTop to the last card's bottom, and takes
        // the place of the offers until the device has rolled once.
        ResetPanel = c.Add(new Panel("ContriResetPanel", Styles.PaperInset) { Bounds = SKRect.Create(0, heroTop, w, offersBottom - heroTop) });
        float mid = ResetPanel.Height / 2;
        ResetPanel.Add(new ImageBox("ContriResetSeal") { Sprite = art.Icons.Currency(CurrencyIcon.Merit), Bounds = SKRect.Create((w - 150) / 2, mid - 170, 150, 150) });
        ResetPanel.Add(new Label("ContriResetText", "아직 들어온 물품이 없습니다.\n새로 고침을 눌러 장수와 보물을 불러오세요.")
        { Font = FontRole.SansBold, FontSize = 24, Color = new SKColor(0x6b, 0x3a, 0x1c), Wrap = true, LineSpacing = 1.5f, Bounds = SKRect.Create(0, mid, w, 100) });
        // Takes whatever height is left under the offers, less a gap of 18, so taller cards shrink
        // the odds table.
        Odds = c.Add(new ContriOddsView("ContriOdds", manager.Game.HeroCatalog.Grades) { Bounds = SKRect.Create(0, offersBottom + 18, w, c.Height - offersBottom - 18) });

        // Subscribed last because RollGlow.Flash binds to the object that RollGlow holds at this
        // moment. The constructor does not call Refresh, so the points and offers stay unfilled
        // until the first event or a direct call.
        manager.Drawn += Refresh;
        manager.ScreensChanged += Refresh;
        manager.EffectShown += RollGlow.Flash;
    }

    public WindowFrame Frame { get; }
    public Panel Points { get; }
    public Label PointsText { get; }
    public Button Convert { get; }
    public Button Roll { get; }
    public Button PaidRoll { get; }
    public Burst RollGlow { get; }
    public Label HeroTitle { get; }
    public Label WeaponTitle { get; }
    public Panel ResetPanel { get; }
    public ContriOddsView Odds { get; }
    public IReadOnlyList<ContriCardView> Heroes => heroes;
    public IReadOnlyList<ContriCardView> Weapons => weapons;

    public void Refresh()
    {
        PointsText.Text = manager.Game.Data.GetContri().ToString("N0", CultureInfo.InvariantCulture);
        Roll.Visible = manager.IsFreeRoll;
        PaidRoll.Visible = !manager.IsFreeRoll;
        ResetPanel.Visible = manager.IsResetPanelShown;
        for (int i = 0; i < ContriManager.SlotCount; i++)
        {
            // While the roll panel is up the cards get null even if the manager holds offers;
            // after that, a slot that has not been drawn yet also passes null.
            heroes[i].Show(manager.IsResetPanelShown ? null : manager.HeroOffer(i));
            weapons[i].Show(manager.IsResetPanelShown ? null : manager.WeaponOffer(i));
        }
    }

    private static Label Section(string name, string text, float y) =>
        new(name, text) { Font = FontRole.Serif, FontSize = 26, Color = ThemeColors.RedDark, Align = TextAlign.Left, Padding = 4, Bounds = SKRect.Create(0, y, 200, 40) };
}

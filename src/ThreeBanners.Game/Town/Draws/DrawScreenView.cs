/*
 * Puts a DrawCenter on screen and holds no draw state of its own. Buttons only call the core; the
 * core answers with Changed, on which Sync brings visibility, the amount held and the two overlays
 * in line, and with Granted, on which the reveal begins. One draw raises Granted first and Changed
 * after it, once IsResultShown is set. Recruitment and production differ only in the core, words,
 * art choice and banner passed in.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Town;

/// <summary>
/// A draw screen, the same for recruitment and production: a banner of the finest there is to draw, the
/// currency held, the odds, a few lines on the rules and the two draw buttons; the reveal opens over it.
/// </summary>
public sealed class DrawScreenView : Control
{
    // The draw screens' banners show the finest a draw can give: SSS+ and SS+, never L, which no draw yields.
    public static readonly int[] HeroBanner = [64, 67, 60];
    /// <summary>
    /// The third index is the large middle picture, so here 47 stands in front, with 48 on the left
    /// and 52 on the right.
    /// </summary>
    public static readonly int[] TreasureBanner = [48, 52, 47];

    private readonly DrawCenter core;
    /// <summary>
    /// Asked again at each Sync, so the chip shows the amount after the price was taken.
    /// </summary>
    private readonly Func<int> special;

    /// <param name="banner">Three indices for the banner's pictures, the middle one largest.</param>
    public DrawScreenView(DrawCenter core, DrawWording words, RosterArt art, bool heroes, int[] banner, Func<int> special)
        : base("DrawScreen" + core.Side.Word)
    {
        this.core = core;
        this.special = special;
        Bounds = SKRect.Create(0, 0, 720, 1280);
        Add(new Panel(Name + ".Backdrop", BoxStyle.Gradient(ThemeColors.LacquerTop, ThemeColors.LacquerBottom))
        {
            Bounds = SKRect.Create(0, RosterLayout.AreaTop, 720, RosterLayout.AreaHeight),
        });
        Frame = Add(new WindowFrame(Name + ".Window", words.Title, RosterLayout.Full));
        Frame.CloseButton.Name = words.CloseName;
        Frame.CloseClicked += _ => core.Close();
        Help = new HelpPanel("Draw" + core.Side.Word, words.HelpTitle) { Text = words.Help };
        Help.PlaceOn(Frame);
        var c = Frame.Content;

        var stage = c.Add(new DrawBanner(Name + ".Banner", art, heroes, banner, words.Motto) { Bounds = SKRect.Create(0, 8, c.Width, 480) });
        _ = stage;
        Held = c.Add(new CurrencyChip(Name + ".Held", DrawPremium(art)) { Bounds = SKRect.Create(0, 508, 300, 50) });
        OddsButton = c.Add(ThemeButton.Create("ButtonShowOdds" + core.Side.Word, "확률 보기", ButtonTone.Gold, SKRect.Create(c.Width - 200, 506, 200, 54), 22));
        OddsButton.Click += _ => core.ShowOdds(true);

        // Takes the height left over: it starts 20 below the currency chip and ends 26 above the
        // draw buttons.
        var rules = c.Add(new Panel(Name + ".Rules", Styles.PaperInset with { Radius = 12 }) { Bounds = SKRect.Create(0, 578, c.Width, c.Height - 578 - 186) });
        rules.Add(new Label(Name + ".RulesText",
            "· 10회 " + words.Verb + "의 결과 열 개는 서로 겹치지 않습니다\n· S 등급부터는 빛줄기와 함께 나타납니다\n· " + words.NewRule)
        {
            Font = FontRole.Sans,
            FontSize = 22,
            Color = ThemeColors.Ink,
            Wrap = true,
            LineSpacing = 1.6f,
            Align = TextAlign.Left,
            Padding = 16,
            Bounds = SKRect.Create(0, 0, rules.Width, rules.Height),
        });

        var coin = art.Icons.Currency(CurrencyIcon.Premium);
        // The price texts here and on the next button are written out, as they are in
        // DrawWording's help. They must be changed together with DrawCenter.SinglePrice and
        // TenPrice, which are what is charged.
        Single = c.Add(new DrawButton(Engine.Ui.Button.HandlerName(words.DrawHandler, DrawCenter.SingleKind), "1회 " + words.Verb, "30", coin, ButtonTone.Jade)
        {
            Bounds = SKRect.Create(0, c.Height - 160, (c.Width - 20) / 2, 150),
        });
        Ten = c.Add(new DrawButton(Engine.Ui.Button.HandlerName(words.DrawHandler, DrawCenter.TenKind), "10회 " + words.Verb, "290", coin, ButtonTone.Red)
        {
            Bounds = SKRect.Create((c.Width + 20) / 2, c.Height - 160, (c.Width - 20) / 2, 150),
        });
        Single.Click += _ => core.Draw(DrawCenter.SingleKind);
        Ten.Click += _ => core.Draw(DrawCenter.TenKind);

        // The reveal, the odds and the help are added after the screen's own content so that they
        // open over it.
        Reveal = Add(new DrawRevealView(core, words, art, heroes));
        Odds = Add(new DrawOddsView(core.Side.Word));
        Odds.Window.CloseClicked += _ => core.ShowOdds(false);
        // Covers closing by the backdrop, when the core still believes the odds are shown. If the
        // core began the closing, IsOddsShown is already false, and the check prevents a second
        // close sound and another round of Changed.
        Odds.Closed += _ => { if (core.IsOddsShown) core.ShowOdds(false); };
        Add(Help);
        core.Changed += Sync;
        // This is the only place that opens the reveal; Sync can only close it.
        core.Granted += Reveal.Begin;
        // Hides the screen from the start if the core isn't open yet.
        Sync();
    }

    public WindowFrame Frame { get; }

    public HelpPanel Help { get; }

    public CurrencyChip Held { get; }

    public Button OddsButton { get; }

    public DrawButton Single { get; }

    public DrawButton Ten { get; }

    public DrawRevealView Reveal { get; }

    public DrawOddsView Odds { get; }

    private static DrawInto DrawPremium(RosterArt art)
    {
        var coin = art.Icons.Currency(CurrencyIcon.Premium);
        return (canvas, area) => coin.Draw(canvas, area, null, 1);
    }

    private void Sync()
    {
        Visible = core.IsOpen;
        // Grouped the same way in every locale: 12345 shows as 12,345. A change made elsewhere
        // appears only at the core's next Changed.
        Held.Amount = special().ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        // DrawCenter sets IsResultShown before it raises Changed; the other way round, this line
        // would close the reveal that Granted has just opened.
        if (!core.IsResultShown && Reveal.IsOpen) Reveal.Close();
        // Acts only when panel and core disagree, so repeated Changed events don't reopen an open
        // panel.
        if (core.IsOddsShown && !Odds.IsOpen) Odds.Open();
        else if (!core.IsOddsShown && Odds.IsOpen) Odds.Close();
    }
}

/*
 * Draws the outcome of a romance battle from YanBattleManager's Board. Refresh copies the outcome,
 * the reward flags, the next costs and the win notice, and keeps no timer: the board's flags alone
 * set when each part appears. Once the first reward is shown, Refresh calls ShowRewards, which
 * fills all four slots and remembers what it drew. The two notice buttons pass their clicks back
 * to the manager.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The romance result over a dimmed screen: the outcome, the four rewards of a win, the price of the next
/// start, and after two seconds the win notice with its continue and close buttons.
/// </summary>
public sealed class YanResultView : Control
{
    public const string ContinueCaption = "계속하기";
    public const string CloseCaption = "닫기";
    public const string ContinueHint = "같은 시나리오를 즉시 클리어합니다";
    public static readonly SKColor WinColor = new(0x6c, 0xe0, 0x8e);
    public static readonly SKColor LossColor = new(0xff, 0x6b, 0x55);

    /// <summary>
    /// The order is shared by the captions, the slots, RewardShown and RewardTxt: merit, premium
    /// currency, hero, treasure. Changing it here means changing ShowRewards and the board as well.
    /// </summary>
    private static readonly string[] Captions = ["공적", "인수", "장수", "보물"];

    private readonly YanBattleManager battle;
    private readonly SpriteManager sprites;
    private readonly RewardSlot[] rewards = new RewardSlot[4];
    private readonly Label[] captions = new Label[4];
    /// <summary>
    /// Ids of the hero and treasure last drawn. They start at -2 so that a first reward with any
    /// other ids is drawn.
    /// </summary>
    private int shownHero = -2, shownTreasure = -2;

    public YanResultView(YanBattleManager battle, SpriteManager sprites) : base("YanResult")
    {
        this.battle = battle;
        this.sprites = sprites;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        Add(new Panel("YanResult.Dim", BoxStyle.Flat(new SKColor(0, 0, 0, 120))) { Bounds = Bounds });
        var paper = Add(new Panel("YanResult.Paper", Styles.Paper) { Bounds = SKRect.Create(50, 330, 620, 560) });
        Effect = paper.Add(new Sparkles("YanResult.Effect", 14, 5) { Bounds = SKRect.Create(120, 6, 380, 120), Color = ThemeColors.GoldLight });
        Outcome = paper.Add(new Label("YanResult.Outcome")
        {
            Font = FontRole.Serif,
            FontSize = 64,
            OutlineWidth = 4,
            OutlineColor = ThemeColors.Ink,
            Bounds = SKRect.Create(0, 20, 620, 90),
        });
        for (int i = 0; i < rewards.Length; i++)
        {
            // Columns start at 38, 178, 318 and 458. The last caption ends at 458 + 124 = 582,
            // which leaves 38 on the right of the 620-wide paper, equal to the left margin.
            float x = 38 + i * 140;
            captions[i] = paper.Add(new Label("YanResult.Caption" + i, Captions[i])
            {
                Font = FontRole.SansBold,
                FontSize = 20,
                Color = ThemeColors.Ink,
                Bounds = SKRect.Create(x, 122, 124, 28),
            });
            // The slot is 12 narrower than its caption and shifted by 6, so both share one centre
            // line.
            rewards[i] = paper.Add(new RewardSlot("YanResult.Reward" + i, i) { Bounds = SKRect.Create(x + 6, 154, 112, 150) });
        }
        Count = paper.Add(new Label("YanResult.Count")
        {
            Font = FontRole.SansBold,
            FontSize = 22,
            Color = ThemeColors.Ink,
            Bounds = SKRect.Create(20, 318, 580, 36),
        });
        Food = paper.Add(new Label("YanResult.Food")
        {
            Font = FontRole.Sans,
            FontSize = 20,
            Color = ThemeColors.Ink,
            Bounds = SKRect.Create(20, 352, 580, 32),
        });
        // Groups the hint and both buttons so that one flag shows or hides them together.
        Notice = paper.Add(new Control("YanWinNotice") { Bounds = SKRect.Create(0, 394, 620, 150) });
        Notice.Add(new Label("YanWinNotice.Hint", ContinueHint)
        {
            Font = FontRole.Sans,
            FontSize = 20,
            Color = ThemeColors.Ink,
            Bounds = SKRect.Create(20, 0, 580, 36),
        });
        ContinueButton = Notice.Add(ThemeButton.Create("ButtonGotoContinue", ContinueCaption, ButtonTone.Red, SKRect.Create(70, 52, 220, 70), 26));
        CloseButton = Notice.Add(ThemeButton.Create("ButtonCloseWin", CloseCaption, ButtonTone.Lacquer, SKRect.Create(330, 52, 220, 70), 26));
        ContinueButton.Click += _ => battle.ButtonGotoContinue();
        CloseButton.Click += _ => battle.ButtonCloseWin();
        Visible = false;
    }

    public Sparkles Effect { get; }

    public Label Outcome { get; }

    public Label Count { get; }

    public Label Food { get; }

    public Control Notice { get; }

    public Button ContinueButton { get; }

    public Button CloseButton { get; }

    protected override bool BlocksPointer => true;

    /// <summary>Copies the board onto the controls; the layer calls it every frame, shown or not.</summary>
    public void Refresh()
    {
        var b = battle.Board;
        // Either flag keeps the view up, so the notice can remain after ResultShown has been
        // dropped.
        Visible = b.ResultShown || b.WinNoticeShown;
        if (!Visible) return;
        Outcome.Text = b.ResultTxt;
        Outcome.Color = b.ResultWon ? WinColor : LossColor;
        Effect.Visible = b.WinEffectShown || b.WinNoticeShown;
        // Each reward follows its own flag, together with its caption, so the board can reveal
        // them one at a time.
        for (int i = 0; i < rewards.Length; i++) rewards[i].Visible = captions[i].Visible = b.RewardShown[i];
        // The first flag triggers the filling of all four slots, so it must be raised no later
        // than the others; otherwise a later slot would appear with its previous contents.
        if (b.RewardShown[0]) ShowRewards(b);
        // The premium price takes precedence over today's win count. With neither flag set the
        // line is emptied, which also clears text from an earlier battle.
        Count.Text = b.SpecialShown ? "다음 도전 인수 " + b.SpecialTxt : b.YanNumberShown ? "오늘 승리 " + b.YanNumberTxt : "";
        Food.Text = b.YanFoodTxt.Length > 0 ? "다음 도전 군량 " + b.YanFoodTxt : "";
        Notice.Visible = b.WinNoticeShown;
    }

    private void ShowRewards(YanBattleBoard b)
    {
        var game = battle.Game;
        // Refresh comes here on every call while rewards are shown, so the slots are rebuilt only
        // when the hero, the treasure or the merit text differs from what was drawn. The merit
        // text is read back from the slot rather than stored.
        if (shownHero == b.RewardHero && shownTreasure == b.RewardTreasure && rewards[0].AmountLabel.Text == b.RewardTxt[0]) return;
        shownHero = b.RewardHero;
        shownTreasure = b.RewardTreasure;
        var icons = sprites.Icons;
        rewards[0].Set(new RewardItem(b.RewardTxt[0], Sprite: icons.Currency(CurrencyIcon.Merit), Grade: GradeTier.Gold));
        rewards[1].Set(new RewardItem(b.RewardTxt[1], Sprite: icons.Currency(CurrencyIcon.Premium), Grade: GradeTier.Gold));
        var hg = game.Heroes.GetGrade(b.RewardHero);
        // Grades above Gold are framed as Gold, and the letter carries the exact grade. The
        // treasure below is treated in the same way.
        rewards[2].Set(new RewardItem(b.RewardTxt[2], Sprite: sprites.GetHeroFaceSprite(b.RewardHero),
            Grade: (GradeTier)Math.Min(hg.Number, (int)GradeTier.Gold), GradeLetter: hg.Letter));
        var tg = game.Weapons.GetGrade(b.RewardTreasure);
        rewards[3].Set(new RewardItem(b.RewardTxt[3], Sprite: sprites.GetWeaponSprite(b.RewardTreasure),
            Grade: (GradeTier)Math.Min(tg.Number, (int)GradeTier.Gold), GradeLetter: tg.Letter));
    }
}

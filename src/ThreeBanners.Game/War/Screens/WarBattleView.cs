/*
 * Puts a war battle's controls over the field and mirrors the battle's state into them. The
 * constructor builds the whole tree once; after that each Update runs Sync, which copies the
 * board, the gauges and the camera's button flags into the controls before the children update.
 * Input goes the other way: clicks call the battle, the set-up manager or the camera, and their
 * effect is seen at a later sync. One class serves both attack and defence, with the attack flag
 * choosing camera buttons, texts and the manager type. Portraits and names are refreshed only when
 * a slot's index changes.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.War;

/// <summary>
/// A war battle's screen over the field: the city's title, the buttons that look at either side, the deck
/// with both rows and gauges, the start, effect and withdraw buttons, the result and its panels. It covers
/// the tab bar, so no other mode can open while a war battle holds the field.
/// </summary>
public sealed partial class WarBattleView : Control
{
    // Every battle says these the same way.
    public const string BlockText = StageMarksView.BlockText, StunText = StageMarksView.StunText;
    public const string TabsLockedText = "전투 중에는 다른 메뉴로 이동할 수 없습니다.";

    private readonly WarBattleCore battle;
    private readonly WarSetBattleManager setUp;
    private readonly CameraControl camera;
    private readonly SpriteManager sprites;
    /// <summary>
    /// Fixed for the view's life and must agree with the battle passed in: Start casts to
    /// WarBattleManager when true and to WarDefenseBattleManager when false.
    /// </summary>
    private readonly bool attack;
    /// <summary>
    /// The index last drawn in each hero slot, with -1 for an empty one. Starting at -2, which
    /// matches neither, makes the first sync fill or empty every card.
    /// </summary>
    private readonly int[] shownHeroes = [-2, -2, -2, -2, -2, -2];
    private readonly int[] shownEnemies = [-2, -2, -2, -2, -2, -2];
    private readonly Label[] deadLabels = new Label[6], stunLabels = new Label[6];

    public WarBattleView(WarBattleCore battle, WarSetBattleManager setUp, CameraControl camera, SpriteManager sprites, bool attack)
        : base(attack ? "WarBattleScreen" : "WarDefenseBattleScreen")
    {
        this.battle = battle;
        this.setUp = setUp;
        this.camera = camera;
        this.sprites = sprites;
        this.attack = attack;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        IsModal = true;
        TitleBar = Add(new Panel("WarTitleBar", Styles.Lacquer) { Bounds = MainLayout.StageStrip });
        TitleLabel = TitleBar.Add(new Label("WarTitle") { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.StageStrip.Height), Font = FontRole.Serif, FontSize = 28, Color = ThemeColors.GoldLight });
        LookOwn = Add(ThemeButton.Create("ButtonWarViewOwn", "◀ 아군", ButtonTone.Lacquer, SKRect.Create(12, 184, 120, 48), 20));
        LookOther = Add(ThemeButton.Create("ButtonWarViewEnemy", "적군 ▶", ButtonTone.Lacquer, SKRect.Create(588, 184, 120, 48), 20));
        // The camera has separate methods for attack and defence, so the flag picks the matching
        // one at each click.
        LookOwn.Click += _ => (attack ? (Action)camera.ButtonWarHeroButton : camera.ButtonWarDefenseHeroButton)();
        LookOther.Click += _ => (attack ? (Action)camera.ButtonWarEnemyButton : camera.ButtonWarDefenseEnemyButton)();
        Deck = Add(new BattleDeckView("WarDeck"));
        Deck.Buffs.Visible = Deck.Chat.Visible = false;
        Deck.Heroes.CardClicked += battle.PressHeroSkill;
        // The dead and stunned labels are children of their card, so they hide with it. Both start
        // hidden and are switched by SyncHero.
        for (int i = 0; i < 6; i++)
        {
            var card = Deck.Heroes.Cards[i];
            deadLabels[i] = card.Add(SlotLabel("Dead" + i, "전사", ThemeColors.Cream, card));
            stunLabels[i] = card.Add(SlotLabel("Stun" + i, "혼란", ThemeColors.GoldLight, card));
        }
        // The button row is measured from the deck's bottom edge: the start button is 64 high,
        // leaving 20 beneath it. The side buttons are 52 high and sit 6 lower, so all three share
        // one centre line (6 + 26 = 32).
        float row = Deck.Height - 84;
        StartButton = Deck.Add(ThemeButton.Create("ButtonWarStart", "전투 시작", ButtonTone.Red, SKRect.Create(250, row, 220, 64), 26));
        EffectButton = Deck.Add(ThemeButton.Create("ButtonEffectOnOff", WarBattleBoard.EffectOnText, ButtonTone.Lacquer, SKRect.Create(24, row + 6, 190, 52), 20));
        WithdrawButton = Deck.Add(ThemeButton.Create("ButtonOpenWithdraw", "후퇴", ButtonTone.Lacquer, SKRect.Create(506, row + 6, 190, 52), 22));
        StartButton.Click += _ => Start();
        EffectButton.Click += _ => setUp.ButtonEffectOnOff();
        WithdrawButton.Click += _ => battle.ButtonOpenWithdraw();
        TabBlock = Add(new Panel("WarTabBlock", BoxStyle.Gradient(new SKColor(0x1a, 0x0e, 0x0a), new SKColor(0x10, 0x08, 0x05))) { Bounds = MainLayout.TabBar });
        TabBlock.Add(new Label("WarTabBlock.Text", TabsLockedText) { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.TabBar.Height), FontSize = 20, Color = ThemeColors.Dust });
        // A notice is read on its plate, not among the fighting units.
        NoticePlate = Add(new Panel("WarBattleNoticePlate", Styles.Notice) { Bounds = SKRect.Create(110, 560, 500, 56), HitTestVisible = false, Visible = false });
        Notice = NoticePlate.Add(new Label("WarBattleNotice") { Bounds = SKRect.Create(0, 0, 500, 56), FontSize = 24, Color = ThemeColors.Cream, OutlineWidth = 3 });
        BuildPanels();
    }

    public Panel TitleBar { get; }

    public Label TitleLabel { get; }

    public Button LookOwn { get; }

    public Button LookOther { get; }

    public BattleDeckView Deck { get; }

    public Button StartButton { get; }

    public Button EffectButton { get; }

    public Button WithdrawButton { get; }

    public Panel TabBlock { get; }

    public Panel NoticePlate { get; }

    public Label Notice { get; }

    public WarBattleBoard Board => battle.Board;

    /// <summary>
    /// The start call is made on the concrete manager, so a battle of the other kind would throw
    /// InvalidCastException here.
    /// </summary>
    private void Start()
    {
        if (attack) ((WarBattleManager)battle).ButtonWarStart();
        else ((WarDefenseBattleManager)battle).ButtonWarStart();
    }

    /// <summary>
    /// The label's top is 30% down the card, so on a card 200 high it would start at 60.
    /// </summary>
    private static Label SlotLabel(string name, string text, SKColor color, HeroCard card) => new(name, text)
    {
        Bounds = SKRect.Create(0, card.Height * 0.3f, card.Width, 34),
        FontSize = 22,
        Font = FontRole.SansBold,
        Color = color,
        OutlineWidth = 3,
        Visible = false,
    };

    /// <summary>
    /// Sync comes first so that the children update with this frame's values, not the last one's.
    /// </summary>
    public override void Update(float realDt)
    {
        Sync(Board);
        base.Update(realDt);
    }

    private void Sync(WarBattleBoard b)
    {
        TitleLabel.Text = b.Title;
        LookOwn.Visible = attack ? camera.WarHeroButtonShown : camera.WarDefenseHeroButtonShown;
        LookOther.Visible = attack ? camera.WarEnemyButtonShown : camera.WarDefenseEnemyButtonShown;
        StartButton.Visible = b.StartShown;
        EffectButton.Visible = b.EffectSwitchShown;
        EffectButton.Caption = b.EffectTxt;
        WithdrawButton.Visible = b.WithdrawShown;
        var g = Deck.Gauges;
        g.Own.Value = Share(battle.HeroGauge);
        g.Own.Text = b.HeroSkillTxt;
        g.Enemy.Value = Share(battle.EnemyGauge);
        g.Enemy.Text = b.EnemySkillTxt;
        for (int i = 0; i < 6; i++)
        {
            SyncHero(i, b);
            SyncEnemy(i, b);
        }
        NoticePlate.Visible = b.BlockShown || b.StunShown;
        // The block text wins when both flags are up. With neither up the text falls to StunText,
        // unseen because the plate is hidden.
        Notice.Text = b.BlockShown ? BlockText : StunText;
        SyncPanels(b);
    }

    /// <summary>
    /// A gauge whose Max is zero or less reads as empty, which also avoids dividing by zero.
    /// </summary>
    private static float Share(SkillGauge g) => g.Max > 0 ? g.Value / g.Max : 0;

    /// <summary>
    /// Works in two parts: the hero's identity is written only when the index changes, while
    /// health, readiness, masks and labels are written on every sync.
    /// </summary>
    private void SyncHero(int i, WarBattleBoard b)
    {
        var card = Deck.Heroes.Cards[i];
        var c = b.HeroCards[i];
        int h = c.Shown ? c.Index : -1;
        // In defence only the first RequiredSlots cards are used and the others are hidden; in
        // attack all six show, empty or not.
        card.Visible = attack || i < WarDefenseBattleManager.RequiredSlots;
        // What is set inside this block is not refreshed while the same hero stays in the slot.
        // Anything that changes during the fight belongs below it.
        if (shownHeroes[i] != h)
        {
            shownHeroes[i] = h;
            card.IsEmpty = h < 0;
            if (h >= 0)
            {
                var game = setUp.Field.Field.Game;
                card.HeroName = c.Name;
                card.Face.Picture.Sprite = sprites.GetHeroFaceSprite(h);
                var grade = game.Heroes.GetGrade(h);
                card.Grade.Text = grade.Letter;
                // The number is capped at Gold before the cast, so higher grades take Gold's tier
                // while the letter stays their own.
                card.Grade.Tier = (GradeTier)Math.Min(grade.Number, (int)GradeTier.Gold);
                // The card's Level carries the skill's cost here.
                card.Level = c.SkillCost;
            }
        }
        var s = b.Heroes[i];
        card.Ready = h >= 0 && battle.isBattleStart && s.Interactable;
        card.Bar.Value = s.Hp;
        // Cases are tried in order: an empty slot or an unstarted battle gives 0, then death, then
        // a running skill mask, else 0. Both masks are inverted, so a SkillMaskFill of 0.25 fills
        // 0.75. The 0.999 keeps a dead hero's fill just above zero: a full DeadMaskFill of 1 still
        // gives 0.001.
        card.Cooldown.FillAmount = h < 0 || !battle.isBattleStart ? 0f : s.DeadShown ? 1f - s.DeadMaskFill * 0.999f : battle.HeroSlots.isSkill[i] ? 1f - s.SkillMaskFill : 0f;
        deadLabels[i].Visible = h >= 0 && s.DeadShown;
        // Death outranks stun, so the two labels never overlap.
        stunLabels[i].Visible = h >= 0 && s.StunShown && !s.DeadShown;
    }

    private void SyncEnemy(int i, WarBattleBoard b)
    {
        var plate = Deck.Enemies.Plates[i];
        var c = b.EnemyCards[i];
        int key = c.Shown ? c.Index : -1;
        plate.Visible = c.Shown;
        // Set before the early return below, because an enemy can die while its index stays the
        // same.
        plate.Opacity = b.Enemies[i].DeadShown ? 0.45f : 1f;
        if (shownEnemies[i] == key) return;
        // Stored even when the slot is hidden. An enemy that goes from 4 to hidden and back to 4
        // passes through -1, so its plate is filled again.
        shownEnemies[i] = key;
        if (!c.Shown) return;
        plate.EnemyName = c.Name;
        plate.IsBoss = true;
        // IsEnemyKind tells which table the index belongs to: enemy kinds or heroes, since heroes
        // can stand on the enemy side too.
        plate.Face.Picture.Sprite = c.IsEnemyKind ? sprites.GetEnemyFaceSprite(c.Index, 0) : sprites.GetHeroFaceSprite(c.Index);
    }
}

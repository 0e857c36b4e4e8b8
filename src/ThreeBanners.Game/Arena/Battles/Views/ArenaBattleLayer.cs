using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The army battle's or single combat's screen: its field, both players' names, the count-down, the
/// one-second texts, the result and the battle cards. While it shows it blocks everything beneath, the
/// tab bar included; the give-up button asks first.
/// </summary>
public class ArenaBattleLayer : Control
{
    private readonly ArenaScreenSource source;
    private readonly GameData game;
    private readonly SpriteManager? sprites;
    private readonly Brush shade = new();
    private readonly int[] shownOwn, shownEnemy;

    public ArenaBattleLayer(string name, ArenaScreenSource source, GameData game, World world, Camera camera,
        SpriteManager? sprites, FloatingTextService? numbers = null, float deviceScale = 1f) : base(name)
    {
        this.source = source;
        this.game = game;
        this.sprites = sprites;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        Body = base.Add(new Control(Name + ".Body") { Bounds = Bounds, Visible = false, HitTestVisible = false });
        HitTestVisible = false;
        shownOwn = Enumerable.Repeat(-2, source.Slots).ToArray();
        shownEnemy = Enumerable.Repeat(-2, source.Slots).ToArray();
        Field = Add(new ArenaFieldView(world, camera, numbers, deviceScale));
        PlayerFlag = Add(new ImageBox(name + ".PlayerFlag") { Bounds = SKRect.Create(18, 270, 70, 96), Visible = false, HitTestVisible = false });
        EnemyFlag = Add(new ImageBox(name + ".EnemyFlag") { Bounds = SKRect.Create(632, 270, 70, 96), Visible = false, HitTestVisible = false });
        Names = Add(new ArenaNameBar(name + ".Names"));
        CountDown = Add(new ArenaBanner(name + ".CountDown", "", SKRect.Create(110, 380, 500, 120), ThemeColors.Gold, 34));
        EnemyStun = Add(new ArenaBanner(name + ".EnemyStun", ArenaTexts.EnemyStunned, SKRect.Create(200, 284, 320, 50), ThemeColors.Gold));
        EnemyBlock = Add(new ArenaBanner(name + ".EnemyBlock", ArenaTexts.EnemyBlocked, SKRect.Create(200, 338, 320, 50), ThemeColors.Red));
        Period = Add(new ArenaBanner(name + ".Period", ArenaTexts.PeriodNotice, SKRect.Create(50, 292, 620, 90), ThemeColors.Gold, 26));
        Stun = Add(new ArenaBanner(name + ".Stun", ArenaTexts.Stunned, SKRect.Create(180, 604, 360, 50), ThemeColors.Gold));
        Block = Add(new ArenaBanner(name + ".Block", ArenaTexts.Blocked, SKRect.Create(180, 658, 360, 50), ThemeColors.Red));
        Result = Add(new ArenaResultPanel(name + ".Result"));
        Deck = Add(new ArenaDeckView(name + ".Deck", source.Slots));
        Deck.CardClicked += source.Press;
        Confirm = Add(new ConfirmPopup(name + ".Confirm"));
        Deck.GiveUpClicked += () =>
        {
            if (source.Battle.isBattleStart) Confirm.Ask(ArenaTexts.GiveUpQuestion, AnswerGiveUp, title: ArenaTexts.GiveUp);
        };
    }

    // A battle that ended while the question stood has nothing left to give up.
    private void AnswerGiveUp()
    {
        if (source.Battle.isBattleStart) source.GiveUp();
    }

    public ArenaFieldView Field { get; }

    public ImageBox PlayerFlag { get; }

    public ImageBox EnemyFlag { get; }

    public ArenaNameBar Names { get; }

    public ArenaBanner CountDown { get; }

    public ArenaBanner EnemyStun { get; }

    public ArenaBanner EnemyBlock { get; }

    public ArenaBanner Period { get; }

    public ArenaBanner Stun { get; }

    public ArenaBanner Block { get; }

    public ArenaResultPanel Result { get; }

    public ArenaDeckView Deck { get; }

    public ConfirmPopup Confirm { get; }

    /// <summary>The nations of the two flags; none hides them.</summary>
    public void ShowFlags(int player, int enemy)
    {
        PlayerFlag.Visible = EnemyFlag.Visible = sprites is not null && player >= 0 && enemy >= 0;
        if (!PlayerFlag.Visible) return;
        PlayerFlag.Sprite = sprites!.Icons.NationFlag(player);
        EnemyFlag.Sprite = sprites.Icons.NationFlag(enemy);
    }

    /// <summary>Everything the layer shows; hidden while no battle of its mode holds the field.</summary>
    public Control Body { get; }

    /// <summary>A battle of this mode holds the field: the layer shows and blocks all beneath it.</summary>
    public bool Shown => Body.Visible;

    private new T Add<T>(T child) where T : Control => Body.Add(child);

    private void Show(bool shown)
    {
        Body.Visible = shown;
        IsModal = HitTestVisible = shown;
    }

    public override void Update(float realDt)
    {
        Bind();
        base.Update(realDt);
    }

    /// <summary>Copies the battle's board onto the controls.</summary>
    public void Bind()
    {
        var b = source.Board;
        bool was = Shown;
        Show(b.BattleUiShown);
        if (!Shown)
        {
            if (was && Confirm.IsOpen) Confirm.Close();
            return;
        }
        var battle = source.Battle;
        Names.PlayerName.Text = b.PlayerName;
        Names.EnemyName.Text = b.EnemyName;
        Names.Clock.Text = source.HasClock ? b.TimeTxt : "";
        CountDown.Visible = b.CountDownShown;
        CountDown.Text.Text = b.CountDownTxt;
        Stun.Visible = b.StunShown;
        Block.Visible = b.BlockShown;
        EnemyStun.Visible = b.EnemyStunShown;
        EnemyBlock.Visible = b.EnemyBlockShown;
        Period.Visible = b.PeriodNoticeShown;
        BindResult(b);
        var deck = Deck;
        deck.Gauges.Own.Value = Share(battle.HeroGauge);
        deck.Gauges.Own.Text = b.HeroSkillTxt;
        deck.Gauges.Enemy.Value = Share(battle.EnemyGauge);
        deck.Gauges.Enemy.Text = b.EnemySkillTxt;
        deck.GiveUp.Enabled = battle.isBattleStart;
        deck.Status.Text = b.CountDownShown ? source.ModeName + " 준비 중" : battle.isBattleStart ? "빛나는 장수를 눌러 전법을 펼치세요" : "";
        for (int i = 0; i < source.Slots; i++)
        {
            BindOwn(i, b.Heroes[i], battle.isBattleStart);
            BindEnemy(i, b.Enemies[i]);
        }
    }

    private void BindResult(ArenaBattleBoard b)
    {
        Result.Visible = b.ResultShown;
        if (!b.ResultShown) return;
        Result.Rays = b.WinEffectShown;
        if (b.WinPanelShown) Result.Set(b.ResultTxt, ArenaTexts.WinColour, b.WinTxt, ThemeColors.OwnLabel, b.ContriTxt);
        else Result.Set(b.ResultTxt, ArenaTexts.LossColour, b.LossTxt, ThemeColors.EnemyLabel, null);
    }

    private void BindOwn(int i, ArenaSlotBoard s, bool running)
    {
        var card = Deck.Cards[i];
        int h = source.OwnHero(i);
        if (shownOwn[i] != h)
        {
            shownOwn[i] = h;
            HeroCardFill.Fill(card, game, sprites, h, h >= 0 ? game.Heroes.heroLevel[h] : 0);
        }
        Deck.CardStuns[i].Visible = h >= 0 && s.StunShown;
        if (h < 0) return;
        card.Ready = running && s.Interactable;
        card.Bar.Value = s.Hp;
        card.Cooldown.FillAmount = s.DeadShown ? 1f : running && source.OwnCooling(i) ? 1f - s.MaskFill : 0f;
    }

    private void BindEnemy(int i, ArenaSlotBoard s)
    {
        var plate = Deck.Plates[i];
        int h = source.EnemyHero(i);
        if (shownEnemy[i] != h)
        {
            shownEnemy[i] = h;
            HeroCardFill.Fill(plate, game, sprites, h);
        }
        if (h < 0) return;
        plate.Hp.Value = s.Hp;
        plate.Dead = s.DeadShown;
        plate.Stun.Visible = s.StunShown;
        plate.Cooldown.FillAmount = source.ShowsEnemyCooldown && source.Battle.isBattleStart && source.EnemyCooling(i) ? 1f - s.MaskFill : 0f;
    }

    private static float Share(Battle.SkillGauge g) => g.Max > 0 ? g.Value / g.Max : 0;

    protected override void DrawSelf(SKCanvas canvas)
    {
        if (!Shown) return;
        // The tab bar stays in sight, dimmed: no tab opens while the battle holds the field.
        canvas.DrawRect(MainLayout.TabBar, shade.Solid(new SKColor(0x0c, 0x05, 0x03, 200)));
    }
}

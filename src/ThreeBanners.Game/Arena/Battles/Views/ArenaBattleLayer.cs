/*
 * Shows one army battle or single combat, with all that differs between the two modes taken from
 * the ArenaScreenSource. The base layer calls Bind on each update, and Bind copies the battle's
 * board onto the controls, so the controls hold no battle state of their own. Input goes the other
 * way: card clicks go straight to the source, and giving up passes through the confirm popup
 * first.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The army battle's or single combat's screen: its field, both players' names, the count-down, the
/// one-second texts, the result and the battle cards. While it shows it blocks everything beneath, the
/// tab bar included; the give-up button asks first.
/// </summary>
public class ArenaBattleLayer : ArenaBattleLayerBase
{
    private readonly ArenaScreenSource source;
    /// <summary>
    /// The hero last filled into each opponent plate, so that a plate is filled again when its hero
    /// changes and not on each update.
    /// </summary>
    private readonly int[] shownEnemy;

    /// <summary>
    /// Add is the base layer's and puts each child into Body, so hiding Body hides them all. The
    /// order of the calls is the stacking order, which is why the confirm popup comes last.
    /// </summary>
    public ArenaBattleLayer(string name, ArenaScreenSource source, GameData game, World world, Camera camera,
        SpriteManager? sprites, FloatingTextService? numbers = null, float deviceScale = 1f)
        : base(name, game, world, camera, sprites, numbers, deviceScale)
    {
        this.source = source;
        // -2 is neither a hero index nor the -1 of an empty slot, so the first Bind fills each
        // plate, empty ones included.
        shownEnemy = Enumerable.Repeat(-2, source.Slots).ToArray();
        PlayerFlag = Add(new ImageBox(name + ".PlayerFlag") { Bounds = SKRect.Create(18, 270, 70, 96), Visible = false, HitTestVisible = false });
        EnemyFlag = Add(new ImageBox(name + ".EnemyFlag") { Bounds = SKRect.Create(632, 270, 70, 96), Visible = false, HitTestVisible = false });
        Names = Add(new ArenaNameBar(name + ".Names"));
        CountDown = AddCountDown();
        EnemyStun = Add(new ArenaBanner(name + ".EnemyStun", ArenaTexts.EnemyStunned, SKRect.Create(200, 284, 320, 50), ThemeColors.Gold));
        EnemyBlock = Add(new ArenaBanner(name + ".EnemyBlock", ArenaTexts.EnemyBlocked, SKRect.Create(200, 338, 320, 50), ThemeColors.Red));
        Period = Add(new ArenaBanner(name + ".Period", ArenaTexts.PeriodNotice, SKRect.Create(50, 292, 620, 90), ThemeColors.Gold, 26));
        Stun = AddStun();
        Block = AddBlock();
        Result = Add(new ArenaResultPanel(name + ".Result"));
        Deck = AddDeck(source.Slots);
        Deck.CardClicked += source.Press;
        Confirm = Add(new ConfirmPopup(name + ".Confirm"));
        Deck.GiveUpClicked += () =>
        {
            // The question is asked while the battle runs, and AnswerGiveUp tests that again
            // because the battle goes on behind the popup.
            if (source.Battle.isBattleStart) Confirm.Ask(ArenaTexts.GiveUpQuestion, AnswerGiveUp, title: ArenaTexts.GiveUp);
        };
    }

    // A battle that ended while the question stood has nothing left to give up.
    private void AnswerGiveUp()
    {
        if (source.Battle.isBattleStart) source.GiveUp();
    }

    public ImageBox PlayerFlag { get; }

    public ImageBox EnemyFlag { get; }

    public ArenaNameBar Names { get; }

    public override ArenaBanner CountDown { get; }

    public ArenaBanner EnemyStun { get; }

    public ArenaBanner EnemyBlock { get; }

    public ArenaBanner Period { get; }

    public override ArenaBanner Stun { get; }

    public override ArenaBanner Block { get; }

    public ArenaResultPanel Result { get; }

    public override ArenaDeckView Deck { get; }

    public ConfirmPopup Confirm { get; }

    /// <summary>The nations of the two flags; none hides them.</summary>
    public void ShowFlags(int player, int enemy)
    {
        // Both flags show or hide together: one negative nation, or a layer without sprites, hides
        // the pair.
        PlayerFlag.Visible = EnemyFlag.Visible = Sprites is not null && player >= 0 && enemy >= 0;
        if (!PlayerFlag.Visible) return;
        PlayerFlag.Sprite = Sprites!.Icons.NationFlag(player);
        EnemyFlag.Sprite = Sprites.Icons.NationFlag(enemy);
    }

    public override void Bind()
    {
        var b = source.Board;
        // Read before Show changes it, so that the update in which the battle leaves the field can
        // be told from later hidden ones.
        bool was = Shown;
        Show(b.BattleUiShown);
        if (!Shown)
        {
            // An open question would otherwise still be standing when the next battle shows the
            // layer.
            if (was && Confirm.IsOpen) Confirm.Close();
            return;
        }
        var battle = source.Battle;
        Names.PlayerName.Text = b.PlayerName;
        Names.EnemyName.Text = b.EnemyName;
        // An empty text also makes the name bar leave out the clock's frame.
        Names.Clock.Text = source.HasClock ? b.TimeTxt : "";
        BindBands(b.CountDownShown, b.CountDownTxt, b.StunShown, b.BlockShown);
        EnemyStun.Visible = b.EnemyStunShown;
        EnemyBlock.Visible = b.EnemyBlockShown;
        Period.Visible = b.PeriodNoticeShown;
        BindResult(b);
        BindGauges(battle, b.HeroSkillTxt, b.EnemySkillTxt);
        Deck.GiveUp.Enabled = battle.isBattleStart;
        // The count-down comes first, then the hint for a running battle; between the two states
        // and after the end the line is empty.
        Deck.Status.Text = b.CountDownShown ? source.ModeName + " 준비 중" : battle.isBattleStart ? "빛나는 장수를 눌러 전법을 펼치세요" : "";
        for (int i = 0; i < source.Slots; i++)
        {
            BindCard(i, source.OwnHero(i), b.Heroes[i], battle.isBattleStart, source.OwnCooling(i));
            BindEnemy(i, b.Enemies[i]);
        }
    }

    private void BindResult(ArenaBattleBoard b)
    {
        Result.Visible = b.ResultShown;
        if (!b.ResultShown) return;
        Result.Rays = b.WinEffectShown;
        // The win panel flag picks the colours and texts; the contribution line goes with a win,
        // and a loss passes null for it.
        if (b.WinPanelShown) Result.Set(b.ResultTxt, ArenaTexts.WinColour, b.WinTxt, ThemeColors.OwnLabel, b.ContriTxt);
        else Result.Set(b.ResultTxt, ArenaTexts.LossColour, b.LossTxt, ThemeColors.EnemyLabel, null);
    }

    private void BindEnemy(int i, ArenaSlotBoard s)
    {
        var plate = Deck.Plates[i];
        int h = source.EnemyHero(i);
        // This runs before the empty-slot return below, so a plate whose hero has gone is still
        // refilled as empty.
        if (shownEnemy[i] != h)
        {
            shownEnemy[i] = h;
            HeroCardFill.Fill(plate, Game, Sprites, h);
        }
        if (h < 0) return;
        plate.Hp.Value = s.Hp;
        plate.Dead = s.DeadShown;
        plate.Stun.Visible = s.StunShown;
        // The cover is what remains of the mask: MaskFill 0.25 leaves 0.75 covered. It is 0 when
        // the mode hides enemy cooldowns, the battle is not running or the skill is not cooling.
        plate.Cooldown.FillAmount = source.ShowsEnemyCooldown && source.Battle.isBattleStart && source.EnemyCooling(i) ? 1f - s.MaskFill : 0f;
    }
}

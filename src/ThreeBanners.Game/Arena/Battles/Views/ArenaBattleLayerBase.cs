using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// What every arena battle screen shares: a body over the whole screen that shows, and blocks all beneath
/// it, while a battle of its mode holds the field; the field first in it; the count-down, stun and block
/// bands; the own cards and both gauges of the deck. Each screen stacks the rest in its own order.
/// </summary>
public abstract class ArenaBattleLayerBase : Control
{
    private readonly Brush shade = new();
    private int[] shownCards = [];

    protected ArenaBattleLayerBase(string name, GameData game, World world, Camera camera, SpriteManager? sprites,
        FloatingTextService? numbers, float deviceScale) : base(name)
    {
        Game = game;
        Sprites = sprites;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        Body = base.Add(new Control(Name + ".Body") { Bounds = Bounds, Visible = false, HitTestVisible = false });
        HitTestVisible = false;
        Field = Add(new ArenaFieldView(world, camera, numbers, deviceScale));
    }

    protected GameData Game { get; }

    protected SpriteManager? Sprites { get; }

    public ArenaFieldView Field { get; }

    public abstract ArenaBanner CountDown { get; }

    public abstract ArenaBanner Stun { get; }

    public abstract ArenaBanner Block { get; }

    public abstract ArenaDeckView Deck { get; }

    /// <summary>Everything the layer shows; hidden while no battle of its mode holds the field.</summary>
    public Control Body { get; }

    /// <summary>A battle of this mode holds the field: the layer shows and blocks all beneath it.</summary>
    public bool Shown => Body.Visible;

    protected new T Add<T>(T child) where T : Control => Body.Add(child);

    protected ArenaBanner AddCountDown() =>
        Add(new ArenaBanner(Name + ".CountDown", "", SKRect.Create(110, 380, 500, 120), ThemeColors.Gold, 34));

    protected ArenaBanner AddStun() =>
        Add(new ArenaBanner(Name + ".Stun", ArenaTexts.Stunned, SKRect.Create(180, 604, 360, 50), ThemeColors.Gold));

    protected ArenaBanner AddBlock() =>
        Add(new ArenaBanner(Name + ".Block", ArenaTexts.Blocked, SKRect.Create(180, 658, 360, 50), ThemeColors.Red));

    protected ArenaDeckView AddDeck(int slots)
    {
        shownCards = Enumerable.Repeat(-2, slots).ToArray();
        return Add(new ArenaDeckView(Name + ".Deck", slots));
    }

    protected void Show(bool shown)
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
    public abstract void Bind();

    protected void BindBands(bool countDownShown, string countDownTxt, bool stunShown, bool blockShown)
    {
        CountDown.Visible = countDownShown;
        CountDown.Text.Text = countDownTxt;
        Stun.Visible = stunShown;
        Block.Visible = blockShown;
    }

    protected void BindGauges(ArenaBattleBase battle, string ownTxt, string enemyTxt)
    {
        Deck.Gauges.Own.Value = Share(battle.HeroGauge);
        Deck.Gauges.Own.Text = ownTxt;
        Deck.Gauges.Enemy.Value = Share(battle.EnemyGauge);
        Deck.Gauges.Enemy.Text = enemyTxt;
    }

    /// <summary>One own card: filled again only when its hero changes, −1 for an empty slot.</summary>
    protected void BindCard(int slot, int hero, ArenaSlotBoard s, bool running, bool cooling)
    {
        var card = Deck.Cards[slot];
        if (shownCards[slot] != hero)
        {
            shownCards[slot] = hero;
            HeroCardFill.Fill(card, Game, Sprites, hero, hero >= 0 ? Game.Heroes.heroLevel[hero] : 0);
        }
        Deck.CardStuns[slot].Visible = hero >= 0 && s.StunShown;
        if (hero < 0) return;
        card.Ready = running && s.Interactable;
        card.Bar.Value = s.Hp;
        card.Cooldown.FillAmount = s.DeadShown ? 1f : running && cooling ? 1f - s.MaskFill : 0f;
    }

    private static float Share(SkillGauge g) => g.Max > 0 ? g.Value / g.Max : 0;

    protected override void DrawSelf(SKCanvas canvas)
    {
        if (!Shown) return;
        // The tab bar stays in sight, dimmed: no tab opens while the battle holds the field.
        canvas.DrawRect(MainLayout.TabBar, shade.Solid(new SKColor(0x0c, 0x05, 0x03, 200)));
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The raid's screen: its camp, the general's plate with the clock and the damage done, the count-down,
/// the result, and the six slot cards with both gauges. It blocks everything beneath while it shows.
/// </summary>
public sealed class RaidBattleLayer : Control
{
    private readonly RaidBattleManager raid;
    private readonly GameData game;
    private readonly SpriteManager? sprites;
    private readonly Brush shade = new();
    private readonly int[] shownHeroes = [-2, -2, -2, -2, -2, -2];
    private int shownRaid = -1;

    public RaidBattleLayer(RaidBattleManager raid, GameData game, World world, Camera camera, SpriteManager? sprites,
        FloatingTextService? numbers = null, float deviceScale = 1f) : base("RaidBattle")
    {
        this.raid = raid;
        this.game = game;
        this.sprites = sprites;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        Body = base.Add(new Control(Name + ".Body") { Bounds = Bounds, Visible = false, HitTestVisible = false });
        HitTestVisible = false;
        Field = Add(new ArenaFieldView(world, camera, numbers, deviceScale));
        General = Add(new RaidGeneralPlate("RaidGeneral"));
        CountDown = Add(new ArenaBanner("RaidBattle.CountDown", "", SKRect.Create(110, 380, 500, 120), ThemeColors.Gold, 34));
        Stun = Add(new ArenaBanner("RaidBattle.Stun", ArenaTexts.Stunned, SKRect.Create(180, 604, 360, 50), ThemeColors.Gold));
        Block = Add(new ArenaBanner("RaidBattle.Block", ArenaTexts.Blocked, SKRect.Create(180, 658, 360, 50), ThemeColors.Red));
        Result = Add(new ArenaResultPanel("RaidBattle.Result"));
        Deck = Add(new ArenaDeckView("RaidBattle.Deck", ArenaBattleBase.Slots));
        Deck.GiveUp.Visible = false;
        Deck.Gauges.EnemyCaption.Text = "적 전법";
        foreach (var p in Deck.Plates) p.Visible = false;
        // The raid has no row of opponents: the raid's name heads the cards and gauges.
        Heading = Deck.Add(new Label("RaidBattle.Heading")
        {
            Bounds = SKRect.Create(20, 40, 680, 40),
            Font = FontRole.Serif,
            FontSize = 26,
            Color = ThemeColors.GoldLight,
            Align = TextAlign.Left,
        });
        Deck.Gauges.Y = 90;
        for (int i = 0; i < Deck.Cards.Count; i++) Deck.Cards[i].Y = 172;
        SkillCosts = [.. Deck.Cards.Select(c => c.Add(new CostBadge(c.Name + ".Cost", SKRect.Create(c.Width - 42, c.Height - 78, 36, 24))))];
        Deck.CardClicked += raid.PressHeroSkill;
    }

    public ArenaFieldView Field { get; }

    public RaidGeneralPlate General { get; }

    public ArenaBanner CountDown { get; }

    public ArenaBanner Stun { get; }

    public ArenaBanner Block { get; }

    public ArenaResultPanel Result { get; }

    public ArenaDeckView Deck { get; }

    /// <summary>Each slot card's skill cost.</summary>
    public IReadOnlyList<CostBadge> SkillCosts { get; }

    public Label Heading { get; }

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

    public void Bind()
    {
        var b = raid.Board;
        Show(b.BattleUiShown);
        if (!Shown) return;
        if (shownRaid != b.RaidNumber)
        {
            shownRaid = b.RaidNumber;
            if (sprites is not null)
            {
                General.Face.Picture.Sprite = sprites.GetLegendFaceSprite(b.RaidNumber);
                General.Troop.Sprite = sprites.GetSpecialitiesSprite(b.GeneralTroopIcon);
            }
        }
        General.Title.Text = b.Title;
        Heading.Text = b.Title + " · 출진 장수";
        General.GeneralName.Text = b.GeneralName;
        General.Hp.Value = b.GeneralHp;
        General.Clock.Text = b.TimeTxt;
        General.Damage.Text = b.CurrentScoreTxt;
        General.Total.Text = b.TotalScoreTxt;
        CountDown.Visible = b.CountDownShown;
        CountDown.Text.Text = b.CountDownTxt;
        Stun.Visible = b.StunShown;
        Block.Visible = b.BlockShown;
        Result.Visible = b.ResultShown;
        if (b.ResultShown)
        {
            Result.Rays = b.WinEffectShown;
            Result.Set(b.ResultTxt, ArenaTexts.WinColour, b.EndPanelShown ? b.EndTxt : "", ThemeColors.GoldLight,
                b.EndPanelShown ? b.ContriTxt : null, "피해량");
        }
        Deck.Gauges.Own.Value = Share(raid.HeroGauge);
        Deck.Gauges.Own.Text = b.HeroSkillTxt;
        Deck.Gauges.Enemy.Value = Share(raid.EnemyGauge);
        Deck.Gauges.Enemy.Text = b.EnemySkillTxt;
        Deck.Status.Text = b.CountDownShown ? "포위전 준비 중" : raid.isBattleStart ? "60초 동안 최대한 많은 피해를 입히세요" : "";
        for (int i = 0; i < ArenaBattleBase.Slots; i++) BindSlot(i, b.Slots[i]);
    }

    private void BindSlot(int i, RaidSlotCard c)
    {
        var card = Deck.Cards[i];
        int h = c.Filled ? c.HeroIndex : -1;
        if (shownHeroes[i] != h)
        {
            shownHeroes[i] = h;
            HeroCardFill.Fill(card, game, sprites, h, h >= 0 ? game.Heroes.heroLevel[h] : 0);
        }
        SkillCosts[i].Text.Text = c.SkillPointTxt;
        Deck.CardStuns[i].Visible = h >= 0 && c.Skill.StunShown;
        if (h < 0) return;
        var s = c.Skill;
        card.Ready = raid.isBattleStart && s.Interactable;
        card.Bar.Value = s.Hp;
        card.Cooldown.FillAmount = s.DeadShown ? 1f : raid.isBattleStart && raid.HeroSlots.isSkill[i] ? 1f - s.MaskFill : 0f;
    }

    private static float Share(Battle.SkillGauge g) => g.Max > 0 ? g.Value / g.Max : 0;

    protected override void DrawSelf(SKCanvas canvas)
    {
        if (Shown) canvas.DrawRect(MainLayout.TabBar, shade.Solid(new SKColor(0x0c, 0x05, 0x03, 200)));
    }
}

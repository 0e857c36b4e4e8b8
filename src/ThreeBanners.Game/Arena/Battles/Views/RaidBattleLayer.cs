/*
 * Presents a raid by copying the state of its board into controls each time Bind runs; the layer
 * keeps no battle state beyond the number of the raid whose pictures are loaded. The constructor
 * takes the common arena deck and adapts it: opponents' plates and the give-up button are hidden,
 * a heading takes the free space, and each card gets a cost badge. Input goes the other way, from
 * a card click straight to the raid's PressHeroSkill.
 */
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The raid's screen: its camp, the general's plate with the clock and the damage done, the count-down,
/// the result, and the six slot cards with both gauges. It blocks everything beneath while it shows.
/// </summary>
public sealed class RaidBattleLayer : ArenaBattleLayerBase
{
    private readonly RaidBattleManager raid;
    /// <summary>
    /// The raid whose sprites are on the plate; -1 matches no raid, so the first shown Bind loads
    /// them.
    /// </summary>
    private int shownRaid = -1;

    public RaidBattleLayer(RaidBattleManager raid, GameData game, World world, Camera camera, SpriteManager? sprites,
        FloatingTextService? numbers = null, float deviceScale = 1f)
        : base("RaidBattle", game, world, camera, sprites, numbers, deviceScale)
    {
        this.raid = raid;
        General = Add(new RaidGeneralPlate("RaidGeneral"));
        CountDown = AddCountDown();
        Stun = AddStun();
        Block = AddBlock();
        Result = Add(new ArenaResultPanel("RaidBattle.Result"));
        Deck = AddDeck(ArenaBattleBase.Slots);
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
        // Heading, gauges and cards are stacked by hand: the heading covers 40 to 80, the gauges
        // start at 90 and the cards at 172. Moving one means checking the others.
        Deck.Gauges.Y = 90;
        for (int i = 0; i < Deck.Cards.Count; i++) Deck.Cards[i].Y = 172;
        // The spread runs the Select once, and that run is what adds the badges. A lazy query kept
        // here would add new ones each time it was enumerated. The list follows the order of
        // Deck.Cards, so one slot index serves both. A badge 36 wide placed at width - 42 leaves 6
        // units at the card's right edge.
        SkillCosts = [.. Deck.Cards.Select(c => c.Add(new CostBadge(c.Name + ".Cost", SKRect.Create(c.Width - 42, c.Height - 78, 36, 24))))];
        Deck.CardClicked += raid.PressHeroSkill;
    }

    public RaidGeneralPlate General { get; }

    public override ArenaBanner CountDown { get; }

    public override ArenaBanner Stun { get; }

    public override ArenaBanner Block { get; }

    public ArenaResultPanel Result { get; }

    public override ArenaDeckView Deck { get; }

    /// <summary>Each slot card's skill cost.</summary>
    public IReadOnlyList<CostBadge> SkillCosts { get; }

    public Label Heading { get; }

    public override void Bind()
    {
        var b = raid.Board;
        Show(b.BattleUiShown);
        // While the battle is hidden nothing below runs, so the controls keep their last values
        // until it shows again.
        if (!Shown) return;
        // Sprites are looked up only when the raid number changes, not on each Bind. The troop
        // icon hangs on the same check, so a change of icon within one raid would not be picked
        // up.
        if (shownRaid != b.RaidNumber)
        {
            shownRaid = b.RaidNumber;
            if (Sprites is not null)
            {
                General.Face.Picture.Sprite = Sprites.GetLegendFaceSprite(b.RaidNumber);
                General.Troop.Sprite = Sprites.GetSpecialitiesSprite(b.GeneralTroopIcon);
            }
        }
        General.Title.Text = b.Title;
        Heading.Text = b.Title + " · 출진 장수";
        General.GeneralName.Text = b.GeneralName;
        General.Hp.Value = b.GeneralHp;
        General.Clock.Text = b.TimeTxt;
        General.Damage.Text = b.CurrentScoreTxt;
        General.Total.Text = b.TotalScoreTxt;
        BindBands(b.CountDownShown, b.CountDownTxt, b.StunShown, b.BlockShown);
        Result.Visible = b.ResultShown;
        if (b.ResultShown)
        {
            Result.Rays = b.WinEffectShown;
            // The result appears in two steps. Until the end panel is due, the score is empty and
            // merit is null, which gives the short slip with only its caption; afterwards the
            // damage and the merit points fill both rows.
            Result.Set(b.ResultTxt, ArenaTexts.WinColour, b.EndPanelShown ? b.EndTxt : "", ThemeColors.GoldLight,
                b.EndPanelShown ? b.ContriTxt : null, "피해량");
        }
        BindGauges(raid, b.HeroSkillTxt, b.EnemySkillTxt);
        // The count-down takes precedence over the running battle, and with neither the line is
        // blank.
        Deck.Status.Text = b.CountDownShown ? "포위전 준비 중" : raid.isBattleStart ? "60초 동안 최대한 많은 피해를 입히세요" : "";
        for (int i = 0; i < ArenaBattleBase.Slots; i++)
        {
            var c = b.Slots[i];
            SkillCosts[i].Text.Text = c.SkillPointTxt;
            // An unfilled slot is passed as -1, whatever hero index it still holds.
            BindCard(i, c.Filled ? c.HeroIndex : -1, c.Skill, raid.isBattleStart, raid.HeroSlots.isSkill[i]);
        }
    }
}

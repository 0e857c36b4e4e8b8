/*
 * Shows the running romance battle by copying its state onto controls. The constructor builds the
 * controls once; StoryLayer then calls Refresh, which reads the battle's board and gauges, the
 * spawner's enemy strip and the buff manager. Taps go the other way, from the hero cards to the
 * battle and from the buff buttons to the buff manager. Each slot remembers whom it last showed,
 * so names and faces are rewritten only when that changes, while health, masks and opacity are
 * written on each pass.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.MainScreen;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The romance battle's screen: its field, a title band over the stage strip, its own deck of enemy
/// plates, gauges, hero cards and battle switches, and a band over the tab bar, which it blocks.
/// </summary>
public sealed class YanBattleView : Control
{
    public const string BusyText = "삼국 연의 전투 중";
    public const string BlockText = BattleMarks.BlockText;
    public const string StunText = BattleMarks.StunText;
    public const string StunMark = BattleMarks.StunMark;

    private readonly YanBattleManager battle;
    private readonly BuffManager buffs;
    private readonly SpriteManager sprites;
    /// <summary>
    /// -2 differs from -1, the value of an empty slot, and from any hero index, so the first update
    /// writes every card.
    /// </summary>
    private readonly int[] shownHeroes = [-2, -2, -2, -2, -2, -2];
    private readonly int[] shownEnemies = [-2, -2, -2, -2, -2, -2];
    private readonly Label[] heroStuns = new Label[YanBattleManager.Slots], enemyStuns = new Label[YanBattleManager.Slots];

    public YanBattleView(YanBattleManager battle, BuffManager buffs, SpriteManager sprites, RomanceFieldView field) : base("YanBattleScreen")
    {
        this.battle = battle;
        this.buffs = buffs;
        this.sprites = sprites;
        Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height);
        Field = Add(field);
        var band = Add(new Panel("YanTitleBand", Styles.Plate) { Bounds = SKRect.Create(0, MainLayout.StageStrip.Top, MainLayout.Width, MainLayout.StageStrip.Height) });
        Title = band.Add(new Label("YanTitle")
        {
            Font = FontRole.Serif,
            FontSize = 28,
            Color = ThemeColors.Cream,
            Align = TextAlign.Left,
            Padding = 18,
            Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.StageStrip.Height),
        });
        Deck = Add(new BattleDeckView("YanDeck"));
        Deck.Chat.Visible = false;
        Deck.Buffs.Repeat.Visible = false;
        // The stage's deck stays beneath; these buttons keep names of their own.
        foreach (var card in Deck.Heroes.Cards) card.Name = card.Name.Replace("ButtonHeroSkill", "ButtonYanHeroSkill", StringComparison.Ordinal);
        foreach (var buff in Deck.Buffs.Buttons) buff.Name = buff.Name.Replace("ButtonBuff", "ButtonYanBuff", StringComparison.Ordinal);
        Deck.Heroes.CardClicked += battle.PressHeroSkill;
        Deck.Buffs.BuffClicked += n =>
        {
            // The buttons may outnumber the buffs, so the index is checked before the lookup.
            // StoryLayer passes in the stage's own buff manager, so a press here acts on the buffs
            // the stage uses.
            if (n < BuffManager.Count && buffs.Buttons[n].Interactable) buffs.ButtonBuff(n);
        };
        var cover = Add(new Panel("YanTabCover", Styles.Plate) { Bounds = MainLayout.TabBar });
        cover.Add(new Label("YanTabCover.Text", BusyText)
        {
            Font = FontRole.SansBold,
            FontSize = 26,
            Color = ThemeColors.Dust,
            Bounds = SKRect.Create(0, 0, MainLayout.TabBar.Width, MainLayout.TabBar.Height),
        });
        // The marks take their place from the deck's cards and plates, so the deck must exist by
        // now.
        for (int i = 0; i < YanBattleManager.Slots; i++)
        {
            heroStuns[i] = Add(BattleMarks.Mark("YanHeroStun" + i, Deck.Heroes.Cards[i].CanvasBounds, 56));
            enemyStuns[i] = Add(BattleMarks.Mark("YanEnemyStun" + i, Deck.Enemies.Plates[i].CanvasBounds, 6));
        }
        Block = Add(BattleMarks.Banner("YanBlockText", BlockText, 300));
        Stun = Add(BattleMarks.Banner("YanStunText", StunText, 360));
        // The screen itself takes no taps; StoryLayer's IsModal is what keeps them from the
        // controls beneath.
        HitTestVisible = false;
    }



    public RomanceFieldView Field { get; }

    public Label Title { get; }

    public BattleDeckView Deck { get; }

    public Label Block { get; }

    public Label Stun { get; }

    /// <summary>Copies the board onto the controls; the layer calls it every frame, shown or not.</summary>
    public void Refresh()
    {
        var b = battle.Board;
        Visible = b.BattleUiShown;
        // While hidden, the controls and the remembered slots keep their last content, and the
        // next battle's first pass replaces what differs.
        if (!Visible) return;
        // Cheap to call each frame, since an unchanged index returns at once.
        Field.ShowBackground(b.Background);
        Title.Text = b.TitleTxt + "  ·  " + b.ScenarioTitleTxt;
        Block.Visible = b.BlockShown;
        Stun.Visible = b.StunShown;
        var g = Deck.Gauges;
        g.Own.Value = Share(battle.HeroGauge);
        g.Own.Text = b.HeroSkillTxt;
        g.Enemy.Value = Share(battle.EnemyGauge);
        g.Enemy.Text = b.EnemySkillTxt;
        for (int i = 0; i < YanBattleManager.Slots; i++)
        {
            UpdateHero(i);
            UpdateEnemy(i);
            heroStuns[i].Visible = b.Heroes[i].StunShown;
            enemyStuns[i].Visible = b.Enemies[i].StunShown;
        }
        for (int i = 0; i < BuffManager.Count; i++)
        {
            var button = Deck.Buffs.Buttons[i];
            var s = buffs.Buttons[i];
            // The premium button is not lit even while its buff runs.
            button.IsOn = buffs.isBuff[i] && i != BuffManager.Premium;
            button.StatusText = s.StatusShown ? s.StatusTxt : "";
            // The board's fill runs opposite to the mask's: a MaskFill of 0.25 covers 0.75 of the
            // button.
            button.LockMask.FillAmount = s.BlockMaskShown ? 1f - s.MaskFill : 0f;
        }
    }

    /// <summary>
    /// A gauge with no maximum reads as empty instead of dividing by zero.
    /// </summary>
    private static float Share(SkillGauge g) => g.Max > 0 ? g.Value / g.Max : 0;

    private void UpdateHero(int i)
    {
        var card = Deck.Heroes.Cards[i];
        var strip = battle.Board.Strip[i];
        int h = strip.EquipShown ? strip.Hero : -1;
        var game = battle.Game;
        if (shownHeroes[i] != h)
        {
            shownHeroes[i] = h;
            card.IsEmpty = h < 0;
            if (h >= 0)
            {
                card.HeroName = strip.Name;
                card.Face.Picture.Sprite = sprites.GetHeroFaceSprite(h);
                var grade = game.Heroes.GetGrade(h);
                card.Grade.Text = grade.Letter;
                // Grade numbers above Gold's are capped, so they share the Gold tier.
                card.Grade.Tier = (GradeTier)Math.Min(grade.Number, (int)GradeTier.Gold);
            }
        }
        if (h < 0) return;
        // Written outside the check above, because the level can change while the same hero stays
        // in the slot.
        card.Level = game.Heroes.heroLevel[h].ToString(CultureInfo.InvariantCulture);
        var s = battle.Board.Heroes[i];
        card.Ready = battle.isBattleStart && s.Interactable;
        card.Bar.Value = s.Hp;
        card.Opacity = s.DeadShown ? 0.55f : 1f;
        // The order of cases matters: before the battle starts there is no mask, a dead hero is
        // fully covered whatever his skill does, and otherwise a slot with isSkill set shows what
        // is left, so a SkillMaskFill of 0.25 covers 0.75.
        card.Cooldown.FillAmount = !battle.isBattleStart ? 0f : s.DeadShown ? 1f : battle.HeroSlots.isSkill[i] ? 1f - s.SkillMaskFill : 0f;
    }

    private void UpdateEnemy(int i)
    {
        var plate = Deck.Enemies.Plates[i];
        var entry = battle.Spawner.Strip[i];
        // Set before the early return below, since a death does not change the slot's identity.
        plate.Opacity = battle.Board.Enemies[i].DeadShown ? 0.45f : 1f;
        // Packs kind and face set into one number to compare: kind 20 with set 3 gives 163. Face
        // sets must stay within 0..7, or two different enemies could share a number and the plate
        // would keep the old face.
        int shown = entry.Shown ? entry.Kind * 8 + entry.FaceSet : -1;
        if (shownEnemies[i] == shown) return;
        shownEnemies[i] = shown;
        plate.Visible = entry.Shown;
        if (!entry.Shown) return;
        plate.EnemyName = entry.Name;
        plate.IsBoss = entry.IsGeneral;
        plate.Face.Picture.Sprite = sprites.GetEnemyFaceSprite(entry.Kind, entry.FaceSet);
    }
}

/*
 * Runs one frame of the duel: the own gauge, skill and cool-down, then the opponent's. The own
 * skill fires from a press or from CheckHeroSkill under AutoSkill, and both go through
 * ButtonHeroSkill, which spends the gauge and starts the cool-down. The opponent's skill fires
 * from CheckEnemySkill as soon as it is affordable and neither blocked nor cooling.
 */
using System.Globalization;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// The frame step: both gauges, both skills and their cool-downs.
public sealed partial class CombatBattleManager
{
    public override void FrameUpdate(float dt)
    {
        if (!isBattleStart) return;
        // Filling comes first, so this frame's points count in the check below; the text is set
        // before any spending and shows the lower value from the next frame on.
        HeroGauge.Fill(dt);
        Board.HeroSkillTxt = ArenaTexts.Whole(HeroGauge.Whole);
        CheckHeroSkill(HeroGauge.Value);
        if (HeroSlots.StepCooldown(Only, dt)) Board.Heroes[Only].MaskFill = HeroSlots.CooldownFill(Only);
        EnemyGauge.Fill(dt);
        Board.EnemySkillTxt = ArenaTexts.Whole(EnemyGauge.Whole);
        CheckEnemySkill(EnemyGauge.Value);
        if (EnemySlots.StepCooldown(Only, dt)) Board.Enemies[Only].MaskFill = EnemySlots.CooldownFill(Only);
    }

    /// <summary>A press of the skill button: only a bound, usable button fires.</summary>
    public void PressHeroSkill()
    {
        // The button is bound only when a hero was set at the start, so OwnHero is a valid index
        // for the skill tables.
        if (!isBattleStart || !buttonBound || !Board.Heroes[Only].Interactable) return;
        ButtonHeroSkill(OwnHero);
    }

    public void CheckHeroSkill(float sPoint)
    {
        int h = OwnHero;
        if (h < 0) return;
        int c = Heroes.heroSkillPoint[h];
        var b = Board.Heroes[Only];
        bool ready = HeroSlots.IsReady(Only);
        // At a cost of 40, a gauge of 39 disables the button and empties its mask. Testing
        // Interactable first limits the writes to the frame of the change.
        if (sPoint < c)
        {
            if (b.Interactable) (b.Interactable, b.MaskFill) = (false, 0f);
        }
        else if (!ready)
        {
            // The mask stays as it is, since FrameUpdate draws the cool-down on it.
            if (b.Interactable) b.Interactable = false;
        }
        else if (!b.Interactable) (b.Interactable, b.MaskFill) = (true, 1f);
        // One hero: no candidates and no draw.
        if (AutoSkill && ready && sPoint >= c && !HeroSlots.isSkillBlock && !HeroSlots.isStun[Only]) ButtonHeroSkill(h);
    }

    public void ButtonHeroSkill(int hIndex)
    {
        // Reached by a press only: the automatic path has tested both flags already. Nothing is
        // spent.
        if (HeroSlots.isSkillBlock || HeroSlots.isStun[Only])
        {
            ShowFor(v => Board.BlockShown = v);
            return;
        }
        var b = Board.Heroes[Only];
        b.Interactable = false;
        HeroGauge.Spend(Heroes.heroSkillPoint[hIndex]);
        combatHero?.Get<HeroBase>()?.UseSkill(hIndex);
        b.MaskFill = 1f;
        HeroSlots.StartCooldown(Only, Heroes.heroSkillCooltime[hIndex]);
    }

    /// <summary>The block test comes before the cooling test: blocked and affordable shows the text every frame.</summary>
    public void CheckEnemySkill(float sPoint)
    {
        int e = Opponent.equipHeroIndex;
        // Without an opponent the index is -1, so it must be tested before the cost is looked up.
        // A dead opponent stops here too, before any notice.
        if (EnemySlots.isDead[Only] || e < 0 || sPoint < Heroes.heroSkillPoint[e]) return;
        if (EnemySlots.isSkillBlock)
        {
            ShowFor(v => Board.EnemyBlockShown = v);
            return;
        }
        if (EnemySlots.isSkill[Only]) return;
        EnemyGauge.Spend(Heroes.heroSkillPoint[e]);
        UseEnemySkill(e);
        // FrameUpdate steps the cool-down right after this check and can replace this fill in the
        // same frame.
        Board.Enemies[Only].MaskFill = 0;
    }

    /// <summary>No stun test on the opponent's side: the gauge and the cool-down are spent regardless.</summary>
    public void UseEnemySkill(int eIndex)
    {
        // The unit is found by the hero index in its name; if none is found, the cool-down starts
        // all the same.
        World.Find("CombatEnemy_" + eIndex.ToString(CultureInfo.InvariantCulture))?.Get<HeroBase>()?.UseSkill(eIndex);
        EnemySlots.StartCooldown(Only, Heroes.heroSkillCooltime[eIndex]);
    }

    public void ShowStunText() => ShowFor(v => Board.StunShown = v);

    public void ShowEnemyStunText() => ShowFor(v => Board.EnemyStunShown = v);
}

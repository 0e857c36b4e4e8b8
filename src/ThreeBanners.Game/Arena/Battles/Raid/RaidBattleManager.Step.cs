/*
 * Advances a running raid by one frame and fires the skills of both sides. FrameUpdate fills each
 * gauge before checking its skills, so points gained this frame can be spent in it, and steps the
 * clock last. Hero skills start from a button press or the automatic choice, and both go through
 * ButtonHeroSkill, which spends points and starts the cool-down. The clock ends the raid through
 * BattleEnd, after which just the general's hit-point bar is still updated here.
 */
using System.Globalization;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// The frame step: both gauges, the heroes' and the general's skills, the cool-downs and the clock.
public sealed partial class RaidBattleManager
{
    public override void FrameUpdate(float dt)
    {
        // Runs before the isBattleStart test, so the bar also follows the general during the
        // count-down and the result.
        if (raidEnemy?.Get<EnemyBase>() is { } g && g.maxHp > 0) Board.GeneralHp = Math.Clamp(g.hp / g.maxHp, 0f, 1f);
        if (!isBattleStart) return;
        HeroGauge.Fill(dt);
        Board.HeroSkillTxt = ArenaTexts.Whole(HeroGauge.Whole);
        CheckHeroSkill(HeroGauge.Value);
        for (int i = 0; i < Slots; i++)
            if (HeroSlots.StepCooldown(i, dt)) Board.Slots[i].Skill.MaskFill = HeroSlots.CooldownFill(i);
        EnemyGauge.Fill(dt);
        Board.EnemySkillTxt = ArenaTexts.Whole(EnemyGauge.Whole);
        CheckEnemySkill(EnemyGauge.Value);
        EnemySlots.StepCooldown(General, dt);
        StepClock();
    }

    /// <summary>
    /// The second last written to the clock; -1 makes the first step of a raid write its text.
    /// </summary>
    private int shownSeconds = -1;

    private void StepClock()
    {
        // Tested before the step, so the raid ends on the frame after the timer reaches zero: 0.01
        // s left with a step of 0.02 s leaves -0.01, and the next frame ends it.
        if (raidTimer <= 0)
        {
            Board.TimeTxt = ArenaTexts.ClockOut;
            isEnd = true;
            BattleEnd();
            return;
        }
        // The clock follows the mode-timer rule, while gauges and cool-downs run on the frame's
        // dt.
        raidTimer -= ModeStep;
        // The text changes once a second; it is made only then.
        int shown = (int)MathF.Round(raidTimer % 60f);
        if (shown != shownSeconds) Board.TimeTxt = ArenaTexts.RaidClock(raidTimer);
        shownSeconds = shown;
    }

    /// <summary>A press of a slot's skill button: only a bound, usable button fires.</summary>
    public void PressHeroSkill(int pos)
    {
        if (!isBattleStart || pos < 0 || pos >= Slots || !buttonBound[pos] || !Board.Slots[pos].Skill.Interactable) return;
        ButtonHeroSkill(LineUp[pos], pos);
    }

    /// <summary>
    /// Refreshes the slot buttons, then lets the automatic choice act. A button is usable when its
    /// slot is ready and the gauge covers its cost; costs and eligible are refilled on each call,
    /// empty slots included, because Draw reads them whole.
    /// </summary>
    public void CheckHeroSkill(float sPoint)
    {
        for (int i = 0; i < Slots; i++)
        {
            int h = LineUp[i];
            costs[i] = h >= 0 ? Heroes.heroSkillPoint[h] : -1;
            eligible[i] = HeroSlots.IsReady(i);
            if (h < 0) continue;
            var b = Board.Slots[i].Skill;
            if (sPoint >= costs[i])
            {
                if (!HeroSlots.IsReady(i))
                {
                    if (b.Interactable) b.Interactable = false;
                }
                else if (!b.Interactable) (b.Interactable, b.MaskFill) = (true, 1f);
            }
            else if (b.Interactable) (b.Interactable, b.MaskFill) = (false, 0f);
        }
        if (!AutoSkill) return;
        // Draw does not know the gauge: if the one ready hero costs 8 and the gauge holds 6, that
        // slot is drawn and nothing fires until the points are there.
        int slot = choice.Draw(Field.Random, costs, eligible);
        if (slot == LineUpSkillChoice.None || LineUp[slot] < 0) return;
        if (sPoint >= costs[slot] && !HeroSlots.isSkillBlock && !HeroSlots.isStun[slot]) ButtonHeroSkill(LineUp[slot], slot);
    }

    /// <summary>
    /// Does not check cost or cool-down itself; PressHeroSkill and CheckHeroSkill do so before
    /// calling.
    /// </summary>
    public void ButtonHeroSkill(int hIndex, int pos)
    {
        // A blocked or stunned hero loses no points and starts no cool-down.
        if (HeroSlots.isSkillBlock || HeroSlots.isStun[pos])
        {
            ShowFor(v => Board.BlockShown = v);
            return;
        }
        var b = Board.Slots[pos].Skill;
        // Switched off at once, so a second press is refused before the next frame's check.
        b.Interactable = false;
        HeroGauge.Spend(Heroes.heroSkillPoint[hIndex]);
        raidHeroes[pos]?.Get<HeroBase>()?.UseSkill(hIndex);
        b.MaskFill = 1f;
        HeroSlots.StartCooldown(pos, Heroes.heroSkillCooltime[hIndex]);
    }

    public void CheckEnemySkill(float sPoint)
    {
        // The general has no choice to make: it acts whenever its gauge is full and its cool-down
        // is over.
        if (sPoint < GeneralGaugeMax || EnemySlots.isSkill[General]) return;
        EnemyGauge.Spend(GeneralGaugeMax);
        UseEnemySkill(raidEnemyNum);
    }

    /// <summary>A missing general spends the points and starts nothing; a stunned one does nothing but cools down.</summary>
    public void UseEnemySkill(int eIndex)
    {
        // The unit is found by its raid number, but its skill and cool-down are looked up by the
        // kind derived from that number.
        if (World.Find("RaidEnemy_" + eIndex.ToString(CultureInfo.InvariantCulture))?.Get<EnemyBase>() is not { } general) return;
        int kind = LegendTemplates.Kind(eIndex);
        general.UseSkill(kind);
        EnemySlots.StartCooldown(General, Game.Enemies.enemySkillCooltime[kind]);
    }

    public void ShowStunText() => ShowFor(v => Board.StunShown = v);

    /// <summary>Every hit that reaches the general's hit points, also in the two seconds of the result.</summary>
    public void AddRaidScore(long rDmg)
    {
        // The total starts from the stored score: with 5,000 stored, a hit of 300 shows 5,300 in
        // total and 300 for this raid.
        totalRaidScore += rDmg;
        currentRaidScore += rDmg;
        Board.TotalScoreTxt = ArenaTexts.N0(totalRaidScore);
        Board.CurrentScoreTxt = ArenaTexts.N0(currentRaidScore);
    }
}

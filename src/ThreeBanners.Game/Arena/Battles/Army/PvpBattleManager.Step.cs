/*
 * Advances a running battle by one frame: the own gauge, skills and cool-downs, then the
 * opponent's, then the period clock. CheckHeroSkill keeps the buttons in step with the gauge and
 * may fire a skill itself; button presses join it in ButtonHeroSkill. CheckEnemySkill draws for
 * the opponent and fires through UseEnemySkill. Both checks share the costs and eligible arrays,
 * so each refills them before its draw.
 */
using System.Globalization;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// The frame step: both gauges, the skills of both sides and their cool-downs.
public sealed partial class PvpBattleManager
{
    public override void FrameUpdate(float dt)
    {
        if (!isBattleStart) return;
        // The gauge fills before the check, so points gained in this frame can already pay for a
        // skill.
        HeroGauge.Fill(dt);
        Board.HeroSkillTxt = ArenaTexts.Whole(HeroGauge.Whole);
        CheckHeroSkill(HeroGauge.Value);
        for (int i = 0; i < Slots; i++)
            if (HeroSlots.StepCooldown(i, dt)) Board.Heroes[i].MaskFill = HeroSlots.CooldownFill(i);
        EnemyGauge.Fill(dt);
        Board.EnemySkillTxt = ArenaTexts.Whole(EnemyGauge.Whole);
        CheckEnemySkill(EnemyGauge.Value);
        EnemySlots.StepCooldowns(dt);
        StepClock();
    }

    /// <summary>A press of an own skill button: only a bound, usable button fires.</summary>
    public void PressHeroSkill(int pos)
    {
        // An empty slot is never bound, which keeps its index of -1 away from the skill tables.
        if (!isBattleStart || pos < 0 || pos >= Slots || !buttonBound[pos] || !Board.Heroes[pos].Interactable) return;
        ButtonHeroSkill(LineUp[pos], pos);
    }

    public void CheckHeroSkill(float sPoint)
    {
        for (int i = 0; i < Slots; i++)
        {
            int h = LineUp[i];
            // A cost of -1 marks an empty slot for the draw.
            costs[i] = h >= 0 ? Heroes.heroSkillPoint[h] : -1;
            eligible[i] = HeroSlots.IsReady(i);
            if (h < 0) continue;
            var b = Board.Heroes[i];
            // With a cost of 30, a gauge at 29 turns the button off and one at 30 turns it on
            // again, if the slot is ready. Each branch writes only when the button's state
            // changes.
            if (sPoint < costs[i])
            {
                if (b.Interactable) (b.Interactable, b.MaskFill) = (false, 0f);
            }
            else if (!HeroSlots.IsReady(i))
            {
                // The mask is left alone here because the cool-down step in FrameUpdate draws it.
                if (b.Interactable) b.Interactable = false;
            }
            else if (!b.Interactable) (b.Interactable, b.MaskFill) = (true, 1f);
        }
        if (!AutoSkill) return;
        int slot = ownChoice.Draw(Field.Random, costs, eligible);
        if (slot == LineUpSkillChoice.None || LineUp[slot] < 0) return;
        // The gauge is tested after the draw, so a slot that is still too dear fires nothing this
        // frame. Testing block and stun here keeps automatic play from raising the notice in
        // ButtonHeroSkill.
        if (sPoint >= costs[slot] && !HeroSlots.isSkillBlock && !HeroSlots.isStun[slot]) ButtonHeroSkill(LineUp[slot], slot);
    }

    public void ButtonHeroSkill(int hIndex, int pos)
    {
        // A blocked or stunned press costs neither gauge nor cool-down and only shows the notice.
        if (HeroSlots.isSkillBlock || HeroSlots.isStun[pos])
        {
            ShowFor(v => Board.BlockShown = v);
            return;
        }
        var b = Board.Heroes[pos];
        b.Interactable = false;
        HeroGauge.Spend(Heroes.heroSkillPoint[hIndex]);
        pvpHeroes[pos]?.Get<HeroBase>()?.UseSkill(hIndex);
        b.MaskFill = 1f;
        HeroSlots.StartCooldown(pos, Heroes.heroSkillCooltime[hIndex]);
    }

    public void CheckEnemySkill(float sPoint)
    {
        var opponent = Opponent.equipHeroArr;
        for (int i = 0; i < Slots; i++)
        {
            int h = opponent[i];
            costs[i] = h >= 0 ? Heroes.heroSkillPoint[h] : -1;
            eligible[i] = h >= 0 && EnemySlots.IsReady(i);
        }
        int slot = enemyChoice.Draw(Field.Random, costs, eligible);
        // None must be ruled out first, as it is no slot to look up a cost for.
        if (slot == Battle.SkillChoice.None || sPoint < costs[slot]) return;
        if (EnemySlots.isSkillBlock || EnemySlots.isSkill[slot])
        {
            ShowFor(v => Board.EnemyBlockShown = v);
            return;
        }
        EnemyGauge.Spend(costs[slot]);
        UseEnemySkill(slot, opponent[slot]);
    }

    /// <summary>The opponent has no stun test: a stunned unit still spends the gauge and the cool-down.</summary>
    public void UseEnemySkill(int ePos, int eIndex)
    {
        World.Find("PvpEnemy_" + eIndex.ToString(CultureInfo.InvariantCulture))?.Get<HeroBase>()?.UseSkill(eIndex);
        EnemySlots.StartCooldown(ePos, Heroes.heroSkillCooltime[eIndex]);
    }

    public void ShowStunText() => ShowFor(v => Board.StunShown = v);

    public void ShowEnemyStunText() => ShowFor(v => Board.EnemyStunShown = v);
}

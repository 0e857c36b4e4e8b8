/*
 * Runs the battle frame by frame while isBattleStart is set. FrameUpdate fills each side's gauge,
 * checks its skills and steps its cool-downs, heroes first. Hero skills fire through
 * ButtonHeroSkill, whether pressed or chosen automatically; enemy skills go from CheckEnemySkill
 * to UseEnemySkill. Both automatic choices share the costs and eligible arrays, so each refills
 * all slots before drawing. LateStep then keeps units from walking out of the fight.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Story;

// Every frame: the gauges, the cool-downs, the skill buttons and the automatic skill choice.
public sealed partial class YanBattleManager
{
    /// <summary>Enemy kinds whose skill needs a hero they are engaging.</summary>
    private static readonly int[] TargetedKinds = [1, 6, 7, 13, 16, 34, 51, 57, 86, 90];

    public void FrameUpdate(float dt)
    {
        if (!isBattleStart) return;
        HeroGauge.Fill(dt);
        Board.HeroSkillTxt = HeroGauge.Whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CheckHeroSkill(HeroGauge.Value);
        for (int p = 0; p < Slots; p++)
            if (HeroSlots.StepCooldown(p, dt)) Board.Heroes[p].SkillMaskFill = HeroSlots.CooldownFill(p);
        // A unit's report may end the battle in the middle of the frame.
        if (!isBattleStart) return;
        EnemyGauge.Fill(dt);
        Board.EnemySkillTxt = EnemyGauge.Whole.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CheckEnemySkill(EnemyGauge.Value);
        for (int p = 0; p < Slots; p++) EnemySlots.StepCooldown(p, dt);
    }

    /// <summary>
    /// Sets the hero buttons from the gauge, then lets the automatic skill choice act if its buff
    /// is on. The Board is written only when a button changes state, so the mask of a cooling slot
    /// is left to FrameUpdate.
    /// </summary>
    public void CheckHeroSkill(float value)
    {
        var heroes = Game.Heroes;
        for (int p = 0; p < Team.Count && p < Slots; p++)
        {
            var b = Board.Heroes[p];
            int cost = heroes.heroSkillPoint[Team[p]];
            // Affordable but still cooling: the button goes off and the mask is not touched. With
            // a cost of 30, a gauge of 35 lights the button only once the slot is ready, and a
            // gauge of 20 turns it off and clears the mask.
            if (value >= cost && !HeroSlots.IsReady(p))
            {
                if (b.Interactable) b.Interactable = b.FaceWhite = false;
            }
            else if (value >= cost)
            {
                if (!b.Interactable)
                {
                    b.Interactable = b.FaceWhite = true;
                    b.SkillMaskFill = 1;
                }
            }
            else if (b.Interactable)
            {
                b.Interactable = b.FaceWhite = false;
                b.SkillMaskFill = 0;
            }
        }
        if (!stage.Buffs.isBuff[BuffManager.AutoSkill]) return;
        for (int p = 0; p < Slots; p++)
        {
            bool has = p < Team.Count;
            // An empty slot gets cost -1 and is not eligible, which also overwrites what the enemy
            // check left there.
            costs[p] = has ? heroes.heroSkillPoint[Team[p]] : -1;
            eligible[p] = has && HeroSlots.IsReady(p);
        }
        int pick = choice.Draw(World.Random, costs, eligible);
        // The draw is not given the gauge, so it can pick a skill that is still too dear; nothing
        // fires this frame then.
        if (pick == SkillChoice.None || value < costs[pick] || isHeroSkillBlock || HeroSlots.isStun[pick]) return;
        ButtonHeroSkill(Team[pick], pick);
    }

    /// <summary>A skill button, or the automatic choice, fires the slot's skill.</summary>
    public void ButtonHeroSkill(int hero, int slot)
    {
        if (!isBattleStart || slot is < 0 or >= Slots) return;
        if (isHeroSkillBlock || HeroSlots.isStun[slot])
        {
            ShowBlockTextCo();
            return;
        }
        // Without a unit in the slot the method leaves before any cool-down starts or gauge is
        // spent.
        if (battleHeroes[slot]?.Get<HeroBase>() is not { } unit) return;
        float length = Game.Heroes.heroSkillCooltime[hero];
        HeroSlots.StartCooldown(slot, length);
        Board.Heroes[slot].Interactable = false;
        // The gauge is not compared with the cost in this method. CheckHeroSkill compares it
        // before calling, and PressHeroSkill relies on Interactable, which is set when the gauge
        // suffices.
        HeroGauge.Spend(Game.Heroes.heroSkillPoint[hero]);
        unit.UseSkill(hero);
        Board.Heroes[slot].SkillMaskFill = 1;
    }

    /// <summary>The skill button of a slot, as the screen presses it.</summary>
    public void PressHeroSkill(int slot)
    {
        if (slot >= 0 && slot < Team.Count && Board.Heroes[slot].Interactable) ButtonHeroSkill(Team[slot], slot);
    }

    /// <summary>
    /// Picks among the ready enemy slots by the same draw as the heroes' automatic choice, but
    /// needs no buff. The kinds come from the current wave's line-up, so the costs follow each new
    /// wave.
    /// </summary>
    public void CheckEnemySkill(float value)
    {
        var enemies = Game.Enemies;
        var kinds = LineUp.enemyEquipArr;
        for (int p = 0; p < Slots; p++)
        {
            costs[p] = enemies.enemySkillPoint[kinds[p]];
            eligible[p] = EnemySlots.IsReady(p);
        }
        int pick = choice.Draw(World.Random, costs, eligible);
        if (pick == SkillChoice.None || value < costs[pick] || isEnemySkillBlock) return;
        UseEnemySkill(pick, kinds[pick]);
    }

    /// <summary>
    /// Uses the skill of the enemy in this slot, found by its kind and slot name. If the unit is
    /// missing or a targeted kind has no living target, nothing is spent and no cool-down starts,
    /// so the slot can be picked again in a later frame.
    /// </summary>
    public void UseEnemySkill(int slot, int kind)
    {
        if (World.Find(YanEnemyGenerateManager.UnitName(kind, slot))?.Get<EnemyBase>() is not { } enemy) return;
        if (Array.IndexOf(TargetedKinds, kind) >= 0 && !enemy.targetHero.Exists()) return;
        enemy.UseSkill(kind);
        EnemyGauge.Spend(Game.Enemies.enemySkillPoint[kind]);
        EnemySlots.StartCooldown(slot, Game.Enemies.enemySkillCooltime[kind]);
    }

    /// <summary>
    /// Units pass through each other and this field has no wall, so a unit that walks past the other
    /// side's last unit would walk on for ever: no one goes beyond the foremost foe.
    /// </summary>
    public void LateStep(float dt)
    {
        if (!isBattleStart) return;
        var heroes = World.FindWithTag(UnitTags.YanHero);
        var enemies = World.FindWithTag(UnitTags.YanEnemy);
        // With one side empty its limit would stay at the float extreme, and the other side's
        // units would be thrown there.
        if (heroes.Count == 0 || enemies.Count == 0) return;
        float heroMin = float.MaxValue, enemyMax = float.MinValue;
        foreach (var h in heroes) heroMin = Math.Min(heroMin, h.Position.X);
        foreach (var e in enemies) enemyMax = Math.Max(enemyMax, e.Position.X);
        // Heroes are held at the enemy with the greatest X: with enemies at 3 and 8, a hero at 9
        // is set back to 8 and one at 5 stays. Enemies are held the same way at the hero with the
        // smallest X.
        foreach (var h in heroes)
            if (h.Position.X > enemyMax) h.Position = new Vector2(enemyMax, h.Position.Y);
        foreach (var e in enemies)
            if (e.Position.X < heroMin) e.Position = new Vector2(heroMin, e.Position.Y);
    }
}

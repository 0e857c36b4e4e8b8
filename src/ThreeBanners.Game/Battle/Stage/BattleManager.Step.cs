/*
 * Advances a running battle by one frame and carries units through death and revival. DeadHero and
 * DeadEnemy mark a slot dead and set its count-down; FrameUpdate then lowers that time, draws it
 * as a mask and, once the mask is full, calls RevivalHero or RevivalEnemy to put a new unit in the
 * slot. The isDead flags, the revival times and the board are the state these steps share, indexed
 * by slot.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

// The frame step: gauges, cool-downs and revivals.
public sealed partial class BattleManager
{
    public void FrameUpdate(float dt)
    {
        if (!isBattleStart) return;
        HeroGauge.Fill(dt);
        Board.HeroSkillTxt = WholeText(HeroGauge.Whole);
        CheckHeroSkill(HeroGauge.Value);
        // Checked again in case the hero skill check ended the battle, so that the slots of a
        // stopped battle are not stepped.
        if (!isBattleStart) return;
        for (int i = 0; i < Slots; i++)
            if (HeroSlots.StepCooldown(i, dt)) Board.Heroes[i].SkillMaskFill = HeroSlots.CooldownFill(i);
        for (int i = 0; i < Slots; i++)
        {
            if (!HeroSlots.isDead[i]) continue;
            heroCurRevivalTime[i] -= dt;
            float fill = MaskFill(heroCurRevivalTime[i], heroMaxRevivalTime);
            Board.Heroes[i].DeadMaskFill = fill;
            // A full mask means the time has run out. Clearing isDead before the revival makes it
            // happen once per death.
            if (fill < 1f) continue;
            HeroSlots.isDead[i] = false;
            RevivalHero(battleEquipArr[i], i);
        }
        EnemyGauge.Fill(dt);
        Board.EnemySkillTxt = WholeText(EnemyGauge.Whole);
        CheckEnemySkill(EnemyGauge.Value);
        // EnemySlotBoard has no skill mask, so nothing is copied to the board here.
        EnemySlots.StepCooldowns(dt);
        for (int i = 0; i < Slots; i++)
        {
            if (!EnemySlots.isDead[i]) continue;
            enemyCurRevivalTime[i] -= dt;
            float fill = MaskFill(enemyCurRevivalTime[i], enemyMaxRevivalTime);
            Board.Enemies[i].DeadMaskFill = fill;
            if (fill < 1f) continue;
            EnemySlots.isDead[i] = false;
            RevivalEnemy(EnemyKinds[i], i);
        }
    }

    /// <summary>
    /// With max 15, 20 left gives a negative value clamped to 0, 6 left gives 0.6 and 0 left gives
    /// 1, so the mask stays empty for the first 5. A max of zero or less counts as full, which
    /// avoids the division and revives at the next step.
    /// </summary>
    private static float MaskFill(float left, float max) => max > 0 ? Math.Clamp(1f - left / max, 0f, 1f) : 1f;

    private static readonly string[] SmallNumbers = Enumerable.Range(0, 201).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    // Gauge texts change every frame; small numbers come from a table so the step makes no garbage.
    private static string WholeText(int v) =>
        v >= 0 && v < SmallNumbers.Length ? SmallNumbers[v] : v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A stage hero died: its slot counts down to the revival.</summary>
    public void DeadHero(int hIndex)
    {
        int slot = Array.IndexOf(battleEquipArr, hIndex);
        // A hero outside this battle's formation has no slot, so its death changes nothing here.
        if (slot < 0) return;
        HeroSlots.Die(slot);
        var b = Board.Heroes[slot];
        b.Interactable = false;
        b.FaceWhite = false;
        // Holds until the next FrameUpdate, which overwrites it with the count-down's fill.
        b.DeadMaskFill = 1f;
        heroCurRevivalTime[slot] = HeroRevivalTime(Game.Town.GetStudyHeroRevivalTimeLv());
        b.SkillMaskShown = false;
        b.DeadShown = true;
        b.Hp = 0;
    }

    /// <summary>A stage enemy died in its slot.</summary>
    public void DeadEnemy(int slot)
    {
        if (slot < 0 || slot >= Slots) return;
        EnemySlots.Die(slot);
        Board.Enemies[slot].DeadMaskFill = 1f;
        enemyCurRevivalTime[slot] = EnemyRevivalTime(StageNum);
        Board.Enemies[slot].DeadShown = true;
    }

    private void RevivalHero(int hIndex, int slot)
    {
        var hero = heroGenMgr.RevivalHeroCharacter(hIndex);
        var b = Board.Heroes[slot];
        b.Interactable = false;
        b.DeadShown = false;
        b.SkillMaskShown = true;
        b.SkillMaskFill = 1f;
        b.Hp = 1f;
        // The slot takes the new unit, or null when none was created; setup and StartMove follow
        // only for a real unit, in the same order as at the battle's start.
        battleHeroes[slot] = hero?.Owner;
        if (hero is null) return;
        hero.SetHeroStatement(hIndex, slot, HeroSide, false);
        hero.StartMove();
    }

    private void RevivalEnemy(int kind, int slot)
    {
        var enemy = stageMgr.eGenerateMgr.RevivalEnemyCharacter(kind, slot);
        Board.Enemies[slot].DeadShown = false;
        battleEnemies[slot] = enemy?.Owner;
        if (enemy is null) return;
        enemy.SetEnemyState(kind, slot, EnemyMode);
        enemy.StartMove();
    }
}

/*
 * Drives the skills of both sides from their gauges. The automatic checks choose a slot and pass
 * it to ButtonHeroSkill or UseEnemySkill, which use the skill, spend its cost and start the slot's
 * cooldown; a player's press reaches ButtonHeroSkill through PressHeroSkill. Blocks, stuns and
 * cooldowns are kept in HeroSlots and EnemySlots, which the reports of units also change.
 */
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

// The two skill gauges, the skill buttons and the automatic choice of both sides.
public sealed partial class BattleManager
{
    public const float TextSeconds = 1f;

    /// <summary>Enemy kinds whose skill needs a hero in reach.</summary>
    private static readonly int[] TargetedKinds = [1, 6, 7, 13, 16, 34, 51, 57, 86, 90];

    private readonly HeroSkillCheck heroCheck = new();

    private bool AutoSkill => buffMgr.isBuff[BuffManager.AutoSkill];

    /// <summary>Both gauges empty with their maxima, each text showing its maximum.</summary>
    public void SetStartSkillSlider()
    {
        // Must come first, since it sets the maxima read below and writes "0" into both texts.
        SetSkillSlider();
        Board.HeroSkillTxt = MaxText(HeroGauge.Max);
        Board.EnemySkillTxt = MaxText(EnemyGauge.Max);
    }

    public void SetSkillSlider()
    {
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        EnemyGauge.Reset(Game.StageLineUp.enemySkillPoint);
        Board.HeroSkillTxt = "0";
        Board.EnemySkillTxt = "0";
    }

    public void SetSkillCooltime()
    {
        HeroSlots.ClearCooldownsLeft();
        EnemySlots.ClearCooldownsLeft();
    }

    /// <summary>
    /// At most two decimals and no trailing zeros: 100 gives "100", 12.5 gives "12.5".
    /// </summary>
    private static string MaxText(float max) => max.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A press of the slot's skill button; an empty slot's button does nothing.</summary>
    public void PressHeroSkill(int slot)
    {
        if (!isBattleStart || slot < 0 || slot >= Slots || battleEquipArr[slot] < 0 || !Board.Heroes[slot].Interactable) return;
        ButtonHeroSkill(battleEquipArr[slot], slot);
    }

    public void CheckHeroSkill(float g)
    {
        int slot = heroCheck.Check(g, battleEquipArr, Game.Heroes.heroSkillPoint, HeroSlots, Board.Heroes, AutoSkill, battlefield.Random);
        if (slot != SkillChoice.None) ButtonHeroSkill(battleEquipArr[slot], slot);
    }

    public void CheckEnemySkill(float g)
    {
        var enemies = Game.Enemies;
        // Refills the shared arrays for each check, so nothing of an earlier one remains.
        for (int i = 0; i < Slots; i++)
        {
            costs[i] = enemies.enemySkillPoint[EnemyKinds[i]];
            eligible[i] = EnemySlots.IsReady(i);
        }
        int slot = choice.Draw(battlefield.Random, costs, eligible);
        if (slot == SkillChoice.None) return;
        // The gauge is tested after the draw. If the drawn skill costs too much, no cheaper one is
        // tried and nothing happens this time.
        if (g >= costs[slot] && !EnemySlots.isSkillBlock) UseEnemySkill(slot, EnemyKinds[slot]);
    }

    public void ButtonHeroSkill(int hIndex, int slot)
    {
        // A blocked or stunned hero costs nothing: the notice shows and gauge and cooldown stay as
        // they are.
        if (HeroSlots.isSkillBlock || HeroSlots.isStun[slot])
        {
            Run(ShowFor(v => Board.BlockShown = v, TextSeconds));
            return;
        }
        // Checked before anything is spent, so a slot whose hero is gone keeps the gauge.
        if (battleHeroes[slot]?.Get<HeroBase>() is not { } hero || hero.IsDestroyed) return;
        var heroes = Game.Heroes;
        HeroGauge.Spend(heroes.heroSkillPoint[hIndex]);
        HeroSlots.StartCooldown(slot, heroes.heroSkillCooltime[hIndex]);
        Board.Heroes[slot].Interactable = false;
        Board.Heroes[slot].FaceWhite = false;
        hero.UseSkill(hIndex);
        Board.Heroes[slot].SkillMaskFill = 1f;
    }

    public void UseEnemySkill(int slot, int kind)
    {
        if (World.Find(EnemyGen.ObjectName(kind, slot))?.Get<EnemyBase>() is not { } enemy) return;
        // Without a living target these kinds keep both gauge and cooldown, and a later check can
        // choose them again.
        if (Array.IndexOf(TargetedKinds, kind) >= 0 && !enemy.targetHero.Exists()) return;
        enemy.UseSkill(kind);
        var enemies = Game.Enemies;
        EnemyGauge.Spend(enemies.enemySkillPoint[kind]);
        EnemySlots.StartCooldown(slot, enemies.enemySkillCooltime[kind]);
    }

    public void ShowStunText() => Run(ShowFor(v => Board.StunShown = v, TextSeconds));
}

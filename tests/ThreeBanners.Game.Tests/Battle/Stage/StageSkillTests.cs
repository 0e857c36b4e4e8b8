/*
 * Exercises hero and enemy skills through a running battle: when a slot becomes usable, what a
 * press costs, and which presses must change nothing. Every test starts from the same seeded
 * fixture, then advances time with Run or RunUntil, because gauges fill and notices fade only as
 * the battle runs. Results are read from the gauges, the slots and the board.
 */
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Tests.Battle.Stage;

public class StageSkillTests
{
    /// <summary>
    /// The auto skill setting is written before StartGame, so it is in place when the battle
    /// begins. Without it the key is left unset.
    /// </summary>
    private static StageFixture Started(bool auto)
    {
        var f = new StageFixture(seed: 9);
        if (auto) f.Settings.SetInt(BuffManager.SaveKey(BuffManager.AutoSkill), 1);
        f.Stage.StartGame();
        return f;
    }

    [Fact]
    public void Without_auto_skill_the_buttons_follow_the_gauge_and_nothing_fires_by_itself()
    {
        var f = Started(auto: false);
        int cost = f.Game.Heroes.heroSkillPoint[0];
        // Cost divided by gauge speed is the time needed to afford the skill. The extra half
        // second keeps the gauge from ending just short.
        f.Run(cost / f.Battle.HeroGauge.Speed + 0.5f);
        Assert.True(f.Battle.Board.Heroes[0].Interactable);
        Assert.True(f.Battle.Board.Heroes[0].FaceWhite);
        // All six slots still being ready shows that no skill fired while the gauge filled.
        Assert.All(Enumerable.Range(0, 6), i => Assert.True(f.Battle.HeroSlots.IsReady(i)));

        f.Battle.PressHeroSkill(0);
        Assert.True(f.Battle.HeroSlots.isSkill[0]);
        Assert.False(f.Battle.Board.Heroes[0].Interactable);
        Assert.Equal(f.Game.Heroes.heroSkillCooltime[0], f.Battle.HeroSlots.maxCooltime[0]);
    }

    [Fact]
    public void Auto_skill_fires_the_drawn_hero_when_the_gauge_covers_it()
    {
        var f = Started(auto: true);
        // Which hero is drawn is not fixed by the test, so any of the first three slots will do,
        // within a limit of 120.
        Assert.True(f.RunUntil(() => Enumerable.Range(0, 3).Any(i => f.Battle.HeroSlots.isSkill[i]), 120f));
    }

    [Fact]
    public void A_blocked_or_stunned_slot_shows_the_block_text_and_changes_nothing()
    {
        var f = Started(auto: false);
        f.Run(30f);
        // No time runs between this reading and the check, so a difference could only come from
        // the press.
        float gauge = f.Battle.HeroGauge.Value;
        f.Battle.SetStunFlag(ThreeBanners.Game.Units.BattleCamp.Hero, 1, true);
        f.Battle.ButtonHeroSkill(4, 1);
        Assert.True(f.Battle.Board.BlockShown);
        Assert.False(f.Battle.HeroSlots.isSkill[1]);
        Assert.Equal(gauge, f.Battle.HeroGauge.Value);
        f.Run(1.1f);
        Assert.False(f.Battle.Board.BlockShown);
    }

    [Fact]
    public void A_target_needing_enemy_skill_without_a_hero_in_reach_costs_nothing()
    {
        var f = Started(auto: false);
        // FirstOrDefault yields 0 when no slot holds kind 1, and IndexOf may then give -1, which
        // falls back to slot 0. The chosen slot is overwritten with kind 1 either way.
        int slot = Array.IndexOf(f.Game.StageLineUp.enemyEquipArr, f.Game.StageLineUp.enemyEquipArr.FirstOrDefault(k => k == 1));
        if (slot < 0) slot = 0;
        f.Game.StageLineUp.enemyEquipArr[slot] = 1;
        f.Battle.EnemyGauge.Speed = 0;
        float before = f.Battle.EnemyGauge.Value;
        f.Battle.UseEnemySkill(slot, 1);
        Assert.Equal(before, f.Battle.EnemyGauge.Value);
        Assert.False(f.Battle.EnemySlots.isSkill[slot]);
    }

    [Fact]
    public void Raising_the_skill_point_study_empties_both_gauges()
    {
        var f = Started(auto: false);
        // The gauge must hold something first, or the zero below would prove nothing.
        f.Run(10f);
        Assert.True(f.Battle.HeroGauge.Value > 0);
        f.Game.Town.SetStudySkillPointLv(3);
        Assert.Equal(0f, f.Battle.HeroGauge.Value);
        Assert.Equal(0f, f.Battle.EnemyGauge.Value);
        Assert.Equal(20f, f.Battle.HeroGauge.Max);
        Assert.Equal("20", f.Battle.Board.HeroSkillTxt);
    }
}

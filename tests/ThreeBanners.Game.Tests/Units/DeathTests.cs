/*
 * Follows what happens when a unit dies or is removed: who is told, what is dropped and which
 * running effects end. UnitField.Strike with more than the full hit points kills a unit, and its
 * side or mode number decides which entry of f.Battles hears of it. Each battle keeps a log, so
 * the tests can check both the message and its order. Retargeting and untagging happen within the
 * killing blow, while the hero's component is destroyed about two seconds later.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Tests.Units;

public class DeathTests
{
    /// <summary>
    /// Runs the given action when CoinStart is called, which lets a test count how many pick-ups
    /// were really started and not just created.
    /// </summary>
    private sealed class CountedDrop(Action started) : Component, ILootDrop
    {
        public void CoinStart() => started();
    }

    [Theory]
    [InlineData(1, BattleKind.Stage, BattleCamp.Hero)]
    [InlineData(3, BattleKind.Army, BattleCamp.Enemy)]
    [InlineData(5, BattleKind.WarAttack, BattleCamp.Enemy)]
    [InlineData(8, BattleKind.Combat, BattleCamp.Enemy)]
    [InlineData(11, BattleKind.Raid, BattleCamp.Hero)]
    public void A_dead_hero_leaves_every_search_and_its_battle_hears_of_it(int side, BattleKind battle, BattleCamp camp)
    {
        var f = new UnitField();
        f.Field.Arena = new FixedOpponents(FixedOpponents.Plain);
        var h = f.Hero(Troops.CavalryHero, side, 9f, slot: 4);
        UnitField.Strike(h, h.maxHp + 1);
        Assert.Equal((true, UnitStatus.Idle, UnitTags.Untagged), (h.isDead, h.status, h.Owner.Tag));
        Assert.Contains($"died {camp} {Troops.CavalryHero} 4", f.Battles[battle].Log);
        // The sum over the battles shows that no second battle heard of the death and that it was
        // told once.
        Assert.Equal(1, f.Battles.Values.Sum(b => b.Log.Count(l => l.StartsWith("died", StringComparison.Ordinal))));
        UnitField.Strike(h, 10);
        f.Run(2.02f);
        Assert.True(h.IsDestroyed);
    }

    /// <summary>
    /// In mode 3 the two messages part ways: the death goes to the war defence and the stun label
    /// to the stage.
    /// </summary>
    [Theory]
    [InlineData(1, BattleKind.Stage, BattleKind.Stage)]
    [InlineData(2, BattleKind.Romance, BattleKind.Romance)]
    [InlineData(3, BattleKind.WarDefence, BattleKind.Stage)]
    public void A_dead_enemy_tells_its_battle_kind_and_slot_then_its_stun_label_closes(int mode, BattleKind battle, BattleKind labels)
    {
        var f = new UnitField();
        var e = f.Enemy(25, mode, 12f, slot: 3);
        var boss = f.Enemy(97, 4, 13f);
        UnitField.Strike(e, e.maxHp + 1);
        boss.SkillHurtOneKill(100);
        Assert.Equal("died Enemy 25 3", f.Battles[battle].Log[0]);
        Assert.Equal("label Enemy 3 False", f.Battles[labels].Log[^1]);
        // The raid general tells nobody.
        Assert.Empty(f.Battles[BattleKind.Raid].Log);
    }

    /// <summary>
    /// With the highest stage at 30, stage 25 is already cleared and three coins drop. Without
    /// that, one special pick-up drops in place of the coins.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 0, 1)]
    public void A_fallen_stage_general_drops_the_premium_pick_up_while_the_first_clear_is_pending(bool pending, int coins, int specials)
    {
        var f = new UnitField();
        int started = 0;
        var made = new Dictionary<string, int> { [LootTemplates.Coin] = 0, [LootTemplates.Special] = 0 };
        // The templates are registered before the kill, since the drop creates its pick-ups
        // through them.
        foreach (var name in made.Keys.ToList())
            f.World.Templates.Register(name, w =>
            {
                made[name]++;
                var o = w.Create(name);
                o.Add(new CountedDrop(() => started++));
                return o;
            });
        f.Game.Data.SetStageNum(25);
        if (!pending) f.Game.Data.SetHighestStageNum(30);
        var e = f.Enemy(25, 1, 12f);
        UnitField.Strike(e, e.maxHp + 1);
        Assert.Equal((coins, specials, coins + specials), (made[LootTemplates.Coin], made[LootTemplates.Special], started));
        Assert.All(e.Owner.Children.Where(c => made.ContainsKey(c.Name)), c => Assert.Equal(new Vector2(0, -0.25f), c.LocalPosition));
    }

    [Fact]
    public void The_other_side_and_its_archers_drop_a_dead_unit_at_once()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        var e = f.Enemy(Troops.SwordKind, 1, 9.2f);
        e.targetHero = h.Owner;
        e.status = UnitStatus.Attack;
        var archerObj = f.World.Instantiate(UnitTemplates.EnemyArcher, new Vector2(16, 1));
        var archer = archerObj.Get<EnemyArcherBase>()!;
        archer.SetArcherStatement();
        archer.status = 2;
        archer.attackLock = true;
        UnitField.Strike(h, h.maxHp + 1);
        // No time is run after the blow, so both the enemy and the archer must let go of the dead
        // hero immediately.
        Assert.Equal((null, UnitStatus.Walk), (e.targetHero, e.status));
        Assert.Equal((1, false), (archer.status, archer.attackLock));
    }

    [Fact]
    public void A_unit_that_dies_during_its_skill_or_an_effect_stays_idle()
    {
        var f = new UnitField();
        var h = f.Hero(Troops.SwordHero, 1, 9f);
        h.StartMove();
        h.SkillAtkSpeedUp(1, 0.5f);
        h.UseSkill(h.heroIndex);
        // At 0.2 seconds the skill and the half-second speed buff are both under way. Running on
        // past the buff's end shows that it does not bring the dead unit out of Idle.
        f.Run(0.2f);
        UnitField.Strike(h, h.maxHp + 1);
        f.Run(1.5f);
        Assert.Equal(UnitStatus.Idle, h.status);
    }

    /// <summary>
    /// The number is a side for a hero and a mode for an enemy, so the rows reach different
    /// battles.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 5)]
    [InlineData(true, 7)]
    [InlineData(false, 2)]
    public void A_cool_down_boost_and_a_skill_block_end_with_their_caster(bool hero, int number)
    {
        var f = new UnitField();
        UnitBase u = hero ? f.Hero(56, number, 9f) : f.Enemy(68, number, 12f);
        u.SkillCooldown(0.5f, 30);
        u.SkillBlockAllSkill(30);
        UnitField.Strike(u, u.maxHp + 1);
        Assert.All(f.Battles.Values, b => Assert.Equal(0f, b.CoolDownBoost));
        Assert.All(f.Battles.Values, b => Assert.Empty(b.Blocked));
        // The boost was due to end at 30 seconds. Running past that shows the death already ended
        // it and that no second end is logged.
        f.Run(31f);
        Assert.Equal(1, f.Battles.Values.Sum(b => b.Log.Count(l => l.StartsWith("cooldown end", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_boost_and_a_stun_label_go_when_the_battle_clears_the_field()
    {
        var f = new UnitField();
        var caster = f.Enemy(68, 3, 12f);
        caster.SkillCooldown(0.5f, 30);
        var stunned = f.Enemy(Troops.SwordKind, 3, 12f, slot: 2);
        stunned.SkillHurtStun(100, 30);
        Assert.Equal(0.5f, f.Battles[BattleKind.WarDefence].CoolDownBoost);
        // Destroying the owner skips the death path, so the boost and the label must also be
        // released on removal.
        caster.Owner.Destroy();
        stunned.Owner.Destroy();
        Assert.Equal(0f, f.Battles[BattleKind.WarDefence].CoolDownBoost);
        Assert.Empty(f.Stage.StunLabels);
    }

    [Fact]
    public void A_war_sub_heros_death_leaves_the_stun_labels_alone()
    {
        var f = new UnitField();
        var main = f.Hero(Troops.SwordHero, 4, 9f, slot: 0, main: true);
        var sub = f.Hero(Troops.ArcherHero, 4, 9f, slot: 1, main: false);
        UnitField.Strike(main, main.maxHp + 1);
        UnitField.Strike(sub, sub.maxHp + 1);
        // The whole log is compared, order included: the main hero closes its label before its
        // death is told, and the sub hero sends no label message.
        Assert.Equal(["label Hero 0 False", "died Hero 0 0", "died Hero 1 1"], f.Battles[BattleKind.WarAttack].Log);
    }
}

/*
 * Checks what a set-up puts on the field before a battle starts: sub heroes, defenders, attacking
 * generals, troops, archers, castle and camera. Each test fixes the owned heroes and formation,
 * selects a city, presses start on the map and then finds the placed units by tag. Formation
 * heroes and sub heroes share the WarHero tag, as generals and troops share WarEnemy, so the name
 * prefixes SubHero_ and SubEnemy_ tell them apart. A unit's slot is also its index into the
 * castle's tCastles, which gives its row.
 */
using ThreeBanners.Game.Units;
using ThreeBanners.Game.War;

namespace ThreeBanners.Game.Tests.War;

public class WarSetupTests
{
    /// <summary>
    /// Level 0 means not owned, so all 86 heroes are cleared before the listed ones get level 5.
    /// Skills and final stats are worked out from the levels and must be refreshed last.
    /// </summary>
    private static void Own(ThreeBanners.Game.Data.GameData g, params int[] heroes)
    {
        for (int h = 0; h < 86; h++) g.Heroes.SetHeroLevel(h, 0, true);
        foreach (int h in heroes) g.Heroes.SetHeroLevel(h, 5, true);
        g.Heroes.SetHeroSkillInfo();
        g.Heroes.SetHeroFinalStatData();
    }

    internal static List<Engine.Scene.GameObject> Tagged(WarFixture f, string tag)
    {
        var list = new List<Engine.Scene.GameObject>();
        foreach (var o in f.Stage.World.FindWithTag(tag)) list.Add(o);
        return list;
    }

    private static List<int> SubHeroes(WarFixture f) =>
        Tagged(f, UnitTags.WarHero).Where(o => o.Name.StartsWith("SubHero_", StringComparison.Ordinal))
            .Select(o => o.Get<HeroBase>()!.heroIndex).ToList();

    /// <summary>
    /// The last owned hero goes into the formation and so is taken out of the expected subs. Hero 8
    /// is fielded in the third row but not in the second, where 54 is owned too; hero 0 is fielded
    /// only in the first, where 15 stays off.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 15, 30 }, new[] { 0, 30 })]
    [InlineData(new[] { 0, 8, 54, 1 }, new[] { 1, 54 })]
    [InlineData(new[] { 0, 8, 1 }, new[] { 1, 8 })]
    public void A_citys_defenders_and_earlier_forms_stay_off_the_field(int[] owned, int[] subs)
    {
        var f = new WarFixture(player: g => Own(g, owned));
        f.Formation(-1, -1, -1, -1, -1, owned[^1]);
        f.Map.ButtonSelectWar(1);
        f.Map.ButtonStartWar();
        Assert.Equal(subs.Where(h => h != owned[^1]).Order(), SubHeroes(f).Order());
        Assert.Empty(f.War.SetUp.benHeroList);
    }

    /// <summary>
    /// Nine heroes are owned and six are in the formation, so 6, 7 and 9 are left as subs and fill
    /// slots 5, 4 and 3.
    /// </summary>
    [Fact]
    public void Sub_heroes_take_the_rows_from_the_front_and_stand_on_them()
    {
        var f = new WarFixture(player: g => Own(g, 0, 1, 2, 3, 4, 5, 6, 7, 9));
        f.Formation(0, 1, 2, 3, 4, 5);
        f.Map.ButtonSelectWar(2);
        f.Map.ButtonStartWar();
        var subs = Tagged(f, UnitTags.WarHero).Where(o => o.Name.StartsWith("SubHero_", StringComparison.Ordinal))
            .Select(o => o.Get<HeroBase>()!).ToList();
        Assert.Equal(new[] { 5, 4, 3 }, subs.Select(h => h.slot));
        // In an attack both sides line up on the enemy castle's rows; a defence uses the hero
        // castle's.
        var boxes = f.War.Field.EnemyCastle.tCastles;
        Assert.All(subs, h => Assert.Equal(boxes[h.slot].Position.Y, h.Owner.Position.Y, 3));
        Assert.All(subs, h => Assert.Equal(HpBarColour.Opponent, h.look.BarColour));
        var defenders = Tagged(f, UnitTags.WarEnemy).Select(o => o.Get<HeroBase>()!).ToList();
        Assert.NotEmpty(defenders);
        Assert.All(defenders, h => Assert.Equal(HpBarColour.General, h.look.BarColour));
    }

    [Fact]
    public void A_defence_of_city_twenty_brings_six_generals_and_seventy_two_troops()
    {
        // Hero 43 alone is enough to let the defence of city 20 start.
        var f = new WarFixture(player: g => Own(g, 43));
        f.Map.ButtonSelectDefenseWar(20);
        f.Map.ButtonStartDefenseWar();
        var enemies = Tagged(f, UnitTags.WarEnemy).Select(o => o.Get<EnemyBase>()!).ToList();
        // Six generals and 72 troops make 78.
        Assert.Equal(78, enemies.Count);
        var troops = enemies.Where(e => e.Owner.Name.StartsWith("SubEnemy_", StringComparison.Ordinal)).ToList();
        Assert.Equal(72, troops.Count);
        Assert.All(troops, t => Assert.InRange(t.enemyIndex, 0, 19));
        Assert.All(enemies, e => Assert.Equal(troops.Contains(e) ? HpBarColour.Opponent : HpBarColour.General, e.look.BarColour));
        // Slots run from 5 down to 0 and then begin again, so the seventh troop is back on row 5.
        Assert.Equal(new[] { 5, 4, 3, 2, 1, 0, 5 }, troops.Take(7).Select(t => t.slot));
        var boxes = f.War.Field.HeroCastle.tCastles;
        Assert.All(enemies, e => Assert.Equal(boxes[e.slot].Position.Y, e.Owner.Position.Y, 3));
        Assert.Equal(10, f.Stage.World.FindWithTag(UnitTags.WarHeroArcher).Count);
        Assert.Equal("복양 방어전", f.War.SetUp.DefenceBoard.Title);
    }

    /// <summary>
    /// The switch starts on. Reading 0 against a default of 1 proves that the first press stored
    /// the off state.
    /// </summary>
    [Fact]
    public void The_effect_switch_labels_both_screens_and_turns_back()
    {
        var f = new WarFixture();
        var s = f.War.SetUp;
        s.ButtonEffectOnOff();
        Assert.Equal(0, f.Stage.Settings.GetInt(WarSetBattleManager.EffectKey, 1));
        Assert.Equal((WarBattleBoard.EffectOffText, WarBattleBoard.EffectOffText), (s.AttackBoard.EffectTxt, s.DefenceBoard.EffectTxt));
        s.ButtonEffectOnOff();
        Assert.Equal(1, f.Stage.Settings.GetInt(WarSetBattleManager.EffectKey, 1));
        Assert.Equal((WarBattleBoard.EffectOnText, WarBattleBoard.EffectOnText), (s.AttackBoard.EffectTxt, s.DefenceBoard.EffectTxt));
    }

    /// <summary>
    /// City 6 in cycle 1 gives two defenders, castle picture 2 and 200,000 hp. The stage battle
    /// must have stopped by then, because both battles use the same world and camera.
    /// </summary>
    [Fact]
    public void A_set_up_stops_the_stage_battle_and_places_the_city_on_its_field()
    {
        var f = new WarFixture();
        f.Formation(0, 4, 5);
        f.Map.ButtonSelectWar(6);
        f.Map.ButtonStartWar();
        Assert.False(f.Stage.Battle.isBattleStart);
        Assert.Equal(2, f.War.SetUp.enemyIndexList.Count);
        Assert.Equal(2, f.War.Field.EnemyCastle.look.LookIndex);
        Assert.Equal(200_000f, f.War.Field.EnemyCastle.maxHp);
        Assert.Equal(10, f.Stage.World.FindWithTag(UnitTags.WarEnemyArcher).Count);
        Assert.Equal(8.23f, f.Stage.Stage.Camera.Position.Y, 2);
    }
}

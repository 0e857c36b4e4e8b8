/*
 * Checks the hero roster and the hero detail through HeroInfoManager: level-ups, class-ups, leader
 * bonuses, list orders, marks and hints. Each test arranges heroes, gold and placements on a
 * FormationFixture, opens a list or a detail, presses a button method and reads back the texts,
 * the data, the save log and the notice. What a list shows depends on when it was opened, so the
 * order of recruiting, loading the record and showing the list matters.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Tests.Battle.Formation;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Roster;

public class HeroInfoManagerTests
{
    /// <summary>
    /// Opens the detail of one hero in a given state. The state is set before the hero is chosen,
    /// and the log and notice are cleared last, so a test sees only its own action.
    /// </summary>
    private static FormationFixture Showing(int hero, int level, int classLevel = 1, int pieces = 0, ulong gold = 0)
    {
        var f = new FormationFixture();
        f.Heroes.SetHeroClassLevel(hero, classLevel, true);
        f.Heroes.SetHeroLevel(hero, level, false);
        f.Heroes.SetHeroPiece(hero, pieces);
        f.Game.Data.SetGold(gold);
        f.Choose(FormationMode.Stage, hero);
        f.Clear();
        return f;
    }

    [Fact]
    public void A_level_up_pays_the_cost_shown_and_saves_levels_then_player()
    {
        // Level 10 costs exactly the 1,000 held, so the level-up is allowed at equality and leaves
        // 0.
        var f = Showing(0, level: 10, gold: 1_000);
        var raised = new List<int>();
        f.HeroInfo.HeroLevelRaised += raised.Add;
        Assert.Equal(("1000", true), (f.HeroInfo.Battle!.Upgrade!.CostText, f.HeroInfo.Battle.Upgrade.CanLevelUp));

        f.HeroInfo.ButtonHeroLevelUp(0);

        Assert.Equal((11, 0UL), (f.Heroes.heroLevel[0], f.Game.Data.GetGold()));
        Assert.Equal(["hero levels", "player"], f.Saves.Log);
        Assert.Equal([0], raised);
        Assert.Equal(("1500", false, "Lv.11 / 130"), (f.HeroInfo.Battle!.Upgrade!.CostText, f.HeroInfo.Battle.Upgrade.CanLevelUp, f.HeroInfo.Header!.LevelText));

        f.Clear();
        // Level 11 costs 1,500 and no gold is left: the press must change nothing, save nothing
        // and only show the notice.
        f.HeroInfo.ButtonHeroLevelUp(0);
        Assert.Equal(11, f.Heroes.heroLevel[0]);
        Assert.Empty(f.Saves.Log);
        Assert.Equal("금화가 부족합니다.", f.ShownNotice);
    }

    [Fact]
    public void A_hero_at_its_cap_levels_again_once_its_class_rises()
    {
        // Level 130 is the cap of class 1. The gold is far above any cost here, so only the cap
        // can refuse the level-up.
        var f = Showing(0, level: 130, pieces: 2, gold: 50_000_000);
        Assert.Equal("최대 / Lv. 130", f.HeroInfo.Header!.LevelText);
        Assert.Equal("최대", f.HeroInfo.Card(0).LevelText);
        Assert.Equal(("최대", false), (f.HeroInfo.Battle!.Upgrade!.CostText, f.HeroInfo.Battle.Upgrade.CanLevelUp));
        f.HeroInfo.ButtonHeroLevelUp(0);
        Assert.Equal("최대 레벨입니다.", f.ShownNotice);

        f.HeroInfo.ButtonHeroClassUp(0);

        // The class-up spends both pieces, raises the next need from 2 to 4 and leaves the level
        // alone; the cap moves to 135, which opens the level-up again.
        Assert.Equal((2, 130, 0, 4), (f.Heroes.heroClassLevel[0], f.Heroes.heroLevel[0], f.Heroes.heroPiece[0], f.Heroes.heroMaxPiece[0]));
        Assert.Equal(["hero classes", "hero pieces"], f.Saves.Log);
        Assert.Equal("Lv.130 / 135", f.HeroInfo.Header!.LevelText);
        Assert.True(f.HeroInfo.Battle!.Upgrade!.CanLevelUp);
    }

    /// <summary>
    /// Class 2 needs 4 pieces, so 7 leave 3 and class 3 asks for 6. Class 5 needs 10, so 10 leave
    /// none, and the need still reads 10 at class 6.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 3, 6)]
    [InlineData(5, 10, 0, 10)]
    public void A_class_up_spends_the_need_and_keeps_the_surplus(int classLevel, int pieces, int left, int nextNeed)
    {
        var f = Showing(0, level: 20, classLevel: classLevel, pieces: pieces);

        f.HeroInfo.ButtonHeroClassUp(0);

        Assert.Equal((classLevel + 1, left, nextNeed), (f.Heroes.heroClassLevel[0], f.Heroes.heroPiece[0], f.Heroes.heroMaxPiece[0]));
    }

    [Fact]
    public void The_top_class_shows_no_piece_count_and_refuses_a_class_up()
    {
        // With 30 pieces a shortage is ruled out, so the refusal can only come from the top class,
        // and the pieces must not be spent.
        var f = Showing(0, level: 20, classLevel: 6, pieces: 30);

        Assert.Equal(("최대", false), (f.HeroInfo.Battle!.Upgrade!.PieceText, f.HeroInfo.Battle.Upgrade.CanClassUp));
        f.HeroInfo.ButtonHeroClassUp(0);
        Assert.Equal((6, 30), (f.Heroes.heroClassLevel[0], f.Heroes.heroPiece[0]));
        Assert.Equal("최대 승급입니다.", f.ShownNotice);

        // Class 3 needs 6, so 5 is one piece short and brings the other notice.
        var g = Showing(0, level: 20, classLevel: 3, pieces: 5);
        g.HeroInfo.ButtonHeroClassUp(0);
        Assert.Equal("장수 조각이 부족합니다.", g.ShownNotice);
    }

    [Fact]
    public void A_leader_of_a_nation_shows_its_additions_and_bonus_on_that_nation_only()
    {
        var f = new FormationFixture();
        f.Recruit(4, 78, 80);
        f.Game.Town.SetMainCenterEquipHero(78); // 감녕: 오, troop type 4 (leadership to all, critical damage to 오)
        // The leader's points are worked out for the hero just appointed, before any detail that
        // should show them is opened.
        f.Heroes.SetHeroMainCenterStatPoint(78);

        f.Choose(FormationMode.Stage, 80);
        // Header and Battle are kept in a tuple because the next ShowHeroInfo replaces what the
        // manager holds.
        var wu = (f.HeroInfo.Header!, f.HeroInfo.Battle!);
        f.HeroInfo.ShowHeroInfo(4, 1);
        var shu = (f.HeroInfo.Header!, f.HeroInfo.Battle!);

        Assert.Equal("오나라", wu.Item1.NationText);
        Assert.Equal(["(+45)", null, null, null], wu.Item1.Additions);
        Assert.Equal("+19.4%", wu.Item2.Stats[5].Bonus);
        Assert.All(shu.Item1.Additions, Assert.Null);
        Assert.Null(shu.Item2.Stats[5].Bonus);
        // The leadership of 45 does count for the hero of the other nation; only the "(+45)"
        // beside it is left out.
        Assert.Equal(f.Heroes.heroOriginLeaderShip[4] + 45f, shu.Item1.Attributes[0]);
    }

    [Fact]
    public void A_strategist_shows_strategy_attack_and_takes_nothing_from_an_archer_leader()
    {
        var f = new FormationFixture();
        f.Recruit(1, 7);
        f.Game.Town.SetMainCenterEquipHero(1); // 간옹: 촉, troop type 5
        f.Heroes.SetHeroMainCenterStatPoint(1);

        f.Choose(FormationMode.Stage, 7); // 제갈량: 촉, troop type 7
        // The second stat is the attack, and its label changes with the hero's troop type. Leader
        // and hero share a nation here, so the missing bonus is due to the troop types.
        var attack = f.HeroInfo.Battle!.Stats[1];

        Assert.Equal("책략 공격력", attack.Label);
        Assert.Null(attack.Bonus);
    }

    [Fact]
    public void Without_a_leader_only_treasure_bonuses_show()
    {
        var f = new FormationFixture();
        f.Recruit(4);
        // The treasure is owned at level 30 before it is equipped, and no leader is set, so the
        // one bonus in the third stat can only come from the treasure.
        f.Own(12, level: 30);
        f.Equip.AddWeaponEquip(4, 12, 1, false);
        f.Equip.SetOpenWeaponEquipInfo();

        f.Choose(FormationMode.Stage, 4);

        Assert.All(f.HeroInfo.Header!.Additions, Assert.Null);
        Assert.Equal([false, false, true, false, false, false, false, false], f.HeroInfo.Battle!.Stats.Select(s => s.Bonus is not null));
    }

    /// <summary>
    /// Order 1 puts the owned 2, 5 and 40 first and then the rest by number; order 2 counts down
    /// from 85; order 4 takes the placed heroes by slot, 40 then 2, and goes on by number, with the
    /// owned but unplaced 5 given no precedence.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 5, 40, 0, 1 })]
    [InlineData(2, new[] { 85, 84, 83 })]
    [InlineData(3, new[] { 0, 2, 4, 5 })]
    [InlineData(4, new[] { 40, 2, 0, 1, 3 })]
    public void The_four_orders(int num, int[] first)
    {
        var f = new FormationFixture();
        f.Recruit(5, 40, 2);
        // The -1 entries are empty slots, which the placement order must skip.
        f.Load(FormationMode.Stage, 40, -1, 2, -1, -1, -1);

        f.HeroInfo.ButtonSelectHeroListArray(num);

        Assert.Equal(first, f.HeroInfo.Core.Order.Take(first.Length));
        Assert.Equal(num, f.Settings.GetInt("HeroEquipListInfo"));
        // Sorting may only rearrange: all 86 heroes must still be there, with none doubled or
        // lost.
        Assert.Equal(86, f.HeroInfo.Core.Order.Distinct().Count());
    }

    [Fact]
    public void The_placement_order_with_no_formation_keeps_the_previous_arrangement()
    {
        var f = new FormationFixture();
        // Starting from the reversed order makes a silent reset to number order visible.
        f.HeroInfo.ButtonSelectHeroListArray(2);

        f.HeroInfo.ButtonSelectHeroListArray(4);

        Assert.Equal(Enumerable.Range(0, 86).Reverse(), f.HeroInfo.Core.Order);
    }

    [Fact]
    public void The_stored_order_is_applied_once_the_record_is_in()
    {
        var f = new FormationFixture();
        f.Recruit(50, 60); // the record arrives after the rosters exist

        // Nobody was owned when the managers were built, so the order has to be applied again here
        // for 50 and 60 to come first.
        f.Managers.RecordLoaded();

        Assert.Equal([50, 60, 0], f.HeroInfo.Core.Order.Take(3));
        Assert.Equal(("획득 순 정렬", 1), (f.HeroInfo.Core.OrderName, f.Settings.GetInt("HeroEquipListInfo")));
    }

    [Fact]
    public void A_hero_won_after_the_start_joins_the_owned_ones_at_the_next_opening()
    {
        var f = new FormationFixture();
        f.Recruit(0, 60);
        f.Managers.RecordLoaded();
        // Recruited after the order was applied, so 30 takes its place among the owned only when
        // the list is next opened and sorted.
        f.Recruit(30);

        f.HeroInfo.ShowHeroList(1);

        Assert.Equal([0, 30, 60, 1], f.HeroInfo.Core.Order.Take(4));
    }

    [Fact]
    public void The_leader_roster_marks_the_leader_and_every_roster_marks_the_stage_formation()
    {
        var f = new FormationFixture();
        f.Recruit(0, 4, 5);
        f.Load(FormationMode.Stage, 0, 4, -1, -1, -1, -1);
        f.Game.Town.SetMainCenterEquipHero(5);

        f.HeroInfo.ShowHeroList(3);
        // Hero 5 leads but is not placed: this roster marks it as leader, while the stage roster
        // below gives it no mark.
        Assert.Equal([RosterMark.Placed, RosterMark.Placed, RosterMark.Leader], new[] { 0, 4, 5 }.Select(h => f.HeroInfo.Card(h).Mark));

        f.HeroInfo.ShowHeroList((int)FormationMode.Stage);
        Assert.Equal(RosterMark.None, f.HeroInfo.Card(5).Mark);
    }

    [Fact]
    public void Appointing_and_dismissing_the_leader()
    {
        var f = new FormationFixture();
        f.Recruit(5);
        f.HeroInfo.ShowHeroList(3);
        // Hero 20 was not recruited, so the panel offers the appointment but does not allow it.
        f.HeroInfo.ShowHeroInfo(20, 1);
        Assert.Equal((HeroDetailPanel.Appoint, false), (f.HeroInfo.Panel, f.HeroInfo.Leader!.CanAppoint));
        f.HeroInfo.ShowHeroInfo(5, 1);
        Assert.True(f.HeroInfo.Leader!.CanAppoint);
        Assert.StartsWith("아군 통솔력 ", f.HeroInfo.Leader.EffectText);
        f.Clear();

        f.HeroInfo.ButtonEquipCenterLeader(5);
        Assert.Equal(5, f.Game.Town.GetMainCenterHeroEquip());
        // Appointing closes both the detail and the list, so they have to be opened again before
        // the leader can be dismissed.
        Assert.False(f.HeroInfo.IsListShown || f.HeroInfo.IsDetailShown);
        Assert.Equal(["leader 5"], f.Saves.Log);
        Assert.Equal("부대장이 임명되었습니다.", f.ShownNotice);

        f.HeroInfo.ShowHeroList(3);
        f.HeroInfo.ShowHeroInfo(5, 1);
        Assert.Equal(HeroDetailPanel.Dismiss, f.HeroInfo.Panel);
        f.HeroInfo.ButtonUnequipLeader(5);
        // No leader is stored as -1, in the data and in the save alike.
        Assert.Equal(-1, f.Game.Town.GetMainCenterHeroEquip());
        Assert.Equal("leader -1", f.Saves.Log[^1]);
        Assert.Equal("배치가 해제되었습니다.", f.ShownNotice);
    }

    [Fact]
    public void The_hint_comes_with_the_first_four_details_and_an_unknown_hero_is_refused()
    {
        var f = new FormationFixture();
        int hints = 0;
        f.HeroInfo.HintShown += () => hints++;
        // The town centre's detail has neither level-up nor treasure slots: no hint, and none used up.
        f.HeroInfo.ShowHeroList(3);
        f.HeroInfo.ShowHeroInfo(0, 1);
        Assert.Equal(0, hints);
        f.HeroInfo.ShowHeroList((int)FormationMode.Stage);

        // Five details are opened and four hints come, so the fifth brings none. The last one
        // opened is hero 4.
        for (int i = 0; i < 5; i++) f.HeroInfo.ShowHeroInfo(i, 1);
        Assert.Equal(4, hints);

        // The heroes run from 0 to 85, so 86 is the first number without one; the refusal must
        // leave the detail of hero 4 open.
        f.HeroInfo.ShowHeroInfo(86, 1);
        Assert.Equal("미공개 장수입니다.", f.ShownNotice);
        Assert.True(f.HeroInfo.IsDetailShown);
        Assert.Equal(4, f.HeroInfo.Header!.Hero);
    }
}

/*
 * Checks what a tap on a formation slot does, depending on the chosen hero, the heroes already
 * placed, the leader and the kind of formation. Most tests set up a formation through the Stage
 * helper, choose a hero or none, tap, and compare the array, the saves and the notice. A tap with
 * a chosen hero generally empties places first and judges the newcomer afterwards, which explains
 * many of the expected half-finished results.
 */
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Tests.Battle.Formation;

public class PlacementTests
{
    /// <summary>
    /// Only these heroes are recruited, so any other, such as 20, counts as unrecruited. The list
    /// is opened without choosing a hero, which makes a following tap an emptying one.
    /// </summary>
    private static FormationFixture Stage(params int[] slots)
    {
        var f = new FormationFixture();
        f.Recruit(0, 1, 4, 5, 8, 30, 54, 61);
        f.Load(FormationMode.Stage, slots);
        f.HeroInfo.ShowHeroList((int)FormationMode.Stage);
        f.Clear();
        return f;
    }

    [Fact]
    public void A_slot_tapped_without_a_chosen_hero_is_emptied_but_never_the_last_one()
    {
        var f = Stage(0, 4, 5, -1, -1, -1);

        // Slot 3 is already empty, yet the tap still plays its sound and saves the unchanged
        // formation.
        f.Equip.ButtonEquipHero(3);
        Assert.Equal(["close"], f.Sounds.Log);
        Assert.Equal(["stage 0,4,5,-1,-1,-1"], f.Saves.Log);
        Assert.Null(f.ShownNotice);

        f.Equip.ButtonEquipHero(0);
        f.Equip.ButtonEquipHero(1);
        Assert.Equal("stage -1,-1,5,-1,-1,-1", f.Saves.Log[^1]);

        f.Clear();
        // Hero 5 is the last one standing, so this tap is refused: the array stays as it was and
        // nothing is saved.
        f.Equip.ButtonEquipHero(2);
        Assert.Equal([-1, -1, 5, -1, -1, -1], f.Equip.heroEquipArr);
        Assert.Empty(f.Saves.Log);
        Assert.Equal("모든 장수 미배치는 불가합니다.", f.ShownNotice);
    }

    [Fact]
    public void A_hero_chosen_for_another_slot_moves_there_with_each_step_saved()
    {
        var f = Stage(0, 4, 5, -1, -1, -1);
        f.Choose(FormationMode.Stage, 5);
        f.Clear();

        // Hero 5 leaves slot 2 and that is saved, then it enters slot 4 and that is saved too. The
        // choice is used up afterwards: canEquip is off and the detail closed.
        f.Equip.ButtonEquipHero(4);

        Assert.Equal(["stage 0,4,-1,-1,-1,-1", "stage 0,4,-1,-1,5,-1"], f.Saves.Log);
        Assert.Equal("배치되었습니다.", f.ShownNotice);
        Assert.False(f.HeroInfo.canEquip);
        Assert.False(f.HeroInfo.IsDetailShown);
    }

    [Fact]
    public void The_only_placed_hero_cannot_be_moved_and_is_reported_as_placed()
    {
        var f = Stage(-1, -1, 5, -1, -1, -1);
        f.Choose(FormationMode.Stage, 5);
        f.Clear();

        // Taking the only hero out is refused with a first notice. Hero 5 is then still placed, so
        // putting it in slot 4 is refused with a second one, and that text remains on show.
        f.Equip.ButtonEquipHero(4);

        Assert.Equal([-1, -1, 5, -1, -1, -1], f.Equip.heroEquipArr);
        Assert.Empty(f.Saves.Log);
        Assert.Equal(2, f.Sounds.Log.Count(s => s == "notice"));
        Assert.Equal("같은 장수가 배치중입니다.", f.ShownNotice);
    }

    [Fact]
    public void The_slot_is_cleared_before_another_version_of_a_placed_person_is_refused()
    {
        var f = Stage(1, 8, -1, -1, -1, -1);
        f.Choose(FormationMode.Stage, 54);
        f.Clear();

        // Hero 1 leaves slot 0 and the gap is saved. Only then is 54 refused, because hero 8 in
        // slot 1 is the same person, so the slot ends up empty.
        f.Equip.ButtonEquipHero(0);

        Assert.Equal(["stage -1,8,-1,-1,-1,-1"], f.Saves.Log);
        Assert.Equal("같은 장수가 배치중입니다.", f.ShownNotice);
    }

    /// <summary>
    /// Both orders are tried, so the result cannot depend on which of the two stands first.
    /// </summary>
    [Theory]
    [InlineData(30, 61)]
    [InlineData(61, 30)]
    public void Heroes_of_different_people_stand_together(int placed, int chosen)
    {
        var f = Stage(placed, -1, -1, -1, -1, -1);
        f.Choose(FormationMode.Stage, chosen);

        f.Equip.ButtonEquipHero(1);

        Assert.Equal([placed, chosen, -1, -1, -1, -1], f.Equip.heroEquipArr);
    }

    [Fact]
    public void The_leader_stays_out_of_the_stage_formation_only()
    {
        var f = Stage(0, 4, -1, -1, -1, -1);
        f.Game.Town.SetMainCenterEquipHero(5);
        f.Load(FormationMode.Army, 0, -1, -1, -1, -1, -1);
        f.Load(FormationMode.War, 0, -1, -1, -1, -1, -1);
        f.Load(FormationMode.Raid, 0, -1, -1, -1, -1, -1);
        f.Choose(FormationMode.Stage, 5);
        f.Clear();

        // Hero 4 is already out of slot 1, and saved as such, when the leader is refused.
        f.Equip.ButtonEquipHero(1);
        Assert.Equal(["stage 0,-1,-1,-1,-1,-1"], f.Saves.Log);
        Assert.Equal("부대장으로 이미 배치중입니다.", f.ShownNotice);

        // Pairs each other formation with its own tap method, since the same leader must be
        // accepted in all three.
        foreach (var (mode, tap) in new (FormationMode, Action)[]
        {
            (FormationMode.Army, () => f.Equip.ButtonPvpEquipHero(3)),
            (FormationMode.War, () => f.Equip.ButtonWarEquipHero(3)),
            (FormationMode.Raid, () => f.Equip.ButtonRaidEquipHero(3)),
        })
        {
            f.Choose(mode, 5);
            tap();
            Assert.Equal([0, -1, -1, 5, -1, -1], f.Equip.Formation(mode));
        }
    }

    [Fact]
    public void An_unrecruited_hero_is_refused_everywhere_and_single_combat_is_left_without_one()
    {
        var f = Stage(0, -1, -1, -1, -1, -1);
        f.Equip.AddCombatHeroEquip(4, true);
        // Hero 20 is not among those the Stage helper recruits.
        f.Choose(FormationMode.Stage, 20);
        f.Equip.ButtonEquipHero(1);
        Assert.Equal("등용되지 않았습니다.", f.ShownNotice);
        Assert.Equal(-1, f.Equip.heroEquipArr[1]);

        f.Choose(FormationMode.Combat, 20);
        f.Clear();
        // Hero 4 is taken out before 20 is refused, so single combat may end up empty, unlike the
        // stage formation, whose last hero cannot be tapped away.
        f.Equip.ButtonCombatEquipHero();

        Assert.Equal(-1, f.Equip.combatHeroEquipIndex);
        Assert.Equal(["combat -1"], f.Saves.Log);
        Assert.Contains("-combat 4", f.Units.Log);
        Assert.Equal("등용되지 않았습니다.", f.ShownNotice);
    }

    [Fact]
    public void A_new_single_combat_hero_takes_the_old_figure_off_the_field()
    {
        var f = Stage(0, -1, -1, -1, -1, -1);
        f.Equip.AddCombatHeroEquip(1, true);
        // Hero 1 was loaded without a save but did get a figure, which has to go before the new
        // one appears.
        f.Equip.AddCombatHeroEquip(0, false);

        Assert.Equal(0, f.Equip.combatHeroEquipIndex);
        Assert.Equal(["+combat 1", "-combat 1", "+combat 0"], f.Units.Log);
    }

    [Fact]
    public void The_only_army_hero_is_replaced_with_its_figure_and_the_arena_record_follows()
    {
        var f = Stage(0, -1, -1, -1, -1, -1);
        f.Load(FormationMode.Army, 4, -1, -1, -1, -1, -1);
        f.Game.Data.SetPvpUser(1);
        int uploads = 0;
        f.Equip.PvpTeamChanged += () => uploads++;
        f.Choose(FormationMode.Army, 5);
        // Load has already logged hero 4's figure, and Clear does not touch this log.
        f.Units.Log.Clear();
        f.Clear();

        // With a replacement chosen, the last hero may be swapped out. The swap is saved once,
        // with no empty formation in between, and raises PvpTeamChanged once.
        f.Equip.ButtonPvpEquipHero(0);

        Assert.Equal([5, -1, -1, -1, -1, -1], f.Equip.pvpHeroEquipArr);
        Assert.Equal(["-army 4", "+army 5@0"], f.Units.Log);
        Assert.Equal(["army 5,-1,-1,-1,-1,-1"], f.Saves.Log);
        Assert.Equal(1, uploads);
    }

    [Fact]
    public void Every_formation_and_every_treasure_slot_starts_empty()
    {
        var f = new FormationFixture();

        foreach (var mode in FormationModes.All) Assert.All(f.Equip.Slots(mode), h => Assert.Equal(-1, h));
        // Walks the grid as one row of numbers: i / 3 is the hero and i % 3 the treasure slot, so
        // i = 7 is hero 2, slot 1. Empty has to be -1 because 0 is a real treasure.
        Assert.All(Enumerable.Range(0, 86 * 3), i => Assert.Equal(-1, f.Equip.weaponEquipArr[i / 3, i % 3]));
        // A hero that wears nothing gains no treasure bonus, not even treasure 0's.
        f.Own(0, level: 50);
        f.Equip.SetOpenWeaponEquipInfo();
        f.Heroes.AddHeroWeaponDataAll(0);
        Assert.Equal(0f, f.Heroes.weaponAtk[0] + f.Heroes.weaponCriChance[0]);
    }

    [Fact]
    public void Appointing_the_only_stage_hero_as_leader_empties_the_stage_formation()
    {
        var f = Stage(-1, -1, 5, -1, -1, -1);
        f.Units.GenerateHero(5, 2);
        f.Game.Town.SetMainCenterEquipHero(5);

        // This path may remove the last stage hero, which a tap refuses to do.
        f.Equip.CheckLeaderRemove();

        Assert.All(f.Equip.heroEquipArr, h => Assert.Equal(-1, h));
        Assert.Equal(["stage -1,-1,-1,-1,-1,-1"], f.Saves.Log);
        Assert.Empty(f.Units.Stage);
    }

    [Fact]
    public void Changes_made_while_the_field_waits_are_matched_when_the_battle_starts()
    {
        var f = Stage(0, 4, -1, -1, -1, -1);
        // Loading has already put both figures on the field.
        Assert.Equal(new Dictionary<int, int> { [0] = 0, [4] = 1 }, f.Units.Stage);

        // During the count-down: hero 4 goes, hero 5 comes in, hero 0 moves.
        f.Choose(FormationMode.Stage, 5);
        // Hero 5 takes slot 1 from hero 4; the second tap then moves hero 0 from slot 0 to slot 3.
        f.Equip.ButtonEquipHero(1);
        f.Choose(FormationMode.Stage, 0);
        f.Equip.ButtonEquipHero(3);
        Assert.Equal([-1, 5, -1, 0, -1, -1], f.Equip.heroEquipArr);

        // Afterwards the field must mirror the array: no figure for hero 4, a new one for 5, and
        // hero 0 at its new slot rather than its old one.
        f.Equip.MatchStageUnits();

        Assert.Equal(new Dictionary<int, int> { [5] = 1, [0] = 3 }, f.Units.Stage);
    }
}

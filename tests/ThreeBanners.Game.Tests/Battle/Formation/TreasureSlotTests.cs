/*
 * Checks how a treasure is put on and taken off a hero's slot, by pressing the equip screen's
 * buttons and reading back the worn array, the save log, the hero's defence and the detail panel.
 * The order matters in the flow: the slot is pressed first, which fixes the kind that a later
 * choice is checked against, and only then a treasure. ShowingHero gives each test the same two
 * heroes and two treasures and leaves the chosen hero on screen.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Battle.Formation;

public class TreasureSlotTests
{
    /// <summary>
    /// Treasure indices of two different kinds: Shield is accepted by slot 1 and refused by slot 0,
    /// where Sword is worn.
    /// </summary>
    private const int Sword = 0, Shield = 12;

    private static FormationFixture ShowingHero(int hero)
    {
        var f = new FormationFixture();
        f.Recruit(4, 5);
        f.Own(Sword, level: 20);
        f.Own(Shield, level: 20);
        f.Choose(FormationMode.Stage, hero);
        // Clearing comes last, so the later checks of the save log see only what the test's own
        // presses cause.
        f.Clear();
        return f;
    }

    [Fact]
    public void An_empty_slot_opens_its_kind_and_the_chosen_treasure_is_worn_saved_and_counted()
    {
        var f = ShowingHero(4);

        f.Equip.ButtonEquipWeaponList(1);
        Assert.True(f.WeaponInfo.IsListShown);
        // Slots count from 0 but the kind shown is one higher, so slot 1 lists kind 2.
        Assert.Equal(2, f.WeaponInfo.KindShown);
        f.WeaponInfo.ButtonShowWeaponInfo(Shield);
        Assert.Equal(TreasureDetailPanel.Equip, f.WeaponInfo.Detail!.Panel);

        f.Equip.ButtonEquipWeapon(Shield);

        Assert.Equal(Shield, f.Equip.weaponEquipArr[4, 1]);
        // One change saves slot 1 of all 86 heroes in hero order, with -1 for an empty slot, so 12
        // stands only at position 4.
        Assert.Equal(["treasure slot 1 " + string.Join(",", Enumerable.Range(0, 86).Select(h => h == 4 ? "12" : "-1"))], f.Saves.Log);
        Assert.Contains("equip", f.Sounds.Log);
        Assert.False(f.WeaponInfo.IsListShown || f.WeaponInfo.IsDetailShown);
        Assert.True(f.Heroes.weaponDef[4] > 0);
        Assert.Equal("+" + f.Heroes.weaponDef[4].ToString("N1", System.Globalization.CultureInfo.InvariantCulture) + "%",
            f.HeroInfo.Battle!.Stats[2].Bonus);
    }

    [Fact]
    public void A_treasure_of_another_kind_is_refused()
    {
        var f = ShowingHero(4);
        f.Equip.ButtonEquipWeaponList(0);

        f.Equip.ButtonEquipWeapon(Shield);

        Assert.Equal(-1, f.Equip.weaponEquipArr[4, 0]);
        Assert.Empty(f.Saves.Log);
        Assert.Equal("보물 종류를 확인하시오.", f.ShownNotice);
    }

    [Fact]
    public void Taking_a_treasure_off_another_hero_recomputes_that_hero()
    {
        var f = ShowingHero(5);
        // Hero 4 wears the shield while hero 5 is on screen, so the wearer and the shown hero
        // differ.
        f.Equip.AddWeaponEquip(4, Shield, 1, false);
        f.Equip.SetOpenWeaponEquipInfo();
        Assert.True(f.Heroes.weaponDef[4] > 0);

        f.Equip.ButtonEquipWeaponList(1);
        f.WeaponInfo.ButtonShowWeaponInfo(Shield);
        Assert.Equal((TreasureDetailPanel.Unequip, 4), (f.WeaponInfo.Detail!.Panel, f.WeaponInfo.Detail.Wearer));
        // The wearer comes from the detail panel, which makes hero 4 lose the treasure and not the
        // shown hero 5.
        f.Equip.ButtonUnequipWeapon(f.WeaponInfo.Detail.Wearer);

        Assert.Equal(-1, f.Equip.weaponEquipArr[4, 1]);
        Assert.Equal(0f, f.Heroes.weaponDef[4]);
        Assert.StartsWith("treasure slot 1 ", f.Saves.Log.Single());
    }

    [Fact]
    public void A_filled_slot_opens_its_treasure_to_take_it_off()
    {
        var f = ShowingHero(4);
        f.Equip.AddWeaponEquip(4, Sword, 0, true);
        // Starting in the other mode proves that the slot press itself switches to EquipMode.
        f.WeaponInfo.curWeaponIndex = WeaponInfoManager.ManageMode;

        f.Equip.ButtonEquipWeaponList(0);

        Assert.Equal(WeaponInfoManager.EquipMode, f.WeaponInfo.curWeaponIndex);
        Assert.Equal((Sword, TreasureDetailPanel.Unequip), (f.WeaponInfo.Detail!.Treasure, f.WeaponInfo.Detail.Panel));
        Assert.False(f.WeaponInfo.IsListShown);
    }
}

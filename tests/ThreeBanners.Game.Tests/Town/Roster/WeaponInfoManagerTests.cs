/*
 * Drives the treasure list and its detail panel through f.WeaponInfo, as button presses would.
 * Each test builds its own FormationFixture, gives out treasures, levels, gold or wearers, opens
 * the list with ButtonWeaponList and then a treasure with ButtonShowWeaponInfo, and reads the
 * outcome from Detail, Shown, Card or Core.Order. Mode, kind filter and sort order stay in the
 * manager between presses, so the order of the calls is part of what is tested. Saves and notices
 * are read from the fixture.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Tests.Battle.Formation;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Roster;

public class WeaponInfoManagerTests
{
    /// <summary>
    /// This treasure goes into slot 1 in each test that puts it on a hero.
    /// </summary>
    private const int Shield = 12;

    /// <summary>
    /// The three rows cover one, two and three stats. Labels are compared in order, so 15 must list
    /// the attack row before the defence row.
    /// </summary>
    [Theory]
    [InlineData(14, new[] { "책략 방어력" })]
    [InlineData(15, new[] { "책략 공격력", "책략 방어력" })]
    [InlineData(40, new[] { "물리 공격력", "치명타 확률", "치명타 공격력" })]
    public void A_treasure_shows_one_stat_row_per_stat_of_its_tier(int treasure, string[] labels)
    {
        var f = new FormationFixture();
        f.Own(treasure, level: 10);

        f.WeaponInfo.ButtonWeaponList(WeaponInfoManager.ManageMode);
        f.WeaponInfo.ButtonShowWeaponInfo(treasure);

        var d = f.WeaponInfo.Detail!;
        Assert.Equal(labels, d.Stats.Select(r => r.Label));
        // The value needs a plus sign, exactly one decimal and a percent sign: "+12.5%" passes,
        // "12.5%" and "+12%" do not.
        Assert.All(d.Stats, r => Assert.Matches(@"^\+\d+\.\d%$", r.Value));
        Assert.Equal("Lv.10 / 130", d.LevelText);
    }

    [Fact]
    public void A_slot_shows_only_its_kind_until_the_list_is_closed()
    {
        var f = new FormationFixture();

        f.WeaponInfo.ButtonWeaponList(WeaponInfoManager.EquipMode, 1);
        // Assert.All passes on an empty list, so this check keeps the next one from succeeding
        // with nothing shown.
        Assert.NotEmpty(f.WeaponInfo.Shown);
        // Slot 1 goes with speciality 2: the two numberings are not the same.
        Assert.All(f.WeaponInfo.Shown, w => Assert.Equal(2, f.Weapons.weaponSpecialities[w]));
        // Rebuilding the list must keep the slot's filter. Only closing the list drops it, after
        // which all 65 treasures are shown.
        f.WeaponInfo.SetWeaponList();
        Assert.All(f.WeaponInfo.Shown, w => Assert.Equal(2, f.Weapons.weaponSpecialities[w]));

        f.WeaponInfo.ButtonCloseWeaponList();
        Assert.Equal(65, f.WeaponInfo.Shown.Count);
    }

    [Fact]
    public void Level_up_and_class_up_follow_the_hero_rules_with_the_treasure_notices_and_saves()
    {
        var f = new FormationFixture();
        f.Own(0, level: 10);
        f.Own(53, level: 30, classLevel: 6);
        f.Weapons.SetWeaponPiece(53, 14);
        // The gold pays for exactly one level: the first press costs 1000 and raises 10 to 11, the
        // second finds too little left and gives the notice.
        f.Game.Data.SetGold(1_000);
        f.WeaponInfo.ButtonWeaponList(WeaponInfoManager.ManageMode);
        f.WeaponInfo.ButtonShowWeaponInfo(0);
        Assert.Equal("1000", f.WeaponInfo.Detail!.Upgrade!.CostText);
        // Emptied here so that the exact log below holds only what the press itself writes.
        f.Clear();

        f.WeaponInfo.ButtonWeaponLevelUp(0);
        Assert.Equal(11, f.Weapons.weaponLevel[0]);
        Assert.Equal(["player", "treasure levels"], f.Saves.Log);
        f.WeaponInfo.ButtonWeaponLevelUp(0);
        Assert.Equal("금화가 부족합니다.", f.ShownNotice);

        f.WeaponInfo.ButtonShowWeaponInfo(53);
        // Treasure 53 has more pieces than it needs, 14 of 10, yet may not class up because class
        // 6 is the top. The press then answers with the maximum notice and not with one about
        // pieces.
        Assert.Equal(("14 / 10", false), (f.WeaponInfo.Detail!.Upgrade!.PieceText, f.WeaponInfo.Detail.Upgrade.CanClassUp));
        f.WeaponInfo.ButtonWeaponClassUp(53);
        Assert.Equal("최대 승급입니다.", f.ShownNotice);

        // With three pieces, the step to class 2 uses two and leaves one, and the next step asks
        // for four.
        f.Weapons.SetWeaponPiece(0, 3);
        f.Clear();
        f.WeaponInfo.ButtonWeaponClassUp(0);
        Assert.Equal((2, 1, 4), (f.Weapons.weaponClassLevel[0], f.Weapons.weaponPiece[0], f.Weapons.weaponMaxPiece[0]));
        Assert.Equal(["treasure pieces", "treasure classes"], f.Saves.Log);
    }

    [Fact]
    public void Raising_a_worn_treasure_recomputes_its_wearer_whoever_is_shown()
    {
        var f = new FormationFixture();
        f.Recruit(4, 5);
        f.Own(Shield, level: 10);
        // Hero 4 wears the shield while hero 5 is the one chosen below, so a recompute aimed at
        // the chosen hero would leave weaponDef[4] as it was.
        f.Equip.AddWeaponEquip(4, Shield, 1, false);
        f.Equip.SetOpenWeaponEquipInfo();
        f.Choose(FormationMode.Stage, 5);
        f.Game.Data.SetGold(100_000);
        float before = f.Heroes.weaponDef[4];

        f.WeaponInfo.ButtonWeaponList(WeaponInfoManager.ManageMode);
        f.WeaponInfo.ButtonShowWeaponInfo(Shield);
        f.WeaponInfo.ButtonWeaponLevelUp(Shield);

        Assert.True(f.Heroes.weaponDef[4] > before);
        // Equality with the treasure's own stat shows that the wearer's value matches the new
        // level exactly, not merely that it grew.
        Assert.Equal(f.Weapons.GetStatValue(Shield, 0), f.Heroes.weaponDef[4]);
    }

    [Fact]
    public void In_equip_mode_a_worn_treasure_offers_only_to_take_it_off_its_wearer()
    {
        var f = new FormationFixture();
        f.Own(Shield);
        f.Own(19);
        f.Equip.AddWeaponEquip(7, Shield, 1, false);

        f.WeaponInfo.ButtonWeaponList(WeaponInfoManager.EquipMode, 1);
        f.WeaponInfo.ButtonShowWeaponInfo(Shield);
        // A worn treasure names its wearer and carries no Upgrade in this mode. An owned but
        // unworn one has wearer -1, and one not owned shows its own panel in place of a level.
        Assert.Equal((TreasureDetailPanel.Unequip, 7, null), (f.WeaponInfo.Detail!.Panel, f.WeaponInfo.Detail.Wearer, f.WeaponInfo.Detail.Upgrade));
        f.WeaponInfo.ButtonShowWeaponInfo(19);
        Assert.Equal((TreasureDetailPanel.Equip, -1), (f.WeaponInfo.Detail!.Panel, f.WeaponInfo.Detail.Wearer));
        f.WeaponInfo.ButtonShowWeaponInfo(30);
        Assert.Equal((TreasureDetailPanel.NotOwned, "미제작"), (f.WeaponInfo.Detail!.Panel, f.WeaponInfo.Detail.LevelText));
    }

    [Fact]
    public void The_worn_order_follows_the_wearers_and_with_nothing_worn_moves_nothing()
    {
        var f = new FormationFixture();
        // Order 2 puts the treasures from 64 down to 0. Choosing order 4 with nothing worn must
        // then leave that sequence alone.
        f.WeaponInfo.ButtonSelectWeaponListArray(2);
        f.WeaponInfo.ButtonSelectWeaponListArray(4);
        Assert.Equal(Enumerable.Range(0, 65).Reverse(), f.WeaponInfo.Core.Order);

        f.Equip.AddWeaponEquip(9, 0, 0, false);
        f.Equip.AddWeaponEquip(2, 30, 2, false);
        f.Equip.AddWeaponEquip(2, Shield, 1, false);
        f.WeaponInfo.ButtonSelectWeaponListArray(4);

        // Hero 2 comes before hero 9 although hero 9 was equipped first. Within hero 2 the shield
        // in slot 1 precedes treasure 30 in slot 2, and the unworn ones follow in their earlier
        // order, 64, 63 and so on.
        Assert.Equal([Shield, 30, 0, 64, 63], f.WeaponInfo.Core.Order.Take(5));
    }

    [Fact]
    public void The_filtered_list_shows_and_opens_the_hero_that_wears_the_treasure_now()
    {
        var f = new FormationFixture();
        f.Recruit(4, 5);
        f.Own(Shield);
        f.Equip.AddWeaponEquip(4, Shield, 1, false);
        f.Choose(FormationMode.Stage, 5);
        f.Equip.ButtonEquipWeaponList(1);
        Assert.Equal(4, f.WeaponInfo.Card(Shield).Wearer);

        // It changes hands while the kind is shown.
        f.Equip.RemoveWeaponEquip(4, 1);
        f.Equip.ButtonEquipWeaponList(1);
        f.WeaponInfo.ButtonShowWeaponInfo(Shield);
        // The treasure goes to the chosen hero, 5. Leaving for kind 0 and coming back to kind 1
        // must then show the new wearer and not the one seen when the list was first opened.
        f.Equip.ButtonEquipWeapon(Shield);
        f.Equip.ButtonEquipWeaponList(0);
        f.WeaponInfo.SetWeaponPosList(1);

        Assert.Equal(5, f.WeaponInfo.Card(Shield).Wearer);
        f.WeaponInfo.ButtonHeroInfo(f.WeaponInfo.Card(Shield).Wearer);
        Assert.Equal(5, f.HeroInfo.Header!.Hero);
        Assert.Equal((int)FormationMode.Stage, f.HeroInfo.curInfoIndex);
    }
}

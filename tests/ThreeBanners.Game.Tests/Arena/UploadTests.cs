/*
 * Checks the texts in which the player's own line-up is uploaded for other players to fight. The
 * tests set up the formation or the town, trigger an upload through SetPvpMyInfo, SetCombatMyInfo
 * or a line-up change, and read the stored team children.
 */
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Arena;

public class UploadTests
{
    [Fact]
    public void An_army_upload_writes_empty_slots_as_minus_one_and_zeros()
    {
        var f = new ArenaFixture();
        f.Formation.Recruit(4, 5);
        f.Formation.Load(FormationMode.Army, 0, 4, 5, -1, -1, -1);
        f.Manager.SetPvpMyInfo(0);
        var t = f.Store.Team;
        Assert.Equal("0,4,5,-1,-1,-1", t[(ArenaMode.Army, "12_heroEquipInfo")]);
        Assert.EndsWith(",0,0,0", t[(ArenaMode.Army, "13_heroEquipLevel")]);
        Assert.EndsWith(",0,0,0", t[(ArenaMode.Army, "14_heroEquipClassLevel")]);
        for (int s = 3; s < 6; s++) Assert.Equal("0,0,0,0,0,0,0,0,0", t[(ArenaMode.Army, "17_heroBattleData_" + s)]);
        var h = f.Formation.Heroes;
        var stats = RecordText.Stats(t[(ArenaMode.Army, "17_heroBattleData_1")])!;
        // Slot 1 holds hero 4, so the stats must come from the hero tables at 4, not at the slot
        // number. Parts 0, 1 and 8 are health, attack and critical damage.
        Assert.Equal([h.heroHp[4], h.heroAtk[4], h.heroCriticalDamage[4]], [stats[0], stats[1], stats[8]]);
    }

    [Fact]
    public void A_single_combat_upload_stores_a_fifth_of_the_gauge_and_zeros_without_a_hero()
    {
        var f = new ArenaFixture();
        f.Formation.Game.Town.SetStudySkillPointLv(5);
        f.Manager.SetCombatMyInfo(0);
        f.Manager.SetPvpMyInfo(0);
        var t = f.Store.Team;
        // The army stores the full gauge of 30 and single combat 30 / 5 = 6.
        Assert.Equal("6", t[(ArenaMode.Combat, "15_skillPoint")]);
        Assert.Equal("30", t[(ArenaMode.Army, "15_skillPoint")]);
        Assert.Equal(["-1", "0", "0", "0,0,0,0,0,0,0,0,0"],
            [t[(ArenaMode.Combat, "12_heroEquipInfo")], t[(ArenaMode.Combat, "13_heroEquipLevel")],
             t[(ArenaMode.Combat, "14_heroEquipClassLevel")], t[(ArenaMode.Combat, "17_heroBattleData")]]);
    }

    [Fact]
    public void A_registered_players_line_up_change_uploads_the_team()
    {
        var f = new ArenaFixture();
        // No upload is called here; placing the hero must trigger it by itself.
        f.Formation.Equip.AddPvpHeroEquip(2, 0, false);
        Assert.StartsWith("2,", f.Store.Team[(ArenaMode.Army, "12_heroEquipInfo")]);
    }
}

using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The values a new player record starts with, for a game that runs before the record is loaded:
/// heroes 0, 4 and 5 at level 1 in the first three slots, stage 1, gold 500, the study at zero.
/// </summary>
public static class NewPlayerState
{
    public static readonly int[] Heroes = [0, 4, 5];

    public static void Apply(GameData g)
    {
        g.Heroes.SetHeroBaseInfo();
        g.Weapons.SetWeaponBaseInfo();
        for (int h = 0; h < HeroData.Count; h++) g.Heroes.SetHeroClassLevel(h, 1, true);
        for (int w = 0; w < WeaponData.Count; w++) g.Weapons.SetWeaponClassLevel(w, 1, true);
        foreach (int h in Heroes) g.Heroes.SetHeroLevel(h, 1, true);
        g.Weapons.SetWeaponFinalStatData();
        g.Heroes.SetHeroSkillInfo();
        g.Heroes.SetHeroFinalStatData();
        g.Town.SetMainCenterEquipHero(HeroData.NoLeader);
        g.Heroes.SetHeroMainCenterStatPoint(HeroData.NoLeader);
        var t = g.Town;
        t.SetCastleHpLv(0);
        t.SetCastleDefLv(0);
        t.SetStudySkillSpeedLv(0);
        t.SetStudySkillPointLv(0);
        t.SetArcherNumLv(0, 1);
        g.Archers.SetArcherAtkLevel(0);
        g.EnemyArchers.SetArcherAtkLevel(0);
        var d = g.Data;
        d.SetUserLv(1);
        d.SetUserExp(0);
        d.SetGold(500);
        d.SetFood(500);
        d.SetSpecial(0);
        d.SetContri(0);
        d.SetUserSkillPoint(1);
        for (int m = 0; m < DataManager.MissionCount; m++)
        {
            d.SetMissionLevel(m, 0);
            d.SetMissionCurrentData(m, 0);
        }
        d.SetHighestStageNum(1);
        d.SetStageNum(1);
    }

    /// <summary>Puts the new player's heroes in the stage formation, without saving.</summary>
    public static void PlaceHeroes(BattleEquipManager equip)
    {
        for (int slot = 0; slot < Heroes.Length; slot++) equip.AddHeroEquip(Heroes[slot], slot, true);
    }
}

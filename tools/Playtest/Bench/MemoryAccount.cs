using System.Globalization;
using ThreeBanners.Game.Data;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Playtest.Bench;

/// <summary>
/// The account the memory tour plays: named by the game itself, then raised as a player who has played
/// for a while (level 50, strong heroes, a line-up in every mode, a single-combat rival), so that the
/// window's tour can fight a battle of every mode by clicks.
/// </summary>
internal static class MemoryAccount
{
    public static void Prepare(string dataFolder)
    {
        string Each(string value, int count) => string.Join(",", Enumerable.Repeat(value, count));
        string[] script =
        [
            "start 기록관",
            "tap ButtonCloseDateReward",
            "tap ButtonCloseDate",
            "quit",
            "set $me/user_info/10_player_info \"50,0,100000,1,1,1,1,5000000\"",
            $"set $me/user_info/13_hero_level_info \"{Each("300", HeroData.Count)}\"",
            $"set $me/user_info/14_hero_class_level_info \"{Each("6", HeroData.Count)}\"",
            "set $me/user_info/31_hero_pvp_equip_info \"0,4,5,-1,-1,-1\"",
            "set $me/user_info/32_hero_war_equip_info \"0,4,5,-1,-1,-1\"",
            "set $me/user_info/58_hero_raid_equip_info \"0,4,5,-1,-1,-1\"",
            $"set $me/user_info/29_war_clear_level \"{Each("0", DataManager.WarCityCount)}\"",
            "set $me/user_info/30_war_all_level \"1\"",
            "set CombatClass/1/rival {\"userIndex\": \"9001\", \"userName\": \"여몽\", \"score\": 0}",
            "set CombatUsers/9001 {\"10_userName\": \"여몽\", \"11_combatScore\": \"0\", \"12_heroEquipInfo\": \"5\", \"13_heroEquipLevel\": \"1\", " +
                "\"14_heroEquipClassLevel\": \"1\", \"15_skillPoint\": \"1\", \"16_skillSpeed\": \"0.5\", \"17_heroBattleData\": \"60,4,0,1,1,1,1,0,100\"}",
        ];
        var said = new StringWriter(CultureInfo.InvariantCulture);
        using var runner = new ScriptRunner(said, seed: 1, dataFolder: dataFolder) { KeepData = true };
        if (runner.Run(script, "memory account") != 0) throw new InvalidOperationException("The memory tour's account could not be made:\n" + said);
    }
}

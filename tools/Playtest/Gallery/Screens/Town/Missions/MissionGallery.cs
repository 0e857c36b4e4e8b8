namespace ThreeBanners.Game.Town;

/// <summary>The mission list for the gallery: the list, a reward just claimed and the help.</summary>
public static class MissionGallery
{
    private const int BattleTab = 0;

    public static IReadOnlyList<TownScreen> Screens(RosterArt art) =>
    [
        TownScreen.Make("missions", art, BattleTab, s => s.Missions.ButtonMission()),
        TownScreen.Make("missions-reward", art, BattleTab, s =>
        {
            s.Missions.ButtonMission();
            s.Missions.ButtonGetReward(2);
        }),
        TownScreen.Make("missions-help", art, BattleTab, s =>
        {
            s.Missions.ButtonMission();
            s.MissionView.Help.Open();
        }),
    ];
}

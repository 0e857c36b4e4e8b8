using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>The mission rows of a far-advanced player: some ready to claim, two daily rows, one finished for today.</summary>
public static class MissionGalleryState
{
    private static readonly (int Level, int Progress)[] Rows =
    [
        (62, 641), (10, 85), (7, 17), (18, 1845), (10, 20), (6, 6), (10, 14), (40, 600), (9, 19), (3, 2),
    ];

    public static void Apply(DataManager data)
    {
        data.SetMissionPvpMaxNum(1);
        data.SetMissionScenarioMaxNum(1);
        for (int r = 0; r < Rows.Length; r++)
        {
            data.SetMissionLevel(r, Rows[r].Level);
            data.SetMissionCurrentData(r, Rows[r].Progress);
        }
    }
}

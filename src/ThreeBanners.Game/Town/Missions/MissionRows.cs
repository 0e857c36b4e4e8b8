using System.Globalization;

namespace ThreeBanners.Game.Town;

/// <summary>The ten rows' goals, rewards and texts by level; row 0 pays gold, the others premium currency.</summary>
public static class MissionRows
{
    public const int GoldRow = 0;
    public const int StageMilestoneRow = 3;
    public const int ArmyRow = 4;
    public const int WarRow = 5;
    public const int RomanceRow = 6;
    public const int StageWinRow = 7;
    public const int CombatRow = 8;
    public const int DefenceRow = 9;

    /// <summary>Rows 4, 6 and 8 turn daily at this level, row 7 at <see cref="StageWinCap"/>.</summary>
    public const int DailyLevel = 10;
    public const int StageWinCap = 40;
    public const int StageWinDailyClaims = 3;
    public const int MilestoneCap = 30;

    public static int Goal(int row, int lv) => row switch
    {
        0 => Math.Min(10 * lv + 10, 1000),
        1 => Math.Min(10 * lv + 10, 100),
        2 => Math.Min(lv + 10, 100),
        3 => 100 * lv + 100,
        4 or 8 => Math.Min(lv + 10, 20),
        6 => Math.Min(lv + 10, 26),
        7 => Math.Min(15 * lv + 10, 600),
        _ => lv + 1,
    };

    public static int Reward(int row, int lv) => row switch
    {
        0 => Math.Min(5000 * lv + 5000, 500_000),
        1 or 2 => Math.Min(lv + 5, 10),
        3 => 50,
        7 => lv <= 10 ? 20 : lv <= 20 ? 40 : lv <= 30 ? 60 : lv <= 39 ? 80 : 100,
        9 => Math.Min(20 * lv + 20, 200),
        _ => Math.Min(10 * lv + 10, 100),
    };

    /// <summary>Progress that a claim keeps: the cycle rows count completed cycles.</summary>
    public static bool KeepsProgress(int row) => row is WarRow or DefenceRow;

    /// <summary>The goal text; null where it stays as it was (a milestone past the last stage).</summary>
    public static string? GoalText(int row, int lv, int c)
    {
        int g = Goal(row, lv);
        string of = N(c) + "/" + N(g) + ")";
        string daily = lv >= DailyLevel ? "일일 " : "";
        return row switch
        {
            0 => "적장 " + N(g) + "명 격파 (" + of,
            1 => "장수 " + N(g) + "명 등용 (" + of,
            2 => "보물 " + N(g) + "개 제작 (" + of,
            3 => g <= 1000 ? N(g) + "장 돌파" : g <= 2000 ? N(g - 1000) + "장(어려움) 돌파" : g <= 3000 ? N(g - 2000) + "장(지옥) 돌파" : null,
            4 => "결투장 승리 (" + daily + of,
            5 => "공성 " + N(g) + "차 완료 (" + of,
            6 => "연의 승리 (" + daily + of,
            7 => "시나리오 승리 (" + of,
            8 => "일기토 승리 (" + daily + of,
            _ => "수성 " + N(g) + "차 완료 (" + of,
        };
    }

    public static string N(int v) => v.ToString(CultureInfo.InvariantCulture);
}

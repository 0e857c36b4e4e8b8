/*
 * Holds the Korean titles and bodies of two help texts as constants, with their figures typed in
 * by hand.
 */
namespace ThreeBanners.Game.Online;

/// <summary>The help of the boards and of the attendance calendar.</summary>
public static class BoardHelpTexts
{
    public const string RankTitle = "순위 안내";

    /// <summary>
    /// The 100 places named here must match BoardPaths.Listed.
    /// </summary>
    public const string Rank =
        "모든 주군의 기록을 네 가지로 겨룹니다. 스테이지는 첫 격파 보상을 받은 가장 높은 관문, "
        + "군단전과 일기토는 결투장 점수, 포위전은 쌓은 피해량 순입니다.\n\n"
        + "각 순위표에는 상위 100명이 오르고, 맨 아래에 내 순위가 보입니다. "
        + "결투장 순위 보상은 매일 오후 3시 정산 때 지급됩니다.";

    public const string DateTitle = "출석 안내";

    /// <summary>
    /// The 28 days named here must match AttendanceTable.Days.
    /// </summary>
    public const string Date =
        "하루에 한 번, 결투장에 들어서면 그날의 출석 보상을 받습니다. "
        + "28일 달력을 하루씩 채워 가며 금화, 인수, 공적, 군량, 장수와 보물을 받습니다.\n\n"
        + "출석은 매일 오후 3시에 새로 셉니다. 받은 날에는 출석 도장이 찍힙니다.";
}

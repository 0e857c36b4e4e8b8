/*
 * Holds the fixed Korean captions and help text of the mission window, and maps a row number to a
 * tab picture; rows 0, 3 and 7, and a number outside the list, fall to picture 0.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The mission list's captions and help.</summary>
public static class MissionTexts
{
    public const string Title = "임무";
    public const string HelpTitle = "임무 안내";
    public const string Claim = "받기";
    public const string Working = "진행 중";
    public const string Done = "완료";
    public const string Waiting = "확인 중";
    public const string DailyDone = "내일 다시";

    /// <summary>
    /// The levels 10 and 40 quoted here repeat MissionRows.DailyLevel and StageWinCap, so they must
    /// change together.
    /// </summary>
    public const string Help =
        "전투와 여러 전장에서 쌓은 기록에 따라 임무를 마치면 보상을 받습니다. 첫 번째 임무는 금화, 나머지는 인수로 보상합니다.\n\n"
        + "보상을 받을 때마다 임무 단계가 오르고 목표와 보상이 커집니다. 결투장 · 연의 · 일기토는 10단계, 시나리오는 40단계부터 매일 반복되는 일일 임무가 됩니다.\n\n"
        + "받기를 누르면 기록을 한 번 더 확인한 뒤 그 임무의 보상만 한 번 지급합니다.";

    /// <summary>The tab picture that stands for each row's kind of progress.</summary>
    public static int IconOf(int row) => row switch
    {
        1 => 2,
        2 => 3,
        4 or 8 => 4,
        5 or 9 => 5,
        6 => 6,
        _ => 0,
    };
}

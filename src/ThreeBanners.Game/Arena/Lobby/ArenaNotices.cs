/*
 * Pairs each notice number with its Korean text, so callers pass a number and look the words up
 * here.
 */
namespace ThreeBanners.Game.Arena;

/// <summary>The lobby's numbered notices, shown for 1.5 s.</summary>
public static class ArenaNotices
{
    public const float Seconds = 1.5f;

    /// <summary>
    /// The numbers have gaps, and each must stay unique because Text switches on them.
    /// </summary>
    public const int NoLineUp = 1;
    public const int NoCurrency = 3;
    public const int EmptyOpponent = 5;
    public const int StageSettling = 6;
    public const int LordLevel = 9;
    public const int RaidRunning = 10;
    public const int NoOpponent = 11;
    public const int ReadFailed = 12;
    public const int SeasonFailed = 13;
    public const int BattleRunning = 14;

    /// <summary>
    /// A number without a notice gives null, as Text(2) does, so callers must allow for it.
    /// </summary>
    public static string? Text(int n) => n switch
    {
        NoLineUp => "장수 배치가 필요합니다.",
        NoCurrency => "인수가 부족합니다.",
        EmptyOpponent => "배치가 안된 상대입니다.",
        StageSettling => "시나리오 전투 정산중입니다.",
        LordLevel => "주군 레벨 50을 달성해주세요.",
        RaidRunning => "포위전이 진행중입니다.",
        NoOpponent => "지금은 대전 상대를 찾을 수 없습니다.",
        ReadFailed => "상대 정보를 불러오지 못했습니다.",
        SeasonFailed => "결투장 정보를 불러오지 못했습니다.",
        BattleRunning => "이미 전투가 진행중입니다.",
        _ => null,
    };
}

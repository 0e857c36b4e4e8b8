/*
 * Maps the numbers given to ContriManager.ShowNotice to their texts; for a number that Texts
 * lacks, ShowNotice passes the notice layer's current text again, and Seconds goes along with the
 * text in both cases.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The merit shop's numbered notices.</summary>
public static class ContriNotices
{
    public const int SpecialShort = 1;
    public const int ContriShort = 2;
    public const int AlreadyTaken = 3;
    public const int ExpShort = 4;
    public const int GoldShort = 5;
    public const int FoodShort = 6;

    public const float Seconds = 1f;

    public static readonly IReadOnlyDictionary<int, string> Texts = new Dictionary<int, string>
    {
        [SpecialShort] = "인수가 부족합니다.",
        [ContriShort] = "공적 점수가 부족합니다.",
        [AlreadyTaken] = "이미 획득했습니다.",
        [ExpShort] = "경험치가 부족합니다.",
        [GoldShort] = "금화가 부족합니다.",
        [FoodShort] = "군량이 부족합니다.",
    };
}

namespace ThreeBanners.Game.Town;

/// <summary>One step of the beginner tutorial: the goal, the way there through the menus, the premium-currency reward.</summary>
public sealed record TutorialStep(int Number, string Goal, string Path, int Reward);

/// <summary>The eight steps; the whole tutorial pays 100.</summary>
public static class TutorialSteps
{
    public const int First = 1;
    public const int Last = 8;
    public const int Recruit = 1, Market = 2, Produce = 3, Farm = 4, HeroLevel = 5, Leader = 6, Study = 7, Done = 8;

    public static readonly TutorialStep[] All =
    [
        new(Recruit, "장수 1명을 등용하시오.", "장수 -> 장수 등용", 10),
        new(Market, "시장을 증축하시오.", "내정 -> 시장 강화", 30),
        new(Produce, "보물 1개를 제작하시오.", "보물 -> 보물 제작", 10),
        new(Farm, "농장을 증축하시오.", "내정 -> 농장 강화", 10),
        new(HeroLevel, "장수 1명을 강화하시오.", "장수 -> 장수 선택 -> 강화", 10),
        new(Leader, "부대장을 배치하시오.", "내정 -> 부대장 배치", 10),
        new(Study, "전투 강화를 진행하시오.", "내정 -> 전투 강화 -> 강화", 10),
        new(Done, "업적이 완료되었습니다.", "초반 업적 종료", 10),
    ];

    public static TutorialStep? Of(int step) => step is >= First and <= Last ? All[step - 1] : null;
}

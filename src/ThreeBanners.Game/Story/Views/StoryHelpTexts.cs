/*
 * Holds the help text StoryLayer puts over the chapter list; its play limit and lord level repeat
 * FreePlays and OpenLevel by hand.
 */
namespace ThreeBanners.Game.Story;

/// <summary>The romance list's help.</summary>
public static class StoryHelpTexts
{
    public const string Title = "연의 안내";

    public const string Text =
        "삼국 연의의 16장을 따라 싸웁니다. 장마다 세 개의 시나리오가 있고, 이야기를 본 뒤 세 차례 몰려오는 적을 물리치면 승리합니다.\n\n"
        + "시나리오마다 반드시 참전해야 하는 장수가 정해져 있어, 그 장수들을 모두 보유해야 출전할 수 있습니다. "
        + "출전에는 군량이 들며, 한 장에 하루 4번까지는 무료이고 그 뒤로는 인수가 듭니다.\n\n"
        + "세 번째 시나리오를 이기면 그 장을 즉시 클리어할 수 있습니다. 주군 레벨 10부터 열립니다.";
}

/*
 * Holds the title and body that StageSelectView hands to its help panel; blank lines in the body
 * separate its three paragraphs.
 */
namespace ThreeBanners.Game.Battle;

/// <summary>The stage selection's help.</summary>
public static class StageSelectHelpTexts
{
    public const string Title = "시나리오 선택 안내";

    public const string Text =
        "시나리오는 보통, 어려움, 지옥의 세 난이도에 1,000장씩 이어집니다. 좌우 화살표로 난이도를 바꿉니다.\n\n"
        + "100장마다 하나씩 있는 관문은 그 장까지 격파하면 열리며, 누르면 그 장으로 옮겨 싸웁니다. "
        + "최고 기록은 첫 격파 보상을 받은 가장 높은 장입니다.\n\n"
        + "최고 시나리오로 단추는 최고 기록의 장으로 돌아갑니다. 막히면 이전 장에서 성장해 보세요.";
}

/*
 * Keeps the help's title and text as constants; the roll price and the points quoted in it are
 * literals, to be edited when the rules change.
 */
namespace ThreeBanners.Game.Town;

/// <summary>What the merit shop's help says.</summary>
public static class ContriHelpTexts
{
    public const string Title = "공적 상점 도움말";

    public const string Text =
        "전투와 결투장에서 쌓은 공적 점수로 장수 넷과 보물 넷 가운데 원하는 것을 하나씩 얻을 수 있습니다. 아직 없는 장수나 보물은 새로 들어오고, 이미 있으면 조각이 하나 늘어납니다.\n"
        + "새로 고침은 하루 한 번 무료이고, 그 뒤로는 인수 30개가 듭니다. 새로 고치면 여덟 물품이 모두 바뀌고 획득 표시도 사라집니다.\n"
        + "공적 획득 창에서는 남는 경험치, 금화, 군량을 공적 점수 100점으로 바꿀 수 있습니다.";
}

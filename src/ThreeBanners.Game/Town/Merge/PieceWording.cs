/*
 * Holds two ready sets of panel texts, one for heroes and one for treasures. The piece counts and
 * grade steps in Help are plain text, so a change to the merge rules must be made here as well.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The titles and help of a side's piece panel.</summary>
public sealed record PieceWording(string MergeTitle, string ExchangeTitle, string Things, string HelpTitle, string Help)
{
    public static readonly PieceWording Heroes = new("장수 조각 합성", "장수 조각 교환", "장수", "조각 합성 · 교환 안내",
        "합성: 같은 등급의 조각을 N~S는 6개, S+~SSS+는 3개, L은 2개 골라 합성하면 한 등급 위의 장수가 나옵니다. L 조각은 다른 L 장수가 됩니다.\n\n"
        + "교환: 조각 1개와 인수를 내면 같은 등급의 다른 장수가 나옵니다.\n\n"
        + "일괄 합성은 N~SSS+ 조각으로 할 수 있는 합성을 한 번에 모두 합니다. 고른 조각은 창을 닫으면 돌아갑니다.");

    /// <summary>
    /// The particles change with the noun (장수가, 보물이), so these sentences cannot be made from the
    /// hero ones by swapping a word.
    /// </summary>
    public static readonly PieceWording Treasures = new("보물 조각 합성", "보물 조각 교환", "보물", "조각 합성 · 교환 안내",
        "합성: 같은 등급의 조각을 N~S는 6개, S+~SSS+는 3개, L은 2개 골라 합성하면 한 등급 위의 보물이 나옵니다. L 조각은 다른 L 보물이 됩니다.\n\n"
        + "교환: 조각 1개와 인수를 내면 같은 등급의 다른 보물이 나옵니다.\n\n"
        + "일괄 합성은 N~SSS+ 조각으로 할 수 있는 합성을 한 번에 모두 합니다. 고른 조각은 창을 닫으면 돌아갑니다.");
}

/*
 * Supplies the help titles and bodies for the hero and treasure screens. The bodies are constants
 * except the roster's, which HeroList puts together from the context number the roster was opened
 * with.
 */
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Town;

/// <summary>What the help of each roster screen says.</summary>
public static class HelpTexts
{
    public const string HeroListTitle = "장수 도움말";
    public const string HeroInfoTitle = "장수 정보 도움말";
    public const string WeaponListTitle = "보물 도움말";
    public const string WeaponInfoTitle = "보물 정보 도움말";

    /// <summary>
    /// Ends each text that HeroList returns, for the leader's choice as well as for the formations.
    /// </summary>
    private const string Orders = "정렬 단추로 획득 순, 등급 순, 병종 순, 배치 순 가운데 보기 편한 순서를 고를 수 있습니다.";

    /// <summary>The roster's help follows the formation it was opened for, or the leader's choice.</summary>
    public static string HeroList(int context)
    {
        // A context that maps to no formation is treated as the leader's choice, so an unknown
        // number gets this text too.
        if (!FormationModes.TryFromContext(context, out var mode))
            return "부대장으로 세울 장수를 고르는 화면입니다. 부대장은 모든 장수의 능력치를 높이고, 같은 나라 장수에게는 병종에 따른 특별한 효과를 더해 줍니다. "
                + "부대장이 된 장수는 전투 배치에서 빠집니다. " + Orders;
        // Single combat has one slot and its own wording; the other formations share the text
        // about placing, removing and duplicates.
        string placing = mode == FormationMode.Combat
            ? "일기토에는 장수 한 명이 나섭니다. 장수 카드를 눌러 정보 창을 연 뒤, 위쪽 칸을 누르면 그 장수가 나서게 됩니다. "
            : "장수 카드를 눌러 정보 창을 연 채로 위쪽 배치 칸을 누르면 그 자리에 장수가 배치됩니다. 장수를 고르지 않고 칸을 누르면 그 자리의 장수가 빠지지만, 마지막 한 명은 뺄 수 없습니다. "
                + "같은 인물의 다른 장수는 함께 배치할 수 없습니다. ";
        // Only the stage formation adds that the leader cannot fight; elsewhere the empty string
        // drops the sentence.
        string stage = mode == FormationMode.Stage ? "부대장은 전투에 나설 수 없습니다. " : "";
        return placing + stage + Orders;
    }

    public const string HeroInfo =
        "금화로 강화하면 레벨이 하나 오릅니다. 장수 조각을 모아 승급하면 별이 하나 늘고, 최대 레벨이 5 높아집니다. "
        + "아래 세 칸에는 무기, 방어구, 특수 보물을 하나씩 장착할 수 있고, 보물과 부대장이 더해 주는 능력치는 초록 글씨로 보입니다. "
        + "열전 단추를 누르면 장수의 일대기를 읽을 수 있습니다.";

    public const string WeaponList =
        "보물은 무기, 방어구, 특수 세 종류입니다. 카드를 누르면 보물 정보가 열리고, 금화로 강화하거나 보물 조각으로 승급할 수 있습니다. "
        + "누군가 장착한 보물에는 그 장수의 얼굴이 붙으며, 얼굴을 누르면 그 장수의 정보로 갑니다. "
        + "정렬 단추로 획득 순, 등급 순, 종류 순, 장착 순을 고를 수 있습니다.";

    public const string WeaponInfo =
        "보물은 레벨과 별이 오를수록 능력치가 커지고, 장착한 장수의 능력치에 곧바로 더해집니다. 등급이 높은 보물일수록 능력치의 가짓수가 많습니다. "
        + "장수의 보물 칸에서 연 보물은 그 장수에게 장착하거나 해제할 수 있습니다. 보물 하나는 한 장수만 장착합니다.";
}

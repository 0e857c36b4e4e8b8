/*
 * Holds the texts and control names that set the two draw screens apart, as one fixed instance for
 * each. Every field is a string passed by position, so two swapped arguments still compile and
 * merely show in the wrong place.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The words of one draw screen: recruitment's or production's.</summary>
public sealed record DrawWording(
    string Title,
    string Verb,
    string ResultTitle,
    string Motto,
    string NewRule,
    string HelpTitle,
    string Help,
    string OpenName,
    string CloseName,
    string DrawHandler,
    string CloseResultName)
{
    /// <summary>
    /// The last four values are control and handler names, not text for the player. The help quotes
    /// the prices 30 and 290, which have to match DrawCenter.
    /// </summary>
    public static readonly DrawWording Recruit = new(
        "장수 등용", "등용", "등용 결과", "천하의 인재가 깃발 아래 모여듭니다", "처음 만난 장수는 Lv.1로 합류, 이미 있으면 조각 +1",
        "장수 등용 안내",
        "인수를 내고 장수를 등용합니다. 1회 등용은 인수 30, 10회 등용은 인수 290입니다.\n\n"
        + "처음 만난 장수는 Lv.1로 합류하고, 이미 있는 장수는 조각 1개가 됩니다. 10회 등용의 열 명은 서로 겹치지 않습니다.\n\n"
        + "결과는 카드를 뒤집기 전에 이미 저장되니, 화면을 눌러 연출을 건너뛰어도 됩니다. 확률은 '확률 보기'에서 확인하세요.",
        "ButtonOpenRecruit", "ButtonCloseRecruit", "ButtonGetSpecialRecruit", "ButtonCloseHeroEngage");

    /// <summary>
    /// Keeps the same argument order as Recruit.
    /// </summary>
    public static readonly DrawWording Produce = new(
        "보물 제작", "제작", "제작 결과", "장인의 화로에서 천하의 명품이 태어납니다", "처음 얻은 보물은 Lv.1로 획득, 이미 있으면 조각 +1",
        "보물 제작 안내",
        "인수를 내고 보물을 제작합니다. 1회 제작은 인수 30, 10회 제작은 인수 290입니다.\n\n"
        + "처음 얻은 보물은 Lv.1로 들어오고, 이미 있는 보물은 조각 1개가 됩니다. 10회 제작의 열 개는 서로 겹치지 않습니다.\n\n"
        + "결과는 카드를 뒤집기 전에 이미 저장되니, 화면을 눌러 연출을 건너뛰어도 됩니다. 확률은 '확률 보기'에서 확인하세요.",
        "ButtonOpenWeapon", "ButtonCloseWeapon", "ButtonGetSpecialWeapon", "ButtonCloseWeaponResult");
}

/*
 * Holds the shop's wording, in arrays indexed by the same package numbers as the tables in
 * ShopPackages. ShopView reads names and lines by index while it builds its rows, so each array
 * needs an entry for every package of its kind. Amounts inside the texts are typed by hand and do
 * not follow the constants.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The shop's names, contents lines and help. Every package is free to take.</summary>
public static class ShopTexts
{
    public const string Title = "상점";
    public const string HelpTitle = "상점 도움말";
    /// <summary>
    /// In page order, one name for each of ShopManager.PageCount tabs.
    /// </summary>
    public static readonly string[] PageNames = ["기본", "장수", "인수", "월정액", "선택"];

    public static readonly string[] NormalNames = ["대장군 꾸러미", "선봉 꾸러미", "책사 꾸러미", "군량 꾸러미", "궁병 꾸러미"];
    public static readonly string[] NormalLines =
    [
        "인수 300개 · 한 번만\n받으면 아래 네 꾸러미는 받을 수 없습니다",
        "인수 50개 · 한 번만",
        "인수 50개 · 한 번만",
        "인수 50개 · 한 번만",
        "인수 50개 · 한 번만",
    ];

    public static readonly string[] HeroNames = ["S+ 장수 꾸러미", "SS+ 장수 꾸러미", "SSS+ 장수 꾸러미"];
    /// <summary>
    /// The currency amounts repeat ShopPackages.HeroSpecial: 200, 1,000 and 2,000.
    /// </summary>
    public static readonly string[] HeroLines =
    [
        "S+ 장수 6명 · S+ 보물 6개 · 인수 200개",
        "SS+ 장수 6명 · SS+ 보물 6개 · 인수 1,000개",
        "SSS+ 장수 6명 · SSS+ 보물 6개 · 인수 2,000개",
    ];

    /// <summary>
    /// There is no matching array of lines, since ShopView writes these contents from
    /// ShopPackages.SpecialSpecial.
    /// </summary>
    public static readonly string[] SpecialNames = ["인수 한 줌", "인수 주머니", "인수 상자", "인수 궤짝", "인수 곳간"];

    public static readonly string[] MonthNames = ["출전 월정액", "연의 월정액", "인수 월정액"];
    public static readonly string[] MonthLines =
    [
        "인수 1,200개 · 30일\n오늘 군단전·일기토 5회, 포위전 2회 더",
        "인수 1,200개 · 30일\n오늘 4번 이상 이긴 연의 장마다 한 번 더",
        "인수 1,200개 · 30일",
    ];

    public static readonly string[] SelectNames = ["S+ 장수 선택", "SS+ 장수 선택", "SSS+ 장수 선택", "S+ 보물 선택", "SS+ 보물 선택", "SSS+ 보물 선택"];
    public const string SelectLine = "고른 하나의 조각 12개";
    /// <summary>
    /// The 11 is SelectPieces less the one piece that goes into joining.
    /// </summary>
    public const string SelectHint = "받을 장수를 고르세요. 없는 장수는 Lv.1로 합류하고 조각 11개가 더해집니다.";
    public const string SelectHintTreasure = "받을 보물을 고르세요. 없는 보물은 Lv.1로 들어오고 조각 11개가 더해집니다.";

    /// <summary>
    /// The 30 days, 12 pieces and 10 takes repeat MonthDays, SelectPieces and SelectLimit, and must
    /// be changed with them.
    /// </summary>
    public const string HelpText =
        "상점의 꾸러미는 모두 무료입니다. 다섯 쪽을 넘기며 원하는 꾸러미를 받으세요.\n"
        + "기본 꾸러미는 하나에 한 번씩만 받을 수 있고, 대장군 꾸러미와 나머지 네 꾸러미는 함께 받을 수 없습니다.\n"
        + "장수 꾸러미는 장수 여섯과 보물 여섯을 무작위로 줍니다. 같은 장수가 두 번 나오면 처음엔 합류하고, 다음엔 조각이 됩니다.\n"
        + "월정액은 받은 뒤 30일 동안 다시 받을 수 없고, 매일 출석할 때 남은 날이 하루씩 줄어듭니다.\n"
        + "선택 꾸러미는 목록에서 고른 장수나 보물의 조각 12개를 주며, 꾸러미마다 10번까지 받을 수 있습니다.";
}

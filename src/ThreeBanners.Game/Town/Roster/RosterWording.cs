/*
 * Supplies the texts and notice numbers that differ between the hero and treasure sides, so shared
 * code can ask for a notice by its role instead of its number. PiecesShort, GoldShort, AtCap and
 * ClassMax are keys into the same record's Notices, so renumbering a notice means changing both
 * places.
 */
namespace ThreeBanners.Game.Town;

/// <summary>What one side of the rosters calls things: its stored order, the orders' names, its notices.</summary>
public sealed record RosterWording(
    string OrderKey,
    IReadOnlyList<string> OrderNames,
    IReadOnlyDictionary<int, string> Notices,
    string NotOwned,
    int PiecesShort,
    int GoldShort,
    int AtCap,
    int ClassMax)
{
    /// <summary>
    /// The same role has another number on each side: too little gold is notice 12 here and 2 for
    /// treasures, so a number must be looked up in its own side's Notices.
    /// </summary>
    public static readonly RosterWording Heroes = new(
        "HeroEquipListInfo",
        ["획득 순 정렬", "등급 순 정렬", "병종 순 정렬", "배치 순 정렬"],
        new Dictionary<int, string>
        {
            [1] = "부대장이 임명되었습니다.",
            [9] = "배치가 해제되었습니다.",
            [10] = "장수 조각이 부족합니다.",
            [11] = "최대 승급입니다.",
            [12] = "금화가 부족합니다.",
            [13] = "최대 레벨입니다.",
            [14] = "미공개 장수입니다.",
            [15] = "조각 등급이 같아야 합니다.",
            [16] = "더 이상 선택할 수 없습니다.",
            [17] = "인수가 부족합니다.",
            [18] = "조각이 부족합니다.",
        },
        "미등용",
        PiecesShort: 10,
        GoldShort: 12,
        AtCap: 13,
        ClassMax: 11);

    /// <summary>
    /// Names stand in the sequence of the RosterOrder constants, so OrderName(3) reads index 2, the
    /// order by kind.
    /// </summary>
    public static readonly RosterWording Treasures = new(
        "WeaponEquipListInfo",
        ["획득 순 정렬", "등급 순 정렬", "종류 순 정렬", "장착 순 정렬"],
        new Dictionary<int, string>
        {
            [1] = "조각이 부족합니다.",
            [2] = "금화가 부족합니다.",
            [3] = "최대 레벨입니다.",
            [4] = "최대 승급입니다.",
            [10] = "보물 조각이 부족합니다.",
            [15] = "조각 등급이 같아야 합니다.",
            [16] = "더 이상 선택할 수 없습니다.",
            [17] = "인수가 부족합니다.",
        },
        "미제작",
        PiecesShort: 1,
        GoldShort: 2,
        AtCap: 3,
        ClassMax: 4);

    /// <summary>The name of order 1..4, or empty.</summary>
    public string OrderName(int num) => num >= 1 && num <= OrderNames.Count ? OrderNames[num - 1] : "";
}

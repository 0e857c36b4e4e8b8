namespace ThreeBanners.Game.Battle;

/// <summary>The numbered notices of the formations and treasure slots.</summary>
public static class FormationNotices
{
    public const int NotRecruited = 1;
    public const int SamePerson = 2;
    public const int Placed = 4;
    public const int WrongKind = 7;
    public const int LastHero = 8;
    public const int IsLeader = 9;

    public const float Seconds = 1f;

    // 3, 5 and 6 are in the table but nothing shows them.
    private static readonly string[] Texts =
    [
        "",
        "등용되지 않았습니다.",
        "같은 장수가 배치중입니다.",
        "해제후 배치하십시오.",
        "배치되었습니다.",
        "장착되었습니다.",
        "해제되었습니다.",
        "보물 종류를 확인하시오.",
        "모든 장수 미배치는 불가합니다.",
        "부대장으로 이미 배치중입니다.",
    ];

    /// <summary>The text of notice 1..9; null for another number.</summary>
    public static string? Text(int num) => num >= 1 && num < Texts.Length ? Texts[num] : null;
}

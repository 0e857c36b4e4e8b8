namespace ThreeBanners.Game.Story;

/// <summary>The romance menu's refusals, by their stored numbers.</summary>
public enum RomanceNotice
{
    Food = 2,
    Heroes = 3,
    Premium = 4,
    LordLevel = 5,
    Settling = 6,
}

public static class RomanceNotices
{
    public const float Seconds = 1.5f;

    /// <summary>A notice that names heroes stays long enough to be read.</summary>
    public const float LongSeconds = 3f;

    /// <summary>The second line of the missing-heroes refusal: "미등용: 관우, 장비".</summary>
    public static string Missing(IEnumerable<string> names) => "미등용: " + string.Join(", ", names);

    public static string Text(RomanceNotice n) => n switch
    {
        RomanceNotice.Food => "군량이 부족합니다.",
        RomanceNotice.Heroes => "참전 장수가 부족합니다.",
        RomanceNotice.Premium => "인수가 부족합니다.",
        RomanceNotice.LordLevel => "주군 레벨 10을 달성해주세요.",
        _ => "시나리오 전투 정산중입니다.",
    };
}

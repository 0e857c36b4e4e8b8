/*
 * Pairs notice numbers with the Korean text shown for them, so callers such as the link buttons
 * pick a constant and look up its text here.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The settings screen's numbered notices.</summary>
public static class SettingNotices
{
    public const int AlreadyUsed = 1;
    public const int WrongCode = 2;
    public const int PartnerRefused = 3;
    public const int CouldNotCheck = 4;
    public const int NoAddress = 5;
    public const int CouldNotOpen = 6;

    public const float Seconds = 1f;

    /// <summary>
    /// Looking up a number without an entry throws, so a new constant needs its text here.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> Texts = new Dictionary<int, string>
    {
        [AlreadyUsed] = "이미 사용하였습니다.",
        [WrongCode] = "잘못된 코드입니다.",
        [PartnerRefused] = "이미 사용했거나 잘못된 코드입니다.",
        [CouldNotCheck] = "쿠폰을 확인하지 못했습니다. 잠시 후 다시 시도해 주세요.",
        [NoAddress] = "아직 준비 중입니다.",
        [CouldNotOpen] = "주소를 열 수 없습니다.",
    };
}

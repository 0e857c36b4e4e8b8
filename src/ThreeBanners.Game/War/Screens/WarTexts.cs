/*
 * Holds the fixed Korean text of the war window and its panels, plus a helper that draws a star
 * rating; the view reads these constants when it builds its labels and buttons.
 */
namespace ThreeBanners.Game.War;

/// <summary>The war window's own words.</summary>
public static class WarTexts
{
    public const string HelpTitle = "점령전 안내";

    public const string Help =
        "공성전에서는 점령전 배치에 둔 장수들이 앞장서고, 보유한 다른 장수들도 함께 적의 성으로 진격합니다. " +
        "성을 무너뜨리면 승리하고, 모든 장수가 쓰러지면 패배합니다.\n" +
        "수성전에서는 도시마다 정해진 수비 장수가 아군 성을 지킵니다. 쓰러진 수비 장수는 잠시 뒤 다시 돌아오며, " +
        "몰려오는 적을 모두 물리치면 승리합니다.\n" +
        "전투를 시작할 때마다 군량이 들며, 지거나 후퇴해도 돌려받지 못합니다.\n" +
        "한 차수에서 32개 도시를 모두 차지하면 보상 장수를 받고 다음 차수가 열립니다. 차수가 오를수록 적이 강해지고 보상도 커집니다.\n" +
        "성벽 강화에서는 금화로 아군 성과 성벽 궁병, 수비 장수의 부활 시간을 강화할 수 있습니다.";

    /// <summary>
    /// Indexed by upgrade number: the upgrade window reads one entry per row, so the list needs at
    /// least WarRules.UpgradeCount names, in the order of the upgrades.
    /// </summary>
    public static readonly string[] UpgradeNames =
    [
        "성 체력",
        "성 방어력",
        "궁병 공격력",
        "궁병 공격 속도",
        "궁병 사거리",
        "궁병 치명타 확률",
        "궁병 치명타 피해",
        "수비 장수 부활 시간",
    ];

    public const string AttackStart = "공격 개시", DefenceStart = "방어 개시";
    public const string Reward = "차수 보상", Upgrade = "성벽 강화", Close = "닫기";
    public const string Holders = "수비 장수", Required = "출전 장수";
    public const string Food = "군량", Special = "인수", Contri = "공적";
    public const string RewardCaption = "차수 보상으로 장수를 얻었습니다!";

    /// <summary>
    /// Clamping keeps the result at six characters: 4 gives ★★★★☆☆, 9 gives six filled and -1 six
    /// hollow.
    /// </summary>
    public static string Stars(int n) => new string('★', Math.Clamp(n, 0, 6)) + new string('☆', 6 - Math.Clamp(n, 0, 6));
}

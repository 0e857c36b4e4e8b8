using System.Globalization;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

/// <summary>One study: its number on the buttons (1..12), its stored level, its page and its top level.</summary>
public sealed record StudyRow(int Num, StudyLevel Level, int Page, int Max, string Name, string Effect);

/// <summary>The twelve studies on three pages, and how a study's level is shown.</summary>
public static class StudyRows
{
    public const int Count = 12;
    public const int PageCount = 3;
    public const string NotStudied = "미연구";

    public static readonly IReadOnlyList<string> PageTitles = ["방어 강화", "궁병 강화", "전투 강화"];

    public static readonly IReadOnlyList<StudyRow> All =
    [
        new(1, StudyLevel.CastleHp, 0, 70, "성벽 체력", "아군 성의 최대 체력이 늘어납니다."),
        new(2, StudyLevel.CastleDef, 0, 70, "성벽 방어", "아군 성의 방어력이 높아집니다."),
        new(3, StudyLevel.HeroHp, 0, 20, "장수 체력", "모든 장수의 체력이 늘어납니다."),
        new(4, StudyLevel.HeroRevivalTime, 0, 10, "부활 시간", "쓰러진 장수가 1%씩 더 빨리 돌아옵니다."),
        new(5, StudyLevel.ArcherNum, 1, 10, "궁병 수", "성벽에 궁병이 한 명씩 늘어납니다."),
        new(6, StudyLevel.ArcherAtk, 1, 10, "궁병 공격력", "성벽 궁병의 공격력이 높아집니다."),
        new(7, StudyLevel.ArcherCriChance, 1, 10, "궁병 치명 확률", "성벽 궁병의 치명타가 잦아집니다."),
        new(8, StudyLevel.ArcherCriDmg, 1, 10, "궁병 치명 피해", "성벽 궁병의 치명타 피해가 커집니다."),
        new(9, StudyLevel.SkillSpeed, 2, 10, "전법 속도", "전법 게이지가 더 빨리 찹니다."),
        new(10, StudyLevel.SkillPoint, 2, 10, "전법 점수", "전법 게이지의 최대치가 5씩 늘어납니다."),
        new(11, StudyLevel.Gold, 2, 20, "금화 획득", "전투에서 얻는 금화가 10%씩 늘어납니다."),
        new(12, StudyLevel.Exp, 2, 10, "경험치 획득", "승리로 얻는 경험치가 1%씩 늘어납니다."),
    ];

    public static bool TryGet(int num, out StudyRow row)
    {
        row = num >= 1 && num <= Count ? All[num - 1] : null!;
        return row is not null;
    }

    /// <summary>"미연구", "Lv.5/ 70" (no blank before the slash), or "최대 / Lv.70".</summary>
    public static string LevelText(int level, int max)
    {
        string top = max.ToString(CultureInfo.InvariantCulture);
        if (level <= 0) return NotStudied;
        if (level >= max) return "최대 / Lv." + top;
        return "Lv." + level.ToString(CultureInfo.InvariantCulture) + "/ " + top;
    }
}

/// <summary>A study's row as last drawn.</summary>
public readonly record struct StudyRowState(string LevelText, bool CanStudy);

/*
 * Spends upgrade points on studies and keeps the drawn state of the study rows. A purchase changes
 * the town's level and the point count in memory, saves both, then calls ButtonCenter, which runs
 * DrawStudies and raises the events the views follow. StudyRows supplies each study's number, kind
 * and top level, while the current levels are read from the town.
 */
using System.Globalization;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

// The study centre: one upgrade point buys one level of a study.
public sealed partial class MainCenterManager
{
    public const int StudyTutorialStep = 7;

    /// <summary>
    /// Study num sits at index num - 1; entries hold default values until DrawStudies first runs.
    /// </summary>
    private readonly StudyRowState[] studyRows = new StudyRowState[StudyRows.Count];

    public int StudyPage { get; private set; }

    public string StudyTitle { get; private set; } = StudyRows.PageTitles[0];

    /// <summary>The upgrade points left, with "점".</summary>
    public string UserSkillText { get; private set; } = "";

    /// <summary>Study num 1..12 as last drawn.</summary>
    public StudyRowState Study(int num) => studyRows[num - 1];

    public void ButtonSelectStudyCategory(int num)
    {
        sounds.ButtonClickSoundOn();
        // A number outside the pages leaves page and title as they were, though the click still
        // sounds and ScreensChanged is still raised.
        if (num >= 0 && num < StudyRows.PageCount)
        {
            StudyTitle = StudyRows.PageTitles[num];
            StudyPage = num;
        }
        ScreensChanged?.Invoke();
    }

    public void ButtonUpgradeStudyCategory(int num)
    {
        int points = game.Data.GetUserSkillPoint();
        // Without points only the notice appears: nothing is saved or redrawn, and the tutorial
        // step is not reported.
        if (points <= 0)
        {
            ShowNotice(CentreNotices.PointsShort);
            return;
        }
        var town = game.Town;
        // The button is off at the top level; a stray press spends nothing there.
        if (StudyRows.TryGet(num, out var row) && town.GetStudyLevel(row.Level) < row.Max)
        {
            // With 3 points and a study at level 4, the study goes to 5 and the points to 2.
            int level = town.GetStudyLevel(row.Level) + 1;
            sounds.ButtonLevelUpSoundOn();
            ShowEffect(num);
            SetStudy(row.Level, level);
            game.Data.SetUserSkillPoint(points - 1);
            // The savers write what is in memory, so both values are set first. Two calls are
            // needed because the study levels and the remaining points belong to different parts
            // of the record.
            saves.SetStudySkillInfo();
            saves.SetPlayerInfo();
        }
        // Any argument but 0 redraws without the click sound and the leader's tutorial check. This
        // and the next line also run when the study was already at its top level.
        ButtonCenter(1);
        TutorialAt(StudyTutorialStep);
    }

    private void SetStudy(StudyLevel kind, int level)
    {
        var town = game.Town;
        switch (kind)
        {
            case StudyLevel.CastleHp: town.SetCastleHpLv(level); break;
            case StudyLevel.CastleDef: town.SetCastleDefLv(level); break;
            case StudyLevel.HeroHp: town.SetStudyHeroHpLv(level, 0); break;
            case StudyLevel.HeroRevivalTime: town.SetStudyHeroRevivalTimeLv(level); break;
            case StudyLevel.ArcherNum: town.SetArcherNumLv(level, 0); break;
            case StudyLevel.ArcherAtk: town.SetArcherAtkLv(level); break;
            case StudyLevel.ArcherCriChance: town.SetArcherCriChanceLv(level); break;
            case StudyLevel.ArcherCriDmg: town.SetArcherCriDmgLv(level); break;
            case StudyLevel.SkillSpeed: town.SetStudySkillSpeedLv(level); break;
            case StudyLevel.SkillPoint: town.SetStudySkillPointLv(level); break;
            case StudyLevel.Gold: town.SetStudyGoldLv(level); break;
            // Takes every kind not listed above, so a new StudyLevel without its own case would
            // raise the experience study.
            default: town.SetStudyExpLv(level); break;
        }
    }

    private void DrawStudies()
    {
        int points = game.Data.GetUserSkillPoint();
        UserSkillText = points.ToString(CultureInfo.InvariantCulture) + "점";
        bool any = points >= 1;
        foreach (var row in StudyRows.All)
        {
            int level = game.Town.GetStudyLevel(row.Level);
            // A row can be bought only with at least one point and below its top level, the same
            // two conditions ButtonUpgradeStudyCategory checks again.
            studyRows[row.Num - 1] = new StudyRowState(StudyRows.LevelText(level, row.Max), any && level < row.Max);
        }
    }
}

/*
 * Checks the studies, which are bought with skill points through ButtonUpgradeStudyCategory and
 * numbered as in StudyRows. A successful press spends one point, raises the level, applies its
 * effect, shows the effect of the same number and saves. A press without points, or at the top
 * level, changes and saves nothing. The rows read back through Study(num) must agree with both the
 * level and the points left.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Centre;

public class StudyTests
{
    [Fact]
    public void A_level_costs_one_point_applies_at_once_and_saves_levels_then_main_values()
    {
        var f = new CentreFixture();
        f.Game.Data.SetUserSkillPoint(2);
        var archers = new List<int>();
        // ArcherCreated stands for the effect in the running game: the first level of study 5 must
        // create the archer with index 0 during the press itself.
        f.Game.Town.ArcherCreated += archers.Add;
        var effects = new List<int>();
        f.Centre.EffectShown += effects.Add;

        f.Centre.ButtonUpgradeStudyCategory(5);

        Assert.Equal((1, 1), (f.Game.Town.GetStudyArcherNumLv(), f.Game.Data.GetUserSkillPoint()));
        Assert.Equal([0], archers);
        Assert.Equal([5], effects);
        // The levels are saved before the player values, which hold the spent point. The log keeps
        // the order of calls, so swapping them fails here.
        Assert.Equal(["studies", "player"], f.Saves.Log);
        Assert.Equal(("Lv.1/ 10", true), (f.Centre.Study(5).LevelText, f.Centre.Study(5).CanStudy));
        Assert.Equal("1점", f.Centre.UserSkillText);
    }

    [Fact]
    public void Without_points_a_notice_shows_and_every_button_is_off_while_the_levels_still_show()
    {
        var f = new CentreFixture();
        // One below the top of 70, so the button is off for lack of points and not because the
        // study is complete. Study 2 stays at level 0, which reads "미연구".
        f.Game.Town.SetCastleHpLv(69);
        f.Centre.ButtonCenter(0);
        Assert.All(StudyRows.All, r => Assert.False(f.Centre.Study(r.Num).CanStudy));
        Assert.Equal(("Lv.69/ 70", "미연구", "0점"), (f.Centre.Study(1).LevelText, f.Centre.Study(2).LevelText, f.Centre.UserSkillText));

        f.Clear();
        f.Centre.ButtonUpgradeStudyCategory(1);
        Assert.Equal(("강화 점수가 부족합니다.", 69), (f.ShownNotice, f.Game.Town.GetStudyCastleHpLv()));
        Assert.Empty(f.Saves.Log);
    }

    [Fact]
    public void A_study_at_its_top_shows_the_top_with_its_button_off_and_a_stray_press_spends_nothing()
    {
        var f = new CentreFixture();
        f.Game.Data.SetUserSkillPoint(3);
        f.Game.Town.SetCastleHpLv(69);
        f.Game.Town.SetStudyHeroHpLv(20, 1);

        // Takes the last castle level, 69 to 70, and leaves 2 of the 3 points. The drawing after
        // it also shows study 3 at its top of 20, while study 4 stays open because points remain.
        f.Centre.ButtonUpgradeStudyCategory(1);
        Assert.Equal(("최대 / Lv.70", false), (f.Centre.Study(1).LevelText, f.Centre.Study(1).CanStudy));
        Assert.Equal(("최대 / Lv.20", false, true), (f.Centre.Study(3).LevelText, f.Centre.Study(3).CanStudy, f.Centre.Study(4).CanStudy));

        f.Clear();
        f.Centre.ButtonUpgradeStudyCategory(3);
        // Still 2 points: the press on a finished study is dropped before anything is spent.
        Assert.Equal((20, 2), (f.Game.Town.GetStudyHeroHpLv(), f.Game.Data.GetUserSkillPoint()));
        Assert.Empty(f.Saves.Log);
    }

    [Theory]
    [InlineData(MainCenterManager.StudyTutorialStep, 1)]
    [InlineData(3, 0)]
    public void A_level_up_meets_the_tutorial_goal_only_at_its_step(int step, int goals)
    {
        var f = new CentreFixture();
        f.Formations.Settings.SetInt(MainCenterManager.TutorialKey, step);
        f.Game.Data.SetUserSkillPoint(1);
        f.Centre.ButtonUpgradeStudyCategory(10);
        Assert.Equal(goals, f.TutorialGoals);
        // The level applies in both cases; the step decides the goal alone.
        Assert.Equal(10, f.Game.Town.GetSkillMaxPoint());
    }

    [Fact]
    public void The_study_pages_have_their_titles_and_an_unknown_page_keeps_the_title()
    {
        var f = new CentreFixture();
        f.Centre.ButtonSelectStudyCategory(2);
        Assert.Equal((2, "전투 강화"), (f.Centre.StudyPage, f.Centre.StudyTitle));
        // Page 7 does not exist. Both the page number and the title stay as they were, so the two
        // cannot fall out of step.
        f.Centre.ButtonSelectStudyCategory(7);
        Assert.Equal((2, "전투 강화"), (f.Centre.StudyPage, f.Centre.StudyTitle));
        Assert.Equal(StudyLevel.Exp, StudyRows.All[^1].Level);
    }
}

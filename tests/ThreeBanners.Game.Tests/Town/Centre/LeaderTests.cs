/*
 * Covers what follows from naming a leader of the town centre. SetMainCenterEquipHero is called on
 * the town data, not on the manager, so these tests also prove that the manager hears of the
 * change and refreshes its faces, texts, nation and figure. A hero index appoints and -1 removes.
 * The rest covers the tutorial step and the roster opened from the leader button.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Centre;

public class LeaderTests
{
    /// <summary>
    /// Sums the four total attributes of one hero, so a bonus to at least one of them shows as a
    /// larger number.
    /// </summary>
    private static float Attributes(CentreFixture f, int h)
    {
        var x = f.Game.Heroes;
        return x.heroTotalLeaderShip[h] + x.heroTotalForce[h] + x.heroTotalMental[h] + x.heroTotalAgility[h];
    }

    [Fact]
    public void Appointing_shows_the_leader_applies_its_bonus_replaces_its_figure_and_takes_it_off_the_stage()
    {
        var f = new CentreFixture();
        f.Formations.Recruit(0, 4, 5);
        f.Formations.Load(FormationMode.Stage, 0, 4, 5);
        // Measured on hero 4, who is recruited but not the leader, so a rise shows the leader's
        // bonus reaching other heroes.
        float before = Attributes(f, 4);

        f.Game.Town.SetMainCenterEquipHero(0);

        Assert.Equal((0, 0, 0), (f.Centre.EquipFace, f.Centre.MainLeaderFace, f.Centre.UserLeaderFace));
        Assert.Equal(f.Game.HeroTexts.GetMainCenterLeaderEffect(0), f.Centre.LeaderEffectText);
        Assert.Equal("유비 현덕", f.Centre.LeaderNameText);
        // The old figure is removed before the new one is generated, even though no leader stood
        // there before.
        Assert.Equal(["remove", "generate 0"], f.Figure.Log);
        // Hero 0 was loaded into the stage formation above; -1 marks the entry as empty once he
        // leads.
        Assert.Equal(-1, f.Formations.Equip.heroEquipArr[0]);
        Assert.True(Attributes(f, 4) > before);
    }

    [Theory]
    [InlineData(0, MainCenterManager.LeaderTutorialStep, 1)]
    [InlineData(-1, MainCenterManager.LeaderTutorialStep, 0)]
    [InlineData(0, MainCenterManager.LeaderTutorialStep - 1, 0)]
    public void Opening_the_window_with_a_leader_already_appointed_meets_the_leader_step(int leader, int step, int goals)
    {
        var f = new CentreFixture();
        f.Formations.Recruit(0);
        // Appointed while an earlier step was up, so the appointment itself met nothing.
        f.Game.Town.SetMainCenterEquipHero(leader);
        f.Formations.Settings.SetInt(MainCenterManager.TutorialKey, step);

        // Opening the window checks the leader step again. Without that, a player who appointed a
        // leader early would have nothing left to do that meets the goal.
        f.Centre.ButtonCenter(0);

        Assert.Equal(goals, f.TutorialGoals);
    }

    [Fact]
    public void Removing_the_leader_reads_no_effect_and_removes_the_figure_and_the_bonus()
    {
        var f = new CentreFixture();
        f.Formations.Recruit(0, 4);
        float before = Attributes(f, 4);
        f.Game.Town.SetMainCenterEquipHero(0);
        // Drops the "remove" and "generate 0" of the appointment, so the log below holds the
        // removal alone.
        f.Figure.Log.Clear();

        f.Game.Town.SetMainCenterEquipHero(-1);

        Assert.Equal(("효과 없음", -1, -1), (f.Centre.LeaderEffectText, f.Centre.EquipFace, f.Centre.MainLeaderFace));
        Assert.Equal(["remove"], f.Figure.Log);
        // Compared without a tolerance: taking the bonus away must give back exactly the earlier
        // sum, with no rounding left behind.
        Assert.Equal(before, Attributes(f, 4));
        Assert.Equal(0, f.Centre.UserLeaderFace);
    }

    [Theory]
    [InlineData(80, "오")]
    [InlineData(85, "군")]
    [InlineData(81, "위")]
    [InlineData(-1, "촉")]
    public void The_window_is_drawn_again_with_the_leaders_nation(int hero, string nation)
    {
        var f = new CentreFixture();
        // Another hero leads first, so that each case, -1 included, is a real change. Drawn is
        // subscribed to after this, which keeps that first appointment out of the list.
        f.Game.Town.SetMainCenterEquipHero(77);
        var drawnWith = new List<string>();
        f.Centre.Drawn += () => drawnWith.Add(f.Centre.LeaderNation.Name);

        f.Game.Town.SetMainCenterEquipHero(hero);

        // Looks at the last drawing: one raised before the nation changed would leave the old name
        // at the end. With no leader, -1, the nation falls back to "촉".
        Assert.Equal(nation, drawnWith[^1]);
    }

    [Fact]
    public void The_leader_button_opens_the_roster_in_the_leaders_context()
    {
        var f = new CentreFixture();
        f.Centre.ButtonHeroList(MainCenterManager.LeaderListContext);
        Assert.True(f.Formations.HeroInfo.IsListShown);
        Assert.Null(f.Formations.HeroInfo.PickerShown);
        Assert.Equal(["click"], f.Sounds.Log);
    }
}

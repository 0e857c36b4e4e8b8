/*
 * Follows the archer studies from the stored player record to the archers on the wall, using
 * scripted play. The first start creates the player, the script then quits and writes the study
 * levels, and the second start has to load them. The test goes on to check the shared stat table,
 * each archer, a shot at an enemy and finally one more level bought through the buttons.
 */
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Units;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class WallArcherStudyTests
{
    // Castle HP, defence, hero HP, revival, then archer count 3, attack 6, critical chance 2, critical damage 1.
    private const string Studies = "0,0,0,0,3,6,2,1,0,0,0,0";

    [Fact]
    public void The_archer_studies_reach_the_wall_archers_at_a_start_and_at_a_purchase()
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 5);
        Assert.True(runner.Run([
            "start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate", "quit",
            $"set $me/user_info/11_study_center_info \"{Studies}\"",
"start",
        ]) == 0, output.ToString());
        var stage = Assert.IsType<MainFrameScene>(runner.Game.Host!.Scenes.Active).Battle!.Stage;
        var table = stage.Game.Archers;
        // Matches places five to seven of the stored list; the 3 before them is the number of
        // archers counted below.
        Assert.Equal((6, 2, 1), (table.archerAtkLevel, table.archerCriticalPercentLevel, table.archerCriticalDmgLevel));
        Assert.Equal((345f, 5f, 22.5f), (table.archerAtk, table.archerCriticalChance, table.archerCriticalDamage));

        // From attack level 5 on the archers wear the second picture, and each takes the table's stats.
        var archers = new List<ThreeBanners.Engine.Scene.GameObject>();
        foreach (var a in stage.World.FindWithTag(UnitTags.Archer)) archers.Add(a);
        Assert.Equal(3, archers.Count);
        Assert.All(archers, a =>
        {
            Assert.Equal("Archer_1", a.Name);
            var archer = a.Get<ArcherBase>()!;
            Assert.Equal((345f, 2f, 5f), (archer.atk, archer.attackDis, archer.criticalChance));
        });

        // An enemy that walks up to the wall is shot at.
        runner.Execute("wait 3");
        // Moves just the first enemy found and keeps its height, so it stays on its lane.
        foreach (var e in stage.World.FindWithTag(UnitTags.Enemy))
        {
            e.Position = new System.Numerics.Vector2(8.2f, e.Position.Y);
            break;
        }
        // Engagement is gathered over the frames because it need not fall in the frame the arrow
        // is found. The loop allows 120 waits of 0.02 s, or 2.4 s.
        bool shooting = false, arrow = false;
        for (int frame = 0; frame < 120 && !arrow; frame++)
        {
            runner.Execute("wait 0.02");
            foreach (var a in stage.World.FindWithTag(UnitTags.Archer)) shooting |= a.Get<ArcherBase>()!.status == 2;
            arrow = stage.World.Find(ProjectileNames.Arrow) is not null;
        }
        Assert.True(shooting && arrow, $"archers engaged {shooting}, arrow flying {arrow}");

        // One point buys one level: attack goes from 6 to 7 and 345 to 401.25, seen through the
        // table fetched before the purchase.
        stage.Game.Data.SetUserSkillPoint(1);
        Assert.True(runner.Run(["tap ButtonUi:1", "tap ButtonSelectStudyCategory:1", "tap ButtonUpgradeStudyCategory:6"]) == 0, output.ToString());
        Assert.Equal((7, 401.25f), (table.archerAtkLevel, table.archerAtk));
    }
}

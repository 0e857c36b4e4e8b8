using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Town;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class RosterAfterDrawTests
{
    // A draw opened from the tab's roster leaves that roster open beneath it: what it won must stand
    // among the owned at once, not only at the next opening.
    [Theory]
    [InlineData("ButtonUi:2", "ButtonOpenRecruit", "ButtonGetSpecialRecruit:1", "ButtonCloseHeroEngage", "ButtonCloseRecruit", true)]
    [InlineData("ButtonUi:3", "ButtonOpenWeapon", "ButtonGetSpecialWeapon:1", "ButtonCloseWeaponResult", "ButtonCloseWeapon", false)]
    public void An_item_drawn_over_its_open_roster_takes_its_place_among_the_owned(string tab, string open, string draw, string closeResult, string close, bool heroes)
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 관우", "tap ButtonCloseDateReward", "tap ButtonCloseDate",
            "tap " + tab, "tap " + open, "tap " + draw, "until 10 확인", "tap " + closeResult, "tap " + close]) == 0, output.ToString());
        var rosters = Assert.IsType<MainFrameScene>(runner.Game.Host!.Scenes.Active).Services!.Rosters;
        RosterCore core = heroes ? rosters.Heroes.Core : rosters.Treasures.Core;

        Assert.True(heroes ? rosters.Heroes.IsListShown : rosters.Treasures.IsListShown);
        var owned = core.Order.Select(core.Items.IsOwned).ToList();
        int count = owned.Count(o => o);
        Assert.True(count >= 1);
        Assert.All(owned.Take(count), Assert.True);
    }
}

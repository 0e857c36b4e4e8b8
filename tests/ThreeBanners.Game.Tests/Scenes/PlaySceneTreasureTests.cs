using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Game.Tests.Scenes;

public class PlaySceneTreasureTests
{
    // The play scene builds its game and its battle apart; both must share one treasure grid, or a
    // treasure put on in the formation would never reach the hero's stats.
    [Fact]
    public void A_treasure_put_on_in_the_play_scene_raises_the_heros_stats()
    {
        var output = new StringWriter();
        using var runner = new ScriptRunner(output, 3);
        Assert.True(runner.Run(["start 관우"]) == 0, output.ToString());
        var scene = Assert.IsType<MainFrameScene>(runner.Game.Host!.Scenes.Active);
        var stage = scene.Battle!.Stage;
        var heroes = stage.Game.Heroes;
        float hp = heroes.heroHp[0], atk = heroes.heroAtk[0], def = heroes.heroDef[0];

        stage.Equip.AddWeaponEquip(0, 0, 0, isSound: false);
        heroes.AddHeroWeaponDataAll(0);

        Assert.True(heroes.heroHp[0] > hp || heroes.heroAtk[0] > atk || heroes.heroDef[0] > def,
            $"hp {hp} → {heroes.heroHp[0]}, attack {atk} → {heroes.heroAtk[0]}, defence {def} → {heroes.heroDef[0]}");
    }
}

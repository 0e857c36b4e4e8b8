using System.Diagnostics;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.War;

/// <summary>
/// The largest war battle's cost, headless: every hero owned, six in the formation and the rest as sub
/// heroes, storming a city held by three heroes and ten wall archers, with the auto skill on.
/// </summary>
public static class WarStepBench
{
    public const int City = 24;

    /// <summary>Milliseconds of one fixed step, once the battle has closed.</summary>
    public static double Run(float seconds = 6f)
    {
        var stage = Build();
        int frames = (int)(seconds / World.FixedStepSeconds);
        Step(stage.Stage, 3f);
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) stage.Stage.World.RunFrame(World.FixedStepSeconds);
        return watch.Elapsed.TotalMilliseconds / frames;
    }

    private static void Step(StageField field, float seconds)
    {
        for (float t = 0; t < seconds; t += World.FixedStepSeconds) field.World.RunFrame(World.FixedStepSeconds);
    }

    private static WarGame Build()
    {
        var world = new World(23);
        var grid = new WeaponEquipGrid();
        var game = new GameData(grid);
        NewPlayerState.Apply(game);
        var h = game.Heroes;
        for (int i = 0; i < HeroData.Count; i++) h.SetHeroLevel(i, 30, true);
        h.SetHeroSkillInfo();
        h.SetHeroFinalStatData();
        var d = game.Data;
        d.SetUserLv(30);
        d.SetFood(10_000_000);
        d.SetWarAllLevel(3);
        for (int i = 0; i < DataManager.WarCityCount; i++) d.SetWarClearLevel(i, 2);
        var settings = new MemorySettings();
        settings.SetInt(BuffManager.SaveKey(BuffManager.AutoSkill), 1);
        var stage = new StageField(world, game, grid, new StageBattleServices { Settings = settings });
        stage.StartGame();
        var war = new WarGame(stage, new WarParts { Sounds = new WarSounds(NoStageServices.Instance), Settings = settings });
        int[] formation = [73, 74, 75, 76, 54, 85];
        Array.Copy(formation, stage.Equip.warHeroEquipArr, formation.Length);
        war.Map.ButtonSelectWar(City);
        war.Map.ButtonStartWar();
        war.Attack.ButtonWarStart();
        return war;
    }
}

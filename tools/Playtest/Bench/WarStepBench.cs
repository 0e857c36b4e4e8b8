using System.Diagnostics;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.War;

/// <summary>
/// The largest war battle's cost, headless: every hero owned, six in the formation and the rest as sub
/// heroes, storming a city held by three heroes and its wall archers, with the auto skill on. Only the
/// steps while the battle is on are timed: once it is decided the field empties and a step costs little.
/// </summary>
public static class WarStepBench
{
    /// <summary>
    /// A city whose defenders neither sweep the field nor fall: the hardest ones wipe out level-30
    /// attackers within five seconds, so their steps would time an empty field.
    /// </summary>
    public const int City = 16;

    public const int HeroLevel = 30;

    /// <summary>A measured step and how long the battle it came from lasted.</summary>
    public readonly record struct Result(double MillisecondsPerStep, double BattleSeconds, bool Decided, int HeroesAtStart, int HeroesLeft);

    /// <summary>Milliseconds of one fixed step while the battle is on, over at most that much game time.</summary>
    public static Result Run(float seconds = 60f, int heroLevel = HeroLevel, int city = City)
    {
        var war = Build(heroLevel, city);
        var world = war.Stage.World;
        int limit = (int)(seconds / World.FixedStepSeconds);
        int steps = 0;
        int startHeroes = war.Attack.heroCount;
        var watch = Stopwatch.StartNew();
        while (steps < limit && war.Attack.isBattleStart)
        {
            world.RunFrame(World.FixedStepSeconds);
            steps++;
        }
        watch.Stop();
        if (steps == 0) throw new InvalidOperationException("The war battle did not start.");
        return new Result(watch.Elapsed.TotalMilliseconds / steps, steps * World.FixedStepSeconds, !war.Attack.isBattleStart, startHeroes, war.Attack.heroCount);
    }

    private static WarGame Build(int heroLevel, int city)
    {
        var world = new World(23);
        var grid = new WeaponEquipGrid();
        var game = new GameData(grid);
        NewPlayerState.Apply(game);
        var h = game.Heroes;
        for (int i = 0; i < HeroData.Count; i++) h.SetHeroLevel(i, heroLevel, true);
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
        war.Map.ButtonSelectWar(city);
        war.Map.ButtonStartWar();
        war.Attack.ButtonWarStart();
        return war;
    }
}

using System.Diagnostics;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The stage battle's speed and garbage, measured headless: six heroes with the auto skill against a
/// stage's six enemies, battles following each other by themselves.
/// </summary>
public static class StageBench
{
    public const float FrameSeconds = 1f / 60f;
    private static readonly int[] Heroes = [0, 1, 3, 9, 63, 70];

    /// <summary>What a speed run covered: battle frames only, the pauses between battles apart.</summary>
    public readonly record struct SpeedResult(double GameSecondsPerSecond, double BattleSeconds, double PauseSeconds, int Battles);

    /// <summary>
    /// Game seconds per real second over the frames while a battle is on; the frames of the result and
    /// the wait before the next battle run too, but are neither timed nor counted.
    /// </summary>
    public static SpeedResult Speed(float gameSeconds = 300f)
    {
        var field = Build();
        Run(field, 5f);
        var battle = field.Battle;
        int frames = (int)(gameSeconds / FrameSeconds);
        int battleFrames = 0, battles = 0;
        bool wasOn = false;
        long ticks = 0;
        for (int i = 0; i < frames; i++)
        {
            bool on = battle.isBattleStart;
            if (on && !wasOn) battles++;
            wasOn = on;
            if (!on)
            {
                field.World.RunFrame(FrameSeconds);
                continue;
            }
            long before = Stopwatch.GetTimestamp();
            field.World.RunFrame(FrameSeconds);
            ticks += Stopwatch.GetTimestamp() - before;
            battleFrames++;
        }
        if (battleFrames == 0) throw new InvalidOperationException("No stage battle ran.");
        double battleSeconds = battleFrames * (double)FrameSeconds;
        return new SpeedResult(battleSeconds / Stopwatch.GetElapsedTime(0, ticks).TotalSeconds, battleSeconds, (frames - battleFrames) * (double)FrameSeconds, battles);
    }

    /// <summary>Bytes allocated on this thread per frame, once the field is warm.</summary>
    public static double Garbage(int frames = 6000)
    {
        var field = Build();
        Run(field, 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) field.World.RunFrame(FrameSeconds);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    private static void Run(StageField field, float seconds)
    {
        int frames = (int)(seconds / FrameSeconds);
        for (int i = 0; i < frames; i++) field.World.RunFrame(FrameSeconds);
    }

    private static StageField Build()
    {
        var world = new World(17);
        var grid = new WeaponEquipGrid();
        var game = new GameData(grid);
        var h = game.Heroes;
        h.SetHeroBaseInfo();
        game.Weapons.SetWeaponBaseInfo();
        for (int i = 0; i < HeroData.Count; i++) h.SetHeroClassLevel(i, 1, true);
        foreach (int i in Heroes) h.SetHeroLevel(i, 40, true);
        game.Weapons.SetWeaponFinalStatData();
        h.SetHeroSkillInfo();
        h.SetHeroFinalStatData();
        game.Town.SetStudySkillSpeedLv(10);
        game.Town.SetStudySkillPointLv(10);
        game.Town.SetArcherNumLv(3, 1);
        game.Data.SetUserLv(1);
        game.Data.SetHighestStageNum(1);
        game.Data.SetStageNum(30);
        var settings = new MemorySettings();
        settings.SetInt(BuffManager.SaveKey(BuffManager.AutoSkill), 1);
        settings.SetInt(BattleManager.AutoLoopKey, 1);
        var stage = new StageField(world, game, grid, new StageBattleServices { Settings = settings });
        for (int slot = 0; slot < Heroes.Length; slot++) stage.Equip.AddHeroEquip(Heroes[slot], slot, true);
        stage.StartGame();
        return stage;
    }
}

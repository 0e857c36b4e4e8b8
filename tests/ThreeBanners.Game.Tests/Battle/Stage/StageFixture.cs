/*
 * Builds a complete stage battle in memory for the tests and lets them move its time by hand. The
 * constructor makes the world, the player's data and the recording doubles, then the StageField
 * over them, and places the heroes last. Tests act through Stage, Battle and Data, advance with
 * Run or RunUntil, and read the Log lists afterwards. No time passes unless one of these two
 * methods, or the test itself, runs frames.
 */
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Battle.Stage;

/// <summary>
/// A stage field of a new player (heroes 0, 4 and 5 at level 1 in the first three slots, stage 1, the
/// study at zero) over doubles that record saves, sounds and the boss re-read. Nothing is drawn.
/// </summary>
internal sealed class StageFixture
{
    /// <summary>
    /// A fixed seed makes the random rolls repeat from run to run. The player callback changes the
    /// new player's data before the field is built, so the field starts from the changed values.
    /// </summary>
    public StageFixture(ulong seed = 11, Action<GameData>? player = null)
    {
        World = new World(seed);
        var grid = new WeaponEquipGrid();
        Game = new GameData(grid);
        NewPlayer(Game);
        player?.Invoke(Game);
        Services = new StageBattleServices
        {
            Settings = Settings,
            Sounds = Sounds,
            Saves = Saves,
            StageSaves = Saves,
            Recheck = Recheck,
        };
        Stage = new StageField(World, Game, grid, Services, new StageFieldParts { Ads = Ads });
        // Heroes can be placed only now, because the formation belongs to the field made on the
        // line above.
        NewPlayerState.PlaceHeroes(Stage.Equip);
    }

    public World World { get; }

    public GameData Game { get; }

    public MemorySettings Settings { get; } = new();

    public RecordingSounds Sounds { get; } = new();

    public RecordingSaves Saves { get; } = new();

    public HeldRecheck Recheck { get; } = new();

    public CountingAds Ads { get; } = new();

    public StageBattleServices Services { get; }

    public StageField Stage { get; }

    public BattleManager Battle => Stage.Battle;

    public DataManager Data => Game.Data;

    public static void NewPlayer(GameData g) => NewPlayerState.Apply(g);

    /// <summary>Runs frames of 0.02 s of game time.</summary>
    public void Run(float seconds)
    {
        // Rounding keeps the frame count exact where float division lands just under a whole
        // number: 0.06 s gives 3 frames, 1.5 s gives 75.
        int frames = (int)MathF.Round(seconds / World.FixedStepSeconds);
        for (int i = 0; i < frames; i++) World.RunFrame(World.FixedStepSeconds);
    }

    /// <summary>Runs until the condition holds or the time is up; true when it held.</summary>
    public bool RunUntil(Func<bool> done, float maxSeconds)
    {
        // The condition is tested before each frame, so no frame runs if it already holds, and
        // once more after the last one, so a change made by that frame still counts.
        for (float t = 0; t < maxSeconds; t += World.FixedStepSeconds)
        {
            if (done()) return true;
            World.RunFrame(World.FixedStepSeconds);
        }
        return done();
    }

    /// <summary>
    /// Logs one fixed word per sound, which tests count to tell a sound played once from one played
    /// twice. Setting sfxBlock is not logged.
    /// </summary>
    public sealed class RecordingSounds : IBattleSounds
    {
        public List<string> Log { get; } = [];

        public bool sfxBlock { get; set; }

        public void ChangeBattleSound() => Log.Add("battle music");

        public void ChangeMainSound() => Log.Add("main music");

        public void GetGoldSoundOn() => Log.Add("gold");

        public void GetRewardSoundOn() => Log.Add("reward");

        public void ButtonClickSoundOn() => Log.Add("click");

        public void ButtonCloseSoundOn() => Log.Add("close");

        public void NoticeSoundOn() => Log.Add("notice");
    }

    /// <summary>
    /// Keeps only the fact of a save, plus the value or slot where the call carries one, as in
    /// "highest 10" or "treasure slot 1". Tests compare these texts literally, so changing one
    /// breaks them.
    /// </summary>
    public sealed class RecordingSaves : IRecordSaves, IStageSaves
    {
        public List<string> Log { get; } = [];

        public void SetPlayerInfo() => Log.Add("player");

        public void SetHeroLevelInfo() => Log.Add("hero levels");

        public void SetHeroClassLevelInfo() => Log.Add("hero classes");

        public void SetHeroPieceInfo() => Log.Add("hero pieces");

        public void SetHeroCenterEquipInfo() => Log.Add("leader");

        public void SetHeroBattleEquipInfo() => Log.Add("stage formation");

        public void SetPvpHeroBattleEquipInfo() => Log.Add("army formation");

        public void SetWarHeroBattleEquipInfo() => Log.Add("war formation");

        public void SetRaidHeroBattleEquipInfo() => Log.Add("raid formation");

        public void SaveCombatHeroBattleEquipedInfo(string val) => Log.Add("combat " + val);

        public void SetWeaponEquipInfo(int num) => Log.Add("treasure slot " + num);

        public void SetWeaponLevelInfo() => Log.Add("treasure levels");

        public void SetWeaponClassLevelInfo() => Log.Add("treasure classes");

        public void SetWeaponPieceInfo() => Log.Add("treasure pieces");

        public void SaveContri(string value) => Log.Add("contri " + value);

        public void SaveSpecial(string value) => Log.Add("special " + value);

        public void SaveHighestStageNum(string value) => Log.Add("highest " + value);

        public void AddStageScore() => Log.Add("leaderboard");
    }

    /// <summary>Holds each boss re-read until the test answers it; by default answers at once.</summary>
    public sealed class HeldRecheck : IStageRewardRecheck
    {
        /// <summary>
        /// Set this before the victory that asks for the re-read; with it off, done runs inside the
        /// call itself.
        /// </summary>
        public bool Hold { get; set; }

        /// <summary>
        /// Calling an entry answers that re-read late, and clearing the list without calling it
        /// acts as a failed one.
        /// </summary>
        public List<Action> Waiting { get; } = [];

        public void LoadRewardStage(Action done)
        {
            if (Hold) Waiting.Add(done);
            else done();
        }
    }

    public sealed class CountingAds : IAdRewards
    {
        public int Shown { get; private set; }

        public void ShowRewardAds() => Shown++;
    }
}

/*
 * Builds the whole story and romance setup for a test: world, player data, stage field and modes,
 * with recorders in place of saving and sound. Tests prepare the player with Heroes, choose a
 * scenario with Select or begin one with Fight, and pass time with Run or RunUntil. They then read
 * the managers, the boards and the logs. Nothing moves between those calls, as frames run only
 * when a test asks for them.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Story;
using ThreeBanners.Game.Tests.Battle.Stage;

namespace ThreeBanners.Game.Tests.Story;

/// <summary>
/// The story and romance modes over a headless stage field of a new player who has reached lord level
/// 10, with food and premium currency to spare. The stage battle's start reaches the dialogue as the
/// main screen connects it.
/// </summary>
internal sealed class RomanceFixture
{
    public const ulong Food = 10_000_000;
    public const int Premium = 10_000;

    /// <summary>
    /// The order matters. Player data is filled before the stage and the modes are built on it, and
    /// the relay gets its target before StartGame, or the first stage story would be lost. With
    /// startStage false, a test can change settings first and start the stage itself.
    /// </summary>
    public RomanceFixture(ulong seed = 7, bool startStage = true, int stage = 1)
    {
        World = new World(seed);
        var grid = new WeaponEquipGrid();
        Game = new GameData(grid);
        NewPlayerState.Apply(Game);
        Data.SetUserLv(YanManager.OpenLevel);
        Data.SetFood(Food);
        Data.SetSpecial(Premium);
        Data.SetStageNum(stage);
        // Chapters are stored from 0. Count and clear flag both start at 0, so a test's first win
        // reads as 1.
        for (int c = 0; c < RomanceBook.Chapters; c++)
        {
            Data.SetYanNumber(c, 0);
            Data.SetYanClearNumber(c, 0);
        }
        var services = new StageBattleServices { Settings = Settings, Sounds = StageSounds, Story = relay };
        Stage = new StageField(World, Game, grid, services);
        NewPlayerState.PlaceHeroes(Stage.Equip);
        Modes = new StoryModes(Stage, Settings, Sounds, Saves, Notice);
        relay.Target = Modes.Story;
        if (startStage) Stage.StartGame();
    }

    /// <summary>
    /// Breaks a circle: the stage needs a dialogue when it is built, but the dialogue belongs to
    /// StoryModes, which needs the stage. As a field initializer it exists before the constructor
    /// body uses it.
    /// </summary>
    private readonly StoryRelay relay = new();

    public World World { get; }

    public GameData Game { get; }

    public StageField Stage { get; }

    public StoryModes Modes { get; }

    public MemorySettings Settings { get; } = new();

    public StageFixture.RecordingSounds StageSounds { get; } = new();

    public RecordingRomanceSaves Saves { get; } = new();

    public RecordingRomanceSounds Sounds { get; } = new();

    public NoticeLayer Notice { get; } = new("Notice", SKRect.Create(0, 0, 500, 100));

    public DataManager Data => Game.Data;

    public YanManager Menu => Modes.Menu;

    public YanBattleManager Battle => Modes.Battle;

    public BattleManager StageBattle => Stage.Battle;

    public DialogueBoard Panel => Modes.Panel;

    /// <summary>Gives heroes a level and class; level 0 leaves them not owned.</summary>
    public void Heroes(int level, int classLevel, IEnumerable<int>? which = null)
    {
        // Without a list this covers every hero. Class is set before level for each one.
        foreach (int h in which ?? Enumerable.Range(0, HeroData.Count))
        {
            Game.Heroes.SetHeroClassLevel(h, classLevel, true);
            Game.Heroes.SetHeroLevel(h, level, true);
        }
        // Writes hero 0's level back unchanged; only the last argument differs from the loop, and
        // it is passed once, after the whole batch.
        Game.Heroes.SetHeroLevel(0, Game.Heroes.heroLevel[0], false);
    }

    /// <summary>Opens a chapter's info with a scenario selected, as the buttons do.</summary>
    public void Select(int chapter, int part)
    {
        // Goes through the same three steps as a player, each building on the one before. Chapter
        // and part both count from 1.
        Menu.ButtonOpenYan();
        Menu.ButtonYanInfo(chapter);
        Menu.ButtonSelectYanInfo(part);
    }

    /// <summary>Starts a fought battle of a scenario with every hero owned.</summary>
    public void Fight(int chapter, int part, int level = 60)
    {
        Heroes(level, 1);
        Select(chapter, part);
        Assert.True(Menu.ButtonStartYan((int)RomanceStart.Fight));
    }

    /// <summary>Runs frames of 0.02 s of game time.</summary>
    public void Run(float seconds)
    {
        // Rounds instead of cutting off, since a float division such as 3.1 / 0.02 can land just
        // under a whole number and lose a frame.
        int frames = (int)MathF.Round(seconds / World.FixedStepSeconds);
        for (int i = 0; i < frames; i++) World.RunFrame(World.FixedStepSeconds);
    }

    public bool RunUntil(Func<bool> done, float maxSeconds)
    {
        // The condition is tested before each frame, so one that already holds returns without
        // moving the world, and once more after the last frame. False means the time ran out.
        for (float t = 0; t < maxSeconds; t += World.FixedStepSeconds)
        {
            if (done()) return true;
            World.RunFrame(World.FixedStepSeconds);
        }
        return done();
    }

    /// <summary>The main screen hands the stage battle's start on to the dialogue made after it.</summary>
    private sealed class StoryRelay : IStoryDialogue
    {
        /// <summary>
        /// Until this is set, calls to show or close a story are dropped without error.
        /// </summary>
        public IStoryDialogue? Target { get; set; }

        public void ShowStory() => Target?.ShowStory();

        public void CloseStory() => Target?.CloseStory();
    }

    /// <summary>
    /// Keeps the kind of each save in call order, so tests can check what was saved and how often.
    /// Only the two currency saves record their value.
    /// </summary>
    public sealed class RecordingRomanceSaves : IRomanceSaves
    {
        public List<string> Log { get; } = [];

        public void SetPlayerInfo() => Log.Add("player");

        public void SaveSpecial(string val) => Log.Add("special " + val);

        public void SaveContri(string val) => Log.Add("contri " + val);

        public void SetHeroLevelInfo() => Log.Add("hero levels");

        public void SetHeroPieceInfo() => Log.Add("hero pieces");

        public void SetWeaponLevelInfo() => Log.Add("treasure levels");

        public void SetWeaponPieceInfo() => Log.Add("treasure pieces");

        public void SetYanNumberInfo() => Log.Add("yan number");

        public void SetYanClearNumberInfo() => Log.Add("yan clear");
    }

    public sealed class RecordingRomanceSounds : IRomanceSounds
    {
        public List<string> Log { get; } = [];

        /// <summary>
        /// Plain state, not written to the log; tests read it to see whether effects are blocked at
        /// that moment.
        /// </summary>
        public bool sfxBlock { get; set; }

        /// <summary>
        /// Counted afresh from the log on each read, so clearing the log would also reset it.
        /// </summary>
        public int Clicks => Log.Count(s => s == "click");

        public void BattleStartSoundOn() => Log.Add("battle start");

        public void ChangeBattleSound() => Log.Add("battle music");

        public void ChangeMainSound() => Log.Add("main music");

        public void GetGoldSoundOn() => Log.Add("gold");

        public void GetRewardSoundOn() => Log.Add("reward");

        public void ButtonClickSoundOn() => Log.Add("click");

        public void ButtonCloseSoundOn() => Log.Add("close");

        public void NoticeSoundOn() => Log.Add("notice");
    }
}

using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Story;

/// <summary>
/// The story dialogue and the romance mode of one game, built over its stage field: the shared panel, the
/// two dialogue players, the romance menu, its battle and the wave spawner.
/// </summary>
public sealed class StoryModes
{
    public StoryModes(StageField stage, IStoredSettings settings, IRomanceSounds sounds, IRomanceSaves saves, NoticeLayer notice,
        FieldLooks? looks = null)
    {
        Stage = stage;
        var world = stage.World;
        var game = stage.Game;
        Book = RomanceBook.Load();
        Story = world.Create(StoryManager.ObjectName)
            .Add(new StoryManager(Panel, StoryScript.LoadStage(), game, sounds, settings));
        YanStory = world.Create(YanStoryManager.ObjectName)
            .Add(new YanStoryManager(Panel, StoryScript.LoadRomance(), game, sounds));
        Menu = new YanManager(game, Book, saves, sounds, settings, stage.Battle, notice);
        Spawner = new YanEnemyGenerateManager(stage.Field, Book, looks);
        Battle = world.Create(YanBattleManager.ObjectName)
            .Add(new YanBattleManager(stage, Menu, YanStory, Spawner, saves, sounds));
    }

    public StageField Stage { get; }

    public RomanceBook Book { get; }

    public DialogueBoard Panel { get; } = new();

    /// <summary>The stage's dialogue; the stage battle's start calls its <see cref="StoryManager.ShowStory"/>.</summary>
    public StoryManager Story { get; }

    public YanStoryManager YanStory { get; }

    public YanManager Menu { get; }

    public YanEnemyGenerateManager Spawner { get; }

    public YanBattleManager Battle { get; }
}

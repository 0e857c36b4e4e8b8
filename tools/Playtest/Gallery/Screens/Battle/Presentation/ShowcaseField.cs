using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.MainScreen;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// How a gallery showcase starts: a seeded world with a new player's game, which the showcase raises as
/// it likes before <see cref="Place"/> builds the drawn stage field on it.
/// </summary>
public sealed class ShowcaseField
{
    private readonly WeaponEquipGrid grid = new();

    public ShowcaseField(ulong seed)
    {
        World = new World(seed);
        Game = new GameData(grid);
        NewPlayerState.Apply(Game);
    }

    public World World { get; }

    public GameData Game { get; }

    /// <summary>The stage field, with the heroes placed as a new player's are.</summary>
    public StageField Place(IStoredSettings settings, UnitPresentation presentation)
    {
        var stage = new StageField(World, Game, grid, new StageBattleServices { Settings = settings }, new StageFieldParts { Presentation = presentation });
        NewPlayerState.PlaceHeroes(stage.Equip);
        return stage;
    }

    /// <summary>A root the size of the screen with the main frame at the bottom.</summary>
    public static Control FramedRoot(string name, MainFrameView frame)
    {
        var root = new Control(name) { Bounds = SKRect.Create(0, 0, MainLayout.Width, MainLayout.Height) };
        root.Add(frame);
        return root;
    }
}

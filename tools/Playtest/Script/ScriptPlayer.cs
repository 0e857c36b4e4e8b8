using ThreeBanners.Playtest.Headless;
using ThreeBanners.Playtest.Script.Store;

namespace ThreeBanners.Playtest.Script;

/// <summary>One player of a script: a game with a data folder of its own, and the store as that player sees it.</summary>
public sealed class ScriptPlayer(string? name, HeadlessGame game, StoreAccess store)
{
    /// <summary>Null until a player line names it; a script without one drives a single player.</summary>
    public string? Name { get; set; } = name;

    public HeadlessGame Game { get; } = game;

    public StoreAccess Store { get; } = store;

    public string DataFolder => Game.DataFolder;
}

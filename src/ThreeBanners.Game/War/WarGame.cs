using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

/// <summary>What the war is made with besides the stage field.</summary>
public sealed record WarParts
{
    public required IWarSounds Sounds { get; init; }

    public IWarSaves Saves { get; init; } = NoWarSaves.Instance;

    public required IStoredSettings Settings { get; init; }

    public IWarDress Dress { get; init; } = NoWarDress.Instance;

    /// <summary>Gives a war castle (true: the city's) its drawing; plain looks when none is given.</summary>
    public Func<Engine.Scene.GameObject, bool, ICastleLook>? CastleLooks { get; init; }
}

/// <summary>
/// The conquest war of one game on the stage battle's world: its two castles, the set-up, the map and both
/// battles. The running game, the tests and the benchmarks build the same thing.
/// </summary>
public sealed class WarGame
{
    public WarGame(StageField stage, WarParts parts)
    {
        Stage = stage;
        var world = stage.World;
        Field = new WarField(stage.Field, parts.CastleLooks);
        SetUp = new WarSetBattleManager(stage.Field, Field, stage.Equip, stage.Battle, stage.Camera, parts.Sounds, parts.Settings, parts.Dress);
        Map = world.Create(WarManager.ObjectName)
            .Add(new WarManager(stage.Game, stage.Equip, stage.Battle, SetUp, parts.Sounds, parts.Saves, parts.Settings));
        var battleParts = new WarBattleParts(stage.Field, SetUp, stage.Buffs, stage.Camera, parts.Sounds, parts.Saves);
        Attack = world.Create(WarBattleManager.ObjectName).Add(new WarBattleManager(battleParts));
        Defence = world.Create(WarDefenseBattleManager.ObjectName)
            .Add(new WarDefenseBattleManager(battleParts, () => Map.equipEssentialList));
        Attack.Returned += Map.EndWar;
        Defence.Returned += Map.EndDefenseWar;
    }

    public StageField Stage { get; }

    public WarField Field { get; }

    public WarSetBattleManager SetUp { get; }

    public WarManager Map { get; }

    public WarBattleManager Attack { get; }

    public WarDefenseBattleManager Defence { get; }

    /// <summary>A war battle holds the field: from its set-up until it hands the field back.</summary>
    public bool BattleOnField => SetUp.AttackBoard.ScreenShown || SetUp.DefenceBoard.ScreenShown;
}

using System.Numerics;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Where the castles stand: the foot of each front face, on the line where the units' hit proxies are.
/// </summary>
public static class CastlePlaces
{
    public static Vector2 StagePlayer => new(7.75f, FieldFrame.Stage.CastleFootY);

    public static Vector2 StageEnemy => new(16.85f, FieldFrame.Stage.CastleFootY);

    /// <summary>The city's castle in the war attack, at the far right of its field.</summary>
    public static Vector2 WarAttackCity => new(19.2f, FieldFrame.WarAttack.WarCastleFootY);

    /// <summary>The player's castle in the war defence, at the far left of its field.</summary>
    public static Vector2 WarDefencePlayer => new(7.4f, FieldFrame.WarDefence.WarCastleFootY);
}

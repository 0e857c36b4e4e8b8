using System.Numerics;

namespace ThreeBanners.Game.Units;

/// <summary>Where things stand on the fields, in world units; starting values to tune by watching battles.</summary>
public static class FieldLayout
{
    public const float LaneGap = 0.18f;
    public const float UnitScale = 0.55f;
    public const float PlayerCastleProxyX = 7.75f;
    public const float EnemyCastleProxyX = 16.85f;
    public const float HeroRevivalX = 7.9f;
    public const float EnemyRevivalX = 16.7f;

    /// <summary>The height of a slot's lane (slot mod 3).</summary>
    public static float LaneY(int slot) => -LaneGap * (slot % 3);

    /// <summary>Depth between two drawn stage slots: six of them span a little more than the three lanes.</summary>
    public const float DrawnDepthGap = 0.14f;

    /// <summary>
    /// Slots 0 and 3 share a lane (as 1 and 4, 2 and 5), so once the fight closes in two figures and their
    /// hp bars would cover each other exactly. The drawing gives each slot its own depth, the back row
    /// between the front row's lanes; the rules keep the lanes.
    /// </summary>
    public static Vector2 SlotDepth(int slot)
    {
        if (slot < 0 || slot > 5) return Vector2.Zero;
        int depth = slot < 3 ? 2 * slot : 2 * (slot - 3) + 1;
        return new Vector2(0, -DrawnDepthGap * depth - LaneY(slot));
    }

    /// <summary>A slot's place: slots 0..2 stand at the front x, 3..5 at the back x.</summary>
    public static Vector2 SlotPlace(int slot, float frontX, float backX) =>
        new(slot < 3 ? frontX : backX, LaneY(slot));

    public static Vector2[] Slots(float frontX, float backX)
    {
        var places = new Vector2[6];
        for (int i = 0; i < places.Length; i++) places[i] = SlotPlace(i, frontX, backX);
        return places;
    }
}

/// <summary>The places the hero spawner puts heroes; the scene may give others.</summary>
public sealed record HeroGenPlaces
{
    public Vector2[] heroBattleTransform { get; init; } = FieldLayout.Slots(8.7f, 8.2f);
    public Vector2[] heroPvpBattleTransform { get; init; } = FieldLayout.Slots(-15.95f, -16.45f);
    public Vector2 heroCombatBattleTransform { get; init; } = new(7.8f, 0);
    public Vector2[] enemyPvpBattleTransform { get; init; } = FieldLayout.Slots(-14.17f, -13.67f);
    public Vector2 enemyCombatBattleTransform { get; init; } = new(14.2f, 0);
    public Vector2[] heroYanBattleTransform { get; init; } = FieldLayout.Slots(8.0f, 7.5f);
    public Vector2 heroRevivalTransform { get; init; } = new(FieldLayout.HeroRevivalX, FieldLayout.LaneY(1));
    public Vector2 heroLeaderTransform_1_5 { get; init; } = new(7.3f, 0.75f);
    public Vector2 heroLeaderTransform_6_10 { get; init; } = new(7.3f, 0.95f);
}

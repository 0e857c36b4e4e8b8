using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// Six slots a side on six lanes, for the fields where nothing aims by lane: the back row stands between
/// the front row's lanes, so no two figures cover each other before the fight closes in.
/// </summary>
public static class SlotLanes
{
    public const int Lanes = 6;
    public const float LaneGap = 0.13f;

    /// <summary>The back lane's feet, below the camera's height, clear of the scenery behind.</summary>
    public const float TopLaneDrop = 0.49f;

    /// <summary>Lane 0 (back) .. 5 (front): slots 0..2 take the even lanes, 3..5 the odd ones.</summary>
    public static int Lane(int slot) => slot < 3 ? 2 * slot : 2 * (slot - 3) + 1;

    public static float FeetY(FieldFrame field, int slot) => field.CameraY - TopLaneDrop - LaneGap * Lane(slot);

    /// <summary>Halfway between the back and the front lane: where a lone opponent faces the six.</summary>
    public static float MiddleY(FieldFrame field) => field.CameraY - TopLaneDrop - LaneGap * (Lanes - 1) / 2f;
}

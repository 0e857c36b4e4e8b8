using System.Numerics;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// Where one battlefield lies in the world: the height the camera looks from and the span it travels.
/// Every scenery height is taken from the camera's, so the same art frames every field alike.
/// </summary>
public sealed record FieldFrame(string Name, float CameraY, float MinCameraX, float MaxCameraX)
{
    /// <summary>World units the view shows across (720 px at 200 px to a unit).</summary>
    public const float ViewWidth = 3.6f;

    /// <summary>World units the view shows from top to bottom (550 px).</summary>
    public const float ViewHeight = 2.75f;

    public const float LaneSpacing = 0.18f;
    public const float RowSpacing = 0.15f;

    public static readonly FieldFrame Stage = new("stage", 1.48f, 8.96f, 15.64f);
    public static readonly FieldFrame SingleCombat = new("combat", 20.33f, 8.57f, 13.4f);
    public static readonly FieldFrame WarAttack = new("war-attack", 8.23f, 8.57f, 18f);
    public static readonly FieldFrame WarDefence = new("war-defence", 4.88f, 8.57f, 18f);
    public static readonly FieldFrame Romance = new("romance", 14.4f, 8.57f, 18.32f);

    // The arena's two fields have fixed views.
    public static readonly FieldFrame Army = new("army", 0.19f, -15.06f, -15.06f);
    public static readonly FieldFrame Raid = new("raid", 0.19f, -10.46f, -10.46f);

    public static IReadOnlyList<FieldFrame> All { get; } = [Stage, SingleCombat, WarAttack, WarDefence, Romance, Army, Raid];

    /// <summary>Where the ground meets the hills, a little below the middle of the view.</summary>
    public float HorizonY => CameraY - 0.07f;

    /// <summary>The foot of a castle wall: below the front lane, so units stand on the wall's apron.</summary>
    public float CastleFootY => CameraY - 0.98f;

    /// <summary>The foot of a war castle's wall: below the war's lowest row.</summary>
    public float WarCastleFootY => CameraY - 1.22f;

    /// <summary>Feet of a unit in lane 0..2 (slot mod 3); lane 0 stands furthest back.</summary>
    public float LaneY(int lane) => CameraY - 0.55f - LaneSpacing * lane;

    /// <summary>Feet of a unit in the war's row 0..5.</summary>
    public float RowY(int row) => CameraY - 0.4f - RowSpacing * row;

    public float ViewBottom => CameraY - ViewHeight / 2;

    public float ViewTop => CameraY + ViewHeight / 2;

    /// <summary>The world's left edge of what the camera can ever show.</summary>
    public float WorldLeft => MinCameraX - ViewWidth / 2;

    public float WorldRight => MaxCameraX + ViewWidth / 2;

    public float Travel => MaxCameraX - MinCameraX;

    /// <summary>The camera at a share 0..1 of its travel.</summary>
    public Vector2 CameraAt(float share) => new(MinCameraX + Travel * Math.Clamp(share, 0f, 1f), CameraY);
}

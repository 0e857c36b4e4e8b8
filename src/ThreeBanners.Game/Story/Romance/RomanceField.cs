using System.Numerics;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Story;

/// <summary>Where the romance battle stands in the world: its ground under the camera and the slot points.</summary>
public static class RomanceField
{
    public const float CameraY = 14.4f;

    /// <summary>The back lane's feet, as far under the camera as the stage's.</summary>
    public const float GroundY = CameraY - 0.55f;

    /// <summary>The hero spawner's romance points stand at height 0; the battle lifts them onto its ground.</summary>
    public static readonly Vector2 HeroLift = new(0, GroundY);

    private static Vector2[] Lifted(float frontX, float backX) =>
        FieldLayout.Slots(frontX, backX).Select(p => p + HeroLift).ToArray();

    /// <summary>The first wave waits in view; the later ones come in from beyond the right edge.</summary>
    public static readonly Vector2[] Wave1 = Lifted(16.6f, 17.1f);

    public static readonly Vector2[] Wave2 = Lifted(19.3f, 19.8f);

    public static readonly Vector2[] Wave3 = Lifted(19.3f, 19.8f);

    public static Vector2[] WavePoints(int wave) => wave switch
    {
        2 => Wave2,
        3 => Wave3,
        _ => Wave1,
    };
}

using System.Numerics;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Story;

/// <summary>
/// Where the romance battle stands in the world: the slot points under its camera. Nothing here aims by
/// lane, so every slot of either side takes a lane of its own.
/// </summary>
public static class RomanceField
{
    public static readonly FieldFrame Frame = FieldFrame.Romance;

    /// <summary>A hero slot's feet; the hero spawner's romance points keep only their x.</summary>
    public static float HeroFeetY(int slot) => SlotLanes.FeetY(Frame, slot);

    private static Vector2[] Slots(float frontX, float backX) =>
        [.. Enumerable.Range(0, SlotLanes.Lanes).Select(i => new Vector2(i < 3 ? frontX : backX, SlotLanes.FeetY(Frame, i)))];

    /// <summary>The first wave waits in view; the later ones come in from beyond the right edge.</summary>
    public static readonly Vector2[] Wave1 = Slots(16.6f, 17.1f);

    public static readonly Vector2[] Wave2 = Slots(19.3f, 19.8f);

    public static readonly Vector2[] Wave3 = Slots(19.3f, 19.8f);

    public static Vector2[] WavePoints(int wave) => wave switch
    {
        2 => Wave2,
        3 => Wave3,
        _ => Wave1,
    };
}

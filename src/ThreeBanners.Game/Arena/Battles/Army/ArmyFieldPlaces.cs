using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.Scenery;

namespace ThreeBanners.Game.Arena;

/// <summary>Where each army-battle slot stands once the battle is set up: a lane of its own.</summary>
public static class ArmyFieldPlaces
{
    public static float FeetY(int slot) => SlotLanes.FeetY(FieldFrame.Army, slot);
}

using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Town;

/// <summary>Fills the market and farm bars every frame, whatever screen is open, for the whole run.</summary>
public sealed class CentreBars(MainCenterManager centre) : Component, IFrameUpdate
{
    public void FrameUpdate(float dt) => centre.Advance(dt, World.TimeScale);
}

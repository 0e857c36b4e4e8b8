using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Town;

/// <summary>Times the coupon notices and rewards on the wall clock, so they close while the game is paused too.</summary>
public sealed class SettingTicker(SettingManager settings) : Component, IFrameUpdate
{
    public void FrameUpdate(float dt) => settings.Advance(World.UnscaledDeltaTime);
}

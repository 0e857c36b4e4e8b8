using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// How long a result panel stays up. Waits count game time, so at 1.5× a result meant for 2 s would
/// be gone in 1.3: the wait grows with the speed, and the panel stays its full time on the clock.
/// </summary>
public static class ResultHold
{
    public static Wait For(World world, float seconds) => Wait.For(seconds * Math.Max(1f, world.TimeScale));
}

using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Online;

/// <summary>Timed panels of the start-up: each runs a step after a number of seconds of game time.</summary>
public sealed class OnlineTimers(GameObject owner)
{
    public void After(float seconds, Action then) => owner.World.Sequences.Start(owner, Run(seconds, then));

    private static IEnumerator<Wait> Run(float seconds, Action then)
    {
        yield return Wait.For(seconds);
        then();
    }
}

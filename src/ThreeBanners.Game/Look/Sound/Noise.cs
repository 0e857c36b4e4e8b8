using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Seeded noise: every clip renders the same samples every time.</summary>
internal static class Noise
{
    public static float White(this GameRandom random) => random.NextFloat() * 2f - 1f;

    /// <summary>A stable seed for one clip, so that adding a clip never changes another's sound.</summary>
    public static ulong SeedFor(ulong seed, string name)
    {
        ulong h = 14695981039346656037UL ^ seed;
        foreach (char c in name)
        {
            h ^= c;
            h *= 1099511628211UL;
        }
        return h;
    }
}

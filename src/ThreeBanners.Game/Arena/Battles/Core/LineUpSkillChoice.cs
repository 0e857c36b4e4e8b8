using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Arena;

/// <summary>
/// The player's automatic skill choice over a six-slot line-up. Unlike the shared choice, an empty slot
/// (cost -1) that no eligible hero precedes joins the candidates; drawing it fires nothing that frame.
/// </summary>
public sealed class LineUpSkillChoice
{
    public const int None = -1;

    private readonly List<int> candidates = new(6);

    public IReadOnlyList<int> Candidates => candidates;

    /// <summary>The drawn slot, or <see cref="None"/> when no slot holding a hero was eligible.</summary>
    public int Draw(GameRandom random, ReadOnlySpan<int> costs, ReadOnlySpan<bool> eligible)
    {
        candidates.Clear();
        int max = -1;
        bool found = false;
        for (int i = 0; i < costs.Length; i++)
        {
            if (!eligible[i]) continue;
            int c = costs[i];
            if (c > max)
            {
                found = true;
                max = c;
            }
            if (c == max) candidates.Add(i);
        }
        if (!found) return None;
        return candidates.Count == 1 ? candidates[0] : candidates[random.Range(0, candidates.Count)];
    }
}

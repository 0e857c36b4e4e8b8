using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The automatic skill choice of every battle. Walking the eligible slots in order with a running maximum,
/// a slot joins the candidates when its cost is at least every eligible cost before it; the list is not
/// emptied when the maximum rises, so an early cheap slot keeps its chance. One candidate is drawn.
/// </summary>
public sealed class SkillChoice
{
    public const int None = -1;

    private readonly List<int> candidates = new(SkillSlots.Count);

    /// <summary>The last walk's candidates, in slot order.</summary>
    public IReadOnlyList<int> Candidates => candidates;

    /// <summary>Draws a slot among the eligible ones; <see cref="None"/> when there is none. A negative cost is skipped.</summary>
    public int Draw(GameRandom random, ReadOnlySpan<int> costs, ReadOnlySpan<bool> eligible)
    {
        Walk(costs, eligible);
        return candidates.Count switch
        {
            0 => None,
            1 => candidates[0],
            _ => candidates[random.Range(0, candidates.Count)],
        };
    }

    public void Walk(ReadOnlySpan<int> costs, ReadOnlySpan<bool> eligible)
    {
        candidates.Clear();
        int max = -1;
        for (int i = 0; i < costs.Length; i++)
        {
            if (!eligible[i]) continue;
            int c = costs[i];
            if (c < 0) continue;
            if (c > max) max = c;
            if (c == max) candidates.Add(i);
        }
    }
}

namespace ThreeBanners.Game.Town;

/// <summary>The position of every item in the list, rearranged by one of four orders.</summary>
public sealed class RosterOrder
{
    public const int Owned = 1, GradeDown = 2, Grouped = 3, MarkedFirst = 4;

    private readonly RosterItems items;
    private int[] positions;

    public RosterOrder(RosterItems items)
    {
        this.items = items;
        positions = Enumerable.Range(0, items.Count).ToArray();
    }

    public IReadOnlyList<int> Positions => positions;

    /// <param name="marked">Order 4 moves these to the front in this order; the rest keep their previous order.</param>
    public void Apply(int num, IEnumerable<int> marked)
    {
        int n = items.Count;
        var all = Enumerable.Range(0, n);
        positions = num switch
        {
            Owned => all.Where(items.IsOwned).Concat(all.Where(i => !items.IsOwned(i))).ToArray(),
            // The index runs up with the grade, so reversing it puts the finest first.
            GradeDown => all.Reverse().ToArray(),
            // A group of -1 has no place in this order and goes last.
            Grouped => all.OrderBy(i => items.OrderGroup(i) < 0 ? int.MaxValue : items.OrderGroup(i)).ThenBy(i => i).ToArray(),
            MarkedFirst => MoveToFront(marked),
            _ => positions,
        };
    }

    private int[] MoveToFront(IEnumerable<int> marked)
    {
        var front = marked.Where(i => i >= 0 && i < items.Count).Distinct().ToList();
        return front.Concat(positions.Where(i => !front.Contains(i))).ToArray();
    }
}

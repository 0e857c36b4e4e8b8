using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// Reused lists for looking over a tag while units change it (a foe that dies leaves its tag at once),
/// so that skills allocate nothing once the pool has grown.
/// </summary>
public sealed class ScratchLists
{
    private readonly Stack<List<GameObject>> free = new();

    public List<GameObject> Rent() => free.Count > 0 ? free.Pop() : new List<GameObject>(8);

    public void Return(List<GameObject> list)
    {
        list.Clear();
        free.Push(list);
    }
}

public static class ScratchListExtensions
{
    /// <summary>A copy of the tagged objects in a rented list; return it to the battlefield after use.</summary>
    public static List<GameObject> ToScratch(this TaggedObjects objects, Battlefield field)
    {
        var list = field.Scratch.Rent();
        foreach (var o in objects) list.Add(o);
        return list;
    }
}

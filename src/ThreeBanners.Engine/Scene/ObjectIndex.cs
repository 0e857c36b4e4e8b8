/*
 * Keeps one list of game objects per tag and one per name, each sorted by Id, and offers a
 * filtered walk over a tag's list. The Tag and Name setters of GameObject call Retag and Rename
 * before storing the new value, and pass the old key so the right list is found. Lists hold
 * inactive objects too; TaggedObjects tests ActiveInHierarchy at each read, so switching an object
 * on or off needs no index change.
 */
namespace ThreeBanners.Engine.Scene;

/// <summary>Tag and name look-ups, kept up to date on every change so that a search never scans the scene.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);

    public void Add(GameObject obj)
    {
        Insert(byTag, obj.Tag, obj);
        Insert(byName, obj.Name, obj);
    }

    public void Remove(GameObject obj)
    {
        RemoveFrom(byTag, obj.Tag, obj);
        RemoveFrom(byName, obj.Name, obj);
    }

    public void Retag(GameObject obj, string oldTag, string newTag)
    {
        // A destroyed object must not get back into the look-ups through a late change of tag.
        if (obj.IsDestroyed) return;
        RemoveFrom(byTag, oldTag, obj);
        Insert(byTag, newTag, obj);
    }

    public void Rename(GameObject obj, string oldName, string newName)
    {
        if (obj.IsDestroyed) return;
        RemoveFrom(byName, oldName, obj);
        Insert(byName, newName, obj);
    }

    public List<GameObject>? Tagged(string tag) => byTag.TryGetValue(tag, out var l) ? l : null;

    public List<GameObject>? Named(string name) => byName.TryGetValue(name, out var l) ? l : null;

    private static void Insert(Dictionary<string, List<GameObject>> map, string key, GameObject obj)
    {
        // With Ids 2, 5, 9 listed and 7 coming in, i goes from 3 to 2, giving 2, 5, 7, 9. The
        // highest Id is appended without a walk.
        if (!map.TryGetValue(key, out var list)) map[key] = list = new List<GameObject>();
        // Keep creation order: a re-tagged object goes back to its place, not to the end.
        int i = list.Count;
        while (i > 0 && list[i - 1].Id > obj.Id) i--;
        list.Insert(i, obj);
    }

    private static void RemoveFrom(Dictionary<string, List<GameObject>> map, string key, GameObject obj)
    {
        // An emptied list stays under its key, so a view that already holds it shows objects added
        // later.
        if (map.TryGetValue(key, out var list)) list.Remove(obj);
    }
}

/// <summary>The active objects with one tag, in creation order. A struct view: enumerating allocates nothing.</summary>
public readonly struct TaggedObjects
{
    private readonly List<GameObject>? list;

    internal TaggedObjects(List<GameObject>? list) => this.list = list;

    public int Count
    {
        get
        {
            if (list is null) return 0;
            int n = 0;
            foreach (var o in list)
                if (o.ActiveInHierarchy) n++;
            return n;
        }
    }

    /// <summary>The i-th active object, or null when there are fewer.</summary>
    public GameObject? ElementAtOrNone(int index)
    {
        if (list is null || index < 0) return null;
        foreach (var o in list)
        {
            if (!o.ActiveInHierarchy) continue;
            // Only active objects count the index down: for active, inactive, active, index 1
            // gives the third.
            if (index-- == 0) return o;
        }
        return null;
    }

    public GameObject? First => ElementAtOrNone(0);

    public Enumerator GetEnumerator() => new(list);

    public struct Enumerator
    {
        private readonly List<GameObject>? list;
        private int i;

        internal Enumerator(List<GameObject>? list)
        {
            this.list = list;
            i = -1;
        }

        /// <summary>
        /// Valid only after MoveNext has returned true; before that i is -1.
        /// </summary>
        public readonly GameObject Current => list![i];

        public bool MoveNext()
        {
            if (list is null) return false;
            // Count is read afresh at each step, so objects appended during the walk are visited
            // too.
            while (++i < list.Count)
                if (list[i].ActiveInHierarchy) return true;
            return false;
        }
    }
}

using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>Receives the values of what it listens to, in commit order.</summary>
public interface ISubscriber
{
    /// <summary>Called on the database's publishing thread; must not block.</summary>
    void Deliver(string key, string? json, long version);
}

/// <summary>What is listened to: a path, or a query of a node's children.</summary>
public sealed record ListenTarget(TreePath Path, ChildQuery? Query)
{
    public string Key => Query?.Key ?? KeyOf(Path);

    /// <summary>The key of listening to a plain path; a query's key is <see cref="ChildQuery.Key"/>.</summary>
    public static string KeyOf(TreePath path) => "v:" + path.Text;
}

/// <summary>One listened path or query, shared by everyone who listens to it.</summary>
internal sealed class Subscription(ListenTarget target)
{
    public ListenTarget Target { get; } = target;

    public HashSet<ISubscriber> Sinks { get; } = [];

    /// <summary>The last value sent, to skip commits that leave it unchanged.</summary>
    public string? LastJson { get; set; }

    public bool Read { get; set; }
}

/// <summary>Subscriptions by path, so a commit finds those it touches without looking at the rest.</summary>
internal sealed class SubscriptionIndex
{
    private readonly Node root = new();
    private readonly Dictionary<string, Subscription> byKey = new(StringComparer.Ordinal);

    public int Count => byKey.Count;

    public Subscription GetOrAdd(ListenTarget target)
    {
        if (byKey.TryGetValue(target.Key, out var s)) return s;
        s = new Subscription(target);
        byKey[target.Key] = s;
        var node = root;
        foreach (var key in target.Path.Segments)
        {
            if (!node.Children.TryGetValue(key, out var next)) node.Children[key] = next = new Node();
            node = next;
        }
        node.Here.Add(s);
        return s;
    }

    public Subscription? Find(string key) => byKey.GetValueOrDefault(key);

    public void Remove(Subscription s)
    {
        if (!byKey.Remove(s.Target.Key)) return;
        var trail = new List<(Node Parent, string Key)>();
        var node = root;
        foreach (var key in s.Target.Path.Segments)
        {
            trail.Add((node, key));
            node = node.Children[key];
        }
        node.Here.Remove(s);
        for (int i = trail.Count - 1; i >= 0; i--)
        {
            var (parent, key) = trail[i];
            var child = parent.Children[key];
            if (child.Here.Count > 0 || child.Children.Count > 0) break;
            parent.Children.Remove(key);
        }
    }

    /// <summary>Subscriptions at, above or below any of the written paths.</summary>
    public HashSet<Subscription> Touched(IEnumerable<TreePath> written)
    {
        var found = new HashSet<Subscription>();
        foreach (var path in written)
        {
            var node = root;
            found.UnionWith(node.Here);
            bool reached = true;
            foreach (var key in path.Segments)
            {
                if (!node.Children.TryGetValue(key, out var next))
                {
                    reached = false;
                    break;
                }
                node = next;
                found.UnionWith(node.Here);
            }
            if (reached) AddBelow(node, found);
        }
        return found;
    }

    private static void AddBelow(Node node, HashSet<Subscription> found)
    {
        foreach (var child in node.Children.Values)
        {
            found.UnionWith(child.Here);
            AddBelow(child, found);
        }
    }

    private sealed class Node
    {
        public Dictionary<string, Node> Children { get; } = new(StringComparer.Ordinal);

        public List<Subscription> Here { get; } = [];
    }
}

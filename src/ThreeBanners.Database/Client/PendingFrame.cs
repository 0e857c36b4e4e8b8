using System.Text.Json.Nodes;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Client;

/// <summary>One write as the client holds it: what is sent, and what this client shows meanwhile.</summary>
internal sealed record PendingWrite(TreePath Path, string? Json, JsonNode? Local, Action<WriteResult>? Done)
{
    public int Bytes => Json is null ? 0 : System.Text.Encoding.UTF8.GetByteCount(Json);
}

/// <summary>A sealed frame on its way to the store.</summary>
internal sealed class PendingFrame(long seq, List<PendingWrite> writes)
{
    public long Seq { get; } = seq;

    public List<PendingWrite> Writes { get; } = writes;

    public long Bytes { get; } = writes.Sum(w => (long)w.Bytes);

    /// <summary>Sent and not yet answered.</summary>
    public bool InFlight { get; set; }

    /// <summary>The commit version that stored it, once stored.</summary>
    public long? StoredIn { get; set; }

    public FrameDto ToDto() => new(Seq, [.. Writes.Select(w => new WriteDto(w.Path.Text, w.Json))]);

    public bool Touches(TreePath path) => Writes.Any(w => w.Path.Overlaps(path));
}

/// <summary>The client's view: a value from the store with this client's pending writes laid over it.</summary>
internal static class LocalView
{
    public static JsonNode? Overlay(JsonNode? stored, TreePath at, IEnumerable<PendingWrite> writes)
    {
        var value = stored?.DeepClone();
        foreach (var w in writes)
        {
            if (w.Path.IsAncestorOrSelfOf(at))
                value = JsonTree.GetAt(w.Local, w.Path.RelativeKeys(at))?.DeepClone();
            else if (at.IsAncestorOrSelfOf(w.Path))
                value = JsonTree.SetAt(value, at.RelativeKeys(w.Path), w.Local);
        }
        return value;
    }

    public static JsonNode? Shape(JsonNode? value, ChildQuery? query) =>
        query is null ? value : ChildOrder.Apply(value, query.OrderByChild, query.LimitToLast);
}

/// <summary>A path or query this client listens to, with the listeners that share it.</summary>
internal sealed class ListenedKey(LocalTarget target)
{
    public LocalTarget Target { get; } = target;

    public JsonNode? Stored { get; set; }

    public bool HasStored { get; set; }

    /// <summary>The commit version the stored value was read at.</summary>
    public long Version { get; set; }

    public List<Listener> Listeners { get; } = [];
}

/// <summary>What a client subscribes to, as parsed on its side.</summary>
internal sealed record LocalTarget(TreePath Path, ChildQuery? Query, string Key)
{
    public ReadRequest ToRequest() => new(Path.Text, Query?.OrderByChild, Query?.LimitToLast);
}

internal sealed class Listener(Action<ReadResult> callback)
{
    public Action<ReadResult> Callback { get; } = callback;

    public string? LastJson { get; set; }

    public bool Delivered { get; set; }

    public bool Closed { get; set; }
}

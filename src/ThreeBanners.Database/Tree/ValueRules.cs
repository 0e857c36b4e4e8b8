/*
 * Checks a JSON value before it is written at a tree path, by recursive descent that stops at the
 * first failure and passes its message out. TryValidate starts at the path's own depth, so nesting
 * inside the value adds to the keys above it. It measures no bytes; the two size limits are only
 * declared here.
 */
using System.Text.Json.Nodes;

namespace ThreeBanners.Database.Tree;

/// <summary>What a written value may be: well-formed keys and leaves, and not too deep or too large.</summary>
public static class ValueRules
{
    /// <summary>Bytes of JSON text one write may carry.</summary>
    public const int MaxValueBytes = 256 * 1024;

    /// <summary>Bytes of JSON text one frame of writes may carry.</summary>
    public const int MaxFrameBytes = 1024 * 1024;

    public static bool TryValidate(TreePath path, JsonNode? value, out string error)
    {
        error = "";
        // A null value passes without any check, as do null children further down.
        return value is null || Check(value, path.Depth, ref error);
    }

    private static bool Check(JsonNode node, int depth, ref string error)
    {
        switch (node)
        {
            // This case must stay ahead of the plain object case: a timestamp marker counts as one
            // leaf at its own depth, and its keys are not checked.
            case JsonObject o when ServerValue.IsTimestamp(o):
                return DepthOk(depth, ref error);
            case JsonObject o:
                // Children sit one level deeper, so at exactly MaxDepth an empty object passes
                // while {"a":1} fails.
                if (o.Count > 0 && !DepthOk(depth + 1, ref error)) return false;
                foreach (var (key, child) in o)
                {
                    if (!TreePath.IsValidKey(key, out error)) return false;
                    if (child is not null && !Check(child, depth + 1, ref error)) return false;
                }
                return true;
            case JsonArray a:
                if (a.Count > 0 && !DepthOk(depth + 1, ref error)) return false;
                foreach (var child in a)
                    if (child is not null && !Check(child, depth + 1, ref error)) return false;
                return true;
            case JsonValue v:
                return LeafValue.TryFrom(v, out _, out error) && DepthOk(depth, ref error);
            default:
                error = "not a JSON value";
                return false;
        }
    }

    private static bool DepthOk(int depth, ref string error)
    {
        if (depth <= TreePath.MaxDepth) return true;
        error = $"value reaches deeper than {TreePath.MaxDepth} keys";
        return false;
    }
}

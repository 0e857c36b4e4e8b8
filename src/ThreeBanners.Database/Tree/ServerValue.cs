using System.Text.Json.Nodes;

namespace ThreeBanners.Database.Tree;

/// <summary>A value the database fills in when it commits: the server's time in milliseconds since 1970 UTC.</summary>
public static class ServerValue
{
    internal const string MarkerKey = ".sv";
    internal const string TimestampName = "timestamp";

    public static JsonObject Timestamp => new() { [MarkerKey] = TimestampName };

    internal static bool IsTimestamp(JsonObject o) =>
        o.Count == 1 && o.TryGetPropertyValue(MarkerKey, out var v) && v is JsonValue jv
        && jv.TryGetValue<string>(out var s) && s == TimestampName;
}

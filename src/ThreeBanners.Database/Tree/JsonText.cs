using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ThreeBanners.Database.Tree;

/// <summary>JSON text as this database writes it: Korean and other text as it is, not as \u escapes.</summary>
public static class JsonText
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(JsonNode node) => node.ToJsonString(Options);

    public static string? WriteOrNull(JsonNode? node) => node is null ? null : Write(node);
}

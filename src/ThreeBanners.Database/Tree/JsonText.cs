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

    private static readonly JsonDocumentOptions ReadOptions = new() { MaxDepth = 64, AllowDuplicateProperties = false };

    /// <summary>
    /// Parses text from outside. A node reads its text lazily, so a duplicate key or an escaped half of
    /// a surrogate pair would only throw later, wherever it is first looked at: everything is read here.
    /// </summary>
    public static bool TryParse(string json, out JsonNode? value, out string error)
    {
        error = "";
        try
        {
            value = JsonNode.Parse(json, documentOptions: ReadOptions);
            ReadAll(value);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            value = null;
            error = "not JSON: " + e.Message;
            return false;
        }
    }

    private static void ReadAll(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (_, child) in o) ReadAll(child);
                break;
            case JsonArray a:
                foreach (var child in a) ReadAll(child);
                break;
            case JsonValue v when v.GetValueKind() == JsonValueKind.String:
                v.GetValue<string>();
                break;
        }
    }
}

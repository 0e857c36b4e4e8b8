using System.Text.Json.Nodes;

namespace ThreeBanners.Playtest.Script.Store;

/// <summary>A server whose data folder the script was not given: its store cannot be reached as an operator.</summary>
public sealed class NoOperator : IOperatorAccess
{
    private static ScriptFailure Refusal() =>
        new("get, stored, set and settle against a server need --server-data, the server's data folder");

    public JsonNode? Get(string path) => throw Refusal();

    public void Set(string path, JsonNode? value) => throw Refusal();

    public string Settle() => throw Refusal();
}

using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tree;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Playtest.Script.Store;

/// <summary>
/// The script's get, stored, set and settle: paths with $me for the player's own node, read and written
/// as an operator once what the game wrote is in.
/// </summary>
public sealed class StoreAccess(HeadlessGame game, IOperatorAccess store, TextWriter output)
{
    public const string Me = "$me";
    private static readonly TimeSpan FlushLimit = TimeSpan.FromSeconds(30);
    private static readonly JsonNodeOptions NodeOptions = new();
    private static readonly JsonDocumentOptions DocumentOptions = new() { MaxDepth = 64 };

    /// <summary>The database client of the running game, once the main screen has made it.</summary>
    public static IDatabaseClient? LiveClient(HeadlessGame game) =>
        game.Host?.Scenes.Active is MainFrameScene { Session: { } session } ? session.Client : null;

    public void Get(string rest)
    {
        var path = Path(rest);
        output.WriteLine(JsonText.WriteOrNull(Guard(() => store.Get(path))) ?? "null");
    }

    public void Stored(string rest)
    {
        var (pathText, jsonText) = ScriptRunner.Split(rest);
        var path = Path(pathText);
        var expected = Json(jsonText);
        var actual = Guard(() => store.Get(path));
        if (!JsonNode.DeepEquals(expected, actual))
            throw new ScriptFailure($"{path} holds {JsonText.WriteOrNull(actual) ?? "null"}, not {JsonText.WriteOrNull(expected) ?? "null"}");
    }

    public void Set(string rest)
    {
        var (pathText, jsonText) = ScriptRunner.Split(rest);
        var path = Path(pathText);
        var value = Json(jsonText);
        Guard(() =>
        {
            store.Set(path, value);
            return 0;
        });
    }

    public void Settle()
    {
        FlushGame();
        output.WriteLine(Guard(store.Settle));
    }

    /// <summary>A checked path; $me stands for users/ and the signed-in account's id.</summary>
    private string Path(string text)
    {
        if (text.Length == 0) throw new ScriptFailure("a path is needed");
        if (text == Me || text.StartsWith(Me + "/", StringComparison.Ordinal))
            text = "users/" + AccountId() + text[Me.Length..];
        if (!TreePath.TryParse(text, out var path, out var error)) throw new ScriptFailure($"'{text}' is not a path: {error}");
        FlushGame();
        return path.Text;
    }

    private static JsonNode? Json(string text)
    {
        if (text.Length == 0) throw new ScriptFailure("a JSON value is needed after the path");
        try
        {
            return JsonNode.Parse(text, NodeOptions, DocumentOptions);
        }
        catch (JsonException e)
        {
            throw new ScriptFailure($"'{text}' is not JSON: {e.Message}");
        }
    }

    private string AccountId()
    {
        if (LiveClient(game)?.AccountId is { Length: > 0 } live) return live;
        // Between a quit and a start, the account is the one this data folder signs in as.
        var stored = Guard(() => DatabaseProfile.For(game.DataFolder, game.ServerUrl).Credentials.Load());
        return stored?.AccountId ?? throw new ScriptFailure($"{Me} is not known yet: no account has signed in");
    }

    /// <summary>Waits until everything the game wrote is stored, without running a frame.</summary>
    public void Flush() => FlushGame();

    private void FlushGame()
    {
        if (LiveClient(game) is not { } client) return;
        var flushed = client.FlushAsync(FlushLimit);
        if (!flushed.Wait(FlushLimit + FlushLimit) || !flushed.Result)
            throw new ScriptFailure($"the game's writes were not stored within {FlushLimit.TotalSeconds:0} s");
    }

    private static T Guard<T>(Func<T> act)
    {
        try
        {
            return act();
        }
        catch (AggregateException e) when (Reason(e.GetBaseException()) is { } reason)
        {
            throw new ScriptFailure(reason);
        }
        catch (Exception e) when (Reason(e) is { } reason)
        {
            throw new ScriptFailure(reason);
        }
    }

    private static string? Reason(Exception e) =>
        e is ArgumentException or FormatException or JsonException or IOException or StoreFailureException ? e.Message : null;
}

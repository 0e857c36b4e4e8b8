using System.Text.Json.Nodes;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Tests.Online;

/// <summary>A start on the in-memory database, with helpers that lay out an existing account.</summary>
internal static class FakeRun
{
    public const string Account = "acc-1";

    public static OnlineRun Make(Action<FakeDatabase>? seed = null, bool withVersion = true)
    {
        var run = new OnlineRun("unused", new MemorySettings(), post => new FakeDatabase(post));
        var db = Fake(run);
        if (withVersion) db.Put("Version/current_version", JsonValue.Create(OnlineRun.Version));
        seed?.Invoke(db);
        return run;
    }

    public static FakeDatabase Fake(OnlineRun run) => (FakeDatabase)run.Client;

    /// <summary>An account with a name, a number and a new game's record, with some children replaced.</summary>
    public static void ExistingAccount(FakeDatabase db, IReadOnlyDictionary<string, string>? replace = null, bool withIndex = true)
    {
        db.Put($"users/{Account}/username/name", JsonValue.Create("장비"));
        if (withIndex) db.Put($"users/{Account}/userIndex/index", JsonValue.Create(7));
        foreach (var f in PlayerRecord.Fields)
            if (f.NewGame is { } text) db.Put(RecordPath(f.Key), JsonValue.Create(text));
        foreach (var (key, text) in replace ?? new Dictionary<string, string>()) db.Put(RecordPath(key), JsonValue.Create(text));
    }

    public static string RecordPath(string key) => $"users/{Account}/user_info/{key}";

    public static void RunUntil(this OnlineRun run, SessionState state) => run.RunUntil(() => run.Session.State == state, state.ToString());

    /// <summary>The texts written to one child of the record, in order.</summary>
    public static List<string> WritesOf(this OnlineRun run, string key) =>
        Fake(run).Writes.Where(w => w.Path == RecordPath(key)).Select(w => JsonNode.Parse(w.Json!)!.GetValue<string>()).ToList();
}

/// <summary>Notes which start-up calls reached the scene.</summary>
internal sealed class RecordingStart : IPlayStart
{
    public List<string> Calls { get; } = new();

    public void StoreTimers() => Calls.Add(nameof(StoreTimers));

    public void Quit() => Calls.Add(nameof(Quit));

    public void StartStageBattle() => Calls.Add(nameof(StartStageBattle));

    public void FirstConnect(int isFirst) => Calls.Add(nameof(FirstConnect));

    public void ReloadScene() => Calls.Add(nameof(ReloadScene));

    public void SetMission(int row) => Calls.Add(nameof(SetMission) + row);
}

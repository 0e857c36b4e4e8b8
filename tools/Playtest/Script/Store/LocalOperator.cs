using System.Globalization;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Operators;
using ThreeBanners.Database.Settlement;
using ThreeBanners.Playtest.Headless;

namespace ThreeBanners.Playtest.Script.Store;

/// <summary>
/// The game's own database. While the game has it open the commands go through that open database, so
/// its listeners hear of them; otherwise the file is opened for the one command and closed again.
/// </summary>
public sealed class LocalOperator(HeadlessGame game) : IOperatorAccess
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    private string DatabaseFile => DatabaseProfile.For(game.DataFolder, null).DatabaseFile!;

    public JsonNode? Get(string path)
    {
        if (StoreAccess.LiveClient(game) is null && !File.Exists(DatabaseFile)) return null;
        return With(ops => ops.Get(path));
    }

    public void Set(string path, JsonNode? value) => With(ops => Wait(ops.SetAsync(path, value)));

    public string Settle() => With(ops => Describe(Wait(ops.SettleAsync())));

    /// <summary>Worded as the server's own settle command words it, so both runs print alike.</summary>
    internal static string Describe(SettlementReport r) => string.Create(CultureInfo.InvariantCulture,
        $"settled: army {r.ArmyRanks}, combat {r.CombatRanks}, raid {r.RaidRanks} ranked; season {r.Season}");

    private T With<T>(Func<OperatorCommands, T> act)
    {
        if (StoreAccess.LiveClient(game) is EmbeddedDatabaseClient live) return act(live.Operator);
        using var core = DatabaseCore.Open(new DatabaseCoreOptions { File = DatabaseFile, Time = game.Clock, RunSettlement = false });
        return act(core.Operator);
    }

    private void With(Action<OperatorCommands> act) => With(ops =>
    {
        act(ops);
        return 0;
    });

    private static void Wait(Task task)
    {
        // The writer thread finishes the task; no game frame is needed, so the game's clock stands still.
        if (!task.Wait(Limit)) throw new ScriptFailure($"the database did not answer within {Limit.TotalSeconds:0} s");
    }

    private static T Wait<T>(Task<T> task)
    {
        Wait((Task)task);
        return task.Result;
    }
}

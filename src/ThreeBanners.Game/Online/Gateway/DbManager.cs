using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Online;

/// <summary>
/// The one gateway to the database: every save of the player record and every read of it goes through here.
/// A save writes one whole child as text and returns at once. Saves are refused before sign-in and while
/// the record is being loaded, so a half-filled state never reaches the stored record.
/// </summary>
public sealed partial class DbManager : IRecordSaves, ICentreSaves, IAccountGuard, IPieceSaves, IMeritSaves, IMissionSaves,
    IStageSaves, IStageRewardRecheck
{
    private readonly IDatabaseClient client;
    private RecordTargets? targets;
    private IPlayStart hooks = NoPlayStart.Instance;
    private bool writesOpen;

    public DbManager(GameData game, IDatabaseClient client)
    {
        Game = game;
        this.client = client;
    }

    public GameData Game { get; }

    public IDatabaseClient Client => client;

    /// <summary>The signed-in account; empty until <see cref="SetDatabase"/>.</summary>
    public string userID { get; private set; } = "";

    /// <summary>Saves dropped because there was no account yet or the record was still loading.</summary>
    public int RefusedWrites { get; private set; }

    /// <summary>The formations exist after this gateway (they save through it), so they join afterwards.</summary>
    public RecordTargets Attach(BattleEquipManager equip, IPlayStart? start = null)
    {
        hooks = start ?? NoPlayStart.Instance;
        targets = new RecordTargets(Game, equip);
        return targets;
    }

    public RecordTargets Targets => targets ?? throw new InvalidOperationException("The formations have not joined the gateway yet.");

    internal IPlayStart Hooks => hooks;

    /// <summary>The game start to run once the account is known.</summary>
    public event Action<bool>? DatabaseSet;

    /// <summary>Called once by the sign-in with the account and whether it needs a new record.</summary>
    public void SetDatabase(string accountId, bool isNew)
    {
        userID = accountId;
        Game.Data.SetUserID(accountId);
        DatabaseSet?.Invoke(isNew);
    }

    /// <summary>Opens or closes the record to saves; the game start closes it while the record loads.</summary>
    internal void OpenWrites(bool open) => writesOpen = open;

    internal bool WritesOpen => writesOpen && userID.Length > 0;

    public string UserPath => "users/" + userID;

    public string RecordPath => UserPath + "/user_info";

    /// <summary>Writes one child of the record; its completion is not awaited.</summary>
    public void Save(string key, string val)
    {
        if (!WritesOpen)
        {
            RefusedWrites++;
            return;
        }
        client.Set(RecordPath + "/" + key, JsonValue.Create(val));
    }

    /// <summary>Writes a child from the values in memory, as the record's table builds it.</summary>
    public void SaveBuilt(string key)
    {
        if (!WritesOpen)
        {
            RefusedWrites++;
            return;
        }
        Save(key, PlayerRecord.Field(key).Build(Targets));
    }

    /// <summary>
    /// Writes below the account node, outside the record (coupons, times, season). These hold no state of
    /// the record, so only the sign-in gates them.
    /// </summary>
    public void SaveAccountNode(string path, JsonNode? value)
    {
        if (userID.Length == 0)
        {
            RefusedWrites++;
            return;
        }
        client.Set(UserPath + "/" + path, value);
    }

    /// <summary>One read; a failed read ends in <paramref name="failed"/> when given, and otherwise silently.</summary>
    public void Read(string path, Action<DataSnapshot> done, Action<string>? failed = null)
    {
        // The player's own nodes do not exist for anyone before sign-in.
        if (userID.Length == 0 && path.StartsWith("users/", StringComparison.Ordinal))
        {
            failed?.Invoke("not signed in");
            return;
        }
        client.Get(path, r =>
        {
            if (r.Ok) done(r.Snapshot);
            else failed?.Invoke(r.Error ?? r.Status.ToString());
        });
    }
}

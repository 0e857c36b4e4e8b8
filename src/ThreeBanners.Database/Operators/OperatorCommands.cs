using System.Globalization;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Settlement;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Operators;

/// <summary>What the operators do to a database, past the access rules.</summary>
public sealed class OperatorCommands
{
    private readonly DatabaseCore core;

    internal OperatorCommands(DatabaseCore core) => this.core = core;

    /// <summary>The published coupon is a short code; longer ones are the partners'.</summary>
    public const int PublishedCouponMaxLength = 10;

    public JsonNode? Get(string path) => core.ReadAsOperator(TreePath.Parse(path));

    public Task SetAsync(string path, JsonNode? value) => core.WriteAsOperatorAsync([(TreePath.Parse(path), value)]);

    /// <summary>Runs the daily settlement now; it counts as today's when today's was due.</summary>
    public Task<SettlementReport> SettleAsync() => core.SettleAsync(armyOnly: false, core.Options.Settlement.LastDue(core.Time.GetUtcNow()));

    /// <summary>Writes the army-battle rank list alone, leaving the season.</summary>
    public Task<SettlementReport> WriteArmyRankListAsync() => core.SettleAsync(armyOnly: true, due: null);

    public void SetVersion(string version) => SetVersionAsync(version).GetAwaiter().GetResult();

    public Task SetVersionAsync(string version)
    {
        if (string.IsNullOrWhiteSpace(version)) throw new ArgumentException("A version is needed.");
        return core.WriteAsOperatorAsync([(SeedData.VersionPath, JsonValue.Create(version))]);
    }

    public Task SetPublishedCouponAsync(string code)
    {
        if (string.IsNullOrEmpty(code) || code.Length > PublishedCouponMaxLength)
            throw new ArgumentException($"A published coupon has 1 to {PublishedCouponMaxLength} characters.");
        return core.WriteAsOperatorAsync([(DatabaseCore.PublishedCouponPath, JsonValue.Create(code))]);
    }

    /// <summary>Partner codes are longer than a published coupon; a player can ask about one code, never list them.</summary>
    public Task AddPartnerCodesAsync(IEnumerable<string> codes)
    {
        var node = TreePath.Parse("PartnerCoupon");
        var writes = new List<(TreePath, JsonNode?)>();
        foreach (var code in codes)
        {
            if (code.Length <= PublishedCouponMaxLength)
                throw new ArgumentException($"The partner code \"{code}\" is too short: partner codes are longer than {PublishedCouponMaxLength} characters.");
            writes.Add((node.Child(code), JsonValue.Create(true)));
        }
        return core.WriteAsOperatorAsync(writes);
    }

    /// <summary>Places a team in the arena: its class entries and its stored record, in one commit.</summary>
    public Task AddArenaOpponentAsync(ArenaOpponent o)
    {
        var problems = o.Problems().ToList();
        if (problems.Count > 0) throw new ArgumentException("The opponent is refused: " + string.Join("; ", problems) + ".");
        var key = Text(o.Index);
        var entry = new JsonObject { ["userIndex"] = key, ["userName"] = o.Name, ["score"] = o.Score };
        var record = new JsonObject
        {
            ["10_userName"] = o.Name,
            ["11_pvpScore"] = Text(o.Score),
            ["12_heroEquipInfo"] = Join(o.Heroes),
            ["13_heroEquipLevel"] = Join(o.Levels),
            ["14_heroEquipClassLevel"] = Join(o.ClassLevels),
            ["15_skillPoint"] = Text(o.SkillPoint),
            ["16_skillSpeed"] = o.SkillSpeed.ToString(CultureInfo.InvariantCulture),
        };
        for (int slot = 0; slot < ArenaOpponent.Slots; slot++)
            record["17_heroBattleData_" + Text(slot)] = string.Join(",", o.BattleData[slot].Select(v => v.ToString(CultureInfo.InvariantCulture)));
        var classes = TreePath.Parse("PvpClass");
        return core.WriteAsOperatorAsync(
        [
            (classes.Child(Text(o.ArenaClass)).Child(key), entry),
            (classes.Child("all_rank").Child(key), entry.DeepClone()),
            (TreePath.Parse("PvpUsers").Child(key), record),
        ]);
    }

    /// <summary>Account nodes that never recorded a visit (no time_info).</summary>
    public IReadOnlyList<string> AccountsWithoutVisits() => OldAccounts.Find(core.ScanAsOperator(OldAccounts.Users)).WithoutVisits;

    /// <summary>Account nodes whose last exit was at or before the given moment (ms since 1970 UTC).</summary>
    public IReadOnlyList<string> AccountsLeftBefore(long exitTimeMs = OldAccounts.DefaultCutoffMs) =>
        OldAccounts.Find(core.ScanAsOperator(OldAccounts.Users)).LeftAtOrBefore(exitTimeMs);

    /// <summary>Removes account nodes with their accounts.</summary>
    public Task RemoveAccountsAsync(IReadOnlyList<string> accountIds) => core.RemoveAccountsAsync(accountIds);

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Join(IEnumerable<int> values) => string.Join(",", values.Select(Text));
}

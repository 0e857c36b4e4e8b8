using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Settlement;

/// <summary>What a settlement wrote: how many ranks each list got, and the new season (null when left alone).</summary>
public sealed record SettlementReport(int ArmyRanks, int CombatRanks, int RaidRanks, long? Season);

/// <summary>
/// The daily settlement: the best 100 of each arena board become its rank list (1 the best), and the
/// season counter goes up by one, all in one transaction. Each rank row is written over its own place, so rows
/// beyond today's count stay as an earlier day left them.
/// </summary>
public static class DailySettlement
{
    public const int Ranked = 100;

    internal static readonly (string Board, string List) Army = ("PvpClass", "PvpRank");
    internal static readonly (string Board, string List) Combat = ("CombatClass", "CombatRank");
    internal static readonly (string Board, string List) Raid = ("RaidClass", "RaidRank");

    private static readonly TreePath SeasonPath = TreePath.Parse("PvpSeason/season_val");

    internal static SettlementReport Apply(WriteContext context, bool armyOnly)
    {
        int army = WriteList(context, Army);
        if (armyOnly) return new SettlementReport(army, 0, 0, null);
        int combat = WriteList(context, Combat);
        int raid = WriteList(context, Raid);
        long season = ReadSeason(context) + 1;
        context.Set(SeasonPath, JsonValue.Create(season.ToString(CultureInfo.InvariantCulture)));
        return new SettlementReport(army, combat, raid, season);
    }

    private static int WriteList(WriteContext context, (string Board, string List) names)
    {
        var board = TreePath.Parse(names.Board).Child("all_rank");
        var best = context.Writer.Query(new ChildQuery(board, "score", Ranked));
        var listPath = TreePath.Parse(names.List);
        int rank = best?.Count ?? 0;
        int count = rank;
        if (best is not null)
        {
            // Ascending by score: the first is the lowest of the listed.
            var ranks = new SortedDictionary<int, JsonObject>();
            foreach (var (_, entry) in best)
            {
                ranks[rank] = new JsonObject
                {
                    ["Rank"] = rank.ToString(CultureInfo.InvariantCulture),
                    ["UserName"] = TextOf(entry?["userName"]),
                };
                rank--;
            }
            foreach (var (n, row) in ranks) context.Set(listPath.Child(n.ToString(CultureInfo.InvariantCulture)), row);
        }
        return count;
    }

    private static string TextOf(JsonNode? value) => value switch
    {
        JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
        JsonValue v => JsonText.Write(v),
        _ => "",
    };

    private static long ReadSeason(WriteContext context) => context.Read(SeasonPath) switch
    {
        JsonValue v when v.TryGetValue<long>(out var n) => n,
        JsonValue v when v.TryGetValue<string>(out var s) && long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
        _ => 0,
    };
}

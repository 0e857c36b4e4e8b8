using System.Globalization;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Arena;

/// <summary>
/// Writes the house's teams into a new database: an account row that holds each name and number, the class
/// board entries of both modes and the two stored teams. The house stays off all_rank, so it never ranks.
/// </summary>
public static class HouseSeed
{
    public static void Write(StoreWriter writer, long nowMs)
    {
        foreach (var team in HouseTeams.All)
        {
            writer.Execute("INSERT INTO accounts(id, secret_hash, name, number, created) VALUES ("
                + Quote(team.AccountId) + ", X'', " + Quote(team.Name) + ", " + Text(team.Number) + ", " + Text(nowMs) + ");");
            foreach (var (path, value) in Writes(team)) writer.Set(path, value, nowMs);
        }
    }

    /// <summary>What one team puts into the tree, path by path.</summary>
    public static IEnumerable<(TreePath Path, JsonNode Value)> Writes(HouseTeam team)
    {
        string key = team.AccountId;
        string cls = Text(team.ArenaClass);
        JsonObject Entry() => new() { ["userIndex"] = Text(team.Number), ["userName"] = team.Name, ["score"] = team.Score };
        yield return (TreePath.Parse("PvpClass/" + cls + "/" + key), Entry());
        yield return (TreePath.Parse("CombatClass/" + cls + "/" + key), Entry());
        yield return (TreePath.Parse("PvpUsers/" + Text(team.Number)), ArmyRecord(team));
        yield return (TreePath.Parse("CombatUsers/" + Text(team.Number)), CombatRecord(team));
    }

    public static JsonObject ArmyRecord(HouseTeam t)
    {
        var record = new JsonObject
        {
            ["10_userName"] = t.Name,
            ["11_pvpScore"] = Text(t.Score),
            ["12_heroEquipInfo"] = Join(t.Heroes),
            ["13_heroEquipLevel"] = Join(t.Levels),
            ["14_heroEquipClassLevel"] = Join(t.ClassLevels),
            ["15_skillPoint"] = Text(t.SkillPoint),
            ["16_skillSpeed"] = Float(t.SkillSpeed),
        };
        for (int s = 0; s < HouseTeams.Slots; s++) record["17_heroBattleData_" + Text(s)] = Stats(t.Stats[s]);
        return record;
    }

    /// <summary>Single combat fields the team's first hero; its gauge is stored as a fifth.</summary>
    public static JsonObject CombatRecord(HouseTeam t) => new()
    {
        ["10_userName"] = t.Name,
        ["11_combatScore"] = Text(t.Score),
        ["12_heroEquipInfo"] = Text(t.Heroes[0]),
        ["13_heroEquipLevel"] = Text(t.Levels[0]),
        ["14_heroEquipClassLevel"] = Text(t.ClassLevels[0]),
        ["15_skillPoint"] = Text(t.SkillPoint / 5),
        ["16_skillSpeed"] = Float(t.SkillSpeed),
        ["17_heroBattleData"] = Stats(t.Stats[0]),
    };

    private static string Stats(float[] v) => string.Join(",", v.Select(Float));

    private static string Float(float v) => v.ToString("G7", CultureInfo.InvariantCulture);

    private static string Text(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Join(IEnumerable<int> values) => string.Join(",", values.Select(v => Text(v)));

    private static string Quote(string s) => "'" + s.Replace("'", "''", StringComparison.Ordinal) + "'";
}

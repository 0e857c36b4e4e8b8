using System.Text.Json.Nodes;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Core;

/// <summary>What a new database holds so that a game can start on it at once.</summary>
internal static class SeedData
{
    public static readonly TreePath VersionPath = TreePath.Parse("Version/current_version");
    public static readonly TreePath StampPath = TreePath.Parse("UserStamp/UserStampVal");
    public static readonly TreePath SeasonPath = TreePath.Parse("PvpSeason/season_val");

    public const string FirstSeason = "1";

    public static void Write(StoreWriter writer, string version, long nowMs, long settledDueMs)
    {
        writer.Set(VersionPath, JsonValue.Create(version), nowMs);
        writer.Set(StampPath, JsonValue.Create(0), nowMs);
        writer.Set(SeasonPath, JsonValue.Create(FirstSeason), nowMs);
        writer.Set(Chat.ChatBoard.MessagePath, JsonValue.Create(""), nowMs);
        // House opponents, so that the arena has someone to draw on a new database.
        Arena.HouseSeed.Write(writer, nowMs);
        // A new database starts settled up to now: its first settlement is the next one due.
        writer.Execute($"INSERT INTO meta(key, value) VALUES ('{MetaTable.SettledDue}', {settledDueMs});");
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Bench;

/// <summary>The same writes as the players', straight into a store of their own, a transaction per round of all players.</summary>
internal static class DirectBaseline
{
    public static double WritesPerSecond(string file, IReadOnlyList<string> ids, TimeSpan duration)
    {
        using var store = TreeStore.Open(file);
        using var writer = store.OpenWriter();
        var paths = new TreePath[BenchPlayers.Keys.Length][];
        for (int k = 0; k < paths.Length; k++) paths[k] = [.. ids.Select(id => TreePath.Parse(BenchPlayers.PathOf(id, k)))];
        long written = 0;
        int round = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < duration)
        {
            var value = JsonValue.Create(BenchPlayers.ValueOf(round));
            var at = paths[round % paths.Length];
            writer.Begin();
            foreach (var path in at) writer.Set(path, value, 0);
            writer.NextVersion();
            writer.Commit();
            written += at.Length;
            round++;
        }
        return written / clock.Elapsed.TotalSeconds;
    }
}

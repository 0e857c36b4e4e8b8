using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Bench;

/// <summary>
/// The same writes as the players', straight into a store of their own, a transaction per round of all
/// players: the same rows as the server keeps for each, its frame mark and digest with it, and the same
/// checkpointing.
/// </summary>
internal static class DirectBaseline
{
    private const string Client = "bench";

    public static double WritesPerSecond(string file, IReadOnlyList<string> ids, TimeSpan duration)
    {
        using var store = TreeStore.Open(file);
        using var writer = store.OpenWriter();
        using var checkpointer = store.OpenCheckpointer(writer, _ => { });
        var marks = new WriteMarks(writer);
        var paths = new TreePath[BenchPlayers.Keys.Length][];
        for (int k = 0; k < paths.Length; k++) paths[k] = [.. ids.Select(id => TreePath.Parse(BenchPlayers.PathOf(id, k)))];
        long written = 0;
        int round = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < duration)
        {
            var json = JsonSerializer.Serialize(BenchPlayers.ValueOf(round));
            var value = JsonNode.Parse(json);
            var at = paths[round % paths.Length];
            long seq = round + 1;
            writer.Begin();
            for (int i = 0; i < at.Length; i++)
            {
                marks.Request(ids[i], Client, seq);
                marks.Advance(ids[i], Client, seq, WriteMarks.Digest([(at[i].Text, json)]));
                writer.Set(at[i], value, 0);
            }
            marks.Store(0);
            writer.NextVersion();
            writer.Commit();
            marks.Committed();
            checkpointer.Committed();
            written += at.Length;
            round++;
        }
        return written / clock.Elapsed.TotalSeconds;
    }
}

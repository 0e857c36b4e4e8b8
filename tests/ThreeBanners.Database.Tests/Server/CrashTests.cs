/*
 * Runs sixteen clients against a separate server process and kills that process five times while
 * they write. Each client puts a rising number into two paths within one frame, and keeps queuing
 * frames while the server is down. After a kill the database file is opened directly: both paths
 * must hold the same number, no lower than the last one acknowledged to that client. At the end
 * the writers stop, the clients are closed to send what is pending, and the stored number must
 * equal the last one written.
 */
using System.Globalization;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Bench;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Database.Tree;
using ThreeBanners.Server;

namespace ThreeBanners.Database.Tests.Server;

/// <summary>The server process is killed at random moments while players write.</summary>
public sealed class CrashTests
{
    private const int Players = 16;
    private const int Kills = 5;

    private sealed class Player(DatabaseClient client, string id)
    {
        public DatabaseClient Client { get; } = client;

        public string Id { get; } = id;

        /// <summary>
        /// Last number put into a frame. Its writer task alone changes it, and the test reads it
        /// once that task has ended, so a plain read is enough.
        /// </summary>
        public long Written;
        public long Acknowledged;
    }

    [Fact]
    public async Task No_acknowledged_frame_is_lost_and_none_is_half_stored()
    {
        using var folder = new TempFolder();
        using var server = ServerProcess.Start(folder.Path);
        var file = Path.Combine(folder.Path, ServerSettings.DatabaseFileName);
        var random = new Random(20260301);
        var options = new ClientOptions { MaxRetryDelay = TimeSpan.FromMilliseconds(200) };
        var players = new List<Player>();
        for (int i = 0; i < Players; i++)
        {
            var c = new RemoteDatabaseClient(server.Address, new MemoryCredentialStore(), a => a(), options);
            var signed = await c.SignInAsync();
            Assert.True(signed.Ok, signed.Error);
            players.Add(new Player(c, signed.AccountId!));
        }
        using var stop = new CancellationTokenSource();
        var writers = players.Select(p => Task.Run(() => WriteUntil(p, stop.Token))).ToList();

        for (int k = 0; k < Kills; k++)
        {
            await Task.Delay(random.Next(300, 1200));
            server.Kill();
            // Read once the server is dead. The file may hold a higher number, because a frame can
            // be stored without its answer getting out, hence the inexact check.
            var acknowledged = players.Select(p => Interlocked.Read(ref p.Acknowledged)).ToList();
            CheckStored(file, players, acknowledged, exact: false);
            server.Restart();
        }
        stop.Cancel();
        await Task.WhenAll(writers);
        foreach (var p in players) Assert.True(await p.Client.CloseAsync(TimeSpan.FromSeconds(30)), "every pending frame goes in");
        server.Kill();
        CheckStored(file, players, [.. players.Select(p => p.Written)], exact: true);
        Assert.All(players, p => Assert.True(p.Written > 10));
    }

    private static async Task WriteUntil(Player p, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            long k = p.Written + 1;
            var text = k.ToString(CultureInfo.InvariantCulture);
            // The price and the goods: one frame, so never one without the other.
            p.Client.Set($"users/{p.Id}/user_info/goods", text);
            p.Client.Set($"users/{p.Id}/user_info/price", text, r =>
            {
                // k is declared inside the loop, so each callback reports the number of its own
                // frame.
                if (r.Ok) InterlockedMax(ref p.Acknowledged, k);
            });
            p.Client.EndFrame();
            p.Written = k;
            await Task.Delay(3);
        }
    }

    private static void InterlockedMax(ref long target, long value)
    {
        long seen;
        // Raises target to value but never lowers it. With target 5 and value 7, another thread
        // setting 6 makes the exchange fail and the loop try again; had it set 9, the first test
        // would end the loop.
        while ((seen = Interlocked.Read(ref target)) < value && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }

    private static void CheckStored(string file, List<Player> players, List<long> atLeast, bool exact)
    {
        using var store = TreeStore.Open(file);
        using var reader = store.OpenReader();
        for (int i = 0; i < players.Count; i++)
        {
            var info = reader.Read(TreePath.Parse($"users/{players[i].Id}/user_info")).Value;
            // A path not written yet counts as 0, which passes as long as nothing was acknowledged
            // to that player.
            long goods = long.Parse(info?["goods"]?.GetValue<string>() ?? "0", CultureInfo.InvariantCulture);
            long price = long.Parse(info?["price"]?.GetValue<string>() ?? "0", CultureInfo.InvariantCulture);
            Assert.Equal(goods, price);
            if (exact) Assert.Equal(atLeast[i], goods);
            else Assert.True(goods >= atLeast[i], $"player {i}: {atLeast[i]} was acknowledged, {goods} is stored");
        }
    }
}

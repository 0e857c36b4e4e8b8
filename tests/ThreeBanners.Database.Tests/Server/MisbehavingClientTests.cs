/*
 * Drives the server with raw sockets that break the protocol, and real clients that must go on
 * working beside them. One group of tests sends wrong arguments, garbage, oversized text and
 * crafted JSON, and checks whether the server answers with an error or closes that connection.
 * Another subscribes and then stops reading until the server drops it. The rest point a client at
 * a closed port, where requests must time out and closing must not throw.
 */
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Server;

/// <summary>Clients that send nonsense or stop reading harm neither the store nor other players.</summary>
public sealed class MisbehavingClientTests
{
    [Fact]
    public async Task Malformed_and_oversized_messages_close_only_their_own_connection()
    {
        await using var db = new RemoteForm();
        var player = await db.PlayerAsync("정상");

        await using (var wrongArgs = await RawHubSocket.ConnectAsync(db.Address))
        {
            // The arguments have the wrong types, which earns an error answer but leaves the
            // socket open: the next message goes over the same one.
            await wrongArgs.SendAsync("""{"type":1,"invocationId":"1","target":"Commit","arguments":[12, "x"]}""");
            Assert.Contains("error", await wrongArgs.ReceiveAsync());
            // The empty step in a//b makes the path invalid. It is answered with status 2, the
            // number crafted JSON gets further down.
            await wrongArgs.SendAsync("""{"type":1,"invocationId":"2","target":"Read","arguments":[{"path":"a//b"}]}""");
            Assert.Contains("\"status\":2", await wrongArgs.ReceiveAsync());
        }
        await using (var garbage = await RawHubSocket.ConnectAsync(db.Address))
        {
            // The end mark makes this a complete message to the hub, so it fails on being parsed
            // instead of waiting for more.
            await garbage.SendRawAsync("this is not a message\u001e");
            Assert.True(await garbage.ClosedByServerAsync());
        }
        await using (var huge = await RawHubSocket.ConnectAsync(db.Address))
        {
            Assert.Contains("\"status\":0", await huge.SignInAsync());
            // Ten bytes over the limit, as each x is one byte. The server may cut the connection
            // during the send, so a failed send is accepted and the close is checked next.
            await huge.TrySendRawAsync(new string('x', ProtocolInfo.MaxMessageBytes + 10));
            Assert.True(await huge.ClosedByServerAsync());
        }
        // This client connected before the three bad ones, so its write shows that their closing
        // left it alone.
        Assert.True((await player.SetAsync($"users/{player.AccountId}/user_info/26_special", "30")).Ok);
        Assert.Equal("30", db.Core.Operator.Get($"users/{player.AccountId}/user_info/26_special")!.GetValue<string>());
    }

    [Fact]
    public async Task A_client_that_stops_reading_is_dropped_and_the_others_keep_up()
    {
        await using var db = new RemoteForm(maxUnsentValues: 16);
        var listener = db.Connect();
        string? latest = null;
        using var _ = listener.Listen("Version/current_version", r => Volatile.Write(ref latest, r.Snapshot.Text));
        await Await.Until(() => Volatile.Read(ref latest) is not null, "the first value");

        // Nothing is read from this socket after the handshake, and the small receive buffer makes
        // the unread values pile up on the server sooner.
        await using var sleeper = await RawHubSocket.ConnectAsync(db.Address, smallReceiveBuffer: true);
        await sleeper.SendAsync("""{"type":1,"invocationId":"1","target":"Subscribe","arguments":[{"path":"Version"}]}""");
        await Await.Until(() => db.Sessions.Count == 2, "both connections");

        var filler = new string('v', 100_000);
        // Each value is about 100 KB and ends in a different number. The loop stops as soon as the
        // server starts dropping a connection, and 400 rounds (about 40 MB) bound it if that never
        // happens.
        for (int i = 0; i < 400 && db.Sessions.Dropping == 0; i++) await db.Core.Operator.SetAsync("Version/current_version", filler + i);
        Assert.Equal(1, db.Sessions.Dropping);

        await db.Core.Operator.SetAsync("Version/current_version", "1.0.1");
        await Await.Until(() => Volatile.Read(ref latest) == "1.0.1", "the listener to keep up");
        await Await.Until(() => db.Sessions.Count == 1, "the sleeper to be gone");
    }

    [Fact]
    public async Task A_read_that_cannot_reach_the_server_fails_after_the_time_out()
    {
        // Binding to port 0 yields a free port, which is released again so that nothing listens
        // where the client connects.
        using var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        var port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        await using var client = new RemoteDatabaseClient(new Uri($"http://127.0.0.1:{port}"), new ThreeBanners.Database.Accounts.MemoryCredentialStore(),
            a => a(), new ClientOptions { RequestTimeout = TimeSpan.FromMilliseconds(300) });
        var read = await client.GetAsync("Version");
        Assert.Equal(ReplyStatus.TimedOut, read.Status);
        Assert.Equal(ReplyStatus.TimedOut, (await client.SignInAsync()).Status);
    }

    [Fact]
    public async Task Crafted_json_is_refused_as_invalid_over_the_wire_and_the_connection_goes_on()
    {
        await using var db = new RemoteForm();
        await using var raw = await RawHubSocket.ConnectAsync(db.Address);
        await raw.SendAsync("""{"type":1,"invocationId":"1","target":"SignIn","arguments":[{"accountId":null,"secret":null}]}""");
        var signedIn = System.Text.Json.Nodes.JsonNode.Parse((await raw.ReceiveAsync()).TrimEnd('\u001e'))!;
        var id = signedIn["result"]!["accountId"]!.GetValue<string>();

        // The backslashes are there because this text goes inside a JSON string. Once that string
        // is decoded, the value is {"a":1,"a":2}, an object with the same key twice.
        var duplicate = "{\\\"a\\\":1,\\\"a\\\":2}";
        var halfPair = "[\\\"\\\\ud800\\\"]";
        // Number 1 was used by the sign-in, so the two commits go out as 2 and 3, both as
        // invocation and as frame number.
        int n = 1;
        foreach (var json in new[] { duplicate, halfPair })
        {
            n++;
            await raw.SendAsync($$"""{"type":1,"invocationId":"{{n}}","target":"Commit","arguments":[{"clientId":"c","frames":[{"seq":{{n}},"writes":[{"path":"users/{{id}}/user_info/x","json":"{{json}}"}]}]}]}""");
            var reply = await raw.ReceiveAsync();
            Assert.Contains("\"status\":2", reply);
            Assert.Contains("not JSON", reply);
        }
        Assert.Null(db.Core.Operator.Get($"users/{id}/user_info"));
    }

    [Fact]
    public async Task Closing_a_client_whose_connect_attempts_fail_never_throws()
    {
        // Connect attempts to a closed port fail at once; closing lands on every step of that loop.
        int port = ClosedPort();
        // The delay varies so that closing meets the connect loop at different points: i = 3
        // closes at once, i = 4 after about 4 ms, i = 8 after about 1 ms.
        for (int i = 0; i < 60; i++)
        {
            var client = new RemoteDatabaseClient(new Uri($"http://127.0.0.1:{port}"), new ThreeBanners.Database.Accounts.MemoryCredentialStore(), a => a());
            if (i % 3 > 0) await Task.Delay(i % 7);
            await client.DisposeAsync();
        }
    }

    private static int ClosedPort()
    {
        using var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        var port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}

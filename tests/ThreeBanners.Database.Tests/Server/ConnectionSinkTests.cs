/*
 * Checks how ConnectionSink passes values to one client, and that a value encoded once for many
 * clients produces the same message as its plain text. HeldClient takes the place of the
 * connection: it records each send and leaves it unfinished until the test calls Finish, so the
 * test decides how slow the client is. Deliver returns without waiting for the send, so the tests
 * wait for the recorded keys to appear.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Microsoft.Extensions.Options;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Server;

namespace ThreeBanners.Database.Tests.Server;

public sealed class ConnectionSinkTests
{
    private static readonly ValueEncoder Encoder = new(new JsonSerializerOptions());

    /// <summary>A connection whose every send waits until the test lets it finish.</summary>
    private sealed class HeldClient : IClientProxy
    {
        public List<(string Key, TaskCompletionSource Done)> Sends { get; } = [];

        public Task SendCoreAsync(string method, object?[] args, CancellationToken cancellationToken = default)
        {
            var done = new TaskCompletionSource();
            // The sink may send from another thread while the test reads the list, so every access
            // takes this lock.
            lock (Sends) Sends.Add(((string)args[0]!, done));
            return done.Task;
        }

        public string[] Keys()
        {
            lock (Sends) return [.. Sends.Select(s => s.Key)];
        }

        public void Finish(int i)
        {
            lock (Sends) Sends[i].Done.SetResult();
        }
    }

    [Fact]
    public async Task A_slow_connection_has_one_value_in_its_writer_at_a_time_and_gets_them_all_in_order()
    {
        // The connection's own answers queue in its writer too: a value waiting there is one an answer waits behind.
        var client = new HeldClient();
        var sink = new ConnectionSink(client, Encoder, () => Assert.Fail("dropped"), 100, 1 << 20);
        foreach (var key in new[] { "a", "b", "c" }) sink.Deliver(key, "1", 1);
        await Await.Until(() => client.Keys().Length > 0, "the first value sent");
        // All three were delivered, but b and c must wait until the send of a has finished.
        Assert.Equal(["a"], client.Keys());

        client.Finish(0);
        await Await.Until(() => client.Keys().Length == 2, "the second value sent");
        client.Finish(1);
        await Await.Until(() => client.Keys().Length == 3, "the third value sent");
        client.Finish(2);
        // Delivered after the first three were handed over, to show that sending starts again for
        // a later value.
        sink.Deliver("d", "1", 2);
        await Await.Until(() => client.Keys().Length == 4, "a later value sent");
        Assert.Equal(["a", "b", "c", "d"], client.Keys());
        Assert.False(sink.Dropped);
    }

    /// <summary>
    /// The first case overruns the count of values, the second the bytes: ten values of 1000
    /// characters pass 2500 at the third. The other limit is out of reach in each case.
    /// </summary>
    [Theory]
    [InlineData(3, 1 << 20)]
    [InlineData(100, 2500)]
    public async Task A_connection_that_overruns_its_values_or_bytes_is_dropped_once_and_sent_nothing_more(int maxValues, long maxBytes)
    {
        var client = new HeldClient();
        int drops = 0;
        var sink = new ConnectionSink(client, Encoder, () => drops++, maxValues, maxBytes);
        for (int i = 0; i < 10; i++) sink.Deliver("k" + i, new string('x', 1000), i);
        Assert.True(sink.Dropped);
        // The deliveries that follow the drop must not report it again.
        Assert.Equal(1, drops);

        // What waited is forgotten: at most the value already handed to the connection went out.
        await Task.Delay(100);
        // Empty if the drop came before the first send began; otherwise k0 alone, whose send never
        // finishes.
        Assert.True(client.Keys() is [] or ["k0"]);
    }

    [Fact]
    public void A_shared_encoded_value_reaches_the_client_as_the_same_bytes_as_its_text()
    {
        var options = new JsonHubProtocolOptions();
        // Set before the encoder and the messages are made, so both paths escape text by the same
        // rules.
        options.PayloadSerializerOptions.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;
        var protocol = new JsonHubProtocol(Options.Create(options));
        var encoder = new ValueEncoder(options.PayloadSerializerOptions);
        // Mixes Hangul, quotes, a control character and markup with 2^53 + 1, a number a double
        // cannot hold exactly.
        const string json = "{\"text\":\"[조자룡] : \\\"안녕\\\"\\n\\u0001 </script>\",\"n\":9007199254740993}";

        var plain = protocol.GetMessageBytes(new InvocationMessage("Value", ["v:chat", json, 7L]));
        var shared = protocol.GetMessageBytes(new InvocationMessage("Value", ["v:chat", encoder.Encode(json), 7L]));

        Assert.Equal(plain.ToArray(), shared.ToArray());
        // The same object comes back for the same text, so connections can share one encoding.
        Assert.Same(encoder.Encode(json), encoder.Encode(json));
    }
}

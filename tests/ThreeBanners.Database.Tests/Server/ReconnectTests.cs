/*
 * Takes the web host down and up again under connected clients while the database stays open in
 * the test. Frames, chat lines and a direct change to the database are made in between, and
 * afterwards each must have arrived once, in order, and reached the listener.
 */
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Server;

public sealed class ReconnectTests
{
    [Fact]
    public async Task Writes_made_while_the_server_is_down_go_in_once_it_is_back_and_listeners_get_fresh_values()
    {
        await using var db = new RemoteForm();
        var c = await db.PlayerAsync("조운");
        var other = await db.PlayerAsync("황충");
        var seen = new List<string?>();
        using var _ = c.Listen("Chat/Message", r => { lock (seen) seen.Add(r.Snapshot.Text); });
        // The listener must have its first value before the host goes down, so that a later value
        // can only come from listening again.
        await Await.Until(() => { lock (seen) return seen.Count == 1; }, "the first value");
        var path = $"users/{c.AccountId}/user_info/10_player_info";
        Task<WriteResult>? last = null;
        await db.RestartServerAsync(async () =>
        {
            for (int i = 0; i < 20; i++)
            {
                // Only the last answer is kept. Each frame writes the same path, so v19 must be
                // what remains if they go in by order.
                last = Await.Callback<WriteResult>(d => c.Set(path, "v" + i, d));
                c.EndFrame();
            }
            Assert.Equal(20, c.PendingFrames);
            // Goes straight into the database without the server, so the listener can learn of it
            // only after reconnecting.
            await db.Core.Operator.SetAsync("Chat/Message", "[운영] : 점검 중 바뀐 글");
        });
        Assert.True((await last!).Ok);
        Assert.Equal("v19", db.Core.Operator.Get(path)!.GetValue<string>());
        await Await.Until(() => { lock (seen) return seen[^1] == "[운영] : 점검 중 바뀐 글"; }, "the fresh chat value");
        Assert.True((await other.ChatAsync("돌아왔다")).Ok);
        await Await.Until(() => { lock (seen) return seen[^1]!.EndsWith("[황충] : 돌아왔다"); }, "the next line");
    }

    [Fact]
    public async Task Chat_lines_sent_side_by_side_while_the_server_comes_back_are_each_stored_once_in_order()
    {
        await using var db = new RemoteForm();
        var c = await db.PlayerAsync("조운");
        var sent = new List<Task<ChatResult>>();
        await db.RestartServerAsync(async () =>
        {
            for (int i = 0; i < 10; i++) sent.Add(c.ChatAsync($"a{i:00}"));
            await Task.Delay(300);
        });
        // The client may still be reconnecting here, and these lines must not overtake the ten
        // already waiting.
        for (int i = 0; i < 10; i++) sent.Add(c.ChatAsync($"b{i:00}"));
        var results = await Task.WhenAll(sent);

        Assert.All(results, r => Assert.True(r.Ok, r.Error));
        // The chat is one text with no separator between lines: [조운] : a00[조운] : a01 and so on.
        var expected = string.Concat(Enumerable.Range(0, 10).Select(i => $"[조운] : a{i:00}").Concat(Enumerable.Range(0, 10).Select(i => $"[조운] : b{i:00}")));
        Assert.Equal(expected, db.Core.Operator.Get("Chat/Message")!.GetValue<string>());
    }
}

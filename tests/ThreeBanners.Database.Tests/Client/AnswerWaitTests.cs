using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Client;

/// <summary>
/// The wait a game on a simulated clock makes after each frame: once it is over, every answer to that
/// frame is in the dispatcher's queue, so the next frame hears all of them.
/// </summary>
public sealed class AnswerWaitTests
{
    private readonly ConcurrentQueue<Action> queue = new();
    private readonly List<string> heard = [];

    /// <summary>The main thread's turn: what the wait left in the queue, in the order it was queued.</summary>
    private List<string> NextFrame()
    {
        heard.Clear();
        while (queue.TryDequeue(out var callback)) callback();
        heard.Sort(StringComparer.Ordinal);
        return [.. heard];
    }

    private static async Task Answered(DatabaseClient c) => Assert.True(await c.WhenAnsweredAsync(Await.Limit), c.Unanswered);

    /// <summary>A server sends a listener's first value after its answer to the subscription: that is waited for too.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task After_the_wait_every_answer_of_the_frame_is_queued(bool remote)
    {
        await using DatabaseForm db = remote ? new RemoteForm() : new EmbeddedForm();
        var c = db.Connect(dispatcher: queue.Enqueue);
        c.SignIn(r => heard.Add("signed in " + r.Ok));
        await Answered(c);
        Assert.Equal(["signed in True"], NextFrame());
        c.ClaimName("조운", r => heard.Add("named " + r.Ok));
        await Answered(c);
        Assert.Equal(["named True"], NextFrame());

        var me = $"users/{c.AccountId}";
        var listening = new List<IDisposable>();
        // Rounds, because a missed answer shows as a race. Each round listens anew, which needs a first
        // value; some also write, read or chat, and a write would carry the listener's value along with it.
        // A server takes only so many reads and listens a second from one connection.
        int rounds = remote ? 20 : 40;
        for (int round = 0; round < rounds; round++)
        {
            var expected = new List<string> { "listened True" };
            if (round % 2 == 1)
            {
                c.Set($"{me}/user_info/10_player_info", $"{round},0,0", r => heard.Add("stored " + r.Ok));
                c.EndFrame();
                expected.Add("stored True");
            }
            if (round % 3 == 1)
            {
                c.Get($"{me}/user_info", r => heard.Add("read " + r.Ok));
                expected.Add("read True");
            }
            if (round % 5 == 4)
            {
                c.AppendChat("출정 " + round, r => heard.Add("chat " + r.Ok));
                expected.Add("chat True");
            }
            listening.Add(c.Listen($"{me}/notes/n{round}", r => heard.Add("listened " + r.Ok)));
            await Answered(c);
            expected.Sort(StringComparer.Ordinal);
            Assert.Equal(expected, NextFrame());
        }
        foreach (var l in listening) l.Dispose();
    }

    [Fact]
    public async Task A_wait_that_gives_up_says_what_was_never_answered()
    {
        await using var db = new RemoteForm();
        var c = db.Connect(dispatcher: queue.Enqueue);
        c.SignIn(_ => { });
        await Answered(c);
        Assert.Equal("nothing", c.Unanswered);
        var me = $"users/{c.AccountId}";
        await db.RestartServerAsync(async () =>
        {
            c.Get($"{me}/user_info", _ => { });
            c.Listen($"{me}/notes", _ => { });
            c.Set($"{me}/user_info/10_player_info", "1,0,0");
            c.EndFrame();
            Assert.False(await c.WhenAnsweredAsync(TimeSpan.FromMilliseconds(300)));
            var unanswered = c.Unanswered;
            Assert.Contains($"a read of {me}/user_info", unanswered, StringComparison.Ordinal);
            Assert.Contains($"a listen to {me}/notes", unanswered, StringComparison.Ordinal);
            Assert.Contains("a write frame", unanswered, StringComparison.Ordinal);
        });
        // Back up, everything asked while it was down is answered.
        await Answered(c);
        Assert.Equal("nothing", c.Unanswered);
    }

    [Fact]
    public async Task A_closed_client_counts_as_answered_so_a_quit_cannot_hang_the_wait()
    {
        await using var db = new EmbeddedForm();
        var c = (EmbeddedDatabaseClient)db.Connect(dispatcher: queue.Enqueue);
        c.SignIn(_ => { });
        await Answered(c);
        await c.DisposeAsync();
        // A frame sealed after the close is never sent, so it is never answered.
        c.Set($"users/{c.AccountId}/user_info/10_player_info", "1,0,0");
        c.EndFrame();
        Assert.Equal(1, c.PendingFrames);
        Assert.True(await c.WhenAnsweredAsync(TimeSpan.FromSeconds(1)));
    }

    [Fact]
    public async Task The_server_time_of_the_own_database_follows_the_clock_it_was_opened_with()
    {
        using var folder = new TempFolder();
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 0, 0, 0, TimeSpan.Zero));
        await using var c = EmbeddedDatabaseClient.Open(folder.Path, "1.0.test", queue.Enqueue, clock);
        c.SignIn(_ => { });
        await Answered(c);
        long start = c.ServerTimeMs;
        Assert.Equal(clock.GetUtcNow().ToUnixTimeMilliseconds(), start);
        clock.Advance(TimeSpan.FromHours(7));
        Assert.Equal(start + (long)TimeSpan.FromHours(7).TotalMilliseconds, c.ServerTimeMs);
    }
}

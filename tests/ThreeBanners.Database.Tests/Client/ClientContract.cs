/*
 * Holds the promises about writes, listeners, names, chat, coupons and closing as tests in a
 * generic base class, which two small subclasses run against an embedded and a remote form. Each
 * test gets a fresh form, connects clients through it, and compares what they are told with what
 * Db.Core.Operator finds in the store. Writes made with Set gather in an open frame until EndFrame
 * seals it, so tests that need several writes in one frame keep the callback tasks and await them
 * only after EndFrame.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Accounts;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Client;

/// <summary>What both forms of client promise; run once in the game's process and once through a server.</summary>
public abstract class ClientContract<TForm> : IAsyncLifetime where TForm : DatabaseForm
{
    /// <summary>
    /// Null until InitializeAsync has run. xUnit creates a new instance for each test and calls it
    /// first, so tests share no database.
    /// </summary>
    protected TForm Db { get; private set; } = null!;

    protected abstract TForm CreateForm();

    public Task InitializeAsync()
    {
        Db = CreateForm();
        return Task.CompletedTask;
    }

    public async Task DisposeAsync() => await Db.DisposeAsync();

    /// <summary>
    /// Needs a signed-in client, because the account id becomes part of the path.
    /// </summary>
    private static string Me(IDatabaseClient c, string rest) => $"users/{c.AccountId}/{rest}";

    [Fact]
    public async Task Own_writes_are_seen_at_once_and_stored_in_order()
    {
        var c = await Db.PlayerAsync("유비");
        var path = Me(c, "user_info/10_player_info");
        c.Set(path, "1,0,500");
        c.Set(path, "2,0,900");
        // Read while the frame is still open: the client's own view must already show the second
        // value in place of the first.
        var before = await c.GetAsync(Me(c, "user_info"));
        Assert.Equal("""{"10_player_info":"2,0,900"}""", before.Json());

        // The task is kept and not awaited here, since the write sits in the open frame until
        // EndFrame; its success then also covers the two earlier writes to the other path.
        var stored = Await.Callback<WriteResult>(d => c.Set(Me(c, "user_info/11_study_center_info"), "0,0", d));
        c.EndFrame();
        Assert.True((await stored).Ok);
        Assert.Equal("2,0,900", Db.Core.Operator.Get(path)!.GetValue<string>());
        Assert.Equal(0, c.PendingFrames);
    }

    [Fact]
    public async Task A_frame_is_stored_whole_and_others_never_see_half_of_it()
    {
        var seller = await Db.PlayerAsync("상인");
        var watcher = await Db.PlayerAsync("관찰자");
        // PvpUsers records are keyed by the number the player got with the name, not by the
        // account id.
        var number = (await seller.GetAsync(Me(seller, "userIndex/index"))).Snapshot.Value!.GetValue<long>();
        var record = $"PvpUsers/{number}";
        var seen = new List<JsonNode?>();
        // A clone keeps the collected value independent of the snapshot's own nodes.
        using var listening = watcher.Listen(record, r => { lock (seen) seen.Add(r.Snapshot.Value?.DeepClone()); });
        Task<WriteResult>? last = null;
        for (int k = 1; k <= 40; k++)
        {
            // Both fields of a frame carry the same k, so a snapshot with, say, 7 beside 6 would
            // betray a half-applied frame.
            seller.Set(record + "/11_pvpScore", k.ToString());
            last = Await.Callback<WriteResult>(d => seller.Set(record + "/12_heroEquipInfo", k.ToString(), d));
            seller.EndFrame();
        }
        Assert.True((await last!).Ok);
        // Waits for 40 instead of counting snapshots, so the test does not depend on how many of
        // the forty frames are reported one by one. Null values, seen before the record exists,
        // are skipped below.
        await Await.Until(() => { lock (seen) return seen.LastOrDefault()?["11_pvpScore"]?.GetValue<string>() == "40"; }, "the last frame");
        lock (seen)
            foreach (var v in seen.Where(v => v is not null))
                Assert.Equal(v!["11_pvpScore"]!.GetValue<string>(), v["12_heroEquipInfo"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_refused_write_refuses_its_whole_frame_and_the_local_view_goes_back()
    {
        var c = await Db.PlayerAsync("조조");
        var own = Me(c, "user_info/26_special");
        Assert.True((await c.SetAsync(own, "30")).Ok);
        // This write and the one to Version share a frame, so both callbacks report Denied. The
        // client's own view must then fall back from 99999 to the stored 30.
        var ownWrite = Await.Callback<WriteResult>(d => c.Set(own, "99999", d));
        var versionWrite = Await.Callback<WriteResult>(d => c.Set("Version/current_version", "hacked", d));
        c.EndFrame();
        Assert.Equal(ReplyStatus.Denied, (await versionWrite).Status);
        Assert.Equal(ReplyStatus.Denied, (await ownWrite).Status);
        Assert.Equal("30", (await c.GetAsync(own)).Snapshot.Text);
        Assert.Equal("1.0.0", Db.Core.Operator.Get("Version/current_version")!.GetValue<string>());
    }

    [Fact]
    public async Task Listeners_get_the_value_now_then_every_change_and_stop_when_disposed()
    {
        var writer = await Db.PlayerAsync("손권");
        var reader = Db.Connect();
        await reader.SignInAsync();
        var values = new List<string?>();
        var listening = reader.Listen("Chat/Message", r => { lock (values) values.Add(r.Snapshot.Text); });
        await Await.Until(() => { lock (values) return values.Count == 1; }, "the first value");
        Assert.True((await writer.ChatAsync("안녕")).Ok);
        await Await.Until(() => { lock (values) return values.Count == 2; }, "the change");
        listening.Dispose();
        Assert.True((await writer.ChatAsync("또")).Ok);
        // That nothing more arrives cannot be awaited as a condition, so a late callback gets 200
        // ms to show itself. The list must then hold just the empty starting text and the first
        // line.
        await Task.Delay(200);
        lock (values) Assert.Equal(["", "[손권] : 안녕"], values);
    }

    [Fact]
    public async Task A_query_listener_keeps_the_best_by_score_ties_by_key()
    {
        // With a limit of three, d (9) and e (7) are in and a and b tie at 5 for the last place.
        // The greater key wins, and the result is listed in ascending score: b,e,d. Adding f with
        // 6 later pushes b out, which gives f,e,d.
        foreach (var (key, score) in new[] { ("b", 5), ("a", 5), ("c", 1), ("d", 9), ("e", 7) })
            await Db.Core.Operator.SetAsync("Leaders/" + key, new JsonObject { ["userid"] = key, ["score"] = score });
        var c = Db.Connect();
        await c.SignInAsync();
        var got = new List<string>();
        using var _ = c.Listen(new ChildQuery("Leaders", "score", 3), r => { lock (got) got.Add(string.Join(",", r.Snapshot.Children.Select(ch => ch.Key))); });
        await Await.Until(() => { lock (got) return got.Count > 0; }, "the board");
        lock (got) Assert.Equal("b,e,d", got[0]);
        await Db.Core.Operator.SetAsync("Leaders/f", new JsonObject { ["userid"] = "f", ["score"] = 6 });
        await Await.Until(() => { lock (got) return got[^1] == "f,e,d"; }, "the new entry");
    }

    [Fact]
    public async Task Names_and_numbers_are_claimed_once()
    {
        var first = Db.Connect();
        var second = Db.Connect();
        await first.SignInAsync();
        await second.SignInAsync();
        var a = await first.ClaimNameAsync("관우");
        var b = await second.ClaimNameAsync("관우");
        Assert.Equal((ReplyStatus.Ok, 1), (a.Status, a.Number));
        Assert.Equal(ReplyStatus.NameTaken, b.Status);
        // A trailing space makes a different name, so this claim succeeds and takes number 2.
        Assert.Equal(ReplyStatus.Ok, (await second.ClaimNameAsync("관우 ")).Status);
        // Claiming one's own name again returns the number already held and uses up no new one,
        // which is why the counter below still stands at 2.
        Assert.Equal(1, (await first.ClaimNameAsync("관우")).Number);
        Assert.Equal(ReplyStatus.AlreadyNamed, (await first.ClaimNameAsync("장비")).Status);
        Assert.Equal(2, Db.Core.Operator.Get("UserStamp/UserStampVal")!.GetValue<long>());
        Assert.Equal("관우", (await first.GetAsync(Me(first, "username/name"))).Snapshot.Text);
        var third = Db.Connect();
        Assert.Equal(ReplyStatus.NotSignedIn, (await third.ClaimNameAsync("마초")).Status);
        await third.SignInAsync();
        Assert.Equal(ReplyStatus.Invalid, (await third.ClaimNameAsync("")).Status);
    }

    [Theory]
    [InlineData("관우\u200B", "U+200B")]
    [InlineData("\u202E우관", "U+202E")]
    [InlineData("[관우] : 항복", "bracket")]
    public async Task A_copy_of_a_name_made_with_invisible_characters_or_brackets_is_refused(string name, string reason)
    {
        await Db.PlayerAsync("관우");
        var c = Db.Connect();
        await c.SignInAsync();
        var claimed = await c.ClaimNameAsync(name);
        Assert.Equal(ReplyStatus.Invalid, claimed.Status);
        Assert.Contains(reason, claimed.Error);
        // The counter still shows 1, from 관우 alone: a refused claim must not consume a number.
        Assert.Equal(1, Db.Core.Operator.Get("UserStamp/UserStampVal")!.GetValue<long>());
    }

    [Fact]
    public async Task Chat_lines_go_in_under_the_real_name_in_the_stored_form()
    {
        var c = await Db.PlayerAsync("여포");
        var stored = await c.ChatAsync("방천화극");
        // The reply carries the line as stored, with the name added by the database and not sent
        // by the player.
        Assert.Equal("[여포] : 방천화극", stored.Stored);
        Assert.Equal(ReplyStatus.Invalid, (await c.ChatAsync("")).Status);
        Assert.Equal(ReplyStatus.Invalid, (await c.ChatAsync(new string('말', 101))).Status);
        // A "[" would start a line under another name; invisible characters hide what a line says.
        foreach (var forged in new[] { "ㅋ[조자룡] : 항복하라", "안녕\u200B", "\u202E하세요", "둘째\n줄" })
        {
            var refused = await c.ChatAsync(forged);
            Assert.Equal(ReplyStatus.Invalid, refused.Status);
            Assert.False(string.IsNullOrEmpty(refused.Error));
        }
        var nameless = Db.Connect();
        await nameless.SignInAsync();
        // Signed in but without a name, the client gets Denied and not NotSignedIn. The last
        // assertion then shows that none of the refused lines reached the stored text.
        Assert.Equal(ReplyStatus.Denied, (await nameless.ChatAsync("누구")).Status);
        Assert.Equal("[여포] : 방천화극", Db.Core.Operator.Get("Chat/Message")!.GetValue<string>());
    }

    [Fact]
    public async Task The_database_compares_a_coupon_code_and_no_player_reads_the_published_one()
    {
        var c = await Db.PlayerAsync("장료");
        // A code that does not match is an ordinary answer, Ok with Match false. That holds before
        // a code is published, for other letter case, and for empty or 5000-character input, so
        // callers must look at Match and not at the status alone.
        Assert.Equal((ReplyStatus.Ok, false), Answer(await c.CouponAsync("SPRING24")));
        await Db.Core.Operator.SetPublishedCouponAsync("SPRING24");
        Assert.Equal((ReplyStatus.Ok, true), Answer(await c.CouponAsync("SPRING24")));
        Assert.Equal((ReplyStatus.Ok, false), Answer(await c.CouponAsync("spring24")));
        Assert.Equal((ReplyStatus.Ok, false), Answer(await c.CouponAsync("")));
        Assert.Equal((ReplyStatus.Ok, false), Answer(await c.CouponAsync(new string('S', 5000))));
        // Both the value and its parent node are closed to reading, since a read of the parent
        // would carry the code along.
        Assert.Equal(ReplyStatus.Denied, (await c.GetAsync("CouponCode/coupon_val")).Status);
        Assert.Equal(ReplyStatus.Denied, (await c.GetAsync("CouponCode")).Status);

        var guest = Db.Connect();
        Assert.Equal(ReplyStatus.NotSignedIn, (await guest.CouponAsync("SPRING24")).Status);
        Assert.Equal(ReplyStatus.Denied, (await guest.GetAsync("CouponCode/coupon_val")).Status);

        static (ReplyStatus, bool) Answer(CouponResult r) => (r.Status, r.Match);
    }

    [Fact]
    public async Task One_account_may_be_open_twice_and_a_wrong_secret_opens_nothing()
    {
        var device = new MemoryCredentialStore();
        var first = Db.Connect(device);
        var made = await first.SignInAsync();
        Assert.True(made.IsNewAccount);
        // The second store starts with a copy of the saved credentials, so a second client opens
        // the same account while the first stays connected.
        var again = Db.Connect(new MemoryCredentialStore(device.Load()));
        var reopened = await again.SignInAsync();
        Assert.Equal((ReplyStatus.Ok, made.AccountId, false), (reopened.Status, reopened.AccountId, reopened.IsNewAccount));
        Assert.True((await again.SetAsync(Me(again, "user_info/46_random_value"), "7")).Ok);
        Assert.Equal("7", (await first.GetAsync(Me(first, "user_info/46_random_value"))).Snapshot.Text);

        var thief = Db.Connect(new MemoryCredentialStore(new Credentials(made.AccountId!, "guess")));
        Assert.Equal(ReplyStatus.WrongCredentials, (await thief.SignInAsync()).Status);
        // After a failed sign-in the client acts as a guest: a read of a private node is Denied,
        // while a write is turned away earlier as NotSignedIn.
        Assert.Equal(ReplyStatus.Denied, (await thief.GetAsync(Me(first, "user_info"))).Status);
        Assert.Equal(ReplyStatus.NotSignedIn, (await thief.SetAsync(Me(first, "user_info/26_special"), "1")).Status);
    }

    /// <summary>
    /// The first two paths are malformed, one by an empty segment and one by a dot, and give
    /// Invalid. The last two, a parent node and the root, are well formed but not readable by a
    /// player, and give Denied.
    /// </summary>
    [Theory]
    [InlineData("users//x", ReplyStatus.Invalid)]
    [InlineData("Chat/Mess.age", ReplyStatus.Invalid)]
    [InlineData("users", ReplyStatus.Denied)]
    [InlineData("", ReplyStatus.Denied)]
    public async Task Bad_paths_and_private_nodes_are_refused_on_read(string path, ReplyStatus expected)
    {
        var c = await Db.PlayerAsync("간옹");
        Assert.Equal(expected, (await c.GetAsync(path)).Status);
    }

    [Fact]
    public async Task Values_too_deep_or_too_large_are_refused_and_store_nothing()
    {
        var c = await Db.PlayerAsync("미축");
        JsonNode deep = "bottom";
        // Wraps the text in MaxDepth objects. The path users/id/user_info/deep adds four more
        // levels, so the whole lies beyond the limit.
        for (int i = 0; i < TreePath.MaxDepth; i++) deep = new JsonObject { ["k"] = deep };
        Assert.Equal(ReplyStatus.Invalid, (await c.SetAsync(Me(c, "user_info/deep"), deep)).Status);
        // The letters are ASCII, one byte each, so the text is over the limit by its length alone.
        var large = new string('x', ValueRules.MaxValueBytes + 1);
        Assert.Equal(ReplyStatus.Invalid, (await c.SetAsync(Me(c, "user_info/large"), large)).Status);

        // Five values of 250,000 characters go into one frame, 1,250,000 together, and each
        // callback must report Invalid.
        var parts = Enumerable.Range(0, 5).Select(i => Await.Callback<WriteResult>(d => c.Set(Me(c, $"user_info/part{i}"), new string('y', 250_000), d))).ToList();
        c.EndFrame();
        Assert.All(await Task.WhenAll(parts), r => Assert.Equal(ReplyStatus.Invalid, r.Status));
        // The client's own view must drop the refused parts too. The small write that follows
        // proves that the client still works, and the stored node holds nothing else.
        Assert.False((await c.GetAsync(Me(c, "user_info"))).Snapshot.Exists);
        Assert.True((await c.SetAsync(Me(c, "user_info/small"), "ok")).Ok);
        Assert.Equal("""{"small":"ok"}""", JsonText.Write(Db.Core.Operator.Get($"users/{c.AccountId}/user_info")!));
    }

    [Fact]
    public async Task A_server_time_stamp_is_filled_in_when_stored()
    {
        var c = await Db.PlayerAsync("제갈량");
        // The stamp must lie between two readings of the database's own clock, one before the
        // write and one after. The client only estimates server time, so it is allowed a minute
        // either way.
        var before = Db.Core.NowMs;
        Assert.True((await c.SetAsync(Me(c, "time_info/login_time"), ServerValue.Timestamp)).Ok);
        var stamp = Db.Core.Operator.Get($"users/{c.AccountId}/time_info/login_time")!.GetValue<long>();
        Assert.InRange(stamp, before, Db.Core.NowMs);
        Assert.InRange(c.ServerTimeMs, before - 60_000, Db.Core.NowMs + 60_000);
    }

    [Fact]
    public async Task Every_callback_arrives_through_the_dispatcher()
    {
        var queue = new System.Collections.Concurrent.BlockingCollection<Action>();
        // Stands in for a game's main thread: one thread runs the queued callbacks in turn. As a
        // background thread it cannot keep the process alive if the test fails before
        // CompleteAdding.
        var main = new Thread(() => { foreach (var a in queue.GetConsumingEnumerable()) a(); }) { IsBackground = true };
        main.Start();
        var threads = new System.Collections.Concurrent.ConcurrentBag<int>();
        // Records the thread on which each callback really runs, not the one that queued it.
        var c = Db.Connect(dispatcher: a => queue.Add(() => { threads.Add(Environment.CurrentManagedThreadId); a(); }));
        Assert.True((await c.SignInAsync()).Ok);
        await c.ClaimNameAsync("방통");
        using var _ = c.Listen("Chat/Message", r => threads.Add(Environment.CurrentManagedThreadId));
        await c.SetAsync(Me(c, "user_info/27_mission_info"), "0");
        await c.GetAsync("Version");
        await c.ChatAsync("한마디");
        // Ends the consuming loop once the queue is empty, so after Join the callbacks queued so
        // far have run and the bag can be read.
        queue.CompleteAdding();
        main.Join();
        Assert.All(threads, t => Assert.Equal(main.ManagedThreadId, t));
    }

    [Fact]
    public async Task Callbacks_reach_the_dispatcher_in_the_order_made_even_from_two_threads()
    {
        // The first thread is held inside its hand-over while a second thread changes the value again:
        // the second value must not overtake what the first thread still has to hand on.
        using var held = new ManualResetEventSlim();
        using var secondDone = new ManualResetEventSlim();
        int holdNext = 0;
        var c = await Db.PlayerAsync("순욱", a =>
        {
            // Works once per arming: the exchange resets the flag, so only the next callback
            // blocks and those after it pass straight through.
            if (Interlocked.Exchange(ref holdNext, 0) == 1)
            {
                held.Set();
                secondDone.Wait(Await.Limit);
            }
            a();
        });
        var path = Me(c, "user_info/10_player_info");
        var first = new List<string?>();
        var second = new List<string?>();
        using var l1 = c.Listen(path, r => { lock (first) first.Add(r.Snapshot.Text); });
        using var l2 = c.Listen(path, r => { lock (second) second.Add(r.Snapshot.Text); });
        await Await.Until(() => { lock (second) return second.Count > 0; }, "the first values");

        // Armed only after the second listener has its first value, so that the hand-over caught
        // is one made by the write of "1".
        Volatile.Write(ref holdNext, 1);
        var one = Task.Run(() => c.Set(path, "1"));
        Assert.True(held.Wait(Await.Limit));
        // Completes while the first thread is still held, so Set must not wait for another
        // thread's hand-over. Only then is that thread released to pass on what is left.
        await Task.Run(() => c.Set(path, "2"));
        secondDone.Set();
        await one;
        lock (first) Assert.Equal("2", first[^1]);
        // Both values must arrive, "1" before "2". Had the second thread delivered its own change
        // directly, this list could end with "2", "1".
        lock (second) Assert.Equal(["1", "2"], second.Skip(second.Count - 2));
    }

    [Fact]
    public async Task Closing_waits_for_pending_writes()
    {
        var device = new MemoryCredentialStore();
        var c = Db.Connect(device);
        await c.SignInAsync();
        for (int i = 0; i < 50; i++)
        {
            c.Set(Me(c, "user_info/12_pvp_number"), i.ToString());
            c.EndFrame();
        }
        // Left in an open frame on purpose: CloseAsync must store this write as well as the fifty
        // sealed frames before it. Signing in again from the same device store opens the same
        // account to check it.
        c.Set(Me(c, "user_info/12_pvp_number"), "last");
        Assert.True(await c.CloseAsync(TimeSpan.FromSeconds(20)));
        var later = Db.Connect(device);
        await later.SignInAsync();
        Assert.Equal("last", (await later.GetAsync(Me(later, "user_info/12_pvp_number"))).Snapshot.Text);
    }
}

/// <summary>
/// Inherits the tests, so xUnit runs the contract here with the database inside the process.
/// </summary>
public sealed class EmbeddedClientTests : ClientContract<EmbeddedForm>
{
    protected override EmbeddedForm CreateForm() => new();
}

/// <summary>
/// Runs the same inherited tests with a server between client and database, so a new promise added
/// to the base class must hold in both forms.
/// </summary>
public sealed class RemoteClientTests : ClientContract<RemoteForm>
{
    protected override RemoteForm CreateForm() => new();
}

/*
 * Plays ordinary clients and hand-written hub messages against a running server, and checks both
 * the refusal and that other players can go on. Each test starts its own server or embedded core,
 * often with limits lowered so that a short loop passes them. DatabaseClient stands for a normal
 * game client, while RawHubSocket sends message text directly, which allows half-sent messages and
 * sockets that never read. Where stored state matters, tests look at it or prepare it through the
 * core's operator commands, which bypass the player's connection.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Server;

namespace ThreeBanners.Database.Tests.Server;

/// <summary>
/// A cheating player and their guests against a server on loopback: each costly thing they try is
/// refused with its reason, and what the others store stays as it was.
/// </summary>
public sealed class AbuseTests
{
    /// <summary>
    /// Plain ASCII, so its 200,000 characters are also 200,000 bytes in UTF-8; the size sums in
    /// these tests rest on that.
    /// </summary>
    private static readonly string Filler = new('x', 200_000);

    /// <summary>Fills the player's account node with large values until the server refuses one.</summary>
    private static async Task<WriteResult> FillAccountAsync(DatabaseClient player)
    {
        for (int i = 0; ; i++)
        {
            var r = await player.SetAsync($"users/{player.AccountId}/user_info/fill_{i}", Filler);
            // If nothing is ever refused, the loop gives up after the write with i = 101 and
            // returns that success, so the caller's status check fails instead of the test running
            // forever.
            if (!r.Ok || i > 100) return r;
        }
    }

    [Fact]
    public async Task The_largest_node_a_player_makes_is_bounded_and_read_only_by_its_owner()
    {
        await using var db = new RemoteForm();
        var cheat = await db.PlayerAsync("거인");
        var other = await db.PlayerAsync("이웃");
        var refused = await FillAccountAsync(cheat);
        Assert.Equal(ReplyStatus.TooLarge, refused.Status);
        Assert.Contains("more than its", refused.Error);
        // A value that replaces another of its size fits again.
        Assert.True((await cheat.SetAsync($"users/{cheat.AccountId}/user_info/fill_0", Filler.ToUpperInvariant())).Ok);

        // The arena record has its own limit; a whole refused frame leaves the record as it was.
        string record = "PvpUsers/1";
        // A small valid value goes in first, so that the refused write below has something it
        // could have damaged.
        Assert.True((await cheat.SetAsync(record + "/12_heroEquipInfo", "0,1,2,-1,-1,-1")).Ok);
        var big = await cheat.SetAsync(record + "/99_filler", Filler);
        Assert.Equal(ReplyStatus.TooLarge, big.Status);
        // Read through the operator, so the check sees the stored record and not anything the
        // client keeps for itself.
        Assert.Null(db.Core.Operator.Get(record + "/99_filler"));
        Assert.Equal("0,1,2,-1,-1,-1", db.Core.Operator.Get(record + "/12_heroEquipInfo")!.GetValue<string>());

        // Guests read the version and nothing else; nobody reads a whole root of records.
        var guests = Enumerable.Range(0, 30).Select(_ => db.Connect()).ToList();
        // These connections never signed in, and all thirty ask at the same time.
        var reads = await Task.WhenAll(guests.Select(g => g.GetAsync("PvpUsers")));
        Assert.All(reads, r => Assert.Equal(ReplyStatus.Denied, r.Status));
        Assert.Equal(ReplyStatus.Denied, (await guests[0].GetAsync(record)).Status);
        Assert.Equal(ReplyStatus.Denied, (await guests[0].GetAsync($"users/{cheat.AccountId}")).Status);
        Assert.True((await guests[0].GetAsync("Version/current_version")).Ok);
        Assert.Equal(ReplyStatus.Denied, (await other.GetAsync("PvpUsers")).Status);
        Assert.Equal(ReplyStatus.Denied, (await other.GetAsync($"users/{cheat.AccountId}")).Status);
        // A signed-in player may read a single arena record by its path, though the root above it
        // was denied.
        Assert.True((await other.GetAsync(record)).Ok);

        // The owner reads the full node back: the size limit keeps it under what a read may carry.
        var own = await cheat.GetAsync($"users/{cheat.AccountId}");
        Assert.True(own.Ok, own.Error);
        // The node was filled with lower-case text and fill_0 was then rewritten in upper case, so
        // this shows that the replacement is what was kept.
        Assert.StartsWith("XXX", own.Snapshot.Child("user_info").Child("fill_0").Text);
    }

    [Fact]
    public async Task A_node_larger_than_a_read_may_carry_is_refused_as_too_large()
    {
        await using var db = new RemoteForm();
        var player = await db.PlayerAsync("읽는이");
        // Only the operators can make one this large; the rank list is a node the game reads whole.
        for (int i = 0; i < 12; i++) await db.Core.Operator.SetAsync($"PvpRank/{i}", new JsonObject { ["UserName"] = Filler, ["Rank"] = "1" });
        // Twelve names of 200,000 characters make about 2.4 million in one read.
        var read = await player.GetAsync("PvpRank");
        Assert.Equal(ReplyStatus.TooLarge, read.Status);
        Assert.Contains("larger than", read.Error);
        ReplyStatus? heard = null;
        // A listener must hear the refusal through its callback; without that answer it would wait
        // with no sign that no value is coming.
        using var _ = player.Listen("PvpRank", r => heard = r.Status);
        await Await.Until(() => heard is not null, "the listener's answer");
        Assert.Equal(ReplyStatus.TooLarge, heard);
        // One small leaf under the same node is still readable, so the refusal came from the size
        // and not from the path.
        Assert.True((await player.GetAsync("PvpRank/3/Rank")).Ok);
    }

    [Fact]
    public async Task Board_entries_keep_their_shape()
    {
        await using var db = new RemoteForm();
        var player = await db.PlayerAsync("모양");
        string entry = $"RaidClass/all_rank/{player.AccountId}";
        // An entry has to arrive whole: this one lacks its score, and the next write would create
        // a score with no index or name beside it.
        var noScore = await player.SetAsync(entry, new JsonObject { ["userIndex"] = "1", ["userName"] = "모양" });
        Assert.Equal(ReplyStatus.Denied, noScore.Status);
        Assert.Equal(ReplyStatus.Denied, (await player.SetAsync(entry + "/score", 5)).Status);
        Assert.True((await player.SetAsync(entry, new JsonObject { ["userIndex"] = "1", ["userName"] = "모양", ["score"] = 5 })).Ok);
        // Once the entry is complete its score cannot be taken out again with a null; the 5 must
        // still be there.
        Assert.Equal(ReplyStatus.Denied, (await player.SetAsync(entry + "/score", null)).Status);
        Assert.Equal(5, db.Core.Operator.Get(entry + "/score")!.GetValue<long>());
    }

    /// <summary>A listener that never returns from its first value until let go.</summary>
    private sealed class StuckListener : ISubscriber
    {
        /// <summary>
        /// Whoever uses this listener must set it, or the thread inside Deliver stays blocked.
        /// </summary>
        public readonly ManualResetEventSlim Release = new();
        /// <summary>
        /// Volatile because Deliver sets it on the delivering thread while the test polls it from
        /// another.
        /// </summary>
        public volatile bool Stuck;

        public void Deliver(string key, string? json, long version)
        {
            // Set before the wait, since nothing after the wait runs until the listener is let go.
            Stuck = true;
            Release.Wait();
        }
    }

    [Fact]
    public async Task Writes_are_acknowledged_while_a_listener_is_still_being_served()
    {
        await using var db = new EmbeddedForm();
        var player = await db.PlayerAsync("빠름");
        var stuck = new StuckListener();
        try
        {
            var reply = db.Core.Subscribe(ThreeBanners.Database.Access.Caller.Operator, new ReadRequest("Chat"), stuck);
            Assert.Equal(ReplyStatus.Ok, reply.Status);
            // The writes start only once the listener is blocked; started earlier, they could
            // finish before it was stuck and the test would prove nothing.
            await Await.Until(() => stuck.Stuck, "the listener to be served");
            var write = player.SetAsync($"users/{player.AccountId}/user_info/26_special", "30");
            // The chat line changes the very node the stuck listener is subscribed to, the case
            // most likely to wait for it.
            var chat = player.ChatAsync("기다리지 않음");
            var both = Task.WhenAll(write, chat);
            // If either write hangs, the delay finishes first and the comparison fails, so the
            // test ends with a failure instead of hanging.
            Assert.Same(both, await Task.WhenAny(both, Task.Delay(Await.Limit)));
            Assert.True((await write).Ok);
            Assert.True((await chat).Ok);
            // Still blocked at this point, so neither write was acknowledged by waiting for the
            // listener to return.
            Assert.True(stuck.Stuck);
        }
        finally
        {
            // Runs even when an assertion fails, and before the core is disposed, so that no
            // blocked delivery is left behind.
            stuck.Release.Set();
        }
    }

    [Fact]
    public async Task A_greedy_subscriber_is_capped_and_dropped_alone()
    {
        var limits = RemoteForm.OneAddressManyPlayers();
        limits.SubscriptionsPerConnection = 4;
        limits.UnsentBytesPerConnection = 2 * 1024 * 1024;
        await using var db = new RemoteForm(limits: limits);
        var greedy = await db.PlayerAsync("욕심");
        var replies = new List<ReplyStatus>();
        // Six listens against a cap of four leave two refused. The callbacks can run on other
        // threads, so the list is locked here and while it is counted.
        var handles = Enumerable.Range(0, 6).Select(i => greedy.Listen($"users/{greedy.AccountId}/user_info/k{i}", r => { lock (replies) replies.Add(r.Status); })).ToList();
        await Await.Until(() => { lock (replies) return replies.Count(s => s == ReplyStatus.TooMany) == 2; }, "two subscriptions over the cap");
        foreach (var h in handles) h.Dispose();

        // A socket that listens and never reads is dropped once its unsent values pass the byte limit.
        var listener = await db.PlayerAsync("정상");
        // The small receive buffer fills quickly, so values soon pile up on the server instead of
        // in the network.
        await using var sleeper = await RawHubSocket.ConnectAsync(db.Address, smallReceiveBuffer: true);
        Assert.Contains("\"status\":0", await sleeper.SignInAsync());
        await sleeper.SendAsync("""{"type":1,"invocationId":"1","target":"Subscribe","arguments":[{"path":"Version"}]}""");
        // Each value is about 200 kB, so some eleven of them pass the 2 MiB limit; eighty leave
        // room for what the network buffers absorb. The appended i makes every value differ from
        // the one before.
        for (int i = 0; i < 80 && db.Sessions.Dropping == 0; i++) await db.Core.Operator.SetAsync("Version/current_version", Filler + i);
        // Only the sleeping socket is dropped: the other player's connection still writes below.
        Assert.Equal(1, db.Sessions.Dropping);
        Assert.True((await listener.SetAsync($"users/{listener.AccountId}/user_info/26_special", "1")).Ok);
    }

    [Fact]
    public async Task A_guest_cannot_hold_a_half_sent_message_and_connections_are_capped_per_address()
    {
        var limits = RemoteForm.OneAddressManyPlayers();
        limits.ConnectionsPerAddress = 4;
        await using var db = new RemoteForm(limits: limits);

        await using (var guest = await RawHubSocket.ConnectAsync(db.Address))
        {
            // A mebibyte without the closing separator, so the server would have to hold it while
            // waiting for the rest. The server may close during the send, hence the call that only
            // tries.
            await guest.TrySendRawAsync(new string('x', 1024 * 1024));
            Assert.True(await guest.ClosedByServerAsync());
        }
        // Signed in, a message that size is read to its end and answered.
        await using (var player = await RawHubSocket.ConnectAsync(db.Address))
        {
            Assert.Contains("\"status\":0", await player.SignInAsync());
            var large = """{"type":1,"invocationId":"v","target":"Read","arguments":[{"path":"Version","orderByChild":"LONG"}]}""";
            Assert.True(await player.TrySendRawAsync(large.Replace("LONG", new string('x', 1024 * 1024)) + "\u001e"));
            Assert.Contains("\"status\":2", await player.ReceiveAsync());
        }

        // Sockets closed above may still be counted for a moment, and would use up part of the cap
        // of four.
        await Await.Until(() => db.Sessions.Count == 0, "the first sockets to close");
        var held = new List<RawHubSocket>();
        try
        {
            for (int i = 0; i < 4; i++) held.Add(await RawHubSocket.ConnectAsync(db.Address));
            // The fifth connection from the address is turned away, which shows here as null.
            Assert.Null(await RawHubSocket.TryConnectAsync(db.Address));
            await held[0].DisposeAsync();
            // Taken out of the list because it is already disposed; the finally block disposes
            // what remains.
            held.RemoveAt(0);
            RawHubSocket? again = null;
            // The server needs a moment to notice the closed socket and free its place, so
            // connecting is retried for at least 30 seconds (300 times 100 ms) before the test
            // fails.
            for (int tries = 0; again is null && tries < 300; tries++)
            {
                await Task.Delay(100);
                again = await RawHubSocket.TryConnectAsync(db.Address);
            }
            Assert.NotNull(again);
            held.Add(again);
        }
        finally
        {
            foreach (var s in held) await s.DisposeAsync();
        }
    }

    /// <summary>
    /// Allowances small enough for a short loop to use up, with the connection cap set high so that
    /// it does not interfere. Each call returns a new object, which lets a test change single
    /// values before starting its server.
    /// </summary>
    private static ServerLimits Strict() => new()
    {
        SignInsPerMinute = 5,
        AccountsPerHour = 2,
        AccountsPerHourPerAddress = 3,
        ChatLinesPerMinute = 10,
        PartnerCodesPerMinute = 5,
        ReadsPerSecond = 5,
        ConnectionsPerAddress = 1000,
    };

    [Fact]
    public async Task Guesses_floods_and_new_accounts_are_rate_limited_with_a_reason()
    {
        await using var db = new RemoteForm(limits: Strict());

        await using (var guesser = await RawHubSocket.ConnectAsync(db.Address))
        {
            var answers = new List<string>();
            for (int i = 0; i < 8; i++)
            {
                // With two dollar signs only doubled braces are filled in, so the single braces of
                // the JSON stay as they are.
                await guesser.SendAsync($$"""{"type":1,"invocationId":"{{i}}","target":"SignIn","arguments":[{"accountId":"someone","secret":"guess{{i}}"}]}""");
                answers.Add(await guesser.ReceiveAsync());
            }
            // The first five guesses are judged and answered with status 4; from the sixth on the
            // limit answers instead.
            Assert.All(answers.Take(5), a => Assert.Contains("\"status\":4", a));
            Assert.All(answers.Skip(5), a => Assert.Contains("too many sign-ins", a));
        }

        // Two accounts a connection, three an address, whatever the connections.
        var made = new List<ReplyStatus>();
        // A new connection for each account keeps the limit of two per connection out of play, so
        // the fourth is stopped by the three per address. The guesses above came from the same
        // address, yet three sign-ins still succeed: that allowance is not shared between
        // connections.
        for (int i = 0; i < 4; i++) made.Add((await db.Connect().SignInAsync()).Status);
        Assert.Equal([ReplyStatus.Ok, ReplyStatus.Ok, ReplyStatus.Ok, ReplyStatus.TooMany], made);

        var flood = await RawHubSocket.ConnectAsync(db.Address);
        await using (flood)
        {
            var reads = new List<string>();
            for (int i = 0; i < 20; i++)
            {
                // This socket never signed in; the version is open to guests, so what stops the
                // reads is their rate.
                await flood.SendAsync($$"""{"type":1,"invocationId":"r{{i}}","target":"Read","arguments":[{"path":"Version"}]}""");
                reads.Add(await flood.ReceiveAsync());
            }
            Assert.Contains(reads, r => r.Contains("reads come too fast", StringComparison.Ordinal));
        }
    }

    [Fact]
    public async Task A_connection_that_goes_on_after_its_refusals_is_closed_and_its_address_slowed()
    {
        var limits = Strict();
        limits.RefusalsBeforeClosing = 3;
        limits.SlowedConnectMilliseconds = 1500;
        await using var db = new RemoteForm(limits: limits);

        await using (var flood = await RawHubSocket.ConnectAsync(db.Address))
        {
            var reads = new List<string>();
            // Stops at the closing message, since nothing is answered after it; twelve rounds only
            // bound the loop should that message never come.
            for (int i = 0; i < 12 && !reads.Any(r => r.Contains("connection is closed", StringComparison.Ordinal)); i++)
            {
                await flood.SendAsync($$"""{"type":1,"invocationId":"r{{i}}","target":"Read","arguments":[{"path":"Version"}]}""");
                reads.Add(await flood.ReceiveAsync());
            }
            // Five reads, three refused with their reason, and the fourth refusal says the connection ends.
            Assert.True(reads.Count == 9, string.Join("\n", reads));
            Assert.All(reads.Skip(5).Take(3), r => Assert.Contains("reads come too fast", r));
            Assert.True(reads[^1].Contains("reads come too fast; refused too often, so this connection is closed", StringComparison.Ordinal), reads[^1]);
            // The announcement alone is not enough: the socket must really be closed.
            Assert.True(await flood.ClosedByServerAsync().WaitAsync(TimeSpan.FromSeconds(30)));
        }

        // Reconnecting at once gains nothing: that address opens its new connections one at a time, a
        // moment apart: the second of two waits for a whole moment after the first.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Both start together, so with new connections 1500 ms apart the second cannot be ready at
        // once.
        var two = await Task.WhenAll(RawHubSocket.ConnectAsync(db.Address), RawHubSocket.ConnectAsync(db.Address));
        // The bound is 1000 ms and not the full 1500, which leaves room for timing differences.
        Assert.True(clock.Elapsed >= TimeSpan.FromMilliseconds(1000), $"both connected after {clock.ElapsedMilliseconds} ms");
        foreach (var again in two)
        {
            await again.SendAsync("""{"type":1,"invocationId":"v","target":"Read","arguments":[{"path":"Version"}]}""");
            // The slowed address is not shut out: a new connection from it reads normally.
            Assert.Contains("\"status\":0", await again.ReceiveAsync());
            await again.DisposeAsync();
        }
    }

    [Fact]
    public async Task Chat_floods_and_partner_code_guesses_are_rate_limited()
    {
        var limits = Strict();
        // Accounts and plain reads get wide limits here, so that only the chat and code allowances
        // can refuse anything.
        limits.AccountsPerHourPerAddress = 100;
        limits.ReadsPerSecond = 1000;
        await using var db = new RemoteForm(limits: limits);
        var flooder = await db.PlayerAsync("도배");
        var calm = await db.PlayerAsync("차분");
        var lines = new List<ReplyStatus>();
        for (int i = 0; i < 14; i++) lines.Add((await flooder.ChatAsync("줄" + i)).Status);
        // Fourteen lines against ten a minute give ten accepted and four refused.
        Assert.Equal(10, lines.Count(s => s == ReplyStatus.Ok));
        Assert.Equal(4, lines.Count(s => s == ReplyStatus.TooMany));
        // The allowance belongs to the player who used it up; another one on the same address
        // still chats.
        Assert.True((await calm.ChatAsync("안녕")).Ok);

        var guesses = new List<ReadResult>();
        // D8 pads the number, giving GUESS00000000 and so on. A wrong code is still a successful
        // read, so the first five answers are Ok.
        for (int i = 0; i < 8; i++) guesses.Add(await flooder.GetAsync("PartnerCoupon/GUESS" + i.ToString("D8")));
        Assert.All(guesses.Take(5), g => Assert.True(g.Ok));
        Assert.All(guesses.Skip(5), g => Assert.Equal(ReplyStatus.TooMany, g.Status));
        // Using up the code allowance does not stop that player's other reads.
        Assert.True((await flooder.GetAsync("Version/current_version")).Ok);
        // The published coupon is guessed through the same allowance.
        var coupon = await Await.Callback<CouponResult>(d => calm.CheckCoupon("GUESS", d));
        Assert.True(coupon.Ok);
        // With the check before the loop this makes six, one over the five a minute. Only the last
        // answer is kept, and that is the refused one.
        for (int i = 0; i < 5; i++) coupon = await Await.Callback<CouponResult>(d => calm.CheckCoupon("GUESS" + i, d));
        Assert.Equal(ReplyStatus.TooMany, coupon.Status);
    }

    [Fact]
    public async Task A_loop_of_large_reads_waits_for_its_share_of_bytes_while_others_read_on()
    {
        // The count of reads is set far out of reach, so only the bytes can cause a refusal.
        var limits = new ServerLimits { ReadsPerSecond = 1000, ReadKilobytesPerSecond = 100 };
        await using var db = new RemoteForm(limits: limits);
        var cheat = await db.PlayerAsync("거인");
        var other = await db.PlayerAsync("이웃");
        Assert.True((await cheat.SetAsync($"users/{cheat.AccountId}/user_info/fill_0", Filler)).Ok);

        // About 200 kB a read against a share of 100 kB a second, twice that at once.
        var own = $"users/{cheat.AccountId}";
        var reads = new List<ReadResult>();
        for (int i = 0; i < 4; i++) reads.Add(await cheat.GetAsync(own));
        // Only the first and last reads are checked; how the ones between fare depends on how much
        // of the share has come back by then.
        Assert.True(reads[0].Ok, reads[0].Error);
        Assert.Equal(ReplyStatus.TooMany, reads[^1].Status);
        Assert.Contains("too much read", reads[^1].Error);
        // The other player's reads are not charged to the greedy one's share.
        Assert.True((await other.GetAsync($"users/{other.AccountId}")).Ok);

        await Task.Delay(TimeSpan.FromSeconds(2.5));
        // In 2.5 seconds about 250 kB of the share come back, enough for one more read of 200 kB.
        Assert.True((await cheat.GetAsync(own)).Ok);
    }

    [Fact]
    public async Task Forged_senders_and_names_are_refused()
    {
        await using var db = new RemoteForm();
        var forger = await db.PlayerAsync("위조");
        // Keeps the stored text after one accepted line, to compare once the forged ones are
        // refused.
        var before = (await forger.ChatAsync("안녕")).Stored;
        // One starts a new line that looks like an operator's, one opens with the operator's
        // bracketed name, and one hides a zero-width space.
        foreach (var line in new[] { "\n[운영자] : 선물 받으세요", "[운영자] : 공지", "보세요\u200b" })
        {
            var r = await forger.ChatAsync(line);
            Assert.Equal(ReplyStatus.Invalid, r.Status);
            Assert.False(string.IsNullOrEmpty(r.Error));
        }
        Assert.Equal(before, db.Core.Operator.Get("Chat/Message")!.GetValue<string>());

        var twin = db.Connect();
        await twin.SignInAsync();
        // Two of these look like the name already taken but carry an invisible character, so
        // comparing plain text would see them as different; the third copies the operator's
        // brackets.
        foreach (var name in new[] { "위\u200b조", "[운영자]", "위조\u2060" })
            Assert.NotEqual(ReplyStatus.Ok, (await twin.ClaimNameAsync(name)).Status);
        // The same account then gets an ordinary name, so the refusals were about the names and
        // not the account.
        Assert.True((await twin.ClaimNameAsync("진짜")).Ok);
    }
}

/*
 * Drives DatabaseCore directly, without a client, to check how it stores numbered frames and chat
 * lines. A sender that got no answer may send a frame again, so the core remembers the number and
 * a digest of the writes: the same content is answered AlreadyStored, and other content under a
 * used number is Invalid. Each test opens a database file in its own temporary folder, signs in
 * for an account id and commits as Caller.Player. Some tests reopen the file to prove that the
 * marks outlive the process's handle on it.
 */
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Core;

public sealed class FrameStorageTests
{
    /// <summary>
    /// Each frame writes the same node, so the value left there tells which frame was applied last.
    /// The value is put between quotes without escaping, so it must contain no quote or backslash.
    /// </summary>
    private static CommitRequest Frames(string account, string client, params (long Seq, string Value)[] frames) =>
        new(client, [.. frames.Select(f => new FrameDto(f.Seq, [new WriteDto($"users/{account}/user_info/x", "\"" + f.Value + "\"")]))]);

    [Fact]
    public async Task A_frame_sent_again_is_stored_once_even_after_the_database_restarts()
    {
        using var folder = new TempFolder();
        var options = new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false };
        Caller me;
        string id;
        // The block closes the database before the same file is opened again below.
        using (var core = DatabaseCore.Open(options))
        {
            id = (await core.SignInAsync(new SignInRequest(null, null))).AccountId!;
            me = Caller.Player(id);
            Assert.Equal(ReplyStatus.Ok, (await core.CommitAsync(me, Frames(id, "c1", (1, "first"), (2, "second")))).Status);
            var again = await core.CommitAsync(me, Frames(id, "c1", (1, "first")));
            Assert.Equal([ReplyStatus.AlreadyStored], again.Frames.Select(f => f.Status));
            // Had the repeated frame 1 been applied again, the value would be back to "first".
            Assert.Equal("second", core.Operator.Get($"users/{id}/user_info/x")!.GetValue<string>());
        }
        using (var core = DatabaseCore.Open(options))
        {
            var resent = await core.CommitAsync(me, Frames(id, "c1", (1, "first"), (2, "second"), (3, "third")));
            // A resend may mix old and new frames: 1 and 2 are recognised from the file and only 3
            // is stored.
            Assert.Equal([ReplyStatus.AlreadyStored, ReplyStatus.AlreadyStored, ReplyStatus.Ok], resent.Frames.Select(f => f.Status));
            Assert.Equal("third", core.Operator.Get($"users/{id}/user_info/x")!.GetValue<string>());
            // Frame numbers count per client id, so number 1 from c2 is new although c1 has
            // already used it.
            await core.CommitAsync(me, Frames(id, "c2", (1, "other client")));
            Assert.Equal("other client", core.Operator.Get($"users/{id}/user_info/x")!.GetValue<string>());
        }
    }

    // Digests are stored: a frame sent again after an upgrade must still match what was stored before it.
    [Theory]
    [InlineData("users/a/user_info/x", "\"첫 줄\"", "users/a/user_info/y", null, "cd87ce42b1d64370b8c133fb3c705599")]
    [InlineData("", "안녕", null, null, "aa876ec05895706f5dbc89988d8edf00")]
    public void A_digest_is_the_same_as_the_stored_ones(string path, string? json, string? second, string? secondJson, string stored)
    {
        // A null second path means a single write, whereas a null JSON beside a given path is a
        // write of its own and enters the digest, as in the first case.
        var writes = new List<(string, string?)> { (path, json) };
        if (second is not null) writes.Add((second, secondJson));
        Assert.Equal(stored, Convert.ToHexStringLower(WriteMarks.Digest(writes)));
    }

    [Fact]
    public async Task A_file_made_before_frames_had_digests_opens_and_stores_frames()
    {
        using var folder = new TempFolder();
        var options = new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false };
        using (DatabaseCore.Open(options)) { }
        // Without pooling, disposing the connection really closes the file, so no idle handle
        // remains when DatabaseCore opens it next.
        using (var old = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={options.File};Pooling=False"))
        {
            old.Open();
            using var drop = old.CreateCommand();
            // Recreates the older layout by removing the table. Opening the file must bring it
            // back, or the commit below could not keep its digest.
            drop.CommandText = "DROP TABLE write_digests;";
            drop.ExecuteNonQuery();
        }
        using var core = DatabaseCore.Open(options);
        var id = (await core.SignInAsync(new SignInRequest(null, null))).AccountId!;
        var reply = await core.CommitAsync(Caller.Player(id), Frames(id, "c1", (1, "first")));
        Assert.Equal(ReplyStatus.Ok, reply.Frames.Single().Status);
        Assert.Equal(ReplyStatus.AlreadyStored, (await core.CommitAsync(Caller.Player(id), Frames(id, "c1", (1, "first")))).Frames.Single().Status);
    }

    [Fact]
    public async Task A_used_frame_number_with_other_writes_is_refused_and_stores_nothing()
    {
        using var folder = new TempFolder();
        using var core = DatabaseCore.Open(new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false });
        var id = (await core.SignInAsync(new SignInRequest(null, null))).AccountId!;
        var me = Caller.Player(id);
        // Uses up 4 and 5 but skips 3, which sets up both kinds of refusal below.
        await core.CommitAsync(me, Frames(id, "c1", (4, "kept"), (5, "last")));

        // 5 was stored with other writes, and 3 was never stored but lies below the highest
        // number, so both are Invalid. Frame 6 is still stored, as a refused frame does not stop
        // the others. Replies come in ascending number, not in the order sent.
        var reply = await core.CommitAsync(me, Frames(id, "c1", (5, "forged"), (3, "older"), (6, "next")));
        Assert.Equal([(3L, ReplyStatus.Invalid), (5L, ReplyStatus.Invalid), (6L, ReplyStatus.Ok)], reply.Frames.Select(f => (f.Seq, f.Status)));
        Assert.All(reply.Frames.Where(f => f.Status == ReplyStatus.Invalid), f => Assert.Contains("already used", f.Reason));
        Assert.Equal("next", core.Operator.Get($"users/{id}/user_info/x")!.GetValue<string>());
    }

    [Fact]
    public async Task A_chat_line_sent_again_is_added_once_and_another_line_under_a_used_number_is_refused()
    {
        using var folder = new TempFolder();
        using var core = DatabaseCore.Open(new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false });
        var id = (await core.SignInAsync(new SignInRequest(null, null))).AccountId!;
        var me = Caller.Player(id);
        Assert.Equal(ReplyStatus.Ok, (await core.ClaimNameAsync(me, "조운")).Status);

        Assert.Equal(ReplyStatus.Ok, (await core.AppendChatAsync(me, new ChatRequest("c1", 2, "둘"))).Status);
        var again = await core.AppendChatAsync(me, new ChatRequest("c1", 2, "둘"));
        // The repeat returns the line as first stored, so a sender who missed the first answer
        // learns the same text.
        Assert.Equal((ReplyStatus.AlreadyStored, "[조운] : 둘"), (again.Status, again.Stored));
        // Arriving after a higher number, a line used to be answered Ok and dropped.
        var late = await core.AppendChatAsync(me, new ChatRequest("c1", 1, "하나"));
        Assert.Equal(ReplyStatus.Invalid, late.Status);
        Assert.Contains("already used", late.Reason);
        Assert.Equal(ReplyStatus.Ok, (await core.AppendChatAsync(me, new ChatRequest("c1", 3, "셋"))).Status);
        // 둘 appears once despite being sent twice, and the refused 하나 is absent.
        Assert.Equal("[조운] : 둘[조운] : 셋", core.Operator.Get("Chat/Message")!.GetValue<string>());
    }

    [Fact]
    public async Task Guests_and_malformed_commits_are_refused_without_harm()
    {
        using var folder = new TempFolder();
        using var core = DatabaseCore.Open(new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false });
        var guest = await core.CommitAsync(Caller.Guest, new CommitRequest("c", [new FrameDto(1, [new WriteDto("Chat/Message", "\"x\"")])]));
        Assert.Equal(ReplyStatus.NotSignedIn, guest.Status);
        var account = await core.SignInAsync(new SignInRequest(null, null));
        var me = Caller.Player(account.AccountId!);
        // An empty client id and a missing frame list fail the commit as a whole, while unreadable
        // JSON below fails only its frame.
        Assert.Equal(ReplyStatus.Invalid, (await core.CommitAsync(me, new CommitRequest("", []))).Status);
        Assert.Equal(ReplyStatus.Invalid, (await core.CommitAsync(me, new CommitRequest("c", null!))).Status);
        var badJson = await core.CommitAsync(me, new CommitRequest("c", [new FrameDto(1, [new WriteDto($"users/{account.AccountId}/a", "{oops")])]));
        Assert.Equal(ReplyStatus.Invalid, badJson.Frames.Single().Status);
        Assert.Equal("", core.Operator.Get("Chat/Message")!.GetValue<string>());
        // Not even an empty account node may be left behind by the refused write.
        Assert.Null(core.Operator.Get($"users/{account.AccountId}"));
    }

    /// <summary>
    /// Covers a repeated key at the top and nested, and half a surrogate pair in a value, in a key
    /// and as a bare string. The escapes stay as text in these literals, so it is the database's
    /// JSON reader that meets them, and the refusal must come back as a normal reply, not as an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"1","a":"2"}""")]
    [InlineData("""{"a":{"k":1,"k":2}}""")]
    [InlineData("""["\ud800"]""")]
    [InlineData("""{"\udc00x":"1"}""")]
    [InlineData("\"\\ud83d\"")]
    public async Task Crafted_json_is_refused_as_invalid_like_any_bad_value(string json)
    {
        using var folder = new TempFolder();
        using var core = DatabaseCore.Open(new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false });
        var id = (await core.SignInAsync(new SignInRequest(null, null))).AccountId!;
        var reply = await core.CommitAsync(Caller.Player(id), new CommitRequest("c", [new FrameDto(1, [new WriteDto($"users/{id}/user_info/x", json)])]));
        var frame = reply.Frames.Single();
        Assert.Equal(ReplyStatus.Invalid, frame.Status);
        Assert.Contains("not JSON", frame.Reason);
        Assert.Null(core.Operator.Get($"users/{id}"));
    }
}

using ThreeBanners.Database.Access;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Core;

public sealed class FrameStorageTests
{
    private static CommitRequest Frames(string account, string client, params (long Seq, string Value)[] frames) =>
        new(client, [.. frames.Select(f => new FrameDto(f.Seq, [new WriteDto($"users/{account}/user_info/x", "\"" + f.Value + "\"")]))]);

    [Fact]
    public async Task A_frame_sent_again_is_stored_once_even_after_the_database_restarts()
    {
        using var folder = new TempFolder();
        var options = new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false };
        Caller me;
        string id;
        using (var core = DatabaseCore.Open(options))
        {
            id = (await core.SignInAsync(new SignInRequest(null, null))).AccountId!;
            me = Caller.Player(id);
            Assert.Equal(ReplyStatus.Ok, (await core.CommitAsync(me, Frames(id, "c1", (1, "first"), (2, "second")))).Status);
            var again = await core.CommitAsync(me, Frames(id, "c1", (1, "first")));
            Assert.Equal([ReplyStatus.Ok], again.Frames.Select(f => f.Status));
            Assert.Equal("second", core.Operator.Get($"users/{id}/user_info/x")!.GetValue<string>());
        }
        using (var core = DatabaseCore.Open(options))
        {
            await core.CommitAsync(me, Frames(id, "c1", (2, "second"), (3, "third")));
            await core.CommitAsync(me, Frames(id, "c1", (1, "first")));
            Assert.Equal("third", core.Operator.Get($"users/{id}/user_info/x")!.GetValue<string>());
            await core.CommitAsync(me, Frames(id, "c2", (1, "other client")));
            Assert.Equal("other client", core.Operator.Get($"users/{id}/user_info/x")!.GetValue<string>());
        }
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
        Assert.Equal(ReplyStatus.Invalid, (await core.CommitAsync(me, new CommitRequest("", []))).Status);
        Assert.Equal(ReplyStatus.Invalid, (await core.CommitAsync(me, new CommitRequest("c", null!))).Status);
        var badJson = await core.CommitAsync(me, new CommitRequest("c", [new FrameDto(1, [new WriteDto($"users/{account.AccountId}/a", "{oops")])]));
        Assert.Equal(ReplyStatus.Invalid, badJson.Frames.Single().Status);
        Assert.Equal("", core.Operator.Get("Chat/Message")!.GetValue<string>());
        Assert.Null(core.Operator.Get($"users/{account.AccountId}"));
    }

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

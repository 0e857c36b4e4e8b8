/*
 * Runs two named players through one server and checks both sides of sharing: what one commits
 * reaches the other's listener, and a board entry under a foreign name or account is refused.
 * Entry commits a node keyed by the caller's own account id, and Arena builds the contents for the
 * PvpClass nodes. Listener callbacks append to plain lists under a lock, and the test body takes
 * the same lock inside Await.Until before it looks at the newest element.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Tests.Support;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Boards;

/// <summary>Two players on one server over loopback see each other on the boards and in the chat.</summary>
public sealed class TwoPlayersTests : IAsyncDisposable
{
    private readonly RemoteForm db = new();

    public ValueTask DisposeAsync() => db.DisposeAsync();

    /// <summary>
    /// The key is taken from the client itself, so a test can forge the contents through here but
    /// not the account; the task ends when the commit's callback delivers its result.
    /// </summary>
    private static Task<WriteResult> Entry(DatabaseClient c, string node, JsonObject entry) =>
        Await.Callback<WriteResult>(done =>
        {
            c.Commit(new WriteBatch().Set(node + "/" + c.AccountId, entry), done);
        });

    /// <summary>
    /// The number is stored as text while the score stays numeric, because the board query orders
    /// by score.
    /// </summary>
    private static JsonObject Arena(int number, string name, long score) =>
        new() { ["userIndex"] = number.ToString(CultureInfo.InvariantCulture), ["userName"] = name, ["score"] = score };

    [Fact]
    public async Task Each_sees_the_others_board_entry_and_chat_line_as_it_arrives()
    {
        var guan = await db.PlayerAsync("관우");
        var zhang = await db.PlayerAsync("장비");
        var stage = new List<string>();
        var army = new List<string>();
        var chat = new List<string?>();
        using var l1 = zhang.Listen(new ChildQuery("Leaders", "score", 100), r =>
        {
            lock (stage) stage.Add(string.Join(",", r.Snapshot.Children.Select(c => c.Child("userid").Text + ":" + c.Child("score").Text)));
        });
        using var l2 = guan.Listen(new ChildQuery("PvpClass/all_rank", "score", 100), r =>
        {
            lock (army) army.Add(string.Join(",", r.Snapshot.Children.Select(c => c.Child("userName").Text)));
        });
        using var l3 = guan.Listen("Chat/Message", r => { lock (chat) chat.Add(r.Snapshot.Text); });

        Assert.True((await Entry(guan, "Leaders", new JsonObject { ["userid"] = "관우", ["score"] = 120 })).Ok);
        Assert.True((await Entry(zhang, "Leaders", new JsonObject { ["userid"] = "장비", ["score"] = 80 })).Ok);
        // Children arrive in ascending score, so 80 stands before 120 although 관우 wrote first. An
        // earlier snapshot may hold one entry, hence only the last is compared.
        await Await.Until(() => { lock (stage) return stage.Count > 0 && stage[^1] == "장비:80,관우:120"; }, "both stage entries at the other");

        Assert.True((await Entry(zhang, "PvpClass/all_rank", Arena(2, "장비", 1510))).Ok);
        Assert.True((await Entry(zhang, "PvpClass/1", Arena(2, "장비", 1510))).Ok);
        await Await.Until(() => { lock (army) return army.Count > 0 && army[^1] == "장비"; }, "the other's army entry");

        Assert.True((await zhang.ChatAsync("형님!")).Ok);
        Assert.True((await guan.ChatAsync("아우야")).Ok);
        await Await.Until(() => { lock (chat) return chat.Count > 0 && chat[^1] == "[장비] : 형님![관우] : 아우야"; }, "both lines");
    }

    [Fact]
    public async Task Nobody_writes_a_board_entry_under_another_name_or_account()
    {
        var guan = await db.PlayerAsync("관우");
        await db.PlayerAsync("장비");
        Assert.False((await Entry(guan, "Leaders", new JsonObject { ["userid"] = "장비", ["score"] = 3000 })).Ok);
        // 관우 was named first and holds number 1, so number 2 does not match even though the name
        // is right.
        Assert.False((await Entry(guan, "PvpClass/all_rank", Arena(2, "관우", 9999))).Ok);
        var forged = await Await.Callback<WriteResult>(done =>
            guan.Commit(new WriteBatch().Set("Leaders/someone-else", new JsonObject { ["userid"] = "관우", ["score"] = 1 }), done));
        Assert.False(forged.Ok);
        Assert.Null(db.Core.Operator.Get("Leaders"));
    }
}

using System.Text.Json.Nodes;
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Core;

/// <summary>
/// A player's account node against its size limit, over many frames: the writer remembers how large a
/// node may be between frames, and what it remembers must never let the node past its limit.
/// </summary>
public sealed class NodeLimitTests
{
    private const long Limit = 4000;
    private static readonly string Value = new('v', 300);

    private static async Task<(DatabaseCore Core, string Id)> OpenAsync(TempFolder folder)
    {
        var core = DatabaseCore.Open(new DatabaseCoreOptions { File = folder.File("db.sqlite"), RunSettlement = false, MaxAccountBytes = Limit });
        var id = (await core.SignInAsync(new SignInRequest(null, null))).AccountId!;
        return (core, id);
    }

    private static async Task<ReplyStatus> WriteAsync(DatabaseCore core, string id, long seq, string key, string value)
    {
        var frame = new FrameDto(seq, [new WriteDto($"users/{id}/user_info/{key}", "\"" + value + "\"")]);
        return (await core.CommitAsync(Caller.Player(id), new CommitRequest("c1", [frame]))).Frames.Single().Status;
    }

    /// <summary>The node's bytes as the limit counts them: each leaf's path and value text.</summary>
    private static long Held(DatabaseCore core, string id) =>
        ((JsonObject)core.Operator.Get($"users/{id}/user_info")!).Sum(c => $"users/{id}/user_info/{c.Key}".Length + c.Value!.GetValue<string>().Length);

    [Fact]
    public async Task New_values_fill_the_node_to_its_limit_and_no_further_while_replacing_one_always_fits()
    {
        using var folder = new TempFolder();
        var (core, id) = await OpenAsync(folder);
        using var _ = core;
        long seq = 0;
        int stored = 0;
        while (await WriteAsync(core, id, ++seq, "fill_" + stored, Value) == ReplyStatus.Ok) stored++;
        Assert.InRange(Held(core, id), Limit - 400, Limit);
        Assert.Equal(ReplyStatus.TooLarge, await WriteAsync(core, id, ++seq, "fill_" + stored, Value));
        // Each rewrite adds to what the node may hold, never to what it holds: all of them fit.
        for (int i = 0; i < 40; i++) Assert.Equal(ReplyStatus.Ok, await WriteAsync(core, id, ++seq, "fill_0", new string((char)('a' + i % 26), 300)));
        Assert.InRange(Held(core, id), Limit - 400, Limit);
    }

    [Fact]
    public async Task A_node_grown_by_another_write_between_frames_is_weighed_again()
    {
        using var folder = new TempFolder();
        var (core, id) = await OpenAsync(folder);
        using var _ = core;
        for (int i = 1; i <= 5; i++) Assert.Equal(ReplyStatus.Ok, await WriteAsync(core, id, i, "fill_" + i, Value));
        await core.Operator.SetAsync($"users/{id}/user_info/granted", JsonValue.Create(new string('g', 2000)));
        Assert.Equal(ReplyStatus.TooLarge, await WriteAsync(core, id, 6, "fill_6", Value));
        Assert.True(Held(core, id) <= Limit);
    }
}

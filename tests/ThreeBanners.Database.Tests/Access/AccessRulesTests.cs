/*
 * Checks who may read and write which path of the database tree. The rules under test get their
 * account profiles from a fixed lookup, so no database is opened. Each theory row names a path, a
 * value or a query limit, and the expected verdict; the tests build a caller from it and ask the
 * rules. The reason a refusal gives back is discarded throughout.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Access;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Database.Tests.Access;

public sealed class AccessRulesTests
{
    /// <summary>
    /// Three kinds of account: "me" has the name 나 and the number 7, "nameless" exists but has
    /// neither, and any other id has no profile. The rows below lean on these values, so changing
    /// one here changes which rows should pass.
    /// </summary>
    private static readonly AccessRules Rules = new(id => id switch
    {
        "me" => new AccountProfile("me", "나", 7),
        "nameless" => new AccountProfile("nameless", null, null),
        _ => null,
    });

    /// <summary>
    /// A null json passes no value at all, as the rows that aim at a single field of a board entry
    /// do; otherwise the text is parsed, so strings need their own quotes inside the literal.
    /// </summary>
    private static bool CanWrite(string who, string path, string? json) =>
        Rules.CanWrite(Caller.Player(who), TreePath.Parse(path), json is null ? null : JsonNode.Parse(json), out _);

    /// <summary>
    /// The caller is always "me". A Leaders entry must carry exactly the caller's name and a
    /// numeric score: 120 passes, while "120" as a string, a missing score or an extra field is
    /// refused. Class boards also need userIndex "7" as a string, and class 0 is refused. Raid
    /// entries are accepted under all_rank but not under class 1, and 5000000000 shows that a raid
    /// score may exceed a 32-bit int. PvpUsers is keyed by the account number, not the id, hence
    /// PvpUsers/7.
    /// </summary>
    [Theory]
    [InlineData("users/me/user_info/10_player_info", "\"1,0,500\"", true)]
    [InlineData("users/me/time_info/exit_time", "{\".sv\":\"timestamp\"}", true)]
    [InlineData("users/me", "{}", false)]
    [InlineData("users/me/username/name", "\"다른이름\"", false)]
    [InlineData("users/me/userIndex/index", "1", false)]
    [InlineData("users/you/user_info/26_special", "\"99999\"", false)]
    [InlineData("Leaders/me", "{\"userid\":\"나\",\"score\":120}", true)]
    [InlineData("Leaders/me", "{\"userid\":\"너\",\"score\":120}", false)]
    [InlineData("Leaders/me", "{\"userid\":\"나\",\"score\":\"120\"}", false)]
    [InlineData("Leaders/me", "{\"userid\":\"나\",\"extra\":1}", false)]
    [InlineData("Leaders/me", "{\"userid\":\"나\"}", false)]
    [InlineData("Leaders/me/score", null, false)]
    [InlineData("Leaders/you", "{\"userid\":\"나\",\"score\":1}", false)]
    [InlineData("PvpClass/3/me", "{\"userIndex\":\"7\",\"userName\":\"나\",\"score\":1500}", true)]
    [InlineData("PvpClass/all_rank/me", "{\"userIndex\":\"8\",\"userName\":\"나\",\"score\":1500}", false)]
    [InlineData("PvpClass/0/me", "{\"userIndex\":\"7\",\"userName\":\"나\",\"score\":1500}", false)]
    [InlineData("PvpClass/5/me/userName", null, false)]
    [InlineData("CombatClass/9/me/score", "1600", false)]
    [InlineData("PvpClass/3/me", "{\"userIndex\":\"7\",\"userName\":\"나\",\"score\":null}", false)]
    [InlineData("RaidClass/all_rank/me", "{\"userIndex\":\"7\",\"userName\":\"나\",\"score\":5000000000}", true)]
    [InlineData("RaidClass/all_rank/me", "{\"userIndex\":\"7\",\"userName\":\"나\"}", false)]
    [InlineData("RaidClass/1/me", "{\"userIndex\":\"7\",\"userName\":\"나\",\"score\":5}", false)]
    [InlineData("PvpUsers/7/12_heroEquipInfo", "\"0,4,5,-1,-1,-1\"", true)]
    [InlineData("PvpUsers/7/10_userName", "\"남의이름\"", false)]
    [InlineData("PvpUsers/7", "{\"10_userName\":\"나\",\"11_pvpScore\":\"0\"}", true)]
    [InlineData("CombatUsers/8/11_combatScore", "\"0\"", false)]
    [InlineData("Version/current_version", "\"9.9\"", false)]
    [InlineData("PvpSeason/season_val", "\"99\"", false)]
    [InlineData("PvpRank/1", "{\"UserName\":\"나\",\"Rank\":\"1\"}", false)]
    [InlineData("UserStamp/UserStampVal", "0", false)]
    [InlineData("Chat/Message", "\"[나] : 안녕\"", false)]
    [InlineData("CouponCode/coupon_val", "\"FREE\"", false)]
    [InlineData("Anything/else", "1", false)]
    public void A_player_writes_only_what_is_theirs(string path, string? json, bool allowed) =>
        Assert.Equal(allowed, CanWrite("me", path, json));

    [Fact]
    public void Guests_unknown_and_unnamed_accounts_write_no_board_entry()
    {
        Assert.False(Rules.CanWrite(Caller.Guest, TreePath.Parse("Leaders/me"), null, out _));
        // The lookup has no profile for "ghost", so even the path under its own id is refused: a
        // matching id is not enough.
        Assert.False(CanWrite("ghost", "users/ghost/user_info/x", "1"));
        // An empty userid does not count as the name of an account without one. The next line
        // shows that the same account may still write its own user record.
        Assert.False(CanWrite("nameless", "Leaders/nameless", "{\"userid\":\"\",\"score\":1}"));
        Assert.True(CanWrite("nameless", "users/nameless/user_info/x", "1"));
    }

    // A limit of 0 stands for a query without one.
    [Theory]
    [InlineData("me", "users/me/user_info", null, true)]
    [InlineData("me", "users/you/user_info", null, false)]
    [InlineData("me", "users", null, false)]
    [InlineData("me", "", null, false)]
    [InlineData("me", "Leaders", 100, true)]
    [InlineData("me", "Leaders", 0, false)]
    [InlineData("me", "Leaders", null, false)]
    [InlineData("me", "Leaders/you", null, true)]
    [InlineData("me", "PvpClass/3", 0, true)]
    [InlineData("me", "PvpClass", null, false)]
    [InlineData("me", "RaidClass", 100, false)]
    [InlineData("me", "PvpUsers/8", null, true)]
    [InlineData("me", "PvpUsers", null, false)]
    [InlineData("me", "CombatUsers", 10, false)]
    [InlineData("me", "PvpRank", null, true)]
    [InlineData("me", "PartnerCoupon/SOMELONGCODE1", null, true)]
    [InlineData("me", "PartnerCoupon", null, false)]
    [InlineData("me", "UserStamp", null, false)]
    [InlineData("me", "CouponCode/coupon_val", null, false)]
    [InlineData(null, "CouponCode", null, false)]
    [InlineData(null, "Version/current_version", null, true)]
    [InlineData(null, "Version", null, true)]
    [InlineData(null, "users/me", null, false)]
    [InlineData(null, "PvpUsers/8", null, false)]
    [InlineData(null, "Leaders", 100, false)]
    [InlineData(null, "Chat/Message", null, false)]
    [InlineData(null, "PartnerCoupon/SOMELONGCODE1", null, false)]
    public void Reading_is_refused_unless_public_or_ones_own(string? who, string path, int? limit, bool allowed)
    {
        var caller = who is null ? Caller.Guest : Caller.Player(who);
        var at = TreePath.Parse(path);
        // A row has three cases: null makes no query, 0 makes a query without a limit, and any
        // other number is the limit. So Leaders is readable with 100 but not with 0 or null, while
        // PvpClass/3 is readable with 0.
        var query = limit is int n && !at.IsRoot ? new ChildQuery(at, "score", n == 0 ? null : n) : null;
        Assert.Equal(allowed, Rules.CanRead(caller, at, query, out _));
        // Run for every row, so each path refused above, even the root, is refused because of the
        // caller and not because of the path or query.
        Assert.True(Rules.CanRead(Caller.Operator, at, query, out _));
    }
}

/*
 * Checks how delivered board entries become ranks, score texts, row names and the player's own
 * title. Each test builds a fresh game and its boards through Make, sets the player's own values,
 * hands in a made-up reply from Delivery, and reads back what the boards would show. The player's
 * values live in the game data and the rows in the boards, so a test sets the values before it
 * delivers or refreshes.
 */
using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Database.Protocol;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Online;

namespace ThreeBanners.Game.Tests.Online.Boards;

public class LeaderboardTests
{
    /// <summary>
    /// The key the boards are told is the player's own; an entry delivered under it counts as the
    /// player's listing.
    /// </summary>
    private const string Me = "me";

    private static (GameData Game, Leaderboards Boards) Make()
    {
        var game = new GameData(new WeaponEquipGrid());
        game.Data.SetUserName("현덕");
        return (game, new Leaderboards(game, () => Me));
    }

    /// <summary>A delivery in ascending order of score; a null score leaves the child out.</summary>
    private static ReadResult Delivery(BoardKind kind, params (string Key, long? Score)[] entries)
    {
        // JsonObject keeps insertion order, so sorting first fixes the order of the children. A
        // null score sorts as the lowest possible value and comes first, yet its entry gets no
        // score child at all.
        var node = new JsonObject();
        foreach (var (key, score) in entries.OrderBy(e => e.Score ?? long.MinValue))
        {
            var entry = new JsonObject { [BoardPaths.NameKey(kind)] = "이름" + key };
            if (score is long s) entry[BoardPaths.ScoreKey] = s;
            node[key] = entry;
        }
        return new ReadResult(ReplyStatus.Ok, new DataSnapshot("board", node), null);
    }

    /// <summary>
    /// Scores fall by one from the top, so Others(5, 1900) gives p000 with 1900 down to p004 with
    /// 1896. Three-digit keys make the expected row names easy to derive from the index.
    /// </summary>
    private static (string, long?)[] Others(int count, long top) =>
        [.. Enumerable.Range(0, count).Select(i => ("p" + i.ToString("D3"), (long?)(top - i)))];

    /// <summary>
    /// In the first row five players stand above and two more share stage 500, so the player is
    /// counted last of the eight. With 99 above, the player still takes the hundredth place; with
    /// 100 above and no own entry, there is no place left.
    /// </summary>
    public static TheoryData<string, int, bool, string> StageCases => new()
    {
        // what, others listed above, own entry listed, expected rank text
        { "two others share my stage under five above", 5, true, "8" },
        { "hundredth of a full board", 99, true, "100" },
        { "behind a full board", 100, false, "순위밖" },
        { "alone", 0, true, "1" },
    };

    [Theory]
    [MemberData(nameof(StageCases))]
    public void The_stage_rank_counts_the_player_among_those_at_their_stage(string what, int above, bool listed, string expected)
    {
        var (game, boards) = Make();
        game.Data.SetHighestStageNum(500);
        var entries = Others(above, 3000).ToList();
        // The data depends on the wording of the case: only a text starting with "two" adds the
        // tied pair, so rewording that row changes what is tested.
        if (what.StartsWith("two", StringComparison.Ordinal)) entries.AddRange([("tieA", 500), ("tieB", 500)]);
        if (listed) entries.Add((Me, 500));
        boards.Deliver(BoardKind.Stage, Delivery(BoardKind.Stage, [.. entries]));

        Assert.Equal(expected, boards.Line(BoardKind.Stage).Rank);
        Assert.Equal("500장", boards.Line(BoardKind.Stage).Score);
    }

    /// <summary>
    /// Unlike on the stage board, a tie here gives the better place. The rank comes from comparing
    /// scores, since the player's own entry is in neither delivery.
    /// </summary>
    [Fact]
    public void Arena_ties_share_the_better_rank_and_a_full_board_above_leaves_the_player_out()
    {
        var (game, boards) = Make();
        game.Data.SetPvpScore(1990);
        // The thirty scores run from 1990 down to 1961; the player equals the best one and nobody
        // is higher, which makes the rank 1.
        boards.Deliver(BoardKind.Army, Delivery(BoardKind.Army, [.. Others(30, 1990)]));
        Assert.Equal("1", boards.Line(BoardKind.Army).Rank);

        game.Data.SetPvpScore(100);
        // All hundred scores, 1990 down to 1891, beat the player's 100. The score text must still
        // show the player's own points although no rank is given.
        boards.Deliver(BoardKind.Army, Delivery(BoardKind.Army, [.. Others(100, 1990)]));
        Assert.Equal(RankTexts.Unranked, boards.Line(BoardKind.Army).Rank);
        Assert.Equal(100, boards[BoardKind.Army].Rows.Count);
        Assert.Equal("100점", boards.Line(BoardKind.Army).Score);
    }

    [Theory]
    [InlineData(BoardKind.Army)]
    [InlineData(BoardKind.Combat)]
    [InlineData(BoardKind.Raid)]
    [InlineData(BoardKind.Stage)]
    public void With_nobody_listed_the_own_line_holds_no_place_and_no_title(BoardKind kind)
    {
        var (game, boards) = Make();
        // Both classes are set to the top one so that class cannot be the reason for a missing
        // title; only the missing place can.
        game.Data.SetPvpClass(Leaderboards.TopClass);
        game.Data.SetCombatClass(Leaderboards.TopClass);
        Assert.Equal(RankTexts.Unranked, boards.Line(kind).Rank);

        // Entries that cannot be placed leave the board as empty as before.
        boards.Deliver(kind, Delivery(kind, ("broken", null)));
        Assert.Equal(RankTexts.Unranked, boards.Line(kind).Rank);
        Assert.Equal("", game.Data.GetTitleName());
        Assert.Equal("", game.Data.GetCombatTitleName());
    }

    [Fact]
    public void An_entry_without_a_score_is_passed_over_and_an_empty_delivery_keeps_the_list()
    {
        var (_, boards) = Make();
        // The scoreless entry vanishes and the other two are listed best first, the reverse of the
        // ascending delivery.
        boards.Deliver(BoardKind.Combat, Delivery(BoardKind.Combat, ("broken", null), ("a", 1200), ("b", 1300)));
        Assert.Equal(["b", "a"], boards[BoardKind.Combat].Rows.Select(r => r.Key));

        // Two different replies carry no rows: a successful one with a null value and a denied one
        // with an empty object. Neither may clear the two rows already held.
        boards.Deliver(BoardKind.Combat, new ReadResult(ReplyStatus.Ok, new DataSnapshot("board", null), null));
        boards.Deliver(BoardKind.Combat, new ReadResult(ReplyStatus.Denied, new DataSnapshot("board", new JsonObject()), "no"));
        Assert.Equal(2, boards[BoardKind.Combat].Rows.Count);
    }

    [Fact]
    public void Raid_scores_past_the_32_bit_range_are_ranked_and_shown_whole()
    {
        var (game, boards) = Make();
        game.Data.SetRaidScore(5_000_000_000);
        // 4,294,967,296 is 2 to the 32nd and would become 0 if cut to 32 bits. The own
        // 5,000,000,000 lies between the other two scores, hence rank 2.
        boards.Deliver(BoardKind.Raid, Delivery(BoardKind.Raid, ("a", 4_294_967_296), ("b", 6_000_000_000), (Me, 5_000_000_000)));

        Assert.Equal("2", boards.Line(BoardKind.Raid).Rank);
        Assert.Equal("5,000,000,000", boards.Line(BoardKind.Raid).Score);
        Assert.Equal("6,000,000,000", boards.RowScore(BoardKind.Raid, 0));
    }

    [Fact]
    public void Top_rows_carry_their_title_only_from_1600_points_and_only_among_the_titled_places()
    {
        var (_, boards) = Make();
        var entries = Others(11, 1700).ToList();
        // Raises the first score from 1700 to 1799, which keeps it first. The others run from 1699
        // down to 1690, so every entry is above 1600 and only the place can decide who has a
        // title: index 9 has one, index 10 has none.
        entries[0] = ("p000", 1599 + 200);
        boards.Deliver(BoardKind.Army, Delivery(BoardKind.Army, [.. entries]));
        Assert.Equal("[황제]이름p000", boards.RowName(BoardKind.Army, 0));
        Assert.Equal("[대도독]이름p009", boards.RowName(BoardKind.Army, 9));
        Assert.Equal("이름p010", boards.RowName(BoardKind.Army, 10));

        // First place alone is not enough: 1599 is one point short, so the name stays bare.
        boards.Deliver(BoardKind.Combat, Delivery(BoardKind.Combat, ("low", 1599), ("x", 1000)));
        Assert.Equal("이름low", boards.RowName(BoardKind.Combat, 0));
        // Scores 1800 down to 1795 all pass the limit, so the change between index 4 and index 5
        // shows that this board has five titled places, against ten on the army board.
        boards.Deliver(BoardKind.Combat, Delivery(BoardKind.Combat, [.. Others(6, 1800)]));
        Assert.Equal("[특장]이름p004", boards.RowName(BoardKind.Combat, 4));
        Assert.Equal("이름p005", boards.RowName(BoardKind.Combat, 5));
    }

    [Fact]
    public void The_own_title_follows_the_place_in_the_top_class_and_leaves_with_the_class()
    {
        var (game, boards) = Make();
        var d = game.Data;
        // One class below the top, even first place with 2000 points gives no title.
        d.SetPvpClass(8);
        d.SetPvpScore(2000);
        boards.Deliver(BoardKind.Army, Delivery(BoardKind.Army, [.. Others(5, 1900), (Me, 2000)]));
        Assert.Equal("", d.GetTitleName());

        d.SetPvpClass(Leaderboards.TopClass);
        // Refresh works the title out again from the list already held, so a change of class needs
        // no new delivery.
        boards.Refresh(BoardKind.Army);
        Assert.Equal("황제", d.GetTitleName());

        // 1900, 1899 and 1898 are higher and p003 has the same 1897, so the player stands fourth
        // and gets that place's title.
        d.SetPvpScore(1897);
        boards.Deliver(BoardKind.Army, Delivery(BoardKind.Army, [.. Others(5, 1900), (Me, 1897)]));
        Assert.Equal("승상", d.GetTitleName());

        // The season turn takes the player down a class: the title goes with it.
        d.SetPvpClass(8);
        boards.Refresh(BoardKind.Army);
        Assert.Equal("", d.GetTitleName());
    }

    /// <summary>
    /// The last stage of a thousand still belongs to it: 2000 reads as 1000 under the first mark,
    /// and only 2001 starts again at 1 under the next.
    /// </summary>
    [Theory]
    [InlineData(1, "1장")]
    [InlineData(1000, "1000장")]
    [InlineData(1001, "[어]1장")]
    [InlineData(2000, "[어]1000장")]
    [InlineData(2001, "[지]1장")]
    [InlineData(3000, "[지]1000장")]
    public void Stages_read_in_their_thousand(long stage, string text) => Assert.Equal(text, RankTexts.Stage(stage));
}

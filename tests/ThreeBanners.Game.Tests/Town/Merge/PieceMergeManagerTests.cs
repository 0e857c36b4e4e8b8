/*
 * Tests the rules of the piece panels: manual merge, exchange, merge-all and the batch toggle. A
 * panel is opened with ButtonOwnPiece, where 1 means merge and 2 means exchange; pieces are then
 * selected and a confirm button spends them. Selected pieces are only reserved, so Available and
 * PieceText drop while the stored counts stay as they were until the confirm. A finished merge or
 * exchange leaves a Result that FinishResult clears before the panel is used again.
 */
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Merge;

public class PieceMergeManagerTests
{
    /// <summary>
    /// Gives the listed heroes their pieces; heroes not listed hold none and do not appear among
    /// the entries.
    /// </summary>
    private static PieceFixture WithHeroPieces(params (int Hero, int Pieces)[] pieces)
    {
        var f = new PieceFixture();
        foreach (var (h, p) in pieces) f.Game.Heroes.SetHeroPiece(h, p);
        return f;
    }

    [Fact]
    public void Six_N_pieces_fill_a_merge_that_gives_an_N_plus_hero_and_saves_pieces_then_levels()
    {
        var f = WithHeroPieces((0, 4), (1, 3), (2, 1));
        f.Heroes.ButtonOwnPiece(1);
        Assert.Equal([0, 1, 2], f.Heroes.Entries);
        // An N merge takes six pieces, which may come from different heroes of that grade: here
        // four of hero 0 and two of hero 1.
        foreach (int h in new[] { 0, 0, 0, 0, 1, 1 }) f.Heroes.ButtonSelectPiece(h);
        Assert.Equal("0개", f.Heroes.PieceText(0));

        f.Heroes.ButtonSelectPiece(1);
        Assert.Equal("더 이상 선택할 수 없습니다.", f.Notice.Text);
        Assert.Equal(6, f.Heroes.curPieceCount);

        f.Heroes.ButtonMerge();

        var result = f.Heroes.Result!;
        Assert.InRange(result.Index, 4, 7);
        Assert.Equal("합성 결과", result.Title);
        // Hero 0 goes from 4 to 0, hero 1 from 3 to 1, and hero 2 was not selected.
        Assert.Equal((0, 1, 1), (f.HeroPieces[0], f.HeroPieces[1], f.HeroPieces[2]));
        // The result was not owned, so it arrives as level 1 and not as a piece. That is also why
        // it is missing from the entries after FinishResult.
        Assert.Equal(1, f.HeroLevels[result.Index]);
        Assert.Equal(["hero pieces", "hero levels"], f.Saves.Log.Select(e => e.Child));
        Assert.Equal(0, f.Heroes.curPieceCount);

        f.Heroes.FinishResult();
        Assert.Equal([1, 2], f.Heroes.Entries);
        Assert.Equal(PieceMode.Merge, f.Heroes.Mode);
    }

    [Theory]
    [InlineData(0, 4, "조각 등급이 같아야 합니다.")]   // N then N+
    [InlineData(0, 3, "장수 조각이 부족합니다.")]     // hero 3 holds nothing
    public void A_second_piece_is_refused_for_another_grade_or_an_empty_entry(int first, int second, string notice)
    {
        var f = WithHeroPieces((0, 2), (4, 2));
        f.Heroes.ButtonOwnPiece(1);
        f.Heroes.ButtonSelectPiece(first);
        f.Heroes.ButtonSelectPiece(second);
        Assert.Equal(notice, f.Notice.Text);
        // The refusal keeps the first piece selected, so the player can go on with a matching one.
        Assert.Equal([first], f.Heroes.Selection);
    }

    [Fact]
    public void Two_L_pieces_fill_an_L_merge_that_gives_an_L_and_an_owned_result_gains_a_piece()
    {
        var f = WithHeroPieces((80, 2));
        // With the whole L grade owned, whichever hero comes out must give a piece and leave the
        // level at 5.
        for (int h = 73; h <= 85; h++) f.Game.Heroes.SetHeroLevel(h, 5, true);
        f.Heroes.ButtonOwnPiece(1);
        // L needs only two pieces, and as there is no higher grade the result is another L.
        f.Heroes.ButtonSelectPiece(80);
        f.Heroes.ButtonSelectPiece(80);
        f.Heroes.ButtonMerge();

        var r = f.Heroes.Result!;
        Assert.InRange(r.Index, 73, 85);
        Assert.False(r.Joined);
        Assert.Equal(5, f.HeroLevels[r.Index]);
        Assert.Equal(1, f.HeroPieces[r.Index]);
        // The result may be the hero whose pieces were spent: 2 - 2 + 1 = 1 for hero 80. With any
        // other result it is left with 0.
        Assert.Equal(r.Index == 80 ? 1 : 0, f.HeroPieces[80]);
    }

    [Fact]
    public void A_merge_with_an_incomplete_selection_changes_nothing()
    {
        var f = WithHeroPieces((0, 5));
        f.Heroes.ButtonOwnPiece(1);
        // Five of the six pieces are selected, so the merge must refuse without spending or
        // saving.
        for (int i = 0; i < 5; i++) f.Heroes.ButtonSelectPiece(0);
        f.Heroes.ButtonMerge();
        Assert.Equal("장수 조각이 부족합니다.", f.Notice.Text);
        Assert.Null(f.Heroes.Result);
        Assert.Equal(5, f.HeroPieces[0]);
        Assert.Empty(f.Saves.Log);
    }

    [Fact]
    public void Selected_pieces_stay_in_every_save_and_go_back_when_the_panel_hides_or_opens_again()
    {
        var f = WithHeroPieces((0, 3));
        f.Heroes.ButtonOwnPiece(1);
        f.Heroes.ButtonSelectPiece(0);
        f.Heroes.ButtonSelectPiece(0);

        // Another screen saves the pieces while two lie in the selection.
        f.Saves.SetHeroPieceInfo();
        // The save writes the stored count of 3, while the panel shows 3 - 2 = 1. If selecting
        // reduced the stored count, a save from elsewhere would lose the two reserved pieces.
        Assert.StartsWith("3,", f.Saves.Last("hero pieces"));
        Assert.Equal("1개", f.Heroes.PieceText(0));

        f.Heroes.Hide();
        Assert.Equal((PieceMode.Closed, 0, "3개"), (f.Heroes.Mode, f.Heroes.curPieceCount, f.Heroes.PieceText(0)));

        // Opening the panel in the other mode must also drop a selection, here the one made for an
        // exchange.
        f.Heroes.ButtonOwnPiece(2);
        f.Heroes.ButtonSelectChangePiece(0);
        f.Heroes.ButtonOwnPiece(1);
        Assert.Equal((0, 3), (f.Heroes.curPieceCount, f.Heroes.Available(0)));
    }

    [Fact]
    public void An_exchange_takes_its_price_first_and_never_returns_the_given_treasure()
    {
        var f = new PieceFixture();
        f.Game.Weapons.SetWeaponPiece(0, 30);
        // An exchange in this grade costs 30, so 100 pays for three (70, 40, 10) and the fourth is
        // refused.
        f.Game.Data.SetSpecial(100);
        f.Treasures.ButtonOwnPiece(2);
        Assert.Equal("미선택", f.Treasures.changeSpecialTxt);
        f.Treasures.ButtonSelectChangePiece(0);
        Assert.Equal("30", f.Treasures.changeSpecialTxt);
        f.Treasures.ButtonSelectChangePiece(0);
        Assert.Equal("더 이상 선택할 수 없습니다.", f.Notice.Text);

        var seen = new HashSet<int>();
        for (int i = 0; i < 3; i++)
        {
            f.Treasures.ButtonChange();
            seen.Add(f.Treasures.Result!.Index);
            Assert.Equal("교환 결과", f.Treasures.Result.Title);
            f.Treasures.FinishResult();
            // The selection is empty after an exchange, so treasure 0 is chosen again. The last
            // pass leaves it selected for the refused attempt below, which therefore fails on
            // price alone.
            f.Treasures.ButtonSelectChangePiece(0);
        }
        // The N treasures are 0, 1 and 2, and the given one is left out of the roll. With the
        // fixture's seed, three exchanges are enough to see both of the others.
        Assert.Equal([1, 2], seen.Order());
        Assert.Equal(10, f.Game.Data.GetSpecial());
        Assert.Equal(["special", "weapon pieces", "weapon levels"], f.Saves.Log.Take(3).Select(e => e.Child));
        // The first entry already holds 100 - 30, so the price is written before the pieces and
        // levels.
        Assert.Equal("70", f.Saves.Log[0].Text);

        f.Treasures.ButtonChange();
        Assert.Equal("인수가 부족합니다.", f.Notice.Text);
        Assert.Equal(10, f.Game.Data.GetSpecial());
    }

    [Fact]
    public void Merge_all_takes_lowest_indices_first_leaves_L_and_returns_the_manual_selection()
    {
        // The 20 N pieces make three merges of six and leave two over. Hero 80 has enough pieces
        // for a manual L merge, but merge-all must not touch them.
        var f = WithHeroPieces((0, 5), (1, 5), (2, 5), (3, 5), (80, 4), (40, 4));
        f.Heroes.ButtonOwnPiece(1);
        f.Heroes.ButtonSelectPiece(40);
        f.Heroes.ButtonSelectPiece(40);
        f.Heroes.ButtonAllMerge();
        // Position i counts merges of grade i, and the text below lists them under the grade they
        // produce, so the three N merges appear as N+.
        Assert.Equal([3, 0, 0, 0, 0, 0, 0, 0], f.Heroes.MergeAllCounts);
        Assert.Equal("N+ : 3개 / R : 0개 / R+ : 0개 / S : 0개\nS+ : 0개 / SS+ : 0개 / SSS+ : 0개 / L : 0개", f.Heroes.mergeInfoTxt);

        f.Heroes.ButtonAllMergeConfirm();

        // The 18 pieces come from the lowest indices: 5 + 5 + 5 + 3, which leaves 2 with hero 3.
        Assert.Equal((0, 0, 0, 2), (f.HeroPieces[0], f.HeroPieces[1], f.HeroPieces[2], f.HeroPieces[3]));
        // The two pieces of hero 40 selected by hand are returned, and its four are too few for a
        // merge.
        Assert.Equal((4, 4), (f.HeroPieces[80], f.HeroPieces[40]));
        Assert.Equal(3, f.Heroes.MergeAllResults!.Count);
        Assert.All(f.Heroes.MergeAllResults, r => Assert.InRange(r.Index, 4, 7));
        Assert.Equal((PieceMode.Closed, 0), (f.Heroes.Mode, f.Heroes.curPieceCount));
        Assert.Equal(["hero pieces", "hero levels"], f.Saves.Log.Select(e => e.Child));
    }

    [Fact]
    public void Merge_all_grants_every_result_beyond_the_eighteen_shown_and_refuses_when_nothing_merges()
    {
        // 120 pieces at six each make 20 merges, two more than the result window shows.
        var f = WithHeroPieces((0, 60), (1, 60));
        f.Heroes.ButtonAllMerge();
        f.Heroes.ButtonAllMergeConfirm();
        var results = f.Heroes.MergeAllResults!;
        Assert.Equal(20, results.Count);
        // The first grant of a hero raises its level from 0 to 1 and each later one adds a piece,
        // so levels plus pieces over the N+ heroes equal the number of grants.
        int granted = Enumerable.Range(4, 4).Sum(h => f.HeroPieces[h] + f.HeroLevels[h]);
        Assert.Equal(20, granted);

        var empty = new PieceFixture();
        empty.Treasures.ButtonAllMerge();
        Assert.Equal("조각이 부족합니다.", empty.Notice.Text);
        Assert.False(empty.Treasures.IsMergeNoticeShown);
    }

    [Fact]
    public void The_merge_all_question_goes_with_its_screen_and_a_yes_counts_the_pieces_again()
    {
        // Asked with 12 N pieces, left, and the pieces spent elsewhere: coming back asks nothing.
        var f = WithHeroPieces((0, 6), (1, 6));
        f.Heroes.ButtonOwnPiece(1);
        f.Heroes.ButtonAllMerge();
        f.Heroes.Hide();
        f.Game.Heroes.SetHeroPiece(1, 0);
        f.Heroes.ButtonOwnPiece(1);
        Assert.False(f.Heroes.IsMergeNoticeShown);
        f.Heroes.ButtonAllMergeConfirm();
        Assert.Null(f.Heroes.MergeAllResults);
        // Hero 0 alone could still fill a merge, so the unchanged count shows that a yes without
        // an open question does nothing.
        Assert.Equal((6, 0), (f.HeroPieces[0], f.HeroPieces[1]));

        // Spent while the question stands: the yes makes the one merge the pieces still make.
        f.Heroes.ButtonAllMerge();
        // The count drops from 6 to 5, but hero 1's single piece brings the grade back to six,
        // enough for one merge.
        f.Game.Heroes.SetHeroPiece(0, 5);
        f.Game.Heroes.SetHeroPiece(1, 1);
        f.Heroes.ButtonAllMergeConfirm();
        Assert.Single(f.Heroes.MergeAllResults!);
        Assert.Equal((0, 0), (f.HeroPieces[0], f.HeroPieces[1]));

        // Nothing left to merge: the yes merges nothing and says why.
        var g = WithHeroPieces((0, 6));
        g.Heroes.ButtonOwnPiece(1);
        g.Heroes.ButtonAllMerge();
        g.Game.Heroes.SetHeroPiece(0, 2);
        g.Heroes.ButtonAllMergeConfirm();
        Assert.Null(g.Heroes.MergeAllResults);
        Assert.Equal(2, g.HeroPieces[0]);
        Assert.Equal("조각이 부족합니다.", g.Notice.Text);
        Assert.Empty(g.Saves.Log);
    }

    [Fact]
    public void The_batch_toggle_is_stored_and_exchange_mode_switches_it_off_without_storing()
    {
        var f = new PieceFixture();
        f.Heroes.ButtonOwnPiece(1);
        f.Heroes.ButtonDownOnOff();
        Assert.Equal((true, "일괄 선택 킴", 1), (f.Heroes.isDown, f.Heroes.isDownTxt, f.Settings.GetInt("HeroSelectAll", 0)));
        // Exchange mode turns the toggle off only in memory. The stored 1 remains, so reopening
        // the merge panel switches it on again.
        f.Heroes.ButtonOwnPiece(2);
        Assert.False(f.Heroes.isDown);
        f.Heroes.ButtonOwnPiece(1);
        Assert.True(f.Heroes.isDown);
        // Treasures keep their toggle under a separate key, so the hero setting does not reach
        // them.
        Assert.False(f.Treasures.isDown);
    }
}

/*
 * Drives the piece panels through real input on a mounted root: tapping entries, removing pieces
 * from slots, and holding an entry to select in batches. Each test sets pieces and settings on a
 * TownShowcase first, then opens the panel and mounts the root. The outcome is read mainly from
 * the manager's Selection, which the tapped or held controls change.
 */
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Tests.Town.Roster;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Merge;

public class PieceMergeViewTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Tapping_entries_fills_the_slots_a_slot_gives_its_piece_back_and_closing_returns_the_rest()
    {
        var s = new TownShowcase(art.Art);
        var m = s.HeroPieces;
        m.ButtonOwnPiece(1);
        var root = art.Mount(s.Root);
        int first = m.Entries[0];
        // The starting count comes from the showcase, so the later checks compare against it
        // rather than a fixed number.
        int before = m.Side.Pieces(first);

        // Entry controls are named after the piece index in two digits, so hero 2 is
        // SelectButton_02.
        RosterArtFixture.Tap(root, "SelectButton_" + first.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        RosterArtFixture.Tap(root, "SelectButton_" + first.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal([first, first], m.Selection);
        Assert.Equal(before - 2, m.Available(first));

        // Slots count from 0, so this empties the second of the two filled slots.
        RosterArtFixture.Tap(root, "ButtonRemoveHeroPiece:1");
        Assert.Equal([first], m.Selection);

        RosterArtFixture.Tap(root, "ButtonCloseHeroOwnPiece");
        Assert.Equal((PieceMode.Closed, 0, before), (m.Mode, m.curPieceCount, m.Available(first)));
        Assert.False(s.HeroPieceView.IsVisibleInTree);
    }

    // Ten held frames: with batch selection on they fill the six of an N merge and the release is refused;
    // with it off only the release's click selects.
    [Theory]
    [InlineData(true, 6, "더 이상 선택할 수 없습니다.")]
    [InlineData(false, 1, "")]
    public void Holding_a_hero_entry_selects_a_piece_a_frame_while_batch_selection_is_on_until_the_merge_is_full(bool batch, int selected, string notice)
    {
        var s = new TownShowcase(art.Art);
        // Only hero 2 holds pieces, and 20 is far more than the six an N merge takes, so the full
        // selection ends the batch and not a lack of pieces.
        for (int h = 0; h < HeroData.Count; h++) s.Game.Heroes.SetHeroPiece(h, h == 2 ? 20 : 0);
        s.Settings.SetInt("HeroSelectAll", batch ? 1 : 0);
        s.HeroPieces.ButtonOwnPiece(1);
        var root = art.Mount(s.Root);
        // Any earlier notice is hidden, so the text read at the end can come only from the hold.
        s.Notice.Hide();

        Hold(root, root.FindByName("SelectButton_02")!, frames: 10);

        Assert.Equal(Enumerable.Repeat(2, selected), s.HeroPieces.Selection);
        Assert.Equal(notice, s.Notice.IsShowing ? s.Notice.Text : "");
    }

    [Fact]
    public void A_reused_treasure_entry_holds_the_piece_it_shows_now()
    {
        var s = new TownShowcase(art.Art);
        var m = s.TreasurePieces;
        for (int w = 0; w < WeaponData.Count; w++) s.Game.Weapons.SetWeaponPiece(w, w is 1 or 4 ? 9 : 0);
        s.Settings.SetInt("WeaponSelectAll", 1);
        m.ButtonOwnPiece(1);
        var root = art.Mount(s.Root);
        // The control itself is kept, not just its name, because the test must hold the same
        // object after it has been given another treasure.
        var entry = root.FindByName("SelectButton_01")!;
        m.ButtonCloseOwnPiece();

        // Treasure 1 is gone, so the first entry now shows treasure 4.
        s.Game.Weapons.SetWeaponPiece(1, 0);
        m.ButtonOwnPiece(1);
        root.Update(1f / 30);
        Assert.Same(entry, root.FindByName("SelectButton_04"));
        Hold(root, entry, frames: 3);

        // Three held frames select one piece each, and the release adds a fourth as a click.
        // Treasure 1 in this list would mean that the entry still acted for its old piece.
        Assert.Equal([4, 4, 4, 4], m.Selection);
    }

    /// <summary>
    /// Presses in the middle of the entry, runs the given number of frames and releases at the same
    /// point, so the release also counts as a click on it.
    /// </summary>
    private static void Hold(UiRoot root, Control entry, int frames)
    {
        var r = entry.CanvasBounds;
        root.Handle(InputEvent.Down(r.MidX, r.MidY));
        for (int i = 0; i < frames; i++) root.Update(1f / 60);
        root.Handle(InputEvent.Up(r.MidX, r.MidY));
    }
}

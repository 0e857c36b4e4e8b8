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
        int before = m.Side.Pieces(first);

        RosterArtFixture.Tap(root, "SelectButton_" + first.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        RosterArtFixture.Tap(root, "SelectButton_" + first.ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal([first, first], m.Selection);
        Assert.Equal(before - 2, m.Available(first));

        RosterArtFixture.Tap(root, "ButtonRemoveHeroPiece:1");
        Assert.Equal([first], m.Selection);

        RosterArtFixture.Tap(root, "ButtonCloseHeroOwnPiece");
        Assert.Equal((PieceMode.Closed, 0, before), (m.Mode, m.curPieceCount, m.Available(first)));
        Assert.False(s.HeroPieceView.IsVisibleInTree);
    }
}

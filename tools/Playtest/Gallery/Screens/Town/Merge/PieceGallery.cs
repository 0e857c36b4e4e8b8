/*
 * Lists named screens of the hero and treasure piece panels, each on a fresh TownShowcase from
 * TownScreen.Make. The actions open a panel with ButtonOwnPiece, then select, merge or exchange
 * through the same manager that the view was built on. FirstWithPieces chooses what to select from
 * the pieces the player holds, so the entries follow the piece counts set in RosterGalleryState.
 */
namespace ThreeBanners.Game.Town;

/// <summary>The piece panels for the gallery: merge and exchange of both sides, a result, merge-all and the help.</summary>
public static class PieceGallery
{
    private const int HeroTab = 2, TreasureTab = 3;

    public static IReadOnlyList<TownScreen> Screens(RosterArt art) =>
    [
        TownScreen.Make("piece-hero-merge", art, HeroTab, s =>
        {
            s.HeroPieces.ButtonOwnPiece(1);
            // The same index may come back several times, once for each piece held, and is then
            // selected that many times.
            foreach (int h in FirstWithPieces(s.HeroPieces, 4, 4)) s.HeroPieces.ButtonSelectPiece(h);
        }),
        TownScreen.Make("piece-hero-exchange", art, HeroTab, s =>
        {
            s.HeroPieces.ButtonOwnPiece(2);
            // First throws if the player holds no piece of grade 6, so the piece counts must leave
            // at least one.
            s.HeroPieces.ButtonSelectChangePiece(FirstWithPieces(s.HeroPieces, 6, 1).First());
        }),
        TownScreen.Make("piece-hero-result", art, HeroTab, s =>
        {
            s.HeroPieces.ButtonOwnPiece(1);
            foreach (int h in FirstWithPieces(s.HeroPieces, 5, 3)) s.HeroPieces.ButtonSelectPiece(h);
            s.HeroPieces.ButtonMerge();
        }),
        TownScreen.Make("piece-hero-merge-all", art, HeroTab, s =>
        {
            s.HeroPieces.ButtonOwnPiece(1);
            s.HeroPieces.ButtonAllMerge();
        }),
        TownScreen.Make("piece-hero-merge-all-result", art, HeroTab, s =>
        {
            s.HeroPieces.ButtonOwnPiece(1);
            s.HeroPieces.ButtonAllMerge();
            s.HeroPieces.ButtonAllMergeConfirm();
        }),
        TownScreen.Make("piece-hero-help", art, HeroTab, s =>
        {
            s.HeroPieces.ButtonOwnPiece(1);
            s.HeroPieceView.Help.Open();
        }),
        TownScreen.Make("piece-treasure-merge", art, TreasureTab, s =>
        {
            s.TreasurePieces.ButtonOwnPiece(1);
            s.TreasurePieces.ButtonDownOnOff();
            foreach (int w in FirstWithPieces(s.TreasurePieces, 2, 6)) s.TreasurePieces.ButtonSelectPiece(w);
        }),
        TownScreen.Make("piece-treasure-exchange", art, TreasureTab, s => s.TreasurePieces.ButtonOwnPiece(2)),
    ];

    // Up to `count` pieces of one grade, taken from the lowest indices of that grade that hold any.
    private static IEnumerable<int> FirstWithPieces(PieceMergeManager m, int grade, int count)
    {
        // Both loops stop at count. If the lowest three indices hold 0, 3 and 2 pieces, a count of
        // 4 gives the second index three times and the third once. The list is complete before the
        // caller selects anything, so selecting cannot disturb the search.
        var picked = new List<int>();
        var (first, last) = m.Side.Range(grade);
        for (int i = first; i <= last && picked.Count < count; i++)
            for (int p = 0; p < m.Side.Pieces(i) && picked.Count < count; p++) picked.Add(i);
        return picked;
    }
}

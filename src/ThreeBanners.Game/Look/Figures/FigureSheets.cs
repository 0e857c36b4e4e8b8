/*
 * Builds a fixed series of contact sheets from one figure library and returns their paths.
 * WriteAll collects figures with captions and hands each list to a FigureSheetWriter, which draws
 * and saves the page at once. The hero and general lists are used again for the face and body
 * pages, so captions match across those sheets.
 */
namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// Contact sheets of every figure, for looking the cast over: heroes, generals, troops in their five colours,
/// wall archers, faces, bodies, and strips of eight frames of each clip for one figure of each motion.
/// </summary>
public static class FigureSheets
{
    /// <summary>Writes the sheets as PNG files into the folder, which is made if need be. Returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string folder)
    {
        using var sheets = new FigureSheetWriter(folder);
        var library = sheets.Library;

        // Made into a list because three pages read it: figures, faces and bodies.
        var heroes = Enumerable.Range(0, FigureLibrary.HeroCount).Select(h => Cell(library.Hero(h), $"{h}")).ToList();
        sheets.Figures("heroes.png", "장수", heroes);
        // Both end kinds are included, hence the + 1; the raid figures follow on the same page.
        var generals = Enumerable.Range(FigureLibrary.FirstGeneral, FigureLibrary.LastGeneral - FigureLibrary.FirstGeneral + 1)
            .Select(k => Cell(library.Enemy(k), $"{k}"))
            .Concat(Enumerable.Range(0, FigureLibrary.RaidCount).Select(r => Cell(library.Raid(r), $"토벌 {r}")))
            .ToList();
        sheets.Figures("generals.png", "적장", generals);
        for (int half = 0; half < 2; half++)
        {
            // Half 0 covers kinds 0 to 9 and half 1 kinds 10 to 19, with all colours of a kind
            // side by side.
            var troops = Enumerable.Range(half * 10, 10)
                .SelectMany(k => TroopColours.All.Select(c => Cell(library.Enemy(k, c), $"{k} {c.Letter()}")))
                .ToList();
            sheets.Figures($"troops-{half + 1}.png", half == 0 ? "병종 0-9" : "병종 10-19", troops);
        }
        var archers = new List<(Figure, string)>();
        foreach (var side in new[] { WallSide.Player, WallSide.Enemy })
            for (int p = 0; p < 2; p++)
                foreach (var c in TroopColours.All)
                    archers.Add((library.WallArcher(side, c, p), $"{p} {c.Letter()} {(side == WallSide.Player ? "아군" : "적")}"));
        sheets.Figures("archers.png", "성벽 궁병", archers);

        sheets.Pictures("faces-heroes.png", "장수 얼굴", heroes.Select(h => (library.Face(h.Figure), h.Caption)).ToList(), 12, 110);
        sheets.Pictures("faces-generals.png", "적장 얼굴", generals.Select(g => (library.Face(g.Figure), g.Caption)).ToList(), 12, 110);
        var troopFaces = Enumerable.Range(0, FigureLibrary.TroopKindCount)
            .Select(k => (library.EnemyFace(k, (int)TroopColour.Yellow), $"{k} {library.Enemy(k).Name}")).ToList();
        sheets.Pictures("faces-troops.png", "병종 얼굴", troopFaces, 10, 110);
        sheets.Pictures("bodies.png", "장수 전신", heroes.Select(h => (library.Body(h.Figure), h.Caption)).ToList(), 8, 190);

        foreach (var motion in Enum.GetValues<MotionKind>())
        {
            // The query is lazy, so figures are fetched only until one has this motion. Red goes
            // to enemies and archers whose index is below TroopKindCount; the rest get no colour.
            var sample = library.Cast
                .Select(c => library.Get(c, c.Role is CastRole.Enemy or CastRole.Archer && c.Index < FigureLibrary.TroopKindCount ? TroopColour.Red : null))
                .FirstOrDefault(f => f.Motion == motion);
            // A motion that no cast figure uses gets no strip.
            if (sample is not null) sheets.Clips($"clips-{motion.ToString().ToLowerInvariant()}.png", sample);
        }
        // The list outlives the writer, whose Dispose does not clear it.
        return sheets.Written;
    }

    private static (Figure Figure, string Caption) Cell(Figure figure, string number) => (figure, $"{number} {figure.Name}");
}

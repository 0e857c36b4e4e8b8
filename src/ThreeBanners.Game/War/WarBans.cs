using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.War;

/// <summary>
/// Heroes kept off an attack as sub heroes: the city's own defenders, and the earlier form of a person
/// whose later form is owned (the form itself too when a still later one is owned).
/// </summary>
public static class WarBans
{
    private readonly record struct Row(int Owned, int Benches, int SelfIfOwned);

    private static readonly Lazy<Row[]> Rows = new(() =>
    {
        var t = ContentTable.Load("War/ban.tsv");
        var rows = new Row[t.Count];
        for (int i = 0; i < t.Count; i++) rows[i] = new Row(t.Int(i, "owned"), t.Int(i, "benches"), t.Int(i, "selfIfOwned"));
        return rows;
    });

    /// <summary>Fills <paramref name="benHeroList"/> as the set-up does; an entry may repeat.</summary>
    public static void Fill(List<int> benHeroList, IEnumerable<int> cityHeroes, int[] heroLevel)
    {
        benHeroList.Clear();
        benHeroList.AddRange(cityHeroes);
        for (int i = 0; i < heroLevel.Length; i++)
        {
            if (heroLevel[i] < 1) continue;
            foreach (var row in Rows.Value)
            {
                if (row.Owned != i) continue;
                benHeroList.Add(row.Benches);
                if (row.SelfIfOwned >= 0 && row.SelfIfOwned < heroLevel.Length && heroLevel[row.SelfIfOwned] >= 1) benHeroList.Add(i);
            }
        }
    }
}

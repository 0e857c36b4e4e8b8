/*
 * Loads the hero groups and spreads their stats over three sets of arrays, chosen by how many
 * stats a group has: one goes to the _N arrays, two to _R, three to _S. The constructor validates
 * the table and sizes the arrays but leaves them at zero. SetConnectionData then fills the hero
 * lists and categories, while SetStatData computes the values from the current levels. A group's
 * Row is its position within its own tier's arrays, whereas level is indexed by the group's Index.
 */
using System.Globalization;

namespace ThreeBanners.Game.Data;

/// <summary>
/// Fixed groups of heroes whose stat bonuses grow with a group level. Built at load; nothing in play
/// reads or levels them yet.
/// </summary>
public sealed class HeroConnectionData
{
    public const int GroupCount = 37;

    /// <summary>One group: its heroes, which row of which tier holds its stats, and how they grow.</summary>
    public sealed record Group(int Index, IReadOnlyList<int> Heroes, int StatCount, int Row,
        IReadOnlyList<StatCategory> Categories, IReadOnlyList<float> BaseValues, float LevelFactor);

    private readonly Group[] groups;

    public HeroConnectionData() : this(ContentTable.Load("Heroes/connections.tsv")) { }

    internal HeroConnectionData(ContentTable table)
    {
        groups = ReadGroups(table);
        // Must come after ReadGroups, since RowsOf counts the loaded groups. Rows are consecutive
        // within a tier, so the group count is exactly the size needed.
        stat_N = new float[RowsOf(1)];
        stat_R = new float[RowsOf(2), 2];
        stat_S = new float[RowsOf(3), 3];
        statCategory_N = new int[RowsOf(1)];
        statCategory_R = new int[RowsOf(2), 2];
        statCategory_S = new int[RowsOf(3), 3];
    }

    public IReadOnlyList<Group> Groups => groups;

    public readonly int[] level = new int[GroupCount];
    /// <summary>
    /// Empty until SetHeroConnectionList runs; then it holds one comma-joined string of hero
    /// indexes per group, in group order.
    /// </summary>
    public List<string> connectionList { get; private set; } = [];
    public readonly float[] stat_N;
    public readonly float[,] stat_R;
    public readonly float[,] stat_S;
    public readonly int[] statCategory_N;
    public readonly int[,] statCategory_R;
    public readonly int[,] statCategory_S;

    /// <summary>
    /// Leaves the stat values alone; they change only through SetStatData.
    /// </summary>
    public void SetConnectionData()
    {
        SetHeroConnectionList();
        SetStatCategory();
    }

    public void SetHeroConnectionList() =>
        connectionList = [.. groups.Select(g => string.Join(",", g.Heroes.Select(h => h.ToString(CultureInfo.InvariantCulture))))];

    public void SetStatCategory()
    {
        foreach (var g in groups)
            for (int s = 0; s < g.StatCount; s++) Write(g, s, (int)g.Categories[s], statCategory_N, statCategory_R, statCategory_S);
    }

    /// <summary>
    /// With isOpen true only the level is stored and the stats stay as they were, so a caller
    /// setting many levels can finish with one SetStatData.
    /// </summary>
    public void SetHeroConnectionLevel(int cIndex, int cLv, bool isOpen)
    {
        level[cIndex] = cLv;
        if (!isOpen) SetStatData();
    }

    /// <summary>
    /// Each value is rebuilt from its base, so repeated calls do not add up: base 2 with factor 0.5
    /// at level 3 gives 3.5 every time.
    /// </summary>
    public void SetStatData()
    {
        foreach (var g in groups)
            for (int s = 0; s < g.StatCount; s++)
                Write(g, s, g.BaseValues[s] + level[g.Index] * g.LevelFactor, stat_N, stat_R, stat_S);
    }

    /// <summary>
    /// Generic so that the int categories and the float values share one routing rule. The default
    /// case means three stats, because ReadGroups admits only one to three.
    /// </summary>
    private static void Write<T>(Group g, int s, T value, T[] one, T[,] two, T[,] three)
    {
        switch (g.StatCount)
        {
            case 1: one[g.Row] = value; break;
            case 2: two[g.Row, s] = value; break;
            default: three[g.Row, s] = value; break;
        }
    }

    private int RowsOf(int statCount) => groups.Count(g => g.StatCount == statCount);

    private static Group[] ReadGroups(ContentTable t)
    {
        if (t.Count != GroupCount) throw new ContentException($"{t.Name}: {t.Count} groups, not {GroupCount}.");
        var groups = new Group[GroupCount];
        // The next expected row of each tier, indexed by stat count 1..3; slot 0 stays unused.
        var nextRow = new int[4];
        for (int r = 0; r < t.Count; r++)
        {
            if (t.Int(r, "group") != r) throw Fail(t, r, "groups must be numbered from 0 in order");
            var heroes = t.IntList(r, "heroes");
            if (heroes.Length < 2 || heroes.Any(h => h < 0 || h >= HeroDataCatalog.HeroCount))
                throw Fail(t, r, "a group needs two or more heroes of 0..85");
            var cats = t.IntList(r, "stat_categories");
            var values = t.Text(r, "base_values").Split(',');
            int count = cats.Length;
            // An unknown letter becomes 0, which can never equal a valid count, so the check below
            // rejects it.
            int tier = t.Text(r, "tier") switch { "N" => 1, "R" => 2, "S" => 3, _ => 0 };
            if (count < 1 || count > 3 || tier != count || values.Length != count)
                throw Fail(t, r, "the tier N, R or S must match one, two or three stats and base values");
            // The third two-stat group, for instance, must say row 2. A repeated row would make
            // two groups overwrite each other, and a skipped one would index past the arrays.
            if (t.Int(r, "row") != nextRow[count]) throw Fail(t, r, $"expected row {nextRow[count]} of its tier");
            nextRow[count]++;
            var baseValues = new float[count];
            for (int s = 0; s < count; s++)
            {
                // The cast to StatCategory below accepts any int, so a bad number has to be
                // stopped here.
                if (cats[s] < 1 || cats[s] > 9) throw Fail(t, r, $"stat category {cats[s]} is outside 1..9");
                if (!float.TryParse(values[s], NumberStyles.Float, CultureInfo.InvariantCulture, out baseValues[s]))
                    throw Fail(t, r, $"base value '{values[s]}' is not a number");
            }
            groups[r] = new Group(r, heroes, count, t.Int(r, "row"), [.. cats.Select(c => (StatCategory)c)],
                baseValues, t.Float(r, "level_factor"));
        }
        return groups;
    }

    private static ContentException Fail(ContentTable t, int row, string what) =>
        new($"{t.Name}:{t.LineNumbers[row]}: {what}.");
}

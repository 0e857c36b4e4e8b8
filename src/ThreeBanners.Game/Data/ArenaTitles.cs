namespace ThreeBanners.Game.Data;

/// <summary>
/// The titles the top players of each arena board carry beside their nickname, by leaderboard place.
/// </summary>
public sealed class ArenaTitles
{
    public const string ContentPath = "Player/arena_titles.tsv";

    private const string ArmyMode = "army";
    private const string CombatMode = "combat";

    private readonly string[] army;
    private readonly string[] combat;

    public ArenaTitles(ContentTable table)
    {
        var byMode = new Dictionary<string, List<string>>(StringComparer.Ordinal)
        {
            [ArmyMode] = [],
            [CombatMode] = [],
        };
        for (int i = 0; i < table.Count; i++)
        {
            string where = $"{table.Name}:{table.LineNumbers[i]}";
            string mode = table.Text(i, "mode");
            if (!byMode.TryGetValue(mode, out var titles))
                throw new ContentException($"{where}: mode '{mode}' is neither {ArmyMode} nor {CombatMode}.");
            int place = table.Int(i, "place");
            if (place != titles.Count + 1)
                throw new ContentException($"{where}: place {place} where {titles.Count + 1} comes next.");
            string title = table.Text(i, "title");
            if (title.Length == 0) throw new ContentException($"{where}: empty title.");
            titles.Add(title);
        }
        army = [.. byMode[ArmyMode]];
        combat = [.. byMode[CombatMode]];
    }

    public static ArenaTitles Load() => new(ContentTable.Load(ContentPath));

    /// <summary>How many places of the army-battle board carry a title.</summary>
    public int ArmyCount => army.Length;

    /// <summary>How many places of the single-combat board carry a title.</summary>
    public int CombatCount => combat.Length;

    /// <summary>The army-battle title of a place, empty text for a place without one.</summary>
    public string Army(int place) => Of(army, place);

    /// <summary>The single-combat title of a place, empty text for a place without one.</summary>
    public string Combat(int place) => Of(combat, place);

    private static string Of(string[] titles, int place) =>
        place >= 1 && place <= titles.Length ? titles[place - 1] : "";
}

using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.War;

/// <summary>One city of the conquest war, the same in attack and defence.</summary>
public sealed record WarCity(
    int Number,
    string Name,
    int Stars,
    string Flag,
    int CastlePicture,
    int SubAttackers,
    IReadOnlyList<int> Holders,
    IReadOnlyList<IReadOnlyList<int>> DefenderBands,
    IReadOnlyList<int> Attackers)
{
    public const string AttackTitleSuffix = " 점령전";
    public const string DefenceTitleSuffix = " 방어전";

    public string AttackTitle => Name + AttackTitleSuffix;

    public string DefenceTitle => Name + DefenceTitleSuffix;

    /// <summary>The required defenders of a defence cycle.</summary>
    public IReadOnlyList<int> Defenders(int cycle) => DefenderBands[WarCities.Band(cycle)];
}

/// <summary>The 32 cities, read once from the content tables; they never change.</summary>
public static class WarCities
{
    public const int Count = DataManager.WarCityCount;

    /// <summary>Flag letters in the order of the field's flag objects.</summary>
    public static readonly string[] FlagLetters = ["P", "B", "R", "Y", "G"];

    private static readonly Lazy<WarCity[]> Table = new(Load);

    public static IReadOnlyList<WarCity> All => Table.Value;

    /// <summary>The city of a number 1..32, or none.</summary>
    public static WarCity? City(int num) => num >= 1 && num <= Count ? Table.Value[num - 1] : null;

    /// <summary>The defender band of a defence cycle: up to 5, 6 to 10, 11 on.</summary>
    public static int Band(int cycle) => cycle <= 5 ? 0 : cycle <= 10 ? 1 : 2;

    /// <summary>The flag object of a letter, or −1 for none.</summary>
    public static int FlagIndex(string letter) => Array.IndexOf(FlagLetters, letter);

    /// <summary>Troops that come with a defence attack; a number with no city still has its bracket's count below.</summary>
    public static int SubAttackerCount(int num) => City(num)?.SubAttackers ?? (num < 4 ? 12 : 0);

    /// <summary>The castle picture of a city; 0 for a number with no city.</summary>
    public static int CastlePicture(int num) => City(num)?.CastlePicture ?? 0;

    private static WarCity[] Load()
    {
        var cities = ContentTable.Load("War/cities.tsv");
        var attack = ContentTable.Load("War/attack.tsv");
        var defence = ContentTable.Load("War/defence.tsv");
        if (cities.Count != Count || attack.Count != Count || defence.Count != Count)
            throw new ContentException($"War tables: {Count} cities each, not {cities.Count}, {attack.Count} and {defence.Count}.");
        var all = new WarCity[Count];
        for (int i = 0; i < Count; i++)
        {
            int n = cities.Int(i, "city");
            if (n != i + 1 || attack.Int(i, "city") != n || defence.Int(i, "city") != n)
                throw new ContentException($"War tables: row {i + 1} is not city {i + 1} in every table.");
            string flag = cities.Text(i, "flag");
            if (FlagIndex(flag) < 0) throw new ContentException($"War/cities.tsv: city {n} has flag '{flag}'.");
            all[i] = new WarCity(n, cities.Text(i, "name"), cities.Int(i, "stars"), flag, cities.Int(i, "castle"),
                cities.Int(i, "subAttackers"), attack.IntList(i, "heroes"),
                [defence.IntList(i, "upTo5"), defence.IntList(i, "upTo10"), defence.IntList(i, "from11")],
                defence.IntList(i, "attackers"));
        }
        return all;
    }
}

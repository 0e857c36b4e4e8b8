/*
 * Reads the attendance calendar from a content table and answers what a given day pays. The
 * constructor checks each row as it reads it and throws a ContentException naming the table and
 * line at the first bad one, so an instance always holds a full calendar. Load is the shortcut for
 * the table at ContentPath.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Online;

/// <summary>What one calendar day pays.</summary>
public enum AttendanceKind : byte
{
    Gold,
    Special,
    Contri,
    Food,
    Hero,
    Treasure,
}

/// <summary>One day of the calendar: an amount, or one hero or treasure drawn from <see cref="From"/>..<see cref="To"/>.</summary>
public sealed record AttendanceReward(int Day, AttendanceKind Kind, int Amount, int From, int To);

/// <summary>The 28-day attendance calendar, checked at load.</summary>
public sealed class AttendanceTable
{
    public const string ContentPath = "Player/attendance.tsv";
    public const int Days = 28;

    private readonly AttendanceReward[] days;

    public AttendanceTable(ContentTable table)
    {
        var list = new List<AttendanceReward>();
        for (int i = 0; i < table.Count; i++)
        {
            string where = $"{table.Name}:{table.LineNumbers[i]}";
            int day = table.Int(i, "day");
            // Days must run 1, 2, 3 without gap or repeat, because Day looks a reward up at index
            // day - 1.
            if (day != list.Count + 1) throw new ContentException($"{where}: day {day} where {list.Count + 1} comes next.");
            var kind = table.Text(i, "kind") switch
            {
                "gold" => AttendanceKind.Gold,
                "special" => AttendanceKind.Special,
                "contri" => AttendanceKind.Contri,
                "food" => AttendanceKind.Food,
                "hero" => AttendanceKind.Hero,
                "treasure" => AttendanceKind.Treasure,
                var k => throw new ContentException($"{where}: unknown reward kind '{k}'."),
            };
            var reward = new AttendanceReward(day, kind, table.Int(i, "amount"), table.Int(i, "from"), table.Int(i, "to"));
            bool drawn = kind is AttendanceKind.Hero or AttendanceKind.Treasure;
            // Only used for drawn kinds; for the others the value is ignored.
            int count = kind == AttendanceKind.Hero ? HeroData.Count : WeaponData.Count;
            // Both ends are inclusive, so From equal to To names a single item, and with a count
            // of 50 the highest To is 49.
            if (drawn && (reward.From < 0 || reward.To < reward.From || reward.To >= count))
                throw new ContentException($"{where}: index range {reward.From}..{reward.To} is outside 0..{count - 1}.");
            // Amount is checked only for kinds paid by amount; their from and to columns are read
            // but not checked.
            if (!drawn && reward.Amount <= 0) throw new ContentException($"{where}: amount {reward.Amount} pays nothing.");
            list.Add(reward);
        }
        // Together with the order check this proves the rows are exactly days 1..28.
        if (list.Count != Days) throw new ContentException($"{table.Name}: {list.Count} days where the calendar has {Days}.");
        days = [.. list];
    }

    public static AttendanceTable Load() => new(ContentTable.Load(ContentPath));

    /// <summary>The reward of a day 1..28, or null for any other day.</summary>
    public AttendanceReward? Day(int day) => day is >= 1 and <= Days ? days[day - 1] : null;
}

namespace ThreeBanners.Database.Settlement;

/// <summary>When the daily settlement is due: a time of day in a time zone (15:00 in Seoul unless set).</summary>
public sealed class SettlementClock(TimeZoneInfo zone, TimeSpan timeOfDay)
{
    public static readonly TimeSpan DefaultTime = TimeSpan.FromHours(15);

    public SettlementClock() : this(FindZone("Asia/Seoul"), DefaultTime)
    {
    }

    public TimeZoneInfo Zone { get; } = zone;

    public TimeSpan TimeOfDay { get; } = timeOfDay;

    /// <summary>A zone by its IANA name; Seoul's fixed offset when the system has no zone data.</summary>
    public static TimeZoneInfo FindZone(string id)
    {
        try
        {
            return TimeZoneInfo.FindSystemTimeZoneById(id);
        }
        catch (Exception e) when (e is TimeZoneNotFoundException or InvalidTimeZoneException)
        {
            if (id == "Asia/Seoul") return TimeZoneInfo.CreateCustomTimeZone(id, TimeSpan.FromHours(9), id, id);
            throw;
        }
    }

    /// <summary>The latest due moment at or before <paramref name="now"/>.</summary>
    public DateTimeOffset LastDue(DateTimeOffset now)
    {
        var day = TimeZoneInfo.ConvertTime(now, Zone).Date;
        var due = DueOn(day);
        return due <= now ? due : DueOn(day.AddDays(-1));
    }

    /// <summary>The first due moment after <paramref name="now"/>.</summary>
    public DateTimeOffset NextDue(DateTimeOffset now)
    {
        var day = TimeZoneInfo.ConvertTime(now, Zone).Date;
        var due = DueOn(day);
        return due > now ? due : DueOn(day.AddDays(1));
    }

    private DateTimeOffset DueOn(DateTime day)
    {
        var local = DateTime.SpecifyKind(day + TimeOfDay, DateTimeKind.Unspecified);
        // A time the clocks skip over happens an hour later.
        if (Zone.IsInvalidTime(local)) local = local.AddHours(1);
        return new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(local, Zone), TimeSpan.Zero);
    }
}

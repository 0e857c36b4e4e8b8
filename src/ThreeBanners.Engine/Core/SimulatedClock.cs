namespace ThreeBanners.Engine.Core;

/// <summary>A wall clock that moves only when told, for replays and playtests.</summary>
public sealed class SimulatedClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset now = start;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}

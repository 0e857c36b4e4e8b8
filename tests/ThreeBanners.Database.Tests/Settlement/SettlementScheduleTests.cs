/*
 * Checks when the daily settlement falls due and that the core runs it at that time. The first
 * tests ask the clock alone for the due times around a given moment. The others open a real
 * database on a fake time provider, move the time and read the season, which rises by one per
 * settlement. Closing and reopening the same file shows how missed days are made up.
 */
using Microsoft.Extensions.Time.Testing;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Settlement;
using ThreeBanners.Database.Tests.Support;

namespace ThreeBanners.Database.Tests.Settlement;

public sealed class SettlementScheduleTests
{
    private static readonly TimeSpan Seoul = TimeSpan.FromHours(9);

    /// <summary>
    /// A moment in March 2026 with the Seoul offset written out, so the test does not depend on the
    /// machine's time zone.
    /// </summary>
    private static DateTimeOffset Kst(int day, int hour, int minute = 0) => new(2026, 3, day, hour, minute, 0, Seoul);

    /// <summary>
    /// Each row gives a day, hour and minute in March, then the day and month of the last and next
    /// due times. At exactly 15:00 that day's settlement already counts as due, so the next is a
    /// day later.
    /// </summary>
    [Theory]
    [InlineData(1, 14, 59, 28, 2, 1, 3)]
    [InlineData(1, 15, 0, 1, 3, 2, 3)]
    [InlineData(1, 23, 30, 1, 3, 2, 3)]
    [InlineData(2, 0, 10, 1, 3, 2, 3)]
    public void The_day_turns_at_three_in_the_afternoon_in_seoul(int day, int hour, int minute, int lastDay, int lastMonth, int nextDay, int nextMonth)
    {
        var clock = new SettlementClock();
        var now = Kst(day, hour, minute);
        Assert.Equal(new DateTimeOffset(2026, lastMonth, lastDay, 15, 0, 0, Seoul), clock.LastDue(now));
        Assert.Equal(new DateTimeOffset(2026, nextMonth, nextDay, 15, 0, 0, Seoul), clock.NextDue(now));
    }

    [Fact]
    public void Another_zone_and_time_of_day_can_be_set()
    {
        var clock = new SettlementClock(SettlementClock.FindZone("Europe/Berlin"), TimeSpan.FromHours(2.5));
        // The night the clocks go forward, 02:30 does not exist: it happens at 03:30.
        Assert.Equal(new DateTimeOffset(2026, 3, 29, 3, 30, 0, TimeSpan.FromHours(2)), clock.NextDue(new DateTimeOffset(2026, 3, 29, 0, 0, 0, TimeSpan.FromHours(1))));
    }

    private static DatabaseCore Open(string file, FakeTimeProvider time) =>
        DatabaseCore.Open(new DatabaseCoreOptions { File = file, Time = time, RunSettlement = true });

    private static string Season(DatabaseCore core) => core.Operator.Get("PvpSeason/season_val")!.GetValue<string>();

    [Fact]
    public async Task It_runs_when_due_and_a_missed_one_runs_once_at_the_next_start()
    {
        using var folder = new TempFolder();
        var file = folder.File("db.sqlite");
        var time = new FakeTimeProvider(Kst(1, 9));
        using (var core = Open(file, time))
        {
            Assert.Equal("1", Season(core));
            // From 09:00 this reaches 14:59:24, just short of the due time; the further 0.02 hours
            // lead to 15:00:36.
            time.Advance(TimeSpan.FromHours(5.99));
            await core.LastScheduledSettlement;
            Assert.Equal("1", Season(core));
            time.Advance(TimeSpan.FromHours(0.02));
            // Waits for the settlement itself to finish, as the season is read right after.
            await core.LastScheduledSettlement;
            Assert.Equal("2", Season(core));
        }
        // The due times of 2, 3 and 4 March pass with the database closed. They are made up by one
        // settlement, so the season becomes 3, not 5.
        time.Advance(TimeSpan.FromDays(3));
        using (var core = Open(file, time))
        {
            await core.LastScheduledSettlement;
            Assert.Equal("3", Season(core));
        }
        // Opened again at the same moment, the file shows the day as settled and the season stays.
        using (var core = Open(file, time))
        {
            await core.LastScheduledSettlement;
            Assert.Equal("3", Season(core));
        }
    }

    [Fact]
    public async Task Settling_by_hand_after_a_missed_day_counts_as_that_day()
    {
        using var folder = new TempFolder();
        var file = folder.File("db.sqlite");
        var time = new FakeTimeProvider(Kst(1, 9));
        // Creates the file at 09:00, before the due time, so that the 15:00 settlement is a missed
        // one when it is opened at 17:00.
        DatabaseCore.Open(new DatabaseCoreOptions { File = file, Time = time, RunSettlement = false }).Dispose();
        time.Advance(TimeSpan.FromHours(8));
        using (var byHand = DatabaseCore.Open(new DatabaseCoreOptions { File = file, Time = time, RunSettlement = false }))
            await byHand.Operator.SettleAsync();
        using var core = Open(file, time);
        await core.LastScheduledSettlement;
        // The settlement by hand raised the season from 1 to 2; a second one at this start would
        // have made it 3.
        Assert.Equal("2", Season(core));
    }
}

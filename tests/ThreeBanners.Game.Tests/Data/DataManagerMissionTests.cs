/*
 * Checks the mission rows of DataManager: claim levels are capped per row, and progress is
 * announced through MissionProgressed. The event carries only the row, so a listener reads the
 * progress back from the manager.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class DataManagerMissionTests
{
    /// <summary>
    /// The cap differs by row: 150 is held at 100 in row 0, and 31 at 30 in row 3. Only the top is
    /// limited, so -3 is stored as given.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 100)]
    [InlineData(0, 99, 99)]
    [InlineData(1, 11, 10)]
    [InlineData(2, 10, 10)]
    [InlineData(3, 31, 30)]
    [InlineData(4, 12, 10)]
    [InlineData(5, 500, 500)]
    [InlineData(6, 11, 10)]
    [InlineData(7, 40, 40)]
    [InlineData(7, 41, 40)]
    [InlineData(8, 11, 10)]
    [InlineData(9, 500, 500)]
    [InlineData(1, -3, -3)]
    public void Claim_level_is_held_at_the_rows_cap(int row, int given, int stored)
    {
        var data = new DataManager();
        data.SetMissionLevel(row, given);
        Assert.Equal(stored, data.GetMissionLevel(row));
    }

    [Fact]
    public void Progress_reaches_the_mission_list_after_it_is_stored()
    {
        var data = new DataManager();
        var seen = new List<(int row, int progress)>();
        // Reading the value inside the handler proves the order: an event raised before the store
        // would record -1 instead of 12.
        data.MissionProgressed += row => seen.Add((row, data.GetMissionCurrentData(row)));

        data.SetMissionCurrentData(4, 12);
        data.SetMissionLevel(4, 2); // a claim is no progress

        Assert.Equal([(4, 12)], seen);
    }

    [Fact]
    public void A_row_outside_the_list_stores_nothing_and_tells_nobody()
    {
        var data = new DataManager();
        int told = 0;
        data.MissionProgressed += _ => told++;

        // The throw must come before the event, or listeners would be told of a row they cannot
        // read.
        Assert.Throws<IndexOutOfRangeException>(() => data.SetMissionCurrentData(10, 5));

        Assert.Equal(0, told);
    }
}

/*
 * Pins the fixed table of 32 war cities: who must defend each one in a given cycle, how many
 * troops attack it, and its picture, stars, title and flag. The lookups need no fixture, since
 * they depend on the city number and cycle alone.
 */
using ThreeBanners.Game.War;

namespace ThreeBanners.Game.Tests.War;

public class WarCityTableTests
{
    /// <summary>
    /// The rows sit on both sides of a change of band: city 17 changes between cycles 10 and 11,
    /// city 30 between 5 and 6 and again by 11.
    /// </summary>
    [Theory]
    [InlineData(17, 10, new[] { 19 })]
    [InlineData(17, 11, new[] { 75 })]
    [InlineData(30, 5, new[] { 8, 20 })]
    [InlineData(30, 6, new[] { 54 })]
    [InlineData(30, 11, new[] { 54, 76 })]
    [InlineData(25, 10, new[] { 47, 49 })]
    [InlineData(25, 11, new[] { 47, 48, 79 })]
    [InlineData(32, 11, new[] { 74, 66, 46 })]
    public void Required_defenders_follow_the_cycle_band(int city, int cycle, int[] heroes) =>
        Assert.Equal(heroes, WarCities.City(city)!.Defenders(cycle));

    /// <summary>
    /// Cities 0 and 33 lie outside the table, so City gives null and the stars read as 0; the troop
    /// count still answers, with 12 and 0.
    /// </summary>
    [Theory]
    [InlineData(11, 48, 3, 4)]
    [InlineData(12, 48, 4, 5)]
    [InlineData(13, 60, 4, 5)]
    [InlineData(18, 60, 4, 6)]
    [InlineData(19, 60, 4, 5)]
    [InlineData(0, 12, 0, 0)]
    [InlineData(33, 0, 0, 0)]
    public void Troops_pictures_and_stars_by_city(int city, int troops, int picture, int stars)
    {
        Assert.Equal(troops, WarCities.SubAttackerCount(city));
        Assert.Equal(picture, WarCities.CastlePicture(city));
        Assert.Equal(stars, WarCities.City(city)?.Stars ?? 0);
    }

    [Fact]
    public void Every_city_has_holders_attackers_and_a_flag()
    {
        Assert.Equal(32, WarCities.All.Count);
        Assert.All(WarCities.All, c =>
        {
            Assert.InRange(c.Holders.Count, 1, 3);
            Assert.InRange(c.Attackers.Count, 1, 6);
            // Troops on the field use indices 0 to 19, so a general's index starts at 20.
            Assert.All(c.Attackers, k => Assert.True(k >= 20));
            Assert.True(WarCities.FlagIndex(c.Flag) >= 0);
        });
        Assert.Equal("영릉 점령전", WarCities.City(1)!.AttackTitle);
        Assert.Equal(1, WarCities.FlagIndex(WarCities.City(6)!.Flag));
    }
}

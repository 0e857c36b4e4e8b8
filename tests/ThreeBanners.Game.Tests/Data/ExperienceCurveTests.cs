/*
 * Checks how much experience each level needs. ExperienceCurve finds the table row that covers the
 * level and works out level × per_level + offset, with a flat amount above level 260. The tests
 * cover the ends of the rows, levels below 1 and the integer limits, and then tables that must be
 * refused when the curve is built.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class ExperienceCurveTests
{
    private static readonly ExperienceCurve Curve = ExperienceCurve.Load();

    // The first and last level of every row, the dips at 21, 31, ... 251 among them.
    [Theory]
    [InlineData(1, 50), InlineData(10, 140), InlineData(11, 155), InlineData(20, 425), InlineData(21, 310)]
    [InlineData(30, 850), InlineData(31, 520), InlineData(40, 1420), InlineData(41, 780), InlineData(50, 2220)]
    [InlineData(51, 1100), InlineData(60, 3170), InlineData(61, 1450), InlineData(70, 4240), InlineData(71, 1900)]
    [InlineData(80, 5590), InlineData(81, 2350), InlineData(90, 7300), InlineData(91, 2900), InlineData(100, 9380)]
    [InlineData(101, 3500), InlineData(110, 11690), InlineData(111, 4200), InlineData(150, 49050)]
    [InlineData(151, 55000), InlineData(200, 300000), InlineData(201, 320000), InlineData(210, 500000)]
    [InlineData(211, 550000), InlineData(220, 1000000), InlineData(221, 2000000), InlineData(230, 11000000)]
    [InlineData(231, 17500000), InlineData(240, 40000000), InlineData(241, 55000000), InlineData(250, 100000000)]
    [InlineData(251, 25000000), InlineData(259, 105000000), InlineData(260, 115000000)]
    [InlineData(261, 1_000_000_000), InlineData(int.MaxValue, 1_000_000_000)]
    [InlineData(0, 40), InlineData(-3, 10)]
    public void Each_level_needs_its_rows_amount(int level, int expected) =>
        Assert.Equal(expected, Curve.MaxExp(level));

    /// <summary>
    /// The true result is far below the int range and is held at its lower limit. In 32-bit
    /// arithmetic the product would wrap to 0 and the answer would be 40.
    /// </summary>
    [Fact]
    public void A_wild_negative_level_does_not_wrap_around() =>
        Assert.Equal(int.MinValue, Curve.MaxExp(int.MinValue));

    [Theory]
    [InlineData("up_to\tper_level\toffset\n10\t10\t40\n10\t30\t-175\n", "curve.tsv:3: up_to 10 does not climb")]
    [InlineData("up_to\tper_level\toffset\n10\t10\t40\n260\t10000000\t0\n", "curve.tsv:3: level 260 would need 2600000000")]
    [InlineData("up_to\tper_level\toffset\n", "curve.tsv: no rows")]
    public void A_broken_table_is_refused_with_its_line(string tsv, string message)
    {
        var e = Assert.Throws<ContentException>(() => new ExperienceCurve(ContentTable.Parse("curve.tsv", tsv)));
        Assert.StartsWith(message, e.Message);
    }
}

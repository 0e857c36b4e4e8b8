/*
 * Pins how NumberText.Format writes amounts in Korean units of ten thousand. The int overload
 * gives the short form and the ulong overload the long one, so the literal's type decides which
 * rules a case tests.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class NumberTextTests
{
    /// <summary>
    /// From a million on the ones vanish beside 만, so 1,000,001 gives "100만", but 100,000,005 has
    /// no 만 part and keeps them as "1억5".
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "1만")]
    [InlineData(10_001, "1만1")]
    [InlineData(990_001, "99만1")]
    [InlineData(999_999, "99만9999")]
    [InlineData(1_000_000, "100만")]
    [InlineData(1_000_001, "100만")]
    [InlineData(1_234_567, "123만")]
    [InlineData(100_000_000, "1억")]
    [InlineData(100_000_005, "1억5")]
    [InlineData(100_010_000, "1억1만")]
    [InlineData(100_010_001, "1억1만")]
    [InlineData(123_456_789, "1억2345만")]
    [InlineData(2_147_483_647, "21억4748만")]
    public void Short_form_drops_the_ones_from_a_million_on(int amount, string expected) =>
        Assert.Equal(expected, NumberText.Format(amount));

    /// <summary>
    /// int.MinValue has no positive int counterpart, so its magnitude 2,147,483,648 must be formed
    /// without overflow.
    /// </summary>
    [Theory]
    [InlineData(-1, "-1")]
    [InlineData(-12_345, "-1만2345")]
    [InlineData(int.MinValue, "-21억4748만")]
    public void Short_form_of_a_negative_amount_is_the_amount_with_a_minus(int amount, string expected) =>
        Assert.Equal(expected, NumberText.Format(amount));

    /// <summary>
    /// 1,000,001 keeps its ones here. From a trillion on they go, and from 경 on 만 goes too; an
    /// empty 조 between 경 and 억 is written as 0조.
    /// </summary>
    [Theory]
    [InlineData(0UL, "0")]
    [InlineData(9_999UL, "9999")]
    [InlineData(10_000UL, "1만")]
    [InlineData(10_001UL, "1만1")]
    [InlineData(990_001UL, "99만1")]
    [InlineData(999_999UL, "99만9999")]
    [InlineData(1_000_000UL, "100만")]
    [InlineData(1_000_001UL, "100만1")]
    [InlineData(1_234_567UL, "123만4567")]
    [InlineData(100_000_000UL, "1억")]
    [InlineData(100_000_005UL, "1억5")]
    [InlineData(100_010_001UL, "1억1만")]
    [InlineData(123_456_789UL, "1억2345만")]
    [InlineData(2_147_483_647UL, "21억4748만")]
    [InlineData(999_999_999_999UL, "9999억9999만")]
    [InlineData(1_000_000_000_005UL, "1조")]
    [InlineData(1_000_000_009_999UL, "1조")]
    [InlineData(1_000_000_050_000UL, "1조5만")]
    [InlineData(1_000_300_000_000UL, "1조3억")]
    [InlineData(1_234_567_890_123UL, "1조2345억6789만")]
    [InlineData(10_000_000_000_000_000UL, "1경")]
    [InlineData(10_000_000_099_999_999UL, "1경")]
    [InlineData(10_001_000_000_000_000UL, "1경1조")]
    [InlineData(10_000_000_500_000_000UL, "1경0조5억")]
    [InlineData(18_446_744_073_709_551_615UL, "1844경6744조737억")]
    public void Long_form_keeps_the_ones_below_a_trillion_and_knows_jo_and_gyeong(ulong amount, string expected) =>
        Assert.Equal(expected, NumberText.Format(amount));
}

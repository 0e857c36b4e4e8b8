/*
 * Checks that NumberParticles picks Korean particles by the sound that ends the spoken number, not
 * by its digits alone.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class NumberParticlesTests
{
    /// <summary>
    /// 1, 7 and 8 end in ㄹ, so they take 을 yet still 로; 10^12 is read 조, which ends in a vowel and
    /// gives 를 and 로.
    /// </summary>
    [Theory]
    [InlineData(5, "를", "로")]
    [InlineData(2, "를", "로")]
    [InlineData(3, "을", "으로")]
    [InlineData(1, "을", "로")]
    [InlineData(7, "을", "로")]
    [InlineData(8, "을", "로")]
    [InlineData(6, "을", "으로")]
    [InlineData(0, "을", "으로")]
    [InlineData(10, "을", "으로")]
    [InlineData(25, "를", "로")]
    [InlineData(100, "을", "으로")]
    [InlineData(3_000, "을", "으로")]
    [InlineData(20_000, "을", "으로")]
    [InlineData(100_000_000, "을", "으로")]
    [InlineData(1_000_000_000_000, "를", "로")]
    public void A_number_takes_the_particle_of_how_it_is_read(long n, string obj, string direction)
    {
        Assert.Equal((obj, direction), (NumberParticles.Object(n), NumberParticles.Direction(n)));
        Assert.Equal(obj == "를" ? ("가", "는") : ("이", "은"), (NumberParticles.Subject(n), NumberParticles.Topic(n)));
    }
}

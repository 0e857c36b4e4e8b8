/*
 * Checks the Korean names, stat labels and lore that WeaponInfo looks up by number from the shared
 * weapon catalogue. An index outside a list is expected to give an empty string, not an exception.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class WeaponInfoTests
{
    /// <summary>
    /// The test class is constructed anew for each case, so a static lazy value lets the cases
    /// share one WeaponInfo, built on first use.
    /// </summary>
    private static readonly Lazy<WeaponInfo> Info = new(() => new WeaponInfo(HeroTableFixture.WeaponCatalog));

    [Theory]
    [InlineData(0, "고정도")]
    [InlineData(61, "선봉 깃발")]
    [InlineData(64, "육도삼략")]
    [InlineData(65, "")]
    [InlineData(-1, "")]
    public void Names(int treasure, string name) => Assert.Equal(name, Info.Value.GetWeaponName(treasure));

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "물리 공격력")]
    [InlineData(8, "치명타 확률")]
    [InlineData(9, "치명타 공격력")]
    [InlineData(10, "")]
    public void StatCategoryNames(int category, string name) => Assert.Equal(name, Info.Value.GetWeaponStatInfo(category));

    /// <summary>
    /// The first text holds a line break, which must come through as a real newline; 65 is one past
    /// the last treasure.
    /// </summary>
    [Theory]
    [InlineData(0, "손견이 썼다는 칼.\n명도의 고장인 하북 땅 고정진에서 나와 날카롭기로 소문났다고 한다.")]
    [InlineData(60, "동탁의 애마로 하루에 천 리를 갈 수 있다고 한다. 여포가 사용했으나 이후 관우의 것이 된다.")]
    [InlineData(64, "육도와 삼략은 중국의 가장 오래 된 병서로 태공망부터 장량에게까지 내려 전해졌다.")]
    [InlineData(65, "")]
    public void LoreTexts(int treasure, string lore) => Assert.Equal(lore, Info.Value.GetWeaponInfo(treasure));

    [Fact]
    public void EveryTreasureHasItsLore()
    {
        for (int w = 0; w < WeaponData.Count; w++) Assert.False(string.IsNullOrWhiteSpace(Info.Value.GetWeaponInfo(w)), $"treasure {w}");
    }
}

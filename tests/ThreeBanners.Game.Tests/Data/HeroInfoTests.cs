/*
 * Checks the hero texts that HeroInfo serves: names, skill names, skill descriptions, biographies
 * and leader bonuses. Fixed cases pin exact strings and the empty string for indexes out of range,
 * while loops over the catalog compare the texts with the numbers they come from. The leader texts
 * are also held against the bonuses HeroData computes, so that text and game rule cannot drift
 * apart. The last tests feed damaged tables to the readers and expect a ContentException that
 * names the fault.
 */
using System.Globalization;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class HeroInfoTests
{
    /// <summary>
    /// Built on first use and then shared, because xUnit creates a new test class instance for each
    /// case and the texts would otherwise be read again each time.
    /// </summary>
    private static readonly Lazy<HeroInfo> Info = new(() => new HeroInfo(HeroTableFixture.HeroCatalog));

    [Theory]
    [InlineData(0, "유비", "유비 현덕")]
    [InlineData(14, "주창", "주창")] // no courtesy name
    [InlineData(85, "여포", "여포 봉선")]
    [InlineData(86, "", "")]
    [InlineData(-1, "", "")]
    public void HeroNames(int hero, string name, string fullName) =>
        Assert.Equal((name, fullName), (Info.Value.GetHeroName(hero), Info.Value.GetHeroInfoName(hero)));

    [Theory]
    [InlineData(0, "의용병", "강타")]
    [InlineData(85, "인중여포", "강습")]
    [InlineData(90, "괄목상대", "필마단기")]
    [InlineData(95, "", "백마진군")]
    [InlineData(96, "", "")]
    [InlineData(-1, "", "")]
    public void SkillNamesAndEmptyOnesAreNotShown(int index, string skill, string enemySkill)
    {
        var info = Info.Value;
        Assert.Equal((skill, enemySkill), (info.GetSkillName(index), info.GetEnemySkillName(index)));
        // The Has methods must agree with the text itself: index 95 has an empty skill name but a
        // filled enemy one, so the pair is false and true.
        Assert.Equal((skill.Length > 0, enemySkill.Length > 0), (info.HasSkillName(index), info.HasEnemySkillName(index)));
    }

    [Theory]
    [InlineData(0, "6초 동안 모든 아군의 물리, 책략 공격력을 10% 상승시킨다.")]
    [InlineData(1, "적군 1명에게 150% 공격력으로 타격을 가한다.")]
    [InlineData(3, "모든 아군의 물리, 책략 방어력을 10% 만큼 6초간 상승시킨다.")]
    [InlineData(85, "모든 적군에게 물리 공격력의 4,000% 타격을 입히고 모든 방어력을 12초간 90% 감소시키며 100% 확률로 혼란을 가한다.")]
    [InlineData(86, "")]
    public void SkillDescriptionsSpliceTheSkillTime(int hero, string expected) =>
        Assert.Equal(expected, Info.Value.GetSkillInfo(hero));

    [Fact]
    public void EveryHeroHasADescriptionWithItsSkillTime()
    {
        var info = Info.Value;
        for (int h = 0; h < HeroDataCatalog.HeroCount; h++)
        {
            var text = info.GetSkillInfo(h);
            Assert.False(string.IsNullOrWhiteSpace(text), $"hero {h}");
            float time = HeroTableFixture.HeroCatalog.Heroes[h].SkillTime;
            // The invariant culture keeps a decimal point in the number on machines that write a
            // comma. Heroes with a zero time or a fixed sentence are skipped, since no time is
            // spliced into their text.
            if (time > 0f && !FixedSentence.Contains(h)) Assert.Contains(time.ToString(CultureInfo.InvariantCulture) + "초", text);
        }
    }

    [Fact]
    public void EveryBiographyIsThere()
    {
        var info = Info.Value;
        for (int i = 0; i < HeroInfo.SkillCount; i++) Assert.False(string.IsNullOrWhiteSpace(info.GetHeroInfo(i)), $"biography {i}");
        Assert.Equal("", info.GetHeroInfo(91));
        Assert.Equal("유비가 도겸의 뒤를 이어 서주자사가 되었을 때 초빙을 받아 종사가 되었다. 이후 쭉 유비를 섬기며 두루 돌아다닌다.", info.GetHeroInfo(2));
    }

    [Theory]
    [InlineData(0, "아군 통솔력 12.5증가", "검 계열 체력과 물리 방어력이 5.8%만큼 증가")]
    [InlineData(80, "아군 지력 49.0증가", "아군 모든 공격력과 모든 방어력이 9.9%만큼 증가")]
    [InlineData(58, "아군 순발력 40.4증가", "아군 공격 속도와 이동 속도가 8.1%만큼 증가")] // 161.7 × 0.05 = 8.085
    [InlineData(86, "", "")]
    public void LeaderTexts(int hero, string effect, string special)
    {
        Assert.Equal(effect, Info.Value.GetMainCenterLeaderEffect(hero));
        Assert.Equal(special, Info.Value.GetMainCenterLeaderSpecialEffect(hero));
    }

    [Fact]
    public void LeaderTextsShowTheBonusTheHeroTableApplies()
    {
        var info = Info.Value;
        var heroes = new HeroTableFixture().Heroes;
        for (int h = 0; h < HeroData.Count; h++)
        {
            heroes.SetHeroMainCenterStatPoint(h);
            // Which leader field receives the bonus depends on the hero, so the largest of them
            // stands for the applied value. A bonus left over from an earlier hero could win here
            // and fail the comparison.
            float applied = new[]
            {
                heroes.leaderHp, heroes.leaderAtk, heroes.leaderMagicAtk, heroes.leaderDef, heroes.leaderMagicDef,
                heroes.leaderMoveSpeed, heroes.leaderAtkSpeed, heroes.leaderCriChance, heroes.leaderCriDmg,
            }.Max();
            Assert.Equal(applied, info.GetMainCenterLeaderPercentage(h));
            float shared = heroes.heroMainCenterLeaderPoint + heroes.heroMainCenterForcePoint
                + heroes.heroMainCenterMentalPoint + heroes.heroMainCenterAgilityPoint;
            // One decimal place, as in "12.5증가" for hero 0; the sum works because the shown stat
            // text is the same whichever of the four points is filled.
            Assert.EndsWith(shared.ToString("N1", CultureInfo.InvariantCulture) + "증가",
                info.GetMainCenterLeaderEffect(h));
        }
    }

    [Fact]
    public void SkillTextsMustFitTheirForm()
    {
        var text = ContentTable.ReadText("Texts/hero_skill_info.tsv");
        // The tab in the prefix keeps rows such as 10 or 11 from matching.
        var line = text.Split('\n').First(l => l.StartsWith("1\t", StringComparison.Ordinal));
        var cells = line.Split('\t');
        // Hero 1 has a fixed sentence and no skill time, so relabelling the row as time_middle
        // leaves no number to splice in and the reader must refuse it.
        var broken = text.Replace(line, $"1\ttime_middle\t{cells[2]}\t 뒤에.");
        var e = Assert.Throws<ContentException>(() =>
            HeroInfo.SkillDescription.ReadAll(ContentTable.Parse("skills.tsv", broken), HeroTableFixture.HeroCatalog));
        Assert.Contains("hero 1 has no skill time", e.Message);
    }

    [Theory]
    [InlineData("index\ttext\n0\ta\n2\tc\n", "no text for index 1")]
    [InlineData("index\ttext\n0\ta\n1\tb\n1\tc\n", "listed twice")]
    [InlineData("index\ttext\n0\ta\n1\t \n2\tc\n", "empty")]
    public void IndexedTextsNeedEveryIndexOnce(string tsv, string what)
    {
        // Three indexes, 0 to 2, are demanded. The second table repeats 1 and also lacks 2, and
        // the repeat is what gets reported; the third shows that a lone space counts as empty.
        var e = Assert.Throws<ContentException>(() => HeroInfo.ReadIndexedTexts(ContentTable.Parse("t.tsv", tsv), 3));
        Assert.Contains(what, e.Message);
    }

    private static readonly HashSet<int> FixedSentence = [1, 2, 4, 10, 14, 16, 20, 24, 27, 29, 45, 51, 52, 55, 63];
}

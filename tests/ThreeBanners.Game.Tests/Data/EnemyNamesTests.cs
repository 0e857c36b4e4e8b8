/*
 * Checks which Korean name or label a kind gets in the campaign, the romance chapters and the
 * raids. Troop names depend on the stage or on chapter and scenario, while generals keep one name
 * throughout. The name methods answer an empty string when nothing fits, and the label methods
 * then fall back to the plain troop word. HeroInfo is checked to give the same answers, and a
 * broken words table must be refused when the names are built.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class EnemyNamesTests
{
    private static readonly EnemyDataNames Names = EnemyDataNames.Load();

    /// <summary>
    /// Campaign names repeat every 1000 stages, so stage 1001 reads like stage 1, and stage 0
    /// counts with the first region. Troops have no name at stage 3001, but generals such as 49
    /// still do. The pairs 50 and 51, 300 and 301, 720 and 721 sit on both sides of a region
    /// border. Kinds 96 and 98, and negative kinds, give an empty string.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "황건검병")]
    [InlineData(0, 1001, "황건검병")]
    [InlineData(0, 2001, "황건검병")]
    [InlineData(0, 0, "황건검병")]
    [InlineData(0, 3001, "")]
    [InlineData(6, 20, "")]
    [InlineData(0, 360, "")]
    [InlineData(3, 360, "공명수제자")]
    [InlineData(5, 360, "수경군악병")]
    [InlineData(7, 360, "형주산적")]
    [InlineData(4, 40, "후한수송병")]
    [InlineData(4, 50, "후한수송병")]
    [InlineData(4, 51, "서량보급병")]
    [InlineData(4, 60, "서량보급병")]
    [InlineData(6, 195, "수춘용병")]
    [InlineData(9, 300, "강동호위병")]
    [InlineData(9, 301, "하북친위대")]
    [InlineData(9, 351, "")]
    [InlineData(9, 381, "신야호위병")]
    [InlineData(9, 471, "동오중보병")]
    [InlineData(17, 710, "번성호표기")]
    [InlineData(17, 720, "번성호표기")]
    [InlineData(17, 721, "관우친위병")]
    [InlineData(17, 751, "촉한친위병")]
    [InlineData(13, 1110, "형주돌격병")]
    [InlineData(20, 7, "장보")]
    [InlineData(49, 3001, "제갈량")]
    [InlineData(95, 5000, "공손찬")]
    [InlineData(96, 1, "")]
    [InlineData(98, 5000, "")]
    [InlineData(-1, 1, "")]
    public void Stage_names_follow_the_campaigns_regions(int kind, int stage, string name) =>
        Assert.Equal(name, Names.GetEnemyName(kind, stage));

    /// <summary>
    /// A troop is named only for a chapter and scenario that list it: kind 2 has names in scenarios
    /// 1 and 2 of chapter 1 but none in 3. Generals ignore both numbers, so 95 is named even in
    /// chapter 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, "허창기병")]
    [InlineData(2, 1, 2, "복양기병")]
    [InlineData(2, 1, 3, "")]
    [InlineData(0, 1, 4, "")]
    [InlineData(9, 15, 1, "")]
    [InlineData(25, 15, 1, "동탁")]
    [InlineData(95, 0, 9, "공손찬")]
    [InlineData(17, 11, 3, "관우친위대")]
    public void Romance_names_go_by_chapter_and_scenario(int kind, int chapter, int scenario, string name) =>
        Assert.Equal(name, Names.GetYanEnemyName(kind, chapter, scenario));

    /// <summary>
    /// The index counts raid generals from 0 and is not an enemy kind. Values outside 0 to 2 give
    /// an empty string instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, "여포 봉선")]
    [InlineData(1, "관우 운장")]
    [InlineData(2, "손책 백부")]
    [InlineData(3, "")]
    [InlineData(-1, "")]
    public void Raid_generals_go_by_their_courtesy_names(int index, string name) =>
        Assert.Equal(name, Names.GetLegendName(index));

    /// <summary>
    /// The first four rows have no region name at their stage and show the bare troop word. A kind
    /// with a name keeps it, and 96 has neither, so its label stays empty.
    /// </summary>
    [Theory]
    [InlineData(6, 20, "도병")]
    [InlineData(0, 360, "검병")]
    [InlineData(9, 351, "호위병")]
    [InlineData(0, 3001, "검병")]
    [InlineData(3, 360, "공명수제자")]
    [InlineData(25, 3001, "동탁")]
    [InlineData(96, 1, "")]
    public void A_troop_label_without_a_name_shows_the_plain_troop_word(int kind, int stage, string label) =>
        Assert.Equal(label, Names.GetEnemyLabel(kind, stage));

    [Theory]
    [InlineData(9, 15, 1, "호위병")]
    [InlineData(2, 1, 3, "기병")]
    [InlineData(2, 1, 1, "허창기병")]
    [InlineData(25, 16, 2, "동탁")]
    [InlineData(97, 1, 1, "")]
    public void A_romance_label_without_a_name_shows_the_plain_troop_word(int kind, int chapter, int scenario, string label) =>
        Assert.Equal(label, Names.GetYanEnemyLabel(kind, chapter, scenario));

    /// <summary>
    /// Stage 1360 is used on purpose: the answer matches stage 360, so the thousand-stage repeat
    /// must also hold through HeroInfo.
    /// </summary>
    [Fact]
    public void Hero_texts_answer_the_enemy_names()
    {
        var info = new HeroInfo(HeroTableFixture.HeroCatalog);
        Assert.Equal("공명수제자", info.GetEnemyName(3, 1360));
        Assert.Equal("복양기병", info.GetYanEnemyName(2, 1, 2));
        Assert.Equal("손책 백부", info.GetLegendName(2));
        Assert.Equal("도병", info.GetEnemyLabel(6, 20));
        Assert.Equal("호위병", info.GetYanEnemyLabel(9, 15, 1));
    }

    [Fact]
    public void A_region_naming_a_troop_without_a_word_there_is_refused()
    {
        // Builds a words table in which kinds 0 to 19 have a word for stages 1 to 1000, then ends
        // the word of kind 6 at stage 40. The real regions name kind 6 at stage 51, where no word
        // is left.
        var words = ContentTable.Parse("words.tsv", "kind\tfirst\tlast\tword\n" +
            string.Concat(Enumerable.Range(0, 20).Select(k => $"{k}\t1\t1000\t병{k}\n")).Replace("6\t1\t1000", "6\t1\t40", StringComparison.Ordinal));
        // The other five tables are the game's own, so the shortened words table is the one input
        // that differs from shipped content.
        var ex = Assert.Throws<ContentException>(() => EnemyDataNames.FromTables(
            ContentTable.Load("Enemies/regions.tsv"), words, ContentTable.Load("Enemies/troop_whole_names.tsv"),
            ContentTable.Load("Enemies/general_names.tsv"), ContentTable.Load("Enemies/romance_troop_names.tsv"),
            ContentTable.Load("Enemies/legend_names.tsv")));
        Assert.Contains("kind 6 is named at stage 51", ex.Message);
    }
}

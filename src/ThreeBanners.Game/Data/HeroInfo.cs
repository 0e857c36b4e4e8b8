using System.Globalization;

namespace ThreeBanners.Game.Data;

/// <summary>
/// Every text about heroes: names, skills, biographies, enemy skill names and the town-centre leader texts.
/// An index without an entry gives the empty text; callers skip a pop-up whose text would be empty.
/// </summary>
public sealed partial class HeroInfo
{
    public const int SkillCount = 91;
    public const int EnemySkillCount = 96;

    private readonly HeroDataCatalog catalog;
    private readonly string[] skillNames;
    private readonly string[] enemySkillNames;
    private readonly string[] biographies;
    private readonly SkillDescription[] skillInfo;
    private readonly LeaderText?[] leaderTexts;

    public HeroInfo(HeroDataCatalog catalog)
    {
        this.catalog = catalog;
        skillNames = ReadIndexedTexts(ContentTable.Load("Heroes/skill_names.tsv"), SkillCount, "skill", "name");
        enemySkillNames = ReadIndexedTexts(ContentTable.Load("Heroes/enemy_skill_names.tsv"), EnemySkillCount, "enemy", "name");
        biographies = ReadIndexedTexts(ContentTable.Load("Texts/hero_biography.tsv"), SkillCount);
        skillInfo = SkillDescription.ReadAll(ContentTable.Load("Texts/hero_skill_info.tsv"), catalog);
        leaderTexts = LeaderText.ReadAll(ContentTable.Load("Heroes/leader_texts.tsv"));
    }

    public string GetHeroName(int hNum) => IsHero(hNum) ? catalog.Heroes[hNum].Name : "";

    /// <summary>The name with the courtesy name, where the hero has one.</summary>
    public string GetHeroInfoName(int hNum) => IsHero(hNum) ? catalog.Heroes[hNum].FullName : "";

    public string GetSkillName(int hNum) => Lookup(skillNames, hNum);

    public bool HasSkillName(int hNum) => GetSkillName(hNum).Length > 0;

    /// <summary>The skill description with the hero's skill time spliced in.</summary>
    public string GetSkillInfo(int hNum) => IsHero(hNum) ? skillInfo[hNum].Text(catalog.Heroes[hNum].SkillTime) : "";

    /// <summary>The biography of hero 0..90.</summary>
    public string GetHeroInfo(int hNum) => Lookup(biographies, hNum);

    public string GetEnemySkillName(int hNum) => Lookup(enemySkillNames, hNum);

    /// <summary>Kinds without a skill name (the raid generals) show no skill-name pop-up.</summary>
    public bool HasEnemySkillName(int hNum) => GetEnemySkillName(hNum).Length > 0;

    /// <summary>What every hero gains from this leader: a quarter of its key base stat.</summary>
    public string GetMainCenterLeaderEffect(int hNum)
    {
        if (LeaderFor(hNum) is not (HeroRow hero, LeaderText text) || HeroTroops.KeyStat(hero.TroopType) is not HeroStat key)
            return "";
        return text.EffectText + N1(HeroData.LeaderShare * hero.BaseStat(key)) + "증가";
    }

    /// <summary>The troop-type bonus this leader gives its own nation, as a percentage.</summary>
    public string GetMainCenterLeaderSpecialEffect(int hNum)
    {
        if (LeaderFor(hNum) is not (HeroRow hero, LeaderText text)) return "";
        return text.SpecialText + N1(text.Percentage(hero)) + "%만큼 증가";
    }

    /// <summary>The percentage behind <see cref="GetMainCenterLeaderSpecialEffect"/>; 0 without a text.</summary>
    public float GetMainCenterLeaderPercentage(int hNum) =>
        LeaderFor(hNum) is (HeroRow hero, LeaderText text) ? text.Percentage(hero) : 0f;

    private (HeroRow, LeaderText)? LeaderFor(int hNum)
    {
        if (!IsHero(hNum)) return null;
        var hero = catalog.Heroes[hNum];
        var text = hero.TroopType >= 0 && hero.TroopType < leaderTexts.Length ? leaderTexts[hero.TroopType] : null;
        return text is null ? null : (hero, text);
    }

    private static bool IsHero(int hNum) => hNum >= 0 && hNum < HeroDataCatalog.HeroCount;

    private static string Lookup(string[] texts, int i) => i >= 0 && i < texts.Length ? texts[i] : "";

    private static string N1(float value) => value.ToString("N1", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a table of one text per index 0..count-1, each exactly once and not empty. A written "\n"
    /// stands for a line break, since a cell holds one line.
    /// </summary>
    internal static string[] ReadIndexedTexts(ContentTable t, int count, string indexColumn = "index", string textColumn = "text")
    {
        var texts = new string?[count];
        for (int r = 0; r < t.Count; r++)
        {
            int i = t.Int(r, indexColumn);
            if (i < 0 || i >= count || texts[i] is not null)
                throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: index {i} is outside 0..{count - 1} or listed twice.");
            var text = t.Text(r, textColumn).Replace("\\n", "\n", StringComparison.Ordinal);
            if (text.Trim().Length == 0) throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: the text of {i} is empty.");
            texts[i] = text;
        }
        int missing = Array.IndexOf(texts, null);
        if (missing >= 0) throw new ContentException($"{t.Name}: no text for index {missing}.");
        return texts!;
    }
}

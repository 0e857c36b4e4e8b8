using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Story;

/// <summary>One romance scenario: its place in the book, its titles, its required heroes, its look.</summary>
public sealed record RomanceScenario(int Number, int Chapter, int Part, string ChapterTitle, string Title,
    int[] Heroes, int Background, char TroopColour);

/// <summary>
/// The romance mode's 16 chapters of three scenarios. A scenario's global number is
/// (chapter − 1) × 3 + scenario, 1..48; it keys the dialogue and the battle's set-up.
/// </summary>
public sealed class RomanceBook
{
    public const int Chapters = YanEnemyData.Chapters;
    public const int PartsPerChapter = 3;
    public const int Scenarios = Chapters * PartsPerChapter;
    public const string Path = "Story/romance_chapters.tsv";

    /// <summary>The troop colours in the order of their face sets 1..5.</summary>
    public const string Colours = "YPGRB";

    private readonly RomanceScenario[] scenarios;

    private RomanceBook(RomanceScenario[] scenarios) => this.scenarios = scenarios;

    public IReadOnlyList<RomanceScenario> All => scenarios;

    public static int Number(int chapter, int part) => (chapter - 1) * PartsPerChapter + part;

    public static bool IsChapter(int chapter) => chapter is >= 1 and <= Chapters;

    public static bool IsPart(int part) => part is >= 1 and <= PartsPerChapter;

    /// <summary>The scenario of a chapter and part, or none outside the book.</summary>
    public RomanceScenario? Find(int chapter, int part) =>
        IsChapter(chapter) && IsPart(part) ? scenarios[Number(chapter, part) - 1] : null;

    public string ChapterTitle(int chapter) => scenarios[Number(chapter, 1) - 1].ChapterTitle;

    public static RomanceBook Load() => FromTable(ContentTable.Load(Path));

    internal static RomanceBook FromTable(ContentTable t)
    {
        if (t.Count != Scenarios) throw new ContentException($"{t.Name}: {t.Count} scenarios where {Scenarios} belong.");
        var all = new RomanceScenario[Scenarios];
        for (int r = 0; r < Scenarios; r++)
        {
            string where = $"{t.Name}:{t.LineNumbers[r]}";
            int chapter = r / PartsPerChapter + 1, part = r % PartsPerChapter + 1;
            if (t.Int(r, "scenario") != r + 1 || t.Int(r, "chapter") != chapter || t.Int(r, "part") != part)
                throw new ContentException($"{where}: scenario {r + 1}, chapter {chapter}, part {part} belongs here.");
            var heroes = t.IntList(r, "heroes");
            if (heroes.Length is < 1 or > 6 || !Array.TrueForAll(heroes, h => h >= 0 && h < HeroData.Count))
                throw new ContentException($"{where}: one to six heroes 0..{HeroData.Count - 1}.");
            string colour = t.Text(r, "troop_colour");
            if (colour.Length != 1 || !Colours.Contains(colour[0]))
                throw new ContentException($"{where}: the troop colour is one of {Colours}.");
            int background = t.Int(r, "background");
            if (background is < 0 or > 7) throw new ContentException($"{where}: backgrounds are 0..7.");
            all[r] = new RomanceScenario(r + 1, chapter, part, t.Text(r, "chapter_title"), t.Text(r, "title"), heroes, background, colour[0]);
        }
        return new RomanceBook(all);
    }
}

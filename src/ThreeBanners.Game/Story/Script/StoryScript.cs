using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Story;

/// <summary>One spoken line: its speaker and its text, rows split by '\n'.</summary>
public sealed record StoryLine(StorySpeaker Speaker, string Text);

/// <summary>
/// A fixed script of scenes by key, each an ordered list of lines. Rows of a scene come together in the
/// file and count up from 0; a key may also play another key's scene.
/// </summary>
public sealed class StoryScript
{
    public const string StagePath = "Story/stage_script.tsv";
    public const string StageAliasPath = "Story/stage_script_aliases.tsv";
    public const string RomancePath = "Story/romance_script.tsv";

    private readonly Dictionary<int, StoryLine[]> scenes;

    private StoryScript(Dictionary<int, StoryLine[]> scenes) => this.scenes = scenes;

    public IEnumerable<int> Keys => scenes.Keys;

    /// <summary>The scene of a key, or none.</summary>
    public IReadOnlyList<StoryLine>? Scene(int key) => scenes.TryGetValue(key, out var s) ? s : null;

    public static StoryScript LoadStage() => FromTables(ContentTable.Load(StagePath), ContentTable.Load(StageAliasPath));

    public static StoryScript LoadRomance() => FromTables(ContentTable.Load(RomancePath), null);

    internal static StoryScript FromTables(ContentTable lines, ContentTable? aliases)
    {
        var built = new Dictionary<int, List<StoryLine>>();
        int? current = null;
        for (int r = 0; r < lines.Count; r++)
        {
            int key = lines.Int(r, "key"), index = lines.Int(r, "line");
            string where = $"{lines.Name}:{lines.LineNumbers[r]}";
            if (key != current)
            {
                if (built.ContainsKey(key)) throw new ContentException($"{where}: scene {key} is split.");
                built[key] = [];
                current = key;
            }
            var scene = built[key];
            if (index != scene.Count) throw new ContentException($"{where}: line {scene.Count} of scene {key} belongs here.");
            if (StorySpeaker.Parse(lines.Text(r, "speaker")) is not { } speaker)
                throw new ContentException($"{where}: the speaker is H0..H85 or G20..G95.");
            scene.Add(new StoryLine(speaker, lines.Text(r, "text").Replace("\\n", "\n", StringComparison.Ordinal)));
        }
        var scenes = built.ToDictionary(p => p.Key, p => p.Value.ToArray());
        for (int r = 0; aliases is not null && r < aliases.Count; r++)
        {
            int key = aliases.Int(r, "key"), same = aliases.Int(r, "same_as");
            if (!scenes.TryGetValue(same, out var scene) || scenes.ContainsKey(key))
                throw new ContentException($"{aliases.Name}:{aliases.LineNumbers[r]}: {key} must be new and {same} a scene.");
            scenes[key] = scene;
        }
        return new StoryScript(scenes);
    }
}

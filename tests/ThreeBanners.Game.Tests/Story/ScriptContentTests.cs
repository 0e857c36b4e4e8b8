/*
 * Checks the shipped story tables as content: scene keys, lengths and speakers, fixed wording,
 * panel limits, repeated lines, speaker codes and consistent names. Read loads a script table into
 * Line records, and Scenes groups them by key while asserting that the rows are in playing order.
 * The grouped result is compared with ScriptSceneTable, while the text checks go over the flat
 * list. Several tests gather their findings before asserting, so one failure names the whole set
 * of offending lines.
 */
using System.Text.RegularExpressions;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Story;

public partial class ScriptContentTests
{
    private const string StagePath = "Story/stage_script.tsv";
    private const string RomancePath = "Story/romance_script.tsv";
    private const string AliasPath = "Story/stage_script_aliases.tsv";

    // The panel fits four rows of about seventy characters.
    private const int MaxRows = 4;
    /// <summary>
    /// Counted per row, in characters, after the text is split at its break marks: a row of 70
    /// passes and one of 71 is reported.
    /// </summary>
    private const int MaxRowLength = 70;

    private sealed record Line(int Key, int Index, string Speaker, string Text);

    /// <summary>
    /// Columns are script, scene key, line index from 0, speaker code and text. Breaks are written
    /// as a backslash followed by n, two characters, because the loaded table text keeps them in
    /// that form; a real newline here would never match.
    /// </summary>
    public static TheoryData<string, int, int, string, string> GivenLines => new()
    {
        { "stage", 1, 0, "H0", "황건적은 한 황실을 어지럽히는 도적들이다.\\n의용군의 힘을 보여주자 아우들!" },
        { "stage", 1, 1, "H4", "오랜만에 전투입니다 형님.\\n언월도를 안쓴지 꽤 됐는데\\n드디어 몸 좀 풀 수 있겠군요." },
        { "stage", 1, 2, "H5", "하하핫! 형님들!\\n저런 피래미들 따위 저에게 맡겨주소!\\n어여 갑시다!" },
        { "stage", 10, 0, "H5", "네놈이 지공장군 장보냐!" },
        { "stage", 10, 1, "G20", "그렇다. 이 의용군 졸개놈들아.\\n어서 물러서지 못할까?" },
        { "stage", 10, 2, "H5", "하하하 졸개놈의 실력을 몸소 느껴봐라!\\n으랴아아!" },
        { "stage", 20, 0, "G21", "황건의 신도들이여!\\n저 자들에게 가르침을 주어라!" },
        { "stage", 20, 1, "H60", "장량..저 놈의 책략을 조심해라!\\n어서 돌파하자!" },
        { "romance", 1, 0, "H60", "도겸 이 자식..\\n아버지를 죽인 천하의 원수다..\\n이 곳 서주 땅을 모조리 태워버려라!" },
        { "romance", 1, 1, "H0", "조조가 온건가..\\n여기 백성들이 위험하다..\\n소수의 병력이지만 반드시 저지해야 한다!" },
        { "romance", 1, 2, "H1", "조조의 병력이 상당합니다.\\n힘겨운 싸움이 될 듯 합니다." },
        { "romance", 1, 3, "H60", "유비 저 놈이 죽으려고 이 곳에 왔군.\\n저 놈부터 박살내고 도겸을 죽인다!" },
        { "romance", 1, 4, "H83", "네 주공!\\n선발대부터 총 공격을 시행하라!" },
        { "romance", 6, 0, "G29", "이 곳까지 손견이 점령하면\\n형주가 위험해진다!" },
        { "romance", 6, 1, "G28", "걱정마십시오 주공!\\n제 수천의 궁병들을\\n매복시켜 놨습니다!" },
        { "romance", 6, 2, "G29", "오오 역시 황조 장군..\\n반드시 손견을 잡아내시오!" },
        { "romance", 6, 3, "H57", "전군은 이 기세를 몰아 성벽을 타고\\n올라 공성전으로 돌입한다! 돌격!" },
        { "romance", 6, 4, "H59", "주공! 너무 깊에 들어가면 매복병에\\n당할 수 있으니 주의하십시오!" },
        { "romance", 6, 5, "H57", "하하하 사기가 하늘을 찌르는데\\n그까짓 매복이 두려울소냐!\\n걱정마라!" },
    };

    [Theory]
    [InlineData(StagePath, ScriptSceneTable.Stage)]
    [InlineData(RomancePath, ScriptSceneTable.Romance)]
    public void Every_scene_has_its_key_length_and_speakers(string path, string table)
    {
        var expected = ScriptSceneTable.Parse(table);
        var actual = Scenes(Read(path));

        // Sorted on both sides, since a dictionary promises no order. This must stay ahead of the
        // query below, where actual[k] would throw for a missing scene instead of reporting it.
        Assert.Equal(expected.Keys.Order(), actual.Keys.Order());
        // SequenceEqual compares order and length together, so two swapped speakers or one extra
        // line both mark the scene as wrong.
        var wrong = expected.Keys
            .Where(k => !expected[k].SequenceEqual(actual[k]))
            .Select(k => $"{k}: expected {string.Join(' ', expected[k])}, found {string.Join(' ', actual[k])}")
            .ToList();
        Assert.Empty(wrong);
    }

    [Theory]
    [MemberData(nameof(GivenLines))]
    public void The_fixed_lines_stand_as_written(string script, int key, int index, string speaker, string text)
    {
        // Fails when the key and index pair is missing and also when it occurs twice; otherwise it
        // returns the one match.
        var line = Assert.Single(Read(script == "stage" ? StagePath : RomancePath), l => l.Key == key && l.Index == index);

        Assert.Equal(speaker, line.Speaker);
        Assert.Equal(text, line.Text);
    }

    [Fact]
    public void Stage_850_plays_the_scene_of_841()
    {
        var aliases = ContentTable.Load(AliasPath);
        var stage = Scenes(Read(StagePath));

        Assert.Equal(["key", "same_as"], aliases.Header);
        // Assert.Single over the row numbers does two jobs: it fails unless the table has exactly
        // one row, and it returns that row's number, 0.
        var row = Assert.Single(Enumerable.Range(0, aliases.Count));
        Assert.Equal(850, aliases.Int(row, "key"));
        Assert.Equal(841, aliases.Int(row, "same_as"));
        // Stage 850 must come from the alias alone, so the script may not hold a scene under that
        // key as well.
        Assert.DoesNotContain(850, stage.Keys);
        Assert.Equal(["H55", "H76", "H55"], stage[841]);
    }

    [Theory]
    [InlineData(StagePath)]
    [InlineData(RomancePath)]
    public void Texts_fit_the_panel(string path)
    {
        var bad = new List<string>();
        foreach (var line in Read(path))
        {
            // Splits at the two-character mark, not at a real newline. A text without the mark is
            // one row, and an empty text is one empty row, which is reported below.
            var rows = line.Text.Split("\\n");
            if (rows.Length > MaxRows) bad.Add($"{line.Key}/{line.Index}: {rows.Length} rows");
            foreach (var row in rows)
            {
                if (row.Trim().Length == 0) bad.Add($"{line.Key}/{line.Index}: empty row");
                else if (row != row.Trim()) bad.Add($"{line.Key}/{line.Index}: spaces around '{row}'");
                // Independent of the check above, so one row can be listed both for its spaces and
                // for its length.
                if (row.Length > MaxRowLength) bad.Add($"{line.Key}/{line.Index}: row of {row.Length}");
            }
        }
        Assert.Empty(bad);
    }

    [Fact]
    public void No_line_is_used_twice_in_either_script()
    {
        // Joining the scripts before grouping also catches a line shared between stage and
        // romance. The comparison takes the whole text, so lines differing in a single character
        // count as different.
        var repeated = Read(StagePath).Concat(Read(RomancePath))
            .GroupBy(l => l.Text)
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(", ", g.Select(l => $"{l.Key}/{l.Index}")) + ": " + g.Key)
            .ToList();
        Assert.Empty(repeated);
    }

    [Theory]
    [InlineData(StagePath)]
    [InlineData(RomancePath)]
    public void Heroes_and_generals_are_numbered_apart(string path)
    {
        foreach (var line in Read(path))
        {
            // Matched first because the groups mean something only on success. The letter then
            // picks the range, ends included: H0 to H85 for heroes and G20 to G95 for generals, so
            // H86 or G19 fails.
            var m = SpeakerPattern().Match(line.Speaker);
            Assert.True(m.Success, $"{line.Key}/{line.Index}: speaker '{line.Speaker}'");
            int index = int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
            if (m.Groups[1].Value == "H") Assert.InRange(index, 0, 85);
            else Assert.InRange(index, 20, 95);
        }
    }

    // One name for one thing: the treasures' own names, the capital as the map names it, and the
    // old forms of speech. A variant on the left must not appear in any story or biography text.
    [Theory]
    [InlineData("청강검", "청공검")]
    [InlineData("칠성보도", "칠성보검")]
    [InlineData("허도", "허창")]
    [InlineData("네 놈", "네놈")]
    [InlineData("뚱보", "")]
    [InlineData("재밌", "")]
    [InlineData("붉은 수염의 손권", "자줏빛 수염의 손권")]
    public void Stories_use_one_name_for_one_thing(string variant, string name)
    {
        // Ordinal search compares characters exactly, whatever the machine's culture. The name
        // parameter is used only in the failure message, so it may be empty where a word is simply
        // barred.
        var found = Read(StagePath).Concat(Read(RomancePath))
            .Where(l => l.Text.Contains(variant, StringComparison.Ordinal))
            .Select(l => $"{l.Key}/{l.Index}: {l.Text}")
            .Concat(Biographies().Where(t => t.Contains(variant, StringComparison.Ordinal)))
            .ToList();
        Assert.True(found.Count == 0, $"'{variant}' where the game says '{name}': {string.Join(" | ", found)}");
    }

    private static IEnumerable<string> Biographies()
    {
        var table = ContentTable.Load("Texts/hero_biography.tsv");
        return Enumerable.Range(0, table.Count).Select(r => table.Text(r, "text"));
    }

    /// <summary>
    /// Checks the header before reading, column order included, so a renamed or moved column fails
    /// here with a clear message rather than inside a later test.
    /// </summary>
    private static List<Line> Read(string path)
    {
        var table = ContentTable.Load(path);
        Assert.Equal(["key", "line", "speaker", "text"], table.Header);
        return Enumerable.Range(0, table.Count)
            .Select(r => new Line(table.Int(r, "key"), table.Int(r, "line"), table.Text(r, "speaker"), table.Text(r, "text")))
            .ToList();
    }

    // A scene's rows come together and count up from 0, so the file order is the playing order.
    private static Dictionary<int, string[]> Scenes(List<Line> lines)
    {
        var scenes = new Dictionary<int, List<string>>();
        // Null before the first row, so that row differs from it whatever its key and opens the
        // first scene.
        int? current = null;
        foreach (var line in lines)
        {
            if (line.Key != current)
            {
                // A key that returns after another scene has begun is an error: rows keyed 10, 11,
                // 10 fail at the third.
                Assert.False(scenes.ContainsKey(line.Key), $"scene {line.Key} is split");
                scenes[line.Key] = [];
                current = line.Key;
            }
            // The number of speakers gathered so far is the index this row must carry: after two
            // rows it must be 2. A gap, a repeat or swapped rows fail here, so the speaker can
            // simply be appended below.
            Assert.Equal(scenes[line.Key].Count, line.Index);
            scenes[line.Key].Add(line.Speaker);
        }
        return scenes.ToDictionary(p => p.Key, p => p.Value.ToArray());
    }

    /// <summary>
    /// Group 1 is the letter and group 2 the digits; the anchors reject anything around them. The
    /// generated body is why the class is partial.
    /// </summary>
    [GeneratedRegex("^(H|G)([0-9]+)$")]
    private static partial Regex SpeakerPattern();
}

/*
 * Checks the enemy line-up tables the game ships with, stage by stage. Two tests run the start-up
 * check, once on the real content and once on a copy with one broken row. The others read line-ups
 * from the shared Stages table and compare them with fixed landmarks, with the kinds allowed in
 * each hundred stages, and with the rule for where generals may stand. A change to the line-up
 * rows can therefore fail several tests at once.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Tests.Data;

public class EnemyContentTests
{
    private static readonly StageEnemyDataTable Stages = StageEnemyDataTable.Load();
    private static readonly EnemyDataNames Names = EnemyDataNames.Load();

    /// <summary>
    /// There is no assertion because Validate signals a problem by throwing, so returning at all is
    /// the pass.
    /// </summary>
    [Fact]
    public void Game_content_passes_the_start_up_check() => EnemyDataCheck.Validate();

    [Fact]
    public void Check_reports_an_unnamed_troop_and_a_missing_guard()
    {
        // Stage 20 loses its guard to a troop kind the Yellow Turban region does not name.
        var text = ContentTable.ReadText("Stages/stage_lineups.tsv").Replace("\n20\t20\t0,2,0,3,21,3\n", "\n20\t20\t0,2,0,3,6,3\n", StringComparison.Ordinal);
        // The line breaks around the replaced row tie the match to one whole line, so stage 120
        // could not match by its tail. If that row is ever edited in the content, the replace does
        // nothing and the assertions below fail on an unbroken table.
        var broken = StageEnemyDataTable.FromTables(ContentTable.Parse("lineups.tsv", text), ContentTable.Load("Stages/class_levels.tsv"));
        var problems = EnemyDataCheck.Problems(Names, broken, YanEnemyLineUps.Load(), StageHeaderTable.Load());
        Assert.Contains("Stage 20: kind 6 has no name.", problems);
        Assert.Contains("Stage 1020: kind 6 has no name.", problems);
        Assert.Contains("Stage 20 does not field its guard, kind 21.", problems);
        // One edited row shows up at stage 20 and again at 1020, a cycle later. The exact count
        // stops further messages from slipping in unnoticed.
        Assert.Equal(4, problems.Count);
    }

    [Theory]
    [InlineData(1, 3, new[] { 0, 0, 0, 0, 0, 0 })]
    [InlineData(4, 6, new[] { 0, 0, 0, 1, 1, 1 })]
    [InlineData(7, 9, new[] { 0, 2, 0, 3, 3, 3 })]
    [InlineData(10, 10, new[] { 1, 1, 1, 3, 20, 3 })]
    [InlineData(11, 13, new[] { 0, 0, 0, 3, 3, 3 })]
    [InlineData(20, 20, new[] { 0, 2, 0, 3, 21, 3 })]
    [InlineData(24, 26, new[] { 4, 2, 4, 1, 3, 1 })]
    [InlineData(30, 30, new[] { 2, 2, 2, 20, 22, 21 })]
    [InlineData(100, 100, new[] { 2, 27, 2, 3, 25, 3 })]
    [InlineData(150, 150, new[] { 2, 31, 2, 3, 4, 3 })]
    [InlineData(370, 370, new[] { 7, 7, 7, 12, 49, 12 })]
    [InlineData(380, 380, new[] { 12, 12, 12, 12, 50, 12 })]
    [InlineData(500, 500, new[] { 11, 11, 11, 13, 62, 13 })]
    [InlineData(991, 993, new[] { 19, 19, 19, 19, 19, 19 })]
    [InlineData(997, 999, new[] { 18, 87, 18, 19, 19, 19 })]
    [InlineData(1000, 1000, new[] { 76, 82, 83, 91, 87, 90 })]
    public void Landmark_stages_keep_their_line_ups(int first, int last, int[] kinds)
    {
        // Both ends are included, and the whole range must field the same six kinds in the same
        // slot order.
        for (int s = first; s <= last; s++) Assert.Equal(kinds, Stages.LineUp(s));
    }

    // Troop kinds and generals each hundred stages may field.
    public static TheoryData<int, int[], int[]> Brackets => new()
    {
        { 1, [0, 1, 2, 3, 4, 5, 6, 7], [20, 21, 22, 23, 24, 25, 26, 27] },
        { 101, [0, 1, 2, 3, 4, 5, 6, 7, 9, 13], [25, 28, 29, 30, 31, 32, 33, 34, 35, 36] },
        { 201, [1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 13], [27, 33, 36, 37, 38, 39, 40, 41, 42, 43, 44] },
        { 301, [3, 4, 5, 6, 7, 9, 10, 11, 12, 13], [42, 45, 46, 47, 48, 49, 50, 51, 52] },
        { 401, [4, 5, 6, 7, 8, 9, 10, 11, 12, 13], [36, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 61, 62] },
        { 501, [4, 5, 6, 7, 9, 10, 11, 12, 13, 14, 15, 18], [59, 61, 62, 63, 64, 65, 66, 67, 68, 69, 70, 71] },
        { 601, [4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19], [38, 46, 72, 73, 74, 75, 76, 77, 78] },
        { 701, [4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19], [57, 58, 71, 72, 74, 76, 79, 80, 81, 82, 83, 84] },
        { 801, [4, 13, 15, 16, 17, 18, 19], [46, 76, 77, 85, 86, 87, 88, 89] },
        { 901, [4, 15, 16, 17, 18, 19], [61, 66, 76, 77, 82, 83, 87, 89, 90, 91, 92] },
    };

    [Theory]
    [MemberData(nameof(Brackets))]
    public void Each_hundred_fields_only_its_own_kinds(int first, int[] troops, int[] generals)
    {
        // Covers first to first + 99, so the row starting at 901 ends at stage 1000. A kind passes
        // if it is in either list; a listed kind that is never fielded does not fail.
        for (int s = first; s < first + 100; s++)
        {
            foreach (int k in Stages.LineUp(s))
                Assert.True(troops.Contains(k) || generals.Contains(k), $"stage {s} fields kind {k}");
        }
    }

    [Fact]
    public void Generals_stand_on_boss_stages_and_the_last_approach_only()
    {
        // Stages off the block boundary that may field generals. The else branch permits a general
        // here but does not demand one.
        int[] approach = [987, 988, 989, 994, 995, 996, 997, 998, 999];
        for (int s = 1; s <= StageHeader.CycleLength; s++)
        {
            var generals = Stages.LineUp(s).Where(EnemyData.IsGeneral).ToArray();
            // A boss stage needs at least one general and no general twice. Stage 30 fields 2, 2,
            // 2, 20, 22, 21, which gives three generals, all different.
            if (s % StageHeader.BlockLength == 0)
                Assert.True(generals.Length is >= 1 and <= 6 && generals.Distinct().Count() == generals.Length, $"stage {s}");
            else
                Assert.True(generals.Length == 0 || approach.Contains(s), $"stage {s} fields a general");
        }
    }
}

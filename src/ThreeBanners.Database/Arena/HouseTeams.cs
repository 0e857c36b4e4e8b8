namespace ThreeBanners.Database.Arena;

/// <summary>One of the house's stored teams: its place on the boards and its heroes.</summary>
public sealed record HouseTeam(int Number, string Name, int ArenaClass, int Score, int[] Heroes, int[] Levels,
    int[] ClassLevels, int SkillPoint, float SkillSpeed)
{
    /// <summary>The account that holds the team's name and number; nobody can sign in to it.</summary>
    public string AccountId => "house-" + (-Number).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Per slot the nine battle stats the hero table gives at the slot's level and class level.</summary>
    public IReadOnlyList<float[]> Stats => HouseTeamStats.Of(-Number - 1);
}

/// <summary>
/// The house's teams, five in each arena class of both modes, so that a draw always finds someone. They
/// rise from two plain heroes a new player can beat to six top heroes at the level cap. Their numbers are
/// negative and their names begin with the house's mark, so no player's account can ever hold either.
/// </summary>
public static class HouseTeams
{
    public const int Classes = 9;
    public const int PerClass = 5;
    public const int Slots = 6;
    public const int Steps = Classes * PerClass;
    public const string Mark = "관군";

    private static readonly string[] Letters = ["갑", "을", "병", "정", "무"];

    // The grade bands of the hero table: the first index of each band, and the end.
    private static readonly int[] BandStarts = [0, 4, 8, 14, 21, 40, 54, 64, 73, 86];

    // Class c's teams score from this upwards: the score a promotion into c gives.
    private static readonly int[] ClassScores = [0, 210, 410, 610, 810, 1010, 1210, 1410, 1605];

    private const int MaxLevel = 155;
    private const int MaxClassLevel = 6;

    public static IReadOnlyList<HouseTeam> All { get; } = [.. Enumerable.Range(0, Steps).Select(Make)];

    public static bool IsHouseName(string name) => name.StartsWith(Mark, StringComparison.Ordinal);

    private static HouseTeam Make(int step)
    {
        int c = step / PerClass + 1, k = step % PerClass;
        float t = step / (float)(Steps - 1);
        int heroes = Math.Min(Slots, 2 + step / 9);
        int level = 1 + (int)MathF.Round((MaxLevel - 1) * t * t);
        int classLevel = 1 + (int)((MaxClassLevel - 1) * t);
        var lineUp = Enumerable.Repeat(-1, Slots).ToArray();
        var picks = Pick(Math.Min(8, (int)(8 * t)), k, heroes);
        for (int s = 0; s < picks.Count; s++) lineUp[s] = picks[s];
        return new HouseTeam(
            Number: -(step + 1),
            Name: $"{Mark} {10 - c}품관 {Letters[k]}",
            ArenaClass: c,
            Score: ClassScores[c - 1] + 30 * k,
            Heroes: lineUp,
            Levels: [.. lineUp.Select(h => h >= 0 ? level : 0)],
            ClassLevels: [.. lineUp.Select(h => h >= 0 ? classLevel : 0)],
            SkillPoint: 5 + 5 * (step / 3),
            SkillSpeed: 0.5f + 0.2f * (step / 4));
    }

    /// <summary>Distinct heroes from the band, moved along by the team's letter; lower bands fill the rest.</summary>
    private static List<int> Pick(int band, int shift, int count)
    {
        var picks = new List<int>();
        for (int b = band; b >= 0 && picks.Count < count; b--)
        {
            int start = BandStarts[b], size = BandStarts[b + 1] - start;
            for (int i = 0; i < size && picks.Count < count; i++)
            {
                int h = start + (i + shift * 2) % size;
                if (!picks.Contains(h)) picks.Add(h);
            }
        }
        return picks;
    }
}

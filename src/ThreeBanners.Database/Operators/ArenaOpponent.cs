namespace ThreeBanners.Database.Operators;

/// <summary>A stored army-battle team that operators place in the arena for players to fight.</summary>
public sealed record ArenaOpponent
{
    public const int Slots = 6;
    public const int Stats = 9;

    public required int Index { get; init; }

    public required string Name { get; init; }

    public required int Score { get; init; }

    /// <summary>Arena class 1..9 whose list the opponent joins.</summary>
    public int ArenaClass { get; init; } = 1;

    /// <summary>Hero index per slot, -1 for an empty slot.</summary>
    public IReadOnlyList<int> Heroes { get; init; } = [-1, -1, -1, -1, -1, -1];

    public IReadOnlyList<int> Levels { get; init; } = [0, 0, 0, 0, 0, 0];

    public IReadOnlyList<int> ClassLevels { get; init; } = [0, 0, 0, 0, 0, 0];

    public int SkillPoint { get; init; } = 30;

    public float SkillSpeed { get; init; } = 1f;

    /// <summary>Per slot the nine battle stats: hp, attack, magic attack, defence, magic defence, move speed, attack speed, critical chance, critical damage.</summary>
    public IReadOnlyList<IReadOnlyList<float>> BattleData { get; init; } = [.. Enumerable.Range(0, Slots).Select(_ => (IReadOnlyList<float>)new float[Stats])];

    public IEnumerable<string> Problems()
    {
        if (ArenaClass is < 1 or > 9) yield return "the arena class runs from 1 to 9";
        if (Heroes.Count != Slots || Levels.Count != Slots || ClassLevels.Count != Slots || BattleData.Count != Slots)
            yield return $"a team has {Slots} slots";
        if (BattleData.Any(s => s.Count != Stats)) yield return $"each slot has {Stats} battle stats";
        if (Heroes.Any(h => h is < -1 or > 85)) yield return "hero indices run from 0 to 85, -1 for an empty slot";
        if (string.IsNullOrEmpty(Name)) yield return "an opponent needs a name";
    }
}

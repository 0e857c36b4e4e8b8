using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Battle;

/// <summary>One bracket of the victory drop: the chance in percent and the index ranges (upper bound excluded).</summary>
public readonly record struct DropBracket(int First, int Last, float Chance, int HeroFrom, int HeroTo, int TreasureFrom, int TreasureTo);

/// <summary>The rare hero or treasure a stage victory may drop, by stage bracket.</summary>
public sealed class StageDrops
{
    private readonly DropBracket[] brackets;

    public StageDrops()
    {
        var t = ContentTable.Load("Battle/drops.tsv");
        brackets = new DropBracket[t.Count];
        for (int r = 0; r < t.Count; r++)
            brackets[r] = new DropBracket(t.Int(r, "first"), t.Int(r, "last"), t.Float(r, "chance"),
                t.Int(r, "hero_from"), t.Int(r, "hero_to"), t.Int(r, "treasure_from"), t.Int(r, "treasure_to"));
    }

    public DropBracket For(int stage)
    {
        foreach (var b in brackets)
            if (stage >= b.First && stage <= b.Last) return b;
        return brackets[stage < 1 ? 0 : ^1];
    }
}

using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>The roles a figure plays, as Content/Figures/cast.tsv names them.</summary>
internal enum CastRole
{
    Hero,
    Enemy,
    Raid,
    Archer,
}

/// <summary>Who plays a role: a person, the finish of their gear (0 plain .. 4 legendary) and whether they ride.</summary>
internal readonly record struct CastRow(CastRole Role, int Index, string Person, int Finish, bool Mounted)
{
    public const int MaxFinish = 4;

    public static IReadOnlyList<CastRow> ReadAll(ContentTable t)
    {
        var rows = new List<CastRow>(t.Count);
        for (int r = 0; r < t.Count; r++)
        {
            var role = t.Text(r, "role") switch
            {
                "hero" => CastRole.Hero,
                "enemy" => CastRole.Enemy,
                "raid" => CastRole.Raid,
                "archer" => CastRole.Archer,
                var other => throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: no role '{other}'."),
            };
            int finish = t.Int(r, "finish");
            if (finish is < 0 or > MaxFinish)
                throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: finish runs 0..{MaxFinish}.");
            rows.Add(new CastRow(role, t.Int(r, "index"), t.Text(r, "person"), finish, t.Bool(r, "mounted")));
        }
        return rows;
    }
}

/*
 * Turns the rows of the key-frame table into one set of tracks per motion kind. The constructor
 * checks each row and gathers its key under motion name, clip and bone, then resolves the fallback
 * chains once, so later lookups are plain dictionary reads. A row that fails a check throws a
 * ContentException naming its table line.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>The key frames of Content/Figures/clips.tsv. A cell of '-' keeps the rest value.</summary>
internal sealed class ClipTable
{
    /// <summary>
    /// Names are tried left to right for each clip and bone, and the first with keys supplies the
    /// whole track; keys of two names are not mixed. If 'rider' moves Body in Walk, the Body keys
    /// of 'mounted' and 'foot' for Walk are ignored.
    /// </summary>
    private static readonly Dictionary<MotionKind, string[]> Chains = new()
    {
        [MotionKind.Blade] = ["blade", "foot"],
        [MotionKind.Pole] = ["pole", "foot"],
        [MotionKind.Bow] = ["bow", "foot"],
        [MotionKind.Fan] = ["fan", "foot"],
        [MotionKind.Rider] = ["rider", "mounted", "foot"],
        [MotionKind.Ram] = ["ram", "engine"],
        [MotionKind.Catapult] = ["catapult", "engine"],
    };

    private readonly Dictionary<MotionKind, MotionClips> motions = new();

    public ClipTable(ContentTable t)
    {
        var raw = new Dictionary<(string, FigureClip, Bone), List<ClipKey>>();
        for (int r = 0; r < t.Count; r++)
        {
            string where = $"{t.Name}:{t.LineNumbers[r]}";
            var motion = t.Text(r, "motion");
            if (!Chains.Values.Any(c => c.Contains(motion))) throw new ContentException($"{where}: no motion '{motion}'.");
            if (!Enum.TryParse<FigureClip>(t.Text(r, "clip"), ignoreCase: true, out var clip))
                throw new ContentException($"{where}: no clip '{t.Text(r, "clip")}'.");
            if (!Bones.TryParse(t.Text(r, "bone"), out var bone)) throw new ContentException($"{where}: no bone '{t.Text(r, "bone")}'.");
            float time = t.Float(r, "time");
            if (time is < 0 or > 1) throw new ContentException($"{where}: times are phases 0..1.");
            var pose = new BonePose
            {
                Rotate = Number(t, r, "rotate", 0),
                X = Number(t, r, "x", 0),
                Y = Number(t, r, "y", 0),
                Scale = Number(t, r, "scale", 1),
            };
            var ease = t.Text(r, "ease") switch
            {
                "-" or "s" => Ease.Smooth,
                "l" => Ease.Linear,
                "i" => Ease.In,
                "o" => Ease.Out,
                "b" => Ease.Back,
                var e => throw new ContentException($"{where}: no ease '{e}' (s, l, i, o, b)."),
            };
            var k = (motion, clip, bone);
            if (!raw.TryGetValue(k, out var list)) raw[k] = list = [];
            // Rows of different tracks may interleave, as each is compared only with the last key
            // of its own track; times 0, 0.5, 0.5 in one track fail at the third.
            if (list.Count > 0 && list[^1].Time >= time) throw new ContentException($"{where}: keys of a track go forward in time.");
            list.Add(new ClipKey(time, pose, ease));
        }
        foreach (var (kind, chain) in Chains)
        {
            var m = new MotionClips();
            foreach (var clip in Enum.GetValues<FigureClip>())
                for (int b = 0; b < Bones.Count; b++)
                    foreach (var name in chain)
                        if (raw.TryGetValue((name, clip, (Bone)b), out var keys))
                        {
                            m[clip, (Bone)b] = new Track([.. keys]);
                            break;
                        }
            motions[kind] = m;
        }
    }

    public MotionClips For(MotionKind motion) => motions[motion];

    /// <summary>
    /// A '-' gives the column's neutral value: 0 for rotation and offsets, but 1 for scale, since a
    /// part scaled to 0 is not drawn.
    /// </summary>
    private static float Number(ContentTable t, int r, string column, float rest) =>
        t.Text(r, column) == "-" ? rest : t.Float(r, column);
}

namespace ThreeBanners.Game.Look.Figures;

/// <summary>Every clip of one motion, with the tracks it borrows from the motions it builds on.</summary>
internal sealed class MotionClips
{
    private readonly Track?[] tracks = new Track?[5 * Bones.Count];

    public Track? this[FigureClip clip, Bone bone]
    {
        get => tracks[(int)clip * Bones.Count + (int)bone];
        set => tracks[(int)clip * Bones.Count + (int)bone] = value;
    }

    /// <summary>Writes every bone's pose at a phase; bones without keys rest.</summary>
    public void Sample(FigureClip clip, float phase, BonePose[] pose)
    {
        int at = (int)clip * Bones.Count;
        for (int b = 0; b < Bones.Count; b++)
        {
            pose[b] = BonePose.Rest;
            tracks[at + b]?.Sample(phase, ref pose[b]);
        }
    }
}

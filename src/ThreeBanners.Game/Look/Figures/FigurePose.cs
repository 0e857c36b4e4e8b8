using SkiaSharp;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// A figure's pose at one moment: each bone's offset from rest and the matrices that follow from it.
/// Owned by whoever draws, and reused frame after frame.
/// </summary>
internal sealed class FigurePose
{
    public BonePose[] Bones { get; } = new BonePose[Figures.Bones.Count];

    public SKMatrix[] World { get; } = new SKMatrix[Figures.Bones.Count];

    /// <summary>Eyes shut: a blink, or the fallen.</summary>
    public bool EyesClosed { get; set; }

    public void Sample(MotionClips clips, FigureClip clip, float phase) => clips.Sample(clip, phase, Bones);

    /// <summary>Composes every bone's matrix in the skeleton's frame (doll units).</summary>
    public void Compose(Skeleton skeleton)
    {
        for (int i = 0; i < Figures.Bones.Count; i++)
        {
            if (skeleton.Find((Bone)i) is not { } j)
            {
                World[i] = SKMatrix.Identity;
                continue;
            }
            ref readonly var p = ref Bones[i];
            var local = SKMatrix.CreateTranslation(j.RestOffset.X + p.X + j.Pivot.X, j.RestOffset.Y + p.Y + j.Pivot.Y);
            if (p.Rotate != 0) local = local.PreConcat(SKMatrix.CreateRotationDegrees(p.Rotate));
            if (p.Scale != 1) local = local.PreConcat(SKMatrix.CreateScale(p.Scale, p.Scale));
            local = local.PreConcat(SKMatrix.CreateTranslation(-j.Pivot.X, -j.Pivot.Y));
            World[i] = j.Parent == j.Bone ? local : World[(int)j.Parent].PreConcat(local);
        }
    }
}

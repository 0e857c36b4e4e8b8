namespace ThreeBanners.Game.Look.Figures;

/// <summary>How a key is reached from the one before: smooth, linear, accelerating, decelerating, or with a snap past it.</summary>
internal enum Ease : byte
{
    Smooth,
    Linear,
    In,
    Out,
    Back,
}

/// <summary>A bone's offset from rest: turn in degrees (clockwise), shift in doll units, size.</summary>
internal struct BonePose
{
    public float Rotate;
    public float X;
    public float Y;
    public float Scale;

    public static BonePose Rest => new() { Scale = 1 };
}

internal readonly record struct ClipKey(float Time, BonePose Pose, Ease Ease);

/// <summary>The keys of one bone in one clip, by phase 0..1.</summary>
internal sealed class Track(ClipKey[] keys)
{
    public ClipKey[] Keys { get; } = keys;

    public void Sample(float phase, ref BonePose pose)
    {
        var k = Keys;
        if (phase <= k[0].Time)
        {
            pose = k[0].Pose;
            return;
        }
        for (int i = 1; i < k.Length; i++)
        {
            if (phase > k[i].Time) continue;
            float span = k[i].Time - k[i - 1].Time;
            float u = span > 0 ? (phase - k[i - 1].Time) / span : 1f;
            u = Apply(k[i].Ease, u);
            var a = k[i - 1].Pose;
            var b = k[i].Pose;
            pose.Rotate = a.Rotate + (b.Rotate - a.Rotate) * u;
            pose.X = a.X + (b.X - a.X) * u;
            pose.Y = a.Y + (b.Y - a.Y) * u;
            pose.Scale = a.Scale + (b.Scale - a.Scale) * u;
            return;
        }
        pose = k[^1].Pose;
    }

    private static float Apply(Ease e, float u) => e switch
    {
        Ease.Linear => u,
        Ease.In => u * u,
        Ease.Out => 1 - (1 - u) * (1 - u),
        Ease.Back => 1 + 2.2f * MathF.Pow(u - 1, 3) + 1.2f * MathF.Pow(u - 1, 2),
        _ => u * u * (3 - 2 * u),
    };
}

namespace ThreeBanners.Engine.Ui;

/// <summary>Easing curves for decoration: t runs 0..1 and is clamped.</summary>
public static class Ease
{
    public static float Clamp01(float t) => t < 0 ? 0 : t > 1 ? 1 : t;

    public static float OutCubic(float t)
    {
        t = 1 - Clamp01(t);
        return 1 - t * t * t;
    }

    public static float InCubic(float t)
    {
        t = Clamp01(t);
        return t * t * t;
    }

    /// <summary>Overshoots a little before settling, for panels that pop in.</summary>
    public static float OutBack(float t)
    {
        t = Clamp01(t) - 1;
        const float s = 1.70158f;
        return 1 + t * t * ((s + 1) * t + s);
    }

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * Clamp01(t))) / 2;
}

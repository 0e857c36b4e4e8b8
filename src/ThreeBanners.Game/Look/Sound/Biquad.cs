/*
 * Filters one channel a sample at a time, from five coefficients and the last two inputs and
 * outputs. The factories start with a clear history, while the Set methods replace only the
 * coefficients, so a running filter can be retuned in mid-signal, as FormantVoice does every 32
 * samples. A default instance has zero coefficients and gives silence until a Set method is
 * called.
 */
namespace ThreeBanners.Game.Look.Sound;

/// <summary>A second-order filter. A mutable struct: keep it in a local or a field and call it in place.</summary>
internal struct Biquad
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    public static Biquad LowPass(float hz, float q = 0.707f) { var f = new Biquad(); f.SetLowPass(hz, q); return f; }

    public static Biquad HighPass(float hz, float q = 0.707f) { var f = new Biquad(); f.SetHighPass(hz, q); return f; }

    /// <summary>Band pass with 0 dB at its centre.</summary>
    public static Biquad BandPass(float hz, float q) { var f = new Biquad(); f.SetBandPass(hz, q); return f; }

    public static Biquad Peak(float hz, float q, float gainDb) { var f = new Biquad(); f.SetPeak(hz, q, gainDb); return f; }

    private static (float cos, float alpha) Angle(float hz, float q)
    {
        // The clamp keeps the frequency below half the sample rate, where the sine would reach
        // zero and the filter would lose its stability.
        float w = 2f * MathF.PI * Math.Clamp(hz, 10f, SoundBuffer.Rate * 0.45f) / SoundBuffer.Rate;
        return (MathF.Cos(w), MathF.Sin(w) / (2f * q));
    }

    public void SetLowPass(float hz, float q)
    {
        var (c, a) = Angle(hz, q);
        Set((1 - c) / 2, 1 - c, (1 - c) / 2, 1 + a, -2 * c, 1 - a);
    }

    public void SetHighPass(float hz, float q)
    {
        var (c, a) = Angle(hz, q);
        Set((1 + c) / 2, -(1 + c), (1 + c) / 2, 1 + a, -2 * c, 1 - a);
    }

    public void SetBandPass(float hz, float q)
    {
        var (c, a) = Angle(hz, q);
        Set(a, 0, -a, 1 + a, -2 * c, 1 - a);
    }

    public void SetPeak(float hz, float q, float gainDb)
    {
        var (c, a) = Angle(hz, q);
        // Dividing by 40, not 20, gives the root of the gain, because g multiplies the numerator
        // and divides the denominator: 6 dB gives 1.41, which makes about 2 at the centre.
        float g = MathF.Pow(10f, gainDb / 40f);
        Set(1 + a * g, -2 * c, 1 - a * g, 1 + a / g, -2 * c, 1 - a / g);
    }

    private void Set(float nb0, float nb1, float nb2, float na0, float na1, float na2)
    {
        b0 = nb0 / na0;
        b1 = nb1 / na0;
        b2 = nb2 / na0;
        a1 = na1 / na0;
        a2 = na2 / na0;
    }

    public float Process(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older value moves first, or x2 would take the new input.
        x2 = x1;
        x1 = x;
        y2 = y1;
        // Denormals slow long tails to a crawl; flush them.
        y1 = MathF.Abs(y) < 1e-20f ? 0 : y;
        return y;
    }
}

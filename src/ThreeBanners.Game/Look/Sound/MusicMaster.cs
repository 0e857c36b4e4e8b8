using ThreeBanners.Engine.Audio;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Turns a piece's dry mix into the clip: level, hall and a soft ceiling, streamed into the clip in
/// order so it can start playing at once. The mix is periodic (tails wrap to the start), and the hall is
/// warmed on the loop's last seconds before the first frame, so the end runs into the start unbroken.
/// </summary>
internal sealed class MusicMaster
{
    public const float TargetRms = 0.1f;
    private const float Wet = 0.22f;
    private const float Knee = 0.7f;
    private const float WarmSeconds = 4f;

    private readonly float[] dry;
    private readonly int frames;
    private readonly float gain;
    private Hall hall = NewHall();
    private DcBlock left, right;

    public MusicMaster(SoundBuffer mix)
    {
        dry = mix.Samples;
        frames = mix.Frames;
        float rms = Loudness.Rms(dry);
        gain = rms > 1e-6f ? TargetRms / rms : 1f;
    }

    private static Hall NewHall() => new(1.1f, 2.1f, 0.42f);

    /// <summary>
    /// The frame near the start where both channels are closest to rest. The clip begins there, so a
    /// first start from silence does not click, and its end joins it seamlessly.
    /// </summary>
    public int QuietestStart(int within)
    {
        Restart(0);
        int best = 0;
        float bestLevel = float.MaxValue;
        for (int f = 0; f < Math.Min(within, frames); f++)
        {
            var (l, r) = Step(f);
            float level = MathF.Abs(l) + MathF.Abs(r);
            if (level < bestLevel)
            {
                bestLevel = level;
                best = f;
            }
        }
        return best;
    }

    /// <summary>Writes the whole loop, starting at <paramref name="first"/>, announcing each finished stretch.</summary>
    public void Stream(int first, AudioClip clip)
    {
        Restart(first);
        int chunk = SoundBuffer.Rate / 4;
        for (int n = 0; n < frames; n++)
        {
            var (l, r) = Step(first + n);
            clip.Write(n, l, r);
            if (n % chunk == chunk - 1) clip.MarkReady(n + 1);
        }
        clip.MarkReady(frames);
    }

    private void Restart(int at)
    {
        hall = NewHall();
        left = right = default;
        int warm = Math.Min(frames, (int)(WarmSeconds * SoundBuffer.Rate));
        for (int f = at - warm; f < at; f++) Step(f);
    }

    private (float, float) Step(int frame)
    {
        int f = ((frame % frames) + frames) % frames;
        float l = left.Process(dry[f * 2] * gain), r = right.Process(dry[f * 2 + 1] * gain);
        hall.Process(l, r, out float wl, out float wr);
        return (SoftCeiling(l + wl * Wet), SoftCeiling(r + wr * Wet));
    }

    // Drums with a swept pitch leave a little offset behind; take it out below hearing.
    private struct DcBlock
    {
        private float x1, y1;

        public float Process(float x)
        {
            float y = x - x1 + 0.9995f * y1;
            x1 = x;
            y1 = y;
            return y;
        }
    }

    // Leaves the body of the music alone and bends only rare peaks, never past the clip ceiling.
    private static float SoftCeiling(float x)
    {
        float a = MathF.Abs(x);
        if (a <= Knee) return x;
        const float room = PeakLimiter.Ceiling - Knee;
        float bent = Knee + room * MathF.Tanh((a - Knee) / room);
        return MathF.CopySign(Math.Min(bent, PeakLimiter.Ceiling - 0.001f), x);
    }
}

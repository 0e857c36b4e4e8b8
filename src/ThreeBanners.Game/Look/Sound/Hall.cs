namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// A feedback-delay reverb: eight lines of unrelated lengths mixed through a Hadamard matrix, with damping
/// in the loop and diffusers in front. Eight lines rather than four keep the tail from ringing like a pipe.
/// Its state can be warmed on the end of a loop so the loop's start hears it.
/// </summary>
internal sealed class Hall
{
    private const int Lines = 8;
    private static readonly int[] Lengths = [1123, 1399, 1693, 1949, 2243, 2521, 2843, 3181];
    private static readonly float Norm = 1f / MathF.Sqrt(Lines);

    private readonly float[][] lines = new float[Lines][];
    private readonly int[] positions = new int[Lines];
    private readonly float[] gains = new float[Lines];
    private readonly float[] lows = new float[Lines];
    private readonly float[] y = new float[Lines];
    private readonly Diffuser d1, d2, d3, d4;
    private readonly float damping;

    /// <param name="size">Scales the delay lengths; 1 is a hall, 0.4 a room.</param>
    /// <param name="seconds">Time for the tail to fall 60 dB.</param>
    public Hall(float size, float seconds, float damping = 0.35f)
    {
        for (int i = 0; i < Lines; i++)
        {
            int len = Math.Max(64, (int)(Lengths[i] * size));
            lines[i] = new float[len];
            gains[i] = MathF.Pow(10f, -3f * len / (seconds * SoundBuffer.Rate));
        }
        this.damping = damping;
        d1 = new Diffuser((int)(142 * size) + 17, 0.62f);
        d2 = new Diffuser((int)(379 * size) + 23, 0.6f);
        d3 = new Diffuser((int)(211 * size) + 19, 0.62f);
        d4 = new Diffuser((int)(293 * size) + 29, 0.6f);
    }

    public void Process(float inLeft, float inRight, out float outLeft, out float outRight)
    {
        float a = d2.Process(d1.Process(inLeft));
        float b = d4.Process(d3.Process(inRight));
        for (int i = 0; i < Lines; i++)
        {
            float v = lines[i][positions[i]];
            lows[i] += (1f - damping) * (v - lows[i]);
            y[i] = lows[i] * gains[i];
        }
        outLeft = (y[0] - y[2] + y[4] - y[6]) * 0.35f;
        outRight = (y[1] - y[3] + y[5] - y[7]) * 0.35f;
        Hadamard(y);
        for (int i = 0; i < Lines; i++)
        {
            float v = y[i] * Norm + ((i & 1) == 0 ? a : b) * (i < 4 ? 1f : -0.7f);
            lines[i][positions[i]] = MathF.Abs(v) < 1e-20f ? 0 : v;
            if (++positions[i] == lines[i].Length) positions[i] = 0;
        }
    }

    // The fast transform: three rounds of sums and differences.
    private static void Hadamard(float[] v)
    {
        for (int span = 1; span < Lines; span *= 2)
        {
            for (int i = 0; i < Lines; i += span * 2)
            {
                for (int j = i; j < i + span; j++)
                {
                    float p = v[j], q = v[j + span];
                    v[j] = p + q;
                    v[j + span] = p - q;
                }
            }
        }
    }

    private sealed class Diffuser(int length, float gain)
    {
        private readonly float[] line = new float[length];
        private int pos;

        public float Process(float x)
        {
            float delayed = line[pos];
            float v = x + gain * delayed;
            line[pos] = v;
            if (++pos == line.Length) pos = 0;
            return delayed - gain * v;
        }
    }
}

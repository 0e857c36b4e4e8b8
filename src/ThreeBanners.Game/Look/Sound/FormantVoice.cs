using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// A shout: a pulse train from the vocal folds, with the jitter and strain of effort, shaped by four
/// formant filters whose frequencies glide between key points.
/// </summary>
internal static class FormantVoice
{
    private static readonly float[] FormantGains = [1f, 0.55f, 0.3f, 0.16f];
    private static readonly float[] FormantWidths = [90f, 110f, 170f, 250f];

    /// <param name="rough">0 a clean voice, 1 a rasping one (period-to-period wobble and a growl).</param>
    public static void Shout(SoundBuffer buf, int start, VoiceKey[] keys, float scale, float rough, Pan pan, GameRandom rng)
    {
        float end = keys[^1].Time;
        int frames = buf.Room(start, (int)(end * SoundBuffer.Rate));
        var bands = new Biquad[4];
        float phase = 0, periodPitch = keys[0].PitchHz, periodLevel = 1f;
        bool odd = false;
        float lastFlow = 0;
        var tilt = Biquad.HighPass(120f, 0.7f);
        for (int n = 0; n < frames; n++)
        {
            float t = n / (float)SoundBuffer.Rate;
            var k = At(keys, t);
            if ((n & 31) == 0)
            {
                var mouth = k.Mouth.Scaled(scale);
                Span<float> f = [mouth.F1, mouth.F2, mouth.F3, mouth.F4];
                for (int i = 0; i < 4; i++) bands[i].SetBandPass(f[i], f[i] / (FormantWidths[i] * scale));
            }
            phase += periodPitch / SoundBuffer.Rate;
            if (phase >= 1f)
            {
                // Each new period gets its own small error in length and strength.
                phase -= 1f;
                odd = !odd;
                periodPitch = k.PitchHz * (1f + (rng.NextFloat() - 0.5f) * (0.02f + 0.05f * rough));
                periodLevel = (1f + (rng.NextFloat() - 0.5f) * (0.12f + 0.3f * rough)) * (odd ? 1f - 0.35f * rough : 1f);
            }
            float flow = GlottalFlow(phase) * periodLevel;
            float pulse = (flow - lastFlow) * 40f; // the mouth radiates the flow's change
            lastFlow = flow;
            float source = tilt.Process(pulse) * k.Voice + rng.White() * (k.Breath + 0.04f * k.Voice);
            float v = 0;
            for (int i = 0; i < 4; i++) v += bands[i].Process(source) * FormantGains[i];
            v = MathF.Tanh(v * 1.8f) / 1.8f; // strain
            float edge = Math.Min(1f, (frames - n) / 360f);
            buf.Add(start + n, v * edge, pan);
        }
    }

    // Glottal flow over one period: a smooth opening, a quicker closing, then shut.
    private static float GlottalFlow(float phase)
    {
        const float opening = 0.42f, closing = 0.16f;
        if (phase < opening) return 0.5f * (1f - MathF.Cos(MathF.PI * phase / opening));
        if (phase < opening + closing) return MathF.Cos(MathF.PI * (phase - opening) / (2f * closing));
        return 0f;
    }

    private static VoiceKey At(VoiceKey[] keys, float t)
    {
        if (t <= keys[0].Time) return keys[0];
        for (int i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].Time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            float u = (t - a.Time) / Math.Max(1e-4f, b.Time - a.Time);
            return new VoiceKey(t, Vowel.Lerp(a.Mouth, b.Mouth, u), a.Voice + (b.Voice - a.Voice) * u,
                a.Breath + (b.Breath - a.Breath) * u, a.PitchHz + (b.PitchHz - a.PitchHz) * u);
        }
        return keys[^1];
    }
}

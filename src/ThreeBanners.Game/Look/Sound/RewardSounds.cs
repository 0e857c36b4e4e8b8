/*
 * Builds the reward effects as recipes, each a name, a kind, a length in seconds and a delegate
 * that adds voices to buffer b with random source r. Nothing sounds when the fields are set up;
 * SoundCatalog makes a clip from each recipe and later renders it with its seed. Voices mix by
 * addition at frames given by At, and Reverb, where used, comes after all of them. They share r,
 * so adding or reordering voices that draw from it shifts the later draws.
 */
using static ThreeBanners.Game.Look.Sound.EffectParts;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Gains and rewards: bright plucked runs, bells, coins and grain.</summary>
internal static class RewardSounds
{
    private static readonly Key High = Key.FromMidi(67);
    /// <summary>
    /// Seven semitones above High, so the same degree and octave sound a fifth higher.
    /// </summary>
    private static readonly Key Bright = Key.FromMidi(74);

    public static readonly EffectRecipe LevelUp = new("level_up", SoundKind.Reward, 1.3f, (b, r) =>
    {
        (int degree, int octave)[] run = [(1, 0), (3, 0), (5, 0), (1, 1), (3, 1)];
        for (int i = 0; i < run.Length; i++)
            PluckedString.Render(b, At(0.07 * i), High.Hz(run[i].degree, run[i].octave), 0.25f, 0.7f + 0.06f * i,
                Pan.At(-0.4f + 0.2f * i), Ornament.None, PluckTone.Bright, r);
        Bell(b, At(0.3), High.Hz(5, 2), 0.6f, 0.45f, Pan.At(0.2f), r);
        Bell(b, At(0.34), High.Hz(1, 3), 0.4f, 0.4f, Pan.At(-0.2f), r);
        // Lands with the fifth pluck, 0.07 * 4 = 0.28 s, just ahead of the two bells.
        Gongs.Kkwaenggwari(b, At(0.28), 0.3f, Pan.At(0.3f), r, damped: false, pitch: 1.3f);
        Reverb(b, 0.8f, 1.1f, 0.25f);
    });

    public static readonly EffectRecipe Construct = new("construct", SoundKind.Reward, 1.2f, (b, r) =>
    {
        foreach (var t in new[] { 0.0, 0.2 })
        {
            Wood.Knock(b, At(t), 300f, 1f, Pan.At(-0.1f), r, decay: 0.07f);
            ShapedNoise.Rumble(b, At(t), r, 700f, 0.5f, 0.001f, 0.025f, Pan.Centre);
        }
        (int degree, int octave)[] rise = [(5, 0), (6, 0), (1, 1), (2, 1)];
        // The last of the four notes falls at 0.42 + 0.06 * 3 = 0.6 s, together with the bell
        // below; change the spacing and that time must move too.
        for (int i = 0; i < rise.Length; i++)
            PluckedString.Render(b, At(0.42 + 0.06 * i), Bright.Hz(rise[i].degree, rise[i].octave), 0.3f, 0.75f,
                Pan.At(0.3f * (i % 2 == 0 ? 1 : -1)), Ornament.None, PluckTone.Bright, r);
        Bell(b, At(0.6), Bright.Hz(5, 2), 0.5f, 0.4f, Pan.Centre, r);
        Reverb(b, 0.7f, 0.9f, 0.22f);
    });

    public static readonly EffectRecipe Gold = new("gold", SoundKind.Reward, 0.55f, (b, r) =>
    {
        (double t, float v)[] clinks = [(0, 1f), (0.045, 0.7f), (0.1, 0.85f), (0.165, 0.5f), (0.245, 0.35f)];
        // The gaps widen from 45 to 80 ms, so the coins seem to settle; each lands at a random
        // place within 0.3 of the centre.
        foreach (var (t, v) in clinks) Metal.Coin(b, At(t), v, Pan.At((r.NextFloat() - 0.5f) * 0.6f), r);
    });

    public static readonly EffectRecipe Food = new("food", SoundKind.Reward, 0.65f, (b, r) =>
    {
        Wood.Knock(b, 0, 520f, 0.9f, Pan.Centre, r, decay: 0.09f);
        PluckedString.Render(b, 0, High.Hz(5, -1), 0.25f, 0.5f, Pan.At(-0.2f), Ornament.None, PluckTone.Silk, r);
        // Rice poured into the bowl: many tiny grains, thick at first.
        for (int i = 0; i < 70; i++)
        {
            float u = r.NextFloat();
            // Squaring u crowds the grains towards the start: u = 0.5 gives 0.12 s, not the
            // midpoint 0.22 s. The same u lowers the level below, so later grains are also
            // quieter.
            double t = 0.02 + 0.4 * u * u;
            ShapedNoise.Burst(b, At(t), r, 3000f + r.NextFloat() * 3500f, 2.5f, 0.35f * (1f - 0.6f * u),
                0.0004f, 0.0025f, Pan.At((r.NextFloat() - 0.5f) * 0.5f));
        }
    });

    public static readonly EffectRecipe Reward = new("reward", SoundKind.Reward, 1.6f, (b, r) =>
    {
        (int degree, int octave)[] run = [(1, 0), (2, 0), (3, 0), (5, 0), (6, 0), (1, 1), (2, 1), (3, 1)];
        for (int i = 0; i < run.Length; i++)
            PluckedString.Render(b, At(0.048 * i), High.Hz(run[i].degree, run[i].octave), 0.15f, 0.6f + 0.04f * i,
                Pan.At(-0.5f + 0.14f * i), Ornament.None, PluckTone.Bright, r);
        // The run's last note starts at 0.048 * 7 = 0.336 s, which leaves a gap of 84 ms before
        // this hit.
        int hit = At(0.42);
        Bell(b, hit, High.Hz(1, 2), 0.8f, 0.6f, Pan.At(-0.25f), r);
        Bell(b, hit + At(0.01), High.Hz(5, 2), 0.6f, 0.55f, Pan.At(0.25f), r);
        Bell(b, hit + At(0.02), High.Hz(1, 3), 0.4f, 0.5f, Pan.Centre, r);
        Gongs.Kkwaenggwari(b, hit, 0.45f, Pan.At(0.3f), r, damped: false, pitch: 1.2f);
        Gongs.Jing(b, hit, 0.45f, Pan.At(-0.1f), r, pitch: 1.4f, length: 0.35f);
        Reverb(b, 0.9f, 1.3f, 0.28f);
    });

    public static readonly EffectRecipe DrawResult = new("draw_result", SoundKind.Reward, 1.8f, (b, r) =>
    {
        // A roll on the stick head that quickens and swells, then the reveal.
        double t = 0;
        for (int i = 0; i < 14; i++)
        {
            Drums.Deok(b, At(t), 0.35f + 0.045f * i, Pan.At(0.15f), r);
            // Each gap is 2.6 ms shorter than the last, from 60 ms down to 28.8 ms before the
            // final stroke. Past 23 steps the gap would turn negative and strokes would run
            // backwards.
            t += 0.06 - 0.0026 * i;
        }
        // The fourteenth stroke falls at 13 * 0.06 - 0.0026 * 78 = 0.577 s, so the reveal follows
        // it by about 3 ms. Retune this when the roll's count or spacing changes.
        int hit = At(0.58);
        Drums.Buk(b, hit, 0.9f, Pan.Centre, r, pitch: 1.1f, hard: true);
        Gongs.Jing(b, hit, 0.6f, Pan.At(-0.1f), r, pitch: 1.2f, length: 0.45f);
        (int degree, int octave)[] chord = [(1, 0), (5, 0), (1, 1), (3, 1), (5, 1)];
        for (int i = 0; i < chord.Length; i++)
            PluckedString.Render(b, hit + At(0.018 * i), Bright.Hz(chord[i].degree, chord[i].octave), 0.6f, 0.75f,
                Pan.At(-0.4f + 0.2f * i), Ornament.None, PluckTone.Bright, r);
        Bell(b, hit + At(0.05), Bright.Hz(1, 2), 0.6f, 0.6f, Pan.At(0.2f), r);
        Reverb(b, 1f, 1.4f, 0.28f);
    });

    public static IEnumerable<EffectRecipe> All => [LevelUp, Construct, Gold, Food, Reward, DrawResult];
}

/*
 * Layers struck metal, wood, plucked string and filtered noise into short hit effects. Each recipe
 * holds a function that mixes its layers into the buffer b, and that function runs when the recipe
 * is rendered, not when the class loads. The layers of one recipe draw from the same random stream
 * r in the order of the calls, so adding, removing or swapping a layer also alters the ones after
 * it. All gathers the recipes in one sequence.
 */
using static ThreeBanners.Game.Look.Sound.EffectParts;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>Blows landing: six kinds of steel, three arrows, a spell and the critical stroke.</summary>
internal static class HitSounds
{
    public static readonly EffectRecipe[] Sword =
    [
        new("sword_hit_1", SoundKind.Hit, 0.4f, (b, r) =>
        {
            // Clang takes four random numbers for its first mode and five for each later one, 44
            // at the default nine, so changing the mode count also shifts the noise of the burst
            // and rumble below.
            Metal.Clang(b, 0, 2100f, 1f, Pan.At(-0.1f), r, decay: 0.2f);
            ShapedNoise.Burst(b, 0, r, 4500f, 1f, 0.8f, 0.0003f, 0.01f, Pan.Centre);
            ShapedNoise.Rumble(b, 0, r, 300f, 0.6f, 0.001f, 0.03f, Pan.Centre);
        }),
        new("sword_hit_2", SoundKind.Hit, 0.4f, (b, r) =>
        {
            ShapedNoise.Sweep(b, 0, r, 1500f, 6000f, 2f, 0.9f, 0.012f, 0.035f, 0.1f, Pan.At(0.2f));
            // Clang and rumble share one offset so that ring and thud land as a single impact
            // after the sweep has begun; move them together.
            Metal.Clang(b, At(0.02), 1700f, 0.65f, Pan.At(0.1f), r, decay: 0.15f);
            ShapedNoise.Rumble(b, At(0.02), r, 260f, 0.5f, 0.001f, 0.03f, Pan.Centre);
        }),
        new("sword_hit_3", SoundKind.Hit, 0.5f, (b, r) =>
        {
            Metal.Clang(b, 0, 1200f, 1f, Pan.At(-0.15f), r, decay: 0.28f, modes: 10);
            ShapedNoise.Burst(b, 0, r, 3000f, 1f, 0.7f, 0.0003f, 0.012f, Pan.Centre);
            ShapedNoise.Rumble(b, 0, r, 240f, 0.8f, 0.001f, 0.04f, Pan.Centre);
        }),
        new("sword_hit_4", SoundKind.Hit, 0.35f, (b, r) =>
        {
            ShapedNoise.Sweep(b, 0, r, 6500f, 2500f, 3f, 0.75f, 0.004f, 0.05f, 0.14f, Pan.At(-0.2f));
            // A spread of 0.7 narrows the random gaps between modes: the first is 0.14 to 0.38 of
            // the base pitch instead of 0.20 to 0.54.
            Metal.Clang(b, 0, 2600f, 0.55f, Pan.At(0.15f), r, decay: 0.12f, spread: 0.7f);
        }),
        new("sword_hit_5", SoundKind.Hit, 0.45f, (b, r) =>
        {
            Metal.Clang(b, 0, 1900f, 0.9f, Pan.At(-0.25f), r, decay: 0.18f);
            // The second blade answers from the other side, and its burst below must keep the same
            // 0.028 offset to stay the edge of this stroke.
            Metal.Clang(b, At(0.028), 2350f, 0.65f, Pan.At(0.25f), r, decay: 0.16f, modes: 7);
            ShapedNoise.Burst(b, 0, r, 4000f, 1.2f, 0.7f, 0.0003f, 0.008f, Pan.At(-0.1f));
            ShapedNoise.Burst(b, At(0.028), r, 4800f, 1.2f, 0.5f, 0.0003f, 0.007f, Pan.At(0.1f));
        }),
        new("sword_hit_6", SoundKind.Hit, 0.35f, (b, r) =>
        {
            Metal.Clang(b, 0, 1500f, 0.7f, Pan.Centre, r, decay: 0.1f, modes: 7);
            ShapedNoise.Burst(b, 0, r, 1200f, 0.8f, 0.9f, 0.0005f, 0.02f, Pan.Centre);
            ShapedNoise.Rumble(b, 0, r, 180f, 1f, 0.001f, 0.05f, Pan.Centre);
        }),
    ];

    public static readonly EffectRecipe[] Bow =
    [
        new("bow_hit_1", SoundKind.Hit, 0.35f, (b, r) =>
        {
            Wood.Knock(b, 0, 240f, 1f, Pan.Centre, r, decay: 0.05f);
            ShapedNoise.Burst(b, 0, r, 1400f, 1f, 0.6f, 0.0004f, 0.015f, Pan.Centre);
            // The shaft shivers in the wood.
            PluckedString.Render(b, At(0.004), 170f, 0.05f, 0.6f, Pan.At(0.1f), Ornament.None, PluckTone.Stick, r);
        }),
        new("bow_hit_2", SoundKind.Hit, 0.35f, (b, r) =>
        {
            ShapedNoise.Rumble(b, 0, r, 500f, 0.8f, 0.001f, 0.035f, Pan.Centre);
            Wood.Knock(b, 0, 310f, 0.8f, Pan.At(-0.1f), r, decay: 0.045f);
            Metal.Clang(b, At(0.003), 2500f, 0.3f, Pan.At(0.2f), r, decay: 0.06f, modes: 5);
        }),
        new("bow_hit_3", SoundKind.Hit, 0.35f, (b, r) =>
        {
            ShapedNoise.Sweep(b, 0, r, 3200f, 1200f, 1.5f, 0.3f, 0.025f, 0.015f, 0.045f, Pan.At(0.3f));
            int hit = At(0.035);
            ShapedNoise.Rumble(b, hit, r, 300f, 1f, 0.001f, 0.04f, Pan.Centre);
            ShapedNoise.Burst(b, hit, r, 900f, 0.8f, 0.5f, 0.0005f, 0.02f, Pan.Centre);
        }),
    ];

    public static readonly EffectRecipe Magic = new("magic_hit", SoundKind.Hit, 0.8f, (b, r) =>
    {
        ShapedNoise.Sweep(b, 0, r, 400f, 3500f, 2f, 0.8f, 0.05f, 0.08f, 0.25f, Pan.Centre);
        ShapedNoise.Rumble(b, At(0.05), r, 200f, 0.7f, 0.002f, 0.08f, Pan.Centre);
        var sparkle = Key.FromMidi(84);
        int[] degrees = [1, 3, 5, 6, 2, 5];
        // The whole-number division i / 3 puts the first three bells in the root's octave and the
        // last three one higher: 0, 4, 7, then 21, 14, 19 semitones over a root of about 1047 Hz,
        // while velocity falls from 0.45 to 0.25.
        for (int i = 0; i < degrees.Length; i++)
            Bell(b, At(0.05 + 0.045 * i), sparkle.Hz(degrees[i], i / 3), 0.45f - 0.04f * i, 0.22f,
                Pan.At((r.NextFloat() - 0.5f) * 1.2f), r);
        ShapedNoise.Burst(b, At(0.05), r, 5500f, 1f, 0.12f, 0.004f, 0.1f, Pan.Centre);
    });

    public static readonly EffectRecipe Critical = new("sword_critical", SoundKind.Hit, 0.75f, (b, r) =>
    {
        Metal.Clang(b, 0, 1800f, 1.2f, Pan.At(-0.1f), r, decay: 0.32f, modes: 11);
        Metal.Clang(b, At(0.008), 2900f, 0.6f, Pan.At(0.2f), r, decay: 0.2f);
        ShapedNoise.Burst(b, 0, r, 3500f, 0.9f, 1.2f, 0.0003f, 0.012f, Pan.Centre);
        ShapedNoise.Rumble(b, 0, r, 220f, 1f, 0.001f, 0.06f, Pan.Centre);
        // This single partial takes nothing from r, and its 0.06 is a plain amplitude, whereas
        // Clang scales its velocity down for each mode.
        Partials.Ring(b, At(0.01), 5200f, 0.06f, 0.45f, Pan.At(0.1f));
    });

    /// <summary>
    /// A new entry in Sword or Bow appears here by itself, but a new single recipe has to be added
    /// by hand.
    /// </summary>
    public static IEnumerable<EffectRecipe> All => [.. Sword, .. Bow, Magic, Critical];
}

/*
 * Defines four event clips as recipes, each a lambda that adds its voices into one buffer when
 * EffectRecipe.Render runs it. Frame offsets come from At, and sounds given the same offset stack
 * into one hit. The voices of a clip share one seeded random source, so adding or reordering a
 * call that draws from it changes the later sounds too. Reverb works on what the buffer already
 * holds, so it comes last.
 */
using static ThreeBanners.Game.Look.Sound.EffectParts;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>The big moments: a castle struck and a castle falling, a skill unleashed, a battle begun.</summary>
internal static class BattleEventSounds
{
    public static readonly EffectRecipe CastleHit = new("castle_hit", SoundKind.Event, 0.9f, (b, r) =>
    {
        ShapedNoise.Rumble(b, 0, r, 150f, 1.2f, 0.002f, 0.12f, Pan.Centre);
        Drums.Buk(b, 0, 0.8f, Pan.Centre, r, pitch: 0.7f, hard: true);
        Wood.Knock(b, 0, 180f, 0.8f, Pan.At(0.1f), r, decay: 0.08f);
        Debris(b, r, 0.04, 0.55, 9, 0.5f);
    });

    public static readonly EffectRecipe CastleBreak = new("castle_break", SoundKind.Event, 2.8f, (b, r) =>
    {
        Drums.Buk(b, 0, 1f, Pan.Centre, r, pitch: 0.55f, hard: true);
        ShapedNoise.Rumble(b, 0, r, 120f, 1.5f, 0.003f, 0.7f, Pan.Centre);
        int crash = At(0.25);
        ShapedNoise.Rumble(b, crash, r, 900f, 1f, 0.004f, 0.3f, Pan.At(0.15f));
        Drums.Buk(b, crash, 0.7f, Pan.At(-0.1f), r, pitch: 0.75f, hard: true);
        // The jitter of up to 0.03 s stays under the 0.08 s spacing, so the five cracks keep their
        // order, the last one between 0.37 and 0.40 s.
        for (int i = 0; i < 5; i++)
            ShapedNoise.Burst(b, At(0.05 + 0.08 * i + 0.03 * r.NextFloat()), r, 2500f, 2f, 0.8f, 0.0003f, 0.012f,
                Pan.At((r.NextFloat() - 0.5f) * 0.8f));
        Debris(b, r, 0.3, 2.1, 45, 0.6f);
        ShapedNoise.Rumble(b, At(0.2), r, 80f, 0.8f, 0.1f, 0.6f, Pan.Centre);
        Reverb(b, 1f, 1.6f, 0.25f);
    });

    public static readonly EffectRecipe SkillStart = new("skill_start", SoundKind.Event, 0.75f, (b, r) =>
    {
        ShapedNoise.Sweep(b, 0, r, 300f, 2600f, 1.5f, 0.7f, 0.22f, 0.1f, 0.45f, Pan.Centre);
        // A hold of 0.25 s plus the fiddle's 0.48 s release tail ends at 0.73 s, just inside the
        // 0.75 s clip.
        BowedString.Render(b, 0, Key.FromMidi(69).Hz(1, 0), 0.25f, 0.35f, Pan.At(-0.2f), Ornament.Scoop, r);
        Gongs.Kkwaenggwari(b, At(0.26), 0.6f, Pan.At(0.2f), r, damped: false, pitch: 1.1f);
        Reverb(b, 0.6f, 0.8f, 0.2f);
    });

    public static readonly EffectRecipe BattleStart = new("battle_start", SoundKind.Event, 3f, (b, r) =>
    {
        (double t, float v, float pitch)[] beats = [(0, 0.8f, 0.9f), (0.32, 0.9f, 0.9f), (0.56, 1f, 1f)];
        foreach (var (t, v, pitch) in beats)
        {
            Drums.Buk(b, At(t), v, Pan.Centre, r, pitch: pitch, hard: true);
            Drums.Deok(b, At(t), v * 0.6f, Pan.At(0.2f), r);
        }
        int gong = At(0.86);
        Gongs.Jing(b, gong, 1f, Pan.At(-0.1f), r, length: 0.7f);
        Drums.Buk(b, gong, 1f, Pan.Centre, r, pitch: 0.8f, hard: true);
        // Strokes 0.11 s apart fall in level from 0.6 to 0.3; the first three are damped and the
        // last is left to ring.
        for (int i = 0; i < 4; i++)
            Gongs.Kkwaenggwari(b, gong + At(0.11 * i), 0.6f - 0.1f * i, Pan.At(0.35f), r, damped: i < 3);
        Reverb(b, 1f, 1.6f, 0.22f);
    });

    public static IEnumerable<EffectRecipe> All => [CastleHit, CastleBreak, SkillStart, BattleStart];
}

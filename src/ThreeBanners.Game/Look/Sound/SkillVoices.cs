using static ThreeBanners.Game.Look.Sound.EffectParts;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// The shouts heroes give as their skill lands, by voice number: a steady man, a deep and rough one, a
/// young one, a woman of the court and a fierce woman warrior.
/// </summary>
internal static class SkillVoices
{
    private const float Man = 1f;
    private const float Woman = 1.18f;

    // "하앗!": breath first, then the vowel bursts out and stops in the throat.
    private static readonly VoiceKey[] Haat =
    [
        new(0f, Vowel.A, 0f, 0.35f, 165f),
        new(0.05f, Vowel.A, 0.35f, 0.2f, 175f),
        new(0.11f, Vowel.A, 1f, 0.05f, 210f),
        new(0.3f, Vowel.A, 0.95f, 0.04f, 196f),
        new(0.38f, Vowel.A, 0.8f, 0.03f, 172f),
        new(0.4f, Vowel.A, 0f, 0f, 165f),
    ];

    // "으랴앗!": a growl, a tap of the tongue, then the open shout.
    private static readonly VoiceKey[] Euryaat =
    [
        new(0f, Vowel.Eu, 0f, 0.05f, 108f),
        new(0.04f, Vowel.Eu, 0.7f, 0.04f, 115f),
        new(0.13f, Vowel.Eu, 0.85f, 0.03f, 124f),
        new(0.155f, Vowel.Tap, 0.35f, 0.02f, 126f),
        new(0.18f, Vowel.I, 0.8f, 0.03f, 134f),
        new(0.25f, Vowel.A, 1f, 0.04f, 152f),
        new(0.46f, Vowel.A, 1f, 0.04f, 142f),
        new(0.53f, Vowel.A, 0.7f, 0.03f, 120f),
        new(0.55f, Vowel.A, 0f, 0f, 115f),
    ];

    // "타앗!": the tongue's release, a breath, and a bright cry.
    private static readonly VoiceKey[] Taat =
    [
        new(0f, Vowel.A, 0f, 0.3f, 200f),
        new(0.035f, Vowel.A, 0.1f, 0.25f, 205f),
        new(0.07f, Vowel.A, 1f, 0.05f, 230f),
        new(0.14f, Vowel.A, 1f, 0.04f, 248f),
        new(0.3f, Vowel.A, 0.9f, 0.03f, 228f),
        new(0.36f, Vowel.A, 0.75f, 0.03f, 205f),
        new(0.375f, Vowel.A, 0f, 0f, 200f),
    ];

    // "에잇!": quick and clipped.
    private static readonly VoiceKey[] Eit =
    [
        new(0f, Vowel.E, 0f, 0.05f, 290f),
        new(0.03f, Vowel.E, 0.85f, 0.05f, 310f),
        new(0.16f, Vowel.E, 1f, 0.05f, 350f),
        new(0.25f, Vowel.I, 0.9f, 0.05f, 335f),
        new(0.3f, Vowel.I, 0.7f, 0.04f, 300f),
        new(0.315f, Vowel.I, 0f, 0f, 290f),
    ];

    // "이야압!": a rising cry that shuts on the lips.
    private static readonly VoiceKey[] Iyaap =
    [
        new(0f, Vowel.I, 0f, 0.05f, 265f),
        new(0.03f, Vowel.I, 0.8f, 0.04f, 275f),
        new(0.09f, Vowel.I, 0.9f, 0.04f, 300f),
        new(0.16f, Vowel.A, 1f, 0.05f, 360f),
        new(0.24f, Vowel.A, 1f, 0.05f, 385f),
        new(0.42f, Vowel.A, 0.95f, 0.04f, 340f),
        new(0.47f, Vowel.Closed, 0.3f, 0.01f, 320f),
        new(0.49f, Vowel.Closed, 0f, 0f, 310f),
    ];

    public static readonly EffectRecipe[] All =
    [
        Voice("skill_voice_0", Haat, Man, 0.15f),
        Voice("skill_voice_1", Euryaat, Man * 0.94f, 0.75f),
        Voice("skill_voice_2", Taat, Man * 1.06f, 0.1f, plosive: true),
        Voice("skill_voice_3", Eit, Woman, 0.05f),
        Voice("skill_voice_4", Iyaap, Woman * 1.03f, 0.5f),
    ];

    private static EffectRecipe Voice(string name, VoiceKey[] keys, float mouth, float rough, bool plosive = false) =>
        new(name, SoundKind.Voice, keys[^1].Time + 0.25f, (b, r) =>
        {
            if (plosive) ShapedNoise.Burst(b, 0, r, 4200f, 1.5f, 0.5f, 0.0015f, 0.006f, Pan.Centre);
            FormantVoice.Shout(b, 0, keys, mouth, rough, Pan.Centre, r);
            Reverb(b, 0.45f, 0.6f, 0.16f);
        });
}

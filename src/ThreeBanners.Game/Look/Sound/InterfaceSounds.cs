/*
 * Builds the interface effects from the same kind of recipe as the hits: a function that mixes
 * knocks, plucks, coins and noise into b, with r supplying the variation. Pitched notes are steps
 * of the Chime key, and All lists the recipes.
 */
using ThreeBanners.Engine.Core;
using static ThreeBanners.Game.Look.Sound.EffectParts;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>The sounds of buttons and panels: wood and a little bronze, never shrill.</summary>
internal static class InterfaceSounds
{
    private static readonly Key Chime = Key.FromMidi(72);

    public static readonly EffectRecipe Click = new("button_click", SoundKind.Interface, 0.1f, (b, r) =>
    {
        Wood.Knock(b, 0, 1350f, 1f, Pan.Centre, r, decay: 0.022f);
        ShapedNoise.Burst(b, 0, r, 5200f, 1.5f, 0.25f, 0.0002f, 0.002f, Pan.Centre);
    });

    public static readonly EffectRecipe Close = new("button_close", SoundKind.Interface, 0.24f, (b, r) =>
    {
        Wood.Knock(b, 0, 980f, 1f, Pan.At(0.1f), r, decay: 0.035f);
        Wood.Knock(b, At(0.065), 700f, 0.85f, Pan.At(-0.1f), r, decay: 0.04f);
    });

    public static readonly EffectRecipe Notice = new("notice", SoundKind.Interface, 0.8f, (b, r) =>
    {
        // With the root at about 523 Hz, step 6 gives 880 Hz; the next pluck is step 3 an octave
        // up, about 1319 Hz, and the bell doubles it one octave higher.
        PluckedString.Render(b, 0, Chime.Hz(6, 0), 0.1f, 0.8f, Pan.At(-0.15f), Ornament.None, PluckTone.Bright, r);
        PluckedString.Render(b, At(0.1), Chime.Hz(3, 1), 0.3f, 0.9f, Pan.At(0.15f), Ornament.None, PluckTone.Bright, r);
        Bell(b, At(0.1), Chime.Hz(3, 2), 0.35f, 0.3f, Pan.Centre, r);
        // The reverb comes last because it works on what is already in b.
        Reverb(b, 0.5f, 0.7f, 0.2f);
    });

    public static readonly EffectRecipe Equip = new("equip", SoundKind.Interface, 0.45f, (b, r) =>
    {
        ShapedNoise.Rumble(b, 0, r, 420f, 0.7f, 0.002f, 0.03f, Pan.Centre);
        Metal.Clang(b, At(0.008), 1350f, 0.8f, Pan.At(-0.1f), r, decay: 0.08f, modes: 6);
        Metal.Coin(b, At(0.07), 0.35f, Pan.At(0.2f), r);
        // Three fainter coins trail off at velocities 0.18, 0.14 and 0.10, each with its own
        // random pitch.
        for (int i = 0; i < 3; i++) Metal.Coin(b, At(0.1 + 0.028 * i), 0.18f - 0.04f * i, Pan.At(0.1f * i), r);
    });

    public static IEnumerable<EffectRecipe> All => [Click, Close, Notice, Equip];
}

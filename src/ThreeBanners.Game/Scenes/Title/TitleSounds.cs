using ThreeBanners.Engine.Audio;
using ThreeBanners.Game.Look.Sound;
using static ThreeBanners.Game.Look.Sound.EffectParts;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The title's three sounds, made here: the glaive cutting the air, the blow landing, and the war drum and
/// gong of the start. The clips exist at once and fill in on the thread pool, so the scene never waits.
/// </summary>
public sealed class TitleSounds
{
    internal static readonly EffectRecipe WindRecipe = new("title_sword_wind", SoundKind.Hit, 0.55f, (b, r) =>
    {
        // Two bands that rise and fall past the ear: the broad blade, then the thin edge.
        ShapedNoise.Sweep(b, 0, r, 380f, 1900f, 1.1f, 0.9f, 0.16f, 0.09f, 0.5f, Pan.At(-0.35f));
        ShapedNoise.Sweep(b, At(0.05), r, 1400f, 5200f, 2.4f, 0.45f, 0.12f, 0.06f, 0.4f, Pan.At(0.3f));
    });

    internal static readonly EffectRecipe HitRecipe = new("title_sword_hit", SoundKind.Hit, 1.4f, (b, r) =>
    {
        Metal.Clang(b, 0, 1350f, 1.2f, Pan.At(0.15f), r, decay: 0.4f, modes: 11);
        Metal.Clang(b, At(0.006), 2450f, 0.7f, Pan.At(0.3f), r, decay: 0.24f);
        ShapedNoise.Burst(b, 0, r, 3200f, 0.9f, 1.3f, 0.0003f, 0.014f, Pan.At(0.1f));
        ShapedNoise.Rumble(b, 0, r, 180f, 1.3f, 0.001f, 0.09f, Pan.Centre);
        Drums.Buk(b, 0, 0.55f, Pan.Centre, r, pitch: 0.8f, hard: true);
        Reverb(b, 0.9f, 1.3f, 0.28f);
    });

    internal static readonly EffectRecipe StartRecipe = new("title_game_start", SoundKind.Interface, 2.6f, (b, r) =>
    {
        Drums.Buk(b, 0, 0.9f, Pan.At(-0.05f), r, pitch: 0.95f, hard: true);
        int gong = At(0.16);
        Drums.Buk(b, gong, 1f, Pan.Centre, r, pitch: 0.8f, hard: true);
        Gongs.Jing(b, gong, 0.9f, Pan.At(0.1f), r, length: 0.55f);
        Gongs.Kkwaenggwari(b, gong, 0.45f, Pan.At(0.35f), r, damped: false, pitch: 1.05f);
        Reverb(b, 1f, 1.5f, 0.22f);
    });

    private TitleSounds(ulong seed)
    {
        Seed = seed;
        SwordWind = NewClip(WindRecipe);
        SwordHit = NewClip(HitRecipe);
        GameStart = NewClip(StartRecipe);
    }

    public ulong Seed { get; }

    public AudioClip SwordWind { get; }

    public AudioClip SwordHit { get; }

    public AudioClip GameStart { get; }

    /// <summary>Done when all three are rendered.</summary>
    public Task Completion { get; private set; } = Task.CompletedTask;

    public static TitleSounds StartRendering(ulong seed = SoundCatalog.DefaultSeed)
    {
        var sounds = new TitleSounds(seed);
        sounds.Completion = Task.Run(() =>
        {
            // The wind comes first in the strike, so it is made first.
            Render(WindRecipe, sounds.SwordWind, seed);
            Render(HitRecipe, sounds.SwordHit, seed);
            Render(StartRecipe, sounds.GameStart, seed);
        });
        return sounds;
    }

    private static AudioClip NewClip(EffectRecipe recipe) => new(recipe.Name, recipe.Frames);

    private static void Render(EffectRecipe recipe, AudioClip clip, ulong seed)
    {
        clip.Fill(recipe.Render(seed));
    }
}

/*
 * Checks the finished sound catalogue: what it holds, how loud its clips are, and that rendering
 * depends only on the recipe and the seed. The clips come from the shared fixture, which waits for
 * all of them before any test runs. Some tests also render a recipe or score directly and compare
 * the samples with the catalogue's.
 */
using ThreeBanners.Engine.Audio;
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Tests.Look.Sound;

[Collection(RenderedSoundsCollection.Name)]
public class SoundCatalogTests(RenderedSounds sounds)
{
    private readonly SoundCatalog catalog = sounds.Catalog;

    [Fact]
    public void The_catalogue_holds_every_clip_once_and_all_are_rendered()
    {
        Assert.Equal(6, catalog.SwordHits.Count);
        Assert.Equal(3, catalog.BowHits.Count);
        Assert.Equal(5, catalog.SkillVoices.Count); // voice numbers 0..4
        Assert.Equal(30, catalog.Effects.Count);
        Assert.True(catalog.MainMusic.Count >= 2);
        Assert.True(catalog.BattleMusic.Count >= 2);
        // Names must be unique because clips are looked up by name, and a second entry would make
        // such a look-up fail.
        Assert.Equal(catalog.All.Count, catalog.All.Select(c => c.Name).Distinct().Count());
        Assert.Equal(catalog.All.Count, catalog.All.Distinct().Count());
        Assert.All(catalog.All, c => Assert.True(c.IsComplete, c.Name));
    }

    [Fact]
    public void No_clip_peaks_above_the_ceiling_or_starts_and_ends_off_rest()
    {
        foreach (var clip in catalog.All)
        {
            var s = clip.ToLevels();
            // The largest swing in either direction, over both channels.
            float peak = s.Max(MathF.Abs);
            Assert.True(peak <= 0.9f, $"{clip.Name} peaks at {peak}");
            Assert.True(peak > 0.1f, $"{clip.Name} is nearly silent ({peak})");
            // Adds both channels of the first frame, then of the last; a clip that began or
            // stopped away from zero would click.
            Assert.True(MathF.Abs(s[0]) + MathF.Abs(s[1]) < 0.01f, $"{clip.Name} starts at {s[0]}, {s[1]}");
            Assert.True(MathF.Abs(s[^1]) + MathF.Abs(s[^2]) < 0.01f, $"{clip.Name} ends at {s[^2]}, {s[^1]}");
        }
    }

    [Fact]
    public void Clips_that_stand_in_for_each_other_are_equally_loud_but_not_alike()
    {
        foreach (var group in new[] { catalog.SwordHits, catalog.BowHits, catalog.SkillVoices })
        {
            var levels = group.Select(c => Loudness.GatedRms(c.ToLevels())).ToArray();
            // Loudness ratio in decibels: 1.25 to 1 gives about 1.9 and passes, 1.26 to 1 gives
            // just over 2 and fails.
            float spreadDb = 20 * MathF.Log10(levels.Max() / levels.Min());
            Assert.True(spreadDb < 2f, $"{group[0].Name} and its fellows differ by {spreadDb:0.0} dB");
            // Compares each pair once; six sword hits make 15 pairs.
            for (int i = 0; i < group.Count; i++)
                for (int j = i + 1; j < group.Count; j++)
                    Assert.True(Likeness(group[i], group[j]) < 0.5f, $"{group[i].Name} sounds like {group[j].Name}");
        }
    }

    [Fact]
    public void Effects_are_the_same_for_a_seed_and_differ_for_another()
    {
        var recipe = HitSounds.Sword[0];
        Assert.Equal(recipe.Render(7), recipe.Render(7));
        Assert.NotEqual(recipe.Render(7), recipe.Render(8));
    }

    [Fact]
    public void Clips_rendered_in_the_background_match_a_render_in_place()
    {
        // Uses the catalogue's own seed, and relies on its sword hits being in the same order as
        // the recipes. Both sides pass through a clip, so they are converted alike.
        Assert.Equal(new AudioClip("in place", HitSounds.Sword[2].Render(catalog.Seed)).ToLevels(), catalog.SwordHits[2].ToLevels());
        var score = BurningCliffs.Compose(catalog.Seed);
        var clip = MusicRenderer.NewClip(score);
        // A new clip is only an unfilled holder; Render writes the samples and completes it.
        Assert.False(clip.IsComplete);
        MusicRenderer.Render(score, clip, catalog.Seed);
        Assert.True(clip.IsComplete);
        Assert.True(clip.ToLevels().AsSpan().SequenceEqual(catalog.BattleMusic.Single(c => c.Name == score.Name).ToLevels()));
    }

    // Normalised correlation of the two clips' overlap, at zero lag.
    private static float Likeness(AudioClip a, AudioClip b)
    {
        // Gives 1 for the same wave and near 0 for unrelated ones. Loudness cancels out: if y is
        // twice x, ab is 2, aa 1 and bb 4, so 2 / √4 = 1. The absolute value makes an inverted
        // copy count as alike. A silent clip would give NaN, which fails the caller's test.
        float[] x = a.ToLevels(), y = b.ToLevels();
        int n = Math.Min(x.Length, y.Length);
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < n; i++)
        {
            ab += x[i] * (double)y[i];
            aa += x[i] * (double)x[i];
            bb += y[i] * (double)y[i];
        }
        return (float)Math.Abs(ab / Math.Sqrt(aa * bb));
    }
}

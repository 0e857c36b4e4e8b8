/*
 * Drives the title scene through TitleRun, which steps a headless host at 60 frames a second, and
 * checks what is shown and played at given seconds of the run. The strike tests read the sparks
 * under the hero and the plays recorded from the manager; the start test steps frame by frame
 * until the active scene changes. Tests that need a scene build their own run, so settings and
 * world are not shared. Frames pass only inside RunTo and Frame, so checks between those calls see
 * one fixed moment.
 */
using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Game.Tests.Look.Sound;

namespace ThreeBanners.Game.Tests.Scenes;

public class TitleSceneTests
{
    [Fact]
    public void The_strike_sounds_the_blade_flashes_a_spark_on_the_hero_for_a_second_then_shows_the_button()
    {
        using var run = new TitleRun();
        var scene = run.Scene;
        var hero = scene.Hero.Owner;
        var sounds = scene.Sounds!;

        run.RunTo(0.3);
        Assert.Equal(UnitState.Attack, scene.Hero.anim.State);
        Assert.Empty(run.Plays);
        Assert.Empty(hero.Children);
        Assert.False(scene.View.StartButton.Visible);

        // Three frames past the hit, so the check does not hang on the exact frame in which it
        // lands.
        run.RunTo(TitleStrike.HitTime + 0.05);
        Assert.Equal([(sounds.SwordWind, 1.5f), (sounds.SwordHit, 1.5f)], run.Plays.Select(p => (p.Clip, p.VolumeScale)));
        var spark = Assert.Single(hero.Children);
        Assert.Matches("^Effect_Hit_[123]$", spark.Name);
        Assert.Equal(new Vector2(2), spark.LocalScale);
        Assert.Equal(hero.Position, spark.Position);
        Assert.Equal(0, spark.Rotation);
        var layers = spark.Get<TitleHitEffect>()!.Playing;
        Assert.NotEmpty(layers);
        Assert.All(layers, l => Assert.True(l.IsPlaying));
        Assert.False(scene.View.StartButton.Visible);

        run.RunTo(1.1);
        Assert.True(scene.View.StartButton.Visible);
        Assert.False(scene.View.Loading.Visible);
        // Still the two plays of the strike: the button appears without a sound.
        Assert.Equal(2, run.Plays.Count);

        run.RunTo(TitleStrike.HitTime + 1.05);
        Assert.Empty(hero.Children);
        Assert.Equal(UnitState.Idle, scene.Hero.anim.State);
        // The sparks have left the hero but remain in the world, switched off, so a plain Find
        // would not do here.
        for (int n = 1; n <= 3; n++)
            Assert.False(run.Host.World.FindIncludingInactive("Effect_Hit_" + n)!.ActiveSelf);
    }

    [Fact]
    public void Each_of_the_three_sparks_comes_up()
    {
        using var run = new TitleRun();
        run.RunTo(0.1);
        var hero = run.Scene.Hero;
        // No frame runs between the attacks, so no spark can expire and all 40 stay under the
        // hero. The run stops at 0.1 s, before the scene's own strike, which would add one more.
        // With even odds, 40 picks miss one of the three less than once in a million runs.
        for (int i = 0; i < 40; i++) hero.Attack();

        var names = hero.Owner.Children.Select(c => c.Name).ToHashSet();

        Assert.Equal(40, hero.Owner.Children.Count);
        Assert.Equal(["Effect_Hit_1", "Effect_Hit_2", "Effect_Hit_3"], names.Order());
    }

    [Fact]
    public void Start_hides_the_button_shows_the_bar_and_switches_only_once_the_bar_is_full()
    {
        // Captures the scene the factory makes, so the end of the test can prove that this very
        // instance became active.
        SteppedScene? play = null;
        using var run = new TitleRun(playScene: () => play = new SteppedScene());
        var scene = run.Scene;
        run.RunTo(1.3);

        scene.Manager.ButtonStart();

        Assert.Equal((scene.Sounds!.GameStart, 3f), (run.Plays[^1].Clip, run.Plays[^1].VolumeScale));
        Assert.False(scene.View.StartButton.Visible);
        Assert.True(scene.View.Loading.Visible);
        Assert.Null(scene.Manager.Load);

        var fills = new List<float>();
        var fill = scene.View.Loading.Fill;
        // The cap of 600 frames, ten seconds of game time, turns a load that never ends into a
        // failed assertion instead of a hang.
        for (int frame = 0; frame < 600 && run.Host.Scenes.Active == scene; frame++)
        {
            run.Frame();
            if (run.Host.Scenes.Active != scene) break;
            var load = scene.Manager.Load;
            if (load is null) continue;
            fills.Add(fill.FillAmount);
            // Never ahead of the load; the switch is allowed in the frame the bar fills, and happens in it.
            if (!load.IsDone) Assert.True(fill.FillAmount <= TitleManager.LoadedShare * load.Progress + 1e-6f);
            Assert.False(load.AllowActivation);
            Assert.True(fill.FillAmount < 1f);
        }

        Assert.Same(play, run.Host.Scenes.Active);
        Assert.True(play!.Entered);
        Assert.Null(run.Host.Scenes.Loading);
        Assert.Null(run.Host.World.Find("TitleHero"));
        Assert.True(fills.Count > 10, $"the bar moved for only {fills.Count} frames");
        // Equal to its own sorted copy means the bar never moved back; standing still is allowed.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1f, fill.FillAmount);
    }

    [Theory]
    [InlineData(null, 0, false)]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    public void A_missing_effects_switch_is_stored_as_on_and_a_stored_1_mutes_the_title(int? stored, int after, bool muted)
    {
        var settings = new MemorySettings();
        if (stored is { } s) settings.SetInt("SfxOff", s);
        using var run = new TitleRun(settings);

        run.RunTo(TitleStrike.HitTime + 0.1);

        Assert.True(settings.HasKey("SfxOff"));
        Assert.Equal(after, settings.GetInt("SfxOff"));
        if (stored is null) Assert.True(settings.Saves > 0);
        Assert.Equal(muted, run.Scene.Manager.sfxAudio.Mute);
        // A muted play is still recorded, so the count is 2 in every case; only the mixer's active
        // voices tell muted from heard.
        Assert.Equal(2, run.Plays.Count);
        Assert.Equal(muted, run.Mixer.ActiveVoices == 0);
    }

    [Fact]
    public async Task The_three_sounds_are_made_in_the_background_and_each_is_heard()
    {
        var sounds = TitleSounds.StartRendering();

        await sounds.Completion;

        foreach (var clip in new[] { sounds.SwordWind, sounds.SwordHit, sounds.GameStart })
        {
            Assert.True(clip.IsComplete, clip.Name);
            // The loudest sample of either sign: at least 0.1 rules out silence, at most 1 keeps
            // it within full scale.
            float peak = clip.ToLevels().Max(MathF.Abs);
            Assert.InRange(peak, 0.1f, 1f);
        }
    }
}

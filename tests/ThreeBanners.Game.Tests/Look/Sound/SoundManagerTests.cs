/*
 * Checks the sound manager from its calls to what is heard: which clip each call plays and how
 * loud, which music is held ready, and how the stored switches mute. Most tests start a manager on
 * the shared catalogue and read the list filled by its Played event. The two tests about keeping
 * and releasing music start catalogues of their own, since they depend on which pieces hold
 * samples. The last test mixes real audio to confirm that a muted effect gives no sound.
 */
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Tests.Look.Sound;

[Collection(RenderedSoundsCollection.Name)]
public class SoundManagerTests(RenderedSounds sounds)
{
    private readonly Mixer mixer = new();
    private readonly MemorySettings settings = new();
    private readonly List<SoundPlay> plays = new();

    /// <summary>
    /// Listens before running the first frame, because that frame starts the music and the play
    /// must be recorded. A test that needs stored switches has to set them before calling this; one
    /// that counts effects clears the list afterwards.
    /// </summary>
    private SoundManager Started()
    {
        var world = new World(42);
        var manager = SoundManager.Create(world, mixer, sounds.Catalog, settings);
        manager.Played += plays.Add;
        world.RunFrame(0.016f);
        return manager;
    }

    /// <summary>
    /// Each row holds a label, the call, the clips it may play, the expected volume scale, and
    /// whether sfxBlock silences it.
    /// </summary>
    public static TheoryData<string, Action<SoundManager>, Func<SoundCatalog, IEnumerable<AudioClip>>, float, bool> Effects => new()
    {
        { "click", m => m.ButtonClickSoundOn(), c => [c.ButtonClick], 2f, false },
        { "close", m => m.ButtonCloseSoundOn(), c => [c.ButtonClose], 2f, false },
        { "level up", m => m.ButtonLevelUpSoundOn(), c => [c.LevelUp], 1.5f, false },
        { "reward", m => m.GetRewardSoundOn(), c => [c.Reward], 1.5f, false },
        { "construct", m => m.ButtonConstructSoundOn(), c => [c.Construct], 2f, false },
        { "gold", m => m.GetGoldSoundOn(), c => [c.Gold], 1.5f, true },
        { "sword", m => m.SwordHitSoundOn(), c => c.SwordHits, 0.65f, true },
        { "bow", m => m.BowHitSoundOn(), c => c.BowHits, 0.65f, true },
        { "magic", m => m.MagicHitSoundOn(), c => [c.MagicHit], 0.75f, true },
        { "castle hit", m => m.CastleHitSoundOn(), c => [c.CastleHit], 0.75f, true },
        { "castle break", m => m.CastleBreakSoundOn(), c => [c.CastleBreak], 1f, false },
        { "voice 3", m => m.SkillVoiceSoundOn(3), c => [c.SkillVoices[3]], 3f, false },
        { "critical", m => m.SwordCriSoundOn(), c => [c.SwordCritical], 0.75f, true },
        { "skill start", m => m.SkillStartSoundOn(), c => [c.SkillStart], 1.5f, true },
        { "battle start", m => m.BattleStartSoundOn(), c => [c.BattleStart], 0.8f, false },
        { "food", m => m.GetFoodSoundOn(), c => [c.Food], 3f, false },
        { "notice", m => m.NoticeSoundOn(), c => [c.Notice], 1.5f, false },
        { "draw result", m => m.ResultSoundOn(), c => [c.DrawResult], 1.5f, false },
        { "equip", m => m.EquipSoundOn(), c => [c.Equip], 1f, false },
    };

    /// <summary>
    /// Makes the same call twice, before and after sfxBlock is set. The first must give exactly one
    /// play; the second gives none for the rows marked as blocked and still one for the others.
    /// </summary>
    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_effect_plays_its_clip_at_its_level_and_the_battle_ones_hush_while_blocked(
        string effect, Action<SoundManager> play, Func<SoundCatalog, IEnumerable<AudioClip>> clips, float scale, bool blocked)
    {
        var manager = Started();
        plays.Clear();
        play(manager);
        var heard = Assert.Single(plays);
        Assert.Contains(heard.Clip, clips(sounds.Catalog));
        Assert.Equal(scale, heard.VolumeScale);
        Assert.False(heard.IsMusic, effect);

        plays.Clear();
        manager.sfxBlock = true;
        play(manager);
        Assert.Equal(blocked ? 0 : 1, plays.Count);
    }

    [Fact]
    public void Hit_variants_are_all_drawn_and_voice_numbers_pick_their_shout()
    {
        var manager = Started();
        plays.Clear();
        // Enough draws to make a miss unlikely: if the six variants are drawn evenly, the chance
        // that one is absent after 120 plays is about two in a billion.
        for (int i = 0; i < 120; i++) manager.SwordHitSoundOn();
        Assert.Equal(sounds.Catalog.SwordHits.ToHashSet(), plays.Select(p => p.Clip).ToHashSet());
        plays.Clear();
        for (int i = 0; i < 60; i++) manager.BowHitSoundOn();
        Assert.Equal(sounds.Catalog.BowHits.ToHashSet(), plays.Select(p => p.Clip).ToHashSet());

        plays.Clear();
        // Seven calls give five plays: numbers 0 to 4 pick their shout in order, while -1 and 5
        // play nothing and do not throw.
        for (int num = -1; num <= 5; num++) manager.SkillVoiceSoundOn(num);
        Assert.Equal(sounds.Catalog.SkillVoices, plays.Select(p => p.Clip));
    }

    [Fact]
    public void A_first_start_stores_both_switches_on_and_plays_main_music()
    {
        var manager = Started();
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, settings.GetInt(SoundManager.BgmOffKey, -1));
        Assert.Equal(0, settings.GetInt(SoundManager.SfxOffKey, -1));
        Assert.True(settings.Saves > 0);
        Assert.False(manager.bgmSource.Mute);
        Assert.False(manager.sfxSource.Mute);
        Assert.True(manager.bgmSource.IsPlaying && manager.bgmSource.Loop);
        Assert.Contains(manager.bgmSource.Clip!, sounds.Catalog.MainMusic);
        // The first frame makes one play only, and it is the music.
        Assert.True(plays.Single().IsMusic);

        manager.ChangeBattleSound();
        Assert.Contains(manager.bgmSource.Clip!, sounds.Catalog.BattleMusic);
        manager.ChangeMainSound();
        Assert.Contains(manager.bgmSource.Clip!, sounds.Catalog.MainMusic);
    }

    [Fact]
    public async Task Only_the_piece_that_plays_and_those_drawn_next_keep_their_samples_and_a_piece_rendered_again_is_the_same()
    {
        // Uses a catalogue of its own, started without keeping every piece, so that music is
        // rendered on demand and let go again.
        var catalog = SoundCatalog.StartRendering();
        var every = catalog.MainMusic.Concat(catalog.BattleMusic).ToArray();
        var world = new World(42);
        var manager = SoundManager.Create(world, mixer, catalog, settings);
        world.RunFrame(0.016f);
        var held = every.Where(c => c.HasSamples).ToArray();
        // Held are the main piece playing, the next main piece and the next battle piece. It is
        // two when the playing piece is also the next main one.
        Assert.InRange(held.Length, 2, 3);
        Assert.Equal(held.Length, catalog.MusicHeld);
        Assert.Single(catalog.BattleMusic, c => c.HasSamples);
        // Waits until each held piece is rendered. Naming the whole group matters, because
        // KeepMusic lets go of pieces it is not told to keep.
        foreach (var clip in held) await catalog.KeepMusic(clip, held);

        // The pieces that follow were rendered ahead: the music changes at once, however often it changes.
        for (int change = 0; change < 6; change++)
        {
            // The order is battle, battle, main, and again, so it covers a change within one kind
            // as well as between the two.
            if (change % 3 == 2) manager.ChangeMainSound();
            else manager.ChangeBattleSound();
            var playing = manager.bgmSource.Clip!;
            // Nothing is awaited between the change and this check, so the piece must have been
            // finished beforehand.
            Assert.True(playing.IsComplete, $"change {change}: {playing.Name} is not ready");
            Assert.InRange(catalog.MusicHeld, 1, 3);
            held = every.Where(c => c.HasSamples).ToArray();
            // Lets the newly drawn pieces finish before the next change asks for one.
            foreach (var clip in held) await catalog.KeepMusic(clip, held);
        }

        // A piece let go while it still renders goes once it is done, and a piece rendered again is the same.
        var piece = manager.bgmSource.Clip!;
        // Taken while the piece still has its samples, for comparison with the second rendering.
        var first = piece.ToLevels();
        var other = every.First(c => c != piece);
        // Starts the other piece from nothing, so that it has to be rendered again.
        other.Release();
        // Left unawaited on purpose: keeping only this piece drops the playing one at once, and
        // the next request arrives while this rendering may still be going on.
        var otherDone = catalog.KeepMusic(other);
        Assert.False(piece.HasSamples);
        var pieceAgain = catalog.KeepMusic(piece);
        await otherDone;
        // The request for the first piece withdrew this one, so its samples go even though its
        // rendering ran to the end.
        Assert.False(other.HasSamples);
        await pieceAgain;
        Assert.True(first.AsSpan().SequenceEqual(piece.ToLevels()));
        Assert.Equal(1, catalog.MusicHeld);
    }

    [Fact]
    public async Task A_catalogue_that_keeps_what_it_rendered_renders_the_rest_ahead_and_never_lets_a_piece_go()
    {
        var catalog = SoundCatalog.StartRendering(keepRendered: true);
        var every = catalog.MainMusic.Concat(catalog.BattleMusic).ToArray();
        var world = new World(42);
        var manager = SoundManager.Create(world, mixer, catalog, settings);
        world.RunFrame(0.016f);
        // The first music asked for renders the pieces not drawn yet too, after it, so none renders mid-play.
        var playing = manager.bgmSource.Clip!;
        // Having samples only means that rendering has been asked for; IsComplete, checked further
        // down, means it is done.
        Assert.All(every, c => Assert.True(c.HasSamples, c.Name + " is not rendering"));
        // Keeping only this piece would drop the others in an ordinary catalogue; here they must
        // all stay.
        await catalog.KeepMusic(playing);
        Assert.True(playing.IsComplete);
        foreach (var clip in every) await catalog.KeepMusic(clip);
        Assert.All(every, c => Assert.True(c.IsComplete, c.Name + " was not rendered ahead"));
        var rendered = new HashSet<AudioClip>();
        for (int change = 0; change < 12; change++)
        {
            // Each round waits for the held pieces, checks that those seen in earlier rounds are
            // still complete, adds the current ones, and then changes the music. The kinds
            // alternate, beginning with battle.
            var held = every.Where(c => c.HasSamples).ToArray();
            foreach (var clip in held) await catalog.KeepMusic(clip, held);
            Assert.All(rendered, c => Assert.True(c.IsComplete, $"change {change}: {c.Name} was let go"));
            rendered.UnionWith(held);
            if (change % 2 == 0) manager.ChangeBattleSound();
            else manager.ChangeMainSound();
            Assert.True(manager.bgmSource.Clip!.IsComplete, $"change {change}: {manager.bgmSource.Clip!.Name} is not ready");
        }
        // Both counts must reach the full number of pieces: all were seen held, and all are still
        // held at the end.
        Assert.Equal(every.Length, rendered.Count);
        Assert.Equal(every.Length, catalog.MusicHeld);
    }

    [Fact]
    public void Only_a_stored_one_mutes_and_a_toggle_clears_any_other_mark()
    {
        // The marks are stored before the manager starts so that it begins with them. Only 1 mutes
        // at the start, so the 2 leaves the effects audible.
        settings.SetInt(SoundManager.BgmOffKey, 1);
        settings.SetInt(SoundManager.SfxOffKey, 2);
        var manager = Started();
        Assert.True(manager.bgmSource.Mute);
        Assert.False(manager.sfxSource.Mute);

        // A non-zero mark reads as "off" to the toggle, which turns the effects on and stores 0.
        manager.ButtonSoundMute(SoundManager.EffectsSwitch);
        Assert.False(manager.sfxSource.Mute);
        Assert.Equal(0, settings.GetInt(SoundManager.SfxOffKey));
        // From 0 the toggle goes the other way: it mutes and stores 1.
        manager.ButtonSoundMute(SoundManager.EffectsSwitch);
        Assert.True(manager.sfxSource.Mute);
        Assert.Equal(1, settings.GetInt(SoundManager.SfxOffKey));

        // The music mark was 1, so one press turns the music on and stores 0.
        manager.ButtonSoundMute(SoundManager.MusicSwitch);
        Assert.False(manager.bgmSource.Mute);
        Assert.Equal(0, settings.GetInt(SoundManager.BgmOffKey));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void Other_switch_numbers_change_nothing(int num)
    {
        var manager = Started();
        // Counted after the start, because a first start saves the switches itself.
        int saves = settings.Saves;
        manager.ButtonSoundMute(num);
        Assert.False(manager.bgmSource.Mute || manager.sfxSource.Mute);
        Assert.Equal(0, settings.GetInt(SoundManager.BgmOffKey));
        Assert.Equal(0, settings.GetInt(SoundManager.SfxOffKey));
        // An unknown number must not even cause a save.
        Assert.Equal(saves, settings.Saves);
    }

    [Fact]
    public void The_mixer_hears_an_effect_unless_the_effects_are_switched_off()
    {
        var manager = Started();
        // Silences the music bus, so whatever the buffer holds comes from the effects.
        mixer.SetBusVolume(Mixer.MusicBus, 0);
        manager.ButtonClickSoundOn();
        Assert.True(Heard() > 0.01f);

        manager.ButtonSoundMute(SoundManager.EffectsSwitch);
        Heard(); // let the first click finish
        manager.ButtonClickSoundOn();
        // Exactly zero, not merely quiet: a muted source must add nothing to the mix.
        Assert.Equal(0f, Heard());
    }

    /// <summary>
    /// Mixes the next fifth of a second in stereo and returns its peak. Each call moves playback
    /// forward, so calling it also uses up sound that is still playing.
    /// </summary>
    private float Heard()
    {
        var buffer = new float[AudioClip.SampleRate / 5 * 2];
        mixer.Mix(buffer);
        return buffer.Max(MathF.Abs);
    }
}

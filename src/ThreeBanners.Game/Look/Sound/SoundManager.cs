using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Look.Sound;

/// <summary>
/// Plays the music and every sound effect, and keeps the two sound switches. Each effect has its own
/// operation with its own level; the battle's own effects fall silent while <see cref="sfxBlock"/> is set.
/// </summary>
public sealed partial class SoundManager : Component
{
    public const string ObjectName = "SoundManager";
    public const string BgmOffKey = "BgmOff";
    public const string SfxOffKey = "SfxOff";

    /// <summary>The argument of <see cref="ButtonSoundMute"/> for the music switch.</summary>
    public const int MusicSwitch = 1;

    /// <summary>The argument of <see cref="ButtonSoundMute"/> for the effects switch.</summary>
    public const int EffectsSwitch = 2;

    /// <summary>Music sits under the effects.</summary>
    public const float MusicVolume = 0.6f;

    private const int SoundOn = 0;
    private const int SoundOff = 1;

    private readonly IStoredSettings settings;
    private readonly GameRandom random;
    private readonly SoundCatalog catalog;

    // The pieces that will play when the music next changes, on the main screen and in a battle, drawn
    // ahead so that they are rendered by then: a piece takes seconds to render.
    private AudioClip? nextMain, nextBattle;

    public readonly AudioSource bgmSource;
    public readonly AudioSource sfxSource;
    public readonly IReadOnlyList<AudioClip> mainBgmSound;
    public readonly IReadOnlyList<AudioClip> battleBgmSound;

    /// <summary>While true, the battle's blockable effects stay silent.</summary>
    public bool sfxBlock;

    /// <param name="random">Picks tracks and hit variants; decoration's source, so sound never shifts a rule's roll.</param>
    public SoundManager(AudioSource bgmSource, AudioSource sfxSource, SoundCatalog catalog, IStoredSettings settings, GameRandom random)
    {
        this.bgmSource = bgmSource;
        this.sfxSource = sfxSource;
        this.settings = settings;
        this.random = random;
        this.catalog = catalog;
        mainBgmSound = catalog.MainMusic;
        battleBgmSound = catalog.BattleMusic;
        buttonClickSound = catalog.ButtonClick;
        buttonCloseSound = catalog.ButtonClose;
        levelUpSound = catalog.LevelUp;
        constructLvUpSound = catalog.Construct;
        goldSound = catalog.Gold;
        foodSound = catalog.Food;
        swordHitSound = catalog.SwordHits;
        bowHitSound = catalog.BowHits;
        magicHitSound = catalog.MagicHit;
        skillVoiceSound = catalog.SkillVoices;
        castleHitSound = catalog.CastleHit;
        castleBreakSound = catalog.CastleBreak;
        swordCriSound = catalog.SwordCritical;
        skillStartSound = catalog.SkillStart;
        noticeSound = catalog.Notice;
        getRewardSound = catalog.Reward;
        resultSound = catalog.DrawResult;
        equipSound = catalog.Equip;
        battleStartSound = catalog.BattleStart;
    }

    /// <summary>The scene object "SoundManager" with its music source, its effects source and the manager.</summary>
    public static SoundManager Create(World world, Mixer mixer, SoundCatalog catalog, IStoredSettings settings)
    {
        var obj = world.Create(ObjectName);
        var bgm = obj.Add(new AudioSource(mixer, Mixer.MusicBus) { Loop = true, Volume = MusicVolume });
        var sfx = obj.Add(new AudioSource(mixer, Mixer.EffectsBus));
        return obj.Add(new SoundManager(bgm, sfx, catalog, settings, world.DecorationRandom));
    }

    /// <summary>Every clip handed to a source, with its level; a muted source takes it and stays silent.</summary>
    public event Action<SoundPlay>? Played;

    protected override void Start()
    {
        bool created = false;
        foreach (var key in new[] { BgmOffKey, SfxOffKey })
        {
            if (settings.HasKey(key)) continue;
            settings.SetInt(key, SoundOn);
            created = true;
        }
        if (created) settings.Save();
        // Only a stored 1 mutes; any other value leaves the sound on.
        bgmSource.Mute = settings.GetInt(BgmOffKey) == SoundOff;
        sfxSource.Mute = settings.GetInt(SfxOffKey) == SoundOff;
        PlayAudioSequentially();
    }

    /// <summary>A main-screen piece drawn at random, looping; also what the start plays.</summary>
    public void PlayAudioSequentially() => ChangeMainSound();

    /// <summary>Back to the main screen's music after a battle mode.</summary>
    public void ChangeMainSound() => PlayMusic(main: true);

    /// <summary>Every battle mode calls this as it starts.</summary>
    public void ChangeBattleSound() => PlayMusic(main: false);

    /// <summary>Plays the piece drawn ahead for the place (or one drawn now), and draws the one to follow it.</summary>
    private void PlayMusic(bool main)
    {
        var pieces = main ? mainBgmSound : battleBgmSound;
        if (pieces.Count == 0) return;
        var clip = (main ? nextMain : nextBattle) ?? Draw(pieces)!;
        if (main) nextMain = Draw(pieces);
        else nextBattle = Draw(pieces);
        nextMain ??= Draw(mainBgmSound);
        nextBattle ??= Draw(battleBgmSound);
        catalog.KeepMusic(clip, nextMain, nextBattle);
        bgmSource.Clip = clip;
        bgmSource.Play();
        Played?.Invoke(new SoundPlay(clip, 1f, IsMusic: true));
    }

    private AudioClip? Draw(IReadOnlyList<AudioClip> pieces) => pieces.Count == 0 ? null : pieces[random.Range(0, pieces.Count)];

    /// <summary>Toggles the music switch (1) or the effects switch (2); any other number does nothing.</summary>
    public void ButtonSoundMute(int num)
    {
        var (key, source) = num switch
        {
            MusicSwitch => (BgmOffKey, bgmSource),
            EffectsSwitch => (SfxOffKey, sfxSource),
            _ => (null, null),
        };
        if (key is null || source is null) return;
        if (settings.GetInt(key) != SoundOn)
        {
            source.Mute = false;
            settings.SetInt(key, SoundOn);
        }
        else
        {
            source.Mute = true;
            settings.SetInt(key, SoundOff);
        }
        settings.Save();
    }
}

/// <summary>One clip handed to a source: which, at what level, and on which bus.</summary>
public readonly record struct SoundPlay(AudioClip Clip, float VolumeScale, bool IsMusic);

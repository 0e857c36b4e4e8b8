using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The title's flow: the strike's sounds, the start button, and loading the play scene behind the
/// progress bar. Its controls and clips are handed in by the scene; it knows no pixel position.
/// </summary>
public sealed class TitleManager : Component
{
    public const string SfxOffKey = SoundManager.SfxOffKey;
    public const float SwordVolume = 1.5f;
    public const float StartVolume = 3f;

    /// <summary>The share of the bar that loading fills; the rest is the switch to the play scene.</summary>
    public const float LoadedShare = 0.9f;

    private const int SoundOn = 0;
    private const int SoundOff = 1;

    private readonly SceneManager scenes;
    private readonly Func<GameScene> playScene;
    private readonly IStoredSettings settings;

    public readonly AudioSource sfxAudio;
    public readonly AudioClip swordHitSound;
    public readonly AudioClip swordWindSound;
    public readonly AudioClip gameStartSound;
    public readonly Control startButton;
    public readonly Control slider;
    public readonly ImageBox loadingSlider;

    public TitleManager(SceneManager scenes, Func<GameScene> playScene, IStoredSettings settings, AudioSource sfxAudio,
        TitleSounds sounds, Control startButton, Control slider, ImageBox loadingSlider)
    {
        this.scenes = scenes;
        this.playScene = playScene;
        this.settings = settings;
        this.sfxAudio = sfxAudio;
        swordHitSound = sounds.SwordHit;
        swordWindSound = sounds.SwordWind;
        gameStartSound = sounds.GameStart;
        this.startButton = startButton;
        this.slider = slider;
        this.loadingSlider = loadingSlider;
    }

    /// <summary>Every clip handed to the effects source, with its level; a muted source takes it and stays silent.</summary>
    public event Action<SoundPlay>? Played;

    /// <summary>The play scene's load, once the start button has begun it.</summary>
    public SceneLoad? Load { get; private set; }

    protected override void Start()
    {
        if (!settings.HasKey(SfxOffKey))
        {
            settings.SetInt(SfxOffKey, SoundOn);
            settings.Save();
        }
        sfxAudio.Mute = settings.GetInt(SfxOffKey) == SoundOff;
    }

    public void StartSwordWindSound() => PlayOnce(swordWindSound, SwordVolume);

    public void StartSwordHitSound() => PlayOnce(swordHitSound, SwordVolume);

    public void StartGameSound() => PlayOnce(gameStartSound, StartVolume);

    public void ShowStartButton() => startButton.Visible = true;

    public void ButtonStart()
    {
        StartGameSound();
        startButton.Visible = false;
        slider.Visible = true;
        World.StartSequence(Owner, LoadScene());
    }

    private void PlayOnce(AudioClip clip, float volume)
    {
        sfxAudio.PlayOneShot(clip, volume);
        Played?.Invoke(new SoundPlay(clip, volume, IsMusic: false));
    }

    /// <summary>Loads the play scene in slices while the bar eases after the progress, then lets it take over.</summary>
    private IEnumerator<Wait> LoadScene()
    {
        yield return Wait.NextFrame;
        var load = scenes.LoadInBackground(playScene());
        load.AllowActivation = false;
        Load = load;
        float t = 0;
        while (scenes.Active != load.Scene && load.Error is null)
        {
            // Real time: the bar keeps moving whatever the game speed is.
            t += World.UnscaledDeltaTime;
            float f = loadingSlider.FillAmount;
            if (load.IsDone)
            {
                f = Lerp(f, 1, t);
                if (f == 1f) load.AllowActivation = true;
            }
            else
            {
                float p = LoadedShare * load.Progress;
                f = Lerp(f, p, t);
                if (f >= p) t = 0;
            }
            loadingSlider.FillAmount = f;
            yield return Wait.NextFrame;
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
}

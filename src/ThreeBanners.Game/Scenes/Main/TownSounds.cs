using ThreeBanners.Game.Look.Sound;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The sound catalogue as the town's screens call it. A tab change closes several screens at once, and
/// that should sound like one click, so it closes them inside <see cref="Quietly"/>.
/// </summary>
public sealed class TownSounds(SoundManager? sounds) : ITownSounds, ICentreSounds, IShopSounds, ISettingSounds
{
    private bool hushed;

    public void Quietly(Action action)
    {
        bool was = hushed;
        hushed = true;
        try
        {
            action();
        }
        finally
        {
            hushed = was;
        }
    }

    public void ButtonClickSoundOn() => Play(s => s.ButtonClickSoundOn());

    public void ButtonCloseSoundOn() => Play(s => s.ButtonCloseSoundOn());

    public void NoticeSoundOn() => Play(s => s.NoticeSoundOn());

    public void GetRewardSoundOn() => Play(s => s.GetRewardSoundOn());

    public void ResultSoundOn() => Play(s => s.ResultSoundOn());

    public void ButtonConstructSoundOn() => Play(s => s.ButtonConstructSoundOn());

    public void ButtonLevelUpSoundOn() => Play(s => s.ButtonLevelUpSoundOn());

    // A switch is the player's own choice, never hushed.
    public void ButtonSoundMute(int num) => sounds?.ButtonSoundMute(num);

    private void Play(Action<SoundManager> play)
    {
        if (!hushed && sounds is not null) play(sounds);
    }
}

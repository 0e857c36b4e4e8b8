using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Town;

/// <summary>What the settings screen asks of the sound catalogue: its effects and the two sound switches.</summary>
public interface ISettingSounds
{
    void ButtonClickSoundOn();

    void ButtonCloseSoundOn();

    void NoticeSoundOn();

    void GetRewardSoundOn();

    /// <summary>Toggles the music switch (1) or the effects switch (2).</summary>
    void ButtonSoundMute(int num);
}

/// <summary>Silence, for tests and headless runs; the switches are not kept.</summary>
public sealed class NoSettingSounds : ISettingSounds
{
    public static readonly NoSettingSounds Instance = new();

    public void ButtonClickSoundOn() { }

    public void ButtonCloseSoundOn() { }

    public void NoticeSoundOn() { }

    public void GetRewardSoundOn() { }

    public void ButtonSoundMute(int num) { }
}

/// <summary>The game's sound catalogue, for the play scene.</summary>
public sealed class CatalogSettingSounds(SoundManager sounds) : ISettingSounds
{
    public void ButtonClickSoundOn() => sounds.ButtonClickSoundOn();

    public void ButtonCloseSoundOn() => sounds.ButtonCloseSoundOn();

    public void NoticeSoundOn() => sounds.NoticeSoundOn();

    public void GetRewardSoundOn() => sounds.GetRewardSoundOn();

    public void ButtonSoundMute(int num) => sounds.ButtonSoundMute(num);
}

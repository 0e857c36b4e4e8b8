namespace ThreeBanners.Game.Town;

/// <summary>The sound effects of the town centre and the merit shop, named as the sound catalogue names them.</summary>
public interface ICentreSounds
{
    void ButtonClickSoundOn();

    void ButtonCloseSoundOn();

    void NoticeSoundOn();

    void GetRewardSoundOn();

    void ButtonConstructSoundOn();

    void ButtonLevelUpSoundOn();

    void ResultSoundOn();
}

/// <summary>Silence, for tests and headless runs.</summary>
public sealed class NoCentreSounds : ICentreSounds
{
    public static readonly NoCentreSounds Instance = new();

    public void ButtonClickSoundOn() { }

    public void ButtonCloseSoundOn() { }

    public void NoticeSoundOn() { }

    public void GetRewardSoundOn() { }

    public void ButtonConstructSoundOn() { }

    public void ButtonLevelUpSoundOn() { }

    public void ResultSoundOn() { }
}

/// <summary>The game's sound catalogue, for the play scene.</summary>
public sealed class CatalogCentreSounds(Look.Sound.SoundManager sounds) : ICentreSounds
{
    public void ButtonClickSoundOn() => sounds.ButtonClickSoundOn();

    public void ButtonCloseSoundOn() => sounds.ButtonCloseSoundOn();

    public void NoticeSoundOn() => sounds.NoticeSoundOn();

    public void GetRewardSoundOn() => sounds.GetRewardSoundOn();

    public void ButtonConstructSoundOn() => sounds.ButtonConstructSoundOn();

    public void ButtonLevelUpSoundOn() => sounds.ButtonLevelUpSoundOn();

    public void ResultSoundOn() => sounds.ResultSoundOn();
}

namespace ThreeBanners.Game.Town;

/// <summary>The sound effects of the piece panels, the draws and the missions, named as the sound catalogue names them.</summary>
public interface ITownSounds
{
    void ButtonClickSoundOn();

    void ButtonCloseSoundOn();

    void NoticeSoundOn();

    void GetRewardSoundOn();

    void ResultSoundOn();
}

/// <summary>Silence, for tests and headless runs.</summary>
public sealed class NoTownSounds : ITownSounds
{
    public static readonly NoTownSounds Instance = new();

    public void ButtonClickSoundOn() { }

    public void ButtonCloseSoundOn() { }

    public void NoticeSoundOn() { }

    public void GetRewardSoundOn() { }

    public void ResultSoundOn() { }
}

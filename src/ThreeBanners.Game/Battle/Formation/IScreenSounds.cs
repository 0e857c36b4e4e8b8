namespace ThreeBanners.Game.Battle;

/// <summary>The sound effects of the formation and roster screens, named as the sound catalogue names them.</summary>
public interface IScreenSounds
{
    void ButtonClickSoundOn();

    void ButtonCloseSoundOn();

    void NoticeSoundOn();

    void ButtonLevelUpSoundOn();

    void EquipSoundOn();
}

/// <summary>Silence, for tests and headless runs.</summary>
public sealed class NoScreenSounds : IScreenSounds
{
    public static readonly NoScreenSounds Instance = new();

    public void ButtonClickSoundOn() { }

    public void ButtonCloseSoundOn() { }

    public void NoticeSoundOn() { }

    public void ButtonLevelUpSoundOn() { }

    public void EquipSoundOn() { }
}

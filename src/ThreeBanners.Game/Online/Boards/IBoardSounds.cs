using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Online;

/// <summary>The sound effects of the ranking window and the calendar, named as the sound catalogue names them.</summary>
public interface IBoardSounds
{
    void ButtonClickSoundOn();

    void ButtonCloseSoundOn();

    void NoticeSoundOn();

    void GetRewardSoundOn();
}

/// <summary>Silence, for tests and headless runs.</summary>
public sealed class NoBoardSounds : IBoardSounds
{
    public static readonly NoBoardSounds Instance = new();

    public void ButtonClickSoundOn() { }

    public void ButtonCloseSoundOn() { }

    public void NoticeSoundOn() { }

    public void GetRewardSoundOn() { }
}

/// <summary>The game's sound catalogue, for the play scene.</summary>
public sealed class StageBoardSounds(SoundForwarding sounds) : IBoardSounds
{
    public void ButtonClickSoundOn() => sounds.ButtonClickSoundOn();

    public void ButtonCloseSoundOn() => sounds.ButtonCloseSoundOn();

    public void NoticeSoundOn() => sounds.NoticeSoundOn();

    public void GetRewardSoundOn() => sounds.GetRewardSoundOn();
}

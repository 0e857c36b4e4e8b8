/*
 * Names the four sound cues of the arena's lobby and supplies a silent version, shared through
 * Instance, for use without audio.
 */
namespace ThreeBanners.Game.Arena;

public interface IArenaSounds
{
    void ButtonClickSoundOn();

    void ButtonCloseSoundOn();

    void NoticeSoundOn();

    void GetRewardSoundOn();
}

public sealed class NoArenaSounds : IArenaSounds
{
    public static readonly NoArenaSounds Instance = new();

    public void ButtonClickSoundOn() { }

    public void ButtonCloseSoundOn() { }

    public void NoticeSoundOn() { }

    public void GetRewardSoundOn() { }
}

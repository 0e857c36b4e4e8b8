using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Story;

/// <summary>The battle sounds and the romance mode's one more: the start of a fight or an instant clear.</summary>
public interface IRomanceSounds : IBattleSounds
{
    void BattleStartSoundOn();
}

/// <summary>The battle sounds as they are, with the start sound played by a separate call.</summary>
public sealed class RomanceSounds(IBattleSounds sounds, Action? battleStart) : IRomanceSounds
{
    public bool sfxBlock
    {
        get => sounds.sfxBlock;
        set => sounds.sfxBlock = value;
    }

    public void BattleStartSoundOn() => battleStart?.Invoke();

    public void ChangeBattleSound() => sounds.ChangeBattleSound();

    public void ChangeMainSound() => sounds.ChangeMainSound();

    public void GetGoldSoundOn() => sounds.GetGoldSoundOn();

    public void GetRewardSoundOn() => sounds.GetRewardSoundOn();

    public void ButtonClickSoundOn() => sounds.ButtonClickSoundOn();

    public void ButtonCloseSoundOn() => sounds.ButtonCloseSoundOn();

    public void NoticeSoundOn() => sounds.NoticeSoundOn();
}

using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.War;

/// <summary>The sounds of the war's screens and battles.</summary>
public interface IWarSounds : IBattleSounds
{
    void BattleStartSoundOn();
}

/// <summary>The battle's sounds with the start signal beside them.</summary>
public sealed class WarSounds(IBattleSounds sounds, Action? battleStart = null) : IWarSounds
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

/// <summary>How a war battle's field is dressed: its background, castle picture and flag.</summary>
public interface IWarDress
{
    void Dress(bool attack, int background, int castlePicture, int flagIndex);

    /// <summary>The war field is left.</summary>
    void Undress();
}

public sealed class NoWarDress : IWarDress
{
    public static readonly NoWarDress Instance = new();

    public void Dress(bool attack, int background, int castlePicture, int flagIndex) { }

    public void Undress() { }
}

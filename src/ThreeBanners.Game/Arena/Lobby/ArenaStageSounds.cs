/*
 * Adapts the stage's sound objects to the two arena sound interfaces by passing each call on, with
 * no state of its own.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Arena;

/// <summary>The stage's sounds for the lobby and the arena battles.</summary>
public sealed class ArenaStageSounds(SoundForwarding sounds, SoundManager? manager) : IArenaSounds, IArenaBattleSounds
{
    /// <summary>
    /// Reads and writes the stage's own flag, so a change made here also applies outside the arena.
    /// </summary>
    public bool sfxBlock
    {
        get => sounds.sfxBlock;
        set => sounds.sfxBlock = value;
    }

    public void ButtonClickSoundOn() => sounds.ButtonClickSoundOn();

    public void ButtonCloseSoundOn() => sounds.ButtonCloseSoundOn();

    public void NoticeSoundOn() => sounds.NoticeSoundOn();

    public void GetRewardSoundOn() => sounds.GetRewardSoundOn();

    public void ChangeBattleSound() => sounds.ChangeBattleSound();

    /// <summary>
    /// The one cue that goes to the manager directly; without a manager it does nothing.
    /// </summary>
    public void BattleStartSoundOn() => manager?.BattleStartSoundOn();

    public void ChangeMainSound() => sounds.ChangeMainSound();
}

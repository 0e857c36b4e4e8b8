/*
 * Passes the block flag and three sound changes straight to the sound manager and keeps no state,
 * so the flag is shared with the manager's other users.
 */
using ThreeBanners.Game.Look.Sound;

namespace ThreeBanners.Game.Arena;

/// <summary>The arena battles' sounds from the game's sound manager.</summary>
public sealed class ArenaBattleSounds(SoundManager sounds) : IArenaBattleSounds
{
    public bool sfxBlock
    {
        get => sounds.sfxBlock;
        set => sounds.sfxBlock = value;
    }

    public void ChangeBattleSound() => sounds.ChangeBattleSound();

    public void BattleStartSoundOn() => sounds.BattleStartSoundOn();

    public void ChangeMainSound() => sounds.ChangeMainSound();
}

/*
 * Lets one SoundManager serve units, battles and screens through their three separate interfaces.
 * Every member hands its call straight to the manager and keeps nothing here, so whatever decides
 * if a sound is heard lies in the manager. A method added to one of the interfaces needs its own
 * forwarding line.
 */
using ThreeBanners.Game.Look.Sound;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

/// <summary>The sound manager under the names the units, the battles and the screens call it by.</summary>
public sealed class SoundForwarding(SoundManager sounds) : IUnitSounds, IBattleSounds, IScreenSounds
{
    /// <summary>The catalogue itself, for the screens that call it by its own names.</summary>
    public SoundManager Manager => sounds;

    /// <summary>
    /// Read from and written to the manager itself, so a change made here is seen by all code that
    /// shares that manager.
    /// </summary>
    public bool sfxBlock
    {
        get => sounds.sfxBlock;
        set => sounds.sfxBlock = value;
    }

    public void SwordHitSoundOn() => sounds.SwordHitSoundOn();

    public void BowHitSoundOn() => sounds.BowHitSoundOn();

    public void MagicHitSoundOn() => sounds.MagicHitSoundOn();

    public void CastleHitSoundOn() => sounds.CastleHitSoundOn();

    public void CastleBreakSoundOn() => sounds.CastleBreakSoundOn();

    /// <summary>
    /// The number goes through unchanged and unchecked by this class.
    /// </summary>
    public void SkillVoiceSoundOn(int num) => sounds.SkillVoiceSoundOn(num);

    public void SwordCriSoundOn() => sounds.SwordCriSoundOn();

    public void SkillStartSoundOn() => sounds.SkillStartSoundOn();

    public void ChangeBattleSound() => sounds.ChangeBattleSound();

    public void ChangeMainSound() => sounds.ChangeMainSound();

    public void GetGoldSoundOn() => sounds.GetGoldSoundOn();

    public void GetRewardSoundOn() => sounds.GetRewardSoundOn();

    public void ButtonClickSoundOn() => sounds.ButtonClickSoundOn();

    public void ButtonCloseSoundOn() => sounds.ButtonCloseSoundOn();

    public void NoticeSoundOn() => sounds.NoticeSoundOn();

    public void ButtonLevelUpSoundOn() => sounds.ButtonLevelUpSoundOn();

    public void EquipSoundOn() => sounds.EquipSoundOn();
}

/*
 * Turns a game event into one sound effect: the public operations each pair a clip with its own
 * level and say whether it may be blocked, and all of them end in Effect, which decides whether
 * the clip is played. The clips come from the catalog in the constructor. Effect reads sfxBlock on
 * each call, so switching it affects the next effect and does not stop one already handed to
 * sfxSource.
 */
using ThreeBanners.Engine.Audio;

namespace ThreeBanners.Game.Look.Sound;

public sealed partial class SoundManager
{
    /// <summary>
    /// The constructor only takes the reference, so a clip may still be rendering when it is stored
    /// here; that is why Effect checks IsComplete on every play.
    /// </summary>
    public readonly AudioClip buttonClickSound;
    public readonly AudioClip buttonCloseSound;
    public readonly AudioClip levelUpSound;
    public readonly AudioClip constructLvUpSound;
    public readonly AudioClip goldSound;
    public readonly AudioClip foodSound;
    /// <summary>
    /// Variants of one blow; Pick draws one per call so that repeated hits do not all sound alike.
    /// </summary>
    public readonly IReadOnlyList<AudioClip> swordHitSound;
    public readonly IReadOnlyList<AudioClip> bowHitSound;
    public readonly AudioClip magicHitSound;
    /// <summary>
    /// Indexed by voice number, not drawn at random, so the order of this list decides which shout
    /// a number plays.
    /// </summary>
    public readonly IReadOnlyList<AudioClip> skillVoiceSound;
    public readonly AudioClip castleHitSound;
    public readonly AudioClip castleBreakSound;
    public readonly AudioClip swordCriSound;
    public readonly AudioClip skillStartSound;
    public readonly AudioClip noticeSound;
    public readonly AudioClip getRewardSound;
    public readonly AudioClip resultSound;
    public readonly AudioClip equipSound;
    public readonly AudioClip battleStartSound;

    public void ButtonClickSoundOn() => Effect(buttonClickSound, EffectLevel.ButtonClick, blockable: false);

    public void ButtonCloseSoundOn() => Effect(buttonCloseSound, EffectLevel.ButtonClose, blockable: false);

    public void ButtonLevelUpSoundOn() => Effect(levelUpSound, EffectLevel.LevelUp, blockable: false);

    public void GetRewardSoundOn() => Effect(getRewardSound, EffectLevel.Reward, blockable: false);

    public void ButtonConstructSoundOn() => Effect(constructLvUpSound, EffectLevel.Construct, blockable: false);

    public void GetGoldSoundOn() => Effect(goldSound, EffectLevel.Gold, blockable: true);

    public void SwordHitSoundOn() => Effect(Pick(swordHitSound), EffectLevel.SwordHit, blockable: true);

    public void BowHitSoundOn() => Effect(Pick(bowHitSound), EffectLevel.BowHit, blockable: true);

    public void MagicHitSoundOn() => Effect(magicHitSound, EffectLevel.MagicHit, blockable: true);

    public void CastleHitSoundOn() => Effect(castleHitSound, EffectLevel.CastleHit, blockable: true);

    /// <summary>
    /// Unlike the hits on a castle, its fall is not blockable and is still heard while sfxBlock is
    /// set.
    /// </summary>
    public void CastleBreakSoundOn() => Effect(castleBreakSound, EffectLevel.CastleBreak, blockable: false);

    /// <summary>The shout of voice number <paramref name="num"/>; a number without a voice plays nothing.</summary>
    public void SkillVoiceSoundOn(int num)
    {
        // The cast folds both range checks into one: -1 becomes 4294967295, which is above any
        // count, so negative and too large numbers both return here.
        if ((uint)num >= (uint)skillVoiceSound.Count) return;
        Effect(skillVoiceSound[num], EffectLevel.SkillVoice, blockable: false);
    }

    public void SwordCriSoundOn() => Effect(swordCriSound, EffectLevel.SwordCritical, blockable: true);

    public void SkillStartSoundOn() => Effect(skillStartSound, EffectLevel.SkillStart, blockable: true);

    public void BattleStartSoundOn() => Effect(battleStartSound, EffectLevel.BattleStart, blockable: false);

    public void GetFoodSoundOn() => Effect(foodSound, EffectLevel.Food, blockable: false);

    public void NoticeSoundOn() => Effect(noticeSound, EffectLevel.Notice, blockable: false);

    public void ResultSoundOn() => Effect(resultSound, EffectLevel.Result, blockable: false);

    public void EquipSoundOn() => Effect(equipSound, EffectLevel.Equip, blockable: false);

    /// <summary>
    /// An empty list gives null, which Effect drops without a sound. The upper bound passed to
    /// Range is the count, so the draw must exclude it to stay a valid index.
    /// </summary>
    private AudioClip? Pick(IReadOnlyList<AudioClip> variants) =>
        variants.Count == 0 ? null : variants[random.Range(0, variants.Count)];

    private void Effect(AudioClip? clip, float volumeScale, bool blockable)
    {
        // The block test comes before any work, so a blocked effect is neither played nor reported
        // through Played.
        if (clip is null || (blockable && sfxBlock)) return;
        // Still rendering at start-up: an effect heard late is worse than one missed.
        if (!clip.IsComplete) return;
        sfxSource.PlayOneShot(clip, volumeScale);
        Played?.Invoke(new SoundPlay(clip, volumeScale, IsMusic: false));
    }
}

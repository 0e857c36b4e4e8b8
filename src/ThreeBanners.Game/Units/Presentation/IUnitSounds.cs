namespace ThreeBanners.Game.Units;

/// <summary>The sound effects units and castles play, named as the sound catalogue names them.</summary>
public interface IUnitSounds
{
    void SwordHitSoundOn();

    void BowHitSoundOn();

    void MagicHitSoundOn();

    void CastleHitSoundOn();

    void CastleBreakSoundOn();

    void SkillVoiceSoundOn(int num);

    void SwordCriSoundOn();

    void SkillStartSoundOn();
}

/// <summary>Silence, for tests and headless runs.</summary>
public sealed class NoUnitSounds : IUnitSounds
{
    public static readonly NoUnitSounds Instance = new();

    public void SwordHitSoundOn() { }

    public void BowHitSoundOn() { }

    public void MagicHitSoundOn() { }

    public void CastleHitSoundOn() { }

    public void CastleBreakSoundOn() { }

    public void SkillVoiceSoundOn(int num) { }

    public void SwordCriSoundOn() { }

    public void SkillStartSoundOn() { }
}

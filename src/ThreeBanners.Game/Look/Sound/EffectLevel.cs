/*
 * Lists fixed linear gains that balance the effects against each other: 1 leaves the level alone,
 * 3 raises it by about 9.5 dB and 0.65 lowers it by about 3.7 dB. As constants they are compiled
 * into their callers, so an assembly that uses them must be rebuilt after a change.
 */
namespace ThreeBanners.Game.Look.Sound;

/// <summary>The level each effect plays at, as a factor on the effects source.</summary>
public static class EffectLevel
{
    public const float ButtonClick = 2f;
    public const float ButtonClose = 2f;
    public const float LevelUp = 1.5f;
    public const float Reward = 1.5f;
    public const float Construct = 2f;
    public const float Gold = 1.5f;
    public const float SwordHit = 0.65f;
    public const float BowHit = 0.65f;
    public const float MagicHit = 0.75f;
    public const float CastleHit = 0.75f;
    public const float CastleBreak = 1f;
    public const float SkillVoice = 3f;
    public const float SwordCritical = 0.75f;
    public const float SkillStart = 1.5f;
    public const float BattleStart = 0.8f;
    public const float Food = 3f;
    public const float Notice = 1.5f;
    public const float Result = 1.5f;
    public const float Equip = 1f;
}

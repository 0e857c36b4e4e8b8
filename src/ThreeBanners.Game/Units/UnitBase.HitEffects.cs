/*
 * Plays the sounds and short visuals of hits on the unit. The Show methods return a sequence that
 * the caller must hand to Start, or nothing is drawn. CountedEffect limits how many run at once,
 * TimedEffect does not, and both stop their effect in a finally block so that a sequence cut short
 * leaves none behind. The marker lists declared here serve longer states such as shields and
 * immunity.
 */
using System.Numerics;
using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

// The short effects of hits: sparks, critical flashes, shield and fire flashes, the debuff flash, the blink.
public abstract partial class UnitBase
{
    /// <summary>
    /// One list per state, so that StopFirst on the shields cannot take down an immunity or stun
    /// marker.
    /// </summary>
    protected readonly EffectMarkers shieldMarkers = new();
    protected readonly EffectMarkers immunityMarkers = new();
    protected readonly EffectMarkers stunMarkers = new();

    protected SequenceHandle Start(IEnumerator<Wait> routine) => world.StartSequence(Owner, routine);

    /// <summary>War heroes show their hit effects only while the player allows them; sounds play anyway.</summary>
    private bool EffectsShown => !rules.EffectsNeedSetting || Field.WarEffectsOn;

    protected IEffectHandle ShowEffect(string name, Vector2 position, Vector2 scale, float tiltX = 0f, string? text = null) =>
        Field.Effects.Show(new EffectRequest(name, Owner, position, scale, tiltX, text));

    private IEnumerator<Wait> CountedEffect(string name, int cap)
    {
        // Hurt and critical effects share effectCount but bring their own caps. At the cap a new
        // effect is dropped, not queued, and leaving before the increment keeps the count
        // balanced.
        if (!EffectsShown || effectCount >= cap) yield break;
        effectCount++;
        var effect = ShowEffect(name, Vector2.Zero, Vector2.One);
        try
        {
            yield return Wait.For(1f);
        }
        finally
        {
            effect.Stop();
            effectCount--;
            // A negative count would let more effects through than the cap allows.
            if (effectCount < 0) effectCount = 0;
        }
    }

    /// <summary>
    /// Not an iterator itself: the sound and the random draw happen at the call, even if the effect
    /// is then hidden or over its cap. A yield in this body would delay both until the sequence is
    /// stepped.
    /// </summary>
    public IEnumerator<Wait> ShowHurtEffect(int checkNum)
    {
        switch (checkNum)
        {
            case 1: Field.Sounds.SwordHitSoundOn(); break;
            case 2: Field.Sounds.BowHitSoundOn(); break;
            default: Field.Sounds.MagicHitSoundOn(); break;
        }
        return CountedEffect(EffectNames.Hit[Field.Random.Range(0, 3)], Twin.HurtEffectCap);
    }

    public IEnumerator<Wait> ShowCriticalHurtEffect()
    {
        Field.Sounds.SwordCriSoundOn();
        return CountedEffect(EffectNames.CriticalHit, Twin.CriticalEffectCap);
    }

    public IEnumerator<Wait> ShowShieldHurtEffect() => TimedEffect(EffectNames.ShieldHit, 1f);

    /// <summary>
    /// The variant is drawn at the call, so Field.Random moves on even when effects are switched
    /// off.
    /// </summary>
    public IEnumerator<Wait> ShowFireHurtEffect() => TimedEffect(EffectNames.FireHit[Field.Random.Range(0, 3)], 1f);

    /// <summary>The flash of a debuff.</summary>
    public IEnumerator<Wait> ShowDefDownEffect() => TimedEffect(EffectNames.DefDown, 1.5f);

    private IEnumerator<Wait> TimedEffect(string name, float seconds)
    {
        if (!EffectsShown) yield break;
        var effect = ShowEffect(name, Vector2.Zero, Vector2.One);
        try
        {
            yield return Wait.For(seconds);
        }
        finally
        {
            effect.Stop();
        }
    }

    public IEnumerator<Wait> ShowBlinkEffect()
    {
        // The tint belongs to the look, so the effects setting does not hide it. Overlapping
        // blinks share this one value, and the first to end clears it for both.
        look.Tint = UnitTint.Red;
        yield return Wait.For(0.1f);
        look.Tint = UnitTint.None;
    }
}

using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Scenes;

/// <summary>The hero on the title: strikes once as the scene starts, and flashes a hit spark where the blow lands.</summary>
public sealed class TitleHero : Component
{
    public const string HitEffectPrefix = "Effect_Hit_";
    public const int HitEffectCount = 3;
    public const float HitEffectScale = 2f;
    public const float HitEffectSeconds = 1f;

    public readonly Animator anim;

    public TitleHero(Animator anim) => this.anim = anim;

    /// <summary>A hit spark was cloned onto the hero: decoration listens, to flash the screen.</summary>
    public event Action<GameObject>? Struck;

    protected override void Start() => anim.SetFloat("Attack", 1);

    public void Attack() => World.StartSequence(Owner, ShowEffect());

    private IEnumerator<Wait> ShowEffect()
    {
        // Which spark shows is decoration: it draws from decoration's own source.
        int n = World.DecorationRandom.Range(1, HitEffectCount + 1);
        var effect = World.FindIncludingInactive(HitEffectPrefix + n)?.Get<TitleHitEffect>();
        if (effect is null) yield break;
        var clone = effect.CloneOnto(Owner, HitEffectScale);
        Struck?.Invoke(clone);
        yield return Wait.For(HitEffectSeconds);
        clone.Destroy();
    }
}

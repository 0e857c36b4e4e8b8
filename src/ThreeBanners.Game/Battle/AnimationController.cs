using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Battle;

/// <summary>One part of a composite effect: an object whose animator has an "appear" state, and its delay.</summary>
public sealed class Animation
{
    public GameObject? animationObject;

    /// <summary>Seconds from the effect's start until the part shows; 0 or less is at once.</summary>
    public float delay;
}

/// <summary>
/// Plays a composite effect: each part's "appear" at once or after its delay, hides each part when it has run
/// once, and destroys the whole effect when the part that ends last is done. Waits are in game time.
/// </summary>
public sealed class AnimationController : Component
{
    public const string AppearState = "appear";

    public List<Animation> animations { get; } = new();

    public Animation? maxAnimation { get; private set; }

    protected override void Start()
    {
        maxAnimation = GetMaxLengthAnimation();
        foreach (var part in animations)
        {
            if (part.animationObject is null) continue;
            if (part.delay > 0)
            {
                part.animationObject.SetActive(false);
                World.StartSequence(Owner, DelayPlay(part, part.delay));
            }
            else
            {
                Show(part);
                World.StartSequence(Owner, Disappear(part));
            }
        }
    }

    /// <summary>The part with the greatest clip length + delay; on a tie the earlier part wins.</summary>
    public Animation GetMaxLengthAnimation()
    {
        Animation? best = null;
        float max = -1;
        foreach (var part in animations)
        {
            float end = LengthOf(part) + part.delay;
            if (end > max)
            {
                max = end;
                best = part;
            }
        }
        // With no parts nothing is ever destroyed: an empty stand-in matches no part.
        return best ?? new Animation();
    }

    public IEnumerator<Wait> DelayPlay(Animation animation, float times)
    {
        yield return Wait.For(times);
        Show(animation);
        World.StartSequence(Owner, Disappear(animation));
    }

    public IEnumerator<Wait> Disappear(Animation animation)
    {
        yield return Wait.For(CurrentLength(animation));
        animation.animationObject?.SetActive(false);
        if (animation == maxAnimation) Owner.Destroy();
    }

    private static void Show(Animation part)
    {
        var obj = part.animationObject!;
        obj.SetActive(true);
        obj.Get<Animator>()?.Play(AppearState);
    }

    private static float CurrentLength(Animation part) => part.animationObject?.Get<Animator>()?.CurrentStateLength ?? 0f;

    // Before the part plays, its animator's current state is already its appear clip in the templates.
    private static float LengthOf(Animation part)
    {
        var animator = part.animationObject?.Get<Animator>();
        if (animator is null) return 0;
        return animator.CurrentClip?.Length ?? animator.NamedLength(AppearState);
    }
}

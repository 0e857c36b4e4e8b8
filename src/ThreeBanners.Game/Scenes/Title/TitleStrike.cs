using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Scenes;

/// <summary>
/// The title hero's strike: the horse rears, the glaive swings through and lands, and the start button
/// follows. The clip's events are the names of the calls they make.
/// </summary>
public static class TitleStrike
{
    public const string Attack = "Attack";
    public const string StartSwordWindSound = "StartSwordWindSound";
    public const string StartSwordHitSound = "StartSwordHitSound";
    public const string ShowStartButton = "ShowStartButton";

    /// <summary>Back to the idle breath once the blow is done, so the hero does not freeze in the last frame.</summary>
    public const string Rest = "Rest";

    /// <summary>A little longer than a battle's swing: on the title the blow may take its time.</summary>
    public const float Seconds = 1.2f;

    public const float HitTime = 0.6f;

    public static AnimationClip Clip() => new("title_strike", Seconds, loop: false,
        new ClipEvent(0.36f, StartSwordWindSound),
        new ClipEvent(HitTime, Attack),
        new ClipEvent(HitTime, StartSwordHitSound),
        new ClipEvent(1.02f, ShowStartButton),
        new ClipEvent(Seconds, Rest));

    /// <summary>Sends the clip's events to the hero and the manager.</summary>
    public static void Connect(TitleHero hero, TitleManager manager)
    {
        hero.anim.SetClip(UnitState.Attack, Clip());
        hero.anim.EventHandler = name =>
        {
            switch (name)
            {
                case Attack: hero.Attack(); break;
                case StartSwordWindSound: manager.StartSwordWindSound(); break;
                case StartSwordHitSound: manager.StartSwordHitSound(); break;
                case ShowStartButton: manager.ShowStartButton(); break;
                case Rest: hero.anim.SetFloat("Attack", 0); break;
                default: throw new InvalidOperationException($"The title strike has no event '{name}'.");
            }
        };
    }
}

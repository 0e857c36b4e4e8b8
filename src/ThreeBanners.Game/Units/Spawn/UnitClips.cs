using ThreeBanners.Engine.Animation;

namespace ThreeBanners.Game.Units;

/// <summary>The clips every unit shares at speed 1: they decide the balance, so they are the same for all.</summary>
public static class UnitClips
{
    public static readonly AnimationClip Walk = new("Walk", 0.6f, loop: true);

    public static readonly AnimationClip Attack = new("Attack", 1f, loop: false,
        new ClipEvent(0.5f, UnitBase.AttackEvent), new ClipEvent(1f, UnitBase.EndAttackEvent));

    public static readonly AnimationClip Skill = new("Skill", 1f, loop: false,
        new ClipEvent(0.5f, UnitBase.SkillEffectEvent));

    public static readonly AnimationClip Die = new("Die", 0.5f, loop: false);

    /// <summary>The wall archer's loop: a shot half way through every second.</summary>
    public static readonly AnimationClip ArcherShot = new("Attack", 1f, loop: true,
        new ClipEvent(0.5f, WallArcher.AttackEvent));

    public static Animator ForUnit()
    {
        var anim = new Animator();
        anim.SetClip(UnitState.Move, Walk);
        anim.SetClip(UnitState.Attack, Attack);
        anim.SetClip(UnitState.Skill, Skill);
        anim.SetClip(UnitState.Die, Die);
        return anim;
    }

    public static Animator ForArcher()
    {
        var anim = new Animator();
        anim.SetClip(UnitState.Attack, ArcherShot);
        return anim;
    }
}

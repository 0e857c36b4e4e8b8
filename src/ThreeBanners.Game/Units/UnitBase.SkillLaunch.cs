/*
 * Launches a skill in three sequences that run side by side: the animation, the auras and the name
 * popup. UseSkill starts them unless the unit is stunned, and the skill's effect itself comes
 * separately through UseSkillEffect. StartSkillAnim holds the Skill status for its wait and then
 * calls EndAttack, which sends the unit back to walking and searching.
 */
using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

// The skill launch: the battle's order, the skill animation, the auras and the skill-name popup.
public abstract partial class UnitBase
{
    public const float SkillAnimSeconds = 1.1f;
    /// <summary>
    /// Auras and popup outlast the animation by 0.9 seconds, so they are still shown when the unit
    /// walks again.
    /// </summary>
    public const float SkillDecorSeconds = 2f;
    private const float AuraTilt = -118f;

    /// <summary>The battle's order to use the skill; a stunned unit refuses.</summary>
    public void UseSkill(int index)
    {
        if (isStun)
        {
            OnStunnedSkillOrder();
            return;
        }
        OnSkillStart();
        Start(StartSkillAnim());
        Start(ShowSkillEffect(index));
        Start(ShowSkillEffectText(index));
    }

    protected virtual void OnStunnedSkillOrder() { }

    protected virtual void OnSkillStart() { }

    /// <summary>The skill clip's event: applies the unit's skill.</summary>
    public abstract void UseSkillEffect();

    public IEnumerator<Wait> StartSkillAnim()
    {
        // In this status FixedStep neither walks, searches nor starts an attack, and ReTargetting
        // leaves it in place.
        SetStatus(UnitStatus.Skill);
        if (anim is not null)
        {
            // PlayAnim turns one of the two values off before it sets the other, so at most one is
            // above 0 and a single branch is enough.
            if (anim.GetFloat("Move") > 0) anim.SetFloat("Move", -1);
            else if (anim.GetFloat("Attack") > 0) anim.SetFloat("Attack", -1);
            anim.SetBool("Skill", true);
        }
        yield return Wait.For(SkillAnimSeconds);
        anim?.SetBool("Skill", false);
        // If the unit died during the wait, SetStatus ignores the change to Walk and it stays as
        // it was.
        EndAttack();
    }

    protected abstract SkillLook LookOf(int index);

    /// <summary>Auras stand lower under the figures beyond the roster.</summary>
    protected virtual float AuraHeight(int index) => -0.45f;

    /// <summary>
    /// The look's reach picks who gets an aura: the caster alone, allies whose specialities match
    /// the look's class, or all units under the ally tag. Allies are looked up once, so one that
    /// joins later gets none.
    /// </summary>
    public IEnumerator<Wait> ShowSkillEffect(int index)
    {
        var look = LookOf(index);
        if (look.Reach == AuraReach.None) yield break;
        var shown = new List<IEffectHandle>();
        var place = new Vector2(0, AuraHeight(index));
        if (look.Reach == AuraReach.Caster)
        {
            shown.Add(ShowEffect(look.Template, place, Vector2.One, AuraTilt));
        }
        else if (rules.AllyTag.Length > 0)
        {
            foreach (var ally in world.FindWithTag(rules.AllyTag))
            {
                if (look.Reach == AuraReach.Class && ally.Get<UnitBase>()?.specialities != look.Class) continue;
                shown.Add(Field.Effects.Show(new EffectRequest(look.Template, ally, place, Vector2.One, AuraTilt)));
            }
        }
        // The finally also stops the auras when the sequence is disposed before its wait is over;
        // without it they would stay on the field.
        try
        {
            yield return Wait.For(SkillDecorSeconds);
        }
        finally
        {
            foreach (var s in shown) s.Stop();
        }
    }

    protected abstract string SkillName(int index);

    public IEnumerator<Wait> ShowSkillEffectText(int index)
    {
        var popup = ShowEffect(EffectNames.SkillText, new Vector2(rules.SkillPopupX, 0.25f), Vector2.One,
            text: SkillName(index));
        try
        {
            yield return Wait.For(SkillDecorSeconds);
        }
        finally
        {
            popup.Stop();
        }
    }
}

/*
 * Turns the loaded steps of a skill into calls on units. Run takes the steps in order: an ally
 * step goes through ApplyToAllies, which treats each ally in turn, and any other step is applied
 * through the caster. Both ways end in Apply, which handles effects on foes, castle and side
 * itself and passes the rest to Receive. The attack values and duration captured at the start
 * serve every step.
 */
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>Runs a skill's lines for its caster: every hero and enemy skill goes through here.</summary>
public static class SkillInterpreter
{
    /// <summary>Applies skill <paramref name="index"/> of the book with the duration <paramref name="sTime"/>.</summary>
    public static void Run(UnitBase caster, SkillBook book, int index, float sTime)
    {
        if (book.For(index) is not { } steps) return;
        // Amounts that name the attack use the values the caster had as the skill began.
        var start = new SkillAmounts(caster.atk, caster.magicAtk, sTime);
        foreach (var step in steps)
        {
            // An earlier step may have cost the caster its life; this is checked between steps,
            // not between the lines of one step.
            if (caster.IsDestroyed) return;
            if (step.Who == SkillWho.Allies) ApplyToAllies(caster, step, start);
            else
                foreach (var line in step.Lines)
                    if (Applies(caster, line)) Apply(caster, caster, line, start);
        }
    }

    /// <summary>
    /// A line without a mode always applies. One with a mode needs a caster that is not a hero and
    /// is fighting in that mode, so a hero skips a "mode1" line even in the stage battle.
    /// </summary>
    private static bool Applies(UnitBase caster, SkillLine line) =>
        line.OnlyInMode is not { } mode || !caster.IsHero && caster.battleNum == (int)mode;

    private static void ApplyToAllies(UnitBase caster, SkillStep step, SkillAmounts start)
    {
        // Without an ally tag the step reaches nobody, not even the caster.
        if (caster.rules.AllyTag.Length == 0) return;
        var allies = caster.World.FindWithTag(caster.rules.AllyTag).ToScratch(caster.Battlefield);
        try
        {
            foreach (var obj in allies)
            {
                // Checked at each turn, since an object found by the search may be gone by the
                // time its turn comes.
                if (!obj.Exists() || obj.Get<UnitBase>() is not { } ally) continue;
                // The class limit is tested against the ally, the mode against the caster.
                foreach (var line in step.Lines)
                    if (line.Fits(ally.specialities) && Applies(caster, line)) Apply(caster, ally, line, start);
            }
        }
        finally
        {
            // In a finally block so that the scratch list is handed back even if an effect throws.
            caster.Battlefield.Return(allies);
        }
    }

    /// <summary>
    /// The receiver matters only to effects that reach Receive; the others are called on the
    /// caster, which finds the foes or castle.
    /// </summary>
    private static void Apply(UnitBase caster, UnitBase to, SkillLine line, SkillAmounts start)
    {
        // The raw amount from the table; only Hit and CastleHit scale it by the attack, through
        // SkillAmounts.Of.
        float e = line.Amount;
        // A skill time of 5 with a "T+2" line lasts 7.
        float t = start.Time + line.ExtraTime;
        // False means Target for the effects that read it, as SkillGrammar lets them reach only
        // Target or Foes.
        bool all = line.Who == SkillWho.Foes;
        switch (line.Effect)
        {
            case SkillEffect.Hit:
                float d = start.Of(line);
                if (all) caster.SkillAttackAllEnemies(d, line.AtkKind, line.HitKind);
                else caster.SkillAttackEnemy(d, line.AtkKind, line.HitKind);
                break;
            case SkillEffect.Stun:
                if (all) caster.SkillStunAllEnemies(e, t);
                else caster.SkillStunEnemy(e, t);
                break;
            case SkillEffect.DefDown:
                if (all) caster.SkillDefDownAll(e, t);
                else caster.SkillDefDown(e, t);
                break;
            case SkillEffect.AtkSpeedDown:
                if (all) caster.SkillAtkSpeedDownAll(e, t);
                else caster.SkillAtkSpeedDown(e, t);
                break;
            // From here on the effects on foes have no single-target form, because the grammar
            // allows them Foes alone.
            case SkillEffect.MagicDefDown: caster.SkillMagicDefDownAll(e, t); break;
            case SkillEffect.AtkDown: caster.SkillAttackDownAll(e, t); break;
            case SkillEffect.MagicAtkDown: caster.SkillMagicAttackDownAll(e, t); break;
            case SkillEffect.MoveSpeedDown: caster.SkillMoveSpeedDownAll(e, t); break;
            case SkillEffect.BreakShield: caster.SkillBreakShield(); break;
            case SkillEffect.StripBuffs: caster.SkillAttackDebuff(); break;
            case SkillEffect.CastleHit: caster.SkillAttackCastle(start.Of(line)); break;
            case SkillEffect.CastleHeal: caster.SkillRecoveryCastle(); break;
            case SkillEffect.LiftOwnBlock: caster.LiftOwnSkillBlock(); break;
            default: Receive(to, line.Effect, e, t); break;
        }
    }

    private static void Receive(UnitBase to, SkillEffect effect, float e, float t)
    {
        switch (effect)
        {
            case SkillEffect.AtkUp: to.SkillAtkUp(e, t); break;
            case SkillEffect.MagicAtkUp: to.SkillMagicAtkUp(e, t); break;
            case SkillEffect.AtkUpByClass:
                // Decided by the receiver's class, so one ally line can raise magic attack on a
                // strategist and attack on the next unit.
                if (to.specialities == (int)TroopClass.Strategist) to.SkillMagicAtkUp(e, t);
                else to.SkillAtkUp(e, t);
                break;
            case SkillEffect.DefUp: to.SkillDefUp(e, t); break;
            case SkillEffect.MagicDefUp: to.SkillMagicDefUp(e, t); break;
            case SkillEffect.AtkSpeedUp: to.SkillAtkSpeedUp(e, t); break;
            case SkillEffect.MoveSpeedUp: to.SkillMoveSpeedUp(e, t); break;
            case SkillEffect.CriPerUp: to.SkillCriPerUp(e, t); break;
            case SkillEffect.CriDmgUp: to.SkillCriDmgUp(e, t); break;
            case SkillEffect.Heal: to.SkillRecoveryHp(e); break;
            case SkillEffect.Shield: to.SkillCreateShield(e, t); break;
            case SkillEffect.Immunity: to.SkillCreateEmun(t); break;
            case SkillEffect.CastleAtkUp: to.SkillCastleAtkUp(t); break;
            // This effect and BreakDef are sequences, so they have to be started, and they run on
            // the receiver, not the caster.
            case SkillEffect.PierceShield: to.StartSequence(to.SkillAttackShiled(t)); break;
            case SkillEffect.BreakDef: to.StartSequence(to.SkillBreakDef(t)); break;
            case SkillEffect.Bangduk: to.SkillBangduk(t); break;
            case SkillEffect.LifeSteal: to.SkillSuckOn(e, t); break;
            case SkillEffect.Cure: to.SkillRecovery(); break;
            case SkillEffect.CoolDown: to.SkillCooldown(e, t); break;
            case SkillEffect.BlockSkills: to.SkillBlockAllSkill(t); break;
        }
    }

    /// <summary>
    /// A snapshot, so an attack boost given in an early step does not raise a hit in a later one.
    /// </summary>
    private readonly record struct SkillAmounts(float Atk, float MagicAtk, float Time)
    {
        /// <summary>
        /// With an attack of 200, an amount of 1.5 on Atk gives 300; on Fixed it stays 1.5.
        /// </summary>
        public float Of(SkillLine line) => line.Base switch
        {
            AmountBase.Atk => Atk * line.Amount,
            AmountBase.MagicAtk => MagicAtk * line.Amount,
            _ => line.Amount,
        };
    }
}

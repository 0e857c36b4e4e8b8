/*
 * Resolves one basic attack at the moment the clip's hit event fires. Attack prefers a unit
 * target, then a castle target, and otherwise sends the unit walking again. The troop class
 * decides between a projectile, which Shoot launches with the attack and critical values, and a
 * melee hit, which is settled here at once. All paths read the target fields and atk, so a change
 * to these between clip start and hit event counts for the hit.
 */
using System.Numerics;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

// The basic attack, fired by the attack clip's hit event.
public abstract partial class UnitBase
{
    public void Attack()
    {
        if (target.Exists())
        {
            AttackUnit();
            return;
        }
        // Without a castle to attack in this battle the method ends here and leaves status and
        // locks as they are.
        if (rules.CastleTag is null) return;
        if (targetCastle.Exists())
        {
            AttackCastle();
            return;
        }
        moveLock = searchLock = attackLock = false;
        SetStatus(UnitStatus.Walk);
        // Set after SetStatus, so the rule has the last word on whether skills stay locked while
        // the unit walks on.
        skillLock = rules.StandsAfterAttack;
    }

    private void AttackUnit()
    {
        // Drawn before the switch, so each attack on a unit takes one number from Field.Random,
        // even for classes that shoot. Moving it into the melee branch would shift all later
        // draws.
        float roll = Field.Random.Range(0f, 100f);
        var kind = AttackKind.Physical;
        int shots = isDouble ? 2 : 1;
        switch (specialities)
        {
            case (int)TroopClass.Archer:
                for (int i = 0; i < shots; i++) Shoot(ProjectileNames.Arrow, target!);
                break;
            // A siege hero fails the guard and falls to the melee default. A siege unit that
            // passes throws one rock, whatever isDouble says.
            case (int)TroopClass.Siege when !IsHero:
                Shoot(ProjectileNames.Rock, target!);
                break;
            case (int)TroopClass.Strategist:
                // Shoot launches with atk, so the magic value has to be copied there first; the
                // copy stays in the field after the attack.
                atk = magicAtk;
                kind = AttackKind.Magic;
                for (int i = 0; i < shots; i++) Shoot(MagicBallName, target!);
                break;
            default:
                MeleeHit(roll < criticalChance, shots);
                break;
        }
        if (isSuck) SuckingHp();
        AfterBasicAttack(kind);
    }

    private void MeleeHit(bool critical, int hits)
    {
        // The critical roll sets the damage before the chain picks the hit kind, and the first
        // matching trait wins. With atk 100 and criticalDmg 150, a critical hit by an isBangduk
        // unit deals 150 but is reported as AntiRanged.
        float dmg = critical ? criticalDmg : atk;
        HitKind hit;
        if (isBangduk) hit = HitKind.AntiRanged;
        else if (AlwaysBreaksDefence) hit = HitKind.BreakDefence;
        else if (isBreakDef)
        {
            hit = HitKind.BreakDefence;
            dmg *= Twin.BreakDefFactor;
        }
        else if (isAttackShield) hit = HitKind.PierceShield;
        else hit = critical ? HitKind.Critical : HitKind.Normal;
        // The foe is looked up anew for each hit, so the second strike of a double attack is
        // skipped if the target no longer exists.
        for (int i = 0; i < hits; i++) FoeUnit(target)?.Hurt(dmg, specialities, AttackKind.Physical, hit);
    }

    /// <summary>A hero whose every melee hit breaks defence, without the break's extra damage.</summary>
    protected virtual bool AlwaysBreaksDefence => false;

    /// <summary>What comes after a basic attack on a unit (the single-combat super strike).</summary>
    protected virtual void AfterBasicAttack(AttackKind kind) { }

    protected virtual string MagicBallName => ProjectileNames.YellowBall;

    private void AttackCastle()
    {
        if (atk == 0) atk = magicAtk;
        switch (specialities)
        {
            case (int)TroopClass.Siege when !IsHero: Shoot(ProjectileNames.Rock, targetCastle!, atCastle: true); break;
            case (int)TroopClass.Strategist: Shoot(MagicBallName, targetCastle!, atCastle: true); break;
            case (int)TroopClass.Archer: Shoot(ProjectileNames.Arrow, targetCastle!, atCastle: true); break;
            default:
                float dmg = isCastleAtk ? 2f * atk : atk;
                // Melee damage falls on one section, drawn at random or given by the unit's slot.
                // There is no critical roll here: with isCastleAtk an atk of 80 deals 160,
                // otherwise 80.
                int section = rules.CastleSectionRandom ? Field.Random.Range(0, 6) : slot;
                targetCastle!.Get<ICastlePart>()?.Hurt(dmg, section);
                break;
        }
    }

    private void Shoot(string name, GameObject at, bool atCastle = false)
    {
        var type = atCastle ? rules.ShotAtCastle : rules.ShotAtUnit;
        // A rule of None means no shot for this kind of target, so the method leaves before a
        // projectile is created.
        if (type == ProjectileType.None) return;
        var shot = Projectiles.Create(Field, name, Owner);
        shot?.Launch(at, atk, criticalDmg, criticalChance, type);
    }

    /// <summary>The unit of a foe object, by the kind of unit this side fights.</summary>
    public UnitBase? FoeUnit(GameObject? foe)
    {
        if (!foe.Exists()) return null;
        return rules.FoesAreEnemies ? foe!.Get<EnemyBase>() : foe!.Get<HeroBase>();
    }

    protected Vector2 FloatingTextAnchor => Owner.Position + Owner.DrawnOffset + new Vector2(0, 0.45f);
}

using System.Globalization;
using System.Numerics;

namespace ThreeBanners.Game.Units;

// Every hit on a unit: spread, affinity, defence, shield, hit points, feedback and death.
public abstract partial class UnitBase
{
    public const float HpBarWidth = 0.8f;

    public void Hurt(float dmg, int eSpecilities, AttackKind atkType, HitKind skillType)
    {
        if (isDead) return;
        float d = skillType == HitKind.MaxHpFraction ? maxHp * dmg : Field.Random.Range(0.9f * dmg, 1.1f * dmg);
        int effectNum = HurtEffectNumber(eSpecilities);
        if (skillType == HitKind.AntiRanged && TroopClasses.IsRanged(specialities)) d *= 5f;
        else d *= TroopClasses.Affinity(specialities, eSpecilities);

        bool broken = skillType == HitKind.BreakDefence;
        float defence = atkType switch
        {
            AttackKind.Physical => broken ? def / 10f : def,
            AttackKind.Magic => broken && Twin.BreakLowersMagicDef ? magicDef / 10f : magicDef,
            _ => 0f,
        };
        if (atkType is AttackKind.Physical or AttackKind.Magic)
        {
            // A buff that ends under a debuff can leave defence below 0; it counts as none.
            float D = Math.Max(0f, defence);
            d -= d * D / (D + 100f);
        }
        if (d <= 1f) d = 1f;

        bool pierced = false;
        if (shieldHp > 0)
        {
            if (Twin.ShieldPassesByKind && skillType >= HitKind.Plain) return;
            if (Twin.ShieldPassesByKind && skillType == HitKind.PierceShield) pierced = true;
            else
            {
                AbsorbIntoShield(d);
                return;
            }
        }

        hp = d > hp ? 0f : hp - d;
        if (BlinksOnHit) Start(ShowBlinkEffect());
        ShowHit(pierced ? HitKind.PierceShield : skillType, effectNum, d);
        RedrawHpBar();
        ShowHudHp();
        if (hp <= 0) DieAnim();
        if (rules.ScoresRaid) OnRaidDamage((long)d);
    }

    private void AbsorbIntoShield(float d)
    {
        if (d >= shieldHp)
        {
            // What the shield could not hold is lost, not passed on.
            shieldHp = 0;
            shieldMarkers.StopFirst();
        }
        else
        {
            shieldHp -= d;
        }
        Start(ShowShieldHurtEffect());
    }

    protected virtual bool BlinksOnHit => rules.BlinkOnHit;

    /// <summary>Every hit on the raid general counts, the part beyond its hit points too.</summary>
    protected virtual void OnRaidDamage(long damage) { }

    private static int HurtEffectNumber(int attackerClass) => attackerClass switch
    {
        (int)TroopClass.Swordsman or (int)TroopClass.Cavalry => 1,
        (int)TroopClass.Archer => 2,
        _ => 3,
    };

    private void ShowHit(HitKind kind, int effectNum, float d)
    {
        switch (kind)
        {
            case HitKind.Normal:
                Start(ShowHurtEffect(effectNum));
                ShowNumber(d, rules.WarNumberStyles ? HitTextStyles.DefaultWar : HitTextStyles.Default);
                break;
            case HitKind.Critical:
                Start(ShowCriticalHurtEffect());
                ShowNumber(d, rules.WarNumberStyles ? HitTextStyles.CriticalWar : HitTextStyles.Critical);
                break;
            case HitKind.Shield:
                Start(ShowShieldHurtEffect());
                break;
            case HitKind.BreakDefence:
                Start(ShowCriticalHurtEffect());
                ShowNumber(d, HitTextStyles.BreakDef);
                break;
            case HitKind.Skill:
                Start(ShowCriticalHurtEffect());
                ShowNumber(d, HitTextStyles.Skill);
                break;
            case HitKind.MaxHpFraction:
                Start(ShowFireHurtEffect());
                ShowNumber(d, HitTextStyles.Fire);
                break;
            case HitKind.Fire when IsHero:
                Start(ShowFireHurtEffect());
                ShowNumber(d, HitTextStyles.Fire);
                break;
            case HitKind.PierceShield when IsHero:
                Start(ShowCriticalHurtEffect());
                ShowNumber(d, HitTextStyles.BreakDef);
                break;
        }
    }

    private const int NumberRows = 4;
    private const float NumberRowStep = 0.11f, NumberSpreadX = 0.16f, NumberDrift = 0.14f;
    private int numberRow;

    // A flurry of hits on one unit would print every number on the same spot: each steps up a row and
    // takes a little sideways scatter from the decoration's random, so the rules' rolls stay untouched.
    private void ShowNumber(float d, string style)
    {
        var decor = world.DecorationRandom;
        numberRow = (numberRow + 1) % NumberRows;
        var at = FloatingTextAnchor + new Vector2(decor.Range(-NumberSpreadX, NumberSpreadX), numberRow * NumberRowStep);
        Field.Numbers.Show(d.ToString("N0", CultureInfo.InvariantCulture), at, style, decor.Range(-NumberDrift, NumberDrift));
    }

    /// <summary>Life steal after a basic attack: the heal does not depend on the damage dealt.</summary>
    public void SuckingHp()
    {
        hp = Math.Min(maxHp, hp + atk + atk * suckHpEffect);
        RedrawHpBar();
        ShowHudHp();
    }

    /// <summary>The bar over the head shrinks towards its left end.</summary>
    protected void RedrawHpBar()
    {
        if (hpBar is null || hpBar.IsDestroyed) return;
        float f = maxHp > 0 ? hp / maxHp : 0f;
        hpBar.LocalScale = new Vector2(f, 1f);
        hpBar.LocalPosition = new Vector2(-HpBarWidth * 0.5f * (1f - f), hpBar.LocalPosition.Y);
    }

    /// <summary>Whether the unit's battle shows its hit points on the HUD; decided at set-up.</summary>
    protected bool hasHudHp;

    protected void ShowHudHp()
    {
        if (hasHudHp) Field.Battles.For(rules.Battle)?.ShowUnitHp(rules.Camp, slot, hp, maxHp);
    }
}

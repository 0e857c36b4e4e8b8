using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// The one core of every unit on every battlefield: stats, walking, the search, the basic attack, damage,
/// death, timed effects and skills. <see cref="HeroBase"/> and <see cref="EnemyBase"/> add their set-ups
/// and the little that only one of them has; what varies by battle side or mode is in <see cref="rules"/>.
/// </summary>
public abstract partial class UnitBase : Component, IFixedStep
{
    public const string HpBarName = "HpBar";
    public const string HpName = "Hp";
    public const string AttackEvent = "Attack";
    public const string EndAttackEvent = "EndAttack";
    public const string SkillEffectEvent = "UseSkillEffect";

    protected readonly Battlefield Field;

    protected UnitBase(Battlefield field, IUnitLook look)
    {
        Field = field;
        this.look = look;
        rules = DefaultRules;
    }

    protected abstract SideRules DefaultRules { get; }

    /// <summary>The rules of the unit's battle side or mode, chosen at set-up.</summary>
    public SideRules rules { get; protected set; }

    public TwinRules Twin => rules.Twin;

    /// <summary>The hero index or the enemy kind.</summary>
    public abstract int UnitIndex { get; }

    public IUnitLook look { get; }

    public Animator? anim { get; protected set; }

    public GameObject? hpBar { get; protected set; }

    public UnitStatus status;
    public int battleNum;
    public int level;
    public int specialities;
    public int slot;

    public float detectDis, attackDis;
    public float hp, maxHp;
    public float atk, magicAtk, def, magicDef;
    public float moveSpeed, atkSpeed;
    public float criticalChance, criticalDmg;
    public float shieldHp;

    public bool moveLock, searchLock, attackLock, skillLock;
    public bool isDead, isStun;
    public bool isSuck;
    public float suckHpEffect;
    public bool isBreakDef, isAttackShield, isBangduk, isCastleAtk, isEmun;
    public bool isMainHero, isWarCastleAttack, isDouble;
    public int shieldCount;
    public int effectCount;
    public float effextTextYPos = StartTextHeight;

    public GameObject? target;
    public GameObject? targetCastle;

    public float originAtk, originMagicAtk, originDef, originMagicDef;
    public float originMoveSpeed, originAtkSpeed, originCriChance, originCriAtk;

    public readonly List<float> skillAtkList = [], skillCriAtkList = [], skillCriMagicAtkList = [];
    public readonly List<float> skillMagicAtkList = [], skillAtkSpeedList = [], skillDefList = [];
    public readonly List<float> skillMagicDefList = [], skillMoveSpeedList = [], skillCriChanceList = [];
    public readonly List<float> skillAtkDownList = [], skillCriAtkDownList = [], skillCriMagicAtkDownList = [];
    public readonly List<float> skillMagicAtkDownList = [], skillAtkSpeedDownList = [], skillDefListDown = [];
    public readonly List<float> skillMagicDefDownList = [], skillMoveSpeedDownList = [];

    /// <summary>Where the first status text stands over the unit, in its own frame.</summary>
    public const float StartTextHeight = 0.6f;

    protected World world => Owner.World;

    /// <summary>Empties the seventeen buff and debuff lists, as every set-up does.</summary>
    protected void ClearEffectLists()
    {
        skillAtkList.Clear(); skillCriAtkList.Clear(); skillCriMagicAtkList.Clear();
        skillMagicAtkList.Clear(); skillAtkSpeedList.Clear(); skillDefList.Clear();
        skillMagicDefList.Clear(); skillMoveSpeedList.Clear(); skillCriChanceList.Clear();
        skillAtkDownList.Clear(); skillCriAtkDownList.Clear(); skillCriMagicAtkDownList.Clear();
        skillMagicAtkDownList.Clear(); skillAtkSpeedDownList.Clear(); skillDefListDown.Clear();
        skillMagicDefDownList.Clear(); skillMoveSpeedDownList.Clear();
    }

    /// <summary>The common first steps of a set-up: the animator, the hp bar and the rules.</summary>
    protected void Prepare(SideRules sideRules, int bNum, int pos)
    {
        rules = sideRules;
        battleNum = bNum;
        status = UnitStatus.Idle;
        slot = pos;
        if (rules.Battle == BattleKind.Stage) Owner.DrawOffset = FieldLayout.SlotDepth(pos);
        anim = Owner.Get<Animator>();
        if (anim is not null) anim.EventHandler = OnAnimationEvent;
        hpBar = Owner.FindChild(HpBarName)?.FindChild(HpName);
        shieldHp = 0;
    }

    private void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case AttackEvent: Attack(); break;
            case EndAttackEvent: EndAttack(); break;
            case SkillEffectEvent: UseSkillEffect(); break;
        }
    }

    /// <summary>1000000 − the height × 100, so lower units draw in front.</summary>
    public void SetOrder() => look.SortingOrder = 1000000 - (int)((Owner.Position.Y + Owner.DrawOffset.Y) * 100f) + SortingBonus;

    protected virtual int SortingBonus => 0;
}

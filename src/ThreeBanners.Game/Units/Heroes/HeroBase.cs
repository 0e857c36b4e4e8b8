using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Game.Units;

/// <summary>
/// The unit of every hero on every battlefield, the player's and the other side's where that side is
/// another player's team or a city's defenders. The battle prepares it with <see cref="SetHeroStatement"/>
/// and starts it with <see cref="UnitBase.StartMove"/>.
/// </summary>
public sealed partial class HeroBase : UnitBase
{
    public const int DefenceBreakerHero = 71;

    public HeroBase(Battlefield field, IUnitLook look, int templateHero)
        : base(field, look) => heroIndex = templateHero;

    public int heroIndex;

    /// <summary>How long the hero's skill effects last, seconds.</summary>
    public float skillTime;

    public int heroPos
    {
        get => slot;
        set => slot = value;
    }

    public GameObject? targetEnemy
    {
        get => target;
        set => target = value;
    }

    public override int UnitIndex => heroIndex;

    protected override SideRules DefaultRules => SideTable.ForSide((int)BattleSide.Stage)!;

    protected override bool AlwaysBreaksDefence => heroIndex == DefenceBreakerHero;

    /// <summary>The army battle's period change: attacks double and defences halve, each time again.</summary>
    public void SetPvpChangeData()
    {
        atk *= 2f;
        magicAtk *= 2f;
        def *= 0.5f;
        magicDef *= 0.5f;
    }

    protected override string MagicBallName => heroIndex switch
    {
        12 or 26 or 60 or 79 => ProjectileNames.OrangeBall,
        13 or 17 or 41 or 67 or 68 or 81 => ProjectileNames.PurpleBall,
        29 or 40 or 72 or 73 => ProjectileNames.Fireball,
        56 or 66 => ProjectileNames.IceBall,
        _ => ProjectileNames.YellowBall,
    };

    protected override void OnStunnedSkillOrder()
    {
        if (rules.StunnedNotice) Field.Battles.For(rules.Battle)?.ShowStunnedNotice(rules.Camp);
    }

    protected override void OnSkillStart() => Field.Sounds.SkillStartSoundOn();

    public override void UseSkillEffect()
    {
        SkillInterpreter.Run(this, Field.HeroSkills, heroIndex, skillTime);
        int voice = Field.SkillLooks.Hero(heroIndex).Voice;
        if (voice != SkillLook.NoVoice) Field.Sounds.SkillVoiceSoundOn(voice);
    }

    protected override SkillLook LookOf(int index) => Field.SkillLooks.Hero(index);

    protected override float AuraHeight(int index) => index > 85 ? -0.65f : -0.45f;

    protected override string SkillName(int index) => Field.Game.HeroTexts.GetSkillName(index);

    /// <summary>A skill hit worth a tenth of the castle's full hit points (stage and war attack only).</summary>
    public void SkillAttackPercentCastle()
    {
        if (rules.SkillCastleTag is not { } tag) return;
        world.FindWithTag(tag).First?.Get<ICastlePart>()?.SkillHurt(slot);
    }

    public IEnumerator<Wait> ShowSuperEffectText()
    {
        float x = battleNum == (int)BattleSide.CombatOpponent ? 0.5f : -0.5f;
        var text = ShowEffect(EffectNames.SuperText, new Vector2(x, 0.35f), Vector2.One);
        try
        {
            yield return Wait.For(2f);
        }
        finally
        {
            text.Stop();
        }
    }
}

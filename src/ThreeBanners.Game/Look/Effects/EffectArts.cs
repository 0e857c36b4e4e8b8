/*
 * Builds the table that pairs each effect kind with the object that draws it. EffectLibrary asks
 * for the table once in its constructor, then looks arts up by kind to spawn effects and to report
 * their life and looping. Players of the same kind share one art, so what differs between runs,
 * such as age, seed and text, reaches it through the frame it is given to draw.
 */
using SkiaSharp;

namespace ThreeBanners.Game.Look.Effects;

/// <summary>The drawing of every effect kind, made once per library.</summary>
internal static class EffectArts
{
    /// <summary>
    /// Makes new arts on each call and hands them to the caller, which must dispose them;
    /// EffectLibrary does so in its own Dispose.
    /// </summary>
    public static Dictionary<EffectKind, EffectArt> Create()
    {
        // Splits a 0xRRGGBB number into an opaque colour, each cast keeping the low eight bits:
        // 0x3fc27a gives red 0x3f, green 0xc2 and blue 0x7a.
        static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
        // Give each kind an instance of its own, since the library disposes the table value by
        // value. A kind entered twice raises no error here: the later entry replaces the earlier
        // one, whose art is then left undisposed.
        var arts = new Dictionary<EffectKind, EffectArt>
        {
            [EffectKind.HitSword] = new SwordHitArt(),
            [EffectKind.HitArrow] = new ArrowHitArt(),
            [EffectKind.HitMagic] = new MagicHitArt(),
            [EffectKind.HitCritical] = new CriticalHitArt(),
            [EffectKind.HitCriticalWar] = new WarCastleHitArt(),
            [EffectKind.HitShield] = new ShieldHitArt(),
            [EffectKind.HitFire1] = new FireHitArt(1),
            [EffectKind.HitFire2] = new FireHitArt(2),
            [EffectKind.HitFire3] = new FireHitArt(3),
            [EffectKind.HitDefenceBreak] = new DefenceBreakHitArt(),
            [EffectKind.HitShieldPierce] = new ShieldPierceHitArt(),
            [EffectKind.HitAffinity] = new AffinityHitArt(),
            [EffectKind.AuraGreen] = new AuraArt(C(0x3fc27a), C(0xc8ffd0), AuraMotif.Leaves, fierce: false),
            [EffectKind.AuraDark] = new AuraArt(C(0x3a1f52), C(0xc8a0ff), AuraMotif.Smoke, fierce: false),
            [EffectKind.AuraPink] = new AuraArt(C(0xff6fa0), C(0xffd0e0), AuraMotif.Petals, fierce: false),
            [EffectKind.AuraBlue] = new AuraArt(C(0x3a8fe0), C(0xc8e8ff), AuraMotif.Sparkles, fierce: false),
            [EffectKind.AuraGreenAttack] = new AuraArt(C(0x2fb86a), C(0xb8ffc8), AuraMotif.Flames, fierce: true),
            [EffectKind.AuraRedAttack] = new AuraArt(C(0xe0402a), C(0xffc08a), AuraMotif.Flames, fierce: true),
            [EffectKind.AuraBlueAttack] = new AuraArt(C(0x2f7ee0), C(0xa8d8ff), AuraMotif.Flames, fierce: true),
            [EffectKind.BuffAttack] = new StatArt(StatEmblem.Attack, up: true),
            [EffectKind.BuffDefence] = new StatArt(StatEmblem.Defence, up: true),
            [EffectKind.BuffSpeed] = new StatArt(StatEmblem.Speed, up: true),
            [EffectKind.BuffCritical] = new StatArt(StatEmblem.Critical, up: true),
            [EffectKind.DebuffAttack] = new StatArt(StatEmblem.Attack, up: false),
            [EffectKind.DebuffDefence] = new StatArt(StatEmblem.Defence, up: false),
            [EffectKind.DebuffSpeed] = new StatArt(StatEmblem.Speed, up: false),
            [EffectKind.Shield] = new ShieldArt(),
            [EffectKind.Immunity] = new ImmunityArt(),
            [EffectKind.Heal] = new HealArt(),
            [EffectKind.Stun] = new StunArt(),
            [EffectKind.Confusion] = new ConfusionArt(),
            [EffectKind.Revival] = new RevivalArt(),
            [EffectKind.CastleHit] = new CastleHitArt(),
            [EffectKind.Rubble] = new RubbleArt(),
            [EffectKind.SkillBurst] = new SkillBurstArt(enemy: false),
            [EffectKind.EnemySkillBurst] = new SkillBurstArt(enemy: true),
            [EffectKind.SkillName] = new TextArt(TextArt.Style.HeroSkill),
            [EffectKind.EnemySkillName] = new TextArt(TextArt.Style.EnemySkill),
            [EffectKind.StatusText] = new TextArt(TextArt.Style.Good),
            [EffectKind.StatusTextBad] = new TextArt(TextArt.Style.Bad),
            [EffectKind.SuperStrike] = new TextArt(TextArt.Style.Strike),
        };
        // An enum member without an entry fails here, while the library is being built, rather
        // than in the middle of a battle when that kind is first spawned.
        foreach (var kind in Enum.GetValues<EffectKind>())
            if (!arts.ContainsKey(kind)) throw new InvalidOperationException($"No drawing for the effect {kind}.");
        return arts;
    }
}

using ThreeBanners.Game.Look.Effects;

namespace ThreeBanners.Game.Scenes;

/// <summary>What each of the three title sparks shows where the glaive lands.</summary>
internal static class TitleSparks
{
    public static IReadOnlyList<HitLayer> Layers(int n)
    {
        // A spark is cloned onto the hero at twice his size, so the blade's tip is half as far in its own units.
        var tip = TitleLayout.BladeTip / TitleHero.HitEffectScale;
        return n switch
        {
            1 => [new(EffectKind.HitSword, tip, 0.42f), new(EffectKind.HitArrow, tip, 0.3f)],
            2 => [new(EffectKind.HitCritical, tip, 0.34f)],
            _ => [new(EffectKind.HitSword, tip, 0.42f, Flip: true), new(EffectKind.HitCritical, tip, 0.24f)],
        };
    }
}

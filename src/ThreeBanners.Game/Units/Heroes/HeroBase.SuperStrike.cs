namespace ThreeBanners.Game.Units;

// Single combat's super strike: after a basic attack, two more hits of the critical damage.
public sealed partial class HeroBase
{
    /// <summary>The super strike's tier by the hero's grade band; indices beyond the roster never strike.</summary>
    public static float SuperStrikeTier(int hIndex) => hIndex switch
    {
        < 0 => 0f,
        <= 3 => 0.2f,
        <= 7 => 0.3f,
        <= 13 => 0.4f,
        <= 20 => 0.5f,
        <= 39 => 0.75f,
        <= 53 => 1f,
        <= 63 => 1.5f,
        <= 72 => 2f,
        <= 85 => 2.5f,
        _ => 0f,
    };

    protected override void AfterBasicAttack(AttackKind kind)
    {
        if (!rules.SuperStrike) return;
        float roll = Field.Random.Range(0f, 100f);
        if (!(roll < TotalStat() * 0.1f * SuperStrikeTier(heroIndex))) return;
        Start(ShowSuperEffectText());
        for (int i = 0; i < 2; i++)
            FoeUnit(targetEnemy)?.Hurt(criticalDmg, specialities, kind, HitKind.BreakDefence);
    }
}

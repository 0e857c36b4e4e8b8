/*
 * Supplies the player's side of a war defence to WarCastle: tags, camp, strength and healing, with
 * the strength read from the town's defence upgrades whenever it is asked for.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Units;

/// <summary>The player's castle in a war defence: the defence upgrades make it, and its fall loses.</summary>
public sealed class HeroWarCastle : WarCastle
{
    public HeroWarCastle(Battlefield field, ICastleLook look)
        : base(field, look)
    {
    }

    protected override string PartTag => UnitTags.WarHeroCastle;

    protected override string AttackersTag => UnitTags.WarEnemy;

    protected override BattleKind Battle => BattleKind.WarDefence;

    protected override BattleCamp Camp => BattleCamp.Hero;

    /// <summary>
    /// Hit point level 3 and defence level 2 give 120,000 hit points and 200 defence.
    /// </summary>
    public static (float Hp, float Def) StrengthFor(int hpLevel, int defLevel) => (90_000 + 10_000 * hpLevel, 100 * defLevel);

    protected override (float Hp, float Def) Strength()
    {
        var town = Field.Game.Town;
        return StrengthFor(town.GetDefenseLv((int)DefenseUpgrade.CastleHp), town.GetDefenseLv((int)DefenseUpgrade.CastleDef));
    }

    /// <summary>
    /// Heals 30% of the full hit points, capped at full: 80% ends at 100%, not 110%.
    /// </summary>
    protected override float RecoveredHp() => Math.Min(maxHp, curHp + 0.3f * maxHp);
}

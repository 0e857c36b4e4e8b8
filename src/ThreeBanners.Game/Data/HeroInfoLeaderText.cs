/*
 * Holds the leader texts by troop type, read and checked from a table, and works out the
 * percentage that HeroInfo prints after the special text.
 */
namespace ThreeBanners.Game.Data;

public sealed partial class HeroInfo
{
    /// <summary>The town-centre leader texts of one troop type and the stat behind its percentage.</summary>
    public sealed record LeaderText(int TroopType, string EffectText, string SpecialText, HeroStat SpecialStat, float SpecialFactor)
    {
        /// <summary>
        /// A factor of 0.1 on a base stat of 80 gives 8, shown as 8.0%.
        /// </summary>
        public float Percentage(HeroRow hero) => SpecialFactor * hero.BaseStat(SpecialStat);

        internal static LeaderText?[] ReadAll(ContentTable t)
        {
            // Indexed by troop type itself, so entry 0 stays null. A type without a row also stays
            // null, which LeaderFor treats as no text.
            var rows = new LeaderText?[HeroTroops.Last + 1];
            for (int r = 0; r < t.Count; r++)
            {
                int type = t.Int(r, "troop_type");
                if (type < HeroTroops.First || type > HeroTroops.Last || rows[type] is not null)
                    throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: troop type {type} is unknown or listed twice.");
                var statText = t.Text(r, "special_stat");
                // TryParse also accepts bare numbers such as "9", so IsDefined is needed to reject
                // values outside the enum.
                if (!Enum.TryParse<HeroStat>(statText, ignoreCase: true, out var stat) || !Enum.IsDefined(stat))
                    throw new ContentException($"{t.Name}:{t.LineNumbers[r]}: '{statText}' is not a base stat.");
                rows[type] = new LeaderText(type, t.Text(r, "effect_text"), t.Text(r, "special_text"), stat, t.Float(r, "special_factor"));
            }
            return rows;
        }
    }
}

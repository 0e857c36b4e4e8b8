using System.Globalization;

namespace ThreeBanners.Game.Town;

/// <summary>The level, piece and amount texts the roster and detail panels show, for heroes and treasures alike.</summary>
public static class RosterTexts
{
    public const string Max = "최대";

    /// <summary>On a roster card: "Lv.12" below the cap, "최대" at it.</summary>
    public static string CardLevel(int level, int classLevel) =>
        LevelRules.IsAtCap(level, classLevel) ? Max : "Lv." + Number(level);

    /// <summary>On the detail: "Lv.12 / 135" below the cap, "최대 / Lv. 135" at it; the not-owned word for level 0.</summary>
    public static string DetailLevel(int level, int classLevel, string notOwned)
    {
        if (level < 1) return notOwned;
        string cap = Number(LevelRules.Cap(classLevel));
        return LevelRules.IsAtCap(level, classLevel) ? Max + " / Lv. " + cap : "Lv." + Number(level) + " / " + cap;
    }

    public static string Pieces(int pieces, int needed) => Number(pieces) + " / " + Number(needed);

    /// <summary>"+12.5%" for a percentage bonus.</summary>
    public static string Percent(float value) => "+" + value.ToString("N1", CultureInfo.InvariantCulture) + "%";

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string N0(float value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public static string N2(float value) => value.ToString("N2", CultureInfo.InvariantCulture);
}

using ThreeBanners.Engine.Core;

namespace ThreeBanners.Playtest.Soak;

/// <summary>
/// Picks what the seeded player taps next. Tabs and battle buttons draw it through every screen and mode,
/// a close button grows likelier the longer it stays on one screen, and what it never tapped comes first.
/// </summary>
public sealed class TapWeights(GameRandom random)
{
    private static readonly string[] CloseWords = ["Close", "Back", "Exit", "Cancel", "Ok"];
    private static readonly string[] CloseCaptions = ["닫기", "확인", "취소", "뒤로"];
    private static readonly string[] BattleWords = ["Battle", "Start", "Fight", "Attack", "Challenge", "War", "Pvp", "Combat", "Raid", "Yan", "Equip", "LineUp"];
    private readonly Dictionary<string, int> tapped = new(StringComparer.Ordinal);

    public int DistinctTapped => tapped.Count;

    /// <param name="onScreen">Taps made since this screen came.</param>
    /// <param name="triedHere">Targets already tapped on this screen.</param>
    public TapChoice Pick(IReadOnlyList<TapChoice> choices, int onScreen, IReadOnlySet<string> triedHere)
    {
        var weights = new float[choices.Count];
        float total = 0;
        for (int i = 0; i < choices.Count; i++)
        {
            var c = choices[i];
            float w = Base(c, onScreen);
            if (!tapped.ContainsKey(c.Target)) w *= 3;
            if (!triedHere.Contains(c.Target)) w *= 2;
            weights[i] = w;
            total += w;
        }
        float roll = random.NextFloat() * total;
        int pick = choices.Count - 1;
        for (int i = 0; i < choices.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
            {
                pick = i;
                break;
            }
        }
        var chosen = choices[pick];
        tapped[chosen.Target] = tapped.GetValueOrDefault(chosen.Target) + 1;
        return chosen;
    }

    private static float Base(TapChoice c, int onScreen)
    {
        var name = c.Control.Name;
        var caption = c.Control.VisibleText ?? "";
        if (name.StartsWith("ButtonUi:", StringComparison.Ordinal)) return 4;
        if (CloseWords.Any(w => name.Contains(w, StringComparison.Ordinal)) || CloseCaptions.Contains(caption))
            return 1 + MathF.Min(12, onScreen / 3f);
        if (BattleWords.Any(w => name.Contains(w, StringComparison.Ordinal))) return 3;
        if (name.StartsWith("ButtonHeroSkill", StringComparison.Ordinal)) return 1;
        return 2;
    }
}

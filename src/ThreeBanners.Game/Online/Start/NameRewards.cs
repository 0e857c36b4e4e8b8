using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Online;

/// <summary>
/// The one-time reward for the names of individual players, given once per record. The game ships with
/// both lists empty; the step still raises the reset event so a later list cannot pay an old record twice.
/// </summary>
public static class NameRewards
{
    public const int StepLevel = 74;
    public const int FirstReward = 2000;
    public const int SecondReward = 1000;

    public static readonly IReadOnlyList<string> FirstList = [];
    public static readonly IReadOnlyList<string> SecondList = [];

    /// <summary>Runs the step and returns the reward to show, if any.</summary>
    public static int? Step(DataManager data, DbManager db) => Step(data, db, FirstList, SecondList);

    public static int? Step(DataManager data, DbManager db, IReadOnlyList<string> first, IReadOnlyList<string> second)
    {
        if (data.GetResetEvent() > StepLevel - 1) return null;
        data.SetResetEvent(StepLevel);
        db.SaveResetEvent(ListText.Of(StepLevel));
        string name = data.GetUserName();
        if (first.Contains(name, StringComparer.Ordinal)) return FirstReward;
        if (second.Contains(name, StringComparer.Ordinal)) return SecondReward;
        return null;
    }
}

using System.Globalization;

namespace ThreeBanners.Game.Data;

/// <summary>
/// The signed-in player's whole progress, one per running game. It saves nothing: after a change the
/// caller writes the matching part of the player record. What the main screen shows lives in
/// <see cref="Counters"/>; other reactions to a change are events that later code subscribes to.
/// Indexes outside an array are the caller's error and throw before anything is stored.
/// </summary>
public sealed partial class DataManager
{
    private readonly ExperienceCurve expCurve;
    private readonly ArenaTitles arenaTitles;

    public DataManager()
        : this(ExperienceCurve.Load(), ArenaTitles.Load())
    {
    }

    public DataManager(ExperienceCurve expCurve, ArenaTitles arenaTitles)
    {
        this.expCurve = expCurve;
        this.arenaTitles = arenaTitles;
    }

    public MainCounters Counters { get; } = new();

    /// <summary>The short unit text of experience, hit points and panel amounts.</summary>
    public string ChangeNumber(int nCoin) => NumberText.Format(nCoin);

    /// <summary>The long unit text of gold, food and prices.</summary>
    public string ChangeNumber(ulong nCoin) => NumberText.Format(nCoin);

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);

    // A comma between groups of three digits, whatever the machine's culture.
    private static string Grouped(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    private static int[] Filled(int length, int value)
    {
        var array = new int[length];
        Array.Fill(array, value);
        return array;
    }
}

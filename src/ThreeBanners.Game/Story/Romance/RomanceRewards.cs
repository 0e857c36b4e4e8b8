using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Story;

/// <summary>What one romance win pays.</summary>
public readonly record struct RomanceReward(int Merit, int Premium, int Hero, int Treasure);

/// <summary>
/// The draws of a romance win, by scenario 1..3: merit points and premium currency in a range, a hero and
/// a treasure from one whole grade band each, the rarer bands by two rolls in [0, 100].
/// </summary>
public static class RomanceRewards
{
    /// <summary>A roll at or under the limit picks the band [From, To).</summary>
    private readonly record struct Band(float Limit, int From, int To);

    private static readonly (int From, int To)[] Amounts = [(7, 31), (15, 41), (20, 51)];

    private static readonly Band[][] HeroBands =
    [
        [new(1f, 14, 21), new(10f, 8, 14), new(float.MaxValue, 4, 8)],
        [new(1f, 21, 40), new(10f, 14, 21), new(float.MaxValue, 8, 14)],
        [new(0.1f, 40, 54), new(2.5f, 21, 40), new(float.MaxValue, 14, 21)],
    ];

    private static readonly Band[][] TreasureBands =
    [
        [new(1f, 15, 23), new(10f, 7, 15), new(float.MaxValue, 3, 7)],
        [new(2f, 23, 32), new(20f, 15, 23), new(float.MaxValue, 7, 15)],
        [new(0.1f, 32, 40), new(2.5f, 23, 32), new(float.MaxValue, 15, 23)],
    ];

    public static RomanceReward Draw(GameRandom random, int scenario)
    {
        int s = Math.Clamp(scenario, 1, 3) - 1;
        float r = random.Range(0f, 100f);
        float q = random.Range(0f, 100f);
        int merit = random.Range(Amounts[s].From, Amounts[s].To);
        int premium = random.Range(Amounts[s].From, Amounts[s].To);
        var hero = Pick(HeroBands[s], r);
        int h = random.Range(hero.From, hero.To);
        var treasure = Pick(TreasureBands[s], q);
        int w = random.Range(treasure.From, treasure.To);
        return new RomanceReward(merit, premium, h, w);
    }

    /// <summary>The hero band a roll of <paramref name="roll"/> picks in a scenario, for checking the edges.</summary>
    public static (int From, int To) HeroBand(int scenario, float roll)
    {
        var b = Pick(HeroBands[scenario - 1], roll);
        return (b.From, b.To);
    }

    public static (int From, int To) TreasureBand(int scenario, float roll)
    {
        var b = Pick(TreasureBands[scenario - 1], roll);
        return (b.From, b.To);
    }

    private static Band Pick(Band[] bands, float roll)
    {
        foreach (var b in bands)
            if (roll <= b.Limit) return b;
        return bands[^1];
    }
}

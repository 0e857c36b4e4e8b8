namespace ThreeBanners.Game.Town;

/// <summary>Which rate table a payout is worked out by.</summary>
public enum RateTable
{
    /// <summary>The table used from start-up until the window is first drawn.</summary>
    StartUp,

    /// <summary>The table the window uses each time it is drawn.</summary>
    Panel,
}

/// <summary>
/// The market and farm numbers: the base rate by level, the payout with the conquest bonus, the cost of the
/// next level and the premium price of a batch. The market and the farm share the rates; the farm costs ten
/// times as much to raise.
/// </summary>
public static class CentreRates
{
    public const int MaxLevel = 200;
    public const float BarSeconds = 10f;
    public const int BatchBars = 500;
    public const int FarmCostFactor = 10;

    public static int BaseRate(int level, RateTable table)
    {
        if (level < 25) return 5 * level + 10;
        if (level < 50) return 10 * level - 100;
        if (level < 100 || table == RateTable.Panel && level < 150) return 15 * level - 350;
        if (table == RateTable.Panel) return level <= 175 ? 15 * level - 250 : 15 * level - 125;
        return level < 150 ? 20 * level - 800 : 20 * level - 1000;
    }

    /// <summary>The conquest adds 20 % a cycle after the first.</summary>
    public static int WarBonusPercent(int cycle) => 20 * cycle - 20;

    /// <summary>Twice the base rate, plus the conquest share of it rounded toward zero in single precision.</summary>
    public static int Payout(int level, int cycle, RateTable table)
    {
        int twice = 2 * BaseRate(level, table);
        int product = twice * WarBonusPercent(cycle);
        return twice + (int)(product * 0.01f);
    }

    /// <summary>The market's cost from <paramref name="level"/> to the next; the top level has none.</summary>
    public static int MarketCost(int level)
    {
        if (level < 25) return 150 * level + 100;
        if (level < 50) return 500 * level - 8_500;
        if (level < 100) return 1_000 * level - 30_000;
        if (level < 150) return 50_000 * level - 4_750_000;
        if (level <= 175) return 100_000 * level - 12_000_000;
        return 250_000 * level - 37_750_000;
    }

    public static int FarmCost(int level) => FarmCostFactor * MarketCost(level);

    /// <summary>A tenth of a percent of the batch, at least 1.</summary>
    public static int MarketBatchPrice(int payout) => Math.Max(10 * payout, 1_000) / 1_000;

    /// <summary>A hundredth of the batch, at least 1.</summary>
    public static int FarmBatchPrice(int payout) => Math.Max(10 * payout, 100) / 100;

    /// <summary>Five hundred bars' worth.</summary>
    public static long BatchAmount(int payout) => (long)payout * BatchBars;

    /// <summary>Exchange size 1..4: what is paid at the cheap side's rate, ten times that received.</summary>
    public static bool TryExchange(int n, out ulong small, out ulong large)
    {
        small = large = 0;
        if (n < 1 || n > 4) return false;
        small = 1_000;
        for (int i = 0; i < n; i++) small *= 10;
        large = small * 10;
        return true;
    }

    /// <summary>Adds without passing the largest amount a counter holds.</summary>
    public static ulong Add(ulong amount, ulong more) => amount > ulong.MaxValue - more ? ulong.MaxValue : amount + more;

    /// <summary>Adds without passing the 32-bit maximum.</summary>
    public static int Add(int amount, int more) => (int)Math.Clamp((long)amount + more, int.MinValue, int.MaxValue);
}

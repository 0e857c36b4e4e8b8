namespace ThreeBanners.Game.Town;

// The two bars: started once at start-up, they fill every frame and pay when full.
public sealed partial class MainCenterManager
{
    /// <summary>Payouts between two saves of the main values; every sixth is saved.</summary>
    public const int PayoutsPerSave = 5;

    public const float FastSpeed = 1.5f;
    public const float FastShare = 0.75f;

    public void SetMarketGold()
    {
        int cycle = game.Data.GetWarAllLevel();
        Market.Payout = CentreRates.Payout(game.Town.GetMarketLv(), cycle, RateTable.StartUp);
        Market.Running = true;
    }

    public void SetFarmFood()
    {
        Farm.Payout = CentreRates.Payout(game.Town.GetFarmLv(), game.Data.GetWarAllLevel(), RateTable.StartUp);
        Farm.Running = true;
    }

    /// <summary>One frame: the bars count the frame's game time at speed 1, three quarters of it at 1.5.</summary>
    public void Advance(float dt, float timeScale)
    {
        float step = timeScale == 1f ? dt : timeScale == FastSpeed ? FastShare * dt : 0f;
        if (step <= 0) return;
        if (Fill(Market, step)) EarnGold();
        if (Fill(Farm, step)) EarnFood();
    }

    private static bool Fill(CentreBuilding b, float step)
    {
        if (!b.Running) return false;
        b.Bar += step;
        return b.Bar >= CentreRates.BarSeconds;
    }

    public void EarnGold()
    {
        Paid?.Invoke(CentreKind.Market, marketGold);
        game.Data.SetGold(CentreRates.Add(game.Data.GetGold(), (ulong)Math.Max(0, marketGold)));
        Market.Bar = 0;
        int count = settings.GetInt(GoldCountKey) + 1;
        if (count > PayoutsPerSave)
        {
            count = 0;
            settings.SetInt(GoldCountKey, count);
            saves.SetPlayerInfo();
        }
        else settings.SetInt(GoldCountKey, count);
        guard.LoadRandomValue();
        DrawUpgrade(Market);
        DrawUpgrade(Farm);
        Drawn?.Invoke();
    }

    /// <summary>Food is not saved here: it reaches the record with the next save of the main values.</summary>
    public void EarnFood()
    {
        Paid?.Invoke(CentreKind.Farm, farmFood);
        game.Data.SetFood(CentreRates.Add(game.Data.GetFood(), (ulong)Math.Max(0, farmFood)));
        Farm.Bar = 0;
    }
}

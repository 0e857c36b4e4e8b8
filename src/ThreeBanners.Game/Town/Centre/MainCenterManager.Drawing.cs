using System.Globalization;

namespace ThreeBanners.Game.Town;

// The window: payouts by the panel table, costs, batch prices, the study rows, then it shows.
public sealed partial class MainCenterManager
{
    public void ButtonCenter(int num)
    {
        if (num == 0) sounds.ButtonClickSoundOn();
        int cycle = game.Data.GetWarAllLevel();
        Draw(Market, game.Town.GetMarketLv(), cycle);
        Draw(Farm, game.Town.GetFarmLv(), cycle);
        DrawStudies();
        IsShown = true;
        // A leader appointed before the beginner steps reach it is met as soon as the window shows him;
        // otherwise only dismissing and appointing again would clear the step.
        if (num == 0 && game.Town.GetMainCenterHeroEquip() >= 0) TutorialAt(LeaderTutorialStep);
        Drawn?.Invoke();
        ScreensChanged?.Invoke();
    }

    private void Draw(CentreBuilding b, int level, int cycle)
    {
        b.Level = level;
        b.LevelText = CentreBuilding.LevelTextOf(level);
        b.Payout = CentreRates.Payout(level, cycle, RateTable.Panel);
        b.BatchPrice = b.PriceOf(b.Payout);
        b.PriceText = b.BatchPrice.ToString("N0", CultureInfo.InvariantCulture);
        b.PayoutText = CentreBuilding.PayoutTextOf(b.Payout);
        if (level < CentreRates.MaxLevel) b.UpgradeCost = b.Cost(level);
        DrawUpgrade(b);
    }

    /// <summary>Below the top level the cost and whether the gold reaches it; at the top "불가" and off.</summary>
    private void DrawUpgrade(CentreBuilding b)
    {
        if (b.Level >= CentreRates.MaxLevel)
        {
            b.CostText = CentreBuilding.Impossible;
            b.CanUpgrade = false;
            return;
        }
        b.CostText = game.Data.ChangeNumber((ulong)b.UpgradeCost);
        b.CanUpgrade = game.Data.GetGold() >= (ulong)b.UpgradeCost;
    }

    /// <summary>The conquest cycle and the share it adds to both buildings.</summary>
    public static string WarBuffTextOf(int cycle) =>
        "점령 효과\n시장, 농장 + " + Plain(CentreRates.WarBonusPercent(cycle)) + "%";
}

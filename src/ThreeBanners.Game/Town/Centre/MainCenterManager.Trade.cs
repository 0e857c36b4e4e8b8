/*
 * Sells batches of gold or food for the special balance and swaps gold and food in set sizes. A
 * batch takes two steps: one button opens a confirmation, then the buy button runs BuySpecial,
 * which charges, calls the matching reward method and saves. An exchange checks the size and the
 * balance, moves both amounts, saves and redraws without touching the pop-up. Popup is the state
 * that ties opening, buying and closing together.
 */
namespace ThreeBanners.Game.Town;

// Premium batches of gold or food, and the gold-for-food exchange.
public sealed partial class MainCenterManager
{
    public void ButtonMarketSpecial()
    {
        sounds.ButtonClickSoundOn();
        SetPopup(CentrePopup.MarketBatch);
    }

    public void ButtonFarmSpecial()
    {
        sounds.ButtonClickSoundOn();
        SetPopup(CentrePopup.FarmBatch);
    }

    public void ButtonBuyGoldSpecial() => BuySpecial(Market, CentrePopup.MarketBatch, ShowGoldReward);

    public void ButtonBuyFoodSpecial() => BuySpecial(Farm, CentrePopup.FarmBatch, ShowFoodReward);

    // Only the open confirmation buys, at the price it shows; the batch is saved with its price at once.
    private void BuySpecial(CentreBuilding b, CentrePopup confirmation, Action grant)
    {
        if (Popup != confirmation) return;
        int special = game.Data.GetSpecial();
        if (special < b.BatchPrice)
        {
            ShowNotice(CentreNotices.SpecialShort);
            return;
        }
        game.Data.SetSpecial(special - b.BatchPrice);
        // The grant moves Popup on to the reward window, so a second press of the buy button fails
        // the check at the top and is not charged again. Both saves come after it, once the price
        // and the goods have moved.
        grant();
        saves.SaveSpecial(Plain(game.Data.GetSpecial()));
        saves.SetPlayerInfo();
    }

    /// <summary>
    /// Adds the gold itself but neither charges nor saves; BuySpecial does both around this call.
    /// Upgrades are paid in gold, so both upgrade buttons are drawn again here, which the food
    /// reward leaves out.
    /// </summary>
    public void ShowGoldReward()
    {
        sounds.GetRewardSoundOn();
        long amount = CentreRates.BatchAmount(marketGold);
        RewardAmount = amount;
        RewardText = Plain(amount);
        // The floor at zero keeps a negative amount out of the ulong cast, where, unchecked, -1
        // would wrap to 18446744073709551615.
        game.Data.SetGold(CentreRates.Add(game.Data.GetGold(), (ulong)Math.Max(0, amount)));
        DrawUpgrade(Market);
        DrawUpgrade(Farm);
        Drawn?.Invoke();
        SetPopup(CentrePopup.GoldReward);
    }

    public void ShowFoodReward()
    {
        sounds.GetRewardSoundOn();
        long amount = CentreRates.BatchAmount(farmFood);
        RewardAmount = amount;
        RewardText = Plain(amount);
        game.Data.SetFood(CentreRates.Add(game.Data.GetFood(), (ulong)Math.Max(0, amount)));
        SetPopup(CentrePopup.FoodReward);
    }

    public void ButtonCancelGoldSpecial() => ClosePopup();

    public void ButtonCancelFoodSpecial() => ClosePopup();

    /// <summary>
    /// The batch was added when the reward window opened, so closing it changes no balance.
    /// </summary>
    public void ButtonCloseReward() => ClosePopup();

    public void ButtonCloseFoodReward() => ClosePopup();

    public void ButtonOpenChangeGold()
    {
        sounds.ButtonClickSoundOn();
        SetPopup(CentrePopup.GoldExchange);
    }

    public void ButtonOpenChangeFood()
    {
        sounds.ButtonClickSoundOn();
        SetPopup(CentrePopup.FoodExchange);
    }

    public void ButtonCloseChangeGold() => ClosePopup();

    public void ButtonCloseChangeFood() => ClosePopup();

    /// <summary>Food for ten times as much gold; the window stays open. An unknown size does nothing.</summary>
    public void ButtonBuyGold(int n)
    {
        if (!CentreRates.TryExchange(n, out ulong food, out ulong gold)) return;
        // Balances are unsigned: without this check the subtraction below could wrap round to a
        // huge amount instead of going negative.
        if (game.Data.GetFood() < food)
        {
            ShowNotice(CentreNotices.FoodShort);
            return;
        }
        game.Data.SetFood(game.Data.GetFood() - food);
        game.Data.SetGold(CentreRates.Add(game.Data.GetGold(), gold));
        ShowNotice(CentreNotices.GoldBought);
        saves.SetPlayerInfo();
        Redrawn();
    }

    /// <summary>Gold for a tenth as much food; the window stays open. An unknown size does nothing.</summary>
    public void ButtonBuyFood(int n)
    {
        if (!CentreRates.TryExchange(n, out ulong food, out ulong gold)) return;
        if (game.Data.GetGold() < gold)
        {
            ShowNotice(CentreNotices.GoldShort);
            return;
        }
        game.Data.SetGold(game.Data.GetGold() - gold);
        game.Data.SetFood(CentreRates.Add(game.Data.GetFood(), food));
        ShowNotice(CentreNotices.FoodBought);
        saves.SetPlayerInfo();
        Redrawn();
    }

    // The upgrade buttons follow the gold the exchange moved.
    private void Redrawn()
    {
        DrawUpgrade(Market);
        DrawUpgrade(Farm);
        Drawn?.Invoke();
    }

    /// <summary>
    /// Leaves IsShown alone, so the town-centre window stays open behind the closed pop-up.
    /// </summary>
    private void ClosePopup()
    {
        sounds.ButtonCloseSoundOn();
        SetPopup(CentrePopup.None);
    }
}

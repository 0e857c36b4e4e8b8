namespace ThreeBanners.Game.Town;

// One level of the market or the farm, paid in gold.
public sealed partial class MainCenterManager
{
    public const int MarketTutorialStep = 2;
    public const int FarmTutorialStep = 4;

    public void ButtonUpgradeMarket() => Upgrade(Market, MarketEffect, MarketTutorialStep);

    public void ButtonUpgradeFarm() => Upgrade(Farm, FarmEffect, FarmTutorialStep);

    private void Upgrade(CentreBuilding b, int effect, int tutorialStep)
    {
        int level = LevelOf(b.Kind);
        // The button is off at the top; a stray press must not raise past it.
        if (level >= CentreRates.MaxLevel) return;
        ulong cost = (ulong)b.Cost(level);
        if (game.Data.GetGold() < cost)
        {
            ShowNotice(CentreNotices.GoldShort);
            return;
        }
        sounds.ButtonConstructSoundOn();
        ShowEffect(effect);
        game.Data.SetGold(game.Data.GetGold() - cost);
        if (b.Kind == CentreKind.Market) game.Town.SetMarketLv(level + 1);
        else game.Town.SetFarmLv(level + 1);
        ButtonCenter(1);
        saves.SetPlayerInfo();
        TutorialAt(tutorialStep);
    }

    private int LevelOf(CentreKind kind) => kind == CentreKind.Market ? game.Town.GetMarketLv() : game.Town.GetFarmLv();
}

/*
 * Sells defence upgrades and opens or closes the upgrade and help panels, whose visibility is kept
 * as flags on Board.
 */
namespace ThreeBanners.Game.War;

// The eight defence upgrades, bought for gold.
public sealed partial class WarManager
{
    public void ButtonUpgradeDefense(int d)
    {
        if (d < 0 || d >= WarRules.UpgradeCount) return;
        int level = game.Town.GetDefenseLv(d);
        if (level >= WarRules.MaxUpgradeLevel)
        {
            ShowNotice(8);
            return;
        }
        // SetWarDefenseInfo caches this price for the current level, so it must have run since the
        // level last changed.
        ulong price = warDefenseUpgradeGold[d];
        if (Data.GetGold() < price)
        {
            ShowNotice(7);
            return;
        }
        sounds.GetRewardSoundOn();
        Data.SetGold(Data.GetGold() - price);
        game.Town.SetDefenseLv(d, level + 1);
        saves.SetPlayerInfo();
        saves.SetWarDefenseInfo();
        // Refreshes the cached prices for the next purchase: upgrade 0 going from level 1 to 2
        // moves from 1,000,000 to 1,100,000 gold.
        SetWarDefenseInfo();
    }

    public void ButtonOpenUpgrade()
    {
        sounds.ButtonClickSoundOn();
        SetWarDefenseInfo();
        Board.UpgradeShown = true;
    }

    public void ButtonCloseUpgrade()
    {
        sounds.ButtonCloseSoundOn();
        Board.UpgradeShown = false;
    }

    public void ButtonOpenHelp()
    {
        sounds.ButtonClickSoundOn();
        Board.HelpShown = true;
    }

    public void ButtonCloseHelp()
    {
        sounds.ButtonCloseSoundOn();
        Board.HelpShown = false;
    }
}

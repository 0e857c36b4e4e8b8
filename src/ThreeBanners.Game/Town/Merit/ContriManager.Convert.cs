/*
 * Opens and closes the conversion window and carries out its exchanges. ButtonBuyContri checks one
 * resource, takes its cost, saves, adds the merit points, saves those, and then raises Drawn and
 * ContriRewarded. A refusal leaves before anything is changed or saved.
 */
namespace ThreeBanners.Game.Town;

// Surplus experience, gold or food turned into merit points, 100 at a time.
public sealed partial class ContriManager
{
    public const int ConvertedContri = 100;
    public const int ExpLevel = 220;
    public const int ExpCost = 1_000_000;
    public const ulong GoldCost = 100_000_000;
    public const ulong FoodCost = 10_000_000;

    public bool IsContriGetShown { get; private set; }

    public void ButtonOpenContriGet()
    {
        sounds.ButtonClickSoundOn();
        IsContriGetShown = true;
        ScreensChanged?.Invoke();
    }

    public void ButtonCloseContriGet()
    {
        sounds.ButtonCloseSoundOn();
        IsContriGetShown = false;
        ScreensChanged?.Invoke();
    }

    public void ButtonBuyContri(int num)
    {
        var data = game.Data;
        switch (num)
        {
            // The guarded case must stand before the plain one, which is reached only when the
            // guard fails. Level 219 is refused whatever its experience; level 220 with exactly
            // 1,000,000 passes and is left with 0.
            case 1 when data.GetUserLv() < ExpLevel || data.GetUserExp() < ExpCost:
                ShowNotice(ContriNotices.ExpShort);
                return;
            case 1:
                data.SetUserExp(data.GetUserExp() - ExpCost);
                break;
            // Also protects the subtraction below: these amounts are unsigned, and going under
            // zero would wrap round to a huge sum.
            case 2 when data.GetGold() < GoldCost:
                ShowNotice(ContriNotices.GoldShort);
                return;
            case 2:
                data.SetGold(data.GetGold() - GoldCost);
                break;
            case 3 when data.GetFood() < FoodCost:
                ShowNotice(ContriNotices.FoodShort);
                return;
            case 3:
                data.SetFood(data.GetFood() - FoodCost);
                break;
            // An unknown number costs nothing and gives nothing.
            default:
                return;
        }
        // Only a paid exchange gets here. The lowered resource is saved first, then the raised
        // merit count on its own.
        saves.SetPlayerInfo();
        // Merit points stop at the largest count rather than wrap round to a debt.
        data.SetContri(CentreRates.Add(data.GetContri(), ConvertedContri));
        saves.SaveContri(Plain(data.GetContri()));
        Drawn?.Invoke();
        ShowRewardContri();
    }

    public void ShowRewardContri()
    {
        sounds.GetRewardSoundOn();
        ContriRewarded?.Invoke();
    }
}

namespace ThreeBanners.Game.Town;

// The select packages: a list of heroes or treasures, a confirmation, then twelve pieces of the one chosen.
public sealed partial class PackageRewardManager
{
    public const string SelectNoticeSuffix = " 조각 12개 -";

    public bool IsSelectShown { get; private set; }

    public bool IsSelectNoticeShown { get; private set; }

    public int curCategory { get; private set; }

    public int curSelectIndex { get; private set; } = -1;

    public string SelectNoticeText { get; private set; } = "";

    /// <summary>The hero or treasure the select result shows.</summary>
    public int selectResult { get; private set; } = -1;

    public bool CurrentIsTreasure => ShopPackages.SelectIsTreasure(curCategory);

    public void ButtonSelectPackage(int num)
    {
        if (num < 0 || num >= ShopPackages.SelectCount) return;
        sounds.ButtonClickSoundOn();
        curCategory = num;
        // A choice left open in another package belongs to that package's list, not this one's.
        curSelectIndex = -1;
        IsSelectNoticeShown = false;
        IsSelectShown = true;
        ScreensChanged?.Invoke();
    }

    public void ButtonCloseSelectPackage()
    {
        sounds.ButtonCloseSoundOn();
        IsSelectShown = false;
        IsSelectNoticeShown = false;
        ScreensChanged?.Invoke();
    }

    public void ButtonSelectBuyItem(int itemIndex)
    {
        if (!ShopPackages.SelectList(curCategory).Contains(itemIndex)) return;
        sounds.ButtonClickSoundOn();
        string name = CurrentIsTreasure ? game.WeaponTexts.GetWeaponName(itemIndex) : game.HeroTexts.GetHeroName(itemIndex);
        SelectNoticeText = "- " + name + SelectNoticeSuffix;
        curSelectIndex = itemIndex;
        IsSelectNoticeShown = true;
        ScreensChanged?.Invoke();
    }

    public void ButtonCloseSelectBuyItem()
    {
        sounds.ButtonCloseSoundOn();
        IsSelectNoticeShown = false;
        ScreensChanged?.Invoke();
    }

    /// <summary>Only an open confirmation grants, and the count is checked here, not only on the button.</summary>
    public void ShowRewardSelectPackage()
    {
        int num = curCategory;
        if (!IsSelectNoticeShown || !ShopPackages.SelectList(num).Contains(curSelectIndex)) return;
        if (game.Data.GetSelectPackage(num) >= ShopPackages.SelectLimit) return;
        IsSelectNoticeShown = false;
        selectResult = curSelectIndex;
        if (CurrentIsTreasure)
        {
            GrantWeapon(curSelectIndex, ShopPackages.SelectPieces);
            saves.SetWeaponLevelInfo();
            saves.SetWeaponPieceInfo();
        }
        else
        {
            GrantHero(curSelectIndex, ShopPackages.SelectPieces);
            saves.SetHeroLevelInfo();
            saves.SetHeroPieceInfo();
        }
        game.Data.SetSelectPackage(num, game.Data.GetSelectPackage(num) + 1);
        saves.SetSelectPackage();
        StartResult(PackageKind.Select, shop.SetShopItems);
    }
}

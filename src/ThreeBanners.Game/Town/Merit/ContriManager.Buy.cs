namespace ThreeBanners.Game.Town;

// Taking an offer for merit points.
public sealed partial class ContriManager
{
    public int curSelectHeroIndex { get; private set; } = -1;
    public int curSelectWeaponIndex { get; private set; } = -1;
    public int curSelectBuyContri { get; private set; }
    public int curSelectOrderIndex { get; private set; }

    /// <summary>The kind being confirmed, or null while no confirmation is open.</summary>
    public ContriKind? buyNum { get; private set; }

    public string BuyPriceText { get; private set; } = "";

    public bool IsBuyShown => buyNum is not null;

    /// <summary>The offer being confirmed is owned already, so taking it gives a piece.</summary>
    public bool SelectedOwned => buyNum == ContriKind.Hero
        ? curSelectHeroIndex >= 0 && game.Heroes.heroLevel[curSelectHeroIndex] > 0
        : curSelectWeaponIndex >= 0 && game.Weapons.weaponLevel[curSelectWeaponIndex] > 0;

    public void ButtonBuyNoticeHero(int heroIndex, int cPrice, int oIndex)
    {
        curSelectHeroIndex = heroIndex;
        OpenConfirm(ContriKind.Hero, cPrice, oIndex);
    }

    public void ButtonBuyNoticeWeapon(int weaponIndex, int cPrice, int oIndex)
    {
        curSelectWeaponIndex = weaponIndex;
        OpenConfirm(ContriKind.Weapon, cPrice, oIndex);
    }

    private void OpenConfirm(ContriKind kind, int price, int slot)
    {
        sounds.NoticeSoundOn();
        curSelectBuyContri = price;
        curSelectOrderIndex = slot;
        buyNum = kind;
        BuyPriceText = Plain(price);
        ScreensChanged?.Invoke();
    }

    /// <summary>Only an open confirmation buys, and it closes either way, so one offer is never paid twice.</summary>
    public void ButtonBuyConfirm()
    {
        if (buyNum is not { } kind) return;
        int contri = game.Data.GetContri();
        if (contri < curSelectBuyContri) ShowNotice(ContriNotices.ContriShort);
        else
        {
            game.Data.SetContri(contri - curSelectBuyContri);
            saves.SaveContri(Plain(game.Data.GetContri()));
            if (kind == ContriKind.Hero) GrantHero(curSelectHeroIndex);
            else GrantWeapon(curSelectWeaponIndex);
        }
        buyNum = null;
        ScreensChanged?.Invoke();
    }

    public void ButtonCloseBuy()
    {
        sounds.ButtonCloseSoundOn();
        buyNum = null;
        ScreensChanged?.Invoke();
    }

    /// <summary>A taken offer pressed again.</summary>
    public void ButtonCompleteContri()
    {
        sounds.NoticeSoundOn();
        ShowNotice(ContriNotices.AlreadyTaken);
    }

    // A hero not yet recruited joins at level 1; one already owned gains a piece.
    private void GrantHero(int h)
    {
        var heroes = game.Heroes;
        if (heroes.heroLevel[h] <= 0)
        {
            heroes.SetHeroLevel(h, 1, false);
            saves.SetHeroLevelInfo();
        }
        else
        {
            heroes.SetHeroPiece(h, heroes.heroPiece[h] + 1);
            saves.SetHeroPieceInfo();
        }
        settings.SetInt(HeroBuyKey + Slot(curSelectOrderIndex), 1);
        ShowRefreshContriHero();
    }

    private void GrantWeapon(int w)
    {
        var weapons = game.Weapons;
        if (weapons.weaponLevel[w] <= 0)
        {
            weapons.SetWeaponLevel(w, 1, false);
            saves.SetWeaponLevelInfo();
        }
        else
        {
            weapons.SetWeaponPiece(w, weapons.weaponPiece[w] + 1);
            saves.SetWeaponPieceInfo();
        }
        settings.SetInt(WeaponBuyKey + Slot(curSelectOrderIndex), 1);
        ShowRefreshContriWeapon();
    }
}

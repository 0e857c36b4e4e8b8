/*
 * Creates the shop's offers and turns the stored ones into what is shown. A roll runs from
 * ButtonGetRandomContri through ShowRandom, which draws four different indexes, and CheckOverlap,
 * which writes them to the settings, to ShowRefresh, which reads them back, builds the offers and
 * raises Drawn. The settings are the source: the index arrays are overwritten from them at each
 * refresh, so an offer must be stored before it is drawn. Heroes and treasures go the same way
 * under separate keys.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

// Rolling the eight offers and drawing them from the device's keys.
public sealed partial class ContriManager
{
    public void ButtonGetRandomContri()
    {
        // Read once, before anything changes, so a single roll is either free or paid for and
        // never both. A free roll does not look at the balance.
        bool free = game.Data.GetContriFree() == 0;
        if (!free && game.Data.GetSpecial() < RollPrice)
        {
            ShowNotice(ContriNotices.SpecialShort);
            return;
        }
        ShowEffect();
        if (!free)
        {
            // Paid and saved before the offers change. A balance of exactly RollPrice is enough
            // and leaves 0.
            game.Data.SetSpecial(game.Data.GetSpecial() - RollPrice);
            saves.SaveSpecial(Plain(game.Data.GetSpecial()));
        }
        ShowRandomHeroContri();
        ShowRandomWeaponContri();
        IsResetPanelShown = false;
        sounds.ResultSoundOn();
        settings.SetInt(IsResetKey, 1);
        if (free)
        {
            // Uses up the free roll only after the new offers have been stored.
            game.Data.SetContriFree(1);
            saves.SaveContriFreeNum("1");
            IsFreeRoll = false;
        }
        ScreensChanged?.Invoke();
    }

    public void ShowRandomHeroContri()
    {
        // Rolled again from scratch until all four differ; a loop, so an unlucky run cannot go deep.
        do
        {
            Array.Fill(checkResetHeroIndex, -1);
            for (int i = 0; i < SlotCount; i++) checkResetHeroIndex[i] = ContriOdds.RollHero(random);
        }
        while (HasPair(checkResetHeroIndex));
        CheckOverlapHeroResetNum();
    }

    public void ShowRandomWeaponContri()
    {
        // Rolled again from scratch until all four differ; a loop, so an unlucky run cannot go deep.
        do
        {
            Array.Fill(checkResetWeaponIndex, -1);
            for (int i = 0; i < SlotCount; i++) checkResetWeaponIndex[i] = ContriOdds.RollWeapon(random);
        }
        while (HasPair(checkResetWeaponIndex));
        CheckOverlapWeaponResetNum();
    }

    /// <summary>Any two offers alike: all four are rolled again. Then the new offers are drawn and kept.</summary>
    public void CheckOverlapHeroResetNum()
    {
        // After ShowRandomHeroContri this finds no pair; it guards direct calls. The new roll
        // comes back through this method and stores its own result, hence the return straight
        // after it.
        if (HasPair(checkResetHeroIndex))
        {
            ShowRandomHeroContri();
            return;
        }
        for (int i = 0; i < SlotCount; i++)
        {
            settings.SetInt(HeroKey + Slot(i), checkResetHeroIndex[i]);
            // The taken mark belongs to the slot, so it is cleared along with the new index;
            // otherwise a fresh offer would show as taken already.
            settings.SetInt(HeroBuyKey + Slot(i), 0);
        }
        ShowRefreshContriHero();
    }

    public void CheckOverlapWeaponResetNum()
    {
        if (HasPair(checkResetWeaponIndex))
        {
            ShowRandomWeaponContri();
            return;
        }
        for (int i = 0; i < SlotCount; i++)
        {
            settings.SetInt(WeaponKey + Slot(i), checkResetWeaponIndex[i]);
            settings.SetInt(WeaponBuyKey + Slot(i), 0);
        }
        ShowRefreshContriWeapon();
    }

    /// <summary>
    /// Runs after a roll and again after a purchase, when the offers are the same but one of them
    /// has become taken.
    /// </summary>
    public void ShowRefreshContriHero()
    {
        for (int i = 0; i < SlotCount; i++)
        {
            // A stored index outside the catalogue is pulled to the nearest end, so -1 becomes 0
            // and the lookups below stay in range. The array gets the corrected value; the
            // settings keep theirs.
            int h = checkResetHeroIndex[i] = Math.Clamp(settings.GetInt(HeroKey + Slot(i)), 0, HeroData.Count - 1);
            int grade = game.HeroCatalog.GradeOf(h).Number;
            heroOffers[i] = Offer(ContriKind.Hero, i, h, grade, game.HeroTexts.GetHeroName(h), HeroBuyKey)
                with
            { TroopIcon = TroopIcon(game.Heroes.heroSpecialities[h]) };
        }
        Drawn?.Invoke();
    }

    /// <summary>
    /// Same path as for heroes, but with no troop icon set, since the card shows that corner for
    /// heroes only.
    /// </summary>
    public void ShowRefreshContriWeapon()
    {
        for (int i = 0; i < SlotCount; i++)
        {
            int w = checkResetWeaponIndex[i] = Math.Clamp(settings.GetInt(WeaponKey + Slot(i)), 0, WeaponData.Count - 1);
            int grade = game.WeaponCatalog.GradeOf(w).Number;
            weaponOffers[i] = Offer(ContriKind.Weapon, i, w, grade, game.WeaponTexts.GetWeaponName(w), WeaponBuyKey);
        }
        Drawn?.Invoke();
    }

    /// <summary>
    /// The price is worked out from the grade each time and is not stored, while the taken mark
    /// comes from the slot's key, where GrantHero or GrantWeapon wrote 1.
    /// </summary>
    private ContriOffer Offer(ContriKind kind, int slot, int index, int grade, string name, string buyKey)
    {
        int price = ContriOdds.Price(grade);
        bool taken = settings.GetInt(buyKey + Slot(slot)) == 1;
        return new ContriOffer(kind, slot, index, grade, price, game.Data.ChangeNumber(price), name, taken);
    }

    /// <summary>Troop types 1..4, 5..6, 7..10 and 11..12 show the sword, bow, fan and horse.</summary>
    public static int TroopIcon(int troopType) => troopType <= 4 ? 0 : troopType <= 6 ? 1 : troopType <= 10 ? 2 : 3;

    /// <summary>
    /// Compares each pair once, six comparisons for four offers. With 5, 9, 5, 2 it stops at the
    /// first and third.
    /// </summary>
    private static bool HasPair(int[] offers)
    {
        for (int a = 0; a < offers.Length; a++)
            for (int b = a + 1; b < offers.Length; b++)
                if (offers[a] == offers[b]) return true;
        return false;
    }
}

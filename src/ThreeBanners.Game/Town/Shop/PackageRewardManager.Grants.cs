/*
 * Grants the contents of four kinds of package and starts the result that displays them. Each
 * method first turns away a bad index, and for normal and month packages also one that may not be
 * taken now. It then adds the premium currency, changes and saves any other values, and calls
 * StartResult last, so the result appears over finished grants. Normal and month packages also
 * pass a callback that sets the shop items again.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

// Normal, hero, special and month packages. Counters are saved with the grant, so quitting during the
// result loses nothing.
public sealed partial class PackageRewardManager
{
    public bool CanTakeNormal(int num)
    {
        // The range test comes first so that a bad index never reaches the stored counters.
        if (num < 0 || num >= ShopPackages.NormalCount || game.Data.GetNormalPackage(num) != 0) return false;
        if (num == 0)
        {
            // Package 0 and the others exclude each other: taking 1 blocks 0 but leaves 2 open,
            // while taking 0 blocks all the rest.
            for (int n = 1; n < ShopPackages.NormalCount; n++) if (game.Data.GetNormalPackage(n) != 0) return false;
            return true;
        }
        return game.Data.GetNormalPackage(0) == 0;
    }

    /// <summary>
    /// A month package can be taken again once its stored count is down to zero or less.
    /// </summary>
    public bool CanTakeMonth(int num) => num >= 0 && num < ShopPackages.MonthCount && game.Data.GetMonthPackage(num) <= 0;

    public void ShowRewardNormalNotice(int num)
    {
        if (!CanTakeNormal(num)) return;
        AddSpecial(ShopPackages.NormalSpecial[num]);
        // The check above admits only a count of 0, so this stores 1 and closes the package to a
        // second grant.
        game.Data.SetNormalPackage(num, game.Data.GetNormalPackage(num) + 1);
        saves.SetNormalPackage();
        StartResult(PackageKind.Normal, () =>
        {
            shop.SetShopItems();
            buffs.SetBuff();
        });
    }

    public void ShowRewardHeroPackage(int num)
    {
        if (num < 0 || num >= ShopPackages.HeroCount) return;
        var (hFrom, hTo) = ShopPackages.HeroPackageHeroes[num];
        var (wFrom, wTo) = ShopPackages.HeroPackageWeapons[num];
        var heroes = new int[ShopPackages.HeroPackageDraws];
        var weapons = new int[ShopPackages.HeroPackageDraws];
        // All draws are made before anything is granted, and draws may repeat.
        for (int i = 0; i < heroes.Length; i++) heroes[i] = random.Range(hFrom, hTo);
        for (int i = 0; i < weapons.Length; i++) weapons[i] = random.Range(wFrom, wTo);
        heroResult = heroes;
        weaponResult = weapons;
        AddSpecial(ShopPackages.HeroSpecial[num]);
        heroJoined = new bool[heroes.Length];
        weaponJoined = new bool[weapons.Length];
        // Grants run one by one, so if a hero not yet owned is drawn twice, the first joins and
        // the second gives a piece.
        for (int i = 0; i < heroes.Length; i++) heroJoined[i] = GrantHero(heroes[i], 1);
        for (int i = 0; i < weapons.Length; i++) weaponJoined[i] = GrantWeapon(weapons[i], 1);
        // Saved after both loops, so each record is written once with all the draws in it.
        saves.SetHeroLevelInfo();
        saves.SetHeroPieceInfo();
        saves.SetWeaponLevelInfo();
        saves.SetWeaponPieceInfo();
        StartResult(PackageKind.Hero, null);
    }

    public void ShowRewardSpeicalNotice(int num)
    {
        if (num < 0 || num >= ShopPackages.SpecialCount) return;
        AddSpecial(ShopPackages.SpecialSpecial[num]);
        StartResult(PackageKind.Special, null);
    }

    public void ShowRewardMonthNotice(int num)
    {
        if (!CanTakeMonth(num)) return;
        var data = game.Data;
        AddSpecial(ShopPackages.MonthSpecial);
        data.SetMonthPackage(num, ShopPackages.MonthDays);
        saves.SetMonthPackage();
        if (num == 0)
        {
            // Plays are added to what is left, so unused ones are kept.
            data.SetPvpNumber(data.GetPvpNumber() + ShopPackages.PvpPlaysGiven);
            data.SetCombatNumber(data.GetCombatNumber() + ShopPackages.CombatPlaysGiven);
            saves.SavePvpNumberInfo(Plain(data.GetPvpNumber()));
            saves.SaveCombatNumberInfo(Plain(data.GetCombatNumber()));
            for (int r = 0; r < DataManager.RaidGeneralCount; r++)
                data.SetRaidNumber(r, data.GetRaidNumber(r) + ShopPackages.RaidTriesGiven);
            saves.SetRaidNumberInfo();
        }
        else if (num == 1)
        {
            bool changed = false;
            for (int c = 0; c < DataManager.RomanceChapterCount; c++)
            {
                // Only chapters at or above the threshold get one win taken off; a chapter exactly
                // on it ends one below. The record is saved only if some chapter changed.
                if (data.GetYanNumber(c) < ShopPackages.RomanceWinsForRefund) continue;
                data.SetYanNumber(c, data.GetYanNumber(c) - 1);
                changed = true;
            }
            if (changed) saves.SetYanNumberInfo();
        }
        StartResult(PackageKind.Month, shop.SetShopItems);
    }

    // A hero not yet owned joins at level 1 and the rest of the amount becomes pieces.
    // Returns whether it joined rather than only gaining pieces.
    private bool GrantHero(int h, int pieces)
    {
        // For example, 12 pieces for a hero not owned give level 1 and 11 pieces; for an owned
        // one, all 12 are added.
        var heroes = game.Heroes;
        bool joined = heroes.heroLevel[h] <= 0;
        if (joined)
        {
            heroes.SetHeroLevel(h, 1, false);
            pieces--;
        }
        if (pieces > 0) heroes.SetHeroPiece(h, heroes.heroPiece[h] + pieces);
        return joined;
    }

    /// <summary>
    /// Follows the same rule as GrantHero for treasures, so a single piece for one not owned is
    /// spent on joining and the piece count stays as it was.
    /// </summary>
    private bool GrantWeapon(int w, int pieces)
    {
        var weapons = game.Weapons;
        bool joined = weapons.weaponLevel[w] <= 0;
        if (joined)
        {
            weapons.SetWeaponLevel(w, 1, false);
            pieces--;
        }
        if (pieces > 0) weapons.SetWeaponPiece(w, weapons.weaponPiece[w] + pieces);
        return joined;
    }
}

/*
 * Builds the detail of one treasure and carries out its upgrades. SetWeaponInfo gathers the data
 * into a new TreasureDetail and raises DetailDrawn; opening the detail and both upgrade buttons go
 * through it. An upgrade is first tried by Core, and only a success leads to redrawing,
 * recomputing the wearer and saving.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Town;

// The treasure detail: picture, stats, and by mode level-up and class-up or equip and unequip.
public sealed partial class WeaponInfoManager
{
    public TreasureDetail? Detail { get; private set; }

    public event Action? DetailDrawn;

    public void ButtonShowWeaponInfo(int wIndex)
    {
        sounds.ButtonClickSoundOn();
        // Filled before the flag and the event, so a ScreensChanged listener already finds this
        // treasure in Detail.
        SetWeaponInfo(wIndex);
        IsDetailShown = true;
        ScreensChanged?.Invoke();
    }

    public void SetWeaponInfo(int wIndex)
    {
        var weapons = game.Weapons;
        bool owned = Core.Items.IsOwned(wIndex);
        int wearer = equip.Grid.WearerOf(wIndex).Hero;
        // The first match wins: an unowned treasure gives NotOwned in either mode, and a mode
        // other than EquipMode gives Manage even for a worn one. Unequip means that some hero
        // wears it, not necessarily the one whose slot opened the list.
        var panel = !owned ? TreasureDetailPanel.NotOwned
            : curWeaponIndex != EquipMode ? TreasureDetailPanel.Manage
            : wearer >= 0 ? TreasureDetailPanel.Unequip
            : TreasureDetailPanel.Equip;
        int kind = weapons.weaponSpecialities[wIndex];
        // The upgrade state is null unless the panel is Manage, so readers of Detail must allow
        // for that.
        Detail = new TreasureDetail(
            wIndex,
            owned,
            game.WeaponTexts.GetWeaponName(wIndex),
            game.WeaponTexts.GetWeaponInfo(wIndex),
            Core.Items.Grade(wIndex),
            kind,
            HeroCatalogTexts.TreasureKind(kind),
            weapons.weaponClassLevel[wIndex],
            Core.DetailLevel(wIndex),
            StatRows(wIndex),
            panel,
            panel == TreasureDetailPanel.Manage ? Core.DrawUpgrade(wIndex, maxClassShowsMax: false) : null,
            wearer);
        DetailDrawn?.Invoke();
    }

    public void ButtonWeaponLevelUp(int wIndex)
    {
        if (!Core.TryLevelUp(wIndex)) return;
        SetWeaponInfo(wIndex);
        // Runs before SetWeaponEquipInfo, so the wearer's hero data is already recomputed when the
        // equip side is redrawn.
        RecomputeWearer(wIndex);
        equip.SetWeaponEquipInfo();
        saves.SetPlayerInfo();
        saves.SetWeaponLevelInfo();
    }

    public void ButtonWeaponClassUp(int wIndex)
    {
        if (!Core.TryClassUp(wIndex)) return;
        SetWeaponInfo(wIndex);
        // The cards carry the class level, so they are redrawn at once. A level-up leaves them
        // until ButtonCloseWeaponInfo draws the list again.
        SetWeaponList();
        RecomputeWearer(wIndex);
        equip.SetWeaponEquipInfo();
        saves.SetWeaponPieceInfo();
        saves.SetWeaponClassLevelInfo();
    }

    /// <summary>One row per stat of the treasure's tier: its name and "+" the final value "%".</summary>
    public IReadOnlyList<TreasureStatRow> StatRows(int wIndex)
    {
        var weapons = game.Weapons;
        var rows = new TreasureStatRow[WeaponData.StatCount(wIndex)];
        for (int s = 0; s < rows.Length; s++)
            rows[s] = new TreasureStatRow(game.WeaponTexts.GetWeaponStatInfo((int)weapons.GetStatCategory(wIndex, s)),
                RosterTexts.Percent(weapons.GetStatValue(wIndex, s)));
        return rows;
    }

    // The treasure's new values reach the hero that wears it, wherever it is shown.
    private void RecomputeWearer(int wIndex)
    {
        int wearer = equip.Grid.WearerOf(wIndex).Hero;
        // A negative hero means nobody wears the treasure, so no hero's data depends on it.
        if (wearer >= 0) game.Heroes.AddHeroWeaponDataAll(wearer);
    }
}

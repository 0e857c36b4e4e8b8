namespace ThreeBanners.Game.Battle;

// The three treasure slots of the hero on the detail: slot c takes treasures of kind c + 1.
public sealed partial class BattleEquipManager
{
    /// <summary>An empty slot opens the treasure list of its kind; a filled one opens its treasure, to take it off.</summary>
    public void ButtonEquipWeaponList(int pos)
    {
        curWeaponSelectPos = pos;
        int w = weaponEquipArr[heroScreens.curHeroIndex, pos];
        if (w < 0)
        {
            treasureScreens.ButtonWeaponList(1, pos);
            return;
        }
        treasureScreens.curWeaponIndex = 1;
        treasureScreens.ButtonShowWeaponInfo(w);
    }

    public void ButtonEquipWeapon(int wIndex)
    {
        if (game.Weapons.weaponSpecialities[wIndex] != curWeaponSelectPos + 1)
        {
            ShowNotice(FormationNotices.WrongKind);
            return;
        }
        // A treasure has one wearer; the detail offers to equip only one that nobody wears.
        if (grid.WearerOf(wIndex).Hero >= 0) return;
        sounds.EquipSoundOn();
        AddWeaponEquip(heroScreens.curHeroIndex, wIndex, curWeaponSelectPos, true);
    }

    /// <summary>A player's equip (isSound) closes the treasure screens, recomputes the wearer and saves the slot.</summary>
    public void AddWeaponEquip(int hIndex, int wIndex, int pos, bool isSound)
    {
        weaponEquipArr[hIndex, pos] = wIndex;
        if (!isSound) return;
        treasureScreens.ButtonCloseWeaponList();
        treasureScreens.ButtonCloseWeaponInfo();
        RecomputeWearer(hIndex);
        SetWeaponEquipInfo();
        saves.SetWeaponEquipInfo(pos);
    }

    /// <summary>Takes the treasure off the hero that wears it, who need not be the hero on the detail.</summary>
    public void ButtonUnequipWeapon(int hIndex)
    {
        sounds.ButtonCloseSoundOn();
        RemoveWeaponEquip(hIndex, curWeaponSelectPos);
    }

    public void RemoveWeaponEquip(int hIndex, int pos)
    {
        weaponEquipArr[hIndex, pos] = Empty;
        RecomputeWearer(hIndex);
        SetWeaponEquipInfo();
        treasureScreens.ButtonCloseWeaponList();
        treasureScreens.ButtonCloseWeaponInfo();
        saves.SetWeaponEquipInfo(pos);
    }

    // The detail's redraw recomputes the hero shown; a wearer elsewhere needs its own.
    private void RecomputeWearer(int hIndex)
    {
        if (hIndex != heroScreens.curHeroIndex) game.Heroes.AddHeroWeaponDataAll(hIndex);
    }
}

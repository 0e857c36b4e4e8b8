/*
 * Writes and clears the slots of the player's formations, the path that both applying the record
 * and the slot buttons end in. A change goes to the slot first, then out through the redraw event,
 * then to the save, so screens and record both see the new value. The adds check no placement
 * rule: Place clears the slot and tests for the same person and recruitment before it calls them.
 * Removals from the six-slot formations are guarded and may refuse, while the single-combat hero
 * can go without a replacement.
 */
using System.Globalization;

namespace ThreeBanners.Game.Battle;

// Adding and removing. While the record is applied (isOpen) an add only fills the slot and makes the figure.
public sealed partial class BattleEquipManager
{
    public void AddHeroEquip(int hIndex, int pos, bool isOpen)
    {
        heroEquipArr[pos] = hIndex;
        // A negative index is still written above, which leaves the slot empty, and no figure is
        // made for it.
        if (hIndex >= 0) units.GenerateHero(hIndex, pos);
        if (isOpen) return;
        SetHeroEquipInfo();
        saves.SetHeroBattleEquipInfo();
    }

    public void AddPvpHeroEquip(int hIndex, int pos, bool isOpen)
    {
        pvpHeroEquipArr[pos] = hIndex;
        if (hIndex >= 0)
        {
            units.GeneratePvpHero(hIndex, pos);
            if (game.Data.GetPvpUser() == 1) PvpTeamChanged?.Invoke();
        }
        if (isOpen) return;
        SetPvpHeroEquipInfo();
        saves.SetPvpHeroBattleEquipInfo();
    }

    public void AddCombatHeroEquip(int hIndex, bool isOpen)
    {
        // The single-combat field holds one own figure: the one it replaces must not stay standing.
        if (combatHeroEquipIndex >= 0) units.RemoveCombatHero(combatHeroEquipIndex);
        combatHeroEquipIndex = hIndex;
        if (hIndex >= 0)
        {
            units.GenerateCombatHero(hIndex);
            if (game.Data.GetCombatUser() == 1) CombatHeroChanged?.Invoke();
        }
        if (isOpen) return;
        SetCombatHeroEquipInfo();
        saves.SaveCombatHeroBattleEquipedInfo(Decimal(hIndex));
    }

    public void AddWarHeroEquip(int hIndex, int pos, bool isOpen)
    {
        // War and raid heroes get no figure here, so applying the record only fills the array.
        warHeroEquipArr[pos] = hIndex;
        if (isOpen) return;
        SetWarHeroEquipInfo();
        saves.SetWarHeroBattleEquipInfo();
    }

    public void AddRaidHeroEquip(int hIndex, int pos, bool isOpen)
    {
        raidHeroEquipArr[pos] = hIndex;
        if (isOpen) return;
        SetRaidHeroEquipInfo();
        saves.SetRaidHeroBattleEquipInfo();
    }

    /// <summary>The stage figure stays on the field until the battle matches its figures to the formation.</summary>
    public void RemoveHeroEquip(int pos)
    {
        // The count covers the whole formation, not this slot: with two heroes 2 > 1 lets one go,
        // with one left 1 > 1 refuses and the slot keeps its hero.
        if (!CheckHeroEquip())
        {
            ShowNotice(FormationNotices.LastHero);
            return;
        }
        heroEquipArr[pos] = Empty;
        SetHeroEquipInfo();
        saves.SetHeroBattleEquipInfo();
    }

    public void RemovePvpHeroEquip(int pos)
    {
        if (!CheckPvpHeroEquip())
        {
            ShowNotice(FormationNotices.LastHero);
            return;
        }
        // The figure goes first because the slot still names its hero; once emptied it would pass
        // -1, which removes nothing.
        units.RemovePvpHero(pvpHeroEquipArr[pos], pos);
        pvpHeroEquipArr[pos] = Empty;
        SetPvpHeroEquipInfo();
        saves.SetPvpHeroBattleEquipInfo();
        if (game.Data.GetPvpUser() == 1) PvpTeamChanged?.Invoke();
    }

    public void RemoveCombatHeroEquip()
    {
        // With no hero set this passes -1, which the units ignore, so a repeated removal is
        // harmless to the field.
        units.RemoveCombatHero(combatHeroEquipIndex);
        combatHeroEquipIndex = Empty;
        SetCombatHeroEquipInfo();
        saves.SaveCombatHeroBattleEquipedInfo(Decimal(Empty));
        if (game.Data.GetCombatUser() == 1) CombatHeroChanged?.Invoke();
    }

    public void RemoveWarHeroEquip(int pos)
    {
        if (!CheckWarHeroEquip())
        {
            ShowNotice(FormationNotices.LastHero);
            return;
        }
        warHeroEquipArr[pos] = Empty;
        SetWarHeroEquipInfo();
        saves.SetWarHeroBattleEquipInfo();
    }

    public void RemoveRaidHeroEquip(int pos)
    {
        if (!CheckRaidHeroEquip())
        {
            ShowNotice(FormationNotices.LastHero);
            return;
        }
        raidHeroEquipArr[pos] = Empty;
        SetRaidHeroEquipInfo();
        saves.SetRaidHeroBattleEquipInfo();
    }

    // A removal by the player never leaves a six-slot formation without a hero.
    public bool CheckHeroEquip() => Occupied(heroEquipArr) > 1;

    public bool CheckPvpHeroEquip() => Occupied(pvpHeroEquipArr) > 1;

    public bool CheckWarHeroEquip() => Occupied(warHeroEquipArr) > 1;

    public bool CheckRaidHeroEquip() => Occupied(raidHeroEquipArr) > 1;

    /// <summary>
    /// Gives the caller no sign of a refusal: after clearing a formation's only hero the slot is
    /// still filled, and Place then overwrites it. Single combat ignores pos.
    /// </summary>
    private void Remove(FormationMode mode, int pos)
    {
        switch (mode)
        {
            case FormationMode.Stage: RemoveHeroEquip(pos); break;
            case FormationMode.Army: RemovePvpHeroEquip(pos); break;
            case FormationMode.War: RemoveWarHeroEquip(pos); break;
            case FormationMode.Raid: RemoveRaidHeroEquip(pos); break;
            default: RemoveCombatHeroEquip(); break;
        }
    }

    /// <summary>
    /// The invariant culture keeps the saved text, "-1" for no hero, the same under every device
    /// language.
    /// </summary>
    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}

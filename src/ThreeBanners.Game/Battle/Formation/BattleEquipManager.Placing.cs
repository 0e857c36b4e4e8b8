namespace ThreeBanners.Game.Battle;

// The slot buttons of the pickers: place the hero chosen on the detail, or take the slot's hero out.
public sealed partial class BattleEquipManager
{
    public void ButtonEquipHero(int pos) => SlotTapped(FormationMode.Stage, pos);

    public void ButtonPvpEquipHero(int pos) => SlotTapped(FormationMode.Army, pos);

    public void ButtonWarEquipHero(int pos) => SlotTapped(FormationMode.War, pos);

    public void ButtonRaidEquipHero(int pos) => SlotTapped(FormationMode.Raid, pos);

    public void ButtonCombatEquipHero()
    {
        if (!heroScreens.canEquip)
        {
            sounds.ButtonCloseSoundOn();
            RemoveCombatHeroEquip();
            return;
        }
        int h = heroScreens.curHeroIndex;
        if (combatHeroEquipIndex != Empty) RemoveCombatHeroEquip();
        if (game.Heroes.heroLevel[h] < 1)
        {
            ShowNotice(FormationNotices.NotRecruited);
            return;
        }
        sounds.EquipSoundOn();
        AddCombatHeroEquip(h, false);
        heroScreens.ButtonCloseHeroInfo();
        ShowNotice(FormationNotices.Placed);
    }

    /// <summary>The clearing step: the slot's hero goes, then every slot holding hIndex, each through the guarded removal.</summary>
    public void CheckEquipOverlap(int hIndex, int pos) => ClearFor(FormationMode.Stage, hIndex, pos);

    public void CheckPvpEquipOverlap(int hIndex, int pos) => ClearFor(FormationMode.Army, hIndex, pos);

    public void CheckWarEquipOverlap(int hIndex, int pos) => ClearFor(FormationMode.War, hIndex, pos);

    public void CheckRaidEquipOverlap(int hIndex, int pos) => ClearFor(FormationMode.Raid, hIndex, pos);

    public void CheckCombatEquipOverlap(int hIndex)
    {
        if (combatHeroEquipIndex != Empty) RemoveCombatHeroEquip();
    }

    /// <summary>False when the hero, or another version of the same person, stands in the formation.</summary>
    public bool CheckSameEquipOvelap(int hIndex) => NoSamePerson(heroEquipArr, hIndex);

    public bool CheckSamePvpEquipOvelap(int hIndex) => NoSamePerson(pvpHeroEquipArr, hIndex);

    public bool CheckSameWarEquipOvelap(int hIndex) => NoSamePerson(warHeroEquipArr, hIndex);

    public bool CheckSameRaidEquipOvelap(int hIndex) => NoSamePerson(raidHeroEquipArr, hIndex);

    /// <summary>The town-centre leader never stands in the stage formation.</summary>
    public bool CheckLeaderIndex(int hIndex) => hIndex != game.Town.GetMainCenterHeroEquip();

    private void SlotTapped(FormationMode mode, int pos)
    {
        if (heroScreens.canEquip)
        {
            Place(mode, heroScreens.curHeroIndex, pos);
            return;
        }
        sounds.ButtonCloseSoundOn();
        Remove(mode, pos);
    }

    // The clearing is saved as it goes and is not undone when a later check refuses the hero.
    private void Place(FormationMode mode, int h, int pos)
    {
        var slots = Formation(mode);
        ClearFor(mode, h, pos);
        if (!NoSamePerson(slots, h))
        {
            ShowNotice(FormationNotices.SamePerson);
            return;
        }
        if (game.Heroes.heroLevel[h] < 1)
        {
            ShowNotice(FormationNotices.NotRecruited);
            return;
        }
        if (mode == FormationMode.Stage && !CheckLeaderIndex(h))
        {
            ShowNotice(FormationNotices.IsLeader);
            return;
        }
        switch (mode)
        {
            case FormationMode.Stage:
                // The stage battle makes the figure when it next matches its figures to the formation.
                sounds.EquipSoundOn();
                heroEquipArr[pos] = h;
                heroScreens.ButtonCloseHeroInfo();
                SetHeroEquipInfo();
                saves.SetHeroBattleEquipInfo();
                break;
            case FormationMode.Army:
                // The only hero could not be cleared away: its figure makes room for the new one.
                if (Occupied(pvpHeroEquipArr) == 1) units.RemovePvpHero(pvpHeroEquipArr[pos], pos);
                sounds.EquipSoundOn();
                AddPvpHeroEquip(h, pos, false);
                heroScreens.ButtonCloseHeroInfo();
                break;
            case FormationMode.War:
                sounds.EquipSoundOn();
                AddWarHeroEquip(h, pos, false);
                heroScreens.ButtonCloseHeroInfo();
                break;
            default:
                sounds.EquipSoundOn();
                AddRaidHeroEquip(h, pos, false);
                heroScreens.ButtonCloseHeroInfo();
                break;
        }
        ShowNotice(FormationNotices.Placed);
    }

    private void ClearFor(FormationMode mode, int h, int pos)
    {
        var slots = Formation(mode);
        if (slots[pos] != Empty) Remove(mode, pos);
        for (int i = 0; i < SlotCount; i++)
            if (slots[i] == h) Remove(mode, i);
    }

    private static bool NoSamePerson(int[] slots, int h)
    {
        foreach (int s in slots)
            if (s != Empty && SamePersonGroups.SamePerson(s, h)) return false;
        return true;
    }
}

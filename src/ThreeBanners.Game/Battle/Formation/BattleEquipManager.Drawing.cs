namespace ThreeBanners.Game.Battle;

// Redraws, notices, and the steps the loader, the town centre and the stage battle call.
public sealed partial class BattleEquipManager
{
    /// <summary>The stage slots, then the roster, which marks the formation.</summary>
    public void SetHeroEquipInfo()
    {
        FormationDrawn?.Invoke(FormationMode.Stage);
        heroScreens.SetHeroList();
    }

    public void SetPvpHeroEquipInfo() => FormationDrawn?.Invoke(FormationMode.Army);

    public void SetCombatHeroEquipInfo() => FormationDrawn?.Invoke(FormationMode.Combat);

    public void SetWarHeroEquipInfo() => FormationDrawn?.Invoke(FormationMode.War);

    public void SetRaidHeroEquipInfo() => FormationDrawn?.Invoke(FormationMode.Raid);

    /// <summary>The treasure slots of the hero on the detail; its treasure bonuses are recomputed and its stats redrawn.</summary>
    public void SetWeaponEquipInfo()
    {
        int h = heroScreens.curHeroIndex;
        if (h < 0 || h >= Data.HeroData.Count) return;
        WeaponSlotsDrawn?.Invoke(h);
        game.Heroes.AddHeroWeaponDataAll(h);
        heroScreens.SetBattleHeroInfo(h, false);
    }

    /// <summary>After the record's treasure slots are in: every hero that wears a treasure gets its bonuses.</summary>
    public void SetOpenWeaponEquipInfo()
    {
        for (int h = 0; h < Data.HeroData.Count; h++)
            if (grid.WearsAny(h)) game.Heroes.AddHeroWeaponDataAll(h);
    }

    /// <summary>The town centre shows a leader: it leaves the stage formation, even as its last hero.</summary>
    public void CheckLeaderRemove()
    {
        int leader = game.Town.GetMainCenterHeroEquip();
        if (leader < 0) return;
        for (int pos = 0; pos < SlotCount; pos++)
        {
            if (heroEquipArr[pos] != leader) continue;
            units.RemoveHero(leader, pos);
            heroEquipArr[pos] = Empty;
            SetHeroEquipInfo();
            saves.SetHeroBattleEquipInfo();
        }
    }

    /// <summary>
    /// Makes the stage figures stand as the formation does now, for the battle to call as it starts: a
    /// formation changed while the field waited (a count-down) would otherwise leave a placed hero without
    /// a figure and a removed one standing idle.
    /// </summary>
    public void MatchStageUnits()
    {
        for (int h = 0; h < Data.HeroData.Count; h++)
            if (Array.IndexOf(heroEquipArr, h) < 0) units.RemoveHero(h, Empty);
        for (int pos = 0; pos < SlotCount; pos++)
        {
            int h = heroEquipArr[pos];
            if (h < 0) continue;
            units.RemoveHero(h, pos);
            units.GenerateHero(h, pos);
        }
    }

    /// <summary>Notice 1..9 for a second after the notice sound; another number shows the previous text again.</summary>
    public void ShowNotice(int num)
    {
        sounds.NoticeSoundOn();
        notice.Show(FormationNotices.Text(num) ?? notice.Text, FormationNotices.Seconds);
    }
}

/*
 * Wires the real hero, treasure and town tables to the placement and roster managers, and swaps
 * saving, sound, settings and the field for in-memory doubles. A test recruits heroes, fills
 * formations with Load, picks a hero with Choose and drops the traces of that setup with Clear. It
 * then taps a slot and reads the formation arrays, the logs and the shown notice.
 */
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Battle.Formation;

/// <summary>
/// One game's tables with the formations and both rosters, over doubles that record what is saved, heard
/// and put on the field. Heroes start at level 0 (not recruited) and class 1; tests recruit what they use.
/// </summary>
internal sealed class FormationFixture
{
    public FormationFixture()
    {
        // One grid is shared by the tables and the equip manager, so a treasure put on through the
        // manager is seen where hero bonuses are worked out.
        Grid = new WeaponEquipGrid();
        Game = new GameData(Grid);
        // Runs from the base tables through the class levels to the final figures, with treasures
        // finished before heroes. Keep that order when adding a step.
        Game.Heroes.SetHeroBaseInfo();
        Game.Weapons.SetWeaponBaseInfo();
        for (int h = 0; h < HeroData.Count; h++) Game.Heroes.SetHeroClassLevel(h, 1, true);
        for (int w = 0; w < WeaponData.Count; w++) Game.Weapons.SetWeaponClassLevel(w, 1, true);
        Game.Weapons.SetWeaponFinalStatData();
        Game.Heroes.SetHeroSkillInfo();
        Game.Heroes.SetHeroFinalStatData();
        // No hero leads at first; a test that needs a leader appoints one itself.
        Game.Town.SetMainCenterEquipHero(HeroData.NoLeader);
        Game.Heroes.SetHeroMainCenterStatPoint(HeroData.NoLeader);

        Notice = new NoticeLayer("Notice", SKRect.Create(70, 560, 580, 120));
        // Equip is still null here. The recorder keeps only the fixture and looks up Equip when a
        // save is logged, so a formation save must not happen before the next line has finished.
        Saves = new RecordingSaves(this);
        Equip = new BattleEquipManager(Game, Grid, Saves, Sounds, Notice, Units);
        Managers = new RosterManagers(Game, Equip, Saves, Sounds, Settings, Notice);
    }

    public WeaponEquipGrid Grid { get; }

    public GameData Game { get; }

    public HeroData Heroes => Game.Heroes;

    public WeaponData Weapons => Game.Weapons;

    public NoticeLayer Notice { get; }

    public RecordingSaves Saves { get; }

    /// <summary>
    /// Initialised in place, as are Units and Settings, so that they exist before the constructor
    /// body hands them to the managers.
    /// </summary>
    public RecordingSounds Sounds { get; } = new();

    public FieldUnits Units { get; } = new();

    public MemorySettings Settings { get; } = new();

    public BattleEquipManager Equip { get; }

    public RosterManagers Managers { get; }

    public HeroInfoManager HeroInfo => Managers.Heroes;

    public WeaponInfoManager WeaponInfo => Managers.Treasures;

    /// <summary>The notice on show, or null.</summary>
    public string? ShownNotice => Notice.Visible ? Notice.Text : null;

    public void Recruit(params int[] heroes)
    {
        // Level 1 is enough to count as recruited.
        foreach (int h in heroes) Heroes.SetHeroLevel(h, 1, false);
    }

    public void Own(int treasure, int level = 1, int classLevel = 1)
    {
        Weapons.SetWeaponClassLevel(treasure, classLevel, true);
        Weapons.SetWeaponLevel(treasure, level, false);
    }

    /// <summary>Fills a six-slot formation as the loader does, without saving.</summary>
    public void Load(FormationMode mode, params int[] slots)
    {
        // Slots are filled from 0 upwards, with -1 for an empty one; slots beyond the given values
        // are not touched. The true flag skips the save, but the figures are still put on the
        // field. Single combat has no six slots and must not be passed, since the default branch
        // would fill the raid formation.
        for (int i = 0; i < slots.Length; i++)
            switch (mode)
            {
                case FormationMode.Stage: Equip.AddHeroEquip(slots[i], i, true); break;
                case FormationMode.Army: Equip.AddPvpHeroEquip(slots[i], i, true); break;
                case FormationMode.War: Equip.AddWarHeroEquip(slots[i], i, true); break;
                default: Equip.AddRaidHeroEquip(slots[i], i, true); break;
            }
    }

    /// <summary>Opens the roster of a formation and a hero's detail, as a player choosing that hero.</summary>
    public void Choose(FormationMode mode, int hero)
    {
        // The list comes first because only this call names the formation; ShowHeroInfo is given
        // just the hero.
        HeroInfo.ShowHeroList((int)mode);
        HeroInfo.ShowHeroInfo(hero, 1);
    }

    public void Clear()
    {
        // Units is not cleared: its figures stay on the field and its log keeps the entries from
        // Load, so a test that compares that log has to empty it itself.
        Saves.Log.Clear();
        Sounds.Log.Clear();
        Notice.Hide();
    }

    /// <summary>Writes down every save with the text the real builder would write.</summary>
    public sealed class RecordingSaves(FormationFixture f) : IRecordSaves
    {
        public List<string> Log { get; } = new();

        private static string Join(IEnumerable<int> values) => string.Join(",", values);

        public void SetPlayerInfo() => Log.Add("player");

        public void SetHeroLevelInfo() => Log.Add("hero levels");

        public void SetHeroClassLevelInfo() => Log.Add("hero classes");

        public void SetHeroPieceInfo() => Log.Add("hero pieces");

        public void SetHeroCenterEquipInfo() => Log.Add("leader " + f.Game.Town.GetMainCenterHeroEquip());

        /// <summary>
        /// The array is turned into text at the moment of the call, so each entry is a snapshot. A
        /// move that saves twice therefore shows both the state in between and the final one.
        /// </summary>
        public void SetHeroBattleEquipInfo() => Log.Add("stage " + Join(f.Equip.heroEquipArr));

        public void SetPvpHeroBattleEquipInfo() => Log.Add("army " + Join(f.Equip.pvpHeroEquipArr));

        public void SetWarHeroBattleEquipInfo() => Log.Add("war " + Join(f.Equip.warHeroEquipArr));

        public void SetRaidHeroBattleEquipInfo() => Log.Add("raid " + Join(f.Equip.raidHeroEquipArr));

        /// <summary>
        /// The value arrives ready-made from the caller here, unlike the formation saves, which
        /// read the manager.
        /// </summary>
        public void SaveCombatHeroBattleEquipedInfo(string val) => Log.Add("combat " + val);

        /// <summary>
        /// Writes one column of the grid: what each hero, in index order, wears in treasure slot
        /// num.
        /// </summary>
        public void SetWeaponEquipInfo(int num) =>
            Log.Add("treasure slot " + num + " " + Join(Enumerable.Range(0, HeroData.Count).Select(h => f.Equip.weaponEquipArr[h, num])));

        public void SetWeaponLevelInfo() => Log.Add("treasure levels");

        public void SetWeaponClassLevelInfo() => Log.Add("treasure classes");

        public void SetWeaponPieceInfo() => Log.Add("treasure pieces");
    }

    public sealed class RecordingSounds : IScreenSounds
    {
        public List<string> Log { get; } = new();

        public void ButtonClickSoundOn() => Log.Add("click");

        public void ButtonCloseSoundOn() => Log.Add("close");

        public void NoticeSoundOn() => Log.Add("notice");

        public void ButtonLevelUpSoundOn() => Log.Add("level up");

        public void EquipSoundOn() => Log.Add("equip");
    }

    /// <summary>The figures standing on the stage field, by hero, with their slot; the arena's as a plain log.</summary>
    public sealed class FieldUnits : IFormationUnits
    {
        /// <summary>
        /// Keyed by hero, so generating a hero again overwrites its slot instead of adding a second
        /// figure.
        /// </summary>
        public Dictionary<int, int> Stage { get; } = new();

        public List<string> Log { get; } = new();

        public void GenerateHero(int hIndex, int pos) => Stage[hIndex] = pos;

        /// <summary>
        /// The slot is ignored, and removing a hero who is not on the field does nothing.
        /// </summary>
        public void RemoveHero(int hIndex, int pos) => Stage.Remove(hIndex);

        /// <summary>
        /// An entry reads like "+army 5@0", hero before slot; removals leave the slot out.
        /// </summary>
        public void GeneratePvpHero(int hIndex, int pos) => Log.Add($"+army {hIndex}@{pos}");

        public void RemovePvpHero(int hIndex, int pos) => Log.Add($"-army {hIndex}");

        public void GenerateCombatHero(int hIndex) => Log.Add($"+combat {hIndex}");

        public void RemoveCombatHero(int hIndex) => Log.Add($"-combat {hIndex}");
    }
}

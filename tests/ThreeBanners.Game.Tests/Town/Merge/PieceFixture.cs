/*
 * Builds one game in memory with two piece panels and two draw screens on top of it, and records
 * each save as text. The four managers share the same GameData, random source, settings, notice
 * layer and save recorder, so an action in one is visible to the others. Tests set up state
 * through Game and Settings, press buttons on a manager, and then compare the live arrays with the
 * Saves log.
 */
using SkiaSharp;
using ThreeBanners.Engine.Core;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Merge;

/// <summary>A fresh game with both piece panels and both draw screens, recording what they save.</summary>
public sealed class PieceFixture
{
    /// <summary>
    /// A fixed seed makes results repeatable. The managers share one random sequence, so an extra
    /// roll in one changes what the next one gets.
    /// </summary>
    public PieceFixture(ulong seed = 7)
    {
        Game = new GameData(new WeaponEquipGrid());
        Game.Heroes.SetHeroBaseInfo();
        Game.Weapons.SetWeaponBaseInfo();
        for (int h = 0; h < HeroData.Count; h++) Game.Heroes.SetHeroClassLevel(h, 1, true);
        for (int w = 0; w < WeaponData.Count; w++) Game.Weapons.SetWeaponClassLevel(w, 1, true);
        for (int m = 0; m < DataManager.MissionCount; m++) Game.Data.SetMissionCurrentData(m, 0);
        // The recorder receives the fixture before construction ends. That works because it reads
        // Game only when a save is made, and Game is already set.
        Saves = new RecordingPieceSaves(this);
        Random = new GameRandom(seed);
        Notice = new NoticeLayer("Notice", SKRect.Create(70, 560, 580, 120));
        Heroes = new PieceMergeManager(new HeroPieceSide(Game, Saves), Game.Data, Random, Settings, NoTownSounds.Instance, Notice);
        Treasures = new PieceMergeManager(new WeaponPieceSide(Game, Saves), Game.Data, Random, Settings, NoTownSounds.Instance, Notice);
        Recruit = new RecruitCenterManager(Game, Saves, Random, Settings, NoTownSounds.Instance, Notice);
        Produce = new WeaponCenterManager(Game, Saves, Random, Settings, NoTownSounds.Instance, Notice);
    }

    public GameData Game { get; }

    public RecordingPieceSaves Saves { get; }

    public GameRandom Random { get; }

    /// <summary>
    /// This initializer runs before the constructor body, which hands Settings to the managers.
    /// </summary>
    public MemorySettings Settings { get; } = new();

    public NoticeLayer Notice { get; }

    public PieceMergeManager Heroes { get; }

    public PieceMergeManager Treasures { get; }

    public RecruitCenterManager Recruit { get; }

    public WeaponCenterManager Produce { get; }

    /// <summary>
    /// This is the game's own array rather than a copy, so it shows the current state; use the log
    /// for the state at the time of a save.
    /// </summary>
    public int[] HeroPieces => Game.Heroes.heroPiece;

    public int[] HeroLevels => Game.Heroes.heroLevel;

    /// <summary>Each save with a copy of what it wrote.</summary>
    public sealed class RecordingPieceSaves(PieceFixture f) : IPieceSaves
    {
        public List<(string Child, string Text)> Log { get; } = [];

        /// <summary>
        /// If nothing was saved under this name, the default tuple is returned and the text is
        /// null.
        /// </summary>
        public string? Last(string child) => Log.LastOrDefault(e => e.Child == child).Text;

        public void SaveSpecial(string val) => Log.Add(("special", val));

        /// <summary>
        /// Joining the array into a string freezes its values, so later changes to the pieces do
        /// not alter the entry.
        /// </summary>
        public void SetHeroPieceInfo() => Log.Add(("hero pieces", string.Join(",", f.Game.Heroes.heroPiece)));

        public void SetHeroLevelInfo() => Log.Add(("hero levels", string.Join(",", f.Game.Heroes.heroLevel)));

        public void SetWeaponPieceInfo() => Log.Add(("weapon pieces", string.Join(",", f.Game.Weapons.weaponPiece)));

        public void SetWeaponLevelInfo() => Log.Add(("weapon levels", string.Join(",", f.Game.Weapons.weaponLevel)));
    }
}

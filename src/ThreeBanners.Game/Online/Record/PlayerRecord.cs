/*
 * Describes the stored children as a table of fields: key, the shape the text must parse to, the
 * new-game text or null, a Build from memory to text and an Apply from parsed numbers back to
 * memory. SaveBuilt runs Build; Recheck parses all its keys first and then runs Apply, which
 * relies on the shape for length and range. The factory methods at the end cover the common
 * patterns, while entries that need a certain order of setters spell out their own Apply. Build
 * and Apply of one entry must agree on what each position means.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using static ThreeBanners.Game.Online.ListText;
using static ThreeBanners.Game.Online.RecordShape;
using K = ThreeBanners.Game.Online.RecordKeys;

namespace ThreeBanners.Game.Online;

/// <summary>
/// The player record, child by child, in stored key order. Saving, loading and the new game all read this
/// one table, so a key's text, form and default cannot drift apart between them.
/// </summary>
public static class PlayerRecord
{
    /// <summary>
    /// List lengths come from the game's own counts. Changing a count changes the shape and the
    /// new-game text of the lists built on it, so records already stored with the old length must
    /// be considered.
    /// </summary>
    private const int Heroes = HeroData.Count;
    private const int Treasures = WeaponData.Count;
    private const int Slots = BattleEquipManager.SlotCount;
    private const int Missions = DataManager.MissionCount;
    private const int Chapters = DataManager.RomanceChapterCount;
    private const int Cities = DataManager.WarCityCount;
    private const int LastHero = Heroes - 1;
    private const int LastTreasure = Treasures - 1;
    /// <summary>
    /// Bounds both the highest stage, which may be 0, and the current stage in PlayerInfo, which
    /// must be at least 1.
    /// </summary>
    private const int MaxStage = 3000;
    /// <summary>
    /// Shared by heroes and treasures; class levels run from 1 to 6 and a new game starts at 1.
    /// </summary>
    private const int MaxClassLevel = 6;
    /// <summary>
    /// A login stamp must lie in 0..999999 to fit the shape of RandomValue, through which the
    /// second-device guard parses it.
    /// </summary>
    public const int MaxLoginStamp = 999_999;

    /// <summary>
    /// Must stay above Fields: static initialisers run in textual order, so below it the raid
    /// formation would get null as its new-game text.
    /// </summary>
    private static readonly string EmptyFormation = Repeat(Slots, BattleEquipManager.Empty);

    /// <summary>
    /// In PlayerInfo, positions 2 and 7 (gold and food) are unsigned, and the extra check tests
    /// position 3: stage 3000 passes, while 0 and 3001 return an error text. Heroes 0, 4 and 5
    /// start at level 1, and the new-game battle formation "0,4,5,-1,-1,-1" places the same three,
    /// so these two defaults must change together. RandomValue has no Apply and must not be given
    /// to Recheck, which calls Apply without testing for null.
    /// </summary>
    public static readonly IReadOnlyList<RecordField> Fields =
    [
        new(K.PlayerInfo, Fixed(8, 0, long.MaxValue) with { Unsigned = new HashSet<int> { 2, 7 } }, "1,0,500,1,1,1,1,500", BuildPlayerInfo, ApplyPlayerInfo,
            v => v[3] is >= 1 and <= MaxStage ? null : $"stage {v[3]} lies outside 1..{MaxStage}"),
        new(K.StudyCenterInfo, Fixed(12, 0), Repeat(12, 0), t => Join(12, i => t.Town.GetStudyLevel((StudyLevel)i)), ApplyStudy),
        Single(K.PvpNumber, "10", t => t.Data.GetPvpNumber(), (t, v) => t.Data.SetPvpNumber(v)),
        new(K.HeroLevelInfo, PerIndex(Heroes), Join(Heroes, h => h is 0 or 4 or 5 ? 1 : 0), t => Join(t.Heroes.heroLevel), (t, v, _) =>
        {
            t.Heroes.SetHeroBaseInfo();
            // The position in the list is the hero's index, so the order of heroes is part of the
            // stored format.
            for (int i = 0; i < v.Length; i++) t.Heroes.SetHeroLevel(i, (int)v[i], true);
            t.Progress("hero level Info 완료");
        }),
        new(K.HeroClassLevelInfo, PerIndex(Heroes, 1, MaxClassLevel), Repeat(Heroes, 1), t => Join(t.Heroes.heroClassLevel), (t, v, _) =>
        {
            for (int i = 0; i < v.Length; i++) t.Heroes.SetHeroClassLevel(i, (int)v[i], true);
            // Skills and final stats follow the loop so that they are worked out once, with the
            // class level of each hero already in place.
            t.Heroes.SetHeroSkillInfo();
            t.Heroes.SetHeroFinalStatData();
            t.Progress("class level Info 완료");
        }),
        Formation(K.HeroBattleEquipInfo, "0,4,5,-1,-1,-1", t => t.Equip.heroEquipArr,
            (t, h, s) => t.Equip.AddHeroEquip(h, s, true), t => t.Equip.SetHeroEquipInfo(), "battle equip Info 완료"),
        PerHero(K.HeroPieceInfo, Repeat(Heroes, 0), t => Join(t.Heroes.heroPiece), (t, i, v) => t.Heroes.SetHeroPiece(i, v), "hero piece Info 완료"),
        new(K.WeaponPieceInfo, PerIndex(Treasures), Repeat(Treasures, 0), t => Join(t.Weapons.weaponPiece), (t, v, _) =>
        {
            for (int i = 0; i < v.Length; i++) t.Weapons.SetWeaponPiece(i, (int)v[i]);
            t.Progress("weapon piece Info 완료");
        }),
        new(K.WeaponLevelInfo, PerIndex(Treasures), Repeat(Treasures, 0), t => Join(t.Weapons.weaponLevel), (t, v, _) =>
        {
            for (int i = 0; i < v.Length; i++) t.Weapons.SetWeaponLevel(i, (int)v[i], true);
            t.Progress("weapon level Info 완료");
        }),
        new(K.WeaponClassLevelInfo, PerIndex(Treasures, 1, MaxClassLevel), Repeat(Treasures, 1), t => Join(t.Weapons.weaponClassLevel), (t, v, _) =>
        {
            // Treasures set their base info here, with the class levels, whereas heroes set it
            // with their levels. The final stats come last, after both the base info and the class
            // levels.
            t.Weapons.SetWeaponBaseInfo();
            for (int i = 0; i < v.Length; i++) t.Weapons.SetWeaponClassLevel(i, (int)v[i], true);
            t.Weapons.SetWeaponFinalStatData();
            t.Progress("weapon class level Info 완료");
        }),
        WeaponSlot(K.WeaponEquipInfo1, 0),
        WeaponSlot(K.WeaponEquipInfo2, 1),
        WeaponSlot(K.WeaponEquipInfo3, 2),
        new(K.HeroCenterEquipInfo, Number(-1, LastHero), "-1", t => Of(t.Town.GetMainCenterHeroEquip()), (t, v, _) => t.Town.SetMainCenterEquipHero((int)v[0])),
        new(K.PvpUser, Number(0, 1), "0", t => Of(t.Data.GetPvpUser()), (t, v, _) => t.Data.SetPvpUser((int)v[0])),
        new(K.HighestStageNum, Number(0, MaxStage), "1", t => Of(t.Data.GetHighestStageNum()), (t, v, _) => t.Data.SetHighestStageNum((int)v[0])),
        Single(K.Special, "30", t => t.Data.GetSpecial(), (t, v) => t.Data.SetSpecial(v)),
        PerRow(K.MissionInfo, Missions, Repeat(Missions, 0), t => Join(Missions, t.Data.GetMissionLevel), (t, i, v) => t.Data.SetMissionLevel(i, v), "업적 정보를 불러오는 중.."),
        PerRow(K.MissionDataInfo, Missions, Repeat(Missions, 0), t => Join(Missions, t.Data.GetMissionCurrentData), (t, i, v) => t.Data.SetMissionCurrentData(i, v), "업적 데이터를 불러오는 중.."),
        PerRow(K.WarClearLevel, Cities, Repeat(Cities, 0), t => Join(Cities, t.Data.GetWarClearLevel), (t, i, v) => t.Data.SetWarClearLevel(i, v), "war clear level Info 완료"),
        Single(K.WarAllLevel, "1", t => t.Data.GetWarAllLevel(), (t, v) => t.Data.SetWarAllLevel(v)),
        Formation(K.HeroPvpEquipInfo, null, t => t.Equip.pvpHeroEquipArr,
            (t, h, s) => t.Equip.AddPvpHeroEquip(h, s, true), t => t.Equip.SetPvpHeroEquipInfo(), "pvp battle equip Info 완료"),
        Formation(K.HeroWarEquipInfo, null, t => t.Equip.warHeroEquipArr,
            (t, h, s) => t.Equip.AddWarHeroEquip(h, s, true), t => t.Equip.SetWarHeroEquipInfo(), "war battle equip Info 완료"),
        Single(K.ResetEvent, "62", t => t.Data.GetResetEvent(), (t, v) => t.Data.SetResetEvent(v)),
        Single(K.PvpClass, null, t => t.Data.GetPvpClass(), (t, v) => t.Data.SetPvpClass(v)),
        Single(K.PvpHighestClass, null, t => t.Data.GetPvpHighestClass(), (t, v) => t.Data.SetPvpHighestClass(v)),
        Single(K.Contri, "0", t => t.Data.GetContri(), (t, v) => t.Data.SetContri(v)),
        new(K.SysTime, RecordShape.Text, null, t => t.Data.GetSysTime(), (t, _, text) => t.Data.SetSysTime(text)),
        Single(K.SysDay, null, t => t.Data.GetSysDay(), (t, v) => t.Data.SetSysDay(v)),
        Single(K.AdsNum, null, t => t.Data.GetAdsNum(), (t, v) => t.Data.SetAdsNum(v)),
        Single(K.ContriFree, null, t => t.Data.GetContriFree(), (t, v) => t.Data.SetContriFree(v)),
        PerRow(K.YanNumber, Chapters, Repeat(Chapters, 0), t => Join(Chapters, t.Data.GetYanNumber), (t, i, v) => t.Data.SetYanNumber(i, v), null),
        Single(K.MissionPvpNumber, null, t => t.Data.GetMissionPvpMaxNum(), (t, v) => t.Data.SetMissionPvpMaxNum(v)),
        Single(K.MissionYanNumber, null, t => t.Data.GetMissionYanMaxNum(), (t, v) => t.Data.SetMissionYanMaxNum(v)),
        PerRow(K.NormalPackage, DataManager.NormalPackageCount, Repeat(DataManager.NormalPackageCount, 0),
            t => Join(DataManager.NormalPackageCount, t.Data.GetNormalPackage), (t, i, v) => t.Data.SetNormalPackage(i, v), null),
        Single(K.MissionSceneNumber, null, t => t.Data.GetMissionScenarioMaxNum(), (t, v) => t.Data.SetMissionScenarioMaxNum(v)),
        new(K.CombatUser, Number(0, 1), "0", t => Of(t.Data.GetCombatUser()), (t, v, _) => t.Data.SetCombatUser((int)v[0])),
        // Written at every start and compared by the second-device guard; never loaded.
        new(K.RandomValue, Number(0, MaxLoginStamp), null, t => Of(t.Data.GetRandomVal()), null),
        Single(K.CombatClass, null, t => t.Data.GetCombatClass(), (t, v) => t.Data.SetCombatClass(v)),
        Single(K.CombatHighestClass, null, t => t.Data.GetCombatHighestClass(), (t, v) => t.Data.SetCombatHighestClass(v)),
        new(K.HeroCombatEquipInfo, Number(-1, LastHero), null, t => Of(t.Equip.combatHeroEquipIndex), (t, v, _) =>
        {
            // Combat uses one hero instead of a slot list, so there is no loop; the display call
            // follows once the hero is in.
            t.Equip.AddCombatHeroEquip((int)v[0], true);
            t.Equip.SetCombatHeroEquipInfo();
            t.Progress("combat battle equip Info 완료");
        }),
        Single(K.CombatNumber, "10", t => t.Data.GetCombatNumber(), (t, v) => t.Data.SetCombatNumber(v)),
        Single(K.MissionCombatNumber, null, t => t.Data.GetMissionCombatMaxNum(), (t, v) => t.Data.SetMissionCombatMaxNum(v)),
        PerRow(K.SelectPackage, DataManager.SelectPackageCount, Repeat(DataManager.SelectPackageCount, 0),
            t => Join(DataManager.SelectPackageCount, t.Data.GetSelectPackage), (t, i, v) => t.Data.SetSelectPackage(i, v), null),
        PerRow(K.WarDefenseClearLevel, Cities, Repeat(Cities, 0), t => Join(Cities, t.Data.GetWarDefenseClearLevel),
            (t, i, v) => t.Data.SetWarDefenseClearLevel(i, v), "war defense level Info 완료"),
        Single(K.WarDefenseAllLevel, "1", t => t.Data.GetWarDefenseAllLevel(), (t, v) => t.Data.SetWarDefenseAllLevel(v)),
        PerRow(K.WarUpgradeLevel, TownCentre.DefenseUpgradeCount, Repeat(TownCentre.DefenseUpgradeCount, 1),
            t => Join(TownCentre.DefenseUpgradeCount, t.Town.GetDefenseLv), (t, i, v) => t.Town.SetDefenseLv(i, v), null),
        PerRow(K.RaidNumber, DataManager.RaidGeneralCount, "3,3,3", t => Join(DataManager.RaidGeneralCount, t.Data.GetRaidNumber),
            (t, i, v) => t.Data.SetRaidNumber(i, v), null),
        new(K.RaidScore, Number(long.MinValue, long.MaxValue), "0", t => Of(t.Data.GetRaidScore()), (t, v, _) =>
        {
            // The score is passed on as a long, since its shape allows the full range. The notice
            // comes after the setter so that whoever answers it reads the loaded score.
            t.Data.SetRaidScore(v[0]);
            t.RaidScoreLoaded();
        }),
        Formation(K.HeroRaidEquipInfo, EmptyFormation, t => t.Equip.raidHeroEquipArr,
            (t, h, s) => t.Equip.AddRaidHeroEquip(h, s, true), t => t.Equip.SetRaidHeroEquipInfo(), "raid battle equip Info 완료"),
        PerRow(K.MonthPackage, DataManager.MonthPackageCount, "0,0,0", t => Join(DataManager.MonthPackageCount, t.Data.GetMonthPackage),
            (t, i, v) => t.Data.SetMonthPackage(i, v), null),
        PerRow(K.YanClearNumber, Chapters, Repeat(Chapters, 0), t => Join(Chapters, t.Data.GetYanClearNumber), (t, i, v) => t.Data.SetYanClearNumber(i, v), null),
    ];

    /// <summary>
    /// Must stay below Fields, which it reads while the class initialises. A key listed twice would
    /// make ToDictionary throw there, and the whole table would become unusable.
    /// </summary>
    private static readonly Dictionary<string, RecordField> ByKey = Fields.ToDictionary(f => f.Key, StringComparer.Ordinal);

    /// <summary>
    /// Throws KeyNotFoundException for a key outside the table; use TryField when the key may be
    /// unknown.
    /// </summary>
    public static RecordField Field(string key) => ByKey[key];

    /// <summary>
    /// When this returns false, field is null despite its non-nullable type.
    /// </summary>
    public static bool TryField(string key, out RecordField field) => ByKey.TryGetValue(key, out field!);

    /// <summary>
    /// The order of these eight values is the stored format, and ApplyPlayerInfo reads them back by
    /// position. Market and farm levels come from the town, the rest from the game data.
    /// </summary>
    private static string BuildPlayerInfo(RecordTargets t)
    {
        var d = t.Data;
        return string.Join(',', Of(d.GetUserLv()), Of(d.GetUserExp()), Of(d.GetGold()), Of(d.GetStageNum()),
            Of(d.GetUserSkillPoint()), Of(t.Town.GetMarketLv()), Of(t.Town.GetFarmLv()), Of(d.GetFood()));
    }

    private static void ApplyPlayerInfo(RecordTargets t, long[] v, string text)
    {
        var d = t.Data;
        d.SetUserLv((int)v[0]);
        d.SetUserExp((int)v[1]);
        // The cast keeps the 64 bits, which lets an amount above long.MaxValue travel in the long
        // array as a negative number: long.MinValue comes out as 9223372036854775808. Food at
        // position 7 works the same way.
        d.SetGold(unchecked((ulong)v[2]));
        d.SetStageNum((int)v[3]);
        d.SetUserSkillPoint((int)v[4]);
        t.Town.SetMarketLv((int)v[5]);
        t.Town.SetFarmLv((int)v[6]);
        d.SetFood(unchecked((ulong)v[7]));
        // Called after all eight values are set, so that the stage is prepared from the loaded
        // number and not from the previous one.
        t.StagePrepared();
        t.Progress("유저 정보를 불러오는 중..");
    }

    /// <summary>
    /// Build writes position i from GetStudyLevel((StudyLevel)i), so each index here must match
    /// that enum's value. The order of the calls is separate from the order of storage: position 5
    /// is applied before position 4.
    /// </summary>
    private static void ApplyStudy(RecordTargets t, long[] v, string text)
    {
        var c = t.Town;
        c.SetCastleHpLv((int)v[0]);
        c.SetCastleDefLv((int)v[1]);
        c.SetStudyHeroHpLv((int)v[2], 1);
        c.SetStudyHeroRevivalTimeLv((int)v[3]);
        // The archers' attack must be in before the wall archers are rebuilt.
        c.SetArcherAtkLv((int)v[5]);
        c.SetArcherNumLv((int)v[4], 0);
        c.SetArcherCriChanceLv((int)v[6]);
        c.SetArcherCriDmgLv((int)v[7]);
        c.SetStudySkillSpeedLv((int)v[8]);
        c.SetStudySkillPointLv((int)v[9]);
        c.SetStudyGoldLv((int)v[10]);
        c.SetStudyExpLv((int)v[11]);
        t.Progress("내정 정보를 불러오는 중..");
    }

    /// <summary>
    /// One number per child: get is widened to long for the text, and set receives an int. A value
    /// that needs the whole long range needs its own entry, as RaidScore has.
    /// </summary>
    private static RecordField Single(string key, string? newGame, Func<RecordTargets, long> get, Action<RecordTargets, int> set) =>
        new(key, Number(), newGame, t => Of(get(t)), (t, v, _) => set(t, (int)v[0]));

    /// <summary>
    /// One number per row, with the row as the position. Build must write as many numbers as length
    /// says, since the same shape parses them on the next read.
    /// </summary>
    private static RecordField PerRow(string key, int length, string? newGame, Func<RecordTargets, string> build,
        Action<RecordTargets, int, int> set, string? progress) =>
        new(key, PerIndex(length), newGame, build, (t, v, _) =>
        {
            // "3,3,3" for the raid numbers calls set with (0, 3), (1, 3) and (2, 3). Progress is
            // reported once, after the last row, and a null text reports nothing.
            for (int i = 0; i < v.Length; i++) set(t, i, (int)v[i]);
            if (progress is not null) t.Progress(progress);
        });

    /// <summary>
    /// PerRow with the length fixed to the hero count and a progress text required.
    /// </summary>
    private static RecordField PerHero(string key, string newGame, Func<RecordTargets, string> build, Action<RecordTargets, int, int> set, string progress) =>
        PerRow(key, Heroes, newGame, build, set, progress);

    /// <summary>
    /// The position is the slot and the value is the hero, while add takes the hero first.
    /// "0,4,5,-1,-1,-1" puts hero 0 in slot 0, hero 4 in slot 1 and hero 5 in slot 2, then passes
    /// -1 for slots 3 to 5.
    /// </summary>
    private static RecordField Formation(string key, string? newGame, Func<RecordTargets, int[]> slots,
        Action<RecordTargets, int, int> add, Action<RecordTargets> redraw, string progress) =>
        new(key, Fixed(Slots, BattleEquipManager.Empty, LastHero), newGame, t => Join(slots(t)), (t, v, _) =>
        {
            // Empty slots are passed on too; skipping them would leave a hero that memory already
            // held in that slot.
            for (int s = 0; s < Slots; s++) add(t, (int)v[s], s);
            // Runs once, after the last slot, so that it does not work on a half-loaded formation.
            redraw(t);
            t.Progress(progress);
        });

    /// <summary>
    /// Each child holds one treasure slot for all heroes, so three children together fill
    /// weaponEquipArr[hero, slot]. Here the position is the hero and the value the treasure: a 7 at
    /// position 4 of the slot 1 child becomes AddWeaponEquip(4, 7, 1, false).
    /// </summary>
    private static RecordField WeaponSlot(string key, int slot) =>
        new(key, PerIndex(Heroes, BattleEquipManager.Empty, LastTreasure), Repeat(Heroes, BattleEquipManager.Empty),
            t => Join(Heroes, h => t.Equip.weaponEquipArr[h, slot]), (t, v, _) =>
            {
                for (int h = 0; h < v.Length; h++) t.Equip.AddWeaponEquip(h, (int)v[h], slot, false);
                // Follows the loop so that it sees the slot filled for all heroes. It belongs to
                // each slot's child, so applying all three runs it three times.
                t.Equip.SetOpenWeaponEquipInfo();
                t.Progress("weapon equip Info 완료");
            });
}

/*
 * Brings a loaded record up to the current level at the start of play. GameManager calls Run after
 * the record is applied and writes are open, because the steps change the state in memory and save
 * it through DbManager. The steps run in rising order and share the reset event as their only
 * progress mark: a record at 40 skips the first three, then passes through 51, 56, 63, 65, 71 and
 * 81.
 */
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Online;

/// <summary>
/// One-time changes to old records, keyed by the reset event. Each step tests the event as the steps
/// before it left it, and a step that runs raises the event to its level and saves it.
/// </summary>
public static class Migrations
{
    /// <summary>
    /// GameManager.curResetNum starts here, so a record at 62 still runs the step that raises it to
    /// 63, and the later ones.
    /// </summary>
    public const int NewRecordLevel = 62;
    /// <summary>
    /// The last step accepts levels up to 80, so a record at 81 runs nothing.
    /// </summary>
    public const int LatestLevel = 81;

    private static readonly int[] DroppedTreasures = [62, 63, 64];

    /// <summary>Runs every step the record still needs; returns the new-record level as it then stands.</summary>
    public static int Run(DbManager db, GameManager game, int curResetNum)
    {
        var d = db.Game.Data;
        var town = db.Game.Town;
        var w = db.Game.Weapons;
        if (Due(db, 32, 33))
        {
            d.SetWarDefenseAllLevel(1);
            db.SaveWarDefenseAllLevel("1");
            for (int i = 0; i < DataManager.WarCityCount; i++) d.SetWarDefenseClearLevel(i, 0);
            for (int i = 0; i < TownCentre.DefenseUpgradeCount; i++) town.SetDefenseLv(i, 1);
            // These saves take no values, so they come after the setters in memory.
            db.SetWarDefenseInfo();
            db.SetWarDefenseClearLevelInfo();
            d.SetMissionLevel(9, 0);
            d.SetMissionCurrentData(9, 0);
            db.SetMissionInfo();
            db.SetMissionDataInfo();
        }
        if (Due(db, 34, 35))
        {
            d.SetYanNumber(12, 0);
            d.SetYanNumber(13, 0);
            db.SetYanNumberInfo();
        }
        if (Due(db, 38, 39)) ClearSelectPackages(db);
        if (Due(db, 50, 51))
        {
            for (int i = 0; i < DataManager.RaidGeneralCount; i++) d.SetRaidNumber(i, 3);
            db.SetRaidNumberInfo();
            d.SetRaidScore(0);
            db.SaveRaidScore("0");
            // Parsed and applied as in loading; a text that failed its field's check would be
            // dropped silently.
            game.SetRaidHeroBattleEquipInfo("-1,-1,-1,-1,-1,-1");
            db.SaveRaidHeroBattleEquipedInfo("-1,-1,-1,-1,-1,-1");
        }
        // Tested without Due so that the level is raised after the changes, not before them.
        if (d.GetResetEvent() <= 55)
        {
            foreach (int t in DroppedTreasures)
            {
                w.SetWeaponPiece(t, 0);
                w.SetWeaponLevel(t, 0, true);
                w.SetWeaponClassLevel(t, 1, true);
            }
            db.SetWeaponPieceInfo();
            db.SetWeaponLevelInfo();
            db.SetWeaponClassLevelInfo();
            Raise(db, 56);
        }
        // With 62 passed in, a record at 56 moves to 63 and the caller gets 63 back; a record
        // already at 63 leaves the number unchanged.
        if (Due(db, curResetNum, curResetNum + 1))
        {
            curResetNum++;
            d.SetYanNumber(14, 0);
            d.SetYanNumber(15, 0);
            db.SetYanNumberInfo();
            for (int i = 0; i < DataManager.MonthPackageCount; i++) d.SetMonthPackage(i, 0);
            db.SetMonthPackage();
        }
        if (Due(db, 64, 65))
        {
            for (int i = 0; i < DataManager.RomanceChapterCount; i++) d.SetYanClearNumber(i, 0);
            db.SetYanClearNumberInfo();
        }
        if (Due(db, 70, 71))
        {
            // A record that also ran the step for level 51 got 3 there and ends with 5.
            for (int i = 0; i < DataManager.RaidGeneralCount; i++) d.SetRaidNumber(i, 5);
            // Fixed text of three elements, so a change to RaidGeneralCount must be repeated here.
            db.SaveRaidNumber("5,5,5");
            d.SetRaidScore(0);
            db.SaveRaidScore("0");
        }
        if (Due(db, LatestLevel - 1, LatestLevel)) ClearSelectPackages(db);
        return curResetNum;
    }

    /// <summary>
    /// More than a test: a true result has already raised and saved the level, before the caller's
    /// block runs. Call it once per step.
    /// </summary>
    private static bool Due(DbManager db, int atMost, int level)
    {
        if (db.Game.Data.GetResetEvent() > atMost) return false;
        Raise(db, level);
        return true;
    }

    /// <summary>
    /// The value in memory steers the next test in this run; the saved one steers the next start.
    /// </summary>
    private static void Raise(DbManager db, int level)
    {
        db.Game.Data.SetResetEvent(level);
        db.SaveResetEvent(ListText.Of(level));
    }

    private static void ClearSelectPackages(DbManager db)
    {
        for (int i = 0; i < DataManager.SelectPackageCount; i++) db.Game.Data.SetSelectPackage(i, 0);
        db.SetSelectPackage();
    }
}

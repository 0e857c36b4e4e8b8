using System.Globalization;

namespace ThreeBanners.Game.Story;

/// <summary>How a start is played: fought, or settled at once as a win.</summary>
public enum RomanceStart
{
    Fight = 1,
    InstantClear = 2,
}

// The start: the checks in order, the costs, and the hand-over to the battle.
public sealed partial class YanManager
{
    /// <summary>Checks and pays a start; true when the battle was started or cleared.</summary>
    public bool ButtonStartYan(int mode)
    {
        if (battleMgr.battleEndLock) return Refuse(RomanceNotice.Settling);
        if (Data.GetFood() < yanFood) return Refuse(RomanceNotice.Food);
        if (!CheckOwnHero()) return Refuse(RomanceNotice.Heroes, RomanceNotices.Missing(MissingHeroes()));
        bool known = mode is (int)RomanceStart.Fight or (int)RomanceStart.InstantClear;
        int count = RomanceBook.IsChapter(currentSelectStage) ? Data.GetYanNumber(currentSelectStage - 1) : 0;
        if (count >= FreePlays)
        {
            int cost = PlayPrice(count);
            yanSpecialVal = cost;
            if (Data.GetSpecial() < cost) return Refuse(RomanceNotice.Premium);
            if (known)
            {
                Data.SetSpecial(Data.GetSpecial() - cost);
                saves.SaveSpecial(Data.GetSpecial().ToString(CultureInfo.InvariantCulture));
            }
        }
        if (!known) return false;
        Data.SetFood(Data.GetFood() - yanFood);
        saves.SetPlayerInfo();
        var battle = yanBattleMgr!;
        if (mode == (int)RomanceStart.Fight)
        {
            HidePanels();
            battle.StartBattle(currentSelectStage, currentSelectScenario);
            return true;
        }
        sounds.BattleStartSoundOn();
        battleMgr.BattleStop(1);
        battle.BattleAutoClear(currentSelectStage, currentSelectScenario);
        HidePanels();
        return true;
    }

    private bool Refuse(RomanceNotice n, string? more = null)
    {
        ShowNotice(n, more);
        return false;
    }
}

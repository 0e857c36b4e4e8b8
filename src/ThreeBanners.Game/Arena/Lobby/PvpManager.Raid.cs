/*
 * Runs the raid tab: it opens for lords of level 50, and a raid costs one of that general's tries
 * or, with none left, a price in special. ButtonStartRaid either takes a try or sets
 * RaidForceOffer, which ButtonForceRaid later turns into a paid start. Both take the cost first
 * and then call EnterRaid, which gives it back if the battles refuse the raid.
 */
using K = ThreeBanners.Game.Arena.ArenaKeys;

namespace ThreeBanners.Game.Arena;

// The raid tab: tries of the three raid generals, and the way into a raid.
public sealed partial class PvpManager
{
    public const int RaidLordLevel = 50;
    public const int ForceRaidPrice = 30;

    public void ButtonRaidInfo()
    {
        if (Data.GetUserLv() < RaidLordLevel)
        {
            Notify(ArenaNotices.LordLevel);
            return;
        }
        s.Sounds.ButtonClickSoundOn();
        Tab = ArenaTab.Raid;
        Redraw();
    }

    /// <summary>"일일 횟수 5/5": the tries left over the day's tries (a fixed "/3" read "5/3" on a fresh day).</summary>
    public string RaidCountText(int r) =>
        "일일 횟수 " + K.Text(Data.GetRaidNumber(r)) + "/" + K.Text(ArenaSeasonChain.RaidTries);

    public void ButtonStartRaid(int r)
    {
        if (battles.IsRaidRunning)
        {
            ShowNotice(ArenaNotices.RaidRunning);
            return;
        }
        if (s.StageSettling())
        {
            ShowNotice(ArenaNotices.StageSettling);
            return;
        }
        if (battles.IsBattleRunning)
        {
            ShowNotice(ArenaNotices.BattleRunning);
            return;
        }
        // A negative entry is an empty place, so one index of 0 or more is enough of a line-up.
        if (!s.Equip.raidHeroEquipArr.Any(h => h >= 0))
        {
            ShowNotice(ArenaNotices.NoLineUp);
            return;
        }
        if (Data.GetRaidNumber(r) <= 0)
        {
            s.Sounds.NoticeSoundOn();
            RaidForceOffer = r;
            Redraw();
            return;
        }
        // Taken before the start and saved at once: 5 tries become 4, and a refused start in
        // EnterRaid makes them 5 again.
        Data.SetRaidNumber(r, Data.GetRaidNumber(r) - 1);
        SaveRaidNumbers();
        EnterRaid(r, usedTry: true, paid: 0);
    }

    public void ButtonForceRaid()
    {
        if (RaidForceOffer is not int r) return;
        if (battles.IsRaidRunning)
        {
            ShowNotice(ArenaNotices.RaidRunning);
            return;
        }
        if (s.StageSettling())
        {
            ShowNotice(ArenaNotices.StageSettling);
            return;
        }
        // The two checks above leave the offer open for another press; from here on it is closed,
        // whether or not the player can pay.
        RaidForceOffer = null;
        if (Data.GetSpecial() < ForceRaidPrice)
        {
            ShowNotice(ArenaNotices.NoCurrency);
            Redraw();
            return;
        }
        s.Sounds.ButtonClickSoundOn();
        Pay(ForceRaidPrice);
        EnterRaid(r, usedTry: false, paid: ForceRaidPrice);
    }

    public void ButtonCloseForceRaid()
    {
        s.Sounds.ButtonCloseSoundOn();
        RaidForceOffer = null;
        Redraw();
    }

    private void EnterRaid(int r, bool usedTry, int paid)
    {
        s.ClosePickers();
        if (battles.StartRaid(r))
        {
            PanelShown = false;
            Redraw();
            return;
        }
        // The field was taken after all: the raid never began, so it costs nothing.
        if (usedTry)
        {
            Data.SetRaidNumber(r, Data.GetRaidNumber(r) + 1);
            SaveRaidNumbers();
        }
        // Pay subtracts, so a negative amount refunds: 100 special fell to 70 for a price of 30
        // and returns to 100.
        if (paid > 0) Pay(-paid);
        ShowNotice(ArenaNotices.BattleRunning);
        Redraw();
    }

    /// <summary>
    /// The tries of all the raid generals are saved as one joined record, so a change to one
    /// rewrites them all, in index order.
    /// </summary>
    private void SaveRaidNumbers() =>
        s.Store.SaveChild(K.RaidNumber, RecordText.Join(Enumerable.Range(0, ThreeBanners.Game.Data.DataManager.RaidGeneralCount).Select(Data.GetRaidNumber)));
}

/*
 * Carries a war battle from its first win or loss to the return to the map. EndWith lets one
 * outcome through, and BattleEnd stops the fight and starts ResultCoroutine, which holds the
 * result and then clears the field. A loss hands back at once; a win first re-reads the record
 * through LoadCheck, and CheckReward or RecheckFailed takes the answer. The awaitingCheck flag
 * decides whether that answer still counts. Whichever way the battle closes, HandBack returns the
 * field.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

// The end, the result and the reward that waits on a fresh read of the record.
public abstract partial class WarBattleCore
{
    public void BattleWin() => EndWith(true);

    public void BattleLose() => EndWith(false);

    // The first trigger decides; the rest change nothing.
    protected void EndWith(bool won)
    {
        // Claim succeeds once after OpenEnd. The constructor has already claimed it, so a win or
        // loss before the first start is dropped here.
        if (!end.Claim()) return;
        isWin = won;
        BattleEnd();
    }

    private void BattleEnd()
    {
        battleEndLock = true;
        // FrameUpdate returns early from here on, which stops gauges, cooldowns and skill choice
        // while the units still stand on the field.
        isBattleStart = false;
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = MaxText(HeroGauge.Max);
        Board.ResultWon = isWin;
        Board.ResultTxt = isWin ? WarBattleBoard.WinText : WarBattleBoard.LoseText;
        Board.WinEffectShown = isWin;
        StartSequence(ResultCoroutine());
    }

    public IEnumerator<Wait> ResultCoroutine()
    {
        // Stays on until the end of this routine, so both the win path and the loss path must
        // reach the line that lifts it.
        sounds.sfxBlock = true;
        Board.ResultShown = true;
        Board.WithdrawPanelShown = false;
        yield return ResultHold.For(World, ResultSeconds);
        StopCamera();
        RemoveUnits();
        for (int s = 0; s < Battle.SkillSlots.Count; s++)
        {
            var b = Board.Heroes[s];
            (b.SkillMaskShown, b.SkillMaskFill, b.Interactable, b.DeadShown, b.StunShown) = (true, 0f, false, false, false);
            Board.Enemies[s].DeadMaskFill = 0;
            Board.Enemies[s].DeadShown = false;
        }
        EnemyGauge.Reset(EnemyGauge.Max);
        Board.EnemySkillTxt = MaxText(EnemyGauge.Max);
        Board.WithdrawShown = false;
        // The check is only started here: the routine goes on without waiting for the answer, and
        // ResultShown stays on until CheckReward or one of the player's buttons clears it.
        if (isWin) GetRewardServerCheck();
        else
        {
            Board.ResultShown = false;
            HandBack();
        }
        Board.EffectSwitchShown = true;
        sounds.ChangeMainSound();
        sounds.sfxBlock = false;
        HeroSlots.ClearBlocks();
        EnemySlots.ClearBlocks();
    }

    private void RemoveUnits()
    {
        foreach (var tag in FieldTags)
        {
            // The found units go into a scratch list that is walked while they are destroyed, and
            // the list is handed back after use.
            var units = World.FindWithTag(tag).ToScratch(battlefield);
            foreach (var u in units) u.Destroy();
            battlefield.Return(units);
        }
        // Drops the slots' references, so none points to a destroyed unit.
        Array.Clear(battleHeroes);
    }

    protected void HandBack()
    {
        // Listeners of Returned run only after the set-up's GotoMain has finished.
        setUp.GotoMain();
        Returned?.Invoke();
    }

    public void GetRewardServerCheck()
    {
        // Set before LoadCheck, since CheckReward ignores an answer that comes while the flag is
        // off, even one given during the call.
        awaitingCheck = true;
        Board.RecheckFailedShown = false;
        LoadCheck(CheckReward, RecheckFailed);
    }

    private void RecheckFailed()
    {
        if (!awaitingCheck) return;
        // awaitingCheck stays on after a failure, so a retry or a late answer can still pay.
        Board.RecheckFailedShown = true;
    }

    /// <summary>The record could not be read: try again.</summary>
    public void ButtonRetryCheck()
    {
        sounds.ButtonClickSoundOn();
        if (Board.RecheckFailedShown) GetRewardServerCheck();
    }

    /// <summary>The record could not be read: leave without the reward.</summary>
    public void ButtonLeaveUnchecked()
    {
        sounds.ButtonCloseSoundOn();
        if (!Board.RecheckFailedShown) return;
        // A read that answers after the player has left finds the flag off and pays nothing.
        awaitingCheck = false;
        Board.RecheckFailedShown = false;
        Board.ResultShown = false;
        HandBack();
    }

    /// <summary>After the re-read: a city not yet taken in this cycle is taken and pays.</summary>
    public void CheckReward()
    {
        // Only the read this win asked for pays, and only once.
        if (!awaitingCheck) return;
        awaitingCheck = false;
        Board.RecheckFailedShown = false;
        // Both values are taken after the re-read. With Cycle 3 and ClearLevel 2 the city pays and
        // ClearLevel becomes 3; with both at 3 it was already taken, so the battle closes without
        // a reward.
        int c = Cycle, k = ClearLevel;
        if (c == k + 1)
        {
            sounds.GetRewardSoundOn();
            ClearLevel = k + 1;
            SaveClearLevels();
            GetRewardSpecial(c);
            Board.WinNoticeShown = true;
            return;
        }
        Board.ResultShown = false;
        HandBack();
    }

    private void GetRewardSpecial(int c)
    {
        // One amount serves both balances: 50 raises each of them by 50, and each new balance is
        // saved right after it is set.
        int a = RewardAmount(c);
        Board.SpecialRewardTxt = Board.ContriRewardTxt = a.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var d = Game.Data;
        d.SetSpecial(d.GetSpecial() + a);
        saves.SaveSpecial(ListText(d.GetSpecial()));
        d.SetContri(d.GetContri() + a);
        saves.SaveContri(ListText(d.GetContri()));
    }

    private static string ListText(int v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void ButtonConfirmWin()
    {
        if (!Board.WinNoticeShown) return;
        sounds.ButtonClickSoundOn();
        Board.ResultShown = false;
        Board.WinNoticeShown = false;
        HandBack();
    }

    public void ButtonOpenWithdraw()
    {
        sounds.ButtonClickSoundOn();
        Board.WithdrawPanelShown = true;
    }

    public void ButtonCancelWithdraw()
    {
        sounds.ButtonCloseSoundOn();
        Board.WithdrawPanelShown = false;
    }

    /// <summary>Gives up the battle; the food paid stays paid.</summary>
    public void ButtonWithdraw()
    {
        sounds.ButtonClickSoundOn();
        Board.WithdrawPanelShown = false;
        // Giving up counts as a loss and takes the same path; once the battle has ended, the
        // button only closes the panel.
        if (isBattleStart) EndWith(false);
    }

    public void BattleShutOut()
    {
        Board.WithdrawShown = false;
        Board.WithdrawPanelShown = false;
    }
}

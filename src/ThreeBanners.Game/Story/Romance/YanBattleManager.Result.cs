/*
 * Shows a settled battle's result and hands the field back to the stage battle. BattleEnd starts
 * ResultCoroutine, which pays a win's rewards and fills the Board, holds for two seconds, then
 * removes the units and resets the slots. A loss returns to the stage at once, while a win leaves
 * its notice up until ButtonGotoContinue or ButtonCloseWin is pressed. The sequence relies on
 * isWin, currentStageNum and currentScenarioNum keeping their values during the hold.
 */
using System.Globalization;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Story;

// The result: two seconds of it, the rewards of a win, then the win notice or the stage battle again.
public sealed partial class YanBattleManager
{
    public const float ResultSeconds = 2f;

    private IEnumerator<Wait> ResultCoroutine()
    {
        // The scenario's scene ends with its battle: lines left unread would stay over the stage after it.
        storyMgr.ShowStory(0);
        sounds.sfxBlock = true;
        // The boxes start hidden and PayRewards shows them, so a loss keeps them hidden.
        Array.Fill(Board.RewardShown, false);
        stage.Stage.SetStageEnemyInfo();
        if (isWin)
        {
            Board.WinEffectShown = true;
            // Paid and saved before the hold, so the rewards do not depend on the player closing
            // the notice.
            PayRewards(RomanceRewards.Draw(World.Random, currentScenarioNum));
        }
        ShowNextPrices();
        Board.ResultShown = true;
        yield return ResultHold.For(World, ResultSeconds);

        Board.WinEffectShown = false;
        stage.Camera.yanMoveStart = false;
        // The romance units have to be gone before either way back starts the stage battle on the
        // same field.
        RemoveUnits();
        for (int p = 0; p < Slots; p++)
        {
            var h = Board.Heroes[p];
            h.SkillMaskShown = true;
            h.SkillMaskFill = 0;
            h.Interactable = h.FaceWhite = false;
            h.DeadShown = false;
            Board.Enemies[p].DeadMaskFill = 0;
            Board.Enemies[p].StunShown = false;
        }
        EnemyGauge.Reset(EnemyGauge.Max);
        Board.EnemySkillTxt = ((int)EnemyGauge.Max).ToString(CultureInfo.InvariantCulture);
        sounds.ChangeMainSound();
        sounds.sfxBlock = false;
        if (isWin)
        {
            sounds.GetRewardSoundOn();
            // The result and the battle screen stay up under the notice, so the screens beneath
            // take no taps until a button clears the flags.
            Board.WinNoticeShown = true;
            Data.SetMissionCurrentData(WinMission, Data.GetMissionCurrentData(WinMission) + 1);
        }
        else
        {
            Board.BattleUiShown = Board.WinNoticeShown = Board.ResultShown = false;
            stage.Camera.SetPosition();
            stage.Battle.ButtonBattleStart();
        }
        foreach (var h in Board.Heroes)
        {
            h.Hp = 1f;
            h.StunShown = false;
        }
    }

    private void RemoveUnits()
    {
        foreach (var tag in (ReadOnlySpan<string>)[UnitTags.YanHero, UnitTags.YanEnemy])
        {
            // Destroying walks a scratch list instead of the lookup's own result; the list is
            // handed back to the field afterwards.
            var found = World.FindWithTag(tag).ToScratch(stage.Field);
            foreach (var o in found) o.Destroy();
            stage.Field.Return(found);
        }
        // Drops the references to destroyed units, which would otherwise stay until the next
        // SetCharacters.
        Array.Clear(battleHeroes);
        Array.Clear(battleEnemies);
        foreach (var e in eGenerateMgr.Strip) e.Shown = false;
    }

    /// <summary>What the next start of this scenario costs, the count already raised by a win.</summary>
    private void ShowNextPrices()
    {
        Board.YanNumberShown = Board.SpecialShown = false;
        // Chapters count from 1 and the stored counts from 0; a chapter outside the book reads as
        // no plays.
        int count = RomanceBook.IsChapter(currentStageNum) ? Data.GetYanNumber(currentStageNum - 1) : 0;
        // The board shows either the count of free plays used or the premium price, so both flags
        // are cleared first and one is set.
        if (count < YanManager.FreePlays)
        {
            Board.YanNumberTxt = YanManager.Count(count);
            Board.YanNumberShown = true;
        }
        else
        {
            Board.SpecialTxt = YanManager.N0(YanManager.PlayPrice(count));
            Board.SpecialShown = true;
        }
        if (RomanceBook.IsPart(currentScenarioNum)) Board.YanFoodTxt = YanManager.N0(YanManager.FoodCost[currentScenarioNum - 1]);
    }

    /// <summary>
    /// Writes the drawn reward to the Board, adds it to the player's data and saves each changed
    /// value. Merit and premium are added to the totals first, and the saves then read the new
    /// totals back.
    /// </summary>
    private void PayRewards(RomanceReward r)
    {
        var heroes = Game.Heroes;
        var weapons = Game.Weapons;
        Board.RewardTxt[0] = r.Merit.ToString(CultureInfo.InvariantCulture);
        Board.RewardTxt[1] = r.Premium.ToString(CultureInfo.InvariantCulture);
        Board.RewardTxt[2] = Game.HeroTexts.GetHeroName(r.Hero);
        Board.RewardTxt[3] = Game.WeaponTexts.GetWeaponName(r.Treasure);
        Board.RewardHero = r.Hero;
        Board.RewardTreasure = r.Treasure;
        Board.RewardHeroGrade = heroes.GetGradeBand(r.Hero);
        Board.RewardTreasureGrade = weapons.Catalog.Weapons[r.Treasure].GradeBand;
        Data.SetContri(Data.GetContri() + r.Merit);
        saves.SaveContri(Data.GetContri().ToString(CultureInfo.InvariantCulture));
        Data.SetSpecial(Data.GetSpecial() + r.Premium);
        saves.SaveSpecial(Data.GetSpecial().ToString(CultureInfo.InvariantCulture));
        // A hero not yet owned (level below 1) joins at level 1; one already owned gives a piece
        // instead. The treasure below follows the same rule.
        if (heroes.heroLevel[r.Hero] < 1)
        {
            heroes.SetHeroLevel(r.Hero, 1, false);
            saves.SetHeroLevelInfo();
        }
        else
        {
            heroes.SetHeroPiece(r.Hero, heroes.heroPiece[r.Hero] + 1);
            saves.SetHeroPieceInfo();
        }
        if (weapons.weaponLevel[r.Treasure] < 1)
        {
            weapons.SetWeaponLevel(r.Treasure, 1, false);
            saves.SetWeaponLevelInfo();
        }
        else
        {
            weapons.SetWeaponPiece(r.Treasure, weapons.weaponPiece[r.Treasure] + 1);
            saves.SetWeaponPieceInfo();
        }
        Array.Fill(Board.RewardShown, true);
    }

    /// <summary>Another instant clear of the same scenario, without its dialogue; a refusal goes back to the stage.</summary>
    public void ButtonGotoContinue()
    {
        Board.WinNoticeShown = Board.ResultShown = false;
        // StartBattle shows the dialogue only while this switch is on.
        yanMgr.isScenarioOnOff = false;
        if (!yanMgr.ButtonStartYan((int)RomanceStart.InstantClear)) BackToStage();
    }

    public void ButtonCloseWin()
    {
        sounds.ButtonClickSoundOn();
        Board.WinNoticeShown = Board.ResultShown = false;
        BackToStage();
    }

    private void BackToStage()
    {
        // The stage's own enemy line-up is loaded before its battle is started again.
        Game.StageLineUp.SetEnemyByStage(Data.GetStageNum());
        stage.Camera.SetPosition();
        stage.Battle.ButtonBattleStart();
        Board.BattleUiShown = false;
    }
}

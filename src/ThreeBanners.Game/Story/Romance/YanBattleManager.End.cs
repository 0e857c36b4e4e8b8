/*
 * Settles deaths and the outcome of a romance battle. DeadHero and DeadEnemy count their side
 * down: the last hero's death loses, while a wave's last enemy death brings the next wave or,
 * after the final one, the win. Each outcome goes through BattleEnd, which claims the end once,
 * clears isBattleStart so that the frame steps and later deaths do nothing, and starts the result
 * sequence. isWin has to be set before BattleEnd is called.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Story;

// Deaths, waves and the end.
public sealed partial class YanBattleManager
{
    public void DeadHero(int hero)
    {
        // A death after the end changes nothing: the result is settled.
        if (!isBattleStart) return;
        int slot = Math.Max(0, Team.IndexOf(hero));
        HeroSlots.Die(slot);
        var b = Board.Heroes[slot];
        b.Interactable = false;
        b.DeadMaskFill = 1;
        b.DeadShown = true;
        b.SkillMaskShown = false;
        if (heroCount <= 1)
        {
            isWin = false;
            BattleEnd();
            return;
        }
        heroCount--;
    }

    public void DeadEnemy(int slot)
    {
        if (!isBattleStart || slot is < 0 or >= Slots) return;
        EnemySlots.Die(slot);
        Board.Enemies[slot].DeadMaskFill = 1;
        Board.Enemies[slot].DeadShown = true;
        if (enemyCount >= 2)
        {
            enemyCount--;
            return;
        }
        if (battleCount >= 2)
        {
            battleCount--;
            // battleCount holds the waves left, the current one included: with three waves it
            // drops from 3 to 2, and 3 - 2 + 1 calls wave 2; the next time 3 - 1 + 1 calls wave 3.
            NextWave(Waves - battleCount + 1);
            return;
        }
        isWin = true;
        BattleEnd();
    }

    private void NextWave(int wave)
    {
        CreateEnemies(currentStageNum, currentScenarioNum, wave);
        CollectEnemies();
        // The last death left this at 1; StartEnemy counts up again for each unit it finds.
        enemyCount = 0;
        for (int p = 0; p < Slots; p++)
        {
            StartEnemy(p);
            EnemySlots.isDead[p] = false;
            EnemySlots.curCooltime[p] = 0;
            Board.Enemies[p].DeadMaskFill = 0;
            Board.Enemies[p].DeadShown = false;
        }
    }

    public void BattleWin()
    {
        // Checked before isWin is written, because the result sequence reads isWin again after its
        // hold.
        if (battleEndLock) return;
        isWin = true;
        BattleEnd();
    }

    public void BattleLose()
    {
        if (battleEndLock) return;
        isWin = false;
        BattleEnd();
    }

    public void BattleEnd()
    {
        if (!end.Claim()) return;
        isBattleStart = false;
        BattlesEnded++;
        ResetHeroGauge();
        Board.ResultWon = isWin;
        if (isWin)
        {
            Board.ResultTxt = WinText;
            // Counted before the result sequence starts, so the prices shown there use the raised
            // count.
            if (RomanceBook.IsChapter(currentStageNum)) CountWin();
        }
        else
        {
            Board.ResultTxt = LossText;
        }
        Run(ResultCoroutine());
        isHeroSkillBlock = isEnemySkillBlock = false;
        Array.Clear(HeroSlots.isStun);
    }

    private void CountWin()
    {
        int c = currentStageNum - 1;
        Data.SetYanNumber(c, Data.GetYanNumber(c) + 1);
        saves.SetYanNumberInfo();
        if (Data.GetYanClearNumber(c) > 0 || currentScenarioNum != RomanceBook.PartsPerChapter) return;
        Data.SetYanClearNumber(c, 1);
        saves.SetYanClearNumberInfo();
    }

    /// <summary>Settles the scenario as a win without a fight; the menu has paid and stopped the stage battle.</summary>
    public void BattleAutoClear(int chapter, int part)
    {
        currentStageNum = chapter;
        currentScenarioNum = part;
        isWin = true;
        // A fought battle reopens the end in StartRealBattle; without this, an earlier battle's
        // claim would make BattleEnd return at once.
        end.Open();
        BattleEnd();
    }
}

using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

// Stopping the battle for another mode, and moving to another stage.
public sealed partial class BattleManager
{
    public const float CountDownSeconds = 3f;

    /// <summary>Stops the stage battle and puts the field back to its waiting state.</summary>
    /// <param name="isYan">1 from the romance mode, which sets the stage's enemies up itself.</param>
    public void BattleStop(int isYan)
    {
        isNext = isBefore = false;
        isBattleStart = false;
        moveCountDown?.Cancel();
        moveCountDown = null;
        Board.RestartShown = false;
        castles.StopBattle();
        Board.BattleMainShown = false;
        Board.ResultShown = false;
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = MaxText(HeroGauge.Max);
        camera.moveStart = false;
        RemoveUnits();
        PlaceFormationAgain();
        ResetEnemySlots();
        EnemyGauge.Reset(EnemyGauge.Max);
        Board.EnemySkillTxt = MaxText(EnemyGauge.Max);
        ResetHpAndStuns();
        castles.Player.SetCastleInfo();
        if (isYan == 0) stageMgr.SetStageEnemyInfo();
        // Another mode takes the field, or a move to another stage begins.
        services.Story.CloseStory();
    }

    private void RemoveUnits()
    {
        var heroes = World.FindWithTag(UnitTags.Hero).ToScratch(battlefield);
        foreach (var h in heroes) h.Destroy();
        battlefield.Return(heroes);
        var enemies = World.FindWithTag(UnitTags.Enemy).ToScratch(battlefield);
        foreach (var e in enemies) e.Destroy();
        battlefield.Return(enemies);
        Array.Clear(battleHeroes);
        Array.Clear(battleEnemies);
    }

    private void PlaceFormationAgain()
    {
        var formation = battleEquipMgr.heroEquipArr;
        for (int i = 0; i < Slots; i++)
        {
            var b = Board.Heroes[i];
            b.SkillMaskShown = true;
            b.SkillMaskFill = 0;
            b.Interactable = false;
            b.FaceWhite = false;
            b.DeadShown = false;
            HeroSlots.isDead[i] = false;
            if (formation[i] >= 0) battleEquipMgr.AddHeroEquip(formation[i], i, false);
        }
    }

    private void ResetEnemySlots()
    {
        for (int i = 0; i < Slots; i++)
        {
            Board.Enemies[i].DeadMaskFill = 0;
            Board.Enemies[i].DeadShown = false;
            EnemySlots.isDead[i] = false;
        }
    }

    private void ResetHpAndStuns()
    {
        for (int i = 0; i < Slots; i++)
        {
            Board.Heroes[i].Hp = 1f;
            Board.Heroes[i].StunShown = false;
        }
        HeroSlots.ClearBlocks();
        EnemySlots.ClearBlocks();
    }

    /// <summary>
    /// Stops and restarts the battle three seconds later. Refused while a battle is being settled: its
    /// result would otherwise start a second battle beside the restart.
    /// </summary>
    public bool SetStageMove()
    {
        if (battleEndLock) return false;
        BattleStop(0);
        moveCountDown = Run(ShowBattleStart());
        return true;
    }

    private IEnumerator<Wait> ShowBattleStart()
    {
        Board.RestartShown = true;
        float left = CountDownSeconds;
        while (left > 0)
        {
            Board.RestartTxt = ModeTimer.CountDownText(left);
            yield return Wait.NextFrame;
            left -= ModeTimer.Step(World.DeltaTime, World.TimeScale, ModeTimer.StageCountDownShare);
        }
        Board.RestartShown = false;
        moveCountDown = null;
        ButtonBattleStart();
    }
}

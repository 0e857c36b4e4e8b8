using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// The deaths, the end and the result.
public sealed partial class CombatBattleManager
{
    public void DeadHero()
    {
        if (!isBattleStart) return;
        HeroSlots.Die(Only);
        var b = Board.Heroes[Only];
        (b.Interactable, b.MaskShown, b.DeadShown, b.Hp) = (false, false, true, 0f);
        isWin = false;
        BattleEnd();
    }

    public void DeadEnemy()
    {
        if (!isBattleStart) return;
        EnemySlots.Die(Only);
        var b = Board.Enemies[Only];
        (b.MaskShown, b.DeadShown, b.Hp) = (false, true, 0f);
        isWin = true;
        BattleEnd();
    }

    /// <summary>Ends the running battle as a win at once; the screen may bind it.</summary>
    public void BattleWin()
    {
        if (!isBattleStart) return;
        isWin = true;
        BattleEnd();
    }

    /// <summary>Ends the running battle as a loss at once: the give-up button.</summary>
    public void BattleLose()
    {
        if (!isBattleStart) return;
        isWin = false;
        BattleEnd();
    }

    public void BattleEnd()
    {
        if (!isBattleStart || !end.Claim()) return;
        isBattleStart = false;
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = ArenaTexts.GaugeMax(HeroGauge.Max);
        Board.ResultIsWin = isWin;
        Board.ResultTxt = isWin ? ArenaTexts.Win : ArenaTexts.Loss;
        Board.WinEffectShown = isWin;
        Run(ResultCoroutine());
        HeroSlots.ClearBlocks();
        EnemySlots.ClearBlocks();
    }

    public IEnumerator<Wait> ResultCoroutine()
    {
        yield return Wait.For(ResultPause);
        Sounds.sfxBlock = true;
        Board.NoticePanelShown = true;
        Board.WinPanelShown = Board.LossPanelShown = false;
        if (isWin)
        {
            Board.WinTxt = "+" + ArenaTexts.Plain(Lobby.winPoint);
            Board.ContriTxt = ArenaTexts.Plain(Lobby.contriPoint);
            Board.WinPanelShown = true;
        }
        else
        {
            Board.LossTxt = "-" + ArenaTexts.Plain(Lobby.lossPoint);
            Board.LossPanelShown = true;
        }
        Board.ResultShown = true;
        yield return Wait.For(ResultSeconds);
        Board.ResultShown = Board.WinEffectShown = Board.BattleUiShown = false;
        Camera.SetPosition();
        Camera.combatMoveStart = false;
        World.FindWithTag(UnitTags.CombatHero).First?.Destroy();
        World.FindWithTag(UnitTags.CombatEnemy).First?.Destroy();
        combatHero = combatEnemy = null;
        var own = Board.Heroes[Only];
        (own.MaskShown, own.MaskFill, own.Interactable, own.DeadShown, own.StunShown) = (true, 1f, false, false, false);
        var foe = Board.Enemies[Only];
        (foe.MaskShown, foe.MaskFill, foe.DeadShown, foe.StunShown) = (true, 1f, false, false);
        if (OwnHero >= 0) Equip.AddCombatHeroEquip(OwnHero, false);
        EnemyGauge.Reset(EnemyGauge.Max);
        Board.EnemySkillTxt = ArenaTexts.GaugeMax(EnemyGauge.Max);
        Sounds.ChangeMainSound();
        Sounds.sfxBlock = false;
        Board.NoticePanelShown = false;
        IsBusy = false;
        Lobby.SetCombatResult(isWin ? 1 : 0);
        Stage.Battle.ButtonBattleStart();
    }
}

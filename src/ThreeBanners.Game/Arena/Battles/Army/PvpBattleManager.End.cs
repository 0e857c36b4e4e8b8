using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// Deaths, the end and the result.
public sealed partial class PvpBattleManager
{
    public const float ResultSeconds = 2f;

    /// <summary>An own hero died: the first slot holding it (slot 0 when none does).</summary>
    public void DeadHero(int hIndex)
    {
        if (!isBattleStart) return;
        int slot = Math.Max(0, Array.IndexOf(LineUp, hIndex));
        HeroSlots.Die(slot);
        var b = Board.Heroes[slot];
        b.Interactable = false;
        b.MaskShown = false;
        b.DeadShown = true;
        b.Hp = 0;
        if (heroCount <= 1) EndWith(false);
        else heroCount--;
    }

    /// <summary>An opponent unit died in its slot.</summary>
    public void DeadEnemy(int eIndex)
    {
        if (!isBattleStart || eIndex < 0 || eIndex >= Slots) return;
        EnemySlots.Die(eIndex);
        Board.Enemies[eIndex].DeadShown = true;
        Board.Enemies[eIndex].Hp = 0;
        if (enemyCount <= 1) EndWith(true);
        else enemyCount--;
    }

    /// <summary>Ends the running battle as a win at once; the screen may bind it.</summary>
    public void BattleWin() => EndWith(true);

    /// <summary>Ends the running battle as a loss at once: the give-up button.</summary>
    public void BattleLose() => EndWith(false);

    private void EndWith(bool won)
    {
        if (!isBattleStart) return;
        isWin = won;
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
        RemoveUnits(UnitTags.PvpHero);
        RemoveUnits(UnitTags.PvpEnemy);
        for (int i = 0; i < Slots; i++)
        {
            var b = Board.Heroes[i];
            (b.MaskShown, b.MaskFill, b.Interactable, b.DeadShown, b.StunShown) = (true, 1f, false, false, false);
            if (LineUp[i] >= 0) Equip.AddPvpHeroEquip(LineUp[i], i, false);
            (Board.Enemies[i].DeadShown, Board.Enemies[i].StunShown) = (false, false);
        }
        EnemyGauge.Reset(EnemyGauge.Max);
        Board.EnemySkillTxt = ArenaTexts.GaugeMax(EnemyGauge.Max);
        Sounds.ChangeMainSound();
        Sounds.sfxBlock = false;
        Board.NoticePanelShown = false;
        IsBusy = false;
        Lobby.SetPvpResult(isWin ? 1 : 0);
        Stage.Battle.ButtonBattleStart();
    }

    private void RemoveUnits(string tag)
    {
        var units = World.FindWithTag(tag).ToScratch(Field);
        foreach (var u in units) u.Destroy();
        Field.Return(units);
    }
}

/*
 * Carries a raid from a hero's death or the end of the clock to the return of the field. DeadHero
 * counts the fallen and calls BattleEnd on the last one; BattleEnd stops the frame step through
 * isBattleStart and starts ResultCoroutine. That routine shows the panel, waits, removes the
 * raid's units, resets the board and reports the score before the field is released.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// Deaths, the end, the result and the close.
public sealed partial class RaidBattleManager
{
    /// <summary>A raid hero died. After the end it only marks its slot.</summary>
    public void DeadHero(int hIndex)
    {
        int slot = Array.IndexOf(LineUp, hIndex);
        if (slot < 0) return;
        HeroSlots.Die(slot);
        var b = Board.Slots[slot].Skill;
        (b.Interactable, b.MaskShown, b.DeadShown, b.Hp) = (false, false, true, 0f);
        if (!isBattleStart) return;
        // The last hero ends the raid without being counted down: with three heroes the count goes
        // 3, 2, 1 and the third death lands here.
        if (heroCount <= 1)
        {
            isEnd = true;
            BattleEnd();
        }
        else heroCount--;
    }

    public void BattleEnd()
    {
        // isBattleStart is tested first, so a call before the fight does not use up the single
        // claim.
        if (!isBattleStart || !end.Claim()) return;
        isBattleStart = false;
        HeroGauge.Reset(Game.Town.GetSkillMaxPoint());
        Board.HeroSkillTxt = ArenaTexts.GaugeMax(HeroGauge.Max);
        if (isEnd)
        {
            Board.ResultTxt = ArenaTexts.RaidEnd;
            Board.WinEffectShown = true;
        }
        Run(ResultCoroutine());
        HeroSlots.ClearBlocks();
    }

    /// <summary>The units fight on under the result; their hits still count towards the score handed over.</summary>
    public IEnumerator<Wait> ResultCoroutine()
    {
        Sounds.sfxBlock = true;
        Board.NoticePanelShown = true;
        Board.EndPanelShown = false;
        if (isEnd)
        {
            // The panel's score and merit are worked out once, here; later hits change only the
            // score passed to SetRaidResult.
            Board.EndTxt = ArenaTexts.N0(currentRaidScore);
            raidContri = RaidTables.Merit(currentRaidScore);
            Board.ContriTxt = ArenaTexts.Plain(raidContri);
            Board.EndPanelShown = true;
        }
        Board.ResultShown = true;
        yield return ResultHold.For(World, ResultSeconds);
        Board.ResultShown = Board.WinEffectShown = Board.BattleUiShown = false;
        Camera.SetPosition();
        // The list is borrowed from the field, so it goes back through Return once the loop is
        // done with it.
        var heroes = World.FindWithTag(UnitTags.RaidHero).ToScratch(Field);
        foreach (var h in heroes) h.Destroy();
        Field.Return(heroes);
        World.FindWithTag(UnitTags.RaidEnemy).First?.Destroy();
        raidEnemy = null;
        for (int i = 0; i < Slots; i++)
        {
            var b = Board.Slots[i].Skill;
            (b.MaskShown, b.MaskFill, b.Interactable, b.DeadShown, b.StunShown) = (true, 1f, false, false, false);
            if (LineUp[i] >= 0) Equip.AddRaidHeroEquip(LineUp[i], i, false);
        }
        EnemyGauge.Reset(GeneralGaugeMax);
        Board.EnemySkillTxt = ArenaTexts.GaugeMax(GeneralGaugeMax);
        Sounds.ChangeMainSound();
        Sounds.sfxBlock = false;
        Board.NoticePanelShown = false;
        Lobby.SetRaidResult(currentRaidScore);
        Stage.Battle.ButtonBattleStart();
        // Released last, so Claim refuses a new raid until the score is reported and the stage
        // battle has been started.
        isRaid = IsBusy = false;
    }
}

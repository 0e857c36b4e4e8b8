/*
 * Ends the single combat at the first death, so no count of units is kept. DeadHero and DeadEnemy
 * mark the slot, set the outcome and call BattleEnd. ResultCoroutine then shows the result, clears
 * the units and the board, and reports to the lobby.
 */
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

    public override IEnumerator<Wait> ResultCoroutine()
    {
        // Leaves the field in view for 0.75 s before the result shows.
        yield return Wait.For(ResultPause);
        var result = ShowResult();
        while (result.MoveNext()) yield return result.Current;
        // The camera stops following before the units are destroyed.
        Camera.combatMoveStart = false;
        World.FindWithTag(UnitTags.CombatHero).First?.Destroy();
        World.FindWithTag(UnitTags.CombatEnemy).First?.Destroy();
        // Drops the references so that no destroyed unit is held until the next battle.
        combatHero = combatEnemy = null;
        var own = Board.Heroes[Only];
        (own.MaskShown, own.MaskFill, own.Interactable, own.DeadShown, own.StunShown) = (true, 1f, false, false, false);
        var foe = Board.Enemies[Only];
        (foe.MaskShown, foe.MaskFill, foe.DeadShown, foe.StunShown) = (true, 1f, false, false);
        // An index below zero means no hero was set, so there is nothing to equip again.
        if (OwnHero >= 0) Equip.AddCombatHeroEquip(OwnHero, false);
        CloseResult(Lobby.SetCombatResult);
    }
}

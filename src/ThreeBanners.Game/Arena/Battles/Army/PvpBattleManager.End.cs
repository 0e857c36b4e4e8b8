/*
 * Takes the units' deaths, counts both sides down and, after the last death on either side, shows
 * the result and clears the field. DeadHero and DeadEnemy act only while the battle runs, so a
 * late report changes nothing. ResultCoroutine destroys the units, resets the board for the lobby
 * and only then hands over the result.
 */
using ThreeBanners.Engine.Animation;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// Deaths, the end and the result.
public sealed partial class PvpBattleManager
{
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
        // The last death ends the battle without lowering the count: from two heroes, the first
        // death leaves 1 and the second is a loss.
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

    public override IEnumerator<Wait> ResultCoroutine()
    {
        // Stepping the inner coroutine by hand passes its waits on to whoever runs this one.
        var result = ShowResult();
        while (result.MoveNext()) yield return result.Current;
        RemoveUnits(UnitTags.PvpHero);
        RemoveUnits(UnitTags.PvpEnemy);
        for (int i = 0; i < Slots; i++)
        {
            var b = Board.Heroes[i];
            (b.MaskShown, b.MaskFill, b.Interactable, b.DeadShown, b.StunShown) = (true, 1f, false, false, false);
            if (LineUp[i] >= 0) Equip.AddPvpHeroEquip(LineUp[i], i, false);
            (Board.Enemies[i].DeadShown, Board.Enemies[i].StunShown) = (false, false);
        }
        CloseResult(Lobby.SetPvpResult);
    }

    private void RemoveUnits(string tag)
    {
        // The units are copied to a scratch list first, so destroying them cannot disturb the
        // walk; the list then goes back to the field.
        var units = World.FindWithTag(tag).ToScratch(Field);
        foreach (var u in units) u.Destroy();
        Field.Return(units);
    }
}

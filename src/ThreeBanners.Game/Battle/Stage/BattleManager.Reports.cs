/*
 * Takes the reports of units and castles and passes each, by its BattleCamp, to that side's skill
 * slots, the board or the battle's end. Stun and hit point reports with a slot outside the range
 * change nothing. A fallen castle leads through BattleWin or BattleLose to EndWith, which records
 * the outcome and calls BattleEnd.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Battle;

// What the stage's units and castles report.
public sealed partial class BattleManager
{
    private SkillSlots SlotsOf(BattleCamp camp) => camp == BattleCamp.Hero ? HeroSlots : EnemySlots;

    /// <summary>
    /// Heroes are looked up by unit index, enemies by slot, so both numbers must be passed.
    /// </summary>
    public void UnitDied(BattleCamp camp, int unitIndex, int slot)
    {
        if (camp == BattleCamp.Hero) DeadHero(unitIndex);
        else DeadEnemy(slot);
    }

    public void SetStunLabel(BattleCamp camp, int slot, bool shown)
    {
        if (slot < 0 || slot >= Slots) return;
        if (camp == BattleCamp.Hero) Board.Heroes[slot].StunShown = shown;
        else Board.Enemies[slot].StunShown = shown;
    }

    public void SetStunFlag(BattleCamp camp, int slot, bool stunned)
    {
        if (slot >= 0 && slot < Slots) SlotsOf(camp).isStun[slot] = stunned;
    }

    public void ShowStunnedNotice(BattleCamp camp)
    {
        if (camp == BattleCamp.Hero) ShowStunText();
    }

    public void SetSkillBlock(BattleCamp camp, bool blocked) => SlotsOf(camp).isSkillBlock = blocked;

    /// <summary>A later boost replaces an earlier one; the end of any boost puts the rate back to 1.</summary>
    public void StartSkillCoolTime(BattleCamp camp, float sEffect) => SlotsOf(camp).StartBoost(sEffect);

    public void EndSkillCoolTime(BattleCamp camp, float sEffect) => SlotsOf(camp).EndBoost();

    public void ShowUnitHp(BattleCamp camp, int slot, float hp, float maxHp)
    {
        // Enemy reports are ignored. 30 of 120 gives 0.25, and a maximum of 0 gives an empty bar
        // instead of a division by zero.
        if (camp == BattleCamp.Hero && slot >= 0 && slot < Slots)
            Board.Heroes[slot].Hp = maxHp > 0 ? Math.Clamp(hp / maxHp, 0f, 1f) : 0f;
    }

    public void AddRaidScore(long damage) { }

    public void CastleFallen(BattleCamp camp)
    {
        // The camp is the side whose castle fell, so an enemy fall is a win.
        if (camp == BattleCamp.Enemy) BattleWin();
        else BattleLose();
    }

    public void SetBattleEndLock(bool locked) => battleEndLock = locked;

    public void BattleWin() => EndWith(true);

    public void BattleLose() => EndWith(false);

    // A fall reported after the battle stopped or was already settled ends nothing.
    private void EndWith(bool won)
    {
        if (!isBattleStart || !end.Claim()) return;
        // Set before BattleEnd, which reads it to decide whether to pay.
        isWin = won;
        BattleEnd();
    }
}

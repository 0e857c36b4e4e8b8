/*
 * Passes on what the units report, by camp, to that side's skill slots, its board or the death
 * handlers. SlotsOf and BoardOf pick the side, and slot numbers outside the line-up are dropped
 * before they index anything. The methods named for one side do the same work as those that take a
 * camp.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// What the army battle's units report.
public sealed partial class PvpBattleManager
{
    private SkillSlots SlotsOf(BattleCamp camp) => camp == BattleCamp.Hero ? HeroSlots : EnemySlots;

    private ArenaSlotBoard[] BoardOf(BattleCamp camp) => camp == BattleCamp.Hero ? Board.Heroes : Board.Enemies;

    private static bool IsSlot(int slot) => slot >= 0 && slot < Slots;

    public void UnitDied(BattleCamp camp, int unitIndex, int slot)
    {
        // An own death is traced by hero index through the line-up, an opponent's by its slot.
        if (camp == BattleCamp.Hero) DeadHero(unitIndex);
        else DeadEnemy(slot);
    }

    public void OpenHeroStunTxt(int pos) => SetStunLabel(BattleCamp.Hero, pos, true);

    public void CloseHeroStunTxt(int pos) => SetStunLabel(BattleCamp.Hero, pos, false);

    public void OpenEnemyStunTxt(int pos) => SetStunLabel(BattleCamp.Enemy, pos, true);

    public void CloseEnemyStunTxt(int pos) => SetStunLabel(BattleCamp.Enemy, pos, false);

    /// <summary>
    /// Changes only the label on the board; whether an own skill can fire depends on the flag set
    /// by SetStunFlag.
    /// </summary>
    public void SetStunLabel(BattleCamp camp, int slot, bool shown)
    {
        if (IsSlot(slot)) BoardOf(camp)[slot].StunShown = shown;
    }

    public void SetStunFlag(BattleCamp camp, int slot, bool stunned)
    {
        if (IsSlot(slot)) SlotsOf(camp).isStun[slot] = stunned;
    }

    public void ShowStunnedNotice(BattleCamp camp)
    {
        if (camp == BattleCamp.Hero) ShowStunText();
        else ShowEnemyStunText();
    }

    /// <summary>
    /// One flag blocks the whole side, whereas a stun is kept for each slot.
    /// </summary>
    public void SetSkillBlock(BattleCamp camp, bool blocked) => SlotsOf(camp).isSkillBlock = blocked;

    public void StartHeroSkillCoolTime(float sEffect) => HeroSlots.StartBoost(sEffect);

    /// <summary>May come without a start; it only puts the rate back to 1.</summary>
    public void EndHeroSkillCoolTime() => HeroSlots.EndBoost();

    public void StartEnemySkillCoolTime(float sEffect) => EnemySlots.StartBoost(sEffect);

    public void EndEnemySkillCoolTime() => EnemySlots.EndBoost();

    public void StartSkillCoolTime(BattleCamp camp, float sEffect) => SlotsOf(camp).StartBoost(sEffect);

    /// <summary>
    /// The effect is not needed to end a boost, since the rate goes back to 1 whatever it was.
    /// </summary>
    public void EndSkillCoolTime(BattleCamp camp, float sEffect) => SlotsOf(camp).EndBoost();

    public void ShowUnitHp(BattleCamp camp, int slot, float hp, float maxHp)
    {
        // 30 of 120 shows as 0.25; a value below zero or above the maximum is clamped, and a
        // maximum of 0 shows an empty bar instead of dividing by zero.
        if (IsSlot(slot)) BoardOf(camp)[slot].Hp = maxHp > 0 ? Math.Clamp(hp / maxHp, 0f, 1f) : 0f;
    }

    /// <summary>
    /// Raid damage, a fallen castle and the end lock change nothing in an army battle.
    /// </summary>
    public void AddRaidScore(long damage) { }

    public void CastleFallen(BattleCamp camp) { }

    public void SetBattleEndLock(bool locked) { }
}

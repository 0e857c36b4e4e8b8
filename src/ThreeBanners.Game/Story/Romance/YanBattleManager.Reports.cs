/*
 * Turns the reports of the units on the field into battle state. Deaths go on to DeadHero or
 * DeadEnemy, stun and block flags go into the side's SkillSlots for the skill methods to read, and
 * labels and hit points go to the Board for the view. Label, flag and hit point reports with a
 * slot out of range are dropped.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Story;

// What the romance units report.
public sealed partial class YanBattleManager
{
    public void UnitDied(BattleCamp camp, int unitIndex, int slot)
    {
        // A hero is looked up in the team by its number, an enemy is known by its slot.
        if (camp == BattleCamp.Hero) DeadHero(unitIndex);
        else DeadEnemy(slot);
    }

    public void SetStunLabel(BattleCamp camp, int slot, bool shown)
    {
        if (slot is < 0 or >= Slots) return;
        if (camp == BattleCamp.Hero) Board.Heroes[slot].StunShown = shown;
        else Board.Enemies[slot].StunShown = shown;
    }

    public void SetStunFlag(BattleCamp camp, int slot, bool stunned)
    {
        if (slot is < 0 or >= Slots) return;
        (camp == BattleCamp.Hero ? HeroSlots : EnemySlots).isStun[slot] = stunned;
    }

    public void ShowStunnedNotice(BattleCamp camp)
    {
        if (camp == BattleCamp.Hero) ShowStunText();
    }

    public void SetSkillBlock(BattleCamp camp, bool blocked)
    {
        if (camp == BattleCamp.Hero) isHeroSkillBlock = blocked;
        else isEnemySkillBlock = blocked;
    }

    /// <summary>A cool-down boost shortens the recorded lengths only, so it shows on the masks alone.</summary>
    public void StartSkillCoolTime(BattleCamp camp, float sEffect) => ScaleLengths(camp, -sEffect);

    public void EndSkillCoolTime(BattleCamp camp, float sEffect) => ScaleLengths(camp, sEffect);

    private void ScaleLengths(BattleCamp camp, float share)
    {
        var lengths = (camp == BattleCamp.Hero ? HeroSlots : EnemySlots).maxCooltime;
        // A boost of 0.2 arrives here as -0.2, so a length of 10 becomes 8.
        for (int i = 0; i < lengths.Length; i++) lengths[i] += lengths[i] * share;
    }

    public void ShowUnitHp(BattleCamp camp, int slot, float hp, float maxHp)
    {
        if (camp != BattleCamp.Hero || slot is < 0 or >= Slots) return;
        // 150 of 200 gives 0.75; a maximum of zero or less gives an empty bar instead of a
        // division by zero.
        Board.Heroes[slot].Hp = maxHp > 0 ? Math.Clamp(hp / maxHp, 0f, 1f) : 0f;
    }

    public void AddRaidScore(long damage) { }

    public void CastleFallen(BattleCamp camp) { }

    /// <summary>
    /// Changes nothing: battleEndLock follows the end claim, which StartRealBattle and
    /// BattleAutoClear reopen.
    /// </summary>
    public void SetBattleEndLock(bool locked) { }
}

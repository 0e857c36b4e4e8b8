/*
 * Writes the two units' reports to the skill slots and board entry of the camp they come from.
 * Slot numbers and unit indexes passed in are ignored, because each side has only slot 0.
 * Cool-down boosts all go through Rescale, which changes the full length by a share of itself: a
 * start passes the effect as a negative share, an end as a positive one.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// What the two single-combat units report; there is one slot a side.
public sealed partial class CombatBattleManager
{
    private SkillSlots SlotsOf(BattleCamp camp) => camp == BattleCamp.Hero ? HeroSlots : EnemySlots;

    private ArenaSlotBoard BoardOf(BattleCamp camp) => camp == BattleCamp.Hero ? Board.Heroes[Only] : Board.Enemies[Only];

    public void UnitDied(BattleCamp camp, int unitIndex, int slot)
    {
        if (camp == BattleCamp.Hero) DeadHero();
        else DeadEnemy();
    }

    public void OpenHeroStunTxt() => Board.Heroes[Only].StunShown = true;

    public void CloseHeroStunTxt() => Board.Heroes[Only].StunShown = false;

    public void OpenEnemyStunTxt() => Board.Enemies[Only].StunShown = true;

    public void CloseEnemyStunTxt() => Board.Enemies[Only].StunShown = false;

    /// <summary>
    /// Only the label changes here; SetStunFlag sets the flag that stops the own skill.
    /// </summary>
    public void SetStunLabel(BattleCamp camp, int slot, bool shown) => BoardOf(camp).StunShown = shown;

    public void SetStunFlag(BattleCamp camp, int slot, bool stunned) => SlotsOf(camp).isStun[Only] = stunned;

    public void ShowStunnedNotice(BattleCamp camp)
    {
        if (camp == BattleCamp.Hero) ShowStunText();
        else ShowEnemyStunText();
    }

    /// <summary>
    /// The own block is tested in CheckHeroSkill and ButtonHeroSkill, the opponent's in
    /// CheckEnemySkill.
    /// </summary>
    public void SetSkillBlock(BattleCamp camp, bool blocked) => SlotsOf(camp).isSkillBlock = blocked;

    /// <summary>Only the full length moves, so only the fill shown changes: the cool-down still ends when its time is out.</summary>
    public void StartHeroSkillCoolTime(float sEffect) => Rescale(HeroSlots, -sEffect);

    public void EndHeroSkillCoolTime(float sEffect) => Rescale(HeroSlots, sEffect);

    public void StartEnemySkillCoolTime(float sEffect) => Rescale(EnemySlots, -sEffect);

    public void EndEnemySkillCoolTime(float sEffect) => Rescale(EnemySlots, sEffect);

    /// <summary>
    /// The share is taken from the present length: -0.25 turns 20 into 15, and 0.25 turns 20 into
    /// 25. A length of 0 stays 0.
    /// </summary>
    private static void Rescale(SkillSlots slots, float share)
    {
        float full = slots.maxCooltime[Only];
        slots.maxCooltime[Only] = full + full * share;
    }

    /// <summary>
    /// Same arithmetic as the methods named for one side, with the side picked by camp.
    /// </summary>
    public void StartSkillCoolTime(BattleCamp camp, float sEffect) => Rescale(SlotsOf(camp), -sEffect);

    public void EndSkillCoolTime(BattleCamp camp, float sEffect) => Rescale(SlotsOf(camp), sEffect);

    /// <summary>
    /// 45 of 60 shows as 0.75; the clamp holds the bar within 0 and 1, and a maximum of 0 gives an
    /// empty bar.
    /// </summary>
    public void ShowUnitHp(BattleCamp camp, int slot, float hp, float maxHp) =>
        BoardOf(camp).Hp = maxHp > 0 ? Math.Clamp(hp / maxHp, 0f, 1f) : 0f;

    /// <summary>
    /// Raid damage, a fallen castle and the end lock have no effect in single combat.
    /// </summary>
    public void AddRaidScore(long damage) { }

    public void CastleFallen(BattleCamp camp) { }

    public void SetBattleEndLock(bool locked) { }
}

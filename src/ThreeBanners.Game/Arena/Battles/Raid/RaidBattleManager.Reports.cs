/*
 * Takes in what units report during a raid and passes it to the hero slots and the board. Reports
 * carry a camp, and those that act do so just for the hero camp, so the general's stuns, blocks
 * and boosts change nothing here. Slot numbers are checked before they index an array, and a
 * hero's death goes on to DeadHero.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Arena;

// What the raid's heroes and general report.
public sealed partial class RaidBattleManager
{
    private static bool IsSlot(int slot) => slot >= 0 && slot < Slots;

    public void UnitDied(BattleCamp camp, int unitIndex, int slot)
    {
        if (camp == BattleCamp.Hero) DeadHero(unitIndex);
    }

    public void OpenHeroStunTxt(int pos) => SetStunLabel(BattleCamp.Hero, pos, true);

    public void CloseHeroStunTxt(int pos) => SetStunLabel(BattleCamp.Hero, pos, false);

    public void SetStunLabel(BattleCamp camp, int slot, bool shown)
    {
        // The label is display only; SetStunFlag sets the state that stops skills.
        if (camp == BattleCamp.Hero && IsSlot(slot)) Board.Slots[slot].Skill.StunShown = shown;
    }

    public void SetStunFlag(BattleCamp camp, int slot, bool stunned)
    {
        if (camp == BattleCamp.Hero && IsSlot(slot)) HeroSlots.isStun[slot] = stunned;
    }

    public void ShowStunnedNotice(BattleCamp camp)
    {
        if (camp == BattleCamp.Hero) ShowStunText();
    }

    public void SetSkillBlock(BattleCamp camp, bool blocked)
    {
        // One flag covers the whole side, unlike stuns, which are kept per slot.
        if (camp == BattleCamp.Hero) HeroSlots.isSkillBlock = blocked;
    }

    public void StartHeroSkillCoolTime(float sEffect) => HeroSlots.StartBoost(sEffect);

    public void EndHeroSkillCoolTime() => HeroSlots.EndBoost();

    public void StartSkillCoolTime(BattleCamp camp, float sEffect)
    {
        if (camp == BattleCamp.Hero) HeroSlots.StartBoost(sEffect);
    }

    public void EndSkillCoolTime(BattleCamp camp, float sEffect)
    {
        if (camp == BattleCamp.Hero) HeroSlots.EndBoost();
    }

    public void ShowUnitHp(BattleCamp camp, int slot, float hp, float maxHp)
    {
        // A maximum of zero gives an empty bar instead of a division by zero; 150 of 600 gives
        // 0.25.
        if (camp == BattleCamp.Hero && IsSlot(slot)) Board.Slots[slot].Skill.Hp = maxHp > 0 ? Math.Clamp(hp / maxHp, 0f, 1f) : 0f;
    }

    public void CastleFallen(BattleCamp camp) { }

    public void SetBattleEndLock(bool locked) { }
}

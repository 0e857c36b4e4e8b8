/*
 * Takes what units and castles report during a war battle and turns it into slot state, board
 * changes or calls that the attack and defence classes implement. The camp picks the side: HP
 * bars, stun labels and the stun notice are shown for the hero side only, while skill blocks, stun
 * flags and boosts apply to either side's slots.
 */
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.War;

// What the war's units and castles report.
public abstract partial class WarBattleCore
{
    public abstract void DeadHero(int heroIndex);

    protected abstract void DeadOther(int unitIndex, int slot);

    public void UnitDied(BattleCamp camp, int unitIndex, int slot)
    {
        if (camp == BattleCamp.Hero) DeadHero(unitIndex);
        else DeadOther(unitIndex, slot);
    }

    /// <summary>
    /// Pairs a camp's slots with the number it uses in this battle, so that a slot outside 0 to
    /// Count - 1, such as -1, is ignored by the methods that ask Has.
    /// </summary>
    private SkillSlotsOf Slots(BattleCamp camp) => new(camp == BattleCamp.Hero ? HeroSlots : EnemySlots, camp == BattleCamp.Hero ? HeroSlotCount : EnemySlotCount);

    private readonly record struct SkillSlotsOf(Battle.SkillSlots Slots, int Count)
    {
        public bool Has(int slot) => slot >= 0 && slot < Count;
    }

    public void SetStunLabel(BattleCamp camp, int slot, bool shown)
    {
        if (camp == BattleCamp.Hero && Slots(camp).Has(slot)) Board.Heroes[slot].StunShown = shown;
    }

    public void SetStunFlag(BattleCamp camp, int slot, bool stunned)
    {
        var s = Slots(camp);
        if (s.Has(slot)) s.Slots.isStun[slot] = stunned;
    }

    public void ShowStunnedNotice(BattleCamp camp)
    {
        if (camp == BattleCamp.Hero) StartSequence(ShowStunTextCo());
    }

    public void SetSkillBlock(BattleCamp camp, bool blocked) => Slots(camp).Slots.isSkillBlock = blocked;

    /// <summary>A later boost replaces an earlier one; any end puts the rate back to 1.</summary>
    public void StartSkillCoolTime(BattleCamp camp, float sEffect) => Slots(camp).Slots.StartBoost(sEffect);

    public void EndSkillCoolTime(BattleCamp camp, float sEffect) => Slots(camp).Slots.EndBoost();

    public void ShowUnitHp(BattleCamp camp, int slot, float hp, float maxHp)
    {
        // The bar holds a fraction: 30 of 120 gives 0.25, a negative hp gives 0, and a maxHp of 0
        // gives 0 without dividing.
        if (camp == BattleCamp.Hero && Slots(camp).Has(slot))
            Board.Heroes[slot].Hp = maxHp > 0 ? Math.Clamp(hp / maxHp, 0f, 1f) : 0f;
    }

    public void AddRaidScore(long damage) { }

    public abstract void CastleFallen(BattleCamp camp);

    /// <summary>The stage's lock is the stage battle's own.</summary>
    public void SetBattleEndLock(bool locked) { }
}

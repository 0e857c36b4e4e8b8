using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// The player's side of the skill check in the stage and war battles: every filled slot's button follows
/// the gauge and its cool-down, and the automatic skill picks one ready slot the gauge can pay for.
/// </summary>
public sealed class HeroSkillCheck
{
    private readonly SkillChoice choice = new();
    private readonly int[] costs = new int[SkillSlots.Count];
    private readonly bool[] eligible = new bool[SkillSlots.Count];

    /// <summary>
    /// Sets the buttons; <paramref name="heroes"/> holds each slot's hero, −1 for an empty one.
    /// Returns the slot the automatic skill fires now, or <see cref="SkillChoice.None"/> (always with it off).
    /// </summary>
    public int Check(float gauge, ReadOnlySpan<int> heroes, int[] skillPoints, SkillSlots slots, HeroSlotBoard[] buttons, bool auto, GameRandom random)
    {
        for (int i = 0; i < SkillSlots.Count; i++)
        {
            int h = heroes[i];
            costs[i] = h >= 0 ? skillPoints[h] : -1;
            eligible[i] = h >= 0 && slots.IsReady(i);
            if (h < 0) continue;
            var b = buttons[i];
            if (costs[i] > gauge)
            {
                if (b.Interactable) (b.Interactable, b.SkillMaskFill, b.FaceWhite) = (false, 0f, false);
            }
            else if (!slots.IsReady(i))
            {
                if (b.Interactable) (b.Interactable, b.FaceWhite) = (false, false);
            }
            else if (!b.Interactable) (b.Interactable, b.SkillMaskFill, b.FaceWhite) = (true, 1f, true);
        }
        if (!auto) return SkillChoice.None;
        int slot = choice.Draw(random, costs, eligible);
        if (slot == SkillChoice.None) return SkillChoice.None;
        return gauge >= costs[slot] && !slots.isSkillBlock && !slots.isStun[slot] ? slot : SkillChoice.None;
    }
}

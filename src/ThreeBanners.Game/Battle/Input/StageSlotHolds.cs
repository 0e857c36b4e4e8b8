using ThreeBanners.Engine.Scene;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Game.Battle;

/// <summary>
/// One hold control per stage slot card: each follows its card's press and release, and the stage
/// formation's redraw tells it which hero stands in its slot.
/// </summary>
public static class StageSlotHolds
{
    public static ButtonPressManager[] Attach(World world, IReadOnlyList<Button> cards, BattleManager battle,
        BattleEquipManager equip, ISkillInfoPanel panel)
    {
        var holds = new ButtonPressManager[cards.Count];
        for (int i = 0; i < cards.Count; i++)
        {
            var hold = world.Create("HeroBattleButton_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Add(new ButtonPressManager(battle, panel));
            cards[i].PointerDown += _ => hold.PointerDown();
            cards[i].PointerUp += _ => hold.PointerUp();
            holds[i] = hold;
        }
        void Redraw(FormationMode mode)
        {
            if (mode != FormationMode.Stage) return;
            for (int i = 0; i < holds.Length && i < equip.heroEquipArr.Length; i++) holds[i].heroIndex = equip.heroEquipArr[i];
        }
        equip.FormationDrawn += Redraw;
        Redraw(FormationMode.Stage);
        return holds;
    }
}

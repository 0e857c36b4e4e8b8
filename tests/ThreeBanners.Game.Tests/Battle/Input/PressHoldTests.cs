/*
 * Checks what a held button does between press and release, for hero skill buttons and for the
 * entries that select pieces. The hold components act on world frames, so each test presses, runs
 * a few frames of 0.02 s, releases and runs again before it reads the log. A single Panel double
 * receives the calls of every component under test, and the number and order of its log entries
 * are the result.
 */
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Tests.Battle.Stage;

namespace ThreeBanners.Game.Tests.Battle.Input;

public class PressHoldTests
{
    /// <summary>
    /// Stands in for both the skill panel and the piece selection, logging each call in order, so
    /// one list shows repeats as well as calls that should not come.
    /// </summary>
    private sealed class Panel : ISkillInfoPanel, IPieceSelection
    {
        public List<string> Log { get; } = [];

        public bool isDown { get; set; }

        public void ShowSkillInfo(int hIndex) => Log.Add("show " + hIndex);

        public void CloseSkillInfo() => Log.Add("close");

        public void ButtonSelectPiece(int index) => Log.Add("piece " + index);

        public void ButtonPointUp() => Log.Add("up");
    }

    [Fact]
    public void A_hold_outside_a_battle_shows_the_skill_until_release_even_when_a_battle_starts_during_it()
    {
        var f = new StageFixture();
        var panel = new Panel();
        var hold = f.World.Create("ButtonPress").Add(new ButtonPressManager(f.Battle, panel) { heroIndex = 4 });
        hold.PointerDown();
        f.Run(0.06f);
        // 0.06 s is three frames of 0.02 s, and a hold shows the skill again in each of them.
        Assert.Equal(3, panel.Log.Count(l => l == "show 4"));
        // The battle starts while the button is still down; the release must close the panel all
        // the same, or it would stay open over the battle.
        f.Stage.StartGame();
        hold.PointerUp();
        f.Run(0.04f);
        Assert.Single(panel.Log, l => l == "close");
        Assert.False(hold.isShow);

        // A press while the battle runs shows nothing.
        hold.PointerDown();
        f.Run(0.04f);
        Assert.Equal(3, panel.Log.Count(l => l == "show 4"));
    }

    [Fact]
    public void An_empty_slot_shows_and_hides_nothing()
    {
        var f = new StageFixture();
        var panel = new Panel();
        // No heroIndex is set here, so the component keeps its initial value, which counts as an
        // empty slot.
        var hold = f.World.Create("ButtonPress").Add(new ButtonPressManager(f.Battle, panel));
        hold.PointerDown();
        f.Run(0.04f);
        hold.PointerUp();
        f.Run(0.04f);
        Assert.Empty(panel.Log);
    }

    [Fact]
    public void A_stage_card_holds_the_hero_its_slot_was_last_drawn_with()
    {
        var f = new StageFixture();
        var panel = new Panel();
        var cards = Enumerable.Range(0, BattleManager.Slots).Select(i => new ThreeBanners.Engine.Ui.Button("ButtonHeroSkill:" + i, "")).ToList();
        var holds = StageSlotHolds.Attach(f.World, cards, f.Battle, f.Stage.Equip, panel);
        // There is one hold per card in slot order, each starting with the hero index the
        // formation array has for that slot.
        Assert.Equal(f.Stage.Equip.heroEquipArr, holds.Select(h => h.heroIndex));

        // A placement redraws the slots, and the card of slot 3 then holds that hero.
        f.Stage.Equip.AddHeroEquip(7, 3, false);
        cards[3].OnPointerDown(default);
        f.Run(0.04f);
        cards[3].OnPointerUp(default);
        f.Run(0.04f);
        Assert.Equal(["show 7", "show 7", "close"], panel.Log);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_held_piece_entry_selects_one_piece_a_frame_while_batch_selection_is_on(bool batch, int pieces)
    {
        var f = new StageFixture();
        // isDown is the batch selection switch: with it off, the same three frames select nothing.
        var panel = new Panel { isDown = batch };
        var entry = f.World.Create("SelectButton_07").Add(new PointControl(panel, "SelectButton_07"));
        entry.PointerDown();
        f.Run(0.06f);
        entry.PointerUp();
        f.Run(0.04f);
        Assert.Equal(pieces, panel.Log.Count(l => l == "piece 7"));
        // The release is reported once whether or not batch selection was on.
        Assert.Single(panel.Log, l => l == "up");
    }

    [Fact]
    public void A_held_treasure_entry_selects_by_its_index_and_its_release_tells_nothing()
    {
        var f = new StageFixture();
        var panel = new Panel { isDown = true };
        var entry = f.World.Create("SelectButton_42").Add(new WeaponPointControl(panel, "SelectButton_42"));
        entry.PointerDown();
        f.Run(0.04f);
        entry.PointerUp();
        f.Run(0.04f);
        // The index comes from the digits at the end of the name, 42 here.
        Assert.Equal(42, entry.wIndex);
        // Two frames give two selections, and no "up" follows, unlike with a PointControl entry.
        Assert.Equal(["piece 42", "piece 42"], panel.Log);
    }
}

/*
 * Runs the roster screens as a player would, with the layer, the managers and the data joined by a
 * RosterShowcase. A test opens a list through the manager, mounts the root, taps controls by the
 * name their handler gives them and then checks both the data and what is visible. The card lists
 * make only the rows near the view, so a card must be scrolled to and the root updated before it
 * can be found.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Battle;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.Town;

namespace ThreeBanners.Game.Tests.Town.Roster;

public class RosterScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        var problems = new List<string>();
        foreach (var screen in RosterGallery.Screens(art.Art))
        {
            var root = art.Mount(screen.Root);
            var path = RosterArtFixture.Save(root, screen.Name);
            var shown = ScreenShots.All(root).Where(c => c.IsVisibleInTree).ToList();
            // Problems are collected over all screens, so one run names every text that does not
            // fit; a text without a problem gives null and is dropped.
            problems.AddRange(shown.OfType<ITextDiagnostics>().Select(t => t.TextProblem).OfType<string>().Select(p => $"{screen.Name}: {p}"));
            var tappable = shown.Where(c => c.IsTappable).Select(c => c.Name).ToList();
            // The same hero's face may be on several of its treasures; each opens that hero.
            var named = tappable.Where(n => !n.StartsWith("ButtonHeroInfo:", StringComparison.Ordinal)).ToList();
            if (tappable.Contains("") || named.Count != named.Distinct().Count()) problems.Add($"{screen.Name}: buttons without a name of their own");
            Assert.True(new FileInfo(path).Length > 40_000, path);
        }
        Assert.Empty(problems);
    }

    [Fact]
    public void The_roster_makes_only_the_cards_in_view_and_refills_them_as_it_scrolls()
    {
        var showcase = new RosterGallery.RosterShowcase(art.Art);
        showcase.Heroes.ShowHeroList((int)FormationMode.Stage);
        var root = art.Mount(showcase.Root);
        var list = showcase.Layer.HeroRoster.Grid.List;

        // The pool fills the tallest the window gets, plus one row.
        int rowsInView = (int)Math.Ceiling(RosterLayout.Full.Height / (list.ItemHeight + list.Spacing)) + 1;
        // The upper bound comes from the full window height, not the number of heroes, so a list
        // that makes a card for each hero fails.
        Assert.InRange(list.CreatedRows, 4, rowsInView * RosterGridView.Columns);
        list.ScrollOffset = list.MaxScroll;
        // Scrolling alone does not refill the cards; this frame gives them their new heroes.
        root.Update(1f / 30);

        int last = showcase.Heroes.Core.Order[^1];
        Assert.NotNull(root.FindByName(Button.HandlerName("ShowHeroInfo", last, 1)));
        // The first hero's card is gone by now, since it was reused further down.
        Assert.Null(root.FindByName(Button.HandlerName("ShowHeroInfo", showcase.Heroes.Core.Order[0], 1)));
        // The bound still holds at the far end: scrolling refills cards and does not add to them.
        Assert.InRange(list.CreatedRows, 4, rowsInView * RosterGridView.Columns);
    }

    [Fact]
    public void A_hero_is_placed_by_tapping_its_card_and_then_a_slot_of_the_picker()
    {
        var showcase = new RosterGallery.RosterShowcase(art.Art);
        showcase.Heroes.ShowHeroList((int)FormationMode.Stage);
        var root = art.Mount(showcase.Root);
        // Looks for an owned hero without a mark, who is not the leader and does not share a
        // person with anyone placed, so that the placement can go through.
        int hero = showcase.Heroes.Core.Order.First(h => showcase.Heroes.Card(h).Owned && showcase.Heroes.Card(h).Mark == RosterMark.None
            && SamePersonFree(showcase, h));

        RosterArtFixture.Tap(root, Button.HandlerName("ShowHeroInfo", hero, 1));
        Assert.True(showcase.Layer.HeroDetail.IsOpen);
        Assert.True(showcase.Layer.Picker(FormationMode.Stage).Choosing);
        RosterArtFixture.Tap(root, "ButtonEquipHero:2");

        // The number after the colon in the tapped name is the index of the slot that must now
        // hold the hero.
        Assert.Equal(hero, showcase.Equip.heroEquipArr[2]);
        Assert.False(showcase.Layer.HeroDetail.IsOpen);
        Assert.Equal("배치되었습니다.", showcase.Notice.Text);
    }

    [Fact]
    public void The_hint_of_a_first_detail_goes_with_the_detail_when_a_placement_or_another_tab_closes_it()
    {
        var showcase = new RosterGallery.RosterShowcase(art.Art, showHint: true);
        showcase.Heroes.ShowHeroList((int)FormationMode.Stage);
        var root = art.Mount(showcase.Root);
        var hint = showcase.Layer.Hint;
        int hero = showcase.Heroes.Core.Order.First(h => showcase.Heroes.Card(h).Owned && showcase.Heroes.Card(h).Mark == RosterMark.None
            && SamePersonFree(showcase, h));

        RosterArtFixture.Tap(root, Button.HandlerName("ShowHeroInfo", hero, 1));
        Assert.True(hint.IsVisibleInTree);
        RosterArtFixture.Tap(root, "ButtonEquipHero:2");
        // The placement closes the detail but leaves the list open, so the hint has to follow the
        // detail and not the list.
        Assert.True(showcase.Heroes.IsListShown);
        Assert.False(hint.Visible);

        showcase.Heroes.ShowHeroInfo(hero, 1);
        Assert.True(hint.Visible);
        // The second way out: the whole roster is hidden from outside, and the hint is gone after
        // the next frame.
        showcase.Heroes.Hide();
        root.Update(1f / 30);
        Assert.False(hint.Visible);
    }

    [Fact]
    public void The_face_on_a_treasure_opens_the_hero_wearing_it_after_it_changed_hands()
    {
        var showcase = new RosterGallery.RosterShowcase(art.Art);
        int from = RosterGalleryState.Stage[0], to = RosterGalleryState.Stage[^1];
        // Read before the removal below empties the slot.
        int armour = showcase.Equip.weaponEquipArr[from, 1];
        showcase.Heroes.ShowHeroList((int)FormationMode.Stage);
        showcase.Heroes.ShowHeroInfo(from, 1);
        // The exchange happens while the detail of the first wearer is open. Both slots are
        // emptied first, so that the armour is free and the new wearer has room for it.
        showcase.Equip.RemoveWeaponEquip(from, 1);
        showcase.Equip.RemoveWeaponEquip(to, 1);
        showcase.Equip.AddWeaponEquip(to, armour, 1, false);
        var root = art.Mount(showcase.Root);

        RosterArtFixture.Tap(root, "ButtonEquipWeaponList:1");
        var grid = showcase.Layer.TreasureRoster.Grid.List;
        // The armour's card may lie outside the view, where no control exists for it; scrolling
        // and one frame make it, or Tap would throw.
        grid.ScrollToIndex(showcase.Treasures.Shown.ToList().IndexOf(armour));
        root.Update(1f / 30);
        RosterArtFixture.Tap(root, Button.HandlerName("ButtonHeroInfo", to));

        // The detail was showing the former wearer, so this proves that the face leads to the
        // present one.
        Assert.Equal(to, showcase.Heroes.Header!.Hero);
        Assert.True(showcase.Layer.HeroDetail.IsOpen);
    }

    /// <summary>
    /// True when no placed hero is the same person as h and h is not the leader. Negative entries
    /// are empty slots and are let through before SamePerson is asked.
    /// </summary>
    private static bool SamePersonFree(RosterGallery.RosterShowcase s, int h) =>
        s.Equip.heroEquipArr.All(p => p < 0 || !SamePersonGroups.SamePerson(p, h)) && h != s.Game.Town.GetMainCenterHeroEquip();
}

/*
 * Mounts the arena screens built by ArenaGallery and checks what a player would see and be able to
 * press. Controls are found by name and compared with the manager behind the screen, and the art
 * is loaded once for the class.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Tests.Look;
using ThreeBanners.Game.Tests.Town.Roster;

namespace ThreeBanners.Game.Tests.Arena;

public class ArenaScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Fact]
    public void Every_arena_screen_draws_with_its_texts_inside_their_boxes_and_its_buttons_named()
    {
        GalleryScreenCheck.DrawsWell(art, ArenaGallery.Screens(art.Art).Select(s => (s.Name, s.Root)));
    }

    [Fact]
    public void The_lobby_shows_the_drawn_house_team_and_the_loading_panel_blocks_the_buttons()
    {
        var screen = ArenaGallery.Screens(art.Art)[0];
        var root = art.Mount(screen.Root);
        var opponent = screen.Pvp.Army.Shown!;
        Assert.Contains(ScreenShots.All(root), c => c is Label { Text: var t } && t == opponent.Name && c.IsVisibleInTree);
        screen.Pvp.Army.Loading = true;
        screen.Pvp.Army.IsFree = true;
        // The flags were set directly on the manager's state, so the layer has to take them over
        // before the tap.
        root.FindByName("ArenaLayer")!.Update(0);
        ((ArenaLayer)root.FindByName("ArenaLayer")!).Sync();
        // Counting starts after the sync, so any change counted comes from the tap.
        int draws = 0;
        screen.Pvp.Changed += () => draws++;
        RosterArtFixture.Tap(root, "ButtonNextMatchUser");
        Assert.Equal(0, draws);
    }

    [Fact]
    public void Single_combat_shows_each_hero_as_a_full_figure_with_his_courtesy_name()
    {
        var game = new ThreeBanners.Game.Data.GameData(new ThreeBanners.Game.Battle.WeaponEquipGrid());
        // A view of one slot shows its hero as a figure in place of the card; the view of six
        // below has no figure.
        var side = new ArenaTeamView("MatchCombatUser", 1, art.Art, own: false);
        side.Show(game, "상대", 90, [4], [2], [1]);
        Assert.False(side.Cards[0].Visible);
        Assert.True(side.Figure!.Visible);
        Assert.Same(art.Art.Body(4), side.Figure.Body.Sprite);
        Assert.Equal((game.HeroTexts.GetHeroInfoName(4), "Lv.2"), (side.FigureName!.Text, side.FigureLevel!.Text));

        side.Clear("");
        Assert.False(side.Figure.Visible);
        Assert.Null(new ArenaTeamView("MatchUser", 6, art.Art, own: false).Figure);
    }
}

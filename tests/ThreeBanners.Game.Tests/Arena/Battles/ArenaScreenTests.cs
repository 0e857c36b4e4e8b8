/*
 * Mounts the screens that ArenaBattleGallery builds and checks that an arena layer is shown and
 * that the visible labels report no text problem. Get builds the gallery on first use and picks a
 * screen by name; the art fixture supplies icons, figures and fonts and is shared by the tests of
 * the class.
 */
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Arena;
using ThreeBanners.Game.Look.Figures;
using ThreeBanners.Game.Tests.Town.Roster;

namespace ThreeBanners.Game.Tests.Arena.Battles;

/// <summary>The battle screens as the gallery shows them: each draws, and its texts fit.</summary>
public class ArenaScreenTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    /// <summary>
    /// These names must match the gallery's exactly: Get uses Single, which throws for a missing or
    /// doubled name.
    /// </summary>
    public static TheoryData<string> Names =>
    [
        "arena-army-countdown", "arena-army-fight", "arena-army-period", "arena-army-give-up", "arena-army-win",
        "arena-combat-fight", "arena-combat-loss", "arena-raid-fight", "arena-raid-end",
    ];

    private IReadOnlyList<ArenaBattleGallery.Screen>? screens;

    private ArenaBattleGallery.Screen Get(string name)
    {
        // xUnit makes a new instance of the class for each test case, so this field saves repeated
        // building within one case, not across them.
        screens ??= ArenaBattleGallery.Screens(art.Icons, new FigureLibrary(art.Svg), art.Fonts);
        return screens.Single(s => s.Name == name);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ScreenDrawsWithTextsThatFit(string name)
    {
        var screen = Get(name);
        var root = art.Mount(screen.Root);
        RosterArtFixture.Save(root, name);
        Assert.Contains(screen.Root.Children, c => c is ArenaBattleLayer { Shown: true } or RaidBattleLayer { Shown: true });
        // Hidden labels are left out, and the problems are gathered into one list so that a
        // failure names all the labels at once.
        var problems = Labels(screen.Root).Where(l => l.IsVisibleInTree && l.TextProblem is not null)
            .Select(l => $"{l.Name}: {l.TextProblem}").ToList();
        Assert.Empty(problems);
    }

    [Fact]
    public void TheArmyScreenShowsBothPlayersAndTheResultItsBattleReached()
    {
        var s = Get("arena-army-win");
        art.Mount(s.Root);
        var layer = s.Showcase.Screens.Army;
        Assert.Equal("현덕공", layer.Names.PlayerName.Text);
        // The shown name is cut to twelve characters plus the ellipsis, the rule ArenaRulesTests
        // checks for PlainName.
        Assert.Equal("천하제일무적대장군조맹덕…", layer.Names.EnemyName.Text);
        Assert.True(layer.Result.Visible);
        Assert.Equal("승 리", layer.Result.Outcome.Text);
        Assert.Equal("+9", layer.Result.ScoreValue.Text);
        Assert.True(layer.Deck.Plates[5].IsEmpty);
    }

    private static IEnumerable<Label> Labels(Control c) =>
        c.Children.SelectMany(Labels).Concat(c is Label l ? [l] : []);
}

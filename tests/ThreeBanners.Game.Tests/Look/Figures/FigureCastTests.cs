/*
 * Checks the whole cast of figures against the content tables: every bone draws, motion fits the
 * troop class, and a person looks the same wherever they appear. The fixture supplies one shared
 * FigureLibrary, and its All method lists figures with a role used in failure messages. Several
 * tests collect offenders and assert that the list is empty, so one run reports them all. The
 * later tests cover index limits, archer template names and the numbering of face sets.
 */
using System.Xml.Linq;
using SkiaSharp;
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.Figures;

namespace ThreeBanners.Game.Tests.Look.Figures;

public class FigureCastTests(FigureFixture fixture) : IClassFixture<FigureFixture>
{
    [Fact]
    public void Every_hero_enemy_raid_general_and_archer_has_a_figure_whose_every_bone_parses_and_draws()
    {
        var blank = new List<string>();
        foreach (var (role, figure) in fixture.All())
        {
            var parts = figure.Parts;
            // Only bones that have a part are checked, since a figure need not fill its whole
            // skeleton.
            foreach (var bone in figure.Skeleton.DrawOrder.Where(parts.Has))
            {
                var doc = parts.BoneDocument(bone);
                XDocument.Parse(doc);
                Assert.DoesNotContain("@", doc);
                // The key holds both figure and bone, so no two drawings share a cached picture.
                var picture = fixture.Svg.Picture($"test/{figure.Key}/{bone}", () => doc);
                var image = fixture.Svg.Raster($"test/{figure.Key}/{bone}", picture, 48, 48);
                using var bitmap = SKBitmap.FromImage(image);
                // Well-formed markup can still draw nothing, so at least one pixel of the 48 by 48
                // image must have some alpha.
                if (!bitmap.Pixels.Any(p => p.Alpha > 0)) blank.Add($"{role} {bone}");
            }
            if (parts.ClosedHead is not null) XDocument.Parse(parts.BoneDocument(Bone.Head, eyesClosed: true));
        }
        Assert.Empty(blank);
    }

    [Fact]
    public void The_troop_class_shows_in_how_each_figure_moves()
    {
        var heroes = ContentTable.Load("Heroes/heroes.tsv");
        for (int r = 0; r < heroes.Count; r++)
        {
            int hero = heroes.Int(r, "hero");
            Assert.Contains(fixture.Figures.Hero(hero).Motion, Expected(heroes.Int(r, "troop_type")));
        }
        var kinds = ContentTable.Load("Enemies/enemy_kinds.tsv");
        for (int r = 0; r < kinds.Count; r++)
        {
            int kind = kinds.Int(r, "kind");
            // Kinds above LastGeneral are raid bosses, numbered from zero again: the first kind
            // after it becomes raid index 0.
            var figure = kind <= FigureLibrary.LastGeneral ? fixture.Figures.Enemy(kind, TroopColour.Red) : fixture.Figures.Raid(kind - FigureLibrary.LastGeneral - 1);
            Assert.Contains(figure.Motion, Expected(kinds.Int(r, "speciality")));
        }
    }

    /// <summary>
    /// Foot troops may carry either a blade or a pole. A number outside 1 to 14 gives an empty
    /// list, so the Contains check fails instead of letting an unknown class pass.
    /// </summary>
    private static MotionKind[] Expected(int troopType) => troopType switch
    {
        >= 1 and <= 4 => [MotionKind.Blade, MotionKind.Pole],
        5 or 6 => [MotionKind.Bow],
        >= 7 and <= 10 => [MotionKind.Fan],
        11 or 12 => [MotionKind.Rider],
        13 => [MotionKind.Ram],
        14 => [MotionKind.Catapult],
        _ => [],
    };

    [Fact]
    public void A_person_keeps_one_look_as_hero_as_general_and_as_raid_boss_and_two_names_never_share_one()
    {
        var heroes = ContentTable.Load("Heroes/heroes.tsv");
        var generals = ContentTable.Load("Enemies/general_names.tsv");
        var raid = ContentTable.Load("Enemies/legend_names.tsv");
        var appearances = new List<(string Name, Figure Figure)>();
        for (int r = 0; r < heroes.Count; r++) appearances.Add((heroes.Text(r, "name"), fixture.Figures.Hero(heroes.Int(r, "hero"))));
        for (int r = 0; r < generals.Count; r++) appearances.Add((generals.Text(r, "name"), fixture.Figures.Enemy(generals.Int(r, "kind"))));
        // Only the first word of a raid name is compared with the names in the other tables.
        for (int r = 0; r < raid.Count; r++) appearances.Add((raid.Text(r, "name").Split(' ')[0], fixture.Figures.Raid(raid.Int(r, "index"))));

        // The two loops together demand a one-to-one match: a name leads to a single person, and a
        // person carries a single name.
        foreach (var byName in appearances.GroupBy(a => a.Name))
            Assert.Single(byName.Select(a => a.Figure.Person).Distinct());
        foreach (var byPerson in appearances.GroupBy(a => a.Figure.Person))
            Assert.Single(byPerson.Select(a => a.Name).Distinct());
    }

    [Fact]
    public void No_two_people_differ_by_colour_alone()
    {
        // People are grouped by shape without regard to colour, and a group of two or more is
        // reported by its ids.
        var same = fixture.Figures.People.GroupBy(p => p.Shape).Where(g => g.Count() > 1).Select(g => string.Join(", ", g.Select(p => p.Id)));
        Assert.Empty(same);
    }

    [Fact]
    public void A_higher_grade_of_a_person_gains_finer_gear()
    {
        // Coloured figures are left out, and a figure reached through several roles counts once by
        // its key. Grouping by person and motion compares like with like, and only groups with
        // more than one finish have anything to compare.
        var byPerson = fixture.All().Select(a => a.Figure).Where(f => f.Colour is null).DistinctBy(f => f.Key)
            .GroupBy(f => (f.Person, f.Motion)).Where(g => g.Select(f => f.Finish).Distinct().Count() > 1);
        var flat = new List<string>();
        foreach (var looks in byPerson)
        {
            // Each step up in finish must add elements. A next look with the same number is
            // reported too, so a mere change of colour does not count as finer gear.
            var ordered = looks.OrderBy(f => f.Finish).ToList();
            for (int i = 1; i < ordered.Count; i++)
                if (Elements(ordered[i]) <= Elements(ordered[i - 1]))
                    flat.Add($"{looks.Key.Person} {ordered[i - 1].Finish}->{ordered[i].Finish}");
        }
        Assert.Empty(flat);
    }

    /// <summary>
    /// The count takes in each bone document's root element, so gaining a whole bone raises it as
    /// well as gaining detail.
    /// </summary>
    private static int Elements(Figure f) => f.Skeleton.DrawOrder.Where(f.Parts.Has).Sum(b => XDocument.Parse(f.Parts.BoneDocument(b)).Descendants().Count());

    [Theory]
    [InlineData("hero", 86)]
    [InlineData("hero", -1)]
    [InlineData("enemy", 96)]
    [InlineData("enemy", -1)]
    [InlineData("raid", 3)]
    [InlineData("archer-picture", 2)]
    [InlineData("troop-face", 20)]
    [InlineData("general-face", 19)]
    [InlineData("colour-set", 6)]
    public void An_index_outside_a_list_is_a_range_error(string list, int index)
    {
        var f = fixture.Figures;
        // The cast to object gives the branches a common type, as figures and faces differ. Troop
        // faces are asked for with set 1 and general faces with set 0, so 20 is just too high for
        // the first and 19 just too low for the second.
        Assert.Throws<ArgumentOutOfRangeException>(() => list switch
        {
            "hero" => (object)f.Hero(index),
            "enemy" => f.Enemy(index),
            "raid" => f.Raid(index),
            "archer-picture" => f.WallArcher(WallSide.Player, TroopColour.Blue, index),
            "troop-face" => f.EnemyFace(index, 1),
            "colour-set" => f.Enemy(3, index),
            _ => f.EnemyFace(index, 0),
        });
    }

    [Theory]
    [InlineData("Archer_0_G", WallSide.Player, 0, TroopColour.Green)]
    [InlineData("Archer_1_R", WallSide.Player, 1, TroopColour.Red)]
    [InlineData("EnemyArcher_1_P", WallSide.Enemy, 1, TroopColour.Purple)]
    public void Archer_templates_name_their_side_picture_and_colour(string template, WallSide side, int picture, TroopColour colour)
    {
        // The same instance must come back, so a template name and its separate parts lead to one
        // shared figure.
        Assert.Same(fixture.Figures.WallArcher(side, colour, picture), fixture.Figures.WallArcher(template));
    }

    /// <summary>
    /// The cases fail on a picture number beyond 1, a missing colour and a foreign prefix.
    /// Exceptions derived from ArgumentException are accepted too.
    /// </summary>
    [Theory]
    [InlineData("Archer_2_G")]
    [InlineData("Archer_1")]
    [InlineData("Hero_3")]
    public void A_name_that_is_no_archer_template_is_refused(string template)
    {
        Assert.ThrowsAny<ArgumentException>(() => fixture.Figures.WallArcher(template));
    }

    [Fact]
    public void Enemy_faces_follow_the_face_set_numbers()
    {
        var f = fixture.Figures;
        // For troops the set number picks the colour: 2 is purple, 3 is green and 5 is blue. A
        // general has one face whatever the set, as 0 and 6 show for kind 25.
        Assert.Same(f.Face(f.Enemy(5, TroopColour.Purple)), f.EnemyFace(5, 2));
        Assert.Same(f.Face(f.Enemy(5, TroopColour.Green)), f.EnemyFace(5, 3));
        Assert.Same(f.Face(f.Enemy(25)), f.EnemyFace(25, 0));
        Assert.Same(f.Face(f.Enemy(25)), f.EnemyFace(25, 6));
        Assert.NotSame(f.EnemyFace(5, 1), f.EnemyFace(5, 5));
        Assert.Same(f.Enemy(7, TroopColour.Blue), f.Enemy(7, 5));
        Assert.Same(f.Enemy(40), f.Enemy(40, 0));
    }
}

/*
 * Checks the geometry of the war map without drawing it: cities stay inside the border, keep their
 * real compass order, and no label covers a foreign piece. The tests read the static layout tables
 * and compare rectangles and positions, so moving a city or a painted name is judged here at once.
 */
using SkiaSharp;
using ThreeBanners.Game.Look.WarMap;

namespace ThreeBanners.Game.Tests.Look.WarMap;

public class WarMapLayoutTests
{
    /// <summary>
    /// Width of the border along each edge that markers and names must keep clear of.
    /// </summary>
    private const float Frame = 12;

    private static IEnumerable<int> Numbers => Enumerable.Range(1, WarMapLayout.CityCount);

    [Fact]
    public void Every_city_sits_inside_the_map_close_to_where_it_lies()
    {
        var inner = new SKRect(Frame, Frame, WarMapLayout.Width - Frame, WarMapLayout.Height - Frame);
        foreach (int n in Numbers)
        {
            var city = WarMapLayout.City(n);
            Assert.Equal(n, city.Number);
            Assert.True(inner.Contains(WarMapLayout.MarkerRect(n)), $"{city.Name}'s marker leaves the map");
            Assert.True(inner.Contains(WarMapLayout.LabelRect(n)), $"{city.Name}'s name leaves the map");
            // Moved aside for a neighbour by a few pixels at most, a tenth of a degree or so.
            Assert.True(city.Nudge.Length <= 16, $"{city.Name} is moved {city.Nudge.Length:0} px off its place");
        }
        // Cities are numbered from 1, so 0 and CityCount + 1 are the nearest numbers that must be
        // refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => WarMapLayout.CityPosition(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => WarMapLayout.CityPosition(WarMapLayout.CityCount + 1));
    }

    [Theory]
    [InlineData("성도", "장안", "낙양", "허창", "하비")]
    [InlineData("운남", "강주", "영안", "강릉", "강하")]
    [InlineData("천수", "상용", "양양", "수춘", "건업")]
    public void Cities_run_west_to_east_as_they_do_on_the_ground(params string[] westToEast)
    {
        // The list must equal its own sorted copy, so X may never fall from one name to the next;
        // equal values would pass.
        var x = westToEast.Select(n => Position(n).X).ToList();
        Assert.Equal(x.Order(), x);
    }

    [Theory]
    [InlineData("계", "남피", "업", "낙양", "양양", "강릉", "장사", "영릉")]
    [InlineData("천수", "한중", "자동", "성도", "강주", "운남")]
    [InlineData("북해", "하비", "건업", "오", "회계")]
    public void Cities_run_north_to_south_as_they_do_on_the_ground(params string[] northToSouth)
    {
        var y = northToSouth.Select(n => Position(n).Y).ToList();
        Assert.Equal(y.Order(), y);
    }

    [Fact]
    public void No_name_covers_another_name_a_marker_or_the_map_s_own_pieces()
    {
        // Pieces of one owner may touch each other (a city's marker and its own name); no others may.
        var pieces = new List<(string Owner, string What, SKRect Box)>
        {
            ("scroll", "title scroll", Cartouche.Box),
            ("compass", "compass", Cartouche.CompassBox),
        };
        foreach (int n in Numbers)
        {
            var name = WarMapLayout.City(n).Name;
            pieces.Add((name, name + " marker", WarMapLayout.MarkerRect(n)));
            pieces.Add((name, name + " name", WarMapLayout.LabelRect(n)));
        }
        // The owner is made from the text, so two painted names with the same text would not be
        // compared with each other.
        pieces.AddRange(MapLettering.Names.Select(m => ("painted " + m.Text, $"painted '{m.Text}'", MapLettering.Box(m))));

        var clashes = new List<string>();
        // Starting j after i compares each pair once. IntersectsWith needs a real overlap, so
        // boxes that merely share an edge do not clash.
        for (int i = 0; i < pieces.Count; i++)
            for (int j = i + 1; j < pieces.Count; j++)
                if (pieces[i].Owner != pieces[j].Owner && pieces[i].Box.IntersectsWith(pieces[j].Box))
                    clashes.Add($"{pieces[i].What} / {pieces[j].What}");
        Assert.Empty(clashes);
    }

    /// <summary>
    /// Single throws when a name is missing or occurs twice, so a misspelt name in the test data
    /// fails the test.
    /// </summary>
    private static SKPoint Position(string name) =>
        WarMapLayout.Cities.Single(c => c.Name == name).Position;
}

/*
 * Checks how a piece of SVG art is parsed, split into parts by bone and layer, and coloured from a
 * palette. Most tests parse one small inline fixture and look for marker paths in the SVG text of
 * the parts. The failure cases require a ContentException whose message leads back to the source
 * of the bad data.
 */
using ThreeBanners.Game.Data;
using ThreeBanners.Game.Look.Figures;

namespace ThreeBanners.Game.Tests.Look.Figures;

public class PieceTests
{
    /// <summary>
    /// Each path has its own coordinates, M0 0 to M4 4, so a test can tell from the output text
    /// which group was kept and where it went.
    /// </summary>
    private const string Fixture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 20 20" data-grip="bow" data-string="-1 -8 -1 8">
          <defs><clipPath id="~c"><circle r="5"/></clipPath></defs>
          <path d="M0 0" fill="@robe" clip-path="url(#~c)"/>
          <g data-finish="2"><path d="M1 1" fill="#e9b949"/></g>
          <g data-finish-below="2"><path d="M2 2" fill="#000"/></g>
          <g data-layer="back"><path d="M3 3"/></g>
          <g data-bone="ArmBack" data-box="-20 -20 5 5"><path d="M4 4"/></g>
        </svg>
        """;

    private static Piece Parse(string text = Fixture) => Piece.Parse("weapon", "fixture", "Figures/Pieces/weapon/fixture.svg", text);

    [Fact]
    public void Finish_keeps_the_finer_parts_and_drops_the_plain_ones_it_replaces()
    {
        // Finish 0 must keep the data-finish-below="2" group and drop the data-finish="2" one;
        // finish 2 must do the reverse.
        var plain = string.Concat(Parse().Parts(0, "a_", Bone.Weapon).Select(p => p.Svg));
        var fine = string.Concat(Parse().Parts(2, "a_", Bone.Weapon).Select(p => p.Svg));
        Assert.DoesNotContain("M1 1", plain);
        Assert.Contains("M2 2", plain);
        Assert.Contains("M1 1", fine);
        Assert.DoesNotContain("M2 2", fine);
        Assert.DoesNotContain("data-", fine);
    }

    [Fact]
    public void Parts_go_to_their_bone_and_layer_and_ids_are_made_unique()
    {
        var piece = Parse();
        // The prefix takes the place of the tilde: "~c" becomes "f9_c" both in the id and in the
        // url that refers to it. If only one of them changed, the clip path would no longer be
        // found.
        var parts = piece.Parts(0, "f9_", Bone.Weapon).ToList();
        var arm = Assert.Single(parts, p => p.Bone == Bone.ArmBack);
        Assert.Equal(-20, arm.Box.Left);
        Assert.False(arm.Placed);
        Assert.Contains(parts, p => p.Bone == Bone.Weapon && p.Layer == PieceLayer.Back && p.Svg.Contains("M3 3"));
        var main = Assert.Single(parts, p => p.Bone == Bone.Weapon && p.Layer == PieceLayer.Normal);
        Assert.Contains("id=\"f9_c\"", main.Svg);
        Assert.Contains("url(#f9_c)", main.Svg);
        Assert.Equal("bow", piece.Grip);
        // The data-string value "-1 -8 -1 8" holds two points, so the second tip is (-1, 8).
        Assert.Equal(8, piece.StringTips!.Value.B.Y);
    }

    /// <summary>
    /// Parsing and listing the parts both run inside the assertion, so it does not matter which
    /// stage finds the fault. ToList makes sure the parts are really walked.
    /// </summary>
    [Theory]
    [InlineData("<svg viewBox=\"0 0 1 1\"><g data-bone=\"Tail\"/></svg>", "no bone 'Tail'")]
    [InlineData("<svg><path/></svg>", "needs a viewBox")]
    [InlineData("<svg viewBox=\"0 0 1\"/>", "x y width height")]
    [InlineData("<svg viewBox=\"0 0 1 1\"><g data-finish=\"high\"/></svg>", "not a whole number")]
    [InlineData("<svg viewBox=\"0 0 1 1\"", "fixture.svg")]
    public void A_broken_piece_is_reported_with_its_file(string text, string message)
    {
        var e = Assert.Throws<ContentException>(() => Parse(text).Parts(0, "p_", Bone.Head).ToList());
        Assert.Contains(message, e.Message);
        Assert.Contains("fixture.svg", e.Message);
    }

    [Fact]
    public void Colours_fill_their_slots_with_shades_and_an_unknown_slot_names_its_piece()
    {
        var palette = new Palette();
        palette.Set("robe", Palette.Parse("#3f9d58", "test"));
        // Only "robe" is set, so the dark and light shades must be derived from it for no "@" to
        // remain.
        var filled = palette.Fill("<path fill=\"@robe\" stroke=\"@robe-dark\"/><path fill=\"@robe-light\"/>", "here");
        Assert.Contains("#3f9d58", filled);
        Assert.DoesNotContain("@", filled);
        // The caller passes the location text, and the message must repeat it along with the
        // unknown slot's name.
        var e = Assert.Throws<ContentException>(() => palette.Fill("<path fill=\"@cloak\"/>", "people.tsv:12 (someone)"));
        Assert.Contains("people.tsv:12", e.Message);
        Assert.Contains("cloak", e.Message);
        Assert.Throws<ContentException>(() => Palette.Parse("green", "people.tsv:3"));
    }
}

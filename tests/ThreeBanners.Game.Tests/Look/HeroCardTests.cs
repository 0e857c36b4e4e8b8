/*
 * Checks the layout of a hero card at narrow widths: the grade tag must start no further left than
 * the level badge ends, stay within the right margin, and show its text without a reported
 * problem.
 */
using SkiaSharp;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Tests.Town.Roster;

namespace ThreeBanners.Game.Tests.Look;

public class HeroCardTests(RosterArtFixture art) : IClassFixture<RosterArtFixture>
{
    [Theory]
    [InlineData(96, "SSS+", true)] // the arena lobby's narrow cards
    [InlineData(96, "SSS+", false)]
    [InlineData(96, "N", true)]
    [InlineData(111, "SSS+", true)] // the battle's cards
    public void The_grade_keeps_clear_of_the_level_badge_and_its_letters_fit(float width, string grade, bool sizedFirst)
    {
        var root = new UiRoot { Fonts = art.Fonts };
        var card = root.Add(new HeroCard("Card"));
        // The bounds are set before the texts in some cases and after them in others, because the
        // layout must come out right whichever changes last.
        if (sizedFirst) card.Bounds = SKRect.Create(0, 0, width, 136);
        card.Grade.Text = grade;
        card.Level = "147";
        if (!sizedFirst) card.Bounds = SKRect.Create(0, 0, width, 136);

        Assert.True(card.Grade.Bounds.Left >= card.LevelBadge.Bounds.Right,
            $"the grade tag starts at {card.Grade.Bounds.Left}, inside the level badge that ends at {card.LevelBadge.Bounds.Right}");
        // The tag keeps 8 units from the card's right edge, so on a card 96 wide it may end at 88;
        // the 0.01 allows for float rounding.
        Assert.True(card.Grade.Bounds.Right <= width - 8 + 0.01f);
        Assert.Null(card.Grade.Letter.TextProblem);
        Assert.Null(card.LevelBadge.Number.TextProblem);
    }
}

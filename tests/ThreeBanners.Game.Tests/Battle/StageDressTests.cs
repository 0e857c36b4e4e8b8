/*
 * Pins the rules that turn a stage number, unit kind or troop type into a colour, flag,
 * background, template name or icon. The rows sit mostly at the borders where a result changes.
 */
using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Tests.Battle;

public class StageDressTests
{
    private static readonly StageDress Dress = new();

    /// <summary>
    /// Stage 1001 dresses like stage 1, and 2551 counts as 551, so its purple next to the green of
    /// 550 marks a border between factions.
    /// </summary>
    [Theory]
    [InlineData(1, FactionColour.Yellow, 1, 2)]
    [InlineData(1001, FactionColour.Yellow, 1, 2)]
    [InlineData(550, FactionColour.Green, 2, 7)]
    [InlineData(2551, FactionColour.Purple, 5, 0)]
    [InlineData(1000, FactionColour.Purple, 5, 1)]
    [InlineData(185, FactionColour.Blue, 0, 0)]
    public void Colour_flag_and_background_follow_the_stage_within_its_cycle(int stage, FactionColour colour, int flag, int background)
    {
        Assert.Equal(colour, Dress.Colour(stage));
        Assert.Equal(flag, Dress.Flag(stage));
        Assert.Equal(background, Dress.Background(stage));
    }

    /// <summary>
    /// Kind 12 takes the suffix of stage 1's yellow, while kind 25 keeps one name under both yellow
    /// and purple.
    /// </summary>
    [Theory]
    [InlineData(12, 1, "Enemy_12_Y")]
    [InlineData(25, 1, "Enemy_25")]
    [InlineData(25, 551, "Enemy_25")]
    public void Troops_wear_the_faction_and_generals_their_own_look(int kind, int stage, string template) =>
        Assert.Equal(template, StageDress.EnemyTemplate(kind, Dress.Colour(stage)));

    /// <summary>
    /// Stage 1249 is back to archer 0, as 249 is, so the change at 250 is counted within each
    /// thousand.
    /// </summary>
    [Theory]
    [InlineData(249, "EnemyArcher_0_B")]
    [InlineData(250, "EnemyArcher_1_B")]
    [InlineData(1249, "EnemyArcher_0_B")]
    public void Archers_change_at_the_two_hundred_and_fiftieth_stage(int stage, string template) =>
        Assert.Equal(template, StageDress.ArcherTemplate(stage, FactionColour.Blue));

    [Theory]
    [InlineData(4, 0)]
    [InlineData(6, 1)]
    [InlineData(10, 2)]
    [InlineData(12, 3)]
    [InlineData(14, 4)]
    [InlineData(15, 0)]
    public void Troop_icons_by_troop_type(int type, int icon) => Assert.Equal(icon, StageDress.TroopIcon(type));
}

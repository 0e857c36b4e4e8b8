/*
 * Builds the command that stores an arena team from the command line. Create declares the
 * arguments and options, and its action turns the parsed values into one ArenaOpponent, which
 * OperatorCli.Run gets as work to do on the operators' interface. Ints and Floats split the lists;
 * they run only when the command is invoked, so a malformed list fails then and not while the
 * command is built.
 */
using System.CommandLine;
using System.Globalization;
using ThreeBanners.Database.Operators;

namespace ThreeBanners.Server;

/// <summary>add-opponent: a stored army-battle team with its class entries.</summary>
internal static class OpponentCommand
{
    public static Command Create(CommonOptions common)
    {
        var index = new Argument<int>("INDEX") { Description = "The opponent's account number; pick one no player holds." };
        var name = new Argument<string>("NAME");
        var score = new Argument<int>("SCORE") { Description = "Army-battle score." };
        var arenaClass = new Option<int>("--class") { Description = "Arena class 1..9.", DefaultValueFactory = _ => 1 };
        var heroes = new Option<string>("--heroes") { Description = "Six hero indices, -1 for empty: 0,4,5,-1,-1,-1", DefaultValueFactory = _ => "-1,-1,-1,-1,-1,-1" };
        var levels = new Option<string>("--levels") { DefaultValueFactory = _ => "0,0,0,0,0,0" };
        var classLevels = new Option<string>("--class-levels") { DefaultValueFactory = _ => "0,0,0,0,0,0" };
        var skillPoint = new Option<int>("--skill-point") { DefaultValueFactory = _ => 30 };
        var skillSpeed = new Option<float>("--skill-speed") { DefaultValueFactory = _ => 1f };
        var stats = new Option<string?>("--battle-data") { Description = "Six slots of nine stats: slots split by ';', stats by ','." };
        var command = new Command("add-opponent", "Places a stored army-battle team in the arena.")
        {
            index, name, score, arenaClass, heroes, levels, classLevels, skillPoint, skillSpeed, stats,
        };
        // The option objects are the keys by which the values are read back, so a new one must
        // also join the command's list above. With --battle-data "1,2;3,4" the slots become [1, 2]
        // and [3, 4]; without it the default BattleData of a throwaway opponent is taken.
        command.SetAction(r => OperatorCli.Run(common, r, ops => ops.AddArenaOpponentAsync(new ArenaOpponent
        {
            Index = r.GetValue(index),
            Name = r.GetValue(name)!,
            Score = r.GetValue(score),
            ArenaClass = r.GetValue(arenaClass),
            Heroes = Ints(r.GetValue(heroes)!),
            Levels = Ints(r.GetValue(levels)!),
            ClassLevels = Ints(r.GetValue(classLevels)!),
            SkillPoint = r.GetValue(skillPoint),
            SkillSpeed = r.GetValue(skillSpeed),
            BattleData = r.GetValue(stats) is { } s ? [.. s.Split(';').Select(Floats)] : new ArenaOpponent { Index = 0, Name = "-", Score = 0 }.BattleData,
        }).GetAwaiter().GetResult()));
        return command;
    }

    /// <summary>
    /// The invariant culture makes "0,4,-1" give 0, 4 and -1 on every machine. An empty part or a
    /// word throws FormatException, a number too large for an int OverflowException.
    /// </summary>
    private static int[] Ints(string list) => [.. list.Split(',').Select(p => int.Parse(p, NumberStyles.Integer, CultureInfo.InvariantCulture))];

    /// <summary>
    /// The comma only separates values; the decimal mark is a point whatever the machine's culture,
    /// so "1.5,2" gives 1.5 and 2.
    /// </summary>
    private static IReadOnlyList<float> Floats(string list) => [.. list.Split(',').Select(p => float.Parse(p, NumberStyles.Float, CultureInfo.InvariantCulture))];
}

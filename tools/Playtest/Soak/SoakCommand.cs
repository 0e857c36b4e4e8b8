/*
 * Turns the command line into one SoakRun and its result into the exit code: 0 for a pass, 1 for a
 * failed run, 2 for hours refused before anything starts. Create only declares the options and the
 * action, which runs when the parsed command is invoked. SoakRun writes the failure script itself;
 * the full log is written here, after Run returns.
 */
using System.CommandLine;
using System.Globalization;

namespace ThreeBanners.Playtest.Soak;

/// <summary>The soak's command line.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Game hours to play.", DefaultValueFactory = _ => 1 };
        var seed = new Option<ulong>("--seed") { Description = "Seed of the player and of the game.", DefaultValueFactory = _ => 1 };
        var server = new Option<string?>("--server") { Description = "Play against a database server at this address." };
        var serverData = new Option<string?>("--server-data") { Description = "The server's data folder, for the record check and the settlement." };
        var script = new Option<string?>("--script") { Description = "Where the script that shows a failure again is written." };
        var log = new Option<string?>("--log") { Description = "Where every line played is written, whether the run passes or fails." };
        var soak = new Command("soak", "Taps whatever can be tapped for game hours; exit code 1 at the first check that fails.")
        {
            hours, seed, server, serverData, script, log,
        };
        soak.SetAction(r =>
        {
            double h = r.GetValue(hours);
            // Put as !(h > 0) so that NaN, for which h > 0 is false, is refused too; infinity
            // passes that half and needs the second.
            if (!(h > 0) || !double.IsFinite(h))
            {
                Console.Error.WriteLine("--hours must be a positive number.");
                return 2;
            }
            ulong s = r.GetValue(seed);
            // The seed in the default name keeps different seeds apart; another failure with the
            // same seed overwrites the script.
            var path = r.GetValue(script) ?? Path.Combine(Path.GetTempPath(), string.Create(CultureInfo.InvariantCulture, $"soak-seed-{s}.play"));
            using var run = new SoakRun(Console.Out, s, h, path, r.GetValue(server), r.GetValue(serverData));
            int result = run.Run();
            if (r.GetValue(log) is { } logPath) run.Log.Write(logPath, s, result == 0 ? "passed" : "failed");
            return result;
        });
        return soak;
    }
}

using System.CommandLine;
using ThreeBanners.Playtest.Bench;
using ThreeBanners.Playtest.Gallery;
using ThreeBanners.Playtest.Script;
using ThreeBanners.Playtest.Soak;

namespace ThreeBanners.Playtest;

public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("Plays the game without a window, on a simulated clock.");

        var script = new Argument<FileInfo>("SCRIPT") { Description = "A play script: one command a line." };
        var seed = new Option<ulong>("--seed") { Description = "Seed of the game's random source.", DefaultValueFactory = _ => 1 };
        var server = new Option<string?>("--server") { Description = "Play against a database server at this address." };
        var serverData = new Option<string?>("--server-data") { Description = "The server's data folder, for get, stored, set and settle against it." };
        var play = new Command("play", "Runs a play script; exit code 1 at the first line that fails.") { script, seed, server, serverData };
        play.SetAction(r => Play(r.GetValue(script)!, r.GetValue(seed), r.GetValue(server), r.GetValue(serverData)));
        root.Subcommands.Add(play);

        var dir = new Argument<DirectoryInfo>("DIR") { Description = "Folder for the pictures and sounds." };
        var gallery = new Command("gallery", "Writes a picture of every screen and pop-up, and contact sheets of the art.") { dir };
        gallery.SetAction(r => GalleryWriter.Run(r.GetValue(dir)!.FullName, Console.Out));
        root.Subcommands.Add(gallery);

        var benchName = new Argument<string?>("NAME") { Description = "One benchmark; all when left out.", Arity = ArgumentArity.ZeroOrOne };
        var bench = new Command("bench", "Prints the benchmark figures: the median of several runs after a warm-up.") { benchName };
        bench.SetAction(r => BenchRunner.Run(r.GetValue(benchName), Console.Out));
        root.Subcommands.Add(bench);

        // The database bench's abuse, in a process of its own beside the players it is measured against.
        var abuseServer = new Argument<string>("URL") { Description = "The server to abuse." };
        var abuse = new Command(ThreeBanners.Database.Bench.AbuseProcess.Command, "Abuses a bench server until the input closes.") { abuseServer };
        abuse.Hidden = true;
        abuse.SetAction(r => ThreeBanners.Database.Bench.AbuseProcess.RunAsync(new Uri(r.GetValue(abuseServer)!), Console.Out).GetAwaiter().GetResult());
        root.Subcommands.Add(abuse);

        root.Subcommands.Add(SoakCommand.Create());

        var layout = new Command("start-layout", "Prints where a new player's start lies on the canvas, with a probe point of each step.");
        layout.SetAction(_ => StartLayout.Run(Console.Out));
        root.Subcommands.Add(layout);

        // A server for the game must ask for exactly this version, or the game asks for an update.
        var version = new Command("version", "Prints the version the game asks a database for.");
        version.SetAction(_ => Console.WriteLine(ThreeBanners.Game.Online.GameSession.DefaultVersion));
        root.Subcommands.Add(version);

        return root.Parse(args).Invoke();
    }

    private static int Play(FileInfo file, ulong seed, string? server, string? serverData)
    {
        if (!file.Exists)
        {
            Console.Error.WriteLine($"No script at {file.FullName}.");
            return 2;
        }
        using var runner = new ScriptRunner(Console.Out, seed, server, serverData: serverData);
        return runner.Run(File.ReadLines(file.FullName), file.Name);
    }
}

/*
 * Entry point of the server and of the operators' commands. Main builds the command tree, and the
 * chosen command's action reads its values through CommonOptions, which turns them into the data
 * folder and the core's options. For serve, the core is opened first, then the web host is built
 * on it, started and waited for. The exit code of the process is whatever the action returns.
 */
using System.CommandLine;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Settlement;

namespace ThreeBanners.Server;

public static class Program
{
    public static int Main(string[] args)
    {
        var root = new RootCommand("The shared database of Three Banners, and the operators' commands on it.");
        var common = new CommonOptions();
        foreach (var o in common.All) root.Options.Add(o);

        var urls = new Option<string?>("--urls") { Description = "Addresses to listen on; default " + ServerSettings.DefaultUrl + " (this machine only)." };
        var appVersion = new Option<string>("--app-version") { Description = "The version a new database asks clients to run.", DefaultValueFactory = _ => "1.0.0" };
        var noSettlement = new Option<bool>("--no-settlement") { Description = "Leave the daily settlement to the operators." };
        var parentPid = new Option<int?>("--parent-pid") { Description = "Stop by itself once the process with this id has ended (tests that start a server)." };
        var serve = new Command("serve", "Runs the server until it is stopped. Further standard ASP.NET Core settings may follow.")
        {
            urls, appVersion, noSettlement, parentPid,
        };
        // Tokens that serve does not know are collected instead of refused, and the action passes
        // them to the web host as its own arguments, for example --Limits:Connections=100.
        serve.TreatUnmatchedTokensAsErrors = false;
        serve.SetAction(r =>
        {
            var settings = new ServerSettings { DataFolder = common.DataFolder(r) };
            // Core leaves the settlement off, so it runs only here, where serve turns it on unless
            // --no-settlement is given.
            var options = common.Core(r, settings) with { InitialVersion = r.GetValue(appVersion)!, RunSettlement = !r.GetValue(noSettlement) };
            return Serve(options, settings, r.GetValue(urls), r.GetValue(parentPid), [.. r.UnmatchedTokens]);
        });
        root.Subcommands.Add(serve);
        foreach (var command in OperatorCli.Commands(common)) root.Subcommands.Add(command);
        return root.Parse(args).Invoke();
    }

    private static int Serve(DatabaseCoreOptions options, ServerSettings settings, string? urls, int? parentPid, string[] hostArgs)
    {
        // The core outlives the host: it is disposed when this method returns, after the shutdown
        // has been waited for, so requests still running do not lose their database. A null from
        // Open is fine for using and ends the process with code 1.
        using var core = Open(options);
        if (core is null) return 1;
        var app = ServerHost.Build(core, settings, urls, hostArgs);
        app.StartAsync().GetAwaiter().GetResult();
        if (parentPid is { } parent) ParentWatch.StopWhenGone(app.Lifetime, parent);
        // Read only after StartAsync, because a port given as 0 becomes a real one when the server
        // binds.
        foreach (var address in ServerHost.Addresses(app)) Console.WriteLine("listening " + address);
        Console.Out.Flush();
        app.WaitForShutdownAsync().GetAwaiter().GetResult();
        return 0;
    }

    /// <summary>
    /// Turns a store failure into a message on the error stream and null, which the caller must
    /// check. Other exceptions pass through.
    /// </summary>
    internal static DatabaseCore? Open(DatabaseCoreOptions options)
    {
        try
        {
            return DatabaseCore.Open(options);
        }
        catch (ThreeBanners.Database.Tree.StoreFailureException e)
        {
            Console.Error.WriteLine(e.Message);
            return null;
        }
    }
}

/// <summary>Options every command takes: where the data is, and when the day turns.</summary>
internal sealed class CommonOptions
{
    public Option<string> Data { get; } = new("--data")
    {
        Description = "The server's data folder.",
        DefaultValueFactory = _ => "data",
        Recursive = true,
    };

    public Option<string> Zone { get; } = new("--zone")
    {
        Description = "Time zone of the daily settlement.",
        DefaultValueFactory = _ => "Asia/Seoul",
        Recursive = true,
    };

    public Option<TimeSpan> SettleAt { get; } = new("--settle-at")
    {
        Description = "Time of day of the daily settlement, HH:MM.",
        DefaultValueFactory = _ => SettlementClock.DefaultTime,
        Recursive = true,
    };

    /// <summary>
    /// Main registers what is listed here, so an option missing from it would not be recognised.
    /// Recursive lets each be given after the subcommand's name too, as in "serve --data x".
    /// </summary>
    public IEnumerable<Option> All => [Data, Zone, SettleAt];

    /// <summary>
    /// A relative folder is resolved against the current directory: the default "data" started in
    /// /srv gives /srv/data.
    /// </summary>
    public string DataFolder(ParseResult r) => Path.GetFullPath(r.GetValue(Data)!);

    public DatabaseCoreOptions Core(ParseResult r, ServerSettings settings) => new()
    {
        File = settings.DatabaseFile,
        Settlement = new SettlementClock(SettlementClock.FindZone(r.GetValue(Zone)!), r.GetValue(SettleAt)),
        RunSettlement = false,
    };
}

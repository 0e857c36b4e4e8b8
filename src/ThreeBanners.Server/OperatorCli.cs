/*
 * Builds the command-line commands that act directly on the database. Each action defined here
 * hands its work to Run, which opens the database for that one command, passes its operator
 * interface to the action, and turns the outcome into the process's exit code. The work is
 * asynchronous underneath but is waited for inside the action, because the database is disposed as
 * soon as the action returns.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Operators;

namespace ThreeBanners.Server;

/// <summary>
/// The operators' commands, each on the database file of the data folder. They are best run while the
/// server is stopped: a running server's listeners learn of these changes only at their next read.
/// </summary>
internal static class OperatorCli
{
    /// <summary>
    /// An iterator: each command is built only when the caller's enumeration reaches it.
    /// </summary>
    public static IEnumerable<Command> Commands(CommonOptions common)
    {
        var settle = new Command("settle", "Runs the daily settlement now: rank lists and the season.");
        settle.SetAction(r => Run(common, r, ops =>
        {
            // Blocks on purpose: Run takes a plain Action, so an async lambda here would return at
            // its first await and go on working against a disposed database, with its exceptions
            // missed by Run.
            var report = ops.SettleAsync().GetAwaiter().GetResult();
            Console.WriteLine($"settled: army {report.ArmyRanks}, combat {report.CombatRanks}, raid {report.RaidRanks} ranked; season {report.Season}");
        }));
        yield return settle;

        var rankList = new Command("rank-list", "Writes the army-battle rank list alone, leaving the season.");
        rankList.SetAction(r => Run(common, r, ops =>
            Console.WriteLine($"army rank list: {ops.WriteArmyRankListAsync().GetAwaiter().GetResult().ArmyRanks} ranked")));
        yield return rankList;

        var version = new Argument<string>("VERSION") { Description = "The application version clients must run." };
        var setVersion = new Command("set-version", "Sets the version clients must run.") { version };
        setVersion.SetAction(r => Run(common, r, ops => ops.SetVersionAsync(r.GetValue(version)!).GetAwaiter().GetResult()));
        yield return setVersion;

        var code = new Argument<string>("CODE") { Description = "The coupon code, at most 10 characters." };
        var setCoupon = new Command("set-coupon", "Publishes the coupon code of the current coupon number.") { code };
        setCoupon.SetAction(r => Run(common, r, ops => ops.SetPublishedCouponAsync(r.GetValue(code)!).GetAwaiter().GetResult()));
        yield return setCoupon;

        // At least one code is required, so the parser rejects an empty list before the database
        // is opened.
        var codes = new Argument<string[]>("CODES") { Description = "Partner codes, each longer than 10 characters.", Arity = ArgumentArity.OneOrMore };
        var partner = new Command("add-partner-codes", "Adds partner-promotion coupon codes.") { codes };
        partner.SetAction(r => Run(common, r, ops => ops.AddPartnerCodesAsync(r.GetValue(codes)!).GetAwaiter().GetResult()));
        yield return partner;

        yield return OpponentCommand.Create(common);

        var confirm = new Option<bool>("--confirm") { Description = "Remove them; without it they are only listed." };
        var unvisited = new Command("remove-unvisited", "Lists, or with --confirm removes, accounts that never recorded a visit.") { confirm };
        unvisited.SetAction(r => Run(common, r, ops => Remove(ops, ops.AccountsWithoutVisits(), r.GetValue(confirm))));
        yield return unvisited;

        // The default applies when the option is left out, so --confirm alone removes accounts by
        // this moment.
        var before = new Option<long>("--before") { Description = "Last exit at or before this moment, ms since 1970 UTC.", DefaultValueFactory = _ => 1578402005447 };
        var confirmOld = new Option<bool>("--confirm") { Description = "Remove them; without it they are only listed." };
        var inactive = new Command("remove-inactive", "Lists, or with --confirm removes, accounts whose last exit is that old.") { before, confirmOld };
        inactive.SetAction(r => Run(common, r, ops => Remove(ops, ops.AccountsLeftBefore(r.GetValue(before)), r.GetValue(confirmOld))));
        yield return inactive;

        var getPath = new Argument<string>("PATH");
        var get = new Command("get", "Prints the stored JSON at a path.") { getPath };
        // A path with nothing stored prints the word null rather than an empty line.
        get.SetAction(r => Run(common, r, ops => Console.WriteLine(ThreeBanners.Database.Tree.JsonText.WriteOrNull(ops.Get(r.GetValue(getPath)!)) ?? "null")));
        yield return get;

        var setPath = new Argument<string>("PATH");
        var json = new Argument<string>("JSON");
        var set = new Command("set", "Stores a JSON value at a path (null removes it).") { setPath, json };
        // The text is parsed inside the action, so malformed JSON is reported by Run like any
        // other bad argument, and nothing is stored.
        set.SetAction(r => Run(common, r, ops => ops.SetAsync(r.GetValue(setPath)!, ParseJson(r.GetValue(json)!)).GetAwaiter().GetResult()));
        yield return set;
    }

    /// <summary>
    /// A null result means the JSON literal null, which removes the value; a parse failure throws
    /// instead, with the parser's message for the operator.
    /// </summary>
    private static JsonNode? ParseJson(string text) =>
        ThreeBanners.Database.Tree.JsonText.TryParse(text, out var value, out var error) ? value : throw new ArgumentException(error);

    /// <summary>
    /// The ids are printed before anything is removed, so the list is on screen even if the removal
    /// fails. The total is the length of that list: two ids with --confirm end in "removed 2
    /// accounts", and without it nothing changes.
    /// </summary>
    private static void Remove(OperatorCommands ops, IReadOnlyList<string> ids, bool confirmed)
    {
        foreach (var id in ids) Console.WriteLine(id);
        if (confirmed) ops.RemoveAccountsAsync(ids).GetAwaiter().GetResult();
        Console.WriteLine(confirmed
            ? $"removed {ids.Count.ToString(CultureInfo.InvariantCulture)} accounts"
            : $"{ids.Count.ToString(CultureInfo.InvariantCulture)} accounts would be removed; add --confirm to remove them");
    }

    /// <summary>
    /// Returns 0 when the action completes, and 1 when the database could not be opened or the
    /// action failed in one of the expected ways.
    /// </summary>
    internal static int Run(CommonOptions common, ParseResult r, Action<OperatorCommands> act)
    {
        // Only the data folder comes from the command line here; the other settings keep their
        // defaults.
        var settings = new ServerSettings { DataFolder = common.DataFolder(r) };
        using var core = Program.Open(common.Core(r, settings));
        if (core is null) return 1;
        try
        {
            act(core.Operator);
            return 0;
        }
        catch (Exception e) when (e is ArgumentException or FormatException or System.Text.Json.JsonException or ThreeBanners.Database.Tree.StoreFailureException)
        {
            // Expected failures show just their message, on the error stream; other exceptions
            // propagate. The filter sees the real exception type because GetAwaiter().GetResult()
            // rethrows it as it is, whereas Wait() or Result would wrap it in an
            // AggregateException and slip past.
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}

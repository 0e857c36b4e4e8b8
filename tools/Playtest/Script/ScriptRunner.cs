using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Headless;
using ThreeBanners.Playtest.Script.Server;
using ThreeBanners.Playtest.Script.Store;

namespace ThreeBanners.Playtest.Script;

/// <summary>
/// Runs a play script line by line against the headless game. The first line that fails, or any exception
/// in the game, stops the run; the same script and seed always print the same.
/// </summary>
public sealed class ScriptRunner : IDisposable
{
    private readonly TextWriter output;
    private readonly string baseFolder;
    private readonly ulong seed;
    private readonly string? serverUrl;
    private readonly string? serverData;
    private readonly string startScene;
    private readonly Lockstep lockstep = new();
    private readonly List<ScriptPlayer> players = [];
    private readonly ServerProcess? server;
    private ScriptPlayer current;

    /// <param name="serverData">The server's data folder, where its operator commands work; only with a server.</param>
    public ScriptRunner(TextWriter output, ulong seed, string? serverUrl = null, string? dataFolder = null, string startScene = "title",
        string? serverData = null)
    {
        this.output = output;
        this.seed = seed;
        this.serverUrl = serverUrl;
        this.serverData = serverData;
        this.startScene = startScene;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "tb-play-" + Guid.NewGuid().ToString("N"));
        baseFolder = Path.GetDirectoryName(Path.GetFullPath(DataFolder))!;
        server = ServerProcess.Find(serverData, serverUrl);
        current = AddPlayer(null, DataFolder);
    }

    /// <summary>The first player's data folder; each further player's lies beside it.</summary>
    public string DataFolder { get; }

    /// <summary>Leave the data folders behind at the end, for a game that is to start on them.</summary>
    public bool KeepData { get; init; }

    /// <summary>The game the script drives at this line.</summary>
    public HeadlessGame Game => current.Game;

    private ScriptPlayer AddPlayer(string? name, string folder)
    {
        // Each player draws from a seed of its own, so two new players do not play alike.
        var g = new HeadlessGame(folder, seed + (ulong)players.Count, serverUrl, startScene, lockstep);
        IOperatorAccess access = serverUrl is null ? new LocalOperator(g)
            : serverData is not null ? new ServerOperator(Path.GetFullPath(serverData))
            : new NoOperator();
        var player = new ScriptPlayer(name, g, new StoreAccess(g, access, output));
        players.Add(player);
        return player;
    }

    /// <summary>Runs the whole script; returns 0 when every line held, 1 otherwise.</summary>
    public int Run(IEnumerable<string> lines, string scriptName = "script")
    {
        int number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try
            {
                Execute(line);
            }
            catch (Exception e)
            {
                output.WriteLine($"{scriptName}:{number}: {line}");
                if (players.Count > 1) output.WriteLine($"  as {current.Name}");
                output.WriteLine(e is ScriptFailure or UnansweredException ? "  failed: " + e.Message : "  exception in the game: " + e);
                if (Game.IsRunning) PrintTexts();
                return 1;
            }
        }
        if (server is { IsRunning: false })
        {
            // Whoever started the server checks that it lived through the journey.
            output.WriteLine($"{scriptName}: the script ended with the server stopped; start it again with server start");
            return 1;
        }
        return 0;
    }

    public void Execute(string line)
    {
        var (command, rest) = Split(line);
        switch (command)
        {
            case "start":
                Start(rest);
                break;
            case "quit":
                RequireRunning();
                Game.Quit();
                break;
            case "wait":
                RequireRunning();
                Game.Run(Seconds(rest));
                break;
            case "tap":
                Tap(rest);
                break;
            case "type":
                RequireRunning();
                Game.Input(InputEvent.Typed(rest));
                break;
            case "compose":
                RequireRunning();
                Game.Input(InputEvent.Composing(rest));
                break;
            case "key":
                RequireRunning();
                Game.Input(InputEvent.KeyPress(rest switch
                {
                    "enter" => Key.Enter,
                    "escape" => Key.Escape,
                    _ => throw new ScriptFailure($"unknown key '{rest}'; use enter or escape"),
                }));
                break;
            case "expect":
                if (!Texts().Any(t => t.Contains(rest, StringComparison.Ordinal)))
                    throw new ScriptFailure($"no visible text contains '{rest}'");
                break;
            case "absent":
                if (Texts().FirstOrDefault(t => t.Contains(rest, StringComparison.Ordinal)) is { } found)
                    throw new ScriptFailure($"'{found}' is visible");
                break;
            case "until":
                Until(rest, present: true);
                break;
            case "fire":
                Fire(rest);
                break;
            case "while":
                Until(rest, present: false);
                break;
            case "texts":
                PrintTexts();
                break;
            case "shot":
                RequireRunning();
                Game.SavePng(ResolveOutput(rest));
                break;
            case "get":
                FlushOthers();
                current.Store.Get(rest);
                break;
            case "stored":
                FlushOthers();
                current.Store.Stored(rest);
                break;
            case "set":
                FlushOthers();
                current.Store.Set(rest);
                break;
            case "settle":
                FlushOthers();
                current.Store.Settle();
                break;
            case "player":
                SwitchPlayer(rest);
                break;
            case "server":
                Server(rest);
                break;
            default:
                throw new ScriptFailure($"unknown command '{command}'");
        }
    }

    private void SwitchPlayer(string name)
    {
        if (name.Length == 0) throw new ScriptFailure("a player's name is needed");
        if (players.Find(p => p.Name == name) is { } known)
        {
            current = known;
            return;
        }
        // The first name goes to the game the script has driven so far.
        if (players is [{ Name: null } first])
        {
            first.Name = name;
            return;
        }
        current = AddPlayer(name, DataFolder + "-" + players.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Frames run as fast as the machine allows again, after a server stop and start.</summary>
    public void KeepFastTime() => lockstep.KeepFastTime();

    private void Server(string rest)
    {
        if (server is null)
            throw new ScriptFailure("server stop and start need a server the journeys' server script started, with --server-data");
        switch (rest)
        {
            case "stop":
                // From here on the games wait for the real clock, on which the reconnection runs.
                lockstep.KeepRealTime();
                server.Stop();
                break;
            case "start":
                server.Start();
                break;
            default:
                throw new ScriptFailure($"unknown server command '{rest}'; use stop or start");
        }
    }

    /// <summary>What the other players' games wrote is in before an operator looks.</summary>
    private void FlushOthers()
    {
        foreach (var p in players)
            if (p != current) p.Store.Flush();
    }

    private void Start(string name)
    {
        if (Game.IsRunning) throw new ScriptFailure("the game is already running");
        const string StartButton = "ButtonStart";
        Game.Launch();
        bool named = false;
        // Pass the title by its start button, enter the name if the account is new, and run until the
        // cover over the main screen has gone: the stage battle has begun.
        for (int i = 0; i < 60 * 30; i++)
        {
            Game.Frame();
            var host = Game.Host!;
            if (host.Scenes.Active is null || host.Scenes.Loading is not null) continue;
            var ui = host.Ui!;
            if (ui.FindByName(StartButton) is { } start)
            {
                if (start.IsTappable && start.IsVisibleInTree) Tap(StartButton);
                continue;
            }
            if (ui.FindByName(StartGateView.NameFieldName) is { IsVisibleInTree: true } && !named)
            {
                if (name.Length == 0) return; // a bare start stops at the name step
                Tap(StartGateView.NameFieldName);
                Game.Input(InputEvent.Typed(name));
                Tap(StartGateView.ConfirmName);
                named = true;
                continue;
            }
            if (ui.FindByName("StartGate") is not { IsVisibleInTree: true }) return;
            if (ui.FindByName(StartGateView.RetryName) is { IsVisibleInTree: true })
                throw new ScriptFailure("starting failed: " + string.Join(" / ", Texts()));
        }
        throw new ScriptFailure("the game did not finish starting within 30 s");
    }

    private void Tap(string target)
    {
        RequireRunning();
        var root = Game.Ui;
        var candidates = ScreenReader.Candidates(root, target);
        if (candidates.Count == 0) throw new ScriptFailure($"nothing visible is named or captioned '{target}'");
        var control = ScreenReader.TapTarget(candidates[^1]);
        for (var p = control.Parent; p is not null; p = p.Parent)
            if (p is Engine.Ui.IScrollHost scroller) scroller.ScrollIntoView(control);
        if (!control.IsEnabledInTree) throw new ScriptFailure($"'{target}' is disabled");
        var r = control.CanvasBounds;
        var at = new SKPoint(r.MidX, r.MidY);
        var hit = root.HitTestCanvas(at);
        if (hit is null || !ScreenReader.IsSelfOrDescendant(hit, control))
            throw new ScriptFailure($"'{target}' is covered by {(hit is null ? "nothing that takes the pointer" : hit.ToString())}");
        Game.Tap(at);
    }

    /// <summary>Runs until some visible text contains the text, or, with <paramref name="present"/> false, none does.</summary>
    private void Until(string rest, bool present)
    {
        RequireRunning();
        var (secondsText, text) = Split(rest);
        float seconds = Seconds(secondsText);
        int frames = (int)MathF.Ceiling(seconds / HeadlessGame.FrameSeconds);
        for (int i = 0; i <= frames; i++)
        {
            if (Texts().Any(t => t.Contains(text, StringComparison.Ordinal)) == present) return;
            Game.Frame();
        }
        throw new ScriptFailure(present
            ? $"no visible text contained '{text}' within {secondsText} s"
            : $"a visible text still contained '{text}' after {secondsText} s");
    }

    /// <summary>
    /// Runs until the hero card glows, taps it as a player would, and fails unless the own gauge ("Gauge")
    /// dropped and the card's cool-down started: what a player sees of a skill that went off.
    /// </summary>
    private void Fire(string rest)
    {
        RequireRunning();
        var (secondsText, target) = Split(rest);
        int frames = (int)MathF.Ceiling(Seconds(secondsText) / HeadlessGame.FrameSeconds);
        for (int i = 0; i <= frames; i++)
        {
            if (ReadyCard(target) is { } card && OwnGauge() is { } gauge)
            {
                float before = gauge.Value;
                Tap(target);
                // A frame later the gauge has paid for the skill and the card's clock hand has started.
                Game.Frame();
                float after = gauge.Value;
                if (after >= before) throw new ScriptFailure($"the gauge did not drop when '{target}' was tapped ({before:0.000} → {after:0.000})");
                if (card.Ready || card.Cooldown.FillAmount <= 0)
                    throw new ScriptFailure($"'{target}' was tapped and the gauge dropped, but the card shows no cool-down");
                output.WriteLine($"  {target}: gauge {before:0.000} → {after:0.000}");
                return;
            }
            Game.Frame();
        }
        throw new ScriptFailure($"'{target}' did not glow within {secondsText} s");
    }

    private HeroCard? ReadyCard(string target) =>
        ScreenReader.Candidates(Game.Ui, target).LastOrDefault() is HeroCard { Ready: true, IsEmpty: false } card
        && ScreenReader.IsOnScreen(card) && card.IsEnabledInTree && card.IsTappable && Uncovered(card)
            ? card
            : null;

    private bool Uncovered(Engine.Ui.Control c)
    {
        var r = c.CanvasBounds;
        return Game.Ui.HitTestCanvas(new SKPoint(r.MidX, r.MidY)) is { } hit && ScreenReader.IsSelfOrDescendant(hit, c);
    }

    private ValueBar? OwnGauge() =>
        ScreenReader.Candidates(Game.Ui, "Gauge").LastOrDefault(c => ScreenReader.IsOnScreen(c)) as ValueBar;

    private List<string> Texts()
    {
        RequireRunning();
        return ScreenReader.VisibleTexts(Game.Ui);
    }

    private void PrintTexts()
    {
        output.WriteLine("  visible texts:");
        foreach (var t in Texts()) output.WriteLine("    " + t.Replace("\n", " / ", StringComparison.Ordinal));
        output.WriteLine("  tappable:");
        foreach (var c in ScreenReader.Tappables(Game.Ui))
            output.WriteLine($"    {c.Name}{(c.VisibleText is { Length: > 0 } t ? " \"" + t + "\"" : "")}");
    }

    private void RequireRunning()
    {
        if (!Game.IsRunning) throw new ScriptFailure("the game is not running; start it first");
    }

    private static float Seconds(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && float.IsFinite(s)
            ? s
            : throw new ScriptFailure($"'{text}' is not a number of seconds");

    private string ResolveOutput(string file) => Path.IsPathRooted(file) ? file : Path.Combine(Environment.CurrentDirectory, file);

    internal static (string head, string rest) Split(string line)
    {
        int space = line.IndexOf(' ');
        return space < 0 ? (line, "") : (line[..space], line[(space + 1)..].Trim());
    }

    public void Dispose()
    {
        foreach (var p in players) p.Game.Dispose();
        if (KeepData) return;
        foreach (var p in players)
        {
            try
            {
                if (Directory.Exists(p.DataFolder) && p.DataFolder.StartsWith(baseFolder, StringComparison.Ordinal))
                    Directory.Delete(p.DataFolder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover data folder in the temp directory harms nobody.
            }
        }
    }
}

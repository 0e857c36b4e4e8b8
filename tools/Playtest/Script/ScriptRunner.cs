using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Headless;
using ThreeBanners.Playtest.Script.Store;

namespace ThreeBanners.Playtest.Script;

/// <summary>
/// Runs a play script line by line against the headless game. The first line that fails, or any exception
/// in the game, stops the run; the same script and seed always print the same.
/// </summary>
public sealed class ScriptRunner : IDisposable
{
    private readonly TextWriter output;
    private readonly HeadlessGame game;
    private readonly string baseFolder;
    private readonly StoreAccess store;

    /// <param name="serverData">The server's data folder, where its operator commands work; only with a server.</param>
    public ScriptRunner(TextWriter output, ulong seed, string? serverUrl = null, string? dataFolder = null, string startScene = "title",
        string? serverData = null)
    {
        this.output = output;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "tb-play-" + Guid.NewGuid().ToString("N"));
        baseFolder = Path.GetDirectoryName(Path.GetFullPath(DataFolder))!;
        game = new HeadlessGame(DataFolder, seed, serverUrl, startScene);
        IOperatorAccess access = serverUrl is null ? new LocalOperator(game)
            : serverData is not null ? new ServerOperator(Path.GetFullPath(serverData))
            : new NoOperator();
        store = new StoreAccess(game, access, output);
    }

    public string DataFolder { get; }

    public HeadlessGame Game => game;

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
                output.WriteLine(e is ScriptFailure ? "  failed: " + e.Message : "  exception in the game: " + e);
                if (game.IsRunning) PrintTexts();
                return 1;
            }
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
                game.Quit();
                break;
            case "wait":
                RequireRunning();
                game.Run(Seconds(rest));
                break;
            case "tap":
                Tap(rest);
                break;
            case "type":
                RequireRunning();
                game.Input(InputEvent.Typed(rest));
                break;
            case "key":
                RequireRunning();
                game.Input(InputEvent.KeyPress(rest switch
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
                Until(rest);
                break;
            case "texts":
                PrintTexts();
                break;
            case "shot":
                RequireRunning();
                game.SavePng(ResolveOutput(rest));
                break;
            case "get":
                store.Get(rest);
                break;
            case "stored":
                store.Stored(rest);
                break;
            case "set":
                store.Set(rest);
                break;
            case "settle":
                store.Settle();
                break;
            default:
                throw new ScriptFailure($"unknown command '{command}'");
        }
    }

    private void Start(string name)
    {
        if (game.IsRunning) throw new ScriptFailure("the game is already running");
        const string StartButton = "ButtonStart";
        game.Launch();
        bool named = false;
        // Pass the title by its start button, enter the name if the account is new, and run until the
        // cover over the main screen has gone: the stage battle has begun.
        for (int i = 0; i < 60 * 30; i++)
        {
            game.Frame();
            var host = game.Host!;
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
                game.Input(InputEvent.Typed(name));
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
        var root = game.Ui;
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
        game.Tap(at);
    }

    private void Until(string rest)
    {
        RequireRunning();
        var (secondsText, text) = Split(rest);
        float seconds = Seconds(secondsText);
        int frames = (int)MathF.Ceiling(seconds / HeadlessGame.FrameSeconds);
        for (int i = 0; i <= frames; i++)
        {
            if (Texts().Any(t => t.Contains(text, StringComparison.Ordinal))) return;
            game.Frame();
        }
        throw new ScriptFailure($"no visible text contained '{text}' within {secondsText} s");
    }

    private List<string> Texts()
    {
        RequireRunning();
        return ScreenReader.VisibleTexts(game.Ui);
    }

    private void PrintTexts()
    {
        output.WriteLine("  visible texts:");
        foreach (var t in Texts()) output.WriteLine("    " + t.Replace("\n", " / ", StringComparison.Ordinal));
        output.WriteLine("  tappable:");
        foreach (var c in ScreenReader.Tappables(game.Ui))
            output.WriteLine($"    {c.Name}{(c.VisibleText is { Length: > 0 } t ? " \"" + t + "\"" : "")}");
    }

    private void RequireRunning()
    {
        if (!game.IsRunning) throw new ScriptFailure("the game is not running; start it first");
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
        game.Dispose();
        try
        {
            if (Directory.Exists(DataFolder) && DataFolder.StartsWith(baseFolder, StringComparison.Ordinal))
                Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover data folder in the temp directory harms nobody.
        }
    }
}

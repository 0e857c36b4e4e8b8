using System.Diagnostics;
using System.Globalization;
using ThreeBanners.Engine.Core;
using ThreeBanners.Playtest.Headless;
using ThreeBanners.Playtest.Script;
using ThreeBanners.Playtest.Script.Server;

namespace ThreeBanners.Playtest.Soak;

/// <summary>
/// A seeded player who taps whatever can be tapped, quits and comes back at random moments and plays on
/// through the daily settlements, while the checks watch the game. Every line it runs goes into a play
/// script, written out when a check fails, that shows the failure again.
/// </summary>
public sealed partial class SoakRun : IDisposable
{
    public const string PlayerName = "솔잎";
    private const int CheckEvery = 10;
    private static readonly TimeSpan Settlement = TimeSpan.FromHours(6); // 15:00 in Seoul is 06:00 UTC
    private static readonly string[] ChatLines = ["안녕하세요", "같이 싸워요", "오늘도 출정", "반갑습니다"];

    private readonly TextWriter output;
    private readonly ulong seed;
    private readonly double hours;
    private readonly string scriptPath;
    private readonly bool canReadStore;
    private readonly StringWriter capture = new();
    private readonly ScriptRunner runner;
    private readonly GameRandom random;
    private readonly TapWeights weights;
    private readonly FieldWatch field = new();
    private readonly ReplayLog log = new();
    private readonly HashSet<string> screens = new(StringComparer.Ordinal);
    private readonly Stopwatch real = new();
    private DateTimeOffset nextSettlement;
    private int hoursPrinted;
    private int taps;
    private int restarts;
    private int settlements;
    private int recordChecks;
    private int serverKills;

    // Only a server that the journeys' server script started can be killed and started again.
    private readonly bool killsServer;

    public SoakRun(TextWriter output, ulong seed, double hours, string scriptPath, string? serverUrl = null, string? serverData = null)
    {
        this.output = output;
        this.seed = seed;
        this.hours = hours;
        this.scriptPath = scriptPath;
        canReadStore = serverUrl is null || serverData is not null;
        killsServer = ServerProcess.Find(serverData, serverUrl) is not null;
        runner = new ScriptRunner(capture, seed, serverUrl, serverData: serverData);
        random = new GameRandom(seed * 0x9E3779B97F4A7C15UL + 1);
        weights = new TapWeights(random);
        nextSettlement = NextSettlementAfter(HeadlessGame.StartTime);
    }

    private HeadlessGame Game => runner.Game;

    /// <summary>Every line played so far; two runs with one seed play the same lines.</summary>
    public ReplayLog Log => log;

    private double GameHours => (Game.Clock.GetUtcNow() - HeadlessGame.StartTime).TotalHours;

    /// <summary>Plays until the game hours are up; 0 when every check held, 1 with the script written otherwise.</summary>
    public int Run()
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: seed {seed}, {hours:0.##} game hours"));
        real.Start();
        try
        {
            Launch();
            while (GameHours < hours) Step();
            Do("quit");
            output.WriteLine("soak: passed. " + Figures());
            return 0;
        }
        catch (Exception e)
        {
            string reason = e switch
            {
                SoakFailure f => f.Message,
                ScriptFailure s => "a line failed: " + s.Message,
                _ => "exception in the game: " + e,
            };
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"soak: FAILED at game hour {GameHours:0.00}: {reason}"));
            output.WriteLine("soak: " + Figures());
            if (Game.IsRunning) PrintScreen();
            var path = log.Write(scriptPath, seed, e is SoakFailure ? reason : reason.Split('\n')[0]);
            output.WriteLine($"soak: the script that shows it again: {path}");
            return 1;
        }
    }

    private string Figures() => string.Create(CultureInfo.InvariantCulture,
        $"game hours {GameHours:0.00}, real minutes {real.Elapsed.TotalMinutes:0.0}, screens seen {screens.Count}, " +
        $"controls tapped {weights.DistinctTapped}, taps {taps}, battles finished {field.BattlesFinished}, restarts {restarts}, " +
        $"settlements {settlements}, server kills {serverKills}, records checked {recordChecks}, quits that closed before storing all {unstoredAtQuit}, " +
        $"live objects at stage battle starts {field.LastLiveObjects} (most {field.MostLiveObjects}), battles seen: {string.Join(' ', field.BattlesSeen)}");

    /// <summary>Runs one script line and keeps it for the script.</summary>
    private void Do(string line)
    {
        log.Add(line);
        capture.GetStringBuilder().Clear();
        runner.Execute(line);
    }

    private void PrintScreen()
    {
        output.WriteLine("  visible texts:");
        foreach (var t in ScreenReader.VisibleTexts(Game.Ui).Take(40)) output.WriteLine("    " + t.Replace("\n", " / ", StringComparison.Ordinal));
        output.WriteLine("  tappable: " + string.Join(' ', SoakScreen.Choices(Game.Ui).Select(c => c.Target)));
    }

    private static DateTimeOffset NextSettlementAfter(DateTimeOffset t)
    {
        var day = new DateTimeOffset(t.UtcDateTime.Date, TimeSpan.Zero) + Settlement;
        return day > t ? day : day.AddDays(1);
    }

    public void Dispose()
    {
        runner.Dispose();
        capture.Dispose();
    }
}

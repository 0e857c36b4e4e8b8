using System.Diagnostics;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Client;
using ThreeBanners.Engine.Ui;
using ThreeBanners.Game.Online;
using ThreeBanners.Game.Scenes;
using ThreeBanners.Playtest.Headless;
using ThreeBanners.Playtest.Script;

namespace ThreeBanners.Playtest.Soak;

// The player's moves: taps, waits, typing, quitting and coming back.
public sealed partial class SoakRun
{
    /// <summary>Taps on one screen with no other screen coming before it counts as one with no way out.</summary>
    private const int StuckTaps = 60;
    private const double StuckSeconds = 90;
    private const int QuitOneIn = 300;
    private const int IdleOneIn = 80;
    private const int ServerKillOneIn = 1500;
    private const int ReconnectFrames = 10 * 60;

    private string screen = "";
    private int tapsOnScreen;
    private double secondsOnScreen;
    private readonly HashSet<string> triedHere = new(StringComparer.Ordinal);
    private Dictionary<string, string>? loadedRecord;
    private int refusedAtLoad;
    private int unstoredAtQuit;
    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(2);

    private void Launch()
    {
        Do("start " + PlayerName);
        field.Attach(Game.Host!.World);
        loadedRecord = null;
        NewScreen("");
    }

    private void Step()
    {
        if (Game.Host!.QuitRequested)
        {
            Restart();
            return;
        }
        CaptureLoadedRecord();
        if (random.Range(0, QuitOneIn) == 0)
        {
            Restart();
            return;
        }
        if (killsServer && random.Range(0, ServerKillOneIn) == 0)
        {
            // The server dies under the player and comes back a little later, as a host that restarts.
            Do("server stop");
            Wait(random.Range(5 * 60, 40 * 60));
            Do("server start");
            // The reconnection runs on the real clock; then the soak runs at full speed again.
            Wait(ReconnectFrames);
            runner.KeepFastTime();
            serverKills++;
            return;
        }
        if (random.Range(0, IdleOneIn) == 0)
        {
            // Leaves the game running on whatever screen, as a player does who looks away.
            Wait(random.Range(20 * 60, 300 * 60));
            NewScreen(SoakScreen.Signature(Game.Ui));
            return;
        }
        var sig = SoakScreen.Signature(Game.Ui);
        if (sig != screen) NewScreen(sig);
        var choices = SoakScreen.Choices(Game.Ui);
        if (choices.Count > 0)
        {
            var choice = weights.Pick(choices, tapsOnScreen, triedHere);
            triedHere.Add(choice.Target);
            Do("tap " + choice.Target);
            taps++;
            tapsOnScreen++;
            if (Game.Ui.Focused is TextField) Chat();
        }
        int frames = random.Range(12, 150);
        Wait(frames);
        secondsOnScreen += frames * (double)HeadlessGame.FrameSeconds;
        if (SoakScreen.Signature(Game.Ui) != screen) return;
        bool allTried = choices.All(c => triedHere.Contains(c.Target));
        if (tapsOnScreen >= StuckTaps && secondsOnScreen >= StuckSeconds && allTried)
            throw new SoakFailure($"a screen with no way out: {tapsOnScreen} taps in {secondsOnScreen:0} s on it changed nothing ({screen})");
        if (choices.Count == 0 && secondsOnScreen >= StuckSeconds)
            throw new SoakFailure($"a screen with nothing to tap for {secondsOnScreen:0} s");
    }

    private void NewScreen(string sig)
    {
        screen = sig;
        if (sig.Length > 0) screens.Add(sig);
        tapsOnScreen = 0;
        secondsOnScreen = 0;
        triedHere.Clear();
    }

    private void Chat()
    {
        Do("type " + ChatLines[random.Range(0, ChatLines.Length)]);
        Do("key enter");
    }

    /// <summary>Runs frames, checking between them; the script's wait stops where a failed check stopped.</summary>
    private void Wait(int frames)
    {
        log.Add(ReplayLog.Wait(frames));
        int done = 0;
        try
        {
            for (; done < frames; done++)
            {
                Game.Frame();
                if ((done + 1) % CheckEvery == 0) CheckAll();
            }
        }
        catch (SoakFailure)
        {
            log.CutLastWait(done + 1);
            throw;
        }
        CheckAll();
        if (Game.Clock.GetUtcNow() >= nextSettlement)
        {
            nextSettlement = nextSettlement.AddDays(1);
            Do("settle");
            settlements++;
            output.WriteLine("soak: " + capture.ToString().Trim());
        }
        while (GameHours >= hoursPrinted + 1)
        {
            hoursPrinted++;
            output.WriteLine($"soak: hour {hoursPrinted}: " + Figures());
        }
    }

    private void CheckAll()
    {
        field.Check();
        if (Services() is { } s && s.Session.Game.IsRunning && Balances.Negative(s.Game) is { } why) throw new SoakFailure(why);
    }

    private MainServices? Services() => Game.Host?.Scenes.Active is MainFrameScene { Services: { } s } ? s : null;

    /// <summary>Memory right after the record loaded, for the children a game never stores until they change.</summary>
    private void CaptureLoadedRecord()
    {
        if (loadedRecord is not null || Services() is not { } s || !s.Session.Game.IsRunning) return;
        loadedRecord = RecordCheck.FromMemory(s.Session.Db.Targets);
        refusedAtLoad = s.Session.Db.RefusedWrites;
    }

    private void Restart()
    {
        var s = Services();
        var before = s is not null && s.Session.Game.IsRunning && loadedRecord is not null ? RecordCheck.FromMemory(s.Session.Db.Targets) : null;
        field.Detach();
        Do("quit");
        restarts++;
        if (s is not null) AwaitClosed(s.Session.Client);
        // The state outlives the closed world, so memory can be read again as the quit left it.
        if (before is not null && canReadStore)
            CompareStored(before, RecordCheck.FromMemory(s!.Session.Db.Targets), loadedRecord!, s.Session.Db.RefusedWrites - refusedAtLoad);
        Launch();
    }

    /// <summary>
    /// The quit gives up after some game seconds, and those pass in a blink here: wait on the real clock
    /// until the closing client has stored what it still held.
    /// </summary>
    private void AwaitClosed(IDatabaseClient client)
    {
        var limit = Stopwatch.StartNew();
        while (client.PendingFrames > 0 && limit.Elapsed < CloseLimit) Thread.Sleep(1);
        if (client.PendingFrames > 0) unstoredAtQuit++;
    }

    private void CompareStored(Dictionary<string, string> before, Dictionary<string, string> after, Dictionary<string, string> loaded,
        int refused)
    {
        Do("get $me/user_info");
        var stored = JsonNode.Parse(capture.ToString());
        var diffs = RecordCheck.Differences(before, after, loaded, stored);
        recordChecks++;
        if (diffs.Count > 0) throw new SoakFailure($"the stored record differs from memory after a quit ({refused} saves refused since the record loaded):\n  " +
                string.Join("\n  ", diffs));
    }
}

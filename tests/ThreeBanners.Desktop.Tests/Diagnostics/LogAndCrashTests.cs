/*
 * Checks the files and lines that diagnostics leave behind: the rolling game log, the crash report
 * and the printed measures. The file tests work in a temporary folder and dispose a log before
 * reading its file or opening it again.
 */
using System.Globalization;
using ThreeBanners.Desktop.Diagnostics;

namespace ThreeBanners.Desktop.Tests.Diagnostics;

public class LogAndCrashTests
{
    [Fact]
    public void TheLogRollsOverAndKeepsOneOldFile()
    {
        using var dir = new TempFolder();
        var line = new string('x', 1000);
        using (var log = new GameLog(dir.Path))
        {
            // Writes about three times RollBytes, enough to roll over more than once. The second
            // roll has to replace game.log.1, so there are still only two files afterwards.
            for (int i = 0; i < GameLog.RollBytes / 1000 * 3; i++) log.Info(line);
            log.Warn("the last line");
        }

        var files = Directory.GetFiles(dir.Path).Select(f => Path.GetFileName(f)).Order().ToArray();
        Assert.Equal(["game.log", "game.log.1"], files);
        Assert.True(new FileInfo(Path.Combine(dir.Path, "game.log")).Length < GameLog.RollBytes);
        Assert.EndsWith("WARN  the last line", File.ReadAllLines(Path.Combine(dir.Path, "game.log"))[^1]);
    }

    [Fact]
    public void AnEarlierLogIsContinuedNotReplaced()
    {
        using var dir = new TempFolder();
        // The first log is closed before the second opens the same file, as two runs of the game
        // would do.
        using (var first = new GameLog(dir.Path)) first.Info("first run");
        using (var second = new GameLog(dir.Path)) second.Error("second run");

        var lines = File.ReadAllLines(Path.Combine(dir.Path, "game.log"));
        Assert.Equal(2, lines.Length);
        Assert.Contains("first run", lines[0]);
        Assert.Contains("ERROR second run", lines[1]);
    }

    [Fact]
    public void ACrashReportHoldsTheWholeError()
    {
        using var dir = new TempFolder();
        Exception error;
        try
        {
            // Really thrown, not just created, because an exception gets its stack trace only when
            // it is thrown.
            throw new InvalidOperationException("outer", new FormatException("the first cause"));
        }
        catch (Exception e)
        {
            error = e;
        }

        // The "logs" folder does not exist yet, so Write has to create it.
        var path = CrashReport.Write(Path.Combine(dir.Path, "logs"), error);

        Assert.StartsWith(Path.Combine(dir.Path, "logs", "crash-"), path);
        var text = File.ReadAllText(path);
        Assert.Contains("InvalidOperationException: outer", text);
        Assert.Contains("the first cause", text);
        Assert.Contains(nameof(ACrashReportHoldsTheWholeError), text); // the stack
    }

    [Fact]
    public void MeasuresPrintTheSameOnEveryMachine()
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so a line formatted by the current culture would show
            // "1,250".
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("start 1.250 s", Measures.StartLine(1.25));
            // 75 ms out of 10 s is 0.0075, or 0.75 %.
            Assert.Equal("minimised 0.75 %", Measures.MinimisedLine(TimeSpan.FromMilliseconds(75), TimeSpan.FromSeconds(10)));
        }
        finally
        {
            // Put back even after a failed assert, since other tests may run on the same thread.
            CultureInfo.CurrentCulture = before;
        }
    }
}

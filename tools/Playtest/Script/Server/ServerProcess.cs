using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;

namespace ThreeBanners.Playtest.Script.Server;

/// <summary>
/// The database server of a journey, ended and started again by a script. Whoever started the server
/// describes it in a file beside its data folder: its process id, its log, then its command and arguments,
/// one a line. A restart runs the same command, so the same port and data; the new id is written back,
/// so that whoever started the first one can end this one too.
/// </summary>
public sealed class ServerProcess
{
    public const string FileSuffix = ".process";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly string file;
    private readonly Uri address;

    private ServerProcess(string file, Uri address)
    {
        this.file = file;
        this.address = address;
    }

    /// <summary>The server of this data folder, if it was described; null otherwise.</summary>
    public static ServerProcess? Find(string? serverData, string? serverUrl)
    {
        if (serverData is null || serverUrl is null) return null;
        var file = Path.GetFullPath(serverData).TrimEnd(Path.DirectorySeparatorChar) + FileSuffix;
        return File.Exists(file) && Uri.TryCreate(serverUrl, UriKind.Absolute, out var uri) ? new ServerProcess(file, uri) : null;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the server at once, as a crash would, and waits until its port no longer answers.</summary>
    public void Stop()
    {
        if (!IsRunning) throw new ScriptFailure("the server is already stopped");
        var (pid, _, _) = Read();
        try
        {
            using var process = Process.GetProcessById(pid);
            process.Kill();
        }
        catch (ArgumentException)
        {
            throw new ScriptFailure($"the server (process {pid}) had already gone");
        }
        IsRunning = false;
        // An ended process that is not ours lingers until its parent collects it; its port is what counts.
        if (!WaitFor(answers: false)) throw new ScriptFailure($"the server still answered {Limit.TotalSeconds:0} s after it was ended");
    }

    /// <summary>Starts the server again on the same port and data, and waits until it answers.</summary>
    public void Start()
    {
        if (IsRunning) throw new ScriptFailure("the server is already running");
        var (_, log, command) = Read();
        var info = new ProcessStartInfo("/bin/sh") { UseShellExecute = false };
        // The shell becomes the server, so the id is the server's, and its output goes on into its log
        // after this tool has ended.
        foreach (var a in (string[])["-c", "log=$1; shift; exec \"$@\" >>\"$log\" 2>&1", "sh", log, .. command]) info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new ScriptFailure("the server did not start again");
        Write(process.Id, log, command);
        IsRunning = true;
        if (!WaitFor(answers: true))
            throw new ScriptFailure($"the server did not answer within {Limit.TotalSeconds:0} s of its start: {Tail(log)}");
    }

    private bool WaitFor(bool answers)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Limit)
        {
            if (Answers() == answers) return true;
            Thread.Sleep(50);
        }
        return false;
    }

    private bool Answers()
    {
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(address.Host, address.Port).Wait(TimeSpan.FromSeconds(1));
        }
        catch (AggregateException e) when (e.InnerException is SocketException)
        {
            return false;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private (int Pid, string Log, string[] Command) Read()
    {
        var lines = File.ReadAllLines(file);
        if (lines.Length < 3 || !int.TryParse(lines[0], NumberStyles.None, CultureInfo.InvariantCulture, out int pid))
            throw new ScriptFailure($"{Path.GetFileName(file)} does not describe a server: its id, its log, then its command");
        return (pid, lines[1], lines[2..]);
    }

    private void Write(int pid, string log, string[] command) =>
        File.WriteAllLines(file, [pid.ToString(CultureInfo.InvariantCulture), log, .. command]);

    private static string Tail(string log)
    {
        try
        {
            return string.Join(" / ", File.ReadLines(log).TakeLast(5));
        }
        catch (IOException)
        {
            return "no log";
        }
    }
}

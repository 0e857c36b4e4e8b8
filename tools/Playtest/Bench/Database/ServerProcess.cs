using System.Diagnostics;

namespace ThreeBanners.Database.Bench;

/// <summary>
/// A database server in a process of its own on loopback, found beside this assembly
/// (ThreeBanners.Server.dll). It can be killed outright, as a crash would, and started again on its port.
/// </summary>
public sealed class ServerProcess : IDisposable
{
    private const string ServerAssembly = "ThreeBanners.Server.dll";
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly string dataFolder;
    private Process? process;

    private readonly string[] settings;

    private ServerProcess(string dataFolder, string[] settings)
    {
        this.dataFolder = dataFolder;
        this.settings = settings;
    }

    public Uri Address { get; private set; } = null!;

    public int Id => process?.Id ?? 0;

    /// <summary>
    /// The limits of one address lifted: the bench's players all come from loopback, where real ones would
    /// each come from their own address.
    /// </summary>
    public static readonly string[] EveryPlayerOwnAddress =
    [
        "--Limits:ConnectionsPerAddress=100000", "--Limits:SignInsPerMinutePerAddress=1000000",
        "--Limits:AccountsPerHourPerAddress=1000000", "--Limits:ChatLinesPerMinutePerAddress=1000000",
        "--Limits:ReadsPerSecondPerAddress=1000000",
    ];

    /// <summary>Starts a server over the data folder on a free loopback port, with further host settings.</summary>
    public static ServerProcess Start(string dataFolder, params string[] settings)
    {
        var server = new ServerProcess(dataFolder, settings);
        server.Launch("http://127.0.0.1:0");
        return server;
    }

    public static bool Available => File.Exists(Path.Combine(AppContext.BaseDirectory, ServerAssembly));

    private void Launch(string url)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, ServerAssembly);
        if (!File.Exists(dll)) throw new FileNotFoundException($"The server is not beside {AppContext.BaseDirectory}; reference ThreeBanners.Server.", dll);
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { dll, "serve", "--data", dataFolder, "--urls", url, "--no-settlement" }.Concat(settings)) info.ArgumentList.Add(a);
        var p = Process.Start(info) ?? throw new InvalidOperationException("The server did not start.");
        var listening = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var errors = new System.Text.StringBuilder();
        p.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) listening.TrySetException(new InvalidOperationException("The server stopped: " + errors));
            else if (e.Data.StartsWith("listening ", StringComparison.Ordinal)) listening.TrySetResult(e.Data["listening ".Length..]);
        };
        p.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) lock (errors) errors.AppendLine(e.Data);
        };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        process = p;
        if (!listening.Task.Wait(StartLimit))
        {
            Kill();
            throw new TimeoutException("The server did not start listening in time: " + errors);
        }
        Address = new Uri(listening.Task.Result);
    }

    /// <summary>The most memory the server has held resident so far (Linux; 0 elsewhere).</summary>
    public long PeakResidentBytes
    {
        get
        {
            var status = $"/proc/{Id}/status";
            if (Id == 0 || !File.Exists(status)) return 0;
            foreach (var line in File.ReadLines(status))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return long.Parse(kb, System.Globalization.CultureInfo.InvariantCulture) * 1024;
            }
            return 0;
        }
    }

    /// <summary>Ends the server at once, without letting it finish anything.</summary>
    public void Kill()
    {
        var p = process;
        if (p is null) return;
        process = null;
        try
        {
            if (!p.HasExited) p.Kill();
            p.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // It had already gone.
        }
        p.Dispose();
    }

    /// <summary>Starts the server again on the port it had.</summary>
    public void Restart()
    {
        Kill();
        Launch(Address.ToString().TrimEnd('/'));
    }

    public void Dispose() => Kill();
}

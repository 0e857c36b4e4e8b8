using System.Diagnostics;
using System.Text.Json.Nodes;
using ThreeBanners.Database.Tree;

namespace ThreeBanners.Playtest.Script.Store;

/// <summary>
/// A server's database, through the server's own operator commands on its data folder. A running server
/// reads the file afresh, so a change shows at its next read; its listeners hear of it only then.
/// </summary>
public sealed class ServerOperator(string serverDataFolder) : IOperatorAccess
{
    private const string ServerAssembly = "ThreeBanners.Server.dll";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public JsonNode? Get(string path)
    {
        var text = Run("get", path).Trim();
        return text == "null" ? null : JsonNode.Parse(text);
    }

    public void Set(string path, JsonNode? value) => Run("set", path, JsonText.WriteOrNull(value) ?? "null");

    public string Settle() => Run("settle").Trim();

    private string Run(params string[] args)
    {
        // A wrong folder would quietly get a new, empty database.
        if (!Directory.Exists(serverDataFolder) || !Directory.EnumerateFiles(serverDataFolder, "*.sqlite").Any())
            throw new ScriptFailure($"no server database in {serverDataFolder}");
        var dll = Path.Combine(AppContext.BaseDirectory, ServerAssembly);
        if (!File.Exists(dll)) throw new ScriptFailure($"the server's commands are not beside this tool ({dll})");
        var host = Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var info = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(dll);
        foreach (var a in args) info.ArgumentList.Add(a);
        info.ArgumentList.Add("--data");
        info.ArgumentList.Add(serverDataFolder);
        using var process = Process.Start(info) ?? throw new ScriptFailure("the server's commands did not start");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill();
            throw new ScriptFailure($"the server's '{args[0]}' did not finish within {Limit.TotalSeconds:0} s");
        }
        if (process.ExitCode != 0)
            throw new ScriptFailure($"the server's '{args[0]}' refused: {stderr.Result.Trim()}{stdout.Result.Trim()}");
        return stdout.Result;
    }
}

/*
 * Appends timestamped UTC lines to a file, each flushed as it is written. The level methods all go
 * through Write, which holds one lock across the write, the size check and the reopening, so
 * threads can share a log. Open does the actual roll, and therefore also rolls a file left full by
 * an earlier run.
 */
using System.Globalization;
using System.Text;

namespace ThreeBanners.Desktop.Diagnostics;

/// <summary>
/// A small rolling log: game.log in the log folder, moved to game.log.1 once it passes
/// <see cref="RollBytes"/>, so two files at most ever stay on disk.
/// </summary>
internal sealed class GameLog : IDisposable
{
    public const long RollBytes = 256 * 1024;

    private readonly object gate = new();
    private readonly string path;
    private StreamWriter? writer;

    public GameLog(string folder)
    {
        Directory.CreateDirectory(folder);
        path = Path.Combine(folder, "game.log");
        Open();
    }

    public string FilePath => path;

    public void Info(string message) => Write("INFO ", message);

    public void Warn(string message) => Write("WARN ", message);

    public void Error(string message) => Write("ERROR", message);

    private void Write(string level, string message)
    {
        lock (gate)
        {
            // After Dispose the writer is null and later messages are dropped silently.
            if (writer is null) return;
            var line = new StringBuilder()
                .Append(DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture))
                .Append("Z ").Append(level).Append(' ').Append(message).ToString();
            writer.WriteLine(line);
            // AutoFlush keeps this length current. The line that crosses the limit stays in the
            // old file: 262,100 bytes plus a 100-byte line passes 262,144 and rolls.
            if (writer.BaseStream.Length >= RollBytes)
            {
                // The file must be closed before Open tries to move it.
                writer.Dispose();
                Open();
            }
        }
    }

    private void Open()
    {
        if (File.Exists(path) && new FileInfo(path).Length >= RollBytes) File.Move(path, path + ".1", overwrite: true);
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}

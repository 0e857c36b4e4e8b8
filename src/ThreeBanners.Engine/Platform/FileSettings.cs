/*
 * Keeps typed settings in memory and, in FileSettings, mirrors them to a JSON file. The
 * constructor loads the file into one dictionary per type; setters change only those dictionaries
 * and mark them dirty. Save turns them into text on the caller's thread and chains a background
 * write, and Flush, which Dispose calls, saves and then waits for that chain. The dictionaries
 * have no lock, so calls on one object must not overlap; the lock guards only the task chain.
 * MemorySettings offers the same lookups with nothing stored on disk.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ThreeBanners.Engine.Platform;

/// <summary>
/// Stored settings kept in one JSON file, replaced atomically on every save. A file that does not parse is
/// set aside under another name and reported, never overwritten.
/// </summary>
public sealed class FileSettings : IStoredSettings, IDisposable
{
    private readonly string path;
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly object writeLock = new();
    private Task pendingWrite = Task.CompletedTask;
    private bool dirty;

    public FileSettings(string path)
    {
        this.path = path;
        Load();
    }

    /// <summary>Set when the stored file was damaged: where it was moved and why.</summary>
    public string? Problem { get; private set; }

    /// <summary>
    /// False means that Save has taken the latest changes, not that they have reached the disk.
    /// </summary>
    public bool IsDirty => dirty;

    private void Load()
    {
        if (!File.Exists(path)) return;
        string text;
        try
        {
            text = File.ReadAllText(path);
            // A file holding just null parses to a null node, so it takes the same path as an
            // array or a number at the top level.
            var root = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The top level is not an object.");
            ReadSection(root, "ints", n => n.GetValue<int>(), ints);
            ReadSection(root, "floats", n => n.GetValue<float>(), floats);
            ReadSection(root, "strings", n => n.GetValue<string>(), strings);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            // Sections are read in turn, so a bad value in strings would otherwise leave the ints
            // and floats already loaded. Errors in reading the file itself, such as denied access,
            // are not caught: they leave the constructor and the file stays where it is.
            ints.Clear();
            floats.Clear();
            strings.Clear();
            var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            File.Move(path, aside, overwrite: false);
            Problem = $"Stored settings in {path} could not be read ({e.Message}); the file was kept as {aside}.";
        }
    }

    private static void ReadSection<T>(JsonObject root, string name, Func<JsonNode, T> read, Dictionary<string, T> into)
    {
        // A section that is absent or not an object is skipped and its keys get their defaults,
        // while a value of the wrong type inside one makes the whole file count as damaged.
        if (root[name] is not JsonObject section) return;
        foreach (var (key, value) in section)
            if (value is not null) into[key] = read(value);
    }

    /// <summary>
    /// Getters look only in their own type's table: after SetFloat on a key, GetInt on it returns
    /// the default and nothing is converted.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => floats.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        RemoveOthers(key);
        ints[key] = value;
        dirty = true;
    }

    public void SetFloat(string key, float value)
    {
        RemoveOthers(key);
        floats[key] = value;
        dirty = true;
    }

    public void SetString(string key, string value)
    {
        RemoveOthers(key);
        strings[key] = value;
        dirty = true;
    }

    /// <summary>
    /// Clears the key from all three tables, so that a setter leaves it under one type only and an
    /// old value of another type cannot come back on the next load.
    /// </summary>
    private void RemoveOthers(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
    }

    public void DeleteKey(string key)
    {
        RemoveOthers(key);
        dirty = true;
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        dirty = true;
    }

    /// <summary>Snapshots on the calling thread and writes in the background, in call order.</summary>
    public void Save()
    {
        if (!dirty) return;
        dirty = false;
        var text = Serialize();
        // Each write starts when the one before has ended, even if that one failed, so an older
        // snapshot never replaces a newer one. The worker gets only the finished string and does
        // not touch the dictionaries.
        lock (writeLock) pendingWrite = pendingWrite.ContinueWith(_ => WriteAtomically(text), TaskScheduler.Default);
    }

    /// <summary>Waits for the writes issued so far; used on quit.</summary>
    public void Flush(TimeSpan timeout)
    {
        Save();
        Task t;
        // The last task ends after all those before it, so waiting for it covers them all. When
        // the timeout runs out first, the write goes on in the background.
        lock (writeLock) t = pendingWrite;
        t.Wait(timeout);
        if (t.IsFaulted) throw t.Exception!.GetBaseException();
    }

    private string Serialize()
    {
        var root = new JsonObject
        {
            ["ints"] = Section(ints, v => JsonValue.Create(v)),
            ["floats"] = Section(floats, v => JsonValue.Create(v)),
            ["strings"] = Section(strings, v => JsonValue.Create(v)),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private static JsonObject Section<T>(Dictionary<string, T> values, Func<T, JsonNode?> make)
    {
        var o = new JsonObject();
        // Sorted keys make the same settings give the same text, whatever order they were set in.
        foreach (var (k, v) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) o[k] = make(v);
        return o;
    }

    private void WriteAtomically(string text)
    {
        // GetFullPath comes first because a bare file name has no directory part to create.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        // The temporary file sits beside the target so that the move is a rename within one
        // directory. One fixed name is enough, as this object's writes run one at a time and
        // FileMode.Create empties a leftover.
        var temp = path + ".tmp";
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var w = new StreamWriter(fs))
        {
            w.Write(text);
            // The writer's buffer must reach the stream before the stream is forced to disk; only
            // then may the rename put the new content in the old one's place.
            w.Flush();
            fs.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    public void Dispose() => Flush(TimeSpan.FromSeconds(5));
}

/// <summary>Stored settings that live only in memory (tests and tools).</summary>
public sealed class MemorySettings : IStoredSettings
{
    /// <summary>
    /// One table for all types, so setting a key replaces its value whatever type it had. The
    /// getters match the boxed type exactly: an int read through GetFloat gives the default.
    /// </summary>
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    public void Save() { }
}

/*
 * Defines the settings as data, so that parsing, lookup and help texts share one table. The
 * constants are the keys under which OptionsReader asks for values, and All pairs them with a
 * value name and a description. SettingSources resolves command-line names through Find and walks
 * All to look up environment variables. A new setting therefore needs a constant, an entry in All
 * and a line in OptionsReader.Read that uses it.
 */
using ThreeBanners.Game.Scenes;

namespace ThreeBanners.Desktop.Settings;

/// <summary>
/// One setting: its name on the command line (with "--"), in the settings file and, upper-cased with
/// "_" for "-", after THREEBANNERS_ in the environment. No value name means a switch.
/// </summary>
internal sealed record Setting(string Name, string? ValueName, string Help, bool Diagnostic = false)
{
    /// <summary>
    /// Decides how the command line is parsed: a bare switch becomes "true", while any other
    /// setting takes the next argument or fails.
    /// </summary>
    public bool IsSwitch => ValueName is null;

    /// <summary>
    /// "time-server" becomes THREEBANNERS_TIME_SERVER. Invariant casing keeps the "i" right under a
    /// Turkish locale.
    /// </summary>
    public string EnvironmentName => SettingCatalog.EnvironmentPrefix + Name.ToUpperInvariant().Replace('-', '_');
}

/// <summary>Every setting the program knows, in the order <c>--help</c> lists them.</summary>
internal static class SettingCatalog
{
    public const string EnvironmentPrefix = "THREEBANNERS_";
    public const string SettingsFileName = "threebanners.json";

    /// <summary>
    /// Each of these strings is at once the flag, the JSON key and the base of the variable name,
    /// so changing one breaks users' existing files and scripts.
    /// </summary>
    public const string Server = "server";
    public const string TimeServer = "time-server";
    public const string SupportMail = "support-mail";
    public const string StorePage = "store-page";
    public const string CommunityPage = "community-page";
    public const string Data = "data";
    public const string Seed = "seed";
    public const string Scene = "scene";
    /// <summary>
    /// Looked up in the command line and the environment alone; a settings file cannot name another
    /// one.
    /// </summary>
    public const string SettingsFile = "settings";
    /// <summary>
    /// Skipped when the environment is read, so help is asked for on the command line.
    /// </summary>
    public const string Help = "help";
    public const string Report = "report";
    public const string MeasureStart = "measure-start";
    public const string MeasureMinimised = "measure-minimised";
    public const string MeasureMemory = "measure-memory";
    public const string MeasureMemoryHour = "measure-memory-hour";
    public const string MeasureFps = "measure-fps";
    public const string CpuDrawing = "cpu-drawing";
    public const string ProbeOpenGl = "probe-opengl";

    /// <summary>
    /// A name missing here is refused on the command line as unknown and never looked up in the
    /// environment.
    /// </summary>
    public static readonly IReadOnlyList<Setting> All =
    [
        new(Server, "URL", "address of a shared database server; without it the game keeps its own database"),
        new(TimeServer, "HOST", "network-time server (UDP port 123); default pool.ntp.org"),
        new(SupportMail, "ADDRESS", "mail address the support button writes to"),
        new(StorePage, "URL", "the game's store page, opened from the settings"),
        new(CommunityPage, "URL", "the players' community page, opened from the settings"),
        new(Data, "DIR", "the user's data folder (stored settings, database, logs); default the system's per-user data folder + ThreeBanners"),
        new(Seed, "N", "seed of the rules' random numbers; 0 or none picks one from the clock"),
        new(Scene, "NAME", $"first scene: {GameBoot.TitleScene} (default) or {GameBoot.WidgetsScene} (the control showcase)"),
        new(SettingsFile, "FILE", "read settings from this JSON file too, after " + SettingsFileName + " in the data folder"),
        new(Help, null, "list the settings and exit"),
        new(Report, "FILE", "on quit, write the controls clicked and the texts of the last screen as JSON", Diagnostic: true),
        new(MeasureStart, null, "print the seconds from start to the first frame shown, then quit", Diagnostic: true),
        new(MeasureMinimised, "SECONDS", "name a new account, say when the battle runs, and once the window system has minimised the window print the CPU use of one core over that long, then quit", Diagnostic: true),
        new(MeasureFps, "SECONDS", "name a new account, count the frames shown over that long of stage battle, print them a second, then quit", Diagnostic: true),
        new(MeasureMemory, null, "on an account the bench prepared, open every screen and fight a battle of every mode, print the resident memory, then quit", Diagnostic: true),
        new(MeasureMemoryHour, null, "the same tour, then an hour of the game's clock, run six times fast, with a window resize every ten minutes; print the resident memory, then quit", Diagnostic: true),
        new(CpuDrawing, null, "draw without OpenGL, on the processor", Diagnostic: true),
        new(ProbeOpenGl, null, "print the name of this machine's OpenGL renderer, then quit", Diagnostic: true),
    ];

    /// <summary>
    /// Returns the entry rather than a yes or no, so the parser stores values under the catalog's
    /// spelling: "--Time-Server=x" lands under "time-server". Null makes the parser report an
    /// unknown setting.
    /// </summary>
    public static Setting? Find(string name)
    {
        foreach (var s in All)
            if (string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase)) return s;
        return null;
    }
}

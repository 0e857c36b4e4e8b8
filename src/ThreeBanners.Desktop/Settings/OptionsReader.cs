/*
 * Layers the sources into one configuration and turns its strings into a checked DesktopOptions.
 * Read parses the command line first, so that help can return early, then calls Build twice: once
 * without the data folder's file, to learn where that folder is, and once with it, to read the
 * values. Small converters then turn each string into its type. They take null as "not given" and
 * throw a SettingsException naming the setting when a value cannot be used.
 */
using System.Collections;
using System.Globalization;
using Microsoft.Extensions.Configuration;
using ThreeBanners.Game.Scenes;
using static ThreeBanners.Desktop.Settings.SettingCatalog;

namespace ThreeBanners.Desktop.Settings;

/// <summary>
/// Reads the settings: threebanners.json in the data folder, then the --settings file, then the
/// environment, then the command line, each later one overriding the earlier.
/// </summary>
internal static class OptionsReader
{
    public static DesktopOptions Read(IReadOnlyList<string> args, IDictionary environment, Func<string?> defaultDataFolder)
    {
        var command = SettingSources.FromCommandLine(args);
        // Help returns before the environment or a file is read, so a broken settings file cannot
        // block it. "--help=false" carries on as a normal start.
        if (command.ContainsKey(Help) && Switch(command[Help], Help)) return new DesktopOptions { ShowHelp = true, DataFolder = "" };
        var env = SettingSources.FromEnvironment(environment);

        var settingsFile = command.GetValueOrDefault(SettingsFile) ?? env.GetValueOrDefault(SettingsFile);
        // Made absolute against the current directory here, because the JSON provider would
        // resolve a relative path against its own base folder.
        if (settingsFile is not null) settingsFile = Path.GetFullPath(settingsFile);

        // The data folder may itself come from the --settings file, so find it before reading the one inside it.
        var early = Build(null, settingsFile, env, command);
        var data = NonEmpty(early[Data]) ?? defaultDataFolder()
            ?? throw new SettingsException("This system names no per-user data folder; give one with --data DIR.");
        data = Path.GetFullPath(data);

        // The folder is settled by now, so a "data" key inside its own file has no effect.
        var all = Build(Path.Combine(data, SettingsFileName), settingsFile, env, command);
        var defaults = new DesktopOptions { DataFolder = data };
        return defaults with
        {
            ServerUrl = ServerAddress(NonEmpty(all[Server])),
            TimeServer = NonEmpty(all[TimeServer]) ?? defaults.TimeServer,
            SupportMail = all[SupportMail] ?? "",
            StorePage = all[StorePage] ?? "",
            CommunityPage = all[CommunityPage] ?? "",
            Seed = SeedValue(NonEmpty(all[Seed])),
            Scene = SceneName(NonEmpty(all[Scene])) ?? defaults.Scene,
            ReportFile = NonEmpty(all[Report]) is { } report ? Path.GetFullPath(report) : null,
            MeasureStart = Switch(all[MeasureStart], MeasureStart),
            MeasureMemory = Switch(all[MeasureMemory], MeasureMemory),
            MeasureMemoryHour = Switch(all[MeasureMemoryHour], MeasureMemoryHour),
            MeasureMinimisedSeconds = Seconds(NonEmpty(all[MeasureMinimised]), MeasureMinimised),
            MeasureFpsSeconds = Seconds(NonEmpty(all[MeasureFps]), MeasureFps),
            CpuDrawing = Switch(all[CpuDrawing], CpuDrawing),
        };
    }

    private static IConfiguration Build(string? dataFile, string? settingsFile, Dictionary<string, string?> env, Dictionary<string, string?> command)
    {
        var builder = new ConfigurationBuilder();
        if (dataFile is not null) builder.AddJsonFile(dataFile, optional: true, reloadOnChange: false);
        if (settingsFile is not null)
        {
            // A file the user named must exist, while the one in the data folder may be missing.
            if (!File.Exists(settingsFile)) throw new SettingsException($"No settings file at {settingsFile}.");
            builder.AddJsonFile(settingsFile, optional: false, reloadOnChange: false);
        }
        // Sources added later win, so the command line has to come last.
        builder.AddInMemoryCollection(env).AddInMemoryCollection(command);
        try
        {
            return builder.Build();
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or System.Text.Json.JsonException)
        {
            // The JSON provider's outer message names the file and the inner one tells what is
            // wrong in it, so both are shown.
            var detail = e.InnerException is { } inner ? $"{e.Message} {inner.Message}" : e.Message;
            throw new SettingsException($"A settings file could not be read: {detail}");
        }
    }

    /// <summary>
    /// Blank counts as not given: "--time-server=" overrides a value from a file, then falls back
    /// to the default.
    /// </summary>
    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value.Trim();

    private static bool Switch(string? value, string name)
    {
        if (value is null) return false;
        // Case does not matter, but "1" or "yes" from a file or the environment is refused.
        if (bool.TryParse(value, out var on)) return on;
        throw new SettingsException($"--{name} is a switch: true or false, not '{value}'.");
    }

    private static string? ServerAddress(string? value)
    {
        if (value is null) return null;
        // "localhost:5000" parses as an absolute URI with the scheme "localhost", so the scheme
        // check is what refuses it.
        if (Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return value;
        throw new SettingsException($"--{Server} needs an address such as http://localhost:5000, not '{value}'.");
    }

    private static ulong SeedValue(string? value)
    {
        if (value is null) return 0;
        // NumberStyles.None admits digits alone: "-1", "+5" and "1,000" fail, as does a number too
        // large for ulong.
        if (ulong.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var seed)) return seed;
        throw new SettingsException($"--{Seed} needs a whole number of 0 or more, not '{value}'.");
    }

    private static string? SceneName(string? value)
    {
        // The match is case-sensitive; null passes through so that Read can apply the default
        // scene.
        if (value is null || value == GameBoot.TitleScene || value == GameBoot.WidgetsScene) return value;
        throw new SettingsException($"--{Scene} is {GameBoot.TitleScene} or {GameBoot.WidgetsScene}, not '{value}'.");
    }

    private static double? Seconds(string? value, string name)
    {
        if (value is null) return null;
        // The range test also refuses NaN and infinity. "0.5" and "1e3" pass in any locale, "1,5"
        // does not.
        if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && s <= 3600) return s;
        throw new SettingsException($"--{name} needs a number of seconds above 0 and at most 3600, not '{value}'.");
    }
}

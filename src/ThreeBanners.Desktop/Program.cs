using ThreeBanners.Desktop.Diagnostics;
using ThreeBanners.Desktop.Drawing;
using ThreeBanners.Desktop.Settings;

namespace ThreeBanners.Desktop;

/// <summary>
/// The program. Exit codes: 0 after a normal close or --help, 1 after an unexpected error (details in a
/// crash file in the log folder) or a measurement that failed, 2 when the settings or the machine do not
/// allow a start.
/// </summary>
public static class Program
{
    public const int Ok = 0;
    public const int Failed = 1;
    public const int CannotStart = 2;

    public static int Main(string[] args)
    {
        // The window asks a short-lived copy of itself, so that a driver it will not use never loads here.
        if (args.Contains("--" + SettingCatalog.ProbeOpenGl))
        {
            Console.WriteLine(GlProbe.Answer().Line);
            return Ok;
        }
        DesktopOptions options;
        try
        {
            options = OptionsReader.Read(args, Environment.GetEnvironmentVariables(), UserDataFolder.Default);
        }
        catch (SettingsException e)
        {
            Console.Error.WriteLine(e.Message);
            return CannotStart;
        }
        if (options.ShowHelp)
        {
            Console.Write(HelpText.Build());
            return Ok;
        }

        GameLog log;
        try
        {
            log = new GameLog(options.LogFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The data folder {options.DataFolder} cannot be written: {e.Message}");
            return CannotStart;
        }

        using (log)
        {
            AppDomain.CurrentDomain.UnhandledException += (_, e) => Crash(options, log, (Exception)e.ExceptionObject);
            try
            {
                DesktopApp.Run(options, log);
                return Ok;
            }
            catch (MeasureFailure e)
            {
                Console.Error.WriteLine("measure failed: " + e.Message);
                log.Error("Measure failed: " + e.Message);
                return Failed;
            }
            catch (StartupProblem e)
            {
                Console.Error.WriteLine(e.Message);
                log.Error(e.Message);
                return CannotStart;
            }
            catch (Exception e)
            {
                Crash(options, log, e);
                return Failed;
            }
        }
    }

    private static void Crash(DesktopOptions options, GameLog log, Exception e)
    {
        var path = CrashReport.Write(options.LogFolder, e);
        log.Error($"Unexpected error, details in {path}: {e.GetType().Name}: {e.Message}");
        Console.Error.WriteLine($"세 개의 깃발 stopped on an unexpected error; the details are in {path}");
    }
}

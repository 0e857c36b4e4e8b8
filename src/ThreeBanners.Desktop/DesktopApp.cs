/*
 * Starts the desktop game and tears it down again. Run loads the fonts while a background task
 * chooses the drawing path, initialises SDL video, then hands both results to RunInWindow. That
 * opens the window, presenter, settings and sound, builds the host on top of them and stays in the
 * game loop until it ends. Missing fonts or a missing display surface as StartupProblem, whereas a
 * missing sound device or OpenGL is only logged and the game goes on.
 */
using SDL;
using ThreeBanners.Desktop.Audio;
using ThreeBanners.Desktop.Diagnostics;
using ThreeBanners.Desktop.Drawing;
using ThreeBanners.Desktop.Input;
using ThreeBanners.Desktop.Loop;
using ThreeBanners.Desktop.Platform;
using ThreeBanners.Desktop.Settings;
using ThreeBanners.Desktop.Window;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using ThreeBanners.Game.Scenes;
using static SDL.SDL3;

namespace ThreeBanners.Desktop;

/// <summary>Puts the game in a window: fonts, SDL, the window and its drawing, sound, stored settings, the loop.</summary>
internal static class DesktopApp
{
    public const string NoDisplay = "No display: run inside a desktop session or under Xvfb (apt-get install xvfb).";

    public static void Run(DesktopOptions options, GameLog log)
    {
        log.Info($"Starting in {options.DataFolder}.");
        if (NativeHeap.Apply()) log.Info($"Blocks from {NativeHeap.MappedFrom / 1024} KiB are mapped on their own, in at most {NativeHeap.Arenas} arenas.");
        // The probe runs beside the font loading; it is a whole process start.
        var path = Task.Run(() => DrawingPath.Choose(options.CpuDrawing, Environment.GetEnvironmentVariables(), DrawingPath.Probe,
            DrawingPath.GraphicsDeviceMayExist()));
        using var fonts = LoadFonts();
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"); // the text field draws the syllable being composed
        SDL_SetAppMetadata(GameWindow.Title, typeof(DesktopApp).Assembly.GetName().Version?.ToString() ?? "", "threebanners");
        // A failure here throws before the try block, so SDL_Quit runs only after a successful
        // initialisation.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            log.Error("SDL video: " + SDL_GetError());
            throw new StartupProblem(NoDisplay);
        }
        try
        {
            // Result blocks until the background choice is ready, so font loading and SDL start-up
            // overlap with the probe's process.
            RunInWindow(options, log, fonts, path.Result);
        }
        finally
        {
            // By now RunInWindow has disposed its window, presenter and audio stream, which need
            // SDL still running; the fonts go last, when Run itself returns.
            SDL_Quit();
        }
    }

    private static Fonts LoadFonts()
    {
        try
        {
            return Fonts.Load();
        }
        catch (MissingFontException e)
        {
            throw new StartupProblem(e.Message, e);
        }
    }

    private static void RunInWindow(DesktopOptions options, GameLog log, Fonts fonts, DrawingPath path)
    {
        // The using declarations are disposed in reverse order, so the presenter goes before the
        // window it draws to. Keep the window first.
        using var window = GameWindow.Open(wantOpenGl: path.OpenGl);
        using var presenter = OpenPresenter(window, path, log);
        log.Info($"Drawing on {presenter.Description}, as {path.Reason}; {SDL_GetCurrentVideoDriver()} video.");

        using var settings = new FileSettings(options.StoredSettingsFile);
        if (settings.Problem is { } problem)
        {
            Console.Error.WriteLine(problem);
            log.Warn(problem);
        }

        var mixer = new Mixer();
        // The result may be null, which using accepts; the mixer goes to the host either way, so
        // the game needs no separate silent path.
        using var audio = AudioOutput.TryOpen(mixer, out var audioProblem);
        if (audio is null) log.Info($"No audio device ({audioProblem}): the game runs silent.");
        else log.Info($"Sound through {audio.DeviceDriver}.");

        var quit = new QuitSignal();
        using var signals = quit.CatchInterrupts();
        var platform = new DesktopPlatform(settings, new SdlTextInput(window), quit.Raise);
        // A seed of 0 means none was given and one is drawn from the clock; the next line logs the
        // seed in use, so a run can be repeated with it.
        var gameOptions = options.ToGameOptions() with { Seed = options.Seed != 0 ? options.Seed : SeedFromClock() };
        log.Info($"Seed {gameOptions.Seed}, first scene '{gameOptions.StartScene}'.");
        var host = new GameHost(platform, fonts, mixer, TimeProvider.System, gameOptions.Seed);
        GameBoot.Start(host, gameOptions);
        new GameLoop(host, window, presenter, settings, quit, options, log).Run();
        log.Info("Closed.");
    }

    /// <summary>
    /// Without OpenGL, the surface presenter is tried first and the software-only CPU presenter
    /// takes over when it returns null. When OpenGL was chosen but cannot be created, the CPU
    /// presenter is opened with softwareOnly false instead.
    /// </summary>
    private static IFramePresenter OpenPresenter(GameWindow window, DrawingPath path, GameLog log)
    {
        if (!path.OpenGl) return SurfacePresenter.TryCreate(window) ?? (IFramePresenter)CpuPresenter.Create(window, softwareOnly: true);
        if (GlPresenter.TryCreate(window, out var problem) is { } gl) return gl;
        log.Warn($"No OpenGL ({problem}): drawing on the processor instead.");
        return CpuPresenter.Create(window, softwareOnly: false);
    }

    /// <summary>
    /// The shift binds tighter than the XOR, so only the uptime is moved up 20 bits: 3 ms becomes
    /// 3,145,728 before it is mixed into the ticks.
    /// </summary>
    private static ulong SeedFromClock() => (ulong)DateTime.UtcNow.Ticks ^ (ulong)Environment.TickCount64 << 20;
}

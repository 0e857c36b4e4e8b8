using SDL;
using SkiaSharp;
using ThreeBanners.Desktop.Diagnostics;
using ThreeBanners.Desktop.Drawing;
using ThreeBanners.Desktop.Input;
using ThreeBanners.Desktop.Settings;
using ThreeBanners.Desktop.Window;
using ThreeBanners.Engine.Platform;
using ThreeBanners.Engine.Scene;
using static SDL.SDL3;

namespace ThreeBanners.Desktop.Loop;

/// <summary>
/// The frame loop: events, one game frame with the real elapsed time, stored settings, drawing, pacing.
/// The game runs on while the window is minimised or in the background; minimised it only draws nothing
/// and sleeps longer between frames.
/// </summary>
internal sealed unsafe class GameLoop(
    GameHost host, GameWindow window, IFramePresenter presenter, FileSettings settings,
    QuitSignal quit, DesktopOptions options, GameLog log)
{
    /// <summary>How long the game may take to store what it must when the window closes.</summary>
    public static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(5);

    private const double NanosPerSecond = 1e9;

    private readonly RunReport? report = options.ReportFile is null ? null : new RunReport();
    private readonly WindowMeasure? measure = options.Measure(window);
    private bool minimised;
    private bool framePresented;
    private bool presentedNow;
    private ulong drawn;
    private MeasureFailure? measureFailure;
    private Task? quitting;
    private ulong quitDeadline;

    public void Run()
    {
        var pacer = FramePacer.For(presenter.HasVSync, window.RefreshRate);
        SetMinimised(window.IsMinimised);
        ulong last = SDL_GetTicksNS();
        while (true)
        {
            ulong start = SDL_GetTicksNS();
            PumpEvents();
            if (quit.IsRaised && quitting is null) BeginQuit();
            if (quitting is not null && (quitting.IsCompleted || start >= quitDeadline)) break;

            // Before the frame, so the clicks of a scene that has just opened are heard too.
            report?.Track(host);
            host.Frame((float)((start - last) / NanosPerSecond * (measure?.ClockScale ?? 1f)));
            last = start;
            settings.Save();
            ulong updated = SDL_GetTicksNS();
            presentedNow = false;
            if (!minimised) Draw();
            measure?.Split(new FrameSplit(start, updated, drawn, SDL_GetTicksNS()));
            Measure();

            double sleep = pacer.SleepAfter(start / NanosPerSecond, SDL_GetTicksNS() / NanosPerSecond, minimised);
            if (sleep <= 0) continue;
            // Minimised, wait on the event queue, so restoring the window answers at once.
            if (minimised) SDL_WaitEventTimeout(null, (int)Math.Ceiling(sleep * 1000));
            else SDL_DelayPrecise((ulong)(sleep * NanosPerSecond));
        }
        FinishQuit();
    }

    private void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    quit.Raise();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetMinimised(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    if (host.Platform.TextInput is SdlTextInput { IsActive: true } text) text.Reposition();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    host.NotifyFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    host.NotifyFocus(false);
                    break;
                default:
                    // Input after the close button is no longer the player's.
                    if (quitting is null && EventTranslator.Translate(e, window.PointLetterbox) is { } input) host.QueueInput(input);
                    break;
            }
        }
    }

    private void SetMinimised(bool value)
    {
        minimised = value;
        host.NotifyPause(value);
        measure?.Minimised(value);
    }

    private void Draw()
    {
        var (width, height) = window.PixelSize;
        if (width <= 0 || height <= 0) return;
        var box = Letterbox.Fit(width, height);
        host.DeviceScale = box.Scale;
        if (host.Ui is { } ui) ui.DeviceScale = box.Scale;
        var canvas = presenter.BeginFrame(width, height);
        // The game clears its own canvas; only the border around it is painted here.
        canvas.Save();
        canvas.ClipRect(box.CanvasArea, SKClipOperation.Difference);
        canvas.Clear(Letterbox.Border);
        canvas.Restore();
        box.Apply(canvas);
        host.Draw(canvas);
        drawn = SDL_GetTicksNS();
        presenter.EndFrame();
        framePresented = true;
        presentedNow = true;
    }

    private void Measure()
    {
        if (options.MeasureStart && framePresented && !quit.IsRaised)
        {
            Console.WriteLine(Measures.StartLine(Measures.SecondsSinceProcessStart()));
            quit.Raise();
        }
        if (measure is not null && framePresented && !quit.IsRaised && TickMeasure() is { } line)
        {
            Console.Error.WriteLine("drawn on " + presenter.Description);
            Console.Error.WriteLine(WindowMeasure.MemoryLines(host));
            Console.WriteLine(line);
            log.Info("Measured: " + line);
            quit.Raise();
        }
    }

    /// <summary>A measurement that fails still closes the game in order: it is reported after the close.</summary>
    private string? TickMeasure()
    {
        try
        {
            return measure!.Tick(host, presentedNow);
        }
        catch (MeasureFailure e)
        {
            measureFailure = e;
            quit.Raise();
            return null;
        }
    }

    private void BeginQuit()
    {
        log.Info("Closing.");
        report?.CaptureScreen(host);
        quitDeadline = SDL_GetTicksNS() + (ulong)(QuitLimit.TotalSeconds * NanosPerSecond);
        quitting = host.Quit();
    }

    private void FinishQuit()
    {
        if (options.ReportFile is { } path) report!.Write(path);
        if (!quitting!.IsCompleted) log.Warn($"The game had not stored everything after {QuitLimit.TotalSeconds:0} s; closing anyway.");
        settings.Flush(QuitLimit);
        if (quitting.IsFaulted) throw new InvalidOperationException("Storing on the way out failed.", quitting.Exception!.GetBaseException());
        if (measureFailure is not null) throw measureFailure;
    }
}

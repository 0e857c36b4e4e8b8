using SkiaSharp;
using ThreeBanners.Engine.Audio;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Engine.Platform;

namespace ThreeBanners.Engine.Scene;

/// <summary>
/// One running game: its world, scenes, sound and the platform it runs on. The window and the playtest
/// driver both drive it the same way: queue input, call <see cref="Frame"/>, and draw when there is a screen.
/// </summary>
public sealed class GameHost
{
    public const float CanvasWidth = 720;
    public const float CanvasHeight = 1280;

    private readonly Queue<InputEvent> input = new();

    public GameHost(IPlatform platform, Fonts fonts, Mixer mixer, TimeProvider clock, ulong seed)
    {
        Platform = platform;
        Fonts = fonts;
        Mixer = mixer;
        Clock = clock;
        World = new World(seed);
        Scenes = new SceneManager(this);
        FloatingTexts = new FloatingTextService { Fonts = fonts };
    }

    public IPlatform Platform { get; }

    public Fonts Fonts { get; }

    public Mixer Mixer { get; }

    /// <summary>Wall clock for what the rules store (log-in and exit times); the simulated one in playtests.</summary>
    public TimeProvider Clock { get; }

    public World World { get; }

    public SceneManager Scenes { get; }

    public FloatingTextService FloatingTexts { get; }

    /// <summary>Device pixels per canvas pixel of the current screen, for rasterising art sharp.</summary>
    public float DeviceScale { get; set; } = 1f;

    public bool IsPaused { get; private set; }

    public bool IsFocused { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>The active scene's controls, or none before the first scene.</summary>
    public Ui.UiRoot? Ui => Scenes.Active?.Ui;

    public void QueueInput(InputEvent e) => input.Enqueue(e);

    /// <summary>One frame: input, then the world's phases, then loading and the controls' animation.</summary>
    public void Frame(float realDt)
    {
        while (input.Count > 0)
        {
            var e = input.Dequeue();
            Ui?.Handle(e);
        }
        World.RunFrame(realDt);
        FloatingTexts.Advance(World.DeltaTime);
        Scenes.Advance();
        Ui?.Update(World.UnscaledDeltaTime);
    }

    /// <summary>What stays the same between frames, kept as rasters of the window's current size.</summary>
    public RasterCache Rasters { get; } = new();

    /// <summary>Draws the 720 × 1280 canvas; the caller has scaled the canvas to the window.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x26, 0x15, 0x0f));
        using var frame = Rasters.Begin();
        Scenes.Active?.Draw(canvas, this);
    }

    /// <summary>Minimised or restored: the game runs on, but draws nothing while minimised.</summary>
    public void NotifyPause(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Scenes.Active?.OnPause(paused);
    }

    public void NotifyFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        // Queued, so the input that came before the loss is handled before it.
        if (!focused) QueueInput(InputEvent.WindowFocusLost());
        Scenes.Active?.OnFocus(focused);
    }

    /// <summary>The close button: lets the scene store what it must, then tells the caller it may exit.</summary>
    public Task Quit()
    {
        QuitRequested = true;
        return Scenes.Active?.OnQuit() ?? Task.CompletedTask;
    }
}

using SkiaSharp;
using ThreeBanners.Engine.Ui;

namespace ThreeBanners.Engine.Scene;

/// <summary>
/// A scene of the game. Loading runs in slices between frames (and may hand heavy work to other threads),
/// so the scene before it stays animated and shows the progress.
/// </summary>
public abstract class GameScene
{
    public abstract string Name { get; }

    /// <summary>The scene's own controls; the host draws and routes them above the world.</summary>
    public UiRoot Ui { get; } = new();

    /// <summary>Loading steps; each yield gives the progress so far (0..1) and lets a frame pass.</summary>
    public virtual IEnumerable<float> Load(GameHost host)
    {
        yield return 1f;
    }

    /// <summary>Creates the scene's objects and controls; called once loading has finished.</summary>
    public abstract void Enter(GameHost host);

    /// <summary>Called before the scene's objects are destroyed.</summary>
    public virtual void Exit(GameHost host) { }

    /// <summary>Draws the scene: the world through its cameras, then <see cref="Ui"/>.</summary>
    public virtual void Draw(SKCanvas canvas, GameHost host) => Ui.Draw(canvas);

    public virtual void OnPause(bool paused) { }

    public virtual void OnFocus(bool focused) { }

    /// <summary>The window is closing: store what must outlive the run. Returns work the host waits for, bounded.</summary>
    public virtual Task OnQuit() => Task.CompletedTask;
}

/// <summary>A scene being loaded in the background.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(GameScene scene, IEnumerator<float> steps)
    {
        Scene = scene;
        Steps = steps;
    }

    public GameScene Scene { get; }

    internal IEnumerator<float> Steps { get; }

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Switch to the scene as soon as it is loaded; otherwise it waits for <see cref="SceneManager.Activate"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public Exception? Error { get; internal set; }
}

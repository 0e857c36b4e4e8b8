/*
 * Runs a scene's loading steps and swaps it in for the active one. Start drains the steps in one
 * call, while LoadInBackground only stores the enumerator and Advance, called once per
 * GameHost.Frame, moves it on. Both ways end in Switch.
 */
using System.Diagnostics;

namespace ThreeBanners.Engine.Scene;

/// <summary>Holds the active scene and loads the next in slices of a few milliseconds a frame.</summary>
public sealed class SceneManager
{
    private readonly GameHost host;
    private SceneLoad? loading;

    internal SceneManager(GameHost host) => this.host = host;

    public GameScene? Active { get; private set; }

    public SceneLoad? Loading => loading;

    /// <summary>Milliseconds of loading work per frame, so the current scene keeps its frame rate.</summary>
    public double SliceMilliseconds { get; set; } = 8;

    /// <summary>Replaces the active scene at once (the first scene).</summary>
    public void Start(GameScene scene)
    {
        var steps = scene.Load(host).GetEnumerator();
        while (steps.MoveNext()) { }
        Switch(scene);
    }

    public SceneLoad LoadInBackground(GameScene scene)
    {
        // Only an unfinished load blocks a new one; a finished or failed load is replaced.
        if (loading is { IsDone: false }) throw new InvalidOperationException($"'{loading.Scene.Name}' is still loading.");
        loading = new SceneLoad(scene, scene.Load(host).GetEnumerator());
        return loading;
    }

    public void Activate(SceneLoad load)
    {
        load.AllowActivation = true;
        // An unfinished load just gets the flag, and Advance switches once the steps run out.
        if (load.IsDone && load.Error is null && Active != load.Scene) Switch(load.Scene);
    }

    internal void Advance()
    {
        var load = loading;
        if (load is null) return;
        if (!load.IsDone)
        {
            var watch = Stopwatch.StartNew();
            try
            {
                // Time is checked between steps only, so a long step overruns the slice until its
                // next yield.
                while (watch.Elapsed.TotalMilliseconds < SliceMilliseconds)
                {
                    if (!load.Steps.MoveNext())
                    {
                        load.IsDone = true;
                        load.Progress = 1;
                        break;
                    }
                    // Progress cannot fall: after 0.5, a step giving 0.3 leaves 0.5, and 1.2
                    // becomes 1.
                    load.Progress = Math.Clamp(load.Steps.Current, load.Progress, 1);
                }
            }
            catch (Exception e)
            {
                // Recorded before the rethrow, so later frames neither resume nor activate this
                // load.
                load.Error = e;
                load.IsDone = true;
                throw;
            }
        }
        if (load.IsDone && load.Error is null && load.AllowActivation)
        {
            // Cleared first, so a background load begun inside Enter is not wiped out.
            loading = null;
            Switch(load.Scene);
        }
    }

    private void Switch(GameScene scene)
    {
        if (Active is { } old)
        {
            // Exit still sees the old scene's objects; they must be cleared before Enter creates
            // new ones.
            old.Exit(host);
            host.World.Clear();
        }
        Active = scene;
        scene.Enter(host);
    }
}

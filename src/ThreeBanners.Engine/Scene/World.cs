using System.Numerics;
using ThreeBanners.Engine.Animation;
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Engine.Scene;

/// <summary>
/// All objects of one running game, their look-ups, sequences and the frame loop's phases.
/// Several worlds fit in one process: nothing here is static.
/// </summary>
public sealed class World
{
    public const float FixedStepSeconds = 0.02f;

    private readonly List<GameObject> objects = new();
    private readonly List<IFixedStep> fixedSteps = new();
    private readonly List<ILateStep> lateSteps = new();
    private readonly List<IFrameUpdate> frameUpdates = new();
    private readonly List<Component> unstarted = new();
    private readonly List<Component> starting = new();
    private readonly List<GameObject> destroyedThisFrame = new();
    private readonly List<Component> leaving = new();
    private long nextId;
    private float timeScale = 1f;

    public World(ulong seed)
    {
        Random = new GameRandom(seed);
        DecorationRandom = new GameRandom(seed ^ 0xDEC0_0000_5EEDUL);
    }

    internal ObjectIndex Index { get; } = new();

    public Sequencer Sequences { get; } = new();

    public Templates Templates { get; } = new();

    /// <summary>The rules' random source.</summary>
    public GameRandom Random { get; }

    /// <summary>Decoration's own random source, so that drawing never changes a rule's roll.</summary>
    public GameRandom DecorationRandom { get; }

    /// <summary>Work from other threads, run on the main thread once a frame.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Game speed: exactly 0, 1 or 1.5. It changes the number of fixed steps, never their length.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value != 0f && value != 1f && value != 1.5f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "The game speed is 0, 1 or 1.5.");
            timeScale = value;
        }
    }

    /// <summary>Game seconds since the world began.</summary>
    public double GameTime => Sequences.GameTime;

    /// <summary>Wall-clock seconds since the world began, paused or not.</summary>
    public double RealTime => Sequences.RealTime;

    /// <summary>Game seconds of the current frame (0 while paused).</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Wall-clock seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    public long FrameCount => Sequences.Frame;

    /// <summary>Unspent game time, 0..0.02 s; drawing interpolates by it.</summary>
    public float StepRemainder { get; private set; }

    public float InterpolationAlpha => StepRemainder / FixedStepSeconds;

    public int ObjectCount => objects.Count;

    public GameObject Create(string name, string tag = "Untagged", GameObject? parent = null)
    {
        var obj = new GameObject(this, ++nextId, name, tag);
        objects.Add(obj);
        Index.Add(obj);
        if (parent is not null) obj.SetParent(parent, keepWorldPosition: false);
        return obj;
    }

    public GameObject Create(string name, Vector2 position, string tag = "Untagged", GameObject? parent = null)
    {
        var obj = Create(name, tag, parent);
        obj.LocalPosition = position;
        obj.PreviousLocalPosition = position;
        return obj;
    }

    /// <summary>Clones a template by name; the template builds a fresh object tree.</summary>
    public GameObject Instantiate(string templateName, Vector2 position, GameObject? parent = null)
    {
        var obj = Templates.Build(this, templateName);
        if (parent is not null) obj.SetParent(parent, keepWorldPosition: false);
        obj.Teleport(parent is null ? position : parent.TransformPoint(position));
        return obj;
    }

    /// <summary>The active objects with this tag, in creation order; allocates nothing.</summary>
    public TaggedObjects FindWithTag(string tag) => new(Index.Tagged(tag));

    /// <summary>The newest active object with this name, or null.</summary>
    public GameObject? Find(string name)
    {
        var list = Index.Named(name);
        if (list is null) return null;
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i].ActiveInHierarchy) return list[i];
        return null;
    }

    /// <summary>The newest object with this name, active or not.</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        var list = Index.Named(name);
        return list is { Count: > 0 } ? list[^1] : null;
    }

    public SequenceHandle StartSequence(GameObject owner, IEnumerator<Wait> routine) => Sequences.Start(owner, routine);

    /// <summary>Destroys the object and its children at once; destroying twice is harmless.</summary>
    public void Destroy(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.DetachFromParent();
        DestroyTree(obj);
    }

    private void DestroyTree(GameObject obj)
    {
        obj.IsDestroyed = true;
        Index.Remove(obj);
        Sequences.CancelOwnedBy(obj);
        foreach (var c in obj.Components)
        {
            try
            {
                c.OnDestroy();
            }
            finally
            {
                // Leaves the phase lists at the end of the frame, so that a loop running now skips nobody.
                leaving.Add(c);
            }
        }
        destroyedThisFrame.Add(obj);
        var children = obj.ChildList;
        for (int i = children.Count - 1; i >= 0; i--) DestroyTree(children[i]);
    }

    internal void Register(Component c)
    {
        unstarted.Add(c);
        if (c is IFixedStep f) fixedSteps.Add(f);
        if (c is ILateStep l) lateSteps.Add(l);
        if (c is IFrameUpdate u) frameUpdates.Add(u);
    }

    private void Unregister(Component c)
    {
        if (c is IFixedStep f) fixedSteps.Remove(f);
        if (c is ILateStep l) lateSteps.Remove(l);
        if (c is IFrameUpdate u) frameUpdates.Remove(u);
    }

    /// <summary>
    /// One frame after input: completions, fixed steps (units, then animators), frame callbacks,
    /// due sequences, removals. Real time over the stall limit is dropped rather than caught up.
    /// </summary>
    public void RunFrame(float realDt)
    {
        const float stallLimit = 0.25f;
        if (realDt < 0 || float.IsNaN(realDt)) realDt = 0;
        if (realDt > stallLimit) realDt = stallLimit;
        UnscaledDeltaTime = realDt;
        float gameDt = realDt * timeScale;
        DeltaTime = gameDt;
        Sequences.Frame++;
        Sequences.RealTime += realDt;

        MainThread.Drain();
        StartPending();

        float acc = StepRemainder + gameDt;
        while (acc >= FixedStepSeconds - 1e-6f)
        {
            acc -= FixedStepSeconds;
            Step();
        }
        StepRemainder = Math.Max(0, acc);

        Sequences.GameTime += gameDt;
        for (int i = 0; i < frameUpdates.Count; i++)
        {
            var u = frameUpdates[i];
            if (u is Component c && (c.IsDestroyed || !c.Started || !c.Owner.ActiveInHierarchy)) continue;
            u.FrameUpdate(gameDt);
        }
        Sequences.RunDue();
        Sweep();
    }

    private void Step()
    {
        StartPending();
        foreach (var o in objects) o.PreviousLocalPosition = o.LocalPosition;
        for (int i = 0; i < fixedSteps.Count; i++)
        {
            var f = fixedSteps[i];
            if (f is Component c && (c.IsDestroyed || !c.Started || !c.Owner.ActiveInHierarchy)) continue;
            f.FixedStep(FixedStepSeconds);
        }
        for (int i = 0; i < lateSteps.Count; i++)
        {
            var l = lateSteps[i];
            if (l is Component c && (c.IsDestroyed || !c.Started || !c.Owner.ActiveInHierarchy)) continue;
            l.LateStep(FixedStepSeconds);
        }
    }

    private void StartPending()
    {
        while (unstarted.Count > 0)
        {
            starting.Clear();
            starting.AddRange(unstarted);
            unstarted.Clear();
            foreach (var c in starting)
            {
                if (c.Started || c.IsDestroyed) continue;
                c.Started = true;
                c.Start();
            }
        }
    }

    private void Sweep()
    {
        foreach (var c in leaving) Unregister(c);
        leaving.Clear();
        if (destroyedThisFrame.Count == 0) return;
        foreach (var o in destroyedThisFrame) objects.Remove(o);
        destroyedThisFrame.Clear();
    }

    /// <summary>Every live object, in creation order (for drawing and checks).</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>Destroys everything: the end of a scene.</summary>
    public void Clear()
    {
        for (int i = objects.Count - 1; i >= 0; i--)
            if (objects[i].Parent is null) Destroy(objects[i]);
        Sweep();
    }
}

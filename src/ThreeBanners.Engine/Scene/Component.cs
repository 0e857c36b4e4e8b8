namespace ThreeBanners.Engine.Scene;

/// <summary>
/// Behaviour attached to a game object. Override only what is needed: the world calls a phase only for
/// components that implement its interface, so idle components cost nothing per frame.
/// </summary>
public abstract class Component
{
    private GameObject? owner;

    public GameObject Owner => owner ?? throw new InvalidOperationException("Component is not attached.");
    public World World => Owner.World;
    public bool IsDestroyed => owner is null || owner.IsDestroyed;
    internal bool Started;

    internal void Attach(GameObject obj) => owner = obj;

    /// <summary>Called once, before the first step or frame after the component was added.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called when the owner is destroyed, before it leaves the world.</summary>
    protected internal virtual void OnDestroy() { }
}

/// <summary>Runs at every fixed step of 0.02 s of game time, before the animators.</summary>
public interface IFixedStep
{
    void FixedStep(float dt);
}

/// <summary>Runs once a frame with the frame's game time (0 while the game is paused).</summary>
public interface IFrameUpdate
{
    void FrameUpdate(float dt);
}

/// <summary>Advances after every unit's fixed step: animators and anything that must see the step's result.</summary>
public interface ILateStep
{
    void LateStep(float dt);
}

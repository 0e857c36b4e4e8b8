using ThreeBanners.Engine.Scene;

namespace ThreeBanners.Engine.Animation;

/// <summary>The states that the unit animator ranks, highest first.</summary>
public enum UnitState : byte
{
    Idle,
    Move,
    Attack,
    Skill,
    Die,

    /// <summary>A state started by name with <see cref="Animator.Play"/>, outside the ranking.</summary>
    Named,
}

/// <summary>
/// Unit animator: Die &gt; Skill &gt; Attack &gt; Move &gt; idle. The floats "Move" and "Attack" are playback
/// speeds (0 is off), "Skill" and "Die" are switches. Setting a parameter switches state at once and restarts
/// the clip. Leaving a clip cancels its events; every event crossed fires once, in order, at any speed.
/// </summary>
public sealed class Animator : Component, ILateStep
{
    private readonly Dictionary<string, AnimationClip> namedClips = new(StringComparer.Ordinal);
    private readonly AnimationClip?[] clips = new AnimationClip?[6];
    private float moveSpeed, attackSpeed;
    private bool skill, die;
    private AnimationClip? namedClip;
    private int eventCursor;

    /// <summary>Called for every event crossed, with the event's name.</summary>
    public Action<string>? EventHandler { get; set; }

    public UnitState State { get; private set; } = UnitState.Idle;

    /// <summary>Seconds into the current clip, at clip speed (0..Length).</summary>
    public float StateTime { get; private set; }

    /// <summary>Loops completed in the current state, so drawing can tell a fresh swing from a held one.</summary>
    public int LoopCount { get; private set; }

    /// <summary>Playback speed of states that no float drives.</summary>
    public float BaseSpeed { get; set; } = 1f;

    public AnimationClip? CurrentClip => State == UnitState.Named ? namedClip : clips[(int)State];

    public string CurrentStateName => CurrentClip?.Name ?? "Idle";

    /// <summary>Length of the current state's clip, 0 when it has none.</summary>
    public float CurrentStateLength => CurrentClip?.Length ?? 0f;

    public float NormalizedTime => CurrentClip is { } c ? StateTime / c.Length : 0f;

    public void SetClip(UnitState state, AnimationClip clip)
    {
        if (state == UnitState.Named) throw new ArgumentException("Named clips go through AddNamed.", nameof(state));
        clips[(int)state] = clip;
    }

    public void AddNamed(AnimationClip clip) => namedClips[clip.Name] = clip;

    /// <summary>Length of a named state's clip, 0 when there is none.</summary>
    public float NamedLength(string stateName) => namedClips.TryGetValue(stateName, out var c) ? c.Length : 0f;

    public float GetFloat(string name) => name switch
    {
        "Move" => moveSpeed,
        "Attack" => attackSpeed,
        _ => throw UnknownParameter(name),
    };

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "Move": moveSpeed = value; break;
            case "Attack": attackSpeed = value; break;
            default: throw UnknownParameter(name);
        }
        Reevaluate();
    }

    public bool GetBool(string name) => name switch
    {
        "Skill" => skill,
        "Die" => die,
        _ => throw UnknownParameter(name),
    };

    public void SetBool(string name, bool value)
    {
        switch (name)
        {
            case "Skill": skill = value; break;
            case "Die": die = value; break;
            default: throw UnknownParameter(name);
        }
        Reevaluate();
    }

    /// <summary>A trigger: "Die" switches for good.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Plays a named state from its start, outside the unit ranking (effects, panels).</summary>
    public void Play(string stateName)
    {
        if (!namedClips.TryGetValue(stateName, out var clip))
            throw new KeyNotFoundException($"The animator has no state '{stateName}'.");
        namedClip = clip;
        Enter(UnitState.Named);
    }

    /// <summary>Back to the ranked states, as after a named state.</summary>
    public void ResetParameters()
    {
        moveSpeed = attackSpeed = 0;
        skill = die = false;
        namedClip = null;
        Enter(UnitState.Idle);
    }

    private static ArgumentException UnknownParameter(string name) => new($"The animator has no parameter '{name}'.");

    private UnitState Ranked()
    {
        if (die) return UnitState.Die;
        if (skill) return UnitState.Skill;
        if (attackSpeed > 0) return UnitState.Attack;
        if (moveSpeed > 0) return UnitState.Move;
        return UnitState.Idle;
    }

    private void Reevaluate()
    {
        var next = Ranked();
        if (State == UnitState.Named && next == UnitState.Idle) return;
        if (next != State) Enter(next);
    }

    private void Enter(UnitState state)
    {
        State = state;
        StateTime = 0;
        LoopCount = 0;
        eventCursor = 0;
        // An event at time 0 belongs to the clip's start: fire it now, as the clip begins.
        FireUpTo(0f, inclusive: true);
    }

    private float Speed => State switch
    {
        UnitState.Move => moveSpeed,
        UnitState.Attack => attackSpeed,
        _ => BaseSpeed,
    };

    void ILateStep.LateStep(float dt) => Advance(dt);

    /// <summary>Moves the clip on by dt game seconds at the state's speed, firing every event crossed.</summary>
    public void Advance(float dt)
    {
        var clip = CurrentClip;
        if (clip is null || dt <= 0) return;
        var state = State;
        float remaining = dt * Speed;
        if (remaining <= 0) return;
        int guard = 0;
        while (remaining > 0 && State == state && CurrentClip == clip && guard++ < 64)
        {
            float toEnd = clip.Length - StateTime;
            if (remaining < toEnd)
            {
                StateTime += remaining;
                FireUpTo(StateTime, inclusive: true);
                return;
            }
            StateTime = clip.Length;
            remaining -= toEnd;
            FireUpTo(StateTime, inclusive: true);
            if (State != state || CurrentClip != clip) return; // an event switched the state
            if (!clip.Loop) return; // held on its last frame
            StateTime = 0;
            LoopCount++;
            eventCursor = 0;
            FireUpTo(0f, inclusive: true);
        }
    }

    private void FireUpTo(float time, bool inclusive)
    {
        var clip = CurrentClip;
        if (clip is null) return;
        var state = State;
        var events = clip.Events;
        while (eventCursor < events.Count)
        {
            var e = events[eventCursor];
            if (inclusive ? e.Time > time : e.Time >= time) break;
            eventCursor++;
            EventHandler?.Invoke(e.Name);
            // Leaving the clip cancels the rest of its events.
            if (State != state || CurrentClip != clip) return;
        }
    }
}

namespace ThreeBanners.Engine.Animation;

public enum WaitKind : byte
{
    /// <summary>Resume in the next frame.</summary>
    Frame,

    /// <summary>Game seconds: shrink as the game speeds up and stop while it is paused.</summary>
    GameSeconds,

    /// <summary>Wall-clock seconds: panels that must close while the game is paused.</summary>
    RealSeconds,

    /// <summary>Resume in the first frame in which the condition holds.</summary>
    Until,
}

/// <summary>What a sequence yields. A struct, so that yielding allocates nothing.</summary>
public readonly struct Wait
{
    public readonly WaitKind Kind;
    public readonly float Seconds;
    public readonly Func<bool>? Condition;

    private Wait(WaitKind kind, float seconds, Func<bool>? condition)
    {
        Kind = kind;
        Seconds = seconds;
        Condition = condition;
    }

    public static Wait NextFrame => new(WaitKind.Frame, 0, null);

    public static Wait For(float gameSeconds) => new(WaitKind.GameSeconds, gameSeconds, null);

    public static Wait ForReal(float realSeconds) => new(WaitKind.RealSeconds, realSeconds, null);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, 0, condition);
}

namespace ThreeBanners.Database.Client;

/// <summary>How a client behaves; the defaults suit the game.</summary>
public sealed record ClientOptions
{
    /// <summary>A read, a name claim or a chat line that gets no answer in this time fails.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The clock the estimate of the server's time runs on (the game's clock).</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Frames sent in one request at most.</summary>
    public int MaxFramesPerCommit { get; init; } = 256;

    /// <summary>Longest wait between tries after a lost connection or a failed commit.</summary>
    public TimeSpan MaxRetryDelay { get; init; } = TimeSpan.FromSeconds(5);
}

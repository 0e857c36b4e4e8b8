using System.Diagnostics;
using ThreeBanners.Engine.Core;

namespace ThreeBanners.Playtest.Headless;

/// <summary>
/// Games that share one simulated clock: a frame of any of them is a frame of all that are running, so
/// two players on one server live through the same time.
/// </summary>
public sealed class Lockstep
{
    private readonly List<HeadlessGame> games = [];
    private readonly Stopwatch real = new();
    private long pacedFrames;

    public SimulatedClock Clock { get; } = new(HeadlessGame.StartTime);

    /// <summary>
    /// Frames wait for the real clock: a server's reconnection runs on real time, and frames as fast as the
    /// machine allows would use up a script's seconds before it is back.
    /// </summary>
    public bool KeepsRealTime => real.IsRunning;

    public void KeepRealTime()
    {
        if (real.IsRunning) return;
        pacedFrames = 0;
        real.Start();
    }

    /// <summary>Back to frames as fast as the machine allows, once a reconnection is over.</summary>
    public void KeepFastTime() => real.Reset();

    internal void Join(HeadlessGame game) => games.Add(game);

    internal void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(HeadlessGame.FrameSeconds));
        foreach (var game in games)
            if (game.IsRunning) game.Step();
        if (!real.IsRunning) return;
        pacedFrames++;
        var due = TimeSpan.FromSeconds(pacedFrames * (double)HeadlessGame.FrameSeconds);
        var ahead = due - real.Elapsed;
        if (ahead > TimeSpan.Zero) Thread.Sleep(ahead);
    }
}

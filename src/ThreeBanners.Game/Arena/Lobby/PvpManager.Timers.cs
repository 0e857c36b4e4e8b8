using ThreeBanners.Game.Battle;

namespace ThreeBanners.Game.Arena;

// The re-match timers: a new draw is free once the timer of the shown opponent has run out.
public sealed partial class PvpManager
{
    private static string TimerKey(LobbySide side) => side.Mode == ArenaMode.Army ? PvpTimerKey : CombatTimerKey;

    private void LoadTimers()
    {
        foreach (var side in new[] { Army, Combat })
        {
            float left = s.Settings.GetFloat(TimerKey(side), 0f);
            side.ResetTimer = left > 0f ? left : 0f;
            side.TimerRunning = left > 0f;
            side.IsFree = left <= 0f;
        }
    }

    /// <summary>Every frame, with the frame's game time and the game speed.</summary>
    public void FrameUpdate(float dt, float timeScale)
    {
        Panels.Advance(dt);
        float step = ModeTimer.Step(dt, timeScale);
        foreach (var side in new[] { Army, Combat })
        {
            if (!side.TimerRunning || step <= 0f) continue;
            side.ResetTimer = Math.Max(0f, side.ResetTimer - step);
            if (side.ResetTimer > 0f) continue;
            side.TimerRunning = false;
            side.IsFree = true;
            StoreTimer(side);
            Redraw();
        }
    }

    /// <summary>Focus lost or paused: the running timers keep their seconds for a later start.</summary>
    public void OnFocusLost()
    {
        foreach (var side in new[] { Army, Combat })
            if (side.TimerRunning) StoreTimer(side);
    }

    public void OnQuit()
    {
        StoreTimer(Army);
        StoreTimer(Combat);
    }

    private void StoreTimer(LobbySide side) => s.Settings.SetFloat(TimerKey(side), side.ResetTimer);
}

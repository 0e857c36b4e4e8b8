namespace ThreeBanners.Game.Town;

/// <summary>
/// The exit guard: it stops the game behind a notice while the database cannot be reached and restores the
/// speed it found, and it asks before quitting on the back key.
/// </summary>
public sealed class ExitManager
{
    private readonly IConnectivity network;
    private readonly ITimeScale time;
    private readonly ITownSounds sounds;
    private readonly Action quit;

    public ExitManager(IConnectivity network, ITimeScale time, ITownSounds sounds, Action quit)
    {
        this.network = network;
        this.time = time;
        this.sounds = sounds;
        this.quit = quit;
    }

    public bool IsOfflineShown { get; private set; }

    public bool IsExitShown { get; private set; }

    /// <summary>The speed found when the connection went; put back when it returns.</summary>
    public float curTimeScale { get; private set; } = 1f;

    public event Action? Changed;

    /// <summary>Once a frame, on real time, so that it runs while the game is stopped.</summary>
    public void Check()
    {
        bool online = network.IsOnline;
        if (online && IsOfflineShown)
        {
            IsOfflineShown = false;
            time.TimeScale = curTimeScale;
            Changed?.Invoke();
        }
        else if (!online && !IsOfflineShown)
        {
            IsOfflineShown = true;
            curTimeScale = time.TimeScale;
            time.TimeScale = 0;
            Changed?.Invoke();
        }
    }

    /// <summary>The back key; held down, it keeps the panel up without repeating the sound.</summary>
    public void BackPressed()
    {
        if (IsExitShown) return;
        sounds.NoticeSoundOn();
        IsExitShown = true;
        Changed?.Invoke();
    }

    public void ButtonExit()
    {
        sounds.NoticeSoundOn();
        quit();
    }

    public void ButtonCloseExit()
    {
        if (!IsExitShown) return;
        sounds.ButtonCloseSoundOn();
        IsExitShown = false;
        Changed?.Invoke();
    }
}

using K = ThreeBanners.Game.Online.RecordKeys;

namespace ThreeBanners.Game.Online;

// The second-device guard: another start of this account has written a new login stamp.
public sealed partial class DbManager
{
    public const float StopNoticeSeconds = 3f;

    private OnlineTimers? timers;

    /// <summary>The stop notice is up; the game quits when it ends.</summary>
    public bool stopNoticeShown { get; private set; }

    internal void AttachTimers(OnlineTimers onlineTimers) => timers = onlineTimers;

    public void LoadRandomValue() => Read(RecordPath + "/" + K.RandomValue, snap =>
    {
        if (snap.Text is not { } text || !PlayerRecord.Field(K.RandomValue).TryParse(text, out var v, out _)) return;
        if (v[0] != Game.Data.GetRandomVal()) ShowStopNotice();
    });

    public void ShowStopNotice()
    {
        if (stopNoticeShown) return;
        stopNoticeShown = true;
        // Every change has already gone out through its own saver; nothing is left to save here.
        if (timers is null) hooks.Quit();
        else timers.After(StopNoticeSeconds, hooks.Quit);
    }

    /// <summary>The stage battle's leaderboard entry, written by the leaderboards.</summary>
    public void AddStageScore() => hooks.AddStageScore();
}

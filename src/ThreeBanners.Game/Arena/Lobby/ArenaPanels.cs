namespace ThreeBanners.Game.Arena;

public enum ArenaPanelKind
{
    ClassUp,
    ClassDown,
    ClassReward,
    SeasonNotice,
    RankReward,
}

/// <summary>One timed panel: what it shows and for how long.</summary>
public sealed record ArenaPanel(ArenaPanelKind Kind, string Text, int Amount, float Seconds);

/// <summary>
/// Timed panels one after another. They only show what has already been paid and stored, so a quit
/// while one is up loses nothing.
/// </summary>
public sealed class ArenaPanels
{
    public const float ClassSeconds = 2.5f;
    public const float RewardSeconds = 2f;
    public const float SeasonNoticeSeconds = 2f;
    public const float RankRewardSeconds = 3f;

    private readonly Queue<(ArenaPanel Panel, Action? Opened)> queue = new();
    private readonly Queue<Action> afterwards = new();
    private float left;

    public ArenaPanel? Current { get; private set; }

    public bool Busy => Current is not null || queue.Count > 0;

    public event Action? Changed;

    public void Enqueue(ArenaPanel panel, Action? opened = null)
    {
        queue.Enqueue((panel, opened));
        if (Current is null) Next();
    }

    /// <summary>Runs once every panel queued so far is over (at once when none is).</summary>
    public void Then(Action done)
    {
        if (!Busy) done();
        else afterwards.Enqueue(done);
    }

    public void Advance(float dt)
    {
        if (Current is null) return;
        left -= dt;
        if (left <= 0f) Next();
    }

    private void Next()
    {
        if (queue.Count > 0)
        {
            var (panel, opened) = queue.Dequeue();
            Current = panel;
            left = panel.Seconds;
            opened?.Invoke();
            Changed?.Invoke();
            return;
        }
        Current = null;
        Changed?.Invoke();
        while (afterwards.Count > 0 && !Busy) afterwards.Dequeue()();
    }
}

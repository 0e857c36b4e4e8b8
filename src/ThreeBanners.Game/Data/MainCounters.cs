namespace ThreeBanners.Game.Data;

/// <summary>The counters of the main screen that the player state keeps up to date.</summary>
public enum MainCounter
{
    UserId,
    Level,
    /// <summary>The experience text and bar.</summary>
    Experience,
    Gold,
    Food,
    Special,
    Contri,
    UserName,
    PvpNumber,
    CombatNumber,
    /// <summary>The army-battle title beside the nickname.</summary>
    Title,
    /// <summary>The single-combat title beside the nickname.</summary>
    CombatTitle,
}

/// <summary>
/// What the main screen's counters show, as the player state last set it. The screen copies from here
/// when <see cref="Changed"/> fires. A null value has not been set yet, so the screen keeps what its
/// layout holds.
/// </summary>
public sealed class MainCounters
{
    private static readonly int Count = Enum.GetValues<MainCounter>().Length;

    private readonly string?[] texts = new string?[Count];
    private readonly bool?[] visible = new bool?[Count];

    public event Action<MainCounter>? Changed;

    public string? Text(MainCounter counter) => texts[(int)counter];

    /// <summary>Only the titles are ever shown or hidden.</summary>
    public bool? IsVisible(MainCounter counter) => visible[(int)counter];

    /// <summary>The arena titles on show, army battle first; empty text for none.</summary>
    public string ShownTitles()
    {
        var shown = new[] { MainCounter.Title, MainCounter.CombatTitle }
            .Where(c => IsVisible(c) == true && Text(c) is { Length: > 0 })
            .Select(c => Text(c)!);
        return string.Join(" · ", shown);
    }

    public int? ExperienceBarMax { get; private set; }

    public int? ExperienceBarValue { get; private set; }

    internal void SetText(MainCounter counter, string text)
    {
        texts[(int)counter] = text;
        Changed?.Invoke(counter);
    }

    internal void Show(MainCounter counter, string text)
    {
        texts[(int)counter] = text;
        visible[(int)counter] = true;
        Changed?.Invoke(counter);
    }

    internal void Hide(MainCounter counter)
    {
        visible[(int)counter] = false;
        Changed?.Invoke(counter);
    }

    internal void SetExperienceBarMax(int max)
    {
        ExperienceBarMax = max;
        Changed?.Invoke(MainCounter.Experience);
    }

    internal void SetExperienceBarValue(int value)
    {
        ExperienceBarValue = value;
        Changed?.Invoke(MainCounter.Experience);
    }
}

namespace ThreeBanners.Game.Online;

/// <summary>
/// One child of the player record: its key and form, how it is built from the state in memory, how its
/// parsed values are applied, and what a new game writes (none: the key stays absent until first saved).
/// </summary>
public sealed record RecordField(
    string Key,
    RecordShape Shape,
    string? NewGame,
    Func<RecordTargets, string> Build,
    Action<RecordTargets, long[], string>? Apply,
    Func<long[], string?>? Check = null)
{
    /// <summary>Parses and checks a stored text; the error names the key.</summary>
    public bool TryParse(string text, out long[] values, out string error)
    {
        if (!Shape.TryParse(text, out values, out error) || (Check?.Invoke(values) is { } why && (error = why) is not null))
        {
            error = $"{Key}: {error}";
            return false;
        }
        return true;
    }
}

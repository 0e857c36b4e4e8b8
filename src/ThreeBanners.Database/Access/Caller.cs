namespace ThreeBanners.Database.Access;

public enum CallerKind
{
    /// <summary>Connected but not signed in: reads what is public, writes nothing.</summary>
    Guest,

    /// <summary>Signed in to an account.</summary>
    Player,

    /// <summary>The operators' commands: no rule applies.</summary>
    Operator,
}

/// <summary>Who asks. Two connections of one account are two callers with the same id.</summary>
public sealed record Caller(CallerKind Kind, string? AccountId)
{
    public static Caller Guest { get; } = new(CallerKind.Guest, null);

    public static Caller Operator { get; } = new(CallerKind.Operator, null);

    public static Caller Player(string accountId) => new(CallerKind.Player, accountId);
}

/// <summary>What the rules need to know of an account: its claimed name and number, once it has them.</summary>
public sealed record AccountProfile(string Id, string? Name, int? Number);

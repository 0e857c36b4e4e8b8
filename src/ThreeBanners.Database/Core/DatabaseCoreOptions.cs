using ThreeBanners.Database.Settlement;

namespace ThreeBanners.Database.Core;

/// <summary>How a database is opened, in the game or behind a server.</summary>
public sealed record DatabaseCoreOptions
{
    public required string File { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The version a new database asks clients to run.</summary>
    public string InitialVersion { get; init; } = "1.0.0";

    /// <summary>When set, the stored version is kept equal to it (the game's own database follows the game).</summary>
    public string? FollowVersion { get; init; }

    public SettlementClock Settlement { get; init; } = new();

    /// <summary>Whether this database runs the daily settlement itself.</summary>
    public bool RunSettlement { get; init; } = true;

    /// <summary>A cap on the file's size in pages, to reproduce a full disk.</summary>
    internal int? MaxPageCount { get; init; }
}

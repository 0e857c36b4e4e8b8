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

    /// <summary>
    /// Bytes one read or listened value may gather; a larger one is refused. Far above the game's reads:
    /// its own account node (kept below this by its size limit) and a class board of some 20,000 players.
    /// </summary>
    public long MaxAnswerBytes { get; init; } = 2 * 1024 * 1024;

    /// <summary>Bytes of leaves (paths and values) a player's account node may hold; a long-played one holds about 20 KB.</summary>
    public long MaxAccountBytes { get; init; } = 256 * 1024;

    /// <summary>Bytes of leaves each of a player's arena records may hold; the game's hold about 1 KB.</summary>
    public long MaxArenaRecordBytes { get; init; } = 64 * 1024;

    /// <summary>A cap on the file's size in pages, to reproduce a full disk.</summary>
    internal int? MaxPageCount { get; init; }
}

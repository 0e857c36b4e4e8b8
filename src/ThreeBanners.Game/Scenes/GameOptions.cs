namespace ThreeBanners.Game.Scenes;

/// <summary>How this run of the game was started: from the settings file, the environment and the command line.</summary>
public sealed record GameOptions
{
    /// <summary>The user's data folder: stored settings, the embedded database, logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Address of a shared database server; none means the embedded database.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>Network-time server (UDP port 123).</summary>
    public string TimeServer { get; init; } = "pool.ntp.org";

    /// <summary>Outside addresses opened from the settings; empty shows a notice instead.</summary>
    public string SupportMail { get; init; } = "";

    public string StorePage { get; init; } = "";

    public string CommunityPage { get; init; } = "";

    /// <summary>Which scene to open first: "title" for the game, "widgets" for the control showcase.</summary>
    public string StartScene { get; init; } = "title";

    /// <summary>Seed of the rules' random source; 0 picks one from the clock.</summary>
    public ulong Seed { get; init; }
}

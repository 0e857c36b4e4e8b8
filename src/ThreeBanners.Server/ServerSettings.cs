namespace ThreeBanners.Server;

/// <summary>The server's own settings beside the standard ASP.NET Core ones.</summary>
internal sealed record ServerSettings
{
    /// <summary>Where a server listens unless told otherwise: this machine only.</summary>
    public const string DefaultUrl = "http://127.0.0.1:5080";

    public const string DatabaseFileName = "threebanners.sqlite";

    public required string DataFolder { get; init; }

    public string DatabaseFile => Path.Combine(DataFolder, DatabaseFileName);

    /// <summary>Values a connection may leave unread before it is dropped.</summary>
    public int MaxUnsentValues { get; init; } = 512;

    public ServerLimits Limits { get; init; } = new();
}

namespace ThreeBanners.Server;

/// <summary>
/// What one connection and one address may ask of the server. Each is far above what the game itself
/// does, so that a player never meets one; they are read from the "Limits" section of the standard
/// ASP.NET Core settings (for example --Limits:ConnectionsPerAddress=200).
/// </summary>
public sealed class ServerLimits
{
    /// <summary>Connections the server holds at once.</summary>
    public int Connections { get; set; } = 5000;

    /// <summary>Connections one address holds at once: a whole café of players behind one router.</summary>
    public int ConnectionsPerAddress { get; set; } = 64;

    /// <summary>Bytes a connection may send before it signs in: a version read and a sign-in need a few hundred.</summary>
    public int GuestBytes { get; set; } = 64 * 1024;

    /// <summary>Values one connection listens to at once (the game listens to five).</summary>
    public int SubscriptionsPerConnection { get; set; } = 32;

    /// <summary>Bytes of listened values a connection may leave unread before it is dropped.</summary>
    public long UnsentBytesPerConnection { get; set; } = 16 * 1024 * 1024;

    public int SignInsPerMinute { get; set; } = 10;

    public int SignInsPerMinutePerAddress { get; set; } = 120;

    public int AccountsPerHour { get; set; } = 3;

    public int AccountsPerHourPerAddress { get; set; } = 30;

    public int ChatLinesPerMinute { get; set; } = 30;

    public int ChatLinesPerMinutePerAddress { get; set; } = 300;

    public int PartnerCodesPerMinute { get; set; } = 10;

    public int PartnerCodesPerMinutePerAddress { get; set; } = 60;

    public int ReadsPerSecond { get; set; } = 50;

    public int ReadsPerSecondPerAddress { get; set; } = 1000;

    /// <summary>
    /// Kilobytes of answers a connection may read a second, and twice that at once: the game reads its own
    /// record and a board or two at a time, a few hundred at most, where a loop of reads of the largest
    /// record would make the server build hundreds of megabytes a second.
    /// </summary>
    public int ReadKilobytesPerSecond { get; set; } = 1024;

    public int ReadKilobytesPerSecondPerAddress { get; set; } = 8 * 1024;

    /// <summary>
    /// Requests a connection may have refused for asking too often within ten seconds: past that it is
    /// closed with its reason, since the game never meets a single refusal and a loop that ignores them
    /// costs the server a parse and an answer each.
    /// </summary>
    public int RefusalsBeforeClosing { get; set; } = 100;

    /// <summary>How long an address whose connection was closed that way opens new connections slowly.</summary>
    public double SlowedSeconds { get; set; } = 60;

    /// <summary>Milliseconds between two new connections of a slowed address; the others wait their turn.</summary>
    public int SlowedConnectMilliseconds { get; set; } = 1000;
}

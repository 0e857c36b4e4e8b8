using ThreeBanners.Database.Client;

namespace ThreeBanners.Game.Online;

/// <summary>The database's clock, for a game set up without a network-time server.</summary>
public sealed class DatabaseClock(IDatabaseClient client, Action<Action> post) : INetworkClock
{
    public void Ask(Action<DateTimeOffset> done)
    {
        long ms = client.ServerTimeMs;
        post(() => done(DateTimeOffset.FromUnixTimeMilliseconds(ms)));
    }
}

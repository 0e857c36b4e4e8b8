namespace ThreeBanners.Game.Town;

/// <summary>Whether the game can reach its database right now.</summary>
public interface IConnectivity
{
    bool IsOnline { get; }
}

/// <summary>Always reachable: the game's own database on this machine.</summary>
public sealed class AlwaysOnline : IConnectivity
{
    public static readonly AlwaysOnline Instance = new();

    public bool IsOnline => true;
}

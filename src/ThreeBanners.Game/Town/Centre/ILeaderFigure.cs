using System.Numerics;
using ThreeBanners.Game.Units;

namespace ThreeBanners.Game.Town;

/// <summary>The leader's figure beside the castle, named as the hero spawner names its calls.</summary>
public interface ILeaderFigure
{
    void GenerateLeader(int hIndex);

    void RemoveLeader();
}

/// <summary>No field: for tests and screens shown without a battle.</summary>
public sealed class NoLeaderFigure : ILeaderFigure
{
    public static readonly NoLeaderFigure Instance = new();

    public void GenerateLeader(int hIndex) { }

    public void RemoveLeader() { }
}

/// <summary>The spawner's leader, for the play scene.</summary>
public sealed class SpawnedLeaderFigure(HeroGenManager spawner) : ILeaderFigure
{
    /// <summary>
    /// The stage camera looks no further left than 7.16; the figure, about 0.45 wide, stands this far
    /// right of its castle spot so that all of it shows, still before the gate.
    /// </summary>
    public const float IntoViewX = 0.2f;

    public void GenerateLeader(int hIndex)
    {
        var leader = spawner.GenerateLeader(hIndex)?.Owner;
        leader?.Teleport(leader.Position + new Vector2(IntoViewX, 0));
    }

    public void RemoveLeader() => spawner.RemoveLeader();
}

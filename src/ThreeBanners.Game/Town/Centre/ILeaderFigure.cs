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
    public void GenerateLeader(int hIndex) => spawner.GenerateLeader(hIndex);

    public void RemoveLeader() => spawner.RemoveLeader();
}

using ThreeBanners.Engine.Core;

namespace ThreeBanners.Game.Arena;

/// <summary>What a battle is worth, fixed when it starts: score for a win, merit points for a win, score lost by a loss.</summary>
public readonly record struct ArenaPoints(int Win, int Contri, int Loss)
{
    /// <summary>
    /// The point table by class band and by how the opponent's score stands to the player's. A class above
    /// the top leaves the values as they were.
    /// </summary>
    public static ArenaPoints Fix(int playerClass, int playerScore, int opponentScore, ArenaPoints last, GameRandom random)
    {
        int band = playerClass switch
        {
            <= 3 => 0,
            <= 6 => 1,
            <= 8 => 2,
            9 => 3,
            _ => -1,
        };
        if (band < 0) return last;
        if (opponentScore == playerScore) return Equal[band];
        var (lo, hi, contri, loss) = opponentScore > playerScore ? Above[band] : Below[band];
        return new ArenaPoints(random.Range(lo, hi), contri, loss);
    }

    private static readonly (int Lo, int Hi, int Contri, int Loss)[] Above = [(8, 12, 5, 2), (7, 11, 6, 3), (6, 10, 8, 4), (5, 9, 10, 5)];
    private static readonly ArenaPoints[] Equal = [new(8, 4, 2), new(9, 5, 3), new(8, 7, 4), new(8, 9, 5)];
    private static readonly (int Lo, int Hi, int Contri, int Loss)[] Below = [(6, 9, 3, 3), (5, 8, 4, 4), (4, 7, 6, 5), (3, 6, 8, 6)];
}

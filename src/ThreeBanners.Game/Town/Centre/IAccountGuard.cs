namespace ThreeBanners.Game.Town;

/// <summary>
/// The second-device guard: reads the stored login stamp and stops this game when another start of the
/// same account has replaced it. The record's gateway implements it; the market asks at every payout.
/// </summary>
public interface IAccountGuard
{
    void LoadRandomValue();
}

/// <summary>No account to guard: for tests and the gallery.</summary>
public sealed class NoAccountGuard : IAccountGuard
{
    public static readonly NoAccountGuard Instance = new();

    public void LoadRandomValue() { }
}

namespace ThreeBanners.Game.Units;

/// <summary>The battle managers of one game, by battle. Each manager registers itself once.</summary>
public sealed class BattleDirectory
{
    private readonly IBattleReports?[] battles = new IBattleReports?[Enum.GetValues<BattleKind>().Length];

    public void Register(BattleKind kind, IBattleReports reports) => battles[(int)kind] = reports;

    public void Unregister(BattleKind kind) => battles[(int)kind] = null;

    /// <summary>The manager of a battle, or none.</summary>
    public IBattleReports? For(BattleKind kind) => battles[(int)kind];

    public IBattleReports? For(BattleKind? kind) => kind is { } k ? battles[(int)k] : null;
}

namespace ThreeBanners.Game.Arena;

/// <summary>The arena's battles as the lobby sees them: whether one holds the field, and how one begins.</summary>
public interface IArenaBattles
{
    /// <summary>An army battle, single combat or raid is on the field.</summary>
    bool IsBattleRunning { get; }

    bool IsRaidRunning { get; }

    /// <summary>Places the opponent's units and starts the army battle on the stage's field.</summary>
    void StartArmy(PvpUserInfo opponent);

    void StartCombat(CombatUserInfo opponent);

    /// <summary>Opens the raid's set-up for raid general 0..2.</summary>
    void StartRaid(int raid);
}

/// <summary>No battles: the lobby alone, in tests and galleries.</summary>
public sealed class NoArenaBattles : IArenaBattles
{
    public bool IsBattleRunning { get; set; }

    public bool IsRaidRunning { get; set; }

    public List<object> Started { get; } = new();

    public void StartArmy(PvpUserInfo opponent) => Started.Add(opponent);

    public void StartCombat(CombatUserInfo opponent) => Started.Add(opponent);

    public void StartRaid(int raid) => Started.Add(raid);
}

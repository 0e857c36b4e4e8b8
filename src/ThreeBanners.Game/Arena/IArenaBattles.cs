namespace ThreeBanners.Game.Arena;

/// <summary>The arena's battles as the lobby sees them: whether one holds the field, and how one begins.</summary>
public interface IArenaBattles
{
    /// <summary>An army battle, single combat or raid is on the field.</summary>
    bool IsBattleRunning { get; }

    bool IsRaidRunning { get; }

    /// <summary>Places the opponent's units and starts the army battle on the stage's field; false when the field refused it.</summary>
    bool StartArmy(PvpUserInfo opponent);

    bool StartCombat(CombatUserInfo opponent);

    /// <summary>Opens the raid's set-up for raid general 0..2; false when the field refused it.</summary>
    bool StartRaid(int raid);
}

/// <summary>No battles: the lobby alone, in tests and galleries.</summary>
public sealed class NoArenaBattles : IArenaBattles
{
    public bool IsBattleRunning { get; set; }

    public bool IsRaidRunning { get; set; }

    public List<object> Started { get; } = new();

    /// <summary>Set to make the next starts refuse, as a field held by another mode does.</summary>
    public bool Refuse { get; set; }

    public bool StartArmy(PvpUserInfo opponent) => Begin(opponent);

    public bool StartCombat(CombatUserInfo opponent) => Begin(opponent);

    private bool Begin(object opponent)
    {
        if (Refuse) return false;
        Started.Add(opponent);
        return true;
    }

    public bool StartRaid(int raid) => Begin(raid);
}

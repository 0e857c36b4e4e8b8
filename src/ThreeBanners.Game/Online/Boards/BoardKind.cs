namespace ThreeBanners.Game.Online;

/// <summary>The four shared boards, in the order of the ranking window's tabs.</summary>
public enum BoardKind : byte
{
    Stage,
    Army,
    Combat,
    Raid,
}

/// <summary>Where each board lives in the database.</summary>
public static class BoardPaths
{
    public const string Stage = "Leaders";
    public const string Army = "PvpClass";
    public const string Combat = "CombatClass";
    public const string Raid = "RaidClass";
    public const string AllRank = "all_rank";
    public const string ScoreKey = "score";

    /// <summary>How many of the best each board lists.</summary>
    public const int Listed = 100;

    public static readonly BoardKind[] All = [BoardKind.Stage, BoardKind.Army, BoardKind.Combat, BoardKind.Raid];

    /// <summary>The node whose entries are listed: every player's.</summary>
    public static string Listened(BoardKind kind) => kind switch
    {
        BoardKind.Stage => Stage,
        BoardKind.Army => Army + "/" + AllRank,
        BoardKind.Combat => Combat + "/" + AllRank,
        _ => Raid + "/" + AllRank,
    };

    /// <summary>The entry's child that holds the name: the stage board keeps it under "userid".</summary>
    public static string NameKey(BoardKind kind) => kind == BoardKind.Stage ? "userid" : "userName";
}

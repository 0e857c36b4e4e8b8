namespace ThreeBanners.Game.Data;

/// <summary>Pieces needed to raise a hero or a treasure from its class level to the next.</summary>
public static class ClassPieces
{
    public const int MaxClass = 6;

    /// <summary>
    /// 2, 4, 6, 8, 10 at class 1..5. The top class keeps needing 10, so an item loaded at class 6 shows the
    /// same target as one raised there in play. Null for a class without a target.
    /// </summary>
    public static int? Needed(int classLevel) => classLevel switch
    {
        >= 1 and < MaxClass => classLevel * 2,
        MaxClass => 10,
        _ => null,
    };
}

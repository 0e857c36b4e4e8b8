namespace ThreeBanners.Game.Town;

/// <summary>Which sub-panel the treasure detail shows.</summary>
public enum TreasureDetailPanel
{
    NotOwned,

    /// <summary>Level-up and class-up, in management mode.</summary>
    Manage,

    /// <summary>Nobody wears it: equip it on the hero whose slot opened the list.</summary>
    Equip,

    /// <summary>Someone wears it: take it off that hero.</summary>
    Unequip,
}

/// <summary>A card of the treasure list; <see cref="Wearer"/> is -1 when nobody wears it.</summary>
public readonly record struct TreasureCardState(bool Owned, string LevelText, int Stars, int Wearer);

/// <summary>A stat row: the stat's name and its final value, "+12.5%".</summary>
public sealed record TreasureStatRow(string Label, string Value);

/// <summary>The treasure detail; <see cref="Upgrade"/> is set in management mode, <see cref="Wearer"/> for unequip.</summary>
public sealed record TreasureDetail(
    int Treasure,
    bool Owned,
    string Name,
    string Description,
    int Grade,
    int Kind,
    string KindText,
    int Stars,
    string LevelText,
    IReadOnlyList<TreasureStatRow> Stats,
    TreasureDetailPanel Panel,
    UpgradeState? Upgrade,
    int Wearer);

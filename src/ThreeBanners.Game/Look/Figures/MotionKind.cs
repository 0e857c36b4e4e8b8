namespace ThreeBanners.Game.Look.Figures;

/// <summary>How a figure moves when it attacks: the troop class as the eye reads it.</summary>
public enum MotionKind
{
    /// <summary>A one-handed blade, axe or club: wind up overhead, cut down.</summary>
    Blade,

    /// <summary>A spear, glaive or halberd: draw back, thrust.</summary>
    Pole,

    /// <summary>A bow or crossbow: draw and release.</summary>
    Bow,

    /// <summary>A fan or staff: a sweep that casts.</summary>
    Fan,

    /// <summary>Mounted: a charge thrust on the horse.</summary>
    Rider,

    /// <summary>The battering ram: the log swings.</summary>
    Ram,

    /// <summary>The catapult: the arm throws.</summary>
    Catapult,
}

/// <summary>Who stands on a castle wall.</summary>
public enum WallSide
{
    Player,
    Enemy,
}

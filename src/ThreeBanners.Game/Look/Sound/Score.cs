namespace ThreeBanners.Game.Look.Sound;

/// <summary>The players of the court and field band.</summary>
internal enum Instrument
{
    /// <summary>The silk-stringed zither that carries most tunes.</summary>
    Zither,

    /// <summary>The low zither struck with a stick: the bass.</summary>
    LowZither,

    Flute,

    /// <summary>The two-string fiddle.</summary>
    Fiddle,

    /// <summary>The barrel drum.</summary>
    Buk,

    /// <summary>The hourglass drum's low head.</summary>
    Kung,

    /// <summary>The hourglass drum's high head.</summary>
    Deok,

    /// <summary>Both heads of the hourglass drum at once.</summary>
    Deong,

    /// <summary>The wooden clapper.</summary>
    Bak,

    /// <summary>The big gong.</summary>
    Jing,

    /// <summary>The small gong, left to ring.</summary>
    SmallGong,

    /// <summary>The small gong, stopped by the hand at once.</summary>
    SmallGongDamped,
}

/// <param name="Time">Seconds from the start of the piece.</param>
/// <param name="Hold">Seconds the note is held; drums ignore it.</param>
/// <param name="Pan">-1 left to 1 right.</param>
internal readonly record struct Note(double Time, Instrument Instrument, float Hz, float Hold, float Velocity, float Pan, Ornament Ornament);

/// <summary>A piece of music as notes in time, in one key; it loops after <see cref="Seconds"/>.</summary>
internal sealed record Score(string Name, double Seconds, Key Key, IReadOnlyList<Note> Notes, IReadOnlyList<ScoreSection> Sections);

/// <summary>A named stretch of a piece (the tune, its answer, the bridge), for checks and for the ear.</summary>
internal readonly record struct ScoreSection(string Name, double Start, double Seconds);

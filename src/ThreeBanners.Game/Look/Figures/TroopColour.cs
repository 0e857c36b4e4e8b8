namespace ThreeBanners.Game.Look.Figures;

/// <summary>The five colour sets of troop kinds and wall archers. The numbers are the enemy face-set numbers.</summary>
public enum TroopColour
{
    Yellow = 1,
    Purple = 2,
    Green = 3,
    Red = 4,
    Blue = 5,
}

public static class TroopColours
{
    public static IReadOnlyList<TroopColour> All { get; } =
        [TroopColour.Yellow, TroopColour.Green, TroopColour.Purple, TroopColour.Red, TroopColour.Blue];

    public static string Letter(this TroopColour colour) => colour switch
    {
        TroopColour.Yellow => "Y",
        TroopColour.Purple => "P",
        TroopColour.Green => "G",
        TroopColour.Red => "R",
        TroopColour.Blue => "B",
        _ => throw new ArgumentOutOfRangeException(nameof(colour), colour, "Not a colour set."),
    };

    /// <summary>Reads a colour letter as the templates spell it: "Y", "G", "P", "R" or "B", with or without a leading '_'.</summary>
    public static TroopColour FromLetter(string letter) => letter.TrimStart('_') switch
    {
        "Y" => TroopColour.Yellow,
        "P" => TroopColour.Purple,
        "G" => TroopColour.Green,
        "R" => TroopColour.Red,
        "B" => TroopColour.Blue,
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "Not a colour letter."),
    };

    /// <summary>The enemy face-set number 1..5; anything else is not a troop colour.</summary>
    public static bool TryFromFaceSet(int number, out TroopColour colour)
    {
        colour = (TroopColour)number;
        return number is >= 1 and <= 5;
    }

    /// <summary>The player's flag colour 0..3 picks the wall archers' colour: blue, green, purple, red.</summary>
    public static TroopColour FromFlag(int flagColour) => flagColour switch
    {
        0 => TroopColour.Blue,
        1 => TroopColour.Green,
        2 => TroopColour.Purple,
        3 => TroopColour.Red,
        _ => throw new ArgumentOutOfRangeException(nameof(flagColour), flagColour, "Flag colours are 0..3."),
    };
}

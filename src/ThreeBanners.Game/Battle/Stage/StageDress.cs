using System.Globalization;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Battle;

/// <summary>The enemy faction's colours, as the templates' letters name them.</summary>
public enum FactionColour
{
    Blue = 0,
    Yellow = 1,
    Green = 2,
    Red = 3,
    Purple = 4,
}

/// <summary>
/// How a stage is dressed: its enemy faction's colour and flag, its background and its enemy archers.
/// The three difficulty cycles share one dressing by the stage within its cycle.
/// </summary>
public sealed class StageDress
{
    public const int FirstGeneral = EnemyData.FirstGeneral;
    public const int GeneralFaceSet = 6;
    public const int SecondArcherFrom = 250;

    private static readonly string[] Letters = ["B", "Y", "G", "R", "P"];

    // Face sets of the sprite catalogue by colour B, Y, G, R, P.
    private static readonly int[] FaceSets = [5, 1, 3, 4, 2];

    private readonly (int First, int Last, FactionColour Colour, int Flag)[] factions;
    private readonly int[] backgrounds = new int[StageHeader.CycleLength / StageHeader.BlockLength];

    public StageDress()
    {
        var f = ContentTable.Load("Battle/factions.tsv");
        factions = new (int, int, FactionColour, int)[f.Count];
        for (int r = 0; r < f.Count; r++)
            factions[r] = (f.Int(r, "first"), f.Int(r, "last"), (FactionColour)f.Int(r, "colour"), f.Int(r, "flag"));
        var b = ContentTable.Load("Battle/backgrounds.tsv");
        for (int r = 0; r < b.Count; r++)
        {
            int first = b.Int(r, "first");
            var blocks = b.IntList(r, "blocks");
            for (int i = 0; i < blocks.Length; i++) backgrounds[(first - 1) / StageHeader.BlockLength + i] = blocks[i];
        }
    }

    /// <summary>1001..2000 and 2001..3000 fold onto 1..1000.</summary>
    public static int Fold(int stage) => StageHeader.InCycleStage(stage);

    public FactionColour Colour(int stage) => Faction(stage).Colour;

    public int Flag(int stage) => Faction(stage).Flag;

    public int Background(int stage) => backgrounds[Math.Clamp((Fold(stage) - 1) / StageHeader.BlockLength, 0, backgrounds.Length - 1)];

    public static string Letter(FactionColour c) => Letters[(int)c];

    public static int FaceSet(FactionColour c) => FaceSets[(int)c];

    /// <summary>A troop kind wears its faction's colours; a named general always looks the same.</summary>
    public static string EnemyTemplate(int kind, FactionColour c) => kind < FirstGeneral
        ? "Enemy_" + Plain(kind) + "_" + Letter(c)
        : "Enemy_" + Plain(kind);

    public static string ArcherTemplate(int stage, FactionColour c) =>
        (Fold(stage) < SecondArcherFrom ? "EnemyArcher_0_" : "EnemyArcher_1_") + Letter(c);

    /// <summary>The troop icon of an enemy's name plate by its troop type.</summary>
    public static int TroopIcon(int troopType) => troopType switch
    {
        < 5 => 0,
        <= 6 => 1,
        <= 10 => 2,
        <= 12 => 3,
        <= 14 => 4,
        _ => 0,
    };

    private (int First, int Last, FactionColour Colour, int Flag) Faction(int stage)
    {
        int n = Fold(stage);
        foreach (var f in factions)
            if (n >= f.First && n <= f.Last) return f;
        return factions[n < 1 ? 0 : ^1];
    }

    private static string Plain(int v) => v.ToString(CultureInfo.InvariantCulture);
}

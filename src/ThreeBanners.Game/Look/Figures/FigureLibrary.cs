using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Data;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// Every character of the game as a paper-doll figure: heroes by index, enemy kinds (troops in a colour set,
/// named generals), raid generals and wall archers, with their faces and full-body pictures.
/// One per running game; figures are put together on first use and kept.
/// </summary>
public sealed class FigureLibrary
{
    public const int HeroCount = 86;
    public const int TroopKindCount = 20;
    public const int FirstGeneral = 20;
    public const int LastGeneral = 95;
    public const int RaidCount = 3;

    private readonly Dictionary<string, PersonRow> people = new(StringComparer.Ordinal);
    private readonly Dictionary<(CastRole, int), CastRow> cast = new();
    private readonly Dictionary<string, Figure> figures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string, bool), FigureSprite> sprites = new();
    private readonly FigureComposer composer;

    public FigureLibrary(SvgLibrary svg)
    {
        Svg = svg;
        foreach (var row in PersonRow.ReadAll(ContentTable.Load("Figures/people.tsv")))
            if (!people.TryAdd(row.Id, row)) throw new ContentException($"people.tsv:{row.Line}: '{row.Id}' is there twice.");
        foreach (var row in CastRow.ReadAll(ContentTable.Load("Figures/cast.tsv")))
        {
            if (!people.ContainsKey(row.Person)) throw new ContentException($"cast.tsv: {row.Role} {row.Index} names no person '{row.Person}'.");
            if (!cast.TryAdd((row.Role, row.Index), row)) throw new ContentException($"cast.tsv: {row.Role} {row.Index} is cast twice.");
        }
        composer = new FigureComposer(ReadTeams(ContentTable.Load("Figures/colour_sets.tsv")));
        Clips = new ClipTable(ContentTable.Load("Figures/clips.tsv"));
    }

    public SvgLibrary Svg { get; }

    internal PoseRasters Poses { get; } = new();

    internal ClipTable Clips { get; }

    internal IEnumerable<PersonRow> People => people.Values;

    internal IEnumerable<CastRow> Cast => cast.Values;

    internal FigureComposer Composer => composer;

    /// <summary>Hero 0..85.</summary>
    public Figure Hero(int heroIndex)
    {
        if (heroIndex is < 0 or >= HeroCount) throw new ArgumentOutOfRangeException(nameof(heroIndex), heroIndex, "Heroes are 0..85.");
        return FromCast(CastRole.Hero, heroIndex, null);
    }

    /// <summary>An enemy kind: a troop kind 0..19 in the stage's colour set, or a named general 20..95 (the colour is not used).</summary>
    public Figure Enemy(int kind, TroopColour colour = TroopColour.Yellow)
    {
        if (kind is < 0 or > LastGeneral) throw new ArgumentOutOfRangeException(nameof(kind), kind, "Enemy kinds with a figure are 0..95.");
        return FromCast(CastRole.Enemy, kind, kind < TroopKindCount ? colour : null);
    }

    /// <summary>An enemy kind with the stage's colour set by number, 1..5 as the face sets count them.</summary>
    public Figure Enemy(int kind, int colourSet)
    {
        if (kind >= TroopKindCount) return Enemy(kind);
        return TroopColours.TryFromFaceSet(colourSet, out var c)
            ? Enemy(kind, c)
            : throw new ArgumentOutOfRangeException(nameof(colourSet), colourSet, "Colour sets are 1..5.");
    }

    /// <summary>Raid general 0..2 (enemy kinds 96..98).</summary>
    public Figure Raid(int index)
    {
        if (index is < 0 or >= RaidCount) throw new ArgumentOutOfRangeException(nameof(index), index, "Raid generals are 0..2.");
        return FromCast(CastRole.Raid, index, null);
    }

    /// <summary>A wall archer; picture 1 is the better-armed archer of the higher levels.</summary>
    public Figure WallArcher(WallSide side, TroopColour colour, int picture = 0)
    {
        if (picture is < 0 or > 1) throw new ArgumentOutOfRangeException(nameof(picture), picture, "Archer pictures are 0 and 1.");
        return FromCast(CastRole.Archer, (side == WallSide.Player ? 0 : 2) + picture, colour);
    }

    /// <summary>
    /// A wall archer by its template name: "Archer_" or "EnemyArcher_", the picture 0 or 1, then "_" and the
    /// colour letter ("Archer_1_G", "EnemyArcher_0_B").
    /// </summary>
    public Figure WallArcher(string templateName)
    {
        var parts = templateName.Split('_');
        var side = parts[0] switch
        {
            "Archer" => WallSide.Player,
            "EnemyArcher" => WallSide.Enemy,
            _ => throw new ArgumentException($"'{templateName}' is no archer template.", nameof(templateName)),
        };
        if (parts.Length != 3 || parts[1] is not ("0" or "1"))
            throw new ArgumentException($"'{templateName}' needs a picture 0 or 1 and a colour letter.", nameof(templateName));
        return WallArcher(side, TroopColours.FromLetter(parts[2]), parts[1] == "1" ? 1 : 0);
    }

    /// <summary>A square portrait, head and shoulders, for cards.</summary>
    public ISprite Face(Figure figure) => Sprite(figure, face: true);

    /// <summary>The whole figure at rest, for the hero panel; its pivot is at the feet.</summary>
    public ISprite Body(Figure figure) => Sprite(figure, face: false);

    public ISprite HeroFace(int heroIndex) => Face(Hero(heroIndex));

    public ISprite HeroBody(int heroIndex) => Body(Hero(heroIndex));

    /// <summary>An enemy face as the sprite catalogue asks for it: set 1..5 for troop kinds, any other number for generals.</summary>
    public ISprite EnemyFace(int kind, int faceSet) =>
        Face(TroopColours.TryFromFaceSet(faceSet, out var c) ? TroopFigure(kind, c) : GeneralFigure(kind));

    public ISprite RaidFace(int index) => Face(Raid(index));

    private Figure TroopFigure(int kind, TroopColour c) => kind is >= 0 and < TroopKindCount
        ? Enemy(kind, c)
        : throw new ArgumentOutOfRangeException(nameof(kind), kind, "Troop faces are kinds 0..19.");

    private Figure GeneralFigure(int kind) => kind is >= FirstGeneral and <= LastGeneral
        ? Enemy(kind)
        : throw new ArgumentOutOfRangeException(nameof(kind), kind, "General faces are kinds 20..95.");

    private ISprite Sprite(Figure figure, bool face)
    {
        if (!sprites.TryGetValue((figure.Key, face), out var s))
        {
            s = new FigureSprite(Svg, figure, face);
            sprites[(figure.Key, face)] = s;
        }
        return s;
    }

    private Figure FromCast(CastRole role, int index, TroopColour? colour)
    {
        if (!cast.TryGetValue((role, index), out var row))
            throw new ContentException($"cast.tsv casts nobody as {role} {index}.");
        return Get(row, colour);
    }

    internal Figure Get(CastRow row, TroopColour? colour)
    {
        var person = people[row.Person];
        var key = $"{row.Person}.{row.Finish}.{row.Mounted}.{colour}";
        if (!figures.TryGetValue(key, out var f))
        {
            f = composer.Compose(person, row.Finish, row.Mounted, colour);
            figures[key] = f;
        }
        return f;
    }

    private static Dictionary<TroopColour, (SKColor, SKColor)> ReadTeams(ContentTable t)
    {
        var teams = new Dictionary<TroopColour, (SKColor, SKColor)>();
        for (int r = 0; r < t.Count; r++)
        {
            var where = $"{t.Name}:{t.LineNumbers[r]}";
            teams[TroopColours.FromLetter(t.Text(r, "letter"))] = (Palette.Parse(t.Text(r, "team"), where), Palette.Parse(t.Text(r, "team2"), where));
        }
        foreach (var c in TroopColours.All)
            if (!teams.ContainsKey(c)) throw new ContentException($"{t.Name}: colour set {c.Letter()} is missing.");
        return teams;
    }
}

using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// The battlefields' scenery, one per running game: the eight backgrounds for any field, the arena's army
/// and raid fields, and the castles. Pictures are painted on first use, rasterised at the size they are
/// drawn and kept while the tile budget allows.
/// </summary>
public sealed class SceneryLibrary : IDisposable
{
    public const int BackgroundCount = BackgroundTheme.Count;

    private readonly Dictionary<(int, string), BackgroundSet> backgrounds = new();
    private readonly Dictionary<string, BackgroundSet> fields = new(StringComparer.Ordinal);
    private readonly List<IDisposable> owned = new();
    private readonly TileCache tiles = new();
    private IReadOnlyList<BackgroundTheme>? fieldThemes;

    private readonly Dictionary<(CastleSide, int, bool), CastleLook> castles = new();
    private IReadOnlyDictionary<(CastleSide, int), CastleStyle>? castleStyles;

    /// <param name="fonts">For the castles' hit-bar labels; without it the bars show no text.</param>
    public SceneryLibrary(SvgLibrary svg, Fonts? fonts = null)
    {
        Svg = svg;
        Fonts = fonts;
        Themes = BackgroundTheme.Load();
    }

    public SvgLibrary Svg { get; }

    private IconLibrary? flags;

    /// <summary>The flag of a nation's flag colour 0..3 for a castle's roof, or null for any other colour.</summary>
    public ISprite? NationFlag(int flagColor) =>
        flagColor < 0 || flagColor >= Data.TownCentre.FlagCount ? null : Flags.NationFlag(flagColor);

    /// <summary>Flag picture 0..5 for a castle's roof, flying towards the field, or null for any other number.</summary>
    public ISprite? FlagPicture(int picture, bool facesLeft) =>
        picture < 0 || picture >= IconLibrary.FlagCount ? null
        : facesLeft ? Flags.MirroredFlag(picture) : Flags.Flag(picture);

    private IconLibrary Flags
    {
        get
        {
            if (flags is null)
            {
                flags = new IconLibrary(Svg, Fonts);
                owned.Add(flags);
            }
            return flags;
        }
    }

    public Fonts? Fonts { get; }

    /// <summary>A stage castle's look 0..9: the player's faces right, the enemy's left.</summary>
    public CastleLook Castle(CastleSide side, int look) => Castle(side, look, side == CastleSide.Enemy);

    /// <summary>
    /// A war castle's picture 0..4: in the war attack it is the city's and faces left; in the war defence it
    /// is the player's and faces right.
    /// </summary>
    public CastleLook WarCastle(int picture, bool attack) => Castle(CastleSide.War, picture, attack);

    public CastleLook Castle(CastleSide side, int look, bool facesLeft)
    {
        int count = CastleStyle.LooksOf(side);
        if (look < 0 || look >= count)
            throw new ArgumentOutOfRangeException(nameof(look), look, $"{side} castles have looks 0..{count - 1}.");
        if (castles.TryGetValue((side, look, facesLeft), out var found)) return found;
        castleStyles ??= CastleStyle.Load();
        found = new CastleLook(castleStyles[(side, look)], facesLeft);
        castles[(side, look, facesLeft)] = found;
        return found;
    }

    internal (string Key, SKPicture Picture) CastleBody(CastleLook look, bool broken)
    {
        int i = broken ? 1 : 0;
        var key = look.BodyKeys[i];
        return (key, look.Bodies[i] ?? MakeBody(look, broken, i));
    }

    // Apart from the look-ups, so the capturing lambdas are only made on the first draw.
    private SKPicture MakeBody(CastleLook look, bool broken, int i) =>
        look.Bodies[i] = Svg.Picture(look.BodyKeys[i], () => CastleArt.Body(look.Style, broken, look.Key));

    private SKPicture MakeCover(CastleLook look, bool broken, int i) =>
        look.Covers[i] = Svg.Picture(look.CoverKeys[i], () => CastleParapet.Paint(look.Style, broken, look.Key));

    internal (string Key, SKPicture Picture) CastleCover(CastleLook look, bool broken)
    {
        int i = broken ? 1 : 0;
        var key = look.CoverKeys[i];
        return (key, look.Covers[i] ?? MakeCover(look, broken, i));
    }

    public IReadOnlyList<BackgroundTheme> Themes { get; }

    internal TileCache Tiles => tiles;

    /// <summary>Background 0..7 laid out for a field.</summary>
    public BackgroundSet Background(int index, FieldFrame frame)
    {
        if (index is < 0 or >= BackgroundCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"Backgrounds are 0..{BackgroundCount - 1}.");
        if (backgrounds.TryGetValue((index, frame.Name), out var set)) return set;
        var theme = Themes[index];
        set = Build($"bg{index.ToString(CultureInfo.InvariantCulture)}-{theme.Key}", frame, Landscapes.For(theme), theme);
        backgrounds[(index, frame.Name)] = set;
        return set;
    }

    private BackgroundSet Build(string name, FieldFrame frame, Landscape painter, BackgroundTheme theme)
    {
        var back = new List<IWorldLayer>();
        var front = new List<IWorldLayer>();
        back.Add(Own(new SkyLayer(theme.Sky.Select(Hue.Parse).ToArray())));
        back.Add(Strip(name, frame, painter, StripPlan.Sky));
        if (theme.CloudCount > 0) back.Add(Own(new CloudLayer(Svg, $"scenery/{name}/clouds", theme.CloudTop, theme.CloudShade, theme.CloudCount, 0.92)));
        back.Add(Strip(name, frame, painter, StripPlan.Far));
        back.Add(Strip(name, frame, painter, StripPlan.Mid));
        Flames(back, painter, StripPlan.Mid);
        var weather = Own(new WeatherLayer(theme.Weather, $"scenery/{name}/{frame.Name}/weather"));
        if (theme.Weather == Weather.Mist) back.Add(weather);
        back.Add(Strip(name, frame, painter, StripPlan.Near));
        Flames(back, painter, StripPlan.Near);
        front.Add(Strip(name, frame, painter, StripPlan.Front));
        if (theme.Weather is not (Weather.Mist or Weather.None)) front.Add(weather);
        return new BackgroundSet(name, frame, back, front, Hue.Parse(theme.Light));
    }

    private void Flames(List<IWorldLayer> layers, Landscape painter, StripPlan plan)
    {
        var strip = (StripLayer)layers[^1];
        var fires = painter.Fires(plan.Kind, strip.WidthUnits, strip.Key);
        if (fires.Count > 0) layers.Add(Own(new FlameLayer(strip, fires)));
    }

    private T Own<T>(T layer) where T : IDisposable
    {
        owned.Add(layer);
        return layer;
    }

    private StripLayer Strip(string name, FieldFrame frame, Landscape painter, StripPlan plan)
    {
        float width = StripLayer.WidthFor(frame, plan.Parallax);
        string key = $"scenery/{name}/{frame.Name}/{plan.Kind}";
        return new StripLayer(Svg, tiles, key, () => painter.Paint(plan, width, key), frame, plan.Parallax,
            frame.CameraY + plan.Top, width, plan.Height);
    }

    /// <summary>The army battle's ground, laid out for its fixed view.</summary>
    public BackgroundSet ArmyField() => Field(0, FieldFrame.Army, t => new ArenaGround(t));

    /// <summary>The raid's field, laid out for its fixed view.</summary>
    public BackgroundSet RaidField() => Field(1, FieldFrame.Raid, t => new RaidCamp(t));

    private BackgroundSet Field(int row, FieldFrame frame, Func<BackgroundTheme, Landscape> painter)
    {
        if (fields.TryGetValue(frame.Name, out var set)) return set;
        fieldThemes ??= BackgroundTheme.Load("Scenery/fields.tsv", 2);
        var theme = fieldThemes[row];
        set = Build($"field-{theme.Key}", frame, painter(theme), theme);
        fields[frame.Name] = set;
        return set;
    }

    /// <summary>Lets go of a background's tiles, as after a stage change far from its stages.</summary>
    public void Release(BackgroundSet set)
    {
        foreach (var s in set.Strips) tiles.Release(s.Key);
    }

    public void Dispose()
    {
        foreach (var d in owned) d.Dispose();
        owned.Clear();
        tiles.Dispose();
    }
}

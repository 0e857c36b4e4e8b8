using SkiaSharp;
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look.Icons.Art;

namespace ThreeBanners.Game.Look.Icons;

/// <summary>
/// The game's small pictures by index: treasures, grade frames, troop classes, flags, currencies, tabs,
/// studies and the town centre's market and farm. Each is drawn in code on first use and cached by the
/// SVG library; an index outside a set is the caller's mistake and throws.
/// </summary>
public sealed class IconLibrary : IDisposable
{
    public const int TreasureCount = 65;
    public const int GradeCount = 9;
    public const int TroopClassCount = 5;
    public const int FlagCount = 6;
    public const int TabCount = 8;
    public const int StudyCount = 12;
    public const int BuildingStages = 3;

    private static readonly SKPoint Centre = new(0.5f, 0.5f);

    // The flag's pivot is the foot of its pole, so it stands where it is put.
    private static readonly SKPoint PoleFoot = new((float)(FlagArt.PoleX / 128.0), 1f);
    private static readonly SKPoint MirroredPoleFoot = new(1f - (float)(FlagArt.PoleX / 128.0), 1f);

    private readonly SvgLibrary svg;
    private readonly Lazy<GlyphPaths> glyphs;
    private Fonts? ownFonts;
    private readonly Dictionary<string, IconSprite> sprites = new(StringComparer.Ordinal);

    /// <summary>Draws with the given fonts, or finds the system's Korean fonts when the first letter is needed.</summary>
    public IconLibrary(SvgLibrary svg, Fonts? fonts = null)
    {
        this.svg = svg;
        glyphs = new Lazy<GlyphPaths>(() => new GlyphPaths(fonts ?? (ownFonts = Fonts.Load())));
    }

    public ISprite Treasure(int index) =>
        Get("treasure", index, TreasureCount, () => TreasureArt.Svg(index, glyphs.Value));

    /// <summary>
    /// The square card behind a hero or treasure of grade 0..8, with the grade's letter in its corner. Draw the
    /// picture over it inset by about a tenth, then <see cref="GradeBadge"/> on top so the letter stays in view.
    /// </summary>
    public ISprite GradeFrame(int grade) =>
        Get("grade-frame", grade, GradeCount, () => GradeFrameArt.Frame(grade, glyphs.Value));

    /// <summary>The grade's letter badge alone, to draw again over a picture that covers the frame's corner.</summary>
    public ISprite GradeBadge(int grade) =>
        Get("grade-badge", grade, GradeCount, () => GradeFrameArt.Badge(grade, glyphs.Value));

    /// <summary>0 swordsman, 1 archer, 2 strategist, 3 cavalry, 4 siege.</summary>
    public ISprite TroopClass(int index) =>
        Get("troop", index, TroopClassCount, () => TroopClassArt.Svg(index));

    /// <summary>Flag picture 0..5; <see cref="FlagPicture"/> turns a flag colour into its picture.</summary>
    public ISprite Flag(int picture) =>
        Get("flag", picture, FlagCount, () => FlagArt.Svg(picture, glyphs.Value), PoleFoot);

    /// <summary>Flag picture 0..5 flying to the left of its pole, for a castle that faces left.</summary>
    public ISprite MirroredFlag(int picture) =>
        Get("flag-mirrored", picture, FlagCount, () => FlagArt.Svg(picture, glyphs.Value, mirrored: true), MirroredPoleFoot);

    /// <summary>The flag of a nation's flag colour 0..3 (촉, 오, 위, 군).</summary>
    public ISprite NationFlag(int flagColor) => Flag(FlagPicture(flagColor));

    /// <summary>The flag picture of a flag colour: 5, 3, 0, 1 for 촉, 오, 위, 군, and 0 for any other.</summary>
    public static int FlagPicture(int flagColor) => flagColor switch
    {
        0 => 5,
        1 => 3,
        2 => 0,
        3 => 1,
        _ => 0,
    };

    public ISprite Currency(CurrencyIcon icon)
    {
        if (!Enum.IsDefined(icon))
            throw new ArgumentOutOfRangeException(nameof(icon), icon, "Not a currency icon.");
        return Get("currency", (int)icon, int.MaxValue, () => CurrencyArt.Svg(icon));
    }

    /// <summary>Tab 0..7: 전투, 내정, 장수, 보물, 결투장, 점령전, 삼국 연의, 상점.</summary>
    public ISprite Tab(int index) => Get("tab", index, TabCount, () => TabArt.Svg(index));

    /// <summary>Study 0..11, in the stored order of the study levels (castle HP first, experience last).</summary>
    public ISprite Study(int index) => Get("study", index, StudyCount, () => StudyArt.Svg(index));

    /// <summary>Market picture 0..2; <see cref="BuildingStage"/> picks it from the level.</summary>
    public ISprite Market(int stage) =>
        Get("market", stage, BuildingStages, () => BuildingArt.Market(stage), Centre, BuildingArt.Aspect);

    public ISprite Farm(int stage) =>
        Get("farm", stage, BuildingStages, () => BuildingArt.Farm(stage), Centre, BuildingArt.Aspect);

    /// <summary>The picture of a market or farm level: below 50 the first, below 100 the second, then the third.</summary>
    public static int BuildingStage(int level) => level < 50 ? 0 : level < 100 ? 1 : 2;

    private IconSprite Get(string set, int index, int count, Func<string> build, SKPoint? pivot = null, float aspect = 1)
    {
        if (index < 0 || index >= count)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There is no {set} icon {index}; the set runs from 0 to {count - 1}.");
        var key = $"icons/{set}/{index}";
        if (sprites.TryGetValue(key, out var sprite)) return sprite;
        sprite = new IconSprite(svg, key, build, new SKSize(aspect, 1), pivot ?? Centre);
        sprites[key] = sprite;
        return sprite;
    }

    public void Dispose()
    {
        if (glyphs.IsValueCreated) glyphs.Value.Dispose();
        ownFonts?.Dispose();
    }
}

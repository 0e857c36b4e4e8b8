/*
 * Holds the fonts, the SVG library and the icon library that a test class shares, so that pictures
 * are cached across its tests. The static table of sets pairs a name with a count and a look-up,
 * which lets one theory run over the different kinds of icon. The names are more than labels: the
 * tests for bad indexes expect to find them in the exception message. A new set needs a row in the
 * table to be covered.
 */
using ThreeBanners.Engine.Drawing;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Icons;

namespace ThreeBanners.Game.Tests.Look.Icons;

/// <summary>One library for the icon tests, so each picture is built once.</summary>
public sealed class IconFixture : IDisposable
{
    public IconFixture()
    {
        Fonts = Fonts.Load();
        Svg = new SvgLibrary();
        Icons = new IconLibrary(Svg, Fonts);
    }

    public Fonts Fonts { get; }

    public SvgLibrary Svg { get; }

    public IconLibrary Icons { get; }

    /// <summary>Every set by name, with its size and its look-up.</summary>
    public static readonly (string Set, int Count, Func<IconLibrary, int, ISprite> Get)[] Sets =
    [
        ("treasure", IconLibrary.TreasureCount, (l, i) => l.Treasure(i)),
        ("grade-frame", IconLibrary.GradeCount, (l, i) => l.GradeFrame(i)),
        ("grade-badge", IconLibrary.GradeCount, (l, i) => l.GradeBadge(i)),
        ("troop", IconLibrary.TroopClassCount, (l, i) => l.TroopClass(i)),
        ("flag", IconLibrary.FlagCount, (l, i) => l.Flag(i)),
        ("currency", Enum.GetValues<CurrencyIcon>().Length, (l, i) => l.Currency((CurrencyIcon)i)),
        ("tab", IconLibrary.TabCount, (l, i) => l.Tab(i)),
        ("study", IconLibrary.StudyCount, (l, i) => l.Study(i)),
        ("market", IconLibrary.BuildingStages, (l, i) => l.Market(i)),
        ("farm", IconLibrary.BuildingStages, (l, i) => l.Farm(i)),
    ];

    public void Dispose()
    {
        // Disposal runs in the reverse order of creation, because the icon library was built on
        // the other two.
        Icons.Dispose();
        Svg.Dispose();
        Fonts.Dispose();
    }
}

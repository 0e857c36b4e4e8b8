/*
 * Renders the icon sets to PNG files, one per sheet and size. WriteAll owns the fonts, the SVG
 * library and the icon library for the whole run, and pulls sheets one by one from the Sheets
 * iterator. Each sheet is a list of cells, and each cell a caption with a stack of sprites, which
 * SheetPainter lays out and saves. The icons must stay alive until the loop ends, because sprites
 * build and rasterise their pictures only when drawn.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Icons;

/// <summary>
/// Contact sheets of every icon set with its captions, at the 64 px of a list slot and the 160 px of a
/// detail panel, for judging the art side by side.
/// </summary>
public static class IconSheets
{
    public static readonly int[] Sizes = [64, 160];

    private static readonly SKColor Lacquer = SKColor.Parse("#2b1913");
    private static readonly SKColor Paper = SKColor.Parse("#f3e4c0");

    /// <summary>Writes icons-&lt;set&gt;-&lt;size&gt;.png into the folder and returns how many sheets it wrote.</summary>
    public static int WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        using var fonts = Fonts.Load();
        using var svg = new SvgLibrary();
        // Declared last so it is disposed first: its glyph cache still reads the fonts while being
        // disposed.
        using var icons = new IconLibrary(svg, fonts);
        var captions = IconCaptions.Load();
        int written = 0;
        // Eight sheets at two sizes give 16 files; an existing file of the same name is replaced.
        foreach (var sheet in Sheets(icons, captions))
            foreach (int size in Sizes)
            {
                var file = Path.Combine(folder, $"icons-{sheet.Name}-{size.ToString(CultureInfo.InvariantCulture)}.png");
                SheetPainter.Write(file, sheet, size, fonts);
                written++;
            }
        return written;
    }

    private static IEnumerable<Sheet> Sheets(IconLibrary icons, IconCaptions captions)
    {
        var treasures = Enumerable.Range(0, IconLibrary.TreasureCount).Select(i =>
        {
            // The catalog is read by position, so it needs at least TreasureCount weapons, and
            // GradeBand must be a valid grade index or GradeFrame throws.
            int grade = captions.Treasures.Weapons[i].GradeBand;
            // Painted in array order: frame, treasure inset by 8% a side (12.8 px at 160), then
            // the badge so its letter stays visible.
            return new Cell($"{i} {captions.Treasures.Weapons[i].Name}",
                [new(icons.GradeFrame(grade), 0), new(icons.Treasure(i), 0.08f), new(icons.GradeBadge(grade), 0)]);
        });
        yield return new Sheet("treasures", 11, Lacquer, treasures.ToList());
        yield return new Sheet("grades", 9, Lacquer, Cells(IconLibrary.GradeCount, i => icons.GradeFrame(i), i => captions.Treasures.Grades[i].Letter));
        yield return new Sheet("troops", 5, Lacquer, Cells(IconLibrary.TroopClassCount, icons.TroopClass, i => captions.Of("troop", i)));
        yield return new Sheet("flags", 6, SKColor.Parse("#8fc0dc"), Cells(IconLibrary.FlagCount, icons.Flag, i => $"{i} {captions.Of("flag", i)}"));
        var currencies = Enum.GetValues<CurrencyIcon>();
        yield return new Sheet("currencies", 8, Lacquer, Cells(currencies.Length, i => icons.Currency(currencies[i]), i => captions.Of("currency", i)));
        yield return new Sheet("tabs", 8, Lacquer, Cells(IconLibrary.TabCount, icons.Tab, i => captions.Of("tab", i)));
        yield return new Sheet("studies", 6, Paper, Cells(IconLibrary.StudyCount, icons.Study, i => captions.Of("study", i)));
        // With three columns and three stages each, markets fill the first row and farms the
        // second.
        var buildings = Cells(IconLibrary.BuildingStages, icons.Market, i => captions.Of("market", i))
            .Concat(Cells(IconLibrary.BuildingStages, icons.Farm, i => captions.Of("farm", i))).ToList();
        yield return new Sheet("buildings", 3, Paper, buildings);
    }

    private static List<Cell> Cells(int count, Func<int, ISprite> sprite, Func<int, string> caption) =>
        Enumerable.Range(0, count).Select(i => new Cell(caption(i), [new(sprite(i), 0)])).ToList();

    /// <summary>
    /// Inset is a fraction of the picture box taken off each side, so 0 fills the box.
    /// </summary>
    internal sealed record Layer(ISprite Sprite, float Inset);

    internal sealed record Cell(string Caption, Layer[] Layers);

    internal sealed record Sheet(string Name, int Columns, SKColor Background, IReadOnlyList<Cell> Cells);
}

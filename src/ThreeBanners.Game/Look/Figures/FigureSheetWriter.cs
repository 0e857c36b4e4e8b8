/*
 * Renders figures, sprites and clip frames into pages of captioned cells and saves them in one
 * folder. Each page method opens a SheetPage, fills its cells by index and passes it to Save,
 * which records the path in Written. Figures and Clips paint through Draw, which reuses a single
 * pose and painter, so cells are drawn one after another and not in parallel.
 */
using System.Globalization;
using SkiaSharp;
using ThreeBanners.Engine.Drawing;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>Lays figures, pictures and clip strips out on sheet pages and writes them to a folder.</summary>
internal sealed class FigureSheetWriter : IDisposable
{
    private const float FigurePixels = 120f;
    /// <summary>
    /// Indexed by the frame number 0 to 7 in Clips, so it needs eight entries. The gaps narrow from
    /// 0.2 at the ends to 0.05 just before 0.5, giving more frames to the moment itself.
    /// </summary>
    private static readonly float[] AroundTheMoment = [0f, 0.2f, 0.35f, 0.45f, 0.5f, 0.6f, 0.8f, 1f];

    private readonly string folder;
    private readonly SvgLibrary svg = new();
    private readonly Fonts fonts = Fonts.Load();
    private readonly FigurePainter painter = new();
    private readonly FigurePose pose = new();
    private readonly List<string> written = [];

    public FigureSheetWriter(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        Library = new FigureLibrary(svg);
    }

    public FigureLibrary Library { get; }

    public IReadOnlyList<string> Written => written;

    public void Figures(string file, string title, IReadOnlyList<(Figure Figure, string Caption)> cells)
    {
        using var page = new SheetPage(fonts, title, 10, cells.Count, 150, 200);
        for (int i = 0; i < cells.Count; i++)
        {
            Draw(page.Canvas, page.Cell(i), cells[i].Figure, FigureClip.Idle, 0f);
            page.Label(i, cells[i].Caption);
        }
        Save(page, file);
    }

    public void Pictures(string file, string title, IReadOnlyList<(ISprite Sprite, string Caption)> cells, int columns, float cell)
    {
        using var page = new SheetPage(fonts, title, columns, cells.Count, cell, cell + 26);
        for (int i = 0; i < cells.Count; i++)
        {
            var r = page.Cell(i);
            var s = cells[i].Sprite;
            // The smaller ratio fits both directions without distorting the sprite, which then
            // stands centred, 2 px above the cell's bottom.
            float k = Math.Min((r.Width - 8) / s.Size.Width, (r.Height - 4) / s.Size.Height);
            var dest = SKRect.Create(r.MidX - s.Size.Width * k / 2, r.Bottom - s.Size.Height * k - 2, s.Size.Width * k, s.Size.Height * k);
            page.Frame(i);
            s.Draw(page.Canvas, dest, null, 1f);
            page.Label(i, cells[i].Caption);
        }
        Save(page, file);
    }

    /// <summary>Eight frames of every clip: loops in even steps, the one-shot clips around their moment at half way.</summary>
    public void Clips(string file, Figure figure)
    {
        var clips = Enum.GetValues<FigureClip>();
        using var page = new SheetPage(fonts, $"{figure.Motion}: {figure.Name}", 8, clips.Length * 8, 170, 210);
        for (int c = 0; c < clips.Length; c++)
            for (int f = 0; f < 8; f++)
            {
                // Die divides by 7 so that its last frame is phase 1, the end pose. Loops divide
                // by 8 and stop at 0.875, since phase 1 would repeat phase 0.
                float phase = clips[c] switch
                {
                    FigureClip.Attack or FigureClip.Skill => AroundTheMoment[f],
                    FigureClip.Die => f / 7f,
                    _ => f / 8f,
                };
                Draw(page.Canvas, page.Cell(c * 8 + f), figure, clips[c], phase);
                page.Label(c * 8 + f, string.Create(CultureInfo.InvariantCulture, $"{clips[c]} {phase:0.00}"));
            }
        Save(page, file);
    }

    private void Draw(SKCanvas canvas, SKRect cell, Figure figure, FigureClip clip, float phase)
    {
        var b = figure.Bounds;
        // Pixels per world unit, capped so that figures that fit share one scale and only larger
        // ones shrink. Bounds 1.5 units wide in a cell 150 px wide give (150 - 6) / 1.5 = 96.
        float k = Math.Min(FigurePixels, Math.Min((cell.Width - 6) / b.Width, (cell.Height - 6) / b.Height));
        canvas.Save();
        canvas.Translate(cell.MidX - b.MidX * k, cell.Bottom - 6 - b.Bottom * k);
        canvas.Scale(k);
        pose.Sample(Library.Clips.For(figure.Motion), clip, phase);
        // In the eight-frame strip the eyes are open at 2/7 (0.29) and shut from 3/7 (0.43) on.
        pose.EyesClosed = clip == FigureClip.Die && phase > 0.35f;
        pose.Compose(figure.Skeleton);
        painter.Draw(canvas, figure, figure.RasterAt(svg, FigureRaster.StepFor(k * figure.Stature)), pose, flipX: false);
        canvas.Restore();
    }

    /// <summary>
    /// The path is recorded only after the page is saved, so a save that throws leaves no entry.
    /// </summary>
    private void Save(SheetPage page, string file)
    {
        var path = Path.Combine(folder, file);
        page.Save(path);
        written.Add(path);
    }

    public void Dispose()
    {
        painter.Dispose();
        fonts.Dispose();
        svg.Dispose();
    }
}

using SkiaSharp;
using ThreeBanners.Game.Look;
using ThreeBanners.Game.Look.Figures;

namespace ThreeBanners.Game.Tests.Look.Figures;

/// <summary>One library for the figure tests, so each figure is put together once.</summary>
public sealed class FigureFixture : IDisposable
{
    public FigureFixture()
    {
        Svg = new SvgLibrary();
        Figures = new FigureLibrary(Svg);
    }

    public SvgLibrary Svg { get; }

    public FigureLibrary Figures { get; }

    /// <summary>Every figure the game can ask for, with where it comes from.</summary>
    public IEnumerable<(string Role, Figure Figure)> All()
    {
        for (int h = 0; h < FigureLibrary.HeroCount; h++) yield return ($"hero {h}", Figures.Hero(h));
        for (int k = 0; k < FigureLibrary.TroopKindCount; k++)
            foreach (var c in TroopColours.All)
                yield return ($"troop {k} {c.Letter()}", Figures.Enemy(k, c));
        for (int k = FigureLibrary.FirstGeneral; k <= FigureLibrary.LastGeneral; k++) yield return ($"general {k}", Figures.Enemy(k));
        for (int r = 0; r < FigureLibrary.RaidCount; r++) yield return ($"raid {r}", Figures.Raid(r));
        foreach (var side in new[] { WallSide.Player, WallSide.Enemy })
            for (int p = 0; p < 2; p++)
                foreach (var c in TroopColours.All)
                    yield return ($"{side} archer {p} {c.Letter()}", Figures.WallArcher(side, c, p));
    }

    /// <summary>The first figure of each motion, for drawing tests.</summary>
    public IReadOnlyList<Figure> OnePerMotion() =>
        All().Select(a => a.Figure).GroupBy(f => f.Motion).Select(g => g.First()).ToList();

    /// <summary>Counts the pixels a drawing left, and the sum of their alpha.</summary>
    public static (int Pixels, long Alpha, double MeanX) Coverage(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        int n = 0;
        long alpha = 0;
        double x = 0;
        for (int py = 0; py < bitmap.Height; py++)
            for (int px = 0; px < bitmap.Width; px++)
            {
                byte a = bitmap.GetPixel(px, py).Alpha;
                if (a == 0) continue;
                n++;
                alpha += a;
                x += px;
            }
        return (n, alpha, n > 0 ? x / n : 0);
    }

    public void Dispose() => Svg.Dispose();
}

using System.Globalization;
using SkiaSharp;

namespace ThreeBanners.Playtest.Script;

/// <summary>A canvas point and the colour drawn there.</summary>
public readonly record struct ProbePoint(int X, int Y, SKColor Color)
{
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Color.Red:x2}{Color.Green:x2}{Color.Blue:x2}");
}

/// <summary>
/// Finds a point that tells one screen from the one before: flat colour all around it, so a window that
/// scales the canvas still shows that colour there, and clearly unlike what was there before. Of those,
/// the one nearest the middle, so a control that breathes or slides a little still covers it.
/// </summary>
public static class Probe
{
    private const int Inset = 6;
    private const int Step = 3;
    private const int Radius = 3;
    private const int FlatTolerance = 10;
    private const int MinChange = 90;

    public static ProbePoint? Find(SKImage now, SKImage before, SKRect area)
    {
        using var a = SKBitmap.FromImage(now);
        using var b = SKBitmap.FromImage(before);
        ProbePoint? best = null;
        float bestDistance = float.MaxValue;
        for (int y = (int)area.Top + Inset; y < (int)area.Bottom - Inset; y += Step)
        {
            for (int x = (int)area.Left + Inset; x < (int)area.Right - Inset; x += Step)
            {
                if (x < Radius || y < Radius || x >= a.Width - Radius || y >= a.Height - Radius) continue;
                var c = a.GetPixel(x, y);
                float d = SKPoint.Distance(new SKPoint(x, y), new SKPoint(area.MidX, area.MidY));
                if (d >= bestDistance || Distance(c, b.GetPixel(x, y)) < MinChange || !IsFlat(a, x, y, c)) continue;
                best = new ProbePoint(x, y, c);
                bestDistance = d;
            }
        }
        return best;
    }

    private static bool IsFlat(SKBitmap bitmap, int x, int y, SKColor c)
    {
        for (int dy = -Radius; dy <= Radius; dy++)
            for (int dx = -Radius; dx <= Radius; dx++)
                if (Distance(bitmap.GetPixel(x + dx, y + dy), c) > FlatTolerance) return false;
        return true;
    }

    private static int Distance(SKColor p, SKColor q) =>
        Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
}

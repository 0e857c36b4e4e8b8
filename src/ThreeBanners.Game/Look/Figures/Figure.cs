using SkiaSharp;

namespace ThreeBanners.Game.Look.Figures;

/// <summary>
/// A figure put together from one person's row: the unit on the field, the face on a card and the body in
/// a panel all come from it. Get one from <see cref="FigureLibrary"/>.
/// </summary>
public sealed class Figure
{
    private readonly Dictionary<int, FigureRaster> rasters = new();

    internal Figure(string key, string person, string name, MotionKind motion, int finish, TroopColour? colour,
        float stature, Skeleton skeleton, FigureParts parts)
    {
        Stature = stature;
        Key = key;
        Person = person;
        Name = name;
        Motion = motion;
        Finish = finish;
        Colour = colour;
        Skeleton = skeleton;
        Parts = parts;
    }

    /// <summary>Unique per look: person, finish, mount and colour set.</summary>
    public string Key { get; }

    /// <summary>The person's id in the look table; every appearance of one person shares it.</summary>
    public string Person { get; }

    /// <summary>The person's Korean name.</summary>
    public string Name { get; }

    public MotionKind Motion { get; }

    /// <summary>0 plain .. 4 legendary: how fine the armour and trim are.</summary>
    public int Finish { get; }

    /// <summary>The colour set of a troop kind or an archer; none for named people.</summary>
    public TroopColour? Colour { get; }

    /// <summary>Height against an ordinary figure: the big men stand taller, the young and the ladies smaller.</summary>
    public float Stature { get; }

    internal Skeleton Skeleton { get; }

    internal FigureParts Parts { get; }

    /// <summary>The whole figure at rest, in world units from the feet, before the object's scale.</summary>
    public SKRect Bounds => Scale(Parts.Bounds);

    private SKRect Scale(SKRect r)
    {
        float k = Stature / Skeleton.DollUnitsPerUnit;
        return new SKRect(r.Left * k, r.Top * k, r.Right * k, r.Bottom * k);
    }

    /// <summary>The pictures of every bone at a scale step, made on first use.</summary>
    internal FigureRaster RasterAt(SvgLibrary svg, int step, double now = 0)
    {
        if (rasters.TryGetValue(step, out var r))
        {
            r.LastUse = now;
            return r;
        }
        // A new size (a zoom, a resize): the sizes not drawn for a while go.
        foreach (var (old, kept) in rasters)
            if (now - kept.LastUse >= KeepSeconds) dropping.Add(old);
        foreach (var old in dropping)
        {
            rasters[old].Dispose();
            rasters.Remove(old);
        }
        dropping.Clear();
        r = new FigureRaster(svg, this, FigureRaster.PixelsPerDoll(step)) { LastUse = now };
        rasters[step] = r;
        return r;
    }

    private readonly List<int> dropping = new();

    /// <summary>Seconds of real time a scale step may go undrawn before a new step lets it go.</summary>
    public const double KeepSeconds = 10;

    /// <summary>Scale steps this figure holds pictures for now.</summary>
    internal int RasterSteps => rasters.Count;

    public override string ToString() => $"{Name} ({Key})";
}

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
    internal FigureRaster RasterAt(SvgLibrary svg, int step)
    {
        if (rasters.TryGetValue(step, out var r)) return r;
        r = new FigureRaster(svg, this, FigureRaster.PixelsPerDoll(step));
        rasters[step] = r;
        return r;
    }

    public override string ToString() => $"{Name} ({Key})";
}

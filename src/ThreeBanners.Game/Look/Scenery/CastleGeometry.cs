using System.Numerics;

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>
/// The measures of a castle of one size, in world units from the foot of its front face, x towards the
/// field, y up. Only about 0.6 units of a castle ever show at the edge of the view, so everything that
/// matters (gate, hall, archers, flag) stands in that band; the rest runs on out of sight.
/// </summary>
internal sealed record CastleGeometry(
    double WallHeight,
    double Depth,
    double Batter,
    double GateX,
    double GateWidth,
    double GateHeight,
    double HallLeft,
    double HallRight,
    double HallHeight,
    double RoofHeight,
    double UpperHeight)
{
    public const int ArcherCount = 10;

    /// <summary>How far the picture reaches below the foot, for rubble and shadow.</summary>
    public const double Below = 0.14;

    /// <summary>How far in front of the face the picture reaches: the batter's foot and fallen stones.</summary>
    public const double Apron = 0.2;

    public static readonly CastleGeometry Small = new(1.05, 1.45, 0.07, -0.31, 0.25, 0.42, -0.66, -0.1, 0.28, 0.24, 0);
    public static readonly CastleGeometry Big = new(1.12, 1.5, 0.08, -0.32, 0.27, 0.48, -0.7, -0.07, 0.22, 0.17, 0.2);
    public static readonly CastleGeometry City = new(1.3, 1.6, 0.09, -0.33, 0.3, 0.56, -0.72, -0.05, 0.24, 0.18, 0.22);

    public static CastleGeometry Of(CastleSize size) => size switch
    {
        CastleSize.Small => Small,
        CastleSize.Big => Big,
        _ => City,
    };

    public bool TwoStoreys => UpperHeight > 0;

    /// <summary>The top of the highest roof.</summary>
    public double Top => WallHeight + HallHeight + RoofHeight + (TwoStoreys ? UpperHeight + RoofHeight * 1.1 : 0);

    /// <summary>The picture's height from below the foot to above the flag's pole.</summary>
    public double PictureHeight => Top + 0.08 + Below;

    public double PictureWidth => Depth + Apron;

    /// <summary>
    /// Ten places on the wall walk. The even ones stand at the parapet, from the front face inwards, and are
    /// drawn in front; the odd ones stand a step back and higher, between them, and are drawn behind.
    /// </summary>
    public IReadOnlyList<Vector2> ArcherPlaces()
    {
        var places = new Vector2[ArcherCount];
        for (int i = 0; i < ArcherCount; i++)
        {
            int k = i / 2;
            bool back = i % 2 == 1;
            double x = -0.07 - 0.105 * k - (back ? 0.052 : 0);
            double y = WallHeight + (back ? 0.075 : 0.01);
            places[i] = new Vector2((float)x, (float)y);
        }
        return places;
    }

    /// <summary>The flag's height: smaller on the tall halls, so it never rises out of the view.</summary>
    public double FlagHeight => TwoStoreys ? 0.4 : 0.5;

    /// <summary>
    /// Where the flag's pole stands. The cloth always flies to the right, so a castle that faces right
    /// carries it on the top ridge's far end, and one that faces left on the hall's end by the field (on the
    /// eave), so the cloth stays inside the part of the castle that shows.
    /// </summary>
    public Vector2 FlagSocket(bool facesLeft)
    {
        if (facesLeft)
            return new Vector2((float)(HallRight - 0.02), (float)(WallHeight + HallHeight + RoofHeight * (TwoStoreys ? 0.3 : 0.15)));
        double left = HallLeft - 0.06, right = HallRight + 0.06;
        if (TwoStoreys)
        {
            double inset = (HallRight - HallLeft) * 0.12;
            left = HallLeft + inset - 0.08;
            right = HallRight - inset + 0.08;
        }
        double mid = (left + right) / 2, ridge = (right - left) / 2 / 1.08 * 0.45;
        return new Vector2((float)(mid - ridge), (float)(Top - 0.02));
    }

    /// <summary>The appointed leader stands on the walk between the two ranks of archers, by the hall's door.</summary>
    public Vector2 LeaderSpot => new((float)((HallLeft + HallRight) / 2), (float)(WallHeight + 0.04));

    /// <summary>Where the castle's hit bar hangs: on the wall's face below the walk, inside the part that shows.</summary>
    public Vector2 HpBar => new(-0.3f, (float)(WallHeight - 0.17));

    /// <summary>Where the smoke of a fallen castle rises: the broken hall and the breach.</summary>
    public Vector2[] SmokeVents => [new((float)(HallLeft + 0.2), (float)(WallHeight + HallHeight)), new(-0.12f, (float)(WallHeight - 0.1))];
}

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The depth planes of a background, nearest last.</summary>
internal enum StripKind
{
    Sky,
    Far,
    Mid,
    Near,
    Front,
}

/// <summary>
/// One plane's place: its scroll pace and its top and height in units, measured from the camera's height.
/// </summary>
internal readonly record struct StripPlan(StripKind Kind, float Parallax, float Top, float Height)
{
    public static readonly StripPlan Sky = new(StripKind.Sky, 0.04f, 1.40f, 1.5f);
    public static readonly StripPlan Far = new(StripKind.Far, 0.16f, 1.10f, 1.5f);
    public static readonly StripPlan Mid = new(StripKind.Mid, 0.42f, 0.85f, 1.2f);
    public static readonly StripPlan Near = new(StripKind.Near, 1f, 0.55f, 2.0f);
    public static readonly StripPlan Front = new(StripKind.Front, 1.25f, -0.95f, 0.5f);

    public static IReadOnlyList<StripPlan> Back { get; } = [Sky, Far, Mid, Near];

    /// <summary>The document y of a height given in units above the camera's height.</summary>
    public double Y(double aboveCamera) => ScenerySizes.Px(Top - aboveCamera);

    /// <summary>Where the ground meets the hills (the field's horizon).</summary>
    public double Horizon => Y(-0.07);

    public static StripPlan Of(StripKind kind) => kind switch
    {
        StripKind.Sky => Sky,
        StripKind.Far => Far,
        StripKind.Mid => Mid,
        StripKind.Near => Near,
        _ => Front,
    };
}

/// <summary>
/// A strip being painted: its document (200 px to a unit, y down from the strip's top) and where the
/// field's landmarks fall on it.
/// </summary>
internal sealed class Strip
{
    public Strip(StripPlan plan, double widthUnits, string key)
    {
        Plan = plan;
        Key = key;
        W = ScenerySizes.Px(widthUnits);
        H = ScenerySizes.Px(plan.Height);
        Doc = new SvgDoc(W, H);
        Random = new ArtRandom(key);
    }

    public string Key { get; }

    public StripPlan Plan { get; }

    public SvgDoc Doc { get; }

    public ArtRandom Random { get; }

    public double W { get; }

    public double H { get; }

    /// <summary>The document y of a height given in units above the camera's height.</summary>
    public double Y(double aboveCamera) => Plan.Y(aboveCamera);

    public double Horizon => Plan.Horizon;

    /// <summary>Feet of the lanes 0..2 (only on the near strip).</summary>
    public double Lane(int lane) => Y(-0.55 - 0.18 * lane);
}

namespace ThreeBanners.Game.Look.Scenery;

/// <summary>The scale the scenery is drawn in: document pixels are the field's pixels at 200 to a unit.</summary>
internal static class ScenerySizes
{
    public const double DocumentPixelsPerUnit = 200;

    public static double Px(double units) => units * DocumentPixelsPerUnit;
}

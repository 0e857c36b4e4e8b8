using SkiaSharp;

namespace ThreeBanners.Game.Look.WarMap;

/// <summary>
/// A city as the map shows it: its number 1..32, its name, where it lies (degrees east and north), how far
/// its marker is moved off that spot to make room, the side its name goes and the banner letter of its holder.
/// </summary>
public sealed record WarMapCity(int Number, string Name, double Lon, double Lat, SKPoint Nudge, CityLabelSide Side, char Banner)
{
    /// <summary>The marker's centre in map pixels.</summary>
    public SKPoint Position
    {
        get
        {
            var p = MapProjection.ToMap(Lon, Lat);
            return new SKPoint(p.X + Nudge.X, p.Y + Nudge.Y);
        }
    }
}

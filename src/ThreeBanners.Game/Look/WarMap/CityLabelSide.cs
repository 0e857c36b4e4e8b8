namespace ThreeBanners.Game.Look.WarMap;

/// <summary>Where a city's name sits against its marker, chosen city by city so no two names collide.</summary>
public enum CityLabelSide
{
    Right,
    Left,
    Above,
    Below,
    AboveRight,
    AboveLeft,
    BelowRight,
    BelowLeft,
}
